namespace Boxwick.Game.Levels.Level1_3D.Peekhole;

/// <summary>The ring of the plain peekhole. It counts anticlockwise, and knocks when its pointer runs into a neighbour.</summary>
public sealed class PeekholeRotateInteractable : PeekholeRing
{
    public const float Reach = 0.05f;

    private bool hasBonked;

    public override Vector3 Tip => Entity.Position + Reach * Entity.Name switch
    {
        "PeekHolePointer2" => Entity.Right,
        "PeekHolePointer3" => -Entity.Right,
        _ => Entity.Up,
    };

    protected override int Sense => 1;

    protected override (float Held, float Released) NeighbourSize => (0.022f, 0.04f);

    protected override bool IsBlocked(float clearance)
    {
        var blocked = clearance == 0;
        if (blocked && !hasBonked && Entity.GetAll<SoundSource>() is [_, var myOtherAudio, ..])
        {
            snapSound?.Play(myOtherAudio, 0);
            myOtherAudio.Volume /= 2;
        }
        return hasBonked = blocked;
    }
}
