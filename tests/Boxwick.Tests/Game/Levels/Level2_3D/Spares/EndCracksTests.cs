/*
 * Checks the two ways of breaking the wall: `ShowCracks`, which runs the whole sequence by time,
 * and `IncreaseCrack`, which advances one crack by one piece per call. The field builds a wall
 * whose pieces all start hidden, so a piece that is active was opened by the code under test or by
 * the test itself. The timed test adds up its `Pass` calls, so changing one of them shifts all
 * later checks.
 */
using Boxwick.Game.Levels.Level2_3D.Spares;
using static Boxwick.Tests.TestWorld;

namespace Boxwick.Tests.Game.Levels.Level2_3D.Spares;

public class EndCracksTests
{
    // Four cracks of two, one, none and three pieces, all hidden.
    private readonly EndCracks cracks = With(() =>
    {
        var wall = new Entity("wall");
        List<Entity> Crack(string name, int pieces) =>
            [.. Enumerable.Range(0, pieces).Select(i => Hidden(wall.NewChild($"{name}-{i}")))];
        return wall.Add(new EndCracks
        {
            crack1 = Crack("one", 2),
            crack2 = Crack("two", 1),
            crack3 = Crack("three", 2),
            crack4 = Crack("four", 3),
            finalCrack = Hidden(wall.NewChild("final")),
            fadeImg = wall.NewChild("fade").Add(new UiImage { Color = Color.Black.WithAlpha(0) }),
            fadeText = Hidden(wall.NewChild("text")),
            rubble = Hidden(wall.NewChild("rubble")),
        });
    });

    /// <summary>
    /// Hands the piece back so that it can be hidden and assigned in one expression.
    /// </summary>
    private static Entity Hidden(Entity piece)
    {
        piece.Active = false;
        return piece;
    }

    [Fact]
    public void TheSequenceOpensTheFourthFirstAndThenTheFirstAndSecondLeavingTheThirdAndFadesToItsText()
    {
        cracks.ShowCracks();
        Pass(0.01f);
        Assert.Equal([true, false, false], cracks.crack4.Select(static piece => piece.Active));
        // By about 2 seconds three cracks and the final one are open, while the third crack and
        // the rubble are still hidden. The rubble follows by about 3 seconds.
        Pass(2);
        Assert.True(cracks.crack4.Concat(cracks.crack1).Concat(cracks.crack2).All(static piece => piece.Active));
        Assert.True(cracks.finalCrack.Active);
        Assert.False(cracks.crack3.Any(static piece => piece.Active) || cracks.rubble.Active);
        Pass(1);
        Assert.True(cracks.rubble.Active);
        // The text is still hidden at about 5.6 seconds and shown at 6.1, once the fade is opaque.
        // The sequence then ends between 10.6 and 11.2 seconds.
        Pass(2.6f);
        Assert.False(cracks.fadeText.Active);
        Pass(0.5f);
        Assert.Equal((true, 1f), (cracks.fadeText.Active, cracks.fadeImg.Color.A));
        Pass(4.5f);
        Assert.False(cracks.IsOver);
        Pass(0.6f);
        Assert.True(cracks.IsOver);
    }

    [Fact]
    public void StepByStepACrackRunsToItsEndThenStartsTheNextAndTheLastOneBreaksTheWall()
    {
        // Index 0 stands for a first piece already showing, so the test shows it by hand. Cracks
        // are numbered 0 to 3, and the calls with -1 and 4 must change nothing.
        cracks.crack1[0].Active = true;
        cracks.IncreaseCrack(-1);
        cracks.IncreaseCrack(4);
        Assert.Equal((0, false), (cracks.crack1Index, cracks.crack1[1].Active));

        // The first crack has two pieces, so this step reaches its last one and also shows the
        // first piece of the second crack.
        cracks.IncreaseCrack(0);
        Assert.Equal((1, true, true), (cracks.crack1Index, cracks.crack1[1].Active, cracks.crack2[0].Active));
        // A crack at its last piece stays as it is.
        cracks.IncreaseCrack(0);
        cracks.IncreaseCrack(1);
        Assert.Equal((1, 0), (cracks.crack1Index, cracks.crack2Index));

        // The fourth crack has three pieces: the first call moves its index to 1, the second to 2,
        // its last, and only then does the final crack open. The rubble comes within 1.1 seconds
        // after that.
        cracks.IncreaseCrack(3);
        Assert.False(cracks.finalCrack.Active);
        cracks.IncreaseCrack(3);
        Assert.Equal((2, true), (cracks.crack4Index, cracks.finalCrack.Active));
        Pass(1.1f);
        Assert.True(cracks.rubble.Active);
    }
}
