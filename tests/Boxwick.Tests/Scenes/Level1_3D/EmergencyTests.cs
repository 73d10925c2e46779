/*
 * Checks the end of the workshop: fitting fuses, breaking the glass, pulling the lever and holding
 * the last key until the lightning hands over to the loader. Tests start before a named move, try
 * what a hasty or mistaken player might do, and read the outcome from the puzzles, the items held
 * or the scene to be loaded. Several finish with the proper walkthrough move, so a refused action
 * must also leave the game playable.
 */
using Boxwick.Game.Levels.Level1_3D.Emergency;
using Boxwick.Game.Levels.Level1_3D.Terminal;
using Boxwick.Scenes.Level1_3D;
using Boxwick.Scenes.Level1_3D.Room;
using Boxwick.Tools.Playing;
using Boxwick.Tools.Walkthroughs.Level1_3D;

namespace Boxwick.Tests.Scenes.Level1_3D;

/// <summary>The fuses, the lever behind its glass, and the last key.</summary>
public sealed class EmergencyTests : WorksTest
{
    [Fact]
    public void AFilledSlotTakesNoSecondFuseBeforeOrAfterAContinue()
    {
        BeginAt("Fit fuse 1");
        Player.GoTo("Fuses");
        Drop(WorksItems.SpentFloppy, on: "fuse-slot-0");
        Drop(WorksItems.Fuse, on: "fuse-slot-2");
        Drop(WorksItems.Fuse, on: "fuse-slot-2");
        // Two fuses left and one fitted: the second drop on the same slot was refused without
        // using up its fuse.
        Assert.Equal((2, 1), (Player.Count(WorksItems.Fuse), The<FusePuzzle>().fuseCount));

        Player.QuitAndContinue();
        Player.GoTo("Fuses");
        Drop(WorksItems.Fuse, on: "fuse-slot-2");
        Assert.Equal((2, 1), (Player.Count(WorksItems.Fuse), The<FusePuzzle>().fuseCount));
        // The two remaining fuses go in beside the one placed by hand, which completes the three.
        // The spent floppy, dropped on a slot at the start, must still be held afterwards.
        WalkThrough("Fit fuse 2");
        Assert.Equal(TerminalStep.FusesIn, ComputerPuzzle.instance.CurrentPuzzleStep);
        Assert.True(Player.Holds(WorksItems.SpentFloppy));
    }

    // Squared up to the fuses' side, the room put the chess board where the back arrow had been, and the next click went there.
    [Theory]
    [InlineData(Side.North - 40)]
    [InlineData(Side.North + 30)]
    public void SteppingBackFromTheFusesFindsTheRoomAsItWasLeft(float side)
    {
        BeginAt("Fit fuse 1");
        Player.GoTo("Room");
        Player.LookFrom(side);
        Player.Tap("Nodes/Fuses");
        Player.WaitFor("the fuses", () => Player.Where() == "Fuses" && CameraManager3D.instance.CanMove());
        Player.StepBack();

        var camera = CameraManager3D.instance;
        // From the room's turning point to the camera. Atan2 of X and Z makes this a compass
        // angle, 0 along +Z and 90 along +X, which is compared with the side looked from before,
        // within 5 degrees.
        var away = camera.Entity.Position - camera.baseNode!.rotationChild.Position;
        Assert.Equal("Room", Player.Where());
        Assert.InRange(Maths.AngleBetween(MathF.Atan2(away.X, away.Z) * Maths.ToDegrees, side), -5, 5);
    }

    [Fact]
    public void TheFuseHoldersArePointedOutUntilTheFirstFuseIsIn()
    {
        BeginAt("Fit fuse 1");
        Player.GoTo("Room");
        Player.Pass(10);
        Assert.True(HintMarkers.IsOut(FusePuzzle.SlotsHint));

        WalkThrough("Fit fuse 1");
        Player.QuitAndContinue();
        Player.GoTo("Room");
        // Waits as long as before the first check, so the hint isn't missing merely because it
        // hasn't had time to appear.
        Player.Pass(10);
        Assert.False(HintMarkers.IsOut(FusePuzzle.SlotsHint));
    }

