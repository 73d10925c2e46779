/*
 * Fills a console with controls that turn or scroll, and a gear train that is only for show.
 * Circled and Rolled are iterators that build a part and yield its chore, and Crank returns a
 * single one. Build passes each chore to the console, which gives it a lamp, so the order of the
 * yields is the order of the lamps. Positions are local to the console's face, with negative z
 * towards the viewer.
 */
namespace Boxwick.Scenes.Workbench.Kinds;

/// <summary>The 3D kinds that are turned, rolled or scrolled, and a gear train.</summary>
internal static class DialsStation
{
    public static void Build(Rig3D rig, Entity place)
    {
        var console = new BenchConsole(rig, place, "Dials", Term.Of("bench.dials"), Materials.BlueEnamel);
        // The iterators build their parts while this loop runs, so they must be enumerated, and
        // once only, or parts would be missing or doubled. Crank is an ordinary method, so it runs
        // before the loop, though its lamp comes last.
        foreach (var chore in Circled(console.Face).Concat(Rolled(console.Face)).Append(Crank(console.Face)))
            console.Watch(chore);
        GearTrain(console.Face);
    }

    private static IEnumerable<Chore> Circled(Entity face)
    {
        var wheel = face.AddWheel("wheel", new Vector3(-0.4f, 0.09f, 0)).AsKnob(finishAt: 270, Sounds.DragCreak);
        var needle = face.AddGauge("pressure", new Vector3(-0.21f, 0.1f, 0));
        needle.LocalEuler = new Vector3(0, 0, 110);
        var opened = Chore.ToFinish(wheel, turned => turned.LocalEuler = new Vector3(0, 0, 270));
        // Set before the yield, so that the lamp's reward is added to it and not overwritten. It
        // swings the needle from 110 to -40 degrees, both when the wheel is done and in a
        // continued game.
        opened.Reward = () => needle.LocalRotateTo(-40, 1, Ease.OutBack);
        yield return opened;

        var dial = face.AddDial("dial", new Vector3(-0.02f, 0.1f, 0), notches: 7).AsNotchedDial(7, sweep: 240, correct: 4);
        // The index in the rebuild repeats the dial's correct notch, so change both together.
        yield return Chore.For(dial, () => dial.isCorrect, () => dial.SetIndex(4));

        var handle = face.AddCrank("sprung-handle", new Vector3(-0.4f, -0.15f, 0), scale: 0.8f)
            .As(new RotateBackInteractable { rotationAxis = Vector3.UnitZ });
        // Restored to the component's own end angle, so the pose matches where a full turn leaves
        // it.
        yield return Chore.ToFinish(handle, turned => turned.LocalEuler = new Vector3(0, 0, RotateBackInteractable.EndAngle));

        // It unscrews along its parent's -x, so that parent is turned to point -x at the viewer.
        var seat = face.NewChild("screw-seat", Materials.Iron, Shape.Cylinder(0.042f, 0.008f).Turned(0, 0, 90),
            new Vector3(-0.24f, -0.15f, 0));
        seat.LocalEuler = new Vector3(0, -90, 0);
        var screw = seat.NewChild("big-screw");
        // The head is turned back by 90 degrees to cancel the seat's -90, so it faces the viewer.
        screw.AddScrew("head", new Vector3(-0.004f, 0, 0), radius: 0.032f).LocalEuler = new Vector3(0, 90, 0);
        // The pose is empty, so a continued game marks the screw as finished but does not move it
        // here.
        yield return Chore.ToFinish(screw.As(new RotateReleaseInteractable { rotationAxis = Vector3.UnitX }), _ => { });

        var tuner = face.AddKnob("tuner", new Vector3(-0.11f, -0.15f, 0)).AsKnob(finishAt: 0).With(knob => knob.freeRotation = true);
        // Done when the knob points within 10 degrees of half a turn, with 170 and 190 themselves
        // left out. The check reads the angle and not the finish, as the knob turns freely.
        yield return Chore.For(tuner, () => tuner.GetCurrentRotation() is > 170 and < 190);
    }

