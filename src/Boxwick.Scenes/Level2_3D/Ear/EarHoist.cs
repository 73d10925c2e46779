using Boxwick.Game.Levels.Level2_3D.Ear;
using Arrow = Boxwick.Scenes.Chapter2.Arrow;
using Clues = Boxwick.Scenes.Chapter2.Clues;

namespace Boxwick.Scenes.Level2_3D.Ear;

/// <summary>
/// The ear hoist and its slider panel. On the left a glazed shaft with a hook on a rope and the crank beside it; on the right the
/// panel of three sliders, which faces inwards until the ear has gone up, and the three-sided box below it. Built on a board whose
/// origin is the middle of its foot and whose front faces -z. The panel and the box turn about the world's z axis, so the board
/// belongs on a wall that faces along x.
/// </summary>
internal sealed class EarHoist
{
    public const float Width = 0.86f;
    public const float Height = 0.52f;

    private const float TrackScale = 0.5f;
    private const float ShaftX = -0.28f;
    private const float PanelX = 0.22f;
    private const float LiftSeconds = 4;
    private const float LiftTop = 1.04f;

    /// <summary>
    /// The sliders' travel as the panel's close-up shows it, in shares of the screen's height, so that a knob stays under the finger: a
    /// longer drag left them a notch short of where players let go.
    /// </summary>
    private const float TravelOnScreen = 0.158f;

    private static readonly Vector3 TrackAt = new(ShaftX, -0.05f, -0.02f);
    private static readonly Vector3 CrankAt = new(-0.1f, 0.26f, -0.02f);
    private static readonly Vector3 BoxAt = new(PanelX, 0.1f, -0.05f);

    // The box's hood: from the board's face to a little in front of the box, and clear of the box's brass caps as it turns.
    private const float HoodAbove = 0.076f;
    private const float HoodDepth = 0.08f;
    private const float HoodAt = -0.02f - HoodDepth / 2;

    // Each cheek stands just beyond a brass cap, where the spindle's end meets it; its outline runs out from the board's face
    // (x) and up from the spindle (y), wide under the hood and rounded about the spindle.
    private const float CheekX = 0.149f;
    private const string Cheek = "M0 .076H.08V.07Q.078 .03 .048 .012Q.044 -.018 .03 -.018Q.016 -.018 .012 .0Q.008 .03 0 .04Z";

    /// <param name="sliderShift">How far the slider panel and the box stand to the right of their place on one board: a board of their own.</param>
    /// <param name="nodes">The room's nodes for the hoist, the slider panel and the box, if it has them: they are moved onto the board.</param>
    public EarHoist(Rig3D rig, Entity board, Node3D? backTo = null, float sliderShift = 0, (Node3D Hoist, Node3D Sliders, Node3D Box)? nodes = null)
    {
        var shift = new Vector3(sliderShift, 0, 0);
        BuildBoard(board, sliderShift);
        var track = board.NewChild("hoist-track", TrackAt);
        track.LocalScale = new Vector3(TrackScale);
        var (hook, place, hanging, rope) = BuildHook(track);
        var lift = BuildLift(track, hook, hanging);
        var (sliderPanel, sliders) = BuildSliders(board, shift);
        var (box, gem, codes) = BuildBox(board, shift);

        Entity boxNode;
        if (nodes is var (hoist, panelNode, boxView))
        {
            // The hoist and the slider panel each framed alone, and the box close below the panel.
            Node = hoist.MoveTo(board.ToWorld(new Vector3((-Width / 2 + Split) / 2, 0.28f, 0)), 0.5f).Target(Split + Width / 2, Height, depth: 0.12f);
            panelNode.MoveTo(board.ToWorld(new Vector3(PanelX + sliderShift, 0.26f, 0)), 0.46f).Target(Width / 2 - Split, Height, depth: 0.14f);
            boxView.MoveTo(board.ToWorld(BoxAt + shift), 0.3f).Target(0.26f, 0.14f, depth: 0.12f);
            boxView.Zoom.Enabled = true;
            boxNode = boxView.Entity;
        }
        else
        {
            Node = rig.Node("EarHoist", board, distance: 0.62f, at: new Vector3(0, 0.28f, 0)).Target(Width, Height, depth: 0.12f);
            boxNode = board.NewChild("ear-box-node");
        }
        if (backTo is not null)
            Node.BackTo(backTo);
        boxNode.Active = false;

        var crank = BuildCrank(board, hook, place, lift, hanging, rope);
        // The hand that holds the lever over, not a ring: one round the tall lever lay over its knob and both arrows, which its words
        // point to, and players took it for what kept the lever from moving.
        rig.Hints.Turn(EarPanelPuzzle.LiftHint, Term.Of("cabinet.hint.ear-lift"), crank.Entity, radius: 0.1f, degrees: 55, Node);
        rig.Hints.Turn(EarLeverRotateInteractable.RaiseHint, Term.Of("cabinet.hint.ear-raise"), crank.Entity, radius: 0.1f, degrees: -55, Node);
        // A lever held over, not a crank that goes round: the hand shows it pushed over towards the lower arrow. The lift's hands go
        // the same way and say how far, and it gives way to them.
        rig.Hints.TeachTurning("EarCrankTurn", Term.Of("cabinet.hint.ear-lever"), crank, radius: 0.1f, degrees: 55, Node,
            givesWayTo: [EarPanelPuzzle.LiftHint, EarLeverRotateInteractable.RaiseHint]);
        board.Add(new SoundSource());
        board.Add(new SoundSource());
        var bee = Clues.Bee;
        var butterfly = Clues.Butterfly;
        var panel = board.Add(new EarPanelPuzzle
        {
            Id = "ear-panel",
            interactables = [crank, gem, place, .. sliders],
            ear = hanging,
            ear2 = hanging,
            lever = crank,
            sliderPanel = sliderPanel,
            rotatePanel = box,
            diamondPanelNode = boxNode,
            boxEvent = Sounds.HatchUnlock,
            gemReveal = Sounds.FuseReveal,
            solution1 = bee.EarSliders,
            solution2 = bee.BloodSliders,
            solution1Alt = butterfly.EarSliders,
            solution2Alt = butterfly.BloodSliders,
            codeRenderer = codes.Bee,
            altCode = codes.Butterfly,
        });
        crank.panel = panel;
        Puzzle = panel;
    }

