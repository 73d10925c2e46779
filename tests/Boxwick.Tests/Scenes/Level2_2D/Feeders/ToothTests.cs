/*
 * Tests the feeders' tooth hatch: sliders set to the token's code open it, the chalk comes out, a
 * hammer breaks the tooth and a nozzle sucks up the pieces, which moves the soul machine on. Start
 * builds the machine and the hatch together because the hatch answers to the code only once the
 * soul is in, and the last piece changes the machine's step. The helpers play these stages in that
 * order, and the tests stop between them to check steps, what can be reached, hints and what a
 * continue restores.
 */
using Boxwick.Game.Levels.Level2_2D.Feeders;
using Boxwick.Game.Levels.Level2_2D.Machine;
using Boxwick.Scenes.Chapter2;
using Boxwick.Scenes.Level2_2D;
using Boxwick.Scenes.Level2_2D.Feeders;
using Boxwick.Scenes.Level2_2D.Machine;
using Boxwick.Tools.Playing;

namespace Boxwick.Tests.Scenes.Level2_2D.Feeders;

public class ToothTests
{
    private static Tooth2DPuzzle Tooth => Find.First<Tooth2DPuzzle>()!;

    private static SoulMachinePuzzle Machine => Find.First<SoulMachinePuzzle>()!;

    private static Player Start(Token token = Token.Bee) => CellarBench.Start(rig =>
    {
        var cellar = new Cellar(rig);
        rig.StartAt(cellar.Feeders);
        SoulMachine.Build(cellar, tankAt: new Vector2(800, 413));
        ToothHatch.Build(cellar);
    }, token);

    /// <summary>The machine as the switchboard and the first pull leave it.</summary>
    private static void PullTheSoul(Player player)
    {
        Machine.Activate();
        player.GoTo("Controls");
        player.Tap("lever-at/lever");
        player.Pass(0.6f);
    }

    /// <summary>
    /// The position in the array is the slider and the value is its stop. The method goes to the
    /// hatch itself, so it can be called from another view.
    /// </summary>
    private static void SetSliders(Player player, int[] code)
    {
        player.GoTo("ToothHatch");
        foreach (var (slider, stop) in code.Index())
            player.SlideToNotch($"slider-{slider}", stop);
        player.Pass(0.5f);
    }

    /// <summary>
    /// The hatch must already be in view with the tooth broken. The pieces are copied to a list
    /// first because they vanish as they are sucked up, and a piece may be gone before its turn if
    /// an earlier drag took it too.
    /// </summary>
    private static void SuckUpEveryPiece(Player player)
    {
        var camera = Camera.Main!;
        foreach (var piece in Find.All<ToothCrumble>().Select(crumble => crumble.Entity).ToList())
        {
            if (!piece.Exists())
                continue;
            var mouth = player.The("nozzle-mouth");
            player.PressAt(player.Aim("nozzle"));
            // The pointer holds the nozzle, not its mouth, so it moves by the distance from mouth
            // to piece. With the mouth at (400, 300) and the piece at (460, 250), it moves by (60,
            // -50) from wherever it pressed.
            var by = camera.WorldToScreen(piece.Position).XY() - camera.WorldToScreen(mouth.Position).XY();
            player.MoveTo(Pointer.Position + by, 0.4f);
            player.Pass(0.6f);
            player.Release();
            player.Pass(0.5f);
        }
    }

    /// <summary>
    /// Uses the Bee's code, so the player must have been started with that token.
    /// </summary>
    private static void BreakTheTooth(Player player)
    {
        PullTheSoul(player);
        SetSliders(player, Clues.Bee.ToothSliders);
        player.Pass(3);
        player.Take(FeederItems.Chalk);
        // The tooth cannot be tapped until the hammer has been used on its place. The hammer is
        // handed over through a pick-up made on the spot, as this scene holds only the machine and
        // the hatch.
        Assert.False(player.CanReach("tooth-tap"));
        Tooth.Entity.NewChild("gift").Add(FeederItems.Hammer.Describe(new PickUp2DInteractable { Id = "gift" })).PickUp();
        player.Use(FeederItems.Hammer, on: "hammer-place");
        player.Pass(0.5f);
        player.Tap("tooth-tap");
        player.Pass(0.6f);
    }

    [Theory]
    [InlineData(Token.Bee)]
    [InlineData(Token.Butterfly)]
    internal void OnlyTheTokensOwnCodeOpensTheShutterAndOnlyOnceTheSoulIsIn(Token token)
    {
        var player = Start(token);
        // The right code before the soul is in must do nothing.
        SetSliders(player, Clues.For((int)token).ToothSliders);
        Assert.Equal(0, Tooth.CurrentPuzzleStep);

        PullTheSoul(player);
        // 1 - token is the other token's number, 0 for 1 and 1 for 0. Setting that code also moves
        // the sliders off the right one before it is entered again.
        SetSliders(player, Clues.For(1 - (int)token).ToothSliders);
        Assert.False(player.CanReach("chalk"));
        SetSliders(player, Clues.For((int)token).ToothSliders);
        player.Pass(3);
        Assert.Equal(Tooth2DPuzzle.Open, Tooth.CurrentPuzzleStep);
        player.Take(FeederItems.Chalk);
        Assert.Equal(Tooth2DPuzzle.ChalkTaken, Tooth.CurrentPuzzleStep);
    }

