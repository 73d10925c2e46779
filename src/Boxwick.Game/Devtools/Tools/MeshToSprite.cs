using System.Globalization;

namespace Boxwick.Game.Devtools.Tools;

/// <summary>A mesh and the name its sprite is to have.</summary>
public sealed record SubmeshContainer(Mesh Mesh, string SpriteName);

/// <summary>
/// Bakes a mesh of textured quads, each of which shows a rectangle of one large atlas, into a single PNG picture in the data folder's
/// "Resources/Sprites". In each quad the edge from its first corner to its second runs along x, and to its third along y.
/// </summary>
public sealed class MeshToSprite : Component
{
    public const string Folder = "Resources/Sprites";
    private const int Corners = 4;

    /// <summary>The atlas the quads show, taken as square: both axes are measured by its width.</summary>
    public required Texture BigTexture;

    /// <summary>The picture being painted, by column and row from the bottom left.</summary>
    public Color[,] uberArray = new Color[0, 0];

    /// <summary>How many pictures this has made; the next is numbered one more.</summary>
    public int internalCount;

    /// <summary>Bakes this entity's mesh into the folder; the path written, or null when the mesh gives no picture.</summary>
    public string? CreateSprite(string folderPath)
    {
        internalCount++;
        var folder = $"{Folder}/{folderPath}";
        var disk = World.Current.Disk;
        disk.CreateFolder(folder);
        if (Entity.Get<MeshVisual>()?.Mesh is not { } mesh || mesh.Vertices.Length == 0)
            return null;
        var atlasSize = BigTexture.Size;
        var atlas = BigTexture.Paint((int)atlasSize.X, (int)atlasSize.Y);
        if (Bake(mesh.Vertices.ToArray(), atlas) is not { } grid)
            return null;
        uberArray = grid;
        var path = string.Create(CultureInfo.InvariantCulture, $"{folder}/{folderPath} {internalCount}.png");
        var flat = MultiArrayToSingle(grid);
        FillSeams(flat);
        disk.Write(path, Png.Encode(ToPicture(flat, grid.GetLength(0), grid.GetLength(1))));
        Log.Info($"Baked {Entity.Name} into {path}.");
        return path;
    }

    /// <summary>The picture of the whole quads among the corners; null for corners that make no quad or quads of no size.</summary>
    public static Color[,]? Bake(MeshVertex[] corners, Pixels atlas)
    {
        // A last quad that lacks corners is left out.
        var quads = corners.Length / Corners;
        var ratio = quads == 0 ? 0 : FindRatio(corners, atlas.Width);
        if (ratio is not > 0 || !float.IsFinite(ratio))
            return null;
        var (min, max) = Extent(corners, quads * Corners);
        var width = (int)MathF.Ceiling(ratio * (max.X - min.X));
        var height = (int)MathF.Ceiling(ratio * (max.Y - min.Y));
        if (width <= 0 || height <= 0)
            return null;
        var grid = new Color[width, height];
        for (var k = 0; k < quads * Corners; k += Corners)
            Paint(grid, CreateMesh(corners, k), atlas, ratio, min);
        return grid;
    }

    /// <summary>Atlas pixels per mesh unit, from the longest edge of the first quarter of the quads; 0 when those edges have no length.</summary>
    public static float FindRatio(MeshVertex[] corners, int atlasWidth)
    {
        var (longest, quad, alongY) = (0f, 0, false);
        for (var k = 0; k + 3 < corners.Length && k < corners.Length / Corners; k += Corners)
        {
            var x = MathF.Abs(corners[k].Position.X - corners[k + 1].Position.X);
            if (x > longest)
                (longest, quad, alongY) = (x, k, false);
            var y = MathF.Abs(corners[k].Position.Y - corners[k + 2].Position.Y);
            if (y > longest)
                (longest, quad, alongY) = (y, k, true);
        }
        if (longest == 0)
            return 0;
        var other = quad + (alongY ? 2 : 1);
        var texels = alongY
            ? MathF.Abs((corners[quad].Uv.Y - corners[other].Uv.Y) * atlasWidth)
            : MathF.Abs((corners[quad].Uv.X - corners[other].Uv.X) * atlasWidth);
        return texels / longest;
    }

    /// <summary>The quad whose first corner is <paramref name="index"/>, as a mesh of its own.</summary>
    public static Mesh CreateMesh(MeshVertex[] corners, int index)
    {
        var quad = corners.AsSpan(index, Corners).ToArray();
        for (var i = 0; i < quad.Length; i++)
            quad[i] = quad[i] with { Normal = -Vector3.UnitZ };
        return new Mesh(quad, [0, 1, 2, 2, 1, 3]);
    }

