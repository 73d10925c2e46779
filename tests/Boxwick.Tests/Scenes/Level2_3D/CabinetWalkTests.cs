using Boxwick.Tools.Playing;
using Boxwick.Tools.Walkthroughs.Level2_3D;

namespace Boxwick.Tests.Scenes.Level2_3D;

/// <summary>Each token has a class of its own, so that the long walks run side by side.</summary>
public abstract class CabinetWalkTests
{
    private protected abstract Token Token { get; }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheCabinetCanBePlayedToItsEnd(bool continueEachMove) =>
        new Walk(new CabinetWalkthrough(), Token) { ContinueEachMove = continueEachMove }.ToEnd();

    public sealed class Bee : CabinetWalkTests
    {
        private protected override Token Token => Token.Bee;
    }

    public sealed class Butterfly : CabinetWalkTests
    {
        private protected override Token Token => Token.Butterfly;
    }
}
