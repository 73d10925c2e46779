namespace Boxwick.Game.Levels.Level1_3D.Chess;

/// <summary>A screw's place for the screwdriver.</summary>
public sealed class ScrewdriverPlaceInteractable : PlaceInteractable;
