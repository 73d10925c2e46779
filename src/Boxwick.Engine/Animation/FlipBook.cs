namespace Boxwick.Engine.Animation;

/// <summary>Plays one clip as numbered frames. Enabling it plays; a clip that does not loop stops on its last frame.</summary>
public sealed class FlipBook(Clip clip, float framesPerSecond = 24) : Component, ITinted, IFaded
{
    private readonly Playhead head = new(clip);

    /// <summary>Raised when playback reaches the end or is stopped.</summary>
    public event Action<FlipBook>? Stopped;

    /// <summary>The pictures that take on <see cref="Color"/>.</summary>
    public IReadOnlyList<ITinted> Tinted { get; init; } = [];

    public bool PlaysWhenEnabled { get; init; } = true;

    public bool IsPlaying { get; private set; }

    public float Speed { get; set; } = 1;

    public int FrameCount { get; } = Math.Max(1, (int)MathF.Round(clip.Seconds * framesPerSecond));

    /// <summary>The frame on show, from 0. Setting it shows that frame at once, enabled or not.</summary>
    public int Frame
    {
        get => Math.Min(FrameCount - 1, (int)(head.Time * framesPerSecond + Clip.FrameTolerance));
        set
        {
            head.Jump(clip, Math.Clamp(value, 0, FrameCount - 1) / (double)FrameCount);
            head.Advance(0);
        }
    }

    public Color Color
    {
        get;
        set
        {
            field = value;
            for (var i = 0; i < Tinted.Count; i++)
                Tinted[i].Color = value;
        }
    } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>A flip-book of drawn frames: <c>FlipBook.Of(sprites, sprite => visual.Sprite = sprite, visual)</c>.</summary>
    public static FlipBook Of<T>(IReadOnlyList<T> frames, Action<T> show, ITinted tinted, float framesPerSecond = 12, bool loops = false)
    {
        var clip = new Clip(frames.Count / framesPerSecond).Frames(show, frames);
        return new FlipBook(loops ? clip.Looping() : clip, framesPerSecond) { Tinted = [tinted] };
    }

    /// <summary>Plays on from the frame on show, or from the first if the clip has ended or <paramref name="rewind"/> is set.</summary>
    public void Play(bool rewind = false)
    {
        if (rewind || (head.PassedEnd && !clip.Loops))
            Rewind();
        IsPlaying = true;
    }

    public void Stop()
    {
        if (IsPlaying)
        {
            IsPlaying = false;
            Stopped?.Invoke(this);
        }
    }

    public void Rewind() => Frame = 0;

    protected override void OnCreate() => head.Advance(0);

    protected override void OnEnabled()
    {
        if (PlaysWhenEnabled)
            Play();
    }

    protected internal override void OnCopied() => Clip.RefuseCopy(this);

    protected override void OnDisabled() => IsPlaying = false;

    protected override void OnAnimate()
    {
        if (!IsPlaying)
            return;
        head.Advance(Clock.Delta * Speed);
        if (head.PassedEnd && !clip.Loops)
            Stop();
    }
}
