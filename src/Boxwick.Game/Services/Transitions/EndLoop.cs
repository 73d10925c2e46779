namespace Boxwick.Game.Services.Transitions;

/// <summary>The end of the story: Future and Past by turns, faster and faster, until the black cube closes over them and the outro begins.</summary>
public sealed class EndLoop : Component
{
    public const string Trigger = "Trigger";

    /// <summary>An empty entity of this name, carried over from the cellar's ending, makes the Past go first.</summary>
    public const string OffsetMarker = "loopOffset";

    private const float maxSpeed = 4;
    private const float CountedFromSpeed = maxSpeed - 0.1f;
    private const float BlurredFromSpeed = 3.5f;
    private const float BlurPerSecond = 0.35f;
    private const float MostBlur = 4;
    private const float SoundDelay = 4.5f;
    private const float LastHoldSeconds = 2;

    public required AnimationMachine futureAnimator;
    public required AnimationMachine pastAnimator;
    public required Camera futureCam;
    public required Camera pastCam;
    public required UiGroup blackCube;
    public required Entity drosteMusic;

    /// <summary>From the present speed value to the speed at which a turn starts.</summary>
    public required Curve loopAnimCurve;

    /// <summary>Turns at full speed before the outro.</summary>
    public int loopAmount = 4;

    /// <summary>Seconds in which the speed climbs by its maximum.</summary>
    public float loopDuration = 1;

    public float startSpeed = 0.3f;

    private AnimationMachine? selectedAnimator;
    private int curLoopAmount;
    private float animCurveProgress;
    private float curBlurAmount;
    private SceneLoad loadLevel = null!;

    private bool allowOutro => curLoopAmount >= loopAmount;

    public void EnablePast()
    {
        CountFastTurn();
        if (allowOutro)
            Run(FinalFade());
        else
            StartTurn(pastAnimator);
    }

    public void EnableFuture()
    {
        CountFastTurn();
        StartTurn(futureAnimator);
    }

    protected override void OnStart()
    {
        CarriedSound.Carry(drosteMusic);
        animCurveProgress = startSpeed;
        if (Find.Named(OffsetMarker) is { } marker)
        {
            marker.Destroy();
            EnablePast();
        }
        else
        {
            EnableFuture();
        }
        RunAfter(SoundDelay, Entity.Require<SoundSource>().Play);
        Run(RequestOutro());
    }

    protected override void OnFrame()
    {
        if (animCurveProgress < maxSpeed)
        {
            animCurveProgress += Clock.Delta * maxSpeed / loopDuration;
            selectedAnimator?.Speed = animCurveProgress;
        }
        if (animCurveProgress <= BlurredFromSpeed || allowOutro)
            return;

        curBlurAmount = MathF.Min(curBlurAmount + BlurPerSecond * Clock.Delta, MostBlur);
        RuntimeImageEffects.imageEffectSettings.SetOverride(PostEffect.Blur, true);
        RuntimeImageEffects.imageEffectSettings.Blur = curBlurAmount;
        blackCube.Alpha = Maths.Clamp01(curBlurAmount);
    }

    // On Continue the loader is still at work on the request that brought this scene, and must not see the next one.
    private IEnumerable<Wait> RequestOutro()
    {
        loadLevel = Stage.LoadInBackground(SceneIds.ChapterLoader);
        loadLevel.AllowActivation = false;
        yield return Wait.Until(() => Stage.LoadedScene(SceneIds.ChapterLoader) is null);
        ChapterLoadHelper.instance.levelToLoad = SceneIds.Outro;
    }

    private void CountFastTurn()
    {
        if (animCurveProgress > CountedFromSpeed && !allowOutro)
            curLoopAmount++;
    }

    private void StartTurn(AnimationMachine side)
    {
        selectedAnimator = side;
        side.Speed = loopAnimCurve.At(animCurveProgress);
        side.SetTrigger(Trigger);
        futureCam.Enabled = side == futureAnimator;
        pastCam.Enabled = side == pastAnimator;
    }

    private IEnumerable<Wait> FinalFade()
    {
        Find.First<ISettingsOverlay>()?.FadeOutSettingBtn();
        yield return Wait.Seconds(LastHoldSeconds);
        yield return Wait.For(MasterFade.ReduceVolume());
        loadLevel.AllowActivation = true;
    }
}
