using System.Runtime.InteropServices;

namespace Boxwick.Engine.Drawing;

/// <summary>What visuals and overlays draw into. It is reused, and allocates only to grow. No texture means white.</summary>
public sealed partial class DrawList
{
    private const float SmallestCutoff = 1f / 255;

    /// <summary>A picture stretched one way is painted no finer than this many times what its other way needs.</summary>
    private const float MostStretch = 2;

    private Color highlight;

    public Masking Masking { get; set; }

    public int MaskChannel { get; set; }

    /// <summary>Where the edge lies in a <see cref="PixelLayout.Distance"/> texture; below 0.5 the shape is bolder.</summary>
    public float DistanceEdge { get; set; }

    /// <summary>How far that edge is blurred, in the same measure.</summary>
    public float DistanceSoftness { get; set; }

    /// <summary>
    /// The share of the view's width and height that its solid meshes are drawn at, before they are stretched over it: they pick
    /// their coarser copies by the pixels they are drawn in.
    /// </summary>
    public float SolidScale { get; private set; } = 1;

    public void Quad(Texture? texture, in Matrix4x4 toWorld, Vector2 min, Vector2 max, Color color, Blend blend = Blend.Alpha) =>
        Quad(texture, toWorld, min, max, Vector2.Zero, Vector2.One, color, blend);

    public void Quad(
        Texture? texture, in Matrix4x4 toWorld, Vector2 min, Vector2 max, Vector2 uvMin, Vector2 uvMax,
        Color color, Blend blend = Blend.Alpha) =>
        AddQuad(texture, toWorld, min, max, uvMin, uvMax, color, blend, maskCutoff: 0);

    /// <summary>Draws a quad for every four corners, which go round it either way.</summary>
    public void Quads(Texture? texture, in Matrix4x4 toWorld, ReadOnlySpan<Vertex> corners, Blend blend = Blend.Alpha) =>
        AddFlat(texture, toWorld, corners, cornersEach: 4, blend, maskCutoff: 0);

    /// <summary>Draws a triangle for every three corners.</summary>
    public void Triangles(Texture? texture, in Matrix4x4 toWorld, ReadOnlySpan<Vertex> corners, Blend blend = Blend.Alpha) =>
        AddFlat(texture, toWorld, corners, cornersEach: 3, blend, maskCutoff: 0);

    /// <summary>Adds to the mask of <see cref="MaskChannel"/> wherever the texture's alpha reaches the cut-off.</summary>
    public void Mask(Texture? texture, in Matrix4x4 toWorld, Vector2 min, Vector2 max, float cutoff) =>
        AddQuad(texture, toWorld, min, max, Vector2.Zero, Vector2.One, Color.White, Blend.Alpha, MathF.Max(cutoff, SmallestCutoff));

    /// <param name="detail">Which of the mesh's copies to draw; 0 is the finest.</param>
    public void Mesh(Mesh mesh, in Matrix4x4 toWorld, Material material, Color tint, int slot = 0, int detail = 0) =>
        Hull(mesh, toWorld, material, tint * highlight, slot, swell: 0, detail);

    internal void Hull(Mesh mesh, in Matrix4x4 toWorld, Material material, Color tint, int slot, float swell, int detail = 0)
    {
        var draw = new MeshDraw(mesh, slot, toWorld, mesh.Bounds.Transformed(toWorld), material, tint, swell, detail);
        var size = draw.Bounds.Size.Length();
        var vanished = tint.A <= 0 || (draw.Surface is Surface.Fade or Surface.Additive && material.Color.A <= 0);
        if (vanished || !(size > 0) || mesh.Triangles(slot, detail).IsEmpty)
            return;

        var color = material.Color * tint;
        var brightness = NoteBrightness(color.Rgb + material.Glow);
        var brush = new Brush { Texture = material.Texture, Masking = Masking, MaskChannel = MaskChannel, Brightness = brightness };
        var item = new DrawItem { Mesh = meshes.Count, Brush = brush };
        if (material.Texture is { } texture)
        {
            var unitsPerUv = mesh.UnitsPerUv(slot) * size / mesh.Bounds.Size.Length();
            var texels = Vector2.Abs(texture.Size * material.TextureScale);
            item.LargestScale = unitsPerUv * view.PixelsPerUnit(draw.Bounds) / MathF.Sqrt(MathF.Max(texels.X * texels.Y, 1));
        }

        var queue = draw.Surface == material.Surface ? material.RenderQueue : Material.TransparentQueue;

        // Counting its size in puts a wall behind the things that stand before it, which then hide it cheaply.
        keys.Add(SortKey.IsSolid(queue) && draw.Surface == Surface.Opaque
            ? SortKey.Solid(queue, Vector3.Distance(draw.Bounds.Centre, view.Position) + size / 2, NumberOf(material), items.Count)
            : SeeThroughKey(queue));
        items.Add(new Submission(item, 0));
        meshes.Add(draw);
    }

