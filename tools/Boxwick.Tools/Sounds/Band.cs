/*
 * Renders a score by way of MIDI. ReadVoices has abc2midi convert the text, Interpret gives each
 * voice's notes human timing and loudness, and Sampler plays them. Play then filters, levels and
 * pans each voice, adds a shared room echo, and sets the whole mix to one loudness. Voices and
 * score lines are paired by position, so their order and number must agree.
 */
using System.Text;

namespace Boxwick.Tools.Sounds;

/// <summary>Turns a score into stereo samples. Each voice is played alone and set to its written level, whatever its instrument.</summary>
internal static class Band
{
    private const double LegatoSeconds = 0.03;

    public static float[][] Play(Score score)
    {
        var voices = ReadVoices(score);
        // Rounds the last note's end up to whole bars, forgiving a hundredth of a bar: in bars of
        // 4 quarters, an end at 16.02 gives 16, not 20.
        var quarters = Math.Ceiling((voices.SelectMany(notes => notes).Max(note => note.Start + note.Length) / score.BarQuarters) - 0.01)
            * score.BarQuarters;
        float[][] sides = [[], []];
        float[] toRoom = [];
        foreach (var (notes, line) in voices.Zip(score.Voices))
        {
            var instrument = line.Choose(line.Word(0), Instrument.All);
            var stem = Sampler.Play(instrument, Interpret(notes, line, instrument, score));
            var tone = new Filter(line.Number("lp", 12000));
            stem = [.. stem.Select(tone.Low)];
            stem.Scale(Signal.Gain(line.Number("db", 0) - Signal.MeanLoudness(stem)));
            // Pan -1 gives angle 0, all left; 0 gives 0.71 on both sides; 1 is all right. The
            // squares of the two gains always add up to 1.
            var angle = (line.Number("pan", 0) + 1) * MathF.PI / 4;
            sides = [sides[0].Add(stem, gain: MathF.Cos(angle)), sides[1].Add(stem, gain: MathF.Sin(angle))];
            toRoom = toRoom.Add(stem, gain: line.Number("room", 1));
            line.RejectUnusedOptions();
        }

        var (share, seconds) = (score.Mix.Number("room", 0.35f), score.Mix.Number("tail", 2));
        // Must follow the loop, because Interpret reads the mix's "loose" option there.
        score.Mix.RejectUnusedOptions();
        sides = [.. sides.Select((side, ear) => side.Add(Room.Echo(toRoom, seconds, ear), gain: share))];
        // A loop's length comes from its bars, so the echo's tail cannot put the repeat out of
        // time.
        var length = score.IsLoop ? Signal.Count((float)(quarters * score.QuarterSeconds)) : sides.Max(side => side.Trim(-50).Length);
        sides = [.. sides.Select(side => score.IsLoop ? side.Fold(length) : side[..length])];
        // One gain, measured on the average of both sides, keeps the stereo balance. Limiting
        // comes last because this gain may raise peaks.
        var gain = Signal.Gain(Score.Loudness - Signal.MeanLoudness([.. sides[0].Zip(sides[1], (left, right) => (left + right) / 2)]));
        return [.. sides.Select(side => side.Scale(gain).Limit(Kitchen.Ceiling))];
    }

    private static List<List<Note>> ReadVoices(Score score)
    {
        // abc2midi only warns of a bar with the wrong number of beats, which would put that voice out of step for good.
        void Check(string printed)
        {
            if (printed.Contains("Error", StringComparison.Ordinal) || printed.Contains("Warning", StringComparison.Ordinal))
                throw new InvalidDataException($"{score.Name}.abc: {printed}");
        }

        var midi = Shell.Convert(Encoding.UTF8.GetBytes(score.Text), (input, output) => ["abc2midi", input, "-o", output], Check);
        var voices = Midi.Read(midi);
        // Zip would silently drop the surplus if the counts differed.
        return voices.Count == score.Voices.Count
            ? voices
            : throw score.Mix.Error($"{voices.Count} voices have notes, but there are {score.Voices.Count} %voice lines");
    }

    /// <summary>Times the notes as a player would: never quite even, leaning into each four bars, with the pedal.</summary>
    private static List<Note> Interpret(List<Note> notes, SourceLine line, Instrument instrument, Score score)
    {
        var chance = new Chance($"{score.Name} {line.Word(0)}");
        var (pedal, loose, touch) = (line.Number("pedal", 0), score.Mix.Number("loose", 1), line.Number("touch", 0.75f));
        var transpose = 12 * (int)line.Number("octave", 0);
        return notes.ConvertAll(note =>
        {
            var end = note.Start + note.Length;
            // Holds the note to the next pedal change: with pedal 4, a start at 5 lasts until 8.
            // The 0.01 lets a start just before a change, such as 3.98, belong to the span after
            // it.
            end = pedal > 0 ? Math.Max(end, (Math.Floor((note.Start / pedal) + 0.01) + 1) * pedal) : end;
            // Rises from 0 to 1 in the middle of four bars and falls back; with loose at 1 that
            // alone moves the velocity from -7.2% to +4.8%.
            var phrase = Math.Sin(Math.PI * (note.Start / (4 * score.BarQuarters) % 1));
            var velocity = note.Velocity * touch * (1 + (loose * ((0.12 * (phrase - 0.6)) + (0.05 * chance.Signed()))));
            return new Note(
                (note.Start * score.QuarterSeconds) + (loose * 0.014 * chance.Unit()),
                ((end - note.Start) * score.QuarterSeconds) + (instrument.Swells ? LegatoSeconds : 0),
                note.Key + transpose,
                Math.Clamp((int)velocity, 1, 127));
        });
    }
}
