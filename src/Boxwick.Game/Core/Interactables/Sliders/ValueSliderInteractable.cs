namespace Boxwick.Game.Core.Interactables.Sliders;

/// <summary>A straight drag moves a target value between 0 and 1; the shown value follows it, and the pose follows that.</summary>
public abstract class ValueSliderInteractable : DragInteractable
{
    protected const float FollowRate = 20;

    /// <summary>How much the horizontal and the vertical drag count.</summary>
    public Vector2 moveDirection;

    /// <summary>The value gained by a drag across the whole screen.</summary>
    public float openSpeed = 8;

    /// <summary>The value that the finger asks for.</summary>
    public float lerpValue;

    protected float currentValue;

    /// <summary>How far the shown value is behind the finger, which serves as a measure of speed.</summary>
    protected float Lag => MathF.Abs(lerpValue - currentValue);

    public float GetCurrentValue() => currentValue;

    /// <summary>The value gained by a drag of so many pixels.</summary>
    public virtual float ValueOfDrag(Vector2 pixels) => openSpeed * Vector2.Dot(pixels / Screen.Size, moveDirection);

    /// <summary>Does nothing unless held.</summary>
    protected void DragToValue()
    {
        if (IsInteracting)
            lerpValue = Maths.Clamp01(lerpValue + ValueOfDrag(PointerDelta));
    }

    protected void FollowValue(float rate = FollowRate) => currentValue += (lerpValue - currentValue) * rate * Clock.Delta;
}
