namespace Boxwick.Game.Levels.Level2_3D.Lab;

/// <summary>
/// The straw station under the pump: the glass straw goes in its holder, and the crank beside it is turned until the blood has been
/// sucked up, which opens the pump's valve door. Interactable 0 is the holder, which switches the crank on; 1 the crank.
/// Steps: 1 the straw in, 2 the blood sucked up.
/// </summary>
public sealed class BloodPuzzle : PuzzleBase
{
    public AudioEvent? bloodEvent;

    private BloodRotateInteractable Crank => (BloodRotateInteractable)interactables[1];

    public override void InteractableCompleted(bool isFinished, InteractableBase interactable)
    {
        base.InteractableCompleted(isFinished, interactable);
        switch (interactable)
        {
            case PlaceInteractable:
                Hear(Crank);
                ReachStep(1);
                break;
            case BloodRotateInteractable when isFinished:
                if (bloodEvent is not null)
                    PlaySound(bloodEvent);
                ReachStep(2);
                break;
        }
    }

    protected override void OnStart()
    {
        base.OnStart();
        SetSteps(LoadStep1, LoadStep2);
    }

    private void LoadStep1()
    {
        if (CurrentPuzzleStep == 1)
            EnableAndHear(Crank);
        var holder = interactables[0];
        holder.Enabled = false;
        holder.Entity.Get<MeshVisual>()?.Enabled = true;
        holder.Entity.Children.FirstOrDefault()?.Get<MeshVisual>()?.Enabled = true;
    }

    private void LoadStep2() => Crank.FinishThis();
}
