using Boxwick.Tools.Playing;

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
}
