namespace Boxwick.Game.Prototypes.Mechanisms;

/// <summary>
/// A ring placed on its mount (listed first) brings out a second ring (listed second); the door rises once two rings have been
/// turned into place. Each ring is switched off when it reports, so the door opens on the second report only.
/// </summary>
public sealed class RingDoorPuzzle : PuzzleBase
{
    public required Entity door;
    public required Curve curve;

    /// <summary>How far the door rises, along its parent's y.</summary>
    public float rise = 0.05923279f;

    public int ringCount;

    private Vector3 shut;

    public override void InteractableCompleted(bool isFinished, InteractableBase interactable)
    {
        base.InteractableCompleted(isFinished, interactable);
        switch (interactable)
        {
            case PlaceInteractable:
                EnableAndHear(interactables[1]);
                break;
            case RotateInteractable:
                if (ringCount++ == 1)
                    Run(OpenDoor());
                interactable.Enabled = false;
                break;
        }
    }

    protected override void OnStart()
    {
        base.OnStart();
        shut = door.LocalPosition;
    }

    private IEnumerable<Wait> OpenDoor()
    {
        yield return Wait.Over(1, time => door.LocalPosition = shut + Vector3.UnitY * rise * curve.At(time));
    }
}
