/*
 * Shared by the puzzles that own a machine, which pass in their door's starting height and an
 * optional last step; nothing moves until the caller runs the returned sequence.
 */
namespace Boxwick.Game.Prototypes.Mechanisms;

/// <summary>The symbol machines' opening: after 2 s the door slides down over 1 s, and 0.4 s later the machine slides out over 1 s.</summary>
public static class MachineMotion
{
    public const float MainDoorTop = -0.2773351f;
    public const float StandingDoorTop = -0.9980493f;
    private const float DoorDrop = 0.7429507f;
    private const float MachineStart = -0.4571275f;
    private const float MachineTravel = 0.4411455f;

    public static IEnumerable<Wait> Open(Entity door, Entity machine, Curve curve, float doorTop, Action? then)
    {
        yield return Wait.Seconds(2);
        for (var elapsed = 0f; elapsed < 1; elapsed += Clock.Delta)
        {
            // The curve scales the drop: from MainDoorTop the door stands at -0.2773 where it
            // reads 0 and about -1.0203 where it reads 1.
            door.LocalPosition = new Vector3(-0.007991218f, doorTop - DoorDrop * curve.At(elapsed), -0.5005342f);
            yield return Wait.Frame;
        }
        yield return Wait.Seconds(0.4f);
        for (var elapsed = 0f; elapsed < 1; elapsed += Clock.Delta)
        {
            machine.LocalPosition = new Vector3(MachineStart + MachineTravel * curve.At(elapsed), -0.6469909f, -0.4999998f);
            yield return Wait.Frame;
        }
        // Runs only after both slides have ended.
        then?.Invoke();
    }
}
