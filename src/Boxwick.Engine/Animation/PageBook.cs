namespace Boxwick.Engine.Animation;

/// <summary>
/// A book that opens in the middle and turns one leaf at a time, either by itself or held at a frame by the hand. Every opening and
/// every accepted turn ends, sooner or later, with one call of the callback it was given; asking for a frame or a finish with no
/// turn under way, or for direction 0, does nothing. The book poses its cover and its turning leaf about their local y.
/// </summary>
public sealed class PageBook : Component
{
    public delegate void Completed(BookState from, BookState to, int spread);

    private const float Halfway = 0.5f;

    private Turn? turn;

    /// <summary>The spreads there are; a closed book opens on the middle one.</summary>
    public required int Spreads { get; init; }

    /// <summary>Swings from 0 to 180 degrees as the book opens.</summary>
    public Entity? Cover { get; init; }

    /// <summary>Shown while a leaf turns, from 0 to 180 degrees going forward.</summary>
    public Entity? Leaf { get; init; }

    public BookState State { get; private set; } = BookState.Closed;

    /// <summary>The spread lying open, counted from 0.</summary>
    public int Spread { get; private set; }

    /// <summary>Called with the spread whenever it changes, and with the one a turning leaf uncovers.</summary>
    public Action<int>? ShowSpread { get; init; }

    /// <summary>How far the present turn or opening has gone, from 0 to 1; 0 with none.</summary>
    public float NormalisedTime => turn?.Frame ?? 0;

    public bool IsTurning => turn is not null;

    public bool Open(float seconds, Completed? done)
    {
        if (State != BookState.Closed || turn is not null)
            return false;
        Spread = Spreads / 2;
        ShowSpread?.Invoke(Spread);
        turn = new Turn(0, seconds, done);
        return true;
    }

    /// <summary>Starts a leaf the way asked, 1 forward and -1 back, if there is one that way; false if it is refused.</summary>
    public bool TurnPage(int direction, float seconds, Completed? done)
    {
        if (State != BookState.Open || turn is not null || direction == 0 || Spread + Math.Sign(direction) is var next && (next < 0 || next >= Spreads))
            return false;
        turn = new Turn(Math.Sign(direction), seconds, done);
        ShowSpread?.Invoke(Spread + Math.Sign(direction));
        if (Leaf is not null)
            Leaf.Active = true;
        return true;
    }

    /// <summary>Holds the turning leaf at a frame, clamped to 0 to 1; the frame counts along the turn's own direction.</summary>
    public void Scrub(float frame, int direction)
    {
        if (turn is not { } running || direction == 0 || Math.Sign(direction) != running.Direction)
            return;
        running.Frame = Math.Clamp(frame, 0, 1);
        running.Held = true;
    }

    /// <summary>Lets go of the turn: past halfway it goes on to its end, before it falls back; either way it then ends.</summary>
    public void Finish()
    {
        if (turn is not { } running)
            return;
        running.Held = false;
        running.Falling = running.Direction != 0 && running.Frame < Halfway;
    }

    protected override void OnAnimate()
    {
        if (turn is not { } running)
            return;
        if (!running.Held)
            running.Frame = Math.Clamp(running.Frame + (running.Falling ? -1 : 1) * Clock.Delta / running.Seconds, 0, 1);
        Pose(running);
        if (!running.Held && (running.Falling ? running.Frame <= 0 : running.Frame >= 1))
            End(running);
    }

    private void Pose(Turn running)
    {
        if (running.Direction == 0)
            Cover?.LocalEuler = new Vector3(0, 180 * running.Frame, 0);
        else
            Leaf?.LocalEuler = new Vector3(0, running.Direction > 0 ? 180 * running.Frame : 180 * (1 - running.Frame), 0);
    }

    private void End(Turn running)
    {
        turn = null;
        var from = State;
        if (running.Direction == 0)
            State = BookState.Open;
        else if (!running.Falling)
            Spread += running.Direction;
        if (Leaf is not null)
            Leaf.Active = false;
        ShowSpread?.Invoke(Spread);
        running.Done?.Invoke(from, State, Spread);
    }

    private sealed class Turn(int direction, float seconds, Completed? done)
    {
        public int Direction { get; } = direction;

        public float Seconds { get; } = MathF.Max(seconds, Clock.Delta);

        public Completed? Done { get; } = done;

        public float Frame { get; set; }

        public bool Held { get; set; }

        public bool Falling { get; set; }
    }
}

/// <summary>Where a <see cref="PageBook"/> stands.</summary>
public enum BookState
{
    Closed,
    Open,
}
