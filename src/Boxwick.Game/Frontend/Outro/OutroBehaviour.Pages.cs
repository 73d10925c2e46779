/*
 * Moves the closing dialogue from page to page. Apart from ReturnToStart, the public methods hand
 * Turn the page to leave and the page to open, and go on to their own scenery changes only if Turn
 * accepts. Turn refuses while the guard routine in delay is running. The main path is First, Loop,
 * Time, Nelkas, Hands, Animal; a player who must wait goes from First to Hint, perhaps on to the
 * extra help, and joins the others at Loop. Blossom closes Animal and hands over to Tree.
 */
using Boxwick.Game.Frontend.NewGame;

namespace Boxwick.Game.Frontend.Outro;

// The dialogue, with its side branch for a player whose partner has not finished yet.
public sealed partial class OutroBehaviour
{
    private const float GuardSeconds = 2;
    private const float FigureSeconds = 3;
    private const float BackgroundSeconds = 0.2f;
    private const float HelpOfferedAfter = 5;

    public List<IntroContent> content = [];
    public IntroContent extraHelp = null!;
    public required UiImage backgroundImage;
    public required UiImage nelka;
    public required UiImage oldNelka;
    public required UiImage tobrel;

    // A hint is named after the side that it helps, so each player is shown the other side's.
    public Label hintText = null!;
    public required Term hintPast;
    public required Term hintFuture;
    public Label needMoreHelpText = null!;
    public UiButton needMoreHelpButton = null!;
    public Entity hintImagePast = null!;
    public Entity hintImageFuture = null!;
    public UiImage peekholeHintRenderer = null!;
    public UiImage sliderHintRenderer = null!;
    public required Sprite hintPeekholeButterfly;
    public required Sprite hintSliderButterfly;
    public required Sprite CodeEndButterfly;

    private Routine? delay;
    private Sequence? mySequence;

    /// <summary>
    /// The values index content, so that list must hold its pages in this order. It is not the
    /// order of play: Hands (5) gives way to Animal (7), not to Credits (6).
    /// </summary>
    private enum Pages { First, Hint, Loop, Time, Nelkas, Hands, Credits, Animal }

    private bool IsDelayed => delay is { IsDone: false };

    private IntroContent this[Pages page] => content[(int)page];

    public void Ready()
    {
        if (Turn(this[Pages.First], this[Pages.Loop]))
            WalkOn(background: 0.98f);
    }

    public void NotReadyYet()
    {
        if (!Turn(this[Pages.First], this[Pages.Hint]))
            return;
        // With no stored side IsPast is null, and the hint is then hintPast.
        hintText.Term = IsPast is true ? hintFuture : hintPast;
        Run(EnableExtraHelpButton());
        HideExtraHelp();
    }

    public void OtherReady()
    {
        if (!Turn(this[Pages.Hint], this[Pages.Loop]))
            return;
        treeManager?.MoveTrees();
        HideExtraHelp();
    }

    /// <summary>
    /// Goes round Turn, so a running guard does not hold it back and no new guard starts.
    /// </summary>
    public void ReturnToStart() => mySequence = GiveWay(this[Pages.Hint], this[Pages.First]);

    public void OpenExtraHelp()
    {
        // With no stored side the page still turns, but neither picture is shown.
        if (Turn(this[Pages.Hint], extraHelp) && IsPast is { } past)
            (past ? hintImageFuture : hintImagePast).Active = true;
    }

    public void GoToLoop()
    {
        if (Turn(extraHelp, this[Pages.Loop]))
            backgroundImage.FadeTo(0.96f, BackgroundSeconds);
    }

    public void LoopClosed()
    {
        if (Turn(this[Pages.Loop], this[Pages.Time]))
            WalkOn(background: 0.92f);
    }

    public void TimeDoesntExist()
    {
        if (!Turn(this[Pages.Time], this[Pages.Nelkas]))
            return;
        WalkOn(background: 0.86f);
        nelka.FadeAfresh(1, FigureSeconds);
        oldNelka.FadeAfresh(1, FigureSeconds);
        nelka.Rect.SlideTo(new Vector2(-25, -380), FigureSeconds);
        oldNelka.Rect.SlideTo(new Vector2(25, -385), FigureSeconds);
    }

