using System.Runtime.InteropServices;

namespace Boxwick.Engine.Drawing;

// Filling the list, and turning it into as few draw calls as its order allows.
public sealed partial class DrawList
{
    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];
    private readonly List<MeshDraw> meshes = [];
    private readonly List<Submission> items = [];
    private readonly List<SortKey> keys = [];
    private readonly List<DrawItem> calls = [];
    private readonly Dictionary<Material, int> materialNumbers = [];
    private readonly List<Hider> hiders = [];

    private View view;
    private Visual? visual;
    private Material? material;
    private float depth;

    public ref readonly View View => ref view;

    /// <summary>The draw calls in order, once <see cref="Finish"/> has run.</summary>
    public ReadOnlySpan<DrawItem> Calls => CollectionsMarshal.AsSpan(calls);

    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(indices);

    public ReadOnlySpan<MeshDraw> Meshes => CollectionsMarshal.AsSpan(meshes);

    public bool UsesMasks { get; private set; }

    /// <summary>How many of the first calls are masks, which come before all else.</summary>
    public int MaskCalls { get; private set; }

    /// <summary>How many of the first calls are masks and solid meshes, which come before what can be seen through.</summary>
    public int SolidCalls { get; private set; }

    /// <summary>No colour in the list is brighter than this; white is 1.</summary>
    public float Brightest { get; private set; }

    /// <param name="solidScale">See <see cref="SolidScale"/>.</param>
    public void Begin(in View from, float solidScale = 1)
    {
        view = from;
        SolidScale = solidScale;
        vertices.Clear();
        indices.Clear();
        meshes.Clear();
        items.Clear();
        keys.Clear();
        calls.Clear();
        materialNumbers.Clear();
        hiders.Clear();
        UsesMasks = false;
        (MaskCalls, SolidCalls) = (0, 0);
        Brightest = 1;
        Reset(null, default);
    }

    /// <summary>From now on, leaves out what these facades' bodies hide from the view.</summary>
    public void HideBehind(List<Facade> facades)
    {
        if (view.Orthographic)
            return;

        foreach (var facade in facades)
        {
            if (!Matrix4x4.Invert(facade.Entity.LocalToWorld, out var toFacade))
                continue;

            var eye = Vector3.Transform(view.Position, toFacade);
            if (facade.MayHideFrom(eye))
                hiders.Add(new Hider(facade, toFacade, eye));
        }
    }

    /// <summary>Draws the visual, if it is in sight.</summary>
    public void Add(Visual shown)
    {
        var bounds = shown.WorldBounds;
        if (view.Frustum.Touches(bounds) && !IsHidden(shown.Entity, bounds))
        {
            Reset(shown, bounds);
            Log.Guard(static call => call.shown.Draw(call.list), (shown, list: this));
        }
    }

    public void Add(Overlay overlay)
    {
        Reset(null, default);
        Log.Guard(static call => call.overlay.Draw(call.list), (overlay, list: this));
    }

    /// <summary>Whether a part of the visual being listed, in that box, can be seen: in the view, and not hidden behind a facade.</summary>
    public bool InSight(in Bounds bounds) => view.Frustum.Touches(bounds) && (visual is null || !IsHidden(visual.Entity, bounds));

    /// <summary>Lists what the visual would draw if it were shown and in sight.</summary>
    public void Foresee(Visual hidden)
    {
        Reset(hidden, default);
        Log.Guard(static call => call.hidden.Foresee(call.list), (hidden, list: this));
    }

    public void Finish()
    {
        var order = CollectionsMarshal.AsSpan(keys);
        order.Sort();
        var submitted = CollectionsMarshal.AsSpan(items);
        foreach (var key in order)
        {
            var (item, cornersEach) = submitted[key.Item];
            UsesMasks |= item.Brush.Masking != Masking.None;
            if (item.Mesh < 0)
                Index(ref item, cornersEach);

            if (item.Mesh >= 0 || !JoinLastCall(item))
                calls.Add(item);
            if (key.IsMask)
                MaskCalls = calls.Count;
            if (!key.IsSeeThrough)
                SolidCalls = calls.Count;
        }
    }

    private void Reset(Visual? next, in Bounds bounds)
    {
        highlight = Color.Grey(next?.Highlight ?? 1);
        visual = next;
        material = next?.SharedMaterial;
        Masking = next?.Masking ?? Masking.None;
        MaskChannel = next?.MaskChannel ?? 0;
        DistanceEdge = 0.5f;
        DistanceSoftness = 0;
        SortAt(bounds.Centre);
    }

    /// <summary>What is drawn next takes its place in the order as if it stood at that point.</summary>
    internal void SortAt(Vector3 point)
    {
        // Flat scenes are stacked along z in steps so thin that a tilt of the camera would shuffle them.
        depth = view.Orthographic ? point.Z * MathF.CopySign(1, view.Forward.Z) : view.DepthOf(point);
    }

    private bool IsHidden(Entity entity, in Bounds bounds)
    {
        if (hiders.Count == 0)
            return false;

        foreach (var hider in CollectionsMarshal.AsSpan(hiders))
        {
            if (hider.Facade.HidesOthers && hider.Facade.Hides(bounds, hider.ToFacade, hider.Eye, fitted: false))
                return true;
        }

        for (var holder = entity; holder is not null; holder = holder.Parent)
        {
            foreach (var hider in CollectionsMarshal.AsSpan(hiders))
            {
                if (hider.Facade.Entity == holder && hider.Facade.Hides(bounds, hider.ToFacade, hider.Eye))
                    return true;
            }
        }

        return false;
    }

    private int NumberOf(Material used)
    {
        materialNumbers.TryAdd(used, materialNumbers.Count);
        return materialNumbers[used];
    }

    private SortKey SeeThroughKey(int queue) => visual is null
        ? SortKey.SeeThrough(0, 0, queue, 0, 0, items.Count)
        : SortKey.SeeThrough(visual.SortingLayer, visual.SortingOrder, queue, depth, visual.Serial, items.Count);

    /// <summary>Appends the item's triangles to the indices, and makes it name those in place of its vertices.</summary>
    private void Index(ref DrawItem item, int cornersEach)
    {
        var first = indices.Count;
        for (var corner = item.First; corner < item.First + item.Count; corner += cornersEach)
        {
            for (var fan = 1; fan < cornersEach - 1; fan++)
            {
                indices.Add(corner);
                indices.Add(corner + fan);
                indices.Add(corner + fan + 1);
            }
        }

        (item.First, item.Count) = (first, indices.Count - first);
    }

    private bool JoinLastCall(in DrawItem item)
    {
        if (calls.Count == 0)
            return false;

        ref var last = ref CollectionsMarshal.AsSpan(calls)[^1];
        if (last.Mesh >= 0 || last.Brush != item.Brush)
            return false;

        last.Count += item.Count;
        last.LargestScale = MathF.Max(last.LargestScale, item.LargestScale);
        last.SmallestScale = MathF.Min(last.SmallestScale, item.SmallestScale);
        return true;
    }

    private readonly record struct Submission(DrawItem Item, int CornersEach);

    /// <summary>A facade that may hide something from the view, and where the view's eye is in its space.</summary>
    private readonly record struct Hider(Facade Facade, Matrix4x4 ToFacade, Vector3 Eye);
}
