/*
 * Waits, then pulses its entity once a second: an image by its scale, any other visual by its
 * material's colour. Both the interactable's completion and Stop lead to StopColorChange, which
 * reports, restores the normal look, ends the pulse and enables the highlights in next.
 */
namespace Boxwick.Game.Services.Hints;

/// <summary>Makes its entity pulse until an interactable reports, then hands on to the next highlights of a chain.</summary>
public sealed class HighlightUntillCompleted : Component
{
    private const float FirstWaitSeconds = 4;
    private const float PeakBrightness = 1.5f;
    private const float PeakScale = 1.25f;

    public InteractableBase? interactable;

    /// <summary>The shape of one pulse of a second.</summary>
    public Curve curve = new((0, 0), (0.5f, 1), (1, 0));
    public List<HighlightUntillCompleted> next = [];
    public bool stopped;

    private Visual? visual;
    private Color startColor;

    public delegate void HighlightDone(bool done, HighlightUntillCompleted highlighter);

    public event HighlightDone? onHighlightDone;

    /// <summary>Ends the highlight. A restore may call this before the highlight has started.</summary>
    public void StopColorChange(bool isCompleted, InteractableBase? interactable)
    {
        // Listeners are told first, before the look is restored and the next highlights are
        // enabled. Neither parameter is read; they are there to fit the interactable's event.
        onHighlightDone?.Invoke(true, this);
        Show(0);
        StopRoutines();
        foreach (var highlight in next)
            highlight.Enabled = true;
    }

    public void Stop()
    {
        stopped = true;
        StopColorChange(false, null);
    }

    protected override void OnStart()
    {
        // Stop may have come before the start, and then nothing is subscribed or pulsed.
        if (stopped)
            return;
        interactable?.onInteractableComplete += StopColorChange;
        visual = Entity.Require<Visual>();
        if (visual is not UiImage)
            startColor = visual.Material.Color;
        Run(Pulse());
    }

    private IEnumerable<Wait> Pulse()
    {
        yield return Wait.Seconds(FirstWaitSeconds);
        while (!stopped)
        {
            // Counts to StepsPerSecond inclusive, so that the last sample reaches the end of the
            // curve, where the strength is back at 0.
            for (var frame = 0; frame <= Clock.StepsPerSecond; frame++)
            {
                Show(Maths.Clamp01(curve.At(frame * Clock.Delta)));
                yield return Wait.Frame;
            }
        }
        StopColorChange(false, null);
    }

    private void Show(float strength)
    {
        // Strength 0 is the normal look, and 0.5 gives scale 1.125 or brightness 1.25. The scale
        // is set outright, so an image always returns to 1. Before the start visual is null and
        // nothing changes.
        if (visual is UiImage)
            Entity.LocalScale = new Vector3(Maths.Blend(1, PeakScale, strength));
        else
            visual?.Material.Color = startColor * Maths.Blend(1, PeakBrightness, strength);
    }
}
