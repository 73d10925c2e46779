/*
 * Fills a console with buttons, levers, sliders and a hatch, thirteen chores in all. Four
 * iterators build the parts and yield a chore for each task, and Build passes these to the
 * console, which adds the lamps in that order. The parts are independent except in Hatch, where
 * the key picked up behind the door is the item that the lock asks for. Positions are local to the
 * console's face, and negative z is towards the viewer.
 */
namespace Boxwick.Scenes.Workbench.Kinds;

/// <summary>The 3D buttons, sliders and levers, and a hatch with a key behind it that fits the lock beside it.</summary>
internal static class LeversStation
{
    private static readonly Vector2 PullDown = new(0, -0.2f);
    /// <summary>
    /// One end of a lever's throw about its x axis; the other end is its negative.
    /// </summary>
    private static readonly Vector3 Up = new(Controls.Throw, 0, 0);

    public static void Build(Rig3D rig, Entity place)
    {
        var console = new BenchConsole(rig, place, "Levers", Term.Of("bench.levers"), Materials.Enamel);
        // The iterators run inside this loop, so a part exists only once its chore has been asked
        // for. Enumerating one twice would build its parts twice.
        foreach (var chore in Buttons(console.Face).Concat(Levers(console.Face)).Concat(Sliders(console.Face)).Concat(Hatch(console.Face)))
            console.Watch(chore);
    }

    private static IEnumerable<Chore> Buttons(Entity face)
    {
        var latch = face.AddButton("latch", new Vector3(-0.45f, 0.13f, 0)).AsPressButton();
        // The first report completes it, and a continued game puts the button back in its pressed
        // state.
        yield return Chore.For(latch, rebuild: () => latch.DetermineButtonState(true));
        yield return Chore.For(face.AddButton("hold", new Vector3(-0.37f, 0.13f, 0), Materials.Ivory).AsHoldButton());

        var keys = Array.ConvertAll(["heart", "spade", "club"], sign =>
        {
            // The keys stand 0.065 apart, and a sign not named here would fall on the club's
            // place.
            var key = face.AddKey($"{sign}-key", new Vector3(sign switch { "heart" => -0.45f, "spade" => -0.385f, _ => -0.32f }, 0.04f, 0));
            key.AddLegend(Sheet.Load("symbols")[sign], 0.028f);
            return key.AsKeypadKey();
        });
        // Of the three keys, the spade alone has a chore; the others can be pressed but light no
        // lamp.
        yield return Chore.For(keys[1], rebuild: () => keys[1].DetermineButtonState(true));
    }

    private static IEnumerable<Chore> Levers(Entity face)
    {
        // The lever starts at its maximum and is pulled to its minimum. DraggedBy takes the stroke
        // from minimum to maximum, which is upwards here, hence the negated PullDown.
        var main = face.AddLever("main-lever", new Vector3(-0.21f, 0.06f, 0), scale: 0.85f).As(new LeverRotateInteractable
        {
            minimalDisplacement = -Up,
            maximumDisplacement = Up,
            currentDisplacement = Up,
            onlyOnce = true,
            myInteractAudio = Sounds.DragCreak,
        }).DraggedBy(-PullDown);
        // A lerpValue of 0 is the minimum, the pulled end. Barring interaction as well keeps the
        // restored lever from being used again, in line with onlyOnce.
        yield return Chore.For(main, rebuild: () => (main.lerpValue, main.canBeInteractedWith) = (0, false));

        // The limits are the other way round from the main lever's, so the stroke from minimum to
        // maximum points down and PullDown is not negated. It is half as long, to suit the smaller
        // switch.
        yield return Chore.For(face.AddSwitch("spring-switch", new Vector3(-0.3f, 0.145f, 0))
            .As(new LeverSnapInteractable { minimalDisplacement = Up, maximumDisplacement = -Up, currentDisplacement = Up })
            .DraggedBy(PullDown / 2));
    }

    private static IEnumerable<Chore> Sliders(Entity face)
    {
        var travel = new Vector3(0, 0.2f, 0);
        // The pointer's stroke for the full travel, kept apart from the distance the knob moves,
        // which is 0.2.
        var drag = new Vector2(0, 0.25f);
        var slide = face.AddSlider("slide", new Vector3(-0.09f, 0.04f, 0)).AsSlider(travel, drag, Sounds.DragMetal);
        yield return Chore.ToFinish(slide, knob => knob.LocalPosition = slide.maximumDisplacement);

        // The number of notches is given twice, for the drawn slider and for its behaviour, and
        // the two must agree.
        var notched = face.AddSlider("notched", new Vector3(0, 0.04f, 0), notches: 5, grip: Materials.Ivory)
            .AsNotchedSlider(travel, 5, drag);
        // Done when the knob rests at index 3 and has been let go, so passing through it during a
        // drag does not count.
        yield return Chore.For(notched, () => notched is { CurrentIndex: 3, isInteracting: false }, () => notched.SetIndex(3));

        var knob = face.AddSlider("plunger", new Vector3(0.09f, 0.04f, 0), grip: Materials.Bakelite);
        // The limits are positions and not offsets, so they are built from where AddSlider left
        // the knob.
        var rest = knob.LocalPosition;
        var plunger = new PushSnapInteractable
        {
            minimalDisplacement = rest,
            maximumDisplacement = rest + travel,
            currentDisplacement = rest,
        };
        yield return Chore.For(knob.As(plunger).DraggedBy(drag));

        var grille = new Vector3(-0.36f, -0.18f, 0);
        // Five bars 0.016 apart are 0.072 high in all, so the 0.11 high cover hides them until it
        // is removed.
        face.NewChild("grille", Materials.Soot, Shape.Box(0.17f, 0.008f, 0.004f).Row(5, 0, 0.016f, 0), grille);
        var cover = face.NewChild("cover",
            Fittings.Screws(0.17f, 0.08f, -0.016f).Add(Materials.Copper, Shape.Box(0.2f, 0.11f, 0.012f).At(0, 0, -0.01f)), grille);
        // Cover and grille share an origin, so the minimum is the grille's place. The far end is
        // 0.1 to the right and 0.05 nearer the viewer, which lifts the plate clear of the face.
        var plate = cover.As(new PlateInteractable
        {
            minimalDisplacement = grille,
            maximumDisplacement = grille + new Vector3(0.1f, 0, -0.05f),
            currentDisplacement = grille,
        });
        // The plate is gone after a continued game. Deactivating it does not stop the chore, which
        // has its own entity.
        yield return Chore.ToFinish(plate, fallen => fallen.Active = false);
    }

