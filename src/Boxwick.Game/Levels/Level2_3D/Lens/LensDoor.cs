namespace Boxwick.Game.Levels.Level2_3D.Lens;

/// <summary>
/// The little door that the insect escapes by. Once started it shakes harder and harder; after three seconds it blows open as soon as
/// the player looks at it from the overview, or at once when pressed from its own close view, where a press reaches it in every mode.
/// </summary>
public sealed class LensDoor : InteractableBase
{
    public const float ShakeBeforeOpening = 3;

    /// <summary>
    /// A while into the shaking, a ring on the door with a line on where it is, until it blows open: a player who had read the page
    /// was drawn off by other things and never came round to it.
    /// </summary>
    public const string RattleHint = "LensDoorRattles";

    public const float RattleHintDelay = 25;

    /// <summary>Looking along world -z, within about 47 degrees, the camera sees the door.</summary>
    private const float SeenWithin = 0.8f;

    private const float FirstSpeed = 0.3f;

    public required CameraNode lensNode;
    public required AnimationMachine doorAnim;
    public AudioEvent? lensDoorShake, beeShaking, butterflyShaking;

    private bool doorActive, blownOpen;
    private float timeShaking;

    /// <summary>The door begins to shake: the insect should come to it.</summary>
    public event Action? onShaking;

    /// <summary>The door has blown open in play: the insect is out, and flies on.</summary>
    public event Action? onBlownOpen;

    public bool IsShaking => doorActive;

    public override PressRole Role => PressRole.AlwaysInReach;

    public void StartShaking()
    {
        // A continued game may start it before this door has started, while its animation is still on.
        if (doorActive || blownOpen)
            return;
        if (myAudio is { } source)
        {
            source.Loop = true;
            GameTokenManager.Choose(beeShaking, butterflyShaking)?.Play(source, 0);
        }
        onShaking?.Invoke();
        Run(TutorialManager.AskAfter(RattleHint, RattleHintDelay, () => doorActive));
        (doorAnim.Speed, doorAnim.Enabled) = (FirstSpeed, true);
        doorActive = true;
        Run(IncreaseAnimationSpeed());
    }

    /// <summary>Blows the door open; a continued game that is past it stops the shaking and shows the door standing open, still.</summary>
    public void BlowOpenDoor(bool fromLoad)
    {
        doorActive = false;
        blownOpen = true;
        TutorialManager.IfPresent?.DeactivateHint(RattleHint);
        if (fromLoad)
        {
            // Shown at the end of its opening; the machine stays off, so nothing plays it again.
            doorAnim.Pose("Open", 1);
            return;
        }
        if (myAudio is { } source)
        {
            source.Loop = false;
            lensDoorShake?.Play(source, 0);
        }
        doorAnim.Enabled = true;
        doorAnim.SetTrigger("OpenDoor");
        CameraManager3D.instance.MoveToBaseNode();
        onBlownOpen?.Invoke();
    }

    public override void Interact(Vector2 position)
    {
        base.Interact(position);
        if (!doorActive || CameraManager3D.instance.currentNode != lensNode)
            return;
        CameraManager3D.instance.MoveToBaseNode();
        BlowOpenDoor(false);
    }

    protected override void OnStart()
    {
        base.OnStart();
        doorAnim.Expect("OpenDoor");
        doorAnim.Enabled = doorActive;
        // Only at its own view does the door take presses; from further off a tap goes to the zoom target round it.
        this.SetHittable(false);
        lensNode.onNodeSelected += AtOwnView;
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        lensNode.onNodeSelected -= AtOwnView;
    }

    private void AtOwnView(bool selected, CameraNode node) => this.SetHittable(selected && Enabled);

    protected override void OnFrame()
    {
        base.OnFrame();
        if (!doorActive)
            return;
        timeShaking += Clock.Delta;
        var cameras = CameraManager3D.instance;
        if (timeShaking > ShakeBeforeOpening && IsSeen() && cameras.currentNode == cameras.baseNode)
            BlowOpenDoor(false);
    }

    private static bool IsSeen() => Camera.Main is { } camera && Vector3.Distance(-camera.Entity.Forward, Vector3.UnitZ) < SeenWithin;

    private IEnumerable<Wait> IncreaseAnimationSpeed()
    {
        for (var timer = 0f; timer < 1; timer += Clock.Delta)
        {
            doorAnim.Speed = Maths.Blend(FirstSpeed, 1, timer);
            yield return Wait.Seconds(0.1f);
        }
        doorAnim.Speed = 1;
    }
}
