/*
 * Leads Nelka from her first words to the bleeding brooch. Taps arrive in InteractableCompleted,
 * which makes her answer, puts on the mask or starts the blood, while other puzzles move the steps
 * between through DoorDone, ActivateSecond and SpoonDone. WearMask and Bleed serve both play and
 * loading, so they hold just what both need. The crow is a side scene outside the steps: it is
 * shown by ActivateCrow and ends after a visit to the view, or by a direct call to DeactivateCrow.
 */
using Boxwick.Game.Levels.Level1_2D.Parlour;

namespace Boxwick.Game.Levels.Level1_2D.Stove;

/// <summary>
/// Nelka. Her mask turns the house white and wakes the inner door; later her brooch bleeds a code.
/// It lists the mask's target, the brooch and Nelka herself.
/// </summary>
public sealed class NelkaMaskPuzzle : PuzzleBase
{
    private const int Masked = 1, DoorSolved = 2, BroochArmed = 3, Bleeding = 4, SpoonTaken = 6;
    private const float BlinkSeconds = 0.5f, BleedSeconds = 3, StepAsideSeconds = 0.1f, AsideX = 0.6f;

    internal static readonly Color WhiteEdge = Color.Grey(0.85f);

    public required SpriteVisual WhiteFlash;

    /// <summary>The running of the blood.</summary>
    public required AnimationMachine animator;
    public required List<Entity> otherCode;
    public required SpriteVisual head;
    public required Sprite noBlink, blink;
    public required Term textMe;

    /// <summary>Said as the mask goes on, which wakes the pointers of the door's dial in another part of the room.</summary>
    public Term? wakeText;

    /// <summary>The signs on her pinafore, near and far, and the butterfly's signs for the same places.</summary>
    public required List<SpriteVisual> codeRenderer, codeRendererSmall;
    public required List<Sprite> altCode;
    public required AudioEvent bloodEvent, murmur;
    public required Camera2DView view;
    public required Entity nelka, crow;

    private Routine? Blink;
    private Vector3 startPosNelka;
    /// <summary>
    /// The flag animated is set as the bleeding starts and animationDone when it ends, BleedSeconds
    /// later.
    /// </summary>
    private bool animated, maskPlaced, animationDone, crowViewed;

    private PlaceInteractable MaskTarget => (PlaceInteractable)interactables[0];

    private InteractableBase Brooch => interactables[1];

    private InteractableBase Herself => interactables[2];

    public override void InteractableCompleted(bool isFinished, InteractableBase interactable)
    {
        base.InteractableCompleted(isFinished, interactable);
        // She answers only while unmasked. The test of animated keeps the blood from being started
        // twice.
        if (interactable == Herself && !animationDone && !maskPlaced)
            Answer();
        else if (interactable == MaskTarget)
            PlaceMask();
        else if (interactable == Brooch && !animated)
            PressBrooch();
    }

    public void DoorDone() => ReachStep(DoorSolved);

    public void ActivateSecond()
    {
        ReachStep(BroochArmed);
        EnableAndHear(Brooch);
    }

    public void SpoonDone() => ReachStep(SpoonTaken);

    public void ActivateCrow()
    {
        CameraManager2D.instance.onViewChanged += CheckCrowView;
        nelka.LocalMoveXTo(AsideX, StepAsideSeconds);
        crow.Active = true;
    }

    /// <summary>
    /// May be called more than once or with no crow about: removing a handler that is not there
    /// does nothing, and she just moves to her starting place.
    /// </summary>
    public void DeactivateCrow()
    {
        CameraManager2D.instance.onViewChanged -= CheckCrowView;
        nelka.LocalMoveTo(startPosNelka, StepAsideSeconds);
        crow.Active = false;
    }

