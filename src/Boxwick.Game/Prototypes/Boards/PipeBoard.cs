namespace Boxwick.Game.Prototypes.Boards;

/// <summary>
/// What both pipe boards share: three stages of six buttons (cube, cylinder, triangle), the markers that one player reads, and three
/// indicator lights that blink when a stage is solved. A board stops the camera from travelling, for good.
/// </summary>
public abstract class PipeBoard : Component
{
    public const int Buttons = 6;

    protected static readonly Color Grey = new(0.5f, 0.5f, 0.5f, 1);

    private const float BlinkHalf = 0.3f;
    private const float ItemWait = 0.1f;
    private const int Blinks = 3;
    private const int LightSlot = 1;

    // Set by the scene, which the scene check holds to it.
    public List<ProtoButton> pushCubes = [];
    public List<Entity> readCubes = [];
    public List<Entity> readCylinders = [];
    public List<ProtoButton> pushCylinders = [];
    public List<Entity> readTriangles = [];
    public List<ProtoButton> pushTriangles = [];
    public Entity light1 = null!;
    public Entity light2 = null!;
    public Entity light3 = null!;
    public Material onMaterial = null!;
    public Material offMaterial = null!;
    public Material neutralMaterial = null!;

    public abstract void CheckCubePuzzle();

    public abstract void CheckCylinderPuzzle();

    public abstract void CheckTrianglePuzzle();

    protected override void OnStart() => CameraManager3D.IfPresent?.Enabled = false;

    /// <summary>Whether the stage's six buttons show the pattern ("P" pressed, "-" out) and the further buttons are all pressed.</summary>
    protected static bool Shows(List<ProtoButton> stage, string pattern, params ProtoButton[] further) =>
        stage.Select((button, index) => button.isPushed == (pattern[index] == 'P')).All(static same => same)
        && further.All(static button => button.isPushed);

    protected static IEnumerable<Action> Release(List<ProtoButton> buttons) => buttons.Select(button => (Action)button.ResetPush);

    protected static IEnumerable<Action> Paint(List<Entity> markers, Color color) => markers.Select(marker => (Action)(() => Paint(marker, color)));

    protected static void Paint(Entity marker, Color color)
    {
        if (marker.Get<Visual>() is { } visual)
            visual.Material.Color = color;
    }

    protected static void PaintWhite(List<Entity> markers, params int[] indexes)
    {
        foreach (var index in indexes)
            Paint(markers[index], Color.White);
    }

    /// <summary>
    /// Blinks the first <paramref name="lights"/> lights three times, then takes one item every 0.1 s, and 0.1 s after the last
    /// whitens the markers that hint at what comes next and gives the lights their final look. The lights driven share one copy of
    /// the first light's materials.
    /// </summary>
    protected void Celebrate(int lights, IEnumerable<Action> items, Material final, Action? whiten = null) =>
        Run(Colours(lights, items, final, whiten));

    private IEnumerable<Wait> Colours(int lights, IEnumerable<Action> items, Material final, Action? whiten)
    {
        var show = Driver(lights);
        for (var blink = 0; blink < Blinks; blink++)
        {
            yield return Wait.Seconds(BlinkHalf);
            show(onMaterial);
            yield return Wait.Seconds(BlinkHalf);
            show(neutralMaterial);
        }
        foreach (var item in items)
        {
            item();
            yield return Wait.Seconds(ItemWait);
        }
        whiten?.Invoke();
        show(final);
    }

    private Action<Material> Driver(int lights)
    {
        var list = (Material[])light1.Require<MeshVisual>().SharedMaterials.Clone();
        var driven = ((Entity[])[light1, light2, light3]).Take(lights).ToList();
        return look =>
        {
            list[Math.Min(LightSlot, list.Length - 1)] = look;
            driven.ForEach(light => light.Require<MeshVisual>().SharedMaterials = list);
        };
    }
}
