using Boxwick.Game.Core.Interactables.Sliders;
using Boxwick.Game.Levels.Level2_3D.Ear;
using Boxwick.Game.Levels.Level2_3D.Peekhole;
using Boxwick.Scenes.Workbench.Cabinet;
using Boxwick.Tools.Playing;
using static Boxwick.Tools.Walkthroughs.Workbench.CabinetBenchWalkthrough;
using Clues = Boxwick.Scenes.Chapter2.Clues;

namespace Boxwick.Tests.Scenes.Level2_3D;

/// <summary>The ear hoist on the cabinet's workbench: the crank and the lift, the two settings of the sliders, and a continued game.</summary>
public sealed class EarHoistTests
{
    private const string CrankUp = "EarHoist: crank the ear up and away";
    private const string SetTheCode = "EarHoist: set the sliders to the code";

    private Player player = null!;

    private static EarPanelPuzzle Panel => Find.First<EarPanelPuzzle>()!;

    private static EarLeverRotateInteractable Crank => Panel.lever;

    // Players hung the ear, moved the hook a little or only up, and took the hoist to be done with or stuck.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AWhileAfterTheEarIsHungAHandOnTheLeverAsksForTheLiftUntilItHasRun(bool continued)
    {
        player = Walk().UpTo("EarHoist: crank the hook down to the ear");
        if (continued)
        {
            TutorialManager.instance.DeactivateHint(EarPanelPuzzle.LiftHint);
            player.QuitAndContinue();
            player.GoTo("EarHoist");
        }
        player.Pass(10);
        Assert.False(HintMarkers.IsOut(EarPanelPuzzle.LiftHint));
        player.WaitFor("the hand on the lever", () => HintMarkers.IsOut(EarPanelPuzzle.LiftHint), patience: 10);
        player.Pass(3);
        Assert.Equal(Term.Of("cabinet.hint.ear-lift").Text, TutorialManager.instance.screenText.Text);

        // Gripped, the hook stands halfway down its tube: the hand turns to the up arrow.
        HoldCrank(player, 55, 1);
        player.WaitFor("the hand towards raising", () => HintMarkers.IsOut(EarLeverRotateInteractable.RaiseHint), patience: 3);
        Assert.False(HintMarkers.IsOut(EarPanelPuzzle.LiftHint));
        HoldCrank(player, -55, 4);
        player.WaitFor("the lift to end", () => Panel.CurrentPuzzleStep >= 2, patience: 8);
        Assert.False(HintMarkers.IsOut(EarPanelPuzzle.LiftHint) || HintMarkers.IsOut(EarLeverRotateInteractable.RaiseHint));
    }

    // The lever's first lesson and the lift's hand went round the same path at once, each with its own line.
    [Theory]
    [InlineData(EarPanelPuzzle.LiftHint, true)]
    [InlineData(EarPanelPuzzle.LiftHint, false)]
    [InlineData(EarLeverRotateInteractable.RaiseHint, false)]
    public void TheLiftsHandAndLineTakeThePlaceOfTheLeversFirstLesson(string lift, bool lessonFirst)
    {
        const string Lesson = "EarCrankTurn";
        player = Walk().UpTo("EarHoist: crank the hook down to the ear");
        if (lessonFirst)
        {
            player.Tap("ear-crank");
            player.WaitFor("the lever's lesson", () => HintMarkers.IsOut(Lesson));
        }
        if (lift == EarLeverRotateInteractable.RaiseHint)
            HoldCrank(player, 55, 1);
        player.WaitFor("the lift's hand", () => HintMarkers.IsOut(lift), patience: 20);
        if (!lessonFirst)
            player.Tap("ear-crank");
        player.Pass(2);

        Assert.Equal((false, true), (HintMarkers.IsOut(Lesson), HintMarkers.IsOut(lift)));
        var words = lift == EarPanelPuzzle.LiftHint ? "cabinet.hint.ear-lift" : "cabinet.hint.ear-raise";
        Assert.Equal(Term.Of(words).Text, TutorialManager.instance.screenText.Text);
        Assert.True(TutorialManager.instance.screenText.RenderAlpha > 0.9f, "The lift's line has faded.");
    }

