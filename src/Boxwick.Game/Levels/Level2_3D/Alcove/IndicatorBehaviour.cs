namespace Boxwick.Game.Levels.Level2_3D.Alcove;

/// <summary>A needle that swings to its mark when its lever has been set right in turn.</summary>
public sealed class IndicatorBehaviour : Component
{
    public Vector3 targetRotation;

    private Vector3 initialRotation;

    public void Activate() => Entity.LocalEuler = targetRotation;

    public void Reset() => Entity.LocalEuler = initialRotation;

    protected override void OnStart() => initialRotation = Entity.LocalEuler;
}
