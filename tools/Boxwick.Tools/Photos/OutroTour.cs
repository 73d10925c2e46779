/*
 * Goes through the outro's dialogue by pointer and then follows the credits to the last page.
 * Stops runs Pages once for each showing and changes the side between showings, while GoToBusiest
 * runs the same pages in the scene as it stands and stops at the credits. Fixed waits pace the
 * dialogue, and the credits are timed by reading the outro's own state.
 */
using Boxwick.Game.Frontend.Outro;
using Boxwick.Tools.Playing;

namespace Boxwick.Tools.Photos;

/// <summary>Every page of the outro, the tree and the credits. The showings take the two sides by turns.</summary>
internal sealed class OutroTour : Tour
{
    private const float PageSeconds = 5;

    public override string Scene => SceneIds.Outro;

    public override IEnumerable<string> Stops(Player player)
    {
        var past = true;
        // Stops is no iterator itself, so this runs as soon as it is called, before InEach opens
        // the scene for the first showing.
        Serializer.instance.ChangeSetting(SettingKeys.IsPast, 1);
        return Showing.InEach(player, Scene, Showings);

        IEnumerable<string> Showings()
        {
            foreach (var page in Pages(player))
                yield return page;
            // The side changes after a showing's last page, so it is stored before InEach opens
            // the scene again. The four showings run past, future, past, future, and the last
            // change leaves the setting at 1.
            past = !past;
            Serializer.instance.ChangeSetting(SettingKeys.IsPast, past ? 1 : 0);
        }
    }

    /// <summary>
    /// First stops the lazy sequence at "credits", so the later taps and waits never run.
    /// </summary>
    public override void GoToBusiest(Player player) => _ = Pages(player).First(page => page == "credits");

    /// <summary>Goes from the opening to the last page by pointer, by way of the help for a partner.</summary>
    public static IEnumerable<string> Pages(Player player)
    {
        // Looked up when the first page is asked for, not when Pages is called, so the scene must
        // be open by then.
        var outro = Find.First<OutroBehaviour>()!;
        player.Pass(2);
        yield return "opening";
        player.Pass(2 * PageSeconds);
        yield return "arrival";
        player.Tap("not-yet");
        player.Pass(7);
        yield return "hint";
        (string Answer, string Page)[] dialogue =
        [
            ("more-help", "extra help"), ("extra-help/Panel/here-now", "loop"), ("loop-closed", "time"), ("only-now", "nelkas"),
            ("same-person", "hands"), ("take-hands", "animal"), ("animal/Panel/blossom", "tree"),
        ];
        foreach (var (answer, page) in dialogue)
        {
            player.Tap(answer);
            player.Pass(PageSeconds);
            yield return page;
        }
        // With the five seconds already spent on "tree", the blossom is shown 18 seconds after its
        // tap.
        player.Pass(13);
        yield return "blossom";
        player.WaitFor("the credits", () => outro.creditsHolder.AnchoredPosition.Y > 600);
        yield return "credits";
        player.Tap("look-back");
        player.WaitFor("the last credits", () => outro.creditsHolder.AnchoredPosition.Y > 2300, patience: 60);
        yield return "tobrel";
        player.WaitFor("the last page", () => outro.lastPage.Alpha == 1, patience: 60);
        yield return "last page";
    }
}
