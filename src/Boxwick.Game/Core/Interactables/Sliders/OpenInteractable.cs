namespace Boxwick.Game.Core.Interactables.Sliders;

/// <summary>A lid or hatch that a straight drag swings on its hinge. It finishes when almost fully open.</summary>
public class OpenInteractable : ValueSliderInteractable
{
    private const float OpenAt = 0.95f;

    public Vector3 minimalRotation;
    public required Vector3 maximumRotation;

    protected Vector3 currentRotation;

    public override void Interact(Vector2 position)
    {
        if (IsFinished)
            return;
        base.Interact(position);
        currentRotation = Entity.LocalEuler;
    }

    protected override void Advance()
    {
        DragToValue();
        FollowValue();
        Entity.LocalEuler = Maths.Blend(minimalRotation, maximumRotation, currentValue);
        if (currentValue <= OpenAt)
            return;
        base.StopInteraction(Vector2.Zero);
        CompleteInteractable(true, this);
        Entity.LocalEuler = maximumRotation;
    }
}
