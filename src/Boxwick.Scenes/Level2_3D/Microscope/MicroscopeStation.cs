using Boxwick.Game.Levels.Level2_3D.Lab;
using Boxwick.Game.Levels.Level2_3D.Microscope;

namespace Boxwick.Scenes.Level2_3D.Microscope;

/// <summary>
/// The microscope on the alcove's bench, and beside it an oak blood box with a valve on top. The valve opens the box's door on a
/// small crank, which draws the box's blood over to the microscope and frees its button; the button raises the microscope on its
/// pillar and wakes the timed pump. Then the coarse knob, the fine wheel (which brings up a drop of blood on the stage) and the lens
/// on the stage, which makes a glass of the blood and lights the lamp under the stage. The view through the eyepiece is built inside
/// the microscope's hollow foot, where nothing else looks: a round field, three magnifications, a slider and a button to leave.
/// Nothing here keeps a finished state, since the station keeps no step: a continued game finds it as it was built. Built on the
/// bench top, the front facing -z.
/// </summary>
internal sealed class MicroscopeStation
{
    public const string ValveName = MicroscopePuzzle.ValveName;
    public const string ButtonName = "microscope-button";
    public const string KnobName = "microscope-knob";
    public const string WheelName = "microscope-wheel";
    public const string CrankName = "microscope-crank";
    public const string SliderName = "magnification";
    public const string LeaveName = "eyepiece-leave";

    /// <summary>The knob finishes when it has been drawn down about half the screen's height, the wheel a quarter turn anticlockwise.</summary>
    public const float KnobEnd = -40;

    public const float WheelEnd = 90;
    public const float CrankEnd = 300;
    public const int Magnifications = 3;

    private const float MicroscopeX = -0.06f;
    private const float BoxX = 0.17f;
    private const float FootHeight = 0.11f;
    private const float FootWidth = 0.24f;
    private const float FootDepth = 0.22f;
    private const float StageY = 0.2f;
    /// <summary>How far the pillar, the arm and the tube rise out of the foot when the microscope opens.</summary>
    public const float Raise = 0.07f;
    private const float OpenSeconds = 4;

    /// <summary>Where the view through the eyepiece stands, inside the foot, and how far before it the camera is.</summary>
    public static readonly Vector3 ViewAt = new(MicroscopeX, FootHeight / 2, -0.03f);

    public const float ViewDistance = 0.06f;

    /// <summary>The eyepiece, once the microscope has risen.</summary>
    public static readonly Vector3 EyeAt = new(MicroscopeX, 0.41f + Raise, -0.01f);

    private const float ViewScale = 0.02f;

