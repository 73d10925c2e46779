using Boxwick.Game.Levels.Level2_3D.Doll;

namespace Boxwick.Scenes.Level2_3D.Doll;

/// <summary>
/// The rag doll that the gear train lets down on its rope: stitched linen, button eyes, a red heart with a long pin through it
/// and a hook caught in its side, an ear hanging on the hook. Punched five times it drops onto the ledge below and lies there on
/// its side; with the diamond on the pin and the pin pressed home, it bursts and shows the white gem in its stuffing.
/// </summary>
internal sealed class HangingDoll
{
    public const string Descend = "Descend";
    public const string Fall = "Fall";

    private const float RopeLength = 0.3f;
    private const float LetDown = 0.26f;
    private const float Thickness = 0.034f;
    private const float Length = 0.24f;
    private const float DescendSeconds = 2.4f;
    private const float FallSeconds = 0.9f;

    // The swap to the burst model enlarges it by this.
    private const float OpenScale = 1.418299f;

    /// <param name="arm">The point the rope hangs from.</param>
    /// <param name="ledge">The height, in the parent's space, of what the doll falls onto.</param>
    /// <param name="nodes">The room's nodes for the hanging and the fallen doll, if it has them; else it makes its own, leading back to <paramref name="backTo"/>.</param>
    public HangingDoll(Rig3D rig, Entity parent, Vector3 arm, float ledge, Node3D backTo, (Node3D Hanging, Node3D Fallen)? nodes = null)
    {
        var linen = new Material { Texture = Sheet.Load("surfaces")["cloth"], Color = Color.Hex(0xe2d2ae), Roughness = 0.9f };
        Root = parent.NewChild("voodoo-doll", arm);
        Root.Active = false;
        var pivot = Root.NewChild("swing");
        var rope = pivot.NewChild("rope", new Material { Color = Color.Hex(0x9a7a52), Roughness = 0.9f },
            Shape.Cylinder(0.004f, 1).At(0, -0.5f, 0));
        rope.LocalScale = new Vector3(1, RopeLength, 1);
        var doll = pivot.NewChild("doll", new Vector3(0, -RopeLength, 0));
        var whole = doll.NewChild("whole");
        var torso = whole.NewChild("torso", Body(linen));
        var open = doll.NewChild("open", Burst(linen));
        open.Active = false;

        var hook = AddHook(doll);
        var (needle, button, shaker, glint) = AddNeedle(doll, facing: -parent.Forward);
        // The gem is the window's round stone, at its size once the swap has enlarged the burst, and a sparkle over it tells it from
        // the heap of stuffing that it lies in.
        var stone = open.NewChild("white-gem", CabinetItems.GemModel(CabinetItems.WhiteGem), new Vector3(0, -0.086f, -0.018f));
        stone.LocalScale = new Vector3(1 / OpenScale);
        var gem = stone.AsPickUp(CabinetItems.WhiteGem);
        var gemGlint = AddGlint(stone, new Vector3(0.016f, 0, -0.03f));
        gemGlint.LocalScale = new Vector3(1.4f);
        gemGlint.Active = true;
        gem.RenderersToDisable.Add(gemGlint.Children[0].Require<Visual>());

        // It falls onto its side, head to the left, and lies with its middle at the height of the top of its head.
        var drop = arm.Y - RopeLength - ledge - Thickness;
        var fallen = parent.ToWorld(new Vector3(arm.X + Length / 2, ledge + Thickness, arm.Z - 0.03f));
        (HangNode, FallenNode) = nodes ?? (
            rig.Node("DollHanging", doll.ToWorld(new Vector3(0, -0.1f, 0)), distance: 0.42f, Side.South + parent.Euler.Y, pitch: 6)
                .Target(0.2f, 0.3f).BackTo(backTo),
            rig.Node("DollFallen", fallen, distance: 0.34f, Side.South + parent.Euler.Y, pitch: 35)
                .Target(0.32f, 0.2f, shift: Vector3.UnitY * 0.04f).BackTo(backTo).CloseUp());
        // The room frames its whole mounting place; the fallen doll is looked at where it lies.
        if (nodes is not null)
            FallenNode.Entity.Position = fallen + Vector3.UnitY * 0.04f;
        HangNode.Entity.Active = FallenNode.Entity.Active = false;

        var fall = new Clip(FallSeconds)
            .ShiftY(doll, (0, 0), (0.6f, -drop, Ease.InQuad), (0.75f, -drop + 0.015f), (FallSeconds, -drop, Ease.OutBounce))
            .ShiftZ(doll, (0, 0), (0.6f, -0.03f))
            .Turn(doll, Vector3.UnitZ, (0.2f, 0), (0.6f, 84), (FallSeconds, 90));
        var descend = new Clip(DescendSeconds)
            .Scale(rope, (0, new Vector3(1, RopeLength - LetDown, 1)), (DescendSeconds, new Vector3(1, RopeLength, 1), Ease.OutQuad))
            .ShiftY(doll, (0, LetDown), (DescendSeconds, 0, Ease.OutQuad));
        var machine = Root.Animate(new StateGraph().State(Descend, descend).On(VoodooImpulse.FallTrigger, Fall).State(Fall, fall), enabled: false);
        doll.Add(new SoundSource());
        var tweens = Root.Add(new VoodooTweens { hook = hook.Entity });
        fall.At(0.6f, tweens.ShakeVoodoo).At(0.75f, tweens.ShakeHook);

        Impulse = doll.As(new VoodooImpulse
        {
            Id = "voodoo-doll",
            anim = machine,
            voodooDollNodeHang = HangNode,
            voodooDollNode = FallenNode,
            hook = hook,
            needle = needle,
            rope = rope,
            voodooCenterJoint = torso,
            voodooOpen = open,
            voodooDoll = whole,
            voodooFall = Sounds.Thud,
            voodooExplode = Sounds.CanvasTear,
            myInteractAudio = Sounds.Cloth,
        });
        doll.Get<HitBox>()?.Remove();
        doll.Add(new HitSphere { Centre = new Vector3(0, -0.09f, 0), Radius = 0.085f });
        rig.Hints.Press(VoodooImpulse.PunchHint, Term.Of("cabinet.hint.punch"), doll, HangNode);
        rig.Hints.Press(VoodooDollPuzzle1.NeedleHint, Term.Of("cabinet.hint.needle"), needle.Entity, FallenNode);

        Puzzle = Root.Add(new VoodooDollPuzzle1
        {
            Id = "voodoo-puzzle",
            interactables = [needle, button],
            VoodooDollHanging = machine,
            hook = hook,
            voodooFallenNode = FallenNode,
            voodooNode = HangNode.Entity,
            impulse = Impulse,
            voodooNeedleInteractable = shaker,
            needleGlint = glint,
            gem = gem,
        });
    }

