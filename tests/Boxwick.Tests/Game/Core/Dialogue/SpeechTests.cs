using Boxwick.Scenes.Workbench.Effects;
using Boxwick.Tools.Playing;

namespace Boxwick.Tests.Game.Core.Dialogue;

public class SpeechTests
{
    private static readonly Vector2 EmptySpot = new(300, 200);

    private static UISpaceText Caption => UISpaceText.instance;

    private const string LongLine = "The king has moved on by itself. Now move the queen as your friend's did.";

    // The open and the close take 0.2 s and 0.4 s, and the words fade in as they are typed. A short line holds 1 + 3 s once typed, and
    // a request from elsewhere shortens it only to its reading time, 1 s and a second for each 15 letters, after which the requested
    // line follows. A long line is read for longer than the hold. Where nothing else asks, the player presses once while it stands.
    [Theory]
    [InlineData(false, null, 5.6f, "Twenty letters long.")]
    [InlineData(true, null, 5.0f, "Twenty letters long.")]
    [InlineData(false, "", 3.93f, "Twenty letters long.")]
    [InlineData(false, "Next", 3.93f, "Twenty letters long.")]
    [InlineData(false, null, 10.12f, LongLine)]
    [InlineData(false, "Next", 10.12f, LongLine)]
    public void ACaptionStaysItsReadingTimeAndAnotherRequestShortensOnlyItsHold(bool faster, string? interruption, float seconds, string line)
    {
        var player = Arrivals.Visit(EffectsBench2D.Name);
        var start = Clock.SinceSceneLoad;
        Caption.ShowText(line, faster);
        if (interruption is not null)
            Caption.ShowText(interruption);
        else
        {
            player.Pass(seconds - 1);
            player.TapAt(EmptySpot);
        }
        player.Pass(seconds - 0.1f - (Clock.SinceSceneLoad - start));
        Assert.Equal((true, line), (Caption.textShowing is not null, Caption.talkText.Text));
        player.Pass(0.2f);
        Assert.Equal(interruption is { Length: > 0 } ? interruption : null, Caption.textShowing is null ? null : Caption.talkText.Text);
        if (interruption is not { Length: > 0 })
            Assert.Equal(0, Caption.background.Entity.LocalScale.X);
    }

    /// <summary>
    /// A player who glanced at a line half typed, or looked away, finds it whole when they look back, for half a minute, until they
    /// press or another line is asked for; it has been read by then, and the caption counts as free.
    /// </summary>
    [Theory]
    [InlineData("press")]
    [InlineData("line")]
    [InlineData("view")]
    [InlineData("nothing")]
    public void ALineThatHasHadItsTimeWhileThePlayerPressedNothingStaysUntilTheyDo(string ending)
    {
        var player = Arrivals.Visit(EffectsBench2D.Name);
        Caption.ShowText(LongLine);
        player.Pass(30);
        Assert.Equal((LongLine, int.MaxValue, 1, 1), (Caption.talkText.Text, Caption.talkText.VisibleCharacters, Caption.talkText.Alpha, Caption.background.Entity.LocalScale.X));
        Assert.True(Caption.textShowing is null && Caption.WasRead(LongLine));
        switch (ending)
        {
            case "press": player.TapAt(EmptySpot); break;
            case "line": Caption.ShowText("Next"); break;
            case "view": player.TapAt(CameraManager2D.instance.rightArrow.Entity.Position.XY()); break;
            case "nothing": player.Pass(10.12f); break;
        }
        player.Pass(0.7f);
        Assert.Equal(ending == "line" ? "Next" : null, Caption.textShowing is null ? null : Caption.talkText.Text);
        if (ending != "line")
            Assert.Equal(0, Caption.background.Entity.LocalScale.X);
    }

    [Fact]
    public void ARequestDroppedBeforeALineIsShownDoesNotShortenIt()
    {
        var player = Arrivals.Visit(EffectsBench2D.Name);
        Caption.ShowText("");
        Caption.ShowText(LongLine);
        player.Pass(10.0f);
        Assert.Equal((1, 1), (Caption.talkText.Alpha, Caption.background.Entity.LocalScale.X));
    }

