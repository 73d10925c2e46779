using Boxwick.Game.Levels.Level2_3D.Doll;
using Boxwick.Scenes.Level2_3D;
using Boxwick.Tools.Playing;
using Boxwick.Tools.Walkthroughs.Level2_3D;

namespace Boxwick.Tests.Scenes.Level2_3D;

/// <summary>The fallen doll, once the peekhole has given up the diamond.</summary>
public sealed class DollTests
{
    // Once the diamond is out, a sparkle over the pin and a line show where it goes. Players use it on the heart that the pin goes
    // through, here on its upper half, in the doll's close-up or from the window's view, where the doll lies at the rings' feet; the
    // pin's head is a speck at this distance.
    [Theory]
    [InlineData("DollFallen", false)]
    [InlineData("DollFallen", true)]
    [InlineData("Window", false)]
    public void TheDiamondUsedOnTheHeartGoesOnThePin(string view, bool byTaps)
    {
        var player = new Walk(new CabinetWalkthrough(), Token.Bee).UpTo("Set the diamond on the needle");
        player.GoTo(view);
        player.Pass(1);
        var (doll, glint) = (player.The("voodoo-doll/swing/doll"), player.The("needle/glint"));
        Assert.True(glint.Active, "Nothing glints on the pin that waits for the diamond.");
        Assert.True(view != "DollFallen" || HintMarkers.IsOut(VoodooDollPuzzle1.NeedleHint), "No line says that the pin could hold a stone.");
        var heart = Camera.Main!.WorldToScreen(doll.ToWorld(new Vector3(0.012f, -0.112f, -0.031f))).XY();
        player.DropAt(CabinetItems.Diamond, heart, byTaps);
        player.Pass(1);
        Assert.True(Find.First<VoodooDollPuzzle1>()!.CurrentPuzzleStep >= VoodooDollPuzzle1.DiamondPlaced, $"The diamond {(byTaps ? "tapped" : "dropped")} on the heart at {view} was not taken.");
        Assert.False(player.Holds(CabinetItems.Diamond));
        Assert.True(glint.Active, "Nothing marks the diamond that waits on the pin to be pressed home.");
        Assert.False(HintMarkers.IsOut(VoodooDollPuzzle1.NeedleHint));
        Assert.Equal("DollFallen", player.Where());
    }

    // Said as the last opening woke the needle, the line took the bar while the eyepiece held the player, in place of the tap it wanted.
    [Fact]
    public void TheLineAboutThePinWaitsUntilTheDiamondIsInHand()
    {
        var player = new Walk(new CabinetWalkthrough(), Token.Bee).UpTo("Take the Diamond from the carousel");
        player.Pass(2);
        Assert.False(HintMarkers.IsOut(VoodooDollPuzzle1.NeedleHint), "The line about the pin is out before the diamond is.");
        player.Take(CabinetItems.Diamond);
        player.GoTo("DollFallen");
        player.Pass(1);
        Assert.True(HintMarkers.IsOut(VoodooDollPuzzle1.NeedleHint));
    }

    // The burst doll's gem lies among lumps of white stuffing: a sparkle marks it until it is taken, and the pin's goes with the press.
    [Fact]
    public void TheGemInTheBurstDollSparklesUntilTaken()
    {
        var player = new Walk(new CabinetWalkthrough(), Token.Bee).UpTo("Take the white gem");
        player.Pass(1);
        var sparkle = player.The("white-gem/glint/star").Require<Visual>();
        Assert.True(sparkle.Enabled && sparkle.Entity.IsActiveInScene, "Nothing tells the gem from the stuffing round it.");
        Assert.False(player.The("needle/glint").IsActiveInScene, "The spent pin still sparkles.");
        player.Take(CabinetItems.WhiteGem);
        Assert.False(sparkle.Enabled, "The sparkle stays where the gem was taken.");
    }
}
