/*
 * Makes the paper that rises from the printer and the picture printed on it. The receipts live on
 * a roll far below the scene, on a layer of their own, where an orthographic camera draws them
 * into a texture; a decal just in front of the blank paper shows that texture. Piece, PieceWidth
 * and Shown set the camera's view, the texture's shape and the strip's size alike, so the print
 * keeps its proportions. Build leaves the camera, the paper and the print switched off, and gives
 * the camera back to its caller.
 */
using Boxwick.Game.Levels.Level1_3D.Printer;

namespace Boxwick.Scenes.Level1_3D.Printer;

/// <summary>The paper strip, and the far-away roll of receipts that a camera draws on it.</summary>
internal static class Receipts
{
    private const float Piece = PrinterPaperBehaviour.PieceHeight;
    private const float PieceWidth = 190;
    private const float MetresPerUnit = 0.27f / PieceWidth;

    /// <summary>How many receipts the strip has room for before it runs over its roller.</summary>
    private const float Shown = 1.3f;

    private const int RollLayer = 20;

    /// <summary>
    /// The roll is measured in units and the strip in metres: 190 units become 0.27 m. The
    /// carriage's roller is placed by this height too.
    /// </summary>
    public static Vector2 StripSize => new Vector2(PieceWidth, Piece * Shown) * MetresPerUnit;

    private static Sheet Art => Sheet.Load("future/receipts");

    /// <param name="slot">Where the paper comes out, upwards.</param>
    public static (PrinterPaperBehaviour Paper, Camera Camera) Build(Entity slot, Entity head)
    {
        // Upside down, since the pieces drop in the world and rise on the paper.
        var roll = new Entity("ReceiptRoll") { Position = new Vector3(0, -1000, 0), LocalEuler = new Vector3(0, 0, 180), Layer = RollLayer };
        // Set half a view up, the camera sees the roll from 0 to Piece * Shown. The spawn point at
        // -Piece / 2 therefore holds a receipt wholly out of sight, its leading edge just touching
        // the view.
        var camera = roll.NewChild("Camera", new Vector3(0, Piece * Shown / 2, -10)).Add(new Camera
        {
            IsMain = false,
            Enabled = false,
            Orthographic = true,
            OrthographicSize = Piece * Shown / 2,
            Layers = Layers.Only(RollLayer),
            Background = Color.Clear,
            Target = new RenderTarget(432, Maths.Round(432 * Piece * Shown / PieceWidth)),
        });

        var paper = slot.NewChild("paper").Add(new MeshVisual
        {
            Mesh = PaperMesh(),
            Material = new Material { Texture = Art["strip"], TextureRepeats = false, Cutoff = 0.5f, Unlit = true, Color = Color.Grey(0.92f) },
            Enabled = false,
        });
        var print = slot.NewChild("print", new Material { Texture = camera.Target, Surface = Surface.Fade, Unlit = true },
            Shape.Decal(StripSize.X, StripSize.Y).At(0, StripSize.Y / 2, -Fittings.Film)).Require<MeshVisual>();
        print.Enabled = false;

        var paintings = Sheet.Load("cast/paintings");
        var (firstWords, fourthWords) = (Term.Of("works.receipt.1"), Term.Of("works.receipt.4"));
        // The two sets of receipts differ only in the pictures of the first and the fourth; the
        // second and third templates are shared, so a change to either shows in both sets.
        Entity First(Sprite painting) => Template(roll, "I", firstWords, painting, Art["rips"]);
        Entity Fourth(Sprite recipe) => Template(roll, "IV", fourthWords, recipe);
        var second = Template(roll, "II", Term.Of("works.receipt.2"), Art["woman"]);
        var third = Template(roll, "III", Term.Of("works.receipt.3"), Art["mirror"]);
        return (slot.Add(new PrinterPaperBehaviour
        {
            paper = paper,
            paperText = print,
            tilingPaperTexture = Art["plain"],
            textContainer = roll.NewChild("Printed"),
            textSpawnPoint = roll.NewChild("Spawn", new Vector3(0, -Piece / 2, 0)),
            printables = [First(paintings["crow"]), second, third, Fourth(Art["recipe"])],
            butterflyPrintables = [First(paintings["tree"]), second, third, Fourth(Art["recipe-oval"])],
            printer = head,
        }), camera);
    }

    // The paper's torn end is at the bottom of its picture, and leads the way up.
    private static Mesh PaperMesh()
    {
        // The paper is 0.006 wider than the print on each side. Its texture runs from 1 at the
        // slot to end at the top, PaperPerPrint for each receipt's height: at 0.5, say, end would
        // be 1 - 0.5 * 1.3 = 0.35.
        var (half, top) = (StripSize.X / 2 + 0.006f, StripSize.Y);
        var end = 1 - PrinterPaperBehaviour.PaperPerPrint * Shown;
        MeshVertex Corner(float x, float y, float u, float v) => new(new Vector3(x, y, 0), -Vector3.UnitZ, new Vector2(u, v));
        return new Mesh([Corner(-half, 0, 0, 1), Corner(-half, top, 0, end), Corner(half, top, 0.96f, end), Corner(half, 0, 0.96f, 1)], [0, 1, 2, 0, 2, 3]);
    }

    private static Entity Template(Entity roll, string number, Term words, params Sprite[] pictures)
    {
        const float top = Piece / 2 - 26;
        var piece = roll.NewChild($"receipt-{number}");
        // Templates all stand at the roll's origin, half inside the camera's view, so an active
        // one would show on the paper.
        piece.Active = false;
        piece.AddLegend($"- {number} -", 17, new Vector3(0, Piece / 2 - 15, 0));

        var height = 0f;
        foreach (var (layer, picture) in pictures.Index())
        {
            // Fits the picture into 180 by 90 units without distorting it: one of 360 by 120 gets
            // min(0.5, 0.75) = 0.5 and becomes 180 by 60. Later pictures lie nearer the camera,
            // and the bounds' centre is subtracted so that an off-centre pivot doesn't shift them.
            var scale = MathF.Min((PieceWidth - 10) / picture.Bounds.Size.X, 90 / picture.Bounds.Size.Y);
            height = picture.Bounds.Size.Y * scale;
            var shown = piece.NewChild("picture", new Vector3(0, top - height / 2, -layer) - picture.Bounds.Centre * scale);
            shown.LocalScale = new Vector3(scale);
            shown.Add(new SpriteVisual { Sprite = picture });
        }

        // What is left for the words below the picture, down to 6 units above the receipt's lower
        // edge. The height is that of the last picture passed, and a receipt without pictures
        // would give the words all of it.
        var room = Piece - 32 - height;
        var text = piece.AddLegend("", 17, new Vector3(0, top - height - room / 2, 0));
        (text.Term, text.Size, text.AutoSize, text.Wrap) = (words, new Vector2(PieceWidth - 8, room - 4), true, true);

        // The tear line starts hidden, and LinkedChild keeps hold of it so that it can be switched
        // on later.
        var line = piece.AddLegend(Art["tear-line"], PieceWidth, new Vector3(0, Piece / 2 - 2, 0)).Entity;
        line.Active = false;
        piece.Add(new LinkedChild { childToEnable = line });
        return piece;
    }
}