    public MicroscopeStation(Workshop workshop)
    {
        var (rig, nodes) = (workshop.Rig, workshop.Nodes);
        var bench = workshop[Mounts.Microscope].Entity;
        bench.Add(new SoundSource());
        var foot = BuildFoot(bench);
        var (head, lamp) = BuildHead(bench);
        var drop = BuildStage(head);
        var button = foot.AddButton(ButtonName, new Vector3(0, 0.01f, -FootDepth / 2 - 0.004f), Materials.Brass, scale: 0.55f).AsButton(Sounds.Press);
        button.Enabled = false;
        var knob = foot.AddKnob(KnobName, new Vector3(0.075f, 0.01f, -FootDepth / 2 - 0.004f), scale: 0.5f).As(new RotateDisplaceInteractable
        {
            rotationAxis = Vector3.UnitZ,
            minimalRotation = new Vector3(0, 0, KnobEnd),
            targetRotation = new Vector3(0, 0, KnobEnd),
            myInteractAudio = Sounds.DragRatchet,
            saveEndState = false,
            Enabled = false,
        });
        var wheel = foot.AddWheel(WheelName, new Vector3(-0.075f, 0.01f, -FootDepth / 2 - 0.004f), Materials.Bakelite, scale: 0.4f).AsKnob(finishAt: WheelEnd);
        (wheel.saveEndState, wheel.Enabled) = (false, false);
        var glass = BuildGlassPlace(head);
        var clip = BuildClip(head).As(new MicroscopeDragInteractable());

        var (box, door, valve) = BuildBox(bench);
        var crank = BuildCrank(box);
        var (flickers, hoses) = BuildLabLife(bench, box);
        rig.Hints.TeachTurning("MicroscopeWheelTurn", Term.Of("hint.circle.wheel"), wheel, radius: 0.03f, degrees: -90, nodes.Microscope);
        rig.Hints.TeachTurning("MicroscopeValveTurn", Term.Of("hint.circle.wheel"), valve, radius: 0.03f, degrees: 360, nodes.Microscope);
        rig.Hints.TeachTurning("MicroscopeCrankTurn", Term.Of("hint.circle.crank"), crank, radius: 0.03f, degrees: 360, nodes.Microscope);
        bench.Add(new LabRoomActivity { flickBtns = flickers, hoses = hoses });

        var eye = nodes.MicroscopeEye;
        eye.Entity.Active = false;
        eye.Zoom.Enabled = true;
        Puzzle = bench.Add(new MicroscopePuzzle
        {
            Id = "microscope",
            interactables = [button, knob, wheel, valve, glass, clip, crank],
            microscopeAnimator = null!,
            bloodDrop = drop,
            node = eye.Entity,
            microNode = nodes.Slide,
            postProcessing = rig.Effects,
        });
        Puzzle.microscopeAnimator = bench.Animate(new StateGraph()
            .State("OpenMicroscope", new Clip(OpenSeconds)
                .Turn(door, Vector3.UnitX, (0, 0f), (OpenSeconds * MicroscopePuzzle.DoorShare, -95, Ease.OutBounce))
                .At(0.05f, () => Sounds.FlapOpen.Play(box.Require<SoundSource>(), 0))
                .At(OpenSeconds * MicroscopePuzzle.DoorShare + 0.05f, () => Sounds.ServoLong.Play(bench.Require<SoundSource>(), 0))
                .ShiftY(head, (0, 0f), (OpenSeconds * MicroscopePuzzle.DoorShare, 0f), (OpenSeconds, Raise, Ease.InOutSine))
                .AtEnd(Puzzle.AnimationDone))
            .State("ActivateMicroscope", new Clip(1.2f)
                .Float(value => lamp.Emission = Color.Hex(0xfff0c8) * value, (0, 0f), (0.4f, 3f), (0.7f, 1.2f), (1.2f, 2.2f))
                .At(0, () => Sounds.SwitchOn.Play(bench.Require<SoundSource>(), 0))), enabled: false);
        lamp.EmissionOn = true;
        lamp.Emission = Color.Black;
        Zoom = BuildEyepieceView(foot, nodes.MicroscopeEye, rig.Effects);
    }

    public MicroscopePuzzle Puzzle { get; }

    public ZoomMicroscopePuzzle Zoom { get; }

    /// <summary>The foot is hollow, dark inside, so that the view built in it is seen only from within.</summary>
    private static Entity BuildFoot(Entity bench)
    {
        var foot = bench.NewChild("microscope-foot", new Model
        {
            { Materials.Enamel, Shape.Box(FootWidth, FootHeight, FootDepth, bevel: 0.008f).At(0, 0, 0) },
            { Materials.Soot, Shape.Box(FootWidth - 0.012f, FootHeight - 0.012f, FootDepth - 0.012f).InsideOut() },
            { Materials.Brass, Shape.Frame(FootWidth - 0.02f, FootHeight - 0.03f, 0.004f, 0.004f, corner: 0.006f).At(0, 0, -FootDepth / 2 - 0.002f) },
            // The instrument's own horseshoe foot, turned with its arm, the pillar rising out of its heel through a brass collar.
            { Materials.Bakelite, Shape.Extrude(Outline.Path(Horseshoe), 0.008f, bevel: 0.002f).Lying().Turned(0, Turn, 0).At(0, FootHeight / 2 + 0.004f, TubeZ) },
            { Materials.Brass, Shape.Box(0.036f, 0.006f, 0.034f, bevel: 0.002f).At(0, FootHeight / 2 + 0.01f, PillarBack).Turned(0, Turn, 0).At(0, 0, TubeZ) },
        }, new Vector3(MicroscopeX, FootHeight / 2, 0));
        return foot;
    }

