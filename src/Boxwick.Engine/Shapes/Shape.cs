namespace Boxwick.Engine.Shapes;

/// <summary>
/// An immutable piece of geometry, to be moved, repeated and joined before it becomes a mesh. Solids are centred on the origin and
/// face -z, towards a camera that looks along +z. Textures repeat once per unit unless <see cref="Pictured"/>.
/// </summary>
public sealed partial class Shape
{
    /// <summary>
    /// How many copies of each mesh made of shapes there are, from the finest to the coarsest. Rounds thin out; bevelled boxes and
    /// extrusions give way to stand-ins.
    /// </summary>
    internal const int Details = 7;

    /// <summary>The facets of the first coarser copy stray this far at most; each copy after it strays twice as far.</summary>
    private const float FirstCoarseError = 0.0004f;

    /// <summary>A coarser copy that saves less than this share of the one before it is not kept.</summary>
    private const float LeastSaving = 0.1f;

    internal Shape(MeshVertex[] vertices, int[] indices, Thinnable[]? grids = null, StandIn[]? standIns = null) =>
        (Vertices, Indices, Grids, StandIns) = (vertices, indices, grids ?? [], standIns ?? []);

    internal MeshVertex[] Vertices { get; }

    internal int[] Indices { get; }

    /// <summary>Its rounds, in the order of their triangles, which coarser copies of the shape thin out.</summary>
    internal Thinnable[] Grids { get; }

    /// <summary>The stretches of its triangles that coarser copies of the shape swap for others. No grid lies within one.</summary>
    internal StandIn[] StandIns { get; }

    public static Shape operator +(Shape a, Shape b) => Join([a, b]);

    public static Shape Join(IEnumerable<Shape> shapes)
    {
        var (vertices, indices, grids, standIns) = (new List<MeshVertex>(), new List<int>(), new List<Thinnable>(), new List<StandIn>());
        foreach (var shape in shapes)
        {
            var first = vertices.Count;
            grids.AddRange(shape.Grids.Select(grid => grid.Moved(first, indices.Count)));
            standIns.AddRange(shape.StandIns.Select(standIn => standIn.Moved(first, indices.Count)));
            vertices.AddRange(shape.Vertices);
            indices.AddRange(Array.ConvertAll(shape.Indices, index => index + first));
        }

        return new([.. vertices], [.. indices], [.. grids], [.. standIns]);
    }

    public Mesh ToMesh()
    {
        var (details, errors) = Detailed(0);
        return new(Vertices, [details], [errors]);
    }

    /// <summary>
    /// The triangles of each copy, from the finest, numbered from that first corner, and how far each strays at most. A copy that
    /// is no coarser is the same array as the one before it.
    /// </summary>
    internal (int[][] Details, float[] Errors) Detailed(int firstCorner)
    {
        var details = new int[Details][];
        var errors = new float[Details];
        details[0] = Offset(Indices, firstCorner);
        var (chosen, picks) = (new int[Grids.Length], new int[Grids.Length]);
        var (standing, swaps) = (new int[StandIns.Length], new int[StandIns.Length]);
        Array.Fill(standing, StandIn.Itself);

        // The stretches of triangles that a copy may change, in order: a grid by its number, a stand-in by the complement of its own.
        var pieces = Grids.Select((grid, i) => (grid.FirstIndex, grid.EndIndex, Piece: i))
            .Concat(StandIns.Select((standIn, i) => (standIn.FirstIndex, standIn.EndIndex, Piece: ~i)))
            .OrderBy(piece => piece.FirstIndex)
            .ToArray();
        for (var detail = 1; detail < Details; detail++)
        {
            (details[detail], errors[detail]) = (details[detail - 1], errors[detail - 1]);
            var bound = FirstCoarseError * (1 << (detail - 1));
            var error = 0f;
            for (var i = 0; i < Grids.Length; i++)
            {
                picks[i] = Grids[i].CoarsestWithin(bound);
                error = MathF.Max(error, Grids[i].ErrorOf(picks[i]));
            }

            // The whole copy goes by its coarsest part, so a stand-in waits for the next copy rather than hold back the rounds of this one.
            var allowed = Grids.Length == 0 ? bound : MathF.Max(error, bound / 2);
            for (var i = 0; i < StandIns.Length; i++)
            {
                swaps[i] = StandIns[i].CoarsestWithin(allowed);
                error = MathF.Max(error, StandIns[i].ErrorOf(swaps[i]));
            }

            if (picks.AsSpan().SequenceEqual(chosen) && swaps.AsSpan().SequenceEqual(standing))
                continue;

            // A copy that would save little is not made: the quads that the nets lose tell how many triangles go.
            var saved = 0;
            for (var i = 0; i < Grids.Length; i++)
                saved += 2 * (Grids[i].States[chosen[i]].Quads - Grids[i].States[picks[i]].Quads);
            for (var i = 0; i < StandIns.Length; i++)
                saved += (StandIns[i].LengthOf(standing[i]) - StandIns[i].LengthOf(swaps[i])) / 3;
            if (3 * saved < LeastSaving * details[detail - 1].Length)
                continue;

            // What is neither round nor stood in for stays as it is; the rest take their coarser triangles in place of their own.
            var kept = new List<int>(Indices.Length);
            var from = 0;
            foreach (var (first, end, piece) in pieces)
            {
                AddOffset(kept, Indices.AsSpan(from..first), firstCorner);
                from = end;
                if (piece >= 0)
                {
                    var (grid, state) = (Grids[piece], Grids[piece].States[picks[piece]]);
                    ShapeBuilder.AddQuads(kept, Vertices, grid.First, grid.Columns, state.Columns, state.Rows, firstCorner);
                }
                else if (swaps[~piece] == StandIn.Itself)
                {
                    AddOffset(kept, Indices.AsSpan(first..end), firstCorner);
                }
                else
                {
                    StandIns[~piece].Add(kept, swaps[~piece], firstCorner);
                }
            }

            AddOffset(kept, Indices.AsSpan(from), firstCorner);
            picks.CopyTo(chosen, 0);
            swaps.CopyTo(standing, 0);
            (details[detail], errors[detail]) = ([.. kept], error);
        }

        return (details, errors);

        static int[] Offset(int[] indices, int by) => by == 0 ? indices : Array.ConvertAll(indices, index => index + by);

        static void AddOffset(List<int> into, ReadOnlySpan<int> indices, int by)
        {
            foreach (var index in indices)
                into.Add(index + by);
        }
    }

