using Boxwick.Game.Levels.Level2_2D.Switchboard;
using Boxwick.Game.Levels.Level2_2D.Tobrel;
using Boxwick.Scenes.Chapter2;
using Boxwick.Tools.Playing;
using Boxwick.Tools.Walkthroughs.Level2_2D;

namespace Boxwick.Tests.Scenes.Level2_2D.Tobrel;

/// <summary>Tobrel in the left locker: his five lines, the pocket they lead to, and his stepping out.</summary>
public class TobrelTalkTests
{
    private const string Him = "lockers-wall/left-locker/tobrel-standing/closet-talk";

    private static TobrelTalkPuzzle Talk => Find.First<TobrelTalkPuzzle>()!;

    private static PowerCubePuzzle Board => Find.First<PowerCubePuzzle>()!;

    private static string Caption => UISpaceText.instance.talkText.Text;

    // The tank broken, Tobrel crawled off and hidden, the rocking locker opened on him.
    private static Player InTheLocker()
    {
        var player = new Walk(new CellarWalkthrough(), Token.Bee).UpTo(CellarWalkthrough.AfterTheSoul);
        Board.Reactivate();
        player.GoTo("Switchboard");
        player.Tap("haze");
        foreach (var sight in Clues.Bee.Sights)
        {
            player.GoTo("Machine");
            player.GoTo("Switchboard");
            new SwitchboardMoves(player).SetSwitches(sight);
            player.Pass(0.5f);
        }
        player.GoTo("Machine");
        player.Tap("tank");
        player.Tap("tank");
        player.Pass(1);
        player.Tap("crawling");
        player.WaitFor("the line on his crawling off to end", () => UISpaceText.instance.textShowing is null);
        player.GoTo("Lockers");
        player.Tap("left-locker");
        player.Pass(0.5f);
        return player;
    }

    private static void Say(Player player)
    {
        player.Tap(Him);
        player.Pass(0.2f);
    }

    // A player found him only blinking in the opened locker, and searched the cellar for a quarter of an hour.
    [Fact]
    public void AWhileAfterTheLockerOpensOnHimARingOnHisFaceAsksForATapUntilHeSpeaks()
    {
        var player = InTheLocker();
        player.Pass(6);
        Assert.False(HintMarkers.IsOut(TobrelTalkPuzzle.TalkHint));
        player.WaitFor("the ring on his face", () => HintMarkers.IsOut(TobrelTalkPuzzle.TalkHint), patience: 10);
        Say(player);
        Assert.Equal(1, Talk.Line);
        Assert.False(HintMarkers.IsOut(TobrelTalkPuzzle.TalkHint));
    }

    [Fact]
    public void HisLinesComeInTurnATapOnALineOnlyCutsItAndTheFifthOpensThePocketOnceItIsSeen()
    {
        var player = InTheLocker();
        string[] lines = ["remember", "daughter", "trapped", "way-out", "pocket", "pocket"];
        foreach (var (index, line) in lines.Index())
        {
            // The way to his pocket opens with the fifth line, not before.
            Assert.Equal(index > 4, Talk.pocketView.Entity.IsActiveInScene);
            Say(player);
            Assert.Equal(Term.Of($"cellar.tobrel.{line}").Text, Caption);
            Assert.True(Talk.mouthAnimator.Enabled);
            var said = Talk.Line;
            Say(player);
            Assert.Equal(said, Talk.Line);
            player.Pass(7);
        }
        Assert.False(Talk.mouthAnimator.Enabled);

        player.GoTo("Pocket");
        Assert.True(Talk.closedPocket.Active);
        player.Pass(0.4f);
        Assert.True(Talk.openPocket.Active && !Talk.closedPocket.Active);
    }

    /// <summary>A player taps him where he is largest, on his coat's shoulder, and must hear him as from his face.</summary>
    [Fact]
    public void ATapOnHisShoulderIsHeardAsOneOnHisFace()
    {
        var player = InTheLocker();
        player.TapAt(player.Aim(Him) + new Vector2(50, -30));
        player.Pass(0.2f);
        Assert.Equal(Term.Of("cellar.tobrel.remember").Text, Caption);
    }

    [Fact]
    public void LeavingWhileHeTalksHushesHimAndAfterAContinueHeStillTalksUntilHeStepsOut()
    {
        var player = InTheLocker();
        Say(player);
        var voice = Talk.Entity.Children[0].Require<SoundSource>();
        Assert.True(voice.IsPlaying);
        player.GoTo("Bench");
        Assert.False(voice.IsPlaying);
        Assert.False(Talk.mouthAnimator.Enabled);

        player.QuitAndContinue();
        player.GoTo("Lockers");
        Say(player);
        Assert.Equal(Term.Of("cellar.tobrel.remember").Text, Caption);

        Talk.ReadyToMove();
        Assert.False(Talk.standingTobrelInCloset.Active);
        // As in a game whose lines were all heard before the ring was ever asked for: nothing has dismissed it.
        TutorialManager.instance.RemoveIdentifier(TobrelTalkPuzzle.TalkHint);
        player.QuitAndContinue();
        Assert.Equal(TobrelTalkPuzzle.OutOfTheLocker, Talk.CurrentPuzzleStep);
        // Out of the locker once, whichever puzzle's steps are replayed first: the switchboard's put him in it.
        Assert.Equal((true, false), (Talk.standingTobrel.Active, Talk.standingTobrelInCloset.Active));
        // The locker's opening is replayed too, but nothing asks for a tap on the face that has left it.
        player.Pass(14);
        Assert.False(HintMarkers.IsOut(TobrelTalkPuzzle.TalkHint));
        player.GoTo("Tobrel");
    }
}
