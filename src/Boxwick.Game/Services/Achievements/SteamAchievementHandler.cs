namespace Boxwick.Game.Services.Achievements;

/// <summary>The place where a store's achievement service would be connected. This build has none, so nothing is passed on.</summary>
public sealed class SteamAchievementHandler : Singleton<SteamAchievementHandler>
{
    public bool m_ShouldTestOnStart;

    /// <summary>Made on demand, and gone with its scene.</summary>
    public static SteamAchievementHandler Instance =>
        IfPresent ?? new Entity(nameof(SteamAchievementHandler)).Add(new SteamAchievementHandler());

    protected override bool KeepsFirst => true;

    public void SetAchievement(string achievementName) { }

    public void GetAchievement(string achievementName) { }

    public void ClearAchievement(string achievementName) { }

    public void ResetAllStats(bool achievementsToo) { }
}
