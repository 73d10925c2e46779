namespace Boxwick.Game.Prototypes.Mechanisms;

/// <summary>
/// A panel that turns its back to the player, half a turn about its upright, each time it is switched on. Switching it on neither
/// switches on its interactables nor changes its state.
/// </summary>
public sealed class SliderPanelPuzzle : PuzzleBase
{
    private const float HalfTurn = 180;

    /// <summary>The shape of the turn, over a second.</summary>
    public required Curve curve;

    public IEnumerable<Wait> StartAnimation()
    {
        var from = Entity.LocalEuler;
        yield return Wait.Over(1, time => Entity.LocalEuler = from + new Vector3(0, HalfTurn * curve.At(time), 0));
    }

    protected override void OnEnabled() => Run(StartAnimation());
}
