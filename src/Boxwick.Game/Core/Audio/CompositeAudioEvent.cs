namespace Boxwick.Game.Core.Audio;

/// <summary>Makes a weighted choice between other events. The chosen one always plays without a fade.</summary>
public sealed class CompositeAudioEvent : AudioEvent
{
    public required CompositeEntry[] Entries;

    public override void Play(SoundSource source, float fadeDuration)
    {
        var draw = Dice.Between(0, Entries.Sum(entry => entry.Weight));
        foreach (var entry in Entries)
        {
            if (draw <= entry.Weight)
            {
                entry.Event.Play(source, 0);
                return;
            }
            draw -= entry.Weight;
        }
    }
}
