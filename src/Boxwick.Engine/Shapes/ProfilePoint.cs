namespace Boxwick.Engine.Shapes;

/// <summary>A point of a line that is swept into a surface. Moving by the mitre moves both of its edges one unit outwards.</summary>
internal readonly record struct ProfilePoint(Vector2 Position, Vector2 Normal, Vector2 Mitre, float Distance);
