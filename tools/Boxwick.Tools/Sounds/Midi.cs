/*
 * Converts between MIDI bytes and notes or timed messages. Read walks the chunks after the header
 * and has ReadTrack pair note starts with their ends; tempo events are skipped, so times stay in
 * quarter notes. Write goes the other way into a single track, with a header that makes ticks
 * milliseconds.
 */
using System.Buffers.Binary;

namespace Boxwick.Tools.Sounds;

/// <summary>As much of the standard MIDI file as abc2midi writes and FluidSynth needs.</summary>
internal static class Midi
{
    public const int NoteOff = 0x80;
    public const int NoteOn = 0x90;
    public const int Control = 0xB0;
    public const int ProgramChange = 0xC0;

    private const int Meta = 0xFF;
    private const int HeaderLength = 14;

    /// <summary>At the default tempo, 500 ticks to the quarter note make a tick one millisecond.</summary>
    private static readonly byte[] MillisecondHeader = [.. "MThd"u8, 0, 0, 0, 6, 0, 0, 0, 1, 500 >> 8, 500 & 0xFF];

    /// <summary>The notes of each track that has any, timed in quarter notes.</summary>
    public static List<List<Note>> Read(byte[] file)
    {
        double ticksPerQuarter = BinaryPrimitives.ReadUInt16BigEndian(file.AsSpan(HeaderLength - 2));
        var tracks = new List<List<Note>>();
        // A chunk is a four-byte tag, a four-byte length and the body, hence the steps of 4 and 8.
        for (var at = HeaderLength; at < file.Length;)
        {
            var length = BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(at + 4));
            tracks.Add(ReadTrack(new Queue<byte>(file[(at + 8)..(at + 8 + length)]), ticksPerQuarter));
            at += 8 + length;
        }
        return tracks.FindAll(track => track.Count > 0);
    }

    public static byte[] Write(IEnumerable<(double Seconds, int[] Message)> events)
    {
        var track = new List<byte>();
        var now = 0;
        // The sort is stable, so messages at the same time keep the caller's order, such as a
        // program change before its note.
        foreach (var (seconds, message) in events.OrderBy(entry => entry.Seconds))
        {
            // The wait is taken from the rounded absolute time, so rounding errors do not add up
            // over the track.
            var wait = (int)Math.Round(seconds * 1000) - now;
            now += wait;
            // A wait always takes three bytes of seven bits, the first two flagged as continued:
            // 300 ms becomes 80 82 2C. The most that fits is 2,097,151 ms.
            track.AddRange([(byte)(wait >> 14 | 0x80), (byte)(wait >> 7 | 0x80), (byte)(wait & 0x7F)]);
            track.AddRange(message.Select(part => (byte)part));
        }

        track.AddRange([0, Meta, 0x2F, 0]);
        var length = new byte[4];
        BinaryPrimitives.WriteInt32BigEndian(length, track.Count);
        return [.. MillisecondHeader, .. "MTrk"u8, .. length, .. track];
    }

    private static List<Note> ReadTrack(Queue<byte> bytes, double ticksPerQuarter)
    {
        var notes = new List<Note>();
        var (now, status) = (0.0, 0);
        while (bytes.Count > 0)
        {
            now += ReadQuantity(bytes) / ticksPerQuarter;
            // A byte below 0x80 is data, which means the previous status still holds and was not
            // written again.
            status = bytes.Peek() >= NoteOff ? bytes.Dequeue() : status;
            var first = bytes.Dequeue();
            if (status == Meta)
            {
                for (var left = ReadQuantity(bytes); left > 0; left--)
                    bytes.Dequeue();
                continue;
            }

            var kind = status & 0xF0;
            // Program change and channel pressure carry one data byte; reading a second would put
            // the rest of the track out of step.
            var second = kind is ProgramChange or 0xD0 ? 0 : bytes.Dequeue();
            if (kind == NoteOn && second > 0)
            {
                // Length 0 marks a note as still open. The next note-off for its key, or note-on
                // with velocity 0, closes the earliest open one.
                notes.Add(new Note(now, 0, first, second));
            }
            else if (kind is NoteOn or NoteOff && notes.FindIndex(note => note.Key == first && note.Length == 0) is >= 0 and var open)
            {
                notes[open] = notes[open] with { Length = now - notes[open].Start };
            }
        }
        return notes;
    }

    /// <summary>
    /// Seven bits a byte, highest first, until a byte below 0x80: 81 48 gives 128 + 72 = 200.
    /// </summary>
    private static int ReadQuantity(Queue<byte> bytes)
    {
        var quantity = 0;
        byte next;
        do
        {
            next = bytes.Dequeue();
            quantity = quantity << 7 | (next & 0x7F);
        }
        while (next >= 0x80);

        return quantity;
    }
}
