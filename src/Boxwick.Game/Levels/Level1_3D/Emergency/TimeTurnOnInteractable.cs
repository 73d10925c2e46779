namespace Boxwick.Game.Levels.Level1_3D.Emergency;

/// <summary>
/// A display that, once switched on, stutters to life with the token's time for the parlour clock and pulses from then on.
/// </summary>
public sealed class TimeTurnOnInteractable : InteractableBase
{
    private static readonly Color Dim = Color.Grey(0.2f);
    private static readonly Color Bright = Color.White * 2;

    /// <summary>The waits before the digits go on, off, on, off, and on for good.</summary>
    private static readonly float[] Stutter = [0.05f, 0.04f, 0.07f, 0.03f, 0.05f];

    public required string BeeTime;
    public required string ButTime;

    /// <summary>One pulse, over a second.</summary>
    public required Curve curve;

    /// <summary>The room's beam stutters with it.</summary>
    public bool flickerLight;

    public List<Entity> objectsToEnable = [];

    private Label text => Entity.Require<Label>();

    protected override void OnStart()
    {
        base.OnStart();
        text.Text = GameTokenManager.Choose(BeeTime, ButTime);
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        StopRoutines();
        Run(BlinkOn());
        if (flickerLight && Find.First<VolumetricLightEffect>() is { } light)
            Run(light.FlickerOnce(0));
        objectsToEnable.ForEach(static shown => shown.Active = true);
    }

    private IEnumerable<Wait> BlinkOn()
    {
        yield return Wait.Seconds(0.15f);
        text.Color = Color.Grey(0.5f);
        for (var i = 0; i < Stutter.Length; i++)
        {
            yield return Wait.Seconds(Stutter[i]);
            text.Enabled = i % 2 == 0;
        }
        Run(KeepHighlighting());
    }

    private IEnumerable<Wait> KeepHighlighting()
    {
        var digits = text;
        for (var time = 0f; ; time = (time + Clock.Delta) % 1)
        {
            digits.Color = Color.Blend(Dim, Bright, curve.At(time));
            yield return Wait.Frame;
        }
    }
}
