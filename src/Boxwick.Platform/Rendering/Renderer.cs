using System.Diagnostics;
using Silk.NET.OpenGL;
using Rectangle = System.Drawing.Rectangle;
using Size = System.Drawing.Size;

namespace Boxwick.Platform.Rendering;

/// <summary>Draws a world with OpenGL 3.3. The window needs 24 bits of depth and 8 of stencil.</summary>
public sealed class Renderer : IDisposable
{
    private const uint HighQualitySamples = 4;

    /// <summary>On low quality the solid meshes are drawn at this share of the window's width and height, and scaled up.</summary>
    public const float LowQualityScale = 0.75f;

    private readonly FramePlan plan = new();
    private readonly DrawList list = new();
    private readonly DrawList cameraOverlays = new();
    private readonly Lighting lighting = new();
    private readonly Gpu gpu;
    private readonly TextureCache textures;
    private readonly MeshCache meshes;
    private readonly Foresight foresight;
    private readonly ShadowMap shadows;
    private readonly FlatPainter flatPainter;
    private readonly MeshPainter meshPainter;
    private readonly PostChain postChain;
    private readonly FrameBuffer picture;
    private readonly FrameBuffer smoothPicture;
    private readonly FrameBuffer smallPicture;
    private long passes;

    public Renderer(GL gl)
    {
        gpu = new Gpu(gl);
        textures = new TextureCache(gpu);
        meshes = new MeshCache(gpu);
        shadows = new ShadowMap(gpu, meshes);
        foresight = new Foresight(gpu, textures, meshes, shadows);
        flatPainter = new FlatPainter(gpu);
        meshPainter = new MeshPainter(gpu, meshes, shadows, lighting);
        postChain = new PostChain(gpu);
        picture = new FrameBuffer(gpu, InternalFormat.Rgba8, InternalFormat.Depth24Stencil8);
        smoothPicture = new FrameBuffer(gpu, InternalFormat.Rgba8, InternalFormat.Depth24Stencil8, HighQualitySamples);
        smallPicture = new FrameBuffer(gpu, InternalFormat.Rgba8, InternalFormat.Depth24Stencil8);
    }

    /// <summary>Of the last frame.</summary>
    public int DrawCalls => gpu.DrawCalls;

    /// <summary>Of the last frame, the shadow map's among them.</summary>
    public int Triangles => gpu.Triangles;

    /// <summary>Of the last frame.</summary>
    public FrameCosts Costs => gpu.Costs;

    /// <summary>Makes each frame wait until all its pictures are painted at their right size, as a screenshot needs.</summary>
    public bool WaitForPictures
    {
        get => textures.Exact;
        set => textures.Exact = value;
    }

    /// <summary>Draws into the window, whose size is given in real pixels.</summary>
    public void Draw(World world, int pixelWidth, int pixelHeight)
    {
        (gpu.DrawCalls, gpu.Triangles) = (0, 0);
        gpu.Costs.Clear();
        if (pixelWidth <= 0 || pixelHeight <= 0)
            return;

        world.MakeCurrent();
        plan.Gather();
        foreach (var camera in plan.TargetCameras)
            DrawIntoTarget(camera, camera.Target!);

        var (x, y, width, height) = Viewport.Within(pixelWidth, pixelHeight);
        var viewport = new Rectangle(x, pixelHeight - y - height, width, height);
        var pixels = new Vector2(width, height);
        if (plan.ScreenCameras.Count == 0 || width < pixelWidth || height < pixelHeight)
        {
            gpu.Target(0, viewport);
            gpu.Clear(Color.Black.ToVector(), depthAndMasks: false);
        }

        for (var i = 0; i < plan.ScreenCameras.Count; i++)
            DrawIntoWindow(plan.ScreenCameras[i], viewport, hindmost: i == 0);

        plan.ListOverlays(list, null, pixels);
        gpu.Target(0, viewport);
        PaintOverlays(list, null, storesShine: false);

        if (!WaitForPictures)
        {
            var began = Stopwatch.GetTimestamp();
            foresight.Advance(pixels);
            gpu.Costs.Add(Cost.Foresight, began);
        }
        textures.EndFrame();
        meshes.EndFrame();
    }

    public void Dispose()
    {
        foreach (var part in (IDisposable[])[gpu, textures, meshes, shadows, flatPainter, meshPainter, postChain, picture, smoothPicture, smallPicture])
            part.Dispose();
    }

    private void DrawIntoTarget(Camera camera, RenderTarget target)
    {
        Prepare(camera, target.Size);
        var canvas = textures[target];

        // A camera that keeps seeing the same sprites and text keeps its picture, and its mipmaps with it.
        var flat = cameraOverlays.Calls.IsEmpty;
        if (flat && canvas.IsReady && canvas.Drawn.Matches(list, camera.Background, textures.Changes))
            return;

        canvas.Open(target);
        gpu.Clear(new Vector4(camera.Background.Rgb * camera.Background.A, camera.Background.A), depthAndMasks: true);
        Paint(list, NewPass(list, target, storesShine: false), 0, list.Calls.Length);
        PaintOverlays(cameraOverlays, target, storesShine: false);
        if (flat)
            canvas.Drawn.Record(list, camera.Background, textures.Changes);
        else
            canvas.Drawn.Forget();
    }

