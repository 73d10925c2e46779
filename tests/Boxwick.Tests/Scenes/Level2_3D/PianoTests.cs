/*
 * Plays the cabinet's piano through a simulated player and checks how the puzzle answers. Every
 * test starts by building a `Walk` and running it up to a named walkthrough step, which leaves
 * that step itself still to be done, then acts through the player. Time moves only as the player
 * acts, waits or steps, so the pauses before assertions let drawers, paper and hints settle.
 * Results are read from the puzzle's step counter, the drawer's height, the paper's text and the
 * items on offer.
 */
using Boxwick.Game.Levels.Level2_3D.Piano;
using Boxwick.Scenes.Level2_3D;
using Boxwick.Scenes.Workbench.Cabinet;
using Boxwick.Tools.Playing;
using static Boxwick.Tools.Walkthroughs.Workbench.CabinetBenchWalkthrough;
using Clues = Boxwick.Scenes.Chapter2.Clues;

namespace Boxwick.Tests.Scenes.Level2_3D;

/// <summary>The piano on the cabinet's workbench: its melodies, its paper, its drawer and a continued game.</summary>
public sealed class PianoTests
{
    /// <summary>
    /// Each test assigns this before anything else, and `Frequency` depends on that. xUnit builds a
    /// new instance for each test case, so no player carries over.
    /// </summary>
    private Player player = null!;

    /// <summary>
    /// Looked up afresh on each access, so it can only be used once a walk has brought the piano's
    /// scene up.
    /// </summary>
    private static MusicPuzzle Piano => Find.First<MusicPuzzle>()!;

    private string Frequency => player.The("piano-paper").AllInChildren<Label>()[0].Text;

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void EachMelodyRollsThePaperOnToTheTokensNextFrequency(int token)
    {
        player = Walk(token).UpTo("Piano: play melody 1");
        player.Pass(2);
        // Formatted with one decimal in the invariant culture, because the result is compared with
        // the label's text as a string. Entry 0 shows before any melody and entry n after melody
        // n, so three melodies need at least four entries.
        var frequencies = Clues.For(token).Frequencies.Select(frequency => FormattableString.Invariant($"{frequency:0.0}")).ToList();
        Assert.Equal(frequencies[0], Frequency);
        foreach (var (index, melody) in Clues.Melodies.Take(3).Index())
        {
            Play(player, melody);
            player.Pass(2);
            Assert.Equal(frequencies[index + 1], Frequency);
            // The walk arrives at step 2, so the three melodies lead to steps 3, 4 and 5.
            Assert.Equal(3 + index, Piano.CurrentPuzzleStep);
        }
    }

    // Seen from the side, the rings and bars under the keys once stood half off the board, out on the cabinet's skin.
    [Fact]
    public void TheFretworkUnderTheKeysLiesWithinItsBoard()
    {
        player = Walk(0).UpTo("Piano: play melody 1");
        var fretwork = player.The("fretwork");
        var board = fretwork.Parent!.FindChild("board")!.Require<MeshVisual>().LocalBounds;
        var parts = fretwork.GetAll<MeshVisual>().Concat(fretwork.AllInChildren<MeshVisual>()).Distinct().ToList();
        // Without this, a fretwork with no meshes would pass the loop below unchecked.
        Assert.NotEmpty(parts);
        foreach (var part in parts)
        {
            var bounds = part.LocalBounds;
            Assert.InRange(bounds.Min.X, board.Min.X, board.Max.X);
            Assert.InRange(bounds.Max.X, board.Min.X, board.Max.X);
            // Lying within the board is not enough, as each part must also be centred: one from
            // -0.2 to 0.3 has its middle at 0.05 and fails.
            Assert.Equal(0, (bounds.Min.X + bounds.Max.X) / 2, 0.002f);
        }
    }

    // Players without sound could not tell that a key had taken a quick click.
    /// <summary>The hint at the piano offers both ways of using the key, and the second fits it as well as a drag does.</summary>
    [Fact]
    public void TheWindingKeyFitsByATapOnItAndThenOnTheSocket()
    {
        player = Walk().UpTo("Piano: fit the winding key");
        player.GoTo("Piano");
        // Seeing the hint out first gives meaning to the later check that it has gone.
        player.WaitFor("the hint at the socket", () => HintMarkers.IsOut(MusicPuzzle.HintInventory), patience: 10);

        player.Use(CabinetItems.WindingKey, on: "winder-socket", byTaps: true);
        player.Pass(0.5f);
        Assert.False(HintMarkers.IsOut(MusicPuzzle.HintInventory));
        Assert.True(player.The("winding-key").Require<RotateInteractable>().Enabled);
    }

