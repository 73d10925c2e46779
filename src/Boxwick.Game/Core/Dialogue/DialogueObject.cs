/*
 * Refuses an empty list of lines at construction, so DialogueManager can read the first line
 * without checking.
 */
namespace Boxwick.Game.Core.Dialogue;

/// <summary>A speaker's lines, in speaking order.</summary>
public sealed class DialogueObject(params ExpressionLinePair[] lines)
{
    public IReadOnlyList<ExpressionLinePair> Message { get; } =
        lines.Length > 0 ? lines : throw new ArgumentException("A dialogue needs a line.", nameof(lines));
}
