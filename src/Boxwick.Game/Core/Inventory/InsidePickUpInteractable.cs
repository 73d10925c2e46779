namespace Boxwick.Game.Core.Inventory;

/// <summary>
/// Something that a press lifts a little where it lies. The next press, anywhere, selects it, and that release sets it down.
/// </summary>
public class InsidePickUpInteractable : DragInteractable
{
    public const string EffectName = "DissappearEffect";

    private const float LiftRate = 8;
    private const float SettleSeconds = 0.25f;
    private const float LiftedHighlight = 1.2f;

    private static readonly Vector3 Lift = new(0, 0.0025f, 0);

    public required Curve curve;
    public string Name = "";
    public float zValue;

    protected Vector2 startPositionCursor;

    private Vector3 initialPosition;
    private bool selected;
    private float lerpValue = 1;

    public override void Interact(Vector2 position)
    {
        base.Interact(position);
        startPositionCursor = position;
        if (selected)
            return;
        selected = true;
        InputProcessor.instance.onProcessClick += ProcessClick;
        targetColorMultiplier = LiftedHighlight;
    }

    // The lift and the highlight outlast the press.
    public override void StopInteraction(Vector2 position) => Reset();

    public void ProcessClick(Vector2 position)
    {
        SelectionManager.instance.SelectElement(this);
        InputProcessor.instance.onClickRelease += ReleaseClick;
        InputProcessor.instance.onProcessClick -= ProcessClick;
    }

    public void ReleaseClick(Vector2 position, float duration, float distance)
    {
        lerpValue = 0;
        selected = false;
        targetColorMultiplier = 1;
        InputProcessor.instance.onClickRelease -= ReleaseClick;
    }

    /// <summary>A drop target has taken it: it vanishes, in a puff if the scene has one.</summary>
    public virtual void PlacedObject()
    {
        if (Find.Named(EffectName) is { } effect)
        {
            effect.Position = Entity.Position;
            effect.Rotation = Entity.Rotation;
            effect.Get<AnimationMachine>()?.Play(EffectName, 0);
        }
        Entity.Active = false;
    }

    protected override void OnStart()
    {
        base.OnStart();
        initialPosition = Entity.Position;
    }

    protected override void Advance()
    {
        if (selected)
        {
            Entity.Position = Maths.Blend(Entity.Position, initialPosition + Lift, LiftRate * Clock.Delta);
        }
        else if (lerpValue < 1)
        {
            lerpValue += Clock.Delta / SettleSeconds;
            Entity.Position = Maths.Blend(initialPosition + Lift, initialPosition, curve.At(lerpValue));
        }
    }
}
