/*
 * Builds the fan that blows the sheet of paper away, and the puzzle around it. Build sets up the
 * stand, display and lamp, then the cradle with the battery target and the blades. It needs a
 * finished PaperSheet, whose key, slide, paper and node it hands to the fan and to the puzzle.
 * Control runs from the mount, which enables the fan and the display, to the fan, which has the
 * paper's animation and the draught at hand. The models are placed from shared constants, so
 * stand, cradle and blades stay aligned.
 */
using Boxwick.Game.Levels.Level1_3D.Fan;
using Boxwick.Scenes.Level1_3D.Emergency;

namespace Boxwick.Scenes.Level1_3D.Fan;

/// <summary>A fan's stand with an empty cradle for the battery, turned towards the sheet of paper, and its time display.</summary>
internal static class DeskFan
{
    private const float StandX = -0.125f, DisplayX = 0.115f;
    private const float Base = 0.025f, Hub = 0.2f;
    /// <summary>
    /// The cage is 0.112 in radius, 0.012 more than the blades, so that they turn without touching
    /// it.
    /// </summary>
    private const float Guard = FanParts.Radius + 0.012f;

    public static void Build(Works works, PaperSheet sheet)
    {
        var place = works.Fit(Bays.Fan).Entity;
        place.NewChild("stand", Stand());
        var desk = place.NewChild("desk", Materials.BlueEnamel, Shape.Box(0.225f, 0.1f, 0.06f, 0.01f).At(0, 0, 0.03f),
            new(DisplayX, Base + 0.052f, -0.04f));
        desk.LocalEuler = new Vector3(14, 0, 0);
        var time = desk.AddTimeDisplay("fan-time", Vector3.Zero, time: 0, scale: 0.8f);
        var green = new Color(0.25f, 1, 0.35f);
        var led = place.AddLamp("fan-lamp", new(StandX, Base + 0.012f, -0.052f), green, scale: 0.6f);
        // Tilts the lamp's holder, not the lamp itself, so this relies on AddLamp having put the
        // lamp under a parent.
        led.Entity.Parent!.LocalEuler = new Vector3(55, 0, 0);

        // Battery, blades and draught all hang under the head, so its turn of 32 degrees aims them
        // together.
        var head = place.NewChild("head", Cradle(), new Vector3(StandX, Hub, 0));
        head.LocalEuler = new Vector3(0, 32, 0);
        var cell = head.NewChild("battery-cradle", FanParts.Battery());
        // The sphere is as large as the cage, so the whole cradle can be hit and not just the drum
        // of 0.035 radius.
        cell.Add(new HitSphere { Radius = Guard });
        // The blades are a child of the battery's entity, so they share its place and are shown or
        // hidden with it when that entity is switched.
        var blades = cell.NewChild("blades", FanParts.Blades());
        blades.Require<MeshVisual>().CastsShadows = false;
        blades.Add(new SoundSource { Range = 4 });
        var mount = cell.AsTarget(WorksItems.Battery, appears: true);

        // Disabled at first; it is listed in the mount's InteractablesToEnable below, so the
        // battery has to be in place before the fan can be used.
        var fan = blades.Add(new FanRotateInteractable
        {
            Id = "fan-blades",
            Enabled = false,
            myInteractAudio = Sounds.FanStart,
            fanLoop = Sounds.FanLoop,
            led = led,
            onMaterial = Materials.Lamp(green, lit: true),
            key = sheet.Key,
            dia = sheet.Slide,
            paper = sheet.Paper,
            paperNode = sheet.Node,
            trails = AddBlur(blades),
            FX = AddDraught(head),
            paperRustle = Sounds.PaperFlutter,
            paperAudio = sheet.Rustle,
            fanText = Term.Of("works.fan.running"),
        });
        var node = works.Rig.Node("Fan", place, 0.46f, pitch: 16, at: new(0.01f, 0.14f, 0)).Target(Bays.Fan.Width, 0.32f, 0.24f)
            .FromAnySide();
        (mount.InteractablesToEnable, mount.myInteractAudio, mount.zoomedNode) = ([fan, time], Sounds.MetalPlace, node);
        mount.FacingVector = -place.Forward;
        // The puzzle spans both places: its interactables are the mount here and the two finds
        // under the paper, and its zoomed node is the sheet's, not the fan's.
        place.Add(new FanPuzzle1
        {
            Id = "fan",
            interactables = [mount, sheet.Key, sheet.Slide],
            fan = fan,
            key = sheet.Key,
            dia = sheet.Slide,
            zoomedNode = sheet.Node,
        });
    }

