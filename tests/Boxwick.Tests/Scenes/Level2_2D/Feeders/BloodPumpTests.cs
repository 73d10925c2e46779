/*
 * Tests the feeders' blood pump, from the opened hatch through the eight right presses of a clue
 * row to the jug that sends the blood on. Most tests build a bench scene through Start, open the
 * hatch with OpenHatch and then choose outlets and press the plunger; those about hints play the
 * whole cellar up to a named move instead. The valve and the pump share one way into the close-up,
 * so whether it is enabled depends on both puzzles. Results are read from the pump's step, its
 * count of right presses and where the player stands.
 */
using Boxwick.Game.Levels.Level2_2D.Feeders;
using Boxwick.Scenes.Chapter2;
using Boxwick.Tools.Playing;
using Boxwick.Tools.Walkthroughs.Level2_2D;
using static Boxwick.Tests.Scenes.Level2_2D.Parts;

namespace Boxwick.Tests.Scenes.Level2_2D.Feeders;

public class BloodPumpTests
{
    private static EndPumpPuzzle2D Pump => Find.First<EndPumpPuzzle2D>()!;

    private static ValvePuzzle Valve => Find.First<ValvePuzzle>()!;

    /// <summary>
    /// The flag swaps the order in which the two puzzles are added to the scene, so that a test can
    /// show that the outcome does not hang on it. Both get the same way: the valve as its
    /// bloodView, the pump as its currentView.
    /// </summary>
    private static Player Start(bool valveFirst = true, Token token = Token.Bee) => CellarBench.Start(rig =>
    {
        var (walls, closeUps) = CellarBench.Views(rig, ["Feeders"], "Pump");
        var way = Way(walls[0], closeUps[0], x: 2, y: 1);
        if (valveFirst)
            BuildValve(walls[0], way);
        BuildPump(walls[0], closeUps[0], way);
        if (!valveFirst)
            BuildValve(walls[0], way);
    }, token);

    /// <summary>
    /// The wheel starts inactive because the spindle is a place for the ValveWheel item; only the
    /// spindle is there to be touched at first.
    /// </summary>
    private static void BuildValve(View2D feeders, ChangeCameraView2D way)
    {
        var spindle = Touchable(feeders.Art, "spindle", new PlaceInteractable { ObjectName = "ValveWheel" });
        var wheel = Touchable(feeders.Art, "wheel", new RotateInteractable { rotationAxis = Vector3.UnitZ });
        wheel.Entity.Active = false;
        feeders.Entity.NewChild("Valve").Add(new ValvePuzzle
        {
            Id = "valve",
            interactables = [spindle, wheel],
            valveSmall = Thing(feeders.Art, "valve-small"),
            bloodView = way,
            backView = feeders,
        });
    }

