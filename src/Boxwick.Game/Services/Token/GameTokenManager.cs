namespace Boxwick.Game.Services.Token;

/// <summary>The token for the whole run. Puzzles read it as they start and choose one of their two variants.</summary>
public sealed class GameTokenManager : TokenHolder<GameTokenManager>
{
    /// <summary>The token, or the bee where there is no manager.</summary>
    public static int Current => IfPresent?.id ?? Bee;

    protected override bool KeepsFirst => true;

    public static TChoice Choose<TChoice>(TChoice bee, TChoice butterfly) => Current == Bee ? bee : butterfly;

    protected override void OnCreate()
    {
        base.OnCreate();
        if (IfPresent == this)
            Entity.SurviveSceneChanges();
    }
}
