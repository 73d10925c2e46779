namespace Boxwick.Game.Levels.Level2_2D.Radio;

/// <summary>
/// Old Nelka in her chair by the door, and the crow that comes to sit beside her while the radio plays his station. She shifts over
/// for him; once he has been seen there he stays away, though his tune still plays.
/// </summary>
public sealed class NelkaOldPuzzle : Component
{
    public const float ShiftedX = 9.343f;

    private const float ShiftSeconds = 0.1f, LeaveDelay = 0.3f;

    public required Camera2DView view;
    public required Entity nelka, quibb;

    private Vector3 startPosNelka;
    private bool quibbViewed, activated;

    public bool IsShown => activated;

    public void ActivateQuibb()
    {
        if (quibbViewed || activated)
            return;
        activated = true;
        CameraManager2D.instance.onViewChanged -= CheckQuibbView;
        CameraManager2D.instance.onViewChanged += CheckQuibbView;
        nelka.KillTweens();
        nelka.LocalMoveXTo(ShiftedX, ShiftSeconds);
        quibb.Active = true;
    }

    public void DeactivateQuibb()
    {
        if (!activated)
            return;
        activated = false;
        nelka.KillTweens();
        nelka.LocalMoveTo(startPosNelka, ShiftSeconds);
        CameraManager2D.instance.onViewChanged -= CheckQuibbView;
        quibb.Active = false;
    }

    protected override void OnStart() => startPosNelka = nelka.LocalPosition;

    protected override void OnDestroyed() => CameraManager2D.IfPresent?.onViewChanged -= CheckQuibbView;

    private void CheckQuibbView(Camera2DView entered)
    {
        if (entered == view)
        {
            quibbViewed = true;
            AchievementManager.IfPresent?.Level22DAchievement6();
        }
        else if (quibbViewed)
        {
            CameraManager2D.instance.onViewChanged -= CheckQuibbView;
            RunAfter(LeaveDelay, () =>
            {
                nelka.LocalMoveTo(startPosNelka, ShiftSeconds);
                quibb.Active = false;
                activated = false;
            });
        }
    }
}
