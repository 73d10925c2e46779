namespace Boxwick.Game.Levels.Level2_3D.Spares;

/// <summary>A doll sewn shut with stitches: the third one cut, it falls open on a key. Its interactables are the stitches.</summary>
public sealed class VoodooDollPuzzle : PuzzleBase
{
    private const int Cuts = 3;

    public required Entity voodooBody, voodooBodyOpen;
    public required PickUpInteractable key;

    private int completedCount;

    public bool IsOpen => completedCount >= Cuts;

    public override void InteractableCompleted(bool isFinished, InteractableBase interactable)
    {
        base.InteractableCompleted(isFinished, interactable);
        if (++completedCount != Cuts)
            return;
        voodooBody.Active = false;
        voodooBodyOpen.Active = true;
        key.Enabled = true;
    }
}