    private static Entity AddBlur(Entity blades)
    {
        // Twice the radius makes the ring as wide as the sweep of the blades. At z = -0.054 it
        // lies just in front of the cage's front ring at -0.05.
        var blur = blades.AddLegend(Sheet.Load("future/prints")["blur-ring"], 2 * FanParts.Radius, new(0, 0, -0.054f));
        blur.Color = Palette.Brass.WithAlpha(0.7f);
        blur.Entity.Active = false;
        return blur.Entity;
    }

    private static ParticleVisual AddDraught(Entity head)
    {
        var draught = head.NewChild("draught", new Vector3(0, 0, -0.08f));
        draught.Active = false;
        return draught.Add(new ParticleVisual
        {
            Picture = Sheet.Load("shared")["puff"],
            StartColor = Color.Grey(0.9f, 0.16f),
            Rate = 4,
            Lifetime = 1.1f,
            StartSize = 0.04f,
            Growth = 3,
            Area = new(0.12f, 0.12f, 0),
            Velocity = new(-0.3f, -0.1f, -0.4f),
            Spin = 120,
        });
    }

    private static Model Stand() => new()
    {
        { Materials.DarkOak, Shape.Box(0.48f, Base, 0.2f, 0.008f).At(0, Base / 2, 0) },
        { Materials.Iron, Shape.Lathe("M.075 0V.006Q.03 .02 .016 .04L.012 .056H0").At(StandX, Base, 0) },
        {
            Materials.Brass,
            Shape.Ring(0.074f, 0.003f).At(StandX, Base + 0.003f, 0),
            Shape.Sphere(0.015f).At(StandX, Hub - Guard - 0.004f, 0),
            Shape.Sphere(0.005f).At(0.222f, Base, 0.082f).PairedX().PairedZ()
        },
        {
            Materials.Bakelite,
            Shape.Tube(0.004f, new(StandX + 0.04f, Base + 0.01f, 0.02f), new(-0.02f, Base + 0.006f, 0.06f),
                new(0.05f, Base + 0.02f, 0.06f), new(0.07f, Base + 0.04f, 0.02f)),
            Shape.Tube(0.005f, new(StandX, Base + 0.01f, 0.05f), new(StandX, 0.035f, 0.1f), new(-0.1f, 0.005f, 0.17f),
                new(-0.17f, 0.005f, 0.3f), new(-0.12f, 0.012f, 0.48f))
        },
    };

    private static Model Cradle() => new()
    {
        {
            Materials.Steel,
            Shape.Ring(Guard, 0.0035f).Facing().Row(2, 0, 0, 0.05f).At(0, 0, -0.025f),
            Shape.Tube(0.0018f, new(0, Guard, -0.05f), new(0, Guard, 0), new(0, 0.085f, 0.03f), new(0, 0.04f, 0.04f)).AroundZ(12)
        },
        { Materials.Brass, Shape.Lathe("M.036 -.07H.042V-.03H.036V-.07").Facing() },
        { Materials.Iron, Shape.Lathe("M0 -.085Q.04 -.085 .042 -.07H0").Facing() },
        { Materials.Copper, Shape.Ring(0.012f, 0.002f).Facing().Row(3, 0, 0, 0.007f).At(0, 0, 0.06f) },
    };
}