    [Fact]
    public void TheGlassHoldsUntilTheFusesAreInEvenWithItsHatchOutOfTheWay()
    {
        BeginAt("Fit fuse 3");
        // Takes the hatch away by hand, so that only the glass's own rule can protect it. Six taps
        // are more than the four that break it in the lever tests.
        The<FusePuzzle>().lastDoor.Active = false;
        Player.GoTo("Lever");
        for (var tap = 0; tap < 6; tap++)
            Player.Tap("glass/pane");

        Assert.False(The<GlassPuzzle>().glassBroken.Active);
        Assert.False(Player.CanReach("emergency-lever"));
    }

    [Theory]
    [InlineData(260, true)]
    [InlineData(120, false)]
    public void ALeverPulledQuicklyAndLetGoAtOnceComesDownOnlyIfPulledAllTheWay(float pixels, bool pulled)
    {
        BeginAt("Break the glass and pull the lever");
        Player.GoTo("Lever");
        for (var taps = 0; taps < 4; taps++)
            Player.Tap("glass/pane");
        var grip = Player.Aim("emergency-lever");
        Player.PressAt(grip);
        Player.MoveTo(grip - new Vector2(0, pixels), seconds: 0.05f);
        Player.Release();
        Player.Pass(3);
        Assert.Equal(pulled, The<EmergencyEndPuzzle>().isCompleted);
    }

    /// <summary>A pull that takes the handle to where the view shows it all the way down, with a little to spare, or most of that.</summary>
    [Theory]
    [InlineData(1.1f, true)]
    [InlineData(0.75f, false)]
    public void ALeverPulledQuicklyKeepsUpWithItsHandleOnScreen(float share, bool pulled)
    {
        BeginAt("Break the glass and pull the lever");
        Player.GoTo("Lever");
        for (var taps = 0; taps < 4; taps++)
            Player.Tap("glass/pane");
        var lever = Player.The("emergency-lever");
        var handle = lever.Require<RotateBackEmergency>().handle;
        // Works out where the handle appears with the lever at a given angle: its offset is turned
        // about X, added to the lever's place and projected through the parent. The lever itself
        // isn't moved.
        Vector2 HandleAt(float angle) =>
            Camera.Main!.WorldToScreen(lever.Parent!.ToWorld(lever.LocalPosition + Rotations.About(Vector3.UnitX, angle).Turn(handle))).XY();
        var (grip, end) = (HandleAt(0), HandleAt(RotateBackEmergency.EndAngle));
        // Makes sure that the press will land on the lever, as otherwise the case that expects no
        // pull would pass for the wrong reason.
        Assert.Equal(lever, CameraRaycast.instance.CheckInteractable(grip)?.Entity);

        Player.PressAt(grip);
        // A share of 1.1 goes a tenth beyond the end, while 0.75 stops at three quarters of the
        // way.
        Player.MoveTo(grip + (end - grip) * share, seconds: 0.1f);
        Player.Release();
        Player.Pass(3);
        Assert.Equal(pulled, The<EmergencyEndPuzzle>().isCompleted);
    }

    [Theory]
    [InlineData(Token.Bee, "keys/down", "keys/up")]
    [InlineData(Token.Butterfly, "keys/up", "keys/down")]
    internal void OnlyTheTokensKeyHeldToTheEndCallsTheLightning(Token token, string right, string wrong)
    {
        BeginAt("Hold the last key", token);
        Player.GoTo("Terminal");
        Player.Answer(TerminalScreen.Question, yes: true);
        Player.Answer(TerminalScreen.Question, yes: true);
        Player.Read(TerminalScreen.FinalTask);
        Player.Hold(wrong, seconds: 6);
        // Two holds of 3 last as long together as the 6 of the wrong key, but must not be added
        // up: letting go starts the hold again.
        Player.Hold(right, seconds: 3);
        Player.Hold(right, seconds: 3);
        Player.Pass(8);
        Assert.NotEqual(SceneIds.FutureLevel2, ChapterLoadHelper.instance.levelToLoad);

        Player.Key(TerminalKey.Back);
        WalkThrough("Hold the last key");
    }

    [Fact]
    public void TheLightningBacksTheCameraAwayAndHandsOverToTheLoaderWithTheSaveKept()
    {
        BeginAt("Hold the last key");
        WalkThrough("Hold the last key");
        Player.Pass(5);
        Assert.InRange(Camera.Main!.Entity.Position.X, Hall.West, -3);

        Player.WaitForScene(SceneIds.ChapterLoader, patience: 12);
        // The handover must not use up the save, which still has to exist once the loader's scene
        // is reached.
        Assert.True(AutoSaves.Exists(SceneIds.FutureLevel1Index));
    }
}
