namespace Boxwick.Engine.Drawing;

/// <summary>How a picture combines with what is behind it.</summary>
public enum Blend
{
    Alpha,
    Additive,
    Multiply,
}