    private static void BuildPump(View2D feeders, View2D pump, ChangeCameraView2D way)
    {
        var art = pump.Art;
        // The jug moves in the cellar's own units, with the screen's middle at (8.8, -6.5).
        var jugHolder = feeders.Entity.NewChild("jug-holder", new Vector3(0.5f - 8.8f, 6.5f, 3));
        // The holder's offset and the jug's own cancel out: 0.5 - 8.8 + 8.8 = 0.5 across and 6.5 -
        // 7.9 = -1.4 up, which is where the jug stands in the feeders' view.
        jugHolder.Animate(new Clip(1), enabled: false);
        var jug = Button(jugHolder, "jug", x: 8.8f, y: -7.9f, enabled: false);
        foreach (var drop in new[] { "stream", "spare", "drop-0", "drop-1", "drop-2" })
            jugHolder.NewChild(drop);
        var pipe = Thing(feeders.Art, "pipe");
        var switchParent = art.NewChild("switch-parent", new Vector3(-2, 1, 0));
        var machine = pump.Entity.NewChild("PumpMachine");
        machine.NewChild("rumble").Add(new SoundSource());
        // The order of the interactables matters: the switch is 0, the plunger 1 and the outlets
        // follow from 2, spread from x = -2.8 to 2.8. Tests look up the first two by index. The
        // hint sprites are likewise indexed by the number of the Animal.
        machine.Add(new EndPumpPuzzle2D
        {
            Id = "pump",
            interactables = [Button(switchParent, "power"), Button(art, "plunger", 2, 1), .. Enumerable.Range(0, 8).Select(outlet => Button(art, $"outlet-{outlet}", -2.8f + outlet * 0.8f, -1))],
            hintSprites = [.. Enum.GetValues<Animal>().Select(animal => Sheet.Load("symbols")[AnimalSymbol(animal)])],
            hintRenderer = Thing(art, "window").Require<SpriteVisual>(),
            beeSprite = Sheet.Load("symbols")["bee"],
            pointer = Thing(art, "needle"),
            pump = Thing(art, "rod"),
            pumpStartPosition = Vector3.Zero,
            pumpEndPosition = -Vector3.UnitY,
            pumpLightGood = Thing(art, "good"),
            pumpLightBad = Thing(art, "bad"),
            blood = Thing(art, "column"),
            pumpHintMask = Thing(art, "mask"),
            shakeHolderMachine = Thing(art, "holder-machine"),
            shakeHolderPipe = Thing(art, "holder-pipe"),
            topDoor = Thing(feeders.Art, "top-door", y: 0.2f),
            botDoor = Thing(feeders.Art, "bottom-door", y: -0.2f),
            backView = feeders,
            currentView = way,
            bloodRenderer = jug.Entity.Require<Visual>(),
            bloodRendererLine = Thing(feeders.Art, "line").Require<Visual>(),
            pipe = pipe.Add(new FlipBook(new Clip(1)) { Enabled = false }),
            powerSwitch = Sound,
            plungerFail = Sound,
            pressureDrop = Sound,
            plungerRumble = Sound,
            bloodJugFill = Sound,
            bloodJugEmpty = Sound,
            hatchOpen = Sound,
            plungerPress = new SimpleAudioEvent { clips = [.. Enumerable.Repeat(Sound.clips[0], 8)] },
            pressureAudio = art.Add(new SoundSource()),
            hatchSource = feeders.Art.Add(new SoundSource()),
            RowLamps = [.. Clues.PumpRows.Select((_, row) => Unlit(Thing(art, $"row-{row}-lit")))],
        });
        // The way in starts shut, so a test has to open the hatch before it can visit the pump.
        way.Enabled = false;
    }

    /// <summary>
    /// Hands the lamp back so that it can be switched off inside the list expression.
    /// </summary>
    private static Entity Unlit(Entity lamp)
    {
        lamp.Active = false;
        return lamp;
    }

    /// <summary>The animals are not all among the clue signs; any eight distinct signs tell them apart here.</summary>
    private static string AnimalSymbol(Animal animal) => ((string[])["moon", "star", "eye", "fish", "crown", "leaf", "bell", "anchor"])[(int)animal];

    /// <summary>What the valve does when it has been turned.</summary>
    private static void OpenHatch(Player player)
    {
        // The valve itself is not turned, so the way that BuildPump left disabled has to be
        // enabled here by hand before going to the pump.
        Pump.currentView.Enabled = true;
        Pump.Activate();
        player.Pass(1.1f);
        player.GoTo("Pump");
    }

    /// <summary>
    /// Choosing an outlet counts for nothing until the plunger takes it, so both taps make up one
    /// press. The outlet's number is the clue's Shape as an integer.
    /// </summary>
    private static void PressOutlet(Player player, int outlet)
    {
        player.Tap($"outlet-{outlet}");
        player.Tap("plunger");
    }

    /// <summary>
    /// Call it with the pump off, since it begins with a tap on the switch. With fewer than eight
    /// presses it leaves the run unfinished and its clock going.
    /// </summary>
    private static void PumpRow(Player player, int row, int presses = 8)
    {
        player.Tap("power");
        foreach (var round in Clues.PumpRows[row].Take(presses))
            PressOutlet(player, (int)round.Shape);
    }

    [Theory]
    [InlineData(0, Token.Bee)]
    [InlineData(1, Token.Butterfly)]
    [InlineData(2, Token.Bee)]
    internal void EachRowOfTheCluesFillsThePumpAndShowsItsAnimalsAndTheStepIsStoredWithTheLastPress(int row, Token token)
    {
        var player = Start(token: token);
        OpenHatch(player);
        player.Tap("power");
        foreach (var (press, round) in Clues.PumpRows[row].Index())
        {
            // Checked before each press, the last included, so the step can only change with the
            // press that completes the row.
            Assert.Equal(EndPumpPuzzle2D.HatchOpen, Pump.CurrentPuzzleStep);
            PressOutlet(player, (int)round.Shape);
            // The insect is the one animal whose picture depends on the token: the Bee sees the
            // bee sprite, the Butterfly the usual one.
            var expected = round.Animal == Animal.Insect && token == Token.Bee ? Pump.beeSprite : Pump.hintSprites[(int)round.Animal];
            Assert.Same(expected, Pump.hintRenderer.Sprite);
            Assert.Equal(press + 1, Pump.RightPresses);
        }
        // No time has passed since the last press: the step changes at once, while the player is
        // still at the pump. Only after the wait below do the view and the way in change.
        Assert.Equal(EndPumpPuzzle2D.Filled, Pump.CurrentPuzzleStep);
        Assert.Equal("Pump", player.Where());
        player.Pass(4.5f);
        Assert.Equal("Feeders", player.Where());
        Assert.False(Pump.currentView.Enabled);
        Assert.True(player.CanReach("jug"));
    }