    [Fact]
    public void TheCrankIsFinishedOnlyWhenTheLiftHasRunToItsEnd()
    {
        player = Walk().UpTo(CrankUp);
        var finishedEarly = false;
        HoldCrank(player, -55, 0);
        player.PressAt(player.Aim("ear-crank"));
        for (var frame = 0; frame < 60 * 8 && Panel.CurrentPuzzleStep < 2; frame++)
        {
            player.Step();
            finishedEarly |= Crank.GetIsFinished() && Panel.CurrentPuzzleStep < 2;
        }
        player.Release();
        HoldCrank(player, -55, 4);
        player.WaitFor("the lift to end", () => Panel.CurrentPuzzleStep >= 2, patience: 8);

        Assert.False(finishedEarly);
        Assert.True(Crank.GetIsFinished());
        Assert.True(Find.First<PeekholeUnlockPuzzle>()!.CanOpen(3));
        Assert.True(Panel.DoorLit);
    }

    /// <summary>
    /// A player grabs the crank as the camera settles on it, before the flight has handed the view back: the press was once taken for
    /// a look round, and the whole drag was lost. Now the crank takes it at the hand-back, and the camera stays where it comes to rest.
    /// </summary>
    [Fact]
    public void ACrankGrabbedAsTheCameraSettlesOnItTurnsAndTheCameraDoesNot()
    {
        player = Walk().UpTo("EarHoist: crank the hook down to the ear");
        var node = Find.All<CameraNode>().Find(found => found.Entity.Name == "EarHoist")!;
        player.GoTo("EarHoist");
        player.Pass(1);
        var camera = Camera.Main!.Entity;
        var (rest, grip) = (camera.Position, player.Aim("ear-crank"));
        player.StepBack();
        player.Pass(1);

        CameraManager.instance.SetCameraNode(node);
        player.WaitFor("the camera to come near", () => Vector3.Distance(camera.Position, rest) < 0.08f, patience: 3);
        Assert.NotEqual(E_InteractionMode.Interacting, InteractionManager.instance.currentInteractionMode);
        var pivot = Camera.Main!.WorldToScreen(player.The("ear-crank").Position).XY();
        player.PressAt(grip);
        player.Trace(t => pivot + Rotations.Euler(0, 0, -40 * t).Turn((grip - pivot).WithZ(0)).XY(), 0.6f);
        player.Pass(0.5f);

        Assert.True(Crank.GetCurrentRotation() > 15, $"The crank stands at {Crank.GetCurrentRotation()}.");
        Assert.True(Vector3.Distance(camera.Position, rest) < 0.001f);
        player.Release();
    }

    [Fact]
    public void LetGoTheCrankSwingsBackAndTheHookStops()
    {
        player = Walk().UpTo("EarHoist: crank the hook down to the ear");
        var hook = player.The("ear-hook");
        HoldCrank(player, 40, 0.3f);
        var angles = new List<float>();
        for (var frame = 0; frame < 40; frame++)
        {
            player.Step();
            angles.Add(Crank.GetCurrentRotation());
        }
        var height = hook.LocalPosition.Y;
        player.Pass(1);

        Assert.Equal(0, Crank.GetCurrentRotation(), 0.5f);
        Assert.All(angles.Zip(angles.Skip(1)), pair => Assert.True(MathF.Abs(pair.Second - pair.First) <= 7.01f));
        Assert.Equal(height, hook.LocalPosition.Y, 0.002f);
    }

