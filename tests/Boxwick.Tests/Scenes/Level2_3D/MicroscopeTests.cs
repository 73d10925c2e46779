/*
 * Tests the alcove's microscope, the timed pump it wakes and the laboratory's idle movement, in
 * the scene itself and not on a bench. The microscope's tests call Begin first, which leaves the
 * player before it with a lens in hand. OpenTheMicroscope, PullTheKnob and LookIn then carry the
 * chain onward: valve, crank, button, knob, wheel, and the lens on the glass, which gives the
 * blood glass and opens the eyepiece. They share the player field and must run in that order,
 * since each link is freed by the one before.
 */
using Boxwick.Game.Levels.Level2_3D.Alcove;
using Boxwick.Game.Levels.Level2_3D.Lab;
using Boxwick.Game.Levels.Level2_3D.Microscope;
using Boxwick.Scenes.Level2_3D;
using Boxwick.Scenes.Level2_3D.Microscope;
using Boxwick.Tools.Playing;

namespace Boxwick.Tests.Scenes.Level2_3D;

/// <summary>The alcove's microscope: its chain in order, the view through its eyepiece, and the ways in and out of that view.</summary>
public sealed class MicroscopeTests
{
    /// <summary>
    /// In the order they are freed, so that the link at an index in the chain test frees the name
    /// at the same index here. The valve is left out, as nothing has to free it.
    /// </summary>
    private static readonly string[] Chain =
        [MicroscopeStation.CrankName, MicroscopeStation.ButtonName, MicroscopeStation.KnobName, MicroscopeStation.WheelName, MicroscopePuzzle.GlassName];

    private Player player = null!;

    private static ZoomMicroscopePuzzle Eyepiece => Find.First<ZoomMicroscopePuzzle>()!;

    private static PipeTimingPuzzle TimedPump => Find.First<PipeTimingPuzzle>()!;

    [Fact]
    public void EachLinkOfTheChainIsFreedOnlyByTheOneBefore()
    {
        Begin();
        Action[] links =
        [
            () => player.TurnTo(MicroscopeStation.ValveName, RotateBackInteractable.EndAngle - 10),
            () => player.TurnTo(MicroscopeStation.CrankName, MicroscopeStation.CrankEnd),
            () => player.Tap(MicroscopeStation.ButtonName),
            PullTheKnob,
            () => player.TurnTo(MicroscopeStation.WheelName, MicroscopeStation.WheelEnd),
        ];
        // Before link 2, the button, the knob, wheel and glass must all be unarmed, while the
        // crank and button may be armed. The new link therefore has to free its own part and none
        // further on.
        foreach (var (index, link) in links.Index())
        {
            Assert.All(Chain.Skip(index), name => Assert.False(Armed(name), $"{name} is armed before link {index}."));
            link();
            // The timed pump's door opens out of sight, so the caption says so.
            if (index == 2)
                Assert.Equal(Term.Of("cabinet.timed-pump.woke").Text, UISpaceText.instance.talkText.Text);
            player.Pass(index == 2 ? 4.5f : 3);
        }
        Assert.True(player.The("blood-drop").Active);
        Assert.Equal(1, TimedPump.CurrentPuzzleStep);
        Assert.False(player.The(MicroscopeStation.KnobName).Require<InteractableBase>().Enabled);

        player.Use(CabinetItems.Lens, on: MicroscopePuzzle.GlassName);
        player.Pass(0.5f);
        // The lens is still held after its use on the glass, so it is not spent.
        Assert.True(player.Holds(CabinetItems.BloodGlass) && player.Holds(CabinetItems.Lens));
        Assert.True(player.The("MicroscopeEye").Active);
    }

    /// <summary>
    /// The sideways drag comes first and must leave the knob at 0, from where the second drag is
    /// measured. That one turns it a degree for every ten pixels: on a screen 1000 high, a drag of
    /// -200 gives about -20.
    /// </summary>
    [Fact]
    public void TheKnobTurnsOnlyAsTheFingerRisesOrFalls()
    {
        Begin();
        OpenTheMicroscope();
        var knob = player.The(MicroscopeStation.KnobName).Require<RotateDisplaceInteractable>();
        player.Drag(MicroscopeStation.KnobName, new Vector2(0.3f * Screen.Width, 0), 1);
        player.Pass(0.5f);
        Assert.Equal(0, knob.GetCurrentRotation(), 0.01f);
        player.Drag(MicroscopeStation.KnobName, new Vector2(0, -0.2f * Screen.Height), 1);
        player.Pass(0.5f);
        Assert.Equal(-0.2f * Screen.Height / 10, knob.GetCurrentRotation(), 1.5f);
    }

