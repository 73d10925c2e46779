namespace Boxwick.Game.Devtools.Tools;

/// <summary>
/// The tester's panel: a button for each scene of the build, the frame-rate and demo-timer toggles, the scene's save folders (a tap
/// loads one, a press held over two seconds deletes it), saving under a typed name, check-points shipped with the game, reloading
/// the scene and switching the token. Only a developer's game holds it.
/// </summary>
public sealed class CheatCanvasBehaviour : Component
{
    /// <summary>A press held longer than this on a folder's button deletes the folder.</summary>
    public const float DeleteHoldSeconds = 2;

    private const string SettingsFolder = "Settings";
    private const string CheckpointRoot = "SaveData";

    public required Entity loaderHolder;
    public required Entity saveLoaderHolder;
    public required Entity modeLoader;

    /// <summary>Inactive; every generated button is a copy of it, with a label among its children; a <see cref="PressTimer"/> on it times the presses on folders.</summary>
    public required Entity levelLoadPrefab;

    public required UiGrid levelLoadParent;
    public required UiGrid saveFileParent;

    /// <summary>Where the check-point buttons go.</summary>
    public required UiGrid checkpointParent;

    public required UiTextField field;

    public bool isToggled;

    /// <summary>The active scene's save folders, by name, as the disk lists them ("Settings" included).</summary>
    public List<string> fileInfos = [];

    /// <summary>The check-points shipped for the active scene, by folder name.</summary>
    public List<string> fileInfosCheckpoint = [];

    private readonly List<Entity> folderButtons = [];
    private readonly List<Entity> checkpointButtons = [];

    private static IDisk Disk => World.Current.Disk;

    private string SceneName => Entity.Scene.Name;

    private string SaveRoot => $"{SaveFolder.Root}/{SceneName}";

    /// <summary>The scenes a tester may go to: every one with a build index but the splash and the loader.</summary>
    public static IEnumerable<SceneDefinition> Destinations() =>
        Stage.Known.Where(static scene => scene.BuildIndex > SceneIds.SplashIndex && scene.Name != SceneIds.ChapterLoader)
            .OrderBy(static scene => scene.BuildIndex);

    public void ToggleCheat()
    {
        isToggled = !isToggled;
        Log.Info($"The tester's panel is {(isToggled ? "open" : "closed")}.");
        modeLoader.Active = isToggled;
        loaderHolder.Active = isToggled;
        if (Serializer.IfPresent is not null)
            saveLoaderHolder.Active = isToggled;
        if (isToggled)
            CheckSaveData();
    }

    /// <summary>Goes to the scene of that build index through the loader, as a player would.</summary>
    public void LoadLevel(int index)
    {
        if (Stage.Definition(index) is not { } scene)
        {
            Log.Warning($"There is no scene with build index {index}.");
            return;
        }
        if (ChapterLoadHelper.IfPresent is { } request)
        {
            request.levelToLoad = scene.Name;
            Stage.Load(SceneIds.ChapterLoader);
        }
        else
        {
            Stage.Load(scene.Name);
        }
    }

    public void CheckSaveData()
    {
        ClearButtons(folderButtons);
        try
        {
            Disk.CreateFolder(SaveRoot);
            fileInfos = [.. Disk.Folders(SaveRoot).Select(NameOf)];
        }
        catch (IOException failure)
        {
            Log.Warning($"Could not list the saves of {SceneName}: {failure.Message}");
            fileInfos = [];
        }
        for (var i = 0; i < fileInfos.Count; i++)
        {
            if (fileInfos[i] == SettingsFolder)
                continue;
            var index = i;
            var button = AddButton(saveFileParent, fileInfos[i], folderButtons);
            var timer = button.Entity.Get<PressTimer>() ?? button.Entity.Add(new PressTimer());
            button.Clicked += () => LoadData(index, timer.TakeHeldSeconds());
        }
        ListCheckpoints();
    }

