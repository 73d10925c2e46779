namespace Boxwick.Game.Core.Effects;

/// <summary>Plays the waking blink on its entity, and lets the camera respond once the eyes are open.</summary>
public sealed class BlinkAtStart : Component
{
    private const float BlinkSeconds = 1.5f;

    public required CameraManager myManager;

    protected override void OnStart()
    {
        Entity.Require<AnimationMachine>().Enabled = true;
        RunAfter(BlinkSeconds, () => myManager.Enabled = true);
    }
}
