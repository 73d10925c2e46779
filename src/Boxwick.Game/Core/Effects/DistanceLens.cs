namespace Boxwick.Game.Core.Effects;

/// <summary>Glass whose look depends on how far away the main camera is.</summary>
public abstract class DistanceLens : Component
{
    private float distance;

    protected sealed override void OnFrame()
    {
        if (Camera.Main is { } camera)
            distance = Vector3.Distance(camera.Entity.Position, Entity.Position);
        Show(distance);
    }

    protected abstract void Show(float distance);
}
