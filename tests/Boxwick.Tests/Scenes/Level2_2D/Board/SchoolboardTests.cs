using Boxwick.Game.Levels.Level2_2D.Board;
using Boxwick.Scenes.Chapter2;
using Boxwick.Scenes.Level2_2D;
using Boxwick.Scenes.Level2_2D.Board;
using Boxwick.Scenes.Level2_2D.Feeders;
using Boxwick.Tools.Playing;
using Boxwick.Tools.Walkthroughs.Level2_2D;

namespace Boxwick.Tests.Scenes.Level2_2D.Board;

/// <summary>The schoolboard on its own wall, with the chalk in the bar, played by pointer and continued.</summary>
public class SchoolboardTests
{
    private static SchoolboardPuzzle Board => Find.First<SchoolboardPuzzle>()!;

    private static Player Start()
    {
        var player = CellarBench.Start(rig =>
        {
            var cellar = new Cellar(rig);
            rig.StartAt(cellar.Schoolboard);
            Schoolboard.Build(cellar);
        });
        GiveChalk(player);
        return player;
    }

    /// <summary>The chalk as the tooth hatch hands it out, which this bench does not have.</summary>
    private static void GiveChalk(Player player)
    {
        Board.Entity.NewChild("gift").Add(FeederItems.Chalk.Describe(new PickUp2DInteractable { Id = "gift" })).PickUp();
        player.Pass(0.5f);
    }

    private static Player Revealed()
    {
        var player = Start();
        player.Use(FeederItems.Chalk, on: "Schoolboard/Art/board");
        player.Pass(3.5f);
        return player;
    }

    private static void Ring(Player player, params Picture[] pictures)
    {
        foreach (var picture in pictures)
        {
            player.Use(FeederItems.Chalk, on: BoardMoves.PlaceOf(picture));
            player.Pass(0.3f);
        }
    }

    private static void Wipe(Player player, Picture picture)
    {
        player.Tap($"remover-{(int)picture}");
        player.Pass(0.3f);
    }

    private static int[] Ringed => [.. Board.Rings.Index().Where(ring => ring.Item).Select(ring => ring.Index)];

    [Fact]
    public void TheChalkRevealsTheBoardOnceAndThenRingsAndWipesEachPictureOnce()
    {
        var player = Start();
        Assert.Empty(Board.Rings);
        Assert.Equal(0, Board.maskStencil.AlphaCutoff);
        player.Use(FeederItems.Chalk, on: "Schoolboard/Art/board");
        player.Pass(3.5f);
        Assert.Equal(SchoolboardPuzzle.Revealed, Board.CurrentPuzzleStep);
        Assert.Equal(1, Board.maskStencil.AlphaCutoff);
        Assert.True(Board.otherBoard.Active);
        Assert.True(player.Holds(FeederItems.Chalk));

        // Another stroke on the bare slate between the pictures neither reveals the board again nor hears each picture twice.
        player.DropAt(FeederItems.Chalk, (player.Aim("remover-0") + player.Aim("remover-1")) / 2);
        player.Pass(0.5f);
        Ring(player, Picture.Fish, Picture.Boot);
        Assert.Equal([1, 2], Ringed);
        Wipe(player, Picture.Boot);
        Ring(player, Picture.Fish);
        Assert.Empty(Ringed);
        Assert.Equal(SchoolboardPuzzle.Revealed, Board.CurrentPuzzleStep);

        // The wall's small board shows the printer code too, where the close-up has it, and it can be read from there.
        player.GoTo("Board");
        var code = player.The("far-code").Require<Label>();
        Assert.Equal(Clues.Board.ToString(), code.Text);
        Assert.True(Reading.Of(code.Entity).Legible, Reading.Of(code.Entity).Complaint);
    }

