namespace Boxwick.Game.Services.Save;

/// <summary>The auto-saves of all scenes, as the menus see them.</summary>
public static class AutoSaves
{
    /// <summary>The build index that Continue resumes, or null if there is nothing to continue.</summary>
    public static int? HighestIndex => Stage.Known
        .Where(scene => (SceneIds.IsLevel(scene.BuildIndex) || scene.BuildIndex == SceneIds.EndIndex) && Exists(scene.BuildIndex))
        // A folder emptied by an interrupted deletion must not hide a real save.
        .OrderBy(scene => FolderOf(scene).HoldsSave(World.Current.Disk))
        .ThenBy(scene => scene.BuildIndex)
        .LastOrDefault()?.BuildIndex;

    /// <summary>An empty folder counts: it is what restarting a chapter leaves behind.</summary>
    public static bool Exists(int buildIndex) =>
        Stage.Definition(buildIndex) is { } scene && World.Current.Disk.FolderExists(FolderOf(scene).Path);

    /// <summary>Forgets all progress. The running scene saves no more.</summary>
    public static void DeleteAll() => Reset((disk, folder) => disk.DeleteFolder(folder));

    /// <summary>The same, but the folders stay, so that Continue still finds the chapter.</summary>
    public static void EmptyAll() => Reset((disk, folder) =>
    {
        // The spare pair sorts after the main one. It goes first, so that an interruption never brings back an older save.
        foreach (var file in disk.Files(folder).Reverse())
            disk.DeleteFile(file);
    });

    internal static string[] Folders() =>
        [.. Stage.Known.Where(scene => scene.BuildIndex > SceneIds.SplashIndex).Select(scene => FolderOf(scene).Path)];

    private static SaveFolder FolderOf(SceneDefinition scene) => new(scene.Name, SaveFolder.AutoSave);

    private static void Reset(Action<IDisk, string> clear)
    {
        Serializer.IfPresent?.StopAutoSaving();
        foreach (var folder in Folders())
            DiskWorker.Do($"clear {folder}", disk => clear(disk, folder));
    }
}
