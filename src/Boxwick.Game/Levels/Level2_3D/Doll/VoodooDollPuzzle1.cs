namespace Boxwick.Game.Levels.Level2_3D.Doll;

/// <summary>
/// The doll that the gear train lets down on its rope. Punched from its close-up it falls and frees the hooked ear; once the
/// peekhole has given up its diamond, the diamond on the needle and a press on it burst the doll, which holds the white gem.
/// Its interactables are the place on the needle and the needle's button. Steps: 1 hanging, 2 fallen, 3 hook taken,
/// 4 needle awake, 5 diamond on it, 6 burst, 7 gem taken.
/// </summary>
public sealed class VoodooDollPuzzle1 : PuzzleBase
{
    public const int Hanging = 1;
    public const int Fallen = 2;
    public const int HookTaken = 3;
    public const int NeedleAwake = 4;
    public const int DiamondPlaced = 5;
    public const int Burst = 6;
    public const int GemTaken = 7;

    /// <summary>The line, once the diamond is out, that the doll's pin could hold a cut stone; it goes when the diamond is on the pin.</summary>
    public const string NeedleHint = "DollNeedle";

    private const float SwapDelay = 2;

    /// <summary>The hanging doll, whose animation starts when it comes down.</summary>
    public required AnimationMachine VoodooDollHanging;

    public required PickUpInteractable hook;
    public required CameraNode voodooFallenNode;
    public required Entity voodooNode;
    public Entity? telescopeNode;

    /// <summary>
    /// True once the telescope has closed for good, with the end code: the doll's fall then leaves it shut, in a continued game too.
    /// </summary>
    public Func<bool>? telescopeShut;
    public required VoodooImpulse impulse;
    public required ShakeNeedle voodooNeedleInteractable;

    /// <summary>A sparkle over the pin's head, shown from the moment the needle wakes until the pin, diamond on it, is pressed home.</summary>
    public Entity? needleGlint;
    public required PickUpInteractable gem;

    private PlaceInteractable Needle => (PlaceInteractable)interactables[0];

    private InteractableBase NeedleButton => interactables[1];

    /// <summary>The gear train has let the doll down.</summary>
    public void VoodooDollActivated()
    {
        ReachStep(Hanging);
        VoodooDollHanging.Enabled = true;
        voodooNode.Active = true;
    }

    /// <summary>The doll lies on the cabinet's top, the hook free beside it.</summary>
    public void VoodooDollHasFallen()
    {
        ReachStep(Fallen);
        voodooFallenNode.Entity.Active = true;
        ShowTelescope();
        FreeHook();
        FreeNeedle();
    }

    /// <summary>
    /// The peekhole has given up its diamond. Never takes the doll back to an earlier step, and wakes nothing once the diamond is on
    /// the needle, since the peekhole says so again in a continued game.
    /// </summary>
    public void EnableNeedle()
    {
        ReachStep(NeedleAwake);
        if (CurrentPuzzleStep == NeedleAwake)
            WakeNeedle();
    }

    public override void InteractableCompleted(bool isFinished, InteractableBase interactable)
    {
        base.InteractableCompleted(isFinished, interactable);
        if (interactable is PickUpInteractable)
            ReachStep(HookTaken);
        else if (interactable is PlaceInteractable)
        {
            TutorialManager.IfPresent?.DeactivateHint(NeedleHint);
            ReachStep(DiamondPlaced);
            voodooNeedleInteractable.Enabled = true;
            EnableAndHear(NeedleButton);
            ShowTheStone();
        }
        else if (interactable is ButtonInteractable)
        {
            AchievementManager.IfPresent?.Level23DAchievement2();
            ReachStep(Burst);
            needleGlint?.Active = false;
            impulse.ExplodeVoodoo();
            SpendNeedle();
        }
    }

    protected override void OnStart()
    {
        SetSteps(LoadStep1, LoadStep2, LoadStep3, LoadStep4, LoadStep5, LoadStep6, LoadStep7);
        base.OnStart();
    }

    // Set from the window's view, the stone would sit out of sight on a speck of a pin: the camera goes down to the doll, where the
    // player sees it on the pin, ready to be pressed home.
    private void ShowTheStone()
    {
        if (CameraManager3D.IfPresent is { } camera && camera.currentNode != voodooFallenNode)
            camera.SetCameraNode(voodooFallenNode, overrideCheck: true);
    }

    private void ShowTelescope() => telescopeNode?.Active = telescopeShut?.Invoke() != true;

    private void GemPickedUp(bool selected, InteractableBase taken) => ReachStep(GemTaken);

    private void FreeHook()
    {
        if (CurrentPuzzleStep >= HookTaken)
            return;
        EnableAndHear(hook);
    }

    // Once the diamond is on it, the place would cover the button that it shows.
    private void FreeNeedle()
    {
        if (CurrentPuzzleStep < DiamondPlaced)
            EnableAndHear(Needle);
    }

    private void WakeNeedle()
    {
        voodooNeedleInteractable.Enabled = true;
        EnableAndHear(Needle);
        Needle.SetHittable(true);
        needleGlint?.Active = true;
        StopRoutines(NeedleHint);
        Run(HintOnceTheDiamondIsHeld(), NeedleHint);
    }

    // Said while the eyepiece still holds the player, the line took the place of the one that says to tap the figure there.
    private IEnumerable<Wait> HintOnceTheDiamondIsHeld()
    {
        while (InventorySystem.IfPresent?.interactables.Exists(item => item.Name == Needle.ObjectName) != true)
            yield return Wait.Frame;
        if (CurrentPuzzleStep == NeedleAwake)
            TutorialManager.IfPresent?.ActivateHint(NeedleHint, 0);
    }

    private void SpendNeedle()
    {
        voodooNeedleInteractable.Enabled = false;
        NeedleButton.onInteractableComplete -= InteractableCompleted;
        Needle.Enabled = NeedleButton.Enabled = false;
        gem.onInteractableComplete -= GemPickedUp;
        gem.onInteractableComplete += GemPickedUp;
    }

    private void LoadStep1()
    {
        VoodooDollHanging.Enabled = true;
        voodooNode.Active = CurrentPuzzleStep == Hanging;
    }

    private void LoadStep2()
    {
        impulse.Complete(saveFile: true);
        voodooFallenNode.Entity.Active = true;
        ShowTelescope();
        if (CurrentPuzzleStep == Fallen)
        {
            FreeHook();
            FreeNeedle();
        }
    }

    private void LoadStep3()
    {
        hook.HideAsCollected();
        hook.Enabled = false;
        hook.Entity.Get<HitShape>()?.Remove();
    }

    private void LoadStep4()
    {
        voodooNeedleInteractable.Enabled = true;
        if (CurrentPuzzleStep == NeedleAwake)
            WakeNeedle();
    }

    private void LoadStep5()
    {
        needleGlint?.Active = CurrentPuzzleStep == DiamondPlaced;
        NeedleButton.Entity.Get<Visual>()?.Enabled = true;
        NeedleButton.Entity.Parent?.Get<Visual>()?.Enabled = true;
        EnableAndHear(NeedleButton);
    }

    private void LoadStep6()
    {
        RunAfter(SwapDelay, () =>
        {
            impulse.SwapModel();
            Needle.SetHittable(false);
        });
        SpendNeedle();
    }

    private void LoadStep7()
    {
        gem.HideAsCollected();
        gem.Enabled = false;
    }
}
