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

    private readonly Dictionary<Era, Player> players = new()
    {
        [Era.Past] = Program(token),
        [Era.Future] = Program(token),
    };

    public Token Token => token;

    public Player Past => players[Era.Past];

    public Player Future => players[Era.Future];

    /// <summary>What the locks of both chapters noted, chapter by chapter.</summary>
    public List<string> Faults { get; } = [];

    /// <summary>The chapters' orders, or others that a test gives in their place.</summary>
    public Func<Chapter, IEnumerable<Turn>> Orders { get; init; } = chapter => chapter.Order;

    /// <summary>Plays the whole game, and leaves both players at the main menu.</summary>
    public void Play()
    {
        foreach (var (side, player) in players)
            StartANewGame(player, side);
        foreach (var chapter in Chapter.Both)
        {
            if (chapter != Chapter.One)
            {
                foreach (var player in players.Values)
                    player.PassLoader();
            }
            var walk = new JointWalk(chapter, token, Past, Future);
            walk.Play(Orders(chapter));
            Faults.AddRange(walk.Faults.Select(fault => $"In {chapter.Name}, {fault}"));
        }
        foreach (var player in players.Values)
            ThroughTheCreditsToTheMenu(player);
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