    [Fact]
    public void TheFirstRightPressLightsTheLampOfItsRowUntilTheRunEnds()
    {
        var player = Start();
        OpenHatch(player);
        foreach (var (row, rounds) in Clues.PumpRows.Index())
        {
            player.Tap("power");
            Assert.DoesNotContain(Pump.RowLamps, static lamp => lamp.Active);
            PressOutlet(player, (int)rounds[0].Shape);
            PressOutlet(player, (int)rounds[1].Shape);
            // Two presses in, the lamp of this row must be lit and the others dark, hence a
            // comparison of the whole list.
            Assert.Equal(Clues.PumpRows.Select((_, lamp) => lamp == row), Pump.RowLamps.Select(static lamp => lamp.Active));
            // The next outlet along is a wrong one, wrapping to 0 after the last: in a row of
            // eight, 7 gives (7 + 1) % 8 = 0. It also switches the pump off, which the next turn
            // of the loop needs for its tap on the switch.
            PressOutlet(player, ((int)rounds[2].Shape + 1) % Clues.PumpRows[0].Length);
            Assert.False(Pump.IsOn);
            Assert.DoesNotContain(Pump.RowLamps, static lamp => lamp.Active);
        }
    }

    /// <summary>
    /// The empty case presses the plunger with no outlet chosen. The last case taps four outlets
    /// before a single press, which must fail just as one wrong outlet does.
    /// </summary>
    [Theory]
    [InlineData(new int[0])]
    [InlineData(new[] { 0 })]
    [InlineData(new[] { 1 })]
    [InlineData(new[] { 4 })]
    [InlineData(new[] { 6 })]
    [InlineData(new[] { 3, 0, 2, 1 })]
    public void AWrongOutletOrNoneSwitchesThePumpOffWithNothingCounted(int[] outlets)
    {
        var player = Start();
        OpenHatch(player);
        player.Tap("power");
        foreach (var outlet in outlets)
            player.Tap($"outlet-{outlet}");
        player.Tap("plunger");
        Assert.False(Pump.IsOn);
        Assert.Equal(0, Pump.RightPresses);
        // A further press with the pump already off must not count either.
        player.Tap("plunger");
        Assert.Equal(0, Pump.RightPresses);
    }

    // Players chose the partner's shape again and again and waited for the window to answer, not knowing that the plunger takes it.
    [Fact]
    public void AMomentAfterAnOutletIsChosenARingOnThePlungerAsksForThePressThatTakesIt()
    {
        // The walk stops short of the named move, so the test switches the pump on itself. Outlet
        // 3 has to be a right first press, or the good lamp checked at the end would not be lit.
        var player = new Walk(new CellarWalkthrough(), Token.Butterfly).UpTo("Switch the pump on");
        player.GoTo("Pump");
        player.Tap("power");
        player.Tap("outlet-3");
        player.WaitFor("the ring on the plunger", () => HintMarkers.IsOut(EndPumpPuzzle2D.PlungerHint), patience: 5);

        player.Tap("plunger");
        player.Pass(0.5f);

        Assert.False(HintMarkers.IsOut(EndPumpPuzzle2D.PlungerHint));
        Assert.True(Pump.pumpLightGood.Active, "The press was refused.");
    }

