namespace Boxwick.Scenes.Chapter2;

/// <summary>
/// A pattern of the switchboard's nine switches, numbered 1 to 9 in reading order. The cabinet draws it as a three-by-three grid of
/// solid ("on") and empty squares; <see cref="Rows"/> writes it top row first with '#' for solid.
/// </summary>
internal readonly record struct SwitchGrid(int[] On)
{
    public bool IsOn(int switchNumber) => On.Contains(switchNumber);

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
