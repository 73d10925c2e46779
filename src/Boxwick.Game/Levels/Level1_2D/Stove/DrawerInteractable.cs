namespace Boxwick.Game.Levels.Level1_2D.Stove;

/// <summary>A drawer seen from above, dragged down to open it. Its first sound source rustles and its second knocks. It never reports.</summary>
public sealed class DrawerInteractable : DragInteractable
{
    private const float UnitsPerScreen = 6, FollowRate = 16, EndWindow = 0.015f;
    private const float RustleGain = 200, RustleRate = 8;

    /// <summary>The local y when shut, and when fully open.</summary>
    public required float maxUpValue, maxDownValue;
    public required SimpleAudioEvent drawerEnd;

    private SoundSource myOtherAudio = null!;
    private float currentYValue;
    private bool opened, closed;

    public override void Interact(Vector2 position)
    {
        base.Interact(position);
        currentYValue = Entity.LocalPosition.Y;
        StartDragLoop();
    }

    public override void StopInteraction(Vector2 position)
    {
        base.StopInteraction(position);
        myAudio?.Stop();
    }

    protected override void OnStart()
    {
        myOtherAudio = Entity.GetAll<SoundSource>()[1];
        base.OnStart();
    }

    protected override void Advance()
    {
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
