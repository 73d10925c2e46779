namespace Boxwick.Engine.Drawing;

/// <summary>A corner of a mesh.</summary>
public record struct MeshVertex(Vector3 Position, Vector3 Normal, Vector2 Uv);
