using Boxwick.Game.Levels.Level2_2D.Ending;
using Boxwick.Game.Levels.Level2_2D.Masks;
using Boxwick.Game.Levels.Level2_2D.Switchboard;
using Boxwick.Game.Levels.Level2_2D.Tobrel;
using Boxwick.Scenes.Chapter2;
using Boxwick.Scenes.Level2_2D.Switchboard;
using Boxwick.Tools.Playing;
using Boxwick.Tools.Walkthroughs.Level2_2D;

namespace Boxwick.Tests.Scenes.Level2_2D.Ending;

/// <summary>The cube in Tobrel's hands, the hold that ends the level, and the lines for a hold let go too soon.</summary>
public class EndingTests
{
    private static TobrelEnd2DPuzzle Ending => Find.First<TobrelEnd2DPuzzle>()!;

    // The masks' part: the board's last pattern, the way to Tobrel, and his six lines that open the way to his hands.
    private static Player AtTheCube(Token token = Token.Bee)
    {
        var player = new Walk(new CellarWalkthrough(), token).UpTo(CellarWalkthrough.AfterTheSoul);
        Find.First<PowerCubePuzzle>()!.UberReactivated();
        player.GoTo("Machine");
        player.GoTo("Switchboard");
        new SwitchboardMoves(player).SetSwitches(Clues.For((int)token).Final);
        player.Take(SwitchboardItems.ChargedCube);
        Find.First<TobrelTalkPuzzle>()!.ReadyToMove();
        player.GoTo("Tobrel");
        player.Use(SwitchboardItems.ChargedCube, on: "Tobrel/Art/tobrel/cube-place");
        player.Pass(7);
        new TobrelMoves(player).EndTheLevel().Single(move => move.Name == "Hear Tobrel's six closing lines").Play();
        player.GoTo("Cube");
        return player;
    }

    [Fact]
    public void AHoldOfFiveSecondsAtOnceEndsTheLevelOnlyOnceThePortalIsInAndTheLoopKnowsTheFutureEnded()
    {
        var player = AtTheCube();
        Assert.Equal(1, Ending.CurrentPuzzleStep);
        Assert.True(Ending.TobrelWithCube.Active && Ending.newBody.Active);

        player.PressAt(player.Aim(player.The("hold")));
        player.Pass(5.1f);
        // The portal takes 4.5 s to begin and about 1.4 s to fade in; the camera's move, 4 s.
        var steps = 0;
        for (; Stage.Active.Name != TobrelEnd2DPuzzle.EndScene && steps < Clock.StepsIn(15); steps++)
            player.Step();
        Assert.InRange(steps, Clock.StepsIn(5.7f), Clock.StepsIn(8));
        // The end loop has found the marker and begins with the Past; the hold's hum plays on.
        player.Pass(0.5f);
        Assert.Null(Find.Named(EndLoop.OffsetMarker));
        Assert.True(Find.First<EndLoop>()!.pastCam.Enabled);
        Assert.Contains(Find.All<CarriedSound>(), sound => sound.Entity.Name == "DrosteFirst");
    }

    // Told to hold the cube, players pressed it where it is drawn in his hands, its faces round the button, and nothing held.
    [Fact]
    public void APressAnywhereOnTheCubeInHisHandsStartsTheHoldAndOneBesideItDoesNot()
    {
        var player = AtTheCube();
        // Points of the close-up in its art's pixels: the button, the cube's top, left and right faces and its foot, and the jacket
        // just to either side of it and above it.
        (int X, int Y, bool Holds)[] presses =
        [
            (800, 520, true), (800, 330, true), (690, 420, true), (910, 420, true), (800, 630, true),
            (620, 420, false), (980, 420, false), (800, 270, false),
        ];
        var held = false;
        Ending.cubeHold.onInteractableComplete += (pressed, _) => held |= pressed;
        var art = player.The("Cube/Art/cube");
        var found = presses.Select(press =>
        {
            held = false;
            var spot = art.ToWorld(new Vector3(press.X - 800, 450 - press.Y, 0) / Sheet.PixelsPerUnit);
            player.PressAt(Camera.Main!.WorldToScreen(spot).XY());
            player.Pass(0.2f);
            player.Release();
            player.Pass(6);
            return (press.X, press.Y, held);
        });
        Assert.Equal(presses, found.ToArray());
    }

