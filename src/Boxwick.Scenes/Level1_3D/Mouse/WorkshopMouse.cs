/*
 * Builds the mouse, the clips that run it from station to station, and the triggers that take a
 * press on it. Two machines work at once: the one from BuildBody bobs the body, head and tail,
 * while the one from Path moves the whole figure through the room. Run turns a list of points into
 * a clip, picks a gait for every leg, and calls Arm to shut off presses at the start and allow
 * them at the end. The MouseAnimations component sits between them, so it must be assigned before
 * Path is called.
 */
using Boxwick.Game.Levels.Level1_3D.Mouse;
using Boxwick.Scenes.Level1_3D.Emergency;

namespace Boxwick.Scenes.Level1_3D.Mouse;

/// <summary>The brown mouse with the notched ear, and the runs between its four stations.</summary>
internal sealed class WorkshopMouse
{
    private const float Table = Works.TableTop;
    /// <summary>
    /// Gives the timing of walked and jumped legs too; a gait changes how the body moves, not how
    /// fast the figure travels.
    /// </summary>
    private const float RunSpeed = 1.1f;

    private static readonly Vector3 ByTheFan = new(1.1f, Table, -0.3f);
    private static readonly Vector3 OnTheSwitches = new(Works.Face + 0.03f, -0.118f, 0.2f);
    private static readonly Vector3 ByTheShelf = new(-1.12f, Table, 0.26f);
    /// <summary>
    /// Measured from the tank, so the station follows if the tank is moved.
    /// </summary>
    private static readonly Vector3 ByTheTank = Tank.Place + new Vector3(-0.4f, 0.74f, -0.37f);

    private readonly Entity figure;
    private readonly TriggerOnClicked trigger;
    private readonly MouseAnimations mouse;

    // While the mouse sits on the switches their panel cannot be pressed; a press there sends the mouse off, as one on the mouse does,
    // rather than doing nothing.
    private readonly TriggerOnClicked switchGuard;

    public WorkshopMouse(Works works)
    {
        var root = works.Room.NewChild("Mouse");
        figure = root.NewChild("mouse", ByTheFan);
        figure.Add(new SoundSource());
        // Far larger than the body, which is about 0.06 wide, so that a small animal is easy to
        // hit.
        figure.Add(new HitBox { Centre = new Vector3(0, 0.03f, 0), Size = new Vector3(0.17f, 0.12f, 0.17f) });
        mouse = root.Add(new MouseAnimations
        {
            figure = figure,
            mouseAnimator = BuildBody(figure),
            switchNode = works.Rig["Switches"],
            peekholeZoomed = works.Rig["Lens"],
            animalNoise = Sounds.MouseSqueak,
            jumpNoise = Sounds.MouseJump,
        });
        trigger = figure.As(new TriggerOnClicked { mouseAnim = mouse });
        switchGuard = Guard(works.Rig["Switches"].Entity, mouse);
        // Hidden from the start. The route machine sits on the root and not on the figure, so
        // switching the figure off does not switch off its host.
        figure.Active = false;
        // Path binds methods of the mouse component as it builds the clips, so this cannot move
        // above the assignment of mouse.
        mouse.mouseMovementAnimator = root.Animate(Path());

        // Crumbs lie at the two stations where the routes settle into eating.
        foreach (var station in (Vector3[])[OnTheSwitches, ByTheTank])
            root.NewChild("crumbs", Materials.Painted(0xe0b860), Shape.Box(0.008f, 0.007f, 0.008f).At(0, 0.003f, 0.075f).AroundY(2), station);
    }

    private static TriggerOnClicked Guard(Entity switches, MouseAnimations mouse)
    {
        // A thing that is pressed, not a way into a view; deep enough to take the press before the switches that stand out of the panel.
        const float depth = 0.5f;
        var guard = switches.NewChild("mouse-guard");
        guard.Layer = 0;
        var panel = switches.Require<HitBox>();
        // Copies the panel's own box and changes just its depth along x, the way the panel faces:
        // 0.5 reaches 0.25 to either side of the centre.
        guard.Add(new HitBox { Centre = panel.Centre, Size = panel.Size with { X = depth } });
        return guard.As(new TriggerOnClicked { mouseAnim = mouse, Enabled = false });
    }

