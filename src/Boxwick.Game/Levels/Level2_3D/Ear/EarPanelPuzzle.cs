using Boxwick.Game.Levels.Level2_3D.Doors;
using Boxwick.Game.Levels.Level2_3D.Peekhole;

namespace Boxwick.Game.Levels.Level2_3D.Ear;

/// <summary>
/// The ear panel. The hooked ear is hung on the hoist and cranked up and away; that lights the window's ear door, unlocks the third
/// peekhole and turns the slider panel round. Three sliders then take a setting: the partner's first turns the box to the code
/// picture, and after the end code the second turns it on to the red gem. Interactable 1 is the gem, 2 the hook's place, 3 to 5 the
/// sliders. Steps: 1 the ear hung, 2 lifted, 3 the code shown, 4 the gem shown, 5 the gem taken. Steps only rise.
/// </summary>
public sealed class EarPanelPuzzle : PuzzleBase, IWindowDoorGuard, IAfterRestore
{
    /// <summary>
    /// A while after the ear is hung, a ring on the lever says to take the hook all the way down and up: the ear hangs on it at once,
    /// and players who moved it a little, or only up, took the hoist to be done with or stuck.
    /// </summary>
    public const string LiftHint = "EarLift";

    private const float LiftHintDelay = 15;
    private const int FirstSlider = 3;

    public required Entity ear, ear2;
    public required EarLeverRotateInteractable lever;

    /// <summary>Turned about the world z axis to face the room once the lift has run.</summary>
    public required Entity sliderPanel;

    /// <summary>The box that turns to the code, and then to the gem.</summary>
    public required Entity rotatePanel;

    public Entity? lyingEarShadow;
    public required Entity diamondPanelNode;
    public AudioEvent? boxEvent, gemReveal;

    /// <summary>For each token, the slider stops that show the code and that reveal the gem.</summary>
    public required int[] solution1, solution2, solution1Alt, solution2Alt;

    /// <summary>The bee's code picture and the butterfly's, one shown.</summary>
    public required Entity codeRenderer, altCode;

    private readonly int[] currentIndexes = [4, 4, 4];
    private int[] codeSetting = [], gemSetting = [];
    private bool earBoxMoved, earBoxOpened, readyGem;

    public event Action<int>? onDoorLit;

    /// <summary>Raised when the ear has gone up in play: the insect comes in to the slider panel.</summary>
    public event Action? onEarLifted;

    /// <summary>Raised when the code is shown in play: the corrupted soul goes to stand in its corner.</summary>
    public event Action? onCodeShown;

    public int DoorIndex => 2;

    public bool DoorLit => CurrentPuzzleStep >= 2;

    private PickUpInteractable Gem => (PickUpInteractable)interactables[1];

    /// <summary>The end code has been accepted: the second setting may reveal the gem. The printer replays it.</summary>
    public void GemReady() => readyGem = true;

    /// <summary>The lift has run its course.</summary>
    public void ActivateSliders()
    {
        onDoorLit?.Invoke(DoorIndex);
        Find.First<PeekholeUnlockPuzzle>()?.Peekhole3Unlocked();
        AchievementManager.IfPresent?.Level23DAchievement1();
        ReachStep(2);
        onEarLifted?.Invoke();
        TutorialManager.IfPresent?.DeactivateHint(LiftHint);
        PlayBox();
        sliderPanel.RotateTo(new Vector3(0, 0, -180), 0.8f);
    }

    // A continued game brings back the hint's dismissal after the replay.
    public void AfterRestore()
    {
        if (CurrentPuzzleStep == 1)
            AskForTheLift();
    }

    private void AskForTheLift() => Run(TutorialManager.AskAfter(LiftHint, LiftHintDelay, () => CurrentPuzzleStep == 1));

