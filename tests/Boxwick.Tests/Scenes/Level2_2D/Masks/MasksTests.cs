using Boxwick.Game.Levels.Level2_2D.Ending;
using Boxwick.Game.Levels.Level2_2D.Machine;
using Boxwick.Game.Levels.Level2_2D.Masks;
using Boxwick.Game.Levels.Level2_2D.Switchboard;
using Boxwick.Game.Levels.Level2_2D.Tobrel;
using Boxwick.Scenes.Chapter2;
using Boxwick.Scenes.Level2_2D.Masks;
using Boxwick.Scenes.Level2_2D.Switchboard;
using Boxwick.Tools.Playing;
using Boxwick.Tools.Walkthroughs.Level2_2D;

namespace Boxwick.Tests.Scenes.Level2_2D.Masks;

/// <summary>The mask box, the three masks on Tobrel's face and what each shows, and his closing lines once the cube is in his hands.</summary>
public class MasksTests
{
    private static TobrelMaskPuzzle Masks => Find.First<TobrelMaskPuzzle>()!;

    private static TobrelBoxPuzzle Box => Find.First<TobrelBoxPuzzle>()!;

    private static PowerCubePuzzle Board => Find.First<PowerCubePuzzle>()!;

    private static readonly Item[] Worn = MaskItems.All;

    private static readonly string[] Places = ["deer", "music", "snow"];

    private static Player BoxOpened(Token token = Token.Bee)
    {
        var player = MaskBench.Start(token);
        player.GoTo("MaskBox");
        player.Use(MaskBench.BoxKey, on: "box-lock");
        player.Tap("box-button");
        return player;
    }

    private static void TakeMask(Player player, int mask)
    {
        player.GoTo("MaskBox");
        player.Take(Worn[mask]);
    }

    private static void PutOn(Player player, int mask)
    {
        player.GoTo("Tobrel");
        player.Use(Worn[mask], on: $"figure/{Places[mask]}-on");
        player.Pass(0.6f);
    }

    private static void TakeOff(Player player)
    {
        player.GoTo("Tobrel");
        player.Tap("mask-off");
        player.Pass(0.1f);
    }

    [Theory]
    [InlineData(0, 1, 2)]
    [InlineData(2, 0, 1)]
    [InlineData(1, 2, 0)]
    public void TheMasksComeOutInAnyOrderAndTheThirdStartsTheMaskPhase(int first, int second, int third)
    {
        var player = BoxOpened();
        Assert.Equal(TobrelBoxPuzzle.Open, Box.CurrentPuzzleStep);
        TakeMask(player, first);
        // The board's wall shows the open box with the masks that are still in it.
        Assert.Equal([.. Places.Select((_, mask) => mask != first)], Places.Select(place => player.The($"mask-small-{place}").Active));
        TakeMask(player, second);
        Assert.Equal(0, Masks.CurrentPuzzleStep);
        TakeMask(player, third);
        Assert.Equal((TobrelBoxPuzzle.AllTaken, TobrelMaskPuzzle.MasksTaken), (Box.CurrentPuzzleStep, Masks.CurrentPuzzleStep));
        Assert.All(Worn, mask => Assert.Equal(1, player.Count(mask)));
    }

    // Players with the masks in hand looked for their places on the walls they knew, and not at Tobrel's: a while later, a line
    // says where he stands, in a continued game too, and the first mask on his face ends it.
    [Fact]
    public void AMinuteAfterTheMasksAreTakenALineSaysWhoWearsThemUntilOneIsOn()
    {
        var player = BoxOpened();
        foreach (var mask in Enumerable.Range(0, 3))
            TakeMask(player, mask);
        player.Pass(30);
        Assert.False(HintMarkers.IsOut(TobrelMaskPuzzle.MaskHint));
        player.QuitAndContinue();
        player.Pass(61);
        Assert.True(HintMarkers.IsOut(TobrelMaskPuzzle.MaskHint), "Nothing says that Tobrel could wear a mask.");
        PutOn(player, 2);
        Assert.False(HintMarkers.IsOut(TobrelMaskPuzzle.MaskHint));
    }

