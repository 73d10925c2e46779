namespace Boxwick.Scenes.Rigs;

/// <summary>A 2D level's managers, camera, arrows and mood layers, and the maker of its views.</summary>
public sealed class Rig2D : LevelRig
{
    // Far enough apart that nothing which flies out of one view shows in the next.
    private const float GridPitch = 20;
    private const int GridColumns = 8;

    /// <summary>The range of a sound that is heard in its own view and dies away before the next, which stands a grid's pitch off.</summary>
    public const float Earshot = 12;

    private readonly Entity viewRoot = new("Views");
    private readonly Dictionary<string, View2D> views = [];

    public Rig2D()
    {
        Camera.Orthographic = true;
        Effects.Grain = 0.12f;
        Mood = MoodLayers.Build(Effects);
        var bar = InventoryBar.Build(Hud, withExtraPanel: true);

        var dip = UiCanvas.On(new Entity("Dip"), CanvasOrder.Dip).AddImage("Black", At.Fill(), Color.Clear);
        CameraManager = CameraMount.Add(new CameraManager2D
        {
            fadeImage = dip,
            leftArrow = Arrow(E_ViewDirection.Left, At.Left, 52, 0),
            rightArrow = Arrow(E_ViewDirection.Right, At.Right, -116, 0),
            UpArrow = Arrow(E_ViewDirection.Up, At.Top, 0, -46),
            DownArrow = Arrow(E_ViewDirection.Down, At.Bottom, 0, 46),
        });
        // It moves aside with the bar when the extra panel opens.
        CameraManager.rightArrow.Entity.SetParent(bar.inventoryParent.Entity, keepWorldPose: false);
        CameraManager.rightArrow.Rect.Place(At.Centre(-116, 0, CameraManager.rightArrow.Size.X, CameraManager.rightArrow.Size.Y));
    }

    public CameraManager2D CameraManager { get; }

    public MoodEnhancer2D Mood { get; }

    /// <summary>A view made earlier, by name.</summary>
    public View2D this[string name] => views[name];

    /// <summary>A new view showing these sheets, back to front. The level starts in the first one made, unless told otherwise.</summary>
    public View2D View(string name, params string[] sheets)
    {
        // The row at y = 0 stays free for views that must stand in a particular place.
        var (row, column) = Math.DivRem(views.Count, GridColumns);
        var view = new View2D(viewRoot.NewChild(name, new Vector3(column, -1 - row, 0) * GridPitch));
        views.Add(name, view);
        foreach (var sheet in sheets)
            view.Place(sheet);
        if (views.Count == 1)
            StartAt(view);
        return view;
    }

    public void StartAt(View2D view) => CameraManager.startView = view;

    private UiImage Arrow(E_ViewDirection direction, Func<float, float, float, float, Placement> edge, float x, float y)
    {
        var arrow = AddArrow($"{direction}Arrow", direction.ToString().ToLowerInvariant(), edge, x, y);
        arrow.Entity.Add(new ChangeCameraView2D { Id = arrow.Entity.Name, direction = direction, caster = Hud });
        return arrow;
    }
}
