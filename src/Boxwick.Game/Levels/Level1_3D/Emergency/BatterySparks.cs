namespace Boxwick.Game.Levels.Level1_3D.Emergency;

/// <summary>The sparks of a slot that has been filled. Its entity has the animation and the sprite, both switched off until then.</summary>
public sealed class BatterySparks : Component
{
    private const float GlowSeconds = 0.5f;

    public required PlaceInteractable battery;
    public bool isFuse;
    public Material? fuseLitMaterial;

    public void EnableSparks(bool onComplete, InteractableBase? interactable)
    {
        Entity.Require<AnimationMachine>().Enabled = true;
        Entity.Require<SpriteVisual>().Enabled = true;
        if (!isFuse || fuseLitMaterial is not { } lit)
            return;
        battery.Entity.Require<MeshVisual>().SharedMaterial = lit;
        Tween.Value(this, () => lit.Emission, glow => lit.Emission = glow, Color.White, GlowSeconds).Delayed(GlowSeconds);
    }

    protected override void OnStart() => battery.onInteractableComplete += EnableSparks;
}
