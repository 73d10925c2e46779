/*
 * Runs two endless routines, one for the big spark and one for the beam, from StartEmergencyFX
 * until StopEmergencyFX. In between, selecting EndNode rests the spark by the screen and the big
 * spark, and leaving it wakes them, while the beam flickers on regardless.
 */
namespace Boxwick.Game.Levels.Level1_3D.Emergency;

/// <summary>The sparks and the stuttering beam between the pull of the lever and the lightning.</summary>
public sealed class EmergencyFXController : Component
{
    private const int FlickersPerBlink = 3;

    public required Entity cubeSpark;
    public required BeamVisual lightBeam;

    /// <summary>The first is the one at the screen, which rests while the player reads.</summary>
    public required List<Entity> sideSparks;

    public required AudioEvent sparkEvent;
    public required AudioEvent sparkLoop;
    public required SoundSource myAudio1;
    public required SoundSource myAudio2;
    public CameraNode EndNode = null!;

    private Routine? sparkFX;
    private Routine? spotLightFX;
    private float startIntensity;

    public void StartEmergencyFX(bool fromLoad)
    {
        EndNode.onNodeSelected += ToggleScreenLightingFX;
        sparkEvent.Play(myAudio1, 0);
        myAudio2.Loop = true;
        sparkLoop.Play(myAudio2, 0);
        spotLightFX = Run(BlinkSpotLight());
        sideSparks.ForEach(static spark => spark.Active = true);
        // Must follow the line that turns the side sparks on, as it may turn the first off again.
        // After a load it acts as if the node were selected, so the screen starts calm.
        ToggleScreenLightingFX(selected: fromLoad, EndNode);
    }

    public void StopEmergencyFX()
    {
        sparkFX?.Stop();
        // The starting intensity is known only once the beam's routine has run; without this test
        // the beam could be set to zero.
        if (spotLightFX is not null)
        {
            spotLightFX.Stop();
            lightBeam.Intensity = startIntensity;
        }
        sideSparks.ForEach(static spark => spark.Active = false);
        EndNode.onNodeSelected -= ToggleScreenLightingFX;
    }

    public void ToggleScreenLightingFX(bool selected, CameraNode node)
    {
        sideSparks[0].Active = !selected;
        if (selected)
        {
            sparkFX?.Stop();
            // Cleared so that the next deselection starts a new routine. While one runs, the other
            // branch keeps it and does not start a second.
            sparkFX = null;
        }
        else
        {
            sparkFX ??= Run(BigSpark());
        }
    }

    private IEnumerable<Wait> BigSpark()
    {
        while (true)
        {
            cubeSpark.Active = true;
            yield return Wait.Between(0.1f, 0.3f);
            sparkEvent.Play(myAudio1, 0);
            cubeSpark.Active = false;
            yield return Wait.Between(5, 9);
            sparkEvent.Play(myAudio1, 0);
        }
    }

    private IEnumerable<Wait> BlinkSpotLight()
    {
        startIntensity = lightBeam.Intensity;
        while (true)
        {
            for (var i = 0; i < FlickersPerBlink; i++)
            {
                // Counted from the starting intensity, so the flickers do not drift. Three of them
                // last 0.15 to 0.36 seconds in all, before a steady pause.
                lightBeam.Intensity = startIntensity + Dice.Between(-2, 5);
                yield return Wait.Between(0.05f, 0.12f);
            }
            lightBeam.Intensity = startIntensity;
            yield return Wait.Between(0.3f, 0.5f);
        }
    }
}
