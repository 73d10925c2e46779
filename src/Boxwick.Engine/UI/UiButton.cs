namespace Boxwick.Engine.UI;

/// <summary>A control that reports a press which also ends on it.</summary>
public sealed class UiButton : UiControl
{
    public event Action? Clicked;

    protected override void OnClicked() => Clicked?.Invoke();
}
