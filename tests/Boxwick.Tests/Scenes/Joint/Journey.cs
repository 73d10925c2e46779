using Boxwick.Scenes;
using Boxwick.Tools.Photos;
using Boxwick.Tools.Playing;

namespace Boxwick.Tests.Scenes.Joint;

/// <summary>
/// A whole game for two, each player in a program of their own on a disk of their own, by pointer: from the main menu, where each
/// chooses New game, a side and the token, through both chapters in their joint order with the title cards between, to the end
/// scene, the outro's credits and back to the main menu.
/// </summary>
internal sealed class Journey(Token token)
{
    // The splash waits seven seconds before the menu; the end loop plays for about a minute before the outro.
    private const float Splash = 15;
    private const float EndLoop = 180;

    /// <summary>The two programs, each with its disk, which keep their settings and awards from one game to the next.</summary>
    public Player First { get; } = Program(token);

    public Player Second { get; } = Program(token);

    /// <summary>What the locks of every game noted, chapter by chapter.</summary>
    public List<string> Faults { get; } = [];

    /// <summary>
    /// Plays a whole game, the first program on the Past's side unless <paramref name="swapped"/>, and leaves both at the main menu.
    /// </summary>
    public void Play(IReadOnlyList<Chapter>? chapters = null, bool swapped = false)
    {
        var (past, future) = swapped ? (Second, First) : (First, Second);
        StartANewGame(past, Era.Past);
        StartANewGame(future, Era.Future);
        foreach (var (number, chapter) in (chapters ?? Chapter.Both).Index())
        {
            if (number > 0)
            {
                past.PassLoader();
                future.PassLoader();
            }
            var walk = new JointWalk(chapter, token, past, future);
            walk.Play(chapter.Order);
            Faults.AddRange(walk.Faults.Select(fault => $"In {chapter.Name}, {fault}"));
        }
        ThroughTheCreditsToTheMenu(past);
        ThroughTheCreditsToTheMenu(future);
    }

    private static Player Program(Token token)
    {
        var player = new Player(token, new WorldSetup { Scenes = SceneList.Shipped });
        player.Open(SceneList.Shipped[0].Name);
        return player;
    }

    /// <summary>From the title, through the how-to-play and the dialogue, choosing as a player would, to the first level.</summary>
    private static void StartANewGame(Player player, Era side)
    {
        player.World.MakeCurrent();
        player.WaitForScene(SceneIds.MainMenu, patience: Splash);
        player.WaitFor("the title", () => player.CanReach("Logo/play"), patience: Splash);
        foreach (var _ in MainMenuTour.Pages(player, past: side == Era.Past))
        {
        }
        player.Tap("begin");
        player.PassLoader();
    }

    /// <summary>The end scene's loop, the outro's pages and credits, and its way back to the main menu.</summary>
    private static void ThroughTheCreditsToTheMenu(Player player)
    {
        player.World.MakeCurrent();
        player.WaitForScene(SceneIds.End);
        player.WaitForScene(SceneIds.Outro, patience: EndLoop);
        player.WaitFor("the loader to go", () => Stage.LoadedScene(SceneIds.ChapterLoader) is null);
        _ = OutroTour.Pages(player).First(page => page == "last page");
        player.Tap("main-menu");
        player.WaitForScene(SceneIds.MainMenu, patience: 10);
        player.WaitFor("the title", () => player.CanReach("Logo/play"), patience: Splash);
    }
}
