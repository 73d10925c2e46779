namespace Boxwick.Game.Levels.Level1_3D.Terminal;

/// <summary>Another way to start the terminal: placing an emblem flies the camera to it and boots it.</summary>
public sealed class EmblemPuzzle : PuzzleBase
{
    public required CameraNode computerNode;

    public override void InteractableCompleted(bool isFinished, InteractableBase interactable)
    {
        base.InteractableCompleted(isFinished, interactable);
        if (interactable is not PlaceInteractable)
            return;
        var cutscenes = CutsceneManager.instance;
        cutscenes.cutSceneNode = computerNode;
        Run(cutscenes.StartCutscene(
            initialWait: 1, waitForBaseNode: 0, waitForNextNode: 0, waitForEvent: 5,
            twoStepped: false, toBase: false, zoomedLocked: false));
        ComputerPuzzle.instance.ShowMessage(0, fromloading: false);
    }
}
