using Boxwick.Game.Levels.Level2_3D.Alcove;
using Boxwick.Game.Levels.Level2_3D.Doll;
using Boxwick.Game.Levels.Level2_3D.Gears;
using Boxwick.Game.Levels.Level2_3D.Room;
using Boxwick.Scenes.Chapter2;
using Shape = Boxwick.Engine.Shapes.Shape;
using Boxwick.Scenes.Level2_3D;
using Boxwick.Scenes.Level2_3D.Alcove;
using Boxwick.Scenes.Level2_3D.Spares;
using Boxwick.Game.Levels.Level2_3D.Spares;
using Boxwick.Scenes.Workbench.Cabinet;
using Boxwick.Tools.Playing;
using static Boxwick.Tools.Walkthroughs.Workbench.GearBenchWalkthrough;

namespace Boxwick.Tests.Scenes.Workbench;

public class GearBenchTests
{
    [Fact]
    public void TheChainRunsFromTheBoltsToTheWhiteGemByPointer()
    {
        var player = NewWalk().ToEnd();

        // The fourth bolt keeps the screwdriver; the gears, the diamond, the ear and the gem are spent, and the glass of blood is kept.
        Assert.Equal([CabinetItems.BloodGlass.Name], InventorySystem.instance.interactables.Select(item => item.Name));
        Assert.Equal("true", Serializer.instance.Settings.Text("Level23DAch2"));
    }

    [Fact]
    public void EveryLinkIsRebuiltByAContinuedGame()
    {
        var walk = new Walk(Walkthrough.Of(GearBench.Name)!, Token.Butterfly) { ContinueEachMove = true };
        var player = walk.ToEnd();

        Assert.False(player.Holds(CabinetItems.WhiteGem));
        Assert.Equal(VoodooDollPuzzle1.GemTaken, Find.First<VoodooDollPuzzle1>()!.CurrentPuzzleStep);
    }

    [Fact]
    public void TheSlidingGearTurnsTheWheelBelowOnlyInMeshAndTheBandKeepsToItsWheels()
    {
        var player = NewWalk().Player;
        player.GoTo("Gears");
        player.Pass(1);
        Assert.Equal(0, player.The("spare-follower").LocalEuler.Z);

        player.SlideTo("sliding-gear", 1);
        player.Pass(1);

        Assert.NotEqual(0, player.The("spare-follower").LocalEuler.Z);
        Assert.Equal(player.The("pulley").Position, player.The("band-right").Position);
        Assert.Equal(player.The("sliding-gear").Position.X, player.The("band-left").Position.X, 0.001f);
    }

    [Fact]
    public void TheCrankSpringsBackAndFinishesNothingUntilTheGearsAreIn()
    {
        var player = NewWalk().UpTo("GearPanel: set the gears");
        player.GoTo("GearPanel");
        var crank = player.The("crank").Require<FirstGearRotateInteractable>();

        player.TurnTo("crank", FirstGearRotateInteractable.FinishTurn + 90);
        player.Pass(3);

        Assert.Equal(0, crank.GetCurrentRotation());
        Assert.False(crank.HasStartedFinish);
        Assert.False(Find.First<GearPanelPuzzle>()!.voodooDoll.Active);
    }

    // Players circle briskly. The crank chased the finger the short way round, so a finger more than half a turn ahead drove it
    // back, and it sprang back from the release having done nothing.
    [Theory]
    [InlineData(720)]
    [InlineData(-720)]
    public void ABriskCircleStillSetsTheTrainGoing(float degrees)
    {
        var player = NewWalk().UpTo("GearPanel: crank");
        player.GoTo("GearPanel");

        player.Circle("crank", degrees, quickly: 1);

        player.WaitFor("the doll", () => player.The("voodoo-doll").Active);
    }

    // Players who came back to the crank after its run, in play or in a continued game, found it still and got the hand that teaches
    // it; they took it to be jammed, and searched for a way to take the gears out again.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void OnceTheTrainHasRunAPressOnTheCrankSaysSoAndTeachesNothing(bool continued)
    {
        var player = NewWalk().UpTo("DollHanging: doll");
        if (continued)
            player.QuitAndContinue();
        player.Pass(6);
        player.GoTo("GearPanel");
        var crank = player.The("crank").Require<FirstGearRotateInteractable>();
        var angle = crank.GetCurrentRotation();

        player.Circle("crank", 180);
        player.Pass(1);

        var caption = UISpaceText.instance;
        Assert.Equal((true, Term.Of("cabinet.gears.spent").Text), (caption.textShowing is not null, caption.talkText.Text));
        Assert.False(HintMarkers.IsOut("GearCrankTurn"));
        Assert.Equal(angle, crank.GetCurrentRotation());
    }

