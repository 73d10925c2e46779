namespace Boxwick.Game.Levels.Level2_3D.Doll;

/// <summary>Cues of the doll's fall: the hook jolts, the doll lands with a puff, the burst shakes the room.</summary>
public sealed class VoodooTweens : Component
{
    public required Entity hook;
    public Entity? impactEffectNEW;

    public void ShakeHook() => hook.ShakeScale(0.3f, 0.6f, 1, 70).Eased(Ease.InOutElastic);

    public void ShakeVoodoo()
    {
        CameraShake.IfPresent?.AddTrauma(1, reset: false);
        impactEffectNEW?.Active = true;
    }

    public void ShakeOnExplode() => CameraShake.IfPresent?.AddTrauma(1, reset: false);
}