    [Fact]
    public void TheHammerReadiesTheToothAndTheLastPieceArmsTheMachine()
    {
        var player = Start();
        BreakTheTooth(player);
        Assert.Equal(Tooth2DPuzzle.Broken, Tooth.CurrentPuzzleStep);
        // A piece under the hammer that stays in the box was never found by players.
        player.Pass(0.6f);
        Assert.All(Find.All<ToothCrumble>(), piece => Assert.Null(Reading.Of(piece.Entity).Complaint));

        SuckUpEveryPiece(player);
        Assert.Equal(Tooth2DPuzzle.SuckedUp, Tooth.CurrentPuzzleStep);
        Assert.Equal(SoulMachinePuzzle.ToothIn, Machine.CurrentPuzzleStep);
        // The pipe stays disabled while the player is at the hatch and is enabled only after
        // stepping back.
        Assert.False(Tooth.pipe.Enabled);
        player.StepBack();
        player.Pass(0.4f);
        Assert.True(Tooth.pipe.Enabled);
    }

    /// <summary>On the feeders' wall the open shutter goes up out of sight, rather than standing above the inlet, and shows the tooth.</summary>
    [Fact]
    public void TheWallsShutterGoesUpOutOfSightAsTheInletOpens()
    {
        var player = Start();
        PullTheSoul(player);
        player.GoTo("Feeders");
        Assert.Null(Reading.Of(Tooth.otherDoor).Complaint);
        SetSliders(player, Clues.Bee.ToothSliders);
        player.Pass(3);
        player.GoTo("Feeders");
        player.Pass(1);
        // Here the complaint is the wanted result: "covered" means that the raised shutter is
        // hidden, while the tooth must now read without one.
        Assert.Equal("covered", Reading.Of(Tooth.otherDoor).Complaint);
        Assert.Null(Reading.Of(Tooth.otherTooth).Complaint);
    }

    [Fact]
    public void TheNozzleIsShownDraggedOverThePiecesOnEachVisitUntilTheyAreAllSuckedUp()
    {
        var player = Start();
        BreakTheTooth(player);
        player.Pass(6);
        Assert.True(HintMarkers.IsOut(Tooth2DPuzzle.NozzleHint));
        player.StepBack();
        Assert.False(HintMarkers.IsOut(Tooth2DPuzzle.NozzleHint));
        player.QuitAndContinue();
        // Straight after the continue no hint is out; it has to come back with a visit to the
        // hatch.
        Assert.False(HintMarkers.IsOut(Tooth2DPuzzle.NozzleHint));
        Assert.True(HintMarkers.IsOutOnVisiting(player, "ToothHatch", Tooth2DPuzzle.NozzleHint));

        SuckUpEveryPiece(player);
        Assert.Equal(Tooth2DPuzzle.SuckedUp, Tooth.CurrentPuzzleStep);
        Assert.False(HintMarkers.IsOut(Tooth2DPuzzle.NozzleHint));
        player.StepBack();
        Assert.False(HintMarkers.IsOutOnVisiting(player, "ToothHatch", Tooth2DPuzzle.NozzleHint));
    }

    /// <summary>The slider positions are not saved; an open box must still show them at the code that opened it, near and far.</summary>
    [Theory]
    [InlineData(Token.Bee)]
    [InlineData(Token.Butterfly)]
    internal void AContinuedOpenBoxShowsItsSlidersWhereTheyOpenedIt(Token token)
    {
        var player = Start(token);
        PullTheSoul(player);
        SetSliders(player, Clues.For((int)token).ToothSliders);
        player.Pass(3);
        // Takes twelve positions, the close slider and its copy on the wall for each of the six,
        // so that both sets can be compared before and after the continue.
        Vector3[] Stands() => [.. Enumerable.Range(0, 6).SelectMany(slider =>
            new[] { player.The($"slider-{slider}").LocalPosition, Tooth.otherSliders[slider].LocalPosition })];
        var opened = Stands();

        player.QuitAndContinue();
        player.GoTo("ToothHatch");
        player.Pass(2);
        Assert.Equal(Tooth2DPuzzle.Open, Tooth.CurrentPuzzleStep);
        // The first six interactables are the sliders. Their indices are checked as well as their
        // positions, since a slider could be drawn in place and still hold another stop.
        Assert.Equal(Clues.For((int)token).ToothSliders, Tooth.interactables.Take(6).Select(slider => ((IndexSliderInteractable)slider).CurrentIndex));
        Assert.All(Stands().Zip(opened), pair => Assert.True(Vector3.Distance(pair.First, pair.Second) < 0.01f, $"{pair.First} is not {pair.Second}"));
        player.Take(FeederItems.Chalk);
        Assert.Equal(Tooth2DPuzzle.ChalkTaken, Tooth.CurrentPuzzleStep);
    }

    [Theory]
    [InlineData(Tooth2DPuzzle.Broken, 7)]
    [InlineData(Tooth2DPuzzle.SuckedUp, 0)]
    public void AContinuedHatchShowsThePiecesLeftToSuckUp(int step, int pieces)
    {
        var player = Start();
        // The step is set directly, so no piece was ever broken off or sucked up in play: the
        // seven pieces, or none, must come from restoring the step alone.
        Tooth.CurrentPuzzleStep = step;
        player.Pass(1);

        player.QuitAndContinue();
        player.GoTo("ToothHatch");
        player.Pass(1);
        Assert.Equal(pieces, Find.All<ToothCrumble>().Count);
        Assert.False(player.CanReach("chalk"));
        // The door must be shut when the pieces are gone and open while any are left. Shut means
        // at DoorShutY or lower, with 0.01 to spare.
        Assert.Equal(step == Tooth2DPuzzle.SuckedUp, Tooth.door.LocalPosition.Y < Tooth2DPuzzle.DoorShutY + 0.01f);
    }
}
