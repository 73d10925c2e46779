namespace Boxwick.Game.Levels.Level2_3D.Microscope;

/// <summary>The slide's clip on the microscope's stage: it can be pushed about under the finger, and does nothing else.</summary>
public sealed class MicroscopeDragInteractable : DragInteractable;
