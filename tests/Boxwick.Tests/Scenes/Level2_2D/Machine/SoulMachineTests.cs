/*
 * Works the soul machine by its lever and switches and checks its steps, its dials, its hints and
 * what a continued game shows. Once activated, the machine gives the soul on the first pull.
 * Tooth, flesh and blood then each need their ingredient reported, their switch thrown and the
 * lever pulled, in that order, and the final pull needs only SetFinal. Start builds the machine on
 * a bench and records each pull in a list, which the tests compare with the expected order of
 * stages.
 */
using Boxwick.Game.Levels.Level2_2D.Machine;
using Boxwick.Scenes.Chapter2;
using Boxwick.Scenes.Level2_2D;
using Boxwick.Scenes.Level2_2D.Machine;
using Boxwick.Tools.Playing;
using Boxwick.Tools.Walkthroughs.Level2_2D;

namespace Boxwick.Tests.Scenes.Level2_2D.Machine;

public class SoulMachineTests
{
    /// <summary>
    /// The test framework makes a new instance of the class for each test case, so the list starts
    /// empty every time.
    /// </summary>
    private readonly List<MachineStage> pulled = [];

    private static SoulMachinePuzzle Machine => Find.First<SoulMachinePuzzle>()!;

    private Player Start(Token token = Token.Bee)
    {
        var player = CellarBench.Start(rig =>
        {
            var cellar = new Cellar(rig);
            rig.StartAt(cellar.Machine);
            SoulMachine.Build(cellar, tankAt: new Vector2(800, 413));
        }, token);
        // Comes after the bench has started, because the machine to listen to exists only then.
        Listen();
        return player;
    }

    /// <summary>
    /// Adds a handler to the machine of the present scene. A second call on the same machine would
    /// record each pull twice, while a machine rebuilt by a Continue has no handler until this is
    /// called again.
    /// </summary>
    private void Listen() => Machine.onStagePulled += pulled.Add;

    /// <summary>
    /// The wait covers the lever's stroke only. Tests that read the dials pass another 3.5 seconds
    /// for them to come to rest.
    /// </summary>
    private static void Pull(Player player)
    {
        player.GoTo("Controls");
        player.Tap("lever-at/lever");
        player.Pass(0.6f);
    }

    /// <summary>
    /// The stage is given in lower case, since it completes the switch's entity name, as in
    /// "switch-tooth".
    /// </summary>
    private static void Throw(Player player, string stage)
    {
        player.GoTo("Controls");
        player.Tap($"switch-{stage}");
        player.Pass(0.6f);
    }

    /// <summary>What each dial reads at rest: black, white, red.</summary>
    private static int[] Resting() =>
        [.. new[] { Machine.pointerBlack, Machine.pointerWhite, Machine.pointerRed }.Select(dial => ((int)MathF.Round(dial.LocalEuler.Z) % 360 + 360) % 360)];

    /// <summary>The hours that the cabinet's eyepiece waits for after that pull, as the machine's dials show them.</summary>
    private static int[] Expected(MachineStage stage, Token token)
    {
        // The clue table lists red, black, white, while Resting reads black, white, red, so the
        // hours are put in that order before they are compared.
        var (red, black, white) = Clues.For((int)token).Peekholes[(int)stage].MachineAngles;
        return [black, white, red];
    }

