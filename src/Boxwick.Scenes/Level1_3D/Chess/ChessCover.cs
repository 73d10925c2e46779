using Boxwick.Game.Levels.Level1_3D.Chess;
using Boxwick.Scenes.Level1_3D.Boombox;
using Boxwick.Scenes.Level1_3D.Room;

namespace Boxwick.Scenes.Level1_3D.Chess;

/// <summary>The lid over the chess board, held down by four screws.</summary>
internal static class ChessCover
{
    private const float Height = 0.085f;
    private const float Top = ChessTable.PlinthTop + Height;
    private const float Width = ChessTable.Width;
    private const float Depth = ChessTable.Depth;
    private const float CornerTurn = 32;
    private static readonly float[] SlotAngles = [20, 105, 150, 65];

    /// <returns>The lid's animation.</returns>
    public static AnimationMachine Build(Works works, ChessTable table, PickUpInteractable screwdriver)
    {
        var node = works.Rig.Node("ChessCover", table.Root, distance: 0.52f, pitch: 60, at: new Vector3(0, Top, -0.03f))
            .Target(Width, 0.24f, Depth).FromAnySide().ReturnsToItsSide();
        var lid = BuildLid(table.Root);
        // Until the screws are out, what the lid is for; once it falls it is only a lid on the floor.
        var remark = lid.AsRemark(Term.Of("works.remark.chess-lid"));
        var fall = lid.Animate(Falls(lid, () => remark.Enabled = false), enabled: false);
        var fastening = table.Root.NewChild("fastening");
        fastening.Add(new SoundSource());
        fastening.Add(new SoundSource());

        var screws = Enumerable.Range(0, 4).Select(index => AddScrew(works.Rig, fastening, node, index)).ToList();
        fastening.Add(new ScrewdriverPuzzle
        {
            Id = "screws",
            interactables = [.. screws.Select(screw => screw.Place)],
            cameraNodes = [node, table.Node],
            screws = [.. screws.Select(screw => screw.Screw)],
            nodes = [.. screws.Select(screw => screw.Node)],
            screwDriver = screwdriver,
            centre = node,
            holder = lid,
            chessAnimator = fall,
            chessBoard = table.Board,
            onLight = table.Lamp,
            metalDrop = Sounds.HatchFall,
            openChess = Sounds.PanelSlide,
            dropScrew = Sounds.ScrewDrop,
        });
        return fall;
    }

    public static string PlaceName(int index) => $"screw-place-{index}";

    // Off the table's north edge and down to the floor, where the lightning later knocks it flat.
    private static StateGraph Falls(Entity lid, Action falling)
    {
        const float leaning = Works.Floor - Works.TableTop + Width / 2 - Top;
        var drop = new Clip(1.3f)
            .At(0, falling)
            .ShiftY(lid, (0, 0), (0.25f, 0.09f), (0.55f, 0.09f), (1, leaning, Ease.InQuad))
            .ShiftX(lid, (0.2f, 0), (0.6f, -0.62f), (1, -0.7f))
            .Turn(lid, (0.5f, 0), (1, 80), (1.15f, 72), (1.3f, 76));
        var blow = new Clip(0.8f)
            .ShiftY(lid, (0, leaning), (0.3f, leaning + 0.6f), (0.8f, leaning - Width / 2, Ease.InQuad))
            .ShiftX(lid, (0, -0.7f), (0.8f, -1.6f))
            .Turn(lid, (0, 76), (0.8f, 180));
        return new StateGraph().State("Drop", drop).On("BlowChessCover", "Blow").State("Blow", blow);
    }

    private static Entity BuildLid(Entity root)
    {
        // The king and queen are a picture rather than raised outlines: from a slant raised sides blur them into other shapes.
        // Blended rather than cut out, so that their edges stay smooth at a grazing angle.
        var inlay = new Material { Texture = Decor.Art["lid-inlay"], TextureRepeats = false, Surface = Surface.Fade, Metal = 0.6f, Roughness = 0.35f };
        return root.NewChild("lid", new Model
        {
            { Materials.BlueEnamel, Shape.Box(Width, Height, Depth, bevel: 0.012f).At(0, -Height / 2, 0) },
            {
                Materials.Brass,
                Shape.Frame(0.34f, 0.24f, 0.008f, 0.006f, corner: 0.03f).Lying(),
                Shape.Frame(Width - 0.03f, Depth - 0.03f, 0.003f, 0.002f, corner: 0.02f).Lying()
            },
            { inlay, Shape.Decal(0.34f, 0.24f).Lying().At(0, Fittings.Film, 0) },
            { Materials.Brass, Shape.Cylinder(0.032f, 0.004f).At(Width / 2 - 0.06f, 0, Depth / 2 - 0.06f).PairedX().PairedZ() },
            { Materials.Soot, Shape.Cylinder(0.008f, 0.005f).At(Width / 2 - 0.06f, 0, Depth / 2 - 0.06f).PairedX().PairedZ() },
        }, new Vector3(0, Top, 0));
    }

