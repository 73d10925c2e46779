using static Boxwick.Game.Core.Cameras.E_ViewDirection;

namespace Boxwick.Game.Core.Cameras;

/// <summary>Shows one flat view at a time. A change is pending while the finger is down, and completes with a dip to black.</summary>
public sealed partial class CameraManager2D : CameraManager
{
    private const float DipSeconds = 0.2f;
    private const float TiltDegrees = 2;
    private const float PullBackUnits = 0.1f;
    private const float PullBackPerSecond = 8;

    public Camera2DView startView = null!;
    public required UiImage fadeImage;

    /// <summary>The tilt while a change is pending or being abandoned.</summary>
    public Curve curve = Curve.From(Ease.OutQuad);

    /// <summary>The settling after a change.</summary>
    public Curve curveBack = Curve.From(Ease.InQuad);

    /// <summary>Tilt progress per second.</summary>
    public float turnSpeed = 8;

    private Camera2DView currentView = null!;
    private Camera2DView? nextView;
    private E_ViewDirection viewDirection;
    private Vector2 panDirection;
    private float lerpValue;
    private float zoomLerp;
    private bool isZoomingOut;
    private bool isDipping;

    public delegate void ViewChanged(Camera2DView view);

    /// <summary>Raised in the dark, with the camera already there. A change asked for by a listener is refused.</summary>
    public event ViewChanged? onViewChanged;

    public static new CameraManager2D instance => Sole<CameraManager2D>.Required;

    public static new CameraManager2D? IfPresent => Sole<CameraManager2D>.IfPresent;

    /// <summary>Whether the player's own navigation counts now. Changes asked for by code always do.</summary>
    public static bool PlayerMayNavigate =>
        InteractionManager.IfPresent?.currentInteractionMode is not (E_InteractionMode.Cutscene or E_InteractionMode.Paused);

    /// <summary>A change is pending, or in its dip.</summary>
    public bool isTransitioning { get; private set; }

    /// <summary>Requests are refused during a change and until its tilt has half settled.</summary>
    public bool AcceptsRequests => !isTransitioning && lerpValue <= 0.5f;

    public Camera2DView GetCurrentView() => currentView;

    public override void SetCameraNode(Camera2DView? view, E_ViewDirection direction, bool immediately) =>
        StartViewChange(direction, view, immediately);

    /// <summary>Asks for <paramref name="referenceView"/>, or else the link in that direction. Unless immediate, it waits for a release.</summary>
    public void StartViewChange(E_ViewDirection direction, Camera2DView? referenceView, bool immediately)
    {
        if (!AcceptsRequests)
            return;
        StopArrowFlicker();
        if ((referenceView ?? currentView.Neighbour(direction)) is not { } target)
            return;
        LearnSide(currentView, direction, target);

        nextView = target;
        viewDirection = direction;
        lerpValue = 0;
        panDirection = referenceView is null ? TiltTowards(direction) : Vector2.Zero;
        isZoomingOut = referenceView is null && direction == Down;
        isTransitioning = true;
        if (immediately)
            Run(Dip(target));
        else
            InputProcessor.IfPresent?.onClickRelease += EndViewChange;
    }

    /// <summary>Abandons the pending change, unless the screen is already going dark.</summary>
    public void ResetTransition()
    {
        if (isDipping)
            return;
        isZoomingOut = isTransitioning = false;
        InputProcessor.IfPresent?.onClickRelease -= EndViewChange;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Sole<CameraManager2D>.IfPresent = this;
        currentView = startView;
    }

    protected override void OnStart()
    {
        Show(currentView);
        InteractionManager.IfPresent?.SetInteractionMode(E_InteractionMode.Interacting, false);
        InteractionManager.IfPresent?.onActionDetermined += ActionDetermined;
        InputProcessor.IfPresent?.onClickRelease += OnClickRelease;
    }

    protected override void OnFrame()
    {
        if (WheelAsksToGoBack && PlayerMayNavigate && currentView.backView is { } back)
        {
            InputProcessor.IfPresent?.CutPressShort();
            StartViewChange(Back, back, immediately: true);
        }
        Tilt();
        NudgeArrows();
        zoomLerp = Maths.Blend(zoomLerp, isZoomingOut ? 1 : 0, Clock.Delta * PullBackPerSecond);
        Entity.LocalPosition = currentView.Entity.Position - Vector3.UnitZ * zoomLerp * PullBackUnits;
        if (isDragging)
            FollowSwipe();
    }

    private Vector2 TiltTowards(E_ViewDirection direction) => direction switch
    {
        Left => -Vector2.UnitX,
        Right => Vector2.UnitX,
        Up when currentView.upView is not null => Vector2.UnitY,
        _ => Vector2.Zero,
    };

    // The new view begins turned the other way, so the cut reads as one turn of the head.
    private void Tilt()
    {
        var settling = nextView is null;
        var pace = isTransitioning ? 1 : settling ? -1 : -MathF.Max(2, 8 * lerpValue);
        lerpValue = Maths.Clamp01(lerpValue + Clock.Delta * turnSpeed * pace);
        var degrees = TiltDegrees * (settling ? -curveBack.At(lerpValue) : curve.At(lerpValue));
        Entity.Euler = new Vector3(-panDirection.Y, panDirection.X, 0) * degrees;
    }

    private void EndViewChange(Vector2 position, float duration, float distance)
    {
        InputProcessor.instance.onClickRelease -= EndViewChange;
        if (isTransitioning && nextView is not null)
            Run(Dip(nextView));
    }

    private IEnumerable<Wait> Dip(Camera2DView target)
    {
        isDipping = true;
        fadeImage.Color = Color.Black;
        fadeImage.RenderAlpha = 0;
        fadeImage.CrossFadeAlpha(1, DipSeconds);
        yield return Wait.Seconds(DipSeconds);

        (lerpValue, zoomLerp, isZoomingOut) = (1, 0, false);
        fadeImage.CrossFadeAlpha(0, DipSeconds);
        Show(target);
        // A listener that fails must not leave the camera stuck in mid-change.
        Log.Guard(() => onViewChanged?.Invoke(target));
        nextView = null;
        isTransitioning = isDipping = false;
    }

    private void Show(Camera2DView view)
    {
        currentView = view;
        sinceViewShown = 0;
        CheckCameraView();
        Entity.Position = view.Entity.Position;
    }
}
