namespace Boxwick.Game.Levels.Level1_3D.Peekhole;

/// <summary>Putting the key in the plain peekhole's lock slides its little door aside and lights the picture behind it.</summary>
public sealed class KeyPlacePuzzle : PuzzleBase
{
    private static readonly Vector3 OpenPosition = new(0.052f, 0, 0.002017094f);

    public required Entity peekholeDoor;
    public required SpriteVisual insideSprite;

    public override void InteractableCompleted(bool isFinished, InteractableBase interactable)
    {
        base.InteractableCompleted(isFinished, interactable);
        peekholeDoor.LocalPosition = OpenPosition;
        insideSprite.Color = Color.White;
    }
}
