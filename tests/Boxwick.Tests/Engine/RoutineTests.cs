/*
 * Checks when routines resume, what holds them and what ends them. One probe owns the routines,
 * and a test steps the world and compares the notes they leave. Most routines come from After,
 * which waits once and then writes a note, so a missing note means that the routine was stopped or
 * is still waiting.
 */
namespace Boxwick.Tests.Engine;

public class RoutineTests
{
    private readonly List<string> trace = [];
    /// <summary>
    /// The probe gets a list of its own, so its hooks do not mix with the routines' notes.
    /// </summary>
    private readonly Probe owner = TestWorld.With(() => new Entity("owner").Add(new Probe("owner", [])));

    /// <summary>
    /// At sixty steps a second, waits round up: 0.05 is exactly 3 steps, 0.051 is 3.06 and takes 4.
    /// Zero still takes one, and 7.1 must give 426 without a rounding error adding another.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(Clock.Delta, 1)]
    [InlineData(0.05f, 3)]
    [InlineData(0.051f, 4)]
    [InlineData(0.2f, 12)]
    [InlineData(7.1f, 426)]
    public void TimedWaitsTakeWholeSteps(float seconds, int steps)
    {
        var began = Clock.Frame;
        var took = 0;
        owner.RunAfter(seconds, () => took = Clock.Frame - began);
        // More than the longest wait, 426 steps; the callback itself records when it came.
        TestWorld.Step(500);
        Assert.Equal(steps, took);
    }

    [Fact]
    public void RoutinesResumeAfterFrameHooksAndAroundTheDrawing()
    {
        owner.EachFrame = _ => trace.Add("frame");
        owner.Run(Steps());
        World.Current.Step(() => trace.Add("draw"));
        Assert.Equal(["at once", "frame", "nested", "back", "draw", "end"], trace);

        IEnumerable<Wait> Steps()
        {
            trace.Add("at once");
            // The outer routine goes on in the same step in which the nested one ends, so "back"
            // comes before the drawing.
            yield return Wait.For(After(Wait.Frame, "nested"));
            trace.Add("back");
            yield return Wait.For(After(Wait.EndOfFrame, "end"));
        }
    }

    [Fact]
    public void ConditionsAndOtherOperationsHoldARoutine()
    {
        var open = false;
        var first = owner.Run(After(Wait.Until(() => open), "first"));
        // Waits on the first routine itself; both must finish in the one step after the condition
        // turns true.
        owner.Run(After(first, "second"));
        TestWorld.Step(5);
        Assert.Empty(trace);

        open = true;
        TestWorld.Step();
        Assert.Equal(["first", "second"], trace);
    }

    [Fact]
    public void DisablingKeepsRoutinesButDeactivatingEndsThemForGood()
    {
        owner.Run(After(Wait.Frame, "disabled"));
        owner.Enabled = false;
        TestWorld.Step();
        // Started while the owner is disabled, so only the deactivation below can be what ends it.
        owner.Run(After(Wait.Frame, "deactivated"));
        owner.Entity.Active = false;
        // Switching back on within the same step must not revive the routine.
        owner.Entity.Active = true;
        TestWorld.Step(2);
        Assert.Equal(["disabled"], trace);
    }

    [Fact]
    public void ARoutineThatStopsAllRunsOnToItsNextWaitAndWhatItStartsLives()
    {
        owner.Run(After(Wait.Frame, "older"));
        owner.Run(Steps());
        owner.Run(After(Wait.Frame, "named"), "blink");
        owner.StopRoutines("blink");
        TestWorld.Step(2);
        Assert.Equal(["ran on", "younger"], trace);

        IEnumerable<Wait> Steps()
        {
            // Ends "older" and this routine too, but running code goes on to its next yield.
            // "younger" is started after the stop and so is not caught by it.
            owner.StopRoutines();
            trace.Add("ran on");
            owner.Run(After(Wait.Frame, "younger"));
            yield return Wait.Frame;
            trace.Add("too far");
        }
    }

    private IEnumerable<Wait> After(Wait wait, string note)
    {
        yield return wait;
        trace.Add(note);
    }
}
