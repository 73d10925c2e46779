namespace Boxwick.Game.Levels.Level2_3D.Alcove;

/// <summary>
/// The pipe maze. The cup in its place arms the latch; the latch opens the door on three valves and three slides, and set right
/// they open the bottom door and turn the tank over. Its interactables: [0] the latch, [1] the cup's place, [2] to [4] the valves,
/// [5] to [7] the slides. It keeps no step: a continued game finds the maze as the scene begins it.
/// </summary>
public sealed class PipePuzzle : PuzzleBase
{
    /// <summary>How the valves must stand (0 flat, 1 upright) and the slides (0 bottom, 1 top, or the middle stop).</summary>
    public required float[] valves, slides;

    public required Entity door, bottomDoor;
    public required CameraNode pipeDoorNode;
    public required PipeTankPuzzle tank;

    public bool IsSolved { get; private set; }

    /// <summary>Does not complete the puzzle the base's way: nothing listens for that.</summary>
    public override void InteractableCompleted(bool isFinished, InteractableBase interactable)
    {
        switch (interactables.IndexOf(interactable))
        {
            case 0:
                door.Active = false;
                CutsceneManager.instance.cutSceneNode = pipeDoorNode;
                Run(CutsceneManager.instance.StartCutscene(0.6f, 1.4f, 1, 0, twoStepped: false, toBase: false, zoomedLocked: false));
                if (ShakePipes.IfPresent is { } pipes)
                    Run(pipes.ShakeThePipes());
                break;
            case 1:
                Hear(interactables[0]);
                break;
            case >= 2 when IsSet():
                CompletePipe();
                break;
        }
    }

    private bool IsSet() =>
        interactables[2..5].Select(static valve => ((RotatePipeInteractable)valve).lerpValue).SequenceEqual(valves)
        && interactables[5..8].Select(static slide => ((PipeDisplaceInteractable)slide).lerpValue).SequenceEqual(slides);

    private void CompletePipe()
    {
        IsSolved = true;
        foreach (var part in interactables[2..8])
        {
            part.onInteractableComplete -= InteractableCompleted;
            part.canBeInteractedWith = false;
        }
        bottomDoor.Active = false;
        if (ShakePipes.IfPresent is { } pipes)
            Run(pipes.ShakeMaze());
        CameraManager3D.instance.MoveToBaseNode();
        tank.OpenTank();
    }
}
