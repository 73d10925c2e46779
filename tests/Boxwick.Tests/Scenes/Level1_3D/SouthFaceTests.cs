/*
 * Drives a simulated player through the panel, slider, matchbox, fan, terminal and teeth puzzles
 * and checks what they show, accept and remember. Each test first fills the shared player field:
 * WalkUpTo plays the walkthrough as far as a named move, Begin starts a new game at one place, and
 * OpenTheTeeth builds on Begin to unlock the teeth. Moves, Sunk and the flicker check read that
 * field, so they work only after one of those three. Several tests quit and continue midway, then
 * look their components up again to see what survived.
 */
using Boxwick.Game.Levels.Level1_3D.Fan;
using Boxwick.Game.Levels.Level1_3D.Matchbox;
using Boxwick.Game.Levels.Level1_3D.Panel;
using Boxwick.Game.Levels.Level1_3D.Sliders;
using Boxwick.Game.Levels.Level1_3D.Teeth;
using Boxwick.Game.Levels.Level1_3D.Terminal;
using Boxwick.Scenes.Chapter1;
using Boxwick.Scenes.Level1_3D;
using Boxwick.Tools.Playing;
using Boxwick.Tools.Walkthroughs.Level1_3D;

namespace Boxwick.Tests.Scenes.Level1_3D;

/// <summary>The family panel, the sliders, the fan and the teeth.</summary>
public sealed class SouthFaceTests
{
    /// <summary>
    /// Null until WalkUpTo or Begin assigns it, so a helper that reads it sooner throws.
    /// </summary>
    private Player player = null!;

    /// <summary>
    /// Built on each use, so it drives whichever player the setup has put in the field.
    /// </summary>
    private SouthMoves Moves => new(player);

    // The bar at the screen's right edge covered the last of the flame sliders beside the panel, which players tried to set from there.
    [Fact]
    public void ThePanelsViewShowsTheFlameSlidersWholeAndClearOfTheBar()
    {
        Begin(Token.Bee, "Panel");
        var bank = player.The("sliders/bank");
        var bounds = bank.Require<Visual>().LocalBounds;
        // Each 0 picks the minimum and each 1 the maximum, so (1, 0) is the corner at Max.X and
        // Min.Y; all four lie in the plane of Min.Z.
        foreach (var (x, y) in new[] { (0, 0), (0, 1), (1, 0), (1, 1) })
        {
            var corner = new Vector3(x == 0 ? bounds.Min.X : bounds.Max.X, y == 0 ? bounds.Min.Y : bounds.Max.Y, bounds.Min.Z);
            var point = Camera.Main!.WorldToScreen(Vector3.Transform(corner, bank.LocalToWorld)).XY();
            Assert.True(point.X > 0 && point.X < Screen.Width && point.Y > 0 && point.Y < Screen.Height, $"A corner of the sliders is off the screen at {point}.");
            // Being on the screen is not enough, since interface drawn over the corner would still
            // hide it and take the press.
            Assert.True(UiPointer.TopAt(point) is null, $"A corner of the sliders at {point} is under {UiPointer.TopAt(point)?.Entity}.");
        }
    }

    [Fact]
    public void AKnobFittedEarlyStaysFittedAndItsLampStopsWhenItIsTurned()
    {
        WalkUpTo("Fit the match");
        // The camera is put straight at the puzzle's own node instead of travelling by GoTo, and
        // the pause lets it settle before the match is used.
        CameraManager3D.instance.SetCameraNode(The<PaintingComputerPuzzle>().myNode, overrideCheck: true);
        player.Pass(2);
        player.Use(WorksItems.Match, on: "match-socket");
        player.GoTo("Room");
        Assert.Equal(2, The<PaintingComputerPuzzle>().CurrentPuzzleStep);

        player.QuitAndContinue();
        // Looked up after the continue, so that the checks read the lamps of the resumed game.
        var lamps = The<ButtonLights>();
        // Seeing the red lamp lit once proves that it was blinking before the knob is turned;
        // without this, the darkness checked at the end would prove nothing.
        player.WaitFor("a blink", () => lamps.redButton.Material.EmissionOn);
        player.GoTo("Panel");
        player.Tap("match-knob");
        player.Pass(1);
        Assert.True(lamps.greenButton.Material.EmissionOn);
        // The condition lasts while the sound is off and the red lamp is dark. It has to outlast
        // the patience of 3, so one beep or blink in that time fails the test.
        Assert.False(player.WaitWhile(() => !lamps.myAudio.IsPlaying && !lamps.redButton.Material.EmissionOn, patience: 3));
    }

