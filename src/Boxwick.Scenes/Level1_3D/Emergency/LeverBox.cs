/*
 * Builds the emergency lever in its recess, the glass pane in front of it, the hatch over both,
 * and the time display above. The EmergencyEndPuzzle gets the lever, the display and the lightning
 * bolt; the pane has a GlassPuzzle of its own, which refers to the first. The constructor must
 * therefore set Puzzle before it calls BuildPane. Puzzle and Hatch are exposed for the code that
 * opens the hatch and follows the ending.
 */
using Boxwick.Game.Levels.Level1_3D.Emergency;
using Boxwick.Scenes.Level1_3D.Room;

namespace Boxwick.Scenes.Level1_3D.Emergency;

/// <summary>The emergency lever, behind a pane, behind a hatch, under the last time display.</summary>
internal sealed class LeverBox
{
    private const float Width = 0.22f;
    private const float Height = 0.27f;
    /// <summary>
    /// The recess, its striped surround, the pane and the hatch are all centred here, below the
    /// module's middle. That puts the recess's top edge at 0.055 and leaves the space above for the
    /// display at 0.19.
    /// </summary>
    private const float Middle = -0.08f;

    /// <summary>How far the lever leans out of its quadrant at rest, about its hinge.</summary>
    private const float Tilt = 45;

    public LeverBox(Works works, LightningBolt bolt)
    {
        var module = works.Fit(Bays.Lever);
        module.AddNode("Lever", distance: 0.52f);
        var root = module.Entity;
        var back = module.Recess("box", 0, Middle, Width, Height, depth: 0.15f, Materials.CreamEnamel);
        var stripes = new Material { Texture = Decor.Art["hazard"], Roughness = 0.5f };
        root.NewChild("surround", stripes, Shape.Frame(Width + 0.07f, Height + 0.07f, 0.024f, 0.006f).Tiled(0.05f),
            new Vector3(0, Middle, 0));

        // The display's time is counted from zero, so 2 picks the third time and the lightning
        // sign that goes with it.
        Puzzle = root.Add(new EmergencyEndPuzzle
        {
            Id = "EmergencyEndPuzzle",
            interactables = [BuildLever(back)],
            FX = bolt,
            text = root.AddTimeDisplay("time", new Vector3(0, 0.19f, 0), time: 2, scale: 1.1f),
            fallOpenAudio = Sounds.HatchUnlock,
            switchAudio = Sounds.LeverClunk,
            myAudio = root.AddAmbience(Sounds.MachineHum.Scaled(0.5f), 2.5f),
            leverAudio = root.Add(new SoundSource()),
        });
        // Just behind the front, between the hatch at -0.012 and the lever in the recess.
        BuildPane(root.NewChild("glass", new Vector3(0, Middle, 0.006f)));
        Hatch = BuildHatch(root);
    }

    public EmergencyEndPuzzle Puzzle { get; }

    public Entity Hatch { get; }

    /// <summary>Turned to face the player, so that what hangs in it swings out and down as its angle about x grows.</summary>
    private static Entity Hinge(Entity parent, string name, Vector3 at)
    {
        // Whatever hangs here must be drawn from its hinge line, with y = 0 as the axis, since it
        // turns about that origin.
        var hinge = parent.NewChild(name, at);
        hinge.LocalEuler = new Vector3(0, 180, 0);
        return hinge;
    }

    private static RotateBackEmergency BuildLever(Entity back)
    {
        back.NewChild("quadrant", new Model
        {
            { Materials.Iron, Shape.Box(0.13f, 0.21f, 0.016f), Shape.Cylinder(0.034f, 0.075f).Turned(0, 0, 90).At(0, 0, -0.015f) },
            {
                Materials.RedEnamel,
                Shape.Flat(Outline.Path("M-.004 .05H.004V-.03H.013L0 -.056L-.013 -.03H-.004Z")).At(0.087f, 0, -0.001f).PairedX()
            },
        }.Add(Fittings.Screws(0.1f, 0.18f, -0.008f), shape => shape));
        // The grip's middle before the tilt, used both to draw the bar and to tell the drag where
        // it is. Turned by 45 degrees it comes to about 0.079 up and 0.079 out.
        var handle = new Vector3(0, 0.112f, 0);
        // The tilt is turned into the shapes and not set on the entity, so the lever's own
        // rotation is zero at rest and the drag counts its angle from there.
        var lever = Hinge(back, "pivot", new Vector3(0, 0, -0.015f)).NewChild("emergency-lever", new Model().Add(new Model
        {
            { Materials.RedEnamel, Shape.Cylinder(0.017f, 0.15f, 0.008f).Turned(0, 0, 90).At(handle) },
            { Materials.Steel, Shape.Box(0.012f, 0.115f, 0.018f).At(0.044f, 0.05f, 0).PairedX() },
        }, shape => shape.Turned(Tilt, 0, 0)));
        lever.AddHitBox(margin: 0.005f);
        // The grip point is given the same tilt as the shapes; if only one of them changed, the
        // drag would follow a point away from the visible bar. The lever starts disabled.
        return lever.As(new RotateBackEmergency
        {
            Enabled = false,
            rotationAxis = Vector3.UnitX,
            handle = Rotations.Euler(Tilt, 0, 0).Turn(handle),
            myInteractAudio = Sounds.DragRatchet,
        });
    }

