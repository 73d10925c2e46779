namespace Boxwick.Engine.Input;

/// <summary>Takes input as it comes and hands it to the game step by step, so that no press or release is lost or merged.</summary>
public sealed class InputQueue
{
    private const int WheelLockSteps = 12;

    private readonly Queue<(Motion Kind, Vector2 Position, double? Time)> motions = new();
    private readonly Queue<Key> keys = new();
    private readonly Queue<string> typing = new();
    private readonly List<Vector2> trail = [];
    private readonly Queue<Action<Component>> notices = new();
    private double lastPressTime = double.NegativeInfinity;
    private double lastReading = double.NegativeInfinity, reading = double.NegativeInfinity;
    private float wheelTravel;
    private int wheelLock;

    private enum Motion
    {
        Move,
        Press,
        Release,
    }

    internal Vector2 Position { get; private set; } = new(-1, -1);

    internal Touch? Touch { get; private set; }

    /// <summary>Where the pointer was before this step, and each place that it moved through during it, in order.</summary>
    internal IReadOnlyList<Vector2> Trail => trail;

    internal int Wheel { get; private set; }

    internal Key? PressedKey { get; private set; }

    internal string Typed { get; private set; } = "";

    public void Move(Vector2 position) => motions.Enqueue((Motion.Move, position, null));

    /// <param name="time">When it happened, in seconds on any one clock. Left out, it is the time of the step that delivers it.</param>
    public void Press(Vector2 position, double? time = null) => motions.Enqueue((Motion.Press, position, time));

    /// <param name="time">
    /// As for <see cref="Press"/>. One stamped as it was read, no earlier than the present <see cref="Reading"/>, is taken as early as
    /// the reading before allows; one stamped when it happened stands.
    /// </param>
    public void Release(Vector2 position, double? time = null) =>
        motions.Enqueue((Motion.Release, position, time is { } at && at >= reading && lastReading > double.NegativeInfinity ? lastReading : time));

    /// <summary>
    /// The window's events are about to be read, at this time on the clock of their times. Some systems stamp an event with the time
    /// that it is read, not the time that it happened, so that on a slow frame a quick click whose release is read a frame after its
    /// press looked like a long hold, and went for nothing. A release is taken to have come as soon as it could have: just after the
    /// reading before the one that finds it.
    /// </summary>
    public void Reading(double time) => (lastReading, reading) = (reading, time);

    public void PressKey(Key key) => keys.Enqueue(key);

    /// <summary>Characters as a keyboard types them; each call arrives in a step of its own.</summary>
    public void Type(string text)
    {
        if (text.Length > 0)
            typing.Enqueue(text);
    }

    public void ChangeFocus(bool focused) => notices.Enqueue(component => component.OnFocusChanged(focused));

    public void Pause(bool paused) => notices.Enqueue(component => component.OnPaused(paused));

    /// <summary>Negative is down. A touchpad sends fractions of a notch.</summary>
    public void TurnWheel(float notches)
    {
        if (wheelLock == 0)
            wheelTravel += notches;
        else if (MathF.Abs(notches) < 1)
            wheelLock = WheelLockSteps; // A touchpad's momentum counts as one notch, however long it runs.
    }

    internal void Deliver()
    {
        // Focus comes first: it releases any press, and must not cancel the click that caused it.
        while (notices.TryDequeue(out var notice))
            World.Broadcast(notice);
        PressedKey = keys.TryDequeue(out var key) ? key : null;
        Typed = typing.TryDequeue(out var text) ? text : "";
        DeliverWheel();
        DeliverMotions();
    }

    private void DeliverWheel()
    {
        Wheel = MathF.Abs(wheelTravel) < 1 ? 0 : MathF.Sign(wheelTravel);
        wheelLock = Wheel == 0 ? Math.Max(0, wheelLock - 1) : WheelLockSteps;
        if (Wheel != 0)
            wheelTravel = 0;
    }

    private void DeliverMotions()
    {
        var before = Position;
        trail.Clear();
        trail.Add(Position);
        Touch = Touch is { Phase: not TouchPhase.Ended } held
            ? held with { Phase = TouchPhase.Held, SincePress = (held.Phase == TouchPhase.Held ? held.SincePress : 0) + Clock.Delta }
            : null;

        while (motions.TryPeek(out var next))
        {
            var isEdge = next.Kind == (Touch is null ? Motion.Press : Motion.Release);
            // The last stretch of a drag gets a step of its own, or whatever is dragged would never see it.
            if (isEdge && Touch is not null && Position != before)
                break;
            motions.Dequeue();
            Position = next.Position;
            trail.Add(Position);
            if (isEdge)
            {
                DeliverEdge(next.Kind, next.Time ?? (double)Clock.Frame / Clock.StepsPerSecond);
                return;
            }
            if (Touch is { } dragging)
                Touch = dragging with { Position = Position };
        }
    }

    private void DeliverEdge(Motion kind, double time)
    {
        Touch = new Touch(0, kind == Motion.Press ? TouchPhase.Began : TouchPhase.Ended, Position, (float)Math.Max(0, time - lastPressTime));
        if (kind == Motion.Press)
            lastPressTime = time;
    }
}
