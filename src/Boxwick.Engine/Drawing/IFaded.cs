namespace Boxwick.Engine.Drawing;

/// <summary>Something with an opacity but no colour of its own.</summary>
public interface IFaded : IAlive
{
    float Alpha { get; set; }
}
