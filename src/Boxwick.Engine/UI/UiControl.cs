/*
 * Turns pointer calls into hover and press flags, hooks for derived controls, and a tint. A press
 * on a usable control selects it and calls OnHeldAt, drags repeat that call, and the release calls
 * OnReleased; a click is judged separately. Tint follows the state step by step, and UiCanvas
 * multiplies it into the control's graphic and those below.
 */
namespace Boxwick.Engine.UI;

/// <summary>What buttons, toggles and sliders share: being locked, hovered, pressed and selected, and looking it.</summary>
public abstract class UiControl : Component, IPointerListener
{
    private const float TintRate = 20;

    public bool Interactable { get; set; } = true;

    public ControlLooks Looks { get; set; } = ControlLooks.Standard;

    public Graphic Graphic => Entity.Require<Graphic>();

    public UiRect Rect => Entity.Require<UiRect>();

    public bool IsHovered { get; private set; }

    public bool IsPressed { get; private set; }

    /// <summary>It is the control that was last pressed or given <see cref="Select"/>.</summary>
    public bool IsSelected => UiPointer.Current.Selected == this;

    /// <summary>Interactable and running, with no locked group above it.</summary>
    public bool IsUsable => Interactable && IsRunning && !IsLocked(Entity);

    internal Color Tint { get; private set; } = Color.White;

    /// <summary>
    /// The first match wins, so a pressed control looks pressed even while hovered. Only its own
    /// Interactable counts here, not a group's lock.
    /// </summary>
    private Color Look =>
        !Interactable ? Looks.Disabled : IsPressed ? Looks.Pressed : IsHovered ? Looks.Hovered : IsSelected ? Looks.Selected : Looks.Normal;

    public void Select() => UiPointer.Current.Selected = this;

    void IPointerListener.OnPointerEnter() => IsHovered = true;

    void IPointerListener.OnPointerExit() => IsHovered = false;

    void IPointerListener.OnPointerDown(Vector2 point)
    {
        IsPressed = IsUsable;
        if (!IsPressed)
            return;
        Select();
        OnHeldAt(point);
    }

    void IPointerListener.OnDrag(Vector2 point, Vector2 moved)
    {
        // Asked again because a lock may come mid-drag; OnReleased still follows, as it needs only
        // the flag.
        if (IsPressed && IsUsable)
            OnHeldAt(point);
    }

    void IPointerListener.OnPointerUp(Vector2 point)
    {
        var wasPressed = IsPressed;
        IsPressed = false;
        if (wasPressed)
            OnReleased();
    }

    void IPointerListener.OnPointerClick(Vector2 point)
    {
        if (IsUsable)
            OnClicked();
    }

    protected virtual void OnHeldAt(Vector2 point) { }

    protected virtual void OnReleased() { }

    protected virtual void OnClicked() { }

    protected override void OnEnabled() => Tint = Look;

    /// <summary>
    /// Drops a press under way, so a later release skips OnReleased.
    /// </summary>
    protected override void OnDisabled() => IsHovered = IsPressed = false;

    /// <summary>
    /// Covers a share of the remaining difference, 0.2 for a delta of 0.01, so the change slows as
    /// it nears the look.
    /// </summary>
    protected override void OnAnimate() => Tint = Color.Blend(Tint, Look, TintRate * Clock.Delta);

    private static bool IsLocked(Entity? entity) =>
        entity is not null && (entity.Get<UiGroup>() is { Enabled: true, Interactable: false } || IsLocked(entity.Parent));
}
