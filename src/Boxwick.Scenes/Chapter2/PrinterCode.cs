namespace Boxwick.Scenes.Chapter2;

/// <summary>
/// A code for the cabinet's printer as the cellar writes it: six of the button labels "1 2 3" (top row) and "X Y Z" (bottom row), each
/// once. <see cref="Buttons"/> are the buttons to press, numbered 0 to 5 in reading order.
/// </summary>
internal readonly record struct PrinterCode(string Text)
{
    public const string Labels = "123XYZ";

    public int[] Buttons => [.. Text.Select(label => Labels.IndexOf(label, StringComparison.Ordinal))];

    /// <summary>As it is printed in the cellar, in round brackets.</summary>
    public override string ToString() => $"({Text})";

    public static implicit operator PrinterCode(string text) => new(text);
}