    /// <summary>A player who glances at the board while it is still being drawn must see all eighteen pictures, not a part of them.</summary>
    // A player had to take the chalk up again from the bar before every ring, and a tap without it did nothing.
    [Fact]
    public void ChalkTakenUpByATapStaysInHandFromRingToRing()
    {
        var player = Revealed();
        player.Use(FeederItems.Chalk, on: BoardMoves.PlaceOf(Picture.Fish), byTaps: true);
        player.Pass(0.3f);
        player.TapAt(player.AimAtTarget(player.The(BoardMoves.PlaceOf(Picture.Boot)).Require<PlaceInteractable>()));
        player.Pass(0.3f);
        Assert.Equal([(int)Picture.Fish, (int)Picture.Boot], Ringed);
    }

    [Fact]
    public void TheRevealDrawsEveryPictureAtOnce()
    {
        var player = Start();
        player.Use(FeederItems.Chalk, on: "Schoolboard/Art/board");
        player.Pass(1);
        Assert.InRange(Board.maskStencil.AlphaCutoff, 0.2f, 0.5f);
        var pictures = Board.interactables.Take(SchoolboardPuzzle.Slots).Select(place => place.Entity).ToList();
        Assert.All(pictures, picture => Assert.False(Board.maskStencil.IsOpaqueAt(picture.Position, Board.maskStencil.AlphaCutoff), picture.Name));
    }

    [Fact]
    public void ARingWhoseWipeIsStillFadingIsNotDrawnAndAWipeAloneCompletesNoPattern()
    {
        var player = Revealed();
        var fish = Board.interactables[(int)Picture.Fish];
        Ring(player, Picture.Fish);
        Assert.Equal([(int)Picture.Fish], Ringed);
        // A wipe, a drop of the chalk on it in the same moment as the ring fades, and one after.
        Board.CheckRemoveCircle(false, Board.removers[(int)Picture.Fish]);
        Board.InteractableCompleted(false, fish);
        Assert.Empty(Ringed);
        player.Pass(0.3f);
        Board.InteractableCompleted(false, fish);
        Assert.Equal([(int)Picture.Fish], Ringed);

        // The fish and the rest of the hammer's pictures with the boot: wiping the boot leaves the pattern, unchecked until the chalk
        // next rings or wipes a picture.
        Ring(player, [Picture.Boot, .. Clues.HammerPictures.Skip(1)]);
        Wipe(player, Picture.Boot);
        Assert.Equal(SchoolboardPuzzle.Revealed, Board.CurrentPuzzleStep);
        Ring(player, Picture.Moon);
        Assert.Equal(SchoolboardPuzzle.Revealed, Board.CurrentPuzzleStep);
        Ring(player, Picture.Moon);
        Assert.Equal(SchoolboardPuzzle.HammerFreed, Board.CurrentPuzzleStep);
    }