    [Theory]
    [InlineData(0.3f, false)]
    [InlineData(0.6f, true)]
    public void ATrayLetGoMoreThanHalfOpenSlidesOutAndOffersTheMatch(float share, bool opens)
    {
        WalkUpTo("Open the matchbox");
        player.GoTo("Matchbox");
        player.SlideTo("match-tray", share);
        player.Pass(1);
        // Checks both ways: a tray let go at 0.3 must not reach step 1, and one let go at 0.6
        // must.
        Assert.Equal(opens, The<MatchPuzzle>().CurrentPuzzleStep == 1);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void TheSolvedPanelShowsItsSymbolsAndArmsTheSlidersEvenIfLeftAtOnce(int token)
    {
        var clues = Clues.For(token);
        WalkUpTo("Set the four paintings", (Token)token);
        Moves.SetFlaps(clues.Paintings);
        // The sliders are not yet armed right after the last flap, so quitting here catches the
        // game between the solution and its effect, and the continue has to supply that effect.
        Assert.False(The<SliderPuzzle1>().activated);

        player.QuitAndContinue();
        Assert.True(The<SliderPuzzle1>().activated);
        // Index counts places from 0 while the flaps are named from 1, so the band at place 0 is
        // looked for on flap-1.
        foreach (var (place, symbol) in clues.Bands.Index())
        {
            var shown = player.The($"flap-{place + 1}").AllInChildren<MeshVisual>().Where(part => part.Enabled);
            // Exactly two meshes may be enabled, the corner card first and the symbol's card
            // second; a leftover third one, or the other order, fails.
            Assert.Equal([Card($"corner-{place}"), Card($"clue-{symbol}".ToLowerInvariant())],
                shown.Select(part => part.SharedMaterial!.Texture));
        }

        static Texture Card(string name) => Sheet.Load("future/flaps")[name];
    }

    [Fact]
    public void ImpatientTapsNeverLeaveHalfAPictureBehind()
    {
        WalkUpTo("Turn the knob");
        player.Tap("match-knob");
        var flap = player.The("flap-1").Require<PaintingFlipInteractable>();
        // The flap is not ready at once after the knob is turned. The index is read only after
        // this loop, so that these early taps do not upset the count below.
        while (!flap.IsReady)
            player.Tap(flap.Entity);
        var before = flap.CurrentIndex;
        player.Tap(flap.Entity);
        player.Tap(flap.Entity);
        player.Pass(2);

        // Both taps count though no pause parts them, and the index wraps at six pictures: from 5
        // it ends at 1.
        Assert.Equal((before + 2) % 6, flap.CurrentIndex);
        var picture = flap.allFlipObjects[flap.CurrentIndex];
        // Only the two halves of the current picture may be enabled, so a half left over from an
        // earlier picture shows up as an extra entry.
        Assert.Equal([picture.Lower, picture.Upper], flap.Entity.AllInChildren<Visual>().Where(part => part.Enabled));
    }

    [Fact]
    public void EachSliderCodeWorksOnlyInItsTurnAndForItsToken()
    {
        Begin(Token.Bee, "Sliders");
        var sliders = The<SliderPuzzle1>();
        // The right code set before ActivateSlider has no effect, and the step stays at 0.
        Moves.SetSliders(Clues.Bee.SmokeSliders);
        Assert.Equal(0, sliders.CurrentPuzzleStep);

        sliders.ActivateSlider();
        // Wrong in three ways: the scroll's code while the scroll is not enabled, the other
        // token's code, and this token's fuse code before its turn.
        foreach (var wrong in new[] { Clues.ScrollSliders, Clues.Butterfly.SmokeSliders, Clues.Bee.FuseSliders })
            Moves.SetSliders(wrong);
        Assert.Equal(1, sliders.CurrentPuzzleStep);
        Assert.False(player.CanReach("shelf/scroll"));

        Moves.SetSliders(Clues.Bee.SmokeSliders);
        player.Take(WorksItems.Battery);
        // Called by the test itself, as ActivateSlider was, instead of playing the moves that lie
        // between the battery and the fuse code.
        sliders.canPickUpFuse();
        player.QuitAndContinue();
        Assert.All(The<SliderPuzzle1>().interactables.Cast<IndexSliderInteractable>(), slider => Assert.Equal(0, slider.CurrentIndex));

        player.GoTo("Sliders");
        Moves.SetSliders(Clues.Bee.FuseSliders);
        // Quits with the fuse code just set, so the resumed game must still offer the fuse and
        // must not bring the battery back.
        player.QuitAndContinue();
        Assert.False(player.CanReach("shelf/battery"));
        player.Take(WorksItems.Fuse, from: "slider-fuse");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheScrollCanBeTakenUntilItIsWithdrawn(bool withdrawn)
    {
        Begin(Token.Butterfly, "Sliders");
        The<SliderPuzzle1>().EnableScroll();
        Moves.SetSliders(Clues.ScrollSliders);
        // The point is found while the scroll is still out, because a withdrawn scroll may give
        // nothing to aim at; both cases then press the same spot.
        var scroll = player.Aim("shelf/scroll");
        if (withdrawn)
            The<SliderPuzzle1>().DisableScroll();
        player.TapAt(scroll);
        player.Pass(1);
        Assert.Equal(!withdrawn, AchievementManager.instance.GetScrollValues()[0]);
    }

    [Fact]
    public void TheSlideMayBeTakenBeforeTheKeyButOnlyAtTheSheet()
    {
        WalkUpTo("Take the key");
        Assert.False(The<FanPuzzle1>().dia.Enabled);
        player.GoTo("Sheet");
        player.Take(WorksItems.Slide);

        player.QuitAndContinue();
        Assert.False(player.CanReach("loose-slide"));
        player.Take(WorksItems.Key);
        player.GoTo("Room");
        // The slide and the key are both taken by now, in the reverse of the usual order, and that
        // must leave the zoomed node disabled.
        Assert.False(The<FanPuzzle1>().zoomedNode.Enabled);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void EachRightToothSinksTheNextUpperOneAndAWrongOneStartsOver(int token)
    {
        var clues = Clues.For(token);
        OpenTheTeeth((Token)token);
        // Two right teeth and then tooth 2 as the wrong third. Three upper teeth would be sunk
        // after the right ones, and the mistake brings that back to the one that shows at the
        // start.
        Moves.PressTeeth([.. clues.LowerTeeth[..2], 2]);
        Assert.Equal([clues.UpperTeeth[0]], Sunk("upper"));
        Assert.Empty(Sunk("lower"));

        for (var i = 0; i < clues.LowerTeeth.Length; i++)
        {
            // Before press i the first i + 1 upper teeth are down: i already named and one waiting
            // to be named. Sunk lists them by number, hence the Order.
            Assert.Equal(clues.UpperTeeth[..(i + 1)].Order(), Sunk("upper"));
            AssertOnlyTheToothToNameFlickers(clues.UpperTeeth[..i], clues.UpperTeeth[i]);
            Assert.False(AchievementManager.instance.GetLevel13DAchievements()[4]);
            Moves.PressTeeth(clues.LowerTeeth[i]);
        }
        player.Pass(2);
        Assert.True(AchievementManager.instance.GetLevel13DAchievements()[4]);
        Assert.False(player.CanReach("lower-1"));
    }

    [Fact]
    public void OnceTheTeethAreNamedTheTerminalSaysThatBoneIsDoneAndHowToTickItOff()
    {
        WalkUpTo("Confirm BONE");
        var terminal = ComputerPuzzle.instance;
        player.Read(TerminalScreen.DoorMenu);
        Assert.Contains("BONE: done.", terminal.screenText.Text);
        Assert.True(terminal.hints[0].Active);
        // Naming the teeth does not move the terminal on by itself; the step changes only once the
        // door is confirmed below.
        Assert.Equal(TerminalStep.DoorMenu, terminal.CurrentPuzzleStep);

        player.ConfirmDoor(0);
        Assert.NotEqual(TerminalStep.DoorMenu, terminal.CurrentPuzzleStep);
        Assert.DoesNotContain("BONE: done.", terminal.screenText.Text);
    }

    [Fact]
    public void TheHandThatShowsHowToDragTheSlidersLeavesTheirFiguresClear()
    {
        WalkUpTo("Set the sliders to the red flames");
        player.GoTo("Sliders");
        player.WaitFor("the hint", () => HintMarkers.IsOut("Sliders"));
        var marker = Find.All<TutorialObject>().First(marker => marker.identifier == "Sliders").Entity;
        // The list pattern takes a text of exactly one character from 0 to 4, which leaves out
        // longer legends and empty ones. The count below makes sure that the figures were really
        // found.
        var figures = Find.All<Label>().Where(label => label.Entity.Name == "legend" && label.Text is [>= '0' and <= '4']
            && label.Entity.IsInside(player.The("sliders/bank"))).ToList();
        Assert.Equal(10, figures.Count);
        for (var step = 0; step < Clock.StepsIn(2); step++)
        {
            player.Step();
            // Parts faded to 0.1 or less are passed over, as they hide nothing.
            var shown = marker.AllInChildren<Visual>().Where(visual => visual.IsRunning && visual.Alpha > 0.1f).Select(ScreenBox).ToList();
            // The figures stand between the slots, and the ring and the hand beside the last slot, to the right of them all.
            var figuresEnd = figures.Max(figure => ScreenBox(figure).Centre.X);
            Assert.All(shown, box => Assert.True(box.Centre.X > figuresEnd + 20, $"A part of the hint at {box.Centre} lies over the figures."));
        }
    }

    [Fact]
    public void TheTeethSayWhichRowIsTheirsToPressAndWhichThePartners()
    {
        OpenTheTeeth(Token.Bee);
        Assert.All(new[] { "upper-rule", "lower-rule" }, rule => Assert.Null(Reading.Of(player.The(rule)).Complaint));
    }

    [Fact]
    public void NeitherAWrongToothNorASecondUnlockingLeavesTheHatchHalfOpen()
    {
        OpenTheTeeth(Token.Bee);
        Moves.PressTeeth(Clues.Bee.LowerTeeth[0]);
        // The calls come close together, Open 0.8 after MoveDoor and Reset 0.1 after that, so that
        // each can break into a movement still under way.
        TeethPuzzle.instance.MoveDoor();
        player.Pass(0.8f);
        TeethPuzzle.instance.Open();
        player.Pass(0.1f);
        TeethPuzzle.instance.Reset();
        player.Pass(2);

        Assert.True(Maths.Near(TeethPuzzle.OpenPosition, TeethPuzzle.instance.door.LocalPosition));
        Moves.PressTeeth(Clues.Bee.LowerTeeth[0]);
        // One is the tooth that is down from the start, the other the answer to this press, so the
        // reset row plays on as usual.
        Assert.Equal(2, Sunk("upper").Count());
    }

    // The fan stands on the table at the corner, in sight from two sides of the machine.
    [Theory]
    [InlineData(Side.East)]
    [InlineData(Side.South)]
    public void SteppingBackFromTheFanFindsTheRoomFromTheSideWhereItWasTapped(float side)
    {
        WalkUpTo("Mount the battery");
        player.GoTo("Room");
        player.LookFrom(side);
        var fan = Find.All<CameraNode>().Single(node => node.Entity.Name == "Fan");
        player.TapAt(Sight.Of(fan.Entity).Point ?? throw new StuckException("The fan is out of reach."));
        // Arriving is not enough: the camera must also be free to move again, or the step back
        // could be lost.
        player.WaitFor("the fan", () => player.Where() == "Fan" && CameraManager3D.instance.CanMove());
        player.StepBack();

        var camera = CameraManager3D.instance;
        var away = camera.Entity.Position - camera.baseNode!.rotationChild.Position;
        Assert.Equal("Room", player.Where());
        // Atan2 of X over Z gives the bearing of the camera from the room's pivot, 0 along +Z and
        // 90 along +X, and it may be 5 degrees off the side at most.
        Assert.InRange(Maths.AngleBetween(MathF.Atan2(away.X, away.Z) * Maths.ToDegrees, side), -5, 5);
    }

    private static T The<T>() where T : Component => Find.First<T>(includeInactive: true)!;

    private static Rectangle ScreenBox(Visual visual) => Camera.Main!.ScreenAreaOf(visual.LocalBounds, visual.Entity.LocalToWorld).Area;

    /// <summary>
    /// Stops short of the named move, which is left for the test to make.
    /// </summary>
    private void WalkUpTo(string move, Token token = Token.Bee) => player = new Walk(new WorksWalkthrough(), token).UpTo(move);

    private void Begin(Token token, string node)
    {
        player = new WorksWalkthrough().Begin(token);
        player.GoTo(node);
    }

    /// <summary>
    /// Unlocks the teeth by calling Open from the terminal, which spares playing the moves before
    /// it. Step 0 confirms that the row awaits its first tooth before the player goes there.
    /// </summary>
    private void OpenTheTeeth(Token token)
    {
        Begin(token, "Terminal");
        TeethPuzzle.instance.Open();
        player.Pass(2);
        Assert.Equal(0, TeethPuzzle.instance.CurrentPuzzleStep);
        player.GoTo("Teeth");
        player.Pass(2);
    }

    // Sunk teeth already named keep a steady light below the least of the flicker, so no still view mistakes one for the other.
    private void AssertOnlyTheToothToNameFlickers(int[] named, int toName)
    {
        float Seen(int number) => player.The($"upper-{number}").Require<Visual>().Color.R;
        // Starting from the opposite extremes lets the first reading replace both.
        var (least, most) = (float.MaxValue, float.MinValue);
        for (var step = 0; step < Clock.StepsIn(1); step++)
        {
            player.Step();
            (least, most) = (MathF.Min(least, Seen(toName)), MathF.Max(most, Seen(toName)));
            // Checked on every step, since a named tooth that flickered only now and then would
            // slip past a single look.
            Assert.All(named, number => Assert.Equal(TeethPuzzle.DoneBrightness, Seen(number), 3));
        }
        Assert.True(most - least > 0.5f, "the tooth to name does not flicker");
        Assert.True(least > TeethPuzzle.DoneBrightness + 0.3f);
    }

    /// <summary>
    /// Runs through the numbers from 1 to 10 in rising order and reads the buttons only when
    /// enumerated, so the result is the state at the moment of the check.
    /// </summary>
    private IEnumerable<int> Sunk(string row) =>
        Enumerable.Range(1, 10).Where(number => player.The($"{row}-{number}").Require<PressButtonInteractable>().currentState);
}
