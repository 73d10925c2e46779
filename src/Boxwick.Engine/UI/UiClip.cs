namespace Boxwick.Engine.UI;

/// <summary>Hides whatever lies outside its entity's rectangle, on and below that entity, from the eye and from the pointer.</summary>
public sealed class UiClip : Component;
