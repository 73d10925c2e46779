using System.Diagnostics;
using Boxwick.Tools.Playing;
using Boxwick.Tools.Walkthroughs.Level1_2D;
using Boxwick.Tools.Walkthroughs.Level1_3D;
using Boxwick.Tools.Walkthroughs.Level2_2D;
using Boxwick.Tools.Walkthroughs.Level2_3D;

namespace Boxwick.Tests.Scenes.Campaign;

/// <summary>
/// The long run of what <see cref="RoughPlayTests"/> and <see cref="InterruptionTests"/> try with a few seeds, over every order of play
/// and both tokens. It runs only when BOXWICK_CAMPAIGN gives the number of interruptions for each level, and writes what it does
/// and finds, as it goes, to campaign-LEVEL.txt in the folder that BOXWICK_CAMPAIGN_REPORT names, or else in the working folder.
/// BOXWICK_CAMPAIGN_BURSTS gives the number of walks with bursts, four unless set, taking each order of play in turn.
/// </summary>
public abstract class CampaignTests
{
    private const float SecondsBetweenInterruptions = 6;
    private const int ActsInABurst = 40;

    private readonly List<string> findings = [];

    private static int? Wanted => int.TryParse(Environment.GetEnvironmentVariable("BOXWICK_CAMPAIGN"), out var count) ? count : null;

    private static int BurstWalks => int.TryParse(Environment.GetEnvironmentVariable("BOXWICK_CAMPAIGN_BURSTS"), out var count) ? count : 4;

    private protected abstract Walkthrough[] Walkthroughs { get; }

    [Fact]
    public void InterruptionsFindNothing()
    {
        Assert.SkipUnless(Wanted is not null, "BOXWICK_CAMPAIGN is not set.");
        var walkthroughs = Walkthroughs;
        var clock = Stopwatch.StartNew();
        var ledgers = new Dictionary<(Walkthrough, Token), List<Ledger>>();
        var counts = new Dictionary<string, int>();
        var inMoves = new Dictionary<string, int>();
        var (interruptions, partWay, inSequences) = (0, 0, 0);
        for (var seed = 1; interruptions < Wanted; seed++)
        {
            var walkthrough = walkthroughs[seed % walkthroughs.Length];
            var token = (Token)(seed / walkthroughs.Length % 2);
            if (!ledgers.TryGetValue((walkthrough, token), out var ledger))
                ledgers[(walkthrough, token)] = ledger = Interrupter.Ledgers(walkthrough, token);
            var interrupter = new Interrupter(walkthrough, token, seed, ledger);
            Try($"interruptions, seed {seed}, {walkthrough}, {token}", () => interrupter.ToEnd(SecondsBetweenInterruptions));
            interruptions += interrupter.Interruptions;
            partWay += interrupter.PartWay;
            inSequences += interrupter.InSequences;
            // Whatever the walk could not play again is a place where a person may be left stuck as well.
            interrupter.NotReplayed.ForEach(move => Found($"half-done move not played again: {move}"));
            foreach (var (way, count) in interrupter.Counts)
                counts[way] = counts.GetValueOrDefault(way) + count;
            foreach (var (move, count) in interrupter.InMoves)
                inMoves[move] = inMoves.GetValueOrDefault(move) + count;
            Note($"seed {seed}: {interrupter.Interruptions} interruptions, {interrupter.PartWay} part way, {interrupter.Steps} steps, "
                + $"{clock.Elapsed.TotalSeconds:0} s");
        }
        Note($"{interruptions} interruptions ({string.Join(", ", counts.Select(pair => $"{pair.Value} {pair.Key}"))}), {inSequences} of them "
            + $"during a sequence and {partWay} between two saves of one move; {findings.Count} findings");
        Note($"where they fell: {string.Join("; ", inMoves.OrderByDescending(pair => pair.Value).Select(pair => $"{pair.Value} in \"{pair.Key}\""))}");
        Assert.Empty(findings);
    }

    [Fact]
    public void BurstsAfterEveryMoveFindNothing()
    {
        Assert.SkipUnless(Wanted is not null, "BOXWICK_CAMPAIGN is not set.");
        var walkthroughs = Walkthroughs;
        var clock = Stopwatch.StartNew();
        var (bursts, changed) = (0, 0);
        foreach (var seed in Enumerable.Range(100, BurstWalks))
        {
            var token = (Token)(seed % 2);
            var walkthrough = walkthroughs[seed / 2 % walkthroughs.Length];
            var burst = new Bursts(walkthrough, token, seed, ActsInABurst)
            {
                AfterBurst = (move, disk) =>
                {
                    changed++;
                    Try($"finishing after burst {seed} after move {move}, {token}", () => Finish(walkthrough, token, move, disk));
                    Note($"finished after move {move}, {clock.Elapsed.TotalSeconds:0} s");
                },
            };
            Try($"bursts, seed {seed}, {walkthrough}, {token}", burst.ToEnd);
            bursts += burst.Count;
        }
        Note($"{bursts} bursts after moves, {changed} of which changed the game and were finished from their save; {findings.Count} findings");
        Assert.Empty(findings);
    }

    /// <summary>
    /// Continues the game that a burst left, and plays the rest of the walkthrough. A move whose work the burst did already, or
    /// made impossible to repeat, is passed over, and the game is then killed and continued, so that nothing that move left half
    /// done, such as an open drawer, is in the way of the next; the end must still come.
    /// </summary>
    private static void Finish(Walkthrough walkthrough, Token token, int move, MemoryDisk disk)
    {
        var player = new Player(token, new WorldSetup { Scenes = Boxwick.Scenes.SceneList.All, Disk = disk }).Continue();
        var passed = new List<string>();
        foreach (var next in walkthrough.Moves(player).Skip(move))
        {
            try
            {
                next.Play();
            }
            catch (StuckException stuck)
            {
                passed.Add($"{next.Name} ({stuck.Message})");
                player.QuitAndContinue(kill: true);
            }
        }
        if (!player.WaitWhile(() => !walkthrough.IsAtEnd(player), 120))
            throw new StuckException($"The end never came; passed over: {string.Join("; ", passed)}");
    }

    private void Try(string what, Action action)
    {
        try
        {
            action();
        }
        catch (Exception cause) when (cause is StuckException or GameFaultException or Xunit.Sdk.XunitException)
        {
            Found($"{what}: {cause.Message}");
        }
    }

    private void Found(string finding)
    {
        findings.Add(finding);
        Note($"FOUND {finding}");
    }

    private void Note(string line) =>
        File.AppendAllLines(Path.Join(Environment.GetEnvironmentVariable("BOXWICK_CAMPAIGN_REPORT"), $"campaign-{Walkthroughs[0].Scene}.txt"), [line]);

    public sealed class House : CampaignTests
    {
        private protected override Walkthrough[] Walkthroughs => [new HouseWalkthrough(), .. HouseOrders.All];
    }

    public sealed class Works : CampaignTests
    {
        private protected override Walkthrough[] Walkthroughs => [new WorksWalkthrough(), .. WorksOrders.All];
    }

    public sealed class Cabinet : CampaignTests
    {
        private protected override Walkthrough[] Walkthroughs => [new CabinetWalkthrough(), .. CabinetOrders.All];
    }

    public sealed class Cellar : CampaignTests
    {
        private protected override Walkthrough[] Walkthroughs => [new CellarWalkthrough(), .. CellarOrders.All];
    }
}