    public Entity Root { get; }

    public Node3D HangNode { get; }

    public Node3D FallenNode { get; }

    public VoodooImpulse Impulse { get; }

    public VoodooDollPuzzle1 Puzzle { get; }

    // About the top of the head: head, neck, body, arms and legs, a heart patch, and the stitches that hold it together.
    private static Model Body(Material linen) => new()
    {
        {
            linen,
            Shape.Sphere(0.034f).At(0, -0.036f, 0),
            Shape.Lathe("M.012 0C.03 .01 .034 .05 .03 .08Q.026 .094 .014 .1H0").At(0, -0.172f, 0),
            Shape.Tube(0.011f, new(0.026f, -0.09f, 0), new(0.05f, -0.11f, -0.004f), new(0.062f, -0.14f, -0.006f)),
            Shape.Tube(0.011f, new(-0.026f, -0.09f, 0), new(-0.05f, -0.11f, -0.004f), new(-0.062f, -0.14f, -0.006f)),
            Shape.Tube(0.012f, new(0.014f, -0.165f, 0), new(0.02f, -0.2f, -0.003f), new(0.022f, -0.232f, -0.006f)),
            Shape.Tube(0.012f, new(-0.014f, -0.165f, 0), new(-0.02f, -0.2f, -0.003f), new(-0.022f, -0.232f, -0.006f))
        },
        { Materials.Wine, Shape.Extrude(Outline.Of(Sheet.Load("symbols")["heart"], 0.032f), 0.004f).At(0.004f, -0.112f, -0.031f) },
        {
            Materials.Soot,
            Shape.Cylinder(0.007f, 0.003f).Facing().At(0.012f, -0.032f, -0.033f).PairedX(),
            Shape.Box(0.002f, 0.009f, 0.002f).Turned(0, 0, 45).At(0, -0.054f, -0.031f).Row(4, 0.006f, 0, 0).At(-0.009f, 0, 0),
            Shape.Box(0.0016f, 0.012f, 0.002f).At(0, -0.078f, -0.026f).Row(3, 0.008f, 0, 0).At(-0.008f, 0, 0),
            Shape.Box(0.0016f, 0.01f, 0.002f).Turned(0, 0, 90).At(0.03f, -0.15f, -0.018f).Row(3, 0, 0.012f, 0).PairedX()
        },
    };

