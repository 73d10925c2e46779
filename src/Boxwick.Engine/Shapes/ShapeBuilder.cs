using System.Runtime.InteropServices;

namespace Boxwick.Engine.Shapes;

/// <summary>Collects triangles, winding each to agree with its normals and dropping those without area.</summary>
internal sealed class ShapeBuilder
{
    private const float NoArea = 1e-20f;

    /// <summary>A coarser copy of a round keeps at least this many sides to the full circle.</summary>
    private const int FewestCoarseSides = 6;

    /// <summary>A point of a profile stays where leaving it out would cut a bend sharper than a hexagon's.</summary>
    private const float MostBulge = 0.14f;

    private readonly List<MeshVertex> vertices = [];
    private readonly List<int> indices = [];
    private readonly List<CoarseGrid> coarsened = [];

    public int Add(MeshVertex vertex)
    {
        vertices.Add(vertex);
        return vertices.Count - 1;
    }

    public void Triangle(int a, int b, int c) => Triangle(indices, CollectionsMarshal.AsSpan(vertices), a, b, c);

    /// <summary>Adds a net of quads through so many columns and rows of corners.</summary>
    public ShapeBuilder Grid(int columns, int rows, Func<int, int, MeshVertex> corner) => Grid(columns, rows, corner, null, null);

    /// <summary>
    /// A net that its coarser copies thin out: columns that go evenly round a circle lose every other one while enough sides are
    /// left, and rows along a profile lose every other point where it runs smoothly.
    /// </summary>
    /// <param name="profile">The profile point of each row. Where two rows share a point, the profile has a sharp corner.</param>
    public ShapeBuilder Grid(int columns, int rows, Func<int, int, MeshVertex> corner, Round? aroundColumns, Vector2[]? profile)
    {
        var (first, firstIndex) = (vertices.Count, indices.Count);
        for (var row = 0; row < rows; row++)
        {
            for (var column = 0; column < columns; column++)
                Add(corner(column, row));
        }

        AddQuads(indices, CollectionsMarshal.AsSpan(vertices), first, columns, [.. Enumerable.Range(0, columns)], [.. Enumerable.Range(0, rows)]);
        if (aroundColumns is not null || profile is not null)
            coarsened.Add(new CoarseGrid(first, columns, rows, aroundColumns, profile, firstIndex, indices.Count));

        return this;
    }

    public Shape Build() => new([.. vertices], [.. indices], [.. coarsened.Select(grid => grid.Plan())]);

    /// <summary>Triangles through the kept columns and rows of a net of corners, wound to agree with their normals.</summary>
    public static void AddQuads(List<int> into, ReadOnlySpan<MeshVertex> corners, int first, int columns, int[] keptColumns, int[] keptRows)
    {
        for (var row = 1; row < keptRows.Length; row++)
        {
            for (var column = 1; column < keptColumns.Length; column++)
            {
                var (left, right) = (keptColumns[column - 1], keptColumns[column]);
                var (below, above) = (first + (keptRows[row - 1] * columns), first + (keptRows[row] * columns));
                Triangle(into, corners, above + right, above + left, below + left);
                Triangle(into, corners, above + right, below + left, below + right);
            }
        }
    }

    private static void Triangle(List<int> into, ReadOnlySpan<MeshVertex> corners, int a, int b, int c)
    {
        var (p, q, r) = (corners[a], corners[b], corners[c]);
        var face = Vector3.Cross(q.Position - p.Position, r.Position - p.Position);
        if (face.LengthSquared() > NoArea)
        {
            into.AddRange(Vector3.Dot(face, p.Normal + q.Normal + r.Normal) >= 0 ? [a, b, c] : [a, c, b]);
        }
    }

    /// <summary>Corners spread evenly round a circle of that radius.</summary>
    public readonly record struct Round(float Radius)
    {
        /// <summary>How far the straight side between two corners falls short of the circle.</summary>
        public float Error(int sides) => Radius * (1 - MathF.Cos(MathF.PI / sides));
    }

    private readonly record struct CoarseGrid(int First, int Columns, int Rows, Round? AroundColumns, Vector2[]? Profile, int FirstIndex, int EndIndex)
    {
        /// <summary>Ever coarser nets, each thinning out whichever of columns and rows strays less, until neither can be.</summary>
        public Thinnable Plan()
        {
            var (columns, rows) = (Enumerable.Range(0, Columns).ToArray(), Enumerable.Range(0, Rows).ToArray());
            var states = new List<Thinned> { new(columns, rows, 0) };
            while (true)
            {
                var (fewerColumns, fewerRows) = (FewerColumns(columns), FewerRows(rows));
                var (byColumns, byRows) = (ColumnError(fewerColumns) + RowError(rows), ColumnError(columns) + RowError(fewerRows));
                var thinColumns = fewerColumns.Length < columns.Length && (fewerRows.Length == rows.Length || byColumns < byRows);
                if (!thinColumns && fewerRows.Length == rows.Length)
                    return new(First, Columns, FirstIndex, EndIndex, [.. states]);

                (columns, rows) = thinColumns ? (fewerColumns, rows) : (columns, fewerRows);
                states.Add(new(columns, rows, MathF.Max(states[^1].Error, ColumnError(columns) + RowError(rows))));
            }
        }

        private float ColumnError(int[] kept) => kept.Length < Columns ? AroundColumns!.Value.Error(kept.Length - 1) : 0;

        private int[] FewerColumns(int[] kept)
        {
            var sides = kept.Length - 1;
            return AroundColumns is null || sides % 2 != 0 || sides / 2 < FewestCoarseSides ? kept : [.. kept.Where((_, i) => i % 2 == 0)];
        }

        // A row may go where its point stands alone, not at a corner of the profile, and the line runs on nearly straight.
        private int[] FewerRows(int[] kept)
        {
            if (Profile is not { } profile)
                return kept;

            var fewer = new List<int> { kept[0] };
            var run = 0;
            for (var i = 1; i < kept.Length - 1; i++)
            {
                var row = kept[i];
                var (before, after) = (profile[fewer[^1]], profile[kept[i + 1]]);
                var alone = profile[row] != profile[row - 1] && profile[row] != profile[row + 1]
                    && DistanceToSegment(profile[row], before, after) <= MostBulge * Vector2.Distance(before, after);
                run = alone ? run + 1 : 0;
                if (!alone || run % 2 == 0)
                    fewer.Add(row);
            }

            fewer.Add(kept[^1]);
            return [.. fewer];
        }

        private float RowError(int[] kept)
        {
            var error = 0f;
            if (Profile is null)
                return error;

            for (var i = 1; i < kept.Length; i++)
            {
                var (a, b) = (Profile![kept[i - 1]], Profile[kept[i]]);
                for (var row = kept[i - 1] + 1; row < kept[i]; row++)
                    error = MathF.Max(error, DistanceToSegment(Profile[row], a, b));
            }

            return error;
        }

        private static float DistanceToSegment(Vector2 point, Vector2 a, Vector2 b)
        {
            var along = b - a;
            var share = along.LengthSquared() > 0 ? Math.Clamp(Vector2.Dot(point - a, along) / along.LengthSquared(), 0, 1) : 0;
            return Vector2.Distance(point, a + (along * share));
        }
    }
}
