namespace Boxwick.Game.Frontend.Buttons;

/// <summary>Marks an unseen graphic that is there only to make a thin control easier to hit.</summary>
public sealed class RaycastPaddingHelper : Component;
