/*
 * Lays out the blotter, the inkwell, a key and a slide, and covers the two finds with a crumpled
 * paper. The constructor builds everything and exposes it through properties, which DeskFan passes
 * on to its fan and puzzle. Neither find can be picked up at first, and the paper's animation is
 * disabled, so the place stays still until those components act. Positions are relative to the bay
 * on the table top.
 */
namespace Boxwick.Scenes.Level1_3D.Fan;

/// <summary>A drawing that lies on the table beside the fan, and the key and the slide under it.</summary>
internal sealed class PaperSheet
{
    /// <summary>
    /// Larger than the blotter of 0.33 by 0.22, so the paper hides it and what lies on it.
    /// </summary>
    private const float Width = 0.38f, Depth = 0.266f;

    /// <summary>Where the draught leaves it, further along the table.</summary>
    private static readonly Vector3 BlownTo = new(-1.05f, 0, 0.02f);

    public PaperSheet(Works works)
    {
        var place = works.Fit(Bays.Sheet).Entity;
        place.NewChild("blotter", new Model
        {
            {
                new Material { Texture = Sheet.Load("future/prints")["blotter"], TextureRepeats = false, Roughness = 0.95f },
                Shape.Extrude(Outline.Rectangle(0.33f, 0.22f, 0.008f), 0.003f).Pictured().Lying().At(0, 0.001f, 0)
            },
            {
                Materials.Brass,
                Shape.Extrude(Outline.Polygon((0.167f, 0.112f), (0.125f, 0.112f), (0.167f, 0.07f)), 0.005f).Lying().At(0, 0.001f, 0)
                    .PairedX().PairedZ()
            },
        });
        place.NewChild("inkwell", WritingThings());
        Key = Lay(place, "winding-key", ItemModels.Key(), WorksItems.Key, new(-0.07f, 0.008f, 0), heading: 35);
        Slide = Lay(place, "loose-slide", ItemModels.Slide(), WorksItems.Slide, new(0.075f, 0.005f, 0), heading: -14);

        // Double-sided because the paper tilts and tumbles in flight, and its back would otherwise
        // vanish.
        var print = new Material
        {
            Texture = Sheet.Load("future/prints")["drawing"],
            TextureRepeats = false,
            DoubleSided = true,
            Roughness = 0.9f
        };
        var paper = place.NewChild("paper", print, Shape.Cloth(12, 8, Crumpled).Pictured().Lying());
        // Two states: Blown lifts the paper along the table, and the trigger FlyEnd sends it on to
        // the floor. Flying begins with the position and rotation on which Blown ends, BlownTo and
        // (0, 28, 0); change both places together or the paper jumps. The last height is Floor -
        // TableTop because the origin is at table height.
        Paper = paper.Animate(new StateGraph()
            .State("Blown", new Clip(1.9f)
                .Move(paper, (0, Vector3.Zero), (0.35f, new(-0.08f, 0.09f, 0)), (0.9f, new(-0.55f, 0.28f, -0.06f)),
                    (1.4f, new(-0.95f, 0.09f, 0)), (1.9f, BlownTo))
                .Rotate(paper, (0, Vector3.Zero), (0.35f, new(0, 3, 26)), (0.9f, new(16, 20, -22)), (1.4f, new(-6, 26, 12)),
                    (1.9f, new(0, 28, 0))))
            .On("FlyEnd", "Flying")
            .State("Flying", new Clip(2.5f)
                .Move(paper, (0, BlownTo), (1, new(-1.4f, 0.7f, -0.6f)), (2.5f, new(-2, Works.Floor - Works.TableTop, -1.5f)))
                .Rotate(paper, (0, new(0, 28, 0)), (1, new(70, 120, 40)), (2.5f, new(0, 260, 0)))), enabled: false);
        // The source sits on the paper itself, so the sound moves along with it.
        Rustle = paper.Add(new SoundSource());

        Node = works.Rig.Node("Sheet", place, 0.28f, pitch: 56).Target(Bays.Sheet.Width, 0.1f, Bays.Sheet.Height).FromAnySide();
        works.Rig.Hints.LookAt("FanKey", Term.Of("works.hint.under-paper"), Node, ringWidth: 0.36f);
    }

    public Node3D Node { get; }

    public AnimationMachine Paper { get; }

    public SoundSource Rustle { get; }

    public PickUpInteractable Key { get; }

    public PickUpInteractable Slide { get; }

    // An inkwell only: a pencil lying here would be taken for the one the other side's book asks for.
    private static Model WritingThings() => new()
    {
        { Materials.Bakelite, Shape.Box(0.052f, 0.04f, 0.052f, 0.01f).Turned(0, 25, 0).At(0.24f, 0.02f, 0.02f) },
        { Materials.Brass, Shape.Lathe("M.016 .038V.048H.02V.054Q.016 .064 0 .065").At(0.24f, 0, 0.02f) },
    };

    // Upright, for laying down: it bulges over what it hides.
    private static Vector3 Crumpled(float across, float along)
    {
        // Both inputs run from 0 to 1. Abs is needed because the sine of MathF.PI comes out
        // slightly below zero, and the root of a negative number would put NaN into the edge
        // vertices.
        var bulge = MathF.Sqrt(MathF.Abs(MathF.Sin(across * MathF.PI) * MathF.Sin(along * MathF.PI)));
        // At the edges the bulge is 0 and the paper stands 0.004 off the table. In the middle it
        // is 1 and sin(9.5) is about -0.075, which gives roughly 0.024, enough to arch over the
        // key and the slide.
        return new Vector3((across - 0.5f) * Width, (along - 0.5f) * Depth, -0.004f - bulge * (0.02f + 0.003f * MathF.Sin(across * 19)));
    }

    private static PickUpInteractable Lay(Entity place, string name, Model model, Item item, Vector3 at, float heading)
    {
        var thing = place.NewChild(name, model, at);
        // The models stand upright, so 90 degrees about x lays them flat, and the heading then
        // turns them on the table.
        thing.LocalEuler = new Vector3(90, heading, 0);
        // The margin makes such thin things easier to hit; the slide is only 0.004 thick.
        thing.AddHitBox(margin: 0.012f);
        // A small slide of 0.014 and a turn of 12 degrees, left disabled so that the thing lies
        // still under the paper.
        thing.Animate(new Clip(0.7f).ShiftX(thing, (0, 0), (0.7f, -0.014f, Ease.OutQuad)).Turn(thing, (0, 0), (0.7f, 12, Ease.OutBack)),
            enabled: false);
        return thing.AsPickUp(item, available: false);
    }
}
