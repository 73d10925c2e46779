using Boxwick.Scenes.Chapter2;
using Boxwick.Scenes.Level2_2D.Opening;
using Boxwick.Scenes.Level2_2D.Switchboard;
using Boxwick.Tools.Playing;

namespace Boxwick.Tools.Walkthroughs.Level2_2D;

/// <summary>The moves at the switchboard beside the tank.</summary>
internal sealed class SwitchboardMoves(Player player) : CellarMoves(player)
{
    public IEnumerable<Move> PowerTheMachine() =>
    [
        In("Switchboard", "Seat the black cube in the holder", () => Player.Use(OpeningItems.BlackCube, on: "cube-holder/holder")),
        In("Switchboard", "Set the power pattern", () =>
        {
            SetSwitches(Clues.Power);
            Player.WaitFor("the camera to show the machine", () => Player.Where() == "Machine");
        }),
    ];

    /// <summary>After the blood pull: the haze, and each of the four symbols answered with the grid that the Past sights for it.</summary>
    public IEnumerable<Move> AnswerTheSymbols() =>
    [
        In("Switchboard", "Tap the haze on the screen", () =>
        {
            Player.Tap("haze");
            Player.Pass(1);
        }),
        .. Clues.Sights.Select((sight, index) => In("Switchboard", $"Answer symbol {index + 1}", () =>
        {
            // The symbols begin again from the candle in a continued game. Each asks afresh: the board resets when seen again.
            Player.GoTo("Machine");
            Player.GoTo("Switchboard");
            SetSwitches(sight);
            Player.Pass(1);
        }) with { FollowsOn = true }),
    ];

    /// <summary>Two taps break the tank, a tap sets him crawling, and the rocking locker opens on him.</summary>
    public IEnumerable<Move> BreakTobrelOut() =>
    [
        In("Machine", "Crack the tank's glass", () =>
        {
            Player.Tap("tank");
            Player.Pass(0.5f);
        }),
        In("Machine", "Break the tank", () =>
        {
            Player.Tap("tank");
            Player.Pass(1);
        }),
        // The line that says where he goes is read to its end.
        In("Machine", "Set Tobrel crawling", () =>
        {
            Player.Tap("crawling");
            Player.Pass(1);
            Player.WaitFor("the line on his crawling off to end", () => UISpaceText.instance.textShowing is null);
        }),
        In("Lockers", "Open the rocking locker", () =>
        {
            Player.Tap("left-locker");
            Player.Pass(1);
        }),
    ];

    /// <summary>The Past's last pattern frees the cube, once the masks have armed it.</summary>
    public IEnumerable<Move> FreeTheCube() =>
    [
        In("Switchboard", "Set the golden cube's pattern", () =>
        {
            Player.GoTo("Machine");
            Player.GoTo("Switchboard");
            SetSwitches(Clues.Final);
            Player.Pass(1.5f);
        }),
        In("Switchboard", "Take the charged cube", () => Player.Take(SwitchboardItems.ChargedCube)),
    ];

    /// <summary>Puts up the switches of the pattern, from a board that the view has just reset.</summary>
    public void SetSwitches(SwitchGrid pattern)
    {
        foreach (var number in pattern.On)
            Player.Tap($"switch-{number}");
    }
}