    [Fact]
    public void OnlyPunchesFromTheCloseUpWithNoneRunningCount()
    {
        var player = NewWalk().UpTo("DollHanging: doll");
        var doll = Find.First<VoodooImpulse>()!;

        player.GoTo("Doll");
        for (var tap = 0; tap < Punches; tap++)
            player.Tap("doll");
        player.GoTo("DollHanging");
        for (var tap = 0; tap < Punches; tap++)
            player.Tap("doll");
        player.Pass(2);

        Assert.InRange(doll.clicks, 1, Punches - 2);
        Assert.False(doll.HasFallen);
    }

    [Fact]
    public void OnceTheTelescopeHasClosedForGoodTheFallenDollLeavesItShut()
    {
        var player = NewWalk().UpTo("DollHanging: doll");
        var doll = Find.First<VoodooDollPuzzle1>()!;
        var telescope = new Entity("telescope") { Active = false };
        (doll.telescopeNode, doll.telescopeShut) = (telescope, () => true);

        player.GoTo("DollHanging");
        for (var punch = 0; punch < Punches; punch++)
        {
            player.Tap("doll");
            player.Pass(1.6f);
        }
        player.Pass(2);

        Assert.Equal(VoodooDollPuzzle1.Fallen, doll.CurrentPuzzleStep);
        Assert.False(telescope.Active);
    }

    // The fall flies the camera to the fallen doll. Its hanging close-up went only as the camera left that one, so a tap from there on
    // the rope took the camera into a close-up that then went from under it: a black screen with no way back.
    [Fact]
    public void TheFallTakesTheHangingCloseUpAwayAtOnce()
    {
        var player = NewWalk().UpTo("DollHanging: doll");
        player.GoTo("DollHanging");
        for (var punch = 0; punch < Punches; punch++)
        {
            player.Tap("doll");
            player.Pass(1.6f);
        }
        player.Pass(2);

        Assert.Equal("DollFallen", player.Where());
        Assert.False(Find.All<CameraNode>(includeInactive: true).Single(node => node.Entity.Name == "DollHanging").Entity.Active);
        player.StepBack();
        Assert.NotEqual("DollFallen", player.Where());
    }

    [Fact]
    public void ShuttingTheCrownOnTheInsectCarriesItOffAndArmsNoGearAgain()
    {
        var player = NewWalk().UpTo("GearPanel: set the gears");
        var insect = new Entity("insect").Add(new Passenger());
        var crown = player.The("crown").Require<AnimationInteractable>();
        var gear = player.The("crown-gear").Require<PickUpInteractable>();
        var start = insect.Entity.Position;

        crown.EnableReverse();
        player.GoTo("Crown");
        player.Tap("crown");
        player.Pass(1.5f);

        Assert.Equal(1, insect.Sent);
        Assert.NotEqual(start, insect.Entity.Position);
        Assert.Equal("true", Serializer.instance.Settings.Text("Level23DAch4"));
        Assert.False(gear.Enabled);
        Assert.False(crown.myNode.ReactivateCollider);
    }

    [Fact]
    public void TheNeedleNeverTakesTheDollBack()
    {
        var player = NewWalk().ToEnd();
        var doll = Find.First<VoodooDollPuzzle1>()!;

        doll.EnableNeedle();
        player.Pass(1);

        Assert.Equal(VoodooDollPuzzle1.GemTaken, doll.CurrentPuzzleStep);
        Assert.False(player.The("needle").Require<PlaceInteractable>().Enabled);
    }

    [Fact]
    public void ASolvedRowOfLeversIgnoresTouches()
    {
        var player = NewWalk().ToEnd();
        player.GoTo("Levers");
        var first = player.The(BloodLevers.LeverName(0)).Require<BloodLeverInteractable>();

        player.TurnTo(BloodLevers.LeverName(0), first.GetCurrentRotation() + 90);
        player.Pass(3);

        Assert.True(Find.First<PipeCoopPuzzle>()!.IsSolved);
        Assert.Equal(BloodLevers.PositionOf(Clues.Weathervanes[0]), first.currentIndex);
        Assert.Equal(1, player.The("column-5/blood").LocalScale.Y, 0.01f);
    }

