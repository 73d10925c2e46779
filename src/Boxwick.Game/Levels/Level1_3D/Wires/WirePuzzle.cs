/*
 * Counts finished wires in InteractableCompleted; the second starts the camera's cutscene and the
 * door's coroutine side by side, and recolours the lights in that same call.
 */
namespace Boxwick.Game.Levels.Level1_3D.Wires;

/// <summary>Joining both wires takes the camera to a drive, turns its lights green and drops its door.</summary>
public sealed class WirePuzzle : PuzzleBase
{
    public const float DoorDownY = -0.174f;

    private const int Wires = 2;
    private const float DoorDelay = 1.2f;
    private const float DoorSpeed = 0.5f;

    private static readonly Color Green = new(0, 1, 0);

    public required CameraNode zoom;
    public required Entity door;
    public required List<MeshVisual> lightsFloppy1;

    /// <summary>
    /// Counts finished reports without telling the wires apart, so each wire must report its finish
    /// once.
    /// </summary>
    private int count;

    public override void InteractableCompleted(bool isFinished, InteractableBase interactable)
    {
        base.InteractableCompleted(isFinished, interactable);
        if (isFinished)
            count++;
        if (count != Wires)
            return;
        var cutscenes = CutsceneManager.instance;
        cutscenes.cutSceneNode = zoom;
        Run(cutscenes.StartCutscene(
            initialWait: 0.4f, waitForBaseNode: 0, waitForNextNode: 0, waitForEvent: 0,
            twoStepped: false, toBase: false, zoomedLocked: false));
        Run(moveDoor());
        lightsFloppy1.ForEach(static light => light.Material.Color = Green);
    }

    private IEnumerable<Wait> moveDoor()
    {
        yield return Wait.Seconds(DoorDelay);
        // Steps scale with frame time: at 0.5 units a second, a 0.02 s frame lowers the door by
        // 0.01. The last step isn't clamped, so it rests at DoorDownY or slightly below.
        while (door.LocalPosition.Y > DoorDownY)
        {
            door.LocalPosition -= Vector3.UnitY * DoorSpeed * Clock.Delta;
            yield return Wait.Frame;
        }
    }
}
