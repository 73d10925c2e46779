namespace Boxwick.Game.Services.Save;

// Where a restore gets its records from: the auto-save on Continue, a named folder, or a check-point shipped with the game.
public sealed partial class Serializer
{
    /// <summary>Raised after every restore, even one that found nothing.</summary>
    public event Action? onDataLoaded;

    /// <summary>Whether this scene was continued from its auto-save.</summary>
    public bool IsLoadingFromAutoSave { get; private set; }

    /// <summary>Restores the auto-save of the level that the loader was asked for.</summary>
    public void CheckLoadData()
    {
        if (Stage.LoadedScene(ChapterLoadHelper.instance.levelToLoad) is not { } level || !SceneIds.IsLevel(level.BuildIndex))
            return;
        IsLoadingFromAutoSave = true;
        LoadAutoSaveData(level.BuildIndex);
    }

    public void LoadAutoSaveData(int buildIndex)
    {
        FolderName = SaveFolder.AutoSave;
        Load(new SaveFolder(Stage.Loaded.First(scene => scene.BuildIndex == buildIndex).Name, FolderName));
    }

    /// <summary>Restores from <see cref="FolderName"/>: the player's files for an empty path, the check-point for "checkpoint".</summary>
    public void LoadAllData(string path)
    {
        if (path == "")
        {
            Load(CurrentFolder);
            return;
        }
        Restore(LoadPuzzleDataFromDisk(path), LoadInteractablesDataFromDisk(path));
        AnnounceLoad();
    }

    public void DeserializePuzzles(string path) => Restore(LoadPuzzleDataFromDisk(path), SavedGame.NoRecords);

    public void DeserializeInteractables(string path) => Restore(SavedGame.NoRecords, LoadInteractablesDataFromDisk(path));

    public string LoadPuzzleDataFromDisk(string path) => TextOf(SaveFolder.Puzzles, path);

    public string LoadInteractablesDataFromDisk(string path) => TextOf(SaveFolder.Interactables, path);

    private void Load(SaveFolder folder)
    {
        if (folder.Read(World.Current.Disk) is { } game && !Restore(game))
            folder.KeepCopy(World.Current.Disk);
        AnnounceLoad();
    }

    private void Restore(string puzzles, string interactables)
    {
        if (SavedGame.Parse(puzzles, interactables) is { } game)
            Restore(game);
        else
            Log.Warning($"There is no usable save \"{FolderName}\" for {Stage.Active}.");
    }

    private void AnnounceLoad() => Log.Guard(() => onDataLoaded?.Invoke());

    /// <summary>The empty text when there is nothing to read.</summary>
    private string TextOf(string kind, string path)
    {
        var ownFile = CurrentFolder.FileOf(kind);
        if (path == "" || path.Contains(kind, StringComparison.Ordinal))
            return PlayerFile(path == "" ? ownFile : path);
        var checkPoint = $"SaveData{ownFile[SaveFolder.Root.Length..]}";
        return Content.Exists(checkPoint) ? Content.ReadText(checkPoint) : "";
    }

    private static string PlayerFile(string path)
    {
        try
        {
            var disk = World.Current.Disk;
            return disk.FileExists(path) ? disk.ReadText(path) : "";
        }
        catch (IOException failure)
        {
            Log.Warning($"Could not read {path}: {failure.Message}");
            return "";
        }
    }
}
