/*
 * Gives the save and loading tests a game small enough to predict. On lists the scenes and creates
 * the Player, Started goes on into the first past level, and AdvanceTo makes the change that most
 * tests save and restore. Padlock and Lever are looked up in the current Serializer at each use,
 * so they follow a restart to the rebuilt objects, but they work only while a level is open.
 */
using Boxwick.Scenes;
using Boxwick.Scenes.Rigs;
using Boxwick.Tools.Playing;

namespace Boxwick.Tests.Game.Services;

/// <summary>The real splash, loader and loading screen round an empty menu, an end scene and four copies of one bare level.</summary>
internal static class SmallGame
{
    /// <summary>
    /// The tests look for the game's files under these paths, so they must follow a change to its
    /// folder layout.
    /// </summary>
    public const string Folder = "Serialization/SaveFiles/2DTest/AutoSave";
    public const string Puzzles = $"{Folder}/Puzzles.json";
    public const string Interactables = $"{Folder}/Interactables.json";
    public const string Settings = "Serialization/SaveFiles/Settings.json";

    public static StepPuzzle Padlock => (StepPuzzle)Serializer.instance.GUIDPuzzleTable["lock"];

    public static InteractableBase Lever => Serializer.instance.GUIDInteractableTable["lever"];

    /// <summary>A player in a game that has not opened any scene yet. <paramref name="furnish"/> adds to each level.</summary>
    public static Player On(IDisk? disk = null, Action? furnish = null, Token token = Token.Bee)
    {
        SceneDefinition[] scenes =
        [
            .. SceneList.Shipped.Where(scene => scene.Name is SceneIds.Splash or SceneIds.ChapterLoader or SceneIds.LoadingScreen),
            new(SceneIds.MainMenu, () => GameServices.Build(), SceneIds.MainMenuIndex),
            new(SceneIds.End, () => GameServices.Build().Entity.Add(new EmptyPuzzle { Id = "end" }), SceneIds.EndIndex),
            new(SceneIds.PastLevel1, Level, SceneIds.PastLevel1Index),
            new(SceneIds.FutureLevel1, Level, SceneIds.FutureLevel1Index),
            new(SceneIds.PastLevel2, Level, SceneIds.PastLevel2Index),
            new(SceneIds.FutureLevel2, Level, SceneIds.FutureLevel2Index),
        ];
        // With no disk given, each call gets its own MemoryDisk, so saves do not pass from one
        // player to another.
        return new Player(token, new WorldSetup { Scenes = scenes, Disk = disk ?? new MemoryDisk() });

        void Level()
        {
            GameServices.Build();
            StartOverlay.Build();
            AwardPopup.Build();
            ScreenFade.Build();
            SceneMusic.Build().WithTracks(Tracks.Menu, Sounds.Award.clips[0]);
            new Entity("Input").Add(new InputProcessor()).Entity.Add(new InteractionManager());
            new Entity("Holder").Add(new SettingsHolder { Id = "holder" });
            // This id and the lever's are the keys that Padlock and Lever look up, and they also
            // stand in the expected file text.
            new Entity("Padlock").Add(new StepPuzzle { Id = "lock" });
            new Entity("Lever").Add(new InteractableBase { Id = "lever" });
            // Runs last, so the additions find the services, the lock and the lever already in
            // place.
            furnish?.Invoke();
        }
    }

    public static Player Started(IDisk? disk = null, Action? furnish = null) => On(disk, furnish).StartLevel(SceneIds.PastLevel1);

    /// <summary>Changes both files at once: the lock's step, and the lever's height to match it.</summary>
    public static void AdvanceTo(this Player player, int step)
    {
        Padlock.CurrentPuzzleStep = step;
        Lever.MyCurrentState = (int)E_InteractableState.ModifiedState;
        // The height equals the step, so step 2 puts the lever at (0.1, 2, 0) and a test can tell
        // whether both files belong together. Both changes precede the single Step, which lets one
        // save cover them.
        Lever.Entity.LocalPosition = new Vector3(0.1f, step, 0);
        player.Step();
    }

    /// <summary>
    /// Any warning among the player's lines counts, not just one from the latest action.
    /// </summary>
    public static bool WasWarned(this Player player) => player.Lines.Exists(line => line.Level == LogLevel.Warning);
}