    public EarPanelPuzzle Puzzle { get; }

    public Node3D Node { get; }

    /// <summary>Where the board parts when the slider panel stands apart: between the crank and the panel.</summary>
    private const float Split = 0.03f;

    private static void BuildBoard(Entity board, float sliderShift)
    {
        var shaft = Outline.Rectangle(0.16f, 0.36f, 0.01f).At(ShaftX, 0.3f);
        var (left, right) = sliderShift == 0 ? (Width, 0f) : (Width / 2 + Split, Width / 2 - Split);
        var backing = new Model
        {
            { Materials.DarkOak, Shape.Extrude(Outline.Rectangle(left, Height, 0.02f).At((left - Width) / 2, Height / 2) - shaft, 0.02f, bevel: 0.004f).At(0, 0, -0.01f) },
            { Materials.Oak, Shape.Frame(left + 0.03f, Height + 0.03f, 0.02f, 0.03f, corner: 0.01f).At((left - Width) / 2, Height / 2, -0.01f) },
        };
        if (right > 0)
        {
            var x = Width / 2 - right / 2 + sliderShift;
            backing.Add(Materials.DarkOak, Shape.Box(right, Height, 0.02f, 0.004f).At(x, Height / 2, -0.01f));
            backing.Add(Materials.Oak, Shape.Frame(right + 0.03f, Height + 0.03f, 0.02f, 0.03f, corner: 0.01f).At(x, Height / 2, -0.01f));
        }
        board.NewChild("board", backing.Add(new Model
        {
            { Materials.Brass, Shape.Frame(0.18f, 0.38f, 0.01f, 0.01f, corner: 0.01f).At(ShaftX, 0.3f, -0.022f), Shape.Cylinder(0.018f, 0.03f).Facing().At(ShaftX, 0.47f, -0.03f) },
            { Materials.Soot, Shape.Box(0.16f, 0.36f, 0.004f).At(ShaftX, 0.3f, 0.06f) },
            { Materials.Glass, Shape.Plane(0.16f, 0.36f).At(ShaftX, 0.3f, -0.05f) },
        }, static shape => shape));
        board.AddPlate("ear-title", new Vector3(-0.1f, 0.47f, -0.022f), Term.Of("cabinet.ear.title"), width: 0.12f, height: 0.034f);
    }

