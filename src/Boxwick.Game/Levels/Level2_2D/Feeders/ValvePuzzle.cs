namespace Boxwick.Game.Levels.Level2_2D.Feeders;

/// <summary>The spindle under the drop sign. The wheel goes on it, and a whole turn opens the hatch of the pump.</summary>
public sealed class ValvePuzzle : PuzzleBase
{
    public const int WheelOn = 1, Turned = 2;

    /// <summary>The valve as the wall shows it, turning with the wheel.</summary>
    public required Entity valveSmall;

    /// <summary>The way into the pump.</summary>
    public required ChangeCameraView2D bloodView;
    public required Camera2DView backView;

    private InteractableBase Spindle => interactables[0];

    private RotateInteractable Wheel => (RotateInteractable)interactables[1];

    public override void InteractableCompleted(bool isFinished, InteractableBase interactable)
    {
        base.InteractableCompleted(isFinished, interactable);
        if (interactable is PlaceInteractable)
        {
            valveSmall.Active = true;
            OfferWheel();
            ReachStep(WheelOn);
        }
        else if (interactable is RotateInteractable && CurrentPuzzleStep == WheelOn)
        {
            ReachStep(Turned);
            Wheel.Enabled = false;
            bloodView.Enabled = true;
            CameraManager2D.instance.SetCameraNode(backView, E_ViewDirection.Back, immediately: true);
            Find.First<EndPumpPuzzle2D>()?.Activate();
        }
    }

    protected override void OnStart()
    {
        SetSteps(LoadStep1, LoadStep2);
        base.OnStart();
    }

    protected override void OnFrame()
    {
        if (CurrentPuzzleStep == WheelOn)
            valveSmall.LocalEuler = new Vector3(0, 0, Wheel.GetCurrentRotation());
    }

    private void OfferWheel()
    {
        Wheel.Entity.Active = true;
        EnableAndHear(Wheel);
    }

    private void LoadStep1()
    {
        Spindle.Enabled = false;
        valveSmall.Active = true;
        OfferWheel();
    }

    // The pump has its step by now: the way in stays open only while it waits to be worked.
    private void LoadStep2()
    {
        Wheel.Enabled = false;
        bloodView.Enabled = Find.First<EndPumpPuzzle2D>() is not { } pump || pump.WaitsToBeWorked;
    }
}
