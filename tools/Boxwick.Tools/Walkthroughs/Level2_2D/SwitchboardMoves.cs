using Boxwick.Scenes.Chapter2;
using Boxwick.Scenes.Level2_2D.Opening;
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

    /// <summary>Puts up the switches of the pattern, from a board that the view has just reset.</summary>
    public void SetSwitches(SwitchGrid pattern)
    {
        foreach (var number in pattern.On)
            Player.Tap($"switch-{number}");
    }
}
