/*
 * Queues requests for scenes and carries them out in Advance, which handles the waiting unloads
 * first and then at most one load. A load goes through Build, where new root entities join the
 * unfinished scene, and then Open, which removes the old scenes if it replaces them.
 * AnnounceFinishedLoads must follow, as only there does a load carried out become done and raise
 * Completed.
 */
namespace Boxwick.Engine.Scenes;

/// <summary>Carries out what was asked of the <see cref="Stage"/>.</summary>
internal sealed class SceneDirector
{
    private readonly List<SceneLoad> requests = [];
    private readonly List<SceneLoad> finished = [];
    private readonly Queue<Scene> unloads = new();
    private Scene? building;

    public SceneDirector(IReadOnlyList<SceneDefinition> known)
    {
        Known = known;
        // With no scene loaded, Survivors is the active one, so Receiving has a scene to give.
        Active = Survivors;
    }

    public IReadOnlyList<SceneDefinition> Known { get; }

    public List<Scene> Loaded { get; } = [];

    public Scene Survivors { get; } = new("Survivors", SceneDefinition.NoIndex, firstFrame: 0) { IsLoaded = true };

    public Scene Active { get; set; }

    /// <summary>The scene that a new root entity joins.</summary>
    public Scene Receiving => building ?? Active;

    /// <summary>
    /// A load without a definition is queued too, and fails when its turn comes in Advance.
    /// </summary>
    public SceneLoad Request(SceneLoad load)
    {
        requests.Add(load);
        Prepare(load.Definition);
        return load;
    }

    /// <summary>Begins a scene's preparation on a worker. What fails there is left for the build to meet.</summary>
    public static void Prepare(SceneDefinition? definition)
    {
        if (definition?.Prepare is { } prepare)
            _ = Task.Run(prepare);
    }

    public void RequestUnload(Scene scene) => unloads.Enqueue(scene);

    public void Advance()
    {
        while (unloads.TryDequeue(out var scene))
            Unload(scene);

        requests.RemoveAll(static load => load.IsDone);
        // The earliest request that is ready and allowed goes first, so one held back does not
        // block those behind it.
        if (requests.Find(static load => load.IsReady && load.AllowActivation) is not { } due)
            return;
        requests.Remove(due);
        // Entered before the outcome is known, so a failed load is finished as well and a routine
        // waiting for it goes on.
        finished.Add(due);
        due.Scene = Build(due);
        due.Failed = due.Scene is null;
        if (due.Scene is not null)
            Open(due.Scene, due.Additive);
    }

    public void AnnounceFinishedLoads()
    {
        foreach (var load in finished)
            load.Finish();
        finished.Clear();
    }

    // The old scene stays until the new one stands, so a broken scene leaves the game where it was.
    private Scene? Build(SceneLoad load)
    {
        if (load.Definition is not { } definition)
        {
            Log.Warning($"There is no scene \"{load.Name}\".");
            return null;
        }

        try
        {
            // Set before the build runs, because Receiving sends new roots here as long as it is
            // not null.
            building = new Scene(definition.Name, definition.BuildIndex, Clock.Frame);
            definition.Build();
            return building;
        }
        catch (Exception fault)
        {
            Log.Fault($"The scene \"{load.Name}\" could not be built.", fault);
            // What was half built is removed. The roots go in as a copy, so their list may change
            // meanwhile.
            Entity.DestroyNow([.. building!.Roots]);
            return null;
        }
        finally
        {
            building = null;
        }
    }

    private void Open(Scene scene, bool additive)
    {
        if (!additive)
        {
            // Whoever was holding a load back goes with the old scene.
            requests.FindAll(load => !load.AllowActivation).ForEach(load => load.Abandon());
            // The newest scene goes first. Once the last is gone Active is Survivors, which lets
            // the new scene become active below; an additive load leaves any other active scene in
            // place.
            while (Loaded.Count > 0)
                Unload(Loaded[^1]);
        }
        Loaded.Add(scene);
        if (Active == Survivors)
            Active = scene;
        scene.IsLoaded = true;
        Log.Info($"Loaded {scene}.");
        Entity.FollowParent([.. scene.Roots]);
    }

    private void Unload(Scene scene)
    {
        // Skips a scene queued twice or already replaced, and Survivors, which is not put in
        // Loaded.
        if (!Loaded.Contains(scene))
            return;
        scene.IsLoaded = false;
        Entity.DestroyNow([.. scene.Roots]);
        Loaded.Remove(scene);
        World.Current.Hooks.ForgetDestroyed();
        // Runs after the removal, so the scene cannot be chosen as its own successor.
        if (Active == scene)
            Active = Loaded.LastOrDefault() ?? Survivors;
    }
}