    [Fact]
    public void AMaskWornBeforeTheOthersAreTakenKeepsItsStepAndEveryMaskIsInTheBarAfterAContinue()
    {
        var player = BoxOpened();
        TakeMask(player, 1);
        PutOn(player, 1);
        Assert.Equal((TobrelMaskPuzzle.Worn, TobrelBoxPuzzle.AllTaken), (Masks.CurrentPuzzleStep, Box.CurrentPuzzleStep));
        TakeMask(player, 0);
        TakeMask(player, 2);
        Assert.Equal(TobrelMaskPuzzle.Worn, Masks.CurrentPuzzleStep);

        player.QuitAndContinue();
        player.Pass(0.2f);
        Assert.Equal(-1, Masks.WornMask);
        Assert.All(Worn, mask => Assert.Equal(1, player.Count(mask)));
        Assert.False(player.CanReach("MaskBox/Art/mask-box/new-box/mask-deer"));
        Assert.All(Places, place => Assert.False(player.The($"mask-small-{place}").Active));
    }

    [Fact]
    public void ThreePlacementsWithoutLeavingHimMakeHimSayWhereToLookOnceAndALookAwayRulesItOut()
    {
        var player = BoxOpened();
        foreach (var mask in new[] { 0, 1, 2 })
            TakeMask(player, mask);
        player.GoTo("Tobrel");
        Assert.Equal(Term.Of("cellar.tobrel.give-mask").Text, UISpaceText.instance.talkText.Text);
        player.Pass(8);

        var look = Term.Of("cellar.tobrel.look").Text;
        foreach (var mask in new[] { 0, 1 })
        {
            player.Use(Worn[mask], on: $"figure/{Places[mask]}-on");
            player.Pass(0.6f);
            TakeOff(player);
            Assert.Null(UISpaceText.instance.textShowing);
        }
        player.Use(Worn[2], on: "figure/snow-on");
        player.Pass(0.6f);
        Assert.Equal(look, UISpaceText.instance.talkText.Text);
        TakeOff(player);
        player.Pass(8);

        // Once he has said it, and whenever the player has left him after a placement, the count is over.
        player.GoTo("Lockers");
        player.GoTo("Tobrel");
        foreach (var mask in new[] { 0, 1, 2 })
        {
            player.Use(Worn[mask], on: $"figure/{Places[mask]}-on");
            player.Pass(0.6f);
            Assert.Null(UISpaceText.instance.textShowing);
            TakeOff(player);
        }
    }

    // With a mask on, players tapped the next mask and then his face: the old one came off, and only a second tap put the new one on.
    [Fact]
    public void AnotherMaskTappedOnHisFaceChangesThemOverAndAContinueFindsEveryMaskInTheBar()
    {
        var player = BoxOpened();
        foreach (var mask in new[] { 0, 1, 2 })
            TakeMask(player, mask);
        PutOn(player, 0);
        var face = player.Aim("mask-off");
        player.DropAt(Worn[1], face, byTaps: true);
        player.Pass(1);
        Assert.Equal(1, Masks.WornMask);
        Assert.Equal((1, 0), (player.Count(Worn[0]), player.Count(Worn[1])));
        Assert.True(Masks.dancingStanding.Active && !Masks.codeSchool.Active);
        Assert.Same(Masks.maskMusic, Find.First<MusicManager>()!.GetMusic());
        // It is worn as if put on alone: its check counts, and a tap on his face with nothing in hand takes it off.
        player.GoTo("Radio");
        Assert.Equal(TobrelMaskPuzzle.Music, Masks.CurrentPuzzleStep);
        TakeOff(player);
        Assert.Equal(-1, Masks.WornMask);
        PutOn(player, 2);
        player.DropAt(Worn[0], face, byTaps: true);
        player.Pass(1);
        Assert.Equal(0, Masks.WornMask);
        Assert.Same(Masks.totalDarkness, Find.First<MusicManager>()!.GetMusic());

        player.QuitAndContinue();
        player.Pass(0.2f);
        Assert.Equal((-1, TobrelMaskPuzzle.Music), (Masks.WornMask, Masks.CurrentPuzzleStep));
        Assert.All(Worn, mask => Assert.Equal(1, player.Count(mask)));
    }

