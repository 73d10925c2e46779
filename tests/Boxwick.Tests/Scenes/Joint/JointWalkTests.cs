using Boxwick.Tools.Playing;
using static Boxwick.Tests.Scenes.Joint.JointOrder;

namespace Boxwick.Tests.Scenes.Joint;

/// <summary>The whole game played by two, from the menu. Each token has a class of its own, so that the long journeys run side by side.</summary>
public abstract class JointWalkTests
{
    private protected abstract Token Token { get; }

    [Fact]
    public void NoLockOpensBeforeThePartnerCouldReadItsClueFromTheMenuToTheCredits()
    {
        var journey = new Journey(Token);
        journey.Play();

        Assert.True(journey.Faults.Count == 0, string.Join(Environment.NewLine, journey.Faults));
        foreach (var player in (Player[])[journey.Past, journey.Future])
        {
            player.World.MakeCurrent();
            Assert.False(player.CanReach("Logo/continue"));
            Assert.True(player.World.Get<SettingsStore>().Flag(SettingKeys.CompletedPlaythrough));
        }
    }

    public sealed class Bee : JointWalkTests
    {
        private protected override Token Token => Token.Bee;
    }

    public sealed class Butterfly : JointWalkTests
    {
        private protected override Token Token => Token.Butterfly;
    }
}

public sealed class JointOrderTests
{
    public static TheoryData<string, string> TooEarly => new()
    {
        { "Past", "the box's switches opened before the box's pattern was legible on the other side (never shown)." },
        { "Future", "the first year opened before the letter's year was legible on the other side (never shown)." },
    };

    [Theory]
    [MemberData(nameof(TooEarly))]
    public void ALockOpenedBeforeItsClueIsShownIsNamedWithTheClue(string side, string fault)
    {
        var walk = JointWalk.InLevels(Chapter.One, Token.Bee);
        walk.Play(side == "Past"
            ? [Future("Switch the power on", "Read the intro"), Past("Open the letter's clasp", "Pull the ribbon off the letter", "Set the box's switches")]
            : [Future("Switch the power on", "Read the intro", "Enter the letter's year")], partly: true);

        Assert.Equal([fault], walk.Faults);
    }

    [Fact]
    public void AClueOutOfSightCannotBeToldAndMovesCannotBeSkipped()
    {
        var walk = JointWalk.InLevels(Chapter.One, Token.Bee);
        walk.Play([Past("Open the letter's clasp", "Pull the ribbon off the letter"), SayPast("the letter's year")], partly: true);

        var unseen = Assert.Throws<StuckException>(() => walk.Play([SayPast("the four frames")], partly: true));
        Assert.Equal("Turn 1, the Past: the four frames is not legible at Letter: at Letter it was off screen.", unseen.Message);
        var skipped = Assert.Throws<StuckException>(() => walk.Play([Past("Take the matchbox")], partly: true));
        Assert.Contains("\"Take the matchbox\" is out of turn: the next move is \"Set the box's switches\".", skipped.Message);
    }
}
