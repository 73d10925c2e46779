namespace Boxwick.Game.Services.Save;

/// <summary>Gives the end scene a save of its own, which is how the main menu knows to continue there.</summary>
public sealed class EmptyPuzzle : PuzzleBase
{
    private const float PollSeconds = 0.1f;

    protected override void OnStart()
    {
        base.OnStart();
        SetSteps(LoadStep1);
        Run(SaveOnceActive());
    }

    // The step only records that the scene was reached; there is nothing to rebuild.
    private static void LoadStep1() { }

    private IEnumerable<Wait> SaveOnceActive()
    {
        while (Stage.Active.BuildIndex != SceneIds.EndIndex)
            yield return Wait.Seconds(PollSeconds);
        yield return Wait.Frame;
        CurrentPuzzleStep = 1;
        Serializer.IfPresent?.FolderName = SaveFolder.AutoSave;
        Serializer.IfPresent?.SaveAllData();
    }
}
