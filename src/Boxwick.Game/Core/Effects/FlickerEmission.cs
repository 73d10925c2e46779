namespace Boxwick.Game.Core.Effects;

/// <summary>Makes glowing surfaces stutter together.</summary>
public sealed class FlickerEmission : BurstFlicker
{
    public required List<Visual> renderersToFlicker;
    public float minInterval = ShortestStep;
    public float maxInterval = LongestStep;
    public bool allowFlicker = true;

    private Color? startColor;

    protected override bool MayFlicker => allowFlicker;

    // A puzzle may activate the entity and start the flicker in one go, before the start hook has run.
    private Color StartColor => startColor ??= renderersToFlicker[0].Material.Emission;

    public override void StartFlicker() => Run(Bursts(minInterval, maxInterval));

    protected override void OnStart()
    {
        startColor = StartColor;
        base.OnStart();
    }

    protected override void Show(float deviation)
    {
        var emission = StartColor * (1 + deviation);
        foreach (var renderer in renderersToFlicker)
            renderer.Material.Emission = emission;
    }
}
