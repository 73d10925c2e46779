/*
 * Drives the peekhole's rings, lens and winding key, the switches and the mouse, and reads the
 * puzzles' steps, angles, colours and hints to see what came of it. A test usually starts just
 * before a named walkthrough move, acts by hand where the exact gesture matters, and may finish
 * with WalkThrough to show that the game can still go on. Drags are made by projecting a point to
 * the screen, pressing there, tracing an arc about a pivot and releasing. Scene objects have to be
 * looked up again after QuitAndContinue, while values copied before it serve for comparison.
 */
using Boxwick.Game.Levels.Level1_3D.Mouse;
using Boxwick.Game.Levels.Level1_3D.Peekhole;
using Boxwick.Game.Levels.Level1_3D.Switches;
using Boxwick.Scenes.Level1_3D;
using Boxwick.Tools.Playing;

namespace Boxwick.Tests.Scenes.Level1_3D;

/// <summary>The peekhole, the switches and the mouse that sits on them.</summary>
public sealed class EastFaceTests : WorksTest
{
    /// <summary>
    /// Finds the door at each read, so the value stays right after a Continue has replaced the
    /// scene.
    /// </summary>
    private static int DoorStep => The<PeekholeDoorPuzzle>().CurrentPuzzleStep;

    private static int SwitchStep => FlickSwitchPuzzle.instance.CurrentPuzzleStep;

    // Without sound nothing said that the creature wanted clicking, and a player sat in the lens for a quarter of an hour.
    [Fact]
    public void TheCreatureAtTheLensIsPointedOutUntilItIsDrivenOff()
    {
        BeginAt("Call the Vorrow and drive it off");
        Player.GoTo("Peekhole");
        East.SetRings(Own.VorrowDial);
        Player.Pass(5);
        Assert.True(HintMarkers.IsOut(PeekholeDoorPuzzle.VorrowHint));

        for (var taps = 0; taps < 2; taps++)
        {
            Player.TapAt(Screen.Size / 2);
            Player.Pass(1.2f);
        }
        Player.Pass(2);
        // The step is checked along with the hint, so a hint that merely timed out would not pass
        // for a creature driven off.
        Assert.Equal(6, DoorStep);
        Assert.False(HintMarkers.IsOut(PeekholeDoorPuzzle.VorrowHint));
    }

    [Theory]
    [InlineData("Set the rings to code 1", false)]
    [InlineData("Set the rings to code 2", true)]
    [InlineData("Set the rings to code 3", true)]
    public void AfterAContinueTheFloppyIsReleasedOnlyFromTheSecondRingCodeOn(string lastMove, bool released)
    {
        Begin();
        WalkThrough(lastMove);
        Player.QuitAndContinue();
        Player.GoTo("Switches");
        East.SetSwitches(Own.FloppySwitches);

        Assert.Equal(released, FlickSwitchPuzzle.instance.floppy.Enabled);
        Assert.False(Achievements[0]);
        // Without the floppy there is nothing to carry on with, so the case of the first code ends
        // here.
        if (!released)
            return;
        // The switches were already set by hand above, so the walkthrough passes over that move
        // before it plays on to the four letters.
        Skip("Set the switches for the floppy");
        WalkThrough("Enter the four letters");
    }