    /// <summary>The hook's parts by their place: the iron, the clamp, the knot, the stub of rope; then the hung ear and the place for it.</summary>
    private static (Entity Hook, PlaceInteractable Place, Entity Hanging, Entity Rope) BuildHook(Entity track)
    {
        var hook = track.NewChild("ear-hook", new Vector3(0, EarLeverRotateInteractable.HookLow + 0.125f, 0));
        hook.NewChild("hook-iron", Materials.Iron, Shape.Pipe(0.008f, 0.02f, new Vector3(0, 0.06f, 0), new Vector3(0, -0.05f, 0), new Vector3(0.05f, -0.05f, 0), new Vector3(0.05f, -0.02f, 0)));
        hook.NewChild("hook-clamp", Materials.Brass, Shape.Box(0.05f, 0.03f, 0.03f, bevel: 0.006f).At(0, 0.07f, 0));
        hook.NewChild("hook-knot", Materials.Painted(0xe6dcc0), Shape.Sphere(0.02f).At(0, 0.1f, 0));
        hook.NewChild("hook-rope", Materials.Painted(0xe6dcc0), Shape.Cylinder(0.006f, 0.12f).At(0, 0.16f, 0));
        var hanging = hook.NewChild("hung-ear", EarModel(), new Vector3(0.04f, -0.08f, -0.01f));
        // From the knot's height at rest up into the pulley, which stands inside the top of the glazed shaft.
        const float ropeFoot = 0.91f;
        const float ropeTop = LiftTop + 0.03f;
        var rope = track.NewChild("top-rope", Materials.Painted(0xe6dcc0), Shape.Cylinder(0.006f, ropeTop - ropeFoot).At(0, (ropeTop + ropeFoot) / 2, 0));
        var socket = hook.NewChild("hook-place");
        socket.Add(new HitBox { Centre = new Vector3(0.02f, -0.03f, -0.01f), Size = new Vector3(0.16f, 0.2f, 0.06f) });
        var place = socket.AsTarget(CabinetItems.HookedEar);
        place.RenderersToEnable = [hanging.Require<MeshVisual>()];
        hanging.Require<MeshVisual>().Enabled = false;
        return (hook, place, hanging, rope);
    }

    private static Model EarModel() => new()
    {
        { Materials.Painted(0xe8c5a6), Shape.Extrude(Outline.Path("M-.03 .05Q.02 .07 .04 .03Q.05 -.01 .02 -.04Q.01 -.07 -.02 -.06Q-.04 -.05 -.03 -.02Q-.01 0 -.03 .02Q-.05 .04 -.03 .05Z"), 0.016f, bevel: 0.005f) },
    };

    // Up the shaft, turning the ear as it goes; the crank sets its speed, and its sound rides on it.
    private static AnimationMachine BuildLift(Entity track, Entity hook, Entity hanging)
    {
        var lift = track.NewChild("ear-lift");
        lift.Add(new SoundSource());
        var rise = new Clip(LiftSeconds).Move(hook, (0, hook.LocalPosition with { Y = EarLeverRotateInteractable.GripHeight }),
            (LiftSeconds, hook.LocalPosition with { Y = LiftTop }, Ease.InOutSine));
        var spin = new Clip(2).Turn(hanging, Vector3.UnitY, (0, 0), (1, 25), (2, 0)).Looping();
        return lift.Animate(new StateGraph()
            .State("Lift", rise).SpeedFrom("LiftSpeed", 0)
            .Layer().State("Spin", spin).SpeedFrom("RotateSpeed", 0), enabled: false);
    }

    private static EarLeverRotateInteractable BuildCrank(
        Entity board, Entity hook, PlaceInteractable place, AnimationMachine lift, Entity hanging, Entity rope)
    {
        var crank = board.NewChild("ear-crank", new Model
        {
            { Materials.Brass, Shape.Cylinder(0.02f, 0.02f).Facing(), Shape.Box(0.016f, 0.11f, 0.01f).At(0, 0.055f, -0.012f) },
            { Materials.Bakelite, Shape.Lathe("M0 0H.012V.03Q.012 .036 0 .036").Facing().At(0, 0.11f, -0.016f) },
        }, CrankAt);
        crank.Add(new HitBox { Centre = new Vector3(0, 0.07f, -0.014f), Size = new Vector3(0.05f, 0.1f, 0.03f) });
        // Which way the hook goes: over to the left it rises, over to the right it comes down.
        var triangle = Sheet.Load("symbols")["triangle"];
        foreach (var (side, turn) in new[] { (-1, 0f), (1, 180f) })
        {
            var mark = board.NewChild(side < 0 ? "crank-up" : "crank-down", CrankAt + new Vector3(0.06f * side, 0.06f, -0.001f));
            mark.LocalEuler = new Vector3(0, 0, turn);
            mark.AddLegend(triangle, 0.026f, Vector3.Zero);
        }
        return crank.As(new EarLeverRotateInteractable
        {
            Id = "ear-crank",
            rotationAxis = -Vector3.UnitZ,
            rotationIsInverted = true,
            minimalRotation = new Vector3(0, 0, 60),
            maximumRotation = new Vector3(0, 0, -60),
            hook = hook,
            hookPlace = place,
            ear1 = lift,
            ear2 = hanging,
            topRope = rope,
            hookingAudio = Sounds.ClockworkLoop,
            myInteractAudio = Sounds.DragCreak,
        });
    }

