/*
 * Works the floppy drive, the printer, the boombox and the chess board by hand, from a named move
 * of the walkthrough onwards. BeginAt brings the game to that move, the test then acts through
 * Player or Table, and WalkThrough plays on until the move it names has been made. Where the test
 * has made a scripted move itself, Skip passes over it first, or the script would try it again.
 * Quitting and continuing at awkward moments checks that items, hints and puzzle steps are
 * restored.
 */
using Boxwick.Game.Levels.Level1_3D.Boombox;
using Boxwick.Game.Levels.Level1_3D.Chess;
using Boxwick.Game.Levels.Level1_3D.Drive;
using Boxwick.Game.Levels.Level1_3D.Printer;
using Boxwick.Scenes.Chapter1;
using Boxwick.Scenes.Level1_3D;
using Boxwick.Scenes.Level1_3D.Chess;
using Boxwick.Scenes.Level1_3D.Printer;
using Boxwick.Tools.Playing;

namespace Boxwick.Tests.Scenes.Level1_3D;

/// <summary>The drive, the printer, the boombox and the chess board.</summary>
public sealed class TableTests : WorksTest
{
    /// <summary>
    /// Counted from the children of the receipt's text container at each call, so two readings can
    /// differ as printing goes on.
    /// </summary>
    private static int Receipts => ComputerPrinterBehaviour.instance.receiptScript.textContainer.Children.Count;

    [Theory]
    [InlineData("yellow", 1, "Enter the four letters")]
    [InlineData("blue", 2, "Raise the alarm")]
    public void AFloppyIsReadThoughTheGameEndsAsItIsPushedIn(string colour, int slot, string nextMove)
    {
        var move = $"Push the {colour} floppy in";
        BeginAt(move);
        Player.GoTo("Drive");
        Player.Use(slot == 1 ? WorksItems.YellowFloppy : WorksItems.BlueFloppy, on: $"disk-slot-{slot}");
        // The first quit falls between laying the disk in the slot and pushing it, and the second
        // right after the push, before the drive has had time to read it.
        Player.QuitAndContinue();
        Player.GoTo("Drive");
        Player.Tap($"{colour}-disk");

        Player.QuitAndContinue();
        // The push was made by hand above, so the walkthrough has to pass over it before it can go
        // on to the next move.
        Skip(move);
        WalkThrough(nextMove);
    }

    [Fact]
    public void ADiskLeftAtTheMouthOfTheDriveIsPointedOutUntilItIsPushed()
    {
        BeginAt("Push the yellow floppy in");
        Player.GoTo("Drive");
        Player.Use(WorksItems.YellowFloppy, on: "disk-slot-1");
        Player.Pass(2);
        // Too early at 2, the hint must be out by 12 in all, and the push has to take it away at
        // once.
        Assert.False(HintMarkers.IsOut(FloppyPuzzle.PushYellowHint));
        Player.Pass(10);
        Assert.True(HintMarkers.IsOut(FloppyPuzzle.PushYellowHint));

        Player.Tap("yellow-disk");
        Assert.False(HintMarkers.IsOut(FloppyPuzzle.PushYellowHint));
    }

    [Fact]
    public void TheDriveKeepsItsDiskUntilTheChessIsWonAndTakesOnlyTheBlueOneAfterIt()
    {
        BeginAt("Enter the four letters");
        Player.GoTo("Drive");
        Player.Tap("latch/eject");
        Player.Pass(1);
        // Ejecting before the chess is won must not bring the yellow disk out.
        Assert.False(FloppyPuzzle.instance.floppy1.Enabled);

        WalkUpTo("Eject the yellow floppy");
        Player.GoTo("Drive");
        // The yellow disk is still in the drive, so the blue one must be refused and stay in hand.
        Drop(WorksItems.BlueFloppy, on: "disk-slot-2");
        WalkThrough("Eject the yellow floppy");
        Drop(WorksItems.SpentFloppy, on: "disk-slot-2");
        // Holding both proves that neither drop used up its disk; the walk to the alarm then shows
        // that the blue one is still accepted in its turn.
        Assert.True(Player.Holds(WorksItems.SpentFloppy) && Player.Holds(WorksItems.BlueFloppy));
        WalkThrough("Raise the alarm");
    }

