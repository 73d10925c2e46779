namespace Boxwick.Game.Core.Cameras;

/// <summary>Marks the node at which a scene begins.</summary>
public sealed class CameraBeginNode : Component;
