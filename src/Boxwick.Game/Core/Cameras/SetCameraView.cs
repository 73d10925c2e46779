namespace Boxwick.Game.Core.Cameras;

/// <summary>A marker without behaviour.</summary>
public sealed class SetCameraView : Component;
