using Boxwick.Tools.Playing;

namespace Boxwick.Tests.Scenes.Campaign;

/// <summary>
/// A burst of random input after every move of a level but those amid a run of moves alike, after which the player must be able to
/// act and move, and a game killed then must continue with the same steps and items. Each level has a class, so that they run side by side.
/// </summary>
public abstract class AfterEveryMoveTests
{
    private protected abstract string Scene { get; }

    private protected abstract Token Token { get; }

    [Fact]
    public void RandomInputLeavesAGameThatCanBePlayedOn() =>
        new Bursts(Walkthrough.Of(Scene)!, Token, seed: (int)Token + 1, acts: 25) { SparingRuns = true }.ToEnd();

    public sealed class House : AfterEveryMoveTests
    {
        private protected override string Scene => SceneIds.PastLevel1;

        private protected override Token Token => Token.Bee;
    }

    public sealed class Works : AfterEveryMoveTests
    {
        private protected override string Scene => SceneIds.FutureLevel1;

        private protected override Token Token => Token.Butterfly;
    }

    public sealed class Cabinet : AfterEveryMoveTests
    {
        private protected override string Scene => SceneIds.PastLevel2;

        private protected override Token Token => Token.Butterfly;
    }

    public sealed class Cellar : AfterEveryMoveTests
    {
        private protected override string Scene => SceneIds.FutureLevel2;

        private protected override Token Token => Token.Bee;
    }
}
