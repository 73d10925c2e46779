/*
 * Maps the instrument names that recipes write to the program numbers a synthesizer is sent, with
 * flags that tell kits and swelling instruments apart.
 */
namespace Boxwick.Tools.Sounds;

/// <summary>A General MIDI instrument. One that swells is bowed or blown, and shapes each long note.</summary>
internal sealed record Instrument(int Program, bool Swells = false, bool IsKit = false)
{
    /// <summary>
    /// Programs count from 0, as in the MIDI message, so the celesta, ninth in General MIDI's
    /// printed list, is 8 here. A kit's number belongs to a separate set: piano and drums both have
    /// 0, and only IsKit tells them apart.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, Instrument> All = new Dictionary<string, Instrument>
    {
        ["piano"] = new(0),
        ["electric-piano"] = new(4),
        ["clavinet"] = new(7),
        ["celesta"] = new(8),
        ["glockenspiel"] = new(9),
        ["music-box"] = new(10),
        ["vibraphone"] = new(11),
        ["marimba"] = new(12),
        ["tubular-bells"] = new(14),
        ["harmonium"] = new(20, Swells: true),
        ["guitar"] = new(24),
        ["muted-guitar"] = new(28),
        ["double-bass"] = new(32),
        ["electric-bass"] = new(33),
        ["cello"] = new(42, Swells: true),
        ["tremolo"] = new(44, Swells: true),
        ["pizzicato"] = new(45),
        ["harp"] = new(46),
        ["timpani"] = new(47),
        ["strings"] = new(48),
        ["slow-strings"] = new(49, Swells: true),
        ["choir"] = new(52, Swells: true),
        ["brass"] = new(61),
        ["bassoon"] = new(70, Swells: true),
        ["clarinet"] = new(71, Swells: true),
        ["flute"] = new(73, Swells: true),
        ["synth-lead"] = new(81),
        ["warm-pad"] = new(89),
        ["drums"] = new(0, IsKit: true),
        ["brushes"] = new(40, IsKit: true),
    };
}
