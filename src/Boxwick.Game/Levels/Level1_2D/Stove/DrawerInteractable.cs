namespace Boxwick.Game.Levels.Level1_2D.Stove;

/// <summary>
/// A drawer seen from above, dragged down to open it and up to shut it; a tap, as on its handle, slides it open. A tap never shuts it,
/// since one that just misses a thing inside would. Its first sound source rustles and its second knocks. It never reports.
/// </summary>
public sealed class DrawerInteractable : DragInteractable
{
    private const float UnitsPerScreen = 6, FollowRate = 16, EndWindow = 0.015f;
    private const float RustleGain = 200, RustleRate = 8;

    /// <summary>Units a second at which a tapped drawer slides.</summary>
    private const float SlideSpeed = 3, SlideVolume = 0.5f, ArrivedWithin = 0.002f;

    /// <summary>The local y when shut, and when fully open.</summary>
    public required float maxUpValue, maxDownValue;
    public required SimpleAudioEvent drawerEnd;

    private SoundSource myOtherAudio = null!;
    private float currentYValue;
    private bool opened, closed;
    private float pressedAt;
    private float? slidingTo;

    public override void Interact(Vector2 position)
    {
        base.Interact(position);
        currentYValue = Entity.LocalPosition.Y;
        (pressedAt, slidingTo) = (Clock.Time, null);
        StartDragLoop();
    }

    public override void StopInteraction(Vector2 position)
    {
        base.StopInteraction(position);
        myAudio?.Stop();
        if (Entity.LocalPosition.Y > maxDownValue + EndWindow && Taps.IsTap(Clock.Time - pressedAt, Vector2.Distance(position, StartPosition)))
        {
            slidingTo = maxDownValue;
            StartDragLoop();
            SetDragVolume(SlideVolume);
        }
    }

    protected override void OnStart()
    {
        myOtherAudio = Entity.GetAll<SoundSource>()[1];
        base.OnStart();
    }

    protected override void Advance()
    {
        if (slidingTo is { } goal && !IsInteracting)
        {
            Slide(goal);
            return;
        }
        if (!IsDragFrame)
            return;
        var lastValue = currentYValue;
        currentYValue = Maths.Clamp(currentYValue + UnitsPerScreen * PointerDelta.Y / Screen.Size.Y, maxDownValue, maxUpValue);
        var travel = currentYValue - lastValue;
        SetDragVolume(Maths.Blend(myAudio!.Volume, MathF.Abs(travel) * Clock.Delta * RustleGain, Clock.Delta * RustleRate));
        Follow();
        opened = Meets(maxDownValue, travel < 0, opened);
        closed = Meets(maxUpValue, travel > 0, closed);
    }

    private void Slide(float goal)
    {
        var travel = Maths.Clamp(goal - currentYValue, -SlideSpeed * Clock.Delta, SlideSpeed * Clock.Delta);
        currentYValue += travel;
        Follow();
        opened = Meets(maxDownValue, travel < 0, opened);
        closed = Meets(maxUpValue, travel > 0, closed);
        if (MathF.Abs(Entity.LocalPosition.Y - goal) < ArrivedWithin)
        {
            Entity.LocalPosition = Entity.LocalPosition with { Y = goal };
            (slidingTo, currentYValue) = (null, goal);
            myAudio?.Stop();
        }
    }

    private void Follow() => Entity.LocalPosition += Vector3.UnitY * (currentYValue - Entity.LocalPosition.Y) * Clock.Delta * FollowRate;

    /// <summary>Knocks on arriving at an end, the louder the faster, and says whether the drawer is there.</summary>
    private bool Meets(float end, bool approaching, bool wasThere)
    {
        if (!approaching || MathF.Abs(currentYValue - end) >= EndWindow)
            return false;
        if (wasThere)
            return true;
        drawerEnd.Play(myOtherAudio, 0);
        myOtherAudio.Volume *= myAudio!.Volume;
        currentYValue = end;
        Follow();
        return true;
    }
}
