using System.Buffers;
using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Boxwick.Game.Services.Save;

/// <summary>The JSON dialect of saves and settings: compact, the same in every locale, and whole floats written as 1.0.</summary>
internal static class Json
{
    private static readonly JsonWriterOptions Options = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    /// <summary>A kept buffer that has grown past this is let go, so that one huge file holds no memory afterwards.</summary>
    private const int LargestKeptBuffer = 1 << 20;

    /// <summary>
    /// A buffer for each thread, taken while it is in use: a save writes and checks tens of kilobytes, and a new buffer grown to that
    /// size each time leaves twice as much behind.
    /// </summary>
    [ThreadStatic]
    private static ArrayBufferWriter<byte>? keptBuffer;

    public static byte[] Write(Action<Utf8JsonWriter> content) => Write(content, static written => written.ToArray());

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
            return IsWhole(root, kind) ? root : null;
        }
        catch (Exception flaw) when (IsFlaw(flaw))
        {
            return null;
        }
    }

    /// <summary>
    /// Whether <see cref="Parse"/> would give a root, found in pooled memory that is handed back at once: each save looks at the last
    /// one this way before keeping it as the spare, and a parsed copy to keep would be many times the file's size.
    /// </summary>
    public static bool IsWellFormed(string text, JsonValueKind kind)
    {
        try
        {
            using var document = JsonDocument.Parse(text);
            return IsWhole(document.RootElement, kind);
        }
        catch (Exception flaw) when (IsFlaw(flaw))
        {
            return false;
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

    // The parser lets broken escapes through until a string is read; writing reads them all.
    private static bool IsWhole(JsonElement root, JsonValueKind kind) => Write(root.WriteTo, static _ => true) && root.ValueKind == kind;

    private static bool IsFlaw(Exception flaw) => flaw is JsonException or InvalidOperationException or ArgumentException;

    private static T Write<T>(Action<Utf8JsonWriter> content, Func<ReadOnlySpan<byte>, T> take)
    {
        var buffer = keptBuffer ?? new ArrayBufferWriter<byte>();
        keptBuffer = null;
        try
        {
            using (var writer = new Utf8JsonWriter(buffer, Options))
                content(writer);
            return take(buffer.WrittenSpan);
        }
        finally
        {
            buffer.ResetWrittenCount();
            if (buffer.Capacity <= LargestKeptBuffer)
                keptBuffer = buffer;
        }
    }

    private static string Fraction(IConvertible number)
    {
        var text = double.IsFinite(number.ToDouble(null)) ? number.ToString(CultureInfo.InvariantCulture) : "0";
        return text.AsSpan().ContainsAny('.', 'E') ? text : text + ".0";
    }
}
