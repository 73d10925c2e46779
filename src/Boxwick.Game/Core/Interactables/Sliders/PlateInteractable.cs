namespace Boxwick.Game.Core.Interactables.Sliders;

/// <summary>A plate that is pulled out to the right and falls once it is free. It moves only while held.</summary>
public class PlateInteractable : PathSliderInteractable
{
    private const float PixelsToPullOut = 100;
    private const float FreeAt = 0.99f;

    protected override bool CanBeGrabbed => true;

    protected override float FirstValue => 0;

    public override float ValueOfDrag(Vector2 pixels) => pixels.X / PixelsToPullOut;

    protected override void Advance()
    {
        if (!IsInteracting)
            return;
        DragToValue();
        FollowValue(openSpeed);
        Entity.LocalPosition = ShownPoint;
        if (currentValue <= FreeAt)
            return;
        CompleteInteractable(true, this);
        Entity.Add(new Body());
    }
}
