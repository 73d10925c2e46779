using Boxwick.Scenes.Level1_3D;
using Boxwick.Tools.Playing;
using Boxwick.Tools.Walkthroughs.Level1_3D;

namespace Boxwick.Tests.Scenes.Chapter1;

/// <summary>Both levels killed and quit at random steps and continued each time. They must still end, with no item lost or doubled.</summary>
public sealed class InterruptionTests
{
    [Theory]
    [InlineData(SceneIds.PastLevel1, Token.Bee, 1)]
    [InlineData(SceneIds.FutureLevel1, Token.Butterfly, 2)]
    internal void AGameStoppedAtRandomStillReachesItsEnd(string scene, Token token, int seed)
    {
        var walkthrough = Walkthrough.Of(scene)!;
        var interrupter = new Interrupter(walkthrough, token, seed, Interrupter.Ledgers(walkthrough, token));
        interrupter.ToEnd(seconds: 20);
        Assert.Equal(3, interrupter.Counts.Count);
        Assert.InRange(interrupter.InSequences, 1, interrupter.Interruptions);
        Assert.Empty(interrupter.NotReplayed);
    }

    // The walkthrough plays the cassette in one move, which cannot be played again once the tape is in.
    [Fact]
    public void ACassetteInTheBoomboxWhenTheGameIsKilledIsStillThereToPlay()
    {
        var walk = new Walk(new WorksWalkthrough(), Token.Bee);
        var player = walk.UpTo("Play the cassette");
        player.GoTo("Boombox");
        player.Tap("eject-key");
        player.Use(WorksItems.Cassette, on: "cassette-place");
        player.QuitAndContinue(kill: true);

        player.GoTo("Boombox");
        player.Tap("cassette-door");
        player.Pass(1);
        player.Tap("play-key");
        player.Pass(8);
        walk.Play(new TableMoves(player).PlayTheCassette().Skip(1));
    }
}
