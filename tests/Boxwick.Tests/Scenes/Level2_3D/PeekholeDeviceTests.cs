using Boxwick.Game.Levels.Level2_3D.Peekhole;
using Boxwick.Scenes.Level2_3D;
using Boxwick.Scenes.Workbench.Cabinet;
using Boxwick.Tests.Platform.Rendering;
using Boxwick.Tools.Playing;
using static Boxwick.Tools.Walkthroughs.Workbench.CabinetBenchWalkthrough;
using Clues = Boxwick.Scenes.Chapter2.Clues;

namespace Boxwick.Tests.Scenes.Level2_3D;

/// <summary>The peekhole device on the cabinet's workbench: its hands, its codes, the eyepiece's hold and a continued game.</summary>
public sealed class PeekholeDeviceTests
{
    private Player player = null!;

    private static PeekholeUnlockPuzzle Puzzle => Find.First<PeekholeUnlockPuzzle>()!;

    private static CameraNode CarouselNode => Puzzle.carouselNode;

    [Fact]
    public void WalkingTheBenchOpensEveryPeekholeForBothTokens()
    {
        foreach (var token in new[] { Token.Bee, Token.Butterfly })
        {
            player = new Walk(Walkthrough.Of(CabinetBench.Name)!, token).ToEnd();
            Assert.Equal(PeekholeUnlockPuzzle.DiamondStep, Puzzle.CurrentPuzzleStep);
            Assert.True(player.The("tray-Diamond").Require<MeshVisual>().Enabled);
            Assert.True(Puzzle.crackedLens.Entity.Active);
        }
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(15, 0)]
    [InlineData(45, 2)]
    [InlineData(75, 2)]
    [InlineData(344, 11)]
    [InlineData(345, 0)]
    [InlineData(-30, 11)]
    [InlineData(-390, 11)]
    public void AHandReadsTheNearestHourHalvesGoingToTheEvenOne(float degrees, int position) =>
        Assert.Equal(position, PeekholeDialInteractable.PositionAt(degrees));

    [Theory]
    [InlineData(3)]
    [InlineData(10)]
    public void AHandFollowsTheFingerRoundTheClockAndSettlesOnAnHour(int hour)
    {
        player = NewWalk().UpTo("Peekhole: unlock and open peekhole 1");
        player.GoTo(Peekhole);
        player.Pass(4);
        SetHand(player, "dial-spear", hour);
        player.Pass(1);

        var spear = player.The("dial-spear").Require<PeekholeDialInteractable>();
        Assert.Equal(hour, spear.Position);
        // The tip points where the clock's own numeral stands.
        var board = player.The("device");
        var tip = board.ToLocal(spear.Entity.ToWorld(new Vector3(0, 0.118f, 0))) - board.ToLocal(player.The("clock").Position);
        var numeral = Rotations.Euler(0, 0, -30 * hour).Turn(Vector3.UnitY);
        Assert.Equal(1, Vector3.Dot(Vector3.Normalize(tip.WithZ(0)), numeral), 0.02f);
    }

    // Players found the hands lagging behind the mouse and stopping short of where they had let go.
    [Fact]
    public void AHandLetGoInAHurrySettlesOnTheHourUnderTheFingerAndKeepsUpWhileHeld()
    {
        player = NewWalk().UpTo("Peekhole: unlock and open peekhole 1");
        player.GoTo(Peekhole);
        player.Pass(4);
        SetHand(player, "dial-spear", 0);
        var spear = player.The("dial-spear").Require<PeekholeDialInteractable>();

        // A fifth of a second for five hours, clockwise, and the button up at once.
        player.Circle("dial-spear", -150, quickly: 0.2f);
        var lag = Maths.AngleBetween(spear.GetCurrentRotation(), 150);
        player.Pass(1.5f);

        Assert.Equal(5, spear.Position);
        Assert.Equal(150, spear.GetCurrentRotation(), 0.5f);
        Assert.True(MathF.Abs(lag) < 60, $"The hand was {lag} degrees behind the finger as it let go.");
    }

