namespace Boxwick.Game.Services.Scrolls;

/// <summary>The kinds of picture on a scroll.</summary>
public enum E_ScrollContent
{
    None = -1,
    Box = 1,
    WhiteCube,
    BlackCube,
    Arrow,
}
