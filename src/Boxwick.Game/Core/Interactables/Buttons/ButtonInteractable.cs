/*
 * Passes the press to the base, then reports with false before it plays the sound.
 */
namespace Boxwick.Game.Core.Interactables.Buttons;

/// <summary>Reports every press, and never finishes.</summary>
public class ButtonInteractable : InteractableBase
{
    public override void Interact(Vector2 position)
    {
        base.Interact(position);
        CompleteInteractable(false, this);
        PlaySound(myInteractAudio);
    }
}
