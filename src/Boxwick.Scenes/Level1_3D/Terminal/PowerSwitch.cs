using Boxwick.Game.Levels.Level1_3D.Terminal;

namespace Boxwick.Scenes.Level1_3D.Terminal;

/// <summary>The main switch on its plate, under three pilot lamps and a meter.</summary>
internal sealed class PowerSwitch
{
    public PowerSwitch(Works works, Entity tube)
    {
        var module = works.Fit(Bays.Power);
        Node = Frame(module.AddNode("Power", distance: 0.54f).CloseUp());
        var plate = module.Entity.NewChild("plate", Fittings.Screws(0.108f, 0.36f, 0, 0.005f)
            .Add(Materials.Bakelite, Shape.Extrude(Outline.Rectangle(0.13f, 0.384f, 0.014f), 0.016f).At(0, 0, 0.008f))
            .Add(Materials.Brass, Shape.Frame(0.138f, 0.392f, 0.005f, 0.02f, corner: 0.018f).At(0, 0, 0.008f)), new Vector3(0, 0, -0.016f));
        plate.AddPlate("name", new Vector3(0, -0.146f, 0), Term.Of("terminal.power"), 0.118f, 0.036f);
        Lamps =
        [
            plate.AddLamp("left-lamp", new Vector3(-0.038f, 0.062f, 0), Palette.Flame, scale: 0.8f),
            plate.AddLamp("middle-lamp", new Vector3(0, 0.062f, 0), Phosphor.Text, scale: 0.8f),
            plate.AddLamp("right-lamp", new Vector3(0.038f, 0.062f, 0), Palette.Flame, scale: 0.8f),
        ];
        AddMeter(plate, tube);

        var mount = plate.NewChild("switch-mount", new Model
        {
            { Materials.Brass, Shape.Extrude(Outline.Rectangle(0.084f, 0.15f, 0.014f), 0.008f) },
            { Materials.Soot, Shape.Flat(Outline.Rectangle(0.026f, 0.1f, 0.01f)).At(0, 0, -0.004f - Fittings.Film) },
            { Materials.Iron, Shape.Cylinder(0.024f, 0.008f).Turned(0, 0, 90).At(0.018f, 0, 0).PairedX() },
        }, new Vector3(0, -0.042f, 0));
        var grip = Shape.Lathe("M0 -.036Q.012 -.036 .012 -.026Q.016 0 .012 .026Q.012 .036 0 .036");
        var handle = mount.NewChild("switch", new Model
        {
            { Materials.Painted(0xc8382c), grip.Turned(0, 0, 90).At(0, 0, -0.066f) },
            { Materials.Steel, Shape.Box(0.016f, 0.01f, 0.066f).At(0, 0, -0.028f) },
        });
        handle.AddHitBox(margin: 0.02f);
        Switch = handle.As(new FlickSwitchInteractable
        {
            offRotation = new Vector3(-Controls.Throw, 0, 0),
            onRotation = new Vector3(Controls.Throw, 0, 0),
            myInteractAudio = Sounds.PowerOn,
        });
        handle.LocalEuler = Switch.offRotation;
        handle.Add(new EnableAllPCLights { lightsToEnable = Lamps, screenWithFX = tube, zoomedNode = Node });
    }

    public Node3D Node { get; }

    public FlickSwitchInteractable Switch { get; }

    /// <summary>What lights up with the power.</summary>
    public List<MeshVisual> Lamps { get; }

    /// <summary>
    /// Seen square on, the screen beside the plate runs out of the picture mid-line. From a little way round the corner the whole
    /// screen fits, so the player sees it wake. Only the camera turns: the node, its box and its hint ring still face the plate.
    /// </summary>
    private static Node3D Frame(Node3D node)
    {
        const float Round = 30;
        var camera = node.Component;
        camera.InitialRotation = new Vector2(0, Round);
        (camera.MinimumRotation.Y, camera.MaximumRotation.Y) = (Round - 8, Round + 8);
        return node;
    }

    /// <summary>Its animation hangs under the tube, and so starts with the power.</summary>
    private static void AddMeter(Entity plate, Entity tube)
    {
        var needle = plate.AddGauge("meter", new Vector3(0, 0.132f, 0), scale: 0.7f);
        needle.LocalEuler = new Vector3(0, 0, 115);
        var rise = new Clip(1.6f).Turn(needle, (0, 0), (0.6f, -200), (1.1f, -130), (1.6f, -150));
        tube.NewChild("meter").Animate(rise);
    }
}