    private static IEnumerable<Chore> Rolled(Entity face)
    {
        // The drum's count of numbers and amountOptions must agree, or the index would not match
        // the number on show. The same holds for the lying drum.
        var upright = face.AddDrum("upright-drum", new Vector3(0.14f, 0.1f, 0), numbers: 10)
            .As(new TimeScrollInteractable { rotationAxis = -Vector3.UnitX, amountOptions = 10, targetIndex = 3 });
        yield return Chore.For(upright, () => upright.isCorrect);

        var rolled = face.AddDrum("lying-drum", new Vector3(0.06f, -0.08f, 0), numbers: 8, sideways: true)
            .As(new ScrollRotateInteractable { rotationAxis = Vector3.UnitX, amountOptions = 8, targetIndex = 6 });
        yield return Chore.For(rolled, () => rolled.isCorrect);

        var at = new Vector3(0.06f, -0.21f, 0);
        face.NewChild("strip-frame", Materials.Brass, Shape.Frame(0.1f, 0.1f, 0.01f, 0.014f, corner: 0.008f), at);
        // A quarter of the texture's width shows at a time, which matches the four ScrollOptions
        // below.
        var paper = new Material { Texture = Sheet.Load("workbench/strip").Picture, TextureScale = new Vector2(0.25f, 1) };
        var strip = face.NewChild("strip", paper, Shape.Decal(0.084f, 0.084f).Turned(0, 0, -90).At(0, 0, -0.002f), at)
            .As(new ScrollInteractable { ScrollOptions = 4, GoalIndex = 1, ScrollSpeed = 2 });
        yield return Chore.For(strip, () => strip.isCorrect);
    }

    private static Chore Crank(Entity face)
    {
        // The crank moves its grabber a few centimetres, so the ram is built small and shown large.
        var ram = face.NewChild("ram", Materials.Iron, Shape.Box(0.012f, 0.014f, 0.012f).At(0.016f, 0, 0),
            new Vector3(0.42f, -0.245f, -0.015f));
        // Children inherit the scale, so a move of 0.01 by the grabber shows as 0.03 on the face.
        ram.LocalScale = new Vector3(3);
        // The hole reaches x -0.009, beyond the disc's edge at -0.007, so the ring is left open on
        // the left, like a claw.
        var grabber = ram.NewChild("grabber", Materials.Brass,
            Shape.Extrude(Outline.Circle(0.007f) - Outline.Circle(0.005f).At(-0.004f, 0), 0.004f));
        // The rod spans x 0.002 to 0.021 and the ram's block 0.010 to 0.022, so at rest it joins
        // the claw to the block.
        grabber.NewChild("rod", Materials.Steel, Shape.Cylinder(0.0015f, 0.019f).Turned(0, 0, 90).At(0.0115f, 0, 0));
        var crank = face.AddCrank("crank", new Vector3(0.34f, -0.11f, 0))
            .As(new GearRotateInteractable
            {
                rotationAxis = -Vector3.UnitZ,
                rotationIsInverted = true,
                freeRotation = true,
                grabber = grabber,
            });
        // The distances are read from the crank when the rebuild runs, which puts the grabber back
        // where they say the stroke ends.
        return Chore.ToFinish(crank, _ => grabber.LocalPosition = Vector3.UnitX * (crank.startDistance - crank.distance));
    }

    private static void GearTrain(Entity face)
    {
        var at = new Vector3(0.31f, 0.11f, 0);
        // The centres are the sum of the two pitch radii apart, so the teeth meet. This cog is
        // built first because the large one lists it as its child.
        var driven = face.AddCog("small-cog", at + Vector3.UnitX * (Dials.PitchRadius(20) + Dials.PitchRadius(11)), teeth: 11,
            Materials.Copper)
            .Add(new Gear { myRelativeSize = 11 });
        // Each myRelativeSize repeats the cog's tooth count, so change the two together.
        face.AddCog("large-cog", at, teeth: 20).Add(new Gear
        {
            myRelativeSize = 20,
            FirstGear = true,
            rotation = new(0, 0, 20),
            ChildGears = [driven],
        });
    }
}
