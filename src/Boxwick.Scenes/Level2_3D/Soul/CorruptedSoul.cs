using Boxwick.Game.Levels.Level2_3D.Characters;
using Boxwick.Game.Levels.Level2_3D.Finale;
using Boxwick.Game.Levels.Level2_3D.Printer;
using Boxwick.Game.Levels.Level2_3D.Soul;
using Boxwick.Game.Levels.Level2_3D.Spares;
using Boxwick.Game.Levels.Level2_3D.Telescope;
using Boxwick.Scenes.Level2_3D.Room;

namespace Boxwick.Scenes.Level2_3D.Soul;

/// <summary>
/// The corrupted soul in Tobrel's room. It waits by the west wall, south of the coffin, and from there the room's puzzles send it on
/// its walks: past the south side, up the west wall, into the corner by the candle, across the north side from the chess table to the
/// clock, off the coffin, into the dark over the archway, behind the table in the south-west corner to peek at the cabinet, and at the end
/// from table to table until it rises behind the cabinet's top and takes the golden cube.
/// </summary>
internal static class CorruptedSoul
{
    private const float Height = 1.55f;

    /// <summary>Where it waits, and where it goes back to: by the west wall, facing the cabinet.</summary>
    private static readonly Vector3 Lair = new(-2.15f, 0, -1.4f);

    private static readonly Vector3 Corner = new(2.2f, 0, 2.2f);

    public static CorruptedSoulAnims Build(Workshop workshop, PrinterCodeBehaviour hub, BeeAnimations insect, StainedGlassPuzzle window,
        DissolveCube cube, SearchLightPuzzle telescope)
    {
        var soul = Build(workshop.Room);
        soul.Entity.Add(new CSAnimations { chessNode = workshop.Room.FindChild("Chess table") });
        var talks = soul.Entity.FindChild("hips/torso")!.Require<CorruptedSoulInteractable>();
        talks.hint = CorruptedSoulInteractable.Hint;
        // The cabinet, from the plinth to the cornice and a little out from its faces.
        const float body = Mounts.Face + 0.08f;
        talks.screens = [new Bounds(new Vector3(-body, 0, -body), new Vector3(body, Mounts.Top, body)).Transformed(workshop.Machine.LocalToWorld)];
        workshop.Rig.Hints.OnFigure(talks.hint, Term.Of("cabinet.hint.soul"), talks.Entity);
        telescope.soul = soul;
        hub.EndReadied += soul.PeekGrabTable;
        hub.EndCodeAccepted += soul.StopPeekGrabTable;
        hub.EndRestored += _ => soul.StopPeekGrabTable();
        hub.LeftAfterLastLabPage += soul.ClimbWallInNiche;
        insect.EndStarted += soul.FadeInEndGradient;
        insect.Dissolved += soul.MoveToTable1;
        window.Opened += fromSave =>
        {
            if (!fromSave)
                return;
            soul.FadeInEndGradient();
            soul.MoveToTable1();
        };
        window.SoulMoved += table =>
        {
            if (table == 2)
                soul.MoveToTable2();
            else
                soul.MoveToTable3();
        };
        // The cube stays on its holder, where the finale's camera pushes in to it; the soul's hands close round it there.
        cube.CubeGrabbed += soul.GrabCube;
        cube.StoodUp += soul.StandUpWithCube;
        return soul;
    }

