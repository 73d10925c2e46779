using Boxwick.Game.Levels.Level2_2D.Board;
using Boxwick.Game.Levels.Level2_2D.Computer;
using Boxwick.Game.Levels.Level2_2D.Feeders;
using Boxwick.Game.Levels.Level2_2D.Lab;
using Boxwick.Game.Levels.Level2_2D.Machine;
using Boxwick.Game.Levels.Level2_2D.Radio;
using Boxwick.Game.Levels.Level2_2D.Switchboard;
using Boxwick.Game.Levels.Level2_3D.Alcove;
using Boxwick.Game.Levels.Level2_3D.Ear;
using Boxwick.Game.Levels.Level2_3D.Gears;
using Boxwick.Game.Levels.Level2_3D.Peekhole;
using Boxwick.Game.Levels.Level2_3D.Piano;
using Boxwick.Game.Levels.Level2_3D.Printer;
using Boxwick.Game.Levels.Level2_3D.Pump;
using Boxwick.Game.Levels.Level2_3D.Telescope;
using Boxwick.Game.Levels.Level2_3D.Window;
using Boxwick.Scenes.Chapter2;
using Boxwick.Scenes.Level2_3D.Microscope;
using Boxwick.Tools.Playing;
using Boxwick.Tools.Walkthroughs.Level2_2D;

namespace Boxwick.Tests.Scenes.Joint;

/// <summary>
/// Every lock of chapter 2 that the walkthroughs open, with the clues on the other side's screen that it needs, all from the chapter's
/// clue table. The radio is not a lock: it plays any station that its knob is let go on, so the stations' frequencies are only told.
/// </summary>
internal sealed class Chapter2Locks : LockTable
{
    // The device's step once each peekhole's hours are in.
    private static readonly int[] PeekholesOpen = [2, 5, 8, 11, 14];

    // The machine's step while its dials show each peekhole's hours: after the soul, tooth, flesh, blood and snow pulls.
    private static readonly int[] HoursShown =
        [SoulMachinePuzzle.SoulPulled, SoulMachinePuzzle.ToothPulled, SoulMachinePuzzle.FleshPulled, SoulMachinePuzzle.BloodPulled, SoulMachinePuzzle.FinalPulled];

    // The printer's step once each page is in: the intro, the insect's, the maze, the four lab pages, the last lab picture and the end text.
    private const int Intro = 1, InsectsPage = 2, MazePage = 3, FirstLabPage = 4, LabDonePage = 8, EndPage = 11;

