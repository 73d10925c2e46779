namespace Boxwick.Game.Devtools.Tools;

/// <summary>Two keys for testers: one goes on to the next scene of the build, wrapping round to the first, the other starts this one again.</summary>
public sealed class DebugSceneProgressor : Component
{
    public bool DebugMode = true;
    public Key DebugKey = Key.Space;
    public Key RestartKey = Key.LeftControl;

    /// <summary>The scene after this one among those that have a build index, the loader left out; the last is followed by the first.</summary>
    public static SceneDefinition? NextAfter(int buildIndex)
    {
        var order = Stage.Known.Where(static scene => scene.BuildIndex >= 0 && scene.Name != SceneIds.ChapterLoader)
            .OrderBy(static scene => scene.BuildIndex).ToList();
        return order.Find(scene => scene.BuildIndex > buildIndex) ?? order.FirstOrDefault();
    }

    protected override void OnFrame()
    {
        if (!DebugMode || Entity.Scene != Stage.Active)
            return;
        if (Keyboard.WasPressed(DebugKey) && NextAfter(Entity.Scene.BuildIndex) is { } next)
            Go(next);
        if (Keyboard.WasPressed(RestartKey) && Stage.Definition(Entity.Scene.Name) is { } own)
            Go(own);
    }

    private void Go(SceneDefinition scene)
    {
        // A workbench has no build index and is loaded by name.
        if (scene.BuildIndex < 0 || LoadSceneAsync.IfPresent is not { } loader)
            Stage.Load(scene.Name);
        else
            Run(loader.LoadSceneAsyncByIndex(scene.BuildIndex, loadAutomatically: true, useLoadingScreen: true));
    }
}
