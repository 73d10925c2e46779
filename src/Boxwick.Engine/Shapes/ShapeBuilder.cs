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

    /// <summary>
    /// And where the normals blended between its neighbours would turn from its own by more than this (its cosine): a flat that runs
    /// into a curve would shade as if it curved all along.
    /// </summary>
    private static readonly float LeastNormalAgreement = MathF.Cos(4 * MathF.PI / 180);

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
    public ShapeBuilder Grid(int columns, int rows, Func<int, int, MeshVertex> corner, Round? aroundColumns, ProfilePoint[]? profile)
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
    /// <param name="numberedFrom">Added to each index written, but not to those read.</param>
    public static void AddQuads(
        List<int> into, ReadOnlySpan<MeshVertex> corners, int first, int columns, int[] keptColumns, int[] keptRows, int numberedFrom = 0)
    {
        for (var row = 1; row < keptRows.Length; row++)
        {
            for (var column = 1; column < keptColumns.Length; column++)
            {
                var (left, right) = (keptColumns[column - 1], keptColumns[column]);
                var (below, above) = (first + (keptRows[row - 1] * columns), first + (keptRows[row] * columns));
                Triangle(into, corners, above + right, above + left, below + left, numberedFrom);
                Triangle(into, corners, above + right, below + left, below + right, numberedFrom);
            }
        }
    }

    private static void Triangle(List<int> into, ReadOnlySpan<MeshVertex> corners, int a, int b, int c, int numberedFrom = 0)
    {
        var (p, q, r) = (corners[a], corners[b], corners[c]);
        var face = Vector3.Cross(q.Position - p.Position, r.Position - p.Position);
        if (face.LengthSquared() > NoArea)
        {
            var agrees = Vector3.Dot(face, p.Normal + q.Normal + r.Normal) >= 0;
            into.Add(a + numberedFrom);
            into.Add((agrees ? b : c) + numberedFrom);
            into.Add((agrees ? c : b) + numberedFrom);
        }
    }

    /// <summary>Corners spread evenly round a circle of that radius.</summary>
    public readonly record struct Round(float Radius)
    {
        /// <summary>How far the straight side between two corners falls short of the circle.</summary>
        public float Error(int sides) => Radius * (1 - MathF.Cos(MathF.PI / sides));
    }

    private readonly record struct CoarseGrid(
        int First, int Columns, int Rows, Round? AroundColumns, ProfilePoint[]? Profile, int FirstIndex, int EndIndex)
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

        // A row may go where the line runs on nearly straight and its normals turn evenly, with no corner in between.
        private int[] FewerRows(int[] kept)
        {
            if (Profile is null)
                return kept;

            var fewer = new List<int> { kept[0] };
            var run = 0;
            for (var i = 1; i < kept.Length - 1; i++)
            {
                var row = kept[i];
                run = Bridges(fewer[^1], kept[i + 1]) ? run + 1 : 0;
                if (run % 2 == 0)
                    fewer.Add(row);
            }

            fewer.Add(kept[^1]);
            return [.. fewer];
        }

        /// <summary>Whether one straight edge from one row to the other stands well for all the rows between them.</summary>
        private bool Bridges(int from, int to)
        {
            var (a, b) = (Profile![from], Profile[to]);
            for (var row = from + 1; row < to; row++)
            {
                var point = Profile[row];
                if (point.Position == Profile[row - 1].Position || point.Position == Profile[row + 1].Position)
                    return false;

                var share = ShareAlong(point.Position, a.Position, b.Position);
                var blended = Vector2.Normalize(Vector2.Lerp(a.Normal, b.Normal, share) + new Vector2(1e-12f));
                var bulge = Vector2.Distance(point.Position, Vector2.Lerp(a.Position, b.Position, share));
                if (bulge > MostBulge * Vector2.Distance(a.Position, b.Position) || Vector2.Dot(blended, point.Normal) < LeastNormalAgreement)
                    return false;
            }

            return true;
        }

        private float RowError(int[] kept)
        {
            var error = 0f;
            if (Profile is null)
                return error;

            for (var i = 1; i < kept.Length; i++)
            {
                var (a, b) = (Profile[kept[i - 1]].Position, Profile[kept[i]].Position);
                for (var row = kept[i - 1] + 1; row < kept[i]; row++)
                    error = MathF.Max(error, Vector2.Distance(Profile[row].Position, Vector2.Lerp(a, b, ShareAlong(Profile[row].Position, a, b))));
            }

            return error;
        }

        private static float ShareAlong(Vector2 point, Vector2 a, Vector2 b)
        {
            var along = b - a;
            return along.LengthSquared() > 0 ? Math.Clamp(Vector2.Dot(point - a, along) / along.LengthSquared(), 0, 1) : 0;
        }
    }
}
