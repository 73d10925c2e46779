using Boxwick.Game.Prototypes.Mechanisms;

namespace Boxwick.Scenes.Workbench.Mechanisms;

/// <summary>
/// A door in the side wall whose handle sends the player on to the cabinet: the camera flies to the door, widens a little and the
/// game goes there without the loader. Where the cabinet is not part of the game, as when the bench is played by itself, the
/// handle only rattles.
/// </summary>
internal static class WayOut
{
    public const string Node = "WayOut";

    public static void Build(Rig3D rig, Entity room, Vector3 at)
    {
        var frame = room.NewChild("way-out", new Model
        {
            { Materials.DarkOak, Shape.Frame(1.0f, 2.1f, 0.09f, 0.12f).At(0, 1.05f, -0.02f) },
            { Materials.Oak, Shape.Box(0.86f, 2.02f, 0.05f, bevel: 0.01f).At(0, 1.01f, 0.01f) },
            { Materials.DarkOak, Shape.Frame(0.66f, 0.8f, 0.05f, 0.02f, corner: 0.02f).At(0, 1.5f, -0.02f), Shape.Frame(0.66f, 0.7f, 0.05f, 0.02f, corner: 0.02f).At(0, 0.55f, -0.02f) },
            { Materials.Brass, Shape.Cylinder(0.035f, 0.01f).Facing().At(0.33f, 1.0f, -0.02f) },
        }, at);
        frame.LocalEuler = new Vector3(0, -90, 0);
        var node = rig.Node(Node, frame, distance: 1.7f, at: new Vector3(0, 1.1f, 0)).Target(1.0f, 2.1f, 0.1f);
        var transition = node.Entity.Add(new RoomTransition());
        var handle = frame.NewChild("way-out-handle", new Model
        {
            { Materials.Brass, Shape.Lathe("M.012 0V.03Q.02 .04 .02 .05Q.02 .062 0 .062").Facing(), Shape.Cylinder(0.006f, 0.09f).Turned(0, 0, 90).At(-0.045f, 0, -0.055f) },
        }, new Vector3(0.33f, 1.0f, -0.025f));
        handle.LocalScale = new Vector3(1.6f);
        handle.AddHitBox(margin: 0.02f);
        var sconce = frame.NewChild("way-out-sconce", new Model
        {
            { Materials.Brass, Shape.Box(0.06f, 0.12f, 0.02f, bevel: 0.005f), Shape.Cylinder(0.008f, 0.1f).Turned(90, 0, 0).At(0, 0, -0.05f) },
            { Materials.Lamp(Palette.Flame, lit: true), Shape.Sphere(0.035f).At(0, 0.02f, -0.1f) },
        }, new Vector3(-0.7f, 1.85f, -0.01f));
        sconce.NewChild("way-out-light", new Vector3(0, 0.02f, -0.3f)).Add(new Light
        {
            Kind = LightKind.Point,
            Color = new Color(1, 0.8f, 0.55f),
            Intensity = 1.4f,
            Range = 3.5f,
        });
        handle.AsButton(Sounds.Click).onInteractableComplete += (_, _) =>
        {
            if (Stage.Definition(RoomTransition.Destination) is not null)
                transition.Run(transition.ChangePOV());
        };
    }
}
