using Boxwick.Game.Levels.Level1_2D.Stove;

namespace Boxwick.Game.Levels.Level1_2D.Parlour;

/// <summary>
/// The house's hub. Other puzzles arm its three effects (wind, a bouncing vase, lightning), and setting the clock to an effect's time
/// fires it once. It lists the minute hand and the item in the vase.
/// </summary>
public sealed partial class ClockTimePuzzle : PuzzleBase
{
    private const int WindArmed = 1, WindBlowing = 3, WindOver = 4, VaseArmed = 5, VaseBouncing = 6, VaseBroken = 7, ItemTaken = 8;
    private const int LightningArmed = 9, LightningStriking = 10;
    private const int ButterflyStartHour = 6;

    private static readonly (int Hour, int Mark)[] BeeTimes = [(1, 3), (2, 7), (3, 4)];
    private static readonly (int Hour, int Mark)[] ButterflyTimes = [(5, 3), (7, 9), (9, 2)];

    /// <summary>Where the camera goes to watch the first two effects.</summary>
    public required Camera2DView BaseClockView;
    public required Entity roomSmoke;
    public required AudioEvent windEffect;

    public bool firstEffectReady, secondEffectReady, thirdEffectReady;

    public static ClockTimePuzzle instance => Sole<ClockTimePuzzle>.Required;

    private ClockRotateInteractable Hand => (ClockRotateInteractable)interactables[0];

    private PickUpInteractable Item => (PickUpInteractable)interactables[1];

    public void CanPlayFirstEffect() => firstEffectReady = Arm(WindArmed);

    public void CanPlaySecondEffect() => secondEffectReady = Arm(VaseArmed);

    public void CanPlayThirdEffect() => thirdEffectReady = Arm(LightningArmed);

    public void WindDone()
    {
        SmokeEffectBehaviour.instance.Deactivate();
        ReachStep(WindOver);
    }

    public override void InteractableCompleted(bool isFinished, InteractableBase interactable)
    {
        base.InteractableCompleted(isFinished, interactable);
        if (interactable is PickUpInteractable)
            ReachStep(ItemTaken);
        else if (interactable is ButtonInteractable)
            BreakVase();
        else
            CheckTime();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Sole<ClockTimePuzzle>.IfPresent = this;
    }

    protected override void OnStart()
    {
        // The clock shows again the time of the last effect it fired, so that a continued game does not look as if it were undone.
        SetSteps(
            () => firstEffectReady = true, () => firstEffectReady = false, () => { LoadStep3(); ShowTimeOf(0); }, static () => { },
            () => secondEffectReady = true, () => { LoadStep6(); ShowTimeOf(1); }, ShowBrokenVase, Item.HideAsCollected,
            () => thirdEffectReady = true, () => { StartStorm(); ShowTimeOf(2); });
        if (GameTokenManager.Current == GameTokenManager.Butterfly)
            Hand.SetHour(ButterflyStartHour);
        base.OnStart();
    }

    private void ShowTimeOf(int effect)
    {
        var (hour, mark) = GameTokenManager.Choose(BeeTimes, ButterflyTimes)[effect];
        Hand.ShowTime(hour, mark);
    }

    // An effect that has fired is never armed again.
    private bool Arm(int step)
    {
        ReachStep(step);
        return CurrentPuzzleStep == step;
    }

    private void CheckTime()
    {
        var effect = Array.IndexOf(GameTokenManager.Choose(BeeTimes, ButterflyTimes), (Hand.hourAmount, Hand.minuteAmount));
        if (effect == 0 && firstEffectReady)
            RaiseWind();
        else if (effect == 1 && secondEffectReady)
            ShakeVase();
        else if (effect == 2 && thirdEffectReady)
            CallLightning();
    }

    private void RaiseWind()
    {
        firstEffectReady = false;
        SmokeEffectBehaviour.instance.Activate();
        StepBack();
        CameraManager2D.instance.onViewChanged += ViewSwitched;
        Find.First<TobrelFrame>()?.Activate();
        Find.First<HeaterPuzzle>()?.SmokeGone();
        ReachStep(WindBlowing);
        windEffect.Play(Entity.Require<SoundSource>(), 1);
    }

    private void StepBack() => CameraManager2D.instance.SetCameraNode(BaseClockView, E_ViewDirection.Back, immediately: true);

    private void ViewSwitched(Camera2DView view)
    {
        CameraManager2D.instance.onViewChanged -= ViewSwitched;
        // The smoke has just begun to drop into this view, which would fight the lift.
        roomSmoke.KillTweens();
        roomSmoke.LocalMoveYTo(roomSmoke.LocalPosition.Y + 1.8f, 5, Ease.OutCirc);
        roomSmoke.Require<SmokeBehaviour>().DisableSmoke();
    }

    private void LoadStep3()
    {
        if (CurrentPuzzleStep <= WindBlowing)
            SmokeEffectBehaviour.instance.Activate();
    }
}
