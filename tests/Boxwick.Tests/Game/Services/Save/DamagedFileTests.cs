/*
 * Damages the save files of a small game and checks what a continued game makes of them.
 * PlayedTwoSteps leaves a game saved at step 2 with spares beside its files, a test then spoils,
 * edits or deletes some of these, and Continue reads what is left. The puzzle and interactable
 * files belong together and are replaced by their spares as a pair, while the settings stand
 * alone. The assertion helpers then play on to step 3 and continue once more, so that a recovery
 * that could no longer save would fail.
 */
using System.Globalization;
using Boxwick.Tools.Playing;
using static Boxwick.Tests.Game.Services.SmallGame;

namespace Boxwick.Tests.Game.Services.Save;

public class DamagedFileTests
{
    /// <summary>
    /// The test framework makes a new instance of the class for each case, so no damage carries
    /// over from one to the next.
    /// </summary>
    private readonly UnreliableDisk disk = new();

    /// <summary>
    /// Each of the three files meets each of the six wrecks, which makes 18 cases.
    /// </summary>
    public static MatrixTheoryData<string, string> Wrecks => new(
        [Puzzles, Interactables, SmallGame.Settings],
        ["empty", "truncated", "zero-filled", "wrong root", "broken escape", "not text"]);

    [Theory]
    [MemberData(nameof(Wrecks))]
    public void AnUnreadableFileIsKeptAsideAndTheLastGoodOneUsed(string file, string wreck)
    {
        var player = PlayedTwoSteps();
        var good = disk.Read(file);
        // The wrecks fail at different stages. The number 42 is valid JSON but no list or object,
        // the escape is half of a surrogate pair and cannot become a string, and 0xff does not
        // occur in UTF-8 at all.
        byte[] bad = wreck switch
        {
            "empty" => [],
            "truncated" => good[..^9],
            "zero-filled" => new byte[good.Length],
            "wrong root" => [.. "42"u8],
            "broken escape" => [.. file == SmallGame.Settings ? """{"a":"\ud800"}"""u8 : """[{"Id":"\ud800"}]"""u8],
            _ => [0xff, 0xfe, 0x80],
        };
        disk.Write(file, bad);

        player.Continue();
        // Losing either file of the pair takes both back to the spares of step 1, so the padlock
        // and the lever still agree. Damaged settings leave the pair at step 2.
        var step = file == SmallGame.Settings ? 2 : 1;
        Assert.Equal((step, step), (Padlock.CurrentPuzzleStep, Lever.Entity.LocalPosition.Y));
        Assert.Equal((1, true), (GameTokenManager.instance.id, AchievementManager.instance.GetLevel12DAchievements()[0]));
        AssertWarnedPlayableAndKept(player, file, bad);
    }

    // Each save keeps the last as its spare, unless the last has been damaged since: then the spare before it is the better one.
    [Theory]
    [InlineData("whole")]
    [InlineData("truncated")]
    [InlineData("wrong root")]
    [InlineData("broken escape")]
    public void ASaveKeepsTheLastAsItsSpareOnlyIfItIsWhole(string wreck)
    {
        var player = Started(disk);
        player.AdvanceTo(1);
        player.AdvanceTo(2);
        // Here the file holds step 2 and its spare step 1. The save of step 3 has to choose which
        // of them to keep as the spare.
        var (last, spare) = (disk.Read(Puzzles), disk.Read(Puzzles + ".bak"));
        byte[]? bad = wreck switch
        {
            "truncated" => last[..^9],
            "wrong root" => [.. "{}"u8],
            "broken escape" => [.. """[{"Id":"\ud800"}]"""u8],
            _ => null,
        };
        if (bad is not null)
            disk.Write(Puzzles, bad);
        player.AdvanceTo(3);

        Assert.Equal(bad is null ? last : spare, disk.Read(Puzzles + ".bak"));
    }

    [Fact]
    public void WithNoWholePairTheLevelStartsAfresh()
    {
        var player = PlayedTwoSteps();
        var orphan = disk.Read(Puzzles);
        // The newest pair now lacks its interactables and the older one its puzzles. The two files
        // that are still whole come from different saves and are not combined; the readable puzzle
        // file is set aside like a damaged one.
        disk.DeleteFile(Interactables);
        disk.Write(Puzzles + ".bak", []);

        player.Continue();
        Assert.Equal((0, 0), (Padlock.CurrentPuzzleStep, Lever.MyCurrentState));
        AssertWarnedPlayableAndKept(player, Puzzles, orphan);
    }

