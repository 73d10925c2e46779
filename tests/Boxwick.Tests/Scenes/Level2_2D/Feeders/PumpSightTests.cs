using Boxwick.Game.Levels.Level2_2D.Feeders;
using Boxwick.Scenes.Chapter2;
using Boxwick.Tests.Platform.Rendering;
using Boxwick.Tools.Playing;
using Boxwick.Tools.Walkthroughs.Level2_2D;

namespace Boxwick.Tests.Scenes.Level2_2D.Feeders;

/// <summary>What the Future sees of the blood pump, from the wall and close: whether it is shut, open, on, off or failed.</summary>
public class PumpSightTests
{
    private static EndPumpPuzzle2D Pump => Find.First<EndPumpPuzzle2D>()!;

    private static bool Legible(Player player, string thing) => Reading.Of(player.The(thing)).Legible;

    /// <summary>Shut, the hatch shows its two leaves; once the valve has turned they slide into the frame and the pump stands in it.</summary>
    [Fact]
    public void TheHatchReadsShutUntilTheValveTurnsAndThenShowsThePumpInside()
    {
        var walkthrough = new CellarWalkthrough();
        var walk = new Walk(walkthrough, Token.Butterfly);
        var player = walk.UpTo("Turn the valve");
        player.GoTo("Feeders");
        player.Pass(1);
        Assert.Equal((true, true, false), (Legible(player, "left-leaf"), Legible(player, "right-leaf"), Legible(player, "far-pump")));

        walk.Play(walkthrough.Moves(player).Where(move => move.Name == "Turn the valve"));
        player.Pass(1.2f);
        Assert.Equal("Feeders", player.Where());
        Assert.Equal((false, false, true), (Legible(player, "left-leaf"), Legible(player, "right-leaf"), Legible(player, "far-pump")));

        player.QuitAndContinue();
        player.GoTo("Feeders");
        player.Pass(1.2f);
        Assert.Equal((false, false, true), (Legible(player, "left-leaf"), Legible(player, "right-leaf"), Legible(player, "far-pump")));
    }

    /// <summary>
    /// The green lamp lights while the pump runs; a failed round blinks the red one for most of a second, long enough to be seen. Each
    /// lights over its dark glass. Switched off, the plunger still moves under a press.
    /// </summary>
    [Fact]
    public void TheLampsShowThePumpRunningAndFailingAndThePlungerMovesWhenOff()
    {
        var player = new Walk(new CellarWalkthrough(), Token.Butterfly).UpTo("Pump round 1");
        Assert.True(Pump.IsOn);
        Assert.True(IsLit(player, "good", green: true));

        player.Tap("plunger");
        Assert.False(Pump.IsOn);
        var bad = player.The("bad");
        var (lit, shown) = (0f, false);
        for (var time = 0f; time < 1.5f; time += Clock.Delta)
        {
            if (bad.Active)
            {
                lit += Clock.Delta;
                shown = shown || IsLit(player, "bad", green: false);
            }
            player.Step();
        }
        Assert.True(shown);
        Assert.InRange(lit, 0.4f, 1);

        // Off, the plunger still goes down under a press, and that is all.
        var rest = Pump.pump.LocalPosition.Y;
        player.Tap("plunger");
        Assert.True(Pump.pump.LocalPosition.Y < rest - 0.05f, "The plunger does not move while the pump is off.");
        Assert.False(Pump.IsOn);
    }

    private static bool IsLit(Player player, string lamp, bool green)
    {
        var centre = player.The(lamp).Require<SpriteVisual>().WorldBounds.Centre;
        using var shot = new Shot();
        var colour = shot.At(centre.X, centre.Y, centre.Z);
        return green ? colour.G > 0.6f && colour.R < 0.6f : colour.R > 0.7f && colour.G < 0.5f;
    }
}
