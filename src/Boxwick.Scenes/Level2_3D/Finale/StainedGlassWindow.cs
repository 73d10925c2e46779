using Boxwick.Game.Levels.Level2_3D.Characters;
using Boxwick.Game.Levels.Level2_3D.Finale;
using Boxwick.Scenes.Level2_3D.Room;

namespace Boxwick.Scenes.Level2_3D.Finale;

/// <summary>
/// The window on the west half of the top: an oak frame with three pointed doors of stained glass, the tooth's, the drop's and the ear's
/// from left to right, a brass statue over each and a gem socket low on each door ("socket", where the sockets are fitted). Two carved
/// shutters cover it until the insect has burst into it.
/// </summary>
internal static class StainedGlassWindow
{
    public const float DoorWidth = 0.2f;
    public const float DoorHeight = 0.3f;
    public const float DoorPitch = 0.26f;

    /// <summary>Degrees that each shutter swings open: folded back against the frame, clear of the doll's view beside the window.</summary>
    public const float ShutterOpen = 170;

    private const float Spring = -0.06f;

    /// <summary>The frame's slab, from its front face at z = 0 back, and where the doors stand in it.</summary>
    private const float FrameDepth = 0.05f, DoorZ = 0.012f;
    private static readonly string[] Signs = ["tooth", "drop", "ear"];
    private static readonly int[] Colours = [0xc98a2a, 0xa12c3a, 0x3a5fa0];

