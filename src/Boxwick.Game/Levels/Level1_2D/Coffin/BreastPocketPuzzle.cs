namespace Boxwick.Game.Levels.Level1_2D.Coffin;

/// <summary>The dead man's breast pocket: one tap opens it and the way into it. A continued game finds it shut.</summary>
public sealed class BreastPocketPuzzle : PuzzleBase
{
    /// <summary>Holds the switched-off way to the close-up.</summary>
    public required SpriteVisual pocket;
    public required Sprite newSprite;
    public required SpriteVisual paper;

    /// <summary>What shows of the pencil in the open pocket, and the puzzle that remembers it has been taken.</summary>
    public required SpriteVisual pencil;
    public required PuzzleBase pencilTaking;

    private bool opened;

    public override void InteractableCompleted(bool isFinished, InteractableBase interactable)
    {
        base.InteractableCompleted(isFinished, interactable);
        if (opened)
            return;
        opened = true;
        pocket.Sprite = newSprite;
        paper.Enabled = true;
        pencil.Enabled = pencilTaking.CurrentPuzzleStep == 0;
        pocket.Entity.InChildren<ChangeCameraView2D>()!.Enabled = true;
        interactable.Enabled = false;
    }
}
