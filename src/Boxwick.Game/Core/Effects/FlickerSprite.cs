/*
 * StartFlicker runs one of two loops: the inherited Bursts, which sets the colour of all the
 * sprites in steps, or EndFlicker, which fades only the first sprite by tweens. Both go on while
 * isActive holds. StopFlicker ends either one and leaves the first sprite fading out.
 */
namespace Boxwick.Game.Core.Effects;

/// <summary>Makes sprites waver in opacity: in bursts, or with <see cref="endFlicker"/> in a slow cycle of the first one.</summary>
public sealed class FlickerSprite : BurstFlicker
{
    private const float HighAlpha = 0.5f;
    private const float LowAlpha = 0.2f;
    private const float SwellSeconds = 1;
    private const float FadeOutSeconds = 0.5f;

    public required List<SpriteVisual> renderersToFlicker;
    public bool isActive = true;
    public bool endFlicker;

    private Color? startColor;
    private Routine? flickerSequence;

    protected override bool MayFlicker => isActive;

    private SpriteVisual First => renderersToFlicker[0];

    /// <summary>
    /// Taken on first use, so a StartFlicker that comes before OnStart still reads the colour
    /// before Show changes it.
    /// </summary>
    private Color StartColor => startColor ??= First.Color;

    public override void StartFlicker() => flickerSequence = Run(endFlicker ? EndFlicker() : Bursts(ShortestStep, LongestStep));

    /// <summary>Ends the flicker for good and fades the first sprite away.</summary>
    public void StopFlicker()
    {
        flickerSequence?.Stop();
        // A later StartFlicker then finds its loop condition false and ends at once.
        isActive = false;
        First.KillTweens();
        First.FadeTo(0, FadeOutSeconds);
    }

    protected override void OnStart()
    {
        startColor = StartColor;
        base.OnStart();
    }

    protected override void Show(float deviation)
    {
        // Counted from the kept alpha: 0.5 with the default range gives 0.3 to 0.6.
        var color = StartColor.WithAlpha(StartColor.A + deviation);
        foreach (var renderer in renderersToFlicker)
            renderer.Color = color;
    }

    private IEnumerable<Wait> EndFlicker()
    {
        while (isActive)
        {
            yield return Wait.For(WaverAbout(HighAlpha));
            yield return Wait.For(WaverAbout(LowAlpha));
            yield return Wait.Between(0.5f, 1);
        }
    }

    private IEnumerable<Wait> WaverAbout(float alpha)
    {
        yield return First.FadeTo(alpha, SwellSeconds);
        var steps = DrawSteps();
        var goal = alpha + DrawDeviation();
        for (; steps > 0; steps--)
            yield return First.FadeTo(goal, Dice.Between(ShortestStep, LongestStep));
    }
}
