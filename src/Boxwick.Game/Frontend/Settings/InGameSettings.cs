/*
 * Moves a settings panel between two anchored positions and passes its actions on to the stage and
 * the serializer.
 */
namespace Boxwick.Game.Frontend.Settings;

/// <summary>A plain panel that slides in from the top and offers restart, home, save and load.</summary>
public sealed class InGameSettings : Component
{
    private const float ApproachRate = 8;
    private static readonly Vector2 Shown = new(-250, -70), Hidden = new(-250, 210);

    public required UiRect settingsHolder;

    private bool areSettingsShowing;

    public void ToggleSettings() => areSettingsShowing = !areSettingsShowing;

    public void RestartLevel() => Stage.Load(Entity.Scene.Name);

    public void GoToHome()
    {
        Stage.Load(SceneIds.MainMenuIndex);
        Save();
    }

    public void Save() => Serializer.IfPresent?.SaveAllData();

    public void Load() => Serializer.IfPresent?.LoadAllData("");

    /// <summary>
    /// Each frame covers a share of the remaining distance: at 1/60 second that is 8/60, about 13
    /// percent, so the panel slows as it arrives.
    /// </summary>
    protected override void OnFrame() => settingsHolder.AnchoredPosition =
        Maths.Blend(settingsHolder.AnchoredPosition, areSettingsShowing ? Shown : Hidden, ApproachRate * Clock.Delta);
}
