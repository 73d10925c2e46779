namespace Boxwick.Engine.Drawing;

/// <summary>
/// A lit mesh with a material for each slot. Slots beyond the list take its last material; materials beyond the slots are further coats.
/// </summary>
public sealed class MeshVisual : Visual
{
    /// <summary>The picture height for which <see cref="OutlineWidth"/> is given.</summary>
    private const float OutlineReferenceHeight = 720;

    private Material[] materials = [new()];
    private Material?[] owned = [];
    private Material? outline;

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

    /// <summary>The visual's own copy of the first material whose name contains the text.</summary>
    public Material? FindMaterial(string name)
    {
        var slot = Array.FindIndex(materials, material => material.Name.Contains(name, StringComparison.Ordinal));
        return slot < 0 ? null : Own(slot);
    }

    public Material MaterialOf(int slot) => materials[Math.Min(slot, materials.Length - 1)];

    protected internal override void Draw(DrawList list)
    {
        if (Mesh is not { SlotCount: > 0 } mesh)
            return;

        var toWorld = Entity.LocalToWorld;
        for (var coat = 0; coat < Math.Max(mesh.SlotCount, materials.Length); coat++)
            list.Mesh(mesh, toWorld, MaterialOf(coat), Color, Math.Min(coat, mesh.SlotCount - 1));

        if (OutlineWidth > 0)
        {
            outline ??= new Material { Unlit = true };
            var pixels = OutlineWidth * list.View.Pixels.Y / OutlineReferenceHeight;
            for (var slot = 0; slot < mesh.SlotCount; slot++)
                list.Hull(mesh, toWorld, outline, OutlineColor, slot, pixels / list.View.PixelsPerUnit(WorldBounds.Centre));
        }
    }

    protected internal override void Foresee(DrawList list) => Draw(list);

    protected internal override void OnCopied()
    {
        base.OnCopied();
        for (var slot = 0; slot < Math.Min(owned.Length, materials.Length); slot++)
        {
            if (owned[slot] == materials[slot])
                owned[slot] = materials[slot] = materials[slot].Copy();
        }
    }

    private Material Own(int slot)
    {
        if (owned.Length != materials.Length)
            Array.Resize(ref owned, materials.Length);

        if (owned[slot] != materials[slot])
            owned[slot] = materials[slot] = materials[slot].Copy();

        return materials[slot];
    }
}