    [Fact]
    public void TheWordsAreThereAsSoonAsThePlateHasOpened()
    {
        var player = Arrivals.Visit(EffectsBench2D.Name);
        Caption.ShowText(LongLine);
        player.Pass(0.3f);
        Assert.Equal(1, Caption.background.Entity.LocalScale.X);
        Assert.InRange(Caption.talkText.VisibleCharacters, 1, 4);
        Assert.True(Caption.talkText.Alpha > 0.2f);
    }

    // Each thing that may happen while a line types: the whole line still stands for its reading time from when it is whole, and only
    // then leaves, for the line asked for meanwhile if there is one.
    [Theory]
    [InlineData("view")]
    [InlineData("line")]
    [InlineData("lines")]
    [InlineData("empty")]
    [InlineData("tap")]
    [InlineData("taps")]
    public void NothingTakesALineAwayBeforeItHasStoodWholeForItsReadingTime(string cause)
    {
        var player = Arrivals.Visit(EffectsBench2D.Name);
        var plate = Caption.background.Entity.Children[0].Require<UiImage>();
        Caption.ShowText(LongLine);
        player.Pass(1);
        // A tap shows the whole line as it is pressed, and a tap takes a few frames.
        var tappedAt = Clock.SinceSceneLoad;
        switch (cause)
        {
            case "view": player.TapAt(CameraManager2D.instance.rightArrow.Entity.Position.XY()); break;
            case "line": Caption.ShowText("Next"); break;
            case "lines": Caption.ShowText("Dropped"); Caption.ShowText("Next"); Caption.ShowText(LongLine); break;
            case "empty": Caption.ShowText(""); break;
            case "tap": player.TapAt(plate.Rect.ScreenArea.Centre); break;
            case "taps": player.TapAt(plate.Rect.ScreenArea.Centre); player.TapAt(plate.Rect.ScreenArea.Centre); break;
        }
        player.WaitFor("the whole line", () => Caption.talkText.VisibleCharacters == int.MaxValue);
        var reading = 1 + LongLine.Length / 15f;
        player.Pass(reading - 0.1f - (cause.StartsWith("tap", StringComparison.Ordinal) ? Clock.SinceSceneLoad - tappedAt : 0));
        Assert.Equal((true, LongLine, 1), (Caption.textShowing is not null, Caption.talkText.Text, Caption.talkText.Alpha));
        Assert.Equal(1, Caption.background.Entity.LocalScale.X);
        Assert.True(Caption.WasRead(LongLine));

        player.Pass(0.8f);
        var next = cause.StartsWith("line", StringComparison.Ordinal) ? "Next" : null;
        Assert.Equal(next, Caption.textShowing is null ? null : Caption.talkText.Text);
    }

