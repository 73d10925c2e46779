/*
 * Checks the reading and painting of SVG sheets. Most tests wrap a fragment of markup with Drawn,
 * which gives it a 100-pixel square root, and then look at one painted pixel, a fault's message or
 * the size of a group. The shipped sheets are only loaded and painted, and pass if nothing throws.
 */
namespace Boxwick.Tests.Engine.Pictures;

public class SheetTests
{
    /// <summary>
    /// Listed from the sheets themselves, so a new one is tested without a change here.
    /// </summary>
    public static TheoryData<string> ShippedSheets => [.. Sheet.NamesIn()];

    /// <summary>A sheet 100 pixels square, at 10 to the unit.</summary>
    internal static Sheet Drawn(string body) =>
        Sheet.Parse("test", $"""<svg viewBox="0 0 100 100" data-pixels-per-unit="10">{body}</svg>""");

    [Theory]
    [MemberData(nameof(ShippedSheets))]
    public void EveryShippedSheetReadsAndPaints(string name) => Sheet.Load(name).Picture.Paint(16, 9);

    /// <summary>
    /// Where the expected value is 0, the middle must stay unpainted: with dashes of 40, for
    /// example, pixel 50 falls in the gap from 40 to 80. Circles without a centre sit at the
    /// corner, about 71 pixels from the middle, so a radius of 90 covers it. Group opacity applies
    /// once to the two overlapping circles, and colour is multiplied by alpha: 0.4 * 255 = 102, or
    /// 66 in hex, in all four bytes.
    /// </summary>
    [Theory]
    [InlineData("""<rect width="100" height="100" class="wine"/>""", 0x8f3a34ff)]
    [InlineData("""<rect width="100" height="100" class="wine" fill="#00f"/>""", 0x0000ffff)]
    [InlineData("""<g fill="#f00" transform="translate(50 50) rotate(45)"><rect x="-9" y="-9" width="18" height="18"/></g>""", 0xff0000ff)]
    [InlineData("""<use href="symbols.svg#circle" x="50" y="50" color="#0f0"/>""", 0x00ff00ff)]
    [InlineData("""<path d="M0 0h100v100H0zM30 30h40v40H30z" fill-rule="evenodd"/>""", 0)]
    [InlineData("""<clipPath id="c"><rect width="20" height="100"/></clipPath><rect width="100" height="100" clip-path="url(#c)"/>""", 0)]
    [InlineData("""<mask id="m"><circle r="90" fill="#000"/></mask><rect width="100" height="100" mask="url(#m)"/>""", 0)]
    [InlineData("""<mask id="m"><circle r="90" fill="#fff"/></mask><circle r="99" fill="#fff" mask="url(#m)"/>""", 0xffffffff)]
    [InlineData("""<g opacity=".4" fill="#fff"><circle r="90"/><circle r="95"/></g>""", 0x66666666)]
    [InlineData("""<line y1="50" x2="100" y2="50" stroke="#fff" stroke-width="9" stroke-dasharray="40"/>""", 0)]
    [InlineData("""<text x="50" y="50" font-size="90" class="numeral" fill="#fff">I</text>""", 0xffffffff)]
    [InlineData("""<rect width="100" height="100" class="hit"/><rect id="a" width="100" height="100" class="hidden"/>""", 0)]
    public void PaintsTheMiddlePixel(string body, uint rgba)
    {
        // Row 50, column 50, at four bytes a pixel: the slice starts at byte 20200.
        var pixel = Drawn(body).Picture.Paint(100, 100).Data.Span.Slice((50 * 100 + 50) * 4, 4);
        Assert.Equal($"{rgba:X8}", Convert.ToHexString(pixel));
    }

    [Theory]
    [InlineData("<g>", "broken")]
    [InlineData("\n<image/>", "line 2")]
    [InlineData("""<g class="inky"/>""", "inky")]
    [InlineData("""<rect fill="url(#gone)"/>""", "#gone")]
    [InlineData("""<rect width="wide"/>""", "wide")]
    [InlineData("""<rect width="100%" height="9"/>""", "in pixels")]
    [InlineData("""<g id="a"><use href="#a"/></g>""", "uses itself")]
    [InlineData("""<use href="gone.svg#a"/>""", "gone.svg")]
    [InlineData("""<g id="a"/>""", "no group 'lid'")]
    [InlineData("""<g id="a"><g id="lid"/></g><g id="b"><g id="lid"/></g>""", "several groups 'lid'")]
    public void FaultsNameTheFileAndTheCause(string body, string cause)
    {
        // Parsing and lookup share one lambda, since some cases fail while the sheet is read and
        // others, such as a missing or ambiguous 'lid', only when the group is asked for.
        var fault = Assert.Throws<ContentException>(() => Drawn(body)["lid"]);
        // The message must turn the bare name "test" into the path of the file to open.
        Assert.Contains("art/test.svg", fault.Message);
        Assert.Contains(cause, fault.Message);
    }

    [Fact]
    public void FramesShareAPivotAndACropFixesTheEdges()
    {
        var sheet = Drawn("""
            <g id="flag" class="frames"><rect width="20" height="20"/><rect x="20" width="40" height="20"/></g>
            <defs><g id="icon"><rect class="crop" width="50" height="30"/><circle r="90"/></g></defs>
            """);

        // Both frames are measured from the first one's middle, at pixel 10. The second spans 20
        // to 60, so its middle, 40, lies 30 pixels or 3 units to the right.
        Assert.Equal([0, 3], sheet.Frames("flag").Select(frame => MathF.Round(frame.Bounds.Centre.X, 3)));
        // The crop rectangle alone sets the size, in pixels, although the circle reaches far
        // beyond it.
        Assert.Equal(new Vector2(50, 30), sheet["icon"].Size);
    }
}
