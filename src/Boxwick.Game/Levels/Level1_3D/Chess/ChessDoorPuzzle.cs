namespace Boxwick.Game.Levels.Level1_3D.Chess;

/// <summary>A door that a sprung knob winds open. When both things behind it have been taken, the camera moves on.</summary>
public sealed class ChessDoorPuzzle : PuzzleBase
{
    public required CameraNode newNode;

    private int pickUpCount;

    public override void InteractableCompleted(bool isFinished, InteractableBase interactable)
    {
        base.InteractableCompleted(isFinished, interactable);
        if (interactable is ChessRotateBackInteractable)
            Entity.Require<AnimationMachine>().Enabled = true;
        else if (interactable is PickUpInteractable && ++pickUpCount == 2)
            CameraManager3D.instance.SetCameraNode(newNode);
    }
}
