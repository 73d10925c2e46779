namespace Boxwick.Scenes.Level1_3D;

/// <summary>
/// Where everything sits. The three doors open only for a camera that looks their way: the bone hatch has to face south, the flesh
/// doors east, and the blood hatch north, well to the east of the middle. The terminal faces west and so opens none of them.
/// </summary>
internal static class Bays
{
    public static readonly Bay Power = Bay.OnFace("power", Side.West, x: -0.45f, y: 0.02f, width: 0.17f, height: 0.4f);
    public static readonly Bay Terminal = Bay.OnFace("terminal", Side.West, x: 0, y: 0.12f, width: 0.7f, height: 0.68f);
    public static readonly Bay Drive = Bay.OnFace("drive", Side.West, x: -0.17f, y: -0.35f, width: 0.36f, height: 0.2f);
    public static readonly Bay CassetteDrawer = Bay.OnFace("drawer", Side.West, x: 0.19f, y: -0.35f, width: 0.32f, height: 0.2f);
    public static readonly Bay Matchbox = Bay.OnFace("matchbox", Side.West, x: 0.45f, y: -0.1f, width: 0.17f, height: 0.62f);

    public static readonly Bay Panel = Bay.OnFace("panel", Side.South, x: -0.16f, y: 0.2f, width: 0.74f, height: 0.52f);
    public static readonly Bay Teeth = Bay.OnFace("teeth", Side.South, x: -0.04f, y: -0.27f, width: 0.5f, height: 0.38f);
    public static readonly Bay Sliders = Bay.OnFace("sliders", Side.South, x: 0.38f, y: 0, width: 0.3f, height: 0.9f);

    public static readonly Bay Peekhole = Bay.OnFace("peekhole", Side.East, x: -0.36f, y: 0, width: 0.34f, height: 0.9f);
    public static readonly Bay Projector = Bay.OnFace("projector", Side.East, x: 0.18f, y: 0.2f, width: 0.7f, height: 0.52f);
    public static readonly Bay Switches = Bay.OnFace("switches", Side.East, x: 0.18f, y: -0.27f, width: 0.7f, height: 0.38f);

    public static readonly Bay Printer = Bay.OnFace("printer", Side.North, x: -0.35f, y: 0, width: 0.36f, height: 0.9f);
    public static readonly Bay Fuses = Bay.OnFace("fuses", Side.North, x: 0.02f, y: -0.12f, width: 0.34f, height: 0.32f);
    public static readonly Bay Lever = Bay.OnFace("lever", Side.North, x: 0.37f, y: 0.04f, width: 0.3f, height: 0.56f);

    public static readonly Bay Valves = Bay.OnTop("valves", x: -0.44f, z: 0, Side.West, width: 0.8f, depth: 0.16f);
    public static readonly Bay SmokePipe = Bay.OnTop("smoke-pipe", x: 0.36f, z: -0.36f, Side.South, width: 0.3f, depth: 0.3f);
    public static readonly Bay AlarmLamp = Bay.OnTop("alarm-lamp", x: 0, z: 0, Side.West, width: 0.24f, depth: 0.24f);

    public static readonly Bay Fan = Bay.OnTable("fan", x: 0.95f, z: -0.9f, from: 150, width: 0.46f, depth: 0.3f);
    public static readonly Bay Sheet = Bay.OnTable("sheet", x: 0.36f, z: -0.9f, Side.South, width: 0.42f, depth: 0.34f);
    public static readonly Bay Boombox = Bay.OnTable("boombox", x: -0.88f, z: 1.04f, from: 335, width: 0.56f, depth: 0.24f);
    public static readonly Bay Mug = Bay.OnTable("mug", x: -1.06f, z: 0.6f, Side.West, width: 0.34f, depth: 0.4f);

    /// <summary>The chessmen are offset from their squares for a board that faces west.</summary>
    public static readonly Bay Chess = Bay.OnTable("chess", x: 1.02f, z: 1, Side.West, width: 0.58f, depth: 0.58f);
}
