namespace Boxwick.Game.Services.Save;

// A scene's way to the settings. All scenes share one store, so two that overlap cannot undo each other's changes.
public sealed partial class Serializer
{
    /// <summary>For reading a setting as a flag, a number or text, the same in every locale.</summary>
    public SettingsStore Settings => World.Current.Get<SettingsStore>();

    /// <summary>Null for a missing key.</summary>
    public object? GetSetting(string key) => Settings[key];

    public void ChangeSetting(string key, object value) => Settings.Set(key, value);

    public void LoadSettings() => Settings.Load();

    public void SaveSettings() => Settings.Save();

    /// <summary>The text of the settings file, whatever the path.</summary>
    public string LoadSettingsDataFromDisk(string path) => PlayerFile(SettingsFile.Path);
}
