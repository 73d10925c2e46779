namespace Boxwick.Game.Levels.Level1_2D.Altar;

/// <summary>
/// A figure that says one line for each tap, as the finger lifts. Entry 0 is its tap target, which also carries its breathing.
/// </summary>
public abstract class SpeakingFigure : PuzzleBase
{
    private const float TalkHintDelay = 12;

    public required SimpleAudioEvent VorrowGeneral;

    /// <summary>
    /// The hint that asks for another tap a while after a line while the figure still has something to give; none for a figure that
    /// needs no asking.
    /// </summary>
    public string? talkHint;

    /// <summary>How many lines it has begun. Not saved.</summary>
    protected int count;

    protected SoundSource Presence => interactables[0].Entity.Require<SoundSource>();

    protected abstract (Term Words, SoundClip? Voice)[] Lines { get; }

    /// <summary>Whether a tap after the line now begun still brings something: by default, another line.</summary>
    protected virtual bool HasMoreToGive => count < Lines.Length;

    public override void InteractableCompleted(bool isFinished, InteractableBase interactable)
    {
        base.InteractableCompleted(isFinished, interactable);
        StopAskingForTaps();
        InputProcessor.instance.onClickRelease += PlayText;
    }

    /// <summary>Offers the hint, once it has waited, as it would be after a line.</summary>
    protected void AskForATap()
    {
        if (talkHint is not null)
            TutorialManager.IfPresent?.AskAgain(talkHint, TalkHintDelay);
    }

    protected void StopAskingForTaps()
    {
        if (talkHint is not null)
            TutorialManager.IfPresent?.DeactivateHint(talkHint);
    }

    protected override void OnStart()
    {
        base.OnStart();
        Presence.Loop = true;
        VorrowGeneral.Play(Presence, 0);
    }

    private void PlayText(Vector2 screenPoint, float duration, float distance)
    {
        InputProcessor.instance.onClickRelease -= PlayText;
        var caption = UISpaceText.instance;
        if (caption.textShowing is not null)
        {
            caption.ShowText("");
        }
        else if (count < Lines.Length)
        {
            var (words, voice) = Lines[count++];
            caption.ShowText(words.Text);
            if (voice is not null)
                Entity.Require<SoundSource>().PlayOneShot(voice);
            CameraManager2D.instance.onViewChanged += StopVoiceOver;
        }
        // A line cut short by the tap leaves as much to give as one heard out.
        if (HasMoreToGive)
            AskForATap();
    }

    private void StopVoiceOver(Camera2DView view)
    {
        CameraManager2D.instance.onViewChanged -= StopVoiceOver;
        Entity.Require<SoundSource>().Stop();
    }
}
