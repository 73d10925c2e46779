namespace Boxwick.Game.Core.Interactables.Sliders;

/// <summary>A lever that settles at the nearer of its two ends, which are local Euler angles.</summary>
public class LeverRotateInteractable : PathSliderInteractable
{
    private const float LoudnessPerLag = 10;

    /// <summary>Lock and report when let go at the value-0 end.</summary>
    public bool onlyOnce;

    protected override bool CanBeGrabbed => !IsFinished && canBeInteractedWith;

    public override void Interact(Vector2 position)
    {
        StartDragLoop();
        base.Interact(position);
    }

    public override void StopInteraction(Vector2 position)
    {
        base.StopInteraction(position);
        lerpValue = Maths.Round(lerpValue);
        myAudio?.Stop();
        if (lerpValue != 0 || !onlyOnce || !canBeInteractedWith)
            return;
        canBeInteractedWith = false;
        CompleteInteractable(false, this);
    }

    protected override void Advance()
    {
        DragToValue();
        FollowValue();
        SetDragVolume(Lag * LoudnessPerLag);
        Entity.LocalEuler = ShownPoint;
    }
}