    [Theory]
    [InlineData(Token.Bee)]
    [InlineData(Token.Butterfly)]
    internal void ThePrinterTakesItsCodesInOrderAndNoKeyWhileItPrints(Token token)
    {
        BeginAt("Print receipt 1", token);
        Player.GoTo("Printer");
        var first = Own.PrinterCodes[0];
        // Wrong in three ways: the other token's first code, this token's second code too early,
        // and the first code with its last sign replaced by its first.
        foreach (var code in new[] { Other.PrinterCodes[0], Own.PrinterCodes[1], [first[0], first[1], first[0]] })
            Table.EnterCode(code);
        Assert.Equal(0, Receipts);

        WalkThrough("Print receipt 1");
        Array.ForEach(Own.PrinterCodes[1], sign => Player.Tap(PrinterModule.KeyName(sign)));
        // Half a second is too short for the second receipt to finish, so the third code is keyed
        // in while the printer is busy.
        Player.Pass(0.5f);
        Table.EnterCode(Own.PrinterCodes[2]);
        // Only the second code counted: two receipts, and step 3 still waits for the third code.
        Assert.Equal((2, 3), (Receipts, ComputerPrinterBehaviour.instance.CurrentPuzzleStep));

        // A code already used prints again without moving the step, making three receipts at step
        // 3; the third code then makes four at step 4.
        Table.EnterCode(first);
        Table.EnterCode(Own.PrinterCodes[2]);
        Assert.Equal((4, 4), (Receipts, ComputerPrinterBehaviour.instance.CurrentPuzzleStep));
    }

    /// <summary>Unlocked while the camera is already somewhere, as a player who zooms in before the terminal has done so.</summary>
    [Theory]
    [InlineData("Printer", true)]
    [InlineData("Teeth", false)]
    [InlineData("Projector", false)]
    public void TheBloodHatchOpensWhenSeenFromTheFrontAndOnlyThen(string node, bool opens)
    {
        BeginAt("Choose BLOOD");
        Player.GoTo(node);
        Player.Pass(1);
        // Opened by a direct call with the camera already in place, so no arrival at the printer
        // can set the door going; the place alone decides.
        ComputerPrinterBehaviour.instance.Open();
        Player.Pass(1);
        Assert.Equal(opens, ComputerPrinterBehaviour.instance.DoorAnimator.Enabled);
    }

    [Fact]
    public void AWrongSetStaysDownAMomentAndIsThenRefusedWithAllItsKeysAtOnce()
    {
        BeginAt("Print receipt 1");
        Player.GoTo("Printer");
        var printer = ComputerPrinterBehaviour.instance;
        var keys = printer.interactables.Cast<PrinterPressButtonInteractable>().ToList();
        // Each tap ends a quarter of a second after the press.
        Array.ForEach(Other.PrinterCodes[0], sign => Player.Tap(PrinterModule.KeyName(sign)));
        // The three signs of the set press every key, and all of them must still be down, so the
        // refusal does not come with the last press.
        Assert.All(keys, key => Assert.True(key.currentState));

        // With the quarter of a second that ends the last tap, this makes about 0.55 seconds since
        // the press, by when all the keys must be up again.
        Player.Pass(0.3f);
        Assert.All(keys, key => Assert.False(key.currentState));
        Assert.Contains("terminal-fail", printer.Entity.Require<SoundSource>().Clip?.Path);
        Table.EnterCode(Own.PrinterCodes[0]);
        Assert.Equal(1, Receipts);
    }

