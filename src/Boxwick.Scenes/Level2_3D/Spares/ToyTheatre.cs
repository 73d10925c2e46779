/*
 * Builds the theatre, its controls and the one clip that plays its show, then hands them to a
 * TheaterPuzzle. The clip has two halves: the curtain rises and StopAnim is called at Pause, and
 * the later part swings the door open, calls DoneAnim and lifts the insect. The clip calls the
 * puzzle and the puzzle holds the clip, so the clip is made first and reaches the puzzle through a
 * variable filled in afterwards. The machine starts disabled, so nothing plays until it is
 * enabled.
 */
using Boxwick.Game.Levels.Level2_3D.Spares;

namespace Boxwick.Scenes.Level2_3D.Spares;

/// <summary>
/// A toy theatre of oak and red baize, with a painted door over its stage, a crank at its side that lacks its cog, a knob that opens
/// the door and a brass wheel on its roof. The crank wound, its curtain goes up; the door opened and the wheel turned, the door shuts,
/// swings open again, and the token's insect rises on the stage beside a little iron hook. Its face is its entity's z = 0 plane.
/// </summary>
internal sealed class ToyTheatre
{
    /// <summary>
    /// The case, door and controls follow from these two sizes, but the curtain, moon, insect, hook
    /// and gable carry numbers of their own and must be moved by hand if the sizes change.
    /// </summary>
    public const float Width = 0.34f;
    public const float Height = 0.3f;
    private const float ShowSeconds = 4;
    /// <summary>
    /// Must fall after the curtain is up, at 1.2 s, and before the door moves, at 3 s, since it
    /// parts the two halves of the show.
    /// </summary>
    private const float Pause = 1.3f;

