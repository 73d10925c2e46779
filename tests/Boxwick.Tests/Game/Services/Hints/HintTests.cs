using Boxwick.Scenes.Workbench.Effects;
using Boxwick.Tools.Playing;
using Boxwick.Tools.Walkthroughs.Level1_3D;

namespace Boxwick.Tests.Game.Services.Hints;

public class HintTests
{
    private static TutorialManager Manager => TutorialManager.instance;

    private static Label Words => Manager.screenText;

    /// <summary>What the bar shows in full just now, on its backing.</summary>
    private static string Bar =>
        Words.VisibleCharacters >= Words.CharacterCount && IsShown(Words) && IsShown(Manager.textBackground) ? Words.Text : "";

    private static string[] Marked =>
        [.. Find.All<TutorialObject>().Where(marker => marker.isActivated).Select(marker => marker.identifier)];

    private static bool IsShown(Graphic graphic) => graphic.Alpha * graphic.RenderAlpha > 0.99f;

    [Fact]
    public void AFlatLessonFollowsThePlayerAndIsNotRepeatedAfterContinue()
    {
        var player = Arrivals.NewGame(EffectsBench2D.Name);
        Assert.Empty(Marked);
        player.Pass(3);
        Assert.Equal(("Touch the kettle.", "Kettle"), (Bar, Marked.Single()));
        Assert.Equal(player.The("Study/Art/study/kettle").Position, player.The("Hints/Kettle").Position);
        Languages.Current = Languages.Spanish;
        player.Step(2);
        Assert.Equal("Toca la tetera.", Bar);

        player.Tap("kettle");
        player.Pass(0.6f);
        Assert.Equal(("", false), (Bar, player.The("Kettle/Mover/Sprite").Require<SpriteVisual>().Enabled));
        player.Pass(3);
        Assert.Equal(["Chest"], Marked);

        // The lesson asks for its first hint before the save is read.
        player.QuitAndContinue().Pass(5);
        Assert.Empty(Marked);
    }

    [Fact]
    public void DismissalStopsEveryRequestAndOnlyCountsForAHintThatWasAskedFor()
    {
        var player = Arrivals.Visit(EffectsBench2D.Name);
        Manager.DeactivateHint("Chest");
        Manager.DeactivateHint("Unknown");
        Manager.ActivateHint("Chest", 1);
        Manager.ActivateHint("Kettle", 2);
        Manager.DeactivateHint("Kettle");
        Manager.RemoveIdentifier("Kettle");
        player.Pass(3);
        Assert.Equal(["Chest"], Marked);

        Manager.DeactivateHint("Chest");
        Manager.ActivateHint("Chest", 0);
        Manager.ActivateHint("Kettle", 0);
        player.Pass(2);
        Assert.Equal(("Touch the kettle.", "Kettle"), (Bar, Marked.Single()));
    }

    [Fact]
    public void ARingFindsTheSlotThatHoldsItsItem()
    {
        var player = Arrivals.Visit(EffectsBench2D.Name);
        player.Tap("moth");
        player.Pass(3);
        var slot = Find.All<UIInteractable>().Single(slot => slot.myInteractable is not null);
        var ring = player.The("Canvas/Moth/Ring").Require<UiImage>();
        Assert.True(ring.Enabled && IsShown(ring) && Vector3.Distance(slot.Entity.Position, ring.Entity.Position) < 1);
    }

    [Fact]
    public void DraggingAsTheHandShowsBringsTheMarkerIntoView()
    {
        var player = Arrivals.Visit(EffectsBench3D.Name);
        var hand = player.The("LookAround/Hand").Require<UiImage>();
        player.Pass(4);
        Assert.Equal("Hold the mouse button and drag to look around.", Bar);
        player.WaitFor("the hand to lift", () => hand.Alpha == 0);
        player.WaitFor("the hand to come down", () => hand.Alpha == 1);
        var from = hand.Entity.Position;
        player.Pass(0.9f);

        player.DragFrom(from.XY(), (hand.Entity.Position - from).XY(), seconds: 1);
        player.Pass(2);
        Assert.Equal(("Look at the receiver.", 0), (Bar, hand.Alpha));

        player.Tap("Receiver node");
        player.Pass(4);
        Assert.Equal(("Give the key a turn.", "Key"), (Bar, Marked.Single()));
    }

