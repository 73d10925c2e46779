namespace Boxwick.Game.Prototypes.Mechanisms;

/// <summary>A mechanical finger that slides out along the world's z and back; the index finger goes the other way.</summary>
public sealed class FingerBehaviour : Component
{
    private const float Reach = 0.2f;
    private const float Speed = 7;

    public bool isActivated;
    public Vector3 originalStartPos;
    public bool indexFinger;

    public void SetActivated(bool activated)
    {
        isActivated = activated;
        Run(activated
            ? MoveFinger(originalStartPos, originalStartPos + new Vector3(0, 0, indexFinger ? -Reach : Reach))
            : MoveFinger(Entity.Position, originalStartPos));
    }

    protected override void OnStart() => originalStartPos = Entity.Position;

    private IEnumerable<Wait> MoveFinger(Vector3 startPos, Vector3 targetPos)
    {
        for (var s = 0f; s < 1; s += Speed * Clock.Delta)
        {
            Entity.Position = startPos + (targetPos - startPos) * MathF.Min(s, 1);
            yield return Wait.EndOfFrame;
        }
    }
}
