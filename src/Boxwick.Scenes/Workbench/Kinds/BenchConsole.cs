/*
 * Builds the cupboard, panel, title and camera node that a station puts its controls on. The
 * constructor does all of that and exposes the panel as Face, to which the station adds its parts.
 * The station then passes each chore to Watch, which adds a lamp and has the chore's reward light
 * it.
 */
namespace Boxwick.Scenes.Workbench.Kinds;

/// <summary>An upright control panel on an oak cupboard, with a row of lamps that light as its chores are done.</summary>
internal sealed class BenchConsole
{
    private const float Width = 1.1f;
    private const float Height = 0.62f;
    private const float Middle = 1.25f;
    private const float LampPitch = 0.055f;

    /// <summary>
    /// Lamps handed out so far, which is also the index of the next one.
    /// </summary>
    private int lamps;

    public BenchConsole(Rig3D rig, Entity place, string name, Term title, Material enamel)
    {
        var body = place.NewChild($"{name}-console", new Model
        {
            { enamel, Shape.Box(Width + 0.12f, Height + 0.14f, 0.3f, bevel: 0.025f).At(0, Middle, 0.15f) },
            {
                Materials.Oak,
                Shape.Box(Width + 0.2f, 0.045f, 0.4f).At(0, Middle + 0.4f, 0.14f),
                Shape.Box(Width + 0.22f, 0.05f, 0.52f).At(0, 0.85f, 0.08f)
            },
            {
                Materials.DarkOak,
                Shape.Box(Width + 0.12f, 0.76f, 0.42f).At(0, 0.45f, 0.11f),
                Shape.Box(Width + 0.18f, 0.08f, 0.48f).At(0, 0.04f, 0.1f)
            },
            { Materials.Oak, Shape.Frame(0.54f, 0.64f, 0.06f, 0.03f).At(0.29f, 0.45f, -0.105f).PairedX() },
            { Materials.Brass, Shape.Sphere(0.017f).At(0.05f, 0.52f, -0.135f).PairedX() },
        });
        // Gives valve-0 to valve-2 at x -0.16, 0 and 0.16, standing on the top board, whose upper
        // side is 0.4225 above Middle.
        for (var i = -1; i <= 1; i++)
            body.AddValve($"valve-{i + 1}", new Vector3(i * 0.16f, Middle + 0.422f, 0.12f), scale: 1.3f);
        Face = body.AddPanel(name, new Vector3(0, Middle, 0), Width, Height, enamel);
        Face.AddPlate("title", new Vector3(-0.38f, 0.255f, 0), title, width: 0.22f, height: 0.05f);
        rig.Node(name, Face, distance: 0.64f).Target(Width, Height);
    }

    public Entity Face { get; }

    /// <summary>Gives the chore the next lamp.</summary>
    public void Watch(Chore chore)
    {
        // Lamps run from right to left in the order of the calls: 0.47, 0.415 and so on. The name
        // is evaluated before the increment, so name and place use the same index. A thirteenth
        // lamp sits at -0.19, still clear of the title plate, which ends at -0.27.
        var lamp = Face.AddLamp($"lamp-{lamps}", new Vector3(0.47f - LampPitch * lamps++, 0.255f, 0), Palette.Flame, scale: 0.9f);
        // Added to the reward, so one that the chore already has is kept. It must happen before
        // the chore starts, since the chore hands its reward over as a step then.
        chore.Reward += () => lamp.Material.EmissionOn = true;
    }
}