    /// <summary>The soul alone, in a room whose floor is its parent's y = 0 plane and whose walls are those of the cabinet's room.</summary>
    public static CorruptedSoulAnims Build(Entity room)
    {
        var surfaces = Sheet.Load("surfaces");
        var linen = new Material { Texture = surfaces["charred-linen"], Color = Color.Hex(0x6e604c), Roughness = 0.95f, Emission = Color.Hex(0x140c06), DoubleSided = true };
        var seams = new Material { Color = Color.Hex(0xffa43a), Emission = Color.Hex(0xff8a20) * 1.6f, Roughness = 0.5f };
        var csMat = new Material { Texture = surfaces["charred-linen"], Color = Color.Hex(0xa89a80, 0.9f), Surface = Surface.Fade, Roughness = 0.95f, Emission = Color.Hex(0x201408) };
        var transparent = new Material { Texture = surfaces["charred-linen"], Color = Color.Hex(0xc8b894, 0.35f), Surface = Surface.Fade, Roughness = 0.9f, Emission = Color.Hex(0x3a2610) };
        var wobble = new Material
        {
            Color = Color.Hex(0xffb050, 0.7f),
            Surface = Surface.Fade,
            Emission = Color.Hex(0xff9a30) * 1.4f,
            Effect = MaterialEffect.Ripple,
            RippleHeight = 0.018f,
            RippleLength = 0.22f,
            RippleRate = 0.9f,
        };

        var root = room.NewChild("Corrupted soul", Lair);
        root.LocalEuler = new Vector3(0, 90, 0);
        root.LocalScale = new Vector3(Height / 1.55f);
        var body = new SoulBody(root, linen, seams);
        root.Add(new SoundSource { Range = 6 });
        root.AddAmbience(Sounds.SoulPresence.Scaled(0.45f), 3.5f);

        var shadowArt = Characters.InsectModels.Art["shadow"];
        var shadow = Floor(root, "shadow", shadowArt, new Vector2(0.7f, 0.55f), new Vector3(0, 0.004f, 0.05f), 0.7f);
        var lying = Floor(root, "lying-shadow", shadowArt, new Vector2(0.5f, 1.3f), new Vector3(0, 0.003f, 0.1f), 0.3f);
        var glow = Floor(root, "glow", Glow, new Vector2(2.2f, 2.2f), new Vector3(0, 0.006f, 0), 1);
        glow.Blend = Blend.Additive;
        glow.Color = new Color(1, 0.6f, 0.25f) * 0.5f;

        // Its head, where a release sends it away from the table; touchable only while it peeks.
        var head = body.Head.NewChild("soul-face");
        var peek = head.Add(new HitBox { Size = new Vector3(0.22f, 0.3f, 0.22f), Centre = new Vector3(0, 0.12f, 0.03f) });
        peek.Enabled = false;
        head.Add(new CorruptedSoulMouseUp());
        body.Torso.Add(new HitBox { Size = new Vector3(0.36f, 0.7f, 0.3f), Centre = new Vector3(0, 0.32f, 0) });
        body.Torso.Add(new SoundSource { Range = 8 });
        body.Torso.As(new CorruptedSoulInteractable
        {
            Id = "corrupted-soul",
            myInteractAudio = Sounds.SoulMurmur,
            ShouldUpdateColor = false,
            talk = new DialogueObject(
                new(DialoguePanel.SoulBrooding, Term.Of("cabinet.soul.1")),
                new(DialoguePanel.SoulUrging, Term.Of("cabinet.soul.2"))),
        });

        DialoguePanel.Build();
        var gradient = UiCanvas.On(new Entity("Soul's gradient"), CanvasOrder.Mood).AddImage("gradient", At.Fill(), Gradient, ImageFit.Stretch);
        gradient.Alpha = 0;

        CorruptedSoulAnims soul = null!;
        soul = root.Add(new CorruptedSoulAnims
        {
            CSMoveAnimator = root.Animate(Paths(root, () => soul)),
            CSAnimator = body.Hips.Animate(SoulPoses.Graph(body)),
            collider = peek,
            soulRenderer = body.Meshes,
            CSNoise = new SimpleAudioEvent
            {
                clips = [Sounds.SoulSneak.clips[0], Sounds.VorrowCrawl.clips[0], Sounds.SoulGrowl.clips[1], Sounds.SoulSniff.clips[0], Sounds.SoulClimb.clips[0]],
            },
            footsteps = Sounds.Footstep.Scaled(0.8f).Pitched(0.85f),
            csMat = csMat,
            transparentMat = transparent,
            wobbleMat = wobble,
            shadow = shadow,
            lyingShadow = lying,
            endGradient = gradient,
            CSRoom = glow,
        });
        return soul;
    }

    private static SpriteVisual Floor(Entity root, string name, Sprite art, Vector2 size, Vector3 at, float alpha)
    {
        var floor = root.NewChild(name, at);
        floor.LocalEuler = new Vector3(90, 0, 0);
        floor.LocalScale = new Vector3(size.X / art.Bounds.Size.X, size.Y / art.Bounds.Size.Y, 1);
        return floor.Add(new SpriteVisual { Sprite = art, Color = Color.White.WithAlpha(alpha) });
    }

    private static Sprite Glow => Sheet.Parse("cabinet/soul-glow", """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 400 400"><defs>
        <radialGradient id="pool"><stop offset="0" stop-color="#fff" stop-opacity=".8"/><stop offset=".5" stop-color="#fff" stop-opacity=".25"/><stop offset="1" stop-color="#fff" stop-opacity="0"/></radialGradient>
        <g id="glow"><circle cx="200" cy="200" r="200" fill="url(#pool)"/></g></defs></svg>
        """)["glow"];

    private static Sprite Gradient => Sheet.Parse("cabinet/soul-gradient", """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 1600 900"><defs>
        <radialGradient id="edge" cx=".5" cy=".45" r=".75"><stop offset=".45" stop-color="#1a0e06" stop-opacity="0"/><stop offset="1" stop-color="#1a0e06" stop-opacity=".85"/></radialGradient>
        <g id="gradient"><rect width="1600" height="900" fill="url(#edge)"/></g></defs></svg>
        """)["gradient"];

