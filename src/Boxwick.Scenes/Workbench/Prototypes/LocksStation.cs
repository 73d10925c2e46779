/*
 * Builds one console with two independent locks side by side. Build makes the console and lights
 * it, then Chimney and CoalDoor each add their moving parts and dials to the face and give them to
 * a puzzle of their own, with its own Id. The target arrays decide both how many dials a lock has
 * and what each dial counts as right. The smoke and the coal start inactive, and nothing here
 * shows them: that is left to the puzzles.
 */
using Boxwick.Game.Prototypes.Mechanisms;
using Boxwick.Scenes.Workbench.Kinds;

namespace Boxwick.Scenes.Workbench.Prototypes;

/// <summary>
/// A console with two locks that want exactly three dials right: a stove pipe whose cap swings open on three levers and smokes, and a
/// coal door on four drums, of which the last must stay wrong.
/// </summary>
internal static class LocksStation
{
    public const string Node = "Locks";
    /// <summary>
    /// Eight detents make steps of 45 degrees, which the tick marks in Lever are drawn to match.
    /// </summary>
    public const int Detents = 8;
    /// <summary>
    /// Used both for the numbers drawn on a drum and for the stops it turns through, so the two
    /// cannot drift apart.
    /// </summary>
    public const int Numbers = 6;

    /// <summary>Within the levers' reach: a detent to either side of upright, and upright itself.</summary>
    public static readonly int[] LeverTargets = [7, 0, 1];
    /// <summary>
    /// One entry per drum, from left to right; a fifth entry would add a fifth drum. Values must
    /// stay below Numbers, or the drum could not reach them.
    /// </summary>
    public static readonly int[] DrumTargets = [2, 5, 1, 3];

    public static void Build(Rig3D rig, Entity place)
    {
        var console = new BenchConsole(rig, place, Node, Term.Of("bench.proto.locks"), Materials.Painted(0x3c4d5e));
        var face = console.Face;
        BenchLamp.Light(face);
        face.AddPlate("locks-caption", new Vector3(0.12f, 0.255f, 0), Term.Of("bench.proto.locks.caption"), width: 0.56f, height: 0.035f);
        Chimney(face, new Vector3(-0.28f, 0, 0));
        CoalDoor(face, new Vector3(0.25f, 0, 0));
    }

    private static void Chimney(Entity face, Vector3 at)
    {
        var pipe = face.NewChild("stove-pipe", new Model
        {
            { Materials.Iron, Shape.Cylinder(0.04f, 0.2f).Facing().Turned(-90, 0, 0).At(0, 0.1f, -0.05f) },
            { Materials.Brass, Shape.Ring(0.042f, 0.004f).Turned(0, 0, 0).At(0, 0.2f, -0.05f), Shape.Ring(0.042f, 0.004f).At(0, 0.02f, -0.05f) },
        }, at + new Vector3(0, -0.02f, 0));
        var cap = pipe.NewChild("chimney-top", new Model
        {
            { Materials.Copper, Shape.Lathe("M0 0H.05L.044 .012Q.02 .03 0 .032") },
        }, new Vector3(0.04f, 0.2f, -0.05f));
        cap.LocalEuler = new Vector3(0, -35, 0);
        // Placed 0.02 above the pipe's mouth, which is at y = 0.2, and hung on the pipe so that
        // the cap's movement does not carry it along.
        var smoke = pipe.NewChild("chimney-smoke", new Vector3(0, 0.22f, -0.05f));
        smoke.Add(new ParticleVisual
        {
            Picture = Sheet.Load("shared")["puff"],
            Rate = 14,
            Lifetime = 1.6f,
            StartSize = 0.03f,
            Growth = 3,
            StartColor = Color.Grey(0.55f, 0.8f),
            Velocity = new Vector3(0, 0.18f, 0),
            Scatter = new Vector3(0.03f, 0.02f, 0.03f),
        });
        smoke.Active = false;
        // Levers stand 0.13 apart, centred under the pipe, in the order of LeverTargets.
        var levers = LeverTargets.Select((target, index) => Lever(face, $"chimney-lever-{index + 1}", at + new Vector3(-0.13f + 0.13f * index, -0.17f, 0), target)).ToList();
        face.NewChild("chimney-lock").Add(new ChimneyPuzzle { Id = "locks/chimney", interactables = levers, chimneyTop = cap, particleEffect = smoke });
    }

