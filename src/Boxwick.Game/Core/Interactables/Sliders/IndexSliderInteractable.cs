namespace Boxwick.Game.Core.Interactables.Sliders;

/// <summary>
/// A slider with notches. It announces index changes and releases without ever finishing; listeners tell the two apart by
/// <see cref="isInteracting"/>. Its first sound source carries the drag loop and its second the clicks.
/// </summary>
public class IndexSliderInteractable : PathSliderInteractable
{
    private const float TapSeconds = 0.2f;
    private const float LoudnessPerSpeed = 5;
    private const float LoudestLoop = 0.7f;
    private const float LimitMargin = 0.02f;

    public int options = 6;
    public bool updateOnChange = true;
    public int CurrentIndex;
    public bool isInteracting;
    public SimpleAudioEvent? loopSound;
    public SimpleAudioEvent? blockSoundEvent;
    public bool clickWhenPassingIndex;
    public bool clickWhenHittingLimit;

    /// <summary>A tap moves it on by one notch, and from the last to the first.</summary>
    public bool moveWhenTap;

    private SoundSource? myOtherAudio;
    private bool hastHitLimit;
    private float timeSinceTap;
    private int startIndex;

    protected override bool CanBeGrabbed => !IsFinished && canBeInteractedWith;

    private int NearestIndex => Maths.Round(lerpValue * (options - 1));

    private bool IsAtLimit =>
        (lerpValue == 0 && currentValue is > 0 and < LimitMargin) || (lerpValue == 1 && currentValue is > 1 - LimitMargin and < 1);

    /// <summary>Glides there without a report.</summary>
    public void SetIndex(int index)
    {
        CurrentIndex = index;
        lerpValue = (float)index / (options - 1);
    }

    public override void Interact(Vector2 position)
    {
        startIndex = CurrentIndex;
        timeSinceTap = Clock.SinceSceneLoad;
        isInteracting = true;
        base.Interact(position);
        PlayOnFirstSource(loopSound, loop: true);
    }

    public override void StopInteraction(Vector2 position)
    {
        base.StopInteraction(position);
        isInteracting = false;
        // The loop must end even where there is no click to take its place.
        myAudio?.Stop();
        PlayOnFirstSource(myInteractAudio, loop: false);
        var index = NearestIndex;
        if (moveWhenTap && index == startIndex && Clock.SinceSceneLoad - timeSinceTap < TapSeconds)
        {
            index = (startIndex + 1) % options;
            Click(myInteractAudio);
        }
        SetIndex(index);
        RaiseComplete(false);
    }

    protected override void OnStart()
    {
        base.OnStart();
        myOtherAudio = Entity.GetAll<SoundSource>().ElementAtOrDefault(1);
    }

    protected override void Advance()
    {
        var lastIndex = CurrentIndex;
        if (canBeInteractedWith)
            DragToValue();
        SetDragVolume(MathF.Min(Lag * FollowRate * Clock.Delta * LoudnessPerSpeed, LoudestLoop));
        FollowValue();
        CurrentIndex = NearestIndex;
        if (CurrentIndex != lastIndex && clickWhenPassingIndex)
            Click(myInteractAudio);
        if (CurrentIndex != lastIndex && updateOnChange)
            RaiseComplete(false);
        if (clickWhenHittingLimit && isInteracting)
            KnockAtLimit();
        Entity.LocalPosition = ShownPoint;
    }

    private void KnockAtLimit()
    {
        if (IsAtLimit && !hastHitLimit)
            Click(blockSoundEvent);
        hastHitLimit = IsAtLimit;
    }

    private void PlayOnFirstSource(AudioEvent? sound, bool loop)
    {
        if (sound is not null)
            myAudio?.Loop = loop;
        PlaySound(sound);
    }

    private void Click(AudioEvent? sound)
    {
        if (myOtherAudio is not null)
            sound?.Play(myOtherAudio, 0);
    }
}