    /// <summary>
    /// The second argument is an index into DoorDials, which counts from zero: code 2 is index 1,
    /// and the last code is index 3.
    /// </summary>
    [Theory]
    [InlineData("Set the rings to code 2", 1)]
    [InlineData("Set the last code and look at Nelka", 3)]
    public void AfterAContinueTheRingsPointAtTheLastCodeThatTheyOpened(string lastMove, int code)
    {
        Begin();
        WalkThrough(lastMove);
        var rings = Rings();
        Assert.Equal(Own.DoorDials[code].Hours, rings.Select(ring => ring.currentIndex));
        // ConvertAll copies the rotations at once. A lazy Select would read them only at the
        // comparison, from rings that belong to the scene before the Continue.
        var shown = rings.ConvertAll(ring => ring.Entity.LocalRotation);

        Player.QuitAndContinue();
        Player.GoTo("Peekhole");
        Player.Pass(3);
        rings = Rings();
        Assert.Equal(Own.DoorDials[code].Hours, rings.Select(ring => ring.currentIndex));
        // A quaternion and its negative describe the same rotation, so a dot product near -1
        // counts as equal too. The limit of 0.999 allows about 5 degrees, far less than the 30
        // between two hours.
        Assert.All(rings.Zip(shown), pair => Assert.True(Quaternion.Dot(pair.First.Entity.LocalRotation, pair.Second) is > 0.999f or < -0.999f));

        // The door's first three interactables have to be its rings, since Cast throws on anything
        // else.
        static List<PeekholeRing> Rings() => [.. The<PeekholeDoorPuzzle>().interactables.Take(3).Cast<PeekholeRing>()];
    }

