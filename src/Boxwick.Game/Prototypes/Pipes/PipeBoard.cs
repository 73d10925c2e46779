namespace Boxwick.Game.Prototypes.Pipes;

/// <summary>
/// What the two pipe boards share: three stages of six buttons, the markers that one player reads, three indicator lights whose
/// second material slot shows their look, and the colour routines that blink the lights and then release and recolour.
/// </summary>
public abstract class PipeBoard : Component
{
    private const float Blink = 0.3f;
    private const float Item = 0.1f;
    private static readonly Color Grey = new(0.5f, 0.5f, 0.5f, 1);
    private static readonly Color White = new(1, 1, 1, 1);

    public List<ProtoButton> pushCubes = [];
    public List<Entity> readCubes = [];
    public List<Entity> readCylinders = [];
    public List<ProtoButton> pushCylinders = [];
    public List<Entity> readTriangles = [];
    public List<ProtoButton> pushTriangles = [];
    public required Entity light1;
    public required Entity light2;
    public required Entity light3;
    public required Material onMaterial;
    public required Material offMaterial;
    public required Material neutralMaterial;

    /// <summary>The looks of the lights' second slot, light 1 first.</summary>
    public IEnumerable<Material> Looks => ((Entity[])[light1, light2, light3]).Select(light => light.Require<MeshVisual>().MaterialOf(1));

    /// <summary>The three checks, in order; only the buttons ask.</summary>
    public void CheckAll()
    {
        CheckCubePuzzle();
        CheckCylinderPuzzle();
        CheckTrianglePuzzle();
    }

    public abstract void CheckCubePuzzle();

    public abstract void CheckCylinderPuzzle();

    public abstract void CheckTrianglePuzzle();

    /// <summary>Whether six buttons stand as the pattern says, P for pressed in and a dash for out.</summary>
    protected static bool Holds(List<ProtoButton> buttons, string pattern) =>
        pattern.Index().All(entry => buttons[entry.Index].isPushed == (entry.Item == 'P'));

    protected override void OnStart()
    {
        // The camera's own rig carries its navigation.
        CameraManager3D.IfPresent?.Enabled = false;
    }

    /// <summary>Blinks the driven lights three times, walks the steps one every 0.1 s, then sets the lights' final look.</summary>
    protected IEnumerable<Wait> Colours(int lights, IEnumerable<Action> steps, Material final, Action? last = null)
    {
        var looks = light1.Require<MeshVisual>().SharedMaterials.ToArray();
        var driven = ((Entity[])[light1, light2, light3]).Take(lights).ToList();
        for (var blink = 0; blink < 3; blink++)
        {
            yield return Wait.Seconds(Blink);
            Show(driven, looks, onMaterial);
            yield return Wait.Seconds(Blink);
            Show(driven, looks, neutralMaterial);
        }
        foreach (var step in steps)
        {
            step();
            yield return Wait.Seconds(Item);
        }
        last?.Invoke();
        Show(driven, looks, final);
    }

    protected static IEnumerable<Action> Release(List<ProtoButton> buttons) => buttons.Select(button => (Action)button.ResetPush);

    protected static IEnumerable<Action> Greyed(List<Entity> markers) => markers.Select(marker => (Action)(() => Paint(marker, Grey)));

    protected static void Whiten(List<Entity> markers, params int[] which)
    {
        foreach (var index in which)
            Paint(markers[index], White);
    }

    private static void Paint(Entity marker, Color color)
    {
        if (marker.Get<MeshVisual>() is { } visual)
            visual.Material.Color = color;
    }

    private static void Show(List<Entity> lights, Material[] looks, Material look)
    {
        looks[1] = look;
        foreach (var light in lights)
            light.Require<MeshVisual>().SharedMaterials = looks;
    }
}
