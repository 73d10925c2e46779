/*
 * Builds a junction box with a sliding cover over two leads, and a drive whose door is to drop
 * once both leads are home. WirePanelPuzzle sits on the box and deals with the cover; WirePuzzle
 * sits on the panel and gets the leads, the door, three lamps and a close-up camera node. The
 * console watches one chore for the cover and one for the door. The camera node leads back to the
 * rig's "Wires" node, which has to exist before Build is called.
 */
using Boxwick.Game.Levels.Level1_3D.Wires;
using Boxwick.Scenes.Workbench.Kinds;

namespace Boxwick.Scenes.Workbench.Spares;

/// <summary>Two leads under a loose cover. Pushed into their sockets, they power a drive and drop its door.</summary>
internal static class WireStation
{
    /// <summary>
    /// How far a lead slides, fitted to the shapes below. The plug's shoulder starts at x -0.014 +
    /// 0.024 = 0.010 and ends at 0.100, flush with the face of the brass socket. The cable's tail
    /// moves from -0.159 to -0.069 and stays inside its block, which ends at -0.065. Change one of
    /// these and the others must follow.
    /// </summary>
    private const float Gap = 0.09f;

    public static void Build(Rig3D rig, BenchConsole console)
    {
        var face = console.Face;
        var box = face.NewChild("junction", JunctionBox(), new Vector3(-0.26f, -0.04f, 0));
        var cover = AddCover(box);
        var panel = box.Add(new WirePanelPuzzle { Id = "wire-panel", interactables = [cover] });

        var drive = face.NewChild("drive", Drive(), new Vector3(0.28f, 0.06f, 0));
        var door = drive.NewChild("drive-door", Fittings.Screws(0.22f, 0.11f, -0.003f)
            .Add(Materials.RedEnamel, Shape.Box(0.26f, 0.15f, 0.006f))
            .Add(Materials.Brass, Shape.Extrude(Outline.Of(Sheet.Load("symbols")["floppy"], 0.07f), 0.01f)), new Vector3(0, 0, -0.045f));
        // The heights of 0.06 and -0.06 match the mirrored blocks and sockets of JunctionBox, so
        // each plug meets its own socket.
        var (red, blue) = (AddLead(box, "red-lead", 0.06f, Materials.RedEnamel), AddLead(box, "blue-lead", -0.06f, Materials.BlueEnamel));
        face.Add(new WirePuzzle
        {
            Id = "wires",
            interactables = [red, blue],
            zoom = rig.Node("Drive", drive, distance: 0.42f, at: new Vector3(0, -0.05f, 0)).BackTo(rig["Wires"]),
            door = door,
            lightsFloppy1 = [.. Enumerable.Range(0, 3).Select(AddLight)],
        });
        // The pipes start at the leads' heights on the panel: -0.04 + 0.06 = 0.02 and -0.04 - 0.06
        // = -0.1. The lower one bends further right, at 0.07, so that it rises clear of the upper;
        // with the bends exchanged the two would cross.
        face.NewChild("conduit", Materials.Copper, Conduit(0.02f, bendX: 0.02f, 0.12f) + Conduit(-0.1f, bendX: 0.07f, 0.04f));

        console.Watch(Chore.For(cover, panel.GetIsFinished));
        // Tied to the blue lead, but the test is the door's height, so pushing in that lead alone
        // is not enough while the door is still up.
        console.Watch(Chore.For(blue, () => door.LocalPosition.Y <= WirePuzzle.DoorDownY));

        MeshVisual AddLight(int i) => drive.AddLamp($"light-{i}", new Vector3((i - 1) * 0.06f, 0.105f, -0.02f), new Color(1, 0.2f, 0.1f));
    }

    /// <summary>
    /// Three straight runs: across at fromY, up or down at bendX, and across again at toY. Both
    /// ends are fixed, and lie under the edges of the junction box and the drive, which hide them.
    /// </summary>
    private static Shape Conduit(float fromY, float bendX, float toY) =>
        Shape.Pipe(0.008f, 0.025f, new(-0.08f, fromY, 0), new(bendX, fromY, 0), new(bendX, toY, 0), new(0.14f, toY, 0)).At(0, 0, -0.012f);

