using System.Text.Json;

namespace Boxwick.Game.Services.Settings;

/// <summary>The settings on disk: one JSON object, and a spare copy for the day the file is found damaged.</summary>
internal sealed class SettingsFile
{
    public const string Path = $"{SaveFolder.Root}/Settings.json";
    private const string SparePath = Path + SaveFolder.SpareSuffix;

    // Set when a file that could not be read could not be moved out of the way either.
    private bool mustNotWrite;

    public OrderedDictionary<string, object> Read(IDisk disk)
    {
        if (Parse(disk, Path, out var flawed) is { } values)
        {
            if (flawed)
                DamagedFiles.KeepCopy(disk, Path);
            return values;
        }

        // A file that has gone missing is no reason to forget the settings while their spare is whole.
        if (disk.FileExists(Path))
            mustNotWrite = !DamagedFiles.MoveAside(disk, Path);
        else if (disk.FileExists(SparePath))
            Log.Warning($"{Path} is missing; the settings come from its spare.");
        if (Parse(disk, SparePath, out _) is not { } spare)
            return [];
        Write([.. spare]);
        return spare;
    }

    public void Write(KeyValuePair<string, object>[] values)
    {
        if (mustNotWrite)
            return;
        DiskWorker.Do("write the settings", disk =>
        {
            var bytes = Json.Write(writer =>
            {
                writer.WriteStartObject();
                foreach (var (key, value) in values)
                    writer.WriteMember(key, value);
                writer.WriteEndObject();
            });
            disk.Replace(Path, bytes);
            disk.Replace(SparePath, bytes);
        });
    }

    private static OrderedDictionary<string, object>? Parse(IDisk disk, string path, out bool flawed)
    {
        flawed = false;
        if (Json.Read(disk, path, JsonValueKind.Object) is not { } root)
            return null;

        var values = new OrderedDictionary<string, object>();
        foreach (var member in root.EnumerateObject())
        {
            var value = Json.Scalar(member.Value);
            // A flag written as JSON true or false reads as its text, as every other value is read.
            if (value is bool flag)
                value = SettingsStore.FlagText(flag);
            if (value is not null && Fits(member.Name, SettingsStore.TextOf(value)))
            {
                values[member.Name] = value;
                continue;
            }
            flawed = true;
            Log.Warning($"The setting {member.Name} cannot be {member.Value.GetRawText()}; it counts as missing.");
        }
        return values;
    }

    private static bool Fits(string key, string text) => key switch
    {
        SettingKeys.MusicVolume or SettingKeys.SfxVolume => SettingsStore.NumberIn(text) is >= 0 and <= 1,
        SettingKeys.Token or SettingKeys.IsPast => text is "0" or "1",
        _ => true,
    };
}
