/*
 * Builds the figures and the growing tree of the last scene and offers them as properties for the
 * outro to animate. The constructor adds the parts from back to front under one root, so that the
 * tree's clip can move the whole tableau aside. Nearly all starts hidden: pictures are
 * transparent, the tree is scaled to nothing and the bee waits far to the left. The growth and the
 * butterfly's flight are prepared as animations that are switched off until wanted.
 */
using Boxwick.Game.Frontend.Outro;

namespace Boxwick.Scenes.Frontend.Outro;

/// <summary>The two Nelkas, the tree that grows behind them, and the animal that settles on their hands.</summary>
internal sealed class Tableau
{
    private const float GrowSeconds = 6;
    private const int BlossomCount = 150;
    /// <summary>
    /// In radians, about 137.5 degrees: the turn from one blossom to the next.
    /// </summary>
    private const float GoldenAngle = 2.39996f;

    /// <summary>How far it all moves aside as the tree grows, so that the credits beside it leave the whole of it in sight.</summary>
    private const float Aside = -205;

    /// <summary>The portraits hang by their heads from a point this high, so that a smaller one stands further back.</summary>
    private const float PortraitOrigin = 370;

    private static readonly Vector2 CrownCentre = new(0, 190), CrownRadii = new(325, 170), JoinedHands = new(0, -84);

    /// <summary>Where each leaves the trunk, its lean and size (negative for a mirrored one), and when it starts.</summary>
    private static readonly (float Height, float Lean, float Size, float Start)[] Boughs =
    [
        (20, 68, 0.95f, 1.7f), (30, -66, -0.95f, 1.9f), (55, 42, -0.98f, 2.3f), (62, -40, 0.98f, 2.5f), (80, 15, 0.86f, 2.8f),
        (80, -13, -0.88f, 3),
    ];

    public Tableau(UiCanvas canvas)
    {
        var root = canvas.AddRect("Tableau", At.Centre(0, 0, 0, 0));
        LeftBunch = Unseen(root.AddImage("LeftBunch", At.Centre(-135, 192, 440, 360), Art["bunch"]));
        RightBunch = Unseen(root.AddImage("RightBunch", At.Centre(135, 196, 440, 360), Art["bunch"]));
        // A negative width mirrors the same picture, so the two bunches face each other.
        RightBunch.Entity.LocalScale = new Vector3(-1, 1, 1);
        var growing = AddTree(root).ShiftX(root.Entity, (0, 0), (GrowSeconds, Aside, Ease.InOutSine));
        // The clip is not yet running, so its first pose is applied by hand. Without this the tree
        // would stand full-grown before it had begun to grow.
        growing.Pose(0);
        var crown = root.AddRect("Crown", At.Centre(CrownCentre.X, CrownCentre.Y, 0, 0));
        // The list runs from the middle of the crown outwards, since a blossom's distance grows
        // with its index.
        Blossoms = [.. Enumerable.Range(0, BlossomCount).Select(index => AddBlossom(crown, index))];
        Quibb = Unseen(root.AddImage("Quibb", At.Centre(190, 128, 130, 130), Art["quibb"]));

        var portraits = root.AddRect("Portraits", At.Centre(0, PortraitOrigin, 0, 0));
        Nelka = AddPortrait(portraits, "young", x: -190, height: 400);
        OldNelka = AddPortrait(portraits, "old", x: 190, height: 379);
        var pair = root.AddImage("HandInHand", At.Centre(0, -150, 480, 400), Nelkas["hand-in-hand"]);
        // Hides the picture alone. Its entity stays active, for it also carries the sound source
        // and the tree's animation.
        pair.Enabled = false;
        pair.Entity.Add(new SoundSource());
        Growth = pair.Entity.Animate(growing, enabled: false);

        // Shifts the animals' origin so that the position Perch, in their own coordinates, falls
        // exactly on the joined hands at (0, -84).
        var origin = JoinedHands - OutroBehaviour.Perch;
        var animals = root.AddRect("Animals", At.Centre(origin.X, origin.Y, 0, 0));
        Bee = AddBee(animals);
        Butterfly = AddButterfly(animals);
    }

    public UiImage Nelka { get; }

    public UiImage OldNelka { get; }

    public AnimationMachine Growth { get; }

    public List<UiImage> Blossoms { get; }

    public UiImage LeftBunch { get; }

    public UiImage RightBunch { get; }

    public UiImage Quibb { get; }

    public Entity Bee { get; }

    public Entity Butterfly { get; }

    private static Sheet Art => OutroScene.Art;

    private static Sheet Nelkas => Sheet.Load("cast/two-nelkas");

    private static UiImage Unseen(UiImage image) => image.Tinted(Color.White.WithAlpha(0));