    [Fact]
    public void EachCheckCountsOnlyInItsOwnViewWhileItsMaskIsWornAndTheThirdArmsTheBoardOnce()
    {
        var player = BoxOpened();
        foreach (var mask in new[] { 0, 1, 2 })
            TakeMask(player, mask);

        // The music mask sees nothing on the board; taken off before the radio, it has not counted.
        PutOn(player, 1);
        Assert.True(Masks.dancingStanding.Active);
        player.GoTo("Schoolboard");
        TakeOff(player);
        player.GoTo("Radio");
        Assert.Equal(TobrelMaskPuzzle.Worn, Masks.CurrentPuzzleStep);

        PutOn(player, 0);
        Assert.True(Masks.codeSchool.Active);
        player.GoTo("Schoolboard");
        Assert.Equal(TobrelMaskPuzzle.Blood, Masks.CurrentPuzzleStep);
        TakeOff(player);
        Assert.False(Masks.codeSchool.Active);
        Assert.Equal(1, player.Count(MaskItems.DeerMask));

        PutOn(player, 1);
        player.GoTo("Radio");
        Assert.Equal(TobrelMaskPuzzle.MusicBlood, Masks.CurrentPuzzleStep);
        TakeOff(player);
        Assert.True(Board.CurrentPuzzleStep < 6);

        // A restore keeps the two checks, and the machine's last pull is the third.
        player.QuitAndContinue();
        Assert.Equal((true, true, false), Masks.Checks);
        Masks.CodeUpdated();
        Assert.Equal((TobrelMaskPuzzle.AllChecked, 6), (Masks.CurrentPuzzleStep, Board.CurrentPuzzleStep));
        Masks.CodeUpdated();
        Assert.Equal(TobrelMaskPuzzle.AllChecked, Masks.CurrentPuzzleStep);
    }

    [Theory]
    [InlineData(Token.Bee)]
    [InlineData(Token.Butterfly)]
    internal void TheDeerMaskShowsTheTokensBloodCodeAndTheSnowMaskThePulsingHands(Token token)
    {
        var player = BoxOpened(token);
        foreach (var mask in new[] { 0, 1, 2 })
            TakeMask(player, mask);
        PutOn(player, 0);
        var (own, other) = token == Token.Bee ? ("bee", "butterfly") : ("butterfly", "bee");
        Assert.True(Masks.codeSchool.FindChild(own)!.Active);
        Assert.False(Masks.codeSchool.FindChild(other)!.Active);
        TakeOff(player);

        PutOn(player, 2);
        Assert.True(Masks.indicator.Active);
        Assert.True(Masks.snow.Alpha > 0.9f);
        TakeOff(player);
        player.Pass(1);
        Assert.False(Masks.indicator.Active);
        Assert.True(Masks.snow.Alpha < 0.1f);
    }

