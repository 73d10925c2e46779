namespace Boxwick.Game.Core.Interactables.Buttons;

/// <summary>A button that is in for as long as it is held. It reports finished on the press and not finished on the release.</summary>
public class ButtonHoldInteractable : InteractableBase
{
    private const float TravelRate = 8;

    public required Vector3 startPosition;
    public required Vector3 inPosition;
    public AudioEvent? releaseEvent;

    private float lerpValue;
    private bool isPushed;

    public override void Interact(Vector2 position)
    {
        base.Interact(position);
        PlaySound(myInteractAudio);
        isPushed = true;
        CompleteInteractable(true, this);
    }

    public override void StopInteraction(Vector2 position)
    {
        base.StopInteraction(position);
        CompleteInteractable(false, this);
        PlaySound(releaseEvent);
        isPushed = false;
    }

    /// <summary>Lets it spring back without a report.</summary>
    public void Stop() => isPushed = false;

    protected override void OnFrame()
    {
        base.OnFrame();
        lerpValue = Maths.Blend(lerpValue, isPushed ? 1 : 0, TravelRate * Clock.Delta);
        Entity.LocalPosition = Maths.Blend(startPosition, inPosition, lerpValue);
    }
}
