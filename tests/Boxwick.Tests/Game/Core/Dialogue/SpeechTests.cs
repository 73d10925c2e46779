using Boxwick.Scenes.Workbench.Effects;
using Boxwick.Tools.Playing;

namespace Boxwick.Tests.Game.Core.Dialogue;

public class SpeechTests
{
    private static readonly Vector2 EmptySpot = new(300, 200);

    private static UISpaceText Caption => UISpaceText.instance;

    private const string LongLine = "The king has moved on by itself. Now move the queen as your friend's did.";

    // The open and the fade take 0.4 s each; a short line holds 1 + 3 s once typed, and a request from elsewhere shortens it only to
    // its reading time, 1 s and a second for each 15 letters. A long line is read for longer than the hold.
    [Theory]
    [InlineData(false, null, 5.8f, "Twenty letters long.")]
    [InlineData(true, null, 5.2f, "Twenty letters long.")]
    [InlineData(false, "", 4.13f, "Twenty letters long.")]
    [InlineData(false, "Dropped", 4.13f, "Twenty letters long.")]
    [InlineData(false, null, 10.32f, LongLine)]
    [InlineData(false, "Dropped", 10.32f, LongLine)]
    public void ACaptionStaysItsReadingTimeAndAnotherRequestShortensOnlyItsHold(bool faster, string? interruption, float seconds, string line)
    {
        var player = Arrivals.Visit(EffectsBench2D.Name);
        Caption.ShowText(line, faster);
        if (interruption is not null)
            Caption.ShowText(interruption);
        player.Pass(seconds - 0.1f);
        Assert.NotNull(Caption.textShowing);
        player.Pass(0.2f);
        Assert.Equal((null, line, 0), (Caption.textShowing, Caption.talkText.Text, Caption.background.Entity.LocalScale.X));
    }

    [Fact]
    public void ARequestDroppedBeforeALineIsShownDoesNotShortenIt()
    {
        var player = Arrivals.Visit(EffectsBench2D.Name);
        Caption.ShowText("");
        Caption.ShowText(LongLine);
        player.Pass(10.2f);
        Assert.NotNull(Caption.textShowing);
    }

    [Fact]
    public void ATapOnTheCaptionShowsTheWholeLineAndTheNextClosesIt()
    {
        var player = Arrivals.Visit(EffectsBench2D.Name);
        Caption.ShowText(LongLine);
        player.Pass(1);
        var plate = Caption.background.Entity.Children[0].Require<UiImage>().Rect.ScreenArea.Centre;
        player.TapAt(plate);
        player.Pass(0.1f);
        Assert.Equal(int.MaxValue, Caption.talkText.VisibleCharacters);
        Assert.False(Caption.WasRead(LongLine));

        player.TapAt(plate);
        player.Pass(0.9f);
        Assert.Equal((null, true), (Caption.textShowing, Caption.WasRead(LongLine)));
        Assert.Null(UiPointer.TopAt(plate)?.Entity.InParents<UiButton>());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AChangeOfViewCutsACaptionUnlessItIsToSurvive(bool survives)
    {
        var player = Arrivals.Visit(EffectsBench2D.Name);
        Caption.ViewOverride = survives;
        player.Tap("cat");
        player.TapAt(CameraManager2D.instance.rightArrow.Entity.Position.XY());
        player.Pass(1);
        Assert.Equal((survives, survives ? 1 : 0), (Caption.textShowing is not null, Caption.talkText.Alpha));
    }

    [Fact]
    public void ACaptionCutShortByAChangeOfViewIsNotTakenAsRead()
    {
        const string Line = "Twenty letters long.";
        var player = Arrivals.Visit(EffectsBench2D.Name);
        var right = CameraManager2D.instance.rightArrow.Entity.Position.XY();
        Caption.ShowText(Line);
        player.Pass(0.8f);
        player.TapAt(right);
        player.Pass(1);
        Assert.Null(Caption.textShowing);
        Assert.False(Caption.WasRead(Line));

        Caption.ShowText(Line);
        player.Pass(3);
        Assert.True(Caption.WasRead(Line));
        Assert.False(Caption.WasRead("Another line."));
    }

    [Fact]
    public void ADialogueGivesALineForEachTapAndIgnoresTapsWhileItSlides()
    {
        var player = Arrivals.Visit(EffectsBench3D.Name);
        var dialogue = DialogueManager.instance;
        var (words, holder) = (dialogue.messageText, dialogue.holderTransform);
        player.Pass(2);
        player.DragFrom(EmptySpot, new Vector2(400, 0));
        player.Tap("Receiver node");
        player.Pass(2);
        player.Tap("Soul");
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
}
