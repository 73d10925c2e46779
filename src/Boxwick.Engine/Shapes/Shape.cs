namespace Boxwick.Engine.Shapes;

/// <summary>
/// An immutable piece of geometry, to be moved, repeated and joined before it becomes a mesh. Solids are centred on the origin and
/// face -z, towards a camera that looks along +z. Textures repeat once per unit unless <see cref="Pictured"/>.
/// </summary>
public sealed partial class Shape
{
    internal Shape(MeshVertex[] vertices, int[] indices) => (Vertices, Indices) = (vertices, indices);

    internal MeshVertex[] Vertices { get; }
    internal int[] Indices { get; }

    public static Shape operator +(Shape a, Shape b) => Join([a, b]);

    public static Shape Join(IEnumerable<Shape> shapes)
    {
        var (vertices, indices) = (new List<MeshVertex>(), new List<int>());
        foreach (var shape in shapes)
        {
            var first = vertices.Count;
            vertices.AddRange(shape.Vertices);
            indices.AddRange(Array.ConvertAll(shape.Indices, index => index + first));
        }

        return new([.. vertices], [.. indices]);
    }

    public Mesh ToMesh() => new(Vertices, Indices);

    /// <summary>Moved by that much.</summary>
    public Shape At(float x, float y, float z) => At(new Vector3(x, y, z));

    public Shape At(Vector3 offset) => Transformed(Matrix4x4.CreateTranslation(offset));

    /// <summary>Turned about the origin by Euler angles in degrees.</summary>
    public Shape Turned(float x, float y, float z) => Transformed(Matrix4x4.CreateFromQuaternion(Rotations.Euler(x, y, z)));

    /// <summary>Tipped so that its top points at the viewer: makes a knob or a dial of a turned shape.</summary>
    public Shape Facing() => Turned(-90, 0, 0);

    /// <summary>Laid down so that its front points up: makes a table top of an extrusion or a decal.</summary>
    public Shape Lying() => Turned(90, 0, 0);

    public Shape Scaled(float factor) => Scaled(factor, factor, factor);

    public Shape Scaled(float x, float y, float z) => Transformed(Matrix4x4.CreateScale(x, y, z));

    /// <summary>Itself and its mirror image in x.</summary>
    public Shape PairedX() => this + Scaled(-1, 1, 1);

    public Shape PairedY() => this + Scaled(1, -1, 1);

    public Shape PairedZ() => this + Scaled(1, 1, -1);

    /// <summary>Copies one step apart, centred on where it stands.</summary>
    public Shape Row(int count, float x, float y, float z) =>
        Join(Enumerable.Range(0, count).Select(i => At(new Vector3(x, y, z) * (i - ((count - 1) / 2f)))));

    /// <summary>Copies spread evenly round the upright axis.</summary>
    public Shape AroundY(int count) => Join(Enumerable.Range(0, count).Select(i => Turned(0, 360f * i / count, 0)));

    /// <summary>Copies spread evenly like the hours of a clock that faces the viewer.</summary>
    public Shape AroundZ(int count) => Join(Enumerable.Range(0, count).Select(i => Turned(0, 0, -360f * i / count)));

    /// <summary>Seen from within: a room, a drawer, the bore of a pipe.</summary>
    public Shape InsideOut() => new(Array.ConvertAll(Vertices, v => v with { Normal = -v.Normal }), Reversed());

    /// <summary>With its texture repeating every so many units.</summary>
    public Shape Tiled(float size) => new(Array.ConvertAll(Vertices, v => v with { Uv = v.Uv / size }), Indices);

    /// <summary>With one copy of its texture stretched over its front, as if thrown by a projector.</summary>
    public Shape Pictured()
    {
        var flat = Array.ConvertAll(Vertices, v => v.Position.AsVector2());
        var (min, max) = (flat.Aggregate(Vector2.Min), flat.Aggregate(Vector2.Max));
        return new([.. Vertices.Select((v, i) => v with { Uv = (flat[i] - min) / (max - min) })], Indices);
    }

    public Shape Transformed(Matrix4x4 matrix)
    {
        if (!Matrix4x4.Invert(matrix, out var inverse))
        {
            throw new ArgumentException("A shape cannot be scaled to nothing.", nameof(matrix));
        }

        var forNormals = Matrix4x4.Transpose(inverse);
        var vertices = Array.ConvertAll(Vertices, v => v with
        {
            Position = Vector3.Transform(v.Position, matrix),
            Normal = Vector3.Normalize(Vector3.TransformNormal(v.Normal, forNormals)),
        });
        return new(vertices, matrix.GetDeterminant() < 0 ? Reversed() : Indices);
    }

    private int[] Reversed() => [.. Enumerable.Reverse(Indices)];
}
