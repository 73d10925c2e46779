namespace Boxwick.Game.Core.Effects;

/// <summary>Spins an alarm lamp about its own up axis.</summary>
public sealed class RotateAlarm : Component
{
    /// <summary>Degrees per frame.</summary>
    public float rotateSpeed = 15;

    protected override void OnFrame() =>
        Entity.LocalRotation = Quaternion.Normalize(Entity.LocalRotation * Rotations.Euler(0, rotateSpeed, 0));
}
