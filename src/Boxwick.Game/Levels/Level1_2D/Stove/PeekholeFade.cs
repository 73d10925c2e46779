/*
 * Runs two separate things: the glow that draws the player to the peephole, and the eye behind it.
 * The glow loops until the view is first visited, when CheckView sets the step and LoadStep1 ends
 * it. A tap runs BlinkEye if the eye is willing or its words are still unread, and after the first
 * blink each return to the view rolls anew for its mood.
 */
namespace Boxwick.Game.Levels.Level1_2D.Stove;

/// <summary>The peephole, which glows until it is first visited. A tap makes the eye behind it blink, if it is in the mood.</summary>
public sealed class PeekholeFade : PuzzleBase
{
    private const float FadeSeconds = 0.5f, ChanceOfBlinking = 0.333f;

    /// <summary>The first is the open eye.</summary>
    public required List<SpriteVisual> spriteRenderers;
    public required Camera2DView myView;
    public required SpriteVisual fadeWhite;
    public required SimpleAudioEvent eyeSound;
    public required Term textWho;

    private bool listening;
    private bool eyeWorking = true;
    private Routine? blink, blinkSmall;

    public override void InteractableCompleted(bool isFinished, InteractableBase interactable)
    {
        base.InteractableCompleted(isFinished, interactable);
        // While blink is set, further taps start nothing.
        if (eyeWorking || !UISpaceText.instance.WasRead(textWho.Text))
            blink ??= Run(BlinkEye());
    }

    protected override void OnStart()
    {
        SetSteps(LoadStep1);
        base.OnStart();
        CameraManager2D.instance.onViewChanged += CheckView;
        blinkSmall = Run(BlinkSmallPeek());
    }

    private IEnumerable<Wait> BlinkSmallPeek()
    {
        // This local hides the field blink, which belongs to the eye. The fade goes to 0.5, then
        // 0, then 0.5 again, without end.
        var blink = fadeWhite.TintTo(Color.White.WithAlpha(0.5f), FadeSeconds);
        for (var bright = false; ; bright = !bright)
        {
            yield return blink;
            blink = blink.Again(Color.White.WithAlpha(bright ? 0.5f : 0), FadeSeconds);
        }
    }

    private IEnumerable<Wait> BlinkEye()
    {
        // Used up by this blink; only CheckEyeWorking can make it true again.
        eyeWorking = false;
        eyeSound.Play(interactables[0].Entity.Require<SoundSource>(), 0);
        yield return spriteRenderers[0].FadeTo(0.3f, FadeSeconds);

        // Subscribes once only, or each blink would add another roll per visit.
        if (!listening)
        {
            listening = true;
            CameraManager2D.instance.onViewChanged += CheckEyeWorking;
        }
        // Again on a later press if a change of view cut it short.
        if (UISpaceText.instance is { textShowing: null } caption && !caption.WasRead(textWho.Text))
            caption.ShowText(textWho.Text);
        yield return Wait.Seconds(2);

        spriteRenderers[0].FadeTo(1, FadeSeconds);
        yield return Wait.Seconds(1);
        // Cleared only after the eye has had a second to fade back in, so a new blink does not cut
        // into it.
        blink = null;
    }

    private void CheckView(Camera2DView view)
    {
        if (view != myView)
            return;
        CurrentPuzzleStep = 1;
        LoadStep1();
    }

    private void CheckEyeWorking(Camera2DView view)
    {
        // A roll of 0.2 makes the eye willing and 0.5 does not, so about one visit in three.
        if (view == myView)
            eyeWorking = Dice.Between(0f, 1f) < ChanceOfBlinking;
    }

    private void LoadStep1()
    {
        CameraManager2D.instance.onViewChanged -= CheckView;
        blinkSmall?.Stop();
        fadeWhite.Enabled = false;
    }
}
