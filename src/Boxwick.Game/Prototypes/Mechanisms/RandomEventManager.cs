using Boxwick.Game.Levels.Level1_3D.Emergency;

namespace Boxwick.Game.Prototypes.Mechanisms;

/// <summary>Fires once, a set time after the scene loaded: the room's beam stutters and the camera gives a small jolt.</summary>
public sealed class RandomEventManager : Component
{
    private const float Jolt = 0.3f;

    public float timeSinceStartEvent;
    public bool eventStarted;

    protected override void OnFrame()
    {
        if (eventStarted || Clock.SinceSceneLoad <= timeSinceStartEvent)
            return;
        eventStarted = true;
        Run(ShowEffect());
    }

    private IEnumerable<Wait> ShowEffect()
    {
        yield return Wait.Frame;
        yield return Wait.Seconds(0.2f);
        CameraShake.IfPresent?.AddTrauma(Jolt, reset: false);
        if (Find.First<VolumetricLightEffect>() is { } beam)
            Run(beam.FlickerOnce(0));
    }
}
