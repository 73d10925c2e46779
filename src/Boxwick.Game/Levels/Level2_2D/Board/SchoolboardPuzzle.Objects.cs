namespace Boxwick.Game.Levels.Level2_2D.Board;

// The three pictures that come off the board: freed by their pattern they shake, a tap drops them, and they are picked up from the
// floor. And the step actions, which rebuild the board as its step left it, without the rings drawn before the save.
public sealed partial class SchoolboardPuzzle
{
    public void HammerClicked(bool isFinished, InteractableBase interactable)
    {
        TutorialManager.IfPresent?.DeactivateHint(HammerHint);
        ReachStep(HammerDropped);
        Fall(hammerFall, hammer, hammerSmall, droppedHammer);
        Drop(dropHammer, HammerFloorY, DropSeconds, HammerPickedUp);
    }

    public void KeyClicked(bool isFinished, InteractableBase interactable)
    {
        TutorialManager.IfPresent?.DeactivateHint(KeyHint);
        ReachStep(KeyDropped);
        Fall(keyFall, key, keySmall, dropKeySmall);
        Drop(dropKey, KeyFloorY, DropSeconds, KeyPicked);
    }

    public void ScrollClicked(bool isFinished, InteractableBase interactable)
    {
        TutorialManager.IfPresent?.DeactivateHint(ScrollHint);
        Fall(hammerFall, scroll, scrollSmall, droppedScroll);
        // Paper lands softly.
        myAudio.Volume = ScrollFallVolume;
        Drop(dropScroll, ScrollFloorY, DropSeconds, ScrollPickedUp);
    }

    public void HammerPickedUp(bool isFinished, InteractableBase interactable) => ReachStep(HammerTaken);

    public void KeyPicked(bool isFinished, InteractableBase interactable)
    {
        ReachStep(KeyTaken);
        onKeyTaken?.Invoke();
    }

    public void ScrollPickedUp(bool isFinished, InteractableBase interactable) => AchievementManager.IfPresent?.Scroll4();

    private void HammerDone()
    {
        ReachStep(HammerFreed);
        FreeHammer();
    }

    private void FreeHammer()
    {
        hammerDone = true;
        var button = Free(hammer, HammerSlot, HammerClicked, HammerHint);
        if (button is not null)
            Run(Shake(hammer, makeSound: true));
    }

    private void KeyDone()
    {
        ReachStep(KeyFreed);
        FreeKey(makeSound: true);
    }

    private void FreeKey(bool makeSound)
    {
        keyDone = true;
        if (Free(key, KeySlot, KeyClicked, KeyHint) is not null)
            Run(ShakeKey(makeSound));
    }

    private void ScrollDone()
    {
        scrollDone = true;
        if (Free(scroll, ScrollSlot, ScrollClicked, ScrollHint) is null)
            return;
        Run(Shake(scroll, makeSound: true));
        StartFade(ScrollSlot);
        activated[ScrollSlot] = false;
    }

    /// <summary>
    /// The picture stops taking chalk, its remover goes, its own button takes taps, and a while later a ring asks for the tap. Nothing
    /// when it has already fallen.
    /// </summary>
    private ButtonInteractable? Free(Entity picture, int slot, InteractableBase.InteractableComplete clicked, string hint)
    {
        if (!picture.Active)
            return null;
        if (Slot(slot) is { } place)
        {
            place.onInteractableComplete -= InteractableCompleted;
            place.Remove();
        }
        removers[slot].Enabled = false;
        var button = picture.Require<ButtonInteractable>();
        button.Enabled = true;
        button.onInteractableComplete -= InteractableCompleted;
        button.onInteractableComplete -= clicked;
        button.onInteractableComplete += clicked;
        TutorialManager.IfPresent?.AskAgain(hint, LooseHintDelay);
        return button;
    }

    /// <summary>The picture leaves the board and its wall, and its small copy lies on the wall's floor.</summary>
    private void Fall(AudioEvent sound, Entity picture, Entity small, Entity smallDropped)
    {
        StopVibrating();
        sound.Play(myAudio, 0);
        small.Active = picture.Active = false;
        smallDropped.Active = true;
    }

    private void Drop(CollectableInteractable pickUp, float floorY, float seconds, InteractableBase.InteractableComplete picked)
    {
        pickUp.Entity.Active = true;
        pickUp.Entity.Get<Visual>()?.Enabled = true;
        pickUp.Enabled = true;
        pickUp.onInteractableComplete -= picked;
        pickUp.onInteractableComplete += picked;
        pickUp.Entity.LocalMoveYTo(floorY, seconds, Ease.OutBounce);
    }

    private void StartVibrating()
    {
        myAudio.Loop = true;
        vibrateSymbol.Play(myAudio, VibrateFadeIn);
    }

    private void StopVibrating()
    {
        myAudio.Loop = false;
        myAudio.Stop();
    }

    private IEnumerable<Wait> Shake(Entity picture, bool makeSound)
    {
        if (makeSound)
            StartVibrating();
        while (picture.Active)
        {
            picture.LocalRotateTo(Dice.Between(-ShakeDegrees, ShakeDegrees), ShakeEvery);
            yield return Wait.Seconds(ShakeEvery);
        }
    }

    private IEnumerable<Wait> ShakeKey(bool makeSound)
    {
        if (makeSound)
            StartVibrating();
        for (var frame = 0; key.Active; frame = (frame + 1) % keySprites.Count)
        {
            keyLook.Sprite = keySprites[frame];
            yield return Wait.Seconds(KeyFrameSeconds);
        }
    }

    private void LoadStep1()
    {
        Board.Enabled = false;
        otherBoard.Active = true;
        mask.LocalMoveXTo(MaskAwayX, 0.1f);
        ArmSlots();
        RedrawSavedRings();
    }

    private void LoadStep2()
    {
        hammerDone = true;
        if (CurrentPuzzleStep == HammerFreed)
            FreeHammer();
    }

    // The replay frees a picture on its way to a later step, which takes it off the board again, and with it the ring that asked for it.
    private void LoadStep3()
    {
        hammerSmall.Active = hammer.Active = false;
        TutorialManager.IfPresent?.DeactivateHint(HammerHint);
        if (CurrentPuzzleStep != HammerDropped)
            return;
        droppedHammer.Active = true;
        Drop(dropHammer, HammerFloorY, 0.1f, HammerPickedUp);
    }

    private void LoadStep5() => keyActivated = true;

    private void LoadStep6() => FreeKey(makeSound: false);

    private void LoadStep7()
    {
        keySmall.Active = key.Active = false;
        TutorialManager.IfPresent?.DeactivateHint(KeyHint);
        if (CurrentPuzzleStep != KeyDropped)
            return;
        dropKeySmall.Active = true;
        Drop(dropKey, KeyFloorY, DropSeconds, KeyPicked);
    }
}