    /// <summary>
    /// The hook grips the ear while the player still holds the lever over towards lowering. The stop that then holds the lever must
    /// ease it back, as a lever is let go, rather than snap it there in one frame.
    /// </summary>
    [Fact]
    public void GrippedWhileHeldTowardsLoweringTheLeverEasesBackToItsStop()
    {
        player = Walk().UpTo("EarHoist: crank the hook down to the ear");
        var pivot = Camera.Main!.WorldToScreen(player.The("ear-crank").Position).XY();
        var grip = player.Aim("ear-crank");
        player.PressAt(grip);
        player.Trace(t => pivot + Rotations.Euler(0, 0, -55 * t).Turn((grip - pivot).WithZ(0)).XY(), 0.3f);
        var angles = new List<float>();
        for (var frame = 0; frame < 60 * 8 && !Crank.IsHeldBack; frame++)
        {
            player.Step();
            angles.Add(Crank.GetCurrentRotation());
        }
        Assert.True(Crank.IsHeldBack, "The hook never gripped the ear.");
        for (var frame = 0; frame < 60; frame++)
        {
            player.Step();
            angles.Add(Crank.GetCurrentRotation());
        }
        player.Release();

        Assert.All(angles.Zip(angles.Skip(1)), pair => Assert.True(MathF.Abs(pair.Second - pair.First) <= 7.01f, $"{pair.First} to {pair.Second}"));
        Assert.InRange(angles[^1], 0, EarLeverRotateInteractable.LoweringStop + 0.5f);
    }

    /// <summary>
    /// Early in the lift the ear will not be lowered again. A player who tried saw nothing happen and took the hoist for stuck; now the
    /// lever meets a stop a few degrees over, so that it plainly refuses. Further up it lowers the ear as far as that stretch.
    /// </summary>
    [Fact]
    public void CrankedBackEarlyInTheLiftTheLeverMeetsAStopAndTheEarStaysSilent()
    {
        player = Walk().UpTo(CrankUp);
        HoldCrank(player, -55, 0.4f);
        var height = player.The("ear-hook").LocalPosition.Y;
        var most = float.MinValue;
        var pivot = Camera.Main!.WorldToScreen(player.The("ear-crank").Position).XY();
        var grip = player.Aim("ear-crank");
        player.PressAt(grip);
        player.Trace(t => pivot + Rotations.Euler(0, 0, -55 * t).Turn((grip - pivot).WithZ(0)).XY(), 0.3f);
        for (var frame = 0; frame < 60; frame++)
        {
            player.Step();
            most = MathF.Max(most, Crank.GetCurrentRotation());
        }
        player.Release();
        Assert.True(Crank.ear1.NormalisedTime < 0.3f);
        Assert.False(player.The("ear-lift").Require<SoundSource>().Volume > 0);
        Assert.InRange(most, 1, EarLeverRotateInteractable.LoweringStop);
        player.Pass(1);
        Assert.Equal(height, player.The("ear-hook").LocalPosition.Y, 0.002f);

        HoldCrank(player, -55, 1.2f);
        var raised = player.The("ear-hook").LocalPosition.Y;
        HoldCrank(player, 55, 0.5f);
        Assert.True(player.The("ear-hook").LocalPosition.Y < raised - 0.02f, "Further up the lever lowers the ear.");
    }

