namespace Boxwick.Game.Core.Effects;

/// <summary>Brightens its entity's material beyond white, so that it blooms.</summary>
public sealed class ColorBoost : Component
{
    public float colorMultiplier = 4;

    protected override void OnStart() => Entity.Require<Visual>().Material.Color *= colorMultiplier;
}
