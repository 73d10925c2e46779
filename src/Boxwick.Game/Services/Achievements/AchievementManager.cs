/*
 * Holds the earned keys twice, in the settings so that they last and in a set that answers the
 * queries. RetrieveData fills the set from the settings at start. An award then goes through Earn,
 * which updates both and raises the event, and on to ShowPopUp, which refreshes the achievements
 * page and runs the popup animation. Achievements also get a "Seen" flag and a call to the store
 * handler, which scrolls do not.
 */
namespace Boxwick.Game.Services.Achievements;

/// <summary>Keeps what has been earned and found in the settings, and announces each new award. It stands on the popup's canvas.</summary>
public sealed partial class AchievementManager : Singleton<AchievementManager>
{
    private const float FadeInSeconds = 0.5f;
    private const float ShownSeconds = 2.5f;
    private const float FadeOutSeconds = 1;

    /// <summary>The popup picture is the image of its first child.</summary>
    public required UiImage achievementImage;

    public required Sprite scrollSprite;
    public required Sprite achievementSprite;
    public required SimpleAudioEvent achievementSound;

    /// <summary>
    /// Achievement and scroll keys together, so anything about achievements alone must compare
    /// against AchievementKeys.All.
    /// </summary>
    private readonly HashSet<string> earned = [];

    /// <summary>The key of a new achievement or scroll, raised before its popup shows.</summary>
    public event Action<string>? onAwarded;

    protected override bool KeepsFirst => true;

    private UiCanvas myCanvas => Entity.Require<UiCanvas>();

    public List<bool> GetLevel12DAchievements() => Group(0);

    public List<bool> GetLevel13DAchievements() => Group(1);

    public List<bool> GetLevel22DAchievements() => Group(2);

    public List<bool> GetLevel23DAchievements() => Group(3);

    public List<bool> GetScrollValues() => [.. AchievementKeys.Scrolls.Select(earned.Contains)];

    /// <summary>Scrolls do not count.</summary>
    public bool AllAchievementsComplete() => earned.IsSupersetOf(AchievementKeys.All);

    public void RetrieveData()
    {
        var settings = Serializer.instance.Settings;
        foreach (var key in AchievementKeys.All.Concat(AchievementKeys.Scrolls))
        {
            // A missing key is written as false because Earn takes a missing value to mean that
            // the flags are unread, and would refuse the award.
            if (settings[key] is null)
                settings.Set(key, false);
            else if (settings.Flag(key))
                earned.Add(key);
        }
    }

    /// <summary>The scrolls stay found.</summary>
    public void ClearAllAchievements()
    {
        var settings = Serializer.IfPresent?.Settings;
        foreach (var key in AchievementKeys.All)
            settings?.Set(key, false);
        // Marked as seen, since a cleared achievement has nothing new for the page to highlight.
        foreach (var key in AchievementKeys.All)
            settings?.Set(AchievementKeys.Seen(key), true);
        earned.ExceptWith(AchievementKeys.All);
        RefreshPage();
    }

    public void ShowPopUp(bool scroll, bool playSound)
    {
        myCanvas.Enabled = true;
        if (playSound)
            achievementSound.Play(Entity.Require<SoundSource>(), 0);
        RefreshPage();
        Run(AnimatePopup(scroll));
    }

    public IEnumerable<Wait> AnimatePopup(bool scroll)
    {
        var picture = achievementImage.Entity.Children[0].Require<UiImage>();
        yield return Wait.Frame;
        myCanvas.Enabled = true;
        yield return Wait.Frame;
        if (scroll)
            picture.Sprite = scrollSprite;
        picture.FadeTo(1, FadeInSeconds, Ease.OutElastic);
        // The wait starts together with the fade-in, so the picture is at rest for about 2.5 - 0.5
        // = 2 seconds.
        yield return Wait.Seconds(ShownSeconds);
        picture.FadeTo(0, FadeOutSeconds);
        yield return Wait.Seconds(FadeOutSeconds);
        // Puts the usual picture back after a scroll, because an achievement's popup sets no
        // sprite of its own.
        picture.Sprite = achievementSprite;
        myCanvas.Enabled = false;
    }

    protected override void OnStart()
    {
        if (Serializer.IfPresent is not null)
            RetrieveData();
    }

    private static void RefreshPage() => Find.First<IAchievementsPage>()?.SetAchievements();

    /// <summary>
    /// Relies on All being ordered group by group: index 2 skips 12 keys and takes the next 6,
    /// Level22DAch1 to Level22DAch6.
    /// </summary>
    private List<bool> Group(int index) =>
        [.. AchievementKeys.All.Skip(index * AchievementKeys.GroupSize).Take(AchievementKeys.GroupSize).Select(earned.Contains)];

    private void Award(string key, bool playSound = true)
    {
        if (!Earn(key))
            return;
        // Comes after Earn has raised onAwarded, so a listener there still finds the old Seen
        // value, but before the popup refreshes the page.
        Serializer.instance.ChangeSetting(AchievementKeys.Seen(key), false);
        SteamAchievementHandler.Instance.SetAchievement(key);
        ShowPopUp(scroll: false, playSound);
    }

    private void AwardScroll(int number)
    {
        if (Earn(AchievementKeys.Scrolls[number - 1]))
            ShowPopUp(scroll: true, playSound: true);
    }

    /// <summary>False if it was earned before, or if the flags have not been read yet.</summary>
    private bool Earn(string key)
    {
        if (Serializer.IfPresent?.Settings is not { } settings || settings.Text(key) is null or "true")
            return false;
        // Set and settings are both updated before the event, so a listener that queries the
        // manager finds the new award counted.
        earned.Add(key);
        settings.Set(key, true);
        onAwarded?.Invoke(key);
        return true;
    }
}
