using SkiaSharp;

namespace Boxwick.Engine.Pictures.Svg;

/// <summary>One element of an SVG file, with its classes and inline style folded into its attributes.</summary>
internal sealed class SvgElement(SvgFile file, string tag, int line)
{
    private SKPath? outline;
    private Pigment? pigment;

    public SvgFile File { get; } = file;
    public string Tag { get; } = tag;
    public string Text { get; init; } = "";
    public Dictionary<string, string> Attributes { get; } = [];
    public List<SvgElement> Children { get; } = [];

    /// <summary>The geometry of a shape element, shared by every use of it.</summary>
    public SKPath Outline => outline ??= SvgShapes.OutlineOf(this);

    /// <summary>The paint that a gradient or pattern element stands for.</summary>
    public Pigment Pigment => pigment ??= Tag == "pattern" ? new PatternPigment(this) : new GradientPigment(this);

    public string? this[string attribute] => Attributes.GetValueOrDefault(attribute);

    public float Number(string attribute, float fallback = 0) => this[attribute] is { } text ? SvgSyntax.Number(text) : fallback;

    public SKRect Rectangle() => SKRect.Create(Number("x"), Number("y"), Number("width"), Number("height"));

    public SKMatrix Transform(string attribute) => this[attribute] is { } text ? SvgSyntax.Transform(text) : SKMatrix.Identity;

    /// <summary>Follows "#id", "sheet.svg#id" or either inside "url()" to an element, optionally of one of the given tags.</summary>
    public SvgElement Follow(string reference, params ReadOnlySpan<string> tags)
    {
        SvgElement target;
        try
        {
            target = File.Resolve(reference) ?? throw Fault($"nothing is called '{reference}'");
        }
        catch (ContentException e) when (!e.Message.Contains(File.Path, StringComparison.Ordinal))
        {
            throw Fault(e.Message.TrimEnd('.'));
        }

        return tags.IsEmpty || tags.Contains(target.Tag) ? target : throw Fault($"'{reference}' is a <{target.Tag}>, not a <{tags[0]}>");
    }

    public ContentException Fault(string problem) => new(File.Path, $"is broken at line {line}, <{Tag}>: {problem}");
}
