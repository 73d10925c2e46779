/*
 * Builds the clue and lock tables of chapter 1 for one token. The constructor first makes the
 * clues, each a name with a finder that returns the entities showing it at that moment, then pairs
 * each lock with a condition on the puzzles' state and the clue it needs. Locks and clues cross
 * over: PastLocks take theirs from FutureClues, and FutureLocks from PastClues. Finders and
 * conditions are lambdas that read the running scene when called, so their answers change as the
 * game goes on.
 */
using Boxwick.Game.Levels.Level1_2D.Altar;
using Boxwick.Game.Levels.Level1_2D.Coffin;
using Boxwick.Game.Levels.Level1_2D.Parlour;
using Boxwick.Game.Levels.Level1_2D.Stove;
using Boxwick.Game.Levels.Level1_3D.Chess;
using Boxwick.Game.Levels.Level1_3D.Emergency;
using Boxwick.Game.Levels.Level1_3D.Fan;
using Boxwick.Game.Levels.Level1_3D.Panel;
using Boxwick.Game.Levels.Level1_3D.Peekhole;
using Boxwick.Game.Levels.Level1_3D.Printer;
using Boxwick.Game.Levels.Level1_3D.Projector;
using Boxwick.Game.Levels.Level1_3D.Sliders;
using Boxwick.Game.Levels.Level1_3D.Switches;
using Boxwick.Game.Levels.Level1_3D.Teeth;
using Boxwick.Game.Levels.Level1_3D.Terminal;
using Boxwick.Scenes.Chapter1;
using Boxwick.Scenes.Level1_3D.Chess;
using Boxwick.Tools.Playing;

namespace Boxwick.Tests.Scenes.Joint;

/// <summary>Every lock of chapter 1 that the walkthroughs open, with the clues on the other side's screen that it needs.</summary>
internal sealed class Chapter1Locks : LockTable
{
    /// <summary>
    /// The distance under which a chess piece counts as standing on its square; a piece still
    /// sliding there is further off and shows no clue yet.
    /// </summary>
    private const float OnASquare = 0.02f;

    /// <summary>
    /// Kept as a field because InToken reads it when the finders of the prints and the dial run,
    /// after the constructor has ended.
    /// </summary>
    private readonly Token token;

