using Silk.NET.OpenGL;
using Texture = Boxwick.Engine.Drawing.Texture;

namespace Boxwick.Platform.Rendering;

/// <summary>
/// After a change of scene, goes through everything in it, hidden or not, so that its pictures are painted and its shaders
/// compiled before the camera comes to them.
/// </summary>
internal sealed class Foresight(Gpu gpu, TextureCache textures, MeshCache meshes, ShadowMap shadows)
{
    private const int VisualsPerFrame = 24;

    private readonly DrawList list = new();
    private readonly Queue<Visual> waiting = [];
    private readonly Queue<MeshVisual> unrehearsed = [];

    // A software driver compiles code for making mipmaps on first use, and anew for sides that are not powers of two.
    private readonly Queue<(uint Width, uint Height)> mipmapShapes = new([(4, 4), (6, 6), (4, 6), (6, 4)]);
    private Scene? newest;

    /// <summary>Does a frame's share of the work. Call it after drawing, so that what is on screen goes first.</summary>
    public void Advance(Vector2 pixels)
    {
        if (Stage.Loaded.Count > 0 && Stage.Loaded[^1] != newest)
        {
            newest = Stage.Loaded[^1];
            Survey();
        }
        else if (mipmapShapes.TryDequeue(out var shape))
        {
            RehearseMipmaps(shape.Width, shape.Height);
        }

        for (var i = 0; i < VisualsPerFrame && textures.HasRoomAhead && waiting.TryDequeue(out var visual); i++)
        {
            if (visual.IsAlive && ViewOf(visual, pixels) is { } view)
            {
                list.Begin(view);
                list.Foresee(visual);
                list.Finish();
                textures.PaintAhead(list);
                if (visual is MeshVisual mesh)
                    unrehearsed.Enqueue(mesh);
            }
        }
    }

    /// <summary>The next few meshes to draw unseen, once their textures are there: a driver finishes a shader only on first use.</summary>
    public DrawList? NextRehearsal(in View view)
    {
        if (unrehearsed.Count == 0 || !textures.IsIdle)
            return null;
        list.Begin(view);
        for (var i = 0; i < VisualsPerFrame && unrehearsed.TryDequeue(out var visual); i++)
            list.Foresee(visual);
        list.Finish();
        return list;
    }

    private static View? ViewOf(Visual visual, Vector2 pixels)
    {
        if (visual.IsOnOverlay)
            return View.Flat(Screen.Size, pixels);
        foreach (var camera in Roster<Camera>.Members)
        {
            if (camera.Target is null && camera.Shows(visual))
                return new View(camera.View, camera.Projection, pixels);
        }
        return null;
    }

    private void RehearseMipmaps(uint width, uint height)
    {
        var handle = gpu.Gl.GenTexture();
        gpu.Bind(Uniform.Texture, handle, Sampling.Smooth);
        ReadOnlySpan<byte> blank = new byte[width * height * 4];
        gpu.Gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, width, height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, blank);
        gpu.Gl.GenerateMipmap(TextureTarget.Texture2D);
        gpu.Gl.DeleteTexture(handle);
    }

    private void Survey()
    {
        waiting.Clear();
        unrehearsed.Clear();
        list.Begin(View.Flat(Screen.Size, Screen.Size));
        foreach (var visual in Find.All<Visual>(includeInactive: true))
        {
            waiting.Enqueue(visual);
            list.Foresee(visual);
        }
        list.Finish();

        HashSet<Texture> needed = [.. Find.All<Camera>(includeInactive: true).Select(camera => camera.Target).OfType<Texture>()];
        foreach (ref readonly var call in list.Calls)
        {
            if (call.Brush.Texture is { } texture)
                needed.Add(texture);
        }
        textures.Retain(needed);

        // Whatever the scenes that have ended left on the card goes, and nothing of theirs is kept alive here.
        HashSet<Mesh> shapes = [];
        foreach (ref readonly var draw in list.Meshes)
            shapes.Add(draw.Mesh);
        meshes.Retain(shapes);
        shadows.Forget();
    }
}
