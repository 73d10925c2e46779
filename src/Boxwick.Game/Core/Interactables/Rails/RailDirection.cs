namespace Boxwick.Game.Core.Interactables.Rails;

/// <summary>A world direction rounded to -1, 0 or 1 on each axis.</summary>
public readonly record struct RailDirection(int X, int Y, int Z)
{
    public RailDirection Opposite => new(-X, -Y, -Z);

    public static RailDirection Of(Vector3 vector)
    {
        var unit = vector.Direction();
        return new RailDirection(Maths.Round(unit.X), Maths.Round(unit.Y), Maths.Round(unit.Z));
    }
}
