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

    /// <summary>A game played up to the valve's turn, looking at the feeders' wall; the rest of the cellar follows with <paramref name="rest"/>.</summary>
    private static Player AtTheValve(Token token, out Action<Func<Move, bool>> rest)
    {
        var walkthrough = new CellarWalkthrough();
        var walk = new Walk(walkthrough, token);
        var player = walk.UpTo("Turn the valve");
        rest = until => walk.Play(walkthrough.Moves(player).SkipWhile(move => move.Name != "Turn the valve").TakeWhile(move => !until(move)));
        player.GoTo("Feeders");
        player.Pass(1);
        return player;
    }

    /// <summary>Shut, the hatch shows its two leaves; once the valve has turned they slide into the frame and the pump stands in it.</summary>
    [Fact]
    public void TheHatchReadsShutUntilTheValveTurnsAndThenShowsThePumpInside()
    {
        var player = AtTheValve(Token.Butterfly, out var playOn);
        Assert.Equal((true, true, false), (Legible(player, "left-leaf"), Legible(player, "right-leaf"), Legible(player, "far-pump")));

        playOn(move => move.Name != "Turn the valve");
        player.Pass(1.2f);
        Assert.Equal("Feeders", player.Where());
        Assert.Equal((false, false, true), (Legible(player, "left-leaf"), Legible(player, "right-leaf"), Legible(player, "far-pump")));

        player.QuitAndContinue();
        player.GoTo("Feeders");
        player.Pass(1.2f);
        Assert.Equal((false, false, true), (Legible(player, "left-leaf"), Legible(player, "right-leaf"), Legible(player, "far-pump")));
    }

    /// <summary>
    /// The jug stands empty on the floor under the hatch; the full pump fills it where it stands, and a tap sends the blood up into the
    /// pump's foot.
    /// </summary>
    [Fact]
    public void TheJugFillsWhereItStandsAndEmptiesWhenTapped()
    {
        var player = AtTheValve(Token.Bee, out var playOn);
        var glass = player.The("jug-glass").Require<SpriteVisual>().WorldBounds;
        Assert.False(Legible(player, "jug"));

        playOn(move => move.Name == "Send the blood on");
        Assert.Equal(("Feeders", EndPumpPuzzle2D.Filled), (player.Where(), Pump.CurrentPuzzleStep));
        Assert.True(Legible(player, "jug"));
        var blood = player.The("jug").Require<SpriteVisual>().WorldBounds;
        Assert.True(blood.Max.Y < glass.Max.Y && blood.Min.X >= glass.Min.X - 0.1f && blood.Max.X <= glass.Max.X + 0.1f, $"The blood stands at {blood}, the glass at {glass}.");

        // The blood goes up from the jug into the pump's foot, and is not seen climbing over the shut hatch.
        var foot = player.The("far-pump").Require<SpriteVisual>().WorldBounds.Min.Y;
        player.Tap("jug");
        var (seen, highest) = (false, float.MinValue);
        for (var time = 0f; time < 1.6f; time += Clock.Delta)
        {
            if (Legible(player, "blood-lump"))
                (seen, highest) = (true, MathF.Max(highest, player.The("blood-lump").Require<SpriteVisual>().WorldBounds.Centre.Y));
            player.Step();
        }
        Assert.True(seen && highest < foot, $"The lump shows as high as {highest}, the hatch's foot at {foot}.");
        Assert.Equal(EndPumpPuzzle2D.SentOn, Pump.CurrentPuzzleStep);
        Assert.False(Legible(player, "jug"));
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