    [Fact]
    public void TheLeverPulledInTheSnowIsTheCodeCheckAndItsHoursStayAfterAContinue()
    {
        var player = BoxOpened();
        foreach (var mask in new[] { 0, 1, 2 })
            TakeMask(player, mask);
        foreach (var move in new SwitchboardMoves(player).PowerTheMachine())
            move.Play();
        var machine = new MachineMoves(player);
        machine.PullTheSoul().Play();
        var soul = Find.First<SoulMachinePuzzle>()!;
        foreach (var (stage, deliver) in new (string, Action)[] { ("tooth", soul.ToothDone), ("flesh", soul.FleshDone), ("blood", soul.BloodDone) })
        {
            deliver();
            player.Pass(0.6f);
            machine.PullIn(stage).Play();
            player.Pass(3);
        }

        // Without the snow mask the lever stays where the blood left it.
        Assert.False(player.CanReach("lever-at/lever"));
        PutOn(player, 2);
        // In the snow the risen lever was taken for a sign: the ring that sends players to the desk and to the lever comes back.
        player.Pass(10);
        Assert.True(HintMarkers.IsOut(SoulMachinePuzzle.ZoomFinalHint), "Nothing sends the player in the snow to the desk.");
        player.GoTo("Controls");
        player.Pass(9);
        Assert.True(HintMarkers.IsOut(SoulMachinePuzzle.FinalHint), "Nothing at the desk says to pull the lever.");
        player.Tap("lever-at/lever");
        player.Pass(3.5f);
        Assert.Equal((TobrelMaskPuzzle.Code, SoulMachinePuzzle.FinalPulled), (Masks.CurrentPuzzleStep, soul.CurrentPuzzleStep));
        Assert.False(HintMarkers.IsOut(SoulMachinePuzzle.FinalHint));
        var hours = new[] { soul.pointerBlack, soul.pointerWhite, soul.pointerRed }.Select(dial => dial.LocalEuler.Z % 360).ToArray();

        player.QuitAndContinue();
        Assert.Equal((false, false, true), Masks.Checks);
        Assert.Equal(hours, new[] { soul.pointerBlack, soul.pointerWhite, soul.pointerRed }.Select(dial => dial.LocalEuler.Z % 360));
    }

    [Fact]
    public void TheCubeEndsTheMasksAndHisLinesGoFiveSixFiveSixOnceItIsInHisHands()
    {
        var player = BoxOpened();
        foreach (var mask in new[] { 0, 1, 2 })
            TakeMask(player, mask);
        PutOn(player, 2);

        foreach (var move in new SwitchboardMoves(player).PowerTheMachine())
            move.Play();
        Board.UberReactivated();
        player.GoTo("Machine");
        player.GoTo("Switchboard");
        new SwitchboardMoves(player).SetSwitches(Clues.Bee.Final);
        Assert.True(Masks.windSource.IsPlaying);
        player.Take(SwitchboardItems.ChargedCube);
        Assert.Equal(TobrelMaskPuzzle.WaitsForCube, Masks.CurrentPuzzleStep);
        // The snow mask's wind goes with it.
        player.Pass(1);
        Assert.False(Masks.windSource.IsPlaying);
        // The worn mask lies in the box again, for show; the others stay in the bar.
        Assert.Equal(0, player.Count(MaskItems.SnowMask));
        Assert.Equal(1, player.Count(MaskItems.DeerMask));

        player.GoTo("Tobrel");
        player.Use(SwitchboardItems.ChargedCube, on: "Tobrel/Art/tobrel/cube-place");
        Assert.Equal((TobrelMaskPuzzle.HoldsCube, 1), (Masks.CurrentPuzzleStep, Find.First<TobrelEnd2DPuzzle>()!.CurrentPuzzleStep));
        Assert.True(Masks.cubeStanding.Active);
        // The switchboard may report the cube again; the closing lines stay.
        Masks.Deactivate();
        Assert.Equal(TobrelMaskPuzzle.HoldsCube, Masks.CurrentPuzzleStep);

        // His line on the way in is still being read.
        player.Pass(8);
        int[] heard = [1, 2, 3, 4, 5, 6, 5, 6];
        foreach (var line in heard)
        {
            player.Tap("Tobrel/Art/tobrel/talk");
            player.Pass(0.1f);
            Assert.Equal(Term.Of($"cellar.tobrel.closing-{line}").Text, UISpaceText.instance.talkText.Text);
            // A tap while he speaks only cuts the line short.
            player.Tap("Tobrel/Art/tobrel/talk");
            player.Pass(7);
        }
        player.GoTo("Cube");

        player.QuitAndContinue();
        Assert.Equal(TobrelMaskPuzzle.HoldsCube, Masks.CurrentPuzzleStep);
        Assert.True(Masks.cubeStanding.Active && Masks.tobrelButton.Enabled);
    }
}
