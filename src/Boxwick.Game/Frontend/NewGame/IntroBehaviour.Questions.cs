/*
 * Asks the player for a side and a token and words each later page to fit. A choice is stored
 * first, then the next page's text is set by BySide, and only then does Turn change the page. The
 * check pages lead on or back, and going back brings the choices in again through FadeNelkas or
 * MoveAnimals. Buttons are offered only after their approach has ended and are withdrawn as soon
 * as one is chosen. LoadLevel later reads hasChosenPast and hasChosenBee.
 */
namespace Boxwick.Game.Frontend.NewGame;

// The questions. A term ending in A or C is the Past's and one in B or D the Future's, but for the two crossed "Choice" terms.
public sealed partial class IntroBehaviour
{
    private const float ParkedAside = 1000;
    private const float ParkedBelow = -600;
    private static readonly Vector3 PastPlace = new(-113.29f, -230, 0), FuturePlace = new(125.29f, -230, 0);
    private static readonly Vector3 BeePlace = new(-120, -160, 0), ButterflyPlace = new(120, -210, 0);

    public UiButton PastButton = null!, FutureButton = null!, BeeButton = null!, ButterflyButton = null!;
    public IntroContent CantHear = null!, DontTrust = null!, NotReady = null!;
    public Label timeChosenText = null!, canHearText = null!, chooseAnimalText = null!;
    public Label sureAnimalText = null!, readyText = null!, notReadyText = null!;
    public required Term introduction3A, introduction3B, introduction4A, introduction4B, introduction5A, introduction5B;
    public required Term introduction6A, introduction6B, introduction6C, introduction6D;
    public required Term introduction7A, introduction7B, introduction7AChoice, introduction7BChoice;

    private bool hasChosenPast;
    private bool hasChosenBee;

    public void ChosePast() => ChooseSide(past: true);

    public void ChoseFuture() => ChooseSide(past: false);

    public void NotOtherTime()
    {
        // The stored side is left as it was, since the next choice overwrites it.
        Turn(this[Pages.SideCheck], this[Pages.Side]);
        FadeNelkas();
    }

    public void ProgressTime()
    {
        treeManager?.MoveTrees();
        canHearText.Term = BySide(introduction4A, introduction4B);
        // The chosen button's fade joins the page's own sequence, so it starts after the page has
        // gone, and the next Turn completes it too.
        Turn(this[Pages.SideCheck], this[Pages.Hearing]).Append(BySide(PastButton, FutureButton).Graphic.FadeTo(0, 5 * fadeDelay));
    }

    public void CantHearTrust()
    {
        // The note depends on the side: CantHear for the Past, DontTrust for the Future.
        // ProgressCanHear is then held back for up to a second.
        Turn(this[Pages.Hearing], BySide(CantHear, DontTrust));
        WaitDelay();
    }

    public void ProgressCanHear()
    {
        if (IsDelayed)
            return;
        treeManager?.MoveTrees();
        chooseAnimalText.Term = BySide(introduction5A, introduction5B);
        // Both the note and the Hearing page are faded out, so this serves whichever of them is
        // showing.
        Dismiss(BySide(CantHear, DontTrust));
        // The tokens set out when the old page's fade and pause are over, 2 * fadeDelay after the
        // press.
        Turn(this[Pages.Hearing], this[Pages.Token]).OnComplete(MoveAnimals);
    }

    public void ChoseBee() => ChooseToken(bee: true);

    public void ChoseButterfly() => ChooseToken(bee: false);

    public void AnimalCheckFailed()
    {
        Turn(this[Pages.TokenCheck], this[Pages.Token]);
        MoveAnimals();
    }

    public void AnimalCheckDone()
    {
        treeManager?.MoveTrees();
        // Both tokens leave downwards, the chosen one from the middle and the other from where it
        // was parked aside.
        BeeButton.Entity.LocalMoveYTo(ParkedBelow, 8 * fadeDelay);
        ButterflyButton.Entity.LocalMoveYTo(ParkedBelow, 8 * fadeDelay);
        readyText.Term = BySide(introduction7A, introduction7B);
        Turn(this[Pages.TokenCheck], this[Pages.Ready]);
        WaitDelay();
    }

    public void NotReadyAtEnd()
    {
        // The note's two terms are passed the other way round on purpose: the Past gets 7BChoice
        // and the Future 7AChoice.
        notReadyText.Term = BySide(introduction7BChoice, introduction7AChoice);
        Turn(this[Pages.Ready], NotReady);
        WaitDelay();
    }

