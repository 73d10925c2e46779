namespace Boxwick.Game.Services.Settings;

/// <summary>The keys of the settings file. Those of achievements and scrolls are made by their managers.</summary>
public static class SettingKeys
{
    public const string Language = "Language";
    public const string MusicVolume = "MusicVolume";
    public const string SfxVolume = "SFXVolume";
    public const string HighQuality = "HighQuality";
    public const string AutoLoad = "AutoLoad";
    public const string IsPast = "IsPast";
    public const string CompletedPlaythrough = "CompletedPlaythrough";
    public const string Token = "tokenVisualID";
}
