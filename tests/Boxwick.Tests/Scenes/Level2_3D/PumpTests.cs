/*
 * Plays the straw station and the pump through a simulated player, then checks puzzle steps, scene
 * nodes and materials. Begin starts a new game with a glass straw in hand, and Play runs slices of
 * the move list from PumpMoves, so a test can stop between two moves and look. The blood has to be
 * drawn and the lever moved before the pump can run. Strokes are then made by reading the shown
 * shape, pressing a beast and pressing the handle. Tests that continue a saved game check that the
 * same state is found again.
 */
using Boxwick.Game.Levels.Level2_3D.Finale;
using Boxwick.Game.Levels.Level2_3D.Lab;
using Boxwick.Game.Levels.Level2_3D.Peekhole;
using Boxwick.Game.Levels.Level2_3D.Pump;
using Boxwick.Game.Levels.Level2_3D.Soul;
using Boxwick.Scenes.Level2_3D;
using Boxwick.Scenes.Level2_3D.Lab;
using Boxwick.Scenes.Level2_3D.Pump;
using Boxwick.Tools.Playing;
using Boxwick.Tools.Walkthroughs.Level2_3D;
using Clues = Boxwick.Scenes.Chapter2.Clues;

namespace Boxwick.Tests.Scenes.Level2_3D;

/// <summary>The straw station and the pump as they are fitted to the cabinet: the blood drawn up, the lever, and the eight strokes.</summary>
public sealed class PumpTests
{
    /// <summary>
    /// Must be set before a helper is used: by Begin, or by the test itself when it starts from a
    /// plain visit or a walkthrough.
    /// </summary>
    private Player player = null!;

    /// <summary>
    /// Looked up afresh at each read, as are Straw and Tank, so a check after QuitAndContinue does
    /// not lean on a reference taken before it.
    /// </summary>
    private static EndPumpPuzzle Pump => EndPumpPuzzle.instance;

    private static BloodPuzzle Straw => Find.First<BloodPuzzle>()!;

    private static Material Tank => Find.First<SetFillAmount>()!.Entity.Require<MeshVisual>().Material;

    [Fact]
    public void ThePumpCabinetLeavesThePollenAboveItInSight()
    {
        player = Arrivals.Visit(SceneIds.PastLevel2);
        string[] parts = ["pump/pump-housing", "pump/pump-door-left", "pump/pump-door-right", "pump/pump-lamp-bracket"];
        // Compares the highest point of the pump's parts with the lowest point of the pollen.
        // Inactive visuals count too, so a part that is hidden on arrival cannot slip past the
        // check.
        var top = parts.SelectMany(part => player.The(part).AllInChildren<Visual>(includeInactive: true)).Max(static visual => visual.WorldBounds.Max.Y);
        var pollenFoot = player.The("pump/pollen").AllInChildren<Visual>(includeInactive: true).Min(static visual => visual.WorldBounds.Min.Y);
        Assert.True(top < pollenFoot, $"The pump reaches {top}, over the pollen from {pollenFoot}.");
    }

