namespace Boxwick.Scenes.Rigs;

/// <summary>The medals, names and descriptions of the achievements.</summary>
internal static class Awards
{
    private static readonly string[] Names =
    [
        "her-other-face", "three-keepsakes", "sent", "drawn-to-the-light", "out-of-the-frame", "left-behind",
        "seen", "side-a", "received", "clean-game", "full-set", "shoo",
        "all-ears", "glass-cradle", "tomorrow-together", "steady-hands", "ten-tails", "an-old-friend",
        "lend-an-ear", "pin-money", "yesterday-together", "sent-ahead", "fifty-fingers", "first-setting",
    ];

    /// <summary>In the order of <see cref="AchievementKeys.All"/>: four groups of six.</summary>
    public static IReadOnlyList<Award> All { get; } = [.. AchievementKeys.All.Zip(Names, (key, name) => new Award(key, name))];

    /// <summary>The medal of any scroll.</summary>
    public static Sprite Scroll => Art["scroll"];

    public static Sheet Art => Sheet.Load("services/awards");
}
