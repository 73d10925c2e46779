/*
 * Checks when the game writes its auto-save, what the files hold and what a restart restores from
 * them. Most tests start a SmallGame level on the disk field, which is not told to fail here but
 * counts changes and lets the files be read. A test then alters the lock or the lever, lets steps
 * or time pass, and looks at the disk or continues the game. xUnit creates the class anew for each
 * case, so no case sees files from another.
 */
using Boxwick.Tools.Playing;
using static Boxwick.Tests.Game.Services.SmallGame;

namespace Boxwick.Tests.Game.Services.Save;

public class SavingTests
{
    private readonly UnreliableDisk disk = new();

    [Fact]
    public void TheFilesHaveTheirFixedForm()
    {
        var player = Started(disk, () => new Entity("Knob").Add(new InteractableBase { Id = "knob", MyCurrentState = 2 }));
        SettingsHolder.instance.AddTutorialIdentifer("BackArrow");
        player.AdvanceTo(2);

        // The whole text is compared, so renaming or reordering a property, or writing numbers
        // differently, fails here. AdvanceTo(2) gives the lock step 2 and the lever a height of
        // 2.0. The holder keeps its identifiers as JSON inside a string, hence the escaped quotes.
        Assert.Equal("""
            [{"Id":"holder","MyCurrentView":null,"MyTutorialIdentifiers":"[\"BackArrow\"]","MyChosenMusic":0,"CurrentPuzzleStep":0,"MyCurrentState":1},{"Id":"lock","CurrentPuzzleStep":2,"MyCurrentState":1}]
            """, disk.ReadText(Puzzles));
        Assert.Equal("""
            [{"Id":"lever","Transform":[[0.1,2.0,0.0],[0.0,0.0,0.0],[1.0,1.0,1.0]],"MyCurrentState":1},{"Id":"knob","MyCurrentState":2}]
            """, disk.ReadText(Interactables));
    }

    [Fact]
    public void AllChangesOfAStepAreSavedOnceAndARestoreWritesNothing()
    {
        var player = Started(disk);
        player.AdvanceTo(1);
        var before = disk.Changes;
        player.AdvanceTo(2);
        // The cost of one save is measured, not written down, so the test still holds if a save
        // comes to need more or fewer disk operations.
        var oneSave = disk.Changes - before;

        // This change and the next one fall in the same step and must share a save. Together with
        // step 2 that makes the two saves counted below: the repeated AdvanceTo(3) alters nothing,
        // and continuing and loading only read.
        Padlock.CurrentPuzzleStep = 1;
        player.AdvanceTo(3);
        player.AdvanceTo(3);
        player.QuitAndContinue(kill: true);
        Serializer.instance.LoadAllData("");
        player.Step();

        Assert.Equal(before + 2 * oneSave, disk.Changes);
        // Two replays of steps 1 to 3 on the rebuilt lock: one from continuing, one from the
        // explicit LoadAllData.
        Assert.Equal([1, 2, 3, 1, 2, 3], Padlock.Replayed);
        Assert.Equal(new Vector3(0.1f, 3, 0), Lever.Entity.LocalPosition);
    }

    [Theory]
    [InlineData("time")]
    [InlineData("focus")]
    [InlineData("pause")]
    public void OnlyTheFirstReportArmsTheLesserSaves(string occasion)
    {
        var player = Started(disk);
        Occur();
        Assert.False(disk.FolderExists(Folder));
        // Nothing had been reported before this, so the first occasion left no folder. The same
        // occasion afterwards has to save.
        Lever.CompleteInteractable(false, Lever);
        Occur();
        Assert.True(disk.FileExists(Puzzles));

        void Occur()
        {
            if (occasion == "focus")
                player.World.Input.ChangeFocus(false);
            if (occasion == "pause")
                player.World.Input.Pause(true);
            // Only the time case lets the clock run; with focus and pause no time passes, so a
            // timed save cannot be mistaken for theirs.
            player.Pass(occasion == "time" ? 10.1f : 0);
        }
    }

    [Fact]
    public void QuittingSavesALevelButNeitherAMenuNorALevelBehindItsTitleCard()
    {
        var player = Started(disk);
        player.Restart();
        // No step was advanced before this, so the file can only come from quitting.
        Assert.True(disk.FileExists(Puzzles));
        player.Continue().AdvanceTo(2);

        player.Restart();
        player.Open(SceneIds.MainMenu);
        ChapterLoadHelper.instance.Load(SceneIds.PastLevel1);
        player.WaitForTitleCard();
        // The level behind the card is freshly built at step 0. Saving it on the way out would
        // overwrite the 2 that is expected below.
        player.QuitAndContinue();

        Assert.Equal(2, Padlock.CurrentPuzzleStep);
        Assert.Equal(["Serialization/SaveFiles/2DTest"], disk.Folders("Serialization/SaveFiles"));
    }

