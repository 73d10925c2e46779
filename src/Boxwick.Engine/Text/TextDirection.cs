namespace Boxwick.Engine.Text;

/// <summary>Which way a language's lines are read.</summary>
public enum TextDirection
{
    LeftToRight,
    RightToLeft,
}
