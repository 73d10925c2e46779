using Boxwick.Scenes;
using Boxwick.Tools.Playing;

namespace Boxwick.Tests.Scenes.Chapter1;

/// <summary>
/// Plays a walkthrough to its end while the game is killed or quit at random steps, also during a save, a sequence or the loader,
/// and continued each time. After each continue and each move it compares the game with an uninterrupted one at that point.
/// </summary>
internal sealed class Interrupter(Walkthrough walkthrough, Token token, int seed, IReadOnlyList<Ledger> uninterrupted)
{
    private enum Way { Kill, Quit, KillDuringASave }

    // Most saves take fewer changes than this.
    private const int ChangesInASave = 6;

    // The chance in each step of a sequence that the game is stopped then, on top of the ordinary countdown.
    private const int OneStepInASequenceIn = 120;

    private readonly Random random = new(seed);
    private readonly CutDisk disk = new(new MemoryDisk());
    private int countdown;
    private Way way;
    private float seconds;
    private bool inASequence;

    // Interruptions in a row before the same move, each of which doubles the time before the next, so that a long move ends.
    private int retries;

    // The move that was continued part way, which the walkthrough may be unable to play again from there.
    private int halfDone = -1;

    /// <summary>How often each way of stopping was used.</summary>
    public Dictionary<string, int> Counts { get; } = [];

    /// <summary>Interruptions whose save lay between two moves' saves, so that the move was played again from part way.</summary>
    public int PartWay { get; private set; }

    /// <summary>Interruptions that came while the game held the player for a sequence.</summary>
    public int InSequences { get; private set; }

    /// <summary>
    /// Half-done moves that the walkthrough could not play again, after which it went back to the save before the move. The game
    /// had continued from them without a fault, but whether they can be finished is left to a person.
    /// </summary>
    public List<string> NotReplayed { get; } = [];

    public int Interruptions => Counts.Values.Sum();

    /// <summary>Each interruption, where it fell, and where the game went on.</summary>
    public List<string> History { get; } = [];

    /// <summary>The ledger after each move of one playing, and before the first.</summary>
    public static List<Ledger> Ledgers(Walkthrough walkthrough, Token token)
    {
        var ledgers = new List<Ledger>();
        var walk = new Walk(walkthrough, token) { AfterMove = (_, _) => ledgers.Add(Ledger.Take()) };
        ledgers.Insert(0, Ledger.Take());
        walk.ToEnd();
        return ledgers;
    }

    /// <summary>Plays to the end, stopping the game on average every <paramref name="seconds"/> of play.</summary>
    public void ToEnd(float seconds)
    {
        this.seconds = seconds;
        var player = new Player(token, new WorldSetup { Scenes = SceneList.All, Disk = disk }).StartLevel(walkthrough.Scene);
        var moves = walkthrough.Moves(player).ToList();
        var beforeMove = Disks.Copy(disk.Inner);
        player.Stepper = world =>
        {
            world.Step();
            inASequence = !CameraManager2D.PlayerMayNavigate;
            if (disk.IsCut || ((--countdown == 0 || (inASequence && random.Next(OneStepInASequenceIn << Math.Min(retries, 8)) == 0)) && Fire()))
                throw new Interruption();
        };
        Arm();
        for (var next = 0; ;)
        {
            var linesBefore = player.Lines.Count;
            try
            {
                if (next == moves.Count)
                {
                    player.WaitFor($"the end of {walkthrough.Scene}", () => walkthrough.IsAtEnd(player), 120);
                    return;
                }
                moves[next].Play();
                Compare(uninterrupted[next + 1], $"after move {next + 1}, \"{moves[next].Name}\"");
                next++;
                retries = 0;
                beforeMove = Disks.Copy(disk.Inner);
            }
            catch (Exception cause) when (cause is Interruption || (disk.IsCut && cause is GameFaultException))
            {
                // A process killed in the middle of a save may have logged its own confusion; it is gone now.
                if (disk.IsCut)
                    player.Lines.RemoveRange(linesBefore, player.Lines.Count - linesBefore);
                Note($"in move {next + 1}");
                next = Continue(player, Math.Min(next, moves.Count - 1), moves);
            }
            catch (StuckException stuck) when (next == halfDone)
            {
                NotReplayed.Add($"seed {seed}, move {next + 1}, \"{moves[next].Name}\", after {string.Join("; ", History.TakeLast(2))}: {stuck.Message}");
                halfDone = -1;
                Disks.Restore(disk.Inner, beforeMove);
                way = Way.Kill;
                next = Continue(player, next, moves);
            }
            catch (Exception cause) when (cause is StuckException or GameFaultException)
            {
                var place = next < moves.Count ? $"move {next + 1}, \"{moves[next].Name}\"" : "the ending";
                throw new StuckException($"Seed {seed}, {place}, after {string.Join("; ", History.TakeLast(5))}: {cause.Message}", cause);
            }
        }
    }

    /// <summary>Starts the program again on what is on disk, and finds the move to go on with.</summary>
    /// <remarks>The game may be stopped again behind the title card. After the last move, that move is played again.</remarks>
    private int Continue(Player player, int interrupted, List<Move> moves)
    {
        while (true)
        {
            var kill = way != Way.Quit;
            disk.Mend();
            try
            {
                player.Restart(kill);
                player.Continue();
                break;
            }
            catch (Interruption)
            {
                Note("while continuing");
            }
        }
        Assert.DoesNotContain(player.Lines, line => line.Level != LogLevel.Info);

        var now = Ledger.Take();
        var after = uninterrupted[Math.Min(interrupted + 1, uninterrupted.Count - 1)];
        var resume = now.Steps == after.Steps && now.Steps != uninterrupted[interrupted].Steps ? interrupted + 1 : interrupted;

        // The game saves a move that follows on only together with the one before it, so a stop among them goes back to the first.
        while (resume > 0 && resume < moves.Count && moves[resume].FollowsOn)
            resume--;

        // Where no move was won, the next stop comes later, so that a long run of moves can be got through.
        retries = resume <= interrupted ? retries + 1 : 0;
        Arm();
        if (now.Steps == uninterrupted[resume].Steps)
            Compare(uninterrupted[resume], $"continued before move {resume + 1}");
        else
            (PartWay, halfDone) = (PartWay + 1, resume);
        if (History.Count > 0)
            History[^1] += $", went on with move {resume + 1}{(now.Steps == uninterrupted[resume].Steps ? "" : " part way")}: {now.Items}";
        return resume;
    }

    private static void Compare(Ledger expected, string when)
    {
        var now = Ledger.Take();
        if (now.Steps == expected.Steps && now.Items != expected.Items)
            throw new StuckException($"The items differ {when}: {now.Items}, where a game played through has {expected.Items}.");
    }

    private void Note(string when)
    {
        History.Add($"{way} {when}{(inASequence ? " during a sequence" : "")}");
        Counts[way.ToString()] = Counts.GetValueOrDefault(way.ToString()) + 1;
        InSequences += inASequence ? 1 : 0;
    }

    private void Arm() => countdown = 1 + random.Next(2 * Clock.StepsIn(seconds) << Math.Min(retries, 8));

    // Decides how the game stops. One killed during a save goes on until its disk has been cut.
    private bool Fire()
    {
        Arm();
        way = (Way)random.Next(3);
        if (way != Way.KillDuringASave)
            return true;
        disk.CutAfter(random.Next(ChangesInASave));
        return disk.IsCut;
    }

    private sealed class Interruption : Exception;
}
