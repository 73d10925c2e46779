namespace Boxwick.Game.Prototypes.Mechanisms;

/// <summary>Marks a compartment's button; the button itself is a tap button, and the chain hears it.</summary>
public sealed class CompartmentButtonInteractable : Component;
