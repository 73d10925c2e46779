namespace Boxwick.Game.Core.Interactables;

/// <summary>What dials and strips raise as they pass or settle in a notch.</summary>
public delegate void InteractableScrolled(bool isFinished, InteractableBase interactable);
