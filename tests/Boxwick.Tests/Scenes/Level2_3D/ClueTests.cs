/*
 * Plays the whole cabinet walkthrough once for one token and stops at each clue to check what is
 * on screen. After and WalkUpTo move the shared walk on to a named move, and Check runs the clue's
 * check, continues the game and runs it again. Wrong contents fail at once through an assertion,
 * while Read only notes a clue that can't be read in a list that is asserted at the very end, so
 * one long run reports them together. The steps build on one another's game state, so they have to
 * keep the walkthrough's order.
 */
using Boxwick.Game.Levels.Level2_3D.Characters;
using Boxwick.Game.Levels.Level2_3D.Finale;
using Boxwick.Game.Levels.Level2_3D.Piano;
using Boxwick.Game.Levels.Level2_3D.Printer;
using Boxwick.Game.Levels.Level2_3D.Pump;
using Boxwick.Game.Levels.Level2_3D.Telescope;
using Boxwick.Scenes.Level2_3D;
using Boxwick.Scenes.Level2_3D.Microscope;
using Boxwick.Tools.Photos;
using Boxwick.Tools.Playing;
using Boxwick.Tools.Walkthroughs.Level2_3D;
using Boxwick.Tools.Walkthroughs.Workbench;
using Boxwick.Tests.Platform.Rendering;
using Clues = Boxwick.Scenes.Chapter2.Clues;
using SwitchGrid = Boxwick.Scenes.Chapter2.SwitchGrid;

namespace Boxwick.Tests.Scenes.Level2_3D;

/// <summary>
/// What the cabinet shows for the partner in the cellar has to be on screen in its turn, readable at 1280 x 720, the token's own, and
/// there again after a Continue. Each token has a class of its own, so that the two walks run side by side.
/// </summary>
public abstract class ClueTests
{
    /// <summary>
    /// Seconds allowed for one flight of the insect: the patience while waiting for it to land, and
    /// the time let pass after it is tapped or called out.
    /// </summary>
    private const float InsectFlight = 6;

    /// <summary>
    /// Set with ahead at the start of the test; Player reads through it, so nothing here may use
    /// Player before then.
    /// </summary>
    private Walk walk = null!;
    private MovesAhead ahead = null!;

    private protected abstract Token Token { get; }

    private Player Player => walk.Player;

    private Clues Own => Clues.For((int)Token);

    private bool IsBee => Token == Token.Bee;

    /// <summary>
    /// Looked up at each use, so a check that runs again after a Continue doesn't work on a printer
    /// found before it.
    /// </summary>
    private static PrinterBehaviour Printer => Find.First<PrinterBehaviour>()!;

