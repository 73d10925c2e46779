/*
 * Plays the terminal's script from the power switch to the last held key. Stops chains Opening,
 * Relics and Ending, and each needs the state the one before has left, so none can be run alone or
 * moved. The player answers the prompts, while events from elsewhere in the room are reported by
 * calling ComputerPuzzle directly. Typed paces the stops that end in a prompt, and After those
 * that need a set time.
 */
using Boxwick.Game.Levels.Level1_3D.Terminal;
using Boxwick.Scenes.Chapter1;
using Boxwick.Scenes.Level1_3D;
using Boxwick.Scenes.Workbench.Levels;
using Boxwick.Tools.Playing;
using Boxwick.Tools.Walkthroughs.Level1_3D;
using static Boxwick.Game.Levels.Level1_3D.Terminal.TerminalScreen;

namespace Boxwick.Tools.Photos;

/// <summary>Every screen of the terminal, in the order of its script. The tour reports in place of the room's puzzles.</summary>
internal sealed class TerminalTour : Tour
{
    public override string Scene => TerminalBench.Name;

    private static ComputerPuzzle Terminal => ComputerPuzzle.instance;

    /// <summary>
    /// Starts a new game at the level's index in the bench scene, in place of the base's
    /// walkthrough or plain visit.
    /// </summary>
    public override Player Begin(Token token) => Arrivals.NewGame(Scene, token, SceneIds.FutureLevel1Index);

    /// <summary>
    /// Concat is lazy, so no part touches the terminal until the one before has run out.
    /// </summary>
    public override IEnumerable<string> Stops(Player player) => Opening(player).Concat(Relics(player)).Concat(Ending(player));

    private static string After(Player player, float seconds, string name)
    {
        player.Pass(seconds);
        return name;
    }

    /// <summary>
    /// Waits up to 20 seconds for the terminal to take input, then 0.3 more. The name labels both
    /// the wait and the stop. The earlier prompt must have stopped taking input by the time of the
    /// call, or the wait ends at once.
    /// </summary>
    private static string Typed(Player player, string name)
    {
        player.WaitFor(name, () => Terminal.isInteractable, patience: 20);
        return After(player, 0.3f, name);
    }

    private static IEnumerable<string> Opening(Player player)
    {
        yield return "off";
        player.GoTo("Power");
        yield return "power";
        player.Tap("plate/switch-mount/switch");
        yield return After(player, 4, "starting");
        yield return After(player, 7, "warming-up");
        player.EnterAt(BootText);
        yield return Typed(player, "intro-cube");
        player.EnterAt(Cube);
        yield return Typed(player, "intro");
        player.EnterAt(Intro);
        yield return Typed(player, "year");
        // One prompt is answered twice: the founding year leads to "scroll", and after Back the
        // letter year leads on to "pattern".
        player.TypeIn(FirstYear, Clues.FoundingYear);
        yield return Typed(player, "scroll");
        player.Key(TerminalKey.Back);
        player.TypeIn(FirstYear, Clues.LetterYear);
        yield return Typed(player, "pattern");
        player.EnterAt(Pattern);
        yield return Typed(player, "question");
        player.Answer(Question, yes: true);
        yield return After(player, 6.2f, "token");
        player.Pass(3);
        player.GoTo("Terminal");
        yield return "take-the-match";
        Terminal.ShowPainting();
        player.Step(2);
        yield return Typed(player, "fit-the-match");
        Terminal.PaintingDone();
        yield return Typed(player, "flames");
        Terminal.SmokeDone();
        Terminal.FanDone();
        yield return Typed(player, "fan");
    }

    private static IEnumerable<string> Relics(Player player)
    {
        Terminal.FloppyPlaced();
        yield return After(player, 2.6f, "coffin");
        player.Read(Coffin);
        yield return Typed(player, "lid");
        player.EnterAt(Coffin);
        yield return Typed(player, "letters");
        // The letters depend on the token the game was begun with, as does the last key in Ending.
        player.TypeIn(Coffin, Clues.For((int)player.Token).PocketLetters);
        // Doors count from 0 to ThreeTasks.Count - 1; the choice after the loop uses Count itself,
        // the one past the task doors.
        for (var door = 0; door < ThreeTasks.Count; door++)
        {
            yield return Typed(player, $"menu-{door}");
            player.ChooseDoor(door);
            yield return After(player, 3.3f, $"hatch-{door}");
            yield return Typed(player, $"door-{door}");
            player.ConfirmDoor(door);
        }
        yield return "menu-done";
        player.ChooseDoor(ThreeTasks.Count);
        yield return Typed(player, "last-year");
        player.TypeIn(LastYear, Clues.PaperYear);
        yield return After(player, 2.7f, "tobrel");
        yield return After(player, 3, "cassette");
        player.Take(WorksItems.Cassette);
    }

    private static IEnumerable<string> Ending(Player player)
    {
        Terminal.FloppyPlaced2();
        // Waits for the picture itself to be enabled, not for a prompt, before the 1.4 seconds are
        // counted.
        player.WaitFor("the soul", () => Terminal.corrputedSoulImage.Enabled, patience: 20);
        yield return After(player, 1.4f, "soul");
        player.EnterAt(SurgePrompt);
        yield return Typed(player, "surge");
        player.EnterAt(AlarmPrompt);
        player.Pass(7);
        player.GoTo("Terminal");
        Terminal.SecondFuseDone();
        yield return Typed(player, "checklist");
        // Unlike the other reports, this one's result has to be handed to the terminal to run.
        Terminal.Run(Terminal.ChessCompleted());
        yield return Typed(player, "fuses-in");
        Terminal.EndTriggered();
        player.Answer(Question, yes: true);
        player.Answer(Question, yes: true);
        player.Read(FinalTask);
        // The key is pressed and not released, so it is still held at "hold", after 3 seconds, and
        // at "waking", after 10.
        player.PressAt(player.Aim(Clues.For((int)player.Token).LastKeyIsUp ? "keys/up" : "keys/down"));
        yield return After(player, 3, "hold");
        yield return After(player, 7, "waking");
    }
}