    [Fact]
    public void ReleasesTooSoonSayTheTwoLinesInTurnAndTheHoldsDoNotAddUp()
    {
        var player = AtTheCube(Token.Butterfly);
        var button = player.Aim(player.The("hold"));
        string[] heard = ["cellar.tobrel.end", "cellar.tobrel.same-time", "cellar.tobrel.end"];
        foreach (var line in heard)
        {
            player.PressAt(button);
            player.Pass(4.9f);
            player.Release();
            player.Pass(0.1f);
            Assert.Equal(Term.Of(line).Text, UISpaceText.instance.talkText.Text);
            player.Pass(6);
        }
        Assert.Equal(SceneIds.FutureLevel2, Stage.Active.Name);
    }

    [Fact]
    public void AContinueKeepsTheCubeInHisHandsAndTheWallShowsItThere()
    {
        var player = AtTheCube();
        player.QuitAndContinue();
        player.GoTo("Lockers");
        player.Pass(0.5f);
        var far = player.The("tobrel-outside");
        Assert.True(far.FindChild("new-body")!.IsActiveInScene && !far.FindChild("old-body")!.IsActiveInScene, "The wall shows him without the cube that he holds.");
        Assert.True(Ending.TobrelWithCube.Active);
        Assert.True(Ending.cubeHold.Enabled);
        Assert.False(Ending.interactables[0].Enabled);
    }

    // He asks for the cube in his hands, which hang at his sides while he waits: players drop it on a hand, not on his jacket.
    [Theory]
    [InlineData(-1)]
    [InlineData(1)]
    public void TheCubeDroppedOnEitherHandIsTaken(int side)
    {
        var player = new Walk(new CellarWalkthrough(), Token.Bee).UpTo("Give Tobrel the charged cube");
        player.GoTo("Tobrel");
        player.Pass(1);
        // The hands, in the art's pixels, 150 to the side of the middle of his jacket and 65 below it.
        var jacket = player.The("Tobrel/Art/tobrel/cube-place");
        var hand = jacket.ToWorld(new Vector3(side * 150, -65, 0) / Sheet.PixelsPerUnit);
        player.DropAt(SwitchboardItems.ChargedCube, Camera.Main!.WorldToScreen(hand).XY());
        player.Pass(1);
        Assert.False(player.Holds(SwitchboardItems.ChargedCube), $"The cube dropped on his {(side < 0 ? "right" : "left")} hand was refused.");
    }

    // With the cube in his hands he stands silent until tapped: players took the silence for the end of his part.
    [Fact]
    public void HoldingTheCubeHeSaysByALineThatHeHasMoreToSayUntilTapped()
    {
        var player = new Walk(new CellarWalkthrough(), Token.Bee).UpTo("Hear Tobrel's six closing lines");
        Assert.False(HintMarkers.IsOut(TobrelMaskPuzzle.TalkHint));
        player.Pass(13);
        Assert.True(HintMarkers.IsOut(TobrelMaskPuzzle.TalkHint), "Nothing says that he has more to say.");
        player.Tap("Tobrel/Art/tobrel/talk");
        player.Pass(1);
        Assert.False(HintMarkers.IsOut(TobrelMaskPuzzle.TalkHint));
    }

    // A player held the cube from where he stands for minutes after his last line; only the close view's button takes the hold.
    [Fact]
    public void AfterHisLastLineARingOnTheCubeAtEachVisitLeadsCloserUntilThePlayerHasComeClose()
    {
        var player = new Walk(new CellarWalkthrough(), Token.Butterfly).UpTo("Hold the cube for five seconds");
        Assert.Equal("Tobrel", player.Where());
        Assert.True(HintMarkers.IsOutOnVisiting(player, "Tobrel", TobrelMaskPuzzle.CubeCloseHint), "Nothing leads to the cube.");
        Assert.False(HintMarkers.IsOutOnVisiting(player, "Lockers", TobrelMaskPuzzle.CubeCloseHint));
        Assert.True(HintMarkers.IsOutOnVisiting(player, "Tobrel", TobrelMaskPuzzle.CubeCloseHint));
        player.GoTo("Cube");
        Assert.False(HintMarkers.IsOut(TobrelMaskPuzzle.CubeCloseHint));
        Assert.False(HintMarkers.IsOutOnVisiting(player, "Tobrel", TobrelMaskPuzzle.CubeCloseHint));
    }
}
