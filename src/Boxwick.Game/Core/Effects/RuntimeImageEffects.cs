namespace Boxwick.Game.Core.Effects;

/// <summary>Hands the scene's post effects to the sequences that animate glare and blur. Each load builds its own.</summary>
public sealed class RuntimeImageEffects : Singleton<RuntimeImageEffects>
{
    public required PostEffects volumeComponent;

    public static PostEffects imageEffectSettings => instance.volumeComponent;
}
