namespace Boxwick.Game.Core.Effects;

/// <summary>Keeps its entity's forward axis pointing at the entity named <see cref="CameraName"/>.</summary>
public sealed class LookAtCamera : Component
{
    public const string CameraName = "ActualCamera";

    private Entity? camera;

    protected override void OnFrame()
    {
        if (camera is not { IsActiveInScene: true })
            camera = Find.Named(CameraName) ?? throw new InvalidOperationException($"The scene has no '{CameraName}'.");
        Entity.LookAt(camera.Position);
    }
}
