using Boxwick.Game.Levels.Level2_3D.Lab;

namespace Boxwick.Scenes.Level2_3D.Lab;

/// <summary>
/// The straw station in the north side's lower tier, under the pump: in a lined well a glass jar of blood with a clamp over it that
/// takes the glass straw, and a crank on the face beside the well. Cranked round, the straw sinks into the jar and draws the blood up
/// copper pipes to the pump, whose valve door then drops open. The jar's blood has its foot at <see cref="BloodRotateInteractable.DrainedY"/>
/// in the station's space, so it drains downwards.
/// </summary>
internal sealed class StrawStation
{
    public const string CrankName = "straw-crank";
    public const string HolderName = "straw-holder";

    /// <summary>The crank's last stop, and the angle at which it has drawn all the blood.</summary>
    public const float CrankEnd = 350;

    public const float CrankTarget = 340;

    private const float WellWidth = 0.3f;
    private const float WellHeight = 0.3f;
    private const float WellDepth = 0.14f;
    private const float WellX = -0.1f;
    private const float JarRadius = 0.055f;
    private const float JarHeight = 0.12f;
    private const float JarFoot = -0.11f;
    private const float ClampY = 0.065f;
    private const float StrawLength = 0.17f;

    /// <param name="ways">What the drained blood opens: the valve door's view and the alcove's.</param>
    public StrawStation(Workshop workshop, Entity ways, Node3D? node = null)
    {
        var module = workshop[Mounts.Straw];
        var face = module.Entity;
        module.Recess("straw-well", WellX, 0, WellWidth, WellHeight, WellDepth, Materials.DarkOak);
        var station = face.NewChild("straw-station", new Vector3(WellX, JarFoot - BloodRotateInteractable.DrainedY, WellDepth / 2));
        station.NewChild("jar", new Model
        {
            { Materials.Glass, Shape.Cylinder(JarRadius, JarHeight).At(0, BloodRotateInteractable.DrainedY + JarHeight / 2, 0) },
            { Materials.Brass, Shape.Cylinder(JarRadius + 0.006f, 0.012f, bevel: 0.002f).At(0, BloodRotateInteractable.DrainedY - 0.006f, 0), Shape.Ring(JarRadius + 0.002f, 0.004f).Lying().At(0, BloodRotateInteractable.DrainedY + JarHeight, 0) },
        });
        var blood = station.NewChild("straw-blood", Materials.Blood, Shape.Cylinder(JarRadius - 0.005f, JarHeight - 0.02f).At(0, (JarHeight - 0.02f) / 2, 0),
            new Vector3(0, BloodRotateInteractable.DrainedY + 0.004f, 0));
        var bubbles = blood.NewChild("straw-bubbles", new Vector3(0, 0.01f, 0)).Add(new ParticleVisual
        {
            Picture = Level2_3D.Peekhole.Eyepiece.Art["bubble"],
            Rate = 3,
            PlaysWhenEnabled = true,
            Lifetime = 1.6f,
            StartSize = 0.006f,
            Growth = 1.4f,
            Area = new Vector3(0.06f, 0, 0.06f),
            Velocity = new Vector3(0, 0.05f, 0),
            Fade = (0.2f, 0.5f),
            Color = Color.Hex(0xc84048),
        });

        // The clamp over the jar; the straw in it is hidden until it has been fitted.
        var clampY = ClampY - (JarFoot - BloodRotateInteractable.DrainedY);
        station.NewChild("straw-clamp", new Model
        {
            { Materials.Brass, Shape.Ring(0.012f, 0.004f).Lying(), Shape.Box(0.012f, 0.01f, WellDepth / 2 - 0.01f).At(0, 0, (WellDepth / 2 - 0.01f) / 2 + 0.012f) },
        }, new Vector3(0, clampY, 0));
        var holder = station.NewChild(HolderName, new Model
        {
            { Materials.Glass, Shape.Tube(0.0045f, new Vector3(0, 0, 0), new Vector3(0, 0.04f, 0), new Vector3(0.03f, 0.07f, 0), new Vector3(0.09f, 0.07f, 0.03f)) },
        }, new Vector3(0, clampY, 0));
        var straw = holder.NewChild("straw-tube", Materials.Glass, Shape.Cylinder(0.0045f, StrawLength).At(0, -StrawLength / 2, 0));
        straw.LocalScale = new Vector3(1, 0.3f, 1);
        holder.Add(new HitBox { Size = new Vector3(0.1f, 0.14f, 0.06f), Centre = new Vector3(0.02f, 0, 0) });

        var pipes = BuildPipes(face);
        var crank = face.AddCrank(CrankName, new Vector3(0.17f, -0.02f, 0), scale: 1.3f).As(new BloodRotateInteractable
        {
            rotationAxis = -Vector3.UnitZ,
            rotationIsInverted = true,
            maximumRotation = new Vector3(0, 0, -CrankEnd),
            targetRotation = new Vector3(0, 0, -CrankTarget),
            straw = straw,
            blood = blood,
            bloodFX = bubbles,
            CameraNodeSwitch = ways,
            pipeShakers = pipes,
            myInteractAudio = Sounds.DragRatchet,
            suckEvent = Sounds.Slurp,
            shakeSound = Sounds.Rumble,
            leverHatchOpens = Sounds.HatchFall,
            Enabled = false,
        });
        crank.Entity.Add(new SoundSource());
        var place = holder.AsTarget(CabinetItems.GlassStraw, appears: true);
        place.InteractablesToEnable = [crank];
        Node = node ?? workshop.Rig.Node("Straw", face, distance: 0.5f).Target(Mounts.Straw.Width, Mounts.Straw.Height);
        workshop.Rig.Hints.TeachTurning("StrawCrankTurn", Term.Of("hint.circle.crank"), crank, radius: 0.06f, degrees: 360, Node);
        face.Add(new SoundSource());
        Puzzle = face.Add(new BloodPuzzle { Id = "straw-station", interactables = [place, crank], bloodEvent = Sounds.BloodTrickle });
        Crank = crank;
    }