    private static AnimationMachine BuildBody(Entity figure)
    {
        var (fur, skin) = (new Material { Color = Color.Hex(0x9a7250), Roughness = 0.95f }, new Material { Color = Color.Hex(0xe2a097), Roughness = 0.8f });
        var body = figure.NewChild("body", new Model
        {
            { fur, Shape.Sphere(0.03f).Scaled(1, 0.92f, 1.5f).At(0, 0.029f, 0), Shape.Sphere(0.017f).At(0.019f, 0.018f, -0.018f).PairedX() },
            { skin, Shape.Sphere(0.006f).Scaled(1, 0.6f, 1.8f).Row(2, 0, 0, 0.04f).At(0.02f, 0.003f, 0.01f).PairedX() },
        });
        var tail = body.NewChild("tail", skin, Shape.Tube(0.003f, new(0, 0, 0), new(0.012f, 0, -0.03f), new(-0.008f, 0.012f, -0.06f), new(0.004f, 0.03f, -0.08f)),
            new Vector3(0, 0.014f, -0.04f));
        // The notch is cut from the ear on the positive x side; the other keeps the full circle.
        var (ear, notch) = (Outline.Circle(0.014f), Outline.Polygon((0.002f, 0.005f), (0.006f, 0.02f), (0.016f, 0.012f)));
        var head = body.NewChild("head", new Model
        {
            { fur, Shape.Lathe("M0 -.012Q.024 -.012 .019 .012L.003 .042H0").Turned(90, 0, 0) },
            { skin, Shape.Sphere(0.0045f).At(0, 0, 0.043f), Shape.Extrude(ear.At(-0.017f, 0.022f) + (ear - notch).At(0.017f, 0.022f), 0.005f) },
            { Materials.Soot, Shape.Sphere(0.0036f).At(0.0115f, 0.008f, 0.021f).PairedX() },
            { Materials.Ivory, Shape.Box(0.05f, 0.0008f, 0.0008f).Turned(0, 0, 10).At(0, 0, 0.035f).PairedX() },
        }, new Vector3(0, 0.038f, 0.036f));

        // Each track ends on the value it began with, so the loop runs on without a jerk. With 0.3
        // seconds and a bounce of 0.003, the body is highest at 0.15 and down again at 0.3.
        Clip Gait(float seconds, float bounce, float nod) => new Clip(seconds).Looping()
            .ShiftY(body, (0, 0), (seconds / 2, bounce), (seconds, 0))
            .Turn(head, Vector3.UnitX, (0, 0), (seconds / 2, nod), (seconds, 0))
            .Turn(tail, Vector3.UnitY, (0, -15), (seconds / 2, 15), (seconds, -15));
        // Jump can be entered from Idle alone and leaves to Idle alone, so going from a jump to a
        // run takes two steps: jumping has to turn false before running can take effect. Walk and
        // Eat, by contrast, pass straight to Run.
        return body.Animate(new StateGraph().Bool("idling")
            .State("Idle", Gait(1.6f, 0.002f, -20))
            .When("walking", true, "Walk").When("running", true, "Run").When("eating", true, "Eat").When("jumping", true, "Jump")
            .State("Walk", Gait(0.3f, 0.003f, 5)).When("walking", false, "Idle").When("running", true, "Run")
            .State("Run", Gait(0.14f, 0.012f, 8)).When("running", false, "Idle")
            .State("Eat", Gait(0.25f, 0, 24)).When("eating", false, "Idle").When("running", true, "Run")
            .State("Jump", Gait(0.4f, 0.03f, -15)).When("jumping", false, "Idle"));
    }

    private static Vector3 OnTable(float x, float z) => new(x, Table, z);

