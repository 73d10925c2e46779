namespace Boxwick.Game.Levels.Level1_3D.Drive;

/// <summary>A door that swings open, once, on a floppy that then slides out to be taken.</summary>
public sealed class EjectFloppy : Component
{
    private const float OpenAngle = -90;
    private const float DoorSpeed = 120;
    private const float FloppyTravel = 0.0324f;
    private const float FloppySpeed = 0.3f;

    public required Entity door;

    /// <summary>Carries the pick-up. It stops a fixed way out from its parent's origin.</summary>
    public required Entity floppy;

    /// <summary>The door's Euler angles for each degree.</summary>
    public Vector3 doorDiraction = Vector3.UnitZ;
    public Vector3 floppyDirection = -Vector3.UnitX;

    private bool isEjected;

    public void Eject()
    {
        if (isEjected)
            return;
        isEjected = true;
        Run(OpenAndSlideOut());
    }

    private IEnumerable<Wait> OpenAndSlideOut()
    {
        yield return Wait.Frame;
        for (var angle = 0f; angle > OpenAngle;)
        {
            angle -= DoorSpeed * Clock.Delta;
            door.LocalEuler = doorDiraction * angle;
            yield return Wait.Frame;
        }
        while (Vector3.Dot(floppy.LocalPosition, floppyDirection) < FloppyTravel)
        {
            floppy.LocalPosition += floppyDirection * FloppySpeed * Clock.Delta;
            yield return Wait.Frame;
        }
        floppy.Require<PickUpInteractable>().Enabled = true;
    }
}
