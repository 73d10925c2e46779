namespace Boxwick.Engine.Audio;

/// <summary>A mood of the mix: decibels for each group, added to the player's volumes and never replacing them.</summary>
public sealed record MixerSnapshot(float Music = 0, float Effects = 0, float Ambience = 0)
{
    public static readonly MixerSnapshot Normal = new();

    /// <summary>Indexed by <see cref="SoundGroup"/>.</summary>
    internal Vector3 Gains => new(Decibels.ToGain(Effects), Decibels.ToGain(Ambience), Decibels.ToGain(Music));
}
