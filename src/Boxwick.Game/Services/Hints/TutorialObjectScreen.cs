namespace Boxwick.Game.Services.Hints;

/// <summary>A ring that pulses on the screen, round an arrow or a slot.</summary>
public sealed class TutorialObjectScreen : TutorialObject
{
    /// <summary>Carries the ring's image and its animation.</summary>
    public required Entity pulse;

    public override void Activate()
    {
        var image = pulse.Require<UiImage>();
        image.Enabled = true;
        image.Color = Color.White.WithAlpha(0);
        Switch(on: true, seconds: 0.5f);
    }

    public override void Deactivate() => Switch(on: false, seconds: 0.2f);

    private void Switch(bool on, float seconds)
    {
        isActivated = on;
        var image = pulse.Require<UiImage>();
        image.KillTweens();
        image.FadeTo(on ? 1 : 0, seconds);
        pulse.Require<AnimationMachine>().Enabled = on;
    }
}
