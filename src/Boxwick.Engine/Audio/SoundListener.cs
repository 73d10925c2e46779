namespace Boxwick.Engine.Audio;

/// <summary>The ears, usually on the camera. The one enabled last hears; with none, only sources without a range are heard.</summary>
public sealed class SoundListener : Component
{
    internal static SoundListener? Current => Roster<SoundListener>.Members is [.., var last] ? last : null;

    protected override void OnEnabled() => Roster<SoundListener>.Members.Add(this);

    protected override void OnDisabled() => Roster<SoundListener>.Members.Remove(this);
}
