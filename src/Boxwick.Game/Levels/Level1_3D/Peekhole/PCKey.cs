namespace Boxwick.Game.Levels.Level1_3D.Peekhole;

/// <summary>Lets a key's animation sound the pins of its lock.</summary>
public sealed class PCKey : Component
{
    public required AudioEvent pinSound;

    public void PlayPinSound() => pinSound.Play(Entity.Require<SoundSource>(), 0);
}
