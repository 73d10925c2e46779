namespace Boxwick.Game.Services.Save;

// When a level is saved: at the end of a step in which it advanced, every ten seconds, and as the player leaves.
public sealed partial class Serializer
{
    /// <summary>When set, pause, focus and quit also call <see cref="SaveAllData"/>.</summary>
    public bool SaveOnAndroidQuit;

    public float autoSaveTime = 10;

    private float autoSaveTimer;
    private bool saveIsDue;
    private bool progressWasReset;

    private bool MayAutoSave => !progressWasReset && SceneIds.IsLevel(Stage.Active.BuildIndex);

    private bool HasProgress => endStatesUpdated || saveIsDue || Pending.Any;

    private static PendingChanges Pending => World.Current.Get<PendingChanges>();

    /// <summary>Asks for an auto-save. It is written once, at the end of the step, when the handler has made all its changes.</summary>
    public void CheckUpdatePuzzle() => saveIsDue |= MayAutoSave && !IsRestoring;

    /// <summary>Auto-saves now. Outside a level it does nothing.</summary>
    public void SaveAutoSaveData() => AutoSave(thenDelete: []);

    public void AutoSaveData() => SaveAutoSaveData();

    /// <summary>Auto-saves now and, only if that works, deletes the auto-saves of all other scenes.</summary>
    public void SaveAsOnlyAutoSave() => AutoSave(thenDelete: AutoSaves.Folders());

    /// <summary>Saves into <see cref="FolderName"/>, in any scene.</summary>
    public void SaveAllData() => Save(thenDelete: []);

    /// <summary>The two files are only good as a pair, so this writes both.</summary>
    public void SavePuzzleDataToDisk() => SaveAllData();

    /// <inheritdoc cref="SavePuzzleDataToDisk"/>
    public void SaveInteractablesDataToDisk() => SaveAllData();

    public string SerializePuzzles() => Disks.TextOf(Survey().PuzzlesJson());

    public string SerializeInteractables() => Disks.TextOf(Survey().InteractablesJson());

    /// <summary>After a reset the level lives on for a moment, and must not write its progress back.</summary>
    internal void StopAutoSaving() => progressWasReset = true;

    protected override void OnFrame()
    {
        autoSaveTimer += Clock.Delta;
        if (autoSaveTimer <= autoSaveTime)
            return;
        autoSaveTimer -= autoSaveTime;
        if (endStatesUpdated)
            CheckUpdatePuzzle();
    }

    protected override void OnPaused(bool paused) => SaveForAbsence(paused && HasProgress);

    protected override void OnFocusChanged(bool focused) => SaveForAbsence(!focused && HasProgress);

    protected override void OnQuit() => SaveForAbsence(autoSave: true);

    private void SaveForAbsence(bool autoSave)
    {
        if (autoSave)
            SaveAutoSaveData();
        if (SaveOnAndroidQuit && !progressWasReset)
            SaveAllData();
    }

    private void AutoSave(string[] thenDelete)
    {
        if (MayAutoSave)
        {
            FolderName = SaveFolder.AutoSave;
            Save(thenDelete);
        }
        saveIsDue = false;
    }

    private void Save(string[] thenDelete)
    {
        Pending.FinishAll();
        var (folder, snapshot) = (CurrentFolder, Survey());
        // Named apart, so that a plain save does not take the place of one that still has folders to delete.
        DiskWorker.Do(thenDelete is [] ? $"save to {folder.Path}" : $"move the game on to {folder.Path}", disk =>
        {
            folder.Write(disk, snapshot);
            foreach (var other in thenDelete.Where(other => other != folder.Path))
                disk.DeleteFolder(other);
        });
    }

    /// <summary>Components have no hook as late as the end of the step.</summary>
    private sealed class DueSaves : Service
    {
        protected override void EndStep()
        {
            if (!Pending.Any && IfPresent is { saveIsDue: true } serializer)
                serializer.SaveAutoSaveData();
        }
    }
}