    /// <summary>
    /// Three sliders of five stops, marked with one, two and three dots, on a panel that faces the wall until it turns round. They are
    /// the props' sliders, as the workshop's are, at four fifths of their size.
    /// </summary>
    private static (Entity Panel, IndexSliderInteractable[] Sliders) BuildSliders(Entity board, Vector3 shift)
    {
        const float scale = 0.8f, travel = 0.128f, top = 0.053f, faceZ = -0.006f;
        // Square to the world, as its turn is: its face looks at the wall, upside down, until the turn brings it round.
        var panel = board.NewChild("slider-panel", new Vector3(PanelX, 0.36f, -0.04f) + shift);
        panel.Rotation = Quaternion.Identity;
        var face = panel.NewChild("slider-face");
        face.LocalRotation = Rotations.Euler(180, 0, 0) * Rotations.Euler(0, 90, 0);
        var plateZ = faceZ - 0.004f * scale;
        face.Show(new Model
        {
            { Materials.CreamEnamel, Shape.Box(0.3f, 0.22f, 0.012f, bevel: 0.003f) },
            { Materials.Oak, Shape.Frame(0.31f, 0.23f, 0.01f, 0.016f, corner: 0.006f).At(0, 0, -0.002f) },
            // Its back, which shows until the turn: a dark oak board on a brass pivot, screwed at its corners.
            { Materials.DarkOak, Shape.Box(0.29f, 0.21f, 0.004f, bevel: 0.001f).At(0, 0, 0.008f) },
            { Materials.Brass, Shape.Cylinder(0.022f, 0.006f, bevel: 0.002f).Facing().At(0, 0, 0.012f), Shape.Sphere(0.005f).At(0.13f, 0.09f, 0.01f).PairedX().PairedY() },
        }.Add(Controls.SliderPlate(travel / scale, 5), shape => shape.Scaled(scale).Row(3, 0.08f, 0, 0).At(0, top - travel / 2, plateZ)));
        for (var stop = 0; stop < 5; stop++)
        {
            face.AddLegend($"{stop}", 0.018f, new Vector3(-0.04f, top - travel + travel / 4 * stop, faceZ - 0.001f));
            face.AddLegend($"{stop}", 0.018f, new Vector3(0.04f, top - travel + travel / 4 * stop, faceZ - 0.001f));
        }
        var sliders = Enumerable.Range(0, 3).Select(index =>
        {
            var x = -0.08f + 0.08f * index;
            for (var dot = 0; dot <= index; dot++)
                face.NewChild($"dot-{index}-{dot}", Materials.Brass, Shape.Sphere(0.004f), new Vector3(x - 0.006f * index + 0.012f * dot, 0.095f, -0.008f));
            var knob = face.NewChild($"ear-slider-{index + 1}", new Model().Add(Controls.SliderKnob(), shape => shape.Scaled(scale)), new Vector3(x, top, plateZ));
            var slider = knob.AsNotchedSlider(new Vector3(0, -travel, 0), 5, new Vector2(0, TravelOnScreen));
            slider.minimalDisplacement = knob.LocalPosition + new Vector3(0, -travel, 0);
            slider.maximumDisplacement = knob.LocalPosition;
            slider.currentDisplacement = knob.LocalPosition;
            slider.Id = $"ear-slider-{index + 1}";
            return slider;
        }).ToArray();
        // Its back keeps the finger off the sliders until it has turned round.
        panel.NewChild("slider-back").Add(new HitBox { Centre = new Vector3(0.014f, 0, 0), Size = new Vector3(0.004f, 0.2f, 0.3f) });
        return (panel, sliders);
    }

