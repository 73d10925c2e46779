namespace Boxwick.Engine.UI;

/// <summary>
/// A picture or text in a rectangle. Under a <see cref="UiCanvas"/> the canvas draws it; elsewhere it stands in the world.
/// </summary>
public abstract class Graphic : Visual
{
    private const int BatchCorners = 4 * 32;

    private Vector2 ownSize;
    private Tween? crossFade;
    private bool inWorld;

    /// <summary>Whether the UI ray cast finds it. Its alpha does not matter.</summary>
    public bool RayTarget { get; set; }

    /// <summary>A second alpha, multiplied with the colour's, which colour tweens leave alone.</summary>
    public float RenderAlpha { get; set; } = 1;

    /// <summary>Whether the graphics below it on the canvas fade with it, as a button's caption does.</summary>
    public bool FadesChildren { get; set; }

    /// <summary>The rectangle of a graphic on a canvas.</summary>
    public UiRect Rect => Entity.Require<UiRect>();

    /// <summary>The size of its <see cref="UiRect"/> or, in the world, of a box centred on the entity.</summary>
    public Vector2 Size
    {
        get => Entity?.Get<UiRect>()?.Size ?? ownSize;
        set
        {
            if (Entity?.Get<UiRect>() is { } rect)
                rect.Size = value;
            else
                ownSize = value;
        }
    }

    /// <summary>The rectangle in local space.</summary>
    public Rectangle Area => Entity?.Get<UiRect>()?.Area ?? Rectangle.Around(Vector2.Zero, ownSize);

    public override Bounds LocalBounds => Area.ToBounds();

    public override bool IsOnOverlay => Entity.InParents<UiCanvas>() is not null;

    internal float Opacity => Color.A * RenderAlpha;

    /// <summary>Moves <see cref="RenderAlpha"/> there at an even pace, replacing any earlier cross-fade.</summary>
    public void CrossFadeAlpha(float alpha, float seconds)
    {
        crossFade?.Kill();
        if (seconds <= 0)
            RenderAlpha = alpha;
        else
            crossFade = Tween.Value(new object(), () => RenderAlpha, value => RenderAlpha = value, alpha, seconds, Ease.Linear);
    }

    /// <param name="clip">In world space.</param>
    internal void Draw(DrawList list, Color tint, Rectangle? clip)
    {
        ref readonly var toWorld = ref Entity.LocalToWorld;
        if (clip is { } window)
        {
            if (!Matrix4x4.Invert(toWorld, out var toLocal))
                return;
            clip = window.Transformed(toLocal);
        }
        var batch = new QuadBatch(list, toWorld, clip, stackalloc Vertex[BatchCorners]);
        tint = tint.WithAlpha(tint.A * RenderAlpha);
        if ((Color * tint).A > 0)
            Paint(ref batch, Color * tint, tint);
        batch.Flush();
    }

    /// <param name="color">Its own colour with the tint applied.</param>
    internal abstract void Paint(ref QuadBatch batch, Color color, Color tint);

    protected internal override void Foresee(DrawList list)
    {
        var batch = new QuadBatch(list, Entity.LocalToWorld, clip: null, stackalloc Vertex[BatchCorners]);
        Paint(ref batch, Color.White, Color.White);
        batch.Flush();
    }

    protected internal sealed override void Draw(DrawList list) => Draw(list, Color.White, clip: null);

    protected override void OnEnabled()
    {
        inWorld = !IsOnOverlay;
        if (inWorld)
            base.OnEnabled();
    }

    protected override void OnDisabled()
    {
        if (inWorld)
            base.OnDisabled();
    }
}
