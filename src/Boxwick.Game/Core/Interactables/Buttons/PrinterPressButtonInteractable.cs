namespace Boxwick.Game.Core.Interactables.Buttons;

/// <summary>A latching key of a keypad. Its press sound belongs to the report, so a keypad that clears at once clicks only once.</summary>
public class PrinterPressButtonInteractable : LatchingButtonInteractable
{
    public SimpleAudioEvent? pressRelease;

    // Amber, as a lamp lit behind the cap: keys that were only a little darker when down left players unsure which they had pressed,
    // and a second press on a key that is down starts the code again.
    protected override Color PressedColor => Color.Hex(0xF2B35A);

    /// <summary>A code keyed from the overview is taken where each key was pressed, and the camera stays.</summary>
    public override bool WorksFromTheOverview => true;

    public override PressRole Role => CameraManager3D.IfPresent is { IsAtBaseNode: true } ? PressRole.AlwaysInReach : base.Role;

    protected override AudioEvent? UpSound => pressRelease;

    public override void Interact(Vector2 position)
    {
        if (!canInteract)
            return;
        base.Interact(position);
        DetermineButtonState(!currentState);
        Tint(PressedColor);
        CompleteInteractable(false, this);
    }

    public override void CompleteInteractable(bool isFinished, InteractableBase interactable)
    {
        base.CompleteInteractable(isFinished, interactable);
        if (currentState)
            PlaySound(myInteractAudio);
    }

    public void DetermineInteraction(bool canInteract)
    {
        this.canInteract = canInteract;
        Tint(PressedColor);
    }
}
