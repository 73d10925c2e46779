/*
 * Builds the wall's meshes, lights, hit boxes and closing screen once, in the constructor, and
 * leaves the running of them to the EndCracks component exposed as Ending. Crack turns a path of n
 * points into n - 1 hidden pieces; the constructor shows the first piece of the first crack, hands
 * the lists to Ending, then goes through them again to wire the taps. A tap calls
 * Ending.IncreaseCrack with the crack's index, and SoulEnding's clip calls Ending.ShowCracks. Root
 * has to exist before a crack is built, and Ending before a tap is wired.
 */
using Boxwick.Game.Levels.Level2_3D.Spares;

namespace Boxwick.Scenes.Level2_3D.Spares;

/// <summary>
/// A plastered wall that gives way: four cracks that light up piece by piece, a tap on a crack's lit end runs it on, and a last great
/// crack that throws down rubble before the screen goes black on a closing line. Its face is its entity's z = 0 plane.
/// </summary>
internal sealed class CrackedWall
{
    /// <summary>
    /// The paths overrun a wall of this size until Spread scales them: the furthest x, 0.41, comes
    /// in to 0.353, inside the half width of 0.4, and the furthest y, 0.24, to 0.206, inside the
    /// half height of 0.22. Check both again when one of these numbers changes.
    /// </summary>
    public const float Width = 0.8f;
    public const float Height = 0.44f;

    /// <summary>The cracks are laid out for a wall a little larger.</summary>
    private const float Spread = 0.86f;

    /// <summary>Each crack's points, in the order it runs, in metres from the wall's middle.</summary>
    private static readonly (float X, float Y)[][] Paths =
    [
        [(-0.4f, 0.24f), (-0.33f, 0.17f), (-0.3f, 0.09f), (-0.22f, 0.05f), (-0.15f, 0.02f)],
        [(0.41f, 0.22f), (0.33f, 0.15f), (0.27f, 0.1f), (0.18f, 0.04f)],
        [(-0.38f, -0.24f), (-0.3f, -0.17f), (-0.21f, -0.14f), (-0.13f, -0.06f)],
        [(0.39f, -0.23f), (0.31f, -0.19f), (0.24f, -0.1f), (0.15f, -0.07f), (0.07f, -0.02f)],
    ];

    private static readonly Color Light = new(1, 0.78f, 0.45f);

    /// <summary>A beam shines along its own +z.</summary>
    private static readonly Vector3 OutOfTheWall = new(0, 180, 0);

