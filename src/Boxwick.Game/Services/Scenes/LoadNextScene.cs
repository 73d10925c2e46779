namespace Boxwick.Game.Services.Scenes;

/// <summary>For a button that goes on to the next build index, and from the last to the first.</summary>
public sealed class LoadNextScene : Component
{
    public static int NextIndex => (Stage.Active.BuildIndex + 1) % Math.Max(1, Stage.Known.Max(scene => scene.BuildIndex) + 1);

    public void NextScene() =>
        Run(LoadSceneAsync.instance.LoadSceneAsyncByIndex(NextIndex, loadAutomatically: true, useLoadingScreen: true));
}