    [Fact]
    public void EveryClueIsShownInItsTurnAndAgainAfterAContinue()
    {
        walk = new Walk(new CabinetWalkthrough(), Token);
        // The moves are built for the walk's own player, so moves played by name and steps taken
        // by hand in the checks act on the same game.
        ahead = new MovesAhead(walk, new CabinetWalkthrough().Moves(Player));

        After("Open the line", "F1", () =>
        {
            Read("Printer", "slot/print");
            Assert.True(Printer.squareIntro.Active);
            // The first sprite under the intro is not a cell and is skipped. The rest are compared
            // in order with switches 1 to 9, and as the lengths must match too, exactly nine have
            // to follow.
            var cells = Printer.squareIntro.AllInChildren<SpriteVisual>().Skip(1).Select(cell => cell.Sprite == PrinterPagesArt("cell-on"));
            Assert.Equal(Enumerable.Range(1, 9).Select(Clues.Power.IsOn), cells);
        });
        After("Wind the piano open", "F2-1", () =>
        {
            var piano = Find.First<MusicPuzzle>()!;
            Read("Piano", "piano-paper");
            // The bee's paper must not carry the alternative texture, and the butterfly's must:
            // the equality flips with the token.
            Assert.Equal(IsBee, piano.pianoPaper.SharedMaterial!.Texture != piano.altMaterial.Texture);
        });
        foreach (var melody in Enumerable.Range(1, 3))
        {
            // Clue numbers run one ahead of the melodies, as F2-1 is the piano's paper: melody 1
            // gives F2-2 and melody 3 gives F2-4.
            After($"Play melody {melody}", $"F2-{melody + 1}", () =>
            {
                var text = Find.First<MusicPuzzle>()!.text;
                Read("Piano", text.Entity);
                // The invariant culture keeps the decimal point on any machine, so 101 is looked
                // for as "101.0" and not "101,0".
                Assert.Contains(Own.Frequencies[melody].ToString("0.0", System.Globalization.CultureInfo.InvariantCulture), text.Text, StringComparison.Ordinal);
            });
        }
        After("Turn the tooth key", "F3", () =>
        {
            Player.Pass(3);
            Read("ToothDoor", IsBee ? "tooth-code-bee" : "tooth-code-butterfly");
            // The other token's code must be hidden as well, or a door showing both would pass.
            Assert.False(Player.The(IsBee ? "tooth-code-butterfly" : "tooth-code-bee").IsActiveInScene);
        });
        After("Print the insect's page", "F4", FollowTheInsect, () =>
        {
            // The insect's page prints again from the board's code, and calls the insect out afresh.
            if (Player.Every("pollen").TrueForAll(patch => patch.Active))
                return;
            // Reached only if some patch of pollen is inactive after the Continue; with all of
            // them active the check has already returned.
            new PrinterMoves(Player).Enter(Clues.Board);
            Player.StepBack();
            Player.Pass(InsectFlight);
            FollowTheInsect();
        });
        After("Set the ear sliders to the computer's code", "F5", () => Read("EarBox", IsBee ? "ear-code-bee" : "ear-code-butterfly"));
        After("Print the maze", "F6", () =>
        {
            Read("Printer", "slot/print");
            Assert.Same(IsBee ? Find.First<PrinterCodeBehaviour>()!.mazeSprite : Find.First<PrinterCodeBehaviour>()!.mazeSpriteAlt, Printer.paperImage.Sprite);
        });
        After("Print lab page 1", "F7-1", () =>
        {
            Read("Printer", "slot/print");
            Assert.True(Printer.labIntroComplete.Active);
        });
        foreach (var page in Enumerable.Range(2, 3))
        {
            After($"Print lab page {page}", $"F7-{page}", () =>
            {
                Read("Printer", "slot/print");
                // LaterPours starts at page 2, so page 4 reads index 2. Its lines are flattened
                // into one run, and each pour picks its picture from the printer's elements, so
                // the symbols must agree in order and in number.
                var pours = Clues.LaterPours[page - 2].SelectMany(line => line).Select(pour => Printer.elements[pour]);
                Assert.Equal(pours, Printer.labSymbols.Select(symbol => symbol.Sprite));
                Assert.All([Printer.labText1, Printer.labText2, Printer.labText3], line => Assert.True(line.Entity.Active));
            });
        }
        // Stops short of the move, because the check below has to tap the switch itself and read
        // the paper while a shape is on it.
        WalkUpTo("Pump: switch on");
        Check("F8", () =>
        {
            var pump = EndPumpPuzzle.instance;
            Player.GoTo("PumpOpen");
            // An attempt may still be running, above all when the check runs again, so the wait
            // covers a full round and three seconds more before the switch is tapped.
            Player.WaitFor("the pump to stand idle", () => !pump.IsAttemptRunning, patience: EndPumpPuzzle.RoundSeconds + 3);
            Player.Tap("pump-switch");
            Player.WaitFor("a shape on the paper", () => pump.ShownShape >= 0);
            Read("PumpOpen", "pump-paper");
            // Which shape comes up is not fixed here; it only has to be one that opens a row of
            // the clue.
            Assert.Contains(pump.ShownShape, Clues.PumpRows.Select(row => (int)row[0].Shape));
        });
        After("Microscope: from the knob to the strongest glass", "F15-1", LookAtTheStrongestGlass, () =>
        {
            // The alcove starts afresh in a continued game, and the lens and the glass of blood are kept to work it again.
            new PumpMoves(Player).LookThroughTheMicroscope().Last().Play();
            LookAtTheStrongestGlass();
        });
        // The microscope's button has woken the timed pump, which keeps its step: a continued game finds it drained.
        Check("F16", WorkTheTimedPump, again: () => Read("TimedPump", "station-plate"));
        // This clue and the next play a detour inside the check instead of a named move. With no
        // separate check for the continued game, the detour is played again after the Continue and
        // has to work from that state too.
        Check("F15-2", () =>
        {
            CabinetDetours.OpenTheTank(Player);
            Read("TankPanel", "tank-panel/tank");
        });
        Check("F15-3", () =>
        {
            CabinetDetours.SetTheLevers(Player);
            Read("Levers", "column-5/etching");
        });
        After("Telescope: turn the cap", "F12", () => ReadSight(Clues.TelescopeStart));
        After("Telescope: sight the four symbols", "F9-F12", () =>
        {
            foreach (var sight in Enumerable.Range(0, SearchLightRotateInteractable.Positions))
                ReadSight(sight);
        });
        After("Print the end text", "F13", () =>
        {
            Read("Printer", "slot/print");
            // Compares the term and not the words shown, so the check doesn't hang on the text's
            // wording.
            Assert.Equal(Find.First<PrinterCodeBehaviour>()!.endText, Printer.paperText.Term);
        });
        WalkUpTo("Window: seat the gems and hold the golden cube");
        // Runs a single time, with no Continue after it, so the gems are seated only once.
        Check("F14", () =>
        {
            Player.GoTo("Window");
            foreach (var (door, cut) in Clues.Gems)
            {
                var gem = CabinetItems.Gems[(int)cut];
                Player.Use(gem, on: $"door-{door.ToString().ToLowerInvariant()}/socket/seat-{gem.Name}");
                Player.Pass(1);
            }
            Player.WaitFor("the golden cube", () => Player.Where() == "Finale" && Player.The("golden-cube").Require<HoldGoldenInteractable>().canBeInteractedWith, 40);
            // It dims to a glimmer, and then flickers about its full strength.
            var code = Player.The("golden-cube/code");
            var shown = code.Require<SpriteVisual>();
            // The sprite must be running as well, so that a low alpha before the animation starts
            // isn't taken for the dimming.
            Player.WaitFor("the code to fade in", () => shown.IsRunning && shown.Color.A < 0.2f, patience: 8);
            Player.WaitFor("the code to flicker", () => shown.Color.A > 0.7f, patience: 4);
            Read("Finale", code);
            // Nine cells in three rows: each must be told from its neighbours, so the grid is far larger than a single sign.
            var across = Reading.Of(code).Pixels;
            // Ninety pixels over three columns leaves about thirty for each cell.
            Assert.True(across >= 90, $"The cube's grid is {across:0} px across.");
            var cube = Player.The("golden-cube").Require<HoldGoldenInteractable>();
            Assert.Equal(IsBee, cube.codeRenderer.Sprite != cube.butterflySprite);
            AssertTheSwitchesOnAreTheDarkSquares(code, Own.Final);
        }, afterContinue: false);
        Assert.True(unread.Count == 0, string.Join("\n", unread));
    }

