namespace Boxwick.Game.Core.Effects;

/// <summary>Names the part of a printed sheet that its printer shows once the sheet is far enough out.</summary>
public sealed class LinkedChild : Component
{
    public required Entity childToEnable;
}
