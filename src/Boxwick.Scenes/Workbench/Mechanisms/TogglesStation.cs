/*
 * Builds three independent mechanisms on one console, each made by a helper that returns the
 * component whose state Build then watches. The lever and the match box report on themselves. The
 * sliders work through a chain: SliderPuzzle raises onPuzzleComplete, the handler enables the
 * panel's SliderPanelPuzzle, which was left disabled, and the chore is met once the panel has
 * turned far enough.
 */
using Boxwick.Game.Prototypes.Mechanisms;
using Boxwick.Scenes.Workbench.Kinds;

namespace Boxwick.Scenes.Workbench.Mechanisms;

/// <summary>
/// A console with a two-way lever that flips to either rest when let go, a match box whose drawer slides out, and two sliders that,
/// pushed home, turn a panel round.
/// </summary>
internal static class TogglesStation
{
    public const string Node = "Toggles";

    public static void Build(Rig3D rig, Entity place)
    {
        var console = new BenchConsole(rig, place, Node, Term.Of("bench.mech.toggles"), Materials.Painted(0x3e4f5a));
        var face = console.Face;
        face.AddPlate("toggles-caption", new Vector3(0, -0.265f, 0), Term.Of("bench.mech.toggles.caption"), width: 1.02f, height: 0.04f);

        var toggle = ToggleLever(face, new Vector3(-0.35f, 0.0f, 0));
        console.Watch(Chore.For(toggle, () => toggle.isActive));

        var box = MatchBox(face, new Vector3(-0.02f, 0.12f, 0));
        // The chore is met only when the drawer stands exactly at openPosition; a drawer part of
        // the way out does not count.
        console.Watch(Chore.For(box, () => box.Entity.Children[0].LocalPosition == box.openPosition));

        // The slider's 0.16 of travel is given twice, to the drawn track and to the movement, and
        // the two should be changed together.
        var sliders = Enumerable.Range(0, 2).Select(index =>
            (InteractableBase)face.AddSlider($"panel-slider-{index}", new Vector3(0.14f + 0.1f * index, -0.06f, 0), travel: 0.16f)
                .AsSlider(new Vector3(0, 0.16f, 0), new Vector2(0, 0.25f))).ToList();
        var panel = TurningPanel(face, new Vector3(0.4f, 0.02f, 0));
        var puzzle = face.NewChild("slider-puzzle").Add(new SliderPuzzle { Id = "toggles/sliders", interactables = sliders });
        // Enabling the component is the only link between the sliders and the panel, so without
        // this handler the panel would stay still.
        puzzle.onPuzzleComplete += (_, _) => panel.Enabled = true;
        // The chore hangs on the second slider but tests the panel's angle. The limit of 170 lies
        // short of a half turn, so it does not depend on the turn ending at exactly 180.
        console.Watch(Chore.For(sliders[1], () => panel.Entity.LocalEuler.Y > 170));
    }

    private static LeverToggleInteractable ToggleLever(Entity face, Vector3 at)
    {
        var plate = face.NewChild("toggle-plate", new Model
        {
            { Materials.Brass, Shape.Extrude(Outline.Circle(0.1f) - Outline.Circle(0.086f), 0.006f).At(0, 0, -0.003f) },
            { Materials.Iron, Shape.Cylinder(0.086f, 0.004f).Facing().At(0, 0, -0.002f) },
            { Materials.Soot, Shape.Box(0.004f, 0.02f, 0.002f).At(0, 0.075f, -0.006f).Turned(0, 0, 50).PairedX() },
        }, at);
        plate.AddLegend("B", 0.024f, new Vector3(-0.075f, 0.066f, -0.007f));
        plate.AddLegend("A", 0.024f, new Vector3(0.075f, 0.066f, -0.007f));
        // The arm's rectangle is raised by half its length and so runs from y 0 to 0.08, which
        // puts the pivot at its foot, in the middle of the plate.
        var lever = plate.NewChild("toggle-lever", new Model
        {
            { Materials.Steel, Shape.Extrude(Outline.Rectangle(0.014f, 0.08f).At(0, 0.04f), 0.006f).At(0, 0, -0.012f) },
            { Materials.Brass, Shape.Cylinder(0.016f, 0.012f).Facing().At(0, 0, -0.012f) },
            { Materials.RedEnamel, Shape.Sphere(0.014f).At(0, 0.082f, -0.014f) },
        });
        // Far wider than the 0.014 arm, so that a grab beside the lever still takes hold. It
        // belongs to the lever and turns with it.
        lever.Add(new HitBox { Size = new Vector3(0.2f, 0.2f, 0.03f), Centre = new Vector3(0, 0.02f, -0.012f) });
        // The lever turns about z between -70 and 70 degrees. Its starting angle is read from the
        // interactable's own Rest, so it follows a change made there.
        return lever.As(new LeverToggleInteractable
        {
            rotationAxis = Vector3.UnitZ,
            initialRotation = Vector3.UnitZ * LeverToggleInteractable.Rest,
            minimalRotation = Vector3.UnitZ * -70,
            maximumRotation = Vector3.UnitZ * 70,
            myInteractAudio = Sounds.DragCreak,
        });
    }

