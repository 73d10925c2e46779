/*
 * Moves two points to make the dip: a tap throws the target out by the displacement, the target
 * eases back to the start, and the entity chases the target at a faster rate.
 */
namespace Boxwick.Game.Levels.Level1_3D.Drive;

/// <summary>Makes a button dip when it is tapped, and ease back.</summary>
public sealed class ButtonPressBehaviour : Component
{
    private const float ReturnRate = 8;
    private const float FollowRate = 40;

    /// <summary>The one on this entity, unless set.</summary>
    public ButtonInteractable? myButton;

    public required Vector3 displacement;

    private Vector3 startPosition;
    private Vector3 targetPosition;

    /// <summary>
    /// Measured from the start and not from the present position, so quick taps do not add up.
    /// </summary>
    public void ButtonPressed(bool active, InteractableBase button) => targetPosition = startPosition + displacement;

    protected override void OnStart()
    {
        startPosition = targetPosition = Entity.LocalPosition;
        myButton ??= Entity.Get<ButtonInteractable>();
        myButton?.onInteractableComplete += ButtonPressed;
    }

    protected override void OnFrame()
    {
        targetPosition = Maths.Blend(targetPosition, startPosition, ReturnRate * Clock.Delta);
        if (!Maths.Near(Entity.LocalPosition, targetPosition))
            Entity.LocalPosition = Maths.Blend(Entity.LocalPosition, targetPosition, FollowRate * Clock.Delta);
    }

    protected override void OnDisabled()
    {
        // Before OnStart the start position is still zero, and the button would jump to its
        // parent's origin.
        if (HasStarted)
            Entity.LocalPosition = targetPosition = startPosition;
    }
}