    private static Entity BuildHatch(Entity root)
    {
        // Overlaps the opening by 0.01 above and below. The hinge lies along the bottom edge, at
        // -0.08 - 0.145 = -0.225, so each shape is raised by half this height to stand on it.
        const float height = Height + 0.02f;
        var hatch = Hinge(root, "hinge", new Vector3(0, Middle - height / 2, -0.012f)).NewChild("last-hatch", new Model
        {
            { Materials.RedEnamel, Shape.Box(Width + 0.02f, height, 0.012f, 0.004f).At(0, height / 2, 0) },
            {
                Materials.Brass,
                Shape.Cylinder(0.009f, 0.05f).Turned(0, 0, 90).At(0.07f, 0, 0).PairedX(),
                Shape.Frame(Width - 0.02f, height - 0.04f, 0.005f, 0.016f, corner: 0.012f).At(0, height / 2, 0),
                Shape.Extrude(Outline.Of(Sheet.Load("symbols")["lightning"], 0.085f), 0.02f).Turned(0, 180, 0).At(0, height / 2, 0)
            },
        });
        hatch.AddHitBox();
        return hatch;
    }

    private void BuildPane(Entity glass)
    {
        // Dark, as cracks in glass are against the light box behind: bright ones were taken for sparks, and the lever for a live one.
        var cracks = new Material
        {
            Texture = Decor.Art["cracks"],
            TextureRepeats = false,
            Color = Color.Hex(0x46545e),
            Unlit = true,
            Cutoff = 0.6f
        };
        // Used for the whole pane and for the broken rim, so that the glass keeps its look when
        // one replaces the other.
        var tinted = new Material { Color = Color.Hex(0xa8d8e8, 0.25f), Surface = Surface.Glass, Roughness = 0.1f };
        // Two streaks of light, without which the pane could not be seen in front of the lever.
        var sheen = new Material { Color = Color.White.WithAlpha(0.35f), Surface = Surface.Glass, Unlit = true };
        // The glass ends at z = -0.002, the streaks lie at -0.0025 and the cracks at -0.003. The
        // small steps keep the layers from flickering through one another and the cracks in front.
        var whole = glass.NewChild("pane", new Model
        {
            { tinted, Shape.Box(Width, Height, 0.004f) },
            { sheen, Shape.Plane(0.022f, 0.2f).Turned(0, 0, -30).At(-0.04f, 0.03f, -0.0025f), Shape.Plane(0.008f, 0.16f).Turned(0, 0, -30).At(0.005f, 0.01f, -0.0025f) },
            { cracks, Shape.Decal(Width, Height).At(0, 0, -0.003f) },
        });
        // A jagged outline that stays inside the pane's half sizes of 0.11 and 0.135: its furthest
        // points are 0.106 and 0.133. A point beyond the edge would cut the remaining rim into
        // pieces.
        var hole = Outline.Polygon((-0.1f, 0.125f), (-0.04f, 0.11f), (0, 0.133f), (0.05f, 0.1f), (0.104f, 0.12f), (0.085f, 0.03f),
            (0.106f, -0.03f),
            (0.08f, -0.12f), (0.03f, -0.13f), (-0.02f, -0.105f), (-0.1f, -0.128f), (-0.083f, -0.04f), (-0.106f, 0.03f));
        var shards = glass.NewChild("shards", tinted, Shape.Extrude(Outline.Rectangle(Width, Height) - hole, 0.004f));
        // No steady stream, only one burst of 40 triangles, spread over the pane's area and pulled
        // down by gravity.
        shards.Add(new ParticleVisual
        {
            Picture = Sheet.Load("symbols")["triangle"],
            StartColor = Sparks.Blue.WithAlpha(0.7f),
            StartSize = 0.025f,
            Rate = 0,
            Burst = 40,
            Lifetime = 0.6f,
            Area = new Vector3(Width, Height, 0),
            Scatter = new Vector3(0.2f),
            Gravity = new Vector3(0, -3, 0),
            Spin = 500,
        });
        // Hidden while the pane is whole; the puzzle below is given both entities, to put one in
        // place of the other.
        shards.Active = false;

        glass.Add(new SoundSource());
        // Reads Puzzle, which is still null if this runs before the constructor has assigned it.
        // The crack material is the one on the pane's decal.
        glass.Add(new GlassPuzzle
        {
            Id = "GlassPuzzle",
            interactables = [whole.AsButton().With(tap => tap.saveEndState = false)],
            glassMaterial = cracks,
            glassBreaking = whole,
            glassBroken = shards,
            puzzle = Puzzle,
            glassTap = Sounds.GlassCrack,
            glassBreak = Sounds.GlassBreak,
        });
    }
}
