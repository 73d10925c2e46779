namespace Boxwick.Scenes.Chapter2;

/// <summary>The cabinet's piano: one octave, keys 0 to 11 from C to B, the white keys lettered.</summary>
internal static class Piano
{
    private const string WhiteKeys = "C D EF G A B";

    /// <summary>The keys that play a tune written in white-key letters.</summary>
    public static int[] Keys(string letters) => [.. letters.Select(letter => WhiteKeys.IndexOf(letter, StringComparison.Ordinal))];
}
