namespace Boxwick.Game.Devtools.Tools;

/// <summary>An eye of a painting: a tap opens it and reports it finished.</summary>
public sealed class TobrelEyeInteractable : InteractableBase
{
    /// <summary>Hidden until the eye is tapped.</summary>
    public required Visual eye;

    public override void Interact(Vector2 position)
    {
        base.Interact(position);
        eye.Enabled = true;
        CompleteInteractable(true, this);
    }
}
