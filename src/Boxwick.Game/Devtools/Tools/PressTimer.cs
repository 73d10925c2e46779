namespace Boxwick.Game.Devtools.Tools;

/// <summary>Times the press on its own control, so that a click can tell a tap from a long hold.</summary>
public sealed class PressTimer : Component, IPointerListener
{
    private float? pressedAt;

    /// <summary>How long the press that is ending was held; 0 when none began on this control.</summary>
    public float TakeHeldSeconds()
    {
        var held = pressedAt is { } start ? Clock.Time - start : 0;
        pressedAt = null;
        return held;
    }

    void IPointerListener.OnPointerDown(Vector2 point) => pressedAt = Clock.Time;
}