    // The pillar, the arm and the tube, which rise together when the microscope opens; under the stage a lamp.
    private static readonly Material EyeLens = new() { Color = Color.Hex(0x1a2630), Roughness = 0.06f };

    private static readonly Material Glint = new() { Color = Color.Hex(0xfff6e0), Roughness = 0.3f, EmissionOn = true, Emission = Color.Hex(0xfff0c8) * 0.8f };

    /// <summary>
    /// The arm stands behind the tube turned to the left, so that it is seen from the front beside it; it and its pillar are built
    /// about the tube's axis, their back towards +z.
    /// </summary>
    private const float Turn = -55;

    private const float TubeZ = -0.01f;
    private const float PillarBack = 0.085f;
    private const float StageRadius = 0.062f;
    private const string Horseshoe = "M-.03 .115Q0 .125 .03 .115L.05 .06L.058-.02Q.045-.035 .03-.02L.026 .05Q0 .07-.026 .05L-.03-.02Q-.045-.035-.058-.02L-.05 .06Z";

    private static (Entity Head, Material Lamp) BuildHead(Entity bench)
    {
        var lamp = new Material { Color = Color.Hex(0xf6ecd0), Roughness = 0.2f };
        var head = bench.NewChild("microscope-head", new Model
        {
            { Materials.Brass, Shape.Cylinder(0.022f, 0.16f).At(0, 0.3f, TubeZ), Shape.Cylinder(0.013f, 0.03f).At(0, 0.215f, TubeZ) },
            // The tube's milled collars, and the eyepiece's stepped sleeve with a collar of its own below the eyecup.
            { Materials.Brass, Shape.Cylinder(0.0245f, 0.007f, bevel: 0.0015f).At(0, 0.236f, TubeZ), Shape.Cylinder(0.0245f, 0.007f, bevel: 0.0015f).At(0, 0.364f, TubeZ) },
            { Materials.Brass, Shape.Lathe("M0 0H.017V.006H.0185V.012H.0155V.026Q.0155 .03 .0145 .03H0").At(0, 0.38f, TubeZ) },
            // A black eyecup rolled over at its lip, round the dark glass of the lens with the lamp's light caught in it.
            { Materials.Bakelite, Shape.Lathe("M.0115 0H.0175V.011Q.0175 .016 .0145 .016H.0115V0").At(0, 0.408f, TubeZ) },
            { EyeLens, Shape.Cylinder(0.0118f, 0.002f).At(0, 0.419f, TubeZ) },
            { Glint, Shape.Flat(Outline.Circle(0.0028f)).Lying().At(0.004f, 0.4202f, TubeZ - 0.004f), Shape.Flat(Outline.Circle(0.0012f)).Lying().At(-0.004f, 0.4202f, TubeZ + 0.004f) },
            // A round iron stage in a brass rim, and a brass ring round the lamp's opening in it.
            { Materials.Iron, Shape.Cylinder(StageRadius, 0.008f, bevel: 0.002f).At(0, StageY, TubeZ) },
            { Materials.Brass, Shape.Ring(StageRadius, 0.003f).At(0, StageY + 0.001f, TubeZ), Shape.Ring(0.0135f, 0.0016f).At(0, StageY + 0.0045f, TubeZ) },
            { lamp, Shape.Cylinder(0.012f, 0.004f).At(0, StageY + 0.0045f, TubeZ) },
            // The mirror under the stage, tilted to the window, in a brass rim.
            { Materials.Steel, Shape.Cylinder(0.02f, 0.006f).Turned(30, 0, 0).At(0, StageY - 0.05f, TubeZ) },
            { Materials.Brass, Shape.Ring(0.021f, 0.0025f).Turned(30, 0, 0).At(0, StageY - 0.05f, TubeZ) },
        }, new Vector3(MicroscopeX, 0, 0));
        // A japanned pillar, the brass joint that tilts the arm, the arm curving up and over to the rack block behind the tube, and
        // the brackets that carry the stage and the mirror.
        var arm = head.NewChild("microscope-arm", new Model
        {
            { Materials.Bakelite, Shape.Box(0.028f, 0.19f, 0.026f, bevel: 0.005f).At(0, 0.095f, PillarBack) },
            { Materials.Bakelite, Shape.Extrude(Outline.Path("M.068 .185H.102Q.13 .3 .09 .366Q.07 .39 .03 .372V.3Q.068 .29 .068 .185Z"), 0.022f, bevel: 0.005f).Turned(0, -90, 0) },
            { Materials.Bakelite, Shape.Box(0.028f, 0.085f, 0.018f, bevel: 0.004f).At(0, 0.318f, 0.03f), Shape.Box(0.026f, 0.012f, 0.05f, bevel: 0.003f).At(0, StageY - 0.01f, 0.06f) },
            { Materials.Brass, Shape.Box(0.004f, 0.07f, 0.004f).At(0, 0.318f, 0.0205f), Shape.Box(0.006f, 0.006f, 0.065f, bevel: 0.002f).At(0, StageY - 0.05f, 0.05f) },
            { Materials.Brass, Shape.Cylinder(0.018f, 0.042f, bevel: 0.003f).Turned(0, 0, 90).At(0, 0.195f, PillarBack), Shape.Cylinder(0.012f, 0.006f, bevel: 0.0015f).Turned(0, 0, 90).At(0.024f, 0.195f, PillarBack).PairedX() },
        }, new Vector3(0, 0, TubeZ));
        arm.LocalEuler = new Vector3(0, Turn, 0);
        return (head, lamp);
    }

