/*
 * Lays out the achievements page and hands its medals, scrolls and labels to one
 * AchievementVisualiser. Position in Awards.All ties everything together: a medal's index there
 * gives its icon, its row and the number passed to ShowAchievementLabel when it is tapped. Medals
 * and scrolls start out disabled and tinted as unearned. A tapped medal leads to the shared title
 * label, and the description beneath follows that title.
 */
namespace Boxwick.Scenes.Rigs.Shell;

/// <summary>The overlay's third page: a row of six medals for each side of each chapter, and a column of scrolls.</summary>
internal static class AchievementsPage
{
    private const float FirstRow = 84;
    private const float RowPitch = 57;
    private const float MedalPitch = 64;
    private const float MedalSize = 52;
    private const float FirstMedal = -130;
    private const float ScrollColumn = 296;

    /// <summary>
    /// The order has to match the award list, which is cut into runs of GroupSize: with six to a
    /// group, row 2 takes awards 12 to 17.
    /// </summary>
    private static readonly string[] Groups = ["past1", "future1", "future2", "past2"];

    // Each scroll stands beside the row of the side and chapter that hides it: the workshop's, the house's, the cabinet's, the cellar's.
    private static readonly int[] ScrollRows = [1, 0, 3, 2];
    private static readonly ControlLooks Unearned = ControlLooks.None with { Disabled = new Color(0.36f, 0.44f, 0.62f, 0.7f) };

    public static AchievementVisualiser Build(MenuShell shell, UiGroup page)
    {
        // The tap actions capture this variable before it has a value. It is assigned in the
        // return statement, so no medal may be tapped while the page is still being built.
        AchievementVisualiser visualiser = null!;
        // ToList makes the rows here and once only; a lazy sequence would add new medals each time
        // it was read.
        var rows = Groups.Select((group, row) => AddRow(page, group, row, index => visualiser.ShowAchievementLabel(index))).ToList();
        // The rows stand at 84, 27, -30 and -87, so their middle, and the rule's, is 84 - 1.5 * 57
        // = -1.5.
        page.AddImage(
            "Rule", At.Centre(ScrollColumn - 53, FirstRow - 1.5f * RowPitch, 1, 4 * RowPitch - 10), Palette.Brass.WithAlpha(0.35f));

        var title = page.AddLabel("Title", At.Bottom(0, 76, 660, 30), MenuLook.Heading(Term.Empty, 23)).Tinted(Palette.Brass.WithAlpha(0));
        title.FadesChildren = true;
        var description = title.AddLabel("Description", At.Centre(0, -28, 660, 26), MenuLook.Caption(Term.Empty, 18));
        // Looks the award up by its title's term, so titles must be unique: if two awards shared
        // one, both would show the first one's description.
        title.Translated += () => description.Term = Awards.All.First(award => award.Title == title.Term).Description;

        return visualiser = page.Entity.Add(new AchievementVisualiser
        {
            achievementsLevel12D = rows[0],
            achievementsLevel13D = rows[1],
            achievementsLevel22D = rows[2],
            achievementsLevel23D = rows[3],
            scrolls =
            [
                .. AchievementKeys.Scrolls.Select((_, index) =>
                    AddMedal(page, $"scroll-{index + 1}", ScrollColumn, ScrollRows[index], Awards.Scroll, () => shell.Overlay.ShowScrollPopup(index))),
            ],
            achievementLbl = title,
            achievementsTerms = [.. Awards.All.Select(award => award.Title)],
        });
    }

    private static List<UiButton> AddRow(UiGroup page, string group, int row, Action<int> tapped)
    {
        var name = MenuLook.Body(Term.Of($"menu.achievements.{group}"), 19, TextAlign.Left);
        name.LineSpacing = 1.15f;
        page.AddLabel(group, At.Centre(-250, FirstRow - row * RowPitch, 140, 50), name);
        return
        [
            .. Enumerable.Range(row * AchievementKeys.GroupSize, AchievementKeys.GroupSize).Select((index, column) =>
                AddMedal(page, Awards.All[index].Key, FirstMedal + column * MedalPitch, row, Awards.All[index].Icon, () => tapped(index))),
        ];
    }

    private static UiButton AddMedal(UiGroup page, string name, float x, int row, Sprite icon, Action tapped)
    {
        var medal = page.AddIconButton(name, At.Centre(x, FirstRow - row * RowPitch, MedalSize, MedalSize), icon, tapped);
        (medal.Looks, medal.Interactable) = (Unearned, false);
        return medal;
    }
}
