namespace Boxwick.Game.Core.Interaction;

// Taps on the navigation layer: zoom targets in 3D, view-change areas in 2D.
public sealed partial class CameraRaycast
{
    /// <summary>A zoom target faces the camera within 60 degrees either way.</summary>
    private const float FacingLimit = 0.5f;

    /// <summary>A target is larger than its thing: this share of it, about its centre, stands for the thing.</summary>
    private const float ViewedCore = 0.85f;

    /// <summary>No close view lies deeper than this behind the walls; a longer chain of ways back would be a loop.</summary>
    private const int MostViewsDeep = 8;

    private static bool InCutscene => InteractionManager.IfPresent?.currentInteractionMode == E_InteractionMode.Cutscene;

    /// <summary>
    /// The zoom target that a tap here would fly to. The way back is the back arrow's: the target of the view that this one leads back
    /// to often lies all round it, and a tap that missed a thing there threw the player out.
    /// </summary>
    public static ZoomInteractable? ZoomTargetAt(Vector2 screenPosition)
    {
        if (Eye is not { } eye)
            return null;
        if (RingedTargetAt(eye, screenPosition) is { } ringed)
            return ringed;
        var ray = eye.RayThrough(screenPosition);
        return Rays.Nearest(ray, Layers.Only(NavigationLayer)) is { } hit && OpenZoomTarget(hit.Entity) is { Enabled: true } target
            && Faces(target, eye) && !BehindWhatIsViewed(ray, hit) && !IsTheWayBack(target) ? target : null;
    }

    /// <summary>The view-change area that a press here would take.</summary>
    public static ChangeCameraView2D? AreaAt(Vector2 screenPosition) =>
        CameraManager2D.PlayerMayNavigate ? NavigationAt(screenPosition)?.Get<ChangeCameraView2D>() : null;

    /// <summary>
    /// Whether a zoom target that faces the camera lies under the point; with <paramref name="transition"/> the camera flies there.
    /// A view-change area is taken either way.
    /// </summary>
    public bool CheckCameraNode(Vector2 screenPosition, bool transition)
    {
        if (ZoomTargetAt(screenPosition) is { } target)
        {
            if (transition && target.myNode is { } node)
                CameraManager.instance.SetCameraNode(node);
            return true;
        }

        // On the release there is no finger left to wait for: a pending change would hang until the next click.
        if (AreaAt(screenPosition) is { } area)
            CameraManager2D.instance.SetCameraNode(area.view, area.view is null ? area.direction : E_ViewDirection.Forward, transition);
        return false;
    }

    /// <summary>
    /// Takes the way that a tap here would, if it leads towards a place that takes the item: an item let go over a thing seen from
    /// afar brings the player up to it, where it can be used. Whether it did.
    /// </summary>
    public bool TakeWayTowards(string itemName, Vector2 screenPosition)
    {
        var leads = ZoomTargetAt(screenPosition) is { } target
            ? Find.All<PlaceInteractable>().Exists(place => place.ObjectName == itemName && Encloses(target, place))
            : AreaAt(screenPosition) is { view: { } view } && IsCloser(view) && Holds(view, itemName);
        if (leads)
            CheckCameraNode(screenPosition, transition: true);
        return leads;
    }

    /// <summary>The node that a two-finger zoom refers to.</summary>
    public CameraNode? DetermineNode(Vector2 screenPosition, bool zoomIn)
    {
        if (Eye is not { } eye || InCutscene)
            return null;
        if (!zoomIn)
            return CameraManager3D.IfPresent?.baseNode;
        var node = OpenZoomTarget(NavigationAt(screenPosition))?.myNode;
        return node is not null && MathF.Abs(Vector3.Dot(StartAxis(node), eye.Entity.Forward)) < FacingLimit ? node : null;
    }

    public bool ProcessPinch(Vector2 screenPosition, bool zoomIn)
    {
        if (Eye is not { } eye || InCutscene)
            return false;
        if (!zoomIn)
        {
            CameraManager.instance.MoveToBaseNode();
            return true;
        }
        if (OpenZoomTarget(NavigationAt(screenPosition))?.myNode is { } node
            && Vector3.Dot(StartAxis(node), eye.RayThrough(screenPosition).Direction) < -FacingLimit)
        {
            CameraManager.instance.SetCameraNode(node);
            return true;
        }
        if (AreaAt(screenPosition) is { } area)
            CameraManager2D.instance.SetCameraNode(area.view, E_ViewDirection.Forward, immediately: false);
        return false;
    }

