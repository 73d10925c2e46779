namespace Boxwick.Game.Services.Achievements;

/// <summary>The settings keys of the achievements, which are also their names at a store, and of the scrolls.</summary>
public static class AchievementKeys
{
    public const int GroupSize = 6;

    private static readonly string[] Groups = ["Level12D", "Level13D", "Level22D", "Level23D"];

    /// <summary>Group by group: level 1 in 2D, level 1 in 3D, level 2 in 2D, level 2 in 3D.</summary>
    public static IReadOnlyList<string> All { get; } =
        [.. from @group in Groups from number in Enumerable.Range(1, GroupSize) select $"{@group}Ach{number}"];

    public static IReadOnlyList<string> Scrolls { get; } = ["scroll1Found", "scroll2Found", "scroll3Found", "scroll4Found"];

    /// <summary>Reads "false" from the award until the achievements page has highlighted it.</summary>
    public static string Seen(string key) => key + "Seen";
}
