namespace Boxwick.Game.Core.Effects;

/// <summary>A flicker in bursts: a few quick random steps away from the rest value, then a long rest.</summary>
public abstract class BurstFlicker : Component
{
    protected const float ShortestStep = 0.05f;
    protected const float LongestStep = 0.1f;

    public float minIntensity = -0.2f;
    public float maxIntensity = 0.1f;
    public float minFlickerAmount = 1;
    public float maxFlickerAmount = 4;
    public float minDelay = 3;
    public float maxDelay = 5;
    public bool flickerOnStart;

    /// <summary>Asked before each burst, so one that has begun always plays out.</summary>
    protected abstract bool MayFlicker { get; }

    public abstract void StartFlicker();

    protected override void OnStart()
    {
        if (flickerOnStart)
            StartFlicker();
    }

    /// <summary>Shows a step away from the rest value; 0 is the rest value itself.</summary>
    protected abstract void Show(float deviation);

    protected int DrawSteps() => (int)MathF.Ceiling(Dice.Between(minFlickerAmount, maxFlickerAmount));

    protected float DrawDeviation() => Dice.Between(minIntensity, maxIntensity);

    protected IEnumerable<Wait> Bursts(float shortestStep, float longestStep)
    {
        while (MayFlicker)
        {
            for (var steps = DrawSteps(); steps > 0; steps--)
            {
                Show(DrawDeviation());
                yield return Wait.Between(shortestStep, longestStep);
            }
            Show(0);
            yield return Wait.Between(minDelay, maxDelay);
        }
    }
}
