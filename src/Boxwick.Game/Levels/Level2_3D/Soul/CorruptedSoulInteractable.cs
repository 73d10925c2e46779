namespace Boxwick.Game.Levels.Level2_3D.Soul;

/// <summary>A tap on the corrupted soul: it speaks, unless a line is still being typed out. It never reports.</summary>
public sealed class CorruptedSoulInteractable : InteractableBase
{
    public required DialogueObject talk;

    public override void Interact(Vector2 position)
    {
        base.Interact(position);
        if (DialogueManager.IfPresent is { isRevealing: false } dialogue)
            dialogue.ShowMessage(talk);
    }
}
