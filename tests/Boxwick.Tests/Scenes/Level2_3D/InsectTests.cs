using Boxwick.Game.Levels.Level2_3D.Characters;
using Boxwick.Game.Levels.Level2_3D.Gears;
using Boxwick.Game.Levels.Level2_3D.Room;
using Boxwick.Game.Levels.Level2_3D.Printer;
using Boxwick.Scenes.Chapter2;
using Boxwick.Scenes.Level2_3D;
using Boxwick.Scenes.Level2_3D.Printer;
using Boxwick.Tools.Playing;
using Boxwick.Tools.Walkthroughs;

namespace Boxwick.Tests.Scenes.Level2_3D;

/// <summary>The insect's round of the cabinet, tapped by pointer where it rests.</summary>
public class InsectTests
{
    private const float Flight = 6;

    private static BeeAnimations Bee => Find.First<BeeAnimations>(includeInactive: true)!;

    private static PrinterCodeBehaviour Hub => Find.First<PrinterCodeBehaviour>()!;

    /// <summary>The crown compartment, in the crown's mounting place.</summary>
    private const string Hatch = "crown/crown";

    private static Player SentOff(Token token)
    {
        var player = Arrivals.NewGame(SceneIds.PastLevel2, token);
        player.GoTo("Printer");
        foreach (var code in (PrinterCode[])[Clues.Greeting, Clues.Board])
        {
            foreach (var button in code.Buttons)
                player.Tap(PrinterModule.KeyName(button));
            player.Pass(3.6f);
        }
        player.StepBack();
        player.Pass(Flight);
        return player;
    }

    /// <summary>The board's code again, which calls it out from the printer, and the player steps back to see it go.</summary>
    private static void SendAgain(Player player)
    {
        player.GoTo("Printer");
        foreach (var button in Clues.Board.Buttons)
            player.Tap(PrinterModule.KeyName(button));
        player.Pass(3.6f);
        player.StepBack();
        player.Pass(Flight);
    }

    private static void TapAt(Player player, string node)
    {
        player.GoTo(node);
        player.Tap(Bee.Entity);
        player.Pass(Flight);
    }

    [Theory]
    [InlineData(Token.Bee, "Move6")]
    [InlineData(Token.Butterfly, "Move6_Butterfly")]
    internal void ItRestsAtEachStopUntilTappedAndSettlesInTheCompartmentWhichShutsOnIt(Token token, string intoTheCompartment)
    {
        var player = SentOff(token);
        // By the time it gets there the gear door is down and the crown's gear taken.
        Find.First<GearPickUpPuzzle>()!.Activate();
        player.GoTo("Crown");
        player.Tap(Hatch);
        player.Pass(1);
        player.Take(CabinetItems.Gear, from: "crown-gear");
        Assert.Equal("Move1", Bee.beeMovementAnimator.StateName);
        Assert.True(Bee.canBeInteractedWith);
        TapAt(player, "Piano");
        TapAt(player, "GearPanel");
        Assert.Equal(("Move3", 3), (Bee.beeMovementAnimator.StateName, Bee.currentAnim));
        Bee.PlaySecondBeeAnimation();
        player.Pass(Flight);
        TapAt(player, "EarSliders");
        Assert.True(Hub.hasBee);

        var armed = 0;
        Bee.HatchArmed += () => armed++;
        player.GoTo("Printer");
        foreach (var label in "XYZ123")
            player.Tap(PrinterModule.KeyName(PrinterCode.Labels.IndexOf(label, StringComparison.Ordinal)));
        player.Pass(Flight);
        Assert.Equal((intoTheCompartment, false, 1), (Bee.beeMovementAnimator.StateName, Hub.hasBee, armed));

        var hatch = player.The(Hatch).Require<AnimationInteractable>();
        Assert.True(hatch.IsArmedToClose);
        player.GoTo("Crown");
        player.Tap(Hatch);
        player.Pass(2);
        Assert.Equal((AnimationInteractable.ReverseState, "MoveToLensDoor"), (hatch.Entity.Require<AnimationMachine>().StateName, Bee.beeMovementAnimator.StateName));
    }

