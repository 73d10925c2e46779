using Boxwick.Game.Levels.Level2_3D.Alcove;
using static Boxwick.Scenes.Chapter2.Animal;
using static Boxwick.Scenes.Chapter2.Picture;
using static Boxwick.Scenes.Chapter2.Shape;

namespace Boxwick.Scenes.Chapter2;

/// <summary>
/// Every code of chapter 2 for one token. The cellar and the cabinet are both built from this table: one shows a code, the other asks for
/// it. Where a puzzle has its solution built in, the walkthroughs, which enter only what stands here, prove that the two agree.
/// </summary>
internal sealed partial record Clues
{
    // Printer codes, shown in the cellar and pressed on the cabinet's printer; the same for both tokens.

    /// <summary>The last line of Nelka's note: it opens the line and prints the intro page.</summary>
    public static readonly PrinterCode Greeting = "2Y1Z3X";

    /// <summary>Chalked above the schoolboard's pictures: the insect's three landings.</summary>
    public static readonly PrinterCode Board = "Z3Y1X2";

    /// <summary>Above the computer's empty grid: the maze.</summary>
    public static readonly PrinterCode MazeCode = "X2Z3Y1";

    /// <summary>The lab's screen, at the end of each test's line: the intro page, then tests 2 to 4.</summary>
    public static readonly PrinterCode[] LabCodes = ["3X2Z1Y", "1Y3X2Z", "2Z1X3Y", "1Y2X3Z"];

    /// <summary>In the lab's last words: the picture of the prodded lump and the mouse's tally.</summary>
    public static readonly PrinterCode LabDone = "3Z1Y2X";

    /// <summary>On the slip in Tobrel's pocket, later on his lapel: the end text.</summary>
    public static readonly PrinterCode End = "Y1X3Z2";

    // Shown in the cabinet, entered in the cellar; the same for both tokens.

    /// <summary>The intro page's frame, under a lightning bolt: the switchboard's power.</summary>
    public static readonly SwitchGrid Power = new[] { 1, 3, 4, 6, 7, 9 };

    /// <summary>The pictures to ring for the hammer, in pollen where the insect lands.</summary>
    public static readonly Picture[] HammerPictures = [Fish, Tree, Snail, Umbrella, Eye, Apple, Spoon, Star];

    /// <summary>The insect's three landings, in order: the piano's top, the gear door, the pump cabinet.</summary>
    public static readonly Picture[][] PollenPatches = [[Fish, Snail, Apple], [Tree, Umbrella, Spoon], [Eye, Star]];

    /// <summary>The pictures named by the end text: they free the key to the mask box.</summary>
    public static readonly Picture[] KeyPictures = [Moon, Tree, Eye, Boat, Star];

    /// <summary>The pictures that free the schoolboard's scroll, in their three groups: the slide, the tank's underside, the levers.</summary>
    public static readonly Picture[][] ScrollPictureGroups = [[Egg, Ladder, Bell], [Eye, Boat], [Scroll, Apple]];

    public static Picture[] ScrollPictures => [.. ScrollPictureGroups.SelectMany(group => group)];

    /// <summary>The secret radio station, for Quibb: its frequency as the timed pump's foot shows it, and its value on the knob.</summary>
    public const float QuibbFrequency = 97.0f;

    public const float QuibbStation = 0.62f;

    /// <summary>Where the unfolded telescope first looks: its fourth sight, the rose.</summary>
    public const int TelescopeStart = 3;

    // Shown in the cellar, entered in the cabinet; the same for both tokens.

    /// <summary>The tunes that float from the radio's four stations, in the order in which the piano's paper asks for them.</summary>
    public static readonly string[] Melodies = ["AGAB", "CDEG", "EDEC", "BAGA"];

    /// <summary>The silent radio's tune while Tobrel wears the music mask.</summary>
    public const string FamilyTune = "FGDC";

    /// <summary>The four torn scraps of music, I to IV: by the peephole, the radio, the fountain, inside the right locker.</summary>
    public static readonly string[] ScrollScraps = ["EGCD", "FADE", "GBEF", "AFDC"];

    /// <summary>The carvings named on the computer's hint screen: the gear compartments.</summary>
    public static readonly Carving[] GearCarvings = [Carving.Acorn, Carving.Anchor, Carving.Crown];

