namespace Boxwick.Engine.UI;

/// <summary>A screen-filling rectangle that draws the graphics below it in scene order, and finds those under a point.</summary>
public sealed class UiCanvas : Overlay
{
    private UiCanvas() { }

    /// <summary>The area, in canvas units, that is scaled to just fit the screen; the canvas grows beyond it one way.</summary>
    public Vector2 ReferenceSize
    {
        get;
        set
        {
            field = value;
            FitScreen();
        }
    }

    /// <summary>Screen pixels to a canvas unit.</summary>
    public float ScaleFactor => MathF.Min(Screen.Width / ReferenceSize.X, Screen.Height / ReferenceSize.Y);

    public UiRect Rect => Entity.Require<UiRect>();

    /// <summary>Makes <paramref name="entity"/> a canvas. From then on its pose follows the screen.</summary>
    public static UiCanvas On(Entity entity, int order, float referenceWidth = 1280, float referenceHeight = 720)
    {
        entity.Add(new UiRect()).Place(At.Centre(0, 0, 0, 0));
        var canvas = entity.Add(new UiCanvas { Order = order, ReferenceSize = new(referenceWidth, referenceHeight) });
        canvas.FitScreen();
        return canvas;
    }

    /// <summary>Every ray target of this canvas under a screen point, top first, whatever its alpha.</summary>
    public List<Graphic> Raycast(Vector2 point)
    {
        var hits = new List<Graphic>();
        Raycast(point, hits);
        return hits;
    }

    /// <summary>The graphics that the next picture would show, bottom first, each with the alpha it would have.</summary>
    public List<(Graphic Graphic, float Alpha)> Visible()
    {
        var shown = new List<(Graphic, float)>();
        if (IsRunning)
            Visit(Entity, Color.White, null, shown, static (shown, graphic, tint, _) => shown.Add((graphic, tint.A * graphic.Opacity)));
        return shown;
    }

    internal void Raycast(Vector2 point, List<Graphic> hits)
    {
        if (IsRunning)
            Raycast(Entity, point, hits);
    }

    protected internal override void Draw(DrawList list) =>
        Visit(Entity, Color.White, null, list, static (list, graphic, tint, clip) => graphic.Draw(list, tint, clip));

    protected override void OnEnabled()
    {
        base.OnEnabled();
        FitScreen();
        UiPointer.Current.Canvases.Add(this);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        UiPointer.Current.Canvases.Remove(this);
    }

    protected internal override void OnResized() => FitScreen();

    // Whatever the canvas hangs from may have moved.
    protected override void OnAfterFrame() => FitScreen();

    private void FitScreen()
    {
        if (Entity is null)
            return;
        Entity.Position = (Screen.Size / 2).WithZ(0);
        Entity.Rotation = Quaternion.Identity;
        Entity.LocalScale = new Vector3(ScaleFactor) / (Entity.Parent?.WorldScale ?? Vector3.One);
        Rect.Size = Screen.Size / ScaleFactor;
    }

    private static bool IsInSight(Graphic graphic, Rectangle? clip)
    {
        var bounds = graphic.WorldBounds;
        return !new Rectangle(bounds.Min.XY(), bounds.Max.XY()).Within(clip ?? new Rectangle(Vector2.Zero, Screen.Size)).IsEmpty;
    }

    private bool Owns(Entity entity) => entity.Active && (entity == Entity || entity.Get<UiCanvas>() is null);

    private void Visit<T>(Entity entity, Color tint, Rectangle? clip, T state, Action<T, Graphic, Color, Rectangle?> show)
    {
        if (!Owns(entity))
            return;
        if (entity.Get<UiGroup>() is { Enabled: true } group)
            tint = tint.WithAlpha(Maths.Clamp01(group.Alpha) * (group.IgnoresParentAlpha ? 1 : tint.A));
        if (entity.Get<UiControl>() is { Enabled: true } control)
            tint *= control.Tint;
        if (entity.Get<UiClip>() is { Enabled: true } && entity.Require<UiRect>().ScreenArea is var window)
            clip = clip?.Within(window) ?? window;
        if (entity.Get<Graphic>() is { Enabled: true } graphic)
        {
            if (tint.A * graphic.Opacity > 0 && IsInSight(graphic, clip))
                show(state, graphic, tint, clip);
            if (graphic.FadesChildren)
                tint = tint.WithAlpha(tint.A * graphic.Opacity);
        }
        for (var i = 0; i < entity.Children.Count; i++)
            Visit(entity.Children[i], tint, clip, state, show);
    }

    private void Raycast(Entity entity, Vector2 point, List<Graphic> hits)
    {
        if (!Owns(entity) || entity.Get<UiGroup>() is { Enabled: true, CatchesPresses: false })
            return;
        if (entity.Get<UiClip>() is { Enabled: true } && !entity.Require<UiRect>().Contains(point))
            return;
        for (var i = entity.Children.Count - 1; i >= 0; i--)
            Raycast(entity.Children[i], point, hits);
        if (entity.Get<Graphic>() is { Enabled: true, RayTarget: true } graphic && graphic.Rect.Contains(point))
            hits.Add(graphic);
    }
}
