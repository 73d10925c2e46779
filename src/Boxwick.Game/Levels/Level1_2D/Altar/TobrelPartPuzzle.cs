using Boxwick.Game.Levels.Level1_2D.Parlour;

namespace Boxwick.Game.Levels.Level1_2D.Altar;

/// <summary>The sender's three cups, which it lists and which are filled in any order, and the paper that it then hands out.</summary>
public sealed class TobrelPartPuzzle : PuzzleBase
{
    /// <summary>The local y of the holder when it is up, and of the paper once it lies on the floor.</summary>
    public const float HolderUpY = -1.716f, PaperDownY = -3.045f;

    /// <summary>The local position of the raised holder as the room shows it.</summary>
    public static readonly Vector3 OtherHolderUp = new(0.021f, -1.29f, 0);

    private const int AllParts = 7, PaperDropped = 8, CubePlaced = 9;
    private const float MoveSeconds = 0.7f;
    private const float Tremble = 0.01f;

    // The filled cups at each step up to the seventh, a bit for each.
    private static readonly int[] CupsAtStep = [0b000, 0b001, 0b010, 0b100, 0b011, 0b110, 0b101, 0b111];

    /// <summary>Child 1 of each is the paper. The first is a button, switched off.</summary>
    public required Entity paperHolder, otherHolder;
    public required SpriteVisual otherPaper;
    public required Entity layingPaper, arrow;
    public required SpriteVisual switchHintPage;
    public required Sprite otherHintSprite;
    public required List<Entity> shakeElements;
    public required AudioEvent rumble, popup, paperDrop;

    private int FilledCups => CupsAtStep[Math.Clamp(CurrentPuzzleStep, 0, AllParts)];

    private List<Vector3> shakeElementsStarts = [];
    private Routine? shaking;

    public void LastCubePlaced() => ReachStep(CubePlaced);

    public override void Initialize()
    {
        foreach (var (cup, target) in interactables.Index())
        {
            if ((FilledCups & 1 << cup) != 0)
                ((PlaceInteractable)target).ShowAsPlaced();
        }
        if (CurrentPuzzleStep >= AllParts)
            RaiseHolder().Complete();
        if (CurrentPuzzleStep >= PaperDropped)
            DropPaper();
        if (CurrentPuzzleStep >= CubePlaced)
            Find.First<GoldenCubePuzzle>()?.SetFinalPosition();
    }

    public override void InteractableCompleted(bool isFinished, InteractableBase interactable)
    {
        base.InteractableCompleted(isFinished, interactable);
        if (interactable is PlaceInteractable)
        {
            TakePart(interactables.IndexOf(interactable));
            return;
        }
        ReachStep(PaperDropped);
        DropPaper();
        RunAfter(0.2f, () => paperDrop.Play(paperHolder.Require<SoundSource>(), 0));
    }

    protected override void OnStart()
    {
        if (GameTokenManager.Current == GameTokenManager.Butterfly)
        {
            arrow.LocalEuler = new Vector3(0, 0, 180);
            switchHintPage.Sprite = otherHintSprite;
        }
        base.OnStart();
        shakeElementsStarts = shakeElements.ConvertAll(static element => element.LocalPosition);
    }

    private void TakePart(int cup)
    {
        ReachStep(Array.IndexOf(CupsAtStep, FilledCups | 1 << cup));
        shaking?.Stop();
        shaking = Run(Shake());
        if (CurrentPuzzleStep != AllParts)
            return;
        AchievementManager.IfPresent?.Level12DAchievement2();
        ClockTimePuzzle.instance.CanPlaySecondEffect();
        RaiseHolder();
        popup.Play(paperHolder.Require<SoundSource>(), 0);
    }

    private IEnumerable<Wait> Shake()
    {
        var source = Entity.Require<SoundSource>();
        source.KillTweens();
        rumble.Play(source, 0.2f);
        yield return Wait.Over(1, _ =>
        {
            for (var index = 0; index < shakeElements.Count; index++)
                shakeElements[index].LocalPosition = shakeElementsStarts[index] + (Dice.InCircle() * Tremble).WithZ(0);
        });
        source.FadeTo(0, 0.2f);
    }

    private Tween RaiseHolder()
    {
        otherHolder.LocalPosition = OtherHolderUp;
        EnableAndHear(paperHolder.Require<ButtonInteractable>());
        return paperHolder.LocalMoveYTo(HolderUpY, MoveSeconds, Ease.OutCirc);
    }

    private void DropPaper()
    {
        otherHolder.Children[1].Active = paperHolder.Children[1].Active = paperHolder.Require<ButtonInteractable>().Enabled = false;
        otherPaper.Enabled = layingPaper.Active = true;
        layingPaper.LocalMoveYTo(PaperDownY, MoveSeconds, Ease.OutBounce);
    }
}