    /// <summary>Inside the mask box's lid: which gem goes into which door of the window.</summary>
    public static readonly IReadOnlyDictionary<GemDoor, Gem> Gems = new Dictionary<GemDoor, Gem>
    {
        [GemDoor.Tooth] = Gem.Round,
        [GemDoor.Drop] = Gem.ThreeCornered,
        [GemDoor.Ear] = Gem.Square,
    };

    /// <summary>The first card for the alcove: the seconds to hold for at each '?' of the timed pump.</summary>
    public static readonly float[] HoldSeconds = [4.5f, 2, 6];

    /// <summary>The second card: the pipe maze's valves (0 flat, 1 upright) and slides (0 bottom, 1 top, 0.56 the middle stop).</summary>
    public static readonly float[] PipeValves = [1, 1, 0];

    public static readonly float[] PipeSlides = [1, PipeDisplaceInteractable.MiddleStop, 0];

    /// <summary>The third card: the five weathervanes, I to V.</summary>
    public static readonly Compass[] Weathervanes = [Compass.East, Compass.SouthWest, Compass.NorthWest, Compass.South, Compass.NorthEast];

    // The lab's tests, shown on the cabinet's pages: three pours each, a pour's code being its flask's number plus 3 when heated.

    /// <summary>The first test, on the intro page: the smooth lump.</summary>
    public static readonly int[] FirstPours = [0, 4, 2];

    /// <summary>Tests 2 to 4, three variants each by what has grown on the lump: the lines a, b and c of their pages.</summary>
    public static readonly int[][][] LaterPours =
    [
        [[1, 3, 2], [5, 0, 1], [2, 4, 3]],
        [[3, 2, 4], [1, 5, 0], [4, 0, 5]],
        [[5, 1, 3], [0, 5, 4], [3, 4, 2]],
    ];

    /// <summary>The twin pumps, three rows of eight rounds; the cabinet's pump draws the row.</summary>
    public static readonly PumpRound[][] PumpRows =
    [
        [new(Cross, Insect), new(Circle, Hare), new(Square, Owl), new(Heart, Frog), new(Hourglass, Cat), new(Wave, Snake), new(Spiral, Spider), new(Triangle, Crab)],
        [new(Heart, Owl), new(Wave, Frog), new(Spiral, Cat), new(Triangle, Crab), new(Square, Spider), new(Circle, Snake), new(Hourglass, Insect), new(Cross, Hare)],
        [new(Spiral, Frog), new(Circle, Crab), new(Square, Insect), new(Triangle, Owl), new(Wave, Cat), new(Hourglass, Hare), new(Spiral, Spider), new(Cross, Snake)],
    ];

    // Shown in the cabinet, entered in the cellar.

    /// <summary>The four stations, in order: the first printed on the piano's paper, the others with each melody.</summary>
    public required float[] Frequencies { get; init; }

    /// <summary>The six teeth on the tooth door's plate, top to bottom, stops 0 to 9: the tooth hatch's sliders.</summary>
    public required int[] ToothSliders { get; init; }

    /// <summary>The six arrows under the turning box's little screen: the computer's login.</summary>
    public required Arrow[] Login { get; init; }

    /// <summary>The maze of the printed page, and the computer's.</summary>
    public required Maze Maze { get; init; }

    /// <summary>The routes from the start to the lamps 1 to 3.</summary>
    public required string[] MazeRoutes { get; init; }

    /// <summary>The telescope's drum, its four faces: the candle, the chessman, the clock, the rose.</summary>
    public required SwitchGrid[] Sights { get; init; }

    /// <summary>Flickering on the golden cube: it charges the black cube.</summary>
    public required SwitchGrid Final { get; init; }

    // Shown in the cellar, entered in the cabinet.

    /// <summary>The machine's dials after each pull: soul, tooth, flesh, blood, and the last with the snow mask.</summary>
    public required Hours[] Peekholes { get; init; }

    /// <summary>The computer's blinking slider tracks: the ear sliders' first setting, dots one to three, stops 0 to 4.</summary>
    public required int[] EarSliders { get; init; }

    /// <summary>Drawn in blood on the wiped schoolboard while the deer mask is worn: the ear sliders' second setting.</summary>
    public required int[] BloodSliders { get; init; }

    /// <summary>By the token's number: 0 for the bee, 1 for the butterfly.</summary>
    public static Clues For(int token) => token == 0 ? Bee : Butterfly;
}
