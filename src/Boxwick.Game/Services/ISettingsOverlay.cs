namespace Boxwick.Game.Services;

/// <summary>What services and levels need of the settings overlay. Find it by type; a scene may have none.</summary>
public interface ISettingsOverlay
{
    /// <summary>True as the overlay begins to open, false as it begins to close.</summary>
    event Action<bool>? onSettingsOpened;

    /// <summary>Puts the gear button away for the rest of the scene. Call it before starting a scene change.</summary>
    void FadeOutSettingBtn();
}