    // Only the hindmost camera fills the whole picture, so only it can go by way of an off-screen copy.
    private void DrawIntoWindow(Camera camera, Rectangle viewport, bool hindmost)
    {
        Prepare(camera, new Vector2(viewport.Width, viewport.Height), hindmost && Screen.Quality == Quality.Low ? LowQualityScale : 1);
        var post = new PostSettings(hindmost ? FramePlan.EffectsOf(camera) : null, list.Brightest);
        var smooth = hindmost && Screen.Quality == Quality.High && !list.Meshes.IsEmpty;

        // The solid meshes fill most pixels at the most cost. What comes after them, text and sprites among it, stays sharp.
        var small = hindmost && Screen.Quality == Quality.Low && list.SolidCalls > list.MaskCalls;
        var offScreen = smooth || small || !post.IsIdle;
        if (small)
            smallPicture.Open(Scaled(viewport.Size, LowQualityScale));
        else if (offScreen)
            (smooth ? smoothPicture : picture).Open(viewport.Size);
        else
            gpu.Target(0, viewport);

        gpu.Confine(offScreen ? null : viewport);
        var needsDepth = !list.Meshes.IsEmpty || list.UsesMasks || post.DepthOfField > 0;
        gpu.Clear(hindmost ? new Vector4(camera.Background.Rgb, offScreen ? 0 : 1) : null, needsDepth);
        gpu.Confine(null);

        var pass = NewPass(list, null, storesShine: offScreen);
        Paint(list, pass, 0, small ? list.SolidCalls : list.Calls.Length);
        if (small)
        {
            // What comes after is hidden behind the solid meshes by their own depth, unless the focus needs it at full size,
            // and the masks are made again at full size.
            var stretchDepth = post.DepthOfField > 0;
            smallPicture.ScaleInto(picture, viewport.Size, stretchDepth);
            if (!stretchDepth)
            {
                gpu.ClearDepth();
                gpu.Bind(Uniform.Depth, smallPicture.Depth, Sampling.Exact);
                pass = pass with { Solids = new SolidsDepth(smallPicture.Depth, ToVector(smallPicture.Size) / ToVector(viewport.Size)) };
            }

            if (list.UsesMasks)
            {
                gpu.ClearMasks();
                Paint(list, pass, 0, list.MaskCalls);
            }

            Paint(list, pass, list.SolidCalls, list.Calls.Length);
        }

        if (!list.Meshes.IsEmpty && foresight.NextRehearsal(list.View) is { } rehearsal)
        {
            gpu.Confine(Rectangle.Empty);
            Paint(rehearsal, pass, 0, rehearsal.Calls.Length);
            gpu.Confine(null);
        }

        PaintOverlays(cameraOverlays, null, storesShine: offScreen);
        if (smooth)
            smoothPicture.ResolveInto(picture, withDepth: post.DepthOfField > 0);
        if (offScreen)
            postChain.Finish(picture, post, pass, viewport);
    }

    private static Vector2 ToVector(Size size) => new(size.Width, size.Height);

    private static Size Scaled(Size size, float scale) =>
        new((int)MathF.Round(size.Width * scale), (int)MathF.Round(size.Height * scale));

    private void Prepare(Camera camera, Vector2 pixels, float solidScale = 1)
    {
        FramePlan.ListWorld(list, camera, pixels, solidScale);
        plan.ListOverlays(cameraOverlays, camera, pixels);
        textures.Request(list);
        if (list.Meshes.IsEmpty)
            return;
        lighting.Gather(camera);
        // Low quality lights by the key without its shadows.
        if (lighting.Key is not null && Screen.HighQuality)
            shadows.Update(lighting);
    }

    private void PaintOverlays(DrawList overlays, RenderTarget? target, bool storesShine)
    {
        textures.Request(overlays);
        if (overlays.UsesMasks)
            gpu.Clear(null, depthAndMasks: true);
        Paint(overlays, NewPass(overlays, target, storesShine), 0, overlays.Calls.Length);
    }

    private Pass NewPass(DrawList painted, RenderTarget? target, bool storesShine) =>
        new(++passes, painted.View, target, storesShine, Screen.HighQuality, Clock.Time);

    /// <summary>Paints the calls from one number to another. The list's flat shapes go to the card when it starts from the first.</summary>
    private void Paint(DrawList painted, in Pass pass, int from, int to)
    {
        textures.AwaitMissing();
        if (from == 0)
            flatPainter.Load(painted);
        foreach (ref readonly var call in painted.Calls[from..to])
        {
            var texture = call.Brush.Texture is { } source ? textures[source] : null;

            // A camera cannot see the texture it is drawing.
            if (texture is not null && (!texture.IsReady || texture.Source == pass.Target))
                continue;
            if (call.Mesh < 0)
                flatPainter.Paint(call, texture, pass);
            else
                meshPainter.Paint(painted.Meshes[call.Mesh], call, texture, pass);
        }
    }
}
