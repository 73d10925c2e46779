/*
 * Toggles on each press that both canBeInteractedWith and canInteract allow, then reports with
 * false whether it went down or up. The base keeps the state, tint and travel.
 */
namespace Boxwick.Game.Core.Interactables.Buttons;

/// <summary>A latching button that lights up, or with <see cref="otherColor"/> darkens, while it is down.</summary>
public class PressButtonInteractable : LatchingButtonInteractable
{
    public SimpleAudioEvent? upEvent;
    public bool otherColor;

    protected override Color PressedColor => otherColor ? Color.Grey(0.75f) : Color.White * 2;

    protected override AudioEvent? UpSound => upEvent;

    public override void Interact(Vector2 position)
    {
        if (!canBeInteractedWith || !canInteract)
            return;
        base.Interact(position);
        DetermineButtonState(!currentState);
        // Only the way down sounds here, as DetermineButtonState has already played upEvent on the
        // way up.
        if (currentState)
            PlaySound(myInteractAudio);
        CompleteInteractable(false, this);
    }

    public void DetermineInteraction(bool canInteract)
    {
        this.canInteract = canInteract;
        Tint(Color.White);
        if (!canInteract)
            PlaySound(upEvent);
    }

    public void CanBeInteractedWith(bool value) => canBeInteractedWith = value;
}
