namespace Boxwick.Game.Core.Effects;

/// <summary>Tells the special shaders, which light themselves, that the light shines the way its entity faces.</summary>
public sealed class DirectionalLightShader : Component
{
    protected override void OnFrame() => Lighting.ShaderDirection = -Entity.Forward;
}