    // Players circled the key's bow and it came round lopsided, running ahead of the finger and then lagging: the finger's turns were
    // counted about a point down its shaft, which from this view lies well below the bow.
    [Theory]
    [InlineData(30)]
    [InlineData(45)]
    [InlineData(70)]
    [InlineData(120)]
    public void TheWindingKeyTurnsAsFarAsTheFingerGoesRoundItsBowHoweverWideTheCircle(float radius)
    {
        player = Walk().UpTo("Piano: wind it open");
        player.GoTo("Piano");
        var key = player.The("winding-key").Require<RotateInteractable>();
        var top = key.Entity.Require<Visual>().LocalBounds.Max.Y;
        // The centre of the circle is a point on the key's own axis, `WindingKeyRing` below its
        // top, projected to the screen.
        var bow = Camera.Main!.WorldToScreen(key.Entity.ToWorld(new Vector3(0, top - CabinetItems.WindingKeyRing, 0))).XY();
        // An inverted key counts turns the other way, so the finger's circle is mirrored to keep
        // winding forwards.
        var (arm, sense) = (new Vector3(radius, 0, 0), key.rotationIsInverted ? -1 : 1);
        Vector2 Round(float degrees) => bow + Rotations.Euler(0, 0, sense * degrees).Turn(arm).XY();

        // Taken by its bow, and then round it: a quarter turn, and on past the end.
        player.PressAt(bow + new Vector2(MathF.Min(radius, 10), 0));
        // Slides straight outwards from the bow at angle 0, so reaching a wide radius adds no turn
        // of its own.
        player.MoveTo(Round(0), 0.1f);
        player.Trace(t => Round(90 * t), seconds: 1);
        player.Pass(0.5f);
        // Read while the key is still held, so it shows the turn under the finger and nothing that
        // follows release.
        var quarter = key.GetCurrentRotation();
        player.Trace(t => Round(90 + 110 * t), seconds: 1.5f);
        player.Release();
        player.Pass(2);
        Assert.Equal(90, quarter, 5f);
        Assert.True(key.GetIsFinished());
    }

    /// <summary>
    /// The key is held for two steps only, then its highlight is sampled once a frame for a second.
    /// It must stay below 0.8 for the first 0.3 seconds and end at exactly 1.
    /// </summary>
    [Fact]
    public void AQuickTapDarkensTheKeyForAMomentAndItComesBackToItsOwnShade()
    {
        player = Walk().UpTo("Piano: play melody 1");
        var key = player.The("piano-key-0");
        var look = key.Require<Visual>();
        player.PressAt(player.Aim("piano-key-0"));
        player.Step(2);
        player.World.Input.Release(player.Aim("piano-key-0"));
        var shades = new List<float>();
        for (var frame = 0; frame < Clock.StepsIn(1); frame++)
        {
            player.Step();
            shades.Add(look.Highlight);
        }

        Assert.True(shades.Take(Clock.StepsIn(0.3f)).All(shade => shade < 0.8f), $"The key was at {string.Join(", ", shades)}.");
        Assert.Equal(1, shades[^1]);
    }

    /// <summary>
    /// In AGAAGAB the run AGA is broken by another A, yet the closing AGAB still counts in full and
    /// step 2 becomes 3. The rows broken by C stay at 2, so a wrong note doesn't set the step back.
    /// </summary>
    [Theory]
    [InlineData("GAGAB", 3)]
    [InlineData("AGAAGAB", 3)]
    [InlineData("AGCB", 2)]
    [InlineData("AGAC", 2)]
    public void AWrongNoteThatBeginsTheTuneCountsAsItsFirst(string played, int step)
    {
        player = Walk().UpTo("Piano: play melody 1");
        Play(player, played);
        Assert.Equal(step, Piano.CurrentPuzzleStep);
    }

    [Fact]
    public void TheFamilysTuneOpensNothingBeforeTheEndCodeAndTheGemAfterIt()
    {
        player = Walk().UpTo("Piano: take the tooth key");
        player.Pass(1.2f);
        player.Take(CabinetItems.ToothKey);
        Play(player, Clues.FamilyTune);
        player.Pass(1.5f);
        Assert.Equal(7, Piano.CurrentPuzzleStep);
        Assert.False(Piano.hiddenGem.Enabled);

        // Changes no step by itself, but from here the same tune brings out the gem, and taking it
        // ends at step 10.
        Piano.GemReady();
        Assert.Equal(7, Piano.CurrentPuzzleStep);
        Play(player, Clues.FamilyTune);
        player.Pass(1.5f);
        player.Take(CabinetItems.OrangeGem);
        Assert.Equal(10, Piano.CurrentPuzzleStep);
    }

