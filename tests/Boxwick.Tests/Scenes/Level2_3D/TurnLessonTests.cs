/*
 * Walks to just before a control is due to be worked, taps it without moving it, and follows the
 * hand marker that comes out to teach the movement. HintMarkers tells by name whether a marker is
 * out, and the tutorial bar's text is read for the words that go with it. MovesAhead shares its
 * walk and player with the test, so a test can stop before a move, try something of its own and
 * then let the walk play that same move. The hand has to be gone once the control is worked, and
 * also once the player steps back from it.
 */
using Boxwick.Scenes.Level2_3D;
using Boxwick.Scenes.Level2_3D.Gears;
using Boxwick.Scenes.Workbench.Cabinet;
using Boxwick.Tools.Playing;
using static Boxwick.Tools.Walkthroughs.Workbench.GearBenchWalkthrough;

namespace Boxwick.Tests.Scenes.Level2_3D;

/// <summary>The cabinet's controls that are dragged, round or straight, teach how to a player who only taps them.</summary>
public sealed class TurnLessonTests
{
    /// <summary>
    /// The move is both where the walk stops and what ends the lesson. A row names a view in its
    /// last value when the player has to go there before the control can be tapped.
    /// </summary>
    [Theory]
    [InlineData("ToothDoor: tooth-key", "tooth-key", "ToothKeyTurn")]
    [InlineData("EarHoist: crank the hook down to the ear", "ear-crank", "EarCrankTurn")]
    [InlineData("Piano: wind it open", "winding-key", "PianoWinderTurn")]
    [InlineData("LensNiche: turn the holder half round", "lens-holder", "LensHolderTurn")]
    [InlineData("LensNiche: slide the panels apart", "lens-panel-left", "LensPanelLeftSlide", "LensNiche")]
    public void APressThatDoesNotMoveTheControlBringsItsHandTheNextPressTakesItDownAndWorkingItEndsIt(
        string move, string control, string hint, string? at = null)
    {
        var bench = Walkthrough.Of(CabinetBench.Name)!;
        var walk = new Walk(bench, Token.Bee);
        var ahead = new MovesAhead(walk, bench.Moves(walk.Player));
        ahead.UpTo(move);
        var player = walk.Player;
        if (at is not null)
            player.GoTo(at);
        // Makes sure that the hand seen below is brought by the tap and was not out already.
        Assert.False(HintMarkers.IsOut(hint));

        player.Tap(control);
        player.WaitFor("the hand", () => HintMarkers.IsOut(hint));
        // A control that is not a TurningInteractable skips the check of the hand's path.
        if (player.The(control).Get<TurningInteractable>() is { } turning)
            AssertAPressAnywhereOnTheHandsPathTakesHold(player, turning, hint);
        // Pressed and held without moving: the hand goes while the finger is down and returns
        // after the release, because the control has not been worked.
        player.PressAt(player.Aim(control));
        player.Pass(0.3f);
        Assert.False(HintMarkers.IsOut(hint));
        player.Release();
        player.WaitFor("the hand again, after a press that did not move it", () => HintMarkers.IsOut(hint));

        // UpTo left this move at the head of the list, so Through plays it alone.
        ahead.Through(move);
        Assert.False(HintMarkers.IsOut(hint));
    }

    // Players copied the hand, pressing where it starts and going round as wide: on keys that missed, since only a tight circle
    // on the socket found the bows.
    private static void AssertAPressAnywhereOnTheHandsPathTakesHold(Player player, TurningInteractable control, string hint)
    {
        var hand = player.The(hint);
        var misses = new List<Vector2>();
        // Samples the moving hand for two and a half seconds. Each point is only tested with a
        // raycast, not pressed, since a press would take the hand down. Another control lying in
        // front counts as a miss, and the misses are gathered so that a failure lists them all.
        for (var look = 0; look < 25; look++)
        {
            player.Pass(0.1f);
            var point = Camera.Main!.WorldToScreen(hand.Position).XY();
            if (CameraRaycast.instance.CheckInteractable(point) != control)
                misses.Add(point);
        }
        Assert.True(misses.Count == 0, $"Presses on the hand's path miss the control at {string.Join(", ", misses)}.");
    }

    // A player who stepped back to the overview found the lever's line still up twenty seconds later, over other things.
    [Fact]
    public void GoingElsewhereTakesTheLessonDownAndTheHoistsLeverIsTaughtAsALever()
    {
        var bench = Walkthrough.Of(CabinetBench.Name)!;
        var walk = new Walk(bench, Token.Bee);
        new MovesAhead(walk, bench.Moves(walk.Player)).UpTo("EarHoist: crank the hook down to the ear");
        var player = walk.Player;
        player.Tap("ear-crank");
        player.WaitFor("the hand", () => HintMarkers.IsOut("EarCrankTurn"));
        Assert.Equal(Term.Of("cabinet.hint.ear-lever").Text, TutorialManager.instance.screenText.Text);

        player.StepBack();
        player.Pass(1);
        Assert.False(HintMarkers.IsOut("EarCrankTurn"));
        var bar = TutorialManager.instance.screenText;
        // The bar may keep its old text after fading out, so the words count as still up only
        // while they can also be seen.
        Assert.False(bar.Text == Term.Of("cabinet.hint.ear-lever").Text && bar.RenderAlpha > 0.05f, "The lever's words are still on the bar.");
    }

    [Fact]
    public void TheScrewdriverTeachesAStraightDragUpwardsAndTheUnscrewingEndsIt()
    {
        var bench = Walkthrough.Of(GearBench.Name)!;
        var walk = new Walk(bench, Token.Bee);
        new MovesAhead(walk, bench.Moves(walk.Player)).UpTo("GearPanel: undo the bolts");
        var player = walk.Player;
        player.GoTo("GearPanel");
        player.Use(CabinetItems.Screwdriver, on: GearPanel.BoltName(0));
        // Using the screwdriver on the bolt moves the view, and the tap has to wait for the
        // close-up.
        player.WaitFor("the bolt's close-up", () => player.Where() == "Bolt1");

        player.Pass(2);
        player.Tap(GearPanel.BoltName(0));
        player.WaitFor("the hand", () => HintMarkers.IsOut("Bolt1Turn"));
        var hand = player.The("Bolt1Turn");
        List<Vector2> path = [];
        for (var look = 0; look < 25; look++)
        {
            player.Pass(0.1f);
            path.Add(Camera.Main!.WorldToScreen(hand.Position).XY());
        }
        // Both are extents over the whole path, so it does not matter where in its loop the hand
        // was first seen.
        var (rise, drift) = (path.Max(point => point.Y) - path.Min(point => point.Y), path.Max(point => point.X) - path.Min(point => point.X));
        // A rise of 60 px allows less than 15 px of drift; the minimum of 30 rules out a hand that
        // stands still.
        Assert.True(rise > 30 && drift < rise / 4, $"The hand rose {rise} px and drifted {drift} px.");
        Assert.Equal(Term.Of("cabinet.hint.unscrew").Text, TutorialManager.instance.screenText.Text);

        // The bolt is undone by the test's own drag, not by the walk, so the hand must end through
        // the bolt itself.
        player.Drag(GearPanel.BoltName(0), UnscrewDrag, seconds: 1.5f);
        player.Pass(1);
        Assert.True(player.The(GearPanel.BoltName(0)).Require<Boxwick.Game.Levels.Level2_3D.Gears.BoltRotateInteractable>().GetIsFinished());
        Assert.False(HintMarkers.IsOut("Bolt1Turn"));
    }
}
