namespace Boxwick.Engine.Drawing;

/// <summary>Something whose colour can be set, and so tweened and animated.</summary>
public interface ITinted : IAlive
{
    Color Color { get; set; }
}
