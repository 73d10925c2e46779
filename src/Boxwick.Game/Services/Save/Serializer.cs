namespace Boxwick.Game.Services.Save;

/// <summary>
/// Saves and restores a scene's puzzles and interactables, and gives the scene its settings.
/// This file holds its life and its register of who is saved.
/// </summary>
public sealed partial class Serializer : Singleton<Serializer>
{
    private const string UnnamedFolder = "Unnamed";

    /// <summary>While set, this is not the scene's instance and does not start.</summary>
    public bool TurnOffSerialiser = true;

    /// <summary>The folder, below the scene's own, that <see cref="SaveAllData"/> and <see cref="LoadAllData"/> use.</summary>
    public string FolderName = "";

    public Dictionary<string, InteractableBase> GUIDInteractableTable { get; } = [];

    public Dictionary<string, PuzzleBase> GUIDPuzzleTable { get; } = [];

    public override int Rank => Ranks.Serializer;

    // Using it names the folder: an empty name becomes the unnamed folder's for good.
    private SaveFolder CurrentFolder => new(Stage.Active.Name, FolderName = FolderName == "" ? UnnamedFolder : FolderName);

    protected override void OnCreate()
    {
        if (TurnOffSerialiser)
            return;
        base.OnCreate();
        World.Current.Get<DueSaves>();
    }

    protected override void OnStart()
    {
        if (TurnOffSerialiser)
            return;
        // This also takes the cost of looking up saved properties out of the first save.
        Survey();
        if (ChapterLoadHelper.IfPresent is { loadSaveData: true } request)
        {
            request.loadSaveData = false;
            request.onFinishedLoadImmediately += CheckLoadData;
        }
        RetrieveInteractableEndStates();
        LoadSettings();
    }

    protected override void OnDestroyed()
    {
        if (ChapterLoadHelper.IfPresent is { } request)
            request.onFinishedLoadImmediately -= CheckLoadData;
    }

    /// <summary>Registers every puzzle and interactable, inactive ones too, and notes their values in scene order.</summary>
    private Snapshot Survey()
    {
        var snapshot = new Snapshot();
        foreach (var scene in Stage.Loaded)
            Survey(scene.Roots, snapshot);
        return snapshot;
    }

    private void Survey(IReadOnlyList<Entity> entities, Snapshot snapshot)
    {
        for (var i = 0; i < entities.Count; i++)
        {
            var components = entities[i].Components;
            for (var j = 0; j < components.Count; j++)
            {
                if (components[j] is InteractableBase { Id.Length: > 0 } interactable)
                {
                    GUIDInteractableTable.TryAdd(interactable.Id, interactable);
                    snapshot.Add(interactable);
                }
                else if (components[j] is PuzzleBase { Id.Length: > 0 } puzzle)
                {
                    GUIDPuzzleTable.TryAdd(puzzle.Id, puzzle);
                    snapshot.Add(puzzle);
                }
            }
            Survey(entities[i].Children, snapshot);
        }
    }
}
