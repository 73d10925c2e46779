using Boxwick.Scenes.Workbench.Cabinet;
using Boxwick.Tools.Playing;

namespace Boxwick.Tests.Scenes.Level2_3D;

/// <summary>The cabinet's controls that turn by circling them teach how, to a player who only taps them.</summary>
public sealed class TurnLessonTests
{
    [Theory]
    [InlineData("ToothDoor: tooth-key", "tooth-key", "ToothKeyTurn")]
    [InlineData("EarHoist: crank the hook down to the ear", "ear-crank", "EarCrankTurn")]
    [InlineData("Piano: wind it open", "winding-key", "PianoWinderTurn")]
    [InlineData("LensNiche: turn the holder half round", "lens-holder", "LensHolderTurn")]
    public void ATapBringsTheCirclingHandTheNextPressTakesItAwayAndTheTurnEndsIt(string move, string control, string hint)
    {
        var bench = Walkthrough.Of(CabinetBench.Name)!;
        var walk = new Walk(bench, Token.Bee);
        var ahead = new MovesAhead(walk, bench.Moves(walk.Player));
        ahead.UpTo(move);
        var player = walk.Player;
        Assert.False(HintMarkers.IsOut(hint));

        player.Tap(control);
        player.WaitFor("the circling hand", () => HintMarkers.IsOut(hint));
        player.PressAt(player.Aim(control));
        player.Pass(0.3f);
        Assert.False(HintMarkers.IsOut(hint));
        player.Release();
        player.WaitFor("the hand again, after a press that did not turn it", () => HintMarkers.IsOut(hint));

        ahead.Through(move);
        Assert.False(HintMarkers.IsOut(hint));
    }
}
