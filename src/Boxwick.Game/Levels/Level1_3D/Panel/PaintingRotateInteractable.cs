namespace Boxwick.Game.Levels.Level1_3D.Panel;

/// <summary>The panel's knob. It waits for its puzzle to switch it on, and once let go it runs on by itself.</summary>
public sealed class PaintingRotateInteractable : RotateInteractable
{
    public const float EndAngle = 30;

    public override void StopInteraction(Vector2 position)
    {
        base.StopInteraction(position);
        goalAngle = EndAngle * Maths.Sign(currentAngle);
    }

    protected override void OnCreate()
    {
        Enabled = false;
        base.OnCreate();
    }
}