    [Fact]
    public void ATapOnTheBoomboxGoesNowhereBehindItAndOneFromTheMugGoesToIt()
    {
        BeginAt("Play the cassette");
        foreach (var speaker in Player.Every("boombox/speaker"))
        {
            // Returns to the close view for each speaker, so that a tap that led astray cannot
            // affect the next one.
            Player.GoTo("Boombox");
            Player.TapAt(Camera.Main!.WorldToScreen(speaker.Position).XY());
            Player.Pass(2);
            Assert.Equal("Boombox", Player.Where());
        }

        Player.GoTo("Mug");
        // The same speaker that leads nowhere in the close view must serve as the way to the
        // boombox when seen from the mug.
        Player.TapAt(Camera.Main!.WorldToScreen(Player.Every("boombox/speaker")[0].Position).XY());
        Player.WaitFor("the boombox", () => Player.Where() == "Boombox");
    }

    [Fact]
    public void TheFallenScrewdriverIsPointedOutUntilItIsTaken()
    {
        BeginAt("Take the screwdriver");
        Player.GoTo("Room");
        Player.Pass(10);
        Assert.True(HintMarkers.IsOut(KnobPuzzle.FallenHint));
        Player.QuitAndContinue();
        Player.GoTo("Room");
        Player.Pass(6);
        Assert.True(HintMarkers.IsOut(KnobPuzzle.FallenHint));

        WalkThrough("Take the screwdriver");
        Player.GoTo("Room");
        // As long as the hint needed to appear after the continue above, so its absence now means
        // that it is gone and not merely late.
        Player.Pass(6);
        Assert.False(HintMarkers.IsOut(KnobPuzzle.FallenHint));
    }

    [Fact]
    public void PlayOnACassetteWhoseDoorIsOpenSaysToShutItAndPlaysOnceItIsShut()
    {
        BeginAt("Play the cassette");
        Player.GoTo("Boombox");
        Player.Tap("eject-key");
        Player.Use(WorksItems.Cassette, on: "cassette-place");
        var boombox = Player.The("boombox").Require<KnobPuzzle>();
        Assert.Equal(1, boombox.CurrentPuzzleStep);
        Player.Tap("play-key");
        Player.Pass(0.5f);
        var caption = UISpaceText.instance;
        // A caption that is not showing counts as empty, so words left behind in talkText cannot
        // pass for a message.
        Assert.Equal(Term.Of("works.boombox.door-open").Text, caption.textShowing is null ? "" : caption.talkText.Text);
        Assert.Equal(1, boombox.CurrentPuzzleStep);

        // Shutting the door is the only thing changed before the second press, which now moves the
        // step from 1 to 2.
        Player.Tap("cassette-door");
        Player.Pass(1);
        Player.Tap("play-key");
        Player.Pass(0.5f);
        Assert.Equal(2, boombox.CurrentPuzzleStep);
    }

    [Fact]
    public void ACassetteLetGoOverTheBoomboxFromTheOverviewFliesThereInHand()
    {
        BeginAt("Play the cassette");
        // Going to the boombox and back leaves the overview on a side from which it can be seen;
        // Point would be null otherwise, and reading its Value would throw.
        Player.GoTo("Boombox");
        Player.StepBack();
        Drop(WorksItems.Cassette, Sight.Of(Find.Named("Boombox")!).Point!.Value);
        Player.Pass(2);
        Assert.Equal("Boombox", Player.Where());
        // The drop only moves the camera: the cassette is not placed, and it stays selected, ready
        // for use in the close view.
        Assert.True(Player.Holds(WorksItems.Cassette));
        Assert.Equal(WorksItems.Cassette.Name, SelectionManager.instance.SelectedItem?.Name);
    }

    [Fact]
    public void SteppingBackFromTheChessBoxTheCameraGoesRoundTheMachineAndNotThroughIt()
    {
        BeginAt("Unscrew the cover");
        Player.GoTo("ChessCover");
        var body = Player.The("Receiver/cabinet").Require<Visual>().WorldBounds;
        var camera = CameraManager3D.instance;
        camera.MoveToBaseNode();
        // The first pass runs whatever the flag says, in case the movement begins only with the
        // next step; after that the flag ends the loop.
        for (var step = 0; step == 0 || camera.isTransitioning; step++)
        {
            Assert.False(body.Contains(camera.Entity.Position), $"The camera is inside the machine at step {step}.");
            Player.Step();
        }
        Assert.Equal("Room", Player.Where());
    }

