namespace Boxwick.Game.Prototypes.Mechanisms;

/// <summary>An envelope whose button folds its flap open once; then two views open and the camera moves to the first, on what it held.</summary>
public sealed class EnveloppePuzzle : PuzzleBase
{
    private const float Speed = 180;

    public required Entity enveloppeTop;
    public required CameraNode newNode;
    public required CameraNode boxNode;
    public bool isOpened;

    public override void InteractableCompleted(bool isFinished, InteractableBase interactable)
    {
        base.InteractableCompleted(isFinished, interactable);
        if (interactable is ButtonInteractable && !isOpened)
            Run(OpenLetter());
    }

    private IEnumerable<Wait> OpenLetter()
    {
        isOpened = true;
        var angle = 0f;
        do
        {
            angle += Speed * Clock.Delta;
            yield return Wait.Frame;
            enveloppeTop.LocalEuler = new Vector3(0, 0, angle);
        }
        while (angle < 180);
        interactables[0].Enabled = false;
        enveloppeTop.LocalEuler = new Vector3(0, 0, 180);
        yield return Wait.Seconds(0.2f);
        newNode.Entity.Active = true;
        boxNode.Entity.Active = true;
        CameraManager3D.instance.SetCameraNode(newNode);
        EnableAndHear(interactables[1]);
    }
}
