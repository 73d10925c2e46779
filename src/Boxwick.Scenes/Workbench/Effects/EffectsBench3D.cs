/*
 * Sets up a 3D workshop from the same Workshop, Receiver and Curios builders as ClockmakersBench,
 * then adds a lesson of three hints, a lamp, a soul that talks when pressed, and an opening fade.
 * The order in Build matters: the receiver is moved before Teach measures from it, and Curios must
 * have made the key before it is looked up. Teach turns that key into a button, which Instruments
 * then uses to set off effects of its own. One Finishes serves the builders that take materials.
 */
using Boxwick.Scenes.Rigs;
using Boxwick.Scenes.Workbench.Engine;

namespace Boxwick.Scenes.Workbench.Effects;

/// <summary>The clockmaker's workshop, haunted: hints in 3D, a dialogue, and the effects that work on meshes and lights.</summary>
public static class EffectsBench3D
{
    public const string Name = "EffectsBench3D";

    public static void Build()
    {
        // The overview begins turned away from the receiver, so that the first hint has to swipe.
        var rig = new Rig3D(new Vector3(0, 1.15f, -0.3f), distance: 1.3f, from: Side.East);
        var finishes = new Finishes();
        var room = new Entity("Room");
        Workshop.Build(room, finishes);
        // The overview circles the bench, so the room needs the two walls that a fixed camera never sees.
        var wall = Shape.Plane(8, 3.2f).Tiled(0.9f).At(0, 1.6f, 2.6f);
        // The plane is moved 2.6 out before it is turned, so each turn swings it round the room's
        // centre: 90 puts it on a side, 180 opposite its first place.
        room.NewChild("Far walls", finishes.Brick, wall.Turned(0, 90, 0) + wall.Turned(0, 180, 0));
        var top = room.NewChild("Bench top", new Vector3(0, Workshop.BenchHeight, 0));
        var receiver = Receiver.Build(top, finishes);
        receiver.LocalPosition = new Vector3(-0.12f, 0, 0.1f);
        Curios.Build(top, finishes);

        // The lookup relies on Curios.Build having already made a child with exactly this name.
        var key = Teach(rig, receiver, top.FindChild("Key")!);
        HangLamp(room);
        Summon(room);
        OpenEyes(rig);
        Instruments.Build(top, finishes, key);
    }

    /// <summary>
    /// Returns the key's button so that Build can pass it on to Instruments.
    /// </summary>
    private static ButtonInteractable Teach(Rig3D rig, Entity receiver, Entity key)
    {
        // Measured from the bench top, the node lands at (-0.12, 0, 0.1) + (0.1, 0.15, -0.25) =
        // (-0.02, 0.15, -0.15), a little in front of the receiver's middle.
        var node = rig.Node("Receiver node", receiver.Position + new Vector3(0.1f, 0.15f, -0.25f), distance: 0.85f, Side.South, pitch: 18);
        node.Target(0.9f, 0.6f);
        var lesson = receiver.Add(new Lesson("Receiver", "Key", "BackArrow"));
        rig.Hints.LookAt("Receiver", Term.Of("bench.effects.receiver"), node, ringWidth: 0.25f);
        rig.Hints.Turn("Key", Term.Of("bench.effects.key"), key, radius: 0.07f, degrees: 270, node);
        rig.Hints.OnScreen("BackArrow", Term.Of("hint.back-arrow"), rig.BackArrow.Entity);
        // Entering the node dismisses the first hint and so asks for Key; leaving it dismisses
        // BackArrow, which ends the lesson.
        node.Component.onNodeSelected += (selected, _) => lesson.Learnt(selected ? "Receiver" : "BackArrow");

        key.AddHitBox(margin: 0.02f);
        var button = lesson.LearntAt(key, "Key");
        key.Add(new HighlightUntillCompleted { interactable = button });
        return button;
    }

    private static void HangLamp(Entity room)
    {
        var lamp = room.NewChild("Lamp", new Vector3(0.6f, 2.4f, -1.3f));
        lamp.LookAt(new Vector3(0, Workshop.BenchHeight, 0.1f));
        lamp.Add(new Light { Kind = LightKind.Spot, Color = Palette.Linen, Intensity = 2, SpotAngle = 110, CastsShadows = true });
        lamp.Add(new Flicker());
        lamp.Add(new DirectionalLightShader());
    }

    private static void Summon(Entity room)
    {
        DialoguePanel.Build();
        var talk = new DialogueObject(
            new(DialoguePanel.SoulBrooding, Term.Of("bench.effects.soul-1")),
            new(DialoguePanel.SoulUrging, Term.Of("bench.effects.soul-2")));
        var soul = room.NewChild("Soul", new Vector3(0.85f, 1.5f, 0.7f));
        soul.NewChild("Portrait").Add(new SpriteVisual { Sprite = DialoguePanel.SoulBrooding }).Entity.LocalScale = new Vector3(0.16f);
        soul.Add(new HitSphere { Radius = 0.2f });
        soul.Add(new SoundSource());
        soul.Add(new LookAtCamera());
        var corner = room.NewChild("Corner", new Vector3(1.2f, 1.4f, 0.8f));
        // The first waypoint is a separate entity left where the soul starts, because a point that
        // moved along with the soul could not lead it back.
        soul.Add(new VorrowPatrol { waypoints = [room.NewChild("Haunt", soul.Position), corner] });
        soul.Add(new ButtonInteractable { Id = "soul", myInteractAudio = Sounds.SoulMurmur })
            .onInteractableComplete += (_, _) => DialogueManager.instance.ShowMessage(talk);
    }

    private static void OpenEyes(Rig3D rig)
    {
        var lids = UiCanvas.On(new Entity("Eyelids"), CanvasOrder.Dip).AddImage("Dark", At.Fill(), Color.Black);
        // The darkness goes from full to 0.3, back up to 0.9 and then to nothing, which reads as a
        // blink before the eyes open. The clip is added switched off, beside the BlinkAtStart that
        // also holds the camera manager.
        lids.Entity.Animate(new Clip(1.5f).Fade(lids, (0, 1), (0.5f, 0.3f), (0.75f, 0.9f), (1.5f, 0)), enabled: false);
        lids.Entity.Add(new BlinkAtStart { myManager = rig.CameraManager });
        rig.CameraManager.Enabled = false;
    }
}
