/*
 * Turns notes into timed MIDI events, has the outside synthesiser render them to a raw float file,
 * and folds its two channels into one. Play drives it all: Perform yields the events lazily,
 * Midi.Write makes a file of them and Shell.Convert runs the program on it. Events come out note
 * by note, not sorted by time. The list must hold at least one note, since the closing event takes
 * a maximum over it.
 */
using System.Runtime.InteropServices;

namespace Boxwick.Tools.Sounds;

/// <summary>Plays notes on a sampled instrument, dry and in mono, through FluidSynth.</summary>
internal static class Sampler
{
    private const string SoundFont = "/usr/share/sounds/sf2/FluidR3_GM.sf2";
    private const int KitChannel = 9;
    private const int Expression = 11;
    private const double ReleaseSeconds = 3;
    private const double ShortestSwell = 0.7;

    private static readonly Contour Swell = new(100, 118, 127, 122, 112, 96);

    public static float[] Play(Instrument instrument, IReadOnlyList<Note> notes)
    {
        var raw = Shell.Convert(Midi.Write(Perform(instrument, notes)), (input, output) =>
        [
            "fluidsynth", "-niq", "-R0", "-C0", "-g", "0.5", "-r", $"{Signal.Rate}", "-o", "synth.dynamic-sample-loading=1",
            "-T", "raw", "-O", "float", "-F", output, SoundFont, input,
        ]);
        // The raw output interleaves left and right floats, so each chunk of two is one moment;
        // the channels are added, not averaged.
        return [.. MemoryMarshal.Cast<byte, float>(raw).ToArray().Chunk(2).Select(pair => pair[0] + pair[1])];
    }

    private static IEnumerable<(double, int[])> Perform(Instrument instrument, IReadOnlyList<Note> notes)
    {
        var channel = instrument.IsKit ? KitChannel : 0;
        yield return (0, [Midi.ProgramChange | channel, instrument.Program]);
        foreach (var note in notes)
        {
            // A key must be let go before it is struck again, or the old note's end would silence the new one.
            var again = notes.Where(next => next.Key == note.Key && next.Start > note.Start).Min(next => (double?)next.Start);
            // The subtraction binds before the ??, so a key that is not struck again has no limit.
            // A note at 1.0 lasting 0.5, struck again at 1.2, ends at 1.196. The Max below keeps a
            // restrike within 4 ms from putting the end before the start.
            var end = Math.Min(note.Start + note.Length, again - 0.004 ?? double.MaxValue);
            yield return (note.Start, [Midi.NoteOn | channel, note.Key, note.Velocity]);
            yield return (Math.Max(end, note.Start), [Midi.NoteOff | channel, note.Key, 0]);
            for (var time = 0.0; instrument.Swells && time < note.Length - 0.05; time += 0.03)
            {
                var level = note.Length < ShortestSwell ? 112 : Swell.At((float)(time / note.Length));
                yield return (note.Start + time, [Midi.Control | channel, Expression, (int)level]);
            }
        }

        // A last event 3 seconds after the latest written end keeps the performance going while
        // released notes die away.
        yield return (notes.Max(note => note.Start + note.Length) + ReleaseSeconds, [Midi.Control | channel, Expression, 0]);
    }
}
