namespace Boxwick.Game.Core.Dialogue;

/// <summary>Something that only looks as if it wanted doing: a press says a line about it, and nothing is reported or saved.</summary>
public sealed class RemarkInteractable : InteractableBase
{
    public required Term line;

    public RemarkInteractable() => saveEndState = false;

    public override void Interact(Vector2 position)
    {
        base.Interact(position);
        PlaySound(myInteractAudio);
        if (UISpaceText.IfPresent is { textShowing: null } caption)
            caption.ShowText(line.Text);
    }
}