    /// <summary>Loads save folder <paramref name="index"/> of <see cref="fileInfos"/>.</summary>
    public void LoadData(int index) => LoadData(index, heldSeconds: 0);

    /// <summary>Deletes the folder after a hold of more than two seconds; otherwise loads it and closes the panel.</summary>
    public void LoadData(int index, float heldSeconds)
    {
        if (index < 0 || index >= fileInfos.Count || Serializer.IfPresent is not { } serializer)
            return;
        var name = fileInfos[index];
        if (heldSeconds > DeleteHoldSeconds)
        {
            Disk.DeleteFolder($"{SaveRoot}/{name}");
            Log.Info($"Deleted the save \"{name}\" of {SceneName}.");
            CheckSaveData();
            return;
        }
        serializer.FolderName = name;
        serializer.LoadAllData("");
        ToggleCheat();
    }

    public void LoadDataCheckpoint(int index)
    {
        if (index < 0 || index >= fileInfosCheckpoint.Count)
        {
            Log.Warning($"There is no check-point {index} for {SceneName}.");
            return;
        }
        if (Serializer.IfPresent is not { } serializer)
            return;
        serializer.FolderName = fileInfosCheckpoint[index];
        serializer.LoadAllData("checkpoint");
        ToggleCheat();
    }

    /// <summary>Saves under the typed name, which stays the folder for every later save of the scene; with none, under the current one.</summary>
    public void SaveData()
    {
        if (Serializer.IfPresent is not { } serializer)
            return;
        if (field.Text == "")
        {
            serializer.SaveAllData();
            return;
        }
        serializer.FolderName = field.Text;
        serializer.SaveAllData();
        CheckSaveData();
    }

    /// <summary>Starts the scene afresh. A scene without a build index is found by its name.</summary>
    public void Reload()
    {
        ChapterLoadHelper.IfPresent?.levelToLoad = "";
        Stage.Load(SceneName);
    }

    public void SetMode(int mode) => GameTokenManager.IfPresent?.SetTokenID(mode);

    public void ToggleDemoTimer()
    {
        if (DemoPopup.IfPresent is { } timer)
            timer.enableTimer = !timer.enableTimer;
    }

    public void ToggleFrameRateOverlay() => Find.First<FrameRateOverlay>(includeInactive: true)?.Toggle();

    protected override void OnStart()
    {
        foreach (var scene in Destinations())
        {
            var index = scene.BuildIndex;
            AddButton(levelLoadParent, scene.Name, owned: null).Clicked += () => LoadLevel(index);
        }
        AddButton(levelLoadParent, "Toggle FPS", owned: null).Clicked += ToggleFrameRateOverlay;
        AddButton(levelLoadParent, "Toggle Demo Timer", owned: null).Clicked += ToggleDemoTimer;
    }

    private static string NameOf(string path) => path[(path.LastIndexOf('/') + 1)..];

    private void ListCheckpoints()
    {
        ClearButtons(checkpointButtons);
        fileInfosCheckpoint = [.. Content.Folders($"{CheckpointRoot}/{SceneName}").Select(NameOf)];
        for (var i = 0; i < fileInfosCheckpoint.Count; i++)
        {
            var index = i;
            AddButton(checkpointParent, fileInfosCheckpoint[i], checkpointButtons).Clicked += () => LoadDataCheckpoint(index);
        }
    }

    private UiButton AddButton(UiGrid grid, string caption, List<Entity>? owned)
    {
        var copy = grid.AddCopy(levelLoadPrefab);
        copy.Name = caption;
        copy.InChildren<Label>()!.Text = caption;
        owned?.Add(copy);
        return copy.Require<UiButton>();
    }

    private static void ClearButtons(List<Entity> buttons)
    {
        foreach (var button in buttons)
        {
            // Gone from the layout at once, though destruction waits for the end of the step.
            button.Active = false;
            button.Destroy();
        }
        buttons.Clear();
    }
}
