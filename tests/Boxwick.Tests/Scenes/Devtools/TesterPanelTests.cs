/*
 * Works the tester panel and the developer keys as a tester would, by pointer and keyboard, and
 * checks the saves, scenes, settings and screenshots that result. Most tests open the panel
 * through OpenPanel, which fails at once if the panel does not appear. Some run on the tools
 * bench; others add the developer tools to the listed scenes with DeveloperTools.Into, because
 * they need the real menu or levels. Save folders are checked on the player's disk under SaveRoot.
 */
using Boxwick.Scenes;
using Boxwick.Scenes.Devtools;
using Boxwick.Scenes.Workbench.Devtools;
using Boxwick.Scenes.Workbench.Kinds;
using Boxwick.Tools.Playing;

namespace Boxwick.Tests.Scenes.Devtools;

public class TesterPanelTests
{
    private static string SaveRoot(string scene) => $"{SaveFolder.Root}/{scene}";

    /// <summary>
    /// The player's log is given as the failure message, and the player is returned so that a call
    /// can be chained. Loading a save or closing the panel shuts it, so the tests call this again
    /// before the next button.
    /// </summary>
    private static Player OpenPanel(Player player)
    {
        player.Tap("OpenTools");
        Assert.True(Find.First<CheatCanvasBehaviour>()!.isToggled, string.Join("\n", player.Lines));
        return player;
    }

    /// <summary>
    /// The steps build on one another: the folders saved early are the ones deleted and loaded
    /// later, so their order matters.
    /// </summary>
    [Fact]
    public void EveryButtonOfThePanelDoesItsWorkByPointer()
    {
        var player = OpenPanel(Arrivals.NewGame(ToolsBench.Name));
        var disk = player.World.Disk;

        player.Tap("Toggle FPS");
        player.Step(Clock.StepsPerSecond);
        Assert.InRange(Find.First<FrameRateOverlay>()!.Shown, 0, Clock.StepsPerSecond);
        player.Tap("Toggle FPS");
        Assert.Null(Find.First<FrameRateOverlay>());
        player.Tap("Toggle Demo Timer");

        player.Tap("Butterfly");
        // The token is compared in two places, as the current value and as the stored setting,
        // since the button must change both.
        Assert.Equal((1, 1), (GameTokenManager.Current, Serializer.instance.Settings.Whole(SettingKeys.Token)));
        player.Tap("Bee");
        Assert.Equal(0, GameTokenManager.Current);

        player.Tap("TesterPanel/Save");
        Assert.Single(disk.Folders(SaveRoot(ToolsBench.Name)));
        player.Tap("NameWell/Name");
        player.Type("../Slot");
        player.Tap("TesterPanel/Save");
        // Saving without a name gives Unnamed. In the typed name both dots and the slash become
        // underscores on the disk, so ../Slot turns into ___Slot and stays inside the save root,
        // while FolderName keeps what was typed.
        Assert.Equal(["Unnamed", "___Slot"], disk.Folders(SaveRoot(ToolsBench.Name)).Select(Path.GetFileName));
        Assert.Equal("../Slot", Serializer.instance.FolderName);

        // A hold of 2.5 seconds deletes the folder, whereas the tap on the next one loads it and
        // closes the panel.
        player.Hold("___Slot", seconds: 2.5f);
        Assert.Equal(["Unnamed"], disk.Folders(SaveRoot(ToolsBench.Name)).Select(Path.GetFileName));
        player.Tap("Unnamed");
        Assert.False(Find.First<CheatCanvasBehaviour>()!.isToggled);
        Assert.Equal("Unnamed", Serializer.instance.FolderName);

        // This button leads to a prepared state with the first four chores done and the stool
        // still to do.
        OpenPanel(player).Tap("Cabinet-half-done");
        Assert.Equal([true, true, true, true, false], ((string[])["switch", "wall-candle", "cupboard", "drawer", "stool"])
            .Select(part => player.The($"chore-{part}").Require<Chore>().IsDone));

        OpenPanel(player).Tap("Reload");
        // A closed panel alone could still be the old scene, so the time since loading must be
        // short as well.
        player.WaitFor("the bench to be built again", () => !Find.First<CheatCanvasBehaviour>()!.isToggled && Clock.SinceSceneLoad < 1);
        OpenPanel(player).Tap("Close");
        Assert.False(Find.First<CheatCanvasBehaviour>()!.isToggled);

        OpenPanel(player).Tap(SceneIds.MainMenu);
        player.WaitForScene(SceneIds.MainMenu);
    }

    /// <summary>
    /// The main menu has no InputProcessor, as the test confirms, so tap and hold have to be told
    /// apart without it. The folder is made before the scene opens, so that the panel finds it.
    /// </summary>
    [Fact]
    public void ATapInAScenesWithoutAPollerLoadsTheFolderAndOnlyALongHoldDeletesIt()
    {
        var player = new Player(setup: new WorldSetup { Scenes = DeveloperTools.Into(SceneList.All) });
        player.World.Disk.CreateFolder($"{SaveRoot(SceneIds.MainMenu)}/Keep");
        player.Open(SceneIds.MainMenu);
        Assert.Null(InputProcessor.IfPresent);
        player.Pass(3);

        OpenPanel(player).Tap("Keep");
        Assert.True(player.World.Disk.FolderExists($"{SaveRoot(SceneIds.MainMenu)}/Keep"));
        Assert.Equal("Keep", Serializer.instance.FolderName);
        OpenPanel(player).Hold("Keep", seconds: 2.5f);
        Assert.False(player.World.Disk.FolderExists($"{SaveRoot(SceneIds.MainMenu)}/Keep"));
    }