    private static Model JunctionBox() => new()
    {
        { Materials.Iron, Shape.Frame(0.38f, 0.28f, 0.012f, 0.05f, corner: 0.012f).At(0, 0, -0.025f) },
        { Materials.CreamEnamel, Shape.Box(0.37f, 0.27f, 0.006f) },
        { Materials.Bakelite, Shape.Box(0.11f, 0.06f, 0.04f).At(-0.12f, 0.06f, -0.02f).PairedY() },
        { Materials.Bakelite, Shape.Box(0.07f, 0.07f, 0.04f).At(0.14f, 0.06f, -0.02f).PairedY() },
        { Materials.Brass, Shape.Cylinder(0.018f, 0.008f).Turned(0, 0, 90).At(0.104f, 0.06f, -0.022f).PairedY() },
        { Materials.Brass, Shape.Sphere(0.007f).Row(2, 0.26f, 0, 0).At(0.01f, 0.06f, -0.039f).PairedY() },
    };

    private static PlateInteractable AddCover(Entity box)
    {
        // The cover is 0.008 thick, so at this depth its back lies at 0.050, exactly on the front
        // of the box's frame.
        var at = new Vector3(0, 0, -0.054f);
        var cover = box.NewChild("wire-cover", new Model
        {
            { Materials.Enamel, Shape.Box(0.39f, 0.29f, 0.008f) },
            { Materials.Brass, Shape.Frame(0.37f, 0.27f, 0.006f, 0.012f, corner: 0.012f), Shape.Ring(0.075f, 0.006f).Facing() },
            { Materials.Soot, Shape.Box(0.05f, 0.006f, 0.009f).Row(9, 0, 0.02f, 0).At(-0.13f, 0, 0) },
            { Materials.Brass, Shape.Extrude(Outline.Of(Sheet.Load("symbols")["lightning"], 0.08f), 0.014f) },
            {
                Materials.Brass,
                Shape.Pipe(0.005f, 0.012f, new(0, 0.05f, 0), new(0, 0.05f, -0.025f), new(0, 0, -0.025f)).PairedY().At(0.16f, 0, 0)
            },
        }, at);
        // The displacements are positions in the box's space, not offsets from the cover, so the
        // least and the current one both equal its starting place. The greatest is 0.1 to the side
        // and 0.05 towards the viewer.
        return cover.As(new PlateInteractable
        {
            minimalDisplacement = at,
            maximumDisplacement = at + new Vector3(0.1f, 0, -0.05f),
            currentDisplacement = at,
        });
    }

    // The cable's slack lies inside the block that it comes out of.
    private static DisplaceInteractable AddLead(Entity box, string name, float y, Material sheath) => box.NewChild(name, new Model
    {
        { sheath, Shape.Lathe("M0-.145H.006V-.035L.015-.025V.018H0").Turned(0, 0, -90) },
        { Materials.Brass, Shape.Lathe("M0 .018H.016V.024H.004V.048L0 .052").Turned(0, 0, -90) },
    }, new Vector3(-0.014f, y, -0.022f)).AsSlider(Vector3.UnitX * Gap, drag: new Vector2(0.06f, 0), Sounds.DragRub);

    /// <summary>
    /// The parts behind the door must stay shallow. The button stands out furthest, to 0.036 +
    /// 0.004 = 0.040, and the back of the door is at 0.042, so the door slides past with 0.002 to
    /// spare.
    /// </summary>
    private static Model Drive() => new()
    {
        { Materials.Iron, Shape.Box(0.3f, 0.4f, 0.02f).At(0, -0.06f, -0.01f) },
        { Materials.Brass, Shape.Box(0.014f, 0.33f, 0.04f).At(0.134f, -0.087f, -0.035f).PairedX() },
        { Materials.CreamEnamel, Shape.Box(0.23f, 0.125f, 0.018f).At(0, 0, -0.027f) },
        { Materials.Soot, Shape.Box(0.17f, 0.014f, 0.002f).At(0, 0.02f, -0.036f) },
        { Materials.Steel, Shape.Frame(0.186f, 0.03f, 0.008f, 0.005f, corner: 0.005f).At(0, 0.02f, -0.037f) },
        { Materials.Bakelite, Shape.Box(0.04f, 0.018f, 0.008f).At(0.07f, -0.03f, -0.036f) },
        { Materials.Soot, Shape.Box(0.004f, 0.022f, 0.002f).Row(8, 0.011f, 0, 0).At(-0.05f, -0.03f, -0.036f) },
    };
}
