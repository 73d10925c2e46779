namespace Boxwick.Game.Levels.Level2_3D.Alcove;

/// <summary>
/// The tank panel beside the pipe maze. The solved maze turns the tank over; the panel's button then flips a plate, raises a pump
/// and turns a handle, and wakes a slider and a lever whose settings the needle reads out together: 45 degrees a notch of the
/// slider, 180 less 90 a position of the lever. It locks nothing. Its interactables: [0] the button, [1] and [2] the slider and
/// the lever. It keeps no step.
/// </summary>
public sealed class PipeTankPuzzle : PuzzleBase
{
    private const float TankDelay = 0.7f;
    private const float PumpRise = 0.05280535f * 0.5f;
    private const float NeedleFollow = 12;

    /// <summary>Eases every movement of the panel.</summary>
    public Curve curve = Curve.Smooth;

    public required Entity tank, flipPanel, pump, handle, indicator;

    private float leverRotation;
    private float sliderRotation;
    private float currentRotation;

    public void OpenTank() => Run(OpenTankAnimation());

    public override void InteractableCompleted(bool isFinished, InteractableBase interactable)
    {
        base.InteractableCompleted(isFinished, interactable);
        if (interactable is ButtonInteractable)
        {
            Run(RestAnimation());
            interactable.Entity.LocalEuler = new Vector3(-60, 0, 0);
        }
        if (interactable is IndexSliderInteractable slider)
            sliderRotation = slider.CurrentIndex * 45;
        if (interactable is LeverIndexInteractable lever)
            leverRotation = lever.currentIndex * -90 + 180;
    }

    protected override void OnFrame()
    {
        currentRotation += Clock.Delta * (leverRotation + sliderRotation - currentRotation) * NeedleFollow;
        indicator.LocalEuler = new Vector3(0, 0, currentRotation);
    }

    private IEnumerable<Wait> OpenTankAnimation()
    {
        yield return Wait.Seconds(TankDelay);
        yield return Eased(1, share => tank.LocalEuler = new Vector3(share * 180, 0, 0));
    }

    private IEnumerable<Wait> RestAnimation()
    {
        yield return Wait.Frame;
        yield return Eased(1, share => flipPanel.LocalEuler = new Vector3(share * 180, 0, 0));
        var start = pump.LocalPosition;
        yield return Eased(1, share => pump.LocalPosition = start + Vector3.UnitY * PumpRise * share);
        yield return Eased(1, share => handle.LocalEuler = new Vector3(0, 0, share * -90));
        EnableAndHear(interactables[1]);
        EnableAndHear(interactables[2]);
    }

    private Wait Eased(float seconds, Action<float> show) => Wait.Over(seconds, share => show(curve.At(share)));
}