    /// <summary>With <paramref name="secrets"/>, the locks of the two scrolls too, which only a game after them opens.</summary>
    public Chapter1Locks(Token token, bool secrets = false)
    {
        this.token = token;
        var clues = Clues.For((int)token);
        var bee = token == Token.Bee;
        var name = bee ? "bee" : "butterfly";

        // Shown in the Future.
        var pattern = new Clue("the box's pattern", _ => Finder.When(
            ComputerPuzzle.instance.hint is { IsRunning: true } hint
                && hint.Sprite == (bee ? ComputerPuzzle.instance.hintImageBee : ComputerPuzzle.instance.hintImageBut),
            ComputerPuzzle.instance.hint.Entity));
        // Four flaps with two halves each give eight entities in one group, from flap-1/clue-upper
        // to flap-4/clue-lower. The group is built before When weighs the step, so each path must
        // match exactly one entity even before step 4.
        var symbols = new Clue("the flaps' symbols", finder => Finder.When(
            The<PaintingComputerPuzzle>().CurrentPuzzleStep >= 4,
            [.. from flap in Enumerable.Range(1, 4) from half in (string[])["upper", "lower"] select finder.Every($"flap-{flap}/clue-{half}").Single()]));
        // Each running display whose digits read this time becomes a group of its own, so the clue
        // doesn't depend on which display shows it.
        var times = clues.Times.Select((time, index) => new Clue($"clock time {index + 1}", _ =>
            Every<TimeTurnOnInteractable>().Select(display => display.Entity)
                .Where(display => display.Require<Label>() is { IsRunning: true } digits && digits.Text == time.ToString())
                .Select(display => new[] { display }))).ToArray();
        // The list names the open panes, and the clue returns the others: with panes 0 and 2 open,
        // the renderers at all other indexes. Stages count from 0 and the door's steps from 1, so
        // stage 0 shows at step 1 alone.
        var panes = clues.Panes.Select((open, stage) => new Clue($"the lens' panes {stage + 1}", _ =>
        {
            var door = The<PeekholeDoorPuzzle>();
            return Finder.When(door.CurrentPuzzleStep == stage + 1,
                [.. door.doorRenderers.Where((_, pane) => !open.Contains((Pane)pane)).Select(pane => pane.Entity)]);
        })).ToArray();
        // Either of two grids will do. The bee's are the last two coffin images, so appending an
        // image to that array would change which ones are accepted; the butterfly's are named
        // fields.
        var lid = new Clue("the lid's pattern", _ =>
        {
            var terminal = ComputerPuzzle.instance;
            Sprite[] grids = bee ? terminal.coffinImages[^2..] : [terminal.alternativeCoffin9Alt, terminal.alternativeCoffin10Alt];
            return Finder.When(terminal.coffinRenderer is { IsRunning: true } shown && grids.Contains(shown.Sprite), terminal.coffinRenderer.Entity);
        });
        // The clue is numbered by its place in the list while the path uses the tooth's own
        // number: if the first entry is tooth 5, "sunk tooth 1" looks at upper-5.
        var sunk = clues.UpperTeeth.Select((tooth, entry) => new Clue($"sunk tooth {entry + 1}", finder =>
        {
            var part = finder.Every($"teeth/mouth/upper-{tooth}").Single();
            return Finder.When(part.Require<PressButtonInteractable>().currentState, part);
        })).ToArray();
        // Only the number of answers matters here, one slide for each. A slide counts when the
        // projector has settled on it, not while it is changing.
        var slides = Clues.BookAnswers.Select((_, frame) => new Clue($"slide {frame + 1}", _ =>
        {
            var projector = The<DiaPuzzle>();
            return Finder.When(projector.CurrentPuzzleStep >= 2 && projector.diaIndex == frame && !projector.IsChanging, projector.dias[frame]);
        })).ToArray();
        // Heights are set to 0 on both sides, so only the distance across the board counts and not
        // how high the piece stands above its tile.
        var queen = clues.QueenMoves.Select((square, move) => new Clue($"the queen's square {move + 1}", finder =>
        {
            var queenPiece = The<ChessPuzzle>().Queen;
            var tile = finder.Every(ChessTable.TileName(square)).Single();
            return Finder.When(Vector3.Distance(queenPiece.Position with { Y = 0 }, tile.Position with { Y = 0 }) < OnASquare, queenPiece);
        })).ToArray();

        // Shown in the Past.
        var year = new Clue("the letter's year", finder => finder.Anywhere("open-letter/year"));
        // Both entities sit in one group, since the clue is made up of the paintings and the
        // portrait together.
        var paintings = new Clue("the four frames", finder => [[finder.Every("clock-wall/paintings").Single(), finder.Every("clock-wall/portrait").Single()]]);
        var redFlames = new Clue("the red flames", finder => finder.Anywhere($"burning/red/{name}"));
        // The pointers show code 0 while the door's progress is 0, and so on, once the mask puzzle
        // has reached step 1. The pointers and their copies are two separate groups. Field takes
        // the member's name as text, so renaming "progress" would still compile and only break
        // here at run time.
        var pointers = clues.DoorDials.Select((_, code) => new Clue($"the door's pointers {code + 1}", _ =>
        {
            var door = DoorInsidePuzzle.instance;
            var shown = The<NelkaMaskPuzzle>().CurrentPuzzleStep >= 1 && Field<int>(door, "progress") == code;
            return shown ? [[.. door.pointers], [.. door.pointersCopy]] : [];
        })).ToArray();
        var keys = new Clue("the rack's keys", finder => finder.Anywhere($"hooks/{name}-keys"));
        var letters = new Clue("the pocket's letters", finder => finder.Anywhere(bee ? "fenna-letters" : "nelka-letters"));
        // The mouth's index runs one ahead of the entry: the first hint tooth, entry 0, is the one
        // to see while currentIndex is 1.
        var wobbling = clues.LowerTeeth.Select((_, entry) => new Clue($"wobbling tooth {entry + 1}", _ =>
        {
            var mouth = The<TobrelMouthPuzzle>();
            return Finder.When(Field<int>(mouth, "currentIndex") == entry + 1, mouth.hintTeeth[entry].Entity);
        })).ToArray();
        // The order is a rule: FutureLocks pairs each receipt with a printer step by its index in
        // this array.
        var receipts = new[]
        {
            new Clue("receipt I", finder => finder.Anywhere($"shrine/{name}-code")),
            new Clue("receipt II", finder => finder.Anywhere(clues.Paintings[2] == Painting.Crow ? "crow-torn-twice" : "tree-torn-twice")),
            new Clue("receipt III", finder => finder.Anywhere("nelka/writing")),
            new Clue("receipt IV", finder => finder.Anywhere("strip-holder/strip")),
        };
        var paperYear = new Clue("the paper's year", finder => finder.Anywhere("paper/sheet/year"));
        // The index alone isn't enough, as the white piece may still be on its way; it must also
        // lie within the tolerance of its target, measured in local positions.
        var king = clues.KingMoves.Select((_, move) => new Clue($"the king's square {move + 1}", _ =>
        {
            var chess = The<TobrelChessPuzzle>();
            var black = chess.blackPiece.Require<TobrelChessInteractable>();
            var resting = Vector3.Distance(chess.whitePiece.LocalPosition, black.whiteTargetPosition) < OnASquare;
            return Finder.When(chess.CurrentPuzzleStep >= 3 && Field<int>(black, "currentIndex") == move && resting, chess.whitePiece);
        })).ToArray();
        var blueFlames = new Clue("the blue flames", finder => finder.Anywhere($"burning/blue/{name}"));
        // The bee's prints and dial carry the butterfly's pictures when that is the token.
        var prints = new Clue("the fingerprints", finder => InToken(finder.Anywhere("glass/bee-prints"), coin => coin.altMirror));
        var dial = new Clue("the scorched dial", finder => InToken(finder.Anywhere("dial/bee-dial"), coin => coin.altPeekhole));
        // Two groups with no condition on the puzzle's step: the arrow by itself, or the page with
        // the switch hint.
        var lastKey = new Clue("the key to hold", _ => [[The<TobrelPartPuzzle>().arrow], [The<TobrelPartPuzzle>().switchHintPage.Entity]]);

        // The scrolls' secrets: the founding year on the letter's box, and the symbols on the plate under the workshop's table.
        var founded = new Clue("the box's founding year", finder => finder.Labels(Clues.FoundingYear));
        var plate = new Clue("the plate's symbols", finder => finder.Anywhere("Workshop/plate"));

        // Sorted by the side whose screen shows them, not by the side that uses them. The founding
        // year and the plate are listed even without secrets; only their locks are left out.
        PastClues = [year, paintings, redFlames, .. pointers, keys, letters, .. wobbling, .. receipts, paperYear, .. king, blueFlames, prints, dial, lastKey, founded];
        FutureClues = [pattern, symbols, .. times, .. panes, lid, .. sunk, .. slides, .. queen, plate];

        // Where a lock tests a step or an index, either is enough. The index tells the entries of
        // one puzzle apart while it is being solved, and the later step keeps them all open: the
        // inner door's stage 2 (index 1) opens at progress 2, or at step 1 whatever the progress.
        PastLocks =
        [
            new("the box's switches", () => Step<StartLetterScript>() >= 3, pattern),
            new("the symbol box", () => Step<SymbolBoxPuzzle>() >= 1, symbols),
            new("the clock's first time", () => Step<ClockTimePuzzle>() >= 3, times[0]),
            .. panes.Select((clue, stage) => new Lock($"the inner door's stage {stage + 1}",
                () => Step<DoorInsidePuzzle>() >= 1 || Field<int>(DoorInsidePuzzle.instance, "progress") > stage, clue)),
            new("the coffin's tiles", () => Step<TobrelLetterPuzzle>() >= 2, lid),
            .. sunk.Select((clue, entry) => new Lock($"the mouth's tooth {entry + 1}",
                () => Step<TobrelMouthPuzzle>() >= 2 || Field<int>(The<TobrelMouthPuzzle>(), "currentIndex") > entry, clue)),
            .. slides.Select((clue, question) => new Lock($"the book's question {question + 1}",
                () => Field<bool[]>(BookPuzzle.instance, "answers")[question], clue)),
            new("the clock's second time", () => Step<ClockTimePuzzle>() >= 6, times[1]),
            .. queen.Select((clue, move) => new Lock($"the chess queen's move {move + 1}", () => Step<TobrelChessPuzzle>() >= 4
                || Field<int>(The<TobrelChessPuzzle>().blackPiece.Require<TobrelChessInteractable>(), "currentIndex") > move, clue)),
            new("the clock's third time", () => Step<ClockTimePuzzle>() >= 10, times[2]),
            .. secrets ? [new Lock("the symbol box's scroll", () => Found(Scroll.SymbolBox), plate)] : (Lock[])[],
        ];
        // The offsets follow each puzzle's own count. Peekhole code 1 (index 0) is in from step 1,
        // while printer code 1 needs step 2 and code 4 step 5. The key to hold is judged by the
        // level set to load next, not by a puzzle's step.
        FutureLocks =
        [
            new("the first year", () => Step<ComputerPuzzle>() >= 3, year),
            new("the family panel", () => Step<PaintingComputerPuzzle>() >= 4, paintings),
            new("the sliders' smoke code", () => Step<SliderPuzzle1>() >= 2, redFlames),
            .. pointers.Select((clue, code) => new Lock($"the peekhole's code {code + 1}", () => Step<PeekholeDoorPuzzle>() > code, clue)),
            new("the switches' floppy code", () => Step<FlickSwitchPuzzle>() >= 1, keys),
            new("the four letters", () => Step<ComputerPuzzle>() >= 11, letters),
            .. wobbling.Select((clue, entry) => new Lock($"the gum's tooth {entry + 1}",
                () => Step<TeethPuzzle>() >= 2 || Field<int>(TeethPuzzle.instance, "toothIndex") > entry, clue)),
            .. receipts.Select((clue, code) => new Lock($"the printer's code {code + 1}", () => Step<ComputerPrinterBehaviour>() > code + 1, clue)),
            new("the last year", () => Step<ComputerPuzzle>() >= 19, paperYear),
            .. king.Select((clue, move) => new Lock($"the chess king's move {move + 1}",
                () => Step<ChessPuzzle>() >= 2 || Field<int>(The<ChessPuzzle>(), "currentStep") > move, clue)),
            new("the sliders' fuse code", () => Step<SliderPuzzle1>() >= 5, blueFlames),
            new("the switches' fuse code", () => Step<FlickSwitchPuzzle>() >= 4, prints),
            new("the Vorrow's code", () => Step<PeekholeDoorPuzzle>() >= 6, dial),
            new("the key to hold", () => ChapterLoadHelper.instance.levelToLoad == SceneIds.FutureLevel2, lastKey),
            .. secrets ? [new Lock("the terminal's scroll", () => Found(Scroll.Terminal), founded)] : (Lock[])[],
        ];
    }

    /// <summary>
    /// Keeps the showings whose picture belongs to the token. The comparison reads from the left:
    /// whether the first part has the alternative sprite must equal whether the token is the
    /// butterfly. So the butterfly keeps only matching showings, and the bee only those that
    /// differ. Each group needs a first part with a SpriteVisual.
    /// </summary>
    private IEnumerable<Entity[]> InToken(IEnumerable<Entity[]> showings, Func<TobrelCoinPuzzle, Sprite> butterflys)
    {
        // Read once per call, whereas Where is lazy and compares each sprite only as the result is
        // enumerated.
        var alternative = butterflys(The<TobrelCoinPuzzle>());
        return showings.Where(parts => parts[0].Require<SpriteVisual>().Sprite == alternative == (token == Token.Butterfly));
    }
}
