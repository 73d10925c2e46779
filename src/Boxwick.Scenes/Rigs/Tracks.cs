namespace Boxwick.Scenes.Rigs;

/// <summary>Every piece of music by name; the names are in SoundNames/, written from the scores.</summary>
internal static partial class Tracks
{
    /// <summary>The source volume at which music sits under the effects.</summary>
    public const float UsualVolume = 0.5f;
}
