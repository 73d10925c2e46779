using Boxwick.Game.Levels.Level1_3D.Terminal;
using Boxwick.Tools.Playing;

namespace Boxwick.Tools.Walkthroughs.Level1_3D;

/// <summary>Working the terminal's keys, and reading its screen.</summary>
internal static class TerminalVerbs
{
    private const float Patience = 20;

    private static ComputerPuzzle Terminal => ComputerPuzzle.instance;

    /// <summary>Waits until that screen is up and has been typed to its end.</summary>
    public static void Read(this Player player, TerminalScreen screen) =>
        player.WaitFor($"the terminal to show {screen}", () => Terminal.currentProgress == screen && Terminal.isInteractable, Patience);

    public static void Key(this Player player, TerminalKey key) => player.Tap(Terminal.interactables[(int)key].Entity);

    public static void EnterAt(this Player player, TerminalScreen screen)
    {
        player.Read(screen);
        player.Key(TerminalKey.Enter);
    }

    public static void Answer(this Player player, TerminalScreen question, bool yes)
    {
        player.Read(question);
        player.MoveCursorTo(Terminal.sureTexts[yes ? 0 : 1]);
        player.Key(TerminalKey.Enter);
    }

    /// <summary>Sets the digits or letters of that screen, each the short way round, and presses ENTER.</summary>
    public static void TypeIn(this Player player, TerminalScreen screen, string code)
    {
        player.Read(screen);
        var (entries, choices) = screen == TerminalScreen.Coffin ? (Terminal.codeTexts, 26) : (Terminal.yearTexts, 10);
        foreach (var (entry, wanted) in entries.Zip(code))
        {
            player.MoveCursorTo(entry);
            var up = (wanted - entry.Text[0] + choices) % choices;
            for (var press = 0; press < Math.Min(up, choices - up); press++)
                player.Key(up <= choices / 2 ? TerminalKey.Up : TerminalKey.Down);
        }
        player.Key(TerminalKey.Enter);
    }

    /// <summary>Chooses an entry of the door menu, going back to the menu first if a door's hint is up.</summary>
    public static void ChooseDoor(this Player player, int entry)
    {
        player.Read(TerminalScreen.DoorMenu);
        if (!Terminal.step1001Texts[entry].IsRunning)
            player.Key(TerminalKey.Back);
        player.MoveCursorTo(Terminal.step1001Texts[entry]);
        player.Key(TerminalKey.Enter);
    }

    /// <summary>Tells the terminal that the partner has that door's relic.</summary>
    public static void ConfirmDoor(this Player player, int door)
    {
        player.Read(TerminalScreen.DoorMenu);
        if (!Terminal.hints[door].Active)
            player.ChooseDoor(door);
        player.EnterAt(TerminalScreen.DoorMenu);
        player.Answer(TerminalScreen.DoorQuestion, yes: true);
        player.Read(TerminalScreen.DoorMenu);
    }

    private static void MoveCursorTo(this Player player, Label text)
    {
        for (var presses = 0; Terminal.Cursor != text; presses++)
        {
            if (presses == Terminal.step1001Texts.Length)
                throw new StuckException($"The cursor never reaches {text.Entity.Path}.");
            player.Key(TerminalKey.Right);
        }
    }
}