    [Fact]
    public void TheHammerFallsAndIsTakenAndTheBrokenTankSwapsItsPatternForTheKeys()
    {
        var player = Revealed();
        Ring(player, Clues.KeyPictures);
        Assert.Equal(SchoolboardPuzzle.Revealed, Board.CurrentPuzzleStep);
        Ring(player, Clues.KeyPictures);
        Ring(player, Clues.HammerPictures);
        Assert.Equal(SchoolboardPuzzle.HammerFreed, Board.CurrentPuzzleStep);
        // It shakes and hums, which a glance and a quiet room miss: a ring asks for the tap, and goes with it.
        Assert.False(HintMarkers.IsOut(SchoolboardPuzzle.HammerHint));
        player.WaitFor("the ring on the loose hammer", () => HintMarkers.IsOut(SchoolboardPuzzle.HammerHint), patience: 10);
        player.Tap("drawing/hammer");
        player.Pass(1.3f);
        Assert.False(HintMarkers.IsOut(SchoolboardPuzzle.HammerHint));
        Assert.False(Board.hammer.Active);
        player.Take(FeederItems.Hammer);
        Assert.Equal(SchoolboardPuzzle.HammerTaken, Board.CurrentPuzzleStep);

        Board.ActivateKey();
        player.Pass(0.3f);
        Assert.Equal(SchoolboardPuzzle.KeyPattern, Board.CurrentPuzzleStep);
        Assert.Empty(Ringed);
        // The chalk on the slate again leaves the key's pattern in force.
        player.DropAt(FeederItems.Chalk, (player.Aim("remover-0") + player.Aim("remover-1")) / 2);
        player.Pass(0.5f);
        Assert.Equal(SchoolboardPuzzle.KeyPattern, Board.CurrentPuzzleStep);
        var keyTaken = 0;
        Board.onKeyTaken += () => keyTaken++;
        // The key's pattern leaves out the hammer's place, which is gone.
        Ring(player, Clues.KeyPictures);
        Assert.Equal(SchoolboardPuzzle.KeyFreed, Board.CurrentPuzzleStep);
        player.WaitFor("the ring on the loose key", () => HintMarkers.IsOut(SchoolboardPuzzle.KeyHint), patience: 10);
        player.Tap("drawing/key");
        player.Pass(1.3f);
        player.Take(BoardItems.ChalkKey);
        Assert.Equal(SchoolboardPuzzle.KeyTaken, Board.CurrentPuzzleStep);
        Assert.Equal(1, keyTaken);
    }

    [Fact]
    public void AContinueAfterTheTankBrokeKeepsTheKeysPatternAndTheBoardTakesNoSecondReveal()
    {
        var player = Revealed();
        Ring(player, Clues.HammerPictures);
        player.Tap("drawing/hammer");
        player.Pass(1.3f);
        player.Take(FeederItems.Hammer);
        Board.ActivateKey();
        player.Pass(0.5f);

        player.QuitAndContinue();
        player.GoTo("Schoolboard");
        player.Pass(0.5f);
        Assert.Equal(SchoolboardPuzzle.KeyPattern, Board.CurrentPuzzleStep);
        Assert.False(Board.hammer.Active);
        Assert.False(Board.interactables[SchoolboardPuzzle.BoardTarget].Enabled);
        GiveChalk(player);
        player.DropAt(FeederItems.Chalk, (player.Aim("remover-0") + player.Aim("remover-1")) / 2);
        player.Pass(0.5f);
        Assert.Equal(SchoolboardPuzzle.KeyPattern, Board.CurrentPuzzleStep);
        Ring(player, Clues.KeyPictures);
        Assert.Equal(SchoolboardPuzzle.KeyFreed, Board.CurrentPuzzleStep);
    }

    /// <summary>The partner reads a pattern out over a long while: a Continue in the middle must keep the rings drawn so far, and they count.</summary>
    [Fact]
    public void AContinuedBoardKeepsItsRingsAndTheyCountTowardsThePattern()
    {
        var player = Revealed();
        var pictures = Clues.HammerPictures.ToArray();
        Ring(player, pictures[..^1]);
        var drawn = Ringed;

        player.QuitAndContinue();
        player.GoTo("Schoolboard");
        player.Pass(0.5f);
        Assert.Equal(drawn, Ringed);
        Assert.All(drawn, slot => Assert.Null(Reading.Of(Board.circles[slot].Entity).Complaint));
        Assert.Equal(SchoolboardPuzzle.Revealed, Board.CurrentPuzzleStep);
        GiveChalk(player);
        Ring(player, pictures[^1]);
        Assert.Equal(SchoolboardPuzzle.HammerFreed, Board.CurrentPuzzleStep);
    }

