namespace Boxwick.Game.Levels.Level1_3D.Panel;

/// <summary>The lamps beside the panel's knob: red blinks and beeps from the moment this is switched on, until green takes over.</summary>
public sealed class ButtonLights : Component
{
    private const float HalfBlink = 0.5f;

    public required Visual redButton, greenButton;
    public required AudioEvent redLight;

    /// <summary>Not the knob's own source, which loops while it is turned.</summary>
    public required SoundSource myAudio;

    private Routine? flickerLights;
    private bool noRedLight;

    /// <summary>True goes to green for good; false starts the blinking afresh.</summary>
    public void EnableLight(bool onComplete)
    {
        noRedLight |= onComplete;
        flickerLights?.Stop();
        redButton.Material.EmissionOn = false;
        greenButton.Material.EmissionOn = noRedLight;
        if (!noRedLight)
            flickerLights = Run(FlickerLights());
    }

    protected override void OnStart() => EnableLight(false);

    private IEnumerable<Wait> FlickerLights()
    {
        while (true)
        {
            yield return Wait.Seconds(HalfBlink);
            redButton.Material.EmissionOn = true;
            redLight.Play(myAudio, 0);
            yield return Wait.Seconds(HalfBlink);
            redButton.Material.EmissionOn = false;
        }
    }
}
