/*
 * Each frame the camera's forward direction, not its position, decides which panels are active.
 */
namespace Boxwick.Game.Core.Effects;

/// <summary>Hides the side panels of a cabinet that the camera cannot see.</summary>
public sealed class PanelOptimalisation : Component
{
    public required Entity FrontPanel;
    public required Entity BackPanel;
    public required Entity LeftPanel;
    public required Entity RightPanel;
    public float threshold = 0.7f;

    protected override void OnFrame()
    {
        if (Camera.Main is not { } camera)
            return;
        var forward = camera.Entity.Forward;
        // At 0.7 a panel goes once the view is within about 45 degrees of its axis; otherwise it
        // stays.
        BackPanel.Active = forward.X >= -threshold;
        FrontPanel.Active = forward.X <= threshold;
        RightPanel.Active = forward.Z <= threshold;
        LeftPanel.Active = forward.Z >= -threshold;
    }
}
