using System.Globalization;

namespace Boxwick.Engine.UI;

/// <summary>Shows how many pictures a second the game draws, refreshed four times a second. Switch its entity off to hide it.</summary>
public sealed class FrameRateOverlay : Component
{
    private const float RefreshSeconds = 0.25f;

    public required Label Readout { get; init; }

    /// <summary>The figure last shown.</summary>
    public int Shown { get; private set; } = -1;

    private float sinceRefresh = RefreshSeconds;

    public void Toggle() => Entity.Active = !Entity.Active;

    protected override void OnFrame()
    {
        sinceRefresh += Clock.Delta;
        if (sinceRefresh < RefreshSeconds)
            return;
        sinceRefresh = 0;
        Shown = FrameRate.PicturesPerSecond;
        Readout.Text = string.Create(CultureInfo.InvariantCulture, $"{Shown} fps");
    }
}