    public void LastCheck()
    {
        if (IsDelayed)
            return;
        treeManager?.MoveTrees();
        Dismiss(NotReady);
        // The longer wait holds the last page back by 2 * fadeDelay instead of one, and the delay
        // below then holds back LoadLevel.
        Turn(this[Pages.Ready], this[Pages.LastCheck], waits: 2);
        WaitDelay();
    }

    private static void Offer(bool offered, params ReadOnlySpan<UiButton> buttons)
    {
        foreach (var button in buttons)
            button.SetOffered(offered);
    }

    private T BySide<T>(T past, T future) => hasChosenPast ? past : future;

    /// <summary>
    /// This fade is not kept in mySequence, so a Turn called straight after does not rush it to its
    /// end.
    /// </summary>
    private void Dismiss(IntroContent note) => note.GiveWayTo(null, fadeDelay, 0, 0);

    private void ChooseSide(bool past)
    {
        // Has to be set before anything below, because BySide reads it.
        hasChosenPast = past;
        timeChosenText.Term = BySide(introduction3A, introduction3B);
        Offer(false, PastButton, FutureButton);
        BringForward(BySide(PastButton, FutureButton), 8 * fadeDelay);
        // The side not chosen fades out where it stands: Future in one fadeDelay, Past in two.
        BySide(FutureButton, PastButton).Graphic.FadeAfresh(0, BySide(1, 2) * fadeDelay);
        Turn(this[Pages.Side], this[Pages.SideCheck]);
    }

    private void ChooseToken(bool bee)
    {
        hasChosenBee = bee;
        // A Future player who picks the butterfly gets 6D, and a Past player who picks the bee
        // gets 6A.
        sureAnimalText.Term = bee ? BySide(introduction6A, introduction6B) : BySide(introduction6C, introduction6D);
        Offer(false, BeeButton, ButterflyButton);
        // The chosen token goes to the middle, and the other leaves on its own side: the bee to
        // -1000, the butterfly to 1000.
        BringForward(bee ? BeeButton : ButterflyButton, 4 * fadeDelay);
        (bee ? ButterflyButton : BeeButton).Entity.LocalMoveXTo(bee ? ParkedAside : -ParkedAside, 8 * fadeDelay);
        Turn(this[Pages.Token], this[Pages.TokenCheck]);
    }

    private void BringForward(UiButton chosen, float seconds)
    {
        chosen.Graphic.TintTo(Color.White, fadeDelay);
        chosen.Entity.LocalMoveXTo(0, seconds);
    }

    /// <summary>The choices arrive as shadows, and take their colours once they can be pressed.</summary>
    private void Approach(UiButton choice, Vector3 place, float tintSeconds, float seconds)
    {
        // Moves and fades left over from an earlier choice would otherwise pull against the ones
        // started here.
        choice.Entity.KillTweens();
        choice.Graphic.KillTweens();
        choice.Graphic.TintTo(Color.Black, tintSeconds);
        choice.Entity.ScaleTo(1, seconds);
        choice.Entity.LocalMoveTo(place, seconds);
    }

    private void FadeNelkas() => Run(FadeNelkasIEnumerator());

    /// <summary>
    /// In units of fadeDelay, Past moves from 0 to 5 and Future from 1 to 6, and both can be
    /// pressed at 7.
    /// </summary>
    private IEnumerable<Wait> FadeNelkasIEnumerator()
    {
        Approach(PastButton, PastPlace, 5 * fadeDelay, 5 * fadeDelay);
        yield return Wait.Seconds(fadeDelay);
        Approach(FutureButton, FuturePlace, 5 * fadeDelay, 5 * fadeDelay);
        yield return Wait.Seconds(6 * fadeDelay);
        Offer(true, PastButton, FutureButton);
    }

    private void MoveAnimals() => Run(MoveAnimalsIEnumerator());

    /// <summary>
    /// In units of fadeDelay, the bee moves from 0 to 5 and the butterfly from 2 to 7, when both
    /// are offered.
    /// </summary>
    private IEnumerable<Wait> MoveAnimalsIEnumerator()
    {
        // Both land before they take their colours, so a token never slides away from under a press.
        Approach(BeeButton, BeePlace, fadeDelay, 5 * fadeDelay);
        yield return Wait.Seconds(2 * fadeDelay);
        Approach(ButterflyButton, ButterflyPlace, fadeDelay, 5 * fadeDelay);
        yield return Wait.Seconds(5 * fadeDelay);
        Offer(true, BeeButton, ButterflyButton);
    }
}
