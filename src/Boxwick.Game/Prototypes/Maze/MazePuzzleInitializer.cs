/*
 * Chains the handle's two reports into the opening sequence. OnStart listens to the placement
 * only; that report adds the listener for the turn, and the turn runs the first-stage coroutine.
 * StartPuzzle and the StartCameraMove flag run the same coroutine without the handle. Both stages
 * are timed coroutines that share the one camera manager, so a stage's steps depend on their
 * order.
 */
namespace Boxwick.Game.Prototypes.Maze;

/// <summary>
/// Leads into the maze: a handle placed and turned, or a flag set in the scene, flies the camera to the maze and lets its pieces
/// move; a second stage flies on to the pawns' places.
/// </summary>
public sealed class MazePuzzleInitializer : Component
{
    private const float AnimationWait = 5;

    public required PlaceInteractable handle;
    public required RotateInteractable handleRotate;
    public AnimationMachine? PuzzleAnimator;
    public string WaiverAnimatorTriggerName = "";
    public required CameraNode CameraInitialGlobalNode;
    public CameraNode? CameraSecondGlobalNode;
    public CameraNode? CameraSecondNode;
    public bool StartCameraMove;
    public required MazeMovementPuzzle InitialMazeMovementPuzzle;
    public MazePlacementPuzzle? SecondStagePawnPlacementPuzzle;

    public static bool CameraIsMoving() => CameraManager3D.instance.isTransitioning;

    public void StartPuzzle() => Run(StartPuzzleFirstStageCoRoutine());

    public void OnInitialMovementComplete(bool isComplete, PuzzleBase puzzle)
    {
        if (isComplete)
            Log.Info("Initial slide puzzle is complete");
    }

    public void InteractableComplete(bool completed, InteractableBase interactable)
    {
        switch (interactable)
        {
            case PlaceInteractable:
                // Removing the listener before adding it keeps a single subscription however often
                // the placement is reported; two would run the first stage twice for one turn.
                handleRotate.onInteractableComplete -= InteractableComplete;
                handleRotate.onInteractableComplete += InteractableComplete;
                break;
            case RotateInteractable:
                Run(StartPuzzleFirstStageCoRoutine());
                break;
        }
    }

    public IEnumerable<Wait> StartPuzzleFirstStageCoRoutine()
    {
        CameraManager3D.instance.SetCameraNode(CameraInitialGlobalNode);
        yield return Wait.Seconds(0.5f);
        PuzzleAnimator?.Enabled = true;
        // Safe to reach again: EnableSliders returns at once after its first call, so a repeated
        // start only sends the camera back to its node.
        InitialMazeMovementPuzzle.EnableSliders();
    }

    public IEnumerable<Wait> StartPuzzleSecondStageCoRoutine()
    {
        yield return Wait.Seconds(1);
        if (CameraSecondGlobalNode is not null)
            CameraManager3D.instance.SetCameraNode(CameraSecondGlobalNode);
        // Passes at once when no transition is under way, as when the node above is null.
        yield return Wait.Until(() => !CameraIsMoving());
        if (WaiverAnimatorTriggerName != "")
            PuzzleAnimator?.SetTrigger(WaiverAnimatorTriggerName);
        yield return Wait.Seconds(AnimationWait);
        if (CameraSecondNode is not null)
            CameraManager3D.instance.SetCameraNode(CameraSecondNode);
        yield return Wait.Until(() => !CameraIsMoving());
        SecondStagePawnPlacementPuzzle?.EnablePlacementPoints();
    }

    protected override void OnStart()
    {
        InitialMazeMovementPuzzle.onPuzzleComplete += OnInitialMovementComplete;
        handle.onInteractableComplete += InteractableComplete;
    }

    protected override void OnFrame()
    {
        if (!StartCameraMove)
            return;
        // Lowered before the run, or every later frame would start another coroutine.
        StartCameraMove = false;
        Run(StartPuzzleFirstStageCoRoutine());
    }
}
