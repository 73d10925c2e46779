namespace Boxwick.Game.Devtools.Tools;

/// <summary>A red light that blinks while the recorder records and stays lit while it replays.</summary>
public sealed class RecordingLight : Component
{
    private const float BlinkSeconds = 0.5f;

    public required InputSimulator recorder;
    public required Graphic light;

    protected override void OnAnimate() =>
        light.Enabled = recorder.replaying || (recorder.recording && (int)(Clock.Time / BlinkSeconds) % 2 == 0);
}
