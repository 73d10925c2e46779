/*
 * Builds the scroll popup's parchment with three hidden holders, and a ScrollManager that receives
 * them along with the icons and the cipher's key and iv. The icons are not drawn by hand one by
 * one: each is composed as SVG from a tile, chosen by its row, and a motif, chosen by row and
 * column. They are drawn on first use and kept for later builds. The cipher comes from a content
 * file, and a malformed one stops the build with a ContentException.
 */
using System.Text.Json;

namespace Boxwick.Scenes.Rigs.Shell;

/// <summary>The parchment in the scroll popup, its three layouts, and the manager that fills them.</summary>
internal static class ScrollPictures
{
    private const string CipherFile = "scroll-cipher.json";
    private const float Pitch = 82;

    // Each row of the grid has its own tile, and shifts the motifs so that no 3 x 3 block shows one twice.
    private const int MotifShift = 9;

    /// <summary>
    /// Indexed by the grid's row, so ScrollTables.Rows may not exceed the number of tiles here.
    /// </summary>
    private static readonly (string Name, string Ink)[] Tiles =
        [("round", "#e6dcc0"), ("square", "#241c1a"), ("hexagon", "#e6dcc0"), ("shield", "#e6dcc0"), ("flower", "#241c1a")];

    /// <summary>
    /// Order matters, since an icon finds its motif by index. Inserting or removing one changes the
    /// picture of icons that use later entries, and the length sets where the sequence wraps round.
    /// </summary>
    private static readonly string[] Motifs =
    [
        .. ("anchor moon star hourglass eye ladder spiral sun leaf drop bell fish crown triangle circle square heart spade club diamond "
            + "cross ring king queen bee butterfly scroll floppy wind cracked-vase lightning").Split(' ').Select(name => $"symbols.svg#{name}"),
        .. "key candle boat apple spoon hammer mushroom cup pine house feather umbrella".Split(' ').Select(name => $"services/scrolls.svg#{name}"),
    ];

    private static Sheet Art => Sheet.Load("services/scrolls");

    private static Sprite[] Icons => field ??= DrawIcons();

    public static void Build(UiRect room)
    {
        room.AddImage("Parchment", At.Fill(), Art["parchment"]);
        var (block, cube, arrow) = (Holder("Block"), Holder("Cube"), Holder("Arrow"));
        // Added before the icon that shares its holder, so the icon lies over it, although
        // type2Images lists the icon first.
        var cubeImage = cube.AddImage("Cube", At.Centre(0, 0, 240, 240), Art["white-cube"]);
        var (key, iv) = ReadCipher();
        // The nine images of the first layout run left to right and then down: cell 0 is at (-82,
        // 82), cell 5 at (82, 0). Each direction's name must have an arrow picture in the sheet.
        new Entity("ScrollManager").Add(new ScrollManager
        {
            allIcons = Icons,
            whiteCube = Art["white-cube"],
            blackCube = Art["black-cube"],
            lines = [.. Enum.GetNames<ScrollManager.E_LineDirection>().Select(direction => Art[$"arrow-{direction}"])],
            popUp1Holder = block.Entity,
            popUp2Holder = cube.Entity,
            popUp3Holder = arrow.Entity,
            type1Images = [.. Enumerable.Range(0, 9).Select(cell => Icon(block, (cell % 3 - 1) * Pitch, (1 - cell / 3) * Pitch, 78))],
            type2Images = [Icon(cube, -22, -22, 124), cubeImage],
            type3Images = [Icon(arrow, -72, 0, 140), Icon(arrow, 78, 0, 130)],
            key = key,
            iv = iv,
        });

        UiRect Holder(string name)
        {
            var holder = room.AddRect(name, At.Fill());
            holder.Entity.Active = false;
            return holder;
        }
    }

    private static UiImage Icon(UiRect holder, float x, float y, float size) => holder.AddImage("Icon", At.Centre(x, y, size, size), Icons[0]);

    private static Sprite[] DrawIcons()
    {
        // An icon's number is row * Columns + column, the order in which they are read back below.
        // Row 1, column 0 takes motif (0 + 1 * 9) % 43 = 9, the drop, on the square tile.
        var groups = from row in Enumerable.Range(0, ScrollTables.Rows)
                     from column in Enumerable.Range(0, ScrollTables.Columns)
                     select $"""
                         <g id="icon-{row * ScrollTables.Columns + column}"><rect x="-80" y="-80" width="160" height="160" class="crop"/>
                         <use href="services/scrolls.svg#{Tiles[row].Name}-tile"/>
                         <use href="{Motifs[(column + row * MotifShift) % Motifs.Length]}" color="{Tiles[row].Ink}" transform="scale(.88)"/></g>
                         """;
        var sheet = Sheet.Parse("scroll icons", $"""<svg viewBox="0 0 160 160"><defs>{string.Concat(groups)}</defs></svg>""");
        return [.. Enumerable.Range(0, ScrollTables.Rows * ScrollTables.Columns).Select(icon => sheet[$"icon-{icon}"])];
    }

    private static (string Key, string Iv) ReadCipher()
    {
        const string problem = "needs a \"key\" of 32 characters and an \"iv\" of 16";
        try
        {
            // Read as a document: the serializer readies itself on first use, in the middle of the first level's load, for far longer.
            using var file = JsonDocument.Parse(Content.ReadText(CipherFile));
            // Text gives null for a missing or non-string value, and null fails the length pattern
            // too, so every such case ends in the same error as a wrong length.
            return (Text(file.RootElement, "key"), Text(file.RootElement, "iv")) is ({ Length: 32 } key, { Length: 16 } iv)
                ? (key, iv)
                : throw new ContentException(CipherFile, problem);
        }
        catch (JsonException cause)
        {
            throw new ContentException(CipherFile, problem, cause);
        }

        static string? Text(JsonElement file, string name) =>
            file.ValueKind == JsonValueKind.Object && file.TryGetProperty(name, out var value) && value.ValueKind == JsonValueKind.String
                ? value.GetString()
                : null;
    }
}
