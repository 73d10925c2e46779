namespace Boxwick.Game.Levels.Level2_3D.Peekhole;

/// <summary>
/// The murky glass of the eyepiece's first view. A tap clears it: the laboratory darkens and the soul shows up in its tank, and two
/// seconds later the player is let out again. It never reports.
/// </summary>
public sealed class FlickerInteractable : InteractableBase
{
    private const float ReleaseSeconds = 2;

    /// <summary>The soul; it and its first child fade in.</summary>
    public required SpriteVisual tobrel;

    public required SpriteVisual tobrelBackground;
    public required SpriteVisual nelka;
    public required SpriteVisual backgroundLab;
    public required SpriteVisual leftTank, rightTank;

    public override void Interact(Vector2 position)
    {
        base.Interact(position);
        if (!canBeInteractedWith)
            return;
        canBeInteractedWith = false;
        TutorialManager.IfPresent?.DeactivateHint(PeekholeUnlockPuzzle.GlassHint);
        StopRoutines();
        Run(LetOut());
        Complete();
    }

    /// <summary>Shows the view as the tap leaves it; a continued game calls it too.</summary>
    public void Complete()
    {
        Find.First<PeekholeUnlockPuzzle>()?.PlaySoulSound();
        tobrel.FadeTo(1, 2);
        if (tobrel.Entity.Children is [var glow, ..] && glow.Get<SpriteVisual>() is { } inner)
            inner.FadeTo(1, 2);
        nelka.TintTo(new Color(0.25f, 0.25f, 0.25f, 1), 2);
        tobrelBackground.FadeTo(1, 0.5f);
        backgroundLab.TintTo(new Color(0.35f, 0.35f, 0.35f, 1), 2);
        leftTank.TintTo(new Color(0.05f, 0.05f, 0.05f, 1), 2);
        rightTank.TintTo(new Color(0.05f, 0.05f, 0.05f, 1), 2);
    }

    private static IEnumerable<Wait> LetOut()
    {
        yield return Wait.Seconds(ReleaseSeconds);
        PeekholeUnlockPuzzle.GiveBackCamera();
    }
}
