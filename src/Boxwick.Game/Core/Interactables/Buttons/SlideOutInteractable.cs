/*
 * The first press allowed locks the button and starts a routine that blends its local position
 * towards endPosition along the curve.
 */
namespace Boxwick.Game.Core.Interactables.Buttons;

/// <summary>Slides out once, in a second, and then no longer catches presses.</summary>
public class SlideOutInteractable : InteractableBase
{
    public required Curve curve;
    public required Vector3 endPosition;

    public override void Interact(Vector2 position)
    {
        base.Interact(position);
        if (!canBeInteractedWith)
            return;
        canBeInteractedWith = false;
        Run(Slide());
    }

    private IEnumerable<Wait> Slide()
    {
        var start = Entity.LocalPosition;
        for (var time = 0f; time < 1; time += Clock.Delta)
        {
            Entity.LocalPosition = Maths.Blend(start, endPosition, curve.At(time));
            yield return Wait.Frame;
        }
        // Until here the piece can still be hit, but the lock keeps a press from starting a second
        // slide.
        this.SetHittable(false);
    }
}
