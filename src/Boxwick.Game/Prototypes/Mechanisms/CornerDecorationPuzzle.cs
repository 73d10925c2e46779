namespace Boxwick.Game.Prototypes.Mechanisms;

/// <summary>
/// Four compartments in the corners, each hiding a button. Once started, the first opens by hand; each button found opens the next
/// and flies the camera to it, and the fourth flies to the last view and lowers the door. Listed: the four compartments, then the
/// four buttons, which must be running when the puzzle starts. Its own creation hook gives it no Id, so the scene must.
/// </summary>
public sealed class CornerDecorationPuzzle : PuzzleBase
{
    public const int Compartments = 4;
    private static readonly Vector3 Pressed = new(0.04071497f, 0.04071497f, -0.0362812f);
    private const float DoorBottom = -0.2078f;
    private const float DoorSpeed = 0.08f;

    public required Entity door;
    public List<CameraNode> cutsceneNodes = [];
    public int count;

    public static CornerDecorationPuzzle? instance => Sole<CornerDecorationPuzzle>.IfPresent;

    public void InitializePuzzle()
    {
        interactables[0].Enabled = true;
        cutsceneNodes[0].Entity.Active = true;
    }

    public override void InteractableCompleted(bool isFinished, InteractableBase interactable)
    {
        base.InteractableCompleted(isFinished, interactable);
        if (interactable is not ButtonInteractable button)
            return;
        button.Entity.Parent?.Parent?.Get<AnimationMachine>()?.Enabled = false;
        button.Entity.LocalPosition = Pressed;
        button.onInteractableComplete -= InteractableCompleted;
        count++;
        if (count > Compartments - 1)
        {
            Run(OpenDoor());
            return;
        }
        (interactables[count] as CompartmentOpenInteractable)?.Activate();
        CameraManager3D.instance.SetCameraNode(cutsceneNodes[count]);
    }

    protected override void OnCreate() => Sole<CornerDecorationPuzzle>.IfPresent = this;

    private IEnumerable<Wait> OpenDoor()
    {
        CameraManager3D.instance.SetCameraNode(cutsceneNodes[count]);
        while (door.LocalPosition.Y > DoorBottom)
        {
            door.LocalPosition -= new Vector3(0, DoorSpeed * Clock.Delta, 0);
            yield return Wait.Frame;
        }
    }
}
