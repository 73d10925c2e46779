using Boxwick.Game.Levels.Level2_3D.Peekhole;

namespace Boxwick.Game.Levels.Level2_3D.Doors;

/// <summary>
/// The tooth door. The tooth goes in the lock, which frees the key; the key turned home unlocks the second peekhole, lights the first
/// door of the window and drops the door off the code plate behind it, while a platform beside it moves. Interactable 0 is the key,
/// 1 the lock. Steps: 1 the tooth in, 2 the key turned.
/// </summary>
public sealed class ToothPuzzle : PuzzleBase, IWindowDoorGuard
{
    public const float DoorDown = 0.285f;
    public const float PlatformMark = 0.325f;

    public required Entity door;
    public required Entity platform;

    /// <summary>The code plate. It stands behind the door from the start, so that the door uncovers it.</summary>
    public required Entity text;

    /// <summary>Eases both movements over their second.</summary>
    public Curve curve = Curve.Smooth;

    public AudioEvent? dropDoor;
    /// <summary>The bee's code on the plate; the butterfly's takes its place for that token.</summary>
    public required Entity codeRenderer, altCode;

    public event Action<int>? onDoorLit;

    public int DoorIndex => 0;

    public bool DoorLit => CurrentPuzzleStep >= 2;

    private InteractableBase Key => interactables[0];

    private PlaceInteractable Lock => (PlaceInteractable)interactables[1];

    public override void InteractableCompleted(bool isFinished, InteractableBase interactable)
    {
        base.InteractableCompleted(isFinished, interactable);
        if (interactable == Lock)
        {
            EnableAndHear(Key);
            ReachStep(1);
        }
        else if (interactable == Key && isFinished && CurrentPuzzleStep < 2)
        {
            Find.First<PeekholeUnlockPuzzle>()?.Peekhole2Unlocked();
            LightDoor();
            Run(DropDoor());
            ReachStep(2);
        }
    }

    protected override void OnStart()
    {
        base.OnStart();
        var bee = GameTokenManager.Current == GameTokenManager.Bee;
        codeRenderer.Active = bee;
        altCode.Active = !bee;
        SetSteps(LoadStep1, LoadStep2);
    }

    private void LightDoor() => onDoorLit?.Invoke(DoorIndex);

    private float PlatformEnd(float start) => start + (start - PlatformMark) * curve.At(1);

    private IEnumerable<Wait> DropDoor()
    {
        var (d, p) = (door.LocalPosition, platform.LocalPosition);
        if (dropDoor is not null)
            PlaySound(dropDoor);
        yield return Wait.Over(1, t =>
        {
            var c = curve.At(t);
            door.LocalPosition = d.WithY(d.Y - (d.Y - DoorDown) * c);
            platform.LocalPosition = p.WithY(p.Y + (p.Y - PlatformMark) * c);
        });
        door.LocalPosition = d.WithY(DoorDown);
        text.Active = true;
    }

    private void LoadStep1()
    {
        Lock.Enabled = false;
        Lock.RenderersToEnable.ForEach(static visual => visual.Enabled = true);
        if (CurrentPuzzleStep == 1)
            EnableAndHear(Key);
    }

    private void LoadStep2()
    {
        ((TurningInteractable)Key).ShowAtTarget();
        door.LocalPosition = door.LocalPosition.WithY(DoorDown);
        platform.LocalPosition = platform.LocalPosition.WithY(PlatformEnd(platform.LocalPosition.Y));
        text.Active = true;
        LightDoor();
    }
}
