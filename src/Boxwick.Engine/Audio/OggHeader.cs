using System.Buffers.Binary;

namespace Boxwick.Engine.Audio;

/// <summary>The format and length of an Ogg Vorbis file, read from its first and last pages.</summary>
public sealed record OggHeader(int Channels, int Rate, long Frames)
{
    private const int PageFlags = 5, PagePosition = 6, PageSegments = 26, PageHeaderLength = 27, LongestPage = 65307;
    private const int LastPageFlag = 4;
    private const int VorbisMark = 29, VorbisChannels = 39, VorbisRate = 40, FirstPageLength = 58;

    /// <summary>Null when the file is of another kind, or cut short.</summary>
    public static OggHeader? Read(Stream file)
    {
        if (file.Length < FirstPageLength)
            return null;
        Span<byte> first = stackalloc byte[FirstPageLength];
        file.ReadExactly(first);
        var end = new byte[Math.Min(file.Length, LongestPage)];
        file.Position = file.Length - end.Length;
        file.ReadExactly(end);

        var header = new OggHeader(first[VorbisChannels], BinaryPrimitives.ReadInt32LittleEndian(first[VorbisRate..]), FramesAt(end));
        var isVorbis = first.StartsWith("OggS"u8) && first[VorbisMark..].StartsWith("vorbis"u8);
        return isVorbis && header is { Channels: 1 or 2, Rate: > 0, Frames: > 0 } ? header : null;
    }

    /// <summary>The position written on the closing page, which must end exactly where the file does.</summary>
    private static long FramesAt(ReadOnlySpan<byte> end)
    {
        for (var at = end.LastIndexOf("OggS"u8); at >= 0; at = end[..at].LastIndexOf("OggS"u8))
        {
            var page = end[at..];
            if (page.Length < PageHeaderLength || page.Length < PageHeaderLength + page[PageSegments])
                continue;
            var length = PageHeaderLength;
            foreach (var segment in page.Slice(PageHeaderLength, page[PageSegments]))
                length += 1 + segment;
            if (length == page.Length && (page[PageFlags] & LastPageFlag) != 0)
                return BinaryPrimitives.ReadInt64LittleEndian(page[PagePosition..]);
        }
        return 0;
    }
}
