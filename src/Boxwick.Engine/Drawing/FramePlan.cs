namespace Boxwick.Engine.Drawing;

/// <summary>Decides which cameras and overlays make up the current world's picture, and fills draw lists for them.</summary>
public sealed class FramePlan
{
    private readonly List<Overlay> overlays = [];
    private readonly List<Scene> covered = [];

    /// <summary>The cameras that draw into textures. They go first.</summary>
    public List<Camera> TargetCameras { get; } = [];

    /// <summary>The cameras that draw into the window, from the back. Those wholly covered by another are left out.</summary>
    public List<Camera> ScreenCameras { get; } = [];

    public static PostEffects? EffectsOf(Camera camera) => camera.SceneSetting<PostEffects>();

    /// <param name="solidScale">The share of the picture's width and height that its solid meshes are drawn at.</param>
    public static void ListWorld(DrawList list, Camera camera, Vector2 pixels, float solidScale = 1)
    {
        list.Begin(new View(camera.View, camera.Projection, pixels), solidScale);
        list.HideBehind(Roster<Facade>.Members);
        foreach (var visual in Roster<Visual>.Members)
        {
            if (camera.Shows(visual))
                list.Add(visual);
        }
        list.Finish();
    }

    public void Gather()
    {
        TargetCameras.Clear();
        ScreenCameras.Clear();
        foreach (var camera in Roster<Camera>.Members)
            InsertInOrder(camera.Target is null ? ScreenCameras : TargetCameras, camera, static camera => camera.Order);

        var hindmost = Math.Max(ScreenCameras.FindLastIndex(static camera => camera.Background.A >= 1), 0);
        covered.Clear();
        for (var i = 0; i < hindmost; i++)
        {
            if (ScreenCameras[i].Entity.Scene != ScreenCameras[hindmost].Entity.Scene)
                covered.Add(ScreenCameras[i].Entity.Scene);
        }
        ScreenCameras.RemoveRange(0, hindmost);

        overlays.Clear();
        foreach (var overlay in Roster<Overlay>.Members)
            InsertInOrder(overlays, overlay, static overlay => overlay.Order);
    }

    /// <summary>Lists a camera's own overlays; with no camera, those on top of everything, except a covered scene's.</summary>
    public void ListOverlays(DrawList list, Camera? camera, Vector2 pixels)
    {
        list.Begin(View.Flat(camera?.Target?.Size ?? Screen.Size, pixels));
        foreach (var overlay in overlays)
        {
            if (overlay.Camera == camera && (camera is not null || !covered.Contains(overlay.Entity.Scene)))
                list.Add(overlay);
        }
        list.Finish();
    }

    // Unlike List.Sort, this keeps equals in the order they came.
    private static void InsertInOrder<T>(List<T> list, T item, Func<T, int> order)
    {
        var at = list.Count;
        while (at > 0 && order(list[at - 1]) > order(item))
            at--;
        list.Insert(at, item);
    }
}
