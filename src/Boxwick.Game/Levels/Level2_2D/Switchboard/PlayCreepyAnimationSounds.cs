namespace Boxwick.Game.Levels.Level2_2D.Switchboard;

/// <summary>The sounds of the switchboard's four symbols, played by their animations: a candle, a chessman, a clock and a rose.</summary>
public sealed class PlayCreepyAnimationSounds : Component
{
    /// <summary>Candle, chess, clock, rose.</summary>
    public required List<AudioEvent> CreepySounds;

    /// <summary>The screen's hiss while the candle shows, on the first child's source.</summary>
    public required AudioEvent screenNoise;

    private SoundSource Own => Entity.Require<SoundSource>();

    private SoundSource Screen => Entity.Children[0].Require<SoundSource>();

    public void PlayCandleSound()
    {
        CreepySounds[0].Play(Own, 0);
        screenNoise.Play(Screen, 0);
    }

    public void PlayChessSound() => CreepySounds[1].Play(Own, 0);

    public void PlayClockSound() => CreepySounds[2].Play(Own, 0);

    public void PlayRoseSound() => CreepySounds[3].Play(Own, 0);

    public void StopScreenNoise() => Screen.Stop();
}