    public void SamePerson()
    {
        if (!Turn(this[Pages.Nelkas], this[Pages.Hands]))
            return;
        WalkOn(background: 0.83f);
        StepForward(nelka, new Vector2(-124.4f, -320));
        StepForward(oldNelka, new Vector2(119, -341));
    }

    public void Hands()
    {
        if (!Turn(this[Pages.Hands], this[Pages.Animal]))
            return;
        Butterfly.Require<UiRect>().SlideYTo(ButterflyAwayHeight, FigureSeconds);
        foreach (var portrait in (UiImage[])[nelka, oldNelka])
        {
            // The figures move for 3 seconds while the guard ends after 2, so their tweens may
            // still be running; they are brought to their end before the images go off.
            portrait.Entity.CompleteTweens();
            portrait.Rect.CompleteTweens();
            portrait.Enabled = false;
        }
        treeAnimator.Entity.Require<UiImage>().Enabled = true;
    }

    public void Blossom()
    {
        // Tree follows half a second later and gives up if a guard is running, so the usual 2
        // seconds here would keep the tree from forming.
        if (Turn(this[Pages.Animal], null, guardSeconds: 0))
            RunAfter(TreeDelaySeconds, Tree);
    }

    /// <summary>Tobrel steps out from between the trees.</summary>
    public void LochwenYouMe()
    {
        // The longer guard outlasts the 3 seconds that the tint and the step forward take.
        if (!Turn(this[Pages.Credits], null, guardSeconds: 3.5f))
            return;
        var figure = tobrel.Entity.Children[0];
        foreach (var layer in (Entity[])[figure, figure.Children[0]])
            layer.Require<UiImage>().TintTo(Color.Grey(0.4f), FigureSeconds);
        StepForward(tobrel, tobrel.Rect.AnchoredPosition with { Y = -200 });
        treeManager?.MoveTrees();
    }

    private static void StepForward(UiImage portrait, Vector2 to)
    {
        portrait.Entity.ScaleTo(1, FigureSeconds);
        portrait.Rect.SlideTo(to, FigureSeconds);
    }

    /// <summary>Changes the page, unless the last change is too recent.</summary>
    private bool Turn(IntroContent from, IntroContent? to, float guardSeconds = GuardSeconds)
    {
        if (IsDelayed)
            return false;
        // The last change is brought to its end first, so that two page changes do not run over
        // each other.
        mySequence?.Complete();
        mySequence = GiveWay(from, to);
        if (guardSeconds > 0)
            DelayAction(guardSeconds);
        return true;
    }

    private Sequence GiveWay(IntroContent from, IntroContent? to) => from.GiveWayTo(to, fadeDelay, 2 * fadeDelay, wait: fadeDelay);

    /// <summary>
    /// The routine consists of the wait alone, so it is done when the time is up. A new guard takes
    /// the place of the old one in delay, and IsDelayed looks only at the latest.
    /// </summary>
    private void DelayAction(float delayDuration) => delay = Run([Wait.Seconds(delayDuration)]);

    private void WalkOn(float background)
    {
        treeManager?.MoveTrees();
        backgroundImage.FadeTo(background, BackgroundSeconds);
    }

    private void HideExtraHelp()
    {
        extraHelp.Group.FadeTo(0, fadeDelay);
        extraHelp.Group.SetLive(false);
    }

    private void ShowButterflyHints()
    {
        peekholeHintRenderer.Sprite = hintPeekholeButterfly;
        sliderHintRenderer.Sprite = hintSliderButterfly;
        hintImageFuture.Require<UiImage>().Sprite = CodeEndButterfly;
    }

    private IEnumerable<Wait> EnableExtraHelpButton()
    {
        // Five seconds of waiting and one of fading: the button takes presses about 6 seconds
        // after the hint page opens.
        yield return Wait.Seconds(HelpOfferedAfter);
        yield return needMoreHelpText.FadeTo(0.7f, 1);
        needMoreHelpButton.Interactable = true;
    }
}
