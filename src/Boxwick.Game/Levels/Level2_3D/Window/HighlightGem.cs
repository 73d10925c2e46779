namespace Boxwick.Game.Levels.Level2_3D.Window;

/// <summary>The glow of a gem in its socket: a flash as it is seated, and the steady blaze of the finale.</summary>
public sealed class HighlightGem : Component
{
    /// <summary>Where a seated gem's glow settles.</summary>
    public static readonly Color Settled = new(0.25f, 0.25f, 0.25f, 0.5f);

    private const float FlashUp = 0.2f;
    private const float FlashDown = 0.1f;
    private const float SolutionSeconds = 1 / 3f;
    private const float SolutionBrightness = 4;

    public Color highlightColor = Color.White;

    private Tween? highlight;

    private Material Glowing => Entity.Require<MeshVisual>().Material;

    /// <summary>Brightens in a fifth of a second and settles dimmer in a tenth, starting again if it was flashing.</summary>
    public void StartHighlight()
    {
        highlight?.Kill();
        highlight = new Sequence()
            .Append(Glowing.EmissionTo(highlightColor, FlashUp, Ease.Linear))
            .Append(Glowing.EmissionTo(Settled, FlashDown, Ease.Linear));
    }

    /// <summary>Blazes at four times its colour and stays so. Called again on the way there, it carries on from where it is.</summary>
    public void DoSolutionHighlight()
    {
        highlight?.Kill();
        highlight = null;
        Glowing.EmissionTo(highlightColor * SolutionBrightness, SolutionSeconds, Ease.Linear);
    }
}