    /// <summary>
    /// The numbers are the padlock steps replayed and the lever's height, both 2 in an undamaged
    /// game. A value that is no whole number, is negative or overflows an int costs the padlock its
    /// progress, but 99 only runs past the end and replays all three steps. A bad transform costs
    /// the lever its height and leaves the padlock alone.
    /// </summary>
    [Theory]
    [InlineData(Puzzles, "\"CurrentPuzzleStep\":2", "\"CurrentPuzzleStep\":\"two\"", 0, 2)]
    [InlineData(Puzzles, "\"CurrentPuzzleStep\":2", "\"CurrentPuzzleStep\":-1", 0, 2)]
    [InlineData(Puzzles, "\"CurrentPuzzleStep\":2", "\"CurrentPuzzleStep\":1.5", 0, 2)]
    [InlineData(Puzzles, "\"CurrentPuzzleStep\":2", "\"CurrentPuzzleStep\":99999999999", 0, 2)]
    [InlineData(Puzzles, "\"CurrentPuzzleStep\":2", "\"CurrentPuzzleStep\":99", 3, 2)]
    [InlineData(Puzzles, "2,\"MyCurrentState\":1", "2,\"MyCurrentState\":7", 0, 2)]
    [InlineData(Puzzles, "[{", "[7,{\"Id\":null},{},{\"Id\":\"gone\"},{", 2, 2)]
    [InlineData(Puzzles, "\"MyChosenMusic\":0", "\"MyChosenMusic\":9", 2, 2)]
    [InlineData(Puzzles, "\"MyTutorialIdentifiers\":null", "\"MyTutorialIdentifiers\":\"[1,\"", 2, 2)]
    [InlineData(Puzzles, "\"MyCurrentView\":null", "\"MyCurrentView\":[]", 2, 2)]
    [InlineData(Interactables, "\"Transform\"", "\"Other\"", 2, 0)]
    [InlineData(Interactables, ",[1.0,1.0,1.0]", "", 2, 0)]
    [InlineData(Interactables, "0.1,", "", 2, 0)]
    [InlineData(Interactables, "0.1,", "1e99,", 2, 0)]
    public void ABadRecordIsLoggedAndCostsOnlyItself(string file, string good, string bad, int replayed, float leverHeight)
    {
        var player = PlayedTwoSteps();
        Edit(file, good, bad);

        player.Continue();
        Assert.Equal((replayed, leverHeight), (Padlock.Replayed.Count, Lever.Entity.LocalPosition.Y));
        // Music plays in every case, even with a saved track number of 9.
        Assert.True(Find.First<MusicManager>()!.levelMusic.IsPlaying);
        AssertWarnedAndPlayable(player);
    }

    /// <summary>
    /// A saved volume of 1 gives 5 decibels and a missing one -1; a missing token gives 0. Each row
    /// shows one setting fall back while the other keeps its value. The range is checked as well as
    /// the form, so 40 and NaN are refused too.
    /// </summary>
    [Theory]
    [InlineData("\"tokenVisualID\":1", "\"tokenVisualID\":2", 0, 5)]
    [InlineData("\"tokenVisualID\":1", "\"tokenVisualID\":\"moth\"", 0, 5)]
    [InlineData("\"tokenVisualID\":1", "\"tokenVisualID\":[1]", 0, 5)]
    [InlineData("\"SFXVolume\":1.0", "\"SFXVolume\":40", 1, -1)]
    [InlineData("\"SFXVolume\":1.0", "\"SFXVolume\":\"0,9\"", 1, -1)]
    [InlineData("\"SFXVolume\":1.0", "\"SFXVolume\":\"NaN\"", 1, -1)]
    public void ABadSettingCountsAsMissing(string good, string bad, int token, float decibels)
    {
        var player = PlayedTwoSteps();
        Edit(SmallGame.Settings, good, bad);
        // Read before the game continues, to compare with the copy that is set aside.
        var damaged = disk.Read(SmallGame.Settings);

        player.Continue().Pass(1);
        Assert.Equal(token, GameTokenManager.instance.id);
        Assert.Equal(decibels, Mixer.Current.SFXVolume, tolerance: 0.05f);
        Assert.True(AchievementManager.instance.GetLevel12DAchievements()[0]);
        AssertWarnedPlayableAndKept(player, SmallGame.Settings, damaged);
    }

    [Fact]
    public void WithTheSettingsFileGoneItsSpareIsReadAndTheNextWriteKeepsIt()
    {
        var player = PlayedTwoSteps();
        disk.DeleteFile(SmallGame.Settings);

        player.Continue().Pass(1);
        Serializer.instance.ChangeSetting(SettingKeys.MusicVolume, 0.3f);
        player.QuitAndContinue().Pass(1);
        Assert.Equal(1, GameTokenManager.instance.id);
        Assert.Equal(5, Mixer.Current.SFXVolume, tolerance: 0.05f);
        Assert.True(AchievementManager.instance.GetLevel12DAchievements()[0]);
        Assert.Equal(0.3f, Serializer.instance.Settings.Number(SettingKeys.MusicVolume));
        // The file that was gone exists again, and the spare has the same text, new volume
        // included.
        Assert.Equal(disk.ReadText(SmallGame.Settings), disk.ReadText(SmallGame.Settings + ".bak"));
    }

