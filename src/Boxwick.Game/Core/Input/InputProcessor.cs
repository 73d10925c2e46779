namespace Boxwick.Game.Core.Input;

/// <summary>Polls the one finger each frame and turns it into presses, double presses and releases. It knows nothing of what is touched.</summary>
public sealed class InputProcessor : Singleton<InputProcessor>
{
    public const int NoFinger = -1;

    public Vector2 lastFramePointerPosition;

    /// <summary>Follows the finger, and keeps its last value while none is down.</summary>
    public Vector2 currentFramePointerPosition;

    /// <summary>Set by the replay tool while it drives the poller.</summary>
    public bool replayingRecording;

    private readonly List<ClickInput> clickInputs = [];
    private float lastClickTime;
    private bool isClickedThisFrame;

    public delegate void ProcessClickEvent(Vector2 screenPoint);

    public delegate void DoubleClickEvent(Vector2 screenPoint);

    public delegate void ClickReleaseEvent(Vector2 screenPoint, float duration, float distance);

    public delegate bool ProcessPinchEvent(Vector2 screenPoint, bool zoomIn);

    public delegate void ProcessZoom(float distance, bool zoomIn, bool reset, bool released, CameraNode? node);

    public event ProcessClickEvent? onProcessClick;

    /// <summary>Raised just before the press that makes it double.</summary>
    public event DoubleClickEvent? onDoubleClick;

    public event ClickReleaseEvent? onClickRelease;

#pragma warning disable CS0067 // The pointer is one finger, so the two-finger events are never raised.
    public event ProcessPinchEvent? onPinch;

    public event ProcessZoom? onZoom;
#pragma warning restore CS0067

    public override int Rank => Ranks.Poller;

    protected override bool KeepsFirst => true;

    public Vector2 GetPointerPosition() => currentFramePointerPosition;

    public Vector2 GetLastFramePointerPosition() => lastFramePointerPosition;

    /// <summary>Zero in the frame of a press, which would otherwise show a jump from where the last press ended.</summary>
    public Vector2 GetDeltaPosition() => isClickedThisFrame ? Vector2.Zero : currentFramePointerPosition - lastFramePointerPosition;

    public List<ClickInput> GetClickInputs() => clickInputs;

    /// <summary>Seconds since the most recent press.</summary>
    public float GetClickDuration() => Clock.Time - lastClickTime;

    /// <summary>Whether the player has pressed since that time of the clock; with no input to wait for, as if they had.</summary>
    public static bool PressedSince(float time) => IfPresent is not { } input || input.lastClickTime > time;

    public void ProcessClick(Vector2 position, int id) => Press(position, id, GetClickDuration());

    public void Release(Vector2 position, int id) => Release(position, id, GetClickDuration());

    /// <summary>Ends a held press where the finger is now.</summary>
    public void CutPressShort() => Release(currentFramePointerPosition, 0);

    protected override void OnFrame()
    {
        lastFramePointerPosition = currentFramePointerPosition;
        isClickedThisFrame = false;
        if (Pointer.Touch is not { } touch)
            return;

        currentFramePointerPosition = touch.Position;
        if (touch.Phase == TouchPhase.Began)
            Press(touch.Position, touch.FingerId, touch.SincePress);
        else if (touch.Phase == TouchPhase.Ended)
            Release(touch.Position, touch.FingerId, touch.SincePress);

        if (clickInputs is [var held] && held.FingerId != touch.FingerId)
            clickInputs.Clear();
    }

    protected override void OnFocusChanged(bool focused) => Release(Pointer.Position, 0);

    private void Press(Vector2 position, int id, float sincePreviousPress)
    {
        if (clickInputs.Count > 0)
            CutPressShort();
        clickInputs.Add(new ClickInput(id, Clock.Time, position));
        isClickedThisFrame = true;
        if (sincePreviousPress < Taps.DoublePressSeconds)
            onDoubleClick?.Invoke(position);
        onProcessClick?.Invoke(position);
        lastClickTime = Clock.Time;
    }

    private void Release(Vector2 position, int id, float duration)
    {
        if (id != NoFinger && clickInputs is [var held] && held.FingerId == id)
            onClickRelease?.Invoke(position, duration, Vector2.Distance(held.StartPosition, position));
        clickInputs.Clear();
    }
}