    [Theory]
    [InlineData(Token.Bee)]
    [InlineData(Token.Butterfly)]
    internal void EachPullCompletesOneStageAndTurnsTheDialsToItsHours(Token token)
    {
        var player = Start(token);
        Machine.Activate();
        Pull(player);
        player.Pass(3.5f);
        Assert.Equal(Expected(MachineStage.Soul, token), Resting());

        foreach (var (stage, deliver) in new (MachineStage, Action)[] { (MachineStage.Tooth, Machine.ToothDone), (MachineStage.Flesh, Machine.FleshDone), (MachineStage.Blood, Machine.BloodDone) })
        {
            // The lever is out of reach after a pull and stays so when the ingredient arrives.
            // Only the thrown switch frees it, hence the same check before and after the delivery.
            Assert.False(player.CanReach("lever-at/lever"));
            deliver();
            player.Pass(0.6f);
            Assert.False(player.CanReach("lever-at/lever"));
            Throw(player, stage.ToString().ToLowerInvariant());
            Pull(player);
            player.Pass(3.5f);
            Assert.Equal(Expected(stage, token), Resting());
            // A stage's number is also its place in the order: for flesh, 2, the range gives 0, 1,
            // 2, which is soul, tooth, flesh.
            Assert.Equal(Enumerable.Range(0, (int)stage + 1).Select(done => (MachineStage)done), pulled);
        }
        Assert.Equal(SoulMachinePuzzle.BloodPulled, Machine.CurrentPuzzleStep);
        Assert.False(player.CanReach("lever-at/lever"));

        // Frees the lever for the last pull with no switch to throw. The same call after that pull
        // must change nothing, or the final stage could be pulled twice.
        Machine.SetFinal();
        player.Pass(0.6f);
        Pull(player);
        Machine.SetFinal();
        player.Pass(0.6f);
        Assert.False(player.CanReach("lever-at/lever"));
        Assert.Equal([MachineStage.Soul, MachineStage.Tooth, MachineStage.Flesh, MachineStage.Blood, MachineStage.Final], pulled);
        player.Pass(3.5f);
        Assert.Equal(Expected(MachineStage.Final, token), Resting());
    }

    [Fact]
    public void ASwitchWorksOnlyOnceItsIngredientIsInAndOnlyOnce()
    {
        var player = Start();
        Machine.Activate();
        Pull(player);
        Assert.False(player.CanReach("switch-tooth"));
        Machine.ToothDone();
        player.Pass(0.6f);
        // One ingredient arms its own switch and no other.
        Assert.False(player.CanReach("switch-flesh"));
        Assert.True(player.CanReach("switch-tooth"));
        Throw(player, "tooth");
        Assert.False(player.CanReach("switch-tooth"));
        Assert.True(Machine.skeletonBig.Active);
    }

    [Fact]
    public void LateOrRepeatedReportsNeverTakeTheMachineBack()
    {
        var player = Start();
        Machine.Activate();
        Pull(player);
        Machine.ToothDone();
        Throw(player, "tooth");
        Pull(player);
        // The flesh is in here, so the tooth report and the activation that follow are both out of
        // date. The step and the index must stay at flesh, and the flesh must still be pulled just
        // once.
        Machine.FleshDone();
        Machine.ToothDone();
        Machine.Activate();
        Assert.Equal(SoulMachinePuzzle.FleshIn, Machine.CurrentPuzzleStep);
        Assert.Equal(MachineStage.Flesh, Machine.index);
        Throw(player, "flesh");
        Pull(player);
        Assert.Equal([MachineStage.Soul, MachineStage.Tooth, MachineStage.Flesh], pulled);
    }

    /// <summary>Powered from the switchboard, as the cellar does it, the machine sends the player to its desk and then to its lever.</summary>
    [Fact]
    public void ThePoweredMachineLeadsThePlayerToTheDeskAndThenToTheLever()
    {
        // Stops before the first pull, with the machine powered and its lever still to be used.
        var player = new Walk(new CellarWalkthrough(), Token.Bee).UpTo("Pull the soul in");
        player.GoTo("Machine");
        player.Pass(9);
        Assert.True(HintMarkers.IsOut(SoulMachinePuzzle.ZoomSoulHint));
        player.GoTo("Controls");
        player.Pass(9);
        // Compared as a pair, so that the desk's hint has to be gone at the same moment as the
        // lever's is out.
        Assert.Equal((false, true), (HintMarkers.IsOut(SoulMachinePuzzle.ZoomSoulHint), HintMarkers.IsOut(SoulMachinePuzzle.SoulHint)));
        AssertRingOn(player, SoulMachinePuzzle.SoulHint, "lever-at/lever");
    }