    // A pair that typed to each other was slower than the pump's clock, and took each lost run for all they had learnt lost.
    [Fact]
    public void ARunLostAfterRightPressesSaysThatTheOrderStaysUntilThePumpIsSwitchedOnAgain()
    {
        var player = new Walk(new CellarWalkthrough(), Token.Butterfly).UpTo("Switch the pump on");
        player.GoTo("Pump");
        player.Tap("power");
        // With no outlet chosen this press fails the run at zero right presses, so the hint must
        // stay away. It also leaves the pump off, as PumpRow needs.
        player.Tap("plunger");
        player.Pass(3);
        Assert.False(HintMarkers.IsOut(TwinPumps.SlipHint), "Nothing had been learnt.");

        PumpRow(player, 1, presses: 2);
        // This run is lost to the clock, not to a wrong press; the patience is one second more
        // than the clock allows.
        player.WaitFor("the run to end", () => !Pump.IsOn, patience: EndPumpPuzzle2D.Window + 1);
        player.WaitFor("the ring on the switch", () => HintMarkers.IsOut(TwinPumps.SlipHint), patience: 3);
        player.Tap("power");
        player.Pass(0.5f);
        Assert.False(HintMarkers.IsOut(TwinPumps.SlipHint));

        // The bar runs along the foot of every wall: a player saw the pump's line over the furniture of the others.
        PressOutlet(player, (int)Clues.PumpRows[1][0].Shape);
        // Switching off by hand after a right press also brings the hint, which must then go when
        // the player leaves the pump.
        player.Tap("power");
        player.WaitFor("the ring on the switch", () => HintMarkers.IsOut(TwinPumps.SlipHint), patience: 3);
        player.GoTo("Feeders");
        player.Pass(0.5f);
        Assert.False(HintMarkers.IsOut(TwinPumps.SlipHint));
    }

    [Fact]
    public void AFilledPumpWhoseClockRunsOutSaysAndSoundsNothingOfASlip()
    {
        var player = new Walk(new CellarWalkthrough(), Token.Bee).UpTo("Send the blood on");
        // The row is already complete but the pump is still on, so its clock can run out after the
        // success. That must not be treated as a lost run: neither the plunger nor the switch may
        // sound.
        player.WaitFor("the clock to run out", () => !Pump.IsOn, patience: EndPumpPuzzle2D.Window + 1);
        Assert.False(Pump.interactables[1].Entity.Require<SoundSource>().IsPlaying);
        Assert.False(Pump.interactables[0].Entity.Require<SoundSource>().IsPlaying);
        player.Pass(2);
        Assert.False(HintMarkers.IsOut(TwinPumps.SlipHint));
    }

    [Fact]
    public void EachRightPressGivesAnotherTwelveSecondsAndThenTheRunEnds()
    {
        var player = Start();
        OpenHatch(player);
        PumpRow(player, 1, presses: 3);
        player.Pass(11);
        PressOutlet(player, (int)Clues.PumpRows[1][3].Shape);
        // By now 22 seconds have passed since the third press, more than one span of twelve, so
        // the pump can only be on because the fourth press restarted the clock. Another 1.2
        // seconds makes 12.2 since that press, and the run ends.
        player.Pass(11);
        Assert.True(Pump.IsOn);
        Assert.Equal(4, Pump.RightPresses);
        player.Pass(1.2f);
        Assert.False(Pump.IsOn);
        Assert.Equal(0, Pump.RightPresses);
    }

    [Fact]
    public void ThePlungerAfterTheLastPressSendsTheBloodOnAtOnce()
    {
        var player = Start();
        OpenHatch(player);
        PumpRow(player, 2);
        player.Tap("plunger");
        // Half a second is far less than the 4.5 allowed for the return when the plunger is left
        // alone, so it is the extra press that brings the player back.
        player.Pass(0.5f);
        Assert.Equal("Feeders", player.Where());
        player.Tap("jug");
        Assert.Equal(EndPumpPuzzle2D.SentOn, Pump.CurrentPuzzleStep);
        Assert.False(player.CanReach("jug"));
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 1)]
    [InlineData(true, 2)]
    [InlineData(false, 2)]
    [InlineData(true, 3)]
    [InlineData(false, 3)]
    public void AfterAContinueTheWayIntoThePumpIsOpenOnlyWhileItWaitsToBeWorked(bool valveFirst, int step)
    {
        var player = Start(valveFirst);
        // The steps are set directly instead of being played, then saved and restored. As both
        // puzzles hold the same way, the one restored later must not undo what the other decided,
        // hence both build orders.
        Valve.CurrentPuzzleStep = ValvePuzzle.Turned;
        Pump.CurrentPuzzleStep = step;
        player.Pass(1);

        player.QuitAndContinue();
        player.Pass(1.2f);
        // The way is open at HatchOpen alone and the jug within reach at Filled alone; at the
        // remaining step neither holds.
        Assert.Equal(step == EndPumpPuzzle2D.HatchOpen, Pump.currentView.Enabled);
        Assert.Equal(step == EndPumpPuzzle2D.Filled, player.CanReach("jug"));
    }
}
