/*
 * Plays the theatre, the cracked wall and the soul's ending by pointer, first as one whole run and
 * then piece by piece. NewWalk builds the bench for a given token, and UpTo brings a test to the
 * move it wants to vary. The theatre's CurrentPuzzleStep tells how far the show has come, while
 * the wall's progress is read from its crack index and from which pieces are active.
 */
using Boxwick.Game.Levels.Level2_3D.Spares;
using Boxwick.Scenes.Level2_3D.Spares;
using Boxwick.Scenes.Workbench.Cabinet;
using Boxwick.Scenes.Workbench.Kinds;
using Boxwick.Tools.Playing;
using static Boxwick.Tools.Walkthroughs.Workbench.SoulBenchWalkthrough;

namespace Boxwick.Tests.Scenes.Workbench;

/// <summary>The toy theatre, the wall that cracks and the soul's ending, on their bench.</summary>
public class SoulBenchTests
{
    private static Walk NewWalk(Token token = Token.Bee, bool continued = false) =>
        new(Walkthrough.Of(SoulBench.Name)!, token) { ContinueEachMove = continued };

    /// <summary>
    /// A property, so the puzzle is looked up at each use and only after NewWalk has built the
    /// scene.
    /// </summary>
    private static TheaterPuzzle Theatre => Find.First<TheaterPuzzle>()!;

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void TheTheatreGivesItsHookAndTheSoulsEndingBreaksTheWallByPointer(bool butterfly, bool continued)
    {
        var token = butterfly ? Token.Butterfly : Token.Bee;
        var player = NewWalk(token, continued).ToEnd();

        Assert.Equal((4, true), (Theatre.CurrentPuzzleStep, Theatre.bee.Active));
        // The bee in the theatre shows only in a game played with the bee token.
        Assert.Equal(token == Token.Bee, player.The("theatre-insect/bee").Active);
        Assert.Empty(InventorySystem.instance.interactables);

        var wall = Find.First<EndCracks>()!;
        Assert.True(wall.finalCrack.Active && wall.rubble.Active && wall.fadeText.Active);
        Assert.Equal(1, wall.fadeImg.Color.A);
        // Run on by taps, the third crack opened the fourth; the rest came with the ending. A continued game forgets the taps.
        Assert.Equal(!continued, wall.crack3.TrueForAll(static piece => piece.Active));

        var ending = Find.First<SoulEndAnimation>()!;
        // By the end the camera must hang two levels below the ending's entity, so that it is
        // carried along with it.
        Assert.Same(ending.Entity, Camera.Main!.Entity.Parent!.Parent);
        Assert.Equal((1f, 0.3764706f), (ending.volume.Grain, ending.beam.Color.R));
        var room = player.The("Workroom");
        Assert.True(room.Position.Y > 0.3f, $"the room has floated up: {room.Position} {ending.roomAnim.StateName}");
    }

    [Fact]
    public void TheCrankWindsNoFurtherBackThanItsStartNorPastTwoAndAQuarterTurns()
    {
        var player = NewWalk().UpTo("ToyTheatre: theatre-crank");
        player.GoTo("ToyTheatre");
        var crank = player.The("theatre-crank").Require<RotateBackTheaterInteractable>();

        player.TurnTo("theatre-crank", -90);
        player.Pass(1);
        // The step is compared less 1, so the expected 0 means that the show is still at step 1.
        Assert.Equal((0f, 0), (crank.CurrentAngle, Theatre.CurrentPuzzleStep - 1));

        // Nearly two turns, yet not enough to finish. The next turn asks for 200 degrees too many
        // and must stop exactly at Wound, which moves the show to step 2.
        player.TurnTo("theatre-crank", 700);
        player.Pass(1);
        Assert.Equal(700, crank.CurrentAngle, 3f);
        Assert.False(crank.GetIsFinished());

        player.TurnTo("theatre-crank", Winding + 200);
        player.Pass(1);
        Assert.Equal((RotateBackTheaterInteractable.Wound, true, 2), (crank.CurrentAngle, crank.GetIsFinished(), Theatre.CurrentPuzzleStep));
    }

    [Fact]
    public void TheKnobOpensTheDoorEvenBeforeTheShowAndTheWheelThenShutsItOnce()
    {
        var player = NewWalk().UpTo("ToyTheatre: theatre-crank");
        player.GoTo("ToyTheatre");
        player.TurnTo("theatre-knob", 125);
        player.WaitFor("the door to open", () => Theatre.opened, patience: 3);
        // AngleBetween gives a signed angle, so an Euler reading of 210 degrees counts as -150.
        Assert.Equal(-150, Maths.AngleBetween(0, player.The("theatre-door").LocalEuler.Y), 2.5f);

        player.TurnTo("theatre-wheel", 95);
        player.WaitFor("the show's last act", () => Theatre.CurrentPuzzleStep == 4, patience: 4);
        Assert.True(Theatre.gearDone);
        // The hook can be picked up only when the last act is over, so it is checked after the
        // wait.
        Assert.True(player.The("theatre-hook").Require<PickUpInteractable>().Enabled);
    }

    [Fact]
    public void ACrackRunsOnOnlyFromItsLitEnd()
    {
        var player = NewWalk().UpTo("CrackedWall: crack-3-2");
        player.GoTo("CrackedWall");
        var wall = Find.First<EndCracks>()!;
        Assert.Equal((true, false), (wall.crack1[0].Active, wall.crack1[1].Active));

        player.Tap(CrackedWall.PieceName(0, 0));
        player.Pass(0.3f);
        // One tap moves the index to 1, shows the second piece and switches off the first one's
        // hit box, so the first cannot be tapped again.
        Assert.Equal((1, true, false), (wall.crack1Index, wall.crack1[1].Active, wall.crack1[0].Require<HitBox>().Enabled));
        Assert.True(wall.crack1[0].InChildren<BeamVisual>()!.Enabled);
        // The newly shown piece has a beam that is not yet lit. The search takes in inactive
        // children so that the beam is found either way.
        Assert.False(wall.crack1[1].InChildren<BeamVisual>(includeInactive: true)!.Enabled);

        RunCracks(player, 1);
        // Finishing the first crack brings the index to 3 and shows the start of the second, but
        // not the final one.
        Assert.Equal((3, true, false), (wall.crack1Index, wall.crack2[0].Active, wall.finalCrack.Active));
    }
}
