namespace Boxwick.Scenes.Level1_3D;

/// <summary>
/// Where everything sits. The three doors open only for a camera that looks their way: the bone hatch has to face south, the flesh
/// doors east, and the blood hatch north, well to the east of the middle. The terminal faces west and so opens none of them.
/// </summary>
internal static class Bays
{
    public static readonly Bay Power = OnFace("power", Side.West, x: -0.45f, y: 0.02f, width: 0.17f, height: 0.4f);
    public static readonly Bay Terminal = OnFace("terminal", Side.West, x: 0, y: 0.12f, width: 0.7f, height: 0.68f);
    public static readonly Bay Drive = OnFace("drive", Side.West, x: -0.17f, y: -0.35f, width: 0.36f, height: 0.2f);
    public static readonly Bay CassetteDrawer = OnFace("drawer", Side.West, x: 0.19f, y: -0.35f, width: 0.32f, height: 0.2f);
    public static readonly Bay Matchbox = OnFace("matchbox", Side.West, x: 0.45f, y: -0.1f, width: 0.17f, height: 0.62f);

    public static readonly Bay Panel = OnFace("panel", Side.South, x: -0.16f, y: 0.2f, width: 0.74f, height: 0.52f);
    public static readonly Bay Teeth = OnFace("teeth", Side.South, x: -0.04f, y: -0.27f, width: 0.5f, height: 0.38f);
    public static readonly Bay Sliders = OnFace("sliders", Side.South, x: 0.38f, y: 0, width: 0.3f, height: 0.9f);

    public static readonly Bay Peekhole = OnFace("peekhole", Side.East, x: -0.36f, y: 0, width: 0.34f, height: 0.9f);
    public static readonly Bay Projector = OnFace("projector", Side.East, x: 0.18f, y: 0.2f, width: 0.7f, height: 0.52f);
    public static readonly Bay Switches = OnFace("switches", Side.East, x: 0.18f, y: -0.27f, width: 0.7f, height: 0.38f);

    public static readonly Bay Printer = OnFace("printer", Side.North, x: -0.35f, y: 0, width: 0.36f, height: 0.9f);
    public static readonly Bay Fuses = OnFace("fuses", Side.North, x: 0.02f, y: -0.12f, width: 0.34f, height: 0.32f);
    public static readonly Bay Lever = OnFace("lever", Side.North, x: 0.37f, y: 0.04f, width: 0.3f, height: 0.56f);

    public static readonly Bay Valves = OnTop("valves", x: -0.44f, z: 0, Side.West, width: 0.8f, depth: 0.16f);
    public static readonly Bay SmokePipe = OnTop("smoke-pipe", x: 0.36f, z: -0.36f, Side.South, width: 0.3f, depth: 0.3f);
    public static readonly Bay AlarmLamp = OnTop("alarm-lamp", x: 0, z: 0, Side.West, width: 0.24f, depth: 0.24f);

    public static readonly Bay Fan = OnTable("fan", x: 0.95f, z: -0.9f, from: 150, width: 0.46f, depth: 0.3f);
    public static readonly Bay Sheet = OnTable("sheet", x: 0.36f, z: -0.9f, Side.South, width: 0.42f, depth: 0.34f);
    public static readonly Bay Boombox = OnTable("boombox", x: -0.88f, z: 1.04f, from: 335, width: 0.56f, depth: 0.24f);
    public static readonly Bay Mug = OnTable("mug", x: -1.06f, z: 0.6f, Side.West, width: 0.34f, depth: 0.4f);

    public static readonly Bay Chess = OnTable("chess", x: 1.02f, z: 1, Side.West, width: 0.58f, depth: 0.58f);

    /// <summary>On a face of the cabinet. Seen from outside, x runs to the right and y up from the middle of the face.</summary>
    public static Bay OnFace(string name, float side, float x, float y, float width, float height) =>
        new(name, Vector3.Transform(new Vector3(x, y, -Works.Face), Rotations.Euler(0, side - Side.South, 0)), side, width, height, false);

    private static Bay OnTable(string name, float x, float z, float from, float width, float depth) =>
        new(name, new Vector3(x, Works.TableTop, z), from, width, depth, true);

    private static Bay OnTop(string name, float x, float z, float from, float width, float depth) =>
        new(name, new Vector3(x, Works.CabinetTop, z), from, width, depth, true);
}
