namespace Boxwick.Game.Core.Interactables.Rails;

/// <summary>A drop target that puts a piece on the rails. Mazes know it by its kind.</summary>
public sealed class RailPlaceInteractable : PlaceInteractable;