    /// <summary>Row by row from the bottom: the pixel at column x and row y goes to y times the width plus x.</summary>
    public static Color[] MultiArrayToSingle(Color[,] grid)
    {
        var (width, height) = (grid.GetLength(0), grid.GetLength(1));
        var flat = new Color[width * height];
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
                flat[(y * width) + x] = grid[x, y];
        }
        return flat;
    }

    /// <summary>A half-covered pixel between two solid ones, in the flat order, is made solid.</summary>
    public static void FillSeams(Color[] flat)
    {
        for (var i = 2; i < flat.Length - 1; i++)
        {
            if (flat[i].A is not (0 or 1) && flat[i - 1].A == 1 && flat[i + 1].A == 1)
                flat[i] = flat[i].WithAlpha(1);
        }
    }

    private static void Paint(Color[,] grid, Mesh quad, Pixels atlas, float ratio, Vector2 min)
    {
        var (width, height) = (grid.GetLength(0), grid.GetLength(1));
        var side = atlas.Width;
        var (p0, p2) = (quad.Vertices[0].Position, quad.Vertices[2].Position);
        var (t0, t1, t2) = (quad.Vertices[0].Uv, quad.Vertices[1].Uv, quad.Vertices[2].Uv);
        var left = (int)(t0.X * side);
        var bottom = (int)(t0.Y * side);
        // Exactly the quad's pixels, and none beyond the atlas.
        var blockWidth = Math.Min((int)MathF.Abs((t0.X * side) - (t1.X * side)), atlas.Width - left);
        var blockHeight = Math.Min((int)MathF.Abs((t0.Y * side) - (t2.Y * side)), atlas.Height - bottom);
        var x0 = (int)Math.Round(ratio * MathF.Abs(p0.X - min.X), MidpointRounding.ToEven);
        var y0 = (int)Math.Round(ratio * MathF.Abs(p2.Y - min.Y), MidpointRounding.ToEven);
        for (var i = 0; i < blockHeight; i++)
        {
            for (var j = 0; j < blockWidth; j++)
            {
                var source = Read(atlas, left + j, bottom + i);
                var (x, y) = (x0 + j, y0 + (blockHeight - 1) - i);
                if (source.A == 0 || x < 0 || x >= width || y < 0 || y >= height)
                    continue;
                var old = grid[x, y];
                grid[x, y] = old == Color.Clear
                    ? source
                    : new Color(
                        (old.R * (1 - source.A)) + (source.R * source.A),
                        (old.G * (1 - source.A)) + (source.G * source.A),
                        (old.B * (1 - source.A)) + (source.B * source.A),
                        MathF.Min(source.A + old.A, 1));
            }
        }
    }

    /// <summary>A pixel of the atlas by column and row from the bottom, in plain colour.</summary>
    private static Color Read(Pixels atlas, int column, int row)
    {
        if (column < 0 || row < 0 || column >= atlas.Width || row >= atlas.Height)
            return Color.Clear;
        var at = ((((atlas.Height - 1 - row) * atlas.Width) + column) * 4);
        var bytes = atlas.Data.Span;
        var alpha = bytes[at + 3] / 255f;
        return alpha == 0 ? Color.Clear : new Color(bytes[at] / 255f / alpha, bytes[at + 1] / 255f / alpha, bytes[at + 2] / 255f / alpha, alpha);
    }

    private static (Vector2 Min, Vector2 Max) Extent(MeshVertex[] corners, int count)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var i = 0; i < count; i++)
        {
            var point = corners[i].Position.XY();
            (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        }
        return (min, max);
    }

    /// <summary>Premultiplied, the top row first, from flat pixels whose first row is the bottom one.</summary>
    private static Pixels ToPicture(Color[] flat, int width, int height)
    {
        var bytes = new byte[width * height * 4];
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                var colour = flat[(y * width) + x];
                var at = ((((height - 1 - y) * width) + x) * 4);
                bytes[at] = ToByte(colour.R * colour.A);
                bytes[at + 1] = ToByte(colour.G * colour.A);
                bytes[at + 2] = ToByte(colour.B * colour.A);
                bytes[at + 3] = ToByte(colour.A);
            }
        }
        return new Pixels(width, height, bytes);
    }

    private static byte ToByte(float value) => (byte)Math.Round(Maths.Clamp01(value) * 255);
}
