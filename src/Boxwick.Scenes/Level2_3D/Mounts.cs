using Boxwick.Scenes.Level2_3D.Room;

namespace Boxwick.Scenes.Level2_3D;

/// <summary>
/// Where each mechanism is fitted. Every side of the cabinet has an upper, a middle and a lower tier; the lower tiers hold three
/// carved panels each, and three of those hide compartments. The top holds the telescope, the window and the doll's rope, and the
/// alcove behind the south wall holds the apparatus round its corner.
/// </summary>
internal static class Mounts
{
    /// <summary>How far each of the cabinet's four faces is from its middle.</summary>
    public const float Face = 0.55f;

    public const float Plinth = 0.1f;
    public const float LowerY = 0.34f;
    public const float MiddleY = 0.85f;
    public const float UpperY = 1.38f;
    public const float LowerHeight = 0.38f;
    public const float MiddleHeight = 0.42f;
    public const float UpperHeight = 0.4f;

    /// <summary>The skin runs from the plinth to the cornice.</summary>
    public const float SkinBottom = 0.12f;
    public const float SkinTop = 1.62f;

    /// <summary>The level of the cabinet's top.</summary>
    public const float Top = 1.7f;

    /// <summary>The x of the three carved panels on each lower tier, seen from outside.</summary>
    public const float CarvingSpacing = 0.34f;

    public const float CarvingWidth = 0.26f;
    public const float CarvingHeight = 0.32f;

    public static readonly Bay Peekhole = OnFace("peekhole", Side.South, x: -0.13f, UpperY, width: 0.56f, UpperHeight);
    public static readonly Bay Carousel = OnFace("carousel", Side.South, x: 0.34f, UpperY, width: 0.24f, height: 0.28f);
    public static readonly Bay Printer = OnFace("printer", Side.South, x: 0, MiddleY, width: 0.8f, MiddleHeight);
    public static readonly Bay Acorn = Carving("acorn", Side.South, -1);
    public static readonly Bay Shell = Carving("shell", Side.South, 0);
    public static readonly Bay Thistle = Carving("thistle", Side.South, 1);

    public static readonly Bay ToothDoor = OnFace("tooth-door", Side.West, x: 0, UpperY, width: 0.52f, UpperHeight);
    /// <summary>The insect leaves pollen in the top band of this, of the gear panel and of the pump, 9 cm deep and a third of the width from the left.</summary>
    public static readonly Bay Piano = OnFace("piano", Side.West, x: 0, MiddleY, width: 0.92f, MiddleHeight);
    public static readonly Bay Wheat = Carving("wheat", Side.West, -1);
    public static readonly Bay Anchor = Carving("anchor", Side.West, 0);
    public static readonly Bay Horseshoe = Carving("horseshoe", Side.West, 1);

    public static readonly Bay EarHoist = OnFace("ear-hoist", Side.East, x: -0.17f, UpperY, width: 0.58f, UpperHeight);
    public static readonly Bay EarSliders = OnFace("ear-sliders", Side.East, x: 0.32f, UpperY, width: 0.3f, UpperHeight);
    public static readonly Bay GearPanel = OnFace("gear-panel", Side.East, x: 0, MiddleY, width: 0.72f, MiddleHeight);
    public static readonly Bay Harp = Carving("harp", Side.East, -1);
    public static readonly Bay Feather = Carving("feather", Side.East, 0);
    public static readonly Bay Crown = Carving("crown", Side.East, 1);

    /// <summary>The lens door is on the north side, so that it faces a camera looking along -z.</summary>
    public static readonly Bay LensDoor = OnFace("lens-door", Side.North, x: -0.22f, UpperY, width: 0.32f, height: 0.36f);
    public static readonly Bay LensNiche = OnFace("lens-niche", Side.North, x: 0.22f, UpperY, width: 0.42f, UpperHeight);
    public static readonly Bay Pump = OnFace("pump", Side.North, x: 0, MiddleY, width: 0.84f, MiddleHeight);
    public static readonly Bay Straw = OnFace("straw", Side.North, x: -0.17f, LowerY, width: 0.58f, LowerHeight);
    public static readonly Bay PumpValve = OnFace("pump-valve", Side.North, x: 0.32f, LowerY, width: 0.28f, LowerHeight);

    /// <summary>The telescope stands at the east edge of the top, behind the window.</summary>
    public static readonly Bay Telescope = new("telescope", new Vector3(0.4f, Top, 0), Side.East, 0.8f, 0.26f, IsLevel: true);

    /// <summary>The stained-glass window stands across the middle of the top and faces west; the golden cube rises in front of it.</summary>
    public static readonly Bay Window = new("window", new Vector3(0.13f, Top + 0.24f, 0), Side.West, 0.8f, 0.46f, IsLevel: false);

    /// <summary>Where the doll's rope comes down from the ceiling, on the south half of the top.</summary>
    public static readonly Bay Doll = new("doll", new Vector3(0, Top, -0.33f), Side.South, 0.32f, 0.3f, IsLevel: true);

    /// <summary>On a bench against the alcove's back wall.</summary>
    public static readonly Bay Microscope = new("microscope", new Vector3(-0.75f, 0.9f, Panelling.AlcoveBack + 0.3f), Side.North, 0.5f, 0.4f, IsLevel: true);

    // The alcove's apparatus hangs above the dado rail.
    public static readonly Bay TimedPump = new("timed-pump", new Vector3(0.35f, 1.24f, Panelling.AlcoveBack), Side.North, 0.5f, 0.62f, false);
    public static readonly Bay PipeMaze = new("pipe-maze", new Vector3(Panelling.AlcoveWest, 1.24f, -4.1f), Side.East, 0.62f, 0.62f, false);
    public static readonly Bay TankPanel = new("tank-panel", new Vector3(-0.8f, 1.25f, Panelling.AlcoveFront), Side.South, 0.5f, 0.62f, false);
    public static readonly Bay Levers = new("levers", new Vector3(0.1f, 1.27f, Panelling.AlcoveFront), Side.South, 0.66f, 0.52f, false);

    /// <summary>The mounting places in the cabinet's skin, which cuts their openings.</summary>
    public static IReadOnlyList<Bay> OnBody { get; } =
    [
        Peekhole, Carousel, Printer, Acorn, Shell, Thistle,
        ToothDoor, Piano, Wheat, Anchor, Horseshoe,
        EarHoist, EarSliders, GearPanel, Harp, Feather, Crown,
        LensDoor, LensNiche, Pump, Straw, PumpValve,
    ];

    public static IReadOnlyList<Bay> All { get; } = [.. OnBody, Telescope, Window, Doll, Microscope, TimedPump, PipeMaze, TankPanel, Levers];

    /// <summary>The nine carved panels, each named after its picture in the sheet of carvings.</summary>
    public static IReadOnlyList<Bay> Carvings { get; } = [Acorn, Shell, Thistle, Wheat, Anchor, Horseshoe, Harp, Feather, Crown];

    /// <summary>The three carved panels that open.</summary>
    public static IReadOnlyList<Bay> Compartments { get; } = [Acorn, Anchor, Crown];

    /// <summary>Seen from outside, x runs to the right; y is the height above the floor.</summary>
    public static Bay OnFace(string name, float side, float x, float y, float width, float height) =>
        new(name, Vector3.Transform(new Vector3(x, y, -Face), Rotations.Euler(0, side - Side.South, 0)), side, width, height, false);

    private static Bay Carving(string name, float side, int column) =>
        OnFace(name, side, column * CarvingSpacing, LowerY, CarvingWidth, CarvingHeight);
}
