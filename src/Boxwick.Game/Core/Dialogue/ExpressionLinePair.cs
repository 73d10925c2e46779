namespace Boxwick.Game.Core.Dialogue;

/// <summary>One line of a dialogue, and the face that the speaker makes for it.</summary>
public readonly record struct ExpressionLinePair(Sprite Expression, Term Line);