    // A place in the workshop is switched on only once the camera is at its node, so there any place inside the target's box counts.
    private static bool Encloses(ZoomInteractable target, PlaceInteractable place) =>
        target.Entity.Get<HitShape>() is { } box && box.WorldBounds.Contains(place.Entity.Position);

    // In the house a view's places are on whenever they are ready for their items.
    private static bool Takes(PlaceInteractable place, string itemName) =>
        place.ObjectName == itemName && place.Enabled && place.Entity.Get<HitShape>() is { Enabled: true };

    // A way out of a close view, such as the face's back to the wall, leads to no place nearer the item's. A way to a close view
    // beside this one, off the same wall and seen at its edge, leads as near as a way in does.
    private static bool IsCloser(Camera2DView view) =>
        CameraManager2D.IfPresent?.GetCurrentView() is { } here && view != here
        && (WithinOrBehind(view, here) || view.backView is { } wall && wall == here.backView);

    // The view, or one of the closer views that its own lead into, has a place for the item.
    private static bool Holds(Camera2DView view, string itemName) => Find.All<Camera2DView>().Exists(closer =>
        WithinOrBehind(closer, view) && closer.Entity.AllInChildren<PlaceInteractable>().Exists(place => Takes(place, itemName)));

    private static bool WithinOrBehind(Camera2DView closer, Camera2DView view)
    {
        for (var (step, at) = (0, (Camera2DView?)closer); at is not null && step < MostViewsDeep; step++, at = at.backView)
        {
            if (at == view)
                return true;
        }
        return false;
    }

    // A hint's ring at the overview is larger than its place's target, and players tapped inside it to no effect, or went to whatever
    // stood behind it.
    private static ZoomInteractable? RingedTargetAt(Camera eye, Vector2 point) =>
        CameraManager3D.IfPresent is { IsAtBaseNode: true } && !InCutscene
        && Find.All<TutorialObjectWorld>().Find(ring => ring.Encircles(eye, point)) is { leadsTo: { } node }
            ? Find.All<ZoomInteractable>().Find(target => target.myNode == node && target.Enabled)
            : null;

    private static Entity? NavigationAt(Vector2 screenPosition) =>
        Eye is { } eye ? Rays.Nearest(eye.RayThrough(screenPosition), Layers.Only(NavigationLayer))?.Entity : null;

    private static ZoomInteractable? OpenZoomTarget(Entity? hit) =>
        CameraManager3D.IfPresent is { currentNode: not { IsZoomedNode: true } } && !InCutscene ? hit?.Get<ZoomInteractable>() : null;

    // In a close view the thing looked at hides what stands behind it, though few of its parts can be hit: its own target, switched off
    // while the camera is there, stands for it. A target within that one, such as a part of a face, is not behind it.
    private static bool BehindWhatIsViewed(Ray ray, Hit hit)
    {
        if (CameraManager3D.IfPresent?.currentNode?.Entity.Get<HitBox>() is not { } viewed)
            return false;
        var (from, to) = (viewed.Entity.ToLocal(ray.Origin), viewed.Entity.ToLocal(hit.Point));
        var core = Bounds.Around(viewed.Centre, viewed.Size * ViewedCore);
        return !core.Contains(from) && !viewed.LocalBounds.Contains(to) && core.Crosses(from, to);
    }

    private static bool IsTheWayBack(ZoomInteractable target) =>
        target.myNode is { } node && CameraManager3D.IfPresent?.currentNode?.previousNode == node;

    private static bool Faces(ZoomInteractable target, Camera eye)
    {
        var facing = target.Entity.Get<CameraNode>() is { ShouldOverrideTransitionVector: true } node
            ? node.OverrideTransitionVector
            : target.Entity.Right;
        return Vector3.Dot(eye.Entity.Forward, facing) < -FacingLimit;
    }

    private static Vector3 StartAxis(CameraNode node) => Rotations.Euler(node.InitialRotation.WithZ(0)).Turn(Vector3.UnitX);
}