    // Over the piano it rested under the view's top edge, and players could neither see it there nor nudge it on.
    // Waiting inside the printer, it poked its feelers through the first page, where players read them as marks over the words.
    [Theory]
    [InlineData(Token.Bee)]
    [InlineData(Token.Butterfly)]
    internal void WaitingInsideThePrinterItStaysWhollyBehindThePage(Token token)
    {
        var player = Arrivals.NewGame(SceneIds.PastLevel2, token);
        player.GoTo("Printer");
        player.Pass(1);
        var page = player.The("slot/paper");
        var parts = Bee.Entity.AllInChildren<MeshVisual>().Where(static part => part.Enabled).ToList();
        Assert.NotEmpty(parts);
        foreach (var part in parts)
        {
            var (least, most) = (part.WorldBounds.Min, part.WorldBounds.Max);
            for (var corner = 0; corner < 8; corner++)
            {
                var point = new Vector3((corner & 1) == 0 ? least.X : most.X, (corner & 2) == 0 ? least.Y : most.Y, (corner & 4) == 0 ? least.Z : most.Z);
                Assert.True(page.ToLocal(point).Z > 0, $"{part.Entity.Name} stands out in front of the page.");
            }
        }
    }

    [Fact]
    public void WhereItRestsItsViewShowsItWholeAndATapOnItsMiddleFindsIt()
    {
        var player = SentOff(Token.Bee);
        foreach (var rest in (string[])["Piano", "GearPanel"])
        {
            player.GoTo(rest);
            player.Pass(1);
            var middle = Camera.Main!.WorldToScreen(Bee.Entity.ToWorld(new Vector3(0, 0.01f, 0))).XY();
            const float margin = 80;
            Assert.True(middle.X > margin && middle.X < Screen.Width - margin && middle.Y > margin && middle.Y < Screen.Height - margin,
                $"At {rest} it rests at {middle} on the screen.");
            Assert.Same(Bee, CameraRaycast.instance.CheckInteractable(middle));
            TapAt(player, rest);
        }
    }

    [Fact]
    public void ATapOnItFromTheOverviewTakesTheCameraToItsRestAndTheNextTapThereSendsItOn()
    {
        var player = SentOff(Token.Bee);
        foreach (var (rest, sent) in (ReadOnlySpan<(string, int)>)[("Piano", 2), ("GearPanel", 3)])
        {
            if (!CameraManager3D.instance.IsAtBaseNode)
                player.StepBack();
            player.Pass(3);
            var side = Find.All<CameraNode>().Single(node => node.Entity.Name == rest).RestDirection;
            player.LookFrom(MathF.Atan2(side.X, side.Z) * Maths.ToDegrees);
            player.Tap(Bee.Entity);
            player.Pass(3);
            Assert.Equal((rest, sent - 1), (player.Where(), Bee.currentAnim));
            player.Tap(Bee.Entity);
            player.Pass(Flight);
            Assert.Equal(sent, Bee.currentAnim);
        }
    }

    /// <summary>
    /// Sent round again after a Continue once the gear panel is done, a tap on it from the overview, at its rest on the panel's door,
    /// still goes to the panel's own view, where its pollen is read whole: the view above cut the pictures off at its foot.
    /// </summary>
    [Fact]
    public void SentRoundAgainOnceTheGearsAreDoneItsRestOnTheDoorIsSeenFromThePanelsOwnView()
    {
        var player = new Walk(Walkthrough.Of(SceneIds.PastLevel2)!, Token.Butterfly).UpTo("Window: seat the gems and hold the golden cube");
        player.QuitAndContinue();
        SendAgain(player);
        TapAt(player, "Piano");
        player.StepBack();
        player.Pass(3);
        player.LookFrom(90);
        player.Tap(Bee.Entity);
        player.Pass(3);
        Assert.Equal("GearPanel", player.Where());
        var pollen = Reading.Of(player.The("gear-panel/pollen"));
        Assert.True(pollen.Legible, pollen.Complaint);
    }

