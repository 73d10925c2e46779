namespace Boxwick.Engine.Audio;

/// <summary>The mixer's groups. Ambience follows the effects volume, but a snapshot can set it apart.</summary>
public enum SoundGroup
{
    Effects,
    Ambience,
    Music,
}
