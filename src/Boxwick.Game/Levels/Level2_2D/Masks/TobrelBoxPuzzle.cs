namespace Boxwick.Game.Levels.Level2_2D.Masks;

/// <summary>
/// The locked box of masks by the schoolboard. The board's key goes into its lock, a press on the button opens it, and the three masks
/// inside can be taken in any order; the third hands over to Tobrel. It lists the lock, the button, the key and then the three masks.
/// </summary>
public sealed class TobrelBoxPuzzle : PuzzleBase
{
    public const int KeyTaken = 1, KeyIn = 2, Open = 3, AllTaken = 10;

    private const int Lock = 0, Button = 1, Opener = 2, FirstMask = 3, Masks = 3;

    // The step that each mask, taken at a step, leads to; a step not listed stays.
    private static readonly Dictionary<int, int>[] Taking =
    [
        new() { [3] = 4, [5] = 7, [6] = 9, [8] = 10 },
        new() { [3] = 5, [4] = 7, [6] = 8, [9] = 10 },
        new() { [3] = 6, [4] = 9, [5] = 8, [7] = 10 },
    ];

    public required Entity oldLock, newLock, oldLockSmall, newLockSmall;
    public required Entity oldBox, newBox, oldBoxSmall, newBoxSmall;

    /// <summary>The masks as the wall shows them in the open box, in the order of the masks; each goes when its mask is taken.</summary>
    public Entity[] masksSmall = [];

    private int maskCount;

    private IEnumerable<PickUpInteractable> MasksInside => interactables.Skip(FirstMask).Take(Masks).Cast<PickUpInteractable>();

    /// <summary>A mask has gone onto Tobrel's face: whatever is still in the box belongs to the mask phase from now on.</summary>
    public void PickedUp() => CurrentPuzzleStep = AllTaken;

    public override void InteractableCompleted(bool isFinished, InteractableBase interactable)
    {
        base.InteractableCompleted(isFinished, interactable);
        switch (interactables.IndexOf(interactable))
        {
            case Lock:
                KeyInLock();
                CurrentPuzzleStep = KeyIn;
                break;
            case Button:
                interactable.Enabled = false;
                OpenBox();
                CurrentPuzzleStep = Open;
                break;
            case Opener when CurrentPuzzleStep < KeyTaken:
                CurrentPuzzleStep = KeyTaken;
                break;
        }
    }

    protected override void OnStart()
    {
        SetSteps(LoadStep1, LoadStep2, LoadStep3, LoadStep4, LoadStep5, LoadStep6, LoadStep7, LoadStep8, LoadStep9, LoadStep10);
        base.OnStart();
        // The key is freed on the board long after this starts.
        Hear(interactables[Opener]);
    }

    private void KeyInLock()
    {
        (oldLock.Active, oldLockSmall.Active, newLock.Active, newLockSmall.Active) = (false, false, true, true);
        EnableAndHear(interactables[Button]);
    }

    private void OpenBox()
    {
        (oldBox.Active, oldBoxSmall.Active, newBox.Active, newBoxSmall.Active) = (false, false, true, true);
        foreach (var mask in MasksInside.Where(static mask => mask.Entity.Active))
        {
            mask.Enabled = true;
            mask.onInteractableComplete -= MaskPickedUp;
            mask.onInteractableComplete += MaskPickedUp;
        }
    }

    private void MaskPickedUp(bool isFinished, InteractableBase mask)
    {
        mask.onInteractableComplete -= MaskPickedUp;
        if (++maskCount == Masks)
            Find.First<TobrelMaskPuzzle>()?.MasksPickedUp();
        var taken = interactables.IndexOf(mask) - FirstMask;
        HideSmall(taken);
        if (taken >= 0 && Taking[taken].TryGetValue(CurrentPuzzleStep, out var next))
            CurrentPuzzleStep = next;
    }

    private void HideSmall(int mask)
    {
        if (mask >= 0 && mask < masksSmall.Length)
            masksSmall[mask].Active = false;
    }

    private void Remove(params int[] masks)
    {
        foreach (var index in masks)
        {
            var mask = (PickUpInteractable)interactables[index];
            mask.onInteractableComplete -= MaskPickedUp;
            mask.Enabled = false;
            mask.HideAsCollected();
            HideSmall(index - FirstMask);
        }
    }

    private void LoadStep1()
    {
        var opener = (PickUpInteractable)interactables[Opener];
        opener.Enabled = false;
        opener.HideAsCollected();
    }

    private void LoadStep2()
    {
        interactables[Lock].Enabled = false;
        KeyInLock();
    }

    private void LoadStep3()
    {
        interactables[Button].Enabled = false;
        interactables[Button].onInteractableComplete -= InteractableCompleted;
        OpenBox();
    }

    private void LoadStep4() => RemoveAt(4, 3);

    private void LoadStep5() => RemoveAt(5, 4);

    private void LoadStep6() => RemoveAt(6, 5);

    private void LoadStep7() => RemoveAt(7, 3, 4);

    private void LoadStep8() => RemoveAt(8, 4, 5);

    private void LoadStep9() => RemoveAt(9, 3, 5);

    private void LoadStep10() => Remove(3, 4, 5);

    private void RemoveAt(int step, params int[] masks)
    {
        if (CurrentPuzzleStep == step)
            Remove(masks);
    }
}