    // After a very fast drag the hand stopped following and turned back: once the finger was more than half a turn ahead of it, the
    // shortest way to the finger lay backwards. A slow game's step may carry the finger that far at once.
    [Theory]
    [InlineData(5, 0.3f, 1)]
    [InlineData(5, 0.15f, 1)]
    [InlineData(5, 0.05f, 1)]
    [InlineData(9, 0.15f, 1)]
    [InlineData(11, 0.1f, 1)]
    [InlineData(8, 0.15f, 9)]
    public void AHeldHandGoesTheFingersWayRoundHoweverFastAndSettlesOnItsHour(int hours, float seconds, int stepsAtOnce)
    {
        player = NewWalk().UpTo("Peekhole: unlock and open peekhole 1");
        player.GoTo(Peekhole);
        player.Pass(4);
        SetHand(player, "dial-spear", 0);
        var spear = player.The("dial-spear").Require<PeekholeDialInteractable>();
        var (facing, pivot, grip) = (Camera.Main!.Entity.Forward, spear.ScreenPivot, player.Aim("dial-spear"));

        // A move each sixtieth of a second; a slow game takes several of them in at once, and then makes up its steps.
        player.PressAt(grip);
        var (moves, backwards, angle) = (Clock.StepsIn(seconds), 0f, spear.GetCurrentRotation());
        for (var move = 1; move <= moves; move++)
        {
            player.World.Input.Move(pivot + Rotations.Euler(0, 0, -30f * hours * move / moves).Turn((grip - pivot).WithZ(0)).XY());
            if (move % stepsAtOnce > 0 && move < moves)
                continue;
            for (var step = 0; step < stepsAtOnce; step++)
            {
                player.Step();
                backwards = MathF.Min(backwards, Maths.AngleBetween(angle, angle = spear.GetCurrentRotation()));
            }
        }
        player.Release();
        player.Pass(2);

        Assert.True(backwards > -0.5f, $"The held hand turned {-backwards} degrees back against the finger.");
        Assert.Equal((hours % 12, facing), (spear.Position, Camera.Main.Entity.Forward));
    }

    // With the spear at one and the other two at two, players took the spear by its middle, well inside its tip, and the room turned
    // instead: the hands seemed to have stopped answering.
    [Fact]
    public void AHandTakesAPressAlongItsShaftWhileHandsAtOneHourKeepTheirOwnBands()
    {
        player = NewWalk().UpTo("Peekhole: unlock and open peekhole 1");
        player.GoTo(Peekhole);
        player.Pass(4);
        foreach (var (hand, hour) in new[] { ("dial-spear", 1), ("dial-crescent", 2), ("dial-fork", 2) })
            SetHand(player, hand, hour);
        player.Pass(1);

        Vector2 Along(string hand, float radius, float hours = 0)
        {
            var turn = hours * PeekholeDialInteractable.DetentAngle * MathF.PI / 180;
            return Camera.Main!.WorldToScreen(player.The(hand).ToWorld(new Vector3(radius * MathF.Sin(turn), radius * MathF.Cos(turn), 0))).XY();
        }
        var found = new[] { ("dial-spear", 0.06f), ("dial-spear", 0.1f), ("dial-crescent", 0.098f), ("dial-crescent", 0.08f), ("dial-fork", 0.06f) }
            .Select(press => CameraRaycast.instance.CheckInteractable(Along(press.Item1, press.Item2))?.Entity.Name);
        // Below the bands the hand drawn in front takes it, as it lies over the other.
        Assert.Equal(["dial-spear", "dial-spear", "dial-crescent", "dial-fork", "dial-crescent"], found);

        var facing = Camera.Main!.Entity.Forward;
        player.DragFrom(Along("dial-spear", 0.1f), Along("dial-spear", 0.1f, hours: 1) - Along("dial-spear", 0.1f));
        player.Pass(1);
        Assert.Equal((2, facing), (player.The("dial-spear").Require<PeekholeDialInteractable>().Position, Camera.Main.Entity.Forward));
    }

