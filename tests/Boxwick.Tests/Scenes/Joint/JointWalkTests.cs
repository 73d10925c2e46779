/*
 * Tests the joint play of the two sides at two scales. The abstract classes run whole journeys
 * from the menu and back, once for each token that a nested class supplies, then look at the
 * faults and at what each player's settings and menu show. JointOrderTests instead plays a few
 * turns of one chapter with partly set, to prove that the walk itself notices a lock opened too
 * early, a clue that can't be seen and a move that is skipped. Without those, an empty list of
 * faults would prove little.
 */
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
        foreach (var player in (Player[])[journey.First, journey.Second])
        {
            // Both programs live in one process, so the checks must first switch to this player's
            // world.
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

/// <summary>Further games after the first. Each token has a class of its own, so that the long journeys run side by side.</summary>
public abstract class EveryAwardTests
{
    private protected abstract Token Token { get; }

    /// <summary>
    /// Two games, the players changing sides for the second, each taking every way aside: then each program has every award and
    /// scroll of both chapters and both sides, and its achievements page shows them.
    /// </summary>
    [Fact]
    public void TwoGamesOnBothSidesEarnEveryAwardAndScroll()
    {
        var journey = new Journey(Token);
        journey.Play(Chapter.BothWithEveryAward);
        // Swapping puts the first program on the Future's side. Each keeps its disk between games,
        // so the awards of both sides add up in one store.
        journey.Play(Chapter.BothWithEveryAward, swapped: true);

        Assert.True(journey.Faults.Count == 0, string.Join(Environment.NewLine, journey.Faults));
        foreach (var player in (Player[])[journey.First, journey.Second])
        {
            player.World.MakeCurrent();
            // Comparing with an empty list makes a failure print the keys still missing.
            Assert.Equal([], AchievementKeys.All.Concat(AchievementKeys.Scrolls).Where(key => !player.World.Get<SettingsStore>().Flag(key)));
            foreach (var tab in (string[])["Gear", "tab-achievements"])
            {
                player.Tap(tab);
                player.Pass(1);
            }
            // Find is given no player and searches the current world, which was set at the top of
            // the loop.
            var page = Find.First<AchievementVisualiser>()!;
            List<UiButton> buttons = [.. page.achievementsLevel12D, .. page.achievementsLevel13D, .. page.achievementsLevel22D, .. page.achievementsLevel23D, .. page.scrolls];
            // The pair tells a page with too few buttons from one whose buttons are there but
            // locked or out of reach.
            Assert.Equal((28, 28), (buttons.Count, buttons.Count(button => button.Interactable && player.CanReach(button.Entity.Path))));
        }
    }

    public sealed class Bee : EveryAwardTests
    {
        private protected override Token Token => Token.Bee;
    }

    public sealed class Butterfly : EveryAwardTests
    {
        private protected override Token Token => Token.Butterfly;
    }
}

public sealed class JointOrderTests
{
    // A side that goes ahead of its partner, and what its lock notes.
    private static readonly Dictionary<string, (Chapter Chapter, Turn[] Turns, string Fault)> TooEarly = new()
    {
        ["the Past in chapter 1"] = (Chapter.One,
            [Future("Switch the power on", "Read the intro"), Past("Open the letter's clasp", "Pull the ribbon off the letter", "Set the box's switches")],
            "the box's switches opened before the box's pattern was legible on the other side (never shown)."),
        ["the Future in chapter 1"] = (Chapter.One, [Future("Switch the power on", "Read the intro", "Enter the letter's year")],
            "the first year opened before the letter's year was legible on the other side (never shown)."),
        ["the Past in chapter 2"] = (Chapter.Two, [Past("Open the line")],
            "the printer's line opened before the note's code was legible on the other side (never shown)."),
        ["the Future in chapter 2"] = (Chapter.Two,
            [Future("Read Nelka's note", "Take the black cube from the box", "Step back to the door", "Go right to the machine"),
                Future("Seat the black cube in the holder", "Set the power pattern")],
            "the power pattern opened before the power grid was legible on the other side (never shown)."),
    };

    /// <summary>
    /// Passes just the keys, so that each case is named by its side; the test looks up the rest.
    /// </summary>
    public static TheoryData<string> Sides => [.. TooEarly.Keys];

    [Theory]
    [MemberData(nameof(Sides))]
    public void ALockOpenedBeforeItsClueIsShownIsNamedWithTheClue(string side)
    {
        var (chapter, turns, fault) = TooEarly[side];
        var walk = JointWalk.InLevels(chapter, Token.Bee);
        // A full play would go on to demand all the moves left over.
        walk.Play(turns, partly: true);

        // Just one fault is expected, because a lock is dropped from the watch once it has opened.
        Assert.Equal([fault], walk.Faults);
    }

    [Fact]
    public void AClueOutOfSightCannotBeToldAndMovesCannotBeSkipped()
    {
        var walk = JointWalk.InLevels(Chapter.One, Token.Bee);
        walk.Play([Past("Open the letter's clasp", "Pull the ribbon off the letter"), SayPast("the letter's year")], partly: true);

        // No place is given, so the player stays at the letter until patience runs out. Numbering
        // starts afresh with each call, hence "Turn 1".
        var unseen = Assert.Throws<StuckException>(() => walk.Play([SayPast("the four frames")], partly: true));
        Assert.Equal("Turn 1, the Past: the four frames is not legible at Letter: at Letter it was off screen.", unseen.Message);
        // The failed telling used up no move, so the same walk can go on to this check.
        var skipped = Assert.Throws<StuckException>(() => walk.Play([Past("Take the matchbox")], partly: true));
        Assert.Contains("\"Take the matchbox\" is out of turn: the next move is \"Set the box's switches\".", skipped.Message);
    }
}
