namespace Boxwick.Game.Levels.Level1_2D.Parlour;

/// <summary>
/// The bowl, which is filled and then spooned down to the gem at its bottom. It lists the spoon's target and then the soup's.
/// </summary>
public sealed class SoupPuzzle : PuzzleBase
{
    /// <summary>The soup's scale in a full bowl, at which its picture must look right.</summary>
    public static readonly Vector3 FullScale = new(1, -1, 1);

    private const int Filled = 1, Emptied = 2, GemTaken = 3;
    private const float LevelChange = 0.2f;
    private const float PourSeconds = 0.4f;

    private static readonly Vector3 LowScale = new(0.8f, -0.8f, 1);

    public required SpriteVisual soup, soupBubbles, soupPieces;

    /// <summary>The bee's gem and the butterfly's, both inactive.</summary>
    public required PickUp2DInteractable diamond, diamondAlt;

    private InteractableBase SpoonTarget => interactables[0];

    private PickUp2DInteractable Gem => GameTokenManager.Choose(diamond, diamondAlt);

    public override void InteractableCompleted(bool isFinished, InteractableBase interactable)
    {
        base.InteractableCompleted(isFinished, interactable);
        if (interactable == Gem)
        {
            ReachStep(GemTaken);
        }
        else if (interactable == SpoonTarget)
        {
            ReachStep(Emptied);
            Run(RemoveSoup());
        }
        else
        {
            ReachStep(Filled);
            PlaceSoup();
        }
    }

    protected override void OnStart()
    {
        SetSteps(PlaceSoup, ShowDregs, () => Gem.HideAsCollected());
        base.OnStart();
    }

    private void PlaceSoup()
    {
        interactables[1].Enabled = false;
        EnableAndHear(SpoonTarget);
        soup.Enabled = soupBubbles.Enabled = true;
        soup.Entity.LocalScale = LowScale;
        soup.Entity.LocalPosition -= Vector3.UnitY * LevelChange;
        MoveLevel(FullScale, LevelChange);
    }

    private IEnumerable<Wait> RemoveSoup()
    {
        yield return Wait.Frame;
        yield return MoveLevel(LowScale, -LevelChange);
        ShowDregs();
    }

    private Tween MoveLevel(Vector3 scale, float rise)
    {
        soup.Entity.ScaleTo(scale, PourSeconds, Ease.OutCirc);
        return soup.Entity.LocalMoveBy(Vector3.UnitY * rise, PourSeconds, Ease.OutCirc);
    }

    private void ShowDregs()
    {
        SpoonTarget.Enabled = soup.Enabled = soupBubbles.Enabled = false;
        soupPieces.Enabled = Gem.Entity.Active = true;
        EnableAndHear(Gem);
        Gem.Entity.LocalPosition += Vector3.UnitY * LevelChange;
        Gem.Entity.LocalMoveBy(-Vector3.UnitY * LevelChange, 0.5f, Ease.OutBounce);
    }
}