    [Fact]
    public void ALeverOutOfTurnEmptiesTheRow()
    {
        var player = NewWalk().UpTo($"Levers: {BloodLevers.LeverName(PipeCoopPuzzle.Levers - 1)}");
        player.GoTo("Levers");
        SetLevers(player, Clues.Weathervanes[..2]);
        player.Pass(4);
        Assert.True(player.The("column-2/blood").LocalScale.Y > 0.9f);

        player.TurnTo(BloodLevers.LeverName(3), BloodLevers.PositionOf(Clues.Weathervanes[3]) * BloodLeverInteractable.Step);
        player.Pass(6);

        Assert.All(Enumerable.Range(1, PipeCoopPuzzle.Levers), column => Assert.True(player.The($"column-{column}/blood").LocalScale.Y < 0.01f));
        Assert.Equal(0, player.The(BloodLevers.LeverName(0)).Require<BloodLeverInteractable>().GetCurrentRotation());
    }

    // A player saw a whole row fall back at one release and took it for a fault: the row says why it emptied and what that undid, and
    // the levers are seen swinging home.
    [Fact]
    public void AReleaseThatEmptiesTheRowSaysWhyAndWhatItUndid()
    {
        var player = NewWalk().UpTo($"Levers: {BloodLevers.LeverName(PipeCoopPuzzle.Levers - 1)}");
        player.GoTo("Levers");
        var caption = UISpaceText.instance;
        string Line(string why, string undone) => $"{Term.Of($"cabinet.levers.{why}").Text} {Term.Of($"cabinet.levers.{undone}").Text}";
        float Angle(int lever) => player.The(BloodLevers.LeverName(lever)).Require<BloodLeverInteractable>().GetCurrentRotation();
        var vanes = Clues.Weathervanes.Select(BloodLevers.PositionOf).ToArray();

        // Touched where it rests, with nothing counted, a lever has undone nothing and nothing is said.
        player.Tap(BloodLevers.LeverName(0));
        player.Pass(0.5f);
        Assert.Null(caption.textShowing);

        // Each released well away from north, so that its way home can be seen.
        (int[] SetFirst, int Lever, int Position, string Said)[] cases =
        [
            ([], 0, vanes[0] + 1, Line("wrong-point", "back-to-north")),
            ([], 3, vanes[3], Line("out-of-turn", "back-to-north")),
            ([vanes[0]], 1, vanes[1] - 2, Line("wrong-point", "row-drains")),
            ([vanes[0], vanes[1]], 3, vanes[3], Line("out-of-turn", "row-drains")),
        ];
        foreach (var (setFirst, lever, position, said) in cases)
        {
            player.WaitFor("the caption to be read", () => caption.textShowing is null, patience: 40);
            foreach (var (earlier, at) in setFirst.Index())
                player.TurnTo(BloodLevers.LeverName(earlier), at * BloodLeverInteractable.Step);
            player.Pass(2);
            player.TurnTo(BloodLevers.LeverName(lever), position % BloodLeverInteractable.Positions * BloodLeverInteractable.Step);
            player.Pass(0.1f);
            Assert.Equal((true, said), (caption.textShowing is not null, caption.talkText.Text));
            // Still on its way home a moment after, and at north once it has had the time.
            Assert.True(MathF.Abs(Maths.AngleBetween(Angle(lever), 0)) > 20, $"Lever {lever + 1} was at {Angle(lever)} degrees just after it let go.");
            player.Pass(6);
            Assert.All(Enumerable.Range(0, PipeCoopPuzzle.Levers), each => Assert.Equal(0, Maths.AngleBetween(Angle(each), 0), 0.5f));
            Assert.All(Enumerable.Range(1, PipeCoopPuzzle.Levers), column => Assert.True(player.The($"column-{column}/blood").LocalScale.Y < 0.01f));
        }
    }

    [Fact]
    public void TheMazeOpensOnlyOnTheCardsSettingAndThenHoldsStill()
    {
        var player = OpenTheMaze();
        var maze = Find.First<PipePuzzle>()!;

        // A three-part slide let go a fifth of the way up rests at the bottom, and so the maze stays shut.
        SetMaze(player, Clues.PipeValves, [1, 0.2f, 0]);
        Assert.Equal(0, player.The(PipeMaze.SlideName(1)).Require<PipeDisplaceInteractable>().lerpValue);
        Assert.False(maze.IsSolved);

        SetMaze(player, Clues.PipeValves, Clues.PipeSlides);
        Assert.True(maze.IsSolved);
        player.GoTo("PipeMaze");
        player.Tap(PipeMaze.ValveName(2));
        Assert.Equal(0, player.The(PipeMaze.ValveName(2)).Require<RotatePipeInteractable>().lerpValue);
    }