    // A pause in the lens reads as no answer: players told each other that every pane was frosted, or tapped the eye.
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void ACodeClearsItsPanesAsSoonAsTheCameraIsInTheLens(int code)
    {
        BeginAt($"Set the rings to code {code + 1}");
        var door = The<PeekholeDoorPuzzle>();
        // The panes come from the bee's codes and the dial from Own, so BeginAt without a token
        // has to start a bee's game for the two to match.
        var clears = door.beeCodes.Results[code];
        East.TurnRingsTo(Own.DoorDials[code]);
        // Waits out the camera's move first, so that the short patience below measures only how
        // long the panes take to clear.
        Player.WaitFor("the lens", () => Player.Where() == "Lens" && !CameraManager3D.instance.isTransitioning, patience: 2);

        Player.WaitFor("the panes to clear", () => clears.All(pane => door.doorRenderers[pane].Color.A < 0.01f), patience: 0.7f);
        // The other panes have to stay fully opaque, which catches a code that clears too many.
        Assert.All(door.doorRenderers.Where((_, pane) => !clears.Contains(pane)), frosted => Assert.Equal(1, frosted.Color.A, 0.01f));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void NelkaAtTheLensLetsThePlayerGoEvenWithoutATap(int taps)
    {
        BeginAt("Set the last code and look at Nelka");
        East.SetRings(Own.DoorDials[3]);
        for (var tap = 0; tap < taps; tap++)
            Player.Tap("lens-glass");
        Player.Pass(4);
        Assert.Equal("Lens", Player.Where());
        // The camera is held here, so the back arrow is not offered: one in sight would ignore every click.
        var arrow = Find.First<CameraZoomArrow>()!;
        // Checked in three ways, because an arrow could be withdrawn by the game's logic and still
        // catch the pointer or still be drawn.
        Assert.False(arrow.IsOffered);
        Assert.False(arrow.Entity.Require<UiImage>().RayTarget);
        Assert.True(arrow.Entity.Require<UiImage>().Color.A < 0.01f);

        // Allows 24 without a tap and 12 after one: 12 + 12 * (1 - 0) against 12 + 12 * (1 - 1).
        Player.WaitFor("the way out of the lens", () => Player.Where() != "Lens", patience: 12 + 12 * (1 - taps));
        // The camera leaving the lens isn't enough: if the locked mode outlasted it, the player
        // would remain stuck in the next view.
        Assert.NotEqual(E_InteractionMode.ZoomLocked, InteractionManager.instance.GetInteractionMode());
        Assert.True(Achievements[0]);
    }

    [Theory]
    [InlineData(Token.Bee)]
    [InlineData(Token.Butterfly)]
    internal void EachRingCodeAndSwitchPatternWorksOnlyInItsTurnAndForItsToken(Token token)
    {
        BeginAt("Set the rings to code 1", token);
        // Tries the other token's first code, then this token's codes that aren't due yet. None
        // may move the camera into the lens or advance the door.
        foreach (var code in new[] { Other.DoorDials[0], Own.DoorDials[1], Own.DoorDials[3], Own.VorrowDial })
        {
            East.TurnRingsTo(code);
            Assert.Equal(("Peekhole", 0), (Player.Where(), DoorStep));
        }

        // WalkUpTo stops short of the named move, so the wrong patterns are tried at the moment
        // when the right one is due.
        WalkUpTo("Set the switches for the floppy");
        Player.GoTo("Switches");
        East.SetSwitches(Other.FloppySwitches);
        // The fuse's pattern belongs to this token but only counts after the alarm, so the step
        // has to stay at 0.
        East.SetSwitches(Own.FuseSwitches);
        Assert.Equal(0, SwitchStep);

        WalkUpTo("Set the switches for the fuse");
        Player.GoTo("Switches");
        East.SetSwitches(Other.FuseSwitches);
        East.SetSwitches(Own.FloppySwitches);
        Assert.Equal(FlickSwitchPuzzle.AlarmStep, SwitchStep);
        Player.GoTo("Peekhole");
        // Once the alarm is on, neither the other token's dial for the Vorrow nor this token's own
        // first code, already used, may count.
        foreach (var code in new[] { Other.VorrowDial, Own.DoorDials[0] })
        {
            East.TurnRingsTo(code);
            Assert.Equal(("Peekhole", PeekholeDoorPuzzle.AlarmStep), (Player.Where(), DoorStep));
        }
        // Shows that the wrong tries have left nothing behind that stops the right dial from
        // working.
        WalkThrough("Take the peekhole's fuse");
    }

    // Players dragged to look round the peekhole after the door had opened, and the drag began on a pointer and turned it.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void OnceTheDoorIsOpenADragOnAPointerLeavesTheRingsUntilTheAlarm(bool continued)
    {
        BeginAt("Shoo the mouse off the switches");
        if (continued)
            Player.QuitAndContinue();
        Player.GoTo("Peekhole");
        Player.Pass(3);
        var rings = Find.All<PeekholeRing>().ToList();
        // Copies index and rotation as values before the drags. Keeping only the rings would
        // compare them with themselves.
        var shown = rings.ConvertAll(ring => (ring.currentIndex, ring.Entity.LocalRotation));
        foreach (var ring in rings)
        {
            var (pivot, tip) = (Camera.Main!.WorldToScreen(Player.The("peekhole/dial").Position).XY(), Camera.Main!.WorldToScreen(ring.Tip).XY());
            Player.PressAt(tip);
            // Swings the finger 50 degrees clockwise, well past the 30 between two hours, so a
            // pointer that still followed it would show a change.
            Player.Trace(t => pivot + Rotations.Euler(0, 0, -50 * t).Turn((tip - pivot).WithZ(0)).XY(), seconds: 1);
            Player.Release();
            Player.Pass(1);
        }
        Assert.Equal(shown.Select(pair => pair.currentIndex), rings.Select(ring => ring.currentIndex));
        Assert.All(rings.Zip(shown), pair => Assert.True(Quaternion.Dot(pair.First.Entity.LocalRotation, pair.Second.LocalRotation) is > 0.999f or < -0.999f));

        // The rings have to turn again for this move, so a lock that outlasted the alarm would
        // fail here.
        WalkThrough("Take the peekhole's fuse");
    }

    /// <summary>
    /// The first case winds 20 degrees past the end and has to finish exactly at EndAngle, so the
    /// surplus must not carry the key further. The second stops 90 degrees short and must not be
    /// rounded up.
    /// </summary>
    [Theory]
    [InlineData(RotateBackKeyInteractable.EndAngle + 20, true)]
    [InlineData(RotateBackKeyInteractable.EndAngle - 90, false)]
    public void AKeyWoundQuicklyAndLetGoAtOnceOpensTheShuttersOnlyIfWoundAllTheWay(float degrees, bool opens)
    {
        BeginAt("Wind the shutters open");
        Player.GoTo("Peekhole");
        var key = Player.The("keyhole/key").Require<RotateBackKeyInteractable>();
        var (pivot, grip) = (key.ScreenPivot, Player.Aim("keyhole/key"));
        // Keeps the finger at least 60 pixels from the pivot, in the direction of the grip: a grip
        // 25 pixels out is traced at 60, one 90 out stays at 90. Close to the pivot, a few pixels
        // would already make a large angle.
        var arm = (grip - pivot).Direction() * MathF.Max(60, Vector2.Distance(grip, pivot));
        var turn = key.rotationIsInverted ? -degrees : degrees;
        Player.PressAt(grip);
        Player.Trace(t => pivot + Rotations.Euler(0, 0, turn * t).Turn(arm.WithZ(0)).XY(), seconds: 0.4f);
        Player.Release();
        Player.Pass(3);
        Assert.Equal(opens, key.CurrentAngle == RotateBackKeyInteractable.EndAngle);
    }

    // Players circled the key's bow and it wound only for a wide circle: the finger's turns were counted about the middle of the
    // plate, which from this view lies well off the bow, and a small circle's one and a half turns came short about it.
    [Theory]
    [InlineData(30)]
    [InlineData(45)]
    [InlineData(70)]
    [InlineData(120)]
    public void OneAndAHalfTurnsRoundTheKeysBowWindItHoweverWideTheCircle(float radius)
    {
        BeginAt("Wind the shutters open");
        Player.GoTo("Peekhole");
        var key = Player.The("keyhole/key").Require<RotateBackKeyInteractable>();
        // The lowest local Z is the face of the bow turned towards the player. Projecting that
        // point, and not the key's origin, centres the circle on the bow as it is seen.
        var front = key.Entity.Require<Visual>().LocalBounds.Min.Z;
        var bow = Camera.Main!.WorldToScreen(key.Entity.ToWorld(new Vector3(0, 0, front))).XY();
        // An inverted key winds the other way, so the sign flips. The extra 20 degrees make sure
        // that the end is reached, and the last check expects them to be dropped.
        var (arm, turn) = (new Vector3(radius, 0, 0), (key.rotationIsInverted ? -1 : 1) * (RotateBackKeyInteractable.EndAngle + 20));
        Player.PressAt(bow + arm.XY());
        Player.Trace(t => bow + Rotations.Euler(0, 0, turn * t).Turn(arm).XY(), seconds: 3);
        Player.Release();
        Player.Pass(2);
        Assert.Equal(RotateBackKeyInteractable.EndAngle, key.CurrentAngle);
    }

    [Fact]
    public void AContinuedGameFindsTheKeyWoundAsFarAsTheShuttersAreOpen()
    {
        BeginAt("Set the rings to code 1");
        var key = Player.The("keyhole/key");
        // A copy of the rotation, which outlives the key that is replaced by the Continue.
        var wound = key.LocalRotation;

        Player.QuitAndContinue();
        Player.GoTo("Peekhole");
        key = Player.The("keyhole/key");
        Assert.Equal(RotateBackKeyInteractable.EndAngle, key.Require<RotateBackKeyInteractable>().CurrentAngle);
        Assert.True(Quaternion.Dot(key.LocalRotation, wound) is > 0.999f or < -0.999f, "The key stands where it was let go.");
    }

    // Where on the key a drag starts, in the key's own units from its middle: the bow's ends, the shaft, and a margin beyond the bow.
    [Theory]
    [InlineData(0, 0.012f)]
    [InlineData(0, 0.032f)]
    [InlineData(-0.05f, 0)]
    [InlineData(0.04f, -0.03f)]
    [InlineData(0, -0.04f)]
    public void ADragStartedAnywhereOnTheKeyWindsItWithAClickForEachNotch(float right, float up)
    {
        BeginAt("Wind the shutters open");
        Player.GoTo("Peekhole");
        var key = Player.The("keyhole/key").Require<RotateBackKeyInteractable>();
        var heard = 0;
        // Counts the voices started with one of the key's notch clips, so other sounds during the
        // drag don't matter.
        Mixer.Current.VoiceStarted += voice => heard += key.notchClick!.clips.Contains(voice.Clip) ? 1 : 0;
        var grip = Camera.Main!.WorldToScreen(key.Entity.Position + key.Entity.Right * right + key.Entity.Up * up).XY();
        var pivot = key.ScreenPivot;
        var arm = (grip - pivot).Direction() * MathF.Max(60, Vector2.Distance(grip, pivot));
        Player.PressAt(grip);
        Player.Trace(t => pivot + Rotations.Euler(0, 0, -200 * t).Turn(arm.WithZ(0)).XY(), seconds: 1.5f);
        Player.Pass(0.3f);
        // Measured while the key is still held, so nothing that happens on release can hide a lag.
        // The finger went 200 degrees, and 30 either way are allowed.
        Assert.InRange(key.CurrentAngle, 170, 230);
        // For 200 degrees this means a click about every 25 to 40 degrees.
        Assert.InRange(heard, 5, 8);
        Player.Release();
    }

    [Fact]
    public void ATapOnTheKeyShowsHowToWindItUntilItIsHeldAgain()
    {
        BeginAt("Wind the shutters open");
        Player.GoTo("Peekhole");
        Assert.False(HintMarkers.IsOut(RotateBackKeyInteractable.WindHint));
        // The second round shows that holding the key only puts the hint away and that another tap
        // brings it back.
        for (var tap = 0; tap < 2; tap++)
        {
            Player.Tap("keyhole/key");
            Player.WaitFor($"the winding hand after tap {tap + 1}", () => HintMarkers.IsOut(RotateBackKeyInteractable.WindHint));
            Player.PressAt(Player.Aim("keyhole/key"));
            Player.Pass(0.3f);
            Assert.False(HintMarkers.IsOut(RotateBackKeyInteractable.WindHint));
            Player.Release();
        }
        WalkThrough("Wind the shutters open");
        Assert.False(HintMarkers.IsOut(RotateBackKeyInteractable.WindHint));
    }

    [Theory]
    [InlineData("Set the rings to code 1", 0)]
    [InlineData("Set the rings to code 3", 2)]
    public void ATakenCodeClicksAndLightsThePointersTheLastTurnedMost(string move, int stage)
    {
        BeginAt(move);
        Player.GoTo("Peekhole");
        var rings = Find.All<PeekholeRing>().ToList();
        // The length of the emission colour serves as brightness, which makes rings of different
        // colours comparable.
        float Glow(PeekholeRing ring) => ring.Entity.Require<MeshVisual>().MaterialOf(0).Emission.Rgb.Length();
        var rest = rings.ToDictionary(ring => ring, Glow);
        var latches = 0;
        var door = The<PeekholeDoorPuzzle>();
        Mixer.Current.VoiceStarted += voice => latches += door.codeTaken!.clips.Contains(voice.Clip) ? 1 : 0;
        PeekholeRing? last = null;
        // Remembers the ring that finished turning last. It has to be set before the brightness is
        // compared, since that looks the ring up as a key.
        foreach (var ring in rings)
            ring.onInteractableComplete += (_, turned) => last = (PeekholeRing)turned;

        East.TurnRingsTo(Own.DoorDials[stage]);
        Assert.Equal(1, latches);
        // Brightness relative to the ring's own rest: from 0.2 to 0.5 gives 2.5. The rest value
        // must not be zero.
        var lit = rings.ToDictionary(ring => ring, ring => Glow(ring) / rest[ring]);
        Assert.All(rings, ring => Assert.True(lit[ring] > 1.5f));
        // As the other rings are above 1.5 themselves, the last one has to shine at more than
        // three times its rest.
        Assert.All(rings.Where(ring => ring != last), ring => Assert.True(lit[last!] > 2 * lit[ring]));
        Player.Pass(2);
        Assert.All(rings, ring => Assert.Equal(rest[ring], Glow(ring), 3));
    }

    // The butterfly's first code points the triangle at 4 and the circle at 8, where the lens once hid both numbers. A pointer's
    // glass, in its cup, reaches no further than this from its tip; a number, no further than half its size from its middle.
    [Fact]
    public void InTheLensEveryNumberIsOnScreenAndClearOfThePointers()
    {
        const float glassReach = 0.022f;
        BeginAt("Set the rings to code 1", Token.Butterfly);
        WalkThrough("Set the rings to code 1");
        Assert.Equal("Lens", Player.Where());
        var numbers = Player.The("peekhole/dial").Children.Where(child => child.Name == "legend").ToList();
        Assert.Equal(PeekholeRing.Stops, numbers.Count);
        var screen = new Rectangle(Vector2.Zero, new Vector2(Screen.Width, Screen.Height));
        foreach (var number in numbers)
        {
            var label = number.Require<Label>();
            var (middle, reach) = OnScreen(number.Position, number.Up * label.FittedSize / 2);
            // Shrinks the screen by the number's reach, so that the whole number has to fit and
            // not just its middle. With a reach of 20 on a screen 1920 wide, the middle has to lie
            // between 20 and 1900.
            Assert.True(screen.Grown(new Vector2(-reach)).Contains(middle), $"{label.Text} is cut off at {middle}");
            foreach (var ring in Find.All<PeekholeRing>())
            {
                var (tip, glass) = OnScreen(ring.Tip, ring.Entity.Up * glassReach);
                Assert.True(screen.Grown(new Vector2(-glass)).Contains(tip), $"{ring.Entity.Name} is cut off at {tip}");
                // Treats glass and number as circles, which are clear of one another when their
                // middles are further apart than both radii together: more than 50 pixels for 30
                // and 20.
                Assert.True(Vector2.Distance(tip, middle) > glass + reach, $"{ring.Entity.Name} covers {label.Text}");
            }
        }
    }

    /// <summary>
    /// Projects a point and turns an offset from it into a length in pixels. The second argument is
    /// an offset, not a position, and the result holds only for the camera's present view.
    /// </summary>
    private static (Vector2 Middle, float Reach) OnScreen(Vector3 middle, Vector3 reach)
    {
        var camera = Camera.Main!;
        var point = camera.WorldToScreen(middle).XY();
        return (point, Vector2.Distance(point, camera.WorldToScreen(middle + reach).XY()));
    }

    [Fact]
    public void ARingTurnedQuicklyAndLetGoAtOnceStopsWhereTheFingerLeftIt()
    {
        BeginAt("Set the rings to code 1");
        Player.GoTo("Peekhole");
        var ring = Player.The("PeekholeRingTop").Require<PeekholeRing>();
        var start = ring.currentIndex;
        var taken = new[] { ring.beforePointer.currentIndex, ring.afterPointer.currentIndex };
        // Picks a direction in which neither of the next two hours is taken by a neighbouring
        // pointer, because pointers can't pass each other. First throws if both ways are blocked.
        var way = new[] { 1, -1 }.First(way => !taken.Contains(Hour(1, way)) && !taken.Contains(Hour(2, way)));
        TurnTheTopRing(60 * way, seconds: 0.1f);
        Player.Pass(2);
        Assert.Equal(Hour(2, way), ring.currentIndex);

        // Adds a full round before the remainder, which in C# would otherwise be negative: from
        // hour 1, two stops back among twelve give (1 - 2 + 12) % 12 = 11.
        int Hour(int stops, int way) => (start + stops * way + PeekholeRing.Stops) % PeekholeRing.Stops;
    }

    // On a slow machine a pointer dragged quickly over two hours or more was still gliding on to its stop when the next press
    // came, where the finger had let it go: the press missed it and looked round, or took it short of the stop.
    [Theory]
    [InlineData("PeekholeRingRight", 1)]
    [InlineData("PeekholeRingRight", 2)]
    [InlineData("PeekholeRingRight", 4)]
    [InlineData("PeekholeRingLeft", -2)]
    [InlineData("PeekholeRingLeft", -4)]
    public void APointerDraggedQuicklyToTheMarkOfAnHourAndTakenThereAtOnceGoesOnFromThatHour(string name, int hours)
    {
        BeginAt("Set the rings to code 1");
        Player.GoTo("Peekhole");
        var ring = Player.The(name).Require<PeekholeRing>();
        var (start, way) = (ring.currentIndex, Math.Sign(hours));
        var (pivot, tip) = (ring.ScreenPivot, Camera.Main!.WorldToScreen(ring.Tip).XY());
        // Where the tip would be after so many hours of 30 degrees, clockwise for positive counts.
        // It is worked out from the tip before the drag, so it doesn't follow a pointer that lags
        // behind.
        Vector2 Mark(int stops) => pivot + Rotations.Euler(0, 0, -30 * stops).Turn((tip - pivot).WithZ(0)).XY();

        Player.PressAt(tip);
        Player.MoveTo(Mark(hours), seconds: 0.15f);
        Player.Regrip(Mark(hours));
        Player.MoveTo(Mark(hours + way), seconds: 0.15f);
        Player.Release();
        Player.Pass(1);
        // One hour is added for the second drag: from hour 1, with -4 and then -1, the ring has to
        // stand at (1 - 5 + 12) % 12 = 8.
        Assert.Equal((start + hours + way + PeekholeRing.Stops) % PeekholeRing.Stops, ring.currentIndex);
    }

    [Theory]
    [InlineData(2, false)]
    [InlineData(2.7f, true)]
    [InlineData(5, true)]
    public void APointerTurnedIntoAnotherStopsBesideItAndSaysThatNoneCanPass(float stops, bool said)
    {
        BeginAt("Set the rings to code 1");
        Player.GoTo("Peekhole");
        var ring = Player.The("PeekholeRingTop").Require<PeekholeRing>();
        // The next pointer stands three hours ahead, so two hours are free. Turning 2 stops just
        // fills them without a caption, while 2.7 and 5 push into the neighbour.
        Assert.Equal(3, ring.afterPointer.currentIndex - ring.currentIndex);
        // The time grows with the distance, so the finger moves at the same speed in all three
        // cases: 0.6 for 2 stops, 1.5 for 5.
        TurnTheTopRing(30 * stops, seconds: 0.3f * stops);
        Player.Pass(1);

        Assert.Equal(ring.afterPointer.currentIndex - 1, ring.currentIndex);
        var caption = UISpaceText.instance;
        // The text alone isn't enough, as a caption that is no longer showing may still hold its
        // last words.
        Assert.Equal(said, caption.textShowing is not null && caption.talkText.Text == Term.Of("works.rings.blocked").Text);
    }

    [Fact]
    public void ThePeekholeGoesBackInOnceTheVorrowIsDrivenOff()
    {
        BeginAt("Put the key in the peekhole");
        var ring = Player.The("PeekholeRingTop");
        // Taken while the peekhole is still shut, as the measure for both distances below: more
        // than 0.02 when it is out, under 0.001 when it is back.
        var shut = ring.Position;
        WalkUpTo("Call the Vorrow and drive it off");
        Assert.True(Vector3.Distance(shut, ring.Position) > 0.02f);

        WalkThrough("Take the peekhole's fuse");
        Player.Pass(6);
        Assert.True(Vector3.Distance(shut, ring.Position) < 0.001f);
        Assert.False(Player.CanReach("Lens"));
    }

    [Fact]
    public void TheMouseKeepsTheSwitchesUntilItIsShooedAndWaitsByTheTank()
    {
        BeginAt("Shoo the mouse off the switches");
        Player.GoTo("Room");
        Player.LookFrom(Side.East);
        Assert.Equal(MouseAnimations.OnTheSwitches, MouseAnimations.instance.currentAnim);
        Assert.False(Player.CanReach("Switches"));

        WalkThrough("Take the blue floppy");
        Assert.Equal(MouseAnimations.ByTheTank, MouseAnimations.instance.currentAnim);
        // Shooing the mouse from the switches doesn't earn this achievement yet; the tap by the
        // tank does.
        Assert.False(Achievements[5]);
        Player.GoTo("Room");
        Player.LookFrom(Side.South);
        Player.Tap("Mouse/mouse");
        Assert.True(Achievements[5]);
        Player.WaitFor("the mouse to leave", () => !MouseAnimations.instance.figure.Active);
    }

    [Fact]
    public void APressOnTheSwitchesBesideTheMouseSendsItOffAndTheNextGoesToThem()
    {
        BeginAt("Shoo the mouse off the switches");
        Player.GoTo("Room");
        Player.LookFrom(Side.East);
        Player.Pass(4);
        var panel = Player.The("Switches");
        var box = panel.Require<HitBox>().WorldBounds;
        // A point on the panel a fifth of its height below the middle and three tenths of its Z
        // size to the side. It lies inside the box, whose edges are at half its size, but beside
        // the mouse.
        var corner = Camera.Main!.WorldToScreen(box.Centre + box.Size * new Vector3(0, -0.2f, 0.3f)).XY();

        Player.TapAt(corner);
        Player.Pass(1);
        Assert.NotEqual(MouseAnimations.OnTheSwitches, MouseAnimations.instance.currentAnim);
        // The same point is pressed again, so only the mouse's absence can explain why it now
        // leads to the switches.
        Player.TapAt(corner);
        Player.WaitFor("the switches", () => Player.Where() == "Switches");
    }

    /// <summary>The mouse waits by the fan at first, clear of every way into a close view.</summary>
    [Theory]
    [InlineData(Side.South)]
    [InlineData(Side.East)]
    [InlineData(Side.South + 30)]
    [InlineData(Side.East + 45)]
    public void APressOnTheMouseByTheFanReachesOnlyTheMouse(float side)
    {
        BeginAt("Put the key in the peekhole");
        Player.QuitAndContinue();
        Player.GoTo("Room");
        Player.LookFrom(side);
        Player.Pass(4);
        var mouse = Player.The("Mouse/mouse");
        var box = mouse.Require<HitShape>().LocalBounds;
        // From the overview a press on a way goes there, whatever stands in front of it.
        var marks = new[] { 0.3f, 0.5f, 0.7f };
        // Samples nine points, at 0.3, 0.5 and 0.7 of the mouse's width and height and halfway
        // through its depth. OfType drops the points without a zoom target, and the names that
        // remain would show in a failure which way was hit.
        var ways = marks.SelectMany(_ => marks, (x, y) => Camera.Main!.WorldToScreen(mouse.ToWorld(box.Min + box.Size * new Vector3(x, y, 0.5f))).XY())
            .Select(CameraRaycast.ZoomTargetAt).OfType<ZoomInteractable>().Select(way => way.Entity.Name);
        Assert.Empty(ways);
    }

    [Fact]
    public void AfterAContinueTheMouseCanBeChasedRoundAllItsStations()
    {
        BeginAt("Put the key in the peekhole");
        Player.QuitAndContinue();
        // The sides from which the mouse can be seen at its successive stations, in order. Three
        // lie on the east side, so a change to the stations has to be matched here.
        foreach (var side in new[] { Side.East, Side.East, Side.East, Side.West, Side.South })
        {
            Player.GoTo("Room");
            Player.LookFrom(side);
            Player.Pass(4);
            Player.Tap("Mouse/mouse");
            Assert.Equal("Room", Player.Where());
        }
        Assert.True(Achievements[5]);
    }

    // Clockwise as the player sees it, and let go at once.
    private void TurnTheTopRing(float degrees, float seconds)
    {
        var ring = Player.The("PeekholeRingTop");
        var (pivot, grip) = (Camera.Main!.WorldToScreen(ring.Position).XY(), Player.Aim("PeekholeRingTop"));
        Player.PressAt(grip);
        // A positive angle on screen runs anticlockwise, hence the minus. The arc keeps the
        // distance between grip and pivot, and t runs from 0 to 1, so the finger covers the whole
        // angle in the given time.
        Player.Trace(t => pivot + Rotations.Euler(0, 0, -degrees * t).Turn((grip - pivot).WithZ(0)).XY(), seconds);
        Player.Release();
    }
}
