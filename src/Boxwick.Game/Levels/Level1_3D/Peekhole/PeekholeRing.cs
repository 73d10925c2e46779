namespace Boxwick.Game.Levels.Level1_3D.Peekhole;

/// <summary>One of three rings round a lens. Each has a pointer with twelve stops, and no pointer can pass another.</summary>
public abstract class PeekholeRing : TurningInteractable
{
    public const int Stops = 12;

    protected const float StopAngle = 360f / Stops;

    /// <summary>The stop at which it points when it has not been turned.</summary>
    public required int startIndex;

    public PeekholeRing beforePointer = null!, afterPointer = null!;
    public SimpleAudioEvent? snapSound;
    public int currentIndex;

    /// <summary>Said, once a drag, when a pointer stops this one.</summary>
    public Term? blockedText;

    private bool heldBack;
    private bool toldBlocked;
    private Routine? flashing;
    private Color? glowAtRest;
    private Vector3? grip;

    // Set before the start, which would otherwise turn the pointer back to where the ring began.
    private bool pointedAt;

    /// <summary>Where its pointer is in the world.</summary>
    public abstract Vector3 Tip { get; }

    /// <summary>1 if the index rises with the angle, -1 if it falls.</summary>
    protected abstract int Sense { get; }

    /// <summary>The size of the neighbours' boxes while this ring is held, and afterwards.</summary>
    protected abstract (float Held, float Released) NeighbourSize { get; }

    /// <summary>The ring then turns there by itself.</summary>
    public void SetIndex(int index)
    {
        currentIndex = index;
        goalAngle = (index - startIndex) * StopAngle * Sense;
    }

    /// <summary>
    /// Lights the pointer's glass up by <paramref name="brightness"/> times its glow and lets it fade back over
    /// <paramref name="seconds"/>: the sign that the rings' code was taken.
    /// </summary>
    public void Flash(float brightness, float seconds)
    {
        var glass = Entity.Require<MeshVisual>().MaterialOf(0);
        flashing?.Stop();
        flashing = Run(Fade(glass, glowAtRest ??= glass.Emission));

        IEnumerable<Wait> Fade(Material glass, Color rest)
        {
            yield return Wait.Over(seconds, share => glass.Emission = Color.Blend(rest * brightness, rest, share));
            glass.Emission = rest;
        }
    }

    /// <summary>Points there at once, as a continued game finds it, even if the ring has not started yet.</summary>
    public void PointAt(int index)
    {
        SetIndex(index);
        TurnTo(lastGoalAngle = goalAngle);
        KeepGripAtStop();
        pointedAt = true;
    }

    public override void Interact(Vector2 position)
    {
        base.Interact(position);
        heldBack = toldBlocked = false;
        StartDragLoop();
        SizeNeighbours(NeighbourSize.Held);
    }

    public override void StopInteraction(Vector2 position)
    {
        base.StopInteraction(position);
        var stops = StopsAtRelease();
        var index = IndexAt(Maths.Round(stops));
        var stopped = heldBack || Maths.Round(StopsAsked()) != Maths.Round(stops);
        if (index == beforePointer.currentIndex || index == afterPointer.currentIndex)
        {
            index = IndexAt(Maths.Round(stops) + (stops > Maths.Round(stops) ? 1 : -1));
            stopped = true;
        }
        if (stopped)
            TellBlocked();
        SetIndex(index);

        myAudio?.Stop();
        myAudio?.Loop = false;
        if (snapSound is not null)
            myAudio?.PlayOneShot(Dice.Pick(snapSound.clips));
        SizeNeighbours(NeighbourSize.Released);
        CompleteInteractable(false, this);
    }

    protected override void OnStart()
    {
        base.OnStart();
        if (pointedAt)
            PointAt(currentIndex);
        else if (currentIndex == 0)
            currentIndex = startIndex;
    }

    protected override void Advance()
    {
        var lastCurrentAngle = currentAngle;
        FollowPointer(unwrap: !freeRotation);
        TurnTo(freeRotation ? Maths.Wrap(Chase(), 360) : Maths.Towards(currentAngle, goalAngle, 5));
        if (IsInteracting && IsBlocked(MathF.Min(Clearance(beforePointer), Clearance(afterPointer))))
        {
            TurnTo(lastCurrentAngle);
            heldBack = true;
            TellBlocked();
        }
        if (IsInteracting)
            SetDragVolume(MathF.Abs(Maths.AngleBetween(lastCurrentAngle, currentAngle)) / 10);
        else
            SetDragVolume(1);
        KeepGripAtStop();
    }

    // Taken from where the pointer is going, since a press there may come before it has arrived.
    protected override float GrabOffset() => PointerAngle - goalAngle;

    /// <param name="clearance">The squared distance from the pointer to the nearer neighbour's box.</param>
    protected abstract bool IsBlocked(float clearance);

    // The ring may still be catching up with the finger: it goes on to where the finger let go, unless a pointer stands on the way
    // or has held it back during the drag.
    private float StopsAtRelease()
    {
        var shown = currentAngle * Sense / StopAngle;
        if (heldBack)
            return shown;
        var asked = StopsAsked();
        var (from, to) = (Maths.Round(shown), Maths.Round(asked));
        for (var stop = from; stop != to; stop += Math.Sign(to - from))
        {
            var index = IndexAt(stop + Math.Sign(to - from));
            if (index == beforePointer.currentIndex || index == afterPointer.currentIndex)
                return shown;
        }
        return asked;
    }

    // Nothing else shows why a pointer stayed behind the finger, and a player takes it for a stuck ring.
    private void TellBlocked()
    {
        if (toldBlocked || blockedText is not { } blocked)
            return;
        toldBlocked = true;
        UISpaceText.IfPresent?.ShowText(blocked.Text);
    }

    private float StopsAsked() => (freeRotation ? currentAngle + Maths.AngleBetween(currentAngle, goalAngle) : goalAngle) * Sense / StopAngle;

    private int IndexAt(int stopsTurned) => ((startIndex + stopsTurned) % Stops + Stops) % Stops;

    private float Clearance(PeekholeRing neighbour)
    {
        var (tip, box) = (Tip, neighbour.Entity.Require<HitBox>().WorldBounds);
        return Vector3.DistanceSquared(tip, Vector3.Clamp(tip, box.Min, box.Max));
    }

    // Let go, the pointer glides on to its stop, and on a slow machine the next press, made where the finger left it, comes
    // before the pointer does. Its grip waits at the stop, so that the press takes it; a neighbour measures its room from there too.
    private void KeepGripAtStop()
    {
        var box = Entity.Require<HitBox>();
        grip ??= box.Centre;
        box.Centre = Rotations.About(rotationAxis, goalAngle - currentAngle).Turn(grip.Value);
    }

    private void SizeNeighbours(float size) =>
        beforePointer.Entity.Require<HitBox>().Size = afterPointer.Entity.Require<HitBox>().Size = new Vector3(size);
}
