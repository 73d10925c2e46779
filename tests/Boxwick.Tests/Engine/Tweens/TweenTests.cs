/*
 * Checks the timing, values and callbacks of tweens, sequences and state graphs by running them on
 * one entity. Step advances a number of frames of a sixtieth of a second and Pass a number of
 * seconds, so positions at a given moment can be computed exactly. Most tests stop partway to
 * check the path and again at the end to check the resting place. Two also compare the thread's
 * allocation count before and after.
 */
using System.Reflection;
using static Boxwick.Tests.TestWorld;

namespace Boxwick.Tests.Engine.Tweens;

public class TweenTests
{
    /// <summary>
    /// The test class is built anew for each case, so no tween or pose carries over from another.
    /// </summary>
    private readonly Entity thing = With(() => new Entity("thing"));

    [Fact]
    public void EveryEaseRunsFromZeroToOne()
    {
        // Reflection picks up the public static fields of Ease, so an added one is covered without
        // a change here.
        foreach (var field in typeof(Ease).GetFields(BindingFlags.Public | BindingFlags.Static))
        {
            var ease = (Ease)field.GetValue(null)!;
            // Inputs outside 0 to 1 must be held to exact ends, because a tween's last frame can
            // overshoot its length.
            Assert.True(ease.At(-1) == 0 && ease.At(2) == 1, $"{field.Name}: {ease.At(0)} to {ease.At(1)}");
        }
        // An ease left unset is usable and slows towards the end: 1 - 0.5 * 0.5 = 0.75.
        Assert.Equal(0.75f, default(Ease).At(0.5f));
        Assert.Equal(1.0877f, Ease.OutBack.At(0.5f), 1e-3);
        Assert.Equal(0.7656f, Ease.OutBounce.At(0.5f), 1e-3);
        Assert.Equal(1.25f, Ease.OutElastic.At(0.1f), 1e-3);
    }

    [Fact]
    public void ACurvePassesThroughItsKeysWithoutSwingingPastThem()
    {
        var curve = new Curve((0, 0), (0.1f, 0.9f), (0.7f, 1.1f), (1, 1), (2, 3, Ease.Linear));
        // Times before the first key and after the last hold the end values. The linear ease on
        // the last key shapes the stretch leading up to it, so 1.5 gives 2, halfway from 1 to 3.
        Assert.Equal([0, 0.9f, 1.1f, 2, 3], new[] { -1, 0.1f, 0.7f, 1.5f, 9 }.Select(curve.At));
        // From 0.1 to 0.99 the curve must stay between its neighbouring keys' values, where a
        // plain smooth spline could swing past 1.1.
        Assert.All(Enumerable.Range(10, 90), i => Assert.InRange(curve.At(i / 100f), 0.9f, 1.1f));
    }

    [Fact]
    public void ReadsItsStartAfterTheDelayAndEndsExactlyOnTime()
    {
        var calls = 0;
        // The tween is expected to run even though its entity is inactive.
        thing.Active = false;
        var tween = thing.MoveXTo(0.7f, 0.5f, Ease.Linear).Delayed(0.1f).OnComplete(() => calls++);
        Step(5);
        // The delay lasts 6 frames and this is after 5, so the tween must start from 0.1 and not
        // from where the entity stood when it was made.
        thing.Position = new Vector3(0.1f, 2, 0);
        Step(16);
        // After 21 frames, 15 of the 30 moving ones are done: halfway from 0.1 to 0.7.
        Assert.Equal(0.4f, thing.Position.X, 1e-4);
        Step(14);
        Assert.False(tween.IsDone);
        // Frame 36 is the end, 6 of delay and 30 of movement. Y stays at 2 because the tween owns
        // X alone.
        Step();
        Assert.Equal((true, 1, new Vector3(0.7f, 2, 0)), (tween.IsDone, calls, thing.Position));
    }

