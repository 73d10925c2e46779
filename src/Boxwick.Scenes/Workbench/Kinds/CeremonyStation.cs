/*
 * Builds the pedestal and wires up everything the Ceremony puzzle needs. The panel, button and
 * lamp come first, then the camera nodes, the arrival detector and the puzzle itself, since each
 * takes the earlier ones as arguments.
 */
namespace Boxwick.Scenes.Workbench.Kinds;

/// <summary>A pedestal with the button and the lamp of the <see cref="Ceremony"/>.</summary>
internal static class CeremonyStation
{
    private const float Height = 1.2f;

    public static void Build(Rig3D rig, Entity place)
    {
        place.NewChild("pedestal", new Model
        {
            { Materials.DarkOak, Shape.Lathe("M0 0H.2V.05Q.06 .1 .05 .3Q.09 .6 .04 .95L.1 1.05H0") },
            { Materials.RedEnamel, Shape.Box(0.36f, 0.3f, 0.2f, bevel: 0.02f).At(0, Height, 0) },
        });
        // The enamel box is 0.2 deep, so z -0.1 lays the panel on its front.
        var face = place.AddPanel("ceremony", new Vector3(0, Height, -0.1f), 0.3f, 0.24f, Materials.CreamEnamel);
        var button = face.AddButton("gong", new Vector3(0, -0.05f, 0)).AsButton(Sounds.SmallBell);
        var lamp = face.AddLamp("crown", new Vector3(0, 0.05f, 0), Palette.Flame, scale: 1.6f);

        var node = rig.Node("Pedestal", face, distance: 0.5f).Target(0.4f, 0.4f);
        // The rig's cutscene manager has one such node, so another station that set it would
        // replace this one.
        rig.Cutscenes.cutSceneNode = rig.Node("Lamp", lamp.Entity, distance: 0.25f, pitch: 10);
        var arrival = node.Entity.NewChild("arrival").Add(new ZoomDetectorInteractable { Id = "pedestal-arrival", node = node });
        // The same detector is passed twice: in the list, and as the arrival that Ceremony
        // compares reports with to tell it from the button.
        face.Add(new Ceremony { Id = "ceremony", interactables = [arrival, button], arrival = arrival, lamp = lamp });
        // Registered under the key that Ceremony uses to show and hide the hint, so both must use
        // the constant.
        rig.Hints.Press(Ceremony.Hint, Term.Of("bench.ceremony"), button.Entity, node);
    }
}