    // Drawn light on black, the cube's grid read the other way round to the drum of sights, whose dark squares are the switches on: a
    // player who had read the drum right called the cube's lit squares off.
    private static void AssertTheSwitchesOnAreTheDarkSquares(Entity code, SwitchGrid grid)
    {
        var area = code.Require<SpriteVisual>().Sprite!.Bounds;
        using var shot = new Shot();
        var brightness = Enumerable.Range(1, 9).ToDictionary(number => number, number =>
        {
            // Switches count from 1 along the rows: number 6 gives 5 divided by 3, so row 1 and
            // column 2, both counted from 0.
            var (row, column) = Math.DivRem(number - 1, 3);
            // Samples near each cell's middle, offset from the sprite's centre by 0.32 of its
            // size. Y grows upwards, so row 0 lies above the centre: number 1 is up and to the
            // left, 5 is the centre itself, and 6 is to the right at mid height.
            var at = code.ToWorld(area.Centre + new Vector3((column - 1) * 0.32f * area.Size.X, (1 - row) * 0.32f * area.Size.Y, 0));
            var colour = shot.At(at.X, at.Y, at.Z);
            return colour.R + colour.G + colour.B;
        });
        // Comparing the lightest square that is on with the darkest that is off covers every pair
        // at once. The grid needs at least one switch of each kind, as Min and Max throw on an
        // empty sequence.
        var (darkestOff, lightestOn) = (brightness.Where(cell => !grid.IsOn(cell.Key)).Min(cell => cell.Value), grid.On.Max(number => brightness[number]));
        Assert.True(lightestOn < darkestOff, $"Squares on, from 1 to 9: {string.Join(", ", brightness.Select(cell => $"{cell.Key}{(grid.IsOn(cell.Key) ? "*" : "")} {cell.Value:0.00}"))}.");
    }

    private void WorkTheTimedPump()
    {
        CabinetDetours.WorkTheTimedPump(Player);
        Read("TimedPump", "station-plate");
    }