    private static UiImage AddPortrait(UiRect parent, string age, float x, float height)
    {
        // The pivot at the top edge keeps the head at 370 - 372 = -2 in the tableau whatever the
        // portrait's scale. At 0.62 the young one's 400 units measure 248, so its feet are at
        // -250.
        var portrait = Unseen(parent.AddImage(age, At.Centre(x, -372, height / 2, height).WithPivot(0.5f, 1), Nelkas[age]));
        portrait.Entity.LocalScale = new Vector3(0.62f);
        return portrait;
    }

    /// <summary>
    /// Adds the boughs first and the trunk last, so the trunk covers their lower ends, and returns
    /// the clip so that the caller can add to it.
    /// </summary>
    private static Clip AddTree(UiRect root)
    {
        var growing = new Clip(GrowSeconds);
        var tree = root.AddRect("Tree", At.Centre(0, 0, 0, 0));
        foreach (var (height, lean, size, start) in Boughs)
        {
            var bough = tree.AddImage("Bough", At.Centre(0, height, 300, 340).WithPivot(0.5f, 0.03f), Art["bough"]).Entity;
            // Each bough takes three seconds, so none may start later than 3 or it would outrun
            // the six-second clip. A negative size mirrors the width alone: -0.95 gives a scale of
            // (-0.95, 0.95) and the height stays upright.
            growing.Scale(bough, (start, Vector3.Zero), (start + 3, new Vector3(size, MathF.Abs(size), 1), Ease.OutCubic))
                .Turn(bough, (start, lean / 2), (start + 3, lean, Ease.OutCubic));
        }
        var trunk = tree.AddImage("Trunk", At.Centre(0, -300, 260, 440).WithPivot(0.5f, 20f / 440), Art["trunk"]).Entity;
        // After 1.8 seconds the trunk's top is at -300 + 0.95 × 420 = 99, already above the
        // highest bough at 80. It then thickens until second 5.
        return growing.Scale(trunk, (0, Vector3.Zero), (1.8f, new Vector3(0.5f, 0.95f, 1), Ease.OutSine), (GrowSeconds - 1, Vector3.One));
    }

    // Spread like the seeds of a sunflower, evenly and without rows, over a lobed dome that is flatter underneath.
    private static UiImage AddBlossom(UiRect crown, int index)
    {
        var (sin, cos) = MathF.SinCos(index * GoldenAngle);
        // Seven waves round the crown vary the radius between 0.87 and 1.05.
        var lobes = 0.96f + 0.09f * MathF.Cos(7 * index * GoldenAngle);
        // The square root keeps the density even, since area grows with the square of the radius.
        // Blossom 0 has an angle of 0 and lands at 325 × 1.05 × 0.058, about 20 units right of the
        // centre, while the last reaches 0.998 of the radius.
        var spot = new Vector2(cos, sin < 0 ? 0.8f * sin : sin) * CrownRadii * lobes * MathF.Sqrt((index + 0.5f) / BlossomCount);
        var blossom = Unseen(crown.AddImage("Blossom", At.Centre(spot.X, spot.Y, 56, 56), Art["blossom"]));
        // The remainder scatters sizes between 0.42 and just under 0.92 without chance, so the
        // crown is the same each time: blossom 1 gets about 0.80 and blossom 2 about 0.67.
        blossom.Entity.LocalScale = new Vector3(0.42f + 0.5f * (index * 0.7549f % 1));
        return blossom;
    }

    private static Entity AddBee(UiRect animals)
    {
        var bee = Forest.AddAnimal(animals, bee: true);
        bee.LocalPosition = new Vector3(-1000, 0, 0);
        // Relies on the animal's first child being its body, with both a rect and a sound source.
        bee.Children[0].Require<UiRect>().Size = new Vector2(1.5f);
        bee.Children[0].Require<SoundSource>().Volume = 0.08f;
        return bee;
    }

    private static Entity AddButterfly(UiRect animals)
    {
        const float landed = OutroBehaviour.ButterflyLandingSeconds;
        var butterfly = Forest.AddAnimal(animals, bee: false);
        (butterfly.LocalPosition, butterfly.LocalScale) = (new Vector3(-300, 20, 0), new Vector3(2));
        var body = butterfly.Children[0];
        body.Require<UiRect>().Size = new Vector2(40);
        body.Require<SoundSource>().Volume = 0.08f;

        // The wing beats slow down with the descent, and end with the wings up.
        var beats = new Curve((0, 0), (landed, 14, Ease.OutSine));
        // The flight ends on Perch, which the shifted origin places on the joined hands. Its
        // length is the landing time, which must stay above 6 to keep the keys in order.
        butterfly.Animate(
            new Clip(landed)
                .Move(
                    butterfly, (0, new(-300, OutroBehaviour.ButterflyAwayHeight, 0)), (2, new(-180, 400, 0)), (4, new(130, 260, 0)),
                    (6, new(-30, 90, 0)), (landed, OutroBehaviour.Perch.WithZ(0)))
                .Drive(time => Forest.BeatWings(body.Children[0], beats.At(time))),
            enabled: false);
        return butterfly;
    }
}
