using Boxwick.Game.Levels.Level2_2D.Radio;
using Boxwick.Scenes.Chapter2;
using Boxwick.Tools.Playing;
using Boxwick.Tools.Walkthroughs.Level2_2D;

namespace Boxwick.Tests.Scenes.Level2_2D;

/// <summary>
/// The cellar played through with wrong answers tried where a player could try them: a wrong code, the other token's code, and every
/// item of the bar dropped on every place that takes another. None of them opens anything or moves a puzzle on, live or after a
/// Continue, and every item stays in the bar; the walk then goes on with the right answers to the end.
/// </summary>
public class WrongAnswersTests
{
    /// <param name="Before">The move that gives the right answer.</param>
    /// <param name="Continue">Whether the game is quit and continued after it, which also clears what was entered.</param>
    private sealed record Try(string Before, string What, Action<Player, Clues> Act, bool Continue = true);

    private static readonly Sprite AnyIcon = Sheet.Load("symbols")["ring"];

    private static readonly Try[] Codes =
    [
        new("Set the power pattern", "a power pattern with one switch too many", (player, _) =>
            Set(player, new SwitchGrid([5, .. Clues.Power.On]))),
        new("Set the power pattern", "the other token's last pattern", (player, other) => Set(player, other.Final)),
        // The radio answers to where its needle stands: only where one of the other token's frequencies falls inside a station of this
        // token's (its 89.1 lies within the bee's 91.3) do letters float, and they are that station's own.
        new("Tune the radio to station 1", "the other token's stations", (player, other) =>
        {
            player.GoTo("Radio");
            foreach (var frequency in other.Frequencies)
            {
                new RadioMoves(player).TuneTo(frequency);
                player.Pass(1);
                var station = Array.FindIndex(RadioInteractable.Stations((int)player.Token),
                    value => MathF.Abs(value - RadioScale.Value(frequency)) < RadioInteractable.Window);
                Assert.Equal(station < 0 ? "" : Clues.Melodies[station], Find.First<RadioInteractable>()!.Floating);
            }
        }),
        new("Set the tooth hatch's sliders", "the other token's sliders", (player, other) =>
        {
            player.GoTo("ToothHatch");
            foreach (var (slider, stop) in other.ToothSliders.Index())
                player.SlideToNotch($"slider-{slider}", stop);
        }),
        new("Ring the pictures of the insect's pollen", "the end text's pictures", (player, _) => Ring(player, Clues.KeyPictures)),
        new("Ring the pictures of the insect's pollen", "every picture", (player, _) => Ring(player, Enum.GetValues<Picture>())),
        new("Start the computer and log in", "the other token's login", (player, other) =>
        {
            CellarHands.StartTheComputer(player);
            CellarHands.Press(player, other.Login);
        }),
        // The symbols start again from the first after a Continue, which the walk does not expect here.
        new("Answer symbol 1", "the other token's first sight", (player, other) => Set(player, other.Sights[0]), Continue: false),
        new("Ring the pictures of the end text", "the hammer's pictures again", (player, _) => Ring(player, Clues.HammerPictures)),
        new("Set the golden cube's pattern", "the other token's last pattern", (player, other) => Set(player, other.Final)),
        new("Set the golden cube's pattern", "the power pattern", (player, _) => Set(player, Clues.Power)),
    ];

    [Theory]
    [InlineData(Token.Bee)]
    [InlineData(Token.Butterfly)]
    internal void NoWrongCodeOrItemOpensAnythingOrLosesAnItem(Token token)
    {
        var walk = new Walk(new CellarWalkthrough(), token);
        var player = walk.Player;
        var other = Clues.For(1 - (int)token);
        List<Move> moves = [.. new CellarWalkthrough().Moves(player)];
        foreach (var code in Codes)
            moves.Insert(moves.FindIndex(move => move.Name == code.Before), TryOut(player, code, other));
        // Wherever the right item is about to be used, every item in the bar is first dropped where it does not belong.
        foreach (var use in moves.Where(move => move.Name.Split(' ')[0] is "Seat" or "Put" or "Fit" or "Cut" or "Unlock" or "Give" or "Chalk").ToList())
            moves.Insert(moves.IndexOf(use), TryOut(player, new Try(use.Name, "every item on every place that takes another", (p, _) => DropEverywhere(p)), other));
        walk.Play(moves);
        player.WaitFor("the end scene", () => new CellarWalkthrough().IsAtEnd(player), patience: 120);
    }

    private static Move TryOut(Player player, Try attempt, Clues other) => new($"Before \"{attempt.Before}\", try {attempt.What}", () =>
    {
        var (steps, bar) = (Steps(), Bar());
        attempt.Act(player, other);
        player.Pass(2);
        AssertUnchanged("live");
        if (!attempt.Continue)
        {
            // Seen again, the switchboard starts afresh.
            player.GoTo("Machine");
            return;
        }
        player.QuitAndContinue();
        AssertUnchanged("after a Continue");

        void AssertUnchanged(string when)
        {
            Assert.True(steps.SequenceEqual(Steps()), $"{attempt.What} moved a puzzle on {when}: {Changes(steps, Steps())}");
            Assert.Equal(bar, Bar());
        }
    });

    private static void Set(Player player, SwitchGrid pattern)
    {
        player.GoTo("Machine");
        player.GoTo("Switchboard");
        new SwitchboardMoves(player).SetSwitches(pattern);
    }

    private static void Ring(Player player, IEnumerable<Picture> pictures)
    {
        var board = new BoardMoves(player);
        player.GoTo("Schoolboard");
        board.Ring(pictures);
        board.WipeEveryRing();
    }

    /// <summary>Each view that has a place for an item and can be reached, and there each item of the bar that the place does not take.</summary>
    private static void DropEverywhere(Player player)
    {
        var targets = Find.All<PlaceInteractable>().Where(target => target.Enabled && target.Entity.Get<HitShape>() is { IsRunning: true })
            .Where(target => target.Entity.InParents<Camera2DView>() is not null).GroupBy(target => target.Entity.InParents<Camera2DView>()!).ToList();
        foreach (var view in targets.Where(view => player.CanGoTo(view.Key)))
        {
            player.GoTo(view.Key.Entity.Name);
            foreach (var target in view)
            {
                foreach (var held in Bar().Distinct().Where(held => held != target.ObjectName))
                {
                    if (target.Enabled && player.TryDropOn(new Item(held, AnyIcon, Term.Empty), target))
                        player.Pass(0.6f);
                }
            }
        }
    }

    private static List<(string Id, int Step)> Steps() =>
        [.. Find.All<PuzzleBase>().Select(puzzle => (puzzle.Id, puzzle.CurrentPuzzleStep)).OrderBy(step => step.Id, StringComparer.Ordinal)];

    private static List<string> Bar() => [.. InventorySystem.instance.interactables.Select(held => held.Name).Order(StringComparer.Ordinal)];

    private static string Changes(List<(string Id, int Step)> before, List<(string Id, int Step)> after) =>
        string.Join(", ", after.Except(before).Select(step => $"{step.Id} to {step.Step}"));
}
