namespace Boxwick.Game.Core.Cameras;

/// <summary>Shakes its object about its parent. The strength is the square of a tenth of the trauma: 1 is a tremor and 10 violent.</summary>
public sealed class CameraShake : Singleton<CameraShake>
{
    private const float FullTrauma = 10;

    public float maxAngle = 12;
    public float maxOffset = 1.2f;

    /// <summary>Per second.</summary>
    public float traumaReduction = 2;

    private float trauma;
    private Routine? traumaOverTime;

    /// <summary>A burst, which never takes the trauma above 1.</summary>
    public void AddTrauma(float addedTrauma, bool reset)
    {
        if (reset)
            trauma = 0;
        trauma = Maths.Clamp01(trauma + (1 - trauma) * addedTrauma);
    }

    /// <summary>Ramps the trauma, which does not decay meanwhile.</summary>
    public void TraumaOverTime(float startValue, float endValue, float duration)
    {
        traumaOverTime?.Stop();
        traumaOverTime = Run(Ramp(startValue, endValue, duration));
    }

    public void StopTraumaOverTime()
    {
        traumaOverTime?.Stop();
        trauma = 0;
        // The turn goes too: left as it was, the picture would stay askew until the next shake.
        Show(0);
    }

    protected override void OnFixedStep()
    {
        if (trauma <= 0)
            return;
        if (traumaOverTime is not { IsDone: false })
            trauma = Maths.Clamp01(trauma - traumaReduction * Clock.Delta);
        Show(Maths.Clamp01(trauma / FullTrauma * (trauma / FullTrauma)));
    }

    private void Show(float shake)
    {
        Entity.LocalPosition = (Dice.OnCircle() * shake * maxOffset).WithZ(0);
        Entity.LocalEuler = (Dice.OnCircle() * shake * maxAngle).WithZ(0);
    }

    private IEnumerable<Wait> Ramp(float startValue, float endValue, float duration)
    {
        for (var timer = 0f; timer < duration; timer += Clock.Delta)
        {
            trauma = Maths.Blend(startValue, endValue, timer / duration);
            yield return Wait.Frame;
        }
    }
}
