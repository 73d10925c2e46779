using System.Buffers;
using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Boxwick.Game.Services.Save;

/// <summary>The JSON dialect of saves and settings: compact, the same in every locale, and whole floats written as 1.0.</summary>
internal static class Json
{
    private static readonly JsonWriterOptions Options = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public static byte[] Write(Action<Utf8JsonWriter> content)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using (var writer = new Utf8JsonWriter(buffer, Options))
            content(writer);
        return buffer.WrittenSpan.ToArray();
    }

    public static void WriteMember(this Utf8JsonWriter writer, string name, object? value)
    {
        writer.WritePropertyName(name);
        writer.WriteScalar(value);
    }

    public static void WriteScalar(this Utf8JsonWriter writer, object? value)
    {
        switch (value)
        {
            case null: writer.WriteNullValue(); break;
            case string text: writer.WriteStringValue(text); break;
            case bool flag: writer.WriteBooleanValue(flag); break;
            case float or double: writer.WriteRawValue(Fraction((IConvertible)value)); break;
            default: writer.WriteNumberValue(Convert.ToInt64(value, CultureInfo.InvariantCulture)); break;
        }
    }

    /// <summary>The root of a document; null unless the text is well formed and its root is of this kind.</summary>
    public static JsonElement? Parse(string text, JsonValueKind kind)
    {
        try
        {
            var root = JsonElement.Parse(text);
            // The parser lets broken escapes through until a string is read; writing reads them all.
            Write(root.WriteTo);
            return root.ValueKind == kind ? root : null;
        }
        catch (Exception flaw) when (flaw is JsonException or InvalidOperationException or ArgumentException)
        {
            return null;
        }
    }

    /// <summary>Null also for a file that is missing or cannot be read.</summary>
    public static JsonElement? Read(IDisk disk, string path, JsonValueKind kind)
    {
        try
        {
            return disk.FileExists(path) ? Parse(disk.ReadText(path), kind) : null;
        }
        catch (IOException)
        {
            return null;
        }
    }

    /// <summary>A string, bool, long or finite double; null for anything else.</summary>
    public static object? Scalar(JsonElement element) => element.ValueKind switch
    {
        JsonValueKind.String => element.GetString(),
        JsonValueKind.True or JsonValueKind.False => element.GetBoolean(),
        JsonValueKind.Number when element.TryGetInt64(out var whole) => whole,
        JsonValueKind.Number when element.TryGetDouble(out var number) && double.IsFinite(number) => number,
        _ => null,
    };

    private static string Fraction(IConvertible number)
    {
        var text = double.IsFinite(number.ToDouble(null)) ? number.ToString(CultureInfo.InvariantCulture) : "0";
        return text.AsSpan().ContainsAny('.', 'E') ? text : text + ".0";
    }
}
