namespace Boxwick.Game.Core.Interactables.Sliders;

/// <summary>A sprung slider: it reports, not finished, once for each pull almost to its far end, and goes back when let go.</summary>
public abstract class SpringSliderInteractable : PathSliderInteractable
{
    private const float SnapAt = 0.9f;

    private bool hasSnapped;

    public override void StopInteraction(Vector2 position)
    {
        base.StopInteraction(position);
        hasSnapped = false;
        lerpValue = 0;
    }

    protected override void Advance()
    {
        DragToValue();
        if (IsInteracting && lerpValue > SnapAt && !hasSnapped)
            Snap();
        FollowValue();
        Show(ShownPoint);
    }

    protected virtual void Snap()
    {
        CompleteInteractable(false, this);
        hasSnapped = true;
    }

    protected abstract void Show(Vector3 point);
}
