namespace Boxwick.Scenes.Chapter1;

/// <summary>
/// Every code of chapter 1 for one token. One player's scene shows a code and the other's asks for it, and both are built from this
/// table. Where a puzzle has its solution built in, the walkthroughs, which enter only what stands here, prove that the two agree.
/// </summary>
internal sealed partial record Clues
{
    /// <summary>On the letter; typed at the terminal.</summary>
    public const string LetterYear = "1926";

    /// <summary>On the sender's paper; typed at the terminal.</summary>
    public const string PaperYear = "1984";

    /// <summary>On the plate of the letter's box; typed at the terminal, it shows <see cref="ScrollSliders"/>.</summary>
    public const string FoundingYear = "1867";

    /// <summary>The coffin's tiles in reading order, four to a row.</summary>
    public const string CoffinLetters = "WSELAKHRITOUNDBG";

    public static readonly ChessSquare KingStart = "C1";

    public static readonly ChessSquare QueenStart = "F6";

    /// <summary>The right box on each of the book's six pages, as the slides show.</summary>
    public static readonly int[] BookAnswers = [1, 3, 0, 2, 0, 2];

    /// <summary>On the plate under the Future's table; it opens the symbol box with a scroll inside.</summary>
    public static readonly BandSymbol[] ScrollBands = [BandSymbol.Hourglass, BandSymbol.Eye, BandSymbol.Moon, BandSymbol.Spiral];

    public static readonly int[] ScrollSliders = [1, 3, 3];

    // Shown in the Future, entered in the Past.

    /// <summary>The flipped switches of the letter's 3 x 3 box, counted from 0 in reading order.</summary>
    public required int[] BoxSwitches { get; init; }

    /// <summary>Top left, top right, bottom left, bottom right.</summary>
    public required BandSymbol[] Bands { get; init; }

    /// <summary>Beside the fan, the boombox and the lever.</summary>
    public required ClockTime[] Times { get; init; }

    /// <summary>The panes to clear at each of the inner door's three stages.</summary>
    public required Pane[][] Panes { get; init; }

    /// <summary>Indexes into <see cref="CoffinLetters"/>.</summary>
    public required int[] CoffinTiles { get; init; }

    /// <summary>Numbered 1 to 10 from the left. Each is answered by the same entry of <see cref="LowerTeeth"/>.</summary>
    public required int[] UpperTeeth { get; init; }

    /// <summary>Each answers the same entry of <see cref="KingMoves"/>.</summary>
    public required ChessSquare[] QueenMoves { get; init; }

    // Shown in the Past, entered in the Future.

    /// <summary>Frames 1 to 4.</summary>
    public required Painting[] Paintings { get; init; }

    /// <summary>The marks, 0 to 4, that the stove's red flames reach.</summary>
    public required int[] SmokeSliders { get; init; }

    /// <summary>The inner door's dial at its four stages.</summary>
    public required DialCode[] DoorDials { get; init; }

    /// <summary>The hooks with a key on them, and so the switches to put down, numbered 1 to 6.</summary>
    public required int[] FloppySwitches { get; init; }

    public required string PocketLetters { get; init; }

    public required int[] LowerTeeth { get; init; }

    /// <summary>Codes I to IV: on the altar, under the torn painting, on Nelka's pinafore, behind the mirror.</summary>
    public required PrinterSign[][] PrinterCodes { get; init; }

    /// <summary>
    /// The first is the king's opening move, which the Past reads out before anyone moves in the Future; each later one is the Past's
    /// king answering the queen that the Past has moved as the Future's did.
    /// </summary>
    public required ChessSquare[] KingMoves { get; init; }

    /// <summary>The marks that the stove's blue flames reach.</summary>
    public required int[] FuseSliders { get; init; }

    /// <summary>The fingerprints that drip, and so the switches to put down, numbered 1 to 6.</summary>
    public required int[] FuseSwitches { get; init; }

    public required DialCode VorrowDial { get; init; }

    /// <summary>Whether the key to hold at the very end is UP rather than DOWN.</summary>
    public required bool LastKeyIsUp { get; init; }

    /// <summary>By the token's number: 0 for the bee, 1 for the butterfly.</summary>
    public static Clues For(int token) => token == 0 ? Bee : Butterfly;
}