    private static (PlaceInteractable Place, Entity Screw, CameraNode Node) AddScrew(Rig3D rig, Entity fastening, Node3D cover, int index)
    {
        var (row, column) = Math.DivRem(index, 2);
        var at = new Vector3((column * 2 - 1) * (Width / 2 - 0.06f), Top + 0.002f, (row * 2 - 1) * (Depth / 2 - 0.06f));
        // Each screw is seen from its own edge of the lid, so that the lid and not the room lies behind it, and from its own
        // corner's side, so that the four views differ by what lies beyond that corner.
        var corner = (column * 2 - 1) * (row * 2 - 1) * CornerTurn;
        // Near enough that the screw and its washer are the middle of the view, with the screwdriver's handle above them.
        var node = rig.Node($"Screw{index}", fastening.ToWorld(at + Vector3.UnitY * 0.035f), distance: 0.17f,
            Side.South + fastening.Euler.Y + 180 * row + corner, pitch: 40).BackTo(cover).CloseUp().Look(0, 0);

        var screw = fastening.NewChild($"screw-{index}", at);
        // A cheese head whose slot is cut right across it, down to a dark floor, rather than painted on its top; each was driven home
        // to its own angle.
        var slot = SlotAngles[index];
        var bolt = screw.NewChild("bolt", new Model
        {
            { Materials.Steel, Shape.Lathe("M0 -.04L.006 -.034V0H.021V.002Q.021 .005 .019 .005H0") },
            { Materials.Steel, Shape.Extrude(Outline.Circle(0.0195f) - Outline.Rectangle(0.05f, 0.0056f), 0.008f, bevel: 0.0028f).Lying().Turned(0, slot, 0).At(0, 0.009f, 0) },
            { Materials.Soot, Shape.Box(0.038f, 0.001f, 0.0056f).Turned(0, slot, 0).At(0, 0.0055f, 0) },
        });
        screw.Add(new SoundSource());
        screw.Animate(enabled: false, clip: new Clip(0.7f)
            .ShiftY(bolt, (0, 0), (0.25f, 0.05f, Ease.OutQuad), (0.7f, 0.008f, Ease.OutBounce))
            .ShiftZ(bolt, (0.1f, 0), (0.7f, 0.06f * (1 - 2 * row)))
            .Turn(bolt, (0.15f, 0), (0.5f, 70)));

        var driver = fastening.NewChild(PlaceName(index), new Model().Add(MugShelf.ScrewdriverModel(), shape => shape.At(0, 0.008f, 0)), at);
        driver.Require<Visual>().Enabled = false;
        driver.Add(new HitBox { Centre = new Vector3(0, 0.08f, 0), Size = new Vector3(0.08f, 0.2f, 0.08f) });
        var sign = AddDragSign(driver);

        // The turning comes first, because a press goes to an entity's first interactable.
        driver.As(new ChessRotateInteractable
        {
            Id = $"screw-turn-{index}",
            Enabled = false,
            rotationAxis = Vector3.UnitY,
            minimalRotation = new Vector3(0, -740, 0),
            direction = 3,
            myView = node,
            myInteractAudio = Sounds.ScrewLoop,
        });
        return (driver.As(new ScrewdriverPlaceInteractable
        {
            ObjectName = WorksItems.Screwdriver.Name,
            FacingVector = Vector3.UnitY,
            RenderersToEnable = [sign],
            myInteractAudio = Sounds.ScrewTurn,
        }), screw, node);
    }

    // Arrows down the handle show which way to drag.
    private static Visual AddDragSign(Entity driver) => driver.NewChild("arrows", new Material { Unlit = true, Color = Palette.Linen },
        Shape.Flat(Outline.Polygon((-0.008f, 0.005f), (0, -0.007f), (0.008f, 0.005f), (0, 0.001f)).Row(3, 0, 0.013f)).At(0, 0.15f, -0.017f).AroundY(4))
        .Require<Visual>().With(arrows => arrows.Enabled = false);
}
