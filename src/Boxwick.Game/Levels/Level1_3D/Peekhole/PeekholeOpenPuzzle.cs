/*
 * Takes the peekhole from a placed key to its extended pose, keeping progress in
 * CurrentPuzzleStep. Completing the socket runs LoadStep1, which readies the key; completing the
 * key starts the animation, whose end calls AnimationFinished and hands control to the ring
 * puzzle. PeekholeDone then records step 3.
 */
namespace Boxwick.Game.Levels.Level1_3D.Peekhole;

/// <summary>Brings the peekhole out of the cabinet. Interactable 0 is the key's socket and 1 the key; the animation is on this entity.</summary>
public sealed class PeekholeOpenPuzzle : PuzzleBase
{
    public const string ExtendState = "ExtendPeekhole";
    public const string Direction = "Speed";

    public required Entity keySurrounding, topDoor, botDoor;
    public PeekholeDoorPuzzle puzzle = null!;

    private InteractableBase Key => interactables[1];

    private AnimationMachine Animator => Entity.Require<AnimationMachine>();

    /// <summary>Called by the end of the animation, which also passes on its way back.</summary>
    public void AnimationFinished()
    {
        // A negative "Speed" parameter marks the way back, when the ring puzzle must not be
        // activated again.
        if (Animator.GetFloat(Direction) < 0)
            return;
        Animator.Speed = 0;
        Animator.Pose(ExtendState, 1);
        Animator.Enabled = false;
        puzzle.Activate();
    }

    public void PeekholeDone() => CurrentPuzzleStep = 3;

    public static IEnumerable<Wait> ServoNoise()
    {
        // Each pause runs from the previous sound's start, not its end: sounds start at 0.3, 0.7,
        // 1.0 and 2.25 seconds, so the 1.2-second one ends just before the last.
        foreach (var (pause, seconds) in new[] { (0.3f, 0.25f), (0.4f, 0.25f), (0.3f, 1.2f), (1.25f, 0.5f) })
        {
            yield return Wait.Seconds(pause);
            Terminal.ServoSound.IfPresent?.StartServoSound(seconds);
        }
    }

    public override void InteractableCompleted(bool isFinished, InteractableBase interactable)
    {
        base.InteractableCompleted(isFinished, interactable);
        if (interactable == Key)
        {
            Key.Enabled = false;
            Animator.Enabled = true;
            CurrentPuzzleStep = 2;
        }
        else
        {
            // Shared with the step list, so live play and a restored step 1 leave the key in the
            // same state.
            LoadStep1();
            CurrentPuzzleStep = 1;
        }
    }

    protected override void OnStart()
    {
        SetSteps(LoadStep1, LoadStep2, LoadStep3);
        base.OnStart();
    }

    // The peekhole has gone back in, and stays shut.
    private static void LoadStep3() { }

    private void LoadStep1()
    {
        Key.Entity.AllInChildren<Visual>().ForEach(visual => visual.Enabled = true);
        interactables[0].Enabled = false;
        keySurrounding.SetParent(Key.Entity);
        EnableAndHear(Key);
    }

    private void LoadStep2()
    {
        Key.Enabled = false;
        // At step 3 the peekhole has already gone back in, so only the key is switched off and the
        // animation stays unplayed.
        if (CurrentPuzzleStep != 2)
            return;
        (Animator.Enabled, Animator.Speed) = (true, 1);
        topDoor.LocalPosition = topDoor.LocalPosition.WithY(0.164f);
        botDoor.LocalPosition = botDoor.LocalPosition.WithY(-0.1255f);
    }
}
