namespace Boxwick.Game.Levels.Level2_2D.Radio;

/// <summary>Old Nelka, tapped: she says her line whenever no other line is up, and blinks every time.</summary>
public sealed class OldNelkaTalk : PuzzleBase
{
    private const float BlinkSeconds = 0.5f, MouthSeconds = 0.14f;

    public required Term textMe;
    public required SpriteVisual eyes;
    public required Sprite eyesOpen, eyesClosed;

    /// <summary>Her murmur, with the line, and her mouth, which opens and shuts while she speaks.</summary>
    public AudioEvent? voice;
    public SpriteVisual? mouth;
    public Sprite? mouthShut, mouthOpen;
    public float speakingSeconds;

    private Routine? blink;

    public override void InteractableCompleted(bool isFinished, InteractableBase interactable)
    {
        base.InteractableCompleted(isFinished, interactable);
        // Not once only: a player who looked away while she spoke, or missed her end, asks her again and hears it again.
        if (UISpaceText.instance is { textShowing: null } caption)
        {
            caption.ShowText(textMe.Text);
            if (voice is not null)
                voice.Play(interactable.Entity.Require<SoundSource>(), 0);
            if (mouth is not null)
                Run(Speak(mouth));
        }
        if (blink is not { IsDone: false })
            blink = Run(Blink());
    }

    private IEnumerable<Wait> Speak(SpriteVisual moving)
    {
        for (var t = 0f; t < speakingSeconds; t += MouthSeconds)
        {
            moving.Sprite = (int)(t / MouthSeconds) % 2 == 0 ? mouthOpen : mouthShut;
            yield return Wait.Seconds(MouthSeconds);
        }
        moving.Sprite = mouthShut;
    }

    private IEnumerable<Wait> Blink()
    {
        eyes.Sprite = eyesClosed;
        yield return Wait.Seconds(BlinkSeconds);
        eyes.Sprite = eyesOpen;
    }
}