    private void LookAtTheStrongestGlass()
    {
        Player.GoTo("Microscope");
        Player.Tap("MicroscopeEye");
        Player.WaitFor("the view through the eyepiece", () => Player.Where() == "Slide");
        // Notches count from 0, so the strongest glass is one below the number of magnifications;
        // the name read below uses the same index.
        Player.SlideToNotch(MicroscopeStation.SliderName, MicroscopeStation.Magnifications - 1);
        Player.Pass(1);
        Read("Slide", $"magnification-{MicroscopeStation.Magnifications - 1}/cells");
        Player.Tap(MicroscopeStation.LeaveName);
        // Ends back in the room, so that the Continue or the next move doesn't start from inside
        // the eyepiece.
        Player.WaitFor("the room", () => Player.Where() == "Room");
    }

    private static Sprite PrinterPagesArt(string name) => Sheet.Load("cabinet/printer")[name];

    private void FollowTheInsect()
    {
        // Inactive entities are searched too, so the insect is found even while it is not out.
        var insect = Find.First<BeeAnimations>(includeInactive: true)!;
        foreach (var stop in (string[])["Piano", "GearPanel"])
        {
            Player.GoTo(stop);
            Player.WaitFor("the insect to land", () => Player.CanReach("Insect"), patience: InsectFlight);
            Player.Tap(insect.Entity);
            Player.Pass(InsectFlight);
        }
        // Two taps, yet three patches: the pump's is read without the insect being tapped there.
        foreach (var (stop, patch) in ((string, string)[])[("Piano", "piano/pollen"), ("GearPanel", "gear-panel/pollen"), ("PumpClosed", "pump/pollen")])
            Read(stop, patch);
    }

    private void ReadSight(int sight)
    {
        Player.GoTo("TelescopeEye");
        var drum = Player.The("drum").Require<SearchLightRotateInteractable>();
        // Drags until the wanted sight is up and looks at the index after each drag. The count of
        // turns is capped at one full round, so a drum that doesn't move can't hang the test.
        for (var turns = 0; turns < SearchLightRotateInteractable.Positions && drum.currentIndex != sight; turns++)
        {
            Player.Drag("drum", new Vector2(0, SearchLightRotateInteractable.Quarter / 0.25f), 0.8f);
            Player.Pass(0.4f);
        }
        Player.Pass(1);
        Read("TelescopeEye", $"{(IsBee ? "bee" : "butterfly")}-grids/face-{sight}", $"sight-{sight}");
    }

    private void After(string move, string clue, Action check, Action? again = null)
    {
        WalkThrough(move);
        Check(clue, check, again: again);
    }

    /// <summary>
    /// The check has to bear being run twice, the second time in the continued game. Where the
    /// first run can't simply be repeated, the caller passes another action in again.
    /// </summary>
    private void Check(string clue, Action check, bool afterContinue = true, Action? again = null)
    {
        shot = clue;
        check();
        if (!afterContinue)
            return;
        Player.QuitAndContinue();
        shot = $"{clue}-continued";
        (again ?? check)();
    }

    /// <summary>
    /// Label of the clue being checked, such as "F1" and then "F1-continued"; it goes into the
    /// complaints and the pictures' names.
    /// </summary>
    private string shot = "";
    private readonly List<string> unread = [];

    private void Read(string node, string thing, string? part = null) => Read(node, Player.The(thing), part);

    private void Read(string node, Entity thing, string? part = null)
    {
        // Moves only if the player stands elsewhere, so a check that has worked its way into a
        // view, such as the eyepiece's, is read from there.
        if (Player.Where() != node)
            Player.GoTo(node);
        Player.Pass(1);
        var reading = Reading.Of(thing);
        // BOXWICK_SHOTS names a folder for a picture of each clue as it is read.
        if (Environment.GetEnvironmentVariable("BOXWICK_SHOTS") is { } shots)
            Darkroom.Save(Player.World, Path.Join(shots, $"{Token}-{shot}{(part is null ? "" : $"-{part}")}-{thing.Parent?.Name}-{thing.Name}.png".ToLowerInvariant()));
        // Noted and not asserted, so that the walk goes on to the later clues.
        if (!reading.Legible)
            unread.Add($"{shot}: {thing.Path} at {node} is {reading.Complaint}.");
    }

    private void WalkUpTo(string move) => ahead.UpTo(move);

    private void WalkThrough(string move) => ahead.Through(move);

    public sealed class Bee : ClueTests
    {
        private protected override Token Token => Token.Bee;
    }

    public sealed class Butterfly : ClueTests
    {
        private protected override Token Token => Token.Butterfly;
    }
}
