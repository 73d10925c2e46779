namespace Boxwick.Game.Levels.Level1_2D.Coffin;

/// <summary>The dead man's ear. Entry 0 takes the shears; entry 1 is the ear, which then hangs loose and can be taken.</summary>
public sealed class TobrelEarPuzzle : PuzzleBase
{
    private const int Cut = 1;
    private const int Taken = 2;
    private const float LooseDegrees = -22;

    public static readonly Vector3 LoosePosition = new(1, -1, 0);
    public static readonly Vector3 OtherLoosePosition = new(0.735f, -1.066502f, 0);

    public required SpriteVisual shadowRenderer;
    public required Sprite newSprite;

    /// <summary>The ear as the view of the whole face shows it.</summary>
    public required Entity otherEar;
    public required Sprite otherEarSprite;
    public required Camera2DView thisView;
    public required Camera2DView zoomedOutView;

    /// <summary>Said as the ear is cut, because the shears leave the bar with it.</summary>
    public Term? cutText;

    private PickUpInteractable Ear => (PickUpInteractable)interactables[1];

    public override void InteractableCompleted(bool isFinished, InteractableBase interactable)
    {
        base.InteractableCompleted(isFinished, interactable);
        if (interactable is PlaceInteractable)
        {
            CurrentPuzzleStep = Cut;
            Loosen(seconds: 0.8f);
            if (cutText is { } line && UISpaceText.IfPresent is { textShowing: null } caption)
                caption.ShowText(line.Text);
        }
        else if (interactable is PickUpInteractable)
        {
            CurrentPuzzleStep = Taken;
            otherEar.Active = false;
        }
    }

    protected override void OnStart()
    {
        SetSteps(LoadStep1, LoadStep2);
        base.OnStart();
    }

    private void Loosen(float seconds)
    {
        shadowRenderer.Sprite = newSprite;
        Ear.Entity.LocalMoveTo(LoosePosition, seconds, Ease.OutCirc);
        Ear.Entity.LocalRotateTo(LooseDegrees, seconds, Ease.OutCirc);
        EnableAndHear(Ear);
        otherEar.LocalPosition = OtherLoosePosition;
        otherEar.Require<SpriteVisual>().Sprite = otherEarSprite;
    }

    private void LoadStep1()
    {
        Loosen(seconds: 0.1f);
        interactables[0].Enabled = false;
    }

    private void LoadStep2()
    {
        Ear.HideAsCollected();
        otherEar.Active = false;
        Run(CheckDisabledView());
    }

    // The saved view is entered a few frames after the restore, and there is nothing left to do in this one.
    private IEnumerable<Wait> CheckDisabledView()
    {
        yield return Wait.Frame;
        if (Find.First<SettingsHolder>() is { } holder && holder.MyCurrentView == thisView.Entity.Name)
            holder.MyCurrentView = zoomedOutView.Entity.Name;
    }
}