    /// <summary>
    /// This shape, with coarser copies of it that may stand in for it from afar, from the finest, and how far each strays from it.
    /// Their corners are kept with its own.
    /// </summary>
    internal Shape StoodInFor(params (Shape Copy, float Error)[] copies)
    {
        if (Grids.Length > 0 || StandIns.Length > 0 || copies.Any(copy => copy.Copy.Grids.Length > 0 || copy.Copy.StandIns.Length > 0))
            throw new InvalidOperationException("Only a shape with a single copy can be stood in for, and only by such.");

        var (vertices, coarser) = (new List<MeshVertex>(Vertices), new List<Coarser>());
        foreach (var (copy, error) in copies.OrderBy(copy => copy.Error))
        {
            var first = vertices.Count - Vertices.Length;
            coarser.Add(new Coarser(Array.ConvertAll(copy.Indices, index => index + first), error));
            vertices.AddRange(copy.Vertices);
        }

        return coarser.Count == 0 ? this : new([.. vertices], Indices, standIns: [new StandIn(Vertices.Length, 0, Indices.Length, [.. coarser])]);
    }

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
    public Shape InsideOut() => new(Array.ConvertAll(Vertices, v => v with { Normal = -v.Normal }), Reversed(), ReversedGrids(), ReversedStandIns());

    /// <summary>With its texture repeating every so many units.</summary>
    public Shape Tiled(float size) => new(Array.ConvertAll(Vertices, v => v with { Uv = v.Uv / size }), Indices, Grids, StandIns);

    /// <summary>With one copy of its texture stretched over its front, as if thrown by a projector.</summary>
    public Shape Pictured()
    {
        var flat = Array.ConvertAll(Vertices, v => v.Position.AsVector2());
        var (min, max) = (flat.Aggregate(Vector2.Min), flat.Aggregate(Vector2.Max));
        return new([.. Vertices.Select((v, i) => v with { Uv = (flat[i] - min) / (max - min) })], Indices, Grids, StandIns);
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
        var stretch = MathF.Max(matrix.X.AsVector3().Length(), MathF.Max(matrix.Y.AsVector3().Length(), matrix.Z.AsVector3().Length()));
        var mirrored = matrix.GetDeterminant() < 0;
        var (grids, standIns) = mirrored ? (ReversedGrids(), ReversedStandIns()) : (Grids, StandIns);
        if (MathF.Abs(stretch - 1) > 1e-6f)
            (grids, standIns) = (Array.ConvertAll(grids, grid => grid.Scaled(stretch)), Array.ConvertAll(standIns, standIn => standIn.Scaled(stretch)));
        return new(vertices, mirrored ? Reversed() : Indices, grids, standIns);
    }

    private int[] Reversed() => [.. Enumerable.Reverse(Indices)];

    private Thinnable[] ReversedGrids() => Array.ConvertAll(Grids, grid => grid.Reversed(Indices.Length));

    private StandIn[] ReversedStandIns() => Array.ConvertAll(StandIns, standIn => standIn.Reversed(Indices.Length));
}
