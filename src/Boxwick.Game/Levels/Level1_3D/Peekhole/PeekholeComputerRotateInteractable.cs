namespace Boxwick.Game.Levels.Level1_3D.Peekhole;

/// <summary>A ring of the peekhole. Its entity's name says on which side its pointer stands, and its index counts clockwise.</summary>
public sealed class PeekholeComputerRotateInteractable : PeekholeRing
{
    public const float GripSize = 0.025f;

    private const float LeastClearance = 0.00097f;

    public float distanceAmount = 0.073f;

    public override Vector3 Tip => Entity.Position + distanceAmount * Entity.Name switch
    {
        "PeekHolePointer2" or "PeekholeRingLeft" => -Entity.Right,
        "PeekHolePointer3" or "PeekholeRingRight" => Entity.Right,
        _ => Entity.Up,
    };

    protected override int Sense => -1;

    protected override float FirstAngle => 0;

    protected override (float Held, float Released) NeighbourSize => (0.001f, GripSize);

    protected override bool IsBlocked(float clearance) => clearance < LeastClearance;
}
