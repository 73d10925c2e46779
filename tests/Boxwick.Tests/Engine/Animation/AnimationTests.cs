/*
 * Plays clips, state graphs, flip books and a falling body on one bare entity and checks where it
 * ends up and which timed calls were made. Time moves only through the test world's Pass, in
 * seconds, and Step, in fixed steps of a sixtieth of a second. Most tests play the clip from
 * Slide, read its progress through X and compare the shared list of calls, so a test that wants a
 * later stretch alone clears that list first.
 */
using static Boxwick.Tests.TestWorld;

namespace Boxwick.Tests.Engine.Animation;

public class AnimationTests
{
    private readonly Entity thing = With(() => new Entity("thing"));
    private readonly List<string> calls = [];

    private float X => thing.LocalPosition.X;

    /// <summary>
    /// X is ten times the clip time in seconds, so 0.2 gives 2, and the list shows which of the
    /// three moments were passed.
    /// </summary>
    private Clip Slide() => new Clip(1).ShiftX(thing, (0, 0), (1, 10, Ease.Linear))
        .At(0, () => calls.Add("start")).At(0.5f, () => calls.Add("half")).AtEnd(() => calls.Add("end"));

    [Fact]
    public void DisablingFreezesAndFreesWhileDeactivatingStartsOver()
    {
        var machine = thing.Animate("Slide", Slide(), enabled: false);
        // Posing works on a disabled machine and makes no timed call, which is why "start" is
        // missing below. The clip then runs from 0.2 to 0.3, freezes, and runs 1.2 more to 1.5: X
        // holds at 10 while the normalised time goes on past 1.
        machine.Pose("Slide", 0.2f);
        Pass(1);
        Assert.Equal(2, X, 1e-3);
        machine.Enabled = true;
        Pass(0.1f);
        machine.Enabled = false;
        // While disabled the machine must not write the position, so this zero has to survive a
        // whole second.
        thing.LocalPosition = Vector3.Zero;
        Pass(1);
        Assert.Equal(0, X);
        machine.Enabled = true;
        Pass(1.2f);
        Assert.Equal((10, 1.5f), (X, MathF.Round(machine.NormalisedTime, 3)));
        Assert.Equal(["half", "end"], calls);

        // A clip that carried on from 1.5 would leave X at 10; starting over gives 1 after a tenth
        // of a second.
        thing.Active = false;
        thing.Active = true;
        Pass(0.1f);
        Assert.Equal(1, X, 1e-3);
    }

    /// <summary>
    /// At speed 100 one step covers about 1.67 clip lengths, so a loop passes start, half, end,
    /// start and half in a single step. At speed 1, 120 steps are two whole rounds and the start of
    /// a third. At speed 0 not even the call at time zero comes.
    /// </summary>
    [Theory]
    [InlineData(false, 100, 3, "start half end")]
    [InlineData(true, 100, 1, "start half end start half")]
    [InlineData(true, 1, 120, "start half end start half end start")]
    [InlineData(false, 0, 9, "")]
    public void TimedCallsComeOnceEachAndInOrder(bool loops, float speed, int steps, string expected)
    {
        thing.Animate(loops ? Slide().Looping() : Slide()).Speed = speed;
        Step(steps);
        Assert.Equal(expected, string.Join(' ', calls));
    }

    [Fact]
    public void ANegativeSpeedPlaysBackFromTheEndHoweverLongItStoodThere()
    {
        var machine = thing.Animate(new StateGraph().State("Slide", Slide()).SpeedFrom("Speed"));
        Pass(5);
        calls.Clear();
        // The four seconds spent at the end do not count: going back starts from 1, so a quarter
        // of a second later the clip is at 0.75 and X at 7.5.
        machine.SetFloat("Speed", -1);
        Pass(0.25f);
        Assert.Equal(7.5f, X, 1e-3);
        Pass(2);
        Assert.Equal(["half", "start"], calls);
    }

    [Fact]
    public void FollowsTriggersFlagsAndEndsOnEachLayer()
    {
        var machine = thing.Animate(new StateGraph()
            .State("Idle").On("Go", "Run").When("Tired", true, "Sleep")
            .State("Run", new Clip(0.5f)).Then("Idle").OnExit(() => calls.Add("ran"))
            .State("Sleep").When("Tired", false, "Idle")
            .State("Fright").FromAnyOn("Boo")
            .Layer().State("Open").On("Blink", "Shut").State("Shut"));
        machine.SetTrigger("Go");
        Step(10);
        // The second trigger waits for a state that can use it.
        machine.SetTrigger("Go");
        // Playing the current state again adds no exit. The two exits counted are this run's end
        // and that of the run which the waiting trigger starts from Idle.
        machine.Play("Run");
        Pass(2);
        Assert.Equal(("Idle", 2), (machine.StateName, calls.Count));

        // The flag moves the first layer and the trigger the second within the same step. IsIn
        // looks at both layers, whereas StateName gives the first one's state.
        machine.SetBool("Tired", true);
        machine.SetTrigger("Blink");
        Step();
        Assert.True(machine.IsIn("Sleep") && machine.IsIn("Shut"));
        machine.SetTrigger("Boo");
        Step();
        Assert.Equal("Fright", machine.StateName);
    }

    [Fact]
    public void UnknownNamesAreFaults()
    {
        var machine = thing.Animate(new StateGraph().State("Idle").Trigger("Go"));
        Action[] mistakes =
        [
            () => machine.Play("Nap"), () => machine.SetTrigger("Idle"), () => machine.SetBool("Go", true),
            () => machine.Expect("Go", "Nap"), () => machine.Graph = new StateGraph().State("Idle").Then("Nap"),
        ];
        // The mistaken call itself returns normally; the fault comes out of the next step.
        Assert.All(mistakes, mistake =>
        {
            mistake();
            Assert.Throws<GameFaultException>(() => Step());
        });
    }

    [Fact]
    public void AFlipBookPlaysWhenEnabledAndCanBeRewoundFromItsStopEvent()
    {
        var shown = "";
        var book = thing.Add(new FlipBook(new Clip(0.3f).Frames(frame => shown = frame, ["a", "b", "c"]), 10) { Enabled = false });
        // The last frame is still showing when the event comes, hence "c". Rewinding shows "a"
        // again, and disabling lets the next round start the book by enabling it.
        book.Stopped += stopped =>
        {
            calls.Add(shown);
            stopped.Rewind();
            stopped.Enabled = false;
        };
        for (var run = 0; run < 2; run++)
        {
            book.Enabled = true;
            Pass(0.1f);
            Assert.Equal(("b", 1, true), (shown, book.Frame, book.IsPlaying));
            Pass(1);
        }
        Assert.Equal(["c", "c"], calls);
        Assert.Equal(("a", false), (shown, book.IsPlaying));
    }

    [Fact]
    public void ABodyFallsOnceReleasedAndComesToRestOnItsFloor()
    {
        var body = thing.Add(new Body { IsHeld = true, Floor = -2 });
        Pass(1);
        Assert.Equal(Vector3.Zero, thing.Position);
        body.IsHeld = false;
        // The blast comes from 1 away with a radius of 2, so half its strength arrives: 2 a
        // second, or 1 along X in half a second. The fall is about 0.5 × 10 × 0.25 = 1.25.
        body.Blast(4, centre: -Vector3.UnitX, radius: 2);
        Pass(0.5f);
        Assert.Equal(1, X, 1e-3);
        Assert.Equal(-1.25f, thing.Position.Y, 0.05);
        Pass(3);
        Assert.Equal(-2, thing.Position.Y, 0.01);
    }
}
