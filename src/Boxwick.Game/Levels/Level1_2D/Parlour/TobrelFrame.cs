/*
 * Arms the portrait through Activate, then waits for the camera to come to myView, when
 * ViewChanged starts the breaking animation after a short delay. That animation calls
 * PlayDestroySound, which LoadStep1 mutes by setting playingFromSceneLoad before it starts the
 * same animation.
 */
namespace Boxwick.Game.Levels.Level1_2D.Parlour;

/// <summary>The portrait that the wind loosens. It breaks when next looked at, and bares the item that it lists.</summary>
public sealed class TobrelFrame : PuzzleBase
{
    private const int Loosened = 1, ItemTaken = 2;
    private const float BreakDelay = 0.3f;

    public required Camera2DView myView;
    public required AudioEvent crackPicture;

    private bool isActivated;
    private bool isDone;
    private bool playingFromSceneLoad;

    public void Activate()
    {
        ReachStep(Loosened);
        isActivated = true;
    }

    /// <summary>For the breaking animation to call.</summary>
    public void PlayDestroySound()
    {
        if (!playingFromSceneLoad)
            PlaySound(crackPicture);
    }

    public override void InteractableCompleted(bool isFinished, InteractableBase interactable)
    {
        base.InteractableCompleted(isFinished, interactable);
        ReachStep(ItemTaken);
    }

    protected override void OnStart()
    {
        base.OnStart();
        SetSteps(LoadStep1, ((PickUpInteractable)interactables[0]).HideAsCollected);
        CameraManager2D.instance.onViewChanged += ViewChanged;
    }

    private void ViewChanged(Camera2DView newView)
    {
        // Other views leave the portrait armed, and Activate alone breaks nothing until a change
        // to myView is announced. isDone is set before the delay, so leaving and returning within
        // 0.3 seconds cannot start it twice.
        if (isDone || !isActivated || newView != myView)
            return;
        isDone = true;
        RunAfter(BreakDelay, PlayAnimation);
    }

    private void PlayAnimation() => Entity.Require<AnimationMachine>().Enabled = true;

    private void LoadStep1()
    {
        playingFromSceneLoad = true;
        PlayAnimation();
    }
}
