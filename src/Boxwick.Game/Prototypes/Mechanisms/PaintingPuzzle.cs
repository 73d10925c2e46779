namespace Boxwick.Game.Prototypes.Mechanisms;

/// <summary>
/// What the two painting puzzles share: once solved, the camera flies to a viewpoint and, at the cutscene's moment, the door slides
/// open. Nothing is saved; a reloaded scene starts unsolved.
/// </summary>
public abstract class PaintingPuzzle : PuzzleBase
{
    public required CameraNode cutsceneNode;

    /// <summary>The shape of the door's slide, over a second.</summary>
    public required Curve curve;

    /// <summary>How far the door slides, in its parent.</summary>
    public required Vector3 slide;

    private Vector3 shut;

    protected abstract Entity Door { get; }

    protected void FinishPuzzle()
    {
        IsFinished = true;
        var cutscenes = CutsceneManager.instance;
        cutscenes.cutSceneNode = cutsceneNode;
        cutscenes.onCutsceneEvent += StartOpenDoor;
        Run(cutscenes.StartCutscene(0.4f, 0, 1.5f, 1.5f, twoStepped: false, toBase: false, zoomedLocked: false));
    }

    protected override void OnStart()
    {
        base.OnStart();
        shut = Door.LocalPosition;
    }

    private void StartOpenDoor()
    {
        Run(OpenDoor());
        CutsceneManager.instance.onCutsceneEvent -= StartOpenDoor;
    }

    private IEnumerable<Wait> OpenDoor()
    {
        yield return Wait.Over(1, time => Door.LocalPosition = shut + slide * curve.At(time));
    }
}
