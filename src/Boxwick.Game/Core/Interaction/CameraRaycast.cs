namespace Boxwick.Game.Core.Interaction;

/// <summary>Finds what a press touched in the world and hands it to the interaction manager.</summary>
public sealed partial class CameraRaycast : Singleton<CameraRaycast>
{
    /// <summary>The layer of zoom targets and view-change areas. Everything else that can be touched lies on the others.</summary>
    public const int NavigationLayer = 10;

    private const float FacingTolerance = 0.8f;

    private static readonly Layers ObjectLayers = Layers.AllBut(NavigationLayer);

    private E_RaycastMode myRaycastMode;
    private bool pressedOnScreen;

    public override int Rank => Ranks.CameraRaycast;

    /// <summary>The camera to cast from; none while the menu is open.</summary>
    private static Camera? Eye => InteractionManager.MenuIsOpen ? null : Camera.Main;

    public void SetRaycastMode(E_RaycastMode mode) => myRaycastMode = mode;

    public void ProcessClick(Vector2 position)
    {
        pressedOnScreen = IsOnScreenControl(position);
        if (Eye is null || pressedOnScreen)
            return;
        // From the overview a tap means "go there", whatever lies in front of the zoom target, but for a thing that works from there.
        var zoomFirst = CheckCameraNode(position, transition: false) && CameraManager3D.instance.IsAtBaseNode
            && CheckInteractable(position) is not { WorksFromTheOverview: true };
        if (myRaycastMode != E_RaycastMode.Multiple)
            InteractionManager.IfPresent?.SetInteractable(zoomFirst && myRaycastMode == E_RaycastMode.Single ? null : CheckInteractable(position));
    }

    public void ProcessRelease(Vector2 position, float duration, float distance)
    {
        // A tap during a flight was aimed at the picture as it swept by: it must not send the camera somewhere else on the way.
        if (Taps.IsNavigationTap(duration, distance) && !pressedOnScreen && InteractionManager.IfPresent?.IsInteracting() == false
            && CameraManager3D.IfPresent is not { isTransitioning: true })
            CheckCameraNode(position, transition: true);
    }

    /// <summary>
    /// As a flight hands the view back: a press still held from before, which could only look round, is taken by what now lies under
    /// the finger. A player who grabs a control as the camera settles on it works the control, and the camera does not turn.
    /// </summary>
    public void TakeHeldPress()
    {
        if (pressedOnScreen || myRaycastMode == E_RaycastMode.Multiple || InteractionManager.IfPresent is not { } manager
            || manager.IsInteracting() || InputProcessor.IfPresent is not { } input || input.GetClickInputs() is not [_]
            || CheckInteractable(input.GetPointerPosition()) is not { } found)
            return;
        manager.SetInteractable(found);
    }

    /// <summary>The interactable under a point. A collider without one still hides what lies behind it.</summary>
    public InteractableBase? CheckInteractable(Vector2 position) => (Eye?.RayThrough(position), myRaycastMode) switch
    {
        ({ } ray, E_RaycastMode.Single) => Rays.Nearest(ray, ObjectLayers)?.Entity.Get<InteractableBase>(),
        ({ } ray, E_RaycastMode.All) => AllAlong<InteractableBase>(ray).LastOrDefault(),
        _ => null,
    };

    /// <summary>The drop targets under a point, covered or not, nearest first. In 3D only those that face the camera, or take from any side.</summary>
    public PlaceInteractable[] CheckPlacable(Vector2 position) => Eye is { } eye
        ? [.. AllAlong<PlaceInteractable>(eye.RayThrough(position))
            .Where(target => CameraManager2D.IfPresent is not null || target.FromAnySide
                || Vector3.Distance(-eye.Entity.Forward, target.FacingVector) < (target.FacingTolerance ?? FacingTolerance))]
        : [];

    protected override void OnStart()
    {
        if (InputProcessor.IfPresent is not { } input)
            return;
        input.onProcessClick += ProcessClick;
        input.onPinch += ProcessPinch;
        input.onClickRelease += ProcessRelease;
    }

    private static IEnumerable<T> AllAlong<T>(Ray ray) where T : class =>
        Rays.All(ray, ObjectLayers).Select(hit => hit.Entity.Get<T>()).OfType<T>();

    // A press on the gear button, an arrow, an item in the bar or a title card is not also meant for what happens to lie behind it.
    private static bool IsOnScreenControl(Vector2 position) =>
        UiPointer.TopAt(position)?.Entity is { } top
        && (top.InParents<UiControl>() is not null || top.InParents<ChapterLoad>() is not null || top.InParents<RemoveOverlay>() is not null
            || top.Get<InteractableBase>() is HeldArrow or ButtonInteractable or UIInteractable { myInteractable: not null });
}
