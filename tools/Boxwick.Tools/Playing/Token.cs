namespace Boxwick.Tools.Playing;

/// <summary>The token both players chose. The values are those the game stores.</summary>
internal enum Token
{
    Bee,
    Butterfly,
}
