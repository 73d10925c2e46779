namespace Boxwick.Game.Core.Interactables.Sliders;

/// <summary>A value slider between two authored ends: local positions, or for levers local Euler angles.</summary>
public abstract class PathSliderInteractable : ValueSliderInteractable
{
    public required Vector3 minimalDisplacement;
    public required Vector3 maximumDisplacement;

    /// <summary>Where between the ends it starts.</summary>
    public required Vector3 currentDisplacement;

    /// <summary>False while a press must not take hold of it.</summary>
    protected virtual bool CanBeGrabbed => !IsFinished;

    protected virtual float FirstValue =>
        Vector3.Distance(currentDisplacement, minimalDisplacement) / Vector3.Distance(maximumDisplacement, minimalDisplacement);

    protected Vector3 ShownPoint => PointAt(currentValue);

    public override void Interact(Vector2 position)
    {
        if (!CanBeGrabbed)
            return;
        base.Interact(position);
        currentDisplacement = Entity.LocalPosition;
    }

    protected override void OnStart()
    {
        base.OnStart();
        lerpValue = currentValue = FirstValue;
    }

    protected Vector3 PointAt(float value) => Maths.Blend(minimalDisplacement, maximumDisplacement, value);
}