    private void AddQuad(
        Texture? texture, in Matrix4x4 toWorld, Vector2 min, Vector2 max, Vector2 uvMin, Vector2 uvMax,
        Color color, Blend blend, float maskCutoff)
    {
        ReadOnlySpan<Vertex> corners =
        [
            new(new Vector3(min.X, min.Y, 0), uvMin, color),
            new(new Vector3(min.X, max.Y, 0), new Vector2(uvMin.X, uvMax.Y), color),
            new(new Vector3(max.X, max.Y, 0), uvMax, color),
            new(new Vector3(max.X, min.Y, 0), new Vector2(uvMax.X, uvMin.Y), color),
        ];
        AddFlat(texture, toWorld, corners, cornersEach: 4, blend, maskCutoff);
    }

    private void AddFlat(
        Texture? texture, in Matrix4x4 toWorld, ReadOnlySpan<Vertex> corners, int cornersEach, Blend blend, float maskCutoff)
    {
        var first = vertices.Count;
        var count = corners.Length - corners.Length % cornersEach;
        CollectionsMarshal.SetCount(vertices, first + count);
        var placed = CollectionsMarshal.AsSpan(vertices)[first..];
        var brightest = Vector4.Zero;
        var farthestUv = Vector2.Zero;
        for (var i = 0; i < count; i++)
        {
            var corner = corners[i];
            corner.Position = Vector3.Transform(corner.Position, toWorld);
            corner.Color *= highlight;
            if (material is not null)
            {
                var glow = material.Glow;
                corner.Color = corner.Color * material.Color + new Color(glow.X, glow.Y, glow.Z, 0);
                corner.Uv = corner.Uv * material.TextureScale + material.TextureOffset;
            }

            brightest = Vector4.Max(brightest, corner.Color.ToVector());
            farthestUv = Vector2.Max(farthestUv, Vector2.Abs(corner.Uv - new Vector2(0.5f)));
            placed[i] = corner;
        }

        var item = new DrawItem { Mesh = -1, First = first, Count = count };
        if (!(brightest.W > 0) || !Measure(ref item, texture, placed, cornersEach))
        {
            CollectionsMarshal.SetCount(vertices, first);
            return;
        }

        var isMask = maskCutoff > 0;
        var repeats = MathF.Max(farthestUv.X, farthestUv.Y) > 0.501f && material?.TextureRepeats != false;
        var brightness = NoteBrightness(brightest.AsVector3());
        item.Brush = new Brush(texture, blend, Masking, MaskChannel, maskCutoff, DistanceEdge, DistanceSoftness, repeats, brightness);
        UsesMasks |= isMask;
        keys.Add(isMask ? SortKey.Mask(items.Count) : SeeThroughKey(material?.RenderQueue ?? Material.TransparentQueue));
        items.Add(new Submission(item, cornersEach));
    }

    /// <summary>Finds how large the texture appears. False if the shapes are scaled to nothing.</summary>
    private bool Measure(ref DrawItem item, Texture? texture, ReadOnlySpan<Vertex> corners, int cornersEach)
    {
        if (texture is null)
            return true;

        var texels = texture.Size;
        var hasArea = false;
        item.SmallestScale = float.MaxValue;
        for (var i = 0; i < corners.Length; i += cornersEach)
        {
            ref readonly var corner = ref corners[i + 1];
            var pixelsPerUnit = view.PixelsPerUnit(corner.Position);
            var along = Scale(corner, corners[i], texels) * pixelsPerUnit;
            var across = Scale(corner, corners[i + 2], texels) * pixelsPerUnit;
            var (least, most) = (MathF.Min(along, across), MathF.Max(along, across));
            hasArea |= most > 0;
            item.LargestScale = MathF.Max(item.LargestScale, MathF.Min(most, least * MostStretch));
            item.SmallestScale = MathF.Min(item.SmallestScale, view.Orthographic ? least : 0);
        }

        return hasArea;

        static float Scale(in Vertex a, in Vertex b, Vector2 texels) =>
            Vector3.Distance(a.Position, b.Position) / MathF.Max(((a.Uv - b.Uv) * texels).Length(), 1);
    }

    private float NoteBrightness(Vector3 color)
    {
        var brightness = MathF.Max(color.X, MathF.Max(color.Y, color.Z));
        Brightest = MathF.Max(Brightest, brightness);
        return MathF.Max(brightness, 1);
    }
}
