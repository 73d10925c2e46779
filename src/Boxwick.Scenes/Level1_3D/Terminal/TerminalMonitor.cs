/*
 * Builds the terminal's hood, glass and keys under the module's entity, all in the constructor.
 * Whatever belongs to the lit screen (glow, hum and display plane) hangs under Tube, so switching
 * that one entity on or off governs the lot. The keys sit on a separate shelf and stay present
 * while the screen is dark. Script draws on Face and takes Keys for the puzzle, and the power
 * switch is given Tube.
 */
using Boxwick.Game.Levels.Level1_3D.Terminal;

namespace Boxwick.Scenes.Level1_3D.Terminal;

/// <summary>The picture tube in its hood, and the shelf of six keys under it.</summary>
internal sealed class TerminalMonitor
{
    /// <summary>How far the glass stands out from the cabinet.</summary>
    public const float Depth = 0.05f;

    /// <summary>
    /// The size of one display unit on the monitor. It sets both the glass's dimensions and the
    /// scale of Face, so changing it resizes the glass and the picture together.
    /// </summary>
    private const float Unit = 0.0127f;
    private const float GlassWidth = Display.Width * Unit;
    private const float GlassHeight = Display.Height * Unit;
    /// <summary>
    /// Arrow keys stand 0.078 apart between centres, which leaves a gap of 0.012 between
    /// neighbours. A wider key needs new x positions in the constructor.
    /// </summary>
    private const float ArrowWidth = 0.066f;
    private const float WordWidth = 0.128f;
    private const float KeyHeight = 0.064f;

    public TerminalMonitor(Entity module)
    {
        var hood = module.NewChild("monitor", new Model
        {
            { Materials.CreamEnamel, Surround(0.038f, border: 0.028f, depth: 0.07f, corner: 0.04f).At(0, 0, 0.015f) },
            { Materials.Brass, Surround(0.014f, border: 0.006f, depth: 0.02f, corner: 0.02f).At(0, 0, -0.013f) },
            { Materials.Bakelite, Surround(0.01f, border: 0.013f, depth: 0.024f, corner: 0.022f).At(0, 0, -0.002f) },
            { new Material { Color = Color.Hex(0x16211d), Roughness = 0.16f }, Shape.Plane(GlassWidth, GlassHeight).At(0, 0, 0.002f) },
        }, new Vector3(0, 0.078f, -Depth));

        var phosphor = new Material
        {
            Color = Color.Black,
            Texture = Display.Art["tube"],
            TextureRepeats = false,
            Emission = new Color(0.03f, 0.17f, 0.085f),
            Roughness = 1,
            Effect = MaterialEffect.ScreenNoise,
            NoiseStrength = 0.04f,
        };
        Tube = hood.NewChild("tube", phosphor, Shape.Decal(GlassWidth, GlassHeight));
        // Starts dark; its children, the light, hum and display, depend on it being active.
        Tube.Active = false;
        Tube.Add(new ScreenGlitch());
        Tube.NewChild("spill", new Vector3(0, -0.08f, -0.22f))
            .Add(new Light { Kind = LightKind.Point, Color = new Color(0.45f, 1, 0.62f), Intensity = 0.3f, Range = 0.7f });
        Tube.NewChild("hum").AddAmbience(Sounds.MachineHum, range: 3);
        // Negative z points out of the cabinet, so this sets the display just in front of the
        // tube's surface instead of in the same plane.
        Face = Tube.NewChild("display", new Vector3(0, 0, -0.001f));
        Face.LocalScale = new Vector3(Unit);

        var shelf = module.NewChild("keys", new Model
        {
            { Materials.DarkOak, Shape.Box(0.7f, 0.122f, 0.07f, 0.012f).At(0, 0, 0.039f) },
            { Materials.Bakelite, Shape.Extrude(Outline.Rectangle(0.66f, 0.09f, 0.012f), 0.012f).At(0, 0, 0.004f) },
            { Materials.Brass, Shape.Frame(0.67f, 0.1f, 0.005f, 0.012f, corner: 0.016f).At(0, 0, 0.002f) },
        }, new Vector3(0, -0.255f, -0.062f));
        // The keys are children of the shelf, so they tilt with it.
        shelf.LocalEuler = new Vector3(18, 0, 0);
        // Callers index this array by casting a TerminalKey, so the order matters even though the
        // x positions alone decide where the keys stand.
        Keys =
        [
            WordKey(shelf, "enter", 0.25f, Materials.RedEnamel, Term.Of("terminal.key.enter")),
            WordKey(shelf, "back", -0.25f, Materials.BlueEnamel, Term.Of("terminal.key.back")),
            ArrowKey(shelf, "up", -0.039f, turn: 0),
            ArrowKey(shelf, "left", -0.117f, turn: 90),
            ArrowKey(shelf, "down", 0.039f, turn: 180),
            ArrowKey(shelf, "right", 0.117f, turn: 270),
        ];
    }

    /// <summary>The lit glass, with all that it shows. It is inactive until the power is on.</summary>
    public Entity Tube { get; }

    /// <summary>The plane of the glass, in the units of the <see cref="Display"/>.</summary>
    public Entity Face { get; }

    /// <summary>In the order of <see cref="TerminalKey"/>.</summary>
    public ButtonHoldInteractable[] Keys { get; }

    /// <summary>
    /// The margin counts on both sides, hence the doubling: 0.038 makes the frame 0.076 wider and
    /// taller than the glass.
    /// </summary>
    private static Shape Surround(float margin, float border, float depth, float corner) =>
        Shape.Frame(GlassWidth + 2 * margin, GlassHeight + 2 * margin, border, depth, corner);

    /// <summary>
    /// Shared by both kinds of key, which differ only in width, cap and legend.
    /// </summary>
    private static ButtonHoldInteractable Key(Entity shelf, string name, float x, float width, Material cap) => shelf
        .NewChild(name, cap, Shape.Box(width, KeyHeight, 0.034f, bevel: 0.008f).At(0, 0, -0.008f), new Vector3(x, 0, 0))
        .AsHoldButton(travel: 0.014f)
        .With(key => (key.myInteractAudio, key.releaseEvent, key.saveEndState) = (Sounds.KeyDown, Sounds.KeyUp, false));

    private static ButtonHoldInteractable WordKey(Entity shelf, string name, float x, Material cap, Term word)
    {
        var key = Key(shelf, name, x, WordWidth, cap);
        // The legend starts empty and then takes a term, so that it can be translated. Its box is
        // 0.106 wide, 0.022 less than the key, and AutoSize fits longer words into it.
        var legend = key.Entity.AddLegend("", 0.032f);
        (legend.Term, legend.Color) = (word, Color.Hex(0xfff6e0));
        (legend.Size, legend.AutoSize) = (new Vector2(WordWidth - 0.022f, 0.045f), true);
        return key;
    }

    /// <summary>
    /// One arrow picture serves all four directions, turned about z in steps of 90 degrees: 0 for
    /// up, 90 for left, 180 for down and 270 for right.
    /// </summary>
    private static ButtonHoldInteractable ArrowKey(Entity shelf, string name, float x, float turn)
    {
        var key = Key(shelf, name, x, ArrowWidth, Materials.Ivory);
        key.Entity.AddLegend(Display.Art["arrow"], 0.036f).Entity.LocalEuler = new Vector3(0, 0, turn);
        return key;
    }
}
