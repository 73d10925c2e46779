namespace Boxwick.Game.Prototypes.Mechanisms;

/// <summary>
/// A cable end dragged in a plane inside a small box, the cable's first segment turned after it. Released over its target it plugs
/// in for good; it reports nothing.
/// </summary>
public sealed class Displace2DInteractable : DragInteractable
{
    public required Entity startCable;
    public required Entity target;
    public bool isFinished;

    public override void StopInteraction(Vector2 position)
    {
        base.StopInteraction(position);
        if (isFinished || Camera.Main is not { } camera)
            return;
        var direction = camera.RayThrough(Pointer.Position).Direction;
        var hits = Rays.All(new Ray(Entity.Position - direction, direction), Layers.All);
        if (!hits.Exists(hit => hit.Entity == target))
            return;
        isFinished = true;
        Entity.Position = target.Position;
        Entity.LookAt(startCable.Position);
        var turned = Entity.LocalEuler;
        Entity.LocalEuler = new Vector3(-turned.X, turned.Y + 180, turned.Z);
        startCable.LocalEuler = new Vector3(Entity.LocalEuler.X, -90, 0);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (!IsInteracting || isFinished)
            return;
        var (delta, across) = (PointerDelta, 2f * Screen.Width);
        var at = Entity.LocalPosition;
        Entity.LocalPosition = new Vector3(-0.0335f, Maths.Clamp(at.Y - delta.X / across, -0.0737f, 0.0556f), Maths.Clamp(at.Z + delta.Y / across, -0.1041f, 0.1184f));
        Entity.LookAt(startCable.Position);
        var e = Entity.LocalEuler.X;
        Entity.LocalEuler = new Vector3(180 - e, -90, 180);
        startCable.LocalEuler = new Vector3(-e, 0, 0);
    }
}