    [Fact]
    public void TheCassetteAndTheScrewdriverOutliveAContinueAtAnyStage()
    {
        BeginAt("Play the cassette");
        Player.GoTo("Boombox");
        // Dropped before the door has been opened, the cassette must come back to the hand, or the
        // Use after the eject key would have nothing to place.
        Drop(WorksItems.Cassette, on: "cassette-place");
        Player.Tap("play-key");
        Player.Tap("eject-key");
        Player.Use(WorksItems.Cassette, on: "cassette-place");
        Player.QuitAndContinue();
        Player.GoTo("Boombox");
        Player.Tap("play-key");
        Player.QuitAndContinue();
        Skip("Play the cassette");
        WalkThrough("Take the screwdriver");

        Player.GoTo("ChessCover");
        Player.Use(WorksItems.Screwdriver, on: ChessCover.PlaceName(2));
        // Continuing twice with the screwdriver in a screw shows whether it gets lost or is handed
        // back once for each continue; the count must be exactly 1.
        Player.QuitAndContinue();
        Player.QuitAndContinue();
        Assert.Equal(1, Player.Count(WorksItems.Screwdriver));
        WalkThrough("Take the blue floppy");
        Assert.False(Player.Holds(WorksItems.Screwdriver));
    }

    /// <summary>
    /// A circling of 1 or -1 gives the direction of the turn and 0 the straight scrub. A
    /// movesPerStep of 0 traces the path smoothly, while 6 feeds six mouse moves into each game
    /// step.
    /// </summary>
    [Theory]
    [InlineData(1, true, 0)]
    [InlineData(-1, true, 0)]
    [InlineData(0, false, 0)]
    [InlineData(1, true, 6)]
    [InlineData(0, false, 6)]
    public void AScrewComesOutWhenTheFingerCirclesEitherWayButNotWhenItScrubsToAndFro(int circling, bool comesOut, int movesPerStep)
    {
        BeginAt("Unscrew the cover");
        Player.GoTo("ChessCover");
        Player.Use(WorksItems.Screwdriver, on: ChessCover.PlaceName(0));
        var from = Player.Aim(ChessCover.PlaceName(0));
        const float Radius = 60;

        // Two and a half turns of the hand; the scrub goes as far, but straight across and back.
        Vector2 Path(float t)
        {
            // At t = 1 the angle is 5π, which is two and a half turns.
            var angle = 5 * MathF.PI * t;
            // Both paths begin exactly at the pressed point: the sine is 0 there, and the 1 taken
            // from the cosine puts the circle's centre 60 pixels to the left of it.
            return circling == 0
                ? from + new Vector2(Radius * MathF.Sin(angle), 0)
                : from + Radius * new Vector2(MathF.Cos(angle) - 1, circling * MathF.Sin(angle));
        }
        Player.PressAt(from);
        if (movesPerStep == 0)
        {
            Player.Trace(Path, seconds: 3);
        }
        else
        {
            // A slow game: sixteen moves of the mouse to each turn, taken a few at a time, so that a step sees a third of a turn.
            const int Moves = 40;
            for (var move = 1; move <= Moves; move++)
            {
                Player.World.Input.Move(Path((float)move / Moves));
                // Six does not divide 40, so after move 36 the last four moves need a step of
                // their own, or the game would not see them before the release.
                if (move % movesPerStep == 0 || move == Moves)
                    Player.Step();
            }
        }
        Player.Release();
        Player.Pass(2);
        // The screwdriver stays in the screw until it comes out, so having it back in hand is the
        // sign of success.
        Assert.Equal(comesOut, Player.Holds(WorksItems.Screwdriver));
    }

