/*
 * Moves the how-to-play from page to page, forward through NextSequence, and back or to the start
 * through ResetIntroduction. Both change currentIndex, by which Page and Flow find what is on
 * show, and they do so only once the old page has been faded out or hidden. Buttons are withdrawn
 * before a move and offered again when the new page's text is out. The running routines and the
 * fade are kept in fields, so that a reset can cut them off halfway.
 */
namespace Boxwick.Game.Frontend.NewGame;

// Turning the pages.
public sealed partial class InstructionMenu
{
    private const float ButtonSeconds = 0.5f;
    private const float CounterSeconds = 0.2f;
    private const float OfferedAlpha = 0.7f;
    private const float LitDot = 1;
    private const float DimDot = 0.2f;

    /// <summary>Where Next stands when Back is beside it.</summary>
    private const float NextAside = 70;

    public required List<UiGroup> canvasContents;
    public required List<UiImage> dotImages;
    public required UiButton backButton;
    public required UiButton nextButton;
    public required Label stepText;

    private int currentIndex;
    private bool canProgressIntro = true;
    private Sequence? s;
    private Routine? introSequence;
    private Routine? viewingNext;

    private UiGroup Page => canvasContents[currentIndex];

    private InstructionFlow Flow => Page.Entity.Require<InstructionFlow>();

    public void SelectNext()
    {
        // ReturnToPage holds this false while it runs, so a press cannot start a second move on
        // top of it.
        if (!canProgressIntro)
            return;
        WithdrawButtons();
        viewingNext = Run(NextSequence());
    }

    public void Back() => ResetIntroduction(reset: true, startOver: false, fromMenu: false);

    /// <summary>Clears the picture and shows the first page, or the one before this.</summary>
    /// <param name="reset">The pages have been shown before, so this call brings the page in as well as the devices.</param>
    /// <param name="fromMenu">The text is typed again instead of being shown at once.</param>
    public void ResetIntroduction(bool reset, bool startOver, bool fromMenu)
    {
        // Routines and fades stop before HidePages, since one still running could raise a page
        // again after it was hidden.
        introSequence?.Stop();
        viewingNext?.Stop();
        s?.Kill();
        WithdrawButtons();
        HidePages();
        ClearPicture();
        // Back from index 3 gives 2, and from 0 it stays at 0. The step handed on below counts
        // from 1.
        currentIndex = startOver || fromMenu ? 0 : Math.Max(0, currentIndex - 1);
        introSequence = Run(NewLoading(reset, step: currentIndex + 1, back: !fromMenu));
    }

    private static Label CaptionOf(UiButton button) => button.Entity.InChildren<Label>(includeInactive: true)!;

    private static void FadeButton(UiButton btnToFade, bool btnEnable, float fadeValue)
    {
        var feedback = btnToFade.Entity.Require<ButtonTextBehaviour>();
        CaptionOf(btnToFade).KillTweens();
        btnToFade.Interactable = btnToFade.Graphic.RayTarget = btnEnable;
        // Only now, or it would not find the pointer resting on the button.
        feedback.Enabled = btnEnable;
        // While the pointer is on the button, its caption loses its old tweens but gets no new
        // fade from here.
        if (!feedback.pointerOnObj)
            CaptionOf(btnToFade).FadeTo(fadeValue, ButtonSeconds);
    }

    private void WithdrawButtons()
    {
        FadeButton(backButton, false, 0);
        FadeButton(nextButton, false, 0);
        stepText.FadeAfresh(0, CounterSeconds);
    }

    private void OfferButtons()
    {
        // The first page has nothing before it, so Back stays withdrawn and Next takes X 0 instead
        // of 70.
        nextButton.Rect.AnchoredPosition = nextButton.Rect.AnchoredPosition with { X = currentIndex == 0 ? 0 : NextAside };
        if (currentIndex > 0)
            FadeButton(backButton, true, OfferedAlpha);
        FadeButton(nextButton, true, OfferedAlpha);
    }

    private void ShowStep()
    {
        stepText.Text = $"{currentIndex + 1}/{canvasContents.Count}";
        Log.Info($"How to play, step {currentIndex + 1}.");
        stepText.FadeAfresh(1, CounterSeconds);
        foreach (var (index, dot) in dotImages.Index())
            dot.FadeAfresh(index == currentIndex ? LitDot : DimDot, fadeDelay);
    }

    private void HidePages()
    {
        foreach (var page in canvasContents)
        {
            page.KillTweens();
            page.Alpha = 0;
            page.Entity.Require<InstructionFlow>().talkText.Enabled = false;
        }
    }

    private IEnumerable<Wait> NextSequence()
    {
        Flow.talkText.Enabled = false;
        s?.Complete();
        // After the last page, a menu without a dialogue starts again from the first page, and one
        // with a dialogue hands over to it.
        if (currentIndex == canvasContents.Count - 1)
        {
            discord = false;
            if (intro is null)
                ResetIntroduction(reset: true, startOver: true, fromMenu: true);
            else
                LoadForest();
            yield break;
        }
        s = new Sequence().Append(Page.FadeTo(0, fadeDelay)).Append(canvasContents[currentIndex + 1].FadeTo(1, fadeDelay));
        // This covers the first of the two fades, so the count and the text start while the new
        // page is still coming in.
        yield return Wait.Seconds(fadeDelay);
        // EndPhase gets the page being left. Leaving index 1, it gets 1, and everything below
        // works on index 2 and shows step 3.
        EndPhase(currentIndex++);
        ShowStep();
        yield return Wait.For(Flow.RevealText());
        OfferButtons();
    }

    private IEnumerable<Wait> ReturnToPage(int step, bool back)
    {
        canProgressIntro = false;
        // As long as a caption takes to fade, so buttons withdrawn by the reset are gone before
        // the page comes in.
        yield return Wait.Seconds(ButtonSeconds);
        Page.FadeTo(1, fadeDelay);
        ShowStep();
        // Step 1 waits for the devices to come on. Later steps show them already running, with
        // logos only before TurnedStep.
        if (step == 1)
            yield return Wait.For(SwitchDevicesOn());
        else
            ShowDevicesRunning(withLogos: step < TurnedStep);
        if (back)
            Flow.ShowWhole();
        else
            yield return Wait.For(Flow.RevealText());
        OfferButtons();
        canProgress = step < TalkingStep;
        canProgressIntro = true;
    }
}
