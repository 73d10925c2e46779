namespace Boxwick.Game.Levels.Level1_3D.Peekhole;

/// <summary>The plain peekhole's key: two turns swing a hinge open, and both run back if it is let go before that.</summary>
public sealed class KeyRotateInteractable : SprungInteractable
{
    public const float EndAngle = 720;

    public required Entity hinge;

    /// <summary>How far clockwise the hinge has swung at the end.</summary>
    public required float targetRotationHinge;

    protected override float Travel => EndAngle;

    protected override void Turned() => hinge.LocalEuler = new Vector3(0, 0, -targetRotationHinge * currentAngle / EndAngle);
}
