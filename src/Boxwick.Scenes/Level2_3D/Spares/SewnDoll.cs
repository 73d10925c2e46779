/*
 * Builds a sewn doll and an open one in the same tray, with a lock plate above, and hands the
 * doll's parts to a VoodooDollPuzzle. The item passed in ties the two halves together: it is what
 * the pick-up in the open doll gives and what the lock takes. The open doll starts inactive and
 * the key is its child, so the key stays hidden until that doll is switched on. The puzzle is
 * added after the stitches, both bodies and the pick-up, because it holds references to them.
 */
using Boxwick.Game.Levels.Level2_3D.Spares;

namespace Boxwick.Scenes.Level2_3D.Spares;

/// <summary>
/// A rag doll laid in an oak tray, its belly sewn shut with three black stitches; cut, it falls open on a small key. Beside it the
/// lock that the key fits. The tray's face is its entity's z = 0 plane.
/// </summary>
internal sealed class SewnDoll
{
    /// <summary>
    /// A fourth stitch would sit at -0.005 - 3 * 0.022 = -0.071, just past the belly's lower end at
    /// -0.07, so raising this means closing up the spacing in AddStitch.
    /// </summary>
    private const float Stitches = 3;

    public SewnDoll(Entity parent, Vector3 at, Item key)
    {
        var linen = new Material { Texture = Sheet.Load("surfaces")["cloth"], Color = Color.Hex(0xd8c8a0), Roughness = 0.9f };
        Root = parent.NewChild("sewn-doll", new Model
        {
            { Materials.DarkOak, Shape.Frame(0.2f, 0.27f, 0.014f, 0.05f, corner: 0.006f).At(0, 0, -0.025f) },
            { Materials.Wine, Shape.Plane(0.18f, 0.25f).At(0, 0, -0.002f) },
        }, at);
        var body = Root.NewChild("sewn-body", new Model
        {
            { linen, Shape.Sphere(0.03f).At(0, 0.075f, -0.03f), Shape.Lathe("M.012 0C.032 .01 .036 .06 .03 .09Q.026 .104 .014 .11H0").At(0, -0.07f, -0.03f) },
            { linen, Shape.Tube(0.01f, new(0.028f, 0.03f, -0.03f), new(0.05f, 0.0f, -0.028f)), Shape.Tube(0.01f, new(-0.028f, 0.03f, -0.03f), new(-0.05f, 0.0f, -0.028f)) },
            { linen, Shape.Tube(0.011f, new(0.014f, -0.07f, -0.03f), new(0.02f, -0.11f, -0.028f)), Shape.Tube(0.011f, new(-0.014f, -0.07f, -0.03f), new(-0.02f, -0.11f, -0.028f)) },
            { Materials.Soot, Shape.Cylinder(0.006f, 0.003f).Facing().At(0.011f, 0.08f, -0.059f).PairedX(), Shape.Box(0.03f, 0.0015f, 0.002f).At(0, -0.02f, -0.066f) },
        });
        // Head and eyes repeat the sewn body's numbers, so they stay put when one doll replaces
        // the other; move them in both models or in neither.
        var open = Root.NewChild("sewn-open", new Model
        {
            { linen, Shape.Sphere(0.03f).At(0, 0.075f, -0.03f), Shape.Lathe("M.012 0C.03 .01 .034 .05 .03 .08H0").Turned(0, 0, 28).At(0.026f, -0.045f, -0.02f), Shape.Lathe("M.012 0C.03 .01 .034 .05 .03 .08H0").Turned(0, 0, -28).At(-0.026f, -0.045f, -0.02f) },
            { new Material { Color = Color.Hex(0xf2ede0), Roughness = 1 }, Shape.Sphere(0.016f).At(0.012f, -0.03f, -0.02f), Shape.Sphere(0.014f).At(-0.014f, -0.05f, -0.02f) },
            { Materials.Soot, Shape.Cylinder(0.006f, 0.003f).Facing().At(0.011f, 0.08f, -0.059f).PairedX() },
        });
        open.Active = false;
        var keyModel = open.NewChild("sewn-key", new Model
        {
            { Materials.Brass, Shape.Ring(0.008f, 0.0022f).Facing().At(0, 0.016f, 0), Shape.Cylinder(0.0018f, 0.03f).At(0, -0.004f, 0), Shape.Box(0.008f, 0.004f, 0.002f).At(0.004f, -0.016f, 0) },
        }, new Vector3(0, -0.04f, -0.045f));
        keyModel.Add(new HitBox { Size = new Vector3(0.04f, 0.06f, 0.03f) });
        // The pick-up starts unavailable as well as hidden, so showing the open doll is not by
        // itself enough to make the key takeable.
        var pickUp = keyModel.AsPickUp(key, available: false);

        var stitches = Enumerable.Range(0, (int)Stitches).Select(i => AddStitch(Root, i)).ToList();
        Puzzle = Root.Add(new VoodooDollPuzzle { Id = "sewn-doll", interactables = [.. stitches], voodooBody = body, voodooBodyOpen = open, key = pickUp });

        // Hung on the parent, not on Root, so it has to add the doll's own position, and moving or
        // hiding Root leaves it where it is.
        var lockPlate = parent.NewChild("sewn-lock", new Model
        {
            { Materials.Iron, Shape.Extrude(Outline.Rectangle(0.07f, 0.09f, 0.01f), 0.008f, bevel: 0.002f).At(0, 0, -0.004f) },
            { Materials.Brass, Shape.Cylinder(0.014f, 0.006f).Facing().At(0, 0.005f, -0.011f) },
            { Materials.Soot, Shape.Flat(Outline.Circle(0.004f) + Outline.Rectangle(0.0035f, 0.01f).At(0, -0.005f)).At(0, 0.005f, -0.0142f) },
        }, at + new Vector3(0, 0.21f, 0));
        lockPlate.NewChild("key-in-lock", Materials.Brass, Shape.Cylinder(0.0018f, 0.03f).Facing().At(0, 0.005f, -0.03f) + Shape.Ring(0.008f, 0.0022f).At(0, 0.005f, -0.045f));
        Lock = lockPlate.AsTarget(key, appears: true);
        // Set after AsTarget, so the plate's own visual is on whatever that call did to it, and
        // the empty lock can be seen.
        lockPlate.Require<Visual>().Enabled = true;
    }

    public Entity Root { get; }

    public VoodooDollPuzzle Puzzle { get; }

    public PlaceInteractable Lock { get; }

    public static string StitchName(int index) => $"stitch-{index + 1}";

    // A cross of black thread over the seam; the first child is its second arm.
    private static StitchInteractable AddStitch(Entity root, int index)
    {
        var thread = new Material { Color = Color.Hex(0x1a1412), Roughness = 0.8f };
        // Each stitch lies 0.022 below the last and 0.0015 nearer the tray, following the belly as
        // it narrows: the third is at y = -0.049, z = -0.061.
        var stitch = root.NewChild(StitchName(index), thread, Shape.Box(0.03f, 0.003f, 0.003f).Turned(0, 0, 35), new Vector3(0, -0.005f - index * 0.022f, -0.064f + index * 0.0015f));
        stitch.NewChild("arm", thread, Shape.Box(0.03f, 0.003f, 0.003f).Turned(0, 0, -35));
        // At 0.02 high against a spacing of 0.022, the boxes leave 2 mm between neighbours and do
        // not overlap.
        stitch.Add(new HitBox { Size = new Vector3(0.04f, 0.02f, 0.02f) });
        return stitch.As(new StitchInteractable { Id = $"sewn-{StitchName(index)}", myInteractAudio = Sounds.ShearsSnip });
    }
}