    [Fact]
    public void KillingAndDyingAreQuietAndCompletingIsNot()
    {
        var calls = new List<string>();
        var (killed, dying) = (new Entity("killed"), new Entity("dying"));
        foreach (var entity in new[] { thing, killed, dying })
            entity.ScaleTo(3, 1).OnComplete(() => calls.Add(entity.Name));
        // The sequence holds a tween of the dying entity, and it must not report completion
        // either.
        new Sequence().Append(dying.MoveXTo(1, 1)).OnComplete(() => calls.Add("sequence"));
        Pass(0.5f);
        thing.CompleteTweens();
        killed.KillTweens();
        dying.Destroy();
        Assert.Equal(3, thing.LocalScale.X);
        Pass(1);
        Assert.Equal(["thing"], calls);
        // Killed halfway, the scale stays where the default ease had brought it: 1 + 2 * 0.75 =
        // 2.5.
        Assert.Equal(2.5f, killed.LocalScale.X, 1e-3);
    }

    [Fact]
    public void TheLaterOfTwoWinsButRelativeMovesStack()
    {
        thing.MoveXTo(5, 1);
        thing.MoveXTo(-2, 1);
        Pass(1);
        thing.LocalMoveBy(Vector3.UnitY, 1);
        Pass(0.5f);
        // The second relative move starts while the first is half done, and each still adds its
        // full 1, giving 2.
        thing.LocalMoveBy(Vector3.UnitY, 1);
        Pass(1);
        Assert.True(Maths.Near(new Vector3(-2, 2, 0), thing.Position), $"{thing.Position}");
    }

    /// <summary>
    /// RotateTo takes 350 as -10, so halfway is -5, read as 355. A half turn is equally short both
    /// ways, so its sign decides. Winding and relative turns keep the full angle: 540 is at 270
    /// halfway.
    /// </summary>
    [Theory]
    [InlineData("shortest", 350, 355)]
    [InlineData("shortest", -180, 270)]
    [InlineData("shortest", 180, 90)]
    [InlineData("wind", 540, 270)]
    [InlineData("by", -360, 180)]
    public void TurnsTheWayItIsTold(string way, float angle, float halfway)
    {
        _ = way switch
        {
            "shortest" => thing.RotateTo(angle, 1, Ease.Linear),
            "wind" => thing.LocalWindTo(new Vector3(0, 0, angle), 1, Ease.Linear),
            _ => thing.LocalRotateBy(angle, 1, Ease.Linear),
        };
        Pass(0.5f);
        Assert.Equal(halfway, thing.LocalEuler.Z, 0.1);
    }

    [Theory]
    [InlineData(LoopStyle.Restart, 0.25f, 1)]
    [InlineData(LoopStyle.BackAndForth, 0.75f, 0)]
    [InlineData(LoopStyle.Incremental, 1.25f, 2)]
    public void ALoopRestartsTurnsBackOrBuildsOnTheLastLapByItsStyle(LoopStyle style, float inSecondLap, float atEnd)
    {
        thing.MoveXTo(1, 1, Ease.Linear).Looping(2, style);
        // This is a quarter into the second lap: 0.25 from the start again, 1 - 0.25 on the way
        // back, or 1 + 0.25 when laps add up.
        Pass(1.25f);
        Assert.Equal(inSecondLap, thing.Position.X, 1e-3);
        Pass(2);
        Assert.Equal(atEnd, thing.Position.X);
    }

    [Fact]
    public void ASequenceKeepsItsTimelineOnEveryLap()
    {
        var seen = new List<Vector3>();
        // A lap lasts 1.5 seconds: X and Y start together, the call comes at 0.5, the pause runs
        // to 1 and the second X move to 1.5. Insert places the Z move at 0.5 without lengthening
        // the lap.
        var sequence = new Sequence()
            .Append(thing.MoveXTo(1, 0.5f)).Join(thing.MoveYTo(2, 0.25f)).Call(() => seen.Add(thing.Position))
            .Pause(0.5f).Append(thing.MoveXTo(3, 0.5f, Ease.Linear)).Insert(0.5f, thing.MoveZTo(4, 0.1f))
            .Looping(2);
        for (var lap = 0; lap < 2; lap++)
        {
            Pass(1.25f);
            Assert.Equal(2, thing.Position.X, 1e-3);
            Pass(0.25f);
        }
        // Z is 0 again at the second call, so a new lap rewinds what the previous one had moved.
        Assert.Equal([new(1, 2, 0), new(1, 2, 0)], seen);
        Assert.Equal((true, new Vector3(3, 2, 4)), (sequence.IsDone, thing.Position));
    }