    /// <summary>
    /// The knob is already pulled when the button is pressed again. The press must neither enable
    /// it anew, nor take back the wheel it freed, nor move the pump on from step 1.
    /// </summary>
    [Fact]
    public void ASecondPressOfTheButtonFreesTheKnobNoMoreAndLeavesTheTimedPumpAlone()
    {
        Begin();
        OpenTheMicroscope();
        PullTheKnob();
        player.Tap(MicroscopeStation.ButtonName);
        player.Pass(5);
        Assert.False(player.The(MicroscopeStation.KnobName).Require<InteractableBase>().Enabled);
        Assert.True(Armed(MicroscopeStation.WheelName));
        Assert.Equal(1, TimedPump.CurrentPuzzleStep);

        // Heard twice, one press would start a run and fail it at once.
        player.GoTo("Alcove");
        // The finger stays down until Release, so the text is read while the run is still going.
        player.PressAt(player.Aim("pump-hold"));
        player.Pass(0.5f);
        Assert.Equal("?", TimedPump.countDownText.Text);
        player.Release();
    }

    // Players took the shown count for a reading of their own hold, and its arrow for "hold longer", and lost run after run.
    [Fact]
    public void ALostRunOfTheTimedPumpBringsALineOnItsCountsUntilTheNextPressOrTheWayOut()
    {
        Begin();
        OpenTheMicroscope();
        player.GoTo("TimedPump");
        player.Hold("pump-hold", 0.3f);
        player.Pass(2);
        Assert.True(HintMarkers.IsOut(PipeTimingPuzzle.RetryHint));

        // The ring must go while the finger is still down, before this run has an outcome. Letting
        // go after 0.3 seconds loses again and brings it back, which leaves a ring for the way out
        // to clear.
        player.PressAt(player.Aim("pump-hold"));
        player.Pass(0.3f);
        Assert.False(HintMarkers.IsOut(PipeTimingPuzzle.RetryHint));
        player.Release();
        player.Pass(2);
        Assert.True(HintMarkers.IsOut(PipeTimingPuzzle.RetryHint));

        player.GoTo("Alcove");
        player.Pass(0.5f);
        Assert.False(HintMarkers.IsOut(PipeTimingPuzzle.RetryHint));
    }

    [Fact]
    public void TheSliderHidesTheShownLayerOnceAndShowsOnlyTheLastWhenLetGo()
    {
        Begin();
        LookIn();
        var slider = player.The(MicroscopeStation.SliderName).Require<IndexSliderInteractable>();
        // A tap without a slide must leave the first layer showing.
        player.Tap(MicroscopeStation.SliderName);
        player.Pass(0.5f);
        Assert.Equal([true, false, false], Shown());

        player.SlideToNotch(MicroscopeStation.SliderName, MicroscopeStation.Magnifications - 1);
        player.Pass(0.5f);
        Assert.Equal([false, false, true], Shown());
        Assert.Equal(2, Eyepiece.ShownIndex);
        Assert.True(slider.canBeInteractedWith);
        // Full alpha on every sprite shows that the layer has come in completely and was not left
        // partly faded.
        Assert.All(Eyepiece.levelParents[2].AllInChildren<SpriteVisual>(), sprite => Assert.Equal(1, sprite.Color.A));
    }

    [Fact]
    public void TheButtonLeadsOutToTheRoomAndTheEyepieceCanBeLookedIntoAgain()
    {
        Begin();
        LookIn();
        Assert.False(CameraManager3D.instance.CanZoomOut);
        Assert.False(Find.First<PostEffects>()!.Enabled);
        // Held in the eyepiece, which has its own way out, the back arrow would ignore every click, so it is not shown.
        player.Pass(1);
        var arrow = Find.First<CameraZoomArrow>()!;
        Assert.False(arrow.IsOffered || arrow.Entity.Require<UiImage>().RayTarget);
        Assert.True(arrow.Entity.Require<UiImage>().Color.A < 0.01f);

        player.Tap(MicroscopeStation.LeaveName);
        player.WaitFor("the room", () => player.Where() == "Room");
        Assert.True(CameraManager3D.instance.CanZoomOut && Find.First<PostEffects>()!.Enabled);

        // The blood glass is already held, so this goes straight to the eyepiece without working
        // the chain again.
        LookIn();
        Assert.Equal("Slide", player.Where());
    }

    /// <summary>
    /// The block goes up after the tap, so it meets the jump and not the tap itself. The player
    /// must then stand at MicroscopeEye with the way back open, and a later look must still reach
    /// Slide.
    /// </summary>
    [Fact]
    public void AJumpIntoTheEyepieceThatIsRefusedLeavesTheWayBackOpenAndTheEyepieceToBeTriedAgain()
    {
        Begin();
        OpenTheMicroscope();
        PullTheKnob();
        player.TurnTo(MicroscopeStation.WheelName, MicroscopeStation.WheelEnd);
        player.Use(CabinetItems.Lens, on: MicroscopePuzzle.GlassName);
        player.GoTo("Microscope");
        player.Tap("MicroscopeEye");
        // Whatever holds the camera where it is when the jump is due, such as a flight under way, refuses the jump.
        CameraManager3D.instance.IsBlockingTransitioning = true;
        player.Pass(1.5f);
        CameraManager3D.instance.IsBlockingTransitioning = false;
        Assert.Equal("MicroscopeEye", player.Where());
        Assert.True(CameraManager3D.instance.CanZoomOut);
        player.StepBack();
        Assert.Equal("Room", player.Where());

        LookIn();
        Assert.Equal("Slide", player.Where());
    }

