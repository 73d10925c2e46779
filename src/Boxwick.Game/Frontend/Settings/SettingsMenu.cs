namespace Boxwick.Game.Frontend.Settings;

/// <summary>
/// A plain panel that a scene can carry instead of the overlay. It comes and goes behind a dip to black, and holds the
/// camera.
/// </summary>
public sealed class SettingsMenu : Component
{
    private const float DipSeconds = 0.25f;

    public required UiImage fadeBlackImage;
    public required Entity holder;

    public void ActivateMenu()
    {
        InteractionManager.instance.SetInteractionMode(E_InteractionMode.ZoomLocked, overrideMode: false);
        Run(Transition(showPanel: true));
    }

    public void DeactivateMenu() => Run(Transition(showPanel: false));

    public void MainMenu() => Stage.Load(SceneIds.MainMenuIndex);

    public void SetQualityLow() => Screen.Quality = Quality.Low;

    public void SetQualityMedium() => Screen.Quality = Quality.Medium;

    public void SetQualityHigh() => Screen.Quality = Quality.High;

    private IEnumerable<Wait> Transition(bool showPanel)
    {
        fadeBlackImage.Entity.Active = true;
        fadeBlackImage.Color = Color.Black;
        fadeBlackImage.CrossFadeFromClear(1, DipSeconds);
        yield return Wait.Seconds(DipSeconds);
        holder.Active = showPanel;
        fadeBlackImage.CrossFadeAlpha(0, DipSeconds);
        yield return Wait.Seconds(DipSeconds);
        fadeBlackImage.Entity.Active = false;
        if (!showPanel)
            InteractionManager.instance.SetInteractionMode(E_InteractionMode.Interacting, overrideMode: false);
    }
}
