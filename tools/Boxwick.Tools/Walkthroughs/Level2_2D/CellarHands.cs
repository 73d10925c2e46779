using Boxwick.Game.Levels.Level2_2D.Lab;
using Boxwick.Scenes.Chapter2;
using Boxwick.Tools.Playing;

namespace Boxwick.Tools.Walkthroughs.Level2_2D;

/// <summary>What a player does at the cellar's computer and lab, entering only what the clue table says.</summary>
internal static class CellarHands
{
    public static void Press(Player player, params Arrow[] arrows)
    {
        foreach (var arrow in arrows)
        {
            player.Tap($"button-{Button(arrow)}");
            player.Pass(0.25f);
        }
    }

    /// <summary>Lights the hint screen and starts the computer up.</summary>
    public static void StartTheComputer(Player player)
    {
        player.GoTo("Computer");
        Press(player, Arrow.Right);
        player.Pass(1);
        Press(player, Arrow.Down);
        player.Pass(1);
    }

    /// <summary>Each route from the start, and back along it, but the last.</summary>
    public static void LightTheLamps(Player player, Clues clues)
    {
        foreach (var (index, route) in clues.MazeRoutes.Index())
        {
            var arrows = Maze.Route(route);
            Press(player, arrows);
            if (index < clues.MazeRoutes.Length - 1)
                Press(player, [.. arrows.Reverse().Select(Back)]);
        }
    }

    /// <summary>A pour of <paramref name="code"/>: the flask its number, over the burner first when the code is 3 or more.</summary>
    public static void Pour(Player player, int code)
    {
        player.PressAt(player.Aim($"flask-{code % 3}"));
        var start = Pointer.Position;
        if (code >= 3)
        {
            player.MoveTo(start + new Vector2(420, 0), 0.5f);
            player.Pass(0.3f);
            player.MoveTo(start, 0.5f);
            player.Pass(0.3f);
        }
        player.MoveTo(start - new Vector2(760, 0), 0.6f);
        player.Pass(0.4f);
        player.Release();
        player.Pass(1.2f);
    }

    public static void Pour(Player player, int[] codes)
    {
        foreach (var code in codes)
            Pour(player, code);
    }

    /// <summary>The pours of the test on the lab's screen, found as the Past finds them: by the lump's look.</summary>
    public static int[] PoursFor(LiquidLabPuzzle bench, int test)
    {
        if (test == 0)
            return Clues.FirstPours;
        var looks = test switch
        {
            1 => bench.sprites1,
            2 => bench.sprites2,
            _ => bench.sprites3,
        };
        var look = looks.IndexOf(bench.meat.Sprite!);
        return look >= 0 ? Clues.LaterPours[test - 1][look] : throw new StuckException($"The lump shows no look of test {test + 1}.");
    }

    /// <summary>The four tests, each by the look it shows.</summary>
    public static void GrowTheFlesh(Player player, LiquidLabPuzzle bench)
    {
        player.GoTo("Lab");
        for (var test = 0; test < LiquidLabPuzzle.Tests; test++)
            Pour(player, PoursFor(bench, test));
    }

    /// <summary>Four taps take the grown flesh from the bench to the funnel.</summary>
    public static void FeedTheFunnel(Player player)
    {
        player.GoTo("Lab");
        player.Tap("grown");
        player.Pass(1);
        player.Tap("grownMove-at/grownMove");
        player.Pass(5.5f);
        player.GoTo("Bench");
        player.Tap("crawling-at/crawling");
        player.GoTo("Funnel");
        player.Tap("in-the-funnel");
    }

    private static int Button(Arrow arrow) => arrow switch
    {
        Arrow.Down => 0,
        Arrow.Left => 1,
        Arrow.Up => 2,
        _ => 3,
    };

    private static Arrow Back(Arrow arrow) => arrow switch
    {
        Arrow.Down => Arrow.Up,
        Arrow.Up => Arrow.Down,
        Arrow.Left => Arrow.Right,
        _ => Arrow.Left,
    };
}