    [Fact]
    public void AnArmedStageLeadsThePlayerToTheDeskThenItsSwitchThenTheLever()
    {
        var player = Start();
        Machine.Activate();
        Pull(player);
        Machine.ToothDone();
        string[] hints = [SoulMachinePuzzle.ZoomSoulHint, SoulMachinePuzzle.SwitchHints[0], SoulMachinePuzzle.SoulHint];
        // Gives the hints that are showing, so comparing it with a single name also proves that
        // the other two are hidden.
        string[] Out() => [.. hints.Where(HintMarkers.IsOut)];

        player.GoTo("Machine");
        player.Pass(9);
        Assert.Equal([SoulMachinePuzzle.ZoomSoulHint], Out());
        player.GoTo("Controls");
        player.Pass(9);
        Assert.Equal([SoulMachinePuzzle.SwitchHints[0]], Out());
        AssertRingOn(player, SoulMachinePuzzle.SwitchHints[0], "switch-tooth");
        Throw(player, "tooth");
        player.Pass(9);
        Assert.Equal([SoulMachinePuzzle.SoulHint], Out());
        AssertRingOn(player, SoulMachinePuzzle.SoulHint, "lever-at/lever");
        Pull(player);
        // With the tooth pulled and no flesh delivered there is nothing to do at the machine, so
        // even the hint towards the desk must stay away.
        player.GoTo("Machine");
        player.Pass(9);
        Assert.Empty(Out());
    }

    // On the thing that it asks for, as it stands: a switch, or the lever standing up.
    private static void AssertRingOn(Player player, string hint, string thing)
    {
        // Single fails the test if the hint has no marker or more than one. The ring's centre must
        // then lie strictly inside the thing's bounds, with depth left out.
        var ring = Find.All<TutorialObject>().Single(marker => marker.identifier == hint).Entity.Position;
        var area = player.The(thing).Require<HitShape>().WorldBounds;
        Assert.True(ring.X > area.Min.X && ring.X < area.Max.X && ring.Y > area.Min.Y && ring.Y < area.Max.Y, $"{ring} is off {area}");
    }

    /// <summary>
    /// The dials follow pulls, not deliveries: with the tooth in but not yet pulled, they still
    /// show the soul's hours.
    /// </summary>
    [Theory]
    [InlineData(SoulMachinePuzzle.ToothIn, MachineStage.Soul)]
    [InlineData(SoulMachinePuzzle.FleshIn, MachineStage.Tooth)]
    [InlineData(SoulMachinePuzzle.BloodPulled, MachineStage.Blood)]
    [InlineData(SoulMachinePuzzle.FinalPulled, MachineStage.Final)]
    internal void AContinuedMachineShowsTheHoursOfTheLastPullThatWasSaved(int step, MachineStage shown)
    {
        var player = Start(Token.Butterfly);
        Machine.Activate();
        Pull(player);
        var (deliveries, stages) = (new Action[] { Machine.ToothDone, Machine.FleshDone, Machine.BloodDone }, new[] { "tooth", "flesh", "blood" });
        // Plays until the wanted step is reached. For FleshIn, round 0 delivers, switches and
        // pulls the tooth, and round 1 stops as soon as the flesh is in. For FinalPulled, rounds 0
        // to 2 run in full and round 3 makes the final pull.
        for (var stage = 0; Machine.CurrentPuzzleStep < step; stage++)
        {
            if (stage == 3)
            {
                Machine.SetFinal();
                player.Pass(0.6f);
                Pull(player);
                break;
            }
            deliveries[stage]();
            // The wanted step may be the delivery itself, and throwing the switch would carry the
            // machine past it.
            if (Machine.CurrentPuzzleStep == step)
                break;
            Throw(player, stages[stage]);
            Pull(player);
        }
        player.Pass(1);

        player.QuitAndContinue();
        pulled.Clear();
        Listen();
        Assert.Equal(step, Machine.CurrentPuzzleStep);
        Assert.Equal(Expected(shown, Token.Butterfly), Resting());
        // Only a step with an ingredient waiting has a live switch. The index picks it: 3 gives 0,
        // tooth; 5 gives 1, flesh; 7 gives 2, blood. Min keeps later steps inside the array.
        Assert.Equal(step is 3 or 5 or 7, player.CanReach($"switch-{stages[Math.Min(2, step / 2 - 1)]}"));
        Machine.SetFinal();
        player.Pass(0.6f);
        // SetFinal frees the lever only when the blood was the last pull. Before that it comes too
        // early, and after the final pull too late.
        Assert.Equal(step == SoulMachinePuzzle.BloodPulled, player.CanReach("lever-at/lever"));
    }
}