    /// <summary>
    /// The slide's clip: a strip of spring steel held down at its back by a brass screw, its tip turned up to be lifted, lying on
    /// the stage's right front.
    /// </summary>
    private static Entity BuildClip(Entity head)
    {
        return head.NewChild("slide-clip", new Model
        {
            { Materials.Steel, Shape.Box(0.044f, 0.0016f, 0.011f, bevel: 0.0006f).At(-0.002f, 0, 0), Shape.Box(0.007f, 0.0016f, 0.011f, bevel: 0.0006f).Turned(0, 0, 28).At(-0.026f, 0.0016f, 0) },
            { Materials.Brass, Shape.Cylinder(0.0048f, 0.003f, bevel: 0.001f).At(0.017f, 0.0008f, 0) },
            { Materials.Bakelite, Shape.Box(0.0062f, 0.0012f, 0.0011f).At(0.017f, 0.0022f, 0) },
        }, new Vector3(0.03f, StageY + 0.0052f, -0.035f));
    }

    private static Entity BuildStage(Entity head)
    {
        var drop = head.NewChild("blood-drop", Materials.Blood, Shape.Sphere(0.004f).Scaled(1, 0.35f, 1), new Vector3(0, StageY + 0.0062f, TubeZ));
        drop.Active = false;
        return drop;
    }

    /// <summary>The lens goes on the stage over the drop, and comes back as the glass of blood.</summary>
    private static BloodGlassPlaceInteractable BuildGlassPlace(Entity head)
    {
        var place = head.NewChild(MicroscopePuzzle.GlassName, new Vector3(0, StageY + 0.007f, TubeZ));
        place.NewChild("glass-on-stage", new Model
        {
            { Materials.Glass, Shape.Box(0.05f, 0.002f, 0.022f) },
            { Materials.Brass, Shape.Ring(0.011f, 0.002f).At(0, 0.002f, 0) },
        });
        place.Add(new HitBox { Size = new Vector3(0.06f, 0.03f, 0.04f) });
        var shown = place.AllInChildren<Visual>();
        shown.ForEach(static visual => visual.Enabled = false);
        var target = place.As(new BloodGlassPlaceInteractable
        {
            Id = "microscope-glass-place",
            ObjectName = CabinetItems.Lens.Name,
            reuse = true,
            RenderersToEnable = shown,
            DisableColliderOnPlace = true,
            myInteractAudio = Sounds.GlassTap,
            saveEndState = false,
            Enabled = false,
        });
        // Taking it must leave the lamp's animation running.
        place.AsPickUp(CabinetItems.BloodGlass, available: false).deactivateAnimator = false;
        return target;
    }

