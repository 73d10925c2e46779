namespace Boxwick.Engine.Tweens;

/// <summary>How a movement's progress follows its time. The default value is <see cref="OutQuad"/>; any curve converts to one.</summary>
public readonly struct Ease(Func<float, float> shape)
{
    private const float BackOvershoot = 1.70158f;
    private const float ElasticPeriod = 0.3f;

    // The in-out forms run each half in half the time, so they need a stronger swing to look the same.
    private const float InOutBackOvershoot = BackOvershoot * 1.525f;
    private const float InOutElasticPeriod = ElasticPeriod * 1.5f;

    public static readonly Ease Linear = new(t => t);
    public static readonly Ease InSine = new(Sine), OutSine = Out(Sine), InOutSine = InOut(Sine);
    public static readonly Ease InQuad = new(Quad), OutQuad = Out(Quad), InOutQuad = InOut(Quad);
    public static readonly Ease InCubic = new(Cubic), OutCubic = Out(Cubic), InOutCubic = InOut(Cubic);
    public static readonly Ease InQuart = new(Quart), OutQuart = Out(Quart), InOutQuart = InOut(Quart);
    public static readonly Ease InQuint = new(Quint), OutQuint = Out(Quint), InOutQuint = InOut(Quint);
    public static readonly Ease InExpo = new(Expo), OutExpo = Out(Expo), InOutExpo = InOut(Expo);
    public static readonly Ease InCirc = new(Circ), OutCirc = Out(Circ), InOutCirc = InOut(Circ);
    public static readonly Ease InBounce = new(Bounce), OutBounce = Out(Bounce), InOutBounce = InOut(Bounce);
    public static readonly Ease InBack = new(t => Back(t, BackOvershoot));
    public static readonly Ease OutBack = Out(t => Back(t, BackOvershoot));
    public static readonly Ease InOutBack = InOut(t => Back(t, InOutBackOvershoot));
    public static readonly Ease InElastic = new(t => Elastic(t, ElasticPeriod));
    public static readonly Ease OutElastic = Out(t => Elastic(t, ElasticPeriod));
    public static readonly Ease InOutElastic = InOut(t => Elastic(t, InOutElasticPeriod));

    /// <summary>Holds the start until the very end, then jumps.</summary>
    public static readonly Ease Hold = new(t => t < 1 ? 0 : 1);

    private readonly Func<float, float>? shape = shape;

    /// <summary><see cref="OutElastic"/> with its swings past the goal scaled by <paramref name="amplitude"/>.</summary>
    public static Ease OutElasticBy(float amplitude) => new(t =>
    {
        const float FirstArrival = ElasticPeriod / 4;
        var progress = OutElastic.At(t);
        return t <= FirstArrival ? progress : 1 + (progress - 1) * amplitude;
    });

    public static implicit operator Ease(Curve curve) => new(curve.At);

    /// <summary>The progress at time <paramref name="t"/>, which is clamped to 0..1; the result may overshoot.</summary>
    public float At(float t) => (shape ?? OutQuad.shape!)(Math.Clamp(t, 0, 1));

    private static Ease Out(Func<float, float> rise) => new(t => 1 - rise(1 - t));

    private static Ease InOut(Func<float, float> rise) => new(t => t < 0.5f ? rise(2 * t) / 2 : 1 - rise(2 - 2 * t) / 2);

    private static float Sine(float t) => 1 - float.CosPi(t / 2);

    private static float Quad(float t) => t * t;

    private static float Cubic(float t) => t * t * t;

    private static float Quart(float t) => Quad(t * t);

    private static float Quint(float t) => Quart(t) * t;

    private static float Expo(float t) => t <= 0 ? 0 : float.Exp2(10 * (t - 1));

    private static float Circ(float t) => 1 - MathF.Sqrt(1 - t * t);

    private static float Back(float t, float overshoot) => t * t * (t + overshoot * (t - 1));

    private static float Elastic(float t, float period) => Expo(t) * float.CosPi(2 * (t - 1) / period);

    // Four parabolas of one steepness, each arch a quarter as high as the one before.
    private static float Bounce(float t)
    {
        var x = (1 - t) * 2.75f;
        var (centre, height) = x switch
        {
            < 1 => (0f, 1f),
            < 2 => (1.5f, 1 / 4f),
            < 2.5f => (2.25f, 1 / 16f),
            _ => (2.625f, 1 / 64f),
        };
        return height - Quad(x - centre);
    }
}
