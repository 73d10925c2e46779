namespace Boxwick.Game.Core.Interactables.Turning;

/// <summary>A dial with notches, one of them right. It never finishes; it announces each notch it settles in.</summary>
public abstract class NotchedInteractable : TurningInteractable
{
    private const float EaseIntoNotchWithin = 5;

    public required int amountOptions;
    public int targetIndex;
    public bool isCorrect;

    /// <summary>While listeners hear of a new notch, this is still the one before.</summary>
    protected int lastIndex;

    public event InteractableScrolled? onInteractableScrolled;

    protected float ChaseNotch() => Chase(ChaseSpeed, EaseIntoNotchWithin);

    protected void RaiseScrolled(bool settled) => onInteractableScrolled?.Invoke(settled, this);
}