    private static (Entity Box, Entity Door, RotateBackInteractable Valve) BuildBox(Entity bench)
    {
        const float width = 0.14f;
        const float height = 0.2f;
        const float depth = 0.12f;
        var box = bench.NewChild("blood-box", new Model
        {
            { Materials.Oak, Shape.Extrude(Outline.Rectangle(width, height, 0.006f) - Outline.Rectangle(width - 0.03f, 0.1f).At(0, -0.02f), depth, bevel: 0.003f) },
            { Materials.Soot, Shape.Plane(width - 0.03f, 0.1f).At(0, -0.02f, depth / 2 - 0.01f) },
            { Materials.DarkOak, Shape.Box(width + 0.01f, 0.012f, depth + 0.01f, bevel: 0.003f).At(0, height / 2 + 0.006f, 0) },
        }, new Vector3(BoxX, height / 2, 0));
        // The door drops forward on a hinge along its foot.
        var hinge = box.NewChild("blood-box-door-hinge", new Vector3(0, -0.07f, -depth / 2 - 0.006f));
        hinge.NewChild("blood-box-door", new Model
        {
            { Materials.CreamEnamel, Shape.Box(width - 0.03f, 0.1f, 0.006f, bevel: 0.0015f).At(0, 0.05f, 0) },
            { Materials.Brass, Shape.Sphere(0.006f).At(0, 0.085f, -0.005f), Shape.Cylinder(0.003f, 0.03f).Turned(0, 0, 90).At(0, 0, 0.002f).PairedX() },
        });
        box.AddLegend(Sheet.Load("symbols")["drop"], 0.025f, new Vector3(0, 0.05f, -depth / 2 - 0.002f)).Color = Palette.Wine;
        var valve = box.AddWheel(ValveName, new Vector3(0, 0.075f, -depth / 2 - 0.004f), Materials.RedEnamel, scale: 0.38f).As(new RotateBackInteractable
        {
            rotationAxis = Vector3.UnitZ,
            myInteractAudio = Sounds.FaucetOpen,
            saveEndState = false,
        });
        box.Add(new SoundSource());
        return (box, hinge, valve);
    }

    /// <summary>Inside the box: a vial of blood under a glass straw, and a small crank that draws it over to the microscope's stage.</summary>
    private static BloodRotateInteractable BuildCrank(Entity box)
    {
        var vial = box.NewChild("blood-vial", new Vector3(0.035f, -0.07f - BloodRotateInteractable.DrainedY, 0.02f));
        vial.NewChild("vial-glass", Materials.Glass, Shape.Cylinder(0.012f, 0.05f).At(0, BloodRotateInteractable.DrainedY + 0.025f, 0));
        var blood = vial.NewChild("vial-blood", Materials.Blood, Shape.Cylinder(0.01f, 0.045f).At(0, 0.0225f, 0), new Vector3(0, BloodRotateInteractable.DrainedY + 0.002f, 0));
        var straw = vial.NewChild("vial-straw", Materials.Glass, Shape.Cylinder(0.003f, 0.07f).At(0, -0.035f, 0), new Vector3(0, BloodRotateInteractable.DrainedY + 0.09f, 0));
        straw.LocalScale = new Vector3(1, 0.3f, 1);
        // Once drawn, the blood stands in the tube that runs over to the stage.
        var feed = box.NewChild("stage-feed", Materials.Blood, Shape.Tube(0.003f, new Vector3(0.035f, 0.02f, 0.02f), new Vector3(0.035f, 0.13f, 0.02f), new Vector3(-0.1f, 0.16f, 0.02f), new Vector3(MicroscopeX - BoxX + 0.06f, StageY - 0.1f + 0.01f, -0.01f)));
        feed.Active = false;
        box.NewChild("stage-tube", Materials.Glass, Shape.Tube(0.0045f, new Vector3(0.035f, 0.02f, 0.02f), new Vector3(0.035f, 0.13f, 0.02f), new Vector3(-0.1f, 0.16f, 0.02f), new Vector3(MicroscopeX - BoxX + 0.06f, StageY - 0.1f + 0.01f, -0.01f)));
        var crank = box.AddCrank(CrankName, new Vector3(-0.02f, -0.02f, 0), scale: 0.5f).As(new BloodRotateInteractable
        {
            rotationAxis = -Vector3.UnitZ,
            rotationIsInverted = true,
            maximumRotation = new Vector3(0, 0, -CrankEnd - 10),
            targetRotation = new Vector3(0, 0, -CrankEnd),
            straw = straw,
            blood = blood,
            CameraNodeSwitch = feed,
            myInteractAudio = Sounds.DragRatchet,
            suckEvent = Sounds.Slurp,
            shakeSound = Sounds.Rumble.Scaled(0.5f),
            leverHatchOpens = Sounds.BloodTrickle,
            leverHatchSource = box.Require<SoundSource>(),
            saveEndState = false,
            Enabled = false,
        });
        crank.Entity.Add(new SoundSource());
        return crank;
    }

