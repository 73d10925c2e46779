namespace Boxwick.Game.Levels.Level2_2D.Radio;

/// <summary>The slide under the radio's scale: it follows the knob, and dragging it tunes the knob as well.</summary>
public sealed class RadioSlideInteractable : DragInteractable
{
    private const float FollowRate = 20;

    /// <summary>Its local positions at value 0 and 1.</summary>
    public required Vector3 minimalDisplacement, maximumDisplacement;
    public Vector2 moveDirection = Vector2.UnitX;
    public float openSpeed = 8;
    public required RadioInteractable draaiKnop;

    public float lerpValue, currentValue;

    public override void StopInteraction(Vector2 position)
    {
        base.StopInteraction(position);
        draaiKnop.lerpValue = lerpValue;
    }

    protected override void OnStart()
    {
        base.OnStart();
        lerpValue = currentValue = 0;
    }

    protected override void Advance()
    {
        var dragged = IsDragFrame;
        if (dragged)
        {
            lerpValue = Maths.Clamp01(lerpValue + openSpeed * RadioInteractable.Swept(moveDirection));
            draaiKnop.lerpValue = lerpValue;
        }
        currentValue += (lerpValue - currentValue) * Clock.Delta * FollowRate;
        Entity.LocalPosition = Vector3.Lerp(minimalDisplacement, maximumDisplacement, Maths.Clamp01(currentValue));
        if (dragged)
            draaiKnop.CheckSong();
    }
}
