namespace Boxwick.Game.Prototypes.Mechanisms;

/// <summary>A match box whose drawer, its first child, slides open once when it is tapped. It never reports.</summary>
public sealed class MatchInteractable : InteractableBase
{
    private const float Speed = 1 / 3f;

    /// <summary>Where the drawer stands open, in the box.</summary>
    public required Vector3 openPosition;

    public override void Interact(Vector2 position)
    {
        base.Interact(position);
        if (!canBeInteractedWith)
            return;
        canBeInteractedWith = false;
        Run(OpenBox());
    }

    private IEnumerable<Wait> OpenBox()
    {
        var drawer = Entity.Children[0];
        while (drawer.LocalPosition != openPosition)
        {
            drawer.LocalPosition = Maths.Towards(drawer.LocalPosition, openPosition, Speed * Clock.Delta);
            yield return Wait.Frame;
        }
    }
}
