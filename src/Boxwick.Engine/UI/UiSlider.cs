namespace Boxwick.Engine.UI;

/// <summary>A control that takes a value from where the pointer holds it, left to right.</summary>
public sealed class UiSlider : UiControl
{
    private float unclamped;

    public event Action<float>? Changed;

    public event Action? Released;

    public float Min { get; init; }

    public float Max { get; init; } = 1;

    /// <summary>Filled up to the value. Its rectangle is the track along which the pointer is measured.</summary>
    public required UiImage Bar { get; init; }

    /// <summary>Kept at the end of the filled stretch.</summary>
    public required UiRect Knob { get; init; }

    /// <summary>Clamped to the range.</summary>
    public float Value
    {
        get => Maths.Clamp(unclamped, Min, Max);
        set
        {
            var before = Value;
            SetQuietly(value);
            if (Value != before)
                Changed?.Invoke(Value);
        }
    }

    /// <summary>Sets the value without raising <see cref="Changed"/>.</summary>
    public void SetQuietly(float value) => unclamped = value;

    protected override void OnHeldAt(Vector2 point) => Value = Maths.Blend(Min, Max, Bar.Rect.ScreenArea.FractionAt(point).X);

    protected override void OnReleased() => Released?.Invoke();

    protected override void OnAfterFrame()
    {
        Bar.FillAmount = Maths.Fraction(Min, Max, Value);
        Knob.Entity.Position = Bar.Entity.ToWorld(Bar.Area.PointAt(new(Bar.FillAmount, 0.5f)).WithZ(0));
    }
}
