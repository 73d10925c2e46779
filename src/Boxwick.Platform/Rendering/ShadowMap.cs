using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using Rectangle = System.Drawing.Rectangle;
using Size = System.Drawing.Size;

namespace Boxwick.Platform.Rendering;

/// <summary>
/// The key light's depth picture. Between frames only the patches where a caster came, went or moved are redrawn. What has stood
/// still for a while is kept in a second picture as well, so that a patch round something that keeps moving is copied from there
/// and only the moving things are drawn over it.
/// </summary>
internal sealed class ShadowMap(Gpu gpu, MeshCache meshes) : IDisposable
{
    private const int Side = 2048;
    private const int MostPatches = 8;

    /// <summary>After this many updates unmoved, a caster is drawn into the still picture.</summary>
    private const int StillAfter = 30;

    private static readonly Matrix4x4 ClipToMap = Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateTranslation(new Vector3(0.5f));

    private readonly ShaderFamily shaders = new(gpu, "shadow.vert", "shadow.frag");
    private readonly FrameBuffer map = new(gpu, null, InternalFormat.DepthComponent32f);
    private readonly FrameBuffer stillMap = new(gpu, null, InternalFormat.DepthComponent32f);
    private readonly Dictionary<MeshVisual, Caster> casters = [];
    private readonly List<Rectangle> patches = [];
    private readonly List<Rectangle> stillPatches = [];

    private View light;
    private int side;
    private long update;

    /// <summary>The outermost texels stay clear, so that whatever lies beyond the map is lit.</summary>
    private Rectangle Usable => new(1, 1, side - 2, side - 2);

    public void Update(Lighting lighting)
    {
        update++;
        var startOver = side != Side || lighting.KeyView.WorldToClip != light.WorldToClip;
        if (startOver)
        {
            (light, side) = (lighting.KeyView, Side);
            casters.Clear();
            foreach (var picture in (FrameBuffer[])[map, stillMap])
            {
                picture.Open(new Size(side, side));
                gpu.Clear(null, depthAndMasks: true);
            }

            Spoil(patches, Usable);
            Spoil(stillPatches, Usable);
        }

        foreach (var visual in lighting.Casters)
            Track(visual);

        foreach (var (visual, caster) in casters)
        {
            if (caster.SeenAt != update)
            {
                Spoil(patches, caster.Area);
                if (caster.Still)
                    Spoil(stillPatches, caster.Area);
                casters.Remove(visual);
            }
        }

        // The still picture first, since the patches of the other are copied from it.
        foreach (var patch in stillPatches)
            Redraw(stillMap, patch, still: true);
        foreach (var patch in patches)
            Redraw(map, patch, still: false);

        stillPatches.Clear();
        patches.Clear();
        gpu.Bind(Uniform.ShadowMap, map.Depth, Sampling.Shadow);
    }

    /// <summary>Lets go of every caster; the next update draws the map afresh.</summary>
    public void Forget()
    {
        casters.Clear();
        patches.Clear();
        stillPatches.Clear();
        side = 0;
    }

    /// <summary>Tells a mesh shader how to read the map.</summary>
    public void Describe(ShaderProgram shader)
    {
        var texel = 2 / (light.Projection.M22 * side);
        shader.Set(Uniform.WorldToShadow, light.WorldToClip * ClipToMap);
        shader.Set(Uniform.Shadow, new Vector3(1f / side, light.Orthographic ? texel : 0, light.Orthographic ? 0 : texel));
    }

    public void Dispose()
    {
        shaders.Dispose();
        map.Dispose();
        stillMap.Dispose();
    }

    /// <summary>A bit for each slot that is solid enough to cast a shadow.</summary>
    private static int SolidSlots(MeshVisual visual, Mesh mesh)
    {
        var slots = 0;
        for (var slot = 0; slot < mesh.SlotCount; slot++)
        {
            if (visual.MaterialOf(slot) is { Surface: Surface.Opaque, Cutoff: <= 0, Effect: not MaterialEffect.Liquid })
                slots |= 1 << slot;
        }

        return slots;
    }