    [Fact]
    public void ThePromptToLookAroundGivesWayToTheHintOnceThePlayerHasLookedAroundByDragging()
    {
        var (player, hand, way) = AtTheReceiversBench();

        // Towards the marker and away again, and again towards it: the prompt comes back only for the first time away.
        foreach (var (drag, bar) in new[] { (1, ReceiverHint), (-1, LookAroundPrompt), (1, ReceiverHint), (-1, ReceiverHint) })
        {
            player.DragFrom(Screen.Size / 2, way * drag, seconds: 1);
            player.Pass(3);
            Assert.Equal(bar, Bar);
        }
        player.WaitFor("the hand to show the way", () => hand.Alpha == 1);
    }

    // One player had the prompt back after every restart, over the top of the close-ups, long after they had learnt to drag.
    [Fact]
    public void APlayerWhoHasLearntToLookAroundIsNotPromptedAgainInAContinuedGame()
    {
        const string Hint = "Look at the printer.";
        var player = Arrivals.NewGame(SceneIds.PastLevel2, Token.Bee);
        player.WaitFor("the printer's hint", () => Bar == Hint, patience: 15);
        foreach (var degrees in new[] { 90, -90, 90, -90 })
        {
            player.LookAround(degrees);
            player.Pass(2);
        }

        player.QuitAndContinue();
        player.WaitFor("the printer's hint", () => Bar == Hint, patience: 20);
        player.LookAround(90);
        player.Pass(3);

        Assert.Equal(Hint, Bar);
    }

    // The workshop's first ring goes round the power switch, whose own target is a small part of it. Players tapped inside the ring
    // to no effect, or were taken to the screen beside it.
    [Theory]
    [InlineData(-1, 1)]
    [InlineData(1, 1)]
    [InlineData(1, -1)]
    public void ATapAnywhereInsideARingAtTheOverviewGoesToItsPlace(int right, int up)
    {
        var player = Arrivals.NewGame(SceneIds.FutureLevel1);
        var camera = CameraManager3D.instance;
        var ring = player.The("Hints/StartZoom").Require<TutorialObjectWorld>();
        var eye = Camera.Main!;
        player.WaitFor("the power switch's ring", () => ring.Encircles(eye, eye.WorldToScreen(ring.Entity.Position).XY()), patience: 20);
        var centre = eye.WorldToScreen(ring.Entity.Position).XY();
        // Seen aslant, the ring is an ellipse; the circle inside it counts.
        var radius = MathF.Min(Reach(ring.Entity.Right), Reach(ring.Entity.Up));

        player.TapAt(centre + new Vector2(right, up) * radius * 0.65f);
        player.WaitFor("the flight to the switch", () => camera.currentNode == ring.leadsTo && !camera.isTransitioning);

        float Reach(Vector3 way) => Vector2.Distance(centre, eye.WorldToScreen(ring.Entity.Position + way * ring.reach).XY());
    }

    private const string LookAroundPrompt = "Hold the mouse button and drag to look around.", ReceiverHint = "Look at the receiver.";

    // The bench's one hint, with the marker out of view, and the way that its swiping hand shows.
    private static (Player Player, UiImage Hand, Vector2 Way) AtTheReceiversBench()
    {
        var player = Arrivals.Visit(EffectsBench3D.Name);
        var hand = player.The("LookAround/Hand").Require<UiImage>();
        player.Pass(4);
        player.WaitFor("the hand to lift", () => hand.Alpha == 0);
        player.WaitFor("the hand to come down", () => hand.Alpha == 1);
        var from = hand.Entity.Position.XY();
        player.Pass(0.9f);
        return (player, hand, hand.Entity.Position.XY() - from);
    }

    [Fact]
    public void ThePromptToLookAroundIsNotShownInACloseUpAndComesBackWithTheBaseNode()
    {
        var player = Arrivals.NewGame(SceneIds.FutureLevel1);
        player.GoTo("Sheet");
        player.Pass(8);
        Assert.Equal(["StartZoom"], Marked);
        Assert.Equal("", Bar);

        player.StepBack();
        player.Pass(3);
        Assert.NotEqual("", Bar);
    }