    public ToyTheatre(Entity parent, Vector3 at, Item part, Item hookItem)
    {
        var baize = new Material { Texture = Sheet.Load("surfaces")["cloth"], Color = Color.Hex(0x8f2a2a), Roughness = 0.9f };
        Root = parent.NewChild("toy-theatre", new Model
        {
            {
                Materials.DarkOak,
                Shape.Box(Width, Height, 0.01f).At(0, 0, -0.005f),
                Shape.Box(0.014f, Height, 0.13f, 0.003f).At(Width / 2 - 0.007f, 0, -0.065f).PairedX(),
                Shape.Box(Width, 0.014f, 0.13f, 0.003f).At(0, Height / 2 - 0.007f, -0.065f),
                Shape.Box(Width, 0.03f, 0.13f, 0.003f).At(0, -Height / 2 + 0.015f, -0.065f)
            },
            {
                Materials.Oak,
                Shape.Frame(Width + 0.03f, Height + 0.03f, 0.04f, 0.02f, corner: 0.01f).At(0, 0, -0.135f),
                Shape.Extrude(Outline.Path("M-.19 0H.19V.02Q.1 .02 0 .09Q-.1 .02 -.19 .02Z"), 0.02f, bevel: 0.004f).At(0, Height / 2 + 0.005f, -0.12f),
                Shape.Box(Width - 0.03f, 0.012f, 0.1f).At(0, -Height / 2 + 0.04f, -0.08f)
            },
            { baize, Shape.Plane(Width - 0.04f, Height - 0.05f).At(0, 0.01f, -0.015f) },
            { Materials.Brass, Shape.Sphere(0.008f).At(0.15f, Height / 2 + 0.012f, -0.125f).PairedX(), Shape.Ring(0.05f, 0.003f).At(0, -0.02f, -0.02f) },
        }, at);

        // Inside, behind the door: the curtain that rises, the painted moon, and the insect's trap.
        var curtain = Root.NewChild("curtain", new Model
        {
            { baize, Shape.Cloth(12, 4, static (u, v) => new Vector3((u - 0.5f) * 0.27f, 0.11f - v * 0.2f, -0.03f - 0.006f * MathF.Sin(u * 40))) },
            { Materials.Brass, Shape.Cylinder(0.004f, 0.28f).Turned(0, 0, 90).At(0, 0.11f, -0.03f) },
        });
        Root.NewChild("moon", new Model
        {
            { Materials.Brass, Shape.Extrude(Outline.Circle(0.035f) - Outline.Circle(0.03f).At(0.015f, 0.008f), 0.004f).At(0.07f, 0.06f, -0.02f) },
        });
        Bee = Root.NewChild("theatre-insect", new Vector3(-0.04f, -0.05f, -0.05f));
        var (bee, butterfly) = (Bee.NewChild("bee"), Bee.NewChild("butterfly"));
        foreach (var (kind, token) in ((Entity, string)[])[(bee, "bee"), (butterfly, "butterfly")])
            kind.AddLegend(Sheet.Load("symbols")[token], 0.07f, Vector3.Zero).Color = Color.Hex(0xe0b040);
        Bee.Add(new Game.Levels.Level2_3D.Room.SwapPainting3B { beePaintings = bee, butterflyPaintings = butterfly });
        // The clip only lifts the insect and never switches it on; the puzzle is handed the entity
        // as well.
        Bee.Active = false;

        var hook = Root.NewChild("theatre-hook", new Model
        {
            { Materials.Iron, Shape.Tube(0.0025f, new(0, 0.03f, 0), new(0, -0.01f, 0), new(0.01f, -0.022f, 0), new(0.02f, -0.012f, 0)) },
            { Materials.Brass, Shape.Cylinder(0.004f, 0.006f).At(0, 0.03f, 0) },
        }, new Vector3(0.06f, -0.06f, -0.06f));
        hook.Add(new HitBox { Size = new Vector3(0.05f, 0.07f, 0.04f) });
        // Unavailable at first, so the hook cannot be taken through the gap as soon as the door
        // and curtain are out of the way.
        Hook = hook.AsPickUp(hookItem, available: false);

        // The door over the stage, hinged on its left.
        var door = Root.NewChild("theatre-door", new Vector3(-(Width - 0.04f) / 2, 0, -0.13f));
        door.NewChild("leaf", new Model
        {
            { Materials.Painted(0x2f4a6a), Shape.Box(Width - 0.04f, Height - 0.05f, 0.008f, 0.002f).At((Width - 0.04f) / 2, 0.01f, 0) },
            { Materials.Brass, Shape.Frame(Width - 0.07f, Height - 0.08f, 0.006f, 0.004f).At((Width - 0.04f) / 2, 0.01f, -0.005f) },
            {
                Materials.Ivory,
                Shape.Extrude(Outline.Circle(0.04f) - Outline.Circle(0.034f).At(0.014f, 0.006f), 0.003f).At((Width - 0.04f) / 2 - 0.05f, 0.05f, -0.006f),
                Shape.Extrude(Star(0.012f, 0.005f), 0.003f).At((Width - 0.04f) / 2 + 0.06f, 0.07f, -0.006f)
            },
            { Materials.Brass, Shape.Sphere(0.006f).At(Width - 0.06f, 0, -0.008f) },
        });

        // Shares the crank's x and y, 0.22 and -0.04, so the fitted cog sits on the crank's axis,
        // behind it. Move the two together.
        var place = Root.NewChild("theatre-cog", new Model
        {
            { Materials.Steel, Shape.Cylinder(0.008f, 0.03f).Facing().At(0, 0, -0.015f) },
        }, new Vector3(Width / 2 + 0.05f, -0.04f, 0));
        place.NewChild("cog-in-place", new Model().Add(Dials.CogWheel(10, Materials.Copper), static shape => shape.At(0, 0, -0.02f)));
        place.Add(new HitBox { Size = new Vector3(0.07f, 0.07f, 0.05f), Centre = new Vector3(0, 0, -0.02f) });
        Part = place.AsTarget(part, appears: true);

        var crank = Root.AddCrank("theatre-crank", new Vector3(Width / 2 + 0.05f, -0.04f, -0.04f), scale: 0.8f);
        // Starts disabled, so the crank being in view does not mean that it can be wound.
        Crank = crank.As(new RotateBackTheaterInteractable { Id = "theatre-crank", rotationAxis = Vector3.UnitZ, myInteractAudio = Sounds.DragRatchet, Enabled = false });
        var knob = Root.AddKnob("theatre-knob", new Vector3(-Width / 2 - 0.05f, -0.06f, 0), scale: 0.8f);
        knob.AddHitBox(margin: 0.01f);
        Dial = knob.AsKnob(120, Sounds.DragCreak);
        Dial.Id = "theatre-knob";
        var wheel = Root.AddCog("theatre-wheel", new Vector3(0, Height / 2 + 0.1f, -0.1f), 12);
        wheel.Add(new HitBox { Size = new Vector3(0.08f, 0.08f, 0.04f), Centre = new Vector3(0, 0, -0.014f) });
        Wheel = wheel.AsKnob(90, Sounds.DragRatchet);
        Wheel.Id = "theatre-wheel";

        // The lambdas below capture this variable, not its value, so they see the puzzle assigned
        // after the clip is made. Passing puzzle.StopAnim directly would use the null at once.
        TheaterPuzzle puzzle = null!;
        // Shifts are offsets from where a part was built: the curtain's lower edge goes from -0.09
        // to 0.11, clear of the moon's top at 0.095, and the insect comes up from 0.05 below its
        // place. The door's turn begins from zero, so the door should be shut by the third second.
        // DoneAnim is called at 3.2 s, just as the insect starts to rise.
        var show = Root.Animate(TheaterPuzzle.OpenTheater, new Clip(ShowSeconds)
            .ShiftY(curtain, (0.2f, 0), (1.2f, 0.2f, Ease.InOutSine))
            .At(Pause, () => puzzle.StopAnim())
            .Rotate(door, (3, Vector3.Zero), (3.6f, new Vector3(0, -120, 0), Ease.OutBack), (ShowSeconds, new Vector3(0, -120, 0)))
            .At(3.2f, () => puzzle.DoneAnim())
            .ShiftY(Bee, (3.2f, -0.05f), (3.9f, 0, Ease.OutBack)), enabled: false);
        Root.Add(new SoundSource());
        // The wheel is not among the interactables; the puzzle gets its entity as gear instead.
        // stopTime is a fraction of the clip, 1.3 / 4 = 0.325, and is worked out from the
        // constants that time StopAnim, so the two cannot drift apart.
        puzzle = Root.Add(new TheaterPuzzle
        {
            Id = "toy-theatre",
            interactables = [Part, Crank, Dial],
            door = door,
            gear = wheel,
            hook = Hook,
            bee = Bee,
            show = show,
            stopTime = Pause / ShowSeconds,
        });
        Puzzle = puzzle;
    }

    public Entity Root { get; }

    public TheaterPuzzle Puzzle { get; }

    private static Outline Star(float outer, float inner) =>
        Outline.Polygon([.. Enumerable.Range(0, 10).Select(point =>
        {
            // Ten corners 36 degrees apart, even ones on the outer radius and odd ones on the
            // inner, make five points. Corner 0 is at 90 degrees, (0, outer), so the star stands
            // on two points with one straight up.
            var (radius, angle) = (point % 2 == 0 ? outer : inner, MathF.PI / 2 + point * MathF.PI / 5);
            return (radius * MathF.Cos(angle), radius * MathF.Sin(angle));
        })]);

    public PlaceInteractable Part { get; }

    public RotateBackTheaterInteractable Crank { get; }

    /// <summary>
    /// Turns through 120 degrees, where the wheel turns through 90; both are made by AsKnob, so
    /// their Ids are set afterwards.
    /// </summary>
    public RotateInteractable Dial { get; }

    /// <summary>Turned, it shuts the door for the show's last act.</summary>
    public RotateInteractable Wheel { get; }

    public PickUpInteractable Hook { get; }

    /// <summary>The token's insect, which the last act brings out.</summary>
    public Entity Bee { get; }
}
