namespace Boxwick.Game.Levels.Level1_2D.Altar;

/// <summary>One of the book's questions. It lists the four answer boxes, whose own pictures are their ticks.</summary>
public sealed class PencilPuzzle : PuzzleBase
{
    private const float RevealSeconds = 0.5f;

    public required int myIndex, correctIndex;

    /// <summary>Inactive; it slides up over a new tick to draw it.</summary>
    public required Entity mask;

    /// <summary>The question, and the butterfly's wording of it.</summary>
    public required Label altTranslate;
    public required Term altTerm;

    private InteractableBase? chosen;
    private Routine? revealing;

    public override void InteractableCompleted(bool isFinished, InteractableBase interactable)
    {
        base.InteractableCompleted(isFinished, interactable);
        if (chosen is not null)
        {
            chosen.Enabled = true;
            (TickOf(chosen).Enabled, TickOf(chosen).Masking) = (false, Masking.None);
        }
        chosen = interactable;
        chosen.Enabled = false;
        TickOf(chosen).Enabled = true;
        if (BookPuzzle.instance.Answer(myIndex, interactables.IndexOf(chosen) == correctIndex))
            return;
        revealing?.Stop();
        revealing = Run(SlowReveal(chosen));
    }

    protected override void OnStart()
    {
        base.OnStart();
        if (GameTokenManager.Current == GameTokenManager.Butterfly)
            altTranslate.Term = altTerm;
    }

    // Its page comes and goes, and the boxes must still work when it is back.
    protected override void OnDisabled() { }

    private static SpriteVisual TickOf(InteractableBase option) => option.Entity.Require<SpriteVisual>();

    private IEnumerable<Wait> SlowReveal(InteractableBase option)
    {
        Book2DInteractable.instance.canInteractAgain = false;
        mask.Active = true;
        mask.KillTweens();
        mask.Position = option.Entity.Position - Vector3.UnitY;
        TickOf(option).Masking = Masking.Inside;
        mask.MoveTo(option.Entity.Position, RevealSeconds);
        yield return Wait.Seconds(RevealSeconds);

        TickOf(option).Masking = Masking.None;
        Book2DInteractable.instance.canInteractAgain = true;
        mask.Active = false;
    }
}
