namespace Boxwick.Game.Core.Dialogue;

/// <summary>Gives labels the wording of the players' token.</summary>
public sealed class BeeButterflyTextSwap : Component
{
    public required List<TextSwapContainer> swapContainer;

    protected override void OnStart()
    {
        foreach (var swap in swapContainer)
            swap.textToset.Term = GameTokenManager.instance.id == 0 ? swap.beeTerm : swap.butterflyTerm;
    }
}