    /// <summary>Three faces round the world's z axis: blank, the six arrows of each token, and the red gem.</summary>
    private static (Entity Box, PickUpInteractable Gem, (Entity Bee, Entity Butterfly) Codes) BuildBox(Entity board, Vector3 shift)
    {
        // Square to the world too, its three sides round the world's z axis, the blank one looking out of the wall.
        var box = board.NewChild("ear-box", BoxAt + shift);
        box.Rotation = Quaternion.Identity;
        var section = Outline.Polygon((-0.06f, 0), (0.03f, 0.052f), (0.03f, -0.052f));
        box.Show(new Model
        {
            { Materials.Wine, Shape.Extrude(section, 0.26f, bevel: 0.004f) },
            // A brass cap on each end, round the spindle it turns on.
            { Materials.Brass, Shape.Extrude(section, 0.006f, bevel: 0.002f).Scaled(1.08f).At(0, 0, 0.133f).PairedZ(), Shape.Cylinder(0.009f, 0.284f).Turned(90, 0, 0) },
            // Brass binding along its three long edges.
            { Materials.Brass, Shape.Cylinder(0.0035f, 0.26f).Turned(90, 0, 0).At(-0.06f, 0, 0), Shape.Cylinder(0.0035f, 0.26f).Turned(90, 0, 0).At(0.03f, 0.052f, 0), Shape.Cylinder(0.0035f, 0.26f).Turned(90, 0, 0).At(0.03f, -0.052f, 0) },
        });
        Entity Face(int index)
        {
            var frame = box.NewChild($"ear-box-face-{index}");
            frame.LocalRotation = Rotations.Euler(0, 0, 120 * index) * Rotations.Euler(0, -90, 0);
            return frame.NewChild("face", new Vector3(0, 0, -0.031f));
        }
        // An oak hood over the box, on the board: the arrows' face looks up and back until the box turns, and so it is hidden from
        // the platform above until the code is shown, and the gem's face looks down into the shadow below it.
        // Its cheeks come down either end to carry the spindle, and its front is a moulded lip over a brass strip.
        var cheek = Shape.Extrude(Outline.Path(Cheek), 0.012f, bevel: 0.003f).Turned(0, 90, 0);
        board.NewChild("ear-box-hood", new Model
        {
            { Materials.Oak, Shape.Box(0.31f, 0.012f, HoodDepth, bevel: 0.003f), Shape.Box(0.322f, 0.024f, 0.016f, bevel: 0.005f).At(0, -0.004f, -HoodDepth / 2 + 0.006f) },
            { Materials.Brass, Shape.Box(0.31f, 0.004f, 0.004f).At(0, -0.017f, -HoodDepth / 2 + 0.002f) },
        }, new Vector3(BoxAt.X + shift.X, BoxAt.Y + HoodAbove, HoodAt));
        board.NewChild("ear-box-cheeks", new Model
        {
            { Materials.DarkOak, cheek.At(CheekX, 0, HoodDepth / 2).PairedX() },
            { Materials.Brass, Shape.Cylinder(0.015f, 0.004f, bevel: 0.001f).Turned(0, 0, 90).At(CheekX + 0.008f, 0, BoxAt.Z - HoodAt).PairedX() },
        }, new Vector3(BoxAt.X + shift.X, BoxAt.Y, HoodAt));
        var arrows = Face(1);
        var codes = (Arrows(arrows, "ear-code-bee", Clues.Bee.Login), Arrows(arrows, "ear-code-butterfly", Clues.Butterfly.Login));
        // The gem sits on a linen roundel in a brass ring, so that the red stone stands clear of the red box.
        var gemFace = Face(2);
        gemFace.NewChild("gem-setting", new Model
        {
            { Materials.CreamEnamel, Shape.Cylinder(0.027f, 0.002f).Facing() },
            { Materials.Brass, Shape.Ring(0.03f, 0.004f).Facing().At(0, 0, -0.001f) },
        });
        var gem = gemFace.NewChild("red-gem", CabinetItems.GemModel(CabinetItems.RedGem), new Vector3(0, 0, -0.008f)).AsPickUp(CabinetItems.RedGem, available: false);
        return (box, gem, codes);
    }

    private static Entity Arrows(Entity face, string name, Arrow[] arrows)
    {
        var code = face.NewChild(name);
        code.NewChild("screen", Materials.Painted(0x2b3a34), Shape.Box(0.236f, 0.066f, 0.002f), new Vector3(0, 0, 0.001f));
        var symbols = Sheet.Load("symbols");
        foreach (var (index, arrow) in arrows.Index())
        {
            var mark = code.NewChild($"arrow-{index}", new Vector3(-0.095f + 0.038f * index, 0, -0.001f));
            mark.LocalEuler = new Vector3(0, 0, arrow switch { Arrow.Up => 0, Arrow.Left => 90, Arrow.Down => 180, _ => -90 });
            mark.AddLegend(symbols["triangle"], 0.03f, Vector3.Zero).Color = Palette.Flame;
        }
        return code;
    }
}
