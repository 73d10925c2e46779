using Boxwick.Game.Levels.Level2_3D.Finale;
using Clues = Boxwick.Scenes.Chapter2.Clues;
using SwitchGrid = Boxwick.Scenes.Chapter2.SwitchGrid;

namespace Boxwick.Scenes.Level2_3D.Finale;

/// <summary>
/// The golden cube, hidden in the cabinet under the window until the finale lifts its holder through the top, with the grid that the
/// Future sets flickering on its west face, and the portal that the camera pushes into at the very end.
/// </summary>
internal static class GoldenCube
{
    /// <summary>
    /// The lit ground on which the cube shows its pattern, in ink, as the drum of sights shows its own: solid dark squares on. Drawn in
    /// light on black, the pattern read the other way round to the drum's, and a player who called the drum's dark squares on called
    /// the cube's off.
    /// </summary>
    public const string Glow = "#ffe2a0";

    private const float Size = 0.1f;

    /// <summary>The holder's parent, whose local height 1.068 puts the cube in the window's middle door.</summary>
    private static readonly Vector3 Lift = new(0, 0.72f, 0);

    public static DissolveCube Build(Workshop workshop, StainedGlassPuzzle window)
    {
        var art = Sheet.Load("cabinet/window");
        var lift = workshop.Machine.NewChild("cube-lift", Lift);
        var holder = lift.NewChild("holder", new Vector3(0, 0.86f, 0));
        var holderMesh = holder.Show(new Model
        {
            { Materials.Brass, Shape.Lathe("M0 -.3H.012V-.02L.03 -.01V0H0", sides: 16), Shape.Ring(0.028f, 0.003f).At(0, -0.004f, 0) },
        });
        holderMesh.Enabled = false;
        holder.Active = false;

        var gold = new Material { Color = Color.Hex(0xe8b84a), Metal = 1, Roughness = 0.25f, Emission = Color.Hex(0x3a2606) };
        var cube = holder.NewChild("golden-cube", gold, Shape.Box(Size, Size, Size, 0.004f), new Vector3(0, Size / 2 + 0.002f, 0));
        cube.Require<MeshVisual>().CastsShadows = false;
        // Turned a little off the finale's camera, so that its top and a side show round the face that carries the code: met square on,
        // it read as a flat plate on a stick.
        cube.LocalEuler = new Vector3(0, 18, -12);

        // On the west face, towards the finale's camera: the black that fills it, and the code over that.
        var face = cube.NewChild("west-face", new Vector3(-Size / 2 - 0.0008f, 0, 0));
        face.LocalEuler = new Vector3(0, 90, 0);
        var black = Decal(face, "black", art["black-face"], Size * 0.95f, -0.0003f);
        black.Color = Color.White.WithAlpha(0);
        var code = Decal(face, "code", Grid(Clues.Bee.Final, "cube-code-bee"), Size * 0.86f, 0);
        code.Enabled = false;
        var flicker = code.Entity.Add(new FlickerSprite { renderersToFlicker = [code] });

        var beam = cube.NewChild("beam", new Vector3(0, 0.35f, 0));
        beam.LookAt(cube.Position);
        beam.Add(new BeamVisual { Color = new Color(1, 0.85f, 0.45f), Intensity = 0.6f, Length = 0.4f, Angle = 18, StartRadius = 0.02f });

        var portal = workshop.Machine.NewChild("portal", new Vector3(-0.035f, 1.8365f, -0.0115f));
        portal.LocalEuler = new Vector3(0, 90, 0);
        portal.LocalScale = new Vector3(0.16f / art["portal"].Bounds.Size.X);
        var portalImage = portal.Add(new SpriteVisual { Sprite = art["portal"], Color = Color.White.WithAlpha(0) });

        var carried = new Entity("Carried hold sound").Add(new SoundSource { Clip = Sounds.HoldLoop.clips[0], Loop = true, AutoPlay = true }).Entity;
        carried.Active = false;
        foreach (var _ in Enumerable.Range(0, 3))
            cube.Add(new SoundSource());
        cube.Get<SoundSource>()!.Loop = true;
        cube.Add(HitBox.Of(Bounds.Around(Vector3.Zero, new Vector3(Size * 1.6f))));
        var hold = cube.Add(new HoldGoldenInteractable
        {
            Id = "golden-cube",
            canBeInteractedWith = false,
            myInteractAudio = Sounds.HoldLoop,
            text1 = Term.Of("cabinet.cube.1"),
            text2 = Term.Of("cabinet.cube.2"),
            text3 = Term.Of("cabinet.cube.3"),
            text4 = Term.Of("cabinet.cube.4"),
            drosteSoundEffect = carried,
            suffer = Sounds.SoulPresence.Scaled(0.6f),
            codeRenderer = code,
            butterflySprite = Grid(Clues.Butterfly.Final, "cube-code-butterfly"),
            voiceOver1 = Sounds.Whispers.clips[0],
            voiceOver2 = Sounds.Whispers.clips[1],
            voiceOver3 = Sounds.SoulMurmur.clips[0],
            voiceOver4 = Sounds.SoulMurmur.clips[1],
        });

        // Round the face with the grid, not the cube's generous tap area: seen from this close, a ring round that filled the screen and
        // pushed its line off it.
        workshop.Rig.Hints.Press(HoldGoldenInteractable.HoldHint, Term.Of("cabinet.hint.hold-cube"), code.Entity, workshop.Nodes.Finale);

        var dissolve = lift.Add(new DissolveCube
        {
            goldCube = cube,
            holderMesh = holderMesh,
            goldenCubeCode = code,
            codeFlicker = flicker,
            hold = hold,
            zoomedOut = workshop.Nodes.Finale,
            cameraUpCurve = new Curve((0, 0), (0.5f, 0.6f), (1, 1)),
            lightBeam = beam,
            portalIMG = portalImage,
            blockCubeImg = black,
        });
        window.CubeFilling += dissolve.StartFillCubeBlack;
        return dissolve;
    }

    private static SpriteVisual Decal(Entity face, string name, Sprite sprite, float size, float z)
    {
        var at = face.NewChild(name, new Vector3(0, 0, -z));
        at.LocalScale = new Vector3(size / sprite.Bounds.Size.X);
        return at.Add(new SpriteVisual { Sprite = sprite });
    }

    private static Sprite Grid(SwitchGrid grid, string name) => grid.Picture("cabinet", name, Palette.InkSvg, ground: Glow);
}