    // The torso torn open, its two halves laid back on a heap of stuffing, modelled small since the swap enlarges it.
    private static Model Burst(Material linen)
    {
        // Duller than the gem's white, which would be lost among it.
        var stuffing = new Material { Color = Color.Hex(0xd8cdb8), Roughness = 1 };
        var half = Shape.Lathe("M.012 0C.03 .01 .034 .05 .03 .08Q.026 .094 .014 .1H0");
        var model = new Model
        {
            { linen, Shape.Sphere(0.034f).At(0, -0.036f, 0), half.Scaled(0.9f).Turned(0, 0, 34).At(0.03f, -0.175f, 0.004f), half.Scaled(0.9f).Turned(0, 0, -34).At(-0.03f, -0.175f, 0.004f) },
            { stuffing, Shape.Sphere(0.014f).At(0.012f, -0.08f, -0.006f), Shape.Sphere(0.016f).At(-0.012f, -0.096f, -0.004f), Shape.Sphere(0.012f).At(0.006f, -0.116f, -0.01f), Shape.Sphere(0.011f).At(-0.018f, -0.07f, -0.008f) },
            { Materials.Soot, Shape.Cylinder(0.007f, 0.003f).Facing().At(0.012f, -0.032f, -0.033f).PairedX() },
        };
        return new Model().Add(model, static shape => shape.Scaled(1 / OpenScale));
    }

    // An iron hook caught in the doll's side, with a waxen ear hung on it.
    private static PickUpInteractable AddHook(Entity doll)
    {
        var hook = doll.NewChild("hooked-ear", new Model
        {
            { Materials.Iron, Shape.Tube(0.0025f, new(0, 0.03f, 0), new(0, -0.01f, 0), new(0.006f, -0.022f, 0), new(0.018f, -0.02f, 0), new(0.02f, -0.008f, 0)) },
            { Materials.Brass, Shape.Ring(0.006f, 0.0018f).At(0, 0.034f, 0) },
            { new Material { Color = Color.Hex(0xe8c5a6), Roughness = 0.6f }, Shape.Extrude(Outline.Of(Sheet.Load("cabinet/carvings")["ear"], 0.04f), 0.008f, bevel: 0.003f).At(0.014f, -0.034f, -0.002f) },
        }, new Vector3(0.04f, -0.09f, -0.02f));
        hook.Add(new HitBox { Size = new Vector3(0.05f, 0.09f, 0.04f), Centre = new Vector3(0.008f, -0.01f, 0) });
        return hook.AsPickUp(CabinetItems.HookedEar, available: false);
    }

