namespace Boxwick.Engine.Drawing;

/// <summary>The shape of a light. Directional lights and spots shine along their object's forward direction.</summary>
public enum LightKind
{
    Point,
    Spot,
    Directional,
}
