using System.Globalization;

namespace Boxwick.Tools.Sounds;

/// <summary>A note: its start and length in seconds, its MIDI key and how hard it is played (1 to 127).</summary>
internal sealed record Note(double Start, double Length, int Key, int Velocity)
{
    /// <summary>Reads <c>C4</c> (middle C), <c>F#5</c>, <c>Bb3</c>, or a bare key number for drums.</summary>
    public static int KeyOf(string name, SourceLine line)
    {
        if (int.TryParse(name, CultureInfo.InvariantCulture, out var key))
            return key;
        if (name is not [>= 'A' and <= 'G', .. var sign, >= '0' and <= '8'] || sign is not ("" or "#" or "b"))
            throw line.Error($"'{name}' is not a note");
        var accidental = sign switch { "#" => 1, "b" => -1, _ => 0 };
        return "C D EF G A B".IndexOf(name[0], StringComparison.Ordinal) + accidental + (12 * (name[^1] - '0' + 1));
    }
}
