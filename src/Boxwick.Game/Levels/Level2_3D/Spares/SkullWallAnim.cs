namespace Boxwick.Game.Levels.Level2_3D.Spares;

/// <summary>Cues of the skull wall's animation: a jolt of the camera, and the insect that comes out.</summary>
public sealed class SkullWallAnim : Component
{
    public required Entity bee;

    public void Screenshake(float amount) => CameraShake.IfPresent?.AddTrauma(amount, reset: false);

    public void StartBeeAnimation() => bee.Active = true;
}
