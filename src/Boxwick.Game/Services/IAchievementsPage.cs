namespace Boxwick.Game.Services;

/// <summary>The page that shows what has been earned and found.</summary>
public interface IAchievementsPage
{
    /// <summary>Brings the page in line with the achievement manager.</summary>
    void SetAchievements();
}
