/*
 * Plays the lens niche and the lens door through a simulated player and checks what the puzzle
 * reports afterwards. Each test walks a fresh bench up to a named move, then takes over by hand.
 * In the niche, CurrentPuzzleStep and the carousel's angle go together: steps 1 and 2 stand at 120
 * degrees and step 3 at 240. The door's tests follow IsShaking, the onBlownOpen event and the hint
 * ring instead.
 */
using Boxwick.Game.Levels.Level2_3D.Lens;
using Boxwick.Scenes.Level2_3D;
using Boxwick.Scenes.Workbench.Cabinet;
using Boxwick.Tools.Playing;

namespace Boxwick.Tests.Scenes.Level2_3D;

/// <summary>The lens niche and the lens door on the cabinet's workbench.</summary>
public sealed class LensTests
{
    /// <summary>
    /// These texts pick the move before which UpTo stops, so they must match the names in the
    /// bench's walkthrough.
    /// </summary>
    private const string SlideThePanels = "LensNiche: slide the panels apart";
    private const string ShakeTheDoor = "Lens: shake the door and watch it blow open";

    private Player player = null!;

    /// <summary>
    /// Looked up anew at each use, so a test that quits and continues reads the niche of the game
    /// now running.
    /// </summary>
    private static LensPuzzle Niche => Find.First<LensPuzzle>()!;

    private static LensDoor Door => Find.First<LensDoor>()!;

    /// <summary>
    /// A count of finished slides would take one panel slid twice for two panels. The step must
    /// stay 0 after the second slide, and the right panel then brings it to 1.
    /// </summary>
    [Fact]
    public void OnePanelSlidBackAndForthDoesNotOpenTheDoor()
    {
        player = Walk().UpTo(SlideThePanels);
        player.GoTo("LensNiche");
        var panel = player.The("lens-panel-left").Require<DisplaceInteractable>();
        player.SlideTo("lens-panel-left", 1);
        // Puts the finished panel back by hand: its travel to 0, its finished mark off and its hit
        // shape on, so that it can be slid to its end a second time.
        panel.lerpValue = 0;
        panel.SetIsFinished(false);
        panel.SetHittable(true);
        player.Pass(1);
        player.SlideTo("lens-panel-left", 1);
        player.Pass(1.2f);
        Assert.Equal(0, Niche.CurrentPuzzleStep);

        player.SlideTo("lens-panel-right", 1);
        player.Pass(1.2f);
        Assert.Equal(1, Niche.CurrentPuzzleStep);
        Assert.Equal(120, Niche.carousel.LocalEuler.Y, 1);
    }

    /// <summary>Panels let go past half their way, which look aside, run on into their ends and open the door.</summary>
    [Fact]
    public void PanelsLetGoPastHalfTheirWayRunOnAndOpenTheDoor()
    {
        player = Walk().UpTo(SlideThePanels);
        player.GoTo("LensNiche");
        player.SlideTo("lens-panel-left", 0.7f);
        player.SlideTo("lens-panel-right", 0.7f);
        player.Pass(1.2f);
        Assert.Equal(1, Niche.CurrentPuzzleStep);
        Assert.False(player.CanReach("lens-panel-left") || player.CanReach("lens-panel-right"));
    }

    /// <summary>
    /// The step and the lens have different thresholds. At 90 degrees the step is already 2 while
    /// the lens, interactables[3], stays disabled; at 190, past the half turn, it can be taken, and
    /// taking it brings step 3 and the carousel to 240.
    /// </summary>
    [Fact]
    public void TheHolderLetGoEarlySavesItsStepButFreesTheLensOnlyHalfRound()
    {
        player = Walk().UpTo("LensNiche: turn the holder half round");
        player.TurnTo("lens-holder", 90);
        Assert.Equal(2, Niche.CurrentPuzzleStep);
        Assert.False(Niche.interactables[3].Enabled);

        player.TurnTo("lens-holder", 190);
        Assert.True(Niche.interactables[3].Enabled);
        player.Take(CabinetItems.Lens);
        player.Pass(1.2f);
        Assert.Equal((3, 240), (Niche.CurrentPuzzleStep, Maths.Round(Niche.carousel.LocalEuler.Y)));
    }

