/*
 * Splits a signal into low, band and high parts with a pair of states that Step updates. Low, Band
 * and High each advance those states, so call just one of them per sample and give each signal its
 * own instance. Tune may be called between samples, as it leaves the states alone.
 */
namespace Boxwick.Tools.Sounds;

/// <summary>A two-pole state-variable filter, which stays stable while its frequency sweeps.</summary>
internal sealed class Filter
{
    private readonly float damping;
    private float hertz;
    private float slope;
    private float bandState;
    private float lowState;

    public Filter(float hertz, float q = 0.707f)
    {
        damping = 1 / q;
        Tune(hertz);
    }

    public Filter Tune(float newHertz)
    {
        if (newHertz != hertz)
        {
            hertz = newHertz;
            // The clamp keeps the angle below a quarter turn, where the tangent would run to
            // infinity.
            slope = MathF.Tan(MathF.PI * Math.Clamp(hertz, 1, Signal.Rate * 0.47f) / Signal.Rate);
        }
        return this;
    }

    public float Low(float input) => Step(input).Low;

    public float Band(float input) => Step(input).Band * damping;

    public float High(float input)
    {
        var (low, band) = Step(input);
        return input - (damping * band) - low;
    }

    private (float Low, float Band) Step(float input)
    {
        var band = (bandState + (slope * (input - lowState))) / (1 + (slope * (slope + damping)));
        var low = lowState + (slope * band);
        bandState = (2 * band) - bandState;
        lowState = (2 * low) - lowState;
        return (low, band);
    }
}
