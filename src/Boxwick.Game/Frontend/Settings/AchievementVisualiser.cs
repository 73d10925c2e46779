/*
 * Shows the tracker's results on the achievement and scroll buttons and keeps a seen mark for each
 * achievement in the settings store. SetAchievements runs at the end of the first frame and again
 * on UpdateAchievements; UpdateHighlights starts the pulse of what is new. An index means the same
 * achievement in Buttons, AchievementKeys.All and achievementsTerms, so their orders must agree.
 */
namespace Boxwick.Game.Frontend.Settings;

/// <summary>
/// The achievements page: wakes the buttons of what has been earned or found, pulses what is new, and names what is tapped.
/// </summary>
public sealed class AchievementVisualiser : Component, IAchievementsPage
{
    private const float LabelOutSeconds = 0.1f;
    private const float LabelSeconds = 0.2f;

    public required List<UiButton> achievementsLevel12D;
    public required List<UiButton> achievementsLevel13D;
    public required List<UiButton> achievementsLevel22D;
    public required List<UiButton> achievementsLevel23D;
    public required List<UiButton> scrolls;
    public required Label achievementLbl;
    public required List<Term> achievementsTerms;

    /// <summary>In the order of <see cref="AchievementKeys.All"/>.</summary>
    private List<UiButton> Buttons => [.. achievementsLevel12D, .. achievementsLevel13D, .. achievementsLevel22D, .. achievementsLevel23D];

    public void SetAchievements()
    {
        if (AchievementManager.IfPresent is not { } tracker)
            return;
        // Zip pairs by position and stops at the shorter list, so the flags must follow the level
        // order of Buttons.
        bool[] flags =
        [
            .. tracker.GetLevel12DAchievements(), .. tracker.GetLevel13DAchievements(),
            .. tracker.GetLevel22DAchievements(), .. tracker.GetLevel23DAchievements(),
        ];
        foreach (var (button, earned) in Buttons.Zip(flags))
            button.Interactable = earned;
        foreach (var (button, found) in scrolls.Zip(tracker.GetScrollValues()))
        {
            button.Interactable = found;
            if (found)
                FeedbackOf(button).EnableImageBehaviour();
        }
    }

    public void UpdateAchievements() => SetAchievements();

    public void UpdateHighlights()
    {
        foreach (var (index, button) in Buttons.Index())
        {
            // Without a stored text the button is left as it is; "false" means new, and any other
            // text means already seen.
            if (Serializer.IfPresent?.Settings.Text(SeenKey(index)) is not { } seen)
                continue;
            FeedbackOf(button).StopHighLight();
            if (seen != "false")
                continue;
            FeedbackOf(button).HighLightButton();
            // Marked as soon as the pulse starts, so the next call finds it seen and stops the
            // pulse.
            MarkSeen(index);
        }
    }

    public void ShowAchievementLabel(int achievementIndex)
    {
        // The term changes only when the old text has faded out, so the text is not seen to jump.
        achievementLbl.FadeAfresh(0, LabelOutSeconds).OnComplete(() => FadeInLabel(achievementIndex));
        TurnOffHighlight(achievementIndex);
    }

    public void TurnOffHighlight(int achievementIndex)
    {
        // An index without a button is ignored here, while FadeInLabel needs one that has a term.
        if (Buttons.ElementAtOrDefault(achievementIndex) is not { } button || !FeedbackOf(button).isHighlighting)
            return;
        MarkSeen(achievementIndex);
        FeedbackOf(button).StopHighLight();
    }

    public void FadeInLabel(int achievementIndex)
    {
        achievementLbl.Term = achievementsTerms[achievementIndex];
        achievementLbl.FadeTo(1, LabelSeconds);
    }

    public void HideAchievementLabel() => achievementLbl.FadeAfresh(0, LabelSeconds);

    protected override void OnStart() => Run(SetOnceAllHaveStarted());

    private static ButtonImageBehaviour FeedbackOf(UiButton button) => button.Entity.Require<ButtonImageBehaviour>();

    private static string SeenKey(int index) => AchievementKeys.Seen(AchievementKeys.All[index]);

    private static void MarkSeen(int index) => Serializer.IfPresent?.Settings.Set(SeenKey(index), true);

    private IEnumerable<Wait> SetOnceAllHaveStarted()
    {
        // The wait lets other components start in this frame before the tracker is read.
        yield return Wait.EndOfFrame;
        SetAchievements();
    }
}
