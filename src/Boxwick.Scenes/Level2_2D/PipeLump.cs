namespace Boxwick.Scenes.Level2_2D;

/// <summary>What runs along one of the pipes into the machine as a single lump, with its sound.</summary>
internal static class PipeLump
{
    private const float FadeInSeconds = 0.1f;
    private const float FadeOutSeconds = 0.2f;

    /// <summary>
    /// A flip-book on the pipe, switched off until it is played: the lump, hidden till then, comes in at the place it is drawn, goes
    /// the way of <paramref name="path"/> (offsets from that place) and fades out at its end.
    /// </summary>
    public static FlipBook Along(Piece pipe, Piece lump, SimpleAudioEvent sound, float seconds, params Keyframe<Vector3>[] path)
    {
        lump.Visual.Alpha = 0;
        var from = lump.Entity.LocalPosition;
        pipe.Add(new SoundSource { Clip = sound.clips[0], Volume = 0.5f });
        return pipe.Add(new FlipBook(new Clip(seconds)
            .Fade(lump.Visual, (0, 0), (FadeInSeconds, 1), (seconds - FadeOutSeconds, 1), (seconds, 0))
            .Move(lump, [(0, from), .. path.Select(key => key with { Value = from + key.Value })]))
        { Enabled = false });
    }
}
