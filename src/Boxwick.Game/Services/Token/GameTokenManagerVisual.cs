namespace Boxwick.Game.Services.Token;

/// <summary>A token holder that goes with its scene.</summary>
public sealed class GameTokenManagerVisual : TokenHolder<GameTokenManagerVisual>;