    [Fact]
    public void TheStrawDrawsTheBloodUpAndOpensTheValveDoorTheLeverAndTheAlcoveAndTheOpenedPumpSendsTheSoulFromItsCorner()
    {
        Begin();
        Assert.False(player.CanReach(StrawStation.CrankName));
        // Takes the moves in three slices, one for each state: the first brings the straw to step
        // 1, the second brings it to step 2 and opens the blood ways, and the rest open the pump.
        Play(Moves.DrawTheBlood().Take(1));
        Assert.Equal(1, Straw.CurrentPuzzleStep);
        Assert.False(player.The("blood-ways").Active);

        Play(Moves.DrawTheBlood().Skip(1).Take(1));
        Assert.Equal(2, Straw.CurrentPuzzleStep);
        Assert.True(player.The("blood-ways").Active);
        // A quaternion and its negation are the same turn, so the absolute value of the dot
        // product is compared with 1.
        Assert.Equal(1, MathF.Abs(Quaternion.Dot(Rotations.Euler(EndPumpPuzzle.ValveDoorAngle, 0, 0), player.The("valve-door-hinge").LocalRotation)), 0.001f);
        Assert.Equal(0, player.The("straw-blood").LocalScale.Y, 0.01f);

        var soul = CorruptedSoulAnims.instance;
        // The soul is put in its corner before the remaining moves, so that the Move0 state
        // checked below follows from the pump being opened.
        soul.StandInCorner();
        player.Pass(1);
        Play(Moves.DrawTheBlood().Skip(2));
        Assert.Equal("Move0", soul.CSMoveAnimator.StateName);
        Assert.Equal(1, Pump.CurrentPuzzleStep);
        Assert.True(Find.First<PeekholeUnlockPuzzle>()!.CanOpen(4));
        Assert.Equal(EndPumpPuzzle.BackPlateZ, player.The("back-plate").LocalPosition.Z, 0.001f);
        Assert.Equal("PumpClosed", player.Where());
        Assert.False(player.CanReach("pump-lever"));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void EightRightStrokesDrainTheTankAnEighthAtATimeAndLightTheDropDoor(int token)
    {
        Begin((Token)token);
        Play(Moves.DrawTheBlood());
        var lit = new List<int>();
        Pump.onDoorLit += lit.Add;
        var levels = new List<float>();
        player.GoTo("PumpOpen");
        player.Tap("pump-switch");
        // The first shape tells which row was drawn. Single throws unless exactly one row starts
        // with that shape, so the rows must differ in their first shape.
        var row = Clues.PumpRows.Single(rounds => (int)rounds[0].Shape == ShownShape());
        foreach (var step in row)
        {
            // Waits for the next shape before pressing, which also proves that the strokes follow
            // the row in order.
            Assert.Equal((int)step.Shape, ShownShape());
            player.Tap(PumpCabinet.ButtonName((int)step.Animal));
            player.Tap("pump-handle");
            player.Pass(1);
            // Records the level the tank is heading for rather than the one drawn at this moment,
            // so the animation's progress does not blur the eighths.
            levels.Add(Find.First<SetFillAmount>()!.TargetValue);
        }
        Assert.Equal([1], lit);
        Assert.Equal(2, Pump.CurrentPuzzleStep);
        Assert.Equal(SetFillAmount.Empty, Tank.FillAmount, 0.003f);
        // Each right stroke takes an eighth of the span between full and empty: after one stroke
        // 7/8 is left, after seven 1/8. The eighth stroke is covered by the check on the drawn
        // fill above.
        var expected = Enumerable.Range(1, 7).Select(right => SetFillAmount.Empty - (SetFillAmount.Empty - SetFillAmount.Full) * (1 - right / 8f));
        Assert.Equal(expected, levels.Take(7), (a, b) => MathF.Abs(a - b) < 1e-4f);
        Assert.Equal("Room", player.Where());
        Assert.NotEqual(Color.White * 1.5f, Pump.pumpLight.Material.Color);

        // Drained, it stays done: a player ran it again and saw the tank fill up with the blood that had gone.
        player.GoTo("PumpOpen");
        player.Pass(1);
        player.Tap("pump-switch");
        player.Tap("pump-handle");
        player.Pass(2);
        Assert.False(Pump.IsAttemptRunning);
        Assert.Equal(0, Level(), 0.003f);
        Assert.True(Pump.DoorLit);
        // The drained state must also hold after a continue, where throwing the switch again still
        // starts no attempt.
        player.QuitAndContinue();
        player.GoTo("PumpOpen");
        player.Tap("pump-switch");
        Assert.False(Pump.IsAttemptRunning);
    }

    [Theory]
    [InlineData("a wrong beast")]
    [InlineData("no beast")]
    [InlineData("twelve idle seconds")]
    [InlineData("the switch")]
    public void AnAttemptEndsOnAWrongStrokeOrTimeOrTheSwitchAndTheTankFillsAgain(string ending)
    {
        Begin();
        Play(Moves.DrawTheBlood());
        player.GoTo("PumpOpen");
        // Kept from before the first attempt, to prove at the end that the lamp returns to this
        // colour after its red flash.
        var unlit = Pump.pumpLight.Material.Color;
        // A beast pressed while the pump is off does not stay chosen, so the attempt below starts
        // with no button down.
        player.Tap(PumpCabinet.ButtonName(0));
        Assert.False(player.The(PumpCabinet.ButtonName(0)).Require<PressButtonInteractable>().currentState);

        player.Tap("pump-switch");
        var row = Clues.PumpRows.Single(rounds => (int)rounds[0].Shape == ShownShape());
        // The drawn row's lamp is lit with its first shape, so that a new attempt that draws another row shows it.
        var drawn = Array.IndexOf(Clues.PumpRows, row);
        // Builds one flag per row, true at the drawn index alone, so a second lit lamp fails as
        // surely as a missing one.
        Assert.Equal(Clues.PumpRows.Select((_, lamp) => lamp == drawn), Pump.RowLamps.Select(static lamp => lamp.Material.EmissionOn));
        player.Tap(PumpCabinet.ButtonName((int)row[0].Animal));
        player.Tap("pump-handle");
        player.Pass(1);
        Assert.Equal(1, Pump.RightStrokes);
        Assert.Equal(1 - 0.125f, Level(), 0.0001f);
        switch (ending)
        {
            case "a wrong beast":
                // The next button along, wrapping from the last to the first, is sure to differ
                // from the right one as long as there is more than one button.
                player.Tap(PumpCabinet.ButtonName(((int)row[1].Animal + 1) % EndPumpPuzzle.Buttons));
                player.Tap("pump-handle");
                break;
            case "no beast":
                // The beast of the first stroke must not carry over: a handle pressed with no new
                // choice ends the attempt.
                player.Tap("pump-handle");
                break;
            case "twelve idle seconds":
                // A second has already passed since the right stroke, so this stops half a second
                // short of RoundSeconds, with the attempt still running. The wait after it allows
                // 1.5 seconds for the end.
                player.Pass(EndPumpPuzzle.RoundSeconds - 1.5f);
                Assert.True(Pump.IsAttemptRunning);
                player.WaitFor("the time to run out", () => !Pump.IsAttemptRunning, patience: 1.5f);
                break;
            default:
                player.Tap("pump-switch");
                break;
        }
        // The flash rises and fades, so its peak is gathered over thirty frames instead of being
        // read at one moment that might miss it.
        var red = 0f;
        for (var frame = 0; frame < 30; frame++)
        {
            red = MathF.Max(red, Pump.pumpLight.Material.Emission.R);
            player.Step();
        }
        Assert.Equal(10, red);
        Assert.False(Pump.IsAttemptRunning);
        Assert.DoesNotContain(Pump.RowLamps, static lamp => lamp.Material.EmissionOn);
        Assert.Equal(0, Pump.RightStrokes);
        Assert.False(player.The("pump-switch").Require<FlickSwitchInteractable>().CurrentState);
        // Two seconds let the tank refill, the flash die and the switch accept a hand again.
        player.Pass(2);
        Assert.Equal(1, Level(), 0.003f);
        Assert.True(player.The("pump-switch").Require<FlickSwitchInteractable>().canBeInteractedWith);
        Assert.Equal(0, Pump.pumpLight.Material.Emission.R);
        Assert.Equal(unlit, Pump.pumpLight.Material.Color);

        // Lost after a right stroke, the run leaves word that what was learnt still holds, until the switch is thrown again or the
        // player turns from the pump.
        player.WaitFor("the ring on the switch", () => HintMarkers.IsOut(TwinPumps.SlipHint), patience: 3);
        // The ring can be cleared in two ways. The attempt ended by the switch tries turning away
        // to the room, and the other endings try throwing the switch again.
        if (ending == "the switch")
            player.GoTo("Room");
        else
            player.Tap("pump-switch");
        player.Pass(0.5f);
        Assert.False(HintMarkers.IsOut(TwinPumps.SlipHint));
    }

    // The lever that opens the pump unlocks the fourth peekhole, and both pairs of players left the pump for the clock when its ring
    // asked for hours that the Future's desk shows only after the two pumps have run.
    [Fact]
    public void TheClockAsksForTheFourthHoursOnlyOnceThePumpHasRun()
    {
        var walkthrough = new CabinetWalkthrough();
        var walk = new Walk(walkthrough, Token.Butterfly);
        // Stops just before the named move, so the pump is open but has not run.
        player = walk.UpTo("Pump: switch on");
        player.GoTo("Room");
        // As long as the patience given to the ring below, so its absence here means that it is
        // held back and not merely slow.
        player.Pass(30);
        Assert.False(HintMarkers.IsOut(PeekholeUnlockPuzzle.HintAgain));

        // Skips by name the moves already played, then plays from the switch up to the first
        // Microscope move, which takes in the pump's run.
        walk.Play(walkthrough.Moves(player).SkipWhile(static move => move.Name != "Pump: switch on").TakeWhile(static move => !move.Name.StartsWith("Microscope")));
        player.GoTo("Room");
        player.WaitFor("the ring on the clock", () => HintMarkers.IsOut(PeekholeUnlockPuzzle.HintAgain), patience: 30);
    }

    /// <summary>
    /// Each control answers as a hand expects: the lever comes down under a drag down, the switch stands up at "I" while the pump runs
    /// and down at "O" when it is off, and the handle goes down under a press even before the pump is switched on.
    /// </summary>
    [Fact]
    public void TheLeverTheSwitchAndTheHandleMoveAsTheHandExpects()
    {
        Begin();
        // Leaves out the moves after the second, so that the lever is still up for the drag made
        // by hand below.
        Play(Moves.DrawTheBlood().Take(2));
        player.GoTo("PumpValve");
        // About as far as its knob runs down the slot in this close-up: a player who drew it that far saw it spring back up.
        player.Drag("pump-lever", new Vector2(0, -0.11f * Screen.Height), 1);
        player.WaitFor("the pump to open", () => Pump.IsReady, patience: 10);
        Assert.Equal(1, Pump.CurrentPuzzleStep);

        player.GoTo("PumpOpen");
        var bat = player.The("pump-switch");
        // Height of a point 5 cm along the switch's local negative Z, measured from its pivot:
        // below zero the switch points down, above zero it points up.
        float Tip() => bat.ToWorld(new Vector3(0, 0, -0.05f)).Y - bat.Position.Y;
        Assert.True(Tip() < 0, "Off, the switch points up at \"I\".");
        var handle = player.The("pump-handle");
        var rest = handle.LocalPosition.Y;
        player.Tap("pump-handle");
        Assert.True(handle.LocalPosition.Y < rest - 0.01f, "The handle does not go down under a press while the pump is off.");
        player.Pass(1);
        Assert.Equal(rest, handle.LocalPosition.Y, 0.001f);

        player.Tap("pump-switch");
        player.Pass(0.5f);
        Assert.True(Pump.IsAttemptRunning);
        Assert.True(Tip() > 0, "On, the switch points down at \"O\".");
        var plate = Reading.Of(player.The("pump-plate/legend"));
        Assert.True(plate.Legible, $"The plate reads {plate}.");

        // The chosen beast stays down by a good centimetre, plain to see among the others.
        var beast = player.The(PumpCabinet.ButtonName(0));
        // Pressing moves a button towards greater local Z, so the sinking is the later value less
        // this one. It must pass 0.01, which is 10 mm in the message's units.
        var up = beast.LocalPosition.Z;
        player.Tap(PumpCabinet.ButtonName(0));
        player.Pass(0.5f);
        Assert.True(beast.LocalPosition.Z - up > 0.01f, $"The chosen button sank only {(beast.LocalPosition.Z - up) * 1000:0} mm.");
    }

    [Fact]
    public void AContinuedGameFindsTheCabinetOpenTheLeverSpentAndADrainedTankEmpty()
    {
        Begin();
        Play(Moves.DrawTheBlood());
        // Continued twice: here with the pump open and the tank still full, and further down with
        // it drained, since each state has to be restored in its own way.
        player.QuitAndContinue();
        Assert.True(Pump.IsReady);
        Assert.True(player.The("blood-ways").Active);
        Assert.False(player.CanReach("pump-lever"));
        Assert.Equal(EndPumpPuzzle.BackPlateZ, player.The("back-plate").LocalPosition.Z, 0.001f);

        Play(Moves.RunThePump());
        player.QuitAndContinue();
        player.Pass(1);
        Assert.Equal(SetFillAmount.Empty, Tank.FillAmount, 0.003f);
        Assert.True(Pump.DoorLit && player.The("pump-blood-splash").Active);
        Assert.True(Find.First<StainedGlassPuzzle>()!.doorGlass[1].EmissionOn);
        Assert.Equal(2, Straw.CurrentPuzzleStep);
        Assert.Equal(0, player.The("straw-blood").LocalScale.Y, 0.01f);
    }

    [Fact]
    public void AStrawFittedBeforeAContinuedGameStillHasItsCrankToTurn()
    {
        Begin();
        Play(Moves.DrawTheBlood().Take(1));
        player.QuitAndContinue();
        Assert.True(player.The(StrawStation.HolderName).Require<MeshVisual>().Enabled);
        Assert.False(player.The("blood-ways").Active);
        Play(Moves.DrawTheBlood().Skip(1));
        Assert.Equal((2, 1), (Straw.CurrentPuzzleStep, Pump.CurrentPuzzleStep));
    }

    [Fact]
    public void TheValveDoorAskedToOpenAgainAfterTheLeverOnlySwings()
    {
        Begin();
        Play(Moves.DrawTheBlood());
        // Calls the door's opening directly, a second time, after the lever is spent. The lever
        // must stay dead and the step must not move on.
        Pump.OpenDoor();
        player.Pass(1);
        Assert.False(player.The("pump-lever").Require<LeverRotateInteractable>().canBeInteractedWith);
        Assert.Equal(1, Pump.CurrentPuzzleStep);
    }

    private PumpMoves Moves => new(player);

    /// <summary>
    /// Puts a spare straw at the station as a pick-up and takes it, so that the moves can start
    /// without playing the puzzles that lead there. The hit box gives the tap something to land on.
    /// </summary>
    private void Begin(Token token = Token.Bee)
    {
        player = Arrivals.NewGame(SceneIds.PastLevel2, token);
        var spare = player.The("straw").NewChild("spare-straw", CabinetItems.GlassStrawModel(), new Vector3(0.2f, 0.12f, -0.04f));
        spare.Add(new HitBox { Size = new Vector3(0.1f, 0.04f, 0.04f) });
        spare.AsPickUp(CabinetItems.GlassStraw);
        player.GoTo("Straw");
        player.Take(CabinetItems.GlassStraw);
    }

    /// <summary>
    /// Share of blood the tank is heading for: 1 when full, 0 when empty, and 0.875 after one right
    /// stroke.
    /// </summary>
    private static float Level() => (SetFillAmount.Empty - Find.First<SetFillAmount>()!.TargetValue) / (SetFillAmount.Empty - SetFillAmount.Full);

    private int ShownShape()
    {
        // A negative value means that no shape is shown yet, so reading without this wait could
        // return one between two strokes.
        player.WaitFor("a shape on the paper", () => Pump.ShownShape >= 0);
        return Pump.ShownShape;
    }

    private static void Play(IEnumerable<Move> moves)
    {
        foreach (var move in moves)
            move.Play();
    }
}
