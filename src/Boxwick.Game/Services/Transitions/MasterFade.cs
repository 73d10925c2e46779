namespace Boxwick.Game.Services.Transitions;

/// <summary>The fade to silence with which every chapter ends. The next scene brings the sound back.</summary>
public static class MasterFade
{
    public const float Seconds = 2;

    public static IEnumerable<Wait> ReduceVolume()
    {
        yield return Wait.Over(Seconds, t => Mixer.Current.MasterVolume = Decibels.FromGain(1 - t));
    }
}