    [Fact]
    public void TheSceneButtonsAreTheScenesThatExistButTheSplashAndTheLoader()
    {
        var player = OpenPanel(new Player(setup: new WorldSetup { Scenes = DeveloperTools.Into(SceneList.All) })
            .Open(ToolsBench.Name));
        var buttons = Find.First<CheatCanvasBehaviour>()!.levelLoadParent.Entity.Children.Select(button => button.Name);
        // The order matters as well as the names. The two toggles are children of the same parent
        // as the scene buttons and come last.
        Assert.Equal(
            [SceneIds.MainMenu, SceneIds.FutureLevel1, SceneIds.PastLevel2, SceneIds.Outro, SceneIds.PastLevel1, SceneIds.FutureLevel2, SceneIds.End,
                "Toggle FPS", "Toggle Demo Timer"],
            buttons);

        player.Tap(SceneIds.End);
        player.WaitForScene(SceneIds.End);
    }

    [Fact]
    public void TheKeysTakeNumberedPicturesAndChangeSceneButNotWhileANameIsTyped()
    {
        var player = OpenPanel(Arrivals.NewGame(ToolsBench.Name));
        player.Tap("NameWell/Name");
        // With the name field selected, these keys must neither ask for a picture, nor change the
        // number, nor leave the scene.
        foreach (var key in (Key[])[Key.Digit2, Key.Q, Key.Space, Key.LeftControl])
            player.PressKey(key);
        Assert.False(ScreenCapture.IsWanted(player.World));
        Assert.Equal(0, Find.First<ScreenshotMaker>()!.screenNumber);

        // A tap on the heading takes the selection away from the name field, so the keys work
        // again.
        player.TapAt(player.The("TesterPanel/Heading").Require<UiRect>().ScreenArea.Centre);
        player.PressKey(Key.Digit3);
        // The later digit wins: the file name below ends in 2, not 3.
        player.PressKey(Key.Digit2);
        // The key goes straight to the input and a single step follows, after which the picture
        // must be wanted and not yet delivered.
        World.Current.Input.PressKey(Key.Q);
        player.Step();
        Assert.True(ScreenCapture.IsWanted(player.World));
        ScreenCapture.Deliver(player.World, new Pixels(1, 1, new byte[4]));
        Assert.True(player.World.Disk.FileExists($"Store_Screenshots/Shot-{ToolsBench.Name}-1280x720-2.png"));

        player.PressKey(Key.Space);
        player.WaitForScene(SceneIds.FutureLevel2);
    }

    /// <summary>
    /// The cases cover a plain next scene, a step between levels, the wrap from the last scene to
    /// the first, and a scene without an index, which starts from the first.
    /// </summary>
    [Theory]
    [InlineData(SceneIds.SplashIndex, SceneIds.MainMenu)]
    [InlineData(SceneIds.PastLevel1Index, SceneIds.FutureLevel2)]
    [InlineData(SceneIds.FutureLevel2Index, SceneIds.End)]
    [InlineData(SceneIds.EndIndex, SceneIds.Splash)]
    [InlineData(SceneDefinition.NoIndex, SceneIds.Splash)]
    public void TheSceneKeyGoesToTheNextSceneThatExistsAndWrapsRound(int from, string next)
    {
        // Making the world is enough: NextAfter is static and looks for scenes in the world that
        // was just set up.
        _ = new World(new WorldSetup { Scenes = SceneList.All });
        Assert.Equal(next, DebugSceneProgressor.NextAfter(from)!.Name);
    }

    /// <summary>
    /// The keys are pressed and time is allowed to pass before looking, so that a scene change that
    /// takes a while would show.
    /// </summary>
    [Fact]
    public void WithoutDebugModeTheSceneKeysDoNothing()
    {
        var player = Arrivals.NewGame(ToolsBench.Name);
        Find.First<DebugSceneProgressor>()!.DebugMode = false;
        player.PressKey(Key.Space);
        player.PressKey(Key.LeftControl);
        player.Pass(1);
        Assert.Equal([ToolsBench.Name], Stage.Loaded.Select(scene => scene.Name));
    }

    /// <summary>
    /// The timer starts switched on, so the first tap turns it off and the second turns it on
    /// again.
    /// </summary>
    [Fact]
    public void TheDemoTimerIsSwitchedWhereAGameHasOne()
    {
        var player = OpenPanel(new Player(setup: new WorldSetup { Scenes = DeveloperTools.Into(SceneList.All) }).Open("MenuShellBench"));
        player.Tap("Toggle Demo Timer");
        Assert.False(DemoPopup.instance.enableTimer);
        player.Tap("Toggle Demo Timer");
        Assert.True(DemoPopup.instance.enableTimer);
    }
}
