namespace Boxwick.Engine.Drawing;

/// <summary>What is done to the picture of its scene's camera before the overlays go on. Effects at rest cost nothing.</summary>
public sealed class PostEffects : Component
{
    /// <summary>The effects whose values count. The others rest, whatever their values.</summary>
    public PostEffect Overrides { get; set; } = PostEffect.All;

    /// <summary>The brightness from which things glow. White is 1, so 1.5 leaves all but emission alone.</summary>
    public float BloomThreshold { get; set; } = 1.5f;

    /// <summary>20 with a threshold of 0 is a white-out.</summary>
    public float BloomIntensity { get; set; } = 1;

    /// <summary>The glare is a second, fiercer bloom for flashes; it leaves the steady glow of the first one as it is.</summary>
    public float GlareThreshold { get; set; } = 5;

    /// <summary>1.4 with a threshold of 0 dazzles.</summary>
    public float GlareIntensity { get; set; } = 0.05f;

    /// <summary>From 0, sharp, to 4, shapes only.</summary>
    public float Blur { get; set; }

    /// <summary>How far the corners turn to <see cref="VignetteColor"/>, 0 to 1.</summary>
    public float Vignette { get; set; }

    public Color VignetteColor { get; set; } = Color.Black;

    /// <summary>Multiplies the picture.</summary>
    public Color ColorFilter { get; set; } = Color.White;

    /// <summary>How soft things are far from <see cref="FocusDistance"/>, 0 to 1.</summary>
    public float DepthOfField { get; set; }

    public float FocusDistance { get; set; } = 3;

    /// <summary>Film grain, 0 to 1.</summary>
    public float Grain { get; set; }

    public bool IsOverridden(PostEffect effect) => (Overrides & effect) == effect;

    public void SetOverride(PostEffect effect, bool on) => Overrides = on ? Overrides | effect : Overrides & ~effect;

    protected override void OnEnabled() => Roster<PostEffects>.Members.Add(this);

    protected override void OnDisabled() => Roster<PostEffects>.Members.Remove(this);
}