    // A game stopped between the last ring and the board's answer kept the rings whole but not the step: the hammer stayed behind
    // its remover and could be neither freed nor taken.
    [Fact]
    public void AContinuedBoardWhoseRingsMakeThePatternAnswersIt()
    {
        var player = Revealed();
        Ring(player, [.. Clues.HammerPictures]);
        Board.CurrentPuzzleStep = SchoolboardPuzzle.Revealed;
        player.Pass(1);

        player.QuitAndContinue();
        player.GoTo("Schoolboard");
        player.Pass(0.5f);
        Assert.Equal(SchoolboardPuzzle.HammerFreed, Board.CurrentPuzzleStep);
        player.Tap("drawing/hammer");
        player.Pass(1.3f);
        player.Take(FeederItems.Hammer);
        Assert.Equal(SchoolboardPuzzle.HammerTaken, Board.CurrentPuzzleStep);
    }

    [Theory]
    [InlineData(SchoolboardPuzzle.HammerFreed, true, false)]
    [InlineData(SchoolboardPuzzle.HammerDropped, false, true)]
    [InlineData(SchoolboardPuzzle.KeyFreed, false, false)]
    [InlineData(SchoolboardPuzzle.KeyTaken, false, false)]
    public void AContinuedBoardComesBackRevealedButEmptyWithWhatWasFreedStillToHand(int step, bool hammerShakes, bool hammerOnTheFloor)
    {
        var player = Start();
        Board.CurrentPuzzleStep = step;
        player.Pass(1);

        player.QuitAndContinue();
        player.GoTo("Schoolboard");
        player.Pass(0.5f);
        Assert.Empty(Ringed);
        Assert.Equal(SchoolboardPuzzle.Slots, Board.Rings.Count);
        Assert.Equal(hammerShakes, Board.hammer.Active && Board.hammer.Require<ButtonInteractable>().Enabled);
        Assert.Equal(hammerOnTheFloor, player.CanReach("drop-hammer"));
        Assert.Equal(step == SchoolboardPuzzle.KeyFreed, Board.key.Active && Board.key.Require<ButtonInteractable>().Enabled);
        // A ring asks for a tap on what still shakes on the board, and on nothing that the replay has taken off it since.
        player.Pass(10);
        Assert.Equal((hammerShakes, step == SchoolboardPuzzle.KeyFreed),
            (HintMarkers.IsOut(SchoolboardPuzzle.HammerHint), HintMarkers.IsOut(SchoolboardPuzzle.KeyHint)));
        if (hammerShakes)
        {
            player.Tap("drawing/hammer");
            player.Pass(1.3f);
            player.Take(FeederItems.Hammer);
            Assert.Equal(SchoolboardPuzzle.HammerTaken, Board.CurrentPuzzleStep);
        }
    }

    [Fact]
    public void TheScrollsSevenPicturesFreeItAndItsOwnRingGoes()
    {
        var player = Revealed();
        Ring(player, Clues.ScrollPictures);
        player.Pass(0.3f);
        Assert.DoesNotContain((int)Picture.Scroll, Ringed);
        Assert.Equal(SchoolboardPuzzle.Revealed, Board.CurrentPuzzleStep);
        player.Tap("drawing/scroll");
        player.Pass(1.3f);
        player.Tap("drop-scroll");
        player.Pass(0.8f);
        Assert.True(AchievementManager.instance.GetScrollValues()[3]);
    }

    [Fact]
    public void TheBloodMaskWipesTheBoardForGoodWithAScrollLeftShakingOnIt()
    {
        var player = Revealed();
        Ring(player, Clues.ScrollPictures);
        Ring(player, Picture.Fish, Picture.Moon);
        Assert.True(Board.Entity.Children[0].Require<SoundSource>().IsPlaying);
        Board.HideAllSprites();
        player.Pass(0.5f);
        Assert.Empty(Ringed);
        Assert.False(Board.scroll.Active);
        Assert.False(Board.Entity.Children[0].Require<SoundSource>().IsPlaying);
        Assert.Equal(0, Board.maskStencil.AlphaCutoff);
        Assert.False(Board.otherBoard.Active);
        Assert.False(player.CanReach(BoardMoves.PlaceOf(Picture.Fish)));
    }
}
