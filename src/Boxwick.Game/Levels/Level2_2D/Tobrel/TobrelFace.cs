namespace Boxwick.Game.Levels.Level2_2D.Tobrel;

/// <summary>
/// Tobrel's eyes and mouth, wherever he stands. He blinks now and then for as long as the scene runs; a line shows in the caption, his
/// voice plays once and his mouth moves for as long as it lasts. Its routines belong to the component that owns it.
/// </summary>
public sealed class TobrelFace(Component owner, AnimationMachine mouthAnimator, SpriteVisual eyeRenderer, Sprite eyeOpen, Sprite eyeClosed)
{
    public const string MouthState = "TobrelMouthAnim";

    private const float BlinkLeast = 2, BlinkMost = 6, BlinkShut = 0.1f;

    private Routine? talkRoutine;

    public void StartBlinking() => owner.Run(Blink());

    public void Say(Term line, SoundClip voice, SoundSource source)
    {
        talkRoutine?.Stop();
        mouthAnimator.Enabled = true;
        mouthAnimator.Play(MouthState, 0);
        UISpaceText.instance.ShowText(line.Text);
        source.PlayOneShot(voice);
        talkRoutine = owner.Run(MouthSync(voice));
    }

    /// <summary>The voice stops at once and the mouth shuts.</summary>
    public void Hush(SoundSource source)
    {
        source.Stop();
        if (talkRoutine is null)
            return;
        talkRoutine.Stop();
        CloseMouth();
    }

    private IEnumerable<Wait> MouthSync(SoundClip voice)
    {
        var start = Clock.Time;
        while (Clock.Time - start < voice.Seconds)
        {
            if (mouthAnimator.NormalisedTime > 1)
                mouthAnimator.Play(MouthState, 0);
            yield return Wait.Frame;
        }
        CloseMouth();
    }

    private void CloseMouth()
    {
        mouthAnimator.Pose(MouthState, 0);
        mouthAnimator.Enabled = false;
        talkRoutine = null;
    }

    private IEnumerable<Wait> Blink()
    {
        while (true)
        {
            yield return Wait.Seconds(Dice.Between(BlinkLeast, BlinkMost));
            eyeRenderer.Sprite = eyeClosed;
            yield return Wait.Seconds(BlinkShut);
            eyeRenderer.Sprite = eyeOpen;
        }
    }
}