    public CrackedWall(Entity parent, Vector3 at)
    {
        var plaster = new Material { Texture = Sheet.Load("surfaces")["plaster"], Color = Color.Hex(0xc8bca6), Roughness = 0.95f };
        Root = parent.NewChild("cracked-wall", new Model
        {
            { plaster, Shape.Box(Width, Height, 0.03f, 0.004f).At(0, 0, -0.015f) },
            { Materials.DarkOak, Shape.Frame(Width + 0.05f, Height + 0.05f, 0.03f, 0.04f).At(0, 0, -0.02f) },
        }, at);
        var glow = new Material { Color = Light, Emission = Light * 1.6f, Unlit = true };
        Cracks = [.. Paths.Select((path, crack) => Crack(crack, path, glow))];
        // Crack leaves its pieces inactive, so this one is all that shows of the cracks at the
        // start.
        Cracks[0][0].Active = true;

        var final = Root.NewChild("final-crack");
        for (var arm = 0; arm < 7; arm++)
        {
            // A seventh of a turn for each arm, plus 0, 11 or 22 degrees to make the star uneven:
            // arm 1 lies at 51.4 + 11 = 62.4 degrees, arm 3 at 154.3 + 0.
            var turn = Rotations.Euler(0, 0, arm * 360 / 7f + 11 * (arm % 3));
            // The sign flips with the point's index, so the arm zigzags 0.012 to either side
            // before it is turned. The shift in z puts it in front of the plaster, whose face is
            // at -0.03.
            var points = new[] { 0.0f, 0.07f, 0.13f, 0.2f }.Select((r, i) => turn.Turn(new Vector3(r, 0.012f * ((i % 2) * 2 - 1), 0)) + new Vector3(0, 0, -0.035f)).ToArray();
            final.NewChild($"arm-{arm}", new Model { { Materials.Soot, Shape.Tube(0.009f, points) }, { glow, Shape.Tube(0.004f, [.. points.Select(static p => p - Vector3.UnitZ * 0.006f)]) } });
        }
        final.NewChild("hole", new Model { { glow, Shape.Cylinder(0.05f, 0.004f).Facing().At(0, 0, -0.034f) } });
        final.NewChild("light", new Vector3(0, 0, -0.05f)).Add(new BeamVisual { Color = Light, Intensity = 0.8f, Length = 0.9f, Angle = 50, StartRadius = 0.05f })
            .Entity.LocalEuler = OutOfTheWall;
        final.Active = false;

        var rubble = Root.NewChild("rubble");
        foreach (var stone in Enumerable.Range(0, 9))
        {
            var chunk = rubble.NewChild($"stone-{stone}", plaster, Shape.Box(0.04f + stone % 3 * 0.012f, 0.03f, 0.03f, 0.006f),
                new Vector3((stone - 4) * 0.035f, (stone % 4) * 0.02f, -0.06f));
            chunk.LocalEuler = new Vector3(stone * 23, stone * 41, stone * 17);
            // Floor is the room's floor, at height 0, measured from the wall: hung 1.5 above a
            // parent at height 0, it gives -1.48. This holds only for an upright, unscaled parent.
            chunk.Add(new Body { Floor = -at.Y - parent.Position.Y + 0.02f, Velocity = new Vector3((stone - 4) * 0.08f, 0.3f, -0.6f - stone % 3 * 0.2f) });
        }
        rubble.Active = false;

        // The screen has an entity of its own, not under Root, so switching the wall off does not
        // take the fade with it.
        var screen = UiCanvas.On(new Entity("Wall's end"), CanvasOrder.Fade);
        var fade = screen.AddImage("fade", At.Fill(), Color.Black.WithAlpha(0));
        var text = screen.AddLabel("closing", At.Centre(0, 0, 900, 80),
            new Label { Term = Term.Of("bench.cracks.end"), FontSize = 34, Color = Palette.Linen, Font = Font.Italic });
        text.Entity.Active = false;

        Root.Add(new SoundSource());
        // Takes the lists by fixed index, so Paths must keep at least four entries or the
        // constructor throws.
        Ending = Root.Add(new EndCracks
        {
            crack1 = Cracks[0],
            crack2 = Cracks[1],
            crack3 = Cracks[2],
            crack4 = Cracks[3],
            finalCrack = final,
            fadeImg = fade,
            fadeText = text.Entity,
            rubble = rubble,
        });
        foreach (var (crack, pieces) in Cracks.Index())
        {
            foreach (var piece in pieces.Where(static piece => piece.Get<HitBox>() is not null))
            {
                piece.Add(new CrackTrigger { endCracks = Ending, myIndex = crack });
                // The loop makes a new crack variable on each pass, so each handler keeps its own
                // index, counted from 0 although PieceName counts from 1.
                piece.AsButton(Sounds.GlassCrack.Scaled(0.6f)).onInteractableComplete += (_, _) => Ending.IncreaseCrack(crack);
            }
        }
    }

    public Entity Root { get; }

    public EndCracks Ending { get; }

    public List<Entity>[] Cracks { get; }

    public static string PieceName(int crack, int piece) => $"crack-{crack + 1}-{piece + 1}";

    // Each piece a dark split with light inside it; all but a crack's last can be tapped to run it on.
    private List<Entity> Crack(int crack, (float X, float Y)[] path, Material glow) =>
    [
        .. Enumerable.Range(0, path.Length - 1).Select(index =>
        {
            var (from, to) = (new Vector3(path[index].X * Spread, path[index].Y * Spread, -0.031f), new Vector3(path[index + 1].X * Spread, path[index + 1].Y * Spread, -0.031f));
            // The midpoint is pushed left on even pieces and right on odd ones, so no piece runs
            // straight.
            var kink = (from + to) / 2 + new Vector3(0.012f * ((index % 2) * 2 - 1), 0.01f, 0);
            var piece = Root.NewChild(PieceName(crack, index), new Model
            {
                { Materials.Soot, Shape.Tube(0.006f, from, kink, to) },
                { glow, Shape.Tube(0.0025f, from - Vector3.UnitZ * 0.004f, kink - Vector3.UnitZ * 0.004f, to - Vector3.UnitZ * 0.004f) },
            });
            var beam = piece.NewChild("light", (from + to) / 2 - Vector3.UnitZ * 0.01f).Add(new BeamVisual { Color = Light, Intensity = 0.35f, Length = 0.3f, Angle = 24, StartRadius = 0.01f, Enabled = false });
            beam.Entity.LocalEuler = OutOfTheWall;
            // Five points make pieces 0 to 3, of which 0, 1 and 2 get a box. Both ends share one
            // z, so without the added 0.03 the box would have no depth.
            if (index < path.Length - 2)
                piece.Add(HitBox.Of(Bounds.Around((from + to) / 2, Vector3.Abs(to - from) + new Vector3(0.04f, 0.04f, 0.03f))));
            piece.Active = false;
            return piece;
        }),
    ];
}