    private StateGraph Path()
    {
        var floor = Works.Floor;
        // Kept apart because one more end action is added to it below, after those from Run: the
        // figure is switched off once it has reached the last point.
        var leaving = Run(mouse.PlayIdle, ByTheTank, new(1.55f, floor, 2.2f), new(1.5f, floor, 3.7f));
        // Every route after the first starts at the point where the one before it ended, so the
        // triggers have to come in order. Because they work from any state, one fired early would
        // make the mouse leap to the start of its route.
        return new StateGraph()
            .State("Hiding")
            .State("Startled", Run(mouse.PlayIdle, OnTable(0.9f, -1.1f), OnTable(1.25f, -1), OnTable(0.85f, -0.4f), ByTheFan)).FromAnyOn("StartMouseSequence")
            .State("Sniffing", Run(mouse.PlayIdle, ByTheFan, OnTable(1.2f, -0.3f), OnTable(0.95f, -0.3f), ByTheFan)).FromAnyOn("MoveNew1")
            .State("ToSwitches", Run(mouse.PlayEat, ByTheFan, OnTable(0.85f, 0), OnTheSwitches with { Z = 0.08f }, OnTheSwitches)).FromAnyOn("MoveNew2")
            .State("ToShelf", Run(mouse.PlayIdle, OnTheSwitches, OnTable(0.85f, 0.1f), OnTable(0.78f, -0.68f), OnTable(-0.8f, -0.76f), ByTheShelf))
            .FromAnyOn("MoveNew3")
            .State("ToTank", Run(mouse.PlayEat, ByTheShelf, OnTable(-0.74f, 0.4f), OnTable(-0.5f, 0.8f), OnTable(0.5f, 1.3f), new(1.4f, floor, 1.9f), ByTheTank))
            .FromAnyOn("MoveNew4")
            .State("Leaving", leaving.AtEnd(() => figure.Active = false)).FromAnyOn("MoveNew5");
    }

    /// <summary>The mouse runs where the way is level and jumps where it is not, and can be tapped once it has settled.</summary>
    private Clip Run(Action settle, params Vector3[] way)
    {
        // Holds the moment each point is reached, with the first at 0. The Sniffing route has legs
        // of 0.1, 0.25 and 0.15, so its times are 0, 0.09, 0.32 and 0.45 seconds. The route needs
        // at least one point, since its last time sets the clip's length.
        var times = new float[way.Length];
        for (var i = 1; i < way.Length; i++)
            times[i] = times[i - 1] + Vector3.Distance(way[i - 1], way[i]) / RunSpeed;

        var run = new Clip(times[^1]).At(0, () => Arm(false))
            .Move(figure, [.. way.Select((point, i) => (Keyframe<Vector3>)(times[i], point, Ease.Linear))]);
        // Leg i runs from point i to point i + 1, so it begins at times[i]; the last point starts
        // no leg.
        foreach (var (i, leg) in way.Zip(way.Skip(1), (from, to) => to - from).Index())
        {
            // The exact test for zero works because points on the table share one constant height,
            // as do those on the floor. Level legs under 0.3 are walked: all three in Sniffing
            // are, while the first of ToTank, about 0.4 long, is run.
            Action gait = leg.Y != 0 ? mouse.PlayJump : leg.Length() < 0.3f ? mouse.PlayWalk : mouse.PlayRun;
            // The height is dropped so that the mouse turns towards its goal without tipping up or
            // down on a jump. The position is read when the leg begins, not when the clip is
            // built.
            run.At(times[i], gait).At(times[i], () => figure.LookAt(figure.Position + leg with { Y = 0 }));
        }
        // A jump ends only with a step on level ground.
        return run.AtEnd(mouse.PlayRun).AtEnd(settle).AtEnd(() => Arm(true));
    }

    private void Arm(bool armed)
    {
        trigger.Enabled = armed;
        trigger.SetHittable(armed);
        // This is the component's own constant, not the position of the same name above. The guard
        // is on just while the mouse rests there; the next run disarms it at time 0 and gives the
        // switches back.
        var guarding = armed && mouse.currentAnim == MouseAnimations.OnTheSwitches;
        switchGuard.Enabled = guarding;
        switchGuard.SetHittable(guarding);
    }
}
