using SkiaSharp;

namespace Boxwick.Engine.Pictures.Svg;

/// <summary>A shape or a group with every reference and inherited property resolved: immutable, and ready to paint on any thread.</summary>
internal sealed record Figure
{
    private static readonly SKColorFilter Luminance = SKColorFilter.CreateLumaColor();

    public required SvgElement Source { get; init; }
    public string? Name { get; init; }
    public bool Hidden { get; init; }

    /// <summary>"hit", "crop" or "mark" for a shape that is measured and never painted.</summary>
    public string? Guide { get; init; }

    /// <summary>The point it turns about, in its own coordinates.</summary>
    public SKPoint? Pivot { get; init; }
    public bool HoldsFrames { get; init; }
    public SKMatrix Transform { get; init; } = SKMatrix.Identity;
    public SKPath? Outline { get; init; }
    public Style Style { get; init; } = Style.Initial;
    public IReadOnlyList<Figure> Children { get; init; } = [];
    public float Opacity { get; init; } = 1;
    public SKBlendMode Blend { get; init; } = SKBlendMode.SrcOver;
    public SKPath? Clip { get; init; }
    public Figure? Mask { get; init; }
    public Filter? Filter { get; init; }

    private bool IsPainted => !Hidden && Guide is null;

    private IEnumerable<Figure> Shown => HoldsFrames ? Children.Where(child => child.Guide is null).Take(1) : Children;

    public static SKRect? Union(SKRect? a, SKRect? b) => a is null || b is null ? a ?? b : SKRect.Union(a.Value, b.Value);

    /// <summary>The box round its paint, in its parent's coordinates; none if it paints nothing.</summary>
    public SKRect? Measure() => IsPainted && MeasureInside() is { } box ? Transform.MapRect(box) : null;

    public SKPicture Record(SKRect area)
    {
        using var recorder = new SKPictureRecorder();
        Paint(recorder.BeginRecording(area));
        return recorder.EndRecording();
    }

    public void Paint(SKCanvas canvas)
    {
        if (!IsPainted)
        {
            return;
        }

        var saved = canvas.Save();
        canvas.Concat(Transform);
        if (Clip is not null)
        {
            canvas.ClipPath(Clip, antialias: true);
        }

        // A shape with a single coat of paint can fade without the cost of a layer.
        var oneCoat = Outline is not null && (Style.Fill is null || Style.Stroke is null);
        var layered = Filter is not null || Mask is not null || Blend != SKBlendMode.SrcOver || (Opacity < 1 && !oneCoat);
        if (layered)
        {
            using var layer = new SKPaint { Color = SKColors.White.Faded(Opacity), BlendMode = Blend, ImageFilter = Filter?.Effect };
            var area = MeasureInside() ?? SKRect.Empty;
            canvas.ClipRect(SKRect.Inflate(area, 1, 1));
            canvas.SaveLayer(layer);
        }

        if (Outline is not null)
        {
            Style.Paint(canvas, Outline, layered ? 1 : Opacity);
        }

        foreach (var child in Shown)
        {
            child.Paint(canvas);
        }

        if (Mask is not null)
        {
            using var cut = new SKPaint { BlendMode = SKBlendMode.DstIn, ColorFilter = Luminance };
            canvas.SaveLayer(cut);
            Mask.Paint(canvas);
        }

        canvas.RestoreToCount(saved);
    }

    /// <summary>Everything it paints as one region, in its parent's coordinates.</summary>
    public SKPath Silhouette()
    {
        var parts = Shown.Select(child => child.Silhouette()).Concat(Outline is null ? [] : Style.Regions(Outline));
        var whole = IsPainted ? parts.Aggregate(new SKPath(), (a, b) => a.Op(b, SKPathOp.Union) ?? a) : new SKPath();
        whole = Clip is null ? whole : whole.Op(Clip, SKPathOp.Intersect);
        whole.Transform(Transform);
        return whole;
    }

    private SKRect? MeasureInside()
    {
        SKRect? box = Outline is { IsEmpty: false } ? SKRect.Inflate(Outline.TightBounds, Style.Reach, Style.Reach) : null;
        foreach (var child in Shown)
        {
            box = Union(box, child.Measure());
        }

        if (box is not { } painted)
        {
            return null;
        }

        painted.Inflate(Filter?.Spread ?? 0, Filter?.Spread ?? 0);
        return Clip is null ? painted : painted.IntersectsWith(Clip.Bounds) ? SKRect.Intersect(painted, Clip.Bounds) : null;
    }
}