    public BloodPuzzle Puzzle { get; }

    public BloodRotateInteractable Crank { get; }

    public Node3D Node { get; }

    /// <summary>
    /// Gathers the views that the drained blood opens under one entity, inactive until then: the valve door's and the alcove's.
    /// </summary>
    public static Entity Ways(CabinetNodes nodes)
    {
        var gate = nodes.PumpValve.Entity.Parent!.NewChild("blood-ways");
        foreach (var node in new[] { nodes.PumpValve, nodes.Alcove })
        {
            node.Entity.SetParent(gate, keepWorldPose: true);
            node.Zoom.Enabled = true;
        }
        gate.Active = false;
        return gate;
    }

    /// <summary>The hatch sound plays on the valve door's own source.</summary>
    public void HatchSoundsOn(SoundSource source) => Crank.leverHatchSource = source;

    // From the clamp up the well's side, out over its rim and along to the pump's valve, in copper with brass collars at the joints.
    private static List<Entity> BuildPipes(Entity face)
    {
        const float x = WellX + 0.125f;
        const float high = WellHeight / 2 - 0.025f;
        var inside = face.NewChild("straw-pipe-in", new Model
        {
            { Materials.Copper, Shape.Pipe(0.007f, 0.02f, new Vector3(WellX, ClampY + 0.07f, WellDepth / 2 + 0.03f), new Vector3(x, ClampY + 0.07f, WellDepth / 2 + 0.03f), new Vector3(x, high, WellDepth / 2 + 0.03f), new Vector3(x, high, -0.014f)) },
        });
        var outside = face.NewChild("straw-pipe-out", new Model
        {
            { Materials.Copper, Shape.Pipe(0.007f, 0.025f, new Vector3(x, high, -0.014f), new Vector3(0.25f, high, -0.014f), new Vector3(0.25f, Mounts.LowerHeight / 2 + 0.03f, -0.014f)) },
            { Materials.Brass, Shape.Cylinder(0.011f, 0.014f).Facing().At(x, high, -0.01f), Shape.Cylinder(0.011f, 0.014f).At(0.25f, Mounts.LowerHeight / 2 - 0.01f, -0.014f) },
        });
        return [inside, outside];
    }
}
