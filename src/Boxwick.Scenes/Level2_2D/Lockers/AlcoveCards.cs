using System.Globalization;
using System.Text;
using Boxwick.Game.Levels.Level2_3D.Alcove;
using Boxwick.Scenes.Chapter2;
using Boxwick.Scenes.Level2_3D.Alcove;

namespace Boxwick.Scenes.Level2_2D.Lockers;

/// <summary>
/// The three cards for the alcove inside the right locker, drawn from the codes: the timed pump's holds as sand-glasses, the pipe
/// maze's valves and slides as they must stand, and the blood levers as five weathervanes numbered I to V, north under a crown as
/// on the levers' roses.
/// </summary>
internal static class AlcoveCards
{
    public static void Build(Piece shelf)
    {
        Draw(shelf, "glasses", Glasses(Clues.HoldSeconds));
        Draw(shelf, "controls", Controls(Clues.PipeValves, Clues.PipeSlides));
        Draw(shelf, "vanes", Vanes(Clues.Weathervanes));
    }

    /// <summary>How a hold is lettered under its glass: whole seconds, or with a half.</summary>
    private static string Lettered(float seconds)
    {
        var whole = MathF.Floor(seconds);
        return (seconds - whole) switch
        {
            0 => whole.ToString(CultureInfo.InvariantCulture),
            0.5f => whole.ToString(CultureInfo.InvariantCulture) + "½",
            _ => seconds.ToString("0.##", CultureInfo.InvariantCulture),
        };
    }

    /// <summary>The card's heading, and its drawing laid on its mark at the mark's size.</summary>
    private static void Draw(Piece shelf, string card, string drawing)
    {
        var name = $"alcove-{card}";
        shelf[$"{name}-heading"].Inscribe(Term.Of("cellar.lockers.alcove"), Font.Hand);
        var mark = shelf[name];
        var (width, height) = (mark.Size.X * Sheet.PixelsPerUnit, mark.Size.Y * Sheet.PixelsPerUnit);
        var svg = $"""
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {width:0} {height:0}">
            <g id="{name}"><rect class="crop" width="{width:0}" height="{height:0}"/>{drawing}</g></svg>
            """;
        mark.Add(new SpriteVisual { Sprite = Sheet.Parse($"cellar/lockers/{name}", svg)[name] });
    }

    // Side by side in the order of the pump's question marks, each with its seconds under it.
    private static string Glasses(IReadOnlyList<float> holds)
    {
        var svg = new StringBuilder();
        foreach (var (index, seconds) in holds.Index())
        {
            var x = 55 + index * 105;
            svg.Append(CultureInfo.InvariantCulture, $"""<use href="symbols.svg#hourglass" color="{Palette.InkSvg}" transform="translate({x} 62) scale(1.05)"/>""");
            svg.Append(CultureInfo.InvariantCulture, $"""<text x="{x}" y="160" class="numeral" font-family="serif" font-size="54" fill="{Palette.InkSvg}">{Lettered(seconds)}</text>""");
        }
        return svg.ToString();
    }

    // The three valves, their red handles lying flat or standing upright, then the three slides at their stops; the second slide
    // has a middle stop as the maze's has.
    private static string Controls(IReadOnlyList<float> valves, IReadOnlyList<float> slides)
    {
        var svg = new StringBuilder();
        foreach (var (index, upright) in valves.Index())
        {
            var x = 48 + index * 72;
            var turn = upright >= 0.5f ? 90 : 0;
            svg.Append(CultureInfo.InvariantCulture, $"""
                <g transform="translate({x} 68)" class="ink"><circle r="30" class="copper fine"/>
                <g transform="rotate({turn})"><rect x="-34" y="-8" width="68" height="16" rx="6" class="wine fine"/></g><circle r="6" class="brass fine"/></g>
                """);
        }
        svg.Append("""<path d="M230 14v108" class="faint" stroke-dasharray="8 8"/>""");
        foreach (var (index, height) in slides.Index())
        {
            var x = 280 + index * 72;
            var stops = index == PipeMaze.MiddleStopSlide ? 3 : 2;
            const float Top = 22, Travel = 92;
            var ticks = string.Concat(Enumerable.Range(0, stops).Select(stop =>
                FormattableString.Invariant($"M{x - 26} {Top + Travel * stop / (stops - 1)}h12M{x + 14} {Top + Travel * stop / (stops - 1)}h12")));
            // A stop between the ends is drawn at the middle tick.
            var at = height is > 0 and < 1 ? 0.5f : height;
            svg.Append(CultureInfo.InvariantCulture, $"""
                <path d="{ticks}" class="detail"/><rect x="{x - 7}" y="{Top - 8}" width="14" height="{Travel + 16}" rx="7" fill="#2a2624" class="fine"/>
                <rect x="{x - 20}" y="{Top + Travel * (1 - at) - 11}" width="40" height="22" rx="6" fill="#3d5f8a" class="ink"/><path d="M{x - 12} {Top + Travel * (1 - at)}h24" class="shine"/>
                """);
        }
        return svg.ToString();
    }

    // Five roses with their crowned north, each with its arrow turned to its point and its numeral underneath.
    private static string Vanes(IReadOnlyList<Compass> directions)
    {
        var svg = new StringBuilder();
        string[] numerals = ["I", "II", "III", "IV", "V"];
        foreach (var (index, direction) in directions.Index())
        {
            var x = 46 + index * 92;
            var turn = BloodLevers.PositionOf(direction) * 45;
            svg.Append(CultureInfo.InvariantCulture, $"""
                <g transform="translate({x} 62)">
                <circle r="36" fill="#f4ecd6" class="fine"/><path d="M0-36l4 8h-8zM36 0l-8 4v-8zM0 36l-4-8h8zM-36 0l8-4v8z" class="soot flat"/>
                <circle cx="-25" cy="-25" r="2.5" class="soot flat"/><circle cx="25" cy="-25" r="2.5" class="soot flat"/><circle cx="-25" cy="25" r="2.5" class="soot flat"/><circle cx="25" cy="25" r="2.5" class="soot flat"/>
                <use href="symbols.svg#crown" color="{Palette.InkSvg}" transform="translate(0 -48) scale(.2)"/>
                <g transform="rotate({turn})" class="ink"><path d="M0 22V-16" stroke-width="5"/><path d="M0-33l-10 18h20z" class="wine"/>
                <path d="M0 14l-9 6v12l9-6 9 6V20z" class="soot fine"/></g><circle r="4" class="brass fine"/></g>
                <text x="{x}" y="118" class="numeral" font-family="serif" font-size="30" fill="{Palette.InkSvg}">{numerals[index]}</text>
                """);
        }
        return svg.ToString();
    }
}