    /// <summary>With <paramref name="secrets"/>, the locks of the secrets too, which only a game after them opens.</summary>
    public Chapter2Locks(Token token, bool secrets = false)
    {
        var clues = Clues.For((int)token);
        var name = token == Token.Bee ? "bee" : "butterfly";

        // Shown in the cellar, the Future's.
        var greeting = Written("the note's code", Clues.Greeting);
        var hours = HoursShown.Select((step, peekhole) => new Clue($"the dials {peekhole + 1}", _ =>
        {
            var machine = The<SoulMachinePuzzle>();
            return Finder.When(machine.CurrentPuzzleStep == step, machine.pointerRed, machine.pointerBlack, machine.pointerWhite)
                .Concat(Finder.When(machine.CurrentPuzzleStep == step, machine.pointerCopyRed, machine.pointerCopyBlack, machine.pointerCopyWhite));
        })).ToArray();
        var melodies = Clues.Melodies.Select((melody, station) => Floating($"melody {station + 1}", melody)).ToArray();
        var boardCode = Written("the board's code", Clues.Board);
        var carvings = new Clue("the carvings", _ => Finder.When(true, The<ComputerEarPuzzle>().gearHintScreen));
        var earSliders = new Clue("the computer's sliders", _ => Finder.When(true, The<ComputerEarPuzzle>().codeRenderer.Entity));
        var mazeCode = Written("the maze's code", Clues.MazeCode);
        var labCodes = Clues.LabCodes.Select((code, test) => Written($"lab code {test + 1}", code)).ToArray();
        var labDone = Written("the lab's last code", Clues.LabDone);
        var endCode = Written("the pocket's code", Clues.End);
        var animals = Enumerable.Range(1, EndPumpPuzzle.Buttons).Select(round => new Clue($"the pump's animal {round}", _ =>
        {
            var pump = The<EndPumpPuzzle2D>();
            return Finder.When(pump.IsOn && pump.RightPresses == round && pump.hintRenderer.Sprite is not null, pump.hintRenderer.Entity);
        })).ToArray();
        var bloodSliders = new Clue("the blood sliders", finder => finder.Anywhere($"blood-writing/{name}"));
        var familyTune = Floating("the family's tune", Clues.FamilyTune);
        var lid = new Clue("the lid's gems", finder => [[.. from mark in (string[])["gem-tooth", "gem-drop", "gem-ear"] select finder.Every($"mask-box/{mark}").Single()]]);
        // The right locker's three cards for the alcove.
        var (glasses, controls, vanes) = (Card("the sand-glasses", "glasses"), Card("the valves and slides", "controls"), Card("the weathervanes", "vanes"));

        // Shown in the cabinet, the Past's.
        var power = Printed("the power grid", Intro);
        var stations = clues.Frequencies.Select((frequency, station) => new Clue($"station {station + 1}", finder =>
        {
            var piano = The<MusicPuzzle>();
            if (piano.ExpectedMelody != station || piano.CurrentPuzzleStep < 2)
                return [];
            // The first is printed on the paper roll, the others come up as text.
            return station == 0 ? [[piano.pianoPaper.Entity]] : Finder.When(piano.text.PlainText == $"{frequency:0.0}", piano.text.Entity);
        })).ToArray();
        var toothPlate = new Clue("the tooth plate", finder => finder.Anywhere($"tooth-code-{name}"));
        var pollen = Clues.PollenPatches.Select((pictures, patch) => new Clue($"the pollen {patch + 1}", finder =>
            finder.Every("pollen").Where(spot => spot.FindChild(pictures[0].ToString()) is not null).Select(spot => new[] { spot }))).ToArray();
        var arrows = new Clue("the login arrows", finder => finder.Anywhere($"ear-code-{name}"));
        var maze = Printed("the maze", MazePage);
        var pours = Enumerable.Range(0, LiquidLabPuzzle.Tests).Select(test => Printed($"the pours {test + 1}", FirstLabPage + test)).ToArray();
        // The paper's first shape draws the row, which the Future's first outlet follows.
        var shapes = Enumerable.Range(1, EndPumpPuzzle.Buttons).Select(round => new Clue(round == 1 ? FeederMoves.FirstShape : $"the pump's shape {round}", _ =>
        {
            var pump = The<EndPumpPuzzle>();
            return Finder.When(pump.IsAttemptRunning && pump.RightStrokes == round - 1 && pump.ShownShape >= 0, pump.paper.Entity);
        })
        {
            Word = round == 1 ? () => The<EndPumpPuzzle>().ShownShape : null,
        }).ToArray();
        var sights = clues.Sights.Select((_, sight) => new Clue($"sight {sight + 1}", finder =>
            Finder.When(The<SearchLightPuzzle>().CurrentPuzzleStep >= 2 && Sighted == sight, finder.Every($"{name}-grids/face-{sight}").Single()))).ToArray();
        var endText = Printed("the end text", EndPage);
        var cubeGrid = new Clue("the golden cube's grid", finder => finder.Anywhere("west-face/code"));

        // The secrets: the four scraps of music in the cellar, and in the cabinet's alcove the crow's station and the scroll's pictures.
        var scraps = Clues.ScrollScraps.Select((scrap, number) => new Clue($"scrap {number + 1}", finder => finder.Labels(string.Join(' ', scrap.ToCharArray()))))
            .ToArray();
        var crowsStation = new Clue("the crow's station", finder => finder.Anywhere("station-plate"));
        var scrollGroups = ((string[])[$"magnification-{MicroscopeStation.Magnifications - 1}/cells", "tank-panel/tank", "column-5/etching"])
            .Select((path, group) => new Clue($"the scroll's pictures {group + 1}", finder => finder.Anywhere(path))).ToArray();

        FutureClues = [greeting, .. hours, .. melodies, boardCode, carvings, earSliders, mazeCode, .. labCodes, labDone, .. animals, endCode, bloodSliders, familyTune, lid,
            .. scraps, glasses, controls, vanes];
        PastClues = [power, .. stations, toothPlate, .. pollen, arrows, maze, .. pours, .. shapes, .. sights, endText, cubeGrid, crowsStation, .. scrollGroups];

        PastLocks =
        [
            new("the printer's line", () => Step<PrinterCodeBehaviour>() >= Intro, greeting),
            .. hours.Select((clue, peekhole) => new Lock($"peekhole {peekhole + 1}", () => Step<PeekholeUnlockPuzzle>() >= PeekholesOpen[peekhole], clue)),
            .. melodies.Select((clue, melody) => new Lock($"the piano's melody {melody + 1}", () => The<MusicPuzzle>().ExpectedMelody > melody, clue)),
            new("the insect's page", () => Step<PrinterCodeBehaviour>() >= InsectsPage, boardCode),
            new("the gear compartments", () => Step<GearPickUpPuzzle>() > GearPickUpPuzzle.Awake, carvings),
            new("the ear sliders' first setting", () => Step<EarPanelPuzzle>() >= 3, earSliders),
            new("the maze's page", () => Step<PrinterCodeBehaviour>() >= MazePage, mazeCode),
            .. labCodes.Select((clue, page) => new Lock($"lab page {page + 1}", () => Step<PrinterCodeBehaviour>() >= FirstLabPage + page, clue)),
            new("the lab's last picture", () => Step<PrinterCodeBehaviour>() >= LabDonePage, labDone),
            .. animals.Select((clue, round) => new Lock($"the pump's button {round + 1}",
                () => The<EndPumpPuzzle>().RightStrokes > round || The<EndPumpPuzzle>().DoorLit, clue)),
            new("the end text", () => Step<PrinterCodeBehaviour>() >= EndPage, endCode),
            new("the ear sliders' second setting", () => Step<EarPanelPuzzle>() >= 4, bloodSliders),
            new("the family's tune", () => Step<MusicPuzzle>() >= 9, familyTune),
            new("the gem sockets", () => Step<GemPuzzle>() >= 1, lid),
            .. secrets
                ? [new Lock("the piano's hidden melody", () => Found(Scroll.Piano), scraps),
                    new Lock("the timed pump", () => Step<PipeTimingPuzzle>() >= 2, glasses),
                    new Lock("the pipe maze", () => The<PipePuzzle>().IsSolved, controls),
                    new Lock("the blood levers", () => The<PipeCoopPuzzle>().IsSolved, vanes)]
                : (Lock[])[],
        ];
        FutureLocks =
        [
            new("the power pattern", () => Step<PowerCubePuzzle>() >= 2, power),
            new("the tooth hatch's sliders", () => Step<Tooth2DPuzzle>() >= Tooth2DPuzzle.Open, toothPlate),
            new("the board's hammer", () => Step<SchoolboardPuzzle>() >= SchoolboardPuzzle.HammerFreed, pollen),
            new("the computer's login", () => Step<ComputerEarPuzzle>() >= ComputerEarPuzzle.LoggedIn, arrows),
            new("the maze's lamps", () => Step<ComputerEarPuzzle>() >= ComputerEarPuzzle.MazeFinished, maze),
            .. pours.Select((clue, test) => new Lock($"lab test {test + 1}",
                () => The<LiquidLabPuzzle>().Test > test || Step<LiquidLabPuzzle>() >= LiquidLabPuzzle.Grown, clue)),
            .. shapes.Select((clue, round) => new Lock($"the pump's outlet {round + 1}",
                () => The<EndPumpPuzzle2D>().RightPresses > round || Step<EndPumpPuzzle2D>() >= EndPumpPuzzle2D.Filled, clue)),
            new("the four symbols", () => Step<PowerCubePuzzle>() >= 4, sights),
            new("the board's key", () => Step<SchoolboardPuzzle>() >= SchoolboardPuzzle.KeyFreed, endText),
            new("the golden cube's pattern", () => Step<PowerCubePuzzle>() >= 7, cubeGrid),
            .. secrets
                ? [new Lock("the crow's station", () => AchievementManager.instance.GetLevel22DAchievements()[5], crowsStation),
                    new Lock("the board's scroll", () => Found(Scroll.Board), scrollGroups)]
                : (Lock[])[],
        ];
    }

    private int Sighted => The<SearchLightRotateInteractable>().currentIndex;

    /// <summary>A code that a label shows, wherever it is.</summary>
    private static Clue Written(string name, PrinterCode code) => new(name, finder => finder.Labels(code.ToString()));

    /// <summary>One of the cards for the alcove in the right locker, wherever it is drawn.</summary>
    private static Clue Card(string name, string card) => new(name, finder => finder.Anywhere($"alcove-{card}"));

    /// <summary>The radio's letters while they float for that tune.</summary>
    private Clue Floating(string name, string tune) => new(name, _ =>
    {
        var radio = The<RadioInteractable>();
        if (radio.Floating != tune)
            return [];
        var template = radio.letterTemplate.Entity;
        return template.Parent!.Children.Where(letter => letter != template && letter.Active).Select(letter => new[] { letter });
    });

    /// <summary>The printer's paper once that page is out.</summary>
    private Clue Printed(string name, int page) => new(name, finder =>
        Finder.When(Step<PrinterCodeBehaviour>() == page && !The<PrinterBehaviour>().isPrinting, finder.Every("slot/print").Single()));
}