    protected override void OnStart()
    {
        SetSteps(LoadStep1, static () => { }, () => EnableAndHear(Brooch), Bleed, static () => { }, static () => { });
        if (GameTokenManager.Current == GameTokenManager.Butterfly)
        {
            // Both renderer lists must be at least as long as altCode, or the index throws.
            foreach (var (index, sign) in altCode.Index())
                codeRenderer[index].Sprite = codeRendererSmall[index].Sprite = sign;
        }
        base.OnStart();
        // Must be noted before ActivateCrow moves her aside, as DeactivateCrow brings her back to
        // it.
        startPosNelka = nelka.LocalPosition;
    }

    private static void WhitenHouse(float snowSeconds)
    {
        DoorInsidePuzzle.instance.Activate();
        Find.First<SnowEffectBehaviour>()?.Entity.Require<UiGroup>().FadeTo(1, snowSeconds);
        MoodEnhancer2D.instance.LerpSceneColor(Color.White, 1);
        MoodEnhancer2D.instance.LerpVignette(WhiteEdge, 1);
    }

    private void Answer()
    {
        // She says it again until it has been read: a change of view may have cut it short.
        if (UISpaceText.instance is { textShowing: null } caption && !caption.WasRead(textMe.Text))
        {
            caption.ShowText(textMe.Text);
            PlaySound(murmur);
        }
        // One blink at a time: taps during the half second start no second one, and BlinkNelka
        // clears the field at its end.
        Blink ??= Run(BlinkNelka());
    }

    private IEnumerable<Wait> BlinkNelka()
    {
        head.Sprite = blink;
        yield return Wait.Seconds(BlinkSeconds);
        head.Sprite = noBlink;
        Blink = null;
    }

    private void PlaceMask()
    {
        AchievementManager.IfPresent?.Level12DAchievement1();
        ReachStep(Masked);
        WearMask();
        Find.First<HeaterPuzzle>()?.ActivateViews();
        WhitenHouse(snowSeconds: 0.1f);
        WhiteFlash.Enabled = true;
        // Fades from full view to nothing in a second, then is switched off until it is needed
        // again.
        WhiteFlash.FadeTo(0, 1, Ease.OutCirc).OnComplete(() => WhiteFlash.Enabled = false);
        // Said here, and cut by a step back to the door, whose dial it would cover.
        if (wakeText is { } wake && UISpaceText.IfPresent is { textShowing: null } caption)
            caption.ShowText(wake.Text);
    }

    private void WearMask()
    {
        maskPlaced = true;
        MaskTarget.ShowAsPlaced();
        // With the mask on she has no more to say, so she takes no taps.
        Herself.Enabled = false;
        Find.First<ClockTimePuzzle>()?.WindDone();
    }

    private void PressBrooch()
    {
        ReachStep(Bleeding);
        PlaySound(bloodEvent);
        Bleed();
        // Opening the spoon puzzle is left out of Bleed, which also runs on loading.
        Find.First<SpoonPuzzle>()?.Activate();
        Brooch.Enabled = false;
    }

    private void Bleed()
    {
        otherCode.ForEach(static code => code.Active = true);
        animator.Enabled = animated = true;
        Run(StopAnimator());
    }

    private IEnumerable<Wait> StopAnimator()
    {
        // The animator is stopped after three seconds by time, not by asking whether the animation
        // has ended.
        yield return Wait.Seconds(BleedSeconds);
        animator.Enabled = false;
        animationDone = true;
    }

    /// <summary>
    /// Waits for a visit and then for leaving: changes to other views before the first visit do
    /// nothing.
    /// </summary>
    private void CheckCrowView(Camera2DView myView)
    {
        if (myView == view)
        {
            crowViewed = true;
            AchievementManager.IfPresent?.Level12DAchievement5();
        }
        else if (crowViewed)
        {
            // Taken off at once, so that another change of view within the 0.3 seconds does not
            // schedule a second departure.
            CameraManager2D.instance.onViewChanged -= CheckCrowView;
            RunAfter(0.3f, DeactivateCrow);
        }
    }

    private void LoadStep1()
    {
        WearMask();
        // The mask is on in all later steps too, but only a save at Masked itself turns the house
        // white here.
        if (CurrentPuzzleStep == Masked)
            WhitenHouse(snowSeconds: 0.5f);
    }
}
