namespace Boxwick.Game.Levels.Level2_2D.Switchboard;

/// <summary>
/// The cellar's alarm: from the start a red wash over the screen and the lamp's glow pulse with a siren under a dark vignette, until the
/// switchboard has power. Breaking the tank starts it again, without the lamp, until the locker is opened. Step 1 is the alarm stopped.
/// </summary>
public sealed class AlarmEffect : PuzzleBase
{
    private const float HalfPulse = 0.5f, VignetteSeconds = 1, SirenVolume = 0.15f, WashAlpha = 0.25f;
    private static readonly Color Gloom = Color.Black.WithAlpha(0.3f);

    public required SpriteVisual lamp;
    public required SpriteVisual lampRadiance;
    public required AudioEvent alarmSound;

    private UiImage alarm = null!;
    private bool alarmOn = true;
    private bool alarmShouldStart = true;

    private SoundSource Siren => Entity.Require<SoundSource>();

    public void StopBlink()
    {
        Siren.Stop();
        CurrentPuzzleStep = 1;
        lamp.Enabled = false;
        alarmOn = false;
        MoodEnhancer2D.instance.DisableVignette(VignetteSeconds);
    }

    public void RestartAlarm()
    {
        alarmOn = true;
        alarm = Entity.Require<UiImage>();
        alarm.Enabled = true;
        Sound();
    }

    public void RestopAlarm() => StopBlink();

    protected override void OnStart()
    {
        SetSteps(LoadStep1);
        alarm = Entity.Require<UiImage>();
        base.OnStart();
        if (CurrentPuzzleStep == 0 && alarmShouldStart)
            Sound();
    }

    private void Sound()
    {
        Run(BlinkEffect());
        MoodEnhancer2D.instance.LerpVignette(Gloom, VignetteSeconds);
    }

    // The loop ends at the first bright half after the alarm is stopped, so it always ends dark.
    private IEnumerable<Wait> BlinkEffect()
    {
        alarmSound.Play(Siren, 0);
        Siren.Volume = SirenVolume;
        while (true)
        {
            alarm.FadeTo(0, HalfPulse, Ease.InOutSine);
            lampRadiance.FadeTo(0, HalfPulse, Ease.InOutSine);
            yield return Wait.Seconds(HalfPulse);
            if (!alarmOn)
            {
                // Clear by now, it need not cover the screen.
                alarm.Enabled = false;
                yield break;
            }
            alarm.FadeTo(WashAlpha, HalfPulse, Ease.InOutSine);
            lampRadiance.FadeTo(1, HalfPulse, Ease.InOutSine);
            yield return Wait.Seconds(HalfPulse);
        }
    }

    private void LoadStep1()
    {
        lamp.Enabled = false;
        alarmOn = false;
        MoodEnhancer2D.instance.DisableVignette(VignetteSeconds);
        alarmShouldStart = false;
        Siren.Stop();
    }
}
