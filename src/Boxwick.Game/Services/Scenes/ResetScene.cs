namespace Boxwick.Game.Services.Scenes;

/// <summary>For a button that starts the active scene over.</summary>
public sealed class ResetScene : Component
{
    public void ResetSceneMethod() => Stage.Load(Stage.Active.Name);
}
