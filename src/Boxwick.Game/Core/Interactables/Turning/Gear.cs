namespace Boxwick.Game.Core.Interactables.Turning;

/// <summary>
/// One wheel of a gear train. The links must form a tree; each wheel's speed depends on its own and its driver's size alone.
/// </summary>
public class Gear : Component
{
    public List<Gear> ChildGears = [];

    /// <summary>This wheel drives itself, at <see cref="rotation"/> degrees a second.</summary>
    public bool FirstGear;
    public bool Invert;
    public Vector3 rotation;
    public required float myRelativeSize;

    private Vector3 totalRotation;

    public void SetRotation(Vector3 rotation) => this.rotation = rotation;

    /// <param name="iteration">How many wheels lie before this one; odd ones turn the other way.</param>
    /// <param name="relativeSize">The size of the wheel that drives this one.</param>
    public void RotateGear(Vector3 rotation, int iteration, float relativeSize)
    {
        var sense = (iteration + (Invert ? 1 : 0)) % 2 == 0 ? 1 : -1;
        totalRotation += rotation * Clock.Delta * (relativeSize / myRelativeSize) * sense;
        Entity.LocalEuler = totalRotation;
        foreach (var child in ChildGears)
            child.RotateGear(rotation, iteration + 1, myRelativeSize);
    }

    protected override void OnFrame()
    {
        if (FirstGear)
            RotateGear(rotation, Invert ? 1 : 0, myRelativeSize);
    }
}
