namespace Boxwick.Game.Levels.Level2_3D.Soul;

/// <summary>
/// A tap on the corrupted soul, wherever the player stands: it murmurs its lines, unless one is still being typed out. It never
/// reports.
/// </summary>
public sealed class CorruptedSoulInteractable : InteractableBase
{
    public required DialogueObject talk;

    // It prowls round the walls, never in a close view.
    public override PressRole Role => PressRole.AlwaysInReach;

    public override void Interact(Vector2 position)
    {
        base.Interact(position);
        if (DialogueManager.IfPresent is not { isRevealing: false } dialogue)
            return;
        // Its murmur under the lines.
        PlaySound(myInteractAudio);
        dialogue.ShowMessage(talk);
    }
}
