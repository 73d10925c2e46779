/*
 * Cuts the disk off at one operation after another during a save, an arrival in a level or a
 * settings write, and checks what the player finds after a killed restart. Each test body goes to
 * AtEveryOperation, which hands it a fresh UnreliableDisk and a rising cut number until a run gets
 * through with no failure. The order within a body matters: prepare on a working disk, arm
 * FailAfter, do the write under test, call Mend, then restart and read back. The lock's step and
 * the lever's height lie in two files, so comparing them shows whether both come from the same
 * save.
 */
using Boxwick.Tools.Playing;
using static Boxwick.Tests.Game.Services.SmallGame;

namespace Boxwick.Tests.Game.Services.Save;

public class InterruptedSaveTests
{
    [Theory]
    [InlineData(0, true)]
    [InlineData(1, true)]
    [InlineData(2, true)]
    [InlineData(2, false)]
    public void WhereverASaveIsCutContinueFindsTheOldStateOrTheNew(int earlierSaves, bool powerCut) => AtEveryOperation((disk, cut) =>
    {
        var player = Started(disk);
        // Made by hand so that the row with no earlier saves also starts with an existing but
        // empty save folder.
        disk.Medium.CreateFolder(Folder);
        for (var step = 1; step <= earlierSaves; step++)
            player.AdvanceTo(step);
        disk.FailAfter(cut, powerCut);
        player.AdvanceTo(earlierSaves + 1);
        disk.Mend();
        Assert.Equal(disk.HasFailed, player.WasWarned());

        player.QuitAndContinue(kill: true);
        // After two earlier saves a cut run may come back at 2 or 3, but an uncut one has to be at
        // 3.
        Assert.InRange(Padlock.CurrentPuzzleStep, disk.HasFailed ? earlierSaves : earlierSaves + 1, earlierSaves + 1);
        Assert.Equal(Padlock.CurrentPuzzleStep, Lever.Entity.LocalPosition.Y);
    });

    /// <summary>
    /// Each number must fall inside one save, because the test asserts that the first cut was hit.
    /// </summary>
    public static TheoryData<int> OperationsOfASave => [.. Enumerable.Range(0, 10)];

    [Theory]
    [MemberData(nameof(OperationsOfASave))]
    public void ASecondCutSaveCannotSpoilWhatTheFirstLeft(int firstCut) => AtEveryOperation((disk, secondCut) =>
    {
        var player = On(disk).Open(SceneIds.PastLevel1);
        player.AdvanceTo(1);
        disk.FailAfter(firstCut, forGood: false);
        player.AdvanceTo(2);
        Assert.True(disk.HasFailed);
        disk.FailAfter(secondCut, forGood: true);
        player.AdvanceTo(3);
        disk.Mend();

        player.Restart(kill: true);
        player.Open(SceneIds.PastLevel1);
        Serializer.instance.LoadAutoSaveData(SceneIds.PastLevel1Index);
        Assert.InRange(Padlock.CurrentPuzzleStep, 1, 3);
        Assert.Equal(Padlock.CurrentPuzzleStep, Lever.Entity.LocalPosition.Y);
    });

    [Theory]
    [InlineData(SceneIds.PastLevel1, SceneIds.PastLevel2)]
    [InlineData(SceneIds.FutureLevel1, SceneIds.FutureLevel2)]
    public void WhereverTheArrivalInLevel2IsCutOneOfTheLevelsRemains(string level1, string level2) => AtEveryOperation((disk, cut) =>
    {
        var player = On(disk).StartLevel(level1);
        player.AdvanceTo(2);
        player.AdvanceTo(3);
        Serializer.instance.SaveAutoSaveData();
        ChapterLoadHelper.instance.Load(level2);
        disk.FailAfter(cut, forGood: true);
        player.PassLoader();
        disk.Mend();

        player.QuitAndContinue(kill: true);
        Assert.True(Stage.Active.Name == level2 || (disk.HasFailed && Padlock.CurrentPuzzleStep == 3), $"Cut at operation {cut}.");
    });

    [Fact]
    public void WhereverASettingsWriteIsCutTheOthersSurvive() => AtEveryOperation((disk, cut) =>
    {
        var player = On(disk, token: Token.Butterfly).StartLevel(SceneIds.PastLevel1);
        disk.FailAfter(cut, forGood: true);
        Serializer.instance.ChangeSetting(SettingKeys.MusicVolume, 0.5f);
        disk.Mend();
        player.Restart(kill: true);
        player.Open(SceneIds.Splash);
        Assert.Equal(1, GameTokenManager.instance.id);
    });

    /// <summary>Runs the case with the cut at 0, 1, 2... until it gets through uncut.</summary>
    private static void AtEveryOperation(Action<UnreliableDisk, int> attempt)
    {
        for (var cut = 0; ; cut++)
        {
            var disk = new UnreliableDisk();
            attempt(disk, cut);
            if (disk.HasFailed)
                continue;
            // The runs cut at 0 and 1 must both have failed; an earlier uncut run would mean the
            // body wrote next to nothing.
            Assert.True(cut > 1, "Nothing was interrupted.");
            return;
        }
    }
}
