/*
 * Paint fits the picture to the rectangle, cuts off what sticks out and then draws in one of three
 * ways: a sector for a partial radial fill, nine slices for a sprite with a border, or a single
 * quad. The sector is tested first, so a border plays no part in it. The quad and the sector take
 * texture coordinates from the whole fitted picture, so cutting crops it; the slices spread the
 * whole texture over what is left.
 */
namespace Boxwick.Engine.UI;

/// <summary>A sprite in a rectangle or, with none, the rectangle in plain colour.</summary>
public sealed class UiImage : Graphic
{
    private const int Octants = 8;

    public Sprite? Sprite { get; set; }

    public ImageFit Fit { get; set; }

    /// <summary>Above 0, this many of the drawing's pixels along each edge keep their size and only the middle stretches.</summary>
    public float Border { get; set; }

    public ImageFill Fill { get; set; }

    /// <summary>How much of it shows, 0 to 1. A radial fill starts at the top.</summary>
    public float FillAmount { get; set => field = Maths.Clamp01(value); } = 1;

    /// <summary>Scrolls the picture, which repeats; 1 is its whole width or height.</summary>
    public Vector2 TextureOffset { get; set; }

    public Tween FillTo(float amount, float seconds, Ease ease = default) =>
        Tween.Value(this, () => FillAmount, value => FillAmount = value, amount, seconds, ease);

    internal override void Paint(ref QuadBatch batch, Color color, Color tint)
    {
        var area = Area;
        if (area.IsEmpty)
            return;
        var texture = Sprite;
        var picture = Fitted(area, texture);
        var shown = picture.Within(area);
        if (FillAmount < 1 && Fill is ImageFill.Clockwise or ImageFill.Anticlockwise)
        {
            PaintSector(ref batch, texture, picture, color);
            return;
        }

        // A radial fill of 1 also arrives here, where the point (1, 1) leaves the whole picture.
        shown = shown with { Max = shown.PointAt(Fill == ImageFill.Upward ? new(1, FillAmount) : new(FillAmount, 1)) };
        if (texture is not null && Border > 0)
            PaintSlices(ref batch, texture, shown, color);
        else
            batch.Add(texture, shown, new Rectangle(UvAt(picture, shown.Min), UvAt(picture, shown.Max)), color);
    }

    private Vector2 UvAt(Rectangle picture, Vector2 point) => picture.FractionAt(point) + TextureOffset;

    private Rectangle Fitted(Rectangle area, Texture? texture)
    {
        if (texture is null || Fit == ImageFit.Stretch)
            return area;
        // For an area of 200 by 100 and a texture of 100 by 100 the scales are 2 and 1: Cover
        // gives 200 by 200, which Paint crops, and the smaller scale gives 100 by 100 with bare
        // sides.
        var scale = area.Size / texture.Size;
        return Rectangle.Around(
            area.Centre, texture.Size * (Fit == ImageFit.Cover ? MathF.Max(scale.X, scale.Y) : MathF.Min(scale.X, scale.Y)));
    }

    private void PaintSlices(ref QuadBatch batch, Texture texture, Rectangle area, Color color)
    {
        // Half the shorter side is the limit, so that opposite borders meet but never cross in a
        // small rectangle.
        var border = new Vector2(MathF.Min(Border, MathF.Min(area.Width, area.Height) / 2));
        var uvBorder = new Vector2(Border) / texture.Size;
        ReadOnlySpan<Vector2> cuts = [area.Min, area.Min + border, area.Max - border, area.Max];
        ReadOnlySpan<Vector2> uvs = [Vector2.Zero, uvBorder, Vector2.One - uvBorder, Vector2.One];
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
                batch.Add(texture, Cell(cuts, column, row), Cell(uvs, column, row), color);
        }

        static Rectangle Cell(ReadOnlySpan<Vector2> at, int x, int y) => new(new(at[x].X, at[y].Y), new(at[x + 1].X, at[y + 1].Y));
    }

    private void PaintSector(ref QuadBatch batch, Texture? texture, Rectangle picture, Color color)
    {
        var area = batch.Clipped(picture);
        if (area.IsEmpty)
            return;
        // Corners and edge middles of the rectangle lie at whole eighths of a turn, so the rim
        // within an octant is straight and one quad covers it. At 0.3 three are drawn, the last
        // from 0.25 to 0.3.
        for (var octant = 0; octant < FillAmount * Octants; octant++)
        {
            var (from, to) = ((float)octant / Octants, MathF.Min((octant + 1f) / Octants, FillAmount));
            batch.Add(texture, Corner(Rim(from)), Corner(area.Centre), Corner(Rim(to)), Corner(Rim((from + to) / 2)));
        }

        Vertex Corner(Vector2 point) => new(point.WithZ(0), UvAt(picture, point), color);

        Vector2 Rim(float turns)
        {
            var (x, y) = MathF.SinCos(turns * (Fill == ImageFill.Clockwise ? MathF.Tau : -MathF.Tau));
            // Dividing by the larger part pushes the point from the circle out to the square,
            // which the size then stretches to the rectangle.
            return area.Centre + new Vector2(x, y) / MathF.Max(MathF.Abs(x), MathF.Abs(y)) * area.Size / 2;
        }
    }
}