    /// <summary>
    /// A panel slid aside alone is kept aside by a continued game, even one whose program was killed, and counts: the other panel alone
    /// then turns the door. Both came back shut, and the first could be slid again as if it had never been.
    /// </summary>
    [Fact]
    public void APanelSlidAsideAloneStaysAsideInAContinuedGameAndTheOtherOpensTheDoor()
    {
        player = Walk().UpTo(SlideThePanels);
        player.GoTo("LensNiche");
        player.SlideTo("lens-panel-left", 1);
        player.Pass(0.1f);
        // Read before the kill, as the continued game's panel is compared with this very place, to
        // within a thousandth.
        var aside = player.The("lens-panel-left").Position;

        player.QuitAndContinue(kill: true).Pass(1);
        player.GoTo("LensNiche");
        Assert.False(player.CanReach("lens-panel-left"));
        Assert.Equal(0, Vector3.Distance(aside, player.The("lens-panel-left").Position), 0.001f);
        Assert.Equal(0, Niche.CurrentPuzzleStep);
        player.SlideTo("lens-panel-right", 1);
        player.Pass(1.2f);
        Assert.Equal((1, 120), (Niche.CurrentPuzzleStep, Maths.Round(Niche.carousel.LocalEuler.Y)));
    }

    /// <summary>
    /// Restores the niche by setting the step and calling Initialize, without playing the moves.
    /// Step 1 leaves the holder live, step 2 the lens waiting, and step 3 neither, with the door a
    /// further 120 degrees round.
    /// </summary>
    [Theory]
    [InlineData(1, 120, true, false)]
    [InlineData(2, 120, false, true)]
    [InlineData(3, 240, false, false)]
    public void AContinuedGameLeavesThePanelsOpenAndStillAndTheDoorWhereItWas(int step, float turned, bool holderLive, bool lensWaiting)
    {
        player = Walk().UpTo(SlideThePanels);
        Niche.CurrentPuzzleStep = step;
        Niche.Initialize();
        player.Pass(0.5f);

        Assert.False(player.CanReach("lens-panel-left") || player.CanReach("lens-panel-right"));
        Assert.Equal(turned, Niche.carousel.LocalEuler.Y, 0.01f);
        Assert.Equal(holderLive, Niche.interactables[2].Enabled);
        Assert.Equal(lensWaiting, Niche.interactables[3].Enabled);
        // The lens is drawn at steps 1 and 2 and hidden at step 3, when it has been taken.
        Assert.Equal(step == 3, !Niche.interactables[3].Entity.Require<MeshVisual>().Enabled);
    }

    /// <summary>
    /// Ten seconds in the door's own view leave it shaking, so being there is not enough. The press
    /// then opens it, the event comes exactly once, and the player is moved out of that view.
    /// </summary>
    [Fact]
    public void TheShakingDoorOpensOnlyOnceSeenFromTheOverviewOrPressedFromItsOwnView()
    {
        player = Walk().UpTo(ShakeTheDoor);
        var opened = 0;
        Door.onBlownOpen += () => opened++;
        player.GoTo("Lens");
        player.Tap("shake-door");
        player.GoTo("LensDoor");
        player.Pass(10);
        Assert.True(Door.IsShaking);

        player.Tap("lens-door");
        player.Pass(2);
        Assert.Equal(1, opened);
        Assert.False(Door.IsShaking);
        Assert.NotEqual("LensDoor", player.Where());
    }

    // A player had read that a little door rattles, was drawn off by other things, and never came round to it.
    [Fact]
    public void AWhileIntoTheShakingARingOnTheDoorSaysWhereItIsUntilItBlowsOpen()
    {
        player = Walk().UpTo(ShakeTheDoor);
        player.GoTo("Lens");
        player.Tap("shake-door");
        player.GoTo("LensNiche");
        // Stops five seconds short of the delay, a margin that also has to cover the way to the
        // niche. The six seconds that follow pass the delay by at least one.
        player.Pass(LensDoor.RattleHintDelay - 5);
        Assert.False(HintMarkers.IsOut(LensDoor.RattleHint));
        player.Pass(6);
        Assert.True(HintMarkers.IsOut(LensDoor.RattleHint));

        player.GoTo("LensDoor");
        player.Tap("lens-door");
        player.Pass(2);
        Assert.False(Door.IsShaking || HintMarkers.IsOut(LensDoor.RattleHint));
    }

    /// <summary>
    /// From the niche the door is out of reach, and four seconds there do not open it either.
    /// </summary>
    [Fact]
    public void FromAnyOtherViewTheShakingDoorCannotBePressed()
    {
        player = Walk().UpTo(ShakeTheDoor);
        player.GoTo("Lens");
        player.Tap("shake-door");
        player.GoTo("LensNiche");
        player.Pass(4);
        Assert.False(player.CanReach("lens-door"));
        Assert.True(Door.IsShaking);
    }

    private static Walk Walk() => new(Walkthrough.Of(CabinetBench.Name)!, Token.Bee);
}