    /// <summary>Three little lamps on the box that light now and then, and two rubber hoses from it to the wall, which sway.</summary>
    private static (List<Visual> Lamps, List<Entity> Hoses) BuildLabLife(Entity bench, Entity box)
    {
        var lamps = new List<Visual>();
        foreach (var (index, colour) in new[] { 0xd0302a, 0xe0b040, 0x3fae4c }.Index())
        {
            var at = new Vector3(0.08f, 0.07f - index * 0.025f, 0);
            box.AddLamp($"box-lamp-{index}", at + new Vector3(0, 0, -0.001f), Color.Hex(colour), scale: 0.4f);
            var lit = box.AddLamp($"box-lamp-lit-{index}", at + new Vector3(0, 0, -0.002f), Color.Hex(colour), lit: true, scale: 0.42f);
            lit.Entity.Active = false;
            lamps.Add(lit);
        }
        var rubber = new Material { Color = Color.Hex(0x3a2a22), Roughness = 0.6f };
        var hoses = new List<Entity>();
        // One arches over to the microscope's foot, the other back to the wall; each sways about where it leaves the box.
        Vector3[][] runs =
        [
            [Vector3.Zero, new(-0.02f, 0.05f, 0), new(-0.06f, 0.04f, 0), new(-0.075f, -0.08f, 0)],
            [Vector3.Zero, new(0.01f, 0.08f, 0.03f), new(0.02f, 0.14f, 0.12f), new(0.02f, 0.22f, 0.2f)],
        ];
        foreach (var (index, run) in runs.Index())
        {
            var hose = bench.NewChild($"lab-hose-{index}", new Vector3(BoxX - 0.05f + index * 0.09f, 0.2f, index * 0.04f));
            hose.NewChild("hose", rubber, Shape.Tube(0.006f, run));
            hose.NewChild("hose-collar", Materials.Brass, Shape.Cylinder(0.009f, 0.012f));
            hoses.Add(hose);
        }
        return (lamps, hoses);
    }

