namespace Boxwick.Game.Levels.Level2_3D.Peekhole;

/// <summary>
/// Tobrel's figure in the eyepiece. Each tap is taken once and reported, unfinished, to the device, which adds the next layer and
/// makes the figure tappable again at the next opening. The markers are called by the figure's own animation as it breathes.
/// </summary>
public sealed class TobrelSoulInteractable : InteractableBase
{
    /// <summary>Which of the figure's two animation stages has ended: 2 after the second.</summary>
    public int stage;

    /// <summary>The last marker reached: 1, 2, or 0 after the third.</summary>
    public int step;

    public AnimationMachine? TobrelAnimator;

    /// <summary>Read by the figure's animation: it may go on to the next stage.</summary>
    public bool canProgress;

    private bool isDone;

    public override void Interact(Vector2 position)
    {
        base.Interact(position);
        if (!canBeInteractedWith)
            return;
        canBeInteractedWith = false;
        TutorialManager.IfPresent?.DeactivateHint(PeekholeUnlockPuzzle.SoulHint);
        CompleteInteractable(false, this);
    }

    public void Progress()
    {
        if (CameraManager3D.IfPresent is { } cameras)
            cameras.CanZoomOut = false;
        if (isDone)
            canProgress = true;
    }

    public void step1stage0() => Marker(1);

    public void step2stage0() => Marker(2);

    public void step1stage1() => Marker(1);

    public void step2stage1() => Marker(2);

    public void step3stage0()
    {
        Pause();
        if (stage != 0)
            return;
        step = 0;
        isDone = true;
        PeekholeUnlockPuzzle.GiveBackCamera(showArrow: false);
    }

    public void step3stage1()
    {
        Pause();
        (canProgress, isDone, stage, step) = (false, true, 2, 0);
        PeekholeUnlockPuzzle.GiveBackCamera(showArrow: false);
    }

    private void Marker(int reached)
    {
        Pause();
        step = reached;
    }

    private void Pause() => TobrelAnimator?.Speed = 0;
}