    /// <summary>
    /// A slide keeps under the finger: a drag a little past where the view shows its other end takes it there, and one of a third
    /// of the way leaves it where it was. Players once found the slides would not move, since they wanted twice the screen's height.
    /// </summary>
    [Theory]
    [InlineData(1.1f, true)]
    [InlineData(0.3f, false)]
    public void AMazeSlideDraggedToWhereItsOtherEndShowsGoesThere(float share, bool moved)
    {
        var player = OpenTheMaze();

        foreach (var index in new[] { 0, 2 })
        {
            var slide = player.The(PipeMaze.SlideName(index)).Require<PipeDisplaceInteractable>();
            Vector2 At(Vector3 local) => Camera.Main!.WorldToScreen(slide.Entity.Parent!.ToWorld(local)).XY();
            var before = slide.lerpValue;
            var (grip, from, to) = (player.Aim(slide.Entity), At(slide.Entity.LocalPosition), At(before > 0.5f ? slide.minimalDisplacement : slide.maximumDisplacement));
            player.PressAt(grip);
            player.MoveTo(grip + (to - from) * share, seconds: 0.4f);
            player.Release();
            player.Pass(1);
            Assert.Equal(moved ? 1 - before : before, slide.lerpValue);
        }
    }

    private static Player OpenTheMaze()
    {
        var player = NewWalk().UpTo("Pipes: blood-glass");
        player.GoTo("Pipes");
        player.Take(CabinetItems.BloodGlass, from: "blood-glass");
        player.GoTo("PipeMaze");
        player.Use(CabinetItems.BloodGlass, on: "cup");
        player.Tap("maze-latch");
        player.Pass(4);
        return player;
    }

    [Fact]
    public void TheTanksNeedleReadsTheSliderAndTheLeverTogether()
    {
        var player = NewWalk().ToEnd();
        player.GoTo("TankPanel");

        player.SlideToNotch("tank-slider", 2);
        player.TurnTo("tank-lever", 50);
        player.Pass(2);

        // 45 degrees a notch of the slider, and 180 less 90 a position of the lever.
        Assert.Equal(2 * 45 + 180 - 2 * 90, player.The("tank-needle").LocalEuler.Z, 1f);
    }

    [Fact]
    public void APumpLetGoTooSoonFailsAndADrainedOneStaysDrained()
    {
        var player = NewWalk().UpTo("TimedPump: microscope-button");
        player.GoTo("TimedPump");
        var pump = Find.First<PipeTimingPuzzle>()!;
        var blood = player.The("pump-blood");

        // Let go three seconds early: the column stays full, and the next try starts afresh.
        WorkThePump(player, [Clues.HoldSeconds[0] - 3]);
        player.Pass(1);
        Assert.Equal(1, blood.LocalScale.Y);

        WorkThePump(player, Clues.HoldSeconds);
        player.WaitFor("the pump to drain", () => pump.IsDrained, patience: 4);

        // The microscope's button again, and another press on the pump: neither fills it over the plate behind it.
        player.GoTo("Timing");
        player.Tap("microscope-button");
        player.GoTo("TimedPump");
        player.Hold("pump-hold", 3);
        player.Pass(2);
        Assert.Equal(0, blood.LocalScale.Y);
        Assert.Equal(2, pump.CurrentPuzzleStep);
    }

    [Fact]
    public void TheSewnDollOpensOnlyOnItsThirdCutStitch()
    {
        var player = NewWalk().Player;
        player.GoTo("SewnDoll");
        var doll = Find.First<VoodooDollPuzzle>()!;

        player.Tap(SewnDoll.StitchName(0));
        player.TapAt(OnScreen(player.The(SewnDoll.StitchName(0)).Position));
        player.Tap(SewnDoll.StitchName(1));
        Assert.False(doll.IsOpen);
        Assert.False(player.CanReach("sewn-key"));

        player.Tap(SewnDoll.StitchName(2));
        Assert.True(doll.IsOpen);
        player.Pass(0.5f);
        Assert.True(player.CanReach("sewn-key"));
    }

    private static Vector2 OnScreen(Vector3 point) => Camera.Main!.WorldToScreen(point).XY();

    private static Walk NewWalk() => new(Walkthrough.Of(GearBench.Name)!, Token.Bee);

    private sealed class Passenger : Component, IHatchPassenger
    {
        public int Sent { get; private set; }

        public SoundSource? CarrySource => null;

        public AnimationMachine? Flight => null;

        public void TriggerBeeToLensDoor() => Sent++;
    }
}
