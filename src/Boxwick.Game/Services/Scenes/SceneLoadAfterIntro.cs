namespace Boxwick.Game.Services.Scenes;

/// <summary>Marks a scene as one that follows the splash. It has no behaviour.</summary>
public sealed class SceneLoadAfterIntro : Component;
