namespace Boxwick.Game.Core.Interactables.Buttons;

/// <summary>A pull cord that is not connected: it takes the press and does nothing with it.</summary>
public sealed class RopePullInteraction : ButtonInteractable
{
    public Entity? Light;
    public AnimationMachine? Animator;
    public Entity? electricityDialogue;

    public override void Interact(Vector2 position) { }
}
