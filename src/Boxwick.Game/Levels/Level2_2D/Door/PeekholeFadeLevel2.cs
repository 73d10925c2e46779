namespace Boxwick.Game.Levels.Level2_2D.Door;

/// <summary>
/// The peephole in the cellar door. A tap may show an eye behind it, which says who might be looking; the first tap always does, and
/// from then on each visit gives the eye a one-in-three chance of being there again. Nothing of it is saved.
/// </summary>
public sealed class PeekholeFadeLevel2 : PuzzleBase
{
    private const float FadeSeconds = 0.5f, HalfGone = 0.3f, ChanceOfEye = 0.333f;

    public required List<SpriteVisual> spriteRenderers;
    public required AudioEvent eye;
    public required Term textWho;
    public required Camera2DView myView;

    private bool eyeWorking = true;
    private bool playedText;
    private Routine? blink;

    public override void InteractableCompleted(bool isFinished, InteractableBase interactable)
    {
        base.InteractableCompleted(isFinished, interactable);
        if (blink is null || blink.IsDone)
            blink = Run(BlinkEye());
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        CameraManager2D.IfPresent?.onViewChanged -= CheckEyeWorking;
    }

    private IEnumerable<Wait> BlinkEye()
    {
        if (!eyeWorking)
        {
            blink = null;
            yield break;
        }
        eye.Play(interactables[0].Entity.Require<SoundSource>(), 0);
        eyeWorking = false;
        foreach (var sprite in spriteRenderers)
            sprite.FadeTo(HalfGone, FadeSeconds);
        yield return Wait.Seconds(FadeSeconds);

        if (!playedText)
        {
            CameraManager2D.instance.onViewChanged += CheckEyeWorking;
            playedText = true;
        }
        // At every sight of the eye while no other line is up: a player who missed it the first time reads it the next.
        if (UISpaceText.instance is { textShowing: null } caption)
            caption.ShowText(textWho.Text);
        yield return Wait.Seconds(2);

        foreach (var sprite in spriteRenderers)
            sprite.FadeTo(1, FadeSeconds);
        yield return Wait.Seconds(1);
        blink = null;
    }

    private void CheckEyeWorking(Camera2DView view)
    {
        if (view == myView)
            eyeWorking = Dice.Between(0, 1) < ChanceOfEye;
    }
}
