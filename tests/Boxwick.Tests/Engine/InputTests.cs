/*
 * Checks how queued presses, moves, releases and wheel turns reach the game through the static
 * Pointer. A test fills the queue of the world built in the field initialiser, then calls Next,
 * which runs one step and reads the touch that step produced. The runner makes a new instance for
 * each case, so no case sees another's events.
 */
namespace Boxwick.Tests.Engine;

public class InputTests
{
    private readonly InputQueue input = TestWorld.With(() => { }).Input;

    [Fact]
    public void ClicksWithinOneFrameArriveOneEdgeAStepEachAtItsOwnPlaceAndTime()
    {
        input.Press(new(10, 10), time: 5);
        input.Release(new(12, 10), time: 5.125);
        input.Move(new(50, 50));
        input.Press(new(90, 90), time: 5.5);

        // The tuple is built left to right, so the step runs before the position is read. The
        // position is still that of the first press, though three later events are already queued.
        Assert.Equal((TouchPhase.Began, new Vector2(10, 10)), (Next()!.Value.Phase, Pointer.Position));
        Assert.Equal(new Touch(0, TouchPhase.Ended, new(12, 10), 0.125f), Next());
        // A second press counts from the press before it: 5.5 - 5 = 0.5.
        Assert.Equal(new Touch(0, TouchPhase.Began, new(90, 90), 0.5f), Next());
    }

    [Fact]
    public void ASlowFrameDoesNotTurnAClickIntoAHold()
    {
        input.Press(new(10, 10), time: 1);
        // Thirty steps go by between press and release, yet only the stamps count: 1.0625 - 1.
        TestWorld.Step(30);
        input.Release(new(10, 10), time: 1.0625);
        Assert.Equal(0.0625f, Next()!.Value.SincePress);
    }

    // Where events are stamped when they are read, a slow frame put a frame's length between a quick click's press and its release.
    // Where they are stamped when they happen, a hold keeps its length.
    [Theory]
    [InlineData(new[] { 1.0, 1.4 }, 1.0, 1.4, 0)]
    [InlineData(new[] { 1.0 }, 1.0, 1.0, 0)]
    [InlineData(new[] { 1.0, 1.4, 1.8, 2.2 }, 1.0, 2.2, 0.8)]
    [InlineData(new[] { 1.0, 1.0625, 1.125 }, 1.0, 1.1, 0.1)]
    [InlineData(new[] { 1.0, 1.1, 1.2, 1.3, 1.4 }, 1.0, 1.35, 0.35)]
    public void AReleaseIsTakenAsSoonAsItCouldHaveComeSinceTheLastReading(double[] readings, double pressed, double released, float held)
    {
        input.Reading(readings[0]);
        input.Press(new(10, 10), pressed);
        // Takes the press off the queue, so that the next call returns the release.
        Next();
        foreach (var reading in readings.Skip(1))
            input.Reading(reading);
        // A release stamped exactly at the latest reading counts from the reading before: 2.2
        // falls back to 1.8, which is 0.8 after the press. One stamped between readings, such as
        // 1.35, keeps its own time.
        input.Release(new(10, 10), released);
        Assert.Equal(held, Next()!.Value.SincePress, 0.0001f);
    }

    [Fact]
    public void TheEndOfAFastDragIsSeenBeforeItsReleaseEvenOutsideTheWindow()
    {
        input.Press(new(10, 10));
        input.Move(new(-40, 900));
        input.Release(new(-40, 900));
        Next();

        // The move gets a Held step of its own, although the release was queued at the same spot.
        Assert.True(Next() is { Phase: TouchPhase.Held, Position.X: -40 });
        Assert.True(Next() is { Phase: TouchPhase.Ended, Position.X: -40 });
        Assert.Null(Next());
    }

    [Theory]
    [InlineData(-1f, 30, 4)]
    [InlineData(-0.3f, 1, 1)]
    public void EachNotchCountsButATouchpadsMomentumCountsOnce(float notches, int everySteps, int expected)
    {
        var counted = 0;
        for (var step = 0; step < 120; step++)
        {
            // Whole notches fall on steps 0, 30, 60 and 90, which makes four. The small turns come
            // on all 120 steps and must add up to one.
            if (step % everySteps == 0)
                input.TurnWheel(notches);
            TestWorld.Step();
            counted -= Pointer.Wheel;
        }
        Assert.Equal(expected, counted);
    }

    private static Touch? Next()
    {
        TestWorld.Step();
        return Pointer.Touch;
    }
}