    /// <summary>The round field, the three layers and their controls, facing the camera that the eyepiece's node jumps into.</summary>
    private static ZoomMicroscopePuzzle BuildEyepieceView(Entity foot, Node3D zoomedNode, PostEffects effects)
    {
        var art = Sheet.Load("cabinet/microscope");
        var view = foot.NewChild("eyepiece-view", ViewAt - foot.LocalPosition);
        // The field in a screwed brass bezel on the instrument's enamel, and the slider and the way out on cream plates, as the
        // cabinet's own panels are.
        const float fieldRadius = 0.0285f;
        view.NewChild("eyepiece-backdrop", new Model
        {
            { Materials.Enamel, Shape.Plane(0.2f, 0.1f) },
            { Materials.Soot, Shape.Flat(Outline.Circle(fieldRadius + 0.0035f)).At(0, 0, -0.0002f) },
            { Materials.CreamEnamel, Shape.Box(0.024f, 0.05f, 0.001f, bevel: 0.0004f).At(0.049f, 0, -0.0006f), Shape.Box(0.022f, 0.026f, 0.001f, bevel: 0.0004f).At(-0.046f, -0.018f, -0.0006f) },
            { Materials.Brass, Shape.Frame(0.026f, 0.052f, 0.0012f, 0.0012f, corner: 0.002f).At(0.049f, 0, -0.0012f), Shape.Frame(0.024f, 0.028f, 0.0012f, 0.0012f, corner: 0.002f).At(-0.046f, -0.018f, -0.0012f) },
        }, new Vector3(0, 0, 0.002f));
        view.NewChild("eyepiece-bezel", new Model
        {
            { Materials.Brass, Shape.Extrude(Outline.Circle(fieldRadius + 0.0025f) - Outline.Circle(fieldRadius), 0.002f, bevel: 0.0006f) },
        }.Add(Fittings.Screws(0.05f, 0.05f, 0.001f, radius: 0.0012f), static shape => shape), new Vector3(0, 0, -0.0032f));
        var field = view.NewChild("eyepiece-field");
        field.LocalScale = new Vector3(ViewScale, ViewScale, -ViewScale);
        field.Add(new SpriteVisual { Sprite = art["field"] });
        var layers = new List<Entity>();
        foreach (var (index, name) in new[] { "far", "near", "closest" }.Index())
        {
            var layer = view.NewChild($"magnification-{index}", new Vector3(0, 0, -0.001f - 0.0005f * index));
            layer.NewChild("cells", new Vector3(0, 0, 0)).Add(new SpriteVisual { Sprite = art[name] }).Entity.LocalScale = new Vector3(ViewScale, ViewScale, -ViewScale);
            if (index < Magnifications - 1)
                layer.AddLegend("", 0.005f, new Vector3(0, -0.0335f, -0.004f)).With(label => (label.Term, label.Color) = (Term.Of("cabinet.microscope.closer"), Palette.Ink));
            layer.Active = index == 0;
            layers.Add(layer);
        }

        // The slider on the right, three notches from the weakest at the bottom, and the button to leave on the left.
        const float travel = 0.03f;
        view.NewChild("magnification-rail", new Model
        {
            { Materials.Brass, Shape.Box(0.008f, travel + 0.014f, 0.003f, bevel: 0.001f) },
            { Materials.Soot, Shape.Plane(0.003f, travel).At(0, 0, -0.0016f) },
        }, new Vector3(0.045f, 0, -0.002f));
        var knob = view.NewChild(SliderName, new Model { { Materials.RedEnamel, Shape.Box(0.01f, 0.005f, 0.004f, bevel: 0.0012f) } }, new Vector3(0.045f, -travel / 2, -0.005f));
        knob.Add(new HitBox { Size = new Vector3(0.02f, 0.014f, 0.01f) });
        var slider = knob.AsNotchedSlider(new Vector3(0, travel, 0), Magnifications, new Vector2(0, 0.4f));
        foreach (var notch in Enumerable.Range(0, Magnifications))
            view.AddLegend($"{notch + 1}", 0.005f, new Vector3(0.0565f, -travel / 2 + notch * travel / (Magnifications - 1), -0.003f)).Color = Palette.Ink;
        var leave = view.AddButton(LeaveName, new Vector3(-0.046f, -0.022f, -0.002f), Materials.Brass, scale: 0.2f);
        view.AddLegend("", 0.004f, new Vector3(-0.046f, -0.01f, -0.003f)).With(label => (label.Term, label.Color) = (Term.Of("cabinet.microscope.leave"), Palette.Ink));
        view.Add(new SoundSource());
        return view.Add(new ZoomMicroscopePuzzle
        {
            Id = "microscope-eyepiece",
            interactables = [slider, leave.AsButton(Sounds.Click)],
            levelParents = layers,
            zoomedNode = zoomedNode,
            postProcessing = effects,
        });
    }
}
