using System.Globalization;

namespace Boxwick.Game.Services.Settings;

/// <summary>
/// All that is remembered between runs apart from level progress. It is read from its file on first use, so nothing can
/// write an unread store over it, and every change is written through.
/// </summary>
public sealed class SettingsStore : Service
{
    private readonly SettingsFile file = new();
    private OrderedDictionary<string, object>? values;

    private OrderedDictionary<string, object> Values => values ??= file.Read(World.Current.Disk);

    /// <summary>Text, a whole number or a number; null for a missing key.</summary>
    public object? this[string key] => Values.GetValueOrDefault(key);

    public string? Text(string key) => this[key] is { } value ? TextOf(value) : null;

    /// <summary>False for a missing key.</summary>
    public bool Flag(string key) => Text(key) == "true";

    public int? Whole(string key) => int.TryParse(Text(key), CultureInfo.InvariantCulture, out var whole) ? whole : null;

    public float? Number(string key) => NumberIn(Text(key));

    /// <summary>Flags are stored as the texts "true" and "false".</summary>
    public void Set(string key, object value)
    {
        Values[key] = value switch
        {
            bool flag => FlagText(flag),
            string or int or long or float or double => value,
            _ => throw new ArgumentException($"A setting cannot hold a {value.GetType().Name}.", nameof(value)),
        };
        Save();
    }

    /// <summary>Reads the file, unless this run already has: what is in memory is never older than the file.</summary>
    public void Load() => _ = Values;

    public void Save() => file.Write([.. Values]);

    internal static string FlagText(bool flag) => flag ? "true" : "false";

    internal static string TextOf(object value) => Convert.ToString(value, CultureInfo.InvariantCulture)!;

    internal static float? NumberIn(string? text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) && float.IsFinite(number) ? number : null;
}
