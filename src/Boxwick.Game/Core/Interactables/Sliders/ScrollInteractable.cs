/*
 * Scrolls a texture along its x offset as the finger drags up or down, and turns the resting place
 * into a yes or no answer. Interact notes where the strip stands, OnFrame sets a target from the
 * drag and eases the shown offset after it, and StopInteraction moves the target to a step and
 * judges it.
 */
namespace Boxwick.Game.Core.Interactables.Sliders;

/// <summary>A strip whose texture a vertical drag scrolls. It snaps to a step when let go, and announces the right one.</summary>
public class ScrollInteractable : InteractableBase
{
    private const float Tolerance = 0.01f;

    public required int ScrollOptions;
    public int GoalIndex;
    public float Acceleration = 8;

    /// <summary>Texture widths scrolled by a drag of the screen's height.</summary>
    public float ScrollSpeed = 1;
    public bool isCorrect;

    private bool isLocked;
    private float startOffset;
    private float targetValue;
    private float currentValue;

    public event InteractableScrolled? onInteractableScrolled;

    /// <summary>
    /// Uses the Visual's material if there is one, otherwise the UiImage, which must then exist.
    /// </summary>
    private Vector2 TextureOffset
    {
        get => Entity.Get<Visual>()?.Material.TextureOffset ?? Entity.Require<UiImage>().TextureOffset;
        set
        {
            if (Entity.Get<Visual>() is { } visual)
                visual.Material.TextureOffset = value;
            else
                Entity.Require<UiImage>().TextureOffset = value;
        }
    }

    /// <summary>
    /// Stops drags from moving the target; easing goes on.
    /// </summary>
    public void StopBeingInteractable() => isLocked = true;

    public override void Interact(Vector2 position)
    {
        base.Interact(position);
        // Starting from the shown offset keeps a strip grabbed while still easing from jumping.
        startOffset = TextureOffset.X;
    }

    public override void StopInteraction(Vector2 position)
    {
        base.StopInteraction(position);
        // With 4 options, 1.3 becomes 5 / 4 = 1.25; the cast prevents whole-number division.
        targetValue = (float)Maths.Round(targetValue * ScrollOptions) / ScrollOptions;
        // Whole widths drop out, so 1.25 matches GoalIndex 1 of 4.
        isCorrect = MathF.Abs(Maths.Wrap(targetValue, 1) - (float)GoalIndex / ScrollOptions % 1) < Tolerance;
        if (isCorrect)
            onInteractableScrolled?.Invoke(true, this);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (IsInteracting && !isLocked)
            targetValue = startOffset + ScrollSpeed * (InputProcessor.instance.GetPointerPosition().Y - StartPosition.Y) / Screen.Height;
        currentValue += (targetValue - currentValue) * Clock.Delta * Acceleration;
        TextureOffset = new Vector2(currentValue, 0);
    }
}
