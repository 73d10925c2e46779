/*
 * Assembles three small interactive props on one console: a portrait, a book and a star. Build
 * makes the console and passes its face to Portrait and Book, while the star is put together in
 * place. Each prop follows the same pattern: visuals first, then a hit box and an interactable on
 * the same entity. Positions are local to the face, and negative z points towards the viewer, so
 * layers are stacked by small negative offsets.
 */
using Boxwick.Game.Prototypes.Mechanisms;
using Boxwick.Scenes.Workbench.Kinds;

namespace Boxwick.Scenes.Workbench.Prototypes;

/// <summary>A console with a blinking portrait, an upright book whose leaves are turned by dragging, and a star that jumps when tapped.</summary>
internal static class PiecesStation
{
    public const string Node = "Pieces";
    public const int Spreads = 5;

    public static void Build(Rig3D rig, Entity place)
    {
        var console = new BenchConsole(rig, place, Node, Term.Of("bench.proto.pieces"), Materials.Painted(0x4e3a44));
        var face = console.Face;
        BenchLamp.Light(face);
        face.AddPlate("pieces-caption", new Vector3(0.12f, 0.255f, 0), Term.Of("bench.proto.pieces.caption"), width: 0.56f, height: 0.035f);
        Portrait(face, new Vector3(-0.38f, -0.02f, 0));
        Book(face, new Vector3(0.02f, -0.02f, 0));
        var star = face.NewChild("jumping-star", new Vector3(0.4f, -0.1f, -0.02f));
        star.AddLegend(Sheet.Load("symbols")["star"], 0.08f, Vector3.Zero).Color = Palette.Flame;
        // The box goes on the star's own entity, beside the interactable, and is slightly larger
        // than the 0.08 symbol to make tapping easier.
        star.Add(new HitBox { Size = new Vector3(0.09f, 0.09f, 0.02f) });
        star.As(new AnimationTestInteractable { myEase = Ease.OutBounce });
    }

    private static void Portrait(Entity face, Vector3 at)
    {
        var sheet = Sheet.Load("workbench/prototypes");
        face.NewChild("portrait-frame", new Model
        {
            { Materials.Brass, Shape.Frame(0.2f, 0.25f, 0.018f, 0.02f, corner: 0.006f).At(0, 0, -0.01f) },
        }, at);
        var portrait = face.NewChild("portrait", at + new Vector3(0, 0, -0.004f));
        var size = sheet["portrait-open"].Bounds.Size;
        // Scales any sprite to a width of 0.16 and keeps its proportions, to fit the frame's 0.164
        // opening. The sprite's width must not be zero.
        portrait.LocalScale = new Vector3(0.16f / size.X);
        portrait.Add(new SpriteVisual { Sprite = sheet["portrait-open"] });
        // Offsets under the portrait are multiplied by size.X to cancel the scale: -0.01 * size.X
        // * 0.16 / size.X is always -0.0016, just in front of the face. The scorch starts hidden
        // and is handed to the blink component.
        var scorch = portrait.NewChild("portrait-scorch", new Vector3(0, 0, -0.01f * size.X)).Add(new SpriteVisual { Sprite = sheet["portrait-burned"], Enabled = false });
        portrait.Add(new HitBox { Size = new Vector3(size.X, size.Y, 0.02f * size.X) });
        portrait.As(new TobrelBlink { initial = sheet["portrait-open"], blink = sheet["portrait-shut"], burned = scorch });
    }

    private static void Book(Entity face, Vector3 at)
    {
        var paper = Materials.Painted(0xf0e6cc);
        var spine = face.NewChild("book", new Model
        {
            { Materials.Wine, Shape.Box(0.3f, 0.24f, 0.01f).At(0, 0, -0.008f) },
            { paper, Shape.Box(0.28f, 0.22f, 0.008f).At(0, 0, -0.017f) },
            { Materials.Brass, Shape.Cylinder(0.006f, 0.24f).At(0, 0, -0.022f) },
        }, at);
        // The page block's front lies at z -0.021, so a label at -0.0215 sits just clear of the
        // paper.
        Label Page(string name, float x) => spine.NewChild(name, new Vector3(x, 0, -0.0215f)).Add(new Label
        {
            Font = Font.Serif,
            FontSize = 0.028f,
            Color = Palette.Ink,
            Size = new Vector2(0.12f, 0.2f),
        });
        var (left, right) = (Page("book-left", -0.07f), Page("book-right", 0.07f));
        // Open, the cover lies under the left-hand pages.
        var cover = spine.NewChild("book-cover", new Vector3(0, 0, -0.021f));
        // The board is shifted by half its width, which puts its left edge on the cover's origin
        // at the spine; turning the cover entity therefore swings it like a hinge.
        cover.NewChild("book-cover-board", Materials.Wine, Shape.Box(0.15f, 0.24f, 0.008f).At(0.075f, 0, -0.006f));
        cover.NewChild("book-cover-title", Materials.Brass, Shape.Frame(0.11f, 0.18f, 0.004f, 0.002f).At(0.075f, 0, -0.011f));
        // The loose leaf is hinged at the spine in the same way and lies in front of the printed
        // pages. It starts inactive and is given to PageBook.
        var leaf = spine.NewChild("book-leaf", new Vector3(0, 0, -0.024f));
        leaf.NewChild("book-leaf-paper", paper, Shape.Box(0.14f, 0.22f, 0.002f).At(0.07f, 0, 0));
        leaf.Active = false;
        // ShowSpread writes page numbers from a spread counted from 0: spread 0 gives 1 and 2,
        // spread 4 gives 9 and 10. It captures both labels, so they must be made first.
        spine.Add(new PageBook
        {
            Spreads = Spreads,
            Cover = cover,
            Leaf = leaf,
            ShowSpread = spread => (left.Text, right.Text) = ($"{2 * spread + 1}", $"{2 * spread + 2}"),
        });
        // Covers both pages and reaches from the face to z -0.04, in front of the cover and leaf,
        // so a drag can begin anywhere on the book.
        spine.Add(new HitBox { Size = new Vector3(0.32f, 0.25f, 0.04f), Centre = new Vector3(0, 0, -0.02f) });
        spine.As(new BookInteractable());
    }
}