    // A long pin through the heart, whose head takes the diamond; pressed, it drives home and bursts the doll. The pin runs along
    // its own +y, out of the doll towards the viewer, so that driving it home is a move down its y. It takes the diamond from any
    // side: the fallen doll is seen from its close-up and from the window's view, where it lies at the rings' feet.
    private static (PlaceInteractable Place, ButtonInteractable Button, ShakeNeedle Shaker, Entity Glint) AddNeedle(Entity doll, Vector3 facing)
    {
        var socket = doll.NewChild("needle-socket", new Vector3(0.004f, -0.11f, -0.026f));
        socket.LocalRotation = Rotations.About(Vector3.UnitX, -90);
        var needle = socket.NewChild("needle", new Model
        {
            { Materials.Steel, Shape.Cylinder(0.0016f, 0.07f).At(0, -0.005f, 0) },
            { Materials.Brass, Shape.Lathe("M.002 0Q.007 .002 .007 .006L.004 .009H0").At(0, 0.03f, 0) },
        });
        // The diamond is taken anywhere over the heart and the chest round it, from the cloth up to the pin's head: players drop it on
        // the heart, and the head alone is a speck at the fallen doll's distance.
        needle.Add(new HitBox { Size = new Vector3(0.06f, 0.045f, 0.06f), Centre = new Vector3(0, 0.02f, 0) });
        var head = needle.NewChild("head", new Model
        {
            { new Material { Color = Color.Hex(0xcfe6f2, 0.85f), Surface = Surface.Glass, Roughness = 0.05f, Emission = Color.Hex(0x203038) }, Shape.Lathe("M0 0L.009 .007L.007 .011H0") },
        }, new Vector3(0, 0.038f, 0));
        head.Require<Visual>().Enabled = false;
        var press = head.NewChild("press");
        press.Add(new HitBox { Size = new Vector3(0.026f, 0.02f, 0.026f), Centre = new Vector3(0, 0.006f, 0) });
        var button = press.AsButton(Sounds.MetalTick).With(part => part.Enabled = false);
        var place = needle.As(new PlaceInteractable
        {
            Id = "doll-needle",
            ObjectName = CabinetItems.Diamond.Name,
            FacingVector = facing,
            FromAnySide = true,
            RenderersToEnable = [head.Require<Visual>()],
            DisableColliderOnPlace = true,
            myInteractAudio = Sounds.MetalPlace,
            Enabled = false,
        });
        var shaft = needle.NewChild("shaft");
        shaft.Add(new HitBox { Size = new Vector3(0.012f, 0.022f, 0.012f), Centre = new Vector3(0, 0.012f, 0) });
        var shaker = shaft.As(new ShakeNeedle { needle = needle, myInteractAudio = Sounds.MetalTick, Enabled = false });
        return (place, button, shaker, AddGlint(needle, new Vector3(0, 0.044f, 0)));
    }

    // A four-pointed sparkle, its face turned to the eye, that swells and fades: over the pin's head while the pin waits for the diamond
    // and until it is pressed home, since the head alone is too small to be seen, and over the gem in the burst doll.
    private static Entity AddGlint(Entity parent, Vector3 at)
    {
        var light = new Material { Color = Color.Hex(0xfff6e0), EmissionOn = true, Emission = Color.Hex(0xfff0c8) * 1.4f, Roughness = 0.3f };
        var (tip, waist) = (0.022f, 0.0035f);
        var star = Outline.Polygon((0, tip), (waist, waist), (tip, 0), (waist, -waist), (0, -tip), (-waist, -waist), (-tip, 0), (-waist, waist));
        var glint = parent.NewChild("glint", at);
        glint.Add(new FaceCamera());
        var shape = glint.NewChild("star", light, Shape.Flat(star).Turned(0, 180, 0));
        shape.Animate(new Clip(1.8f).Swell(shape, (0, 0), (0.5f, 1, Ease.OutQuad), (1.1f, 0, Ease.InQuad), (1.8f, 0)).Looping());
        glint.Active = false;
        return glint;
    }
}
