using Boxwick.Tools.Playing;
using Boxwick.Tools.Walkthroughs.Level2_2D;

namespace Boxwick.Tests.Scenes.Level2_2D;

/// <summary>The cellar played by pointer as far as it is built, and again with a Continue after every move.</summary>
public class CellarWalkTests
{
    [Theory]
    [InlineData(Token.Bee, false)]
    [InlineData(Token.Bee, true)]
    [InlineData(Token.Butterfly, false)]
    [InlineData(Token.Butterfly, true)]
    internal void TheCellarCanBeWalkedAsFarAsItIsBuilt(Token token, bool continueEachMove) =>
        new Walk(new CellarWalkthrough(), token) { ContinueEachMove = continueEachMove }.ToEnd();
}
