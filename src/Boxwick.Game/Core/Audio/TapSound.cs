/*
 * Subscribes to the input processor's clicks at the start and plays tapEvent on its own entity's
 * source, without a fade.
 */
namespace Boxwick.Game.Core.Audio;

/// <summary>Sounds every press, wherever it lands.</summary>
public sealed class TapSound : Component
{
    public required AudioEvent tapEvent;

    public void CreateTapSound(Vector2 screenPosition) => tapEvent.Play(Entity.Require<SoundSource>(), 0);

    protected override void OnStart() => InputProcessor.instance.onProcessClick += CreateTapSound;
}