    [Fact]
    public void FlagsWrittenAsJsonBooleansReadAsTheirText()
    {
        var player = PlayedTwoSteps();
        Edit(SmallGame.Settings, "\"Level12DAch1\":\"true\"", "\"Level12DAch1\":true");
        Edit(SmallGame.Settings, "\"Level12DAch2\":\"false\"", "\"Level12DAch2\":false,\"AutoLoad\":false");

        player.Continue().Pass(1);
        // Changing a setting writes the file again, and the booleans come out as quoted text.
        Serializer.instance.ChangeSetting(SettingKeys.MusicVolume, 0.3f);
        Assert.Equal([true, false], AchievementManager.instance.GetLevel12DAchievements().Take(2));
        Assert.False(Serializer.instance.Settings.Flag(SettingKeys.AutoLoad));
        Assert.Contains("\"Level12DAch1\":\"true\",\"Level12DAch2\":\"false\",\"AutoLoad\":\"false\"", disk.ReadText(SmallGame.Settings));
        // A plain boolean is accepted as it is and does not count as damage.
        Assert.False(player.WasWarned());
    }

    [Fact]
    public void InAReadOnlyFolderTheGamePlaysOnAndRemembersItsSettingsForTheRun()
    {
        var player = PlayedTwoSteps();
        disk.Write(SmallGame.Settings, []);
        disk.IsReadOnly = true;
        player.Continue().AdvanceTo(3);
        AchievementManager.instance.Scroll2();
        ChapterLoadHelper.instance.Load(SceneIds.PastLevel2);
        player.PassLoader();

        Assert.True(player.WasWarned());
        // The scroll could not be written, so this value comes from the settings held in memory.
        Assert.Equal([false, true, false, false], AchievementManager.instance.GetScrollValues());
        player.QuitAndContinue();
        // Neither step 3 nor the move to the next level reached the disk, so continuing goes back
        // to the last save.
        Assert.Equal((SceneIds.PastLevel1, 2), (Stage.Active.Name, Padlock.CurrentPuzzleStep));
    }

    [Fact]
    public void ACommaDecimalLocaleReadsAndWritesTheSameNumbers()
    {
        var usual = CultureInfo.CurrentCulture;
        // The invariant culture is read-only, but its clone can be changed. Comma and point swap
        // roles, so code that formats or parses with the current culture would write 0,7 or
        // misread 0.7.
        var commas = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        (commas.NumberFormat.NumberDecimalSeparator, commas.NumberFormat.NumberGroupSeparator) = (",", ".");
        CultureInfo.CurrentCulture = commas;
        try
        {
            var player = PlayedTwoSteps().Continue();
            Serializer.instance.ChangeSetting(SettingKeys.MusicVolume, 0.7f);
            player.QuitAndContinue();

            Assert.Contains("\"MusicVolume\":0.7}", disk.ReadText(SmallGame.Settings));
            Assert.Equal((0.7f, 0.1f), (Serializer.instance.Settings.Number(SettingKeys.MusicVolume), Lever.Entity.LocalPosition.X));
            Assert.False(player.WasWarned());
        }
        finally
        {
            // Restored even after a failed assertion, so that the commas do not reach other code
            // on this thread.
            CultureInfo.CurrentCulture = usual;
        }
    }

    private static void AssertWarnedAndPlayable(Player player)
    {
        Assert.True(player.WasWarned());
        Assert.Equal(E_InteractionMode.Interacting, InteractionManager.instance.GetInteractionMode());
        // Step 3 is saved and loaded again here. Replaying 1, 2 and 3 shows that the save made
        // after the damage is complete.
        player.AdvanceTo(3);
        player.QuitAndContinue();
        Assert.Equal([1, 2, 3], Padlock.Replayed);
    }

    private void AssertWarnedPlayableAndKept(Player player, string file, byte[] damaged)
    {
        AssertWarnedAndPlayable(player);
        // Looked at last, when the game has saved and been continued again, so the copy must also
        // have survived that.
        Assert.Equal(damaged, disk.Read($"{file}.damaged1"));
    }

    private void Edit(string file, string good, string bad)
    {
        // Without this check, a text that no longer occurs in the file would leave it undamaged
        // and the test would prove nothing. The replacement below changes every occurrence.
        Assert.Contains(good, disk.ReadText(file));
        disk.ReplaceText(file, disk.ReadText(file).Replace(good, bad, StringComparison.Ordinal));
    }

    /// <summary>
    /// Two steps are needed for the file and its spare to differ: step 2 in the one and step 1 in
    /// the other. The achievement, the token and the volume of 1 give the settings values that can
    /// be told from their defaults.
    /// </summary>
    private Player PlayedTwoSteps()
    {
        var player = On(disk, token: Token.Butterfly).StartLevel(SceneIds.PastLevel1);
        AchievementManager.instance.Level12DAchievement1();
        Serializer.instance.ChangeSetting(SettingKeys.SfxVolume, 1f);
        player.AdvanceTo(1);
        player.AdvanceTo(2);
        player.Restart(kill: true);
        return player;
    }
}
