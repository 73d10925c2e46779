/*
 * Assembles the cassette player from a case, two speakers, a hinged holder, a display, a lamp and
 * two keys, and returns the KnobPuzzle that runs them. Build adds each part as a child of the
 * fitted box, keeps the ones the puzzle needs, and passes them on with the mug's tipping animation
 * and the screwdriver. The helpers place their parts from the box's origin at its foot, with the
 * front towards negative z. The holder, the display and the beat are all built in their resting
 * state.
 */
using Boxwick.Game.Levels.Level1_3D.Boombox;
using Boxwick.Scenes.Level1_3D.Emergency;

namespace Boxwick.Scenes.Level1_3D.Boombox;

/// <summary>The cassette player on the table's corner.</summary>
internal static class BoomboxModule
{
    /// <summary>
    /// Half the case's depth of 0.14, so parts placed here sit on its front face.
    /// </summary>
    private const float Front = -0.07f;
    /// <summary>
    /// Two beats a second. It sets both the clip's length and the cones' last key, which must
    /// agree.
    /// </summary>
    private const float BeatSeconds = 0.5f;

    public static KnobPuzzle Build(Works works, MugShelf shelf)
    {
        var box = works.Fit(Bays.Boombox).Entity;
        works.Rig.Node("Boombox", box, distance: 0.4f, pitch: 16, at: new Vector3(0.015f, 0.14f, 0)).Target(0.56f, 0.34f, 0.2f).FromAnySide();
        // The MugShelf constructor registers the "Mug" node, so the shelf must have been built on
        // these same works before this lookup.
        works.Rig.Hints.LookAt(KnobPuzzle.FallenHint, Term.Of("works.hint.screwdriver"), works.Rig["Mug"].Component, ringWidth: 0.3f);
        BuildCase(box);
        // These are the inner cones and not the whole speakers, so the beat leaves the steel rims
        // still.
        Entity[] cones = [AddSpeaker(box, -1), AddSpeaker(box, 1)];
        var (holder, place, door) = BuildHolder(box);

        var time = box.AddTimeDisplay("time", new Vector3(0, 0.222f, Front), time: 1, scale: 0.82f);
        // The component is enabled while its entity is inactive, so activating the entity, which
        // the puzzle gets as text, is enough to show the time.
        time.Entity.Active = false;
        time.Enabled = true;
        // The same colour as onMaterial below; change both together, or the lamp changes hue when
        // lit.
        var lamp = box.AddLamp("power", new Vector3(0.135f, 0.232f, Front), Color.Hex(0x70e080), scale: 0.7f);

        // Each beat starts with a shake and the cones at 1.1 times their size. They are back to 1
        // after 0.2 seconds and rest until 0.5, when the loop snaps them out again.
        var beat = new Clip(BeatSeconds).Looping().At(0, SubwooferShake.TinyShake);
        Array.ForEach(cones, cone => beat.Swell(cone, (0, 1.1f), (0.2f, 1, Ease.OutQuad), (BeatSeconds, 1)));
        box.Animate(beat, enabled: false);
        box.Add(new SoundSource());
        return box.Add(new KnobPuzzle
        {
            Id = "boombox",
            interactables =
            [
                place,
                AddKey(box, "play-key", -0.04f, "M-.008 -.011L.011 0L-.008 .011Z", Materials.Painted(0x6fae74), Sounds.CassettePlay),
                AddKey(box, "eject-key", 0.04f, "M-.011 -.002H.011L0 .011ZM-.011 -.01H.011V-.005H-.011Z", Materials.Ivory, Sounds.Press),
                door,
            ],
            cassetteHolder = holder,
            ejectCurve = Curve.From(Ease.OutBack),
            onLight = lamp,
            onMaterial = Materials.Lamp(Color.Hex(0x70e080), lit: true),
            mug = shelf.Tipping,
            screwDriver = shelf.Screwdriver,
            text = time.Entity,
            doorOpenText = Term.Of("works.boombox.door-open"),
            disco = Tracks.DanceTape,
            normal = Tracks.Workshop,
            openCassette = Sounds.CassetteEject,
            closeCassette = Sounds.CassetteClose,
            screwDriverEvent = Sounds.MugTip,
        });
    }

