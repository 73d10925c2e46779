using Boxwick.Scenes;
using Boxwick.Tools.Playing;

namespace Boxwick.Tests.Scenes.Campaign;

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

    // Play of more than this, across every continue, is a run that goes round in circles rather than one that is slow.
    public const float GameSecondsInARun = 4 * 60 * 60;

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

    // The last save from which the game went on cleanly at the first of a run of moves saved together, and that move.
    private (int Move, MemoryDisk Disk) clean;

    // The move being played, for the report of a run that never ends, and the names of the moves.
    private int playing;
    private List<string> names = [];

    /// <summary>The most steps that the game may take in the whole run before it counts as stuck.</summary>
    public int StepLimit { get; init; } = Clock.StepsIn(GameSecondsInARun);

    /// <summary>The steps that the game took, across every continue.</summary>
    public int Steps { get; private set; }

    /// <summary>How often each way of stopping was used.</summary>
    public Dictionary<string, int> Counts { get; } = [];

    /// <summary>How many interruptions fell in each move, by its name, or in the wait for the end after the last.</summary>
    public Dictionary<string, int> InMoves { get; } = [];

    /// <summary>Interruptions whose save lay between two moves' saves, so that the move was played again from part way.</summary>
    public int PartWay { get; private set; }

    /// <summary>Interruptions that came while the game held the player for a sequence.</summary>
    public int InSequences { get; private set; }

    /// <summary>
    /// Half-done moves that the walkthrough could not play again, after which it went back to the save before the move. The game
    /// had continued from them without a fault, but a player may be as stuck there as the walk was, so each is a finding.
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
        names = [.. moves.Select(move => move.Name), "the ending"];
        clean = (0, Disks.Copy(disk.Inner));
        player.Stepper = world =>
        {
            if (++Steps > StepLimit)
                throw new OutOfSteps();
            world.Step();
            inASequence = !CameraManager2D.PlayerMayNavigate;
            if (disk.IsCut || ((--countdown == 0 || (inASequence && random.Next(OneStepInASequenceIn << Math.Min(retries, 8)) == 0)) && Fire()))
                throw new Interruption();
        };
        Arm();
        try
        {
            Play(player, moves);
        }
        catch (OutOfSteps)
        {
            throw new StuckException($"Seed {seed} took more than {StepLimit} steps, in {Place(moves, playing)}, after "
                + $"{Interruptions} interruptions, the last {string.Join("; ", History.TakeLast(5))}.");
        }
    }

    private void Play(Player player, List<Move> moves)
    {
        for (var next = 0; ;)
        {
            var linesBefore = player.Lines.Count;
            playing = next;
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
                if (next == moves.Count || !moves[next].FollowsOn)
                    clean = (next, Disks.Copy(disk.Inner));
            }
            catch (Exception cause) when (cause is Interruption || (disk.IsCut && cause is GameFaultException))
            {
                // A process killed in the middle of a save may have logged its own confusion; it is gone now.
                if (disk.IsCut)
                    player.Lines.RemoveRange(linesBefore, player.Lines.Count - linesBefore);
                Note($"in move {next + 1}");
                next = Continue(player, Math.Min(next, moves.Count - 1), moves);
            }
            catch (StuckException stuck) when (halfDone >= 0 && next >= halfDone && next < SaveAfter(moves, halfDone))
            {
                // Go back to the save before the first of the moves, which must be played cleanly from there.
                NotReplayed.Add($"seed {seed}, {Place(moves, next)}, after {string.Join("; ", History.TakeLast(2))}: {stuck.Message}");
                var from = halfDone;
                if (clean.Move != from)
                    throw new StuckException($"Seed {seed}, {Place(moves, next)}: there is no save from before move {from + 1} to go back to.", stuck);
                Disks.Restore(disk.Inner, clean.Disk);
                way = Way.Kill;
                next = Continue(player, from, moves);
                if (halfDone >= 0)
                    throw new StuckException($"Seed {seed}: the save from before move {from + 1} was continued part way, at move {next + 1}.", stuck);
            }
            catch (Exception cause) when (cause is StuckException or GameFaultException)
            {
                throw new StuckException($"Seed {seed}, {Place(moves, next)}, after {string.Join("; ", History.TakeLast(5))}: {cause.Message}", cause);
            }
        }
    }

    /// <summary>
    /// The move to go on with after a stop in move <paramref name="interrupted"/>, given what the game continued with. The game saves
    /// moves that follow on only together with the first of them, so the walk goes on at the first of such a run, or, if the game has
    /// the steps that the run ends with and not those it begins with, at the move after the run. A run that changes no step, such as
    /// the glass from a station that keeps none, has been made if the game holds what it leaves and did not hold it before.
    /// </summary>
    public static int ResumePoint(IReadOnlyList<Move> moves, IReadOnlyList<Ledger> uninterrupted, int interrupted, Ledger now)
    {
        var (first, after) = (SaveBefore(moves, interrupted), SaveAfter(moves, interrupted));
        if (now.Steps != uninterrupted[after].Steps)
            return first;
        return now.Steps != uninterrupted[first].Steps || (now.Items == uninterrupted[after].Items && now.Items != uninterrupted[first].Items)
            ? after
            : first;
    }

    // The first of the moves saved together with this one, and the first move after them.
    private static int SaveBefore(IReadOnlyList<Move> moves, int move)
    {
        while (move > 0 && moves[move].FollowsOn)
            move--;
        return move;
    }

    private static int SaveAfter(IReadOnlyList<Move> moves, int move)
    {
        do
            move++;
        while (move < moves.Count && moves[move].FollowsOn);
        return move;
    }

    private static string Place(List<Move> moves, int move) => move < moves.Count ? $"move {move + 1}, \"{moves[move].Name}\"" : "the ending";

    /// <summary>Starts the program again on what is on disk, and finds the move to go on with.</summary>
    /// <remarks>
    /// The game may be stopped again behind the title card. After the last move, that move is played again. Before the first save
    /// there is nothing to continue, and a new game is started.
    /// </remarks>
    private int Continue(Player player, int interrupted, List<Move> moves)
    {
        while (true)
        {
            var kill = way != Way.Quit;
            disk.Mend();
            try
            {
                player.Restart(kill);
                player.World.MakeCurrent();
                // Stopped before its first save, the game has nothing to continue, and a person starts it anew.
                if (AutoSaves.HighestIndex is null)
                    player.StartLevel(walkthrough.Scene);
                else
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
        var resume = ResumePoint(moves, uninterrupted, interrupted, now);

        // Where no move was won, the next stop comes later, so that a long run of moves can be got through.
        retries = resume <= interrupted ? retries + 1 : 0;
        Arm();
        var partWay = now.Steps != uninterrupted[resume].Steps;
        halfDone = partWay ? resume : -1;
        if (partWay)
            PartWay++;
        else
        {
            Compare(uninterrupted[resume], $"continued before move {resume + 1}");
            clean = (resume, Disks.Copy(disk.Inner));
        }
        if (History.Count > 0)
            History[^1] += $", went on with move {resume + 1}{(partWay ? $" part way ({now.StepsBeside(uninterrupted[resume])})" : "")}: {now.Items}";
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
        InMoves[names[playing]] = InMoves.GetValueOrDefault(names[playing]) + 1;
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

    private sealed class OutOfSteps : Exception;
}