    [Fact]
    public void TheHiddenMelodyOffersTheScrollOnceAndHoldsTheTunesUntilItIsTaken()
    {
        player = Walk().UpTo("Piano: play melody 1");
        // The resting height, taken before any note, to which the drawer must return once the
        // scroll is taken.
        var drawer = Piano.drawer.LocalPosition.Y;
        Play(player, string.Concat(Clues.ScrollScraps));
        player.Pass(1.5f);
        Assert.Equal(MusicPuzzle.ScrollHeight, Piano.drawer.LocalPosition.Y, 0.001f);

        // While the scroll waits, even the right melody leaves the step at 2; the same melody
        // counts once it is taken.
        Play(player, Clues.Melodies[0]);
        Assert.Equal(2, Piano.CurrentPuzzleStep);
        player.Tap("piano-scroll");
        player.Pass(1.5f);
        Assert.Equal(drawer, Piano.drawer.LocalPosition.Y, 0.001f);

        Play(player, string.Concat(Clues.ScrollScraps));
        player.Pass(1.5f);
        Assert.Equal(drawer, Piano.drawer.LocalPosition.Y, 0.001f);
        Play(player, Clues.Melodies[0]);
        Assert.Equal(3, Piano.CurrentPuzzleStep);
    }

    /// <summary>
    /// The first visit has 24 × 2 + 1 = 49 presses. Going to the device ends it, so two more make
    /// 51 in total but no award; a further 49 bring the second visit to 51.
    /// </summary>
    [Fact]
    public void FiftyPressesInOneVisitEarnTheAward()
    {
        player = Walk().UpTo("Piano: play melody 1");
        // Cleared first, so a flag already set in the settings can't pass for a newly earned
        // award.
        Serializer.instance.ChangeSetting("Level23DAch5", false);
        Play(player, string.Concat(Enumerable.Repeat("CD", 24)) + "C");
        player.GoTo(Device);
        Play(player, "CD");
        Assert.False(Awarded());

        Play(player, string.Concat(Enumerable.Repeat("CD", 24)) + "C");
        Assert.True(Awarded());

        static bool Awarded() => Serializer.instance.Settings.Flag("Level23DAch5");
    }

    /// <summary>
    /// Steps 6 and 9 have an item waiting, while 7 and 10 follow its taking. The drawer keeps its
    /// drop either way, and the gem's drop adds to the key's.
    /// </summary>
    [Theory]
    [InlineData(6, "ToothKey", MusicPuzzle.KeyDrop)]
    [InlineData(7, null, MusicPuzzle.KeyDrop)]
    [InlineData(9, "OrangeGem", MusicPuzzle.KeyDrop + MusicPuzzle.GemDrop)]
    [InlineData(10, null, MusicPuzzle.KeyDrop + MusicPuzzle.GemDrop)]
    public void AContinuedGameLeavesTheDrawerAtItsStopWithWhatWaitsThere(int step, string? waiting, float drop)
    {
        player = Walk().UpTo("Piano: fit the winding key");
        var rest = Piano.drawer.LocalPosition.Y;
        // Setting the step and initializing again stands in for loading a save, so `rest` has to
        // be read beforehand.
        Piano.CurrentPuzzleStep = step;
        Piano.Initialize();
        player.Pass(2);

        var offered = new[] { Piano.key, Piano.hiddenGem }.Where(item => item.Enabled).Select(item => item.Name);
        Assert.Equal(waiting is null ? [] : [waiting], offered);
        Assert.Equal(rest - drop, Piano.drawer.LocalPosition.Y, 0.0001f);
        Assert.Equal(FormattableString.Invariant($"{Clues.Bee.Frequencies[^1]:0.0}"), Frequency);
        Assert.False(player.CanReach("winding-key"));
    }

    [Fact]
    public void AContinuedGameStillShowsTheWindingKeyTurnedHomeInItsSocket()
    {
        player = Walk().UpTo("Piano: play melody 1");
        // Kept from before quitting, since the key is looked up again in the continued game.
        var turned = player.The("winding-key").LocalRotation;
        player.QuitAndContinue();
        player.GoTo("Piano");

        var key = player.The("winding-key");
        Assert.True(key.IsActiveInScene && key.Require<MeshVisual>().Enabled);
        // For unit quaternions the dot product is the cosine of half the angle between them, so
        // 0.999 allows about 5 degrees.
        Assert.True(Quaternion.Dot(turned, key.LocalRotation) > 0.999f);
        Assert.False(player.CanReach("winding-key"));
    }

    private static Walk Walk(int token = 0) => new(Walkthrough.Of(CabinetBench.Name)!, (Token)token);
}
