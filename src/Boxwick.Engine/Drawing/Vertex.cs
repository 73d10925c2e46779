namespace Boxwick.Engine.Drawing;

/// <summary>A corner of an unlit quad or triangle. The colour is not premultiplied.</summary>
public record struct Vertex(Vector3 Position, Vector2 Uv, Color Color);