    /// <summary>Its walks about the room, each from where it begins to where it stays.</summary>
    /// <param name="soul">The soul, whose walks go on by themselves after some of them.</param>
    private static StateGraph Paths(Entity root, Func<CorruptedSoulAnims> soul)
    {
        var graph = new StateGraph().State("Waiting", Walk(root, 0.1f, (0, Lair, 90)));
        void Path(string trigger, Clip clip) => graph.State(trigger, clip).FromAnyOn(trigger);

        // Gone down through the floor of its corner, it rises again where it waits.
        Path("Move0", Walk(root, 5, (0, Corner, -135), (1.6f, Corner - Vector3.UnitY * 1.7f, -135), (3.2f, Lair - Vector3.UnitY * 1.7f, 90), (5, Lair, 90)));
        Path("Move1", Walk(root, 7, (0, new(2.1f, 0, -1.75f), -90), (3.5f, new(0.2f, 0, -1.95f), -95), (7, Lair, -60)));
        // It clings high on the west wall for a while, and comes down again.
        Path("Move2", Walk(root, 24, (0, new(-1.9f, 0, -0.7f), -90), (1.2f, new(-2.32f, 0, -0.7f), -90), (5, new(-2.36f, 1.25f, -0.7f), -90))
            .At(24, () => soul().ClimbDown()));
        Path("Move3", Walk(root, 6, (0, new(1.8f, 0, 2.3f), 90), (2.5f, new(2.0f, 0, 2.3f), 45), (6, Corner, -135)));
        // From the clock it drifts over to the coffin and leans over the rose, then leaves it.
        Path("Move4", Walk(root, 14, (0, new(-0.85f, 0, 2.0f), -120), (3, new(-1.5f, 0, 1.5f), -150), (4.5f, new(-1.72f, 0, 0.8f), -90))
            .At(14, () => soul().StopPeekCoffin()));
        Path("Move5", Walk(root, 16, (0, new(1.75f, 0, -0.8f), 0), (4, new(1.72f, 0, 1.55f), -30), (7, new(0.3f, 0, 1.75f), -90), (10, new(-0.85f, 0, 2.0f), -90))
            .At(16, () => soul().PeekCoffin()));
        // It rises behind the table in the south-west corner, under the lamp, and peers over it at the cabinet.
        var peek = Behind(Furniture.SoulTables[0]);
        Path("Move6", Walk(root, 4, (0, peek - Vector3.UnitY * 1.7f, 45), (2.6f, peek, 45), (4, peek, 45)));
        Path("Move7", Walk(root, 5, (0, new(-2.36f, 1.25f, -0.7f), -90), (3, new(-2.32f, 0, -0.7f), -90), (5, Lair, 90)));
        Path("Move8", Walk(root, 3, (0, new(-1.72f, 0, 0.8f), -90), (3, Lair, 90)));
        Path("Move9", Walk(root, 7, (0, new(0.55f, 0, -2.3f), 180), (4, new(0.6f, 1.35f, -2.4f), 180), (5.5f, new(1.3f, 1.35f, -2.6f), 180), (7, new(1.3f, 1.35f, -3.15f), 180)));
        Path("Move10", Walk(root, 5, (0, new(-2.15f, 0.98f, 0.8f), 90), (2.5f, new(-1.7f, 0, 0.8f), 90), (5, Lair, 90)));
        var tables = Furniture.SoulTables;
        Path("EndMove1", Walk(root, 0.1f, (0, Behind(tables[0]), Facing(tables[0]))));
        Path("EndMove2", Walk(root, 0.1f, (0, Behind(tables[1]), Facing(tables[1]))));
        Path("EndMove3", Walk(root, 0.1f, (0, Behind(tables[2]), Facing(tables[2]))));
        // It rises behind the cabinet's top, facing the finale's camera across the golden cube.
        Path("EndMove4", Walk(root, 2.5f, (0, Behind(tables[2]), Facing(tables[2])), (2.5f, new(0.68f, 0.95f, 0.02f), -90)));
        return graph;
    }

    // Between the table and the wall behind it.
    private static Vector3 Behind(Vector3 table) => table + Vector3.Normalize(new Vector3(table.X, 0, table.Z)) * 0.32f;

    private static float Facing(Vector3 table) => MathF.Atan2(-table.X, -table.Z) * Maths.ToDegrees;

    private static Clip Walk(Entity root, float seconds, params (float Time, Vector3 At, float Heading)[] path) => new Clip(seconds)
        .Move(root, [.. path.Select(static point => new Keyframe<Vector3>(point.Time, point.At, Ease.InOutSine))])
        .Rotate(root, [.. path.Select(static point => new Keyframe<Vector3>(point.Time, new Vector3(0, point.Heading, 0), Ease.InOutSine))]);
}