    private static IEnumerable<Chore> Hatch(Entity face)
    {
        // Serves as both the hinge's limit and the restored pose, so a continued game shows the
        // door just as far open.
        var open = new Vector3(0, 110, 0);
        var door = face.AddHatch("hatch", new Vector3(0.33f, 0.06f, 0), width: 0.22f, height: 0.18f, depth: 0.05f);
        var hatch = door.As(new OpenInteractable { maximumRotation = open }).DraggedBy(new Vector2(-0.15f, 0));
        yield return Chore.ToFinish(hatch, hinge => hinge.LocalEuler = open);

        // Hung on the door's parent, so the key stays in the recess when the door swings. Its x of
        // 0.11 is half the hatch's width.
        var key = door.Parent!.NewChild("brass-key", Materials.Brass, BrassKey().Turned(0, 0, 25), new Vector3(0.11f, 0.03f, 0.035f));
        // Taken at the first report, and hidden again in a continued game. The item is the one the
        // lock below expects.
        yield return Chore.ToTake(key.AsPickUp(Oddments.Key));

        var scroll = door.Parent!.NewChild("scroll", new Model
        {
            { Materials.Ivory, Shape.Cylinder(0.013f, 0.13f).Turned(0, 0, 90) },
            { Materials.Oak, Shape.Sphere(0.009f).At(0.071f, 0, 0).PairedX() },
            { Materials.RedEnamel, Shape.Ring(0.013f, 0.003f).Turned(0, 0, 90) },
        }, new Vector3(0.11f, -0.068f, 0.028f));
        yield return Chore.ToTake(scroll.As(new PickupScrollInteractable { demoMode = true, myInteractAudio = Sounds.PaperRustle }));

        var at = new Vector3(0.33f, -0.18f, 0);
        // The dark keyhole lies at z -0.0045, just in front of the brass plate's face at -0.004,
        // so the two do not flicker.
        face.NewChild("escutcheon", Fittings.Screws(0.06f, 0.07f, -0.004f, radius: 0.005f)
            .Add(Materials.Brass, Shape.Extrude(Outline.Rectangle(0.09f, 0.1f, 0.016f), 0.008f))
            .Add(Materials.Soot, Shape.Flat(Outline.Circle(0.01f) + Outline.Rectangle(0.009f, 0.026f).At(0, -0.013f)).At(0, 0, -0.0045f)),
                at);
        // The same key shape, turned so that its bit points into the console and its ring towards
        // the viewer.
        var inLock = face.NewChild("lock", Materials.Brass, BrassKey().Turned(0, -90, 0).At(0, 0, -0.02f), at);
        // As wide and high as the brass plate, so the key can be used anywhere on it and not just
        // on the thin shape of the key.
        inLock.Add(new HitBox { Size = new Vector3(0.09f, 0.1f, 0.06f) });
        // A continued game shows the key in the lock and stops it from taking hits, as ToFill does
        // for a filled target.
        yield return Chore.ToFill(inLock.AsTarget(Oddments.Key, appears: true)
            .With(target => (target.isAnimated, target.placeTimer, target.placeVector) = (true, 0.5f, new Vector3(0, 0, -0.03f))));
    }

    /// <summary>
    /// The key lies along x: a ring on the left, a shaft from -0.025 to 0.06, and a bit near the
    /// right end with a notch that leaves two teeth. The ring's edge at -0.024 overlaps the shaft
    /// slightly, so no gap shows.
    /// </summary>
    private static Shape BrassKey() =>
        Shape.Ring(0.018f, 0.005f).Facing().At(-0.042f, 0, 0)
        + Shape.Lathe("M0-.025H.007V-.018H.0045V.055Q.004 .06 0 .06").Turned(0, 0, -90)
        + Shape.Extrude(Outline.Rectangle(0.024f, 0.02f) - Outline.Rectangle(0.006f, 0.016f).At(0, -0.008f), 0.004f).At(0.04f, -0.012f, 0);
}