    public override void InteractableCompleted(bool isFinished, InteractableBase interactable)
    {
        base.InteractableCompleted(isFinished, interactable);
        if (interactable is PlaceInteractable)
        {
            ReachStep(1);
            AskForTheLift();
        }
        else if (interactable == Gem)
            ReachStep(5);
        else if (interactable is IndexSliderInteractable slider && interactables.IndexOf(slider) is var at and >= FirstSlider)
            currentIndexes[at - FirstSlider] = slider.CurrentIndex;
        else
            return;

        if (!earBoxMoved && !readyGem && currentIndexes.SequenceEqual(codeSetting))
            ShowCode();
        if (!earBoxOpened && readyGem && currentIndexes.SequenceEqual(gemSetting))
            ShowGem();
    }

    protected override void OnStart()
    {
        base.OnStart();
        var bee = GameTokenManager.Current == GameTokenManager.Bee;
        (codeSetting, gemSetting) = bee ? (solution1, solution2) : (solution1Alt, solution2Alt);
        codeRenderer.Active = bee;
        altCode.Active = !bee;
        SetSteps(LoadStep1, LoadStep2, LoadStep3, LoadStep4, LoadStep5);
    }

    private void PlayBox()
    {
        if (boxEvent is not null && Entity.GetAll<SoundSource>() is [_, var second, ..])
            boxEvent.Play(second, 0);
    }

    private void ShowCode()
    {
        ReachStep(3);
        onCodeShown?.Invoke();
        earBoxMoved = true;
        rotatePanel.RotateTo(new Vector3(0, 0, -120), 2, Ease.OutBounce);
        diamondPanelNode.Active = true;
        PlayBox();
    }

    private void ShowGem()
    {
        ReachStep(4);
        earBoxOpened = true;
        EnableAndHear(Gem);
        rotatePanel.RotateTo(new Vector3(0, 0, -240), 2, Ease.OutBounce);
        PlayBox();
        RunAfter(0.5f, () =>
        {
            if (gemReveal is not null && Entity.GetAll<SoundSource>() is [_, var second, ..])
                gemReveal.Play(second, 0);
        });
    }

    private void SetSliders(int[] setting)
    {
        foreach (var (index, stop) in setting.Index())
            ((IndexSliderInteractable)interactables[FirstSlider + index]).SetIndex(stop);
        setting.CopyTo(currentIndexes, 0);
    }

    private void LoadStep1()
    {
        var hookPlace = (PlaceInteractable)interactables[2];
        hookPlace.RenderersToEnable.ForEach(static visual => visual.Enabled = true);
        hookPlace.Enabled = false;
        if (CurrentPuzzleStep == 1)
            lever.Placed(false, interactables[2]);
    }

    private void LoadStep2()
    {
        onDoorLit?.Invoke(DoorIndex);
        if (CurrentPuzzleStep <= 2)
            RunAfter(1, () => onEarLifted?.Invoke());
        lyingEarShadow?.Active = false;
        ear.Active = false;
        ear2.Active = false;
        sliderPanel.RotateTo(new Vector3(0, 0, -180), 0.8f);
        // As the lift left them: the hook gone up with the ear, its rope with it, and the crank done with.
        lever.hook.Active = false;
        lever.topRope.Active = false;
        lever.SetIsFinished(true);
        lever.canBeInteractedWith = false;
    }

    private void LoadStep3()
    {
        if (CurrentPuzzleStep <= 3)
            SetSliders(codeSetting);
        earBoxMoved = true;
        rotatePanel.RotateTo(new Vector3(0, 0, -120), 1.6f, Ease.OutBounce);
        diamondPanelNode.Active = true;
    }

    private void LoadStep4()
    {
        SetSliders(gemSetting);
        earBoxOpened = true;
        Gem.Entity.Active = true;
        EnableAndHear(Gem);
        rotatePanel.RotateTo(new Vector3(0, 0, -240), 1.6f, Ease.OutBounce);
    }

    private void LoadStep5() => Gem.HideAsCollected();
}
