namespace Boxwick.Game.Core.Effects;

/// <summary>Keeps its entity's forward axis pointing at the main camera.</summary>
public sealed class FaceCamera : Component
{
    protected override void OnFrame()
    {
        if (Camera.Main is { } camera)
            Entity.LookAt(camera.Entity.Position);
    }
}
