namespace Boxwick.Game.Levels.Level1_3D.Emergency;

/// <summary>What the tank's animation calls when the thing inside knocks on the glass.</summary>
public sealed class TankAnimations : Component
{
    public void SmallShake() => CameraShake.instance.AddTrauma(0.3f, false);

    public void BigShake() => CameraShake.instance.AddTrauma(1, false);
}
