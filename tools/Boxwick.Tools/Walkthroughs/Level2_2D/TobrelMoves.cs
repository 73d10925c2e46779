using Boxwick.Scenes.Level2_2D.Switchboard;
using Boxwick.Tools.Playing;

namespace Boxwick.Tools.Walkthroughs.Level2_2D;

/// <summary>Tobrel: his lines in the locker and his pocket; later the cube in his hands, his closing lines and the hold that ends the level.</summary>
internal sealed class TobrelMoves(Player player) : CellarMoves(player)
{
    /// <summary>The pocket's way is open only while the game that heard the fifth line runs.</summary>
    public IEnumerable<Move> HearTobrelInTheLocker() =>
    [
        In("Lockers", "Hear Tobrel's five lines", () => Say("lockers-wall/left-locker/tobrel-standing/closet-talk", lines: 5)),
        In("Pocket", "Look into Tobrel's pocket", () => Player.Pass(1)) with { FollowsOn = true },
    ];

    public IEnumerable<Move> EndTheLevel() =>
    [
        In("Tobrel", "Give Tobrel the charged cube", () =>
        {
            Player.Use(SwitchboardItems.ChargedCube, on: "Tobrel/Art/tobrel/cube-place");
            Player.Pass(0.5f);
            WaitForQuiet();
        }),
        In("Tobrel", "Hear Tobrel's six closing lines", () =>
        {
            Say("Tobrel/Art/tobrel/talk", lines: 6);
            Player.Pass(1.2f);
        }),
        In("Cube", "Hold the cube for five seconds", () => Player.Hold("Cube/Art/cube/hold", seconds: 5.5f)) with { FollowsOn = true },
    ];

    /// <summary>A tap while a line is still shown only cuts it short, so each line is heard to its end.</summary>
    private void Say(string figure, int lines)
    {
        for (var line = 0; line < lines; line++)
        {
            Player.Tap(figure);
            Player.Pass(0.5f);
            WaitForQuiet();
        }
    }

    private void WaitForQuiet() => Player.WaitFor("his line to end", () => UISpaceText.instance.textShowing is null);
}