    private void Track(MeshVisual visual)
    {
        var mesh = visual.Mesh!;
        var (toWorld, slots) = (visual.Entity.LocalToWorld, SolidSlots(visual, mesh));
        ref var caster = ref CollectionsMarshal.GetValueRefOrAddDefault(casters, visual, out var known);
        if (caster.Mesh != mesh || caster.Slots != slots || caster.ToWorld != toWorld)
        {
            // What comes is taken to stand still, as most of a scene does, until it moves.
            Spoil(patches, caster.Area);
            if (caster.Still)
                Spoil(stillPatches, caster.Area);
            var box = mesh.Bounds.Transformed(toWorld);
            caster = new Caster(mesh, slots, toWorld, slots == 0 ? Rectangle.Empty : AreaOf(box), DetailOf(mesh, toWorld, box))
            {
                MovedAt = update,
                Still = !known,
            };
            Spoil(patches, caster.Area);
            if (caster.Still)
                Spoil(stillPatches, caster.Area);
        }
        else if (!caster.Still && update - caster.MovedAt >= StillAfter)
        {
            // The other picture already shows it where it is.
            caster.Still = true;
            Spoil(stillPatches, caster.Area);
        }

        caster.SeenAt = update;
    }

    /// <summary>The map is coarser than the picture: a copy of the mesh whose facets stray less than a texel casts the same shadow.</summary>
    private int DetailOf(Mesh mesh, in Matrix4x4 toWorld, in Bounds box) =>
        MeshVisual.DetailFor(mesh, toWorld, light.PixelsPerUnit(box) * side, last: 0);

    private Rectangle AreaOf(in Bounds box)
    {
        if (!light.Frustum.Touches(box))
            return Rectangle.Empty;

        var (min, max) = (Vector2.One, -Vector2.One);
        for (var corner = 0; corner < 8; corner++)
        {
            var clip = Vector4.Transform(box.Corner(corner), light.WorldToClip);
            if (!(clip.W > 0))
                return Usable;

            var at = Vector2.Clamp(clip.AsVector2() / clip.W, -Vector2.One, Vector2.One);
            (min, max) = (Vector2.Min(min, at), Vector2.Max(max, at));
        }

        (min, max) = ((min + Vector2.One) * side / 2, (max + Vector2.One) * side / 2);
        return Rectangle.Intersect(Rectangle.FromLTRB((int)min.X - 1, (int)min.Y - 1, (int)max.X + 2, (int)max.Y + 2), Usable);
    }

    private static void Spoil(List<Rectangle> patches, Rectangle area)
    {
        if (area.Width <= 0 || area.Height <= 0)
            return;

        for (var i = patches.Count - 1; i >= 0; i--)
        {
            if (patches[i].IntersectsWith(area) || patches.Count >= MostPatches)
            {
                area = Rectangle.Union(area, patches[i]);
                patches.RemoveAt(i);
            }
        }

        patches.Add(area);
    }

    /// <summary>Draws the still casters into the still picture, or copies that and draws the others over it.</summary>
    private void Redraw(FrameBuffer picture, Rectangle patch, bool still)
    {
        picture.Open(new Size(side, side));
        gpu.Confine(patch);
        if (still)
        {
            gpu.Clear(null, depthAndMasks: true);
        }
        else
        {
            gpu.Gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, stillMap.Handle);
            var (left, bottom, right, top) = (patch.Left, patch.Top, patch.Right, patch.Bottom);
            gpu.Gl.BlitFramebuffer(left, bottom, right, top, left, bottom, right, top, ClearBufferMask.DepthBufferBit, BlitFramebufferFilter.Nearest);
        }

        gpu.SetBlend(null);
        gpu.SetDepth(test: true, write: true);
        gpu.Gl.Enable(EnableCap.PolygonOffsetFill);
        gpu.Gl.PolygonOffset(1.5f, 8);
        var shader = shaders.Use();
        foreach (var (visual, caster) in casters)
        {
            if (caster.Still != still || !caster.Area.IntersectsWith(patch))
                continue;

            shader.Set(Uniform.WorldToClip, caster.ToWorld * light.WorldToClip);
            for (var slot = 0; slot < caster.Mesh.SlotCount; slot++)
            {
                if ((caster.Slots & 1 << slot) != 0)
                {
                    gpu.SetCulling(visual.MaterialOf(slot).DoubleSided ? null : TriangleFace.Back, caster.ToWorld.GetDeterminant() < 0);
                    meshes.Draw(caster.Mesh, slot, caster.Detail);
                }
            }
        }

        // Changing the depth state also takes the offset back.
        gpu.SetDepth(test: false, write: false);
        gpu.Confine(null);
    }

    private record struct Caster(Mesh Mesh, int Slots, Matrix4x4 ToWorld, Rectangle Area, int Detail)
    {
        public long SeenAt { get; set; }

        public long MovedAt { get; set; }

        /// <summary>Drawn in the still picture, and not over the copies from it.</summary>
        public bool Still { get; set; }
    }
}