    [Fact]
    public void KnocksStayOnTheirAxesAndEndAtRestEvenWhenTheyOverlap()
    {
        thing.ShakePosition(0.5f, new Vector3(0, 0.2f, 0)).Looping(2, LoopStyle.Incremental);
        thing.PunchRotation(new Vector3(10, 0, 0), 1);
        Pass(0.1f);
        // The sign of the shake is left open, so its size is compared.
        Assert.Equal((0, 0.2f), (thing.Position.X, MathF.Round(MathF.Abs(thing.Position.Y), 3)));
        Assert.Equal(10, thing.LocalEuler.X, 0.1);
        // This shake begins while the entity is displaced. Taking that place as its rest would
        // leave an offset at the end.
        thing.ShakePosition(0.5f, 0.3f);
        Pass(1);
        Assert.True(Maths.Near(Vector3.Zero, thing.Position) && Rotations.Near(Quaternion.Identity, thing.Rotation));

        thing.LocalJumpTo(Vector3.UnitX, height: 0.4f, jumps: 1, seconds: 1, Ease.Linear);
        Pass(0.5f);
        Assert.Equal(0.4f, thing.Position.Y, 1e-3);
    }

    [Fact]
    public void AShakeWithoutVibratoLeansOnceTheWayItsStrengthPoints()
    {
        thing.ShakeRotation(4, new Vector3(0, 0, -8), vibrato: 0, randomness: 75);
        var angles = new List<float>();
        for (var i = 0; i < 8; i++)
        {
            Pass(0.5f);
            // The signed difference turns a reading such as 352 into -8, so the samples can be
            // compared in order.
            angles.Add(Maths.AngleBetween(0, thing.LocalEuler.Z));
        }
        // The last sample falls on the end of the 4 seconds, where the entity is back at rest, and
        // is checked separately.
        Assert.All(angles[..^1], angle => Assert.True(angle < -1, $"{angle}"));
        Assert.Equal(-8, angles[3], 0.05);
        Assert.True(angles[..4].SequenceEqual(angles[..4].OrderDescending()), "it goes out without turning back");
        Assert.Equal(0, angles[^1], 1e-3);
    }

    [Fact]
    public void ATweenSentOnAgainGoesFromWhereItStandsAndAllocatesNothing()
    {
        var tween = thing.LocalMoveTo(new Vector3(2, 0, 0), 0.25f, Ease.Linear);
        Pass(0.5f);
        // The first run is over by now, so the count covers sending the tween on and the frames
        // that follow.
        var before = GC.GetAllocatedBytesForCurrentThread();
        var again = tween.Again(new Vector3(2, 4, 0), 0.5f);
        Pass(0.25f);
        // The value is kept and asserted later, because an assertion here could allocate within
        // the measured stretch.
        var halfway = thing.LocalPosition;
        Pass(0.5f);

        Assert.Equal((before, new Vector3(2, 4, 0)), (GC.GetAllocatedBytesForCurrentThread(), thing.LocalPosition));
        Assert.Equal(2, halfway.Y, 1e-3);
        Assert.Same(tween, again);
    }

    // A tween ended in this step is still among those to move; sent on as it was, it would move twice in each step.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ATweenEndedOrRunningGivesWayToANewOneAndNoLongerRuns(bool killed)
    {
        var tween = thing.LocalMoveTo(new Vector3(0, 8, 0), 1, Ease.Linear);
        Pass(0.5f);
        if (killed)
            tween.Kill();
        // The entity stands at (0, 4, 0), so just X has a way to go: 0 to 2 in half a second,
        // which is 1 after a quarter.
        var again = tween.Again(new Vector3(2, 4, 0), 0.5f);
        Pass(0.25f);

        Assert.NotSame(tween, again);
        Assert.False(tween.IsRunning);
        Assert.Equal(1, thing.LocalPosition.X, 1e-3);
    }

    [Fact]
    public void RunningAllocatesNothing()
    {
        thing.LocalRotateBy(360, 0.2f).Looping();
        new Sequence().Append(thing.MoveXTo(1, 0.1f)).Append(thing.ShakeScale(0.1f, 1)).Looping();
        thing.Animate(new StateGraph().State("A", new Clip(0.1f).ShiftY(thing, (0, 0), (0.1f, 1))).Then("B").State("B").Then("A"));
        // These two seconds let the loops and state changes come round several times, so one-time
        // allocations fall outside the measurement.
        Pass(2);
        var before = GC.GetAllocatedBytesForCurrentThread();
        Pass(2);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }
}