    // A continued game has dismissed the hints that would have taught it, and players found the way round the room only by trying.
    // Nudges that turn it a little, and show no other side, teach nothing.
    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    [InlineData(3, false)]
    public void AnIdlePlayerAtTheOverviewWhoHasNeverDraggedItRoundIsShownHow(int looks, bool lookedRoundFirst)
    {
        const string Prompt = "Hold the mouse button and drag to look around.";
        var player = new Walk(new WorksWalkthrough(), Token.Bee).UpTo("Set the rings to code 2");
        player.QuitAndContinue();
        player.GoTo("Room");
        var hand = player.The("LookAround/Hand").Require<UiImage>();
        for (var look = 0; look < looks; look++)
            player.LookAround(lookedRoundFirst ? 60 : 15 * (1 - 2 * (look % 2)));
        player.Pass(15);
        Assert.Empty(Marked);
        Assert.Equal(lookedRoundFirst ? "" : Prompt, Bar);
        if (lookedRoundFirst)
            return;
        player.WaitFor("the hand to swipe", () => hand.Alpha == 1, patience: 3);

        player.LookAround(60);
        player.Pass(1);
        Assert.Equal(("", 0), (Bar, hand.Alpha));
        player.LookAround(-60);
        player.Pass(20);
        Assert.Equal(("", 0), (Bar, hand.Alpha));
    }

    // In the cabinet the printer's hint stays up until the partner has sent the first code, and players waited half an hour for it
    // to give way before they learnt that the room turns.
    [Fact]
    public void AHintInViewGivesWayToTheLessonAndHasTheBarBackOnceThePlayerHasLookedRound()
    {
        const string Prompt = "Hold the mouse button and drag to look around.", Hint = "Look at the printer.";
        var player = Arrivals.NewGame(SceneIds.PastLevel2, Token.Bee);
        var hand = player.The("LookAround/Hand").Require<UiImage>();
        player.WaitFor("the printer's hint", () => Bar == Hint, patience: 15);
        player.WaitFor("the lesson", () => Bar == Prompt, patience: 20);
        Assert.Equal(["Printer"], Marked);
        player.WaitFor("the hand to swipe", () => hand.Alpha == 1, patience: 3);

        player.LookAround(60);
        player.Pass(3);
        Assert.Equal((Hint, 0), (Bar, hand.Alpha));
    }

    // Players met the hand frozen where it was, over the room, for an hour after they had gone closer while it swiped.
    [Fact]
    public void TheLessonsHandGoesWithItWhenThePlayerGoesCloserMidSwipe()
    {
        var player = new Walk(new WorksWalkthrough(), Token.Bee).UpTo("Set the rings to code 2");
        player.QuitAndContinue();
        player.GoTo("Room");
        var hand = player.The("LookAround/Hand").Require<UiImage>();
        player.Pass(13);
        player.WaitFor("the hand to swipe", () => hand.Alpha == 1, patience: 3);

        player.GoTo("Peekhole");
        player.StepBack();
        for (var frame = 0; frame < Clock.StepsIn(4); frame++)
        {
            player.Step();
            var shown = Manager.TutorialCanvas.Entity.Active ? hand.Alpha * Manager.TutorialCanvas.Alpha : 0;
            Assert.True(shown < 0.01f, $"The hand shows at {shown} back at the overview, with nothing to show.");
        }
    }

    [Fact]
    public void AMarkerDismissedOutOfViewDoesNotLeaveItsPromptToTheNextHint()
    {
        var player = Arrivals.Visit(EffectsBench3D.Name);
        player.Pass(3);
        Manager.DeactivateHint("Receiver");
        Manager.ActivateHint("BackArrow", 1);
        player.Pass(3);
        Assert.Equal("Use the arrow to step back.", Bar);
    }

    [Fact]
    public void AHighlightPulsesAfterFourSecondsAndHandsOnWhenItsThingIsUsed()
    {
        var player = Arrivals.Visit(EffectsBench2D.Name);
        var (kettle, chest) = (Glow("kettle"), Glow("chest"));
        player.Pass(3.5f);
        Assert.Equal(Color.White, kettle.Color);
        player.WaitFor("the kettle to glow", () => kettle.Color.R > 1.49f, patience: 1.5f);
        player.Tap("kettle");
        player.Pass(3.5f);
        Assert.Equal((1, 1), (kettle.Color.R, chest.Color.R));
        player.WaitFor("the chest to glow", () => chest.Color.R > 1.49f, patience: 1.5f);

        Material Glow(string name) => player.The($"Study/Art/study/{name}").Require<Visual>().Material;
    }
}