    /// <summary>
    /// Neither the insect's round nor its pollen is kept over a Continue: the page tells the player to send the board's code again, and
    /// that calls it out from the start and lets the round go on, however far the printer has got since.
    /// </summary>
    [Fact]
    public void AContinuedRoundIsCalledOutAfreshByTheBoardsCode()
    {
        var player = SentOff(Token.Bee);
        TapAt(player, "Piano");
        player.GoTo("Printer");
        foreach (var button in Clues.MazeCode.Buttons)
            player.Tap(PrinterModule.KeyName(button));
        player.Pass(3.6f);
        Assert.Equal(("Move2", true), (Bee.beeMovementAnimator.StateName, player.The("piano/pollen").Active));

        player.QuitAndContinue();
        player.Pass(1);
        Assert.False(Bee.Entity.Active && Bee.canBeInteractedWith);
        Assert.False(player.The("piano/pollen").Active);
        SendAgain(player);
        Assert.Equal(("Move1", true), (Bee.beeMovementAnimator.StateName, player.The("piano/pollen").Active));
        TapAt(player, "Piano");
        TapAt(player, "GearPanel");
        Assert.Equal(3, Bee.currentAnim);
        Assert.All((string[])["piano/pollen", "gear-panel/pollen", "pump/pollen"], patch => Assert.True(player.The(patch).Active, patch));
    }

    [Fact]
    public void HiddenOnThePrinterItNoLongerCountsThereAndStillReachesTheWindow()
    {
        var player = SentOff(Token.Bee);
        TapAt(player, "Piano");
        TapAt(player, "GearPanel");
        Bee.PlaySecondBeeAnimation();
        player.Pass(Flight);
        TapAt(player, "EarSliders");
        Assert.True(Hub.hasBee);

        Bee.DisableBee();
        Assert.False(Hub.hasBee);
        Bee.beeMovementAnimator.SetTrigger("Move6");
        Bee.TriggerBeeToLensDoor();
        player.Pass(2);
        Bee.TriggerBeeToEnd();
        player.Pass(Flight);
        Assert.Equal("BeeEnd", Bee.beeMovementAnimator.StateName);
        Assert.True(Bee.beeAtStainedGlas);
    }

    // A player who had the page's words searched the cabinet for the flier while it waited on the glass above them.
    [Fact]
    public void AWhileAfterItLandsOnTheGlassARingOnItAsksForATapUntilItIsTapped()
    {
        var player = Arrivals.NewGame(SceneIds.PastLevel2, Token.Butterfly);
        Bee.TriggerBeeToEnd();
        player.WaitFor("the flier on the glass", () => Bee.beeAtStainedGlas, patience: Flight);
        player.Pass(BeeAnimations.GlassHintDelay - 5);
        Assert.False(HintMarkers.IsOut(BeeAnimations.GlassHint));
        player.Pass(6);
        Assert.True(HintMarkers.IsOut(BeeAnimations.GlassHint));

        player.GoTo("Window");
        player.Tap(Bee.Entity);
        player.Pass(1);
        Assert.False(HintMarkers.IsOut(BeeAnimations.GlassHint));
    }

    [Fact]
    public void ATapAtTheWindowBurstsItOnceAndTapsInFlightDoNothing()
    {
        // As a game continued after the lens door has blown open sends it, from inside the printer.
        var player = Arrivals.NewGame(SceneIds.PastLevel2, Token.Butterfly);
        player.GoTo("Window");
        Bee.TriggerBeeToEnd();
        player.Pass(2);
        Bee.Interact(Vector2.Zero);
        player.Pass(Flight);
        Assert.Equal((1, false), (Bee.currentAnim, Bee.beeAtStainedGlasComplete));
        var (started, burst) = (0, 0);
        Bee.EndStarted += () => started++;
        Bee.Dissolved += () => burst++;

        player.Tap(Bee.Entity);
        Bee.ClickBee();
        player.Pass(5);
        Assert.Equal((1, 1), (started, burst));
        Assert.True(Bee.finalBeeLightUp.Entity.Active);
        Assert.All(Bee.butterflyWings, wing => Assert.True(wing.Enabled));
    }
}
