using Boxwick.Game.Levels.Level1_3D.Terminal;

namespace Boxwick.Game.Levels.Level1_3D.Fan;

/// <summary>
/// Mounting the fan, and taking the key and the slide that its draught uncovers. Its first interactable is the mount, which switches
/// on the fan and its time display.
/// </summary>
public sealed class FanPuzzle1 : PuzzleBase
{
    private const int Running = 1, OnlyKeyTaken = 2, OnlySlideTaken = 3, BothTaken = 4;

    public required FanRotateInteractable fan;
    public required PickUpInteractable key, dia;

    /// <summary>The node at the paper, closed once there is nothing left there.</summary>
    public required CameraNode zoomedNode;

    private PlaceInteractable Mount => (PlaceInteractable)interactables[0];

    public override void InteractableCompleted(bool isFinished, InteractableBase interactable)
    {
        base.InteractableCompleted(isFinished, interactable);
        if (interactable == Mount)
        {
            fan.StartFan();
            CurrentPuzzleStep = Running;
            ComputerPuzzle.instance.FanDone();
        }
        else if (CurrentPuzzleStep == Running)
        {
            CurrentPuzzleStep = interactable == key ? OnlyKeyTaken : OnlySlideTaken;
        }
        else
        {
            CurrentPuzzleStep = BothTaken;
            CloseNode();
        }
    }

    protected override void OnStart()
    {
        SetSteps(LoadStep1, LoadStep2, LoadStep3, CloseNode);
        base.OnStart();
        key.onInteractableComplete += InteractableCompleted;
        dia.onInteractableComplete += InteractableCompleted;
    }

    private void CloseNode() => zoomedNode.Enabled = zoomedNode.ReactivateCollider = false;

    private void LoadStep1()
    {
        Mount.ShowAsPlaced();
        fan.DoneFan();
    }

    private void LoadStep2()
    {
        if (CurrentPuzzleStep != OnlySlideTaken)
            key.HideAsCollected();
    }

    private void LoadStep3() => dia.HideAsCollected();
}
