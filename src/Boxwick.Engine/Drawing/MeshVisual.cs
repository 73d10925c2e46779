namespace Boxwick.Engine.Drawing;

/// <summary>
/// A lit mesh with a material for each slot. Slots beyond the list take its last material; materials beyond the slots are further coats.
/// </summary>
public sealed class MeshVisual : Visual
{
    /// <summary>The picture height for which <see cref="OutlineWidth"/> is given.</summary>
    private const float OutlineReferenceHeight = 720;

    /// <summary>A coarser copy of the mesh is drawn while its facets stray from the finest by no more than this many pixels.</summary>
    private const float MostStrayPixels = 0.6f;

    /// <summary>And it goes coarser only once they would stray less than this, so that nothing flickers between two.</summary>
    private const float CoarserBelowPixels = 0.4f;

    /// <summary>Low quality trades the roundness of what is not close for speed: there the facets may stray this many times as far.</summary>
    private const float LowQualityStray = 2.5f;

    private const int MostSlotsOnStack = 64;

    private Material[] materials = [new()];
    private Material?[] owned = [];
    private Material? outline;

    /// <summary>The copy of each slot drawn last time, and those that would be drawn when foreseen.</summary>
    private int[] details = [], foreseen = [];

    public Mesh? Mesh { get; set; }

    public bool CastsShadows { get; set; } = true;

    /// <summary>In pixels of a picture 720 high; 0 for none.</summary>
    public float OutlineWidth { get; set; }

    public Color OutlineColor { get; set; } = Color.White;

    /// <summary>The materials as they stand. Assign an element to swap one slot.</summary>
    public Material[] SharedMaterials
    {
        get => materials;
        set => materials = value.Length > 0 ? [.. value] : throw new ArgumentException("A mesh needs a material.", nameof(value));
    }

    /// <summary>The materials, each first made this visual's own.</summary>
    public Material[] Materials
    {
        get
        {
            for (var slot = 0; slot < materials.Length; slot++)
                Own(slot);

            return materials;
        }
        set => SharedMaterials = value;
    }

    public override Material? SharedMaterial
    {
        get => materials[0];
        set => materials[0] = value ?? new Material();
    }

    public override Material Material
    {
        get => Own(0);
        set => materials[0] = value;
    }

    public override Bounds LocalBounds => Mesh?.Bounds ?? default;

    public Material MaterialOf(int slot) => materials[Math.Min(slot, materials.Length - 1)];

    /// <summary>Which of the mesh's copies to draw from afar, given the one drawn last time.</summary>
    /// <param name="pixelsPerUnit">At the nearest point of the mesh, or of the slot, in world units.</param>
    /// <param name="slot">The slot to choose for, whose own facets are all that count; or all of them.</param>
    public static int DetailFor(Mesh mesh, in Matrix4x4 toWorld, float pixelsPerUnit, int last, int slot = Mesh.AllSlots)
    {
        if (mesh.Details == 1)
            return 0;

        var stretch = MathF.Max(toWorld.X.AsVector3().Length(), MathF.Max(toWorld.Y.AsVector3().Length(), toWorld.Z.AsVector3().Length()));
        var unitsPerPixel = 1 / MathF.Max(pixelsPerUnit * stretch, 1e-12f);
        var coarsest = mesh.CoarsestWithin(MostStrayPixels * unitsPerPixel, slot);
        return last > coarsest ? coarsest : Math.Max(last, mesh.CoarsestWithin(CoarserBelowPixels * unitsPerPixel, slot));
    }

    protected internal override void Draw(DrawList list) => Draw(list, remember: true);

    protected internal override void Foresee(DrawList list) => Draw(list, remember: false);

    protected internal override void OnCopied()
    {
        base.OnCopied();
        for (var slot = 0; slot < Math.Min(owned.Length, materials.Length); slot++)
        {
            if (owned[slot] == materials[slot])
                owned[slot] = materials[slot] = materials[slot].Copy();
        }
    }

    private static float Stray => Screen.HighQuality ? 1 : LowQualityStray;

    private void Draw(DrawList list, bool remember)
    {
        if (Mesh is not { SlotCount: > 0 } mesh)
            return;

        var toWorld = Entity.LocalToWorld;

        // Each slot goes by its own nearest point, so that a far part of a model is not held fine by a near one.
        if (details.Length != mesh.SlotCount)
            (details, foreseen) = (new int[mesh.SlotCount], new int[mesh.SlotCount]);
        var shown = remember ? details : foreseen;

        // A slot out of sight keeps the copy it had; one that is foreseen counts as seen.
        Span<bool> seen = mesh.SlotCount <= MostSlotsOnStack ? stackalloc bool[mesh.SlotCount] : new bool[mesh.SlotCount];
        for (var slot = 0; slot < mesh.SlotCount; slot++)
        {
            var bounds = mesh.SlotCount == 1 ? WorldBounds : mesh.SlotBounds(slot).Transformed(toWorld);
            seen[slot] = mesh.SlotCount == 1 || !remember || list.InSight(bounds);
            if (!seen[slot])
            {
                shown[slot] = Math.Min(details[slot], mesh.Details - 1);
                continue;
            }

            var pixelsPerUnit = list.View.PixelsPerUnit(bounds) * (IsSolid(slot) ? list.SolidScale : 1) / Stray;
            shown[slot] = DetailFor(mesh, toWorld, pixelsPerUnit, Math.Min(details[slot], mesh.Details - 1), slot);
        }

        for (var coat = 0; coat < Math.Max(mesh.SlotCount, materials.Length); coat++)
        {
            var slot = Math.Min(coat, mesh.SlotCount - 1);
            if (seen[slot])
                list.Mesh(mesh, toWorld, MaterialOf(coat), Color, slot, shown[slot]);
        }

        if (OutlineWidth > 0)
        {
            outline ??= new Material { Unlit = true };
            var pixels = OutlineWidth * list.View.Pixels.Y / OutlineReferenceHeight;
            for (var slot = 0; slot < mesh.SlotCount; slot++)
            {
                if (seen[slot])
                    list.Hull(mesh, toWorld, outline, OutlineColor, slot, pixels / list.View.PixelsPerUnit(WorldBounds.Centre), shown[slot]);
            }
        }
    }

    // A further coat on a slot takes the slot's detail, so as to cover it exactly.
    private bool IsSolid(int slot) => MaterialOf(slot).Surface == Surface.Opaque && Color.A >= 1;

    private Material Own(int slot)
    {
        if (owned.Length != materials.Length)
            Array.Resize(ref owned, materials.Length);

        if (owned[slot] != materials[slot])
            owned[slot] = materials[slot] = materials[slot].Copy();

        return materials[slot];
    }
}
