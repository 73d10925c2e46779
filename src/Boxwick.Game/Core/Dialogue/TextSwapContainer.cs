namespace Boxwick.Game.Core.Dialogue;

/// <summary>A label with its wording for each token.</summary>
public sealed record TextSwapContainer(Label textToset, Term beeTerm, Term butterflyTerm);
