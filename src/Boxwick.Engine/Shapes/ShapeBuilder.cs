namespace Boxwick.Engine.Shapes;

/// <summary>Collects triangles, winding each to agree with its normals and dropping those without area.</summary>
internal sealed class ShapeBuilder
{
    private const float NoArea = 1e-20f;

    private readonly List<MeshVertex> vertices = [];
    private readonly List<int> indices = [];

    public int Add(MeshVertex vertex)
    {
        vertices.Add(vertex);
        return vertices.Count - 1;
    }

    public void Triangle(int a, int b, int c)
    {
        var (p, q, r) = (vertices[a], vertices[b], vertices[c]);
        var face = Vector3.Cross(q.Position - p.Position, r.Position - p.Position);
        if (face.LengthSquared() > NoArea)
        {
            indices.AddRange(Vector3.Dot(face, p.Normal + q.Normal + r.Normal) >= 0 ? [a, b, c] : [a, c, b]);
        }
    }

    /// <summary>Adds a net of quads through so many columns and rows of corners.</summary>
    public ShapeBuilder Grid(int columns, int rows, Func<int, int, MeshVertex> corner)
    {
        for (var row = 0; row < rows; row++)
        {
            for (var column = 0; column < columns; column++)
            {
                var here = Add(corner(column, row));
                if (row > 0 && column > 0)
                {
                    Triangle(here, here - 1, here - columns - 1);
                    Triangle(here, here - columns - 1, here - columns);
                }
            }
        }

        return this;
    }

    public Shape Build() => new([.. vertices], [.. indices]);
}
