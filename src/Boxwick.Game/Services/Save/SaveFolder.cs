using System.Text.Json;

namespace Boxwick.Game.Services.Save;

/// <summary>
/// One save of one scene: two files that only make sense together, and a spare pair holding the save before.
/// A pair counts only while both files are there, and one of the two pairs is whole at every moment of a write.
/// </summary>
public sealed class SaveFolder(string scene, string name)
{
    public const string Root = "Serialization/SaveFiles";
    public const string AutoSave = "AutoSave";
    internal const string Puzzles = "Puzzles";
    internal const string Interactables = "Interactables";
    internal const string SpareSuffix = ".bak";
    private const string DraftSuffix = ".tmp";

    // The name may have been typed, and must not lead to another folder.
    public string Path { get; } = $"{Root}/{scene}/{string.Join('_', name.Split(['/', '\\', ':', '.']))}";

    private Pair Main => new(FileOf(Puzzles), FileOf(Interactables));

    private Pair Spare => Main.With(SpareSuffix);

    internal string FileOf(string kind) => $"{Path}/{kind}.json";

    internal bool HoldsSave(IDisk disk) => Main.Exists(disk) || Spare.Exists(disk);

    /// <summary>The newest whole save, or null. What is damaged is moved aside.</summary>
    internal SavedGame? Read(IDisk disk)
    {
        foreach (var pair in (Pair[])[Main, Spare])
        {
            if (pair.Parse(disk) is { } game)
                return game;
            foreach (var file in pair.Files.Where(disk.FileExists))
                DamagedFiles.MoveAside(disk, file);
        }
        return null;
    }

    /// <summary>For a save in which some records had to be skipped, before the next write drops them.</summary>
    internal void KeepCopy(IDisk disk)
    {
        foreach (var file in (Main.Exists(disk) ? Main : Spare).Files)
            DamagedFiles.KeepCopy(disk, file);
    }

    internal void Write(IDisk disk, Snapshot snapshot)
    {
        if (Main.Exists(disk))
        {
            // Read outside the parser, so that a passing read failure stops the save instead of costing the spare its turn.
            var (puzzles, interactables) = (disk.Read(Main.Puzzles), disk.Read(Main.Interactables));
            if (SavedGame.IsWellFormed(Disks.TextOf(puzzles), Disks.TextOf(interactables)))
                Spare.Replace(disk, puzzles, interactables);
        }
        Main.Replace(disk, snapshot.PuzzlesJson(), snapshot.InteractablesJson());
    }

    private readonly record struct Pair(string Puzzles, string Interactables)
    {
        public string[] Files => [Puzzles, Interactables];

        public Pair With(string suffix) => new(Puzzles + suffix, Interactables + suffix);

        public bool Exists(IDisk disk) => Files.All(disk.FileExists);

        public SavedGame? Parse(IDisk disk) =>
            SavedGame.Of(Json.Read(disk, Puzzles, JsonValueKind.Array), Json.Read(disk, Interactables, JsonValueKind.Array));

        public void Replace(IDisk disk, byte[] puzzles, byte[] interactables)
        {
            var draft = With(DraftSuffix);
            disk.Write(draft.Interactables, interactables);
            disk.Write(draft.Puzzles, puzzles);
            // From here to the last rename one file is missing, so old steps are never read together with new items.
            disk.DeleteFile(Puzzles);
            disk.Move(draft.Interactables, Interactables);
            disk.Move(draft.Puzzles, Puzzles);
        }
    }
}