    /// <summary>
    /// Heights count from the table. The feet reach from 0 to 0.012 and the body from 0.008 to
    /// 0.278, so they overlap a little and leave no gap. The handle's ends at 0.27 are likewise
    /// sunk into the body.
    /// </summary>
    private static void BuildCase(Entity box) => box.Show(new Model
    {
        { Materials.RedEnamel, Shape.Box(0.54f, 0.27f, 0.14f, bevel: 0.02f).At(0, 0.143f, 0) },
        {
            Materials.Bakelite,
            Shape.Box(0.05f, 0.012f, 0.11f).At(0.2f, 0.006f, 0).PairedX(),
            Shape.Box(0.156f, 0.108f, 0.004f).At(0, 0.125f, Front),
            Shape.Box(0.004f, 0.2f, 0.1f, bevel: 0.0015f).At(0.27f, 0.143f, 0).PairedX()
        },
        {
            Materials.Steel,
            Shape.Pipe(0.008f, 0.025f, new(-0.22f, 0.27f, 0), new(-0.22f, 0.33f, 0), new(0.22f, 0.33f, 0), new(0.22f, 0.27f, 0)),
            Shape.Cylinder(0.002f, 0.3f).At(0, 0.15f, 0).Turned(0, 0, -35).At(0.2f, 0.275f, 0.05f),
            Shape.Box(0.1f, 0.004f, 0.003f).Row(4, 0, 0.011f, 0).At(-0.19f, 0.232f, Front),
            Shape.Lathe("M.016 0V.012L.013 .016H0").Facing().Row(2, 0.045f, 0, 0).At(0.205f, 0.232f, Front),
            // Each end has a grille over a dark panel, and a tuning knob.
            Shape.Box(0.004f, 0.005f, 0.07f).Row(6, 0, 0.014f, 0).At(0.2725f, 0.085f, 0).PairedX(),
            Shape.Lathe("M.018 0V.01L.015 .014H0").Turned(0, 0, -90).At(0.272f, 0.2f, 0).PairedX()
        },
    });

    /// <summary>
    /// The side is -1 or 1 and only mirrors x. The cone's origin is the middle of the speaker, so
    /// it swells evenly around its own centre.
    /// </summary>
    private static Entity AddSpeaker(Entity box, int side) => box.NewChild("speaker", new Model
    {
        { Materials.Steel, Shape.Lathe("M.084 0V.008Q.08 .013 .075 .008").Facing() },
        { Materials.Soot, Shape.Flat(Outline.Circle(0.076f)).At(0, 0, -0.001f) },
    }, new Vector3(0.175f * side, 0.112f, Front)).NewChild("cone", new Model
    {
        { Materials.Bakelite, Shape.Lathe("M.068 .002Q.062 .012 .056 .006L.022 .002").Facing() },
        { Materials.Steel, Shape.Lathe("M.023 .002Q.018 .014 0 .015").Facing() },
    });

    // The hinge is turned so that the puzzle's turn about z tips the holder towards the player.
    private static (Entity Holder, PlaceInteractable Place, ButtonInteractable Door) BuildHolder(Entity box)
    {
        var hinge = box.NewChild("hinge", new Vector3(0, 0.075f, Front - 0.004f));
        hinge.LocalEuler = new Vector3(0, 90, 0);
        var holder = hinge.NewChild("holder");
        // The frame is 0.1 high and centred 0.05 above the hinge, so its lower edge lies on the
        // hinge line and the door swings from there.
        var door = holder.NewChild("cassette-door", new Model
        {
            { Materials.Steel, Shape.Frame(0.146f, 0.1f, 0.011f, 0.018f, corner: 0.006f).At(0, 0.05f, -0.007f) },
            { Materials.Glass, Shape.Plane(0.126f, 0.08f).At(0, 0.05f, -0.015f) },
        });
        // Undoes the hinge's 90 degrees, so that the door and the cassette in it face the front
        // again.
        door.LocalEuler = new Vector3(0, -90, 0);
        door.AddHitBox(margin: 0.006f);

        var cassette = door.NewChild("cassette-place", ItemModels.Cassette(), new Vector3(0, 0.05f, -0.005f));
        // The target starts disabled. Its facing is the reverse of the box's forward, raised by
        // 0.2, about 11 degrees for a level box, then brought to length one.
        var place = cassette.AsTarget(WorksItems.Cassette, appears: true);
        (place.Enabled, place.myInteractAudio, place.FacingVector) = (false, Sounds.CassetteInsert, Vector3.Normalize(0.2f * Vector3.UnitY - box.Forward));
        return (holder, place, door.AsButton());
    }

    /// <summary>
    /// The sign is an outline path drawn on the cap. The cap itself comes from the shared AddKey
    /// extension, which takes a position instead of a sign.
    /// </summary>
    private static ButtonInteractable AddKey(Entity box, string name, float x, string sign, Material cap, AudioEvent sound)
    {
        var key = box.AddKey(name, new Vector3(x, 0.04f, Front), cap, scale: 0.85f);
        // Lies a film's thickness in front of 0.028, so that it does not share a plane with the
        // cap and flicker.
        key.NewChild("sign", Materials.Soot, Shape.Flat(Outline.Path(sign)).Scaled(1.3f).At(0, 0, -0.028f - Fittings.Film));
        // The key rests in Up, which has no clip. Dip pushes it 0.009 into the case by 0.06
        // seconds and lets it return by 0.2.
        var dip = key.Animate(new StateGraph().State("Up").State("Dip", new Clip(0.2f).ShiftZ(key, (0, 0), (0.06f, 0.009f), (0.2f, 0))));
        // The dip is played from the button's completion event, so it needs no call from the
        // puzzle.
        return key.AsButton(sound).With(button => button.onInteractableComplete += (_, _) => dip.Play("Dip", 0));
    }
}
