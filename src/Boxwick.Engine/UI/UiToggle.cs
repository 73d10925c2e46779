namespace Boxwick.Engine.UI;

/// <summary>A control that each click switches on or off.</summary>
public sealed class UiToggle : UiControl
{
    public event Action<bool>? Changed;

    /// <summary>Shown while it is on.</summary>
    public required Graphic Mark { get; init; }

    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            if (IsRunning)
                Mark.Enabled = value;
            Changed?.Invoke(value);
        }
    }

    protected override void OnClicked() => IsOn = !IsOn;

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Mark.Enabled = IsOn;
    }
}