    private static MatchInteractable MatchBox(Entity face, Vector3 at)
    {
        var shelf = face.NewChild("match-shelf", Materials.Oak, Shape.Box(0.36f, 0.012f, 0.16f).At(0, -0.05f, -0.08f), at);
        // A sleeve open at both ends, with the drawer inside it.
        var blue = Materials.Painted(0x2c4468);
        var box = shelf.NewChild("match-box", new Model
        {
            { blue, Shape.Box(0.11f, 0.004f, 0.06f).At(0, 0.018f, -0.04f).PairedY(), Shape.Box(0.11f, 0.04f, 0.004f).At(0, 0, -0.012f) },
            { blue, Shape.Box(0.11f, 0.04f, 0.004f).At(0, 0, -0.068f) },
            { Materials.Ivory, Shape.Box(0.06f, 0.022f, 0.001f).At(0, 0, -0.0705f) },
            { Materials.RedEnamel, Shape.Box(0.05f, 0.004f, 0.0012f).At(0, 0.005f, -0.0706f).PairedY() },
            { Materials.Wine, Shape.Box(0.112f, 0.0045f, 0.062f).At(0, -0.0185f, -0.04f) },
        }, new Vector3(-0.04f, -0.003f, 0.0f));
        // Doubles everything under the box as well: the drawer, the hit box and the distance the
        // drawer slides.
        box.LocalScale = new Vector3(2);
        // Must stay the first child of the box, since the chore in Build finds the drawer as
        // Children[0].
        var drawer = box.NewChild("match-drawer", new Model
        {
            { Materials.Oak, Shape.Box(0.1f, 0.032f, 0.055f).At(0, 0, -0.04f) },
            { Materials.Oak, Shape.Cylinder(0.0015f, 0.06f).Turned(0, 0, 90).At(0, 0.017f, -0.04f).Row(6, 0, 0, 0.007f) },
            { Materials.RedEnamel, Shape.Sphere(0.003f).At(0.03f, 0.017f, -0.04f).Row(6, 0, 0, 0.007f) },
        });
        box.Add(new HitBox { Size = new Vector3(0.12f, 0.05f, 0.07f), Centre = new Vector3(0, 0, -0.04f) });
        // In the box's own units: the drawer, 0.1 long, moves from -0.05..0.05 to 0.02..0.12, and
        // as the sleeve ends at about 0.055, some 0.035 of it stays inside. At the box's scale the
        // slide measures 0.14 on the shelf.
        return box.As(new MatchInteractable { openPosition = new Vector3(0.07f, 0, 0), myInteractAudio = Sounds.DragWood });
    }

    /// <summary>A framed panel that shows a plain face and, turned round, a painted star on its back.</summary>
    private static SliderPanelPuzzle TurningPanel(Entity face, Vector3 at)
    {
        face.NewChild("panel-frame", Materials.DarkOak, Shape.Frame(0.18f, 0.22f, 0.012f, 0.03f).At(0, 0, -0.015f), at);
        // Negative z faces the player, so the red disc at z 0.005 is on the hidden side until the
        // panel turns. The brass rod runs up the middle, along the axis of that turn.
        var panel = face.NewChild("turning-panel", new Model
        {
            { Materials.CreamEnamel, Shape.Box(0.15f, 0.19f, 0.008f).At(0, 0, 0) },
            { Materials.Brass, Shape.Cylinder(0.005f, 0.2f).At(0, 0, 0) },
            { Materials.RedEnamel, Shape.Cylinder(0.04f, 0.002f).Facing().Turned(0, 180, 0).At(0, 0, 0.005f) },
        }, at + new Vector3(0, 0, -0.03f));
        var puzzle = panel.Add(new SliderPanelPuzzle { Id = "toggles/panel", curve = Curve.Smooth });
        // Held back until the sliders are solved; left enabled, the panel would not wait for them.
        puzzle.Enabled = false;
        return puzzle;
    }
}
