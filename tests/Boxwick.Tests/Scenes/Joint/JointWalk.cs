using Boxwick.Tools.Playing;

namespace Boxwick.Tests.Scenes.Joint;

/// <summary>
/// A chapter's two walkthroughs played side by side, each in a world of its own, in a joint order. Each side watches its screen for
/// the clues that it shows, and each lock, when it opens, notes any clue that it needs and that the other side's screen has not yet shown.
/// </summary>
internal sealed class JointWalk
{
    // Time to read a clue: it must be legible for this long, added up.
    public const float ReadingSeconds = 0.5f;

    private const int StepsBetweenLooks = 6;

    // How long a teller who has gone to look at a clue waits for it to be legible.
    private const float TellingPatience = 6;

    private readonly Dictionary<Era, Side> sides;

    /// <summary>The two players have just arrived in the chapter's scenes, each on the side that it names.</summary>
    public JointWalk(Chapter chapter, Token token, Player past, Player future)
    {
        Chapter = chapter;
        // Each side has a table of its own, which finds things in its own world.
        var (pasts, futures) = (chapter.Locks(token), chapter.Locks(token));
        sides = new()
        {
            [Era.Past] = new Side(chapter.Past(), past, pasts.PastClues, pasts.PastLocks),
            [Era.Future] = new Side(chapter.Future(), future, futures.FutureClues, futures.FutureLocks),
        };
        (sides[Era.Past].Partner, sides[Era.Future].Partner) = (sides[Era.Future], sides[Era.Past]);
    }

    public Chapter Chapter { get; }

    /// <summary>The chapter begun as a new game in each of its two scenes, in worlds of their own.</summary>
    public static JointWalk InLevels(Chapter chapter, Token token) =>
        new(chapter, token, chapter.Past().Begin(token), chapter.Future().Begin(token));

    /// <summary>What the locks noted: one line for each clue that a lock asked for before the partner's screen had shown it.</summary>
    public IEnumerable<string> Faults => sides.Values.SelectMany(side => side.Faults);

    /// <summary>Plays the turns in order; unless <paramref name="partly"/>, they must make up both walkthroughs and reach both ends.</summary>
    public void Play(IEnumerable<Turn> turns, bool partly = false)
    {
        foreach (var (number, turn) in turns.Index())
        {
            try
            {
                Play(turn);
            }
            catch (StuckException stuck)
            {
                throw new StuckException($"Turn {number + 1}, the {turn.Side}: {stuck.Message}", stuck);
            }
        }
        if (partly)
            return;
        foreach (var (era, side) in sides)
            side.Finish(era);
    }

    private void Play(Turn turn)
    {
        var side = sides[turn.Side];
        switch (turn)
        {
            case Moves moves:
                side.Play(moves.Names);
                break;
            case Say say:
                side.Tell(say.Clue, say.From);
                break;
            default:
                throw new ArgumentException($"A turn of a kind that the joint walk does not know: {turn}.", nameof(turn));
        }
    }

    private sealed class Side
    {
        private readonly Walkthrough walkthrough;
        private readonly List<Move> ahead;
        private readonly Finder finder;
        private readonly IReadOnlyList<Clue> shown;
        private readonly List<Lock> shut;
        // By the clues' names: each side's table has clues of its own, and a lock names its side's.
        private readonly Dictionary<string, float> read = [];
        private readonly Dictionary<string, string> lastLook = [];
        private int steps;

        public Side(Walkthrough walkthrough, Player player, IReadOnlyList<Clue> shown, IReadOnlyList<Lock> locks)
        {
            this.walkthrough = walkthrough;
            Walk = new Walk(walkthrough, player);
            player.World.MakeCurrent();
            ahead = [.. walkthrough.Moves(player)];
            finder = new Finder(player);
            this.shown = shown;
            shut = [.. locks];
            Walk.Player.Stepper = world =>
            {
                world.Step();
                Watch();
            };
        }

        public Walk Walk { get; }

        public Side Partner { get; set; } = null!;

        public List<string> Faults { get; } = [];

        public bool HasRead(Clue clue) => read.GetValueOrDefault(clue.Name) >= ReadingSeconds;

        public void Play(string[] names)
        {
            foreach (var name in names)
            {
                // The ways aside that the walkthrough takes before a move come in its turn, unnamed.
                while (ahead.Count > 0 && ahead[0].Aside && ahead[0].Name != name)
                    PlayNext();
                if (ahead.Count == 0 || ahead[0].Name != name)
                    throw new StuckException($"\"{name}\" is out of turn: the next move is \"{ahead.FirstOrDefault()?.Name}\".");
                PlayNext();
            }
        }

        private void PlayNext()
        {
            Walk.Player.World.MakeCurrent();
            Walk.Play([ahead[0]]);
            ahead.RemoveAt(0);
        }

        public void Tell(string name, string? from)
        {
            var clue = shown.FirstOrDefault(clue => clue.Name == name) ?? throw new StuckException($"No clue is called \"{name}\".");
            if (from is not null)
                Walk.Player.GoTo(from);
            if (!Walk.Player.WaitWhile(() => !HasRead(clue), TellingPatience))
                throw new StuckException($"{name} is not legible at {Walk.Player.Where()}: {Describe(clue)}.");
            if (clue.Word is { } word)
                Partner.Walk.Player.Told[name] = word();
        }

        public void Finish(Era era)
        {
            while (ahead.Count > 0 && ahead[0].Aside)
                PlayNext();
            if (ahead.Count > 0)
                throw new StuckException($"The joint order leaves out the {era}'s moves from \"{ahead[0].Name}\" on.");
            Walk.Player.WaitFor($"the end of {walkthrough.Scene}", () => walkthrough.IsAtEnd(Walk.Player), 120);
            Walk.Player.Stepper = null;
            Faults.AddRange(shut.Select(never => $"{never.Name} never opened."));
        }

        private void Watch()
        {
            for (var i = shut.Count - 1; i >= 0; i--)
            {
                if (!shut[i].IsOpen())
                    continue;
                foreach (var clue in shut[i].Needs.Where(clue => !Partner.HasRead(clue)))
                    Faults.Add($"{shut[i].Name} opened before {clue.Name} was legible on the other side ({Partner.Describe(clue)}).");
                shut.RemoveAt(i);
            }
            if (++steps % StepsBetweenLooks == 0)
                Look();
        }

        private string Describe(Clue clue) => lastLook.GetValueOrDefault(clue.Name, "never shown");

        private void Look()
        {
            foreach (var clue in shown.Where(clue => !HasRead(clue)))
            {
                var showings = clue.Showings(finder).Select(parts => parts.Select(Reading.Of).ToList()).ToList();
                if (showings.Exists(showing => showing.TrueForAll(reading => reading.Legible)))
                {
                    read[clue.Name] = read.GetValueOrDefault(clue.Name) + StepsBetweenLooks * Clock.Delta;
                    continue;
                }
                if (showings.Count > 0)
                    lastLook[clue.Name] = $"at {Walk.Player.Where()} it was {showings.SelectMany(showing => showing).First(reading => !reading.Legible).Complaint}";
            }
        }
    }
}
