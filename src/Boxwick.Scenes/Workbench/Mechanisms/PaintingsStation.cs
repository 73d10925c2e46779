using Boxwick.Game.Prototypes.Mechanisms;
using Boxwick.Scenes.Workbench.Kinds;

namespace Boxwick.Scenes.Workbench.Mechanisms;

/// <summary>
/// A console of two painting puzzles: four number drums under a painting that, set to its year, slide the key door aside, and a
/// window of fifteen panes that, lit to the pattern, lowers the lever door. Each door opens after the camera has flown to it.
/// </summary>
internal static class PaintingsStation
{
    public const string Node = "Paintings";
    public const string DoorsNode = "PaintingDoors";
    public const int Columns = 5;

    /// <summary>The year under the painting, one figure to a drum.</summary>
    public static readonly int[] Year = [1, 8, 9, 4];

    public static void Build(Rig3D rig, Entity place)
    {
        var console = new BenchConsole(rig, place, Node, Term.Of("bench.mech.paintings"), Materials.Painted(0x5a3e48));
        var face = console.Face;
        face.AddPlate("paintings-caption", new Vector3(0, -0.265f, 0), Term.Of("bench.mech.paintings.caption"), width: 1.02f, height: 0.04f);
        var doors = rig.Node(DoorsNode, face, distance: 0.5f, at: new Vector3(0, 0.13f, 0)).Target(0.9f, 0.2f).BackTo(rig[Node]);

        var frame = face.NewChild("year-painting", new Model
        {
            { Materials.Brass, Shape.Frame(0.24f, 0.18f, 0.016f, 0.02f, corner: 0.004f).At(0, 0, -0.01f) },
        }, new Vector3(-0.33f, 0.0f, 0));
        var picture = frame.NewChild("year-picture", new Vector3(0, 0, -0.002f));
        picture.LocalScale = new Vector3(0.21f / 160 * Sheet.PixelsPerUnit);
        picture.Add(new SpriteVisual { Sprite = Sheet.Load("workbench/mechanisms")["painting-1"] });
        face.AddPlate("year-plate", new Vector3(-0.33f, -0.11f, 0), Term.Of("bench.mech.paintings.year"), width: 0.12f, height: 0.03f);
        var dials = Enumerable.Range(0, Year.Length).Select(index =>
            (InteractableBase)face.AddDrum($"year-drum-{index + 1}", new Vector3(-0.45f + 0.08f * index, -0.18f, 0), numbers: 10, sideways: true, scale: 0.8f)
                .As(new ScrollRotateInteractable { rotationAxis = Vector3.UnitX, amountOptions = 10, targetIndex = Year[index] })).ToList();
        var keyDoor = Door(face, "key-door", new Vector3(-0.1f, 0.13f, 0), Materials.Steel);
        face.NewChild("scroll-puzzle").Add(new PaintingScrollPuzzle
        {
            Id = "paintings/scroll",
            interactables = dials,
            keyDoor = keyDoor,
            cutsceneNode = doors,
            curve = Curve.Smooth,
            slide = new Vector3(-0.15f, 0, 0),
        });
        console.Watch(Chore.For(dials[^1], () => keyDoor.LocalPosition.X < -0.14f));

        var panes = Panes(face, new Vector3(0.3f, -0.05f, 0));
        var leverDoor = Door(face, "lever-door", new Vector3(0.14f, 0.13f, 0), Materials.CreamEnamel);
        face.NewChild("lighting-puzzle").Add(new PaintingLightingPuzzle
        {
            Id = "paintings/lighting",
            interactables = panes,
            leverDoor = leverDoor,
            cutsceneNode = doors,
            curve = Curve.Smooth,
            slide = new Vector3(0.15f, 0, 0),
        });
        console.Watch(Chore.For(panes[^1], () => leverDoor.LocalPosition.X > 0.14f));
    }

    /// <summary>A door that slides sideways off a lined niche with a brass key in it. The entity returned is the door.</summary>
    private static Entity Door(Entity face, string name, Vector3 at, Material metal)
    {
        face.NewChild($"{name}-niche", new Model
        {
            { Materials.DarkOak, Shape.Frame(0.15f, 0.1f, 0.012f, 0.04f).At(0, 0, -0.02f) },
            { Materials.Wine, Shape.Plane(0.13f, 0.085f).At(0, 0, -0.001f) },
            { Materials.Brass, Shape.Ring(0.012f, 0.003f).Facing().At(-0.03f, 0, -0.006f), Shape.Box(0.05f, 0.005f, 0.004f).At(0.0f, 0, -0.006f) },
        }, at);
        var slot = face.NewChild($"{name}-slot", at + new Vector3(0, 0, -0.042f));
        return slot.NewChild(name, new Model
        {
            { metal, Shape.Box(0.14f, 0.09f, 0.005f, bevel: 0.001f) },
            { Materials.Brass, Shape.Box(0.008f, 0.04f, 0.006f).At(0.05f, 0, -0.004f) },
        });
    }

    /// <summary>Fifteen panes of glass in a leaded window, five to a row, counted along the rows from the top left.</summary>
    private static List<InteractableBase> Panes(Entity face, Vector3 at)
    {
        const float pitch = 0.052f;
        var window = face.NewChild("pane-window", new Model
        {
            { Materials.Iron, Shape.Frame(Columns * pitch + 0.02f, 3 * pitch + 0.02f, 0.012f, 0.02f).At(0, 0, -0.01f) },
            { Materials.Soot, Shape.Plane(Columns * pitch, 3 * pitch).At(0, 0, -0.001f) },
        }, at);
        var glass = new Material { Color = Color.Hex(0xf2c15a), Roughness = 0.2f };
        return [.. Enumerable.Range(0, PaintingLightingPuzzle.code.Length).Select(index =>
        {
            var pane = window.NewChild($"pane-{index + 1}", glass, Shape.Box(pitch - 0.008f, pitch - 0.008f, 0.004f, bevel: 0.001f),
                new Vector3((index % Columns - 2) * pitch, (1 - index / Columns) * pitch, -0.004f));
            pane.Require<MeshVisual>().Color = WindowPartInteractable.Dimmed;
            return (InteractableBase)pane.As(new WindowPartInteractable { myInteractAudio = Sounds.Click });
        })];
    }
}
