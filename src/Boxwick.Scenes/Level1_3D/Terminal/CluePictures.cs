using Boxwick.Scenes.Chapter1;

namespace Boxwick.Scenes.Level1_3D.Terminal;

/// <summary>The terminal's three clues, put together from the pieces in its sheet as the chapter's table says.</summary>
internal static class CluePictures
{
    private const int Cell = 100;

    // The scales of the sheet's "secret" picture.
    private const int FirstScale = -140;
    private const int ScaleSpacing = 160;
    private const int LowestMark = 194;
    private const int MarkSpacing = 55;

    public static Sprite Scroll { get; } = Compose("secret",
        Clues.ScrollSliders.Select((mark, slider) => Use("grip", FirstScale + slider * ScaleSpacing, LowestMark - mark * MarkSpacing)));

    /// <summary>The nine switches of the partner's box.</summary>
    public static Sprite Box(int[] flipped) => Compose("box-lid", Grid(3, flipped, "cell-solid"));

    /// <summary>The sixteen tiles of the coffin's lid.</summary>
    public static Sprite Lid(int[] marked, bool ringed) => Compose("coffin-close", Grid(4, marked, ringed ? "cell-ringed" : "cell-solid"));

    private static IEnumerable<string> Grid(int side, int[] marked, string mark) => Enumerable.Range(0, side * side).Select(cell =>
        Use(marked.Contains(cell) ? mark : "cell", Middle(cell % side, side), Middle(cell / side, side)));

    private static int Middle(int index, int side) => index * Cell - (side - 1) * Cell / 2;

    private static string Use(string piece, int x = 0, int y = 0) =>
        FormattableString.Invariant($"""<use href="{Display.SheetName}.svg#{piece}" x="{x}" y="{y}"/>""");

    private static Sprite Compose(string ground, IEnumerable<string> pieces) => Sheet.Parse(ground, $"""
        <svg viewBox="-490 -350 980 700" data-pixels-per-unit="20">
          <defs><g id="clue" data-pivot="0 0">{Use(ground)}{string.Concat(pieces)}</g></defs>
        </svg>
        """)["clue"];
}
