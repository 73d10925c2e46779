namespace Boxwick.Game.Levels.Level1_2D.Coffin;

/// <summary>
/// The dead man's mouth: entries 0 to 19 are the teeth, entry 20 takes the spreader. Five teeth must be pressed in order, and each
/// sets another wobbling for the partner. The last one comes out.
/// </summary>
public sealed class TobrelMouthPuzzle : PuzzleBase
{
    private const int Open = 1;
    private const int ToothTaken = 2;
    private const int TeethCount = 20;

    public required List<TobrelToothInteractable> actionTeeth, hintTeeth;
    public required List<TobrelToothInteractable> actionTeethAlt, hintTeethAlt;
    public required PickUp2DInteractable tooth;
    public required Entity closedMouth, openMouth;

    /// <summary>The mouth as the other views of the face show it.</summary>
    public required List<MouthPicture> mouths;
    public required AudioEvent openMouthEvent, toothPickup;

    /// <summary>Said as a lower tooth starts to wobble, until it has been read: that tooth is the partner's to press.</summary>
    public Term? wobbleText;

    private int currentIndex;

    private PlaceInteractable ToolTarget => (PlaceInteractable)interactables[TeethCount];

    public override void InteractableCompleted(bool isFinished, InteractableBase interactable)
    {
        base.InteractableCompleted(isFinished, interactable);
        if (interactable == ToolTarget)
        {
            CurrentPuzzleStep = Open;
            PlaySound(openMouthEvent);
            Run(OpenMouth());
        }
        else if (currentIndex < actionTeeth.Count)
        {
            if (interactable == actionTeeth[currentIndex])
                Advance();
            else
                StartOver();
        }
    }

    protected override void OnStart()
    {
        SetSteps(LoadStep1, LoadStep2);
        actionTeeth = GameTokenManager.Choose(actionTeeth, actionTeethAlt);
        hintTeeth = GameTokenManager.Choose(hintTeeth, hintTeethAlt);
        base.OnStart();
    }

    private IEnumerable<Wait> OpenMouth()
    {
        ShowOpen();
        openMouth.LocalScale = new Vector3(1, 1.1f, 1);
        openMouth.ScaleTo(Vector3.One, 0.55f, Ease.OutBounce);
        yield return Wait.Frame;
        HearTeeth();
    }

    private void Advance()
    {
        actionTeeth[currentIndex].Activate(withBounce: false);
        hintTeeth[currentIndex].Activate(withBounce: true);
        if (currentIndex > 0)
            hintTeeth[currentIndex - 1].StopBounce(alsoRetreat: false);
        if (wobbleText is { } line && UISpaceText.IfPresent is { textShowing: null } caption && !caption.WasRead(line.Text))
            caption.ShowText(line.Text);
        if (++currentIndex == actionTeeth.Count)
            CompletePuzzle();
    }

    private void StartOver()
    {
        currentIndex = 0;
        foreach (var listed in actionTeeth.Concat(hintTeeth))
            listed.StopBounce(alsoRetreat: true);
    }

    private void CompletePuzzle()
    {
        CurrentPuzzleStep = ToothTaken;
        PlaySound(toothPickup);
        ShowGap();
        tooth.PickUp();
    }

    private void ShowOpen()
    {
        (closedMouth.Active, openMouth.Active) = (false, true);
        mouths.ForEach(static picture => picture.Visual.Sprite = picture.Open);
    }

    private void ShowGap()
    {
        mouths.ForEach(static picture => picture.Visual.Sprite = picture.Gap);
        actionTeeth[^1].Entity.Active = false;
    }

    private void HearTeeth() => interactables.GetRange(0, TeethCount).ForEach(EnableAndHear);

    private void LoadStep1()
    {
        ShowOpen();
        HearTeeth();
        ToolTarget.ShowAsPlaced();
    }

    // The partner may still need the last answer.
    private void LoadStep2()
    {
        ShowGap();
        currentIndex = actionTeeth.Count;
        hintTeeth[^1].Activate(withBounce: true);
    }
}

/// <summary>A picture of the mouth shut, with its frames held open by the spreader, and then with a gap where the tooth was.</summary>
public sealed record MouthPicture(SpriteVisual Visual, Sprite Open, Sprite Gap);