    [Theory]
    [InlineData(Token.Bee)]
    [InlineData(Token.Butterfly)]
    internal void AWrongSquareStartsTheChessOverAndSpoilsTheCleanGame(Token token)
    {
        BeginAt("Make king move 1", token);
        Player.GoTo("ChessBoard");
        var chess = The<ChessPuzzle>();
        Array.ForEach(Other.KingMoves, Table.MoveKing);
        // This first move is right, but the last one straight after it is wrong, so both pieces
        // must be back on their starting squares.
        Table.MoveKing(Own.KingMoves[0]);
        Table.MoveKing(Own.KingMoves[^1]);
        AssertStands("king", on: Clues.KingStart);
        AssertStands("queen", on: Clues.QueenStart);
        Assert.False(chess.blueFloppy.Enabled);

        WalkThrough("Take the blue floppy");
        // The game is won in the end, but the earlier wrong squares have already cost this
        // achievement.
        Assert.False(Achievements[3]);
    }

    // The board's own words are only its motto, and players guessed which piece was theirs.
    [Fact]
    public void TheOpenBoardShowsThatTheKingIsThePieceToMoveUntilItHasMoved()
    {
        BeginAt("Make king move 1");
        Player.GoTo("ChessBoard");
        Player.Pass(4);
        Assert.True(HintMarkers.IsOut(ChessPuzzle.KingHint));
        Assert.Equal(Term.Of("works.hint.chess").Text, TutorialManager.instance.screenText.Text);

        Table.MoveKing(Own.KingMoves[0]);
        Assert.False(HintMarkers.IsOut(ChessPuzzle.KingHint));
        Player.QuitAndContinue();
        // The hint must not return after a continue either, since the king has already moved once.
        Assert.False(HintMarkers.IsOutOnVisiting(Player, "ChessBoard", ChessPuzzle.KingHint));
    }

    [Fact]
    public void APressOnTheQueenSaysThatTheKingIsThePieceToMove()
    {
        BeginAt("Make king move 1");
        Player.GoTo("ChessBoard");
        var caption = UISpaceText.instance;
        // No caption may be showing beforehand, so that the one found later must come from the
        // press on the queen.
        Assert.Null(caption.textShowing);
        Player.Tap("queen");
        Player.Pass(0.5f);
        Assert.NotNull(caption.textShowing);
        Assert.Equal(Term.Of("works.chess.queen").Text, caption.talkText.Text);
        AssertStands("queen", on: Clues.QueenStart);

        Table.MoveKing(Own.KingMoves[0]);
        AssertStands("queen", on: Own.QueenMoves[0]);
    }

    [Theory]
    [InlineData(Token.Bee)]
    [InlineData(Token.Butterfly)]
    internal void TheQueenGivesHerAnswersAgainAfterAContinueEvenOnAWonBoard(Token token)
    {
        BeginAt("Eject the yellow floppy", token);
        Player.QuitAndContinue();
        Player.GoTo("ChessBoard");
        // Pairs each king move with the queen's answer at the same index, so an answer that is
        // missing or late fails at its own move.
        foreach (var (king, queen) in Own.KingMoves.Zip(Own.QueenMoves))
        {
            Table.MoveKing(king);
            AssertStands("queen", on: queen);
        }
        Table.MoveKing(Own.KingMoves[^1]);
        Player.Pass(2);
        // Playing the won game to its end again must not put out a second blue floppy.
        Assert.False(The<ChessPuzzle>().blueFloppy.Enabled);
    }

    // On its square and in the middle of it, so that a piece on an edge square does not hang over the board's edge.
    private void AssertStands(string piece, ChessSquare on)
    {
        var tile = Player.The(ChessTable.TileName(on));
        var offset = Player.The(piece).Position - tile.Position;
        Assert.InRange(offset.Length(), 0, 0.015f);
        // Takes away the part of the offset along the tile's Forward and measures what is left
        // across the tile. An offset of 0.01 along and 0.003 across passes the check above, at
        // about 0.0104, but fails here.
        Assert.InRange((offset - Vector3.Dot(offset, tile.Forward) * tile.Forward).Length(), 0, 0.002f);
    }
}