    // A player dragged a knob from 3 to the mark of 1 and it stopped at 2: the knob moved slower than the finger.
    [Theory]
    [InlineData(3, 1)]
    [InlineData(0, 4)]
    [InlineData(4, 0)]
    public void AKnobDraggedToTheMarkOfANotchStopsThere(int from, int to)
    {
        player = Walk().UpTo(SetTheCode);
        player.GoTo("EarHoist");
        var slider = player.The("ear-slider-1").Require<IndexSliderInteractable>();
        Vector2 OnScreen() => Camera.Main!.WorldToScreen(slider.Entity.Position).XY();
        slider.SetIndex(to);
        player.Pass(1.5f);
        var mark = OnScreen();
        slider.SetIndex(from);
        player.Pass(1.5f);
        player.DragFrom(OnScreen(), mark - OnScreen(), 0.6f);
        player.Pass(1);
        Assert.Equal(to, slider.CurrentIndex);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void OnlyTheTokensFirstSettingShowsTheCode(int token)
    {
        player = Walk(token).UpTo(SetTheCode);
        player.Pass(1);
        SetSliders(player, Clues.For(1 - token).EarSliders);
        Assert.Equal(2, Panel.CurrentPuzzleStep);
        SetSliders(player, Clues.For(token).EarSliders);
        Assert.Equal(3, Panel.CurrentPuzzleStep);
    }

    /// <summary>
    /// Until the box turns, its arrows look up and back under the hood; an eye anywhere above the board in front of it, from the
    /// platform's height down to a glance of forty degrees, meets the hood on the way to every arrow. Turned, they face the panel's view.
    /// </summary>
    [Fact]
    public void TheArrowsAreUnderTheHoodFromAboveUntilTheBoxHasTurnedToShowThem()
    {
        player = Walk().UpTo(SetTheCode);
        player.Pass(1);
        var hood = player.The("ear-box-hood").AllInChildren<Visual>().Select(visual => visual.WorldBounds).Aggregate((a, b) => a.Including(b));
        var arrows = Arrows("bee").Concat(Arrows("butterfly")).Select(arrow => arrow.Position).ToList();
        var box = player.The("ear-box").Position;
        var outwards = Vector3.Normalize((hood.Centre - box) with { Y = 0 });
        var along = Vector3.Cross(Vector3.UnitY, outwards);
        Assert.Equal(12, arrows.Count);
        foreach (var elevation in new[] { 40f, 55f, 70f, 85f })
        {
            foreach (var aside in new[] { -0.4f, 0, 0.4f })
            {
                var (cos, sin) = (MathF.Cos(elevation * MathF.PI / 180), MathF.Sin(elevation * MathF.PI / 180));
                var eye = box + (outwards * cos + Vector3.UnitY * sin) * 1.3f + along * aside;
                Assert.All(arrows, arrow => Assert.True(hood.Crosses(eye, arrow), $"An arrow shows from {elevation} degrees up, {aside} m aside."));
            }
        }

        SetSliders(player, Clues.Bee.EarSliders);
        player.Pass(2.5f);
        var view = Camera.Main!.Entity.Position;
        Assert.All(Arrows("bee"), arrow => Assert.False(hood.Crosses(view, arrow.Position)));
        Assert.All(Arrows("bee"), arrow => Assert.True(Reading.Of(arrow).Legible, Reading.Of(arrow).Complaint));

        IEnumerable<Entity> Arrows(string token) => Enumerable.Range(0, 6).Select(index => player.The($"ear-code-{token}/arrow-{index}"));
    }

    [Fact]
    public void AfterTheEndCodeTheGemSettingRevealsTheGemEvenWithoutTheCodeAndTheCodeSettingNoLonger()
    {
        player = Walk().UpTo(SetTheCode);
        player.Pass(1);
        SetSliders(player, Clues.Bee.BloodSliders);
        Assert.Equal(2, Panel.CurrentPuzzleStep);

        Panel.GemReady();
        SetSliders(player, Clues.Bee.EarSliders);
        Assert.Equal(2, Panel.CurrentPuzzleStep);
        SetSliders(player, Clues.Bee.BloodSliders);
        Assert.Equal(4, Panel.CurrentPuzzleStep);
        Assert.True(Panel.interactables[1].Enabled);
    }

    [Theory]
    [InlineData(2, true)]
    [InlineData(3, false)]
    public void AContinuedGameSendsTheInsectInOnlyIfTheLiftWasTheLastThingDone(int step, bool flies)
    {
        player = Walk().UpTo("EarHoist: hang the ear on the hook");
        var lifted = 0;
        Panel.onEarLifted += () => lifted++;
        Panel.CurrentPuzzleStep = step;
        Panel.Initialize();
        player.Pass(2);

        Assert.Equal(flies ? 1 : 0, lifted);
        Assert.True(Panel.DoorLit);
        Assert.True(Crank.GetIsFinished());
        Assert.True(player.CanReach("ear-slider-1"));
    }

    private static Walk Walk(int token = 0) => new(Walkthrough.Of(CabinetBench.Name)!, (Token)token);
}
