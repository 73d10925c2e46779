/*
 * Runs a short puzzle from a hint to a lit lamp. Reports from the interactables reach
 * InteractableCompleted: the arrival detector brings up the hint, and another part calls Begin,
 * which starts the cutscene. The cutscene's event then calls Crown for the lamp, shake and
 * achievement. CurrentPuzzleStep goes from 0 to 1 in Begin, and later reports are ignored from
 * then on.
 */
namespace Boxwick.Scenes.Workbench.Kinds;

/// <summary>The arc of a real puzzle, in small: a hint on arriving, then a button, a cutscene that lights a lamp, and an achievement.</summary>
public sealed class Ceremony : PuzzleBase
{
    public const string Hint = "Ceremony";

    public required ZoomDetectorInteractable arrival;
    public required Visual lamp;

    public override void InteractableCompleted(bool isFinished, InteractableBase interactable)
    {
        if (CurrentPuzzleStep > 0)
            return;
        if (interactable != arrival)
            Begin();
        else if (isFinished)
            TutorialManager.instance.ActivateHint(Hint, delay: 1);
    }

    protected override void OnStart()
    {
        base.OnStart();
        // The step lights the lamp alone, so restoring it does not replay the cutscene or the
        // achievement.
        SetSteps(LightLamp);
    }

    private void Begin()
    {
        CurrentPuzzleStep = 1;
        TutorialManager.instance.DeactivateHint(Hint);
        // Subscribed before the cutscene starts, so its event cannot be missed.
        CutsceneManager.instance.onCutsceneEvent += Crown;
        Run(CutsceneManager.instance.StartCutscene(0.3f, 0, 2.5f, 1, twoStepped: true, toBase: true, zoomedLocked: false));
    }

    private void Crown()
    {
        // The manager is shared, so without this a later cutscene would call Crown again.
        CutsceneManager.instance.onCutsceneEvent -= Crown;
        LightLamp();
        CameraShake.instance.TraumaOverTime(2, 0, duration: 0.6f);
        AchievementManager.instance.Level13DAchievement1();
    }

    private void LightLamp() => lamp.Material.EmissionOn = true;
}
