namespace Boxwick.Scenes.Chapter1;

/// <summary>The hours at which a dial's three pointers stand, by the shape of their tips. 0 is twelve o'clock.</summary>
internal readonly record struct DialCode(int Triangle, int Circle, int Square)
{
    public int[] Hours => [Triangle, Circle, Square];
}