    [Fact]
    public void ATapOnAWholeLineThatHasBeenReadClosesIt()
    {
        const string Line = "Twenty letters long.";
        var player = Arrivals.Visit(EffectsBench2D.Name);
        Caption.ShowText(Line);
        player.Pass(3.7f);
        player.TapAt(Caption.background.Entity.Children[0].Require<UiImage>().Rect.ScreenArea.Centre);
        player.Pass(0.5f);
        Assert.Null(Caption.textShowing);
        Assert.Null(UiPointer.TopAt(new Vector2(640, 78))?.Entity.InParents<UiButton>());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AChangeOfViewShortensACaptionToItsReadingTimeUnlessItIsToSurvive(bool survives)
    {
        const string Line = "Twenty letters long.";
        var player = Arrivals.Visit(EffectsBench2D.Name);
        Caption.ViewOverride = survives;
        Caption.ShowText(Line);
        player.Pass(0.5f);
        player.TapAt(CameraManager2D.instance.rightArrow.Entity.Position.XY());
        player.Pass(3.93f - 0.5f + 0.1f);
        Assert.Equal(survives, Caption.textShowing is not null);
        Assert.True(Caption.WasRead(Line));
        Assert.False(Caption.WasRead("Another line."));
    }

    // The bench's figure stands by the receiver, round the other side.
    private static Player SoulTapped()
    {
        var player = Arrivals.Visit(EffectsBench3D.Name);
        player.Pass(2);
        player.DragFrom(EmptySpot, new Vector2(400, 0));
        player.Tap("Receiver node");
        player.Pass(2);
        player.Tap("Soul");
        return player;
    }

    // Players saw the raised hint bar cut the top off the speaker's portrait.
    [Fact]
    public void TheShownPanelStandsClearOfTheHintBarAtTheTop()
    {
        var player = SoulTapped();
        player.TapAt(EmptySpot);
        player.Pass(4);
        var hints = TutorialManager.instance;
        // As wide as the longest hint's words make it.
        var raised = hints.raisedPlace!.Value.Bar;
        hints.textBackground.Rect.Place(raised with { Size = raised.Size with { X = Screen.Width } });
        var bar = hints.textBackground.Rect.ScreenArea;
        var cameo = DialogueManager.instance.expressionImage.Entity.FindChild("Cameo")!.Require<UiRect>().ScreenArea;
        Assert.Equal(DialogueManager.ShownPosition, DialogueManager.instance.holderTransform.AnchoredPosition);
        Assert.True(bar.Within(cameo).IsEmpty, $"The bar {bar} covers the portrait {cameo}.");
        Assert.InRange(cameo.Max.Y, 0, Screen.Height);
    }

    [Fact]
    public void ADialogueGivesALineForEachTapAndIgnoresTapsWhileItSlides()
    {
        var player = SoulTapped();
        var dialogue = DialogueManager.instance;
        var (words, holder) = (dialogue.messageText, dialogue.holderTransform);
        player.TapAt(EmptySpot);
        player.Pass(4);
        Assert.Equal(("Bone. Flesh. Blood.", false, true), (words.Text, dialogue.isRevealing, dialogue.textAvailabeImage.Entity.Active));
        var talk = dialogue.GetCurrentDialogue()!;

        player.TapAt(EmptySpot);
        player.Pass(0.8f);
        Assert.InRange(words.VisibleCharacters, 1, 9);
        player.TapAt(EmptySpot);
        Assert.Equal(("Do not stop now.", int.MaxValue, null), (words.Text, words.VisibleCharacters, dialogue.GetCurrentDialogue()));

        // Asked again while it is leaving, the panel comes back for the first line.
        player.WaitFor("the panel to leave", () => holder.AnchoredPosition != DialogueManager.ShownPosition, patience: 5.2f);
        dialogue.ShowMessage(talk);
        dialogue.ProceedMessage();
        player.Pass(4);
        Assert.Equal(("Bone. Flesh. Blood.", DialogueManager.ShownPosition), (words.Text, holder.AnchoredPosition));
        Assert.Same(talk, dialogue.GetCurrentDialogue());
    }

    /// <summary>
    /// The last line, typed out while the player only watched, stays past its linger until they press; shown whole by a tap, it is not
    /// sent away by a second tap that follows at once.
    /// </summary>
    [Fact]
    public void ADialoguesLastLineWaitsForAPressAndIgnoresATapThatFollowsTheOneThatShowedItWhole()
    {
        var player = SoulTapped();
        var dialogue = DialogueManager.instance;
        var (words, holder) = (dialogue.messageText, dialogue.holderTransform);
        player.Pass(4);
        var talk = dialogue.GetCurrentDialogue()!;

        player.TapAt(EmptySpot);
        player.Pass(20);
        Assert.Equal(("Do not stop now.", int.MaxValue, DialogueManager.ShownPosition), (words.Text, words.VisibleCharacters, holder.AnchoredPosition));
        player.TapAt(EmptySpot);
        player.WaitFor("the panel to leave", () => holder.AnchoredPosition != DialogueManager.ShownPosition, patience: 1);

        player.Pass(2);
        dialogue.ShowMessage(talk);
        player.Pass(4);
        player.TapAt(EmptySpot);
        player.Pass(0.3f);
        player.TapAt(EmptySpot);
        player.TapAt(EmptySpot);
        player.Pass(0.5f);
        Assert.Equal(("Do not stop now.", int.MaxValue, DialogueManager.ShownPosition), (words.Text, words.VisibleCharacters, holder.AnchoredPosition));
    }
}
