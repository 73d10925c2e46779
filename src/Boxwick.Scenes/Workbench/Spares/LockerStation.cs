/*
 * Builds a hatch held shut by a bolt, with a key and a screwdriver lying behind it, and gives the
 * console two chores to watch. Build makes the hatch, the two pick-ups, the bolt from AddBolt and
 * the wheel that takes that bolt as its grabber, then hands wheel, key and screwdriver to one
 * ChessDoorPuzzle on the door. The wheel's chore lights the king on the plaque and plays the
 * bolt's sound. The other chore, which needs both items taken, puts the king out again.
 */
using Boxwick.Game.Levels.Level1_3D.Chess;
using Boxwick.Scenes.Level1_3D;
using Boxwick.Scenes.Workbench.Kinds;

namespace Boxwick.Scenes.Workbench.Spares;

/// <summary>A locker whose sprung bolt is wound back with a wheel. It holds the key and the screwdriver.</summary>
internal static class LockerStation
{
    public static void Build(BenchConsole console, CameraNode onTo)
    {
        var face = console.Face;
        var door = face.AddHatch("locker", new Vector3(-0.3f, -0.04f, 0), width: 0.24f, height: 0.3f, depth: 0.05f);
        door.AddHitBox();
        door.NewChild("lining", new Model
        {
            { Materials.Oak, Shape.Frame(0.23f, 0.29f, 0.022f, 0.008f) },
            { Materials.Wine, Shape.Box(0.2f, 0.26f, 0.004f) },
            { Materials.Brass, Shape.Extrude(Outline.Of(Sheet.Load("symbols")["crown"], 0.1f), 0.009f) },
        }, new Vector3(0.12f, 0, 0.003f));
        // Created disabled, since an enabled clip would swing the door from 0 to 100 degrees
        // without waiting for the bolt.
        door.Animate(new Clip(seconds: 0.9f).Turn(door, Vector3.UnitY, (0, 0), (0.9f, 100, Ease.OutBack)), enabled: false);

        // Both items hang on the door's parent, not on the door, so they stay in the recess while
        // the door swings.
        var key = door.Parent!.NewChild("spare-key", ItemModels.Key(), new Vector3(0.075f, 0, 0.035f)).AsPickUp(WorksItems.Key);
        var screwdriver = door.Parent!.NewChild("spare-screwdriver", Screwdriver(), new Vector3(0.17f, 0, 0.03f))
            .AsPickUp(WorksItems.Screwdriver);
        var wheel = face.AddWheel("bolt-wheel", new Vector3(0, -0.08f, 0), scale: 1.1f).As(new ChessRotateBackInteractable
        {
            rotationAxis = Vector3.UnitZ,
            grabber = AddBolt(face, new Vector3(-0.115f, 0.06f, -0.068f)),
        });
        door.Add(new ChessDoorPuzzle { Id = "locker", interactables = [wheel, key, screwdriver], newNode = onTo });

        var plaque = face.NewChild("plaque", new Model
        {
            { Materials.Brass, Shape.Ring(0.036f, 0.005f).Facing() },
            { Materials.Ivory, Shape.Cylinder(0.036f, 0.006f).Facing() },
        }, new Vector3(0, 0.2f, 0));
        var king = plaque.AddLegend(Sheet.Load("symbols")["king"], 0.05f).Entity.Add(new FollowChessPiece());

        // The second chore is tied to the screwdriver, but its test asks for both items: with the
        // screwdriver taken and the key still there, it stays open.
        var (unbolted, emptied) = (Chore.For(wheel), Chore.For(screwdriver, () => key.GetIsFinished() && screwdriver.GetIsFinished()));
        unbolted.Reward += king.Activate;
        unbolted.Reward += () => Sounds.Bolt.Play(wheel.Entity.Require<SoundSource>(), 0);
        emptied.Reward += king.Deactivate;
        console.Watch(unbolted);
        console.Watch(emptied);
    }

    // The bolt is drawn along its own -x, so the housing is turned over to draw it away from the door.
    private static Entity AddBolt(Entity face, Vector3 at)
    {
        // Half turn and doubling act on the children too: the bolt's rod, from x -0.0145 to 0.0705
        // in its own units, reaches from 0.029 to -0.141 beside the housing.
        var housing = face.NewChild("bolt-housing", new Model
        {
            { Materials.Iron, Shape.Box(0.085f, 0.042f, 0.028f).At(-0.012f, -0.006f, 0.02f) },
            { Materials.Brass, Shape.Box(0.008f, 0.04f, 0.018f).At(0.016f, -0.006f, 0) },
            { Materials.Brass, Shape.Box(0.006f, 0.016f, 0.016f).At(-0.04f, 0, 0) },
        }, at);
        (housing.LocalEuler, housing.LocalScale) = (new Vector3(0, 0, 180), new Vector3(2));
        var bolt = housing.NewChild("bolt", new Model
        {
            { Materials.Steel, Shape.Cylinder(0.0045f, 0.085f).Turned(0, 0, 90).At(0.028f, 0, 0) },
            { Materials.Steel, Shape.Box(0.004f, 0.024f, 0.01f).At(-0.002f, -0.007f, 0) },
        });
        // A helix about x: 49 points 60 degrees apart make 48 steps, so 8 turns, over a length of
        // 48 * 0.0004 = 0.0192.
        var coil = Enumerable.Range(0, 49).Select(i => Rotations.Euler(60 * i, 0, 0).Turn(new Vector3(i * 0.0004f, 0.004f, 0)));
        bolt.NewChild("spring", Materials.Copper, Shape.Tube(0.0008f, [.. coil]), new Vector3(0, -0.014f, 0));
        return bolt;
    }

    /// <summary>
    /// The origin is the middle of the tool: the handle ends at y 0.098 and the tip at -0.088 -
    /// 0.01 = -0.098.
    /// </summary>
    private static Model Screwdriver() => new()
    {
        { Materials.RedEnamel, Shape.Lathe("M0 .01H.011L.015 .03V.085Q.014 .098 0 .098", sides: 8) },
        { Materials.Brass, Shape.Cylinder(0.009f, 0.016f).At(0, 0.004f, 0) },
        { Materials.Steel, Shape.Cylinder(0.004f, 0.08f).At(0, -0.04f, 0), Shape.Box(0.012f, 0.02f, 0.003f).At(0, -0.088f, 0) },
    };
}