    [Fact]
    public void TheLabsLampsLightOneAtATimeNowAndThenAndItsHosesSway()
    {
        player = Arrivals.Visit(SceneIds.PastLevel2);
        var activity = Find.First<LabRoomActivity>()!;
        var (most, ever, swayed) = (0, false, false);
        var rest = activity.hoses.Select(static hose => hose.LocalRotation).ToList();
        // Samples the room once a second for a minute. The highest count of lit lamps must be
        // exactly 1: none would mean they never light, two that they overlap.
        for (var second = 0; second < 60; second++)
        {
            player.Pass(1);
            var lit = activity.flickBtns.Count(static lamp => lamp.Entity.Active);
            (most, ever) = (Math.Max(most, lit), ever || lit > 0);
            // The absolute dot product of two rotations is the cosine of half the angle between
            // them, so below 0.9999 means a turn of more than about 1.6 degrees. The absolute
            // value is needed because a quaternion and its negative are the same rotation.
            swayed |= activity.hoses.Where((hose, index) => MathF.Abs(Quaternion.Dot(hose.LocalRotation, rest[index])) < 0.9999f).Any();
        }
        Assert.Equal(1, most);
        Assert.True(ever && swayed);
    }

    /// <summary>
    /// Sets up by hand what the chain needs in a new game: the blood's ways switched on, and a
    /// spare lens hung on the microscope as a pick-up. The player has to be at the microscope
    /// before taking it.
    /// </summary>
    private void Begin()
    {
        player = Arrivals.NewGame(SceneIds.PastLevel2, Token.Bee);
        player.The("blood-ways").Active = true;
        var lens = player.The("microscope").NewChild("spare-lens", new Model { { Materials.Glass, Shape.Cylinder(0.02f, 0.006f).Facing() } }, new Vector3(-0.22f, 0.02f, -0.1f));
        lens.Add(new HitBox { Size = new Vector3(0.05f, 0.05f, 0.03f) });
        lens.AsPickUp(CabinetItems.Lens);
        player.GoTo("Microscope");
        player.Take(CabinetItems.Lens);
    }

    /// <summary>
    /// Expects the chain untouched and the player at the microscope. The waits let each link free
    /// the next before it is used; at the end the knob is free and the timed pump is at step 1.
    /// </summary>
    private void OpenTheMicroscope()
    {
        player.TurnTo(MicroscopeStation.ValveName, RotateBackInteractable.EndAngle - 10);
        player.Pass(1);
        player.TurnTo(MicroscopeStation.CrankName, MicroscopeStation.CrankEnd);
        player.Pass(3);
        player.Tap(MicroscopeStation.ButtonName);
        player.Pass(4.5f);
    }

    /// <summary>
    /// One pull may not finish the knob: at a degree for every ten pixels, a screen 1000 high gives
    /// some 35 degrees a pull. It stops as soon as the knob is finished and gives up after three
    /// without failing, so a knob left short shows in the caller's next step.
    /// </summary>
    private void PullTheKnob()
    {
        for (var pull = 0; pull < 3 && !player.The(MicroscopeStation.KnobName).Require<InteractableBase>().GetIsFinished(); pull++)
        {
            player.Drag(MicroscopeStation.KnobName, new Vector2(0, -0.35f * Screen.Height), 1.5f);
            player.Pass(0.5f);
        }
    }

    /// <summary>
    /// Holding the blood glass means the chain is done, and it is skipped. Otherwise the chain must
    /// still be untouched, as right after Begin. Ends in the Slide view.
    /// </summary>
    private void LookIn()
    {
        if (!player.Holds(CabinetItems.BloodGlass))
        {
            OpenTheMicroscope();
            PullTheKnob();
            player.TurnTo(MicroscopeStation.WheelName, MicroscopeStation.WheelEnd);
            player.Use(CabinetItems.Lens, on: MicroscopePuzzle.GlassName);
        }
        player.GoTo("Microscope");
        player.Tap("MicroscopeEye");
        player.WaitFor("the view through the eyepiece", () => player.Where() == "Slide");
        player.Pass(0.3f);
    }

    /// <summary>
    /// True when the part has an enabled interactable and can also be reached from where the player
    /// now stands, so the answer depends on the view.
    /// </summary>
    private bool Armed(string name) => player.The(name).Get<InteractableBase>() is { Enabled: true } && player.CanReach(name);

    private bool[] Shown() => [.. Eyepiece.levelParents.Select(static layer => layer.Active)];
}
