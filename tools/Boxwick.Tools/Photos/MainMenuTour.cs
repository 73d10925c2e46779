using Boxwick.Tools.Playing;

namespace Boxwick.Tools.Photos;

/// <summary>The title, the how-to-play and the dialogue with all its side notes. The bee plays the Past, the butterfly the Future.</summary>
internal sealed class MainMenuTour : Tour
{
    public override string Scene => SceneIds.MainMenu;

    public override IEnumerable<string> Stops(Player player) => Showing.InEach(player, Scene, () => Pages(player, past: player.Token == Token.Bee));

    /// <summary>Goes from the title to the dialogue's last question by pointer.</summary>
    public static IEnumerable<string> Pages(Player player, bool past)
    {
        player.Pass(2);
        yield return "title";
        player.Tap("Logo/play");
        for (var step = 1; step <= 5; step++)
        {
            player.Pass(6.5f);
            yield return $"step {step}";
            player.Tap("Room/next");
        }
        player.Pass(3);
        yield return "cube";
        player.TapAt(Screen.Size / 2);
        player.Pass(5);
        yield return "side";
        (string Answer, string Page)[] dialogue =
        [
            (past ? "Pages/past" : "Pages/future", "side check"), ("sure-side/Panel/yes", "hearing"),
            ("hearing/Panel/not-yet", "silence"), ("now-we-hear", "token"),
            (player.Token == Token.Bee ? "Pages/bee" : "Pages/butterfly", "token check"), ("same-token", "ready"),
            ("ready/Panel/not-yet", "waiting"), ("now-ready", "last check"),
        ];
        foreach (var (answer, page) in dialogue)
        {
            player.Tap(answer);
            player.Pass(5);
            yield return page;
        }
    }
}