    private static InteractableBase Lever(Entity face, string name, Vector3 at, int target)
    {
        // The three ticks mark 45, 0 and -45 degrees, the only detents used as targets: detent 7
        // is 7 x 45 = 315 degrees, the same as -45. They belong to the mount, so they stay still
        // while the arm turns over them.
        var tick = Shape.Box(0.004f, 0.012f, 0.002f).At(0, 0.045f, -0.003f);
        var mount = face.NewChild($"{name}-mount", new Model
        {
            { Materials.Brass, Shape.Extrude(Outline.Circle(0.058f) - Outline.Circle(0.05f), 0.004f).At(0, 0, -0.002f) },
            { Materials.Soot, tick.Turned(0, 0, 45), tick, tick.Turned(0, 0, -45) },
        }, at);
        var arm = mount.NewChild(name, new Model
        {
            { Materials.Brass, Shape.Cylinder(0.012f, 0.012f).Facing().At(0, 0, -0.008f) },
            { Materials.Steel, Shape.Box(0.008f, 0.045f, 0.006f).At(0, 0.022f, -0.014f) },
            { Materials.RedEnamel, Shape.Sphere(0.009f).At(0, 0.046f, -0.016f) },
        });
        // Runs from y = -0.013 to 0.057, so it takes in both the hub and the red knob.
        arm.Add(new HitBox { Size = new Vector3(0.04f, 0.07f, 0.03f), Centre = new Vector3(0, 0.022f, -0.014f) });
        return arm.As(new ChimneyRotateInteractable { rotationAxis = Vector3.UnitZ, amountOptions = Detents, targetIndex = target, myInteractAudio = Sounds.DragCreak });
    }

    private static void CoalDoor(Entity face, Vector3 at)
    {
        var niche = face.NewChild("coal-niche", new Model
        {
            { Materials.DarkOak, Shape.Frame(0.2f, 0.12f, 0.012f, 0.04f).At(0, 0, -0.02f) },
            { Materials.Painted(0x2a1a12), Shape.Plane(0.18f, 0.1f).At(0, 0, -0.001f) },
        }, at + new Vector3(0, 0.1f, 0));
        // The slide's height and the door's own cancel out, so the shut door sits level with the
        // niche's centre while its local y is -0.05444243. Change one without the other and the
        // door no longer covers the opening.
        var slide = niche.NewChild("coal-door-slide", new Vector3(0, 0.05444243f, -0.034f));
        var door = slide.NewChild("key-door", new Model
        {
            { Materials.Steel, Shape.Box(0.19f, 0.11f, 0.006f) },
            { Materials.Brass, Shape.Extrude(Outline.Circle(0.01f) + Outline.Rectangle(0.008f, 0.024f).At(0, -0.012f), 0.003f).At(0, 0, -0.004f) },
        }, new Vector3(0, -0.05444243f, -0.0072f));
        var coal = niche.NewChild("coal-pieces", new Vector3(0, -0.02f, -0.02f));
        // Only the four pieces are switched off, not their parent, so they have to be activated
        // one by one; activating the parent would show nothing.
        for (var piece = 0; piece < 4; piece++)
            coal.NewChild($"coal-piece-{piece + 1}", Materials.Bakelite, Shape.Sphere(0.016f).Scaled(1.3f, 0.9f, 1), new Vector3(-0.06f + 0.04f * piece, 0, 0)).Active = false;
        // The drums run from x = -0.14 to 0.145 about the lock's centre. Their order in the list
        // follows DrumTargets, so the puzzle can tell the last drum by its position.
        var drums = DrumTargets.Select((target, index) =>
            (InteractableBase)face.AddDrum($"coal-drum-{index + 1}", at + new Vector3(-0.14f + 0.095f * index, -0.12f, 0), numbers: Numbers, sideways: true)
                .As(new ScrollRotateInteractable { rotationAxis = Vector3.UnitX, amountOptions = Numbers, targetIndex = target })).ToList();
        face.NewChild("coal-lock").Add(new CoalScrollPuzzle { Id = "locks/coal", interactables = drums, keyDoor = door, coal = coal });
    }
}