    public static StainedGlassPuzzle Build(Workshop workshop, BeeAnimations insect)
    {
        var module = workshop[Mounts.Window];
        var window = module.Entity;
        var signs = Sheet.Load("cabinet/window");
        var arch = Arch(DoorWidth, DoorHeight);
        window.NewChild("frame", new Model
        {
            { Materials.DarkOak, Shape.Extrude(Outline.Rectangle(0.84f, 0.42f, 0.02f).At(0, 0.01f) - arch.At(-DoorPitch, 0) - arch - arch.At(DoorPitch, 0), FrameDepth, bevel: 0.006f).At(0, 0, FrameDepth / 2) },
            { Materials.Oak, Shape.Box(0.9f, 0.04f, 0.18f, 0.01f).At(0, -0.21f, 0.02f), Shape.Box(0.88f, 0.03f, 0.1f, 0.008f).At(0, 0.235f, 0.02f) },
            // Pilasters between the doors and at the ends, with their capitals and feet.
            {
                Materials.Oak,
                Shape.Box(0.026f, 0.33f, 0.014f, 0.004f).Row(4, DoorPitch, 0, 0).At(0, -0.02f, -0.007f),
                Shape.Box(0.038f, 0.018f, 0.022f, 0.004f).Row(4, DoorPitch, 0, 0).At(0, 0.152f, -0.008f),
                Shape.Box(0.038f, 0.014f, 0.022f, 0.004f).Row(4, DoorPitch, 0, 0).At(0, -0.182f, -0.008f)
            },
            // The beads round the arches are bevelled as finely as the leads, for the same reason.
            { Materials.Brass, Shape.Extrude(arch - Arch(DoorWidth - 0.014f, DoorHeight - 0.014f), 0.008f, bevel: 0.0004f).Row(3, DoorPitch, 0, 0).At(0, 0, -0.002f) },
        });

        var doors = new List<Entity>();
        var facades = new List<Facade>();
        var glass = new List<Material>();
        var statues = new List<Material>();
        foreach (var (index, sign) in Signs.Index())
        {
            var x = (index - 1) * DoorPitch;
            var pane = new Material { Texture = signs["pane-glass"], Color = Color.Hex(Colours[index]), Roughness = 0.15f, Emission = Color.Black };
            var door = window.NewChild($"door-{sign}", new Vector3(x, 0, DoorZ));
            InFrame(door, facades).NewChild("glass", new Model
            {
                { pane, Shape.Extrude(Arch(DoorWidth - 0.01f, DoorHeight - 0.01f), 0.006f).Pictured() },
                {
                    Materials.Soot,
                    // A bevel this fine still catches the light up close, and lets the copy drawn from across the room go without it:
                    // the leads are traced outlines with many points, each of which a bevel gives three strips of side.
                    Shape.Extrude(Outline.Of(signs[sign], 0.11f).At(0, 0.03f), 0.004f, bevel: 0.0004f).At(0, 0, -0.004f),
                    Shape.Extrude(Outline.Rectangle(0.006f, DoorHeight - 0.02f).At(0, -0.01f) + Outline.Rectangle(DoorWidth - 0.02f, 0.006f).At(0, -0.07f)
                        - Outline.Rectangle(0.13f, 0.13f).At(0, 0.03f), 0.003f).At(0, 0, -0.004f)
                },
            }, new Vector3(0, 0, DoorZ - FrameDepth));
            door.NewChild("socket", new Vector3(0, -0.1f, -0.006f));
            doors.Add(door);
            glass.Add(pane);

            var bronze = Materials.Brass.Copy();
            bronze.Emission = Color.Black;
            window.NewChild($"statue-{sign}", bronze, Shape.Lathe("M0 0H.018V.006L.01 .01L.008 .03Q.014 .04 .01 .05L.006 .056Q.012 .064 .006 .07H0", sides: 14),
                new Vector3(x, 0.25f, 0.01f));
            statues.Add(bronze);
        }

        var shutters = new[] { -1f, 1f }.Select(side =>
        {
            var hinge = window.NewChild(side < 0 ? "left-shutter" : "right-shutter", new Vector3(0.41f * side, 0, -0.03f));
            hinge.NewChild("leaf", new Model
            {
                { Materials.Oak, Shape.Box(0.4f, 0.4f, 0.018f, 0.005f).At(-0.2f * side, 0, 0) },
                // Framed on both faces, since folded back the leaf shows the window its inside.
                { Materials.DarkOak, Shape.Frame(0.34f, 0.34f, 0.018f, 0.012f, corner: 0.02f).At(-0.2f * side, 0, -0.012f).PairedZ() },
                {
                    Materials.Brass, Shape.Cylinder(0.006f, 0.05f).Row(2, 0, 0.28f, 0).At(0, 0, 0), Shape.Sphere(0.012f).At(-0.38f * side, 0, -0.016f),
                    // The hinges' straps across the inside face.
                    Shape.Box(0.12f, 0.014f, 0.003f, 0.001f).Row(2, 0, 0.28f, 0).At(-0.06f * side, 0, 0.011f)
                },
            }.Add(CabinetBody.CarvedPanel(Sheet.Load("cabinet/carvings"), side < 0 ? "wheat" : "thistle"), shape => shape.Scaled(0.9f).At(-0.2f * side, 0, -0.01f)));
            // The right leaf's meeting stile covers the gap where the two close, through which the middle door's glass showed.
            if (side > 0)
                hinge.NewChild("stile", Materials.DarkOak, Shape.Box(0.03f, 0.38f, 0.01f, 0.003f).At(-0.405f, 0, -0.014f));
            return hinge;
        }).ToArray();
        var opening = window.Animate(new Clip(2.5f)
            .Turn(shutters[0], Vector3.UnitY, (0, 0f), (2.5f, ShutterOpen, Ease.InOutSine))
            .Turn(shutters[1], Vector3.UnitY, (0, 0f), (2.5f, -ShutterOpen, Ease.InOutSine)), enabled: false);

        window.Add(new SoundSource());
        window.Add(new SoundSource());
        var puzzle = window.Add(new StainedGlassPuzzle
        {
            Id = "window",
            doors = doors,
            doorGlass = glass,
            statues = statues,
            turnStatues = Sounds.MechanismSolve,
            turnStatuesCutscene = Sounds.RumbleRising,
            opening = opening,
            myNode = workshop.Nodes.Window,
            zoomedOutNode = workshop.Nodes.Finale,
            part2Sound = Tracks.CabinetWindow,
        });
        puzzle.Opened += _ => facades.ForEach(facade => facade.Enabled = false);
        insect.EndStarted += puzzle.PlayNewMusic;
        insect.Dissolved += puzzle.OpenAnimation;
        return puzzle;
    }

    /// <summary>
    /// Where a door's glass goes, at the back face of the frame's slab. While the shutters are shut the glass lies within the slab, to
    /// be seen only from behind through its arch: so a facade on the back face, turned to face out of it, leaves the glass out from
    /// in front and from the sides, until the shutters open. What is put here is placed as if on the door.
    /// </summary>
    private static Entity InFrame(Entity door, List<Facade> facades)
    {
        var back = door.NewChild("frame-back", new Vector3(0, 0, FrameDepth - DoorZ));
        back.LocalEuler = new Vector3(0, 180, 0);
        facades.Add(back.Add(new Facade { Size = new Vector2(DoorWidth + 0.04f, DoorHeight + 0.04f), Depth = FrameDepth }));
        var held = back.NewChild("in-frame");
        held.LocalEuler = new Vector3(0, 180, 0);
        return held;
    }

    /// <summary>A pointed arch about the middle of its foot's line, shifted so that the whole stands about its middle.</summary>
    private static Outline Arch(float width, float height)
    {
        var (half, shoulder) = (width / 2, height / 2 + Spring);
        return Outline.Path(FormattableString.Invariant(
            $"M{-half} {-height / 2}H{half}V{shoulder}Q{half} {shoulder + half * 0.9f} 0 {height / 2}Q{-half} {shoulder + half * 0.9f} {-half} {shoulder}Z"));
    }
}
