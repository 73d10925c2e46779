namespace Boxwick.Engine.Drawing;

/// <summary>Something drawn in the world. Flat and see-through visuals go by sorting layer, then order, render queue and depth.</summary>
public abstract class Visual : Component, ITinted, IFaded
{
    private Material? sharedMaterial;
    private Material? ownMaterial;

    public virtual Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Multiplies the brightness in the world, on top of any colour or material, as a press highlight does.</summary>
    public float Highlight { get; set; } = 1;

    public int SortingLayer { get; set; }

    public int SortingOrder { get; set; }

    public Masking Masking { get; set; }

    /// <summary>Masks act only on the visuals of their own channel, 0 to 7.</summary>
    public int MaskChannel { get; set; }

    /// <summary>The material as it stands: changing it changes everything that shares it.</summary>
    public virtual Material? SharedMaterial
    {
        get => sharedMaterial;
        set => sharedMaterial = value;
    }

    /// <summary>A material of this visual alone, copied from the shared one when first asked for.</summary>
    public virtual Material Material
    {
        get
        {
            if (ownMaterial is null || ownMaterial != sharedMaterial)
                sharedMaterial = ownMaterial = sharedMaterial?.Copy() ?? new Material { Surface = Surface.Fade };

            return ownMaterial;
        }
        set => SharedMaterial = value;
    }

    public abstract Bounds LocalBounds { get; }

    public virtual Bounds WorldBounds => LocalBounds.Transformed(Entity.LocalToWorld);

    /// <summary>Whether an overlay draws it, in screen pixels, instead of a camera.</summary>
    public virtual bool IsOnOverlay => false;

    /// <summary>The order of making, which settles ties in the drawing order.</summary>
    internal uint Serial { get; private set; } = DrawingState.Current.NextSerial();

    /// <summary>Called for each camera that can see <see cref="WorldBounds"/>. It must change nothing in the game.</summary>
    protected internal abstract void Draw(DrawList list);

    /// <summary>Draws what it would if shown, so that its pictures can be painted ahead. It may be called before any hook.</summary>
    protected internal virtual void Foresee(DrawList list) { }

    protected override void OnEnabled() => Roster<Visual>.Members.Add(this);

    protected override void OnDisabled() => Roster<Visual>.Members.Remove(this);

    protected internal override void OnCopied()
    {
        Serial = DrawingState.Current.NextSerial();
        if (ownMaterial == sharedMaterial)
            sharedMaterial = ownMaterial = ownMaterial?.Copy();
    }
}
