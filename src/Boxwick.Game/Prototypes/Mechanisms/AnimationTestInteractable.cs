namespace Boxwick.Game.Prototypes.Mechanisms;

/// <summary>A picture that jumps up when tapped and drops back with the easing that the scene chose.</summary>
public sealed class AnimationTestInteractable : InteractableBase
{
    private const float Jump = 0.2f;
    private const float DropSeconds = 0.4f;

    public Vector3 startPosition;
    public Ease myEase;

    public override void Interact(Vector2 position)
    {
        base.Interact(position);
        Entity.Get<SpriteVisual>()?.Enabled = true;
        Entity.Position = startPosition + Jump * Vector3.UnitY;
        Entity.MoveYTo(startPosition.Y, DropSeconds, myEase);
    }

    protected override void OnStart()
    {
        base.OnStart();
        startPosition = Entity.Position;
    }
}