    [Theory]
    [InlineData("arrives")]
    [InlineData("quit")]
    [InlineData("focus")]
    [InlineData("forgotten")]
    public void AChangeUnderWayIsNeverSavedHalfDone(string ending)
    {
        var player = Started(disk);
        // The callback is how an open change gets finished by force. Except in the "arrives" case
        // the test itself sets no step beyond 1, so a restored 2 proves that the callback ran
        // before the save.
        var change = PendingChanges.Begin(Lever, () => Padlock.CurrentPuzzleStep = 2);
        player.AdvanceTo(1);
        player.Pass(1);
        // AdvanceTo(1) and a whole second would normally have led to a save; the open change holds
        // it back.
        Assert.False(disk.FolderExists(Folder));

        switch (ending)
        {
            case "arrives": Padlock.CurrentPuzzleStep = 2; change.End(); break;
            case "quit": player.World.Quit(); break;
            case "focus": player.World.Input.ChangeFocus(false); break;
            default: player.Pass(5); break;
        }
        player.Step();
        player.QuitAndContinue(kill: true);
        Assert.Equal(2, Padlock.CurrentPuzzleStep);
    }

    [Fact]
    public void APuzzleThatSleepsAtFirstIsSavedAndReplaysOnceWoken()
    {
        StepPuzzle waker = null!, sleeper = null!;
        var seen = new List<string>();
        var player = Started(disk, () =>
        {
            waker = new Entity("Waker").Add(new StepPuzzle { Id = "waker" });
            sleeper = new Entity("Sleeper") { Active = false }.Add(new StepPuzzle { Id = "sleeper" });
            waker.FirstStep = () =>
            {
                seen.Add($"step {sleeper.CurrentPuzzleStep}");
                sleeper.Entity.Active = true;
            };
            waker.Restored = () => seen.Add($"replayed {sleeper.Replayed.Count}");
        });
        sleeper.Entity.Active = true;
        (waker.CurrentPuzzleStep, sleeper.CurrentPuzzleStep) = (1, 2);
        // The sleeper is inactive again when the game quits, so its step 2 must be saved although
        // it sleeps.
        sleeper.Entity.Active = false;

        player.QuitAndContinue();
        // The first entry shows that the sleeper already had its step when the waker's replay woke
        // it, the second that its own two steps had been replayed by the time the waker was
        // restored.
        Assert.Equal(["step 2", "replayed 2"], seen);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AResetIsNotUndoneByTheLevelThatLivesOn(bool keepFolders)
    {
        var player = Started(disk);
        Lever.CompleteInteractable(true, Lever);
        player.AdvanceTo(1);
        player.AdvanceTo(2);
        // No step follows, so this change is still unsaved when the saves are wiped. Losing focus,
        // eleven seconds, a settings write and the restart each get a chance to bring it back, and
        // none may.
        Padlock.CurrentPuzzleStep = 3;
        (keepFolders ? (Action)AutoSaves.EmptyAll : AutoSaves.DeleteAll)();
        player.World.Input.ChangeFocus(false);
        player.Pass(11);
        Serializer.instance.ChangeSetting(SettingKeys.MusicVolume, 0.25f);
        player.Restart();

        Assert.Empty(disk.Files(Folder));
        Assert.Equal(keepFolders ? SceneIds.PastLevel1Index : null, AutoSaves.HighestIndex);
        Assert.Contains("\"MusicVolume\":0.25", disk.ReadText(SmallGame.Settings));
    }

    [Fact]
    public void ANamedSaveStaysInItsSceneFolderAndAMissingCheckPointChangesNothing()
    {
        var player = Started(disk);
        player.AdvanceTo(1);
        var serializer = Serializer.instance;
        serializer.FolderName = "../mine";
        serializer.SaveAllData();
        player.AdvanceTo(3);
        // The two folders are the auto-save and the named save; the leading ".." has not taken the
        // latter out of the scene's folder.
        Assert.Equal(2, disk.Folders("Serialization/SaveFiles/2DTest").Count(folder => disk.FileExists($"{folder}/Puzzles.json")));

        serializer.FolderName = "../mine";
        serializer.LoadAllData("checkpoint");
        Assert.Equal((3, true), (Padlock.CurrentPuzzleStep, player.WasWarned()));
        serializer.LoadAllData("");
        Assert.Equal(1, Padlock.CurrentPuzzleStep);
    }

    [Theory]
    [InlineData("read")]
    [InlineData("delete")]
    [InlineData("quit")]
    public void ASlowDiskHoldsUpNoStepButIsWaitedForWhenItMatters(string next)
    {
        using var gate = new ManualResetEventSlim(true);
        var slow = new UnreliableDisk { Gate = gate };
        var player = Started(slow);
        // Reading World.Disk waits for outstanding writes, so nothing from the start is still
        // under way when the gate closes.
        _ = player.World.Disk;
        gate.Reset();
        for (var step = 1; step <= 3; step++)
            player.AdvanceTo(step);
        if (next == "delete")
            AutoSaves.DeleteAll();
        Assert.False(slow.FolderExists(Folder));

        // The gate has to open from another thread, since quitting or reading World.Disk below
        // blocks this one until the writes are through.
        using var opener = new Timer(_ => gate.Set(), null, dueTime: 30, Timeout.Infinite);
        if (next == "quit")
            player.World.Quit();
        // After quitting, the raw disk is read without a further wait, which shows that Quit
        // itself waited.
        var settled = next == "quit" ? slow : player.World.Disk;

        if (next == "delete")
            Assert.False(settled.FolderExists(Folder));
        else
            Assert.Contains("\"CurrentPuzzleStep\":3", settled.ReadText(Puzzles));
    }
}
