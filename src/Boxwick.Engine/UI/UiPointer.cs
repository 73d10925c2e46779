/*
 * Each step finds the topmost ray target, updates the hover from it and then handles a press, a
 * release or a held pointer. Hovering reaches the target and all its ancestors, while a press goes
 * to the nearest entity around the target with a running listener. That entity is remembered until
 * the release, so it goes on receiving the drag wherever the pointer moves.
 */
namespace Boxwick.Engine.UI;

/// <summary>Casts the pointer into all canvases at the beginning of each step and tells the <see cref="IPointerListener"/>s.</summary>
public sealed class UiPointer : Service
{
    private const float DragThreshold = 3;

    private readonly List<Graphic> hits = [];
    private readonly List<Entity> hovered = [];
    private Entity? pressed;
    private Vector2 dragPoint;
    private bool dragging;

    internal static UiPointer Current => World.Current.Get<UiPointer>();

    internal List<UiCanvas> Canvases { get; } = [];

    internal UiControl? Selected { get; set; }

    /// <summary>The ray target that a press at this screen point would reach.</summary>
    public static Graphic? TopAt(Vector2 point)
    {
        var hits = Current.hits;
        Graphic? top = null;
        var order = int.MinValue;
        foreach (var canvas in Current.Canvases)
        {
            // Cleared even for a canvas that is passed over, or the hits of the one before would
            // be counted as its own. On equal order the later canvas wins.
            hits.Clear();
            if (canvas.Order >= order)
                canvas.Raycast(point, hits);
            if (hits.Count > 0)
                (top, order) = (hits[0], canvas.Order);
        }
        return top;
    }

    /// <summary>Whether the entity is a ray target under the pointer, covered or not.</summary>
    public static bool IsOver(Entity entity) =>
        entity.InParents<UiCanvas>()?.Raycast(Pointer.Position).Exists(hit => hit.Entity == entity) ?? false;

    protected internal override void BeginStep()
    {
        // A finger hovers only while it touches.
        var point = Pointer.Position;
        var top = World.Current.Device.IsHandheld && Pointer.Touch is null ? null : TopAt(point)?.Entity;
        // Comes before the press, so a listener hears of the pointer entering before it hears of
        // it going down.
        Hover(top);
        if (Pointer.WasPressed)
            Press(ListenerAround(top), point);
        else if (Pointer.WasReleased)
            Release(ListenerAround(top), point);
        else if (Pointer.IsDown)
            Drag(point);
    }

    private static Entity? ListenerAround(Entity? entity) =>
        entity is null || entity.Components.Any(component => component is IPointerListener && component.IsRunning)
            ? entity
            : ListenerAround(entity.Parent);

    private static void Tell(Entity? entity, Action<IPointerListener> news)
    {
        foreach (var listener in entity?.GetAll<IPointerListener>() ?? [])
        {
            if (listener is Component { IsRunning: true })
                Log.Guard(news, listener);
        }
    }

    private void Hover(Entity? top)
    {
        // Runs backwards because entries are removed on the way.
        for (var i = hovered.Count - 1; i >= 0; i--)
        {
            if (top is not null && top.IsInside(hovered[i]))
                continue;
            Tell(hovered[i], static listener => listener.OnPointerExit());
            hovered.RemoveAt(i);
        }
        // Stops at the first entity already hovered, since its ancestors were entered along with
        // it.
        for (var entity = top; entity is not null && !hovered.Contains(entity); entity = entity.Parent)
        {
            hovered.Add(entity);
            Tell(entity, static listener => listener.OnPointerEnter());
        }
    }

    private void Press(Entity? target, Vector2 point)
    {
        (pressed, dragPoint, dragging) = (target, point, false);
        Tell(pressed, listener => listener.OnPointerDown(point));
    }

    private void Drag(Vector2 point)
    {
        // Until the threshold is passed dragPoint stays where the press was, so small moves add
        // up: 2 pixels do nothing, but at 4 the drag begins and its first move is the full 4.
        // After that any movement counts.
        if (pressed is not null && Vector2.Distance(point, dragPoint) > (dragging ? 0 : DragThreshold))
            DragTo(point, point - dragPoint);
    }

    private void DragTo(Vector2 point, Vector2 moved)
    {
        // Taking the move back off the point gives the place of the press, where the drag is said
        // to begin.
        if (!dragging)
            Tell(pressed, listener => listener.OnDragBegin(point - moved));
        (dragPoint, dragging) = (point, true);
        Tell(pressed, listener => listener.OnDrag(point, moved));
    }

    private void Release(Entity? target, Vector2 point)
    {
        // Delivers the last movement before the listeners hear of the release.
        Drag(point);
        Tell(pressed, listener => listener.OnPointerUp(point));
        // A drag that ends over the entity it began on still counts as a click, told before the
        // end of the drag.
        if (target == pressed)
            Tell(pressed, listener => listener.OnPointerClick(point));
        if (dragging)
            Tell(pressed, listener => listener.OnDragEnd(point));
        pressed = null;
    }
}
