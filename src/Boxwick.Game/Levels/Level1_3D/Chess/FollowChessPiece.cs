/*
 * Fades a sprite by moving its alpha each frame towards 1 or 0, whichever the last Activate or
 * Deactivate call chose.
 */
namespace Boxwick.Game.Levels.Level1_3D.Chess;

/// <summary>A black marker that fades in and out.</summary>
public sealed class FollowChessPiece : Component
{
    private const float FadeRate = 8;

    private bool activated;
    private float currentAlpha;

    public void Activate() => activated = true;

    public void Deactivate() => activated = false;

    protected override void OnFrame()
    {
        // At 0.02 seconds a frame, 8 * 0.02 covers 0.16 of the gap.
        currentAlpha = Maths.Blend(currentAlpha, activated ? 1 : 0, FadeRate * Clock.Delta);
        Entity.Require<SpriteVisual>().Color = Color.Black.WithAlpha(currentAlpha);
    }
}
