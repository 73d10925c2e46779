using Boxwick.Game.Levels.Level2_3D.Characters;
using Boxwick.Game.Levels.Level2_3D.Finale;
using Boxwick.Game.Levels.Level2_3D.Printer;
using Boxwick.Scenes.Level2_3D.Finale;
using Boxwick.Scenes.Level2_3D;
using Boxwick.Tools.Playing;
using Boxwick.Tools.Walkthroughs;

namespace Boxwick.Tests.Scenes.Level2_3D;

/// <summary>The window on the cabinet's top, opened by the insect's burst, and its gem finale.</summary>
public class StainedGlassTests
{
    private static StainedGlassPuzzle Window => StainedGlassPuzzle.instance;

    private static Player Opened(List<int> soul, List<bool>? opened = null)
    {
        var player = Arrivals.NewGame(SceneIds.PastLevel2, Token.Bee);
        Window.SoulMoved += soul.Add;
        Window.Opened += fromSave => opened?.Add(fromSave);
        player.GoTo("Window");
        Find.First<BeeAnimations>(includeInactive: true)!.TriggerBeeToEnd();
        player.Pass(6);
        player.Tap(Find.First<BeeAnimations>()!.Entity);
        player.Pass(8);
        return player;
    }

    /// <summary>
    /// Once the window is open, the cabinet's top opens on its front, where players are to look for the rings, and not on the telescope
    /// behind it. From there, and swung on round to see the window askew, as players look at it, every ring takes every gem at a tap,
    /// and the doll lying in front of the ear ring does not take the tap and fly the camera to itself.
    /// </summary>
    [Fact]
    public void TheTopOpensOnTheWindowWhereEveryRingTakesEveryGem()
    {
        var player = new Walk(Walkthrough.Of(SceneIds.PastLevel2)!, Token.Bee).UpTo("Window: seat the gems and hold the golden cube");
        player.GoTo("Top");
        var ring = player.The("door-ear/socket/seat-OrangeGem").Require<PlaceInteractable>();
        Assert.InRange(Vector3.Distance(-Camera.Main!.Entity.Forward, ring.FacingVector), 0, 0.8f);
        for (var drag = 0; drag < 2; drag++)
        {
            player.DragFrom(new Vector2(640, 600), new Vector2(-300, 0));
            player.Pass(1);
        }
        Assert.InRange(Vector3.Distance(-Camera.Main!.Entity.Forward, ring.FacingVector), 0.9f, 1.2f);
        foreach (var door in (string[])["tooth", "drop", "ear"])
        {
            foreach (var gem in CabinetItems.Gems)
            {
                player.Use(gem, on: $"door-{door}/socket/seat-{gem.Name}", byTaps: true);
                player.Pass(0.5f);
                Assert.Equal("Top", player.Where());
                player.Tap($"door-{door}/socket/seated-gem");
                player.Pass(0.5f);
                Assert.True(player.Holds(gem));
            }
        }
    }

    [Fact]
    public void TheBurstOpensTheWindowAndAContinuedGameFindsItOpenAtTheWindowsView()
    {
        var opened = new List<bool>();
        var player = Opened([], opened);
        Assert.Equal((1, 13, 1), (Window.CurrentPuzzleStep, Find.First<PrinterCodeBehaviour>()!.CurrentPuzzleStep, Window.CSPosition));
        Assert.Equal([false], opened);
        Assert.Equal(StainedGlassWindow.ShutterOpen, player.The("left-shutter").LocalEuler.Y, tolerance: 0.5f);

        SettingsHolder.instance.MyCurrentView = "Finale";
        player.QuitAndContinue();
        Assert.Equal((1, "Window"), (Window.CSPosition, SettingsHolder.instance.MyCurrentView));
        player.Pass(1);
        Assert.Equal(StainedGlassWindow.ShutterOpen, player.The("left-shutter").LocalEuler.Y, tolerance: 0.5f);
    }

    // The window opens before the doll's last gem, and its shutter once swung open into the doll's view and hid the doll.
    [Fact]
    public void TheOpenShuttersLeaveTheFallenDollInSight()
    {
        var player = Opened([]);
        Find.All<CameraNode>(includeInactive: true).Single(node => node.Entity.Name == "DollFallen").Entity.Active = true;
        player.GoTo("DollFallen");
        player.Pass(1);
        var (eye, doll) = (Camera.Main!.Entity.Position, player.The("needle").Position);
        foreach (var shutter in new[] { "left-shutter", "right-shutter" })
        {
            var leaf = player.The($"{shutter}/leaf");
            Assert.False(leaf.Require<MeshVisual>().LocalBounds.Crosses(leaf.ToLocal(eye), leaf.ToLocal(doll)), $"The {shutter} stands between the eye and the doll.");
        }
    }

    [Theory]
    [InlineData(new[] { 0, 1, 2 }, true)]
    [InlineData(new[] { 2, -2, 2, 0, 1 }, false)]
    [InlineData(new[] { 1, 1, 0, 2 }, true)]
    public void EachRightGemMovesTheSoulOnAndTheThirdStartsTheFinale(int[] gems, bool awarded)
    {
        var soul = new List<int>();
        var player = Opened(soul);
        var (set, filling) = (0, 0);
        Window.GemsSet += () => set++;
        Window.CubeFilling += () => filling++;

        // A socket number reports its own gem; a negative one its gem taken out again.
        foreach (var gem in gems)
            Window.GemCorrect(gem >= 0, Math.Abs(gem));
        Assert.Equal([2, 3], soul);
        Assert.Equal((1, awarded), (set, AchievementManager.instance.GetLevel23DAchievements()[5]));
        player.Pass(6);
        Assert.Equal((E_InteractionMode.ZoomLocked, "Finale", 1), (InteractionManager.instance.GetInteractionMode(), player.Where(), filling));
        Assert.All(Window.statues, statue => Assert.True(statue.Emission.R > 2));
    }

    [Fact]
    public void GemsBeforeTheWindowOpensMoveNoSoulAndADoorLitTwiceStaysLit()
    {
        Arrivals.NewGame(SceneIds.PastLevel2, Token.Butterfly);
        var soul = new List<int>();
        Window.SoulMoved += soul.Add;
        Window.GemCorrect(true, 0);
        Window.GemCorrect(true, 1);
        Assert.Empty(soul);

        Window.LightDoor(2);
        Window.LightDoor(2);
        var glass = Window.doorGlass[2];
        Assert.Equal(glass.Color.B * 1.3f, glass.Emission.B, tolerance: 0.001f);
        Assert.Equal(0, Window.doorGlass[0].Emission.R);
    }
}
