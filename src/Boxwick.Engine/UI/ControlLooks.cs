namespace Boxwick.Engine.UI;

/// <summary>What a control and everything below it are multiplied by in each state.</summary>
public sealed record ControlLooks(Color Normal, Color Hovered, Color Pressed, Color Selected, Color Disabled)
{
    public static ControlLooks Standard { get; } =
        new(Color.Grey(0.88f), Color.White, Color.Grey(0.72f), Color.Grey(0.88f), Color.Grey(0.7f, 0.45f));

    /// <summary>For a control that something else animates.</summary>
    public static ControlLooks None { get; } = new(Color.White, Color.White, Color.White, Color.White, Color.White);
}
