using System.Globalization;
using System.Text;

namespace Boxwick.Scenes.Chapter2;

/// <summary>
/// A pattern of the switchboard's nine switches, numbered 1 to 9 in reading order. Wherever the game shows one, it is the one drawing
/// of a three-by-three grid of solid ("on") and empty squares; <see cref="Rows"/> writes it top row first with '#' for solid.
/// </summary>
internal readonly record struct SwitchGrid(int[] On)
{
    public bool IsOn(int switchNumber) => On.Contains(switchNumber);

    /// <summary>
    /// Solid squares for the switches that are on and outlines for the others, in <paramref name="colour"/>, within 46 of the origin.
    /// A lit pattern on black passes <paramref name="lit"/>: there the heavy outlines of the off squares read as marks too, so they are
    /// drawn thin and faint, leaving the solid squares to carry the pattern.
    /// </summary>
    public string Squares(string colour, bool lit = false)
    {
        var outline = lit ? """ stroke-width="2" stroke-opacity=".35" """ : """ stroke-width="4" """;
        var svg = new StringBuilder();
        for (var number = 1; number <= 9; number++)
        {
            var (row, column) = Math.DivRem(number - 1, 3);
            var (x, y) = (column * 32 - 46, row * 32 - 46);
            if (IsOn(number))
                svg.Append(CultureInfo.InvariantCulture, $"""<path d="M{x} {y}h28v28h-28z" fill="{colour}"/>""");
            else
                svg.Append(CultureInfo.InvariantCulture, $"""<path d="M{x + 2} {y + 2}h24v24h-24z" fill="none" stroke="{colour}"{outline}/>""");
        }
        return svg.ToString();
    }

    /// <summary>
    /// The grid as a picture 100 across, named <paramref name="name"/> in <paramref name="folder"/>; on a square of
    /// <paramref name="ground"/> if one is given.
    /// </summary>
    public Sprite Picture(string folder, string name, string colour, bool lit = false, string? ground = null) => Sheet.Parse($"{folder}/{name}", $"""
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 1600 900"><defs><g id="{name}">{Ground(ground)}
        {Squares(colour, lit)}<rect class="crop" x="-50" y="-50" width="100" height="100" fill="none"/></g></defs></svg>
        """)[name];

    /// <summary>A square of <paramref name="colour"/> under the whole grid, none without one.</summary>
    public static string Ground(string? colour) => colour is null ? "" : $"""<path d="M-50 -50h100v100h-100z" fill="{colour}"/>""";

    public string Rows
    {
        get
        {
            var on = On;
            return string.Join(' ', Enumerable.Range(0, 3).Select(row =>
                string.Concat(Enumerable.Range(1, 3).Select(column => on.Contains(row * 3 + column) ? '#' : '.'))));
        }
    }

    public bool Equals(SwitchGrid other) => On.Order().SequenceEqual(other.On.Order());

    public override int GetHashCode() => On.Aggregate(0, (bits, on) => bits | 1 << on);

    public override string ToString() => Rows;

    public static implicit operator SwitchGrid(int[] on) => new(on);
}
