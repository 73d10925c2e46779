/*
 * Compares the marks of three sliders with the code that is armed at the moment, and turns the
 * hatch to offer the prize for it. A slider's report reaches InteractableCompleted and then
 * CheckSliders; a match moves the step on and runs the turn as a routine, while taking the battery
 * or the fuse moves the step on directly. The first two codes are armed by the step, the scroll's
 * by a flag of its own. LoadStep2 and LoadStep5 set the end state of a solved round at once,
 * without the turn.
 */
using Boxwick.Game.Levels.Level1_3D.Terminal;

namespace Boxwick.Game.Levels.Level1_3D.Sliders;

/// <summary>Three sliders over a turning hatch, which brings round a battery, a fuse or a scroll, each for a code of its own.</summary>
public sealed class SliderPuzzle1 : PuzzleBase
{
    /// <summary>
    /// The order matters: activated and canFuse compare with &gt;=, so they stay true through the
    /// later steps.
    /// </summary>
    private const int SmokeLive = 1, SmokeSolved = 2, BatteryTaken = 3, FuseLive = 4, FuseSolved = 5, FuseTaken = 6;
    private const float Shut = 0, HalfTurn = 180;
    private const float DegreesPerSecond = 170;

    private static readonly int[] solution1 = [0, 4, 1], solution2 = [1, 3, 0];
    private static readonly int[] newSolution1 = [2, 0, 4], newSolution2 = [4, 1, 3];
    private static readonly int[] scrollSolution = [1, 3, 3];

    /// <summary>Turns about y; half a turn shows what it carries.</summary>
    public required Entity batteryDoor;

    public required PickUpInteractable battery, fuse;
    public required PickupScrollInteractable scroll;
    public required Entity smoke;
    public required AudioEvent openBatteryHatch, fuseReveal;
    public required CameraNode myNode;

    private bool canPickupScroll;
    private bool openedScroll;
    private Routine? scrollTurn;

    public bool activated => CurrentPuzzleStep >= SmokeLive;

    /// <summary>The alarm has given it its second code.</summary>
    public bool canFuse => CurrentPuzzleStep >= FuseLive;

    private static int[] solution => GameTokenManager.Choose(solution1, solution2);

    private static int[] newSolution => GameTokenManager.Choose(newSolution1, newSolution2);

    /// <summary>
    /// Cast throws on any other type, so interactables may hold nothing but the sliders; their
    /// order there is the order of the marks in a code.
    /// </summary>
    private IEnumerable<IndexSliderInteractable> Sliders => interactables.Cast<IndexSliderInteractable>();

    public void ActivateSlider() => ReachStep(SmokeLive);

    public void canPickUpFuse() => ReachStep(FuseLive);

    public void Reset() => SetSliders([0, 0, 0]);

    public void EnableScroll() => canPickupScroll = true;

    public void DisableScroll()
    {
        canPickupScroll = false;
        // Stopped first, or a turn under way would go on moving the hatch after it is shut and
        // then offer the scroll.
        scrollTurn?.Stop();
        SetAngle(Shut);
        scroll.HideAsCollected();
    }

    public override void InteractableCompleted(bool isFinished, InteractableBase interactable)
    {
        base.InteractableCompleted(isFinished, interactable);
        if (interactable == battery)
            ReachStep(BatteryTaken);
        else if (interactable == fuse)
            ReachStep(FuseTaken);
        else if (interactable == scroll)
            AchievementManager.IfPresent?.Scroll1();
        else
            CheckSliders();
    }

    protected override void OnStart()
    {
        // One entry for each step, in the order of the constants: SmokeLive comes first and
        // FuseTaken last.
        SetSteps(ActivateSlider, LoadStep2, battery.HideAsCollected, Reset, LoadStep5, fuse.HideAsCollected);
        base.OnStart();
        myNode.onNodeSelected += NodeSelected;
    }

    private void NodeSelected(bool selected, CameraNode node)
    {
        if (CurrentPuzzleStep == SmokeLive)
            TutorialManager.IfPresent?.ShowNearOrFar(selected, near: "Sliders", far: "SlidersZoom", delay: selected ? 5 : 3);
    }

    private void CheckSliders()
    {
        TutorialManager.IfPresent?.DeactivateHint("SlidersZoom");
        TutorialManager.IfPresent?.DeactivateHint("Sliders");
        // This runs on each slider report; removing a handler that is already gone does nothing.
        myNode.onNodeSelected -= NodeSelected;

        // At most one branch runs. The scroll's code is independent of the step, and openedScroll
        // lets it count only once.
        if (CurrentPuzzleStep == SmokeLive && Reads(solution))
            CompletePuzzle();
        else if (CurrentPuzzleStep == FuseLive && Reads(newSolution))
            CompletePuzzleAgain();
        else if (canPickupScroll && !openedScroll && Reads(scrollSolution))
            PrepareScroll();
    }

    private bool Reads(int[] code) => Sliders.Select(slider => slider.CurrentIndex).SequenceEqual(code);

    private void SetSliders(int[] code)
    {
        foreach (var (slider, mark) in Sliders.Zip(code))
            slider.SetIndex(mark);
    }

    private void CompletePuzzle()
    {
        // Set before the turn begins, so that a slider moved meanwhile no longer matches under
        // SmokeLive.
        CurrentPuzzleStep = SmokeSolved;
        smoke.Active = true;
        PlaySound(openBatteryHatch);
        Run(BringRound(battery));
        ComputerPuzzle.instance.SmokeDone();
    }

    private void CompletePuzzleAgain()
    {
        CurrentPuzzleStep = FuseSolved;
        ComputerPuzzle.instance.FirstFuseDone();
        ComputerPuzzle.instance.FuseSliderDone();
        Run(openFuseDoor());
    }

    private void PrepareScroll()
    {
        openedScroll = true;
        PlaySound(openBatteryHatch);
        scrollTurn = Run(BringRound(scroll));
    }

    /// <summary>
    /// Two half turns: from 180 to 360 degrees puts the battery's side away, then BringRound starts
    /// again at 0, which is the same pose, and ends at 180 with the fuse.
    /// </summary>
    private IEnumerable<Wait> openFuseDoor()
    {
        PlaySound(fuseReveal);
        yield return TurnFrom(HalfTurn);
        yield return Wait.For(BringRound(fuse));
    }

    /// <summary>
    /// The prize is made visible before the turn but can be taken only after it.
    /// </summary>
    private IEnumerable<Wait> BringRound(CollectableInteractable prize)
    {
        prize.ShowVisuals();
        yield return TurnFrom(Shut);
        EnableAndHear(prize);
    }

    /// <summary>
    /// At 170 degrees a second, half a turn takes about 1.06 seconds; the share of that time gives
    /// the angle.
    /// </summary>
    private Wait TurnFrom(float angle) => Wait.Over(HalfTurn / DegreesPerSecond, share => SetAngle(angle + share * HalfTurn));

    private void SetAngle(float angle) => batteryDoor.LocalEuler = new Vector3(0, angle, 0);

    private void StandOpenOn(CollectableInteractable prize, int[] code)
    {
        SetAngle(HalfTurn);
        SetSliders(code);
        prize.ShowVisuals();
        EnableAndHear(prize);
    }

    private void LoadStep2()
    {
        smoke.Active = true;
        StandOpenOn(battery, solution);
    }

    private void LoadStep5() => StandOpenOn(fuse, newSolution);
}