    // A player took the fork by its prongs, at the very tip, and turned the room instead of the hand.
    [Fact]
    public void EveryHandTakesAPressFromItsRingToTheEndOfItsTipAndLeavesTheOthersTheirs()
    {
        player = NewWalk().UpTo("Peekhole: unlock and open peekhole 1");
        player.GoTo(Peekhole);
        player.Pass(4);

        // Across and along each hand: its shaft near the ring, its middle, and the far ends of its tip (the spear's point, the
        // crescent's horns, the fork's prongs).
        (string Hand, float Across, float Along)[] presses =
        [
            ("dial-spear", 0, 0.05f), ("dial-spear", 0, 0.09f), ("dial-spear", 0, 0.118f), ("dial-spear", 0, 0.132f), ("dial-spear", 0.0105f, 0.105f),
            ("dial-crescent", 0, 0.057f), ("dial-crescent", 0, 0.08f), ("dial-crescent", 0, 0.09f), ("dial-crescent", 0.0105f, 0.106f), ("dial-crescent", -0.0105f, 0.106f),
            ("dial-fork", 0, 0.062f), ("dial-fork", 0, 0.072f), ("dial-fork", 0.0095f, 0.085f), ("dial-fork", 0.0095f, 0.093f), ("dial-fork", -0.0095f, 0.093f),
        ];
        Vector2 On(string hand, float across, float along) => Camera.Main!.WorldToScreen(player.The(hand).ToWorld(new Vector3(across, along, 0))).XY();
        string? Found((string Hand, float Across, float Along) press) => CameraRaycast.instance.CheckInteractable(On(press.Hand, press.Across, press.Along))?.Entity.Name;

        // Apart, at the hours they start on, every point is its own hand's.
        Assert.Equal(presses.Select(press => press.Hand), presses.Select(Found));

        // At one hour the tips that stand clear of the others are still their own, and the fork's prongs under the crescent are the
        // crescent's, which lies over them.
        foreach (var hand in new[] { "dial-spear", "dial-crescent", "dial-fork" })
            SetHand(player, hand, 6);
        player.Pass(1);
        Assert.Equal(["dial-spear", "dial-spear", "dial-crescent", "dial-fork"],
            new[] { ("dial-spear", 0f, 0.132f), ("dial-spear", 0f, 0.118f), ("dial-fork", 0.0095f, 0.093f), ("dial-fork", 0.0095f, 0.078f) }.Select(Found));

        // And a drag from the fork's prongs turns the fork, not the room.
        SetHand(player, "dial-fork", 8);
        player.Pass(1);
        var facing = Camera.Main!.Entity.Forward;
        var from = On("dial-fork", 0.0095f, 0.093f);
        player.DragFrom(from, On("dial-crescent", 0, 0.09f) - from);
        player.Pass(1);
        Assert.Equal((6, facing), (player.The("dial-fork").Require<PeekholeDialInteractable>().Position, Camera.Main.Entity.Forward));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void OnlyThisTokensCodeOfTheNextPeekholeOpensIt(int token)
    {
        player = new Walk(Walkthrough.Of(CabinetBench.Name)!, (Token)token).UpTo("Peekhole: unlock and open peekhole 1");
        player.GoTo(Device);
        player.Tap("unlock-1");
        player.Tap("unlock-4");
        player.GoTo(Peekhole);
        player.Pass(4);

        SetCode(Clues.For(1 - token).Peekholes[0].DialPositions);
        SetCode(Clues.For(token).Peekholes[3].DialPositions);
        Assert.Equal(0, Puzzle.Opened);

        SetCode(Clues.For(token).Peekholes[0].DialPositions);
        player.WaitFor("the eyepiece", () => player.Where() == "Eyepiece");
        Assert.Equal(1, Puzzle.Opened);
    }

    /// <summary>
    /// A player set the hours of a peekhole before anything had unlocked it and then waited at a silent clock: the clock now says that
    /// something else holds the eyepiece, and once that is done it opens as soon as the player comes back to it.
    /// </summary>
    [Fact]
    public void HoursSetBeforeTheUnlockSayTheEyepieceIsHeldAndOpenItWhenThePlayerComesBack()
    {
        player = NewWalk().UpTo("Peekhole: unlock and open peekhole 1");
        player.GoTo(Peekhole);
        player.Pass(4);
        SetCode(Clues.Bee.Peekholes[1].DialPositions);
        Assert.Null(UISpaceText.instance.textShowing);
        SetCode(Clues.Bee.Peekholes[0].DialPositions);
        var caption = UISpaceText.instance;
        Assert.Equal((true, Term.Of("cabinet.peekhole.still-shut").Text), (caption.textShowing is not null, caption.talkText.Text));

        player.GoTo(Device);
        player.Tap("unlock-1");
        player.Pass(2);
        Assert.Equal(0, Puzzle.Opened);
        player.GoTo(Peekhole);
        player.WaitFor("the eyepiece", () => player.Where() == "Eyepiece", patience: 5);
        Assert.Equal(1, Puzzle.Opened);
    }

    [Fact]
    public void TheEyepieceHoldsThePlayerUntilTheLayerIsAddedAndThenTheCarouselOffersTheItem()
    {
        player = NewWalk().UpTo("Eyepiece: add layer 1");
        player.TurnWheelDown();
        player.Pass(2);
        Assert.Equal("Eyepiece", player.Where());

        player.Tap("murk");
        player.Pass(2.1f);
        ComeOut(player);
        Assert.Equal(-45, Puzzle.carouselRing.LocalEuler.Y - 360, 0.01f);
        Assert.True(player.CanReach("Carousel"));
        player.GoTo("Carousel");
        player.Take(CabinetItems.WindingKey);
        Assert.Equal(3, Puzzle.CurrentPuzzleStep);
        Assert.False(CarouselNode.Entity.Require<HitShape>().Enabled);
    }

    // A player sat in the eyepiece for minutes, with no way out and nothing to say that a tap was wanted.
    // At the last opening the figure takes two taps before it lets the player out, and the ring is wanted for both.
    [Theory]
    [InlineData("Eyepiece: add layer 1", "murk", PeekholeUnlockPuzzle.GlassHint, 1)]
    [InlineData("Eyepiece: add layer 2", "soul", PeekholeUnlockPuzzle.SoulHint, 1)]
    [InlineData("Eyepiece: wake Tobrel", "soul", PeekholeUnlockPuzzle.SoulHint, 2)]
    public void InTheEyepieceARingComesOnWhatToTapAndGoesWithTheTap(string move, string thing, string hint, int taps)
    {
        player = NewWalk().UpTo(move);
        foreach (var _ in Enumerable.Range(0, taps))
        {
            Assert.False(HintMarkers.IsOut(hint));
            player.WaitFor("the ring inside the eyepiece", () => HintMarkers.IsOut(hint), patience: 10);
            player.Tap(thing);
            player.Pass(0.5f);
            Assert.False(HintMarkers.IsOut(hint));
        }
    }

    // A player who tried to step back before tapping took the held way back for a fault: the wheel brings the ring and its words at
    // once, and once the tap is in it asks for nothing more.
    [Theory]
    [InlineData("Eyepiece: add layer 1", "murk", PeekholeUnlockPuzzle.GlassHint)]
    [InlineData("Eyepiece: add layer 2", "soul", PeekholeUnlockPuzzle.SoulHint)]
    public void AStepBackAskedForInTheEyepieceBeforeTheTapBringsItsRingAtOnce(string move, string thing, string hint)
    {
        player = NewWalk().UpTo(move);
        player.Pass(0.5f);
        Assert.False(HintMarkers.IsOut(hint));
        player.TurnWheelDown();
        Assert.Equal(("Eyepiece", true), (player.Where(), HintMarkers.IsOut(hint)));

        player.Tap(thing);
        player.TurnWheelDown();
        player.Pass(0.5f);
        Assert.False(HintMarkers.IsOut(hint));
    }

    // After the tooth box a player searched the room for a quarter of an hour: nothing on this side said that the clock had more to
    // give once the partner's hours had changed.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AWhileAfterALaterPeekholeUnlocksARingOnTheClockAsksForNewHoursUntilItOpens(bool continued)
    {
        player = NewWalk().UpTo("Peekhole: unlock and open peekhole 4");
        player.GoTo(Device);
        player.Tap("unlock-4");
        if (continued)
        {
            TutorialManager.instance.DeactivateHint(PeekholeUnlockPuzzle.HintAgain);
            player.QuitAndContinue();
        }
        while (player.Where() != "Room")
            player.StepBack();
        player.Pass(15);
        Assert.False(HintMarkers.IsOut(PeekholeUnlockPuzzle.HintAgain));
        player.WaitFor("the ring on the clock", () => HintMarkers.IsOut(PeekholeUnlockPuzzle.HintAgain), patience: 10);

        player.GoTo(Peekhole);
        SetCode(Clues.Bee.Peekholes[3].DialPositions);
        player.WaitFor("the eyepiece", () => player.Where() == "Eyepiece", patience: 5);
        Assert.False(HintMarkers.IsOut(PeekholeUnlockPuzzle.HintAgain));
        player.Pass(30);
        Assert.False(HintMarkers.IsOut(PeekholeUnlockPuzzle.HintAgain));
    }

    // The tap switched the bones' pictures on, but their drawing kept them hidden: the second opening showed bubbles and nothing else.
    [Fact]
    public void TheSecondOpeningsTapRaisesEveryBoneIntoSight()
    {
        player = NewWalk().UpTo("Eyepiece: add layer 2");
        player.Pass(0.5f);
        Assert.All(Puzzle.bones, bone => Assert.False(bone.Enabled && bone.Entity.IsActiveInScene));
        player.Tap("soul");
        player.Pass(5);
        Assert.All(Puzzle.bones, bone => Assert.True(bone.Enabled && bone.Entity.IsActiveInScene, $"{bone.Entity.Name} is not to be seen."));
    }

    /// <summary>
    /// The blood that comes in at the fourth opening fills the man's shape from the head down; none of it shows over the pipe above his
    /// tank, where it once stood as a red box.
    /// </summary>
    [Fact]
    public void TheBloodShowsOnlyWithinTheFigure()
    {
        player = NewWalk().UpTo("Eyepiece: add layer 4");
        player.Pass(0.5f);
        player.Tap("soul");

        // The pipe into the middle tank's lid, 120 down the eyepiece's sheet, whose tiled back runs 1280 down with its middle at 450.
        var lab = player.The("lab-back").Require<SpriteVisual>().WorldBounds;
        var pipe = new Vector3(lab.Centre.X, lab.Centre.Y + lab.Size.Y * (450 - 120) / 1280, lab.Centre.Z);
        var (reddestPipe, reddestChest) = (float.MinValue, float.MinValue);
        for (var time = 0f; time < 2.4f; time += 0.2f)
        {
            var figure = player.The("old-tobrel").Require<SpriteVisual>().WorldBounds;
            var chest = new Vector3(figure.Centre.X, figure.Min.Y + figure.Size.Y * 0.6f, figure.Centre.Z);
            using (var shot = new Shot())
            {
                reddestPipe = MathF.Max(reddestPipe, Redness(shot.At(pipe.X, pipe.Y, pipe.Z)));
                reddestChest = MathF.Max(reddestChest, Redness(shot.At(chest.X, chest.Y, chest.Z)));
            }
            player.Pass(0.2f);
        }
        Assert.True(reddestChest > 0.35f, $"The blood never reddens the figure's chest (at most {reddestChest}).");
        Assert.True(reddestPipe < 0.2f, $"The blood shows over the pipe above the tank ({reddestPipe}).");

        static float Redness(Color colour) => colour.R - MathF.Max(colour.G, colour.B);
    }

    // Drawn as wide as his tank and drifting a good way from its middle, the man floated with his arms out through its glass.
    [Fact]
    public void TheFigureFloatsWithinItsTanksGlass()
    {
        player = NewWalk().UpTo("Eyepiece: add layer 4");
        player.Pass(0.5f);
        player.Tap("soul");
        var glass = player.The("tank-glass").Require<SpriteVisual>().WorldBounds;
        for (var time = 0; time < 40; time++)
        {
            player.Pass(0.5f);
            var man = player.The("old-tobrel").Require<SpriteVisual>().WorldBounds;
            Assert.True(man.Min.X > glass.Min.X && man.Max.X < glass.Max.X && man.Max.Y < glass.Max.Y,
                $"At {time / 2f} s the man spans {man.Min.X:0.0000} to {man.Max.X:0.0000} up to {man.Max.Y:0.0000}, the glass {glass.Min.X:0.0000} to {glass.Max.X:0.0000} up to {glass.Max.Y:0.0000}.");
        }
    }

    // The whole man who stands in the broken tank at the last opening is the one whose layers floated there before: drawn at his
    // full size, he had grown by a quarter between two looks.
    [Fact]
    public void TheWholeManStandsAsTallAsHisLayersFloated()
    {
        var floated = 0f;
        var walk = new Walk(Walkthrough.Of(CabinetBench.Name)!, Token.Bee)
        {
            AfterMove = (_, move) =>
            {
                if (move.Name == "Eyepiece: add layer 4")
                    floated = Find.Named("old-tobrel", includeInactive: true)!.Require<SpriteVisual>().WorldBounds.Size.Y;
            },
        };
        player = walk.UpTo("Eyepiece: let him come to the glass");
        var whole = player.The("last-tobrel").Require<SpriteVisual>().WorldBounds.Size.Y;
        Assert.Equal(1, whole / floated, 0.05f);
    }

    [Fact]
    public void UnlocksAndItemsOnlyEverRaiseTheStep()
    {
        // Another puzzle unlocks a later peekhole while the winding key still waits in the carousel.
        player = NewWalk().UpTo("Carousel: take the WindingKey");
        player.GoTo(Device);
        player.Tap("unlock-4");
        Assert.Equal(10, Puzzle.CurrentPuzzleStep);

        player.GoTo("Carousel");
        player.Take(CabinetItems.WindingKey);
        Puzzle.Peekhole1Unlocked();
        Assert.Equal(10, Puzzle.CurrentPuzzleStep);
        Assert.True(Continued(10).CanOpen(4));
    }

    [Theory]
    [InlineData(2, "WindingKey")]
    [InlineData(3, null)]
    [InlineData(5, "Screwdriver")]
    [InlineData(11, "CapHandle")]
    [InlineData(12, null)]
    [InlineData(14, "Diamond")]
    [InlineData(15, null)]
    public void AContinuedGameOffersTheWaitingItemAndOpensTheWayToIt(int step, string? waiting)
    {
        var device = Continued(step);
        player.Pass(6);

        var offered = device.interactables.Append(device.diamond).OfType<PickUpInteractable>().Where(item => item.Enabled);
        Assert.Equal(waiting is null ? [] : [waiting], offered.Select(item => item.Name));
        Assert.Equal(waiting is not null, CarouselNode.Entity.Require<HitShape>().Enabled);
        if (waiting is null)
            return;
        player.GoTo("Carousel");
        player.Take(waiting == "Diamond" ? CabinetItems.Diamond : CabinetItems.Carousel.First(item => item.Name == waiting));
    }

    [Theory]
    [InlineData(11)]
    [InlineData(13)]
    public void AContinuedGameReplaysTheBloodWithoutTakingTheCamera(int step)
    {
        // Whatever holds the camera as the game continues, a cutscene say, keeps it.
        player = NewWalk().UpTo("Peekhole: unlock and open peekhole 1");
        InteractionManager.instance.SetInteractionMode(E_InteractionMode.Cutscene, overrideMode: true);
        Continue(step);
        player.Pass(6);
        Assert.Equal(E_InteractionMode.Cutscene, InteractionManager.instance.GetInteractionMode());
        InteractionManager.instance.SetInteractionMode(E_InteractionMode.Interacting, overrideMode: true);
        player.GoTo(Peekhole);
        Assert.Equal(Peekhole, player.Where());
    }

    // A continued game let the figure take a tap through the closed eyepiece, at the clock's middle where players take the hands: its
    // layer came before the opening, which then skipped on to the next and held the player inside with no way out.
    [Theory]
    [InlineData(7)]
    [InlineData(10)]
    [InlineData(13)]
    public void InAContinuedGameTheFigureTakesNoTapUntilItsPeekholeOpens(int step)
    {
        var device = Continued(step);
        var (peekhole, layer) = ((step + 2) / 3, device.tobrelIndex);
        player.GoTo(Peekhole);
        player.Pass(1);
        player.Tap("soul");
        player.Pass(1);
        Assert.Equal((layer, step), (device.tobrelIndex, device.CurrentPuzzleStep));

        SetCode(Clues.For((int)Token.Bee).Peekholes[peekhole - 1].DialPositions);
        player.WaitFor("the eyepiece", () => player.Where() == "Eyepiece" && !CameraManager3D.instance.isTransitioning);
        player.Pass(0.5f);
        player.Tap("soul");
        player.Pass(1.5f);
        Assert.Equal(layer + 1, device.tobrelIndex);
    }

    [Fact]
    public void TheLastOpeningOffersTheDiamondAtOnceAndTheApproachLetsThePlayerOutByItself()
    {
        player = NewWalk().UpTo("Eyepiece: wake Tobrel");
        Assert.Equal(14, Puzzle.CurrentPuzzleStep);
        Assert.True(Puzzle.diamond.Enabled);

        player.Pass(0.5f);
        player.Tap("soul");
        player.Pass(1.5f);
        player.Tap("soul");
        player.WaitFor("the way out", () => player.Where() == Peekhole, patience: 4);
        Assert.True(Find.First<CameraZoomArrow>()!.canReturn);
        Assert.False(Puzzle.soul.canBeInteractedWith);
    }

    // A blind player took the last view for a stale picture: by then the Future has smashed the middle tank and let the man out, and
    // the eyepiece still showed its glass whole.
    [Fact]
    public void TheMiddleTankStandsWholeUntilTheLastOpeningAndBrokenAndDrainedFromThenOnInAContinuedGameToo()
    {
        var walkthrough = Walkthrough.Of(CabinetBench.Name)!;
        var walk = new Walk(walkthrough, Token.Bee);
        player = walk.UpTo("Eyepiece: add layer 4");
        player.Pass(0.5f);
        Assert.Equal((true, false, false), Tank());

        walk.Play(Between("Eyepiece: add layer 4", "Eyepiece: wake Tobrel"));
        player.Pass(0.5f);
        Assert.Equal((false, true, true), Tank());
        // Of the figures, only the whole man: none of the layers before him shows round his jacket.
        Assert.False(player.The("tobrel-blood").IsActiveInScene);
        // The drained wall is darkened with the rest of the laboratory, not lit up on its own.
        Assert.Equal(player.The("lab-back").Require<SpriteVisual>().Color, player.The("drained-wall").Require<SpriteVisual>().Color);

        walk.Play(Between("Eyepiece: wake Tobrel", "Piano: play the family's tune"));
        player.QuitAndContinue();
        player.Pass(2.5f);
        Assert.Equal((false, true, true), Tank());
        Assert.Equal(player.The("lab-back").Require<SpriteVisual>().Color, player.The("drained-wall").Require<SpriteVisual>().Color);

        IEnumerable<Move> Between(string from, string to) =>
            walkthrough.Moves(player).SkipWhile(move => move.Name != from).TakeWhile(move => move.Name != to);
        (bool Whole, bool Broken, bool Drained) Tank() =>
            (player.The("tank-glass").IsActiveInScene, player.The("tank-broken").IsActiveInScene, player.The("tank-drained").IsActiveInScene);
    }

    [Theory]
    [InlineData(1f, 5)]
    [InlineData(null, -1.0206f)]
    public void APressBringsTheEffectsBackToTheirSettingFiveSecondsLater(float? setting, float decibels)
    {
        // Past the first press, which lifts the level's start-up dark and brings the volume up by itself.
        player = NewWalk().UpTo("Eyepiece: add layer 1");
        player.Pass(6);
        if (setting is { } value)
            Serializer.instance.ChangeSetting(SettingKeys.SfxVolume, value);
        Assert.Equal(setting, Serializer.instance.Settings.Number(SettingKeys.SfxVolume));
        Mixer.Current.SFXVolume = -40;
        player.TapAt(new Vector2(5, 300));
        player.Pass(4.5f);
        Assert.Equal(-40, Mixer.Current.SFXVolume);
        player.Pass(0.6f);
        Assert.Equal(decibels, Mixer.Current.SFXVolume, 0.01f);
    }

    private static Walk NewWalk() => new(Walkthrough.Of(CabinetBench.Name)!, Token.Bee);

    /// <summary>A fresh bench whose device is restored at a step, as a continued game replays it.</summary>
    private PeekholeUnlockPuzzle Continued(int step)
    {
        player = NewWalk().UpTo("Peekhole: unlock and open peekhole 1");
        return Continue(step);
    }

    private static PeekholeUnlockPuzzle Continue(int step)
    {
        Puzzle.CurrentPuzzleStep = step;
        Puzzle.Initialize();
        return Puzzle;
    }

    private void SetCode(int[] positions)
    {
        foreach (var (hand, position) in HandNames.Zip(positions))
        {
            if (player.Where() == Peekhole)
                SetHand(player, hand, position);
        }
        player.Pass(0.5f);
    }
}
