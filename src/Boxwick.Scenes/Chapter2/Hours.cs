namespace Boxwick.Scenes.Chapter2;

/// <summary>
/// The hours, 1 to 12, at which the three hands stand, told apart by their tips: the spear (red), the crescent (black) and the fork
/// (white).
/// </summary>
internal readonly record struct Hours(int Spear, int Crescent, int Fork)
{
    /// <summary>The cabinet's dials 1 to 3 (spear, crescent, fork): position p points at hour p, twelve at position 0.</summary>
    public int[] DialPositions => [Spear % 12, Crescent % 12, Fork % 12];

    /// <summary>
    /// Where the machine in the cellar rests its hands, in degrees about z, modulo 360: its angles grow anticlockwise, and at 0 the
    /// spear and the crescent point at nine and the fork at twelve.
    /// </summary>
    public (int Red, int Black, int White) MachineAngles => (Turned(270, Spear), Turned(270, Crescent), Turned(360, Fork));

    public override string ToString() => $"{Spear}, {Crescent}, {Fork}";

    private static int Turned(int zero, int hour) => ((zero - hour * 30) % 360 + 360) % 360;
}
