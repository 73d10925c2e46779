/*
 * Works the beam through two routines: FlickerOnce toggles its visibility for the stutter, and
 * Flicker changes its intensity for the later dips, so the two can overlap without undoing each
 * other. ComeOn starts both, from OnEnabled or, when flickerOnEnable is false, from the first
 * click that InputProcessor reports. Other components can run FlickerOnce by itself.
 */
namespace Boxwick.Game.Levels.Level1_3D.Emergency;

/// <summary>Gives the beam beside it a bad contact: it stutters on, and dips now and then ever after.</summary>
public sealed class VolumetricLightEffect : Component
{
    private const float FirstPressDelay = 0.6f;

    /// <summary>Otherwise the beam stays dark until the first press anywhere.</summary>
    public bool flickerOnEnable = true;

    private Routine? flickerSequence;
    private float baseIntensity;

    private BeamVisual beam => Entity.Require<BeamVisual>();

    public void StartLightBeam(Vector2 position)
    {
        // Unsubscribing here makes the beam answer to one press and ignore the rest.
        InputProcessor.instance.onProcessClick -= StartLightBeam;
        ComeOn(FirstPressDelay);
    }

    public IEnumerable<Wait> FlickerOnce(float delay)
    {
        yield return Wait.Seconds(delay);
        for (var left = Dice.Whole(4, 6); left > 0; left--)
        {
            beam.Enabled = false;
            yield return Wait.Between(0.03f, 0.205f);
            beam.Enabled = true;
            yield return Wait.Between(0.01f, 0.03f);
        }
    }

    protected override void OnEnabled()
    {
        if (flickerOnEnable)
            ComeOn(0);
    }

    protected override void OnStart()
    {
        baseIntensity = beam.Intensity;
        if (flickerOnEnable)
            return;
        InputProcessor.instance.onProcessClick += StartLightBeam;
        beam.Enabled = false;
    }

    protected override void OnDestroyed() => InputProcessor.IfPresent?.onProcessClick -= StartLightBeam;

    private void ComeOn(float delay)
    {
        Run(FlickerOnce(delay));
        // The dips loop without end, so a further call adds just the stutter and not a second
        // loop.
        flickerSequence ??= Run(Flicker());
    }

    private IEnumerable<Wait> Flicker()
    {
        while (true)
        {
            yield return Wait.Between(3, 15);
            for (var left = Dice.Whole(2, 5); left > 0; left--)
            {
                // The dip is an absolute intensity, not a share of baseIntensity, which is put
                // back after each one.
                beam.Intensity = Dice.Between(0.2f, 1.2f);
                yield return Wait.Between(0.03f, 0.05f);
                beam.Intensity = baseIntensity;
                yield return Wait.Between(0.01f, 0.03f);
            }
        }
    }
}
