/*
 * Puts together the peekhole and its two puzzles: the key that winds the shutters open, and the
 * dial whose pointers are set to codes. Build makes the ring, shutters and barrel first, then the
 * key, which moves the shutters, and the clip that brings the barrel forward. The lens picture and
 * the pointers are then hung on the barrel so that they travel with it. The dial's puzzle is made
 * last, as it needs nearly everything before it, and is both given to the key's puzzle and
 * returned.
 */
using Boxwick.Game.Levels.Level1_3D.Peekhole;
using Boxwick.Scenes.Chapter1;

namespace Boxwick.Scenes.Level1_3D.Peekhole;

/// <summary>The peekhole: a barrel with three pointers inside a numbered ring, the key that opens its shutters, and a fuse door.</summary>
internal static class PeekholeModule
{
    /// <summary>
    /// The dial's height in the module. The hole in the front is cut at the same height, so the two
    /// stay in line.
    /// </summary>
    private const float Middle = 0.13f;
    /// <summary>
    /// The inner radius of the numbered ring. The barrel's is 0.088, which leaves 0.006 all round
    /// for it to slide through.
    /// </summary>
    private const float Opening = 0.094f;
    /// <summary>
    /// How far back the barrel rests, behind the shutters at 0.015, so they can close in front of
    /// it.
    /// </summary>
    private const float Withdrawn = 0.075f;
    private const float ExtendSeconds = 2.4f;

    /// <summary>How far the face of the key's bow stands out in front of its plate, and how thick the bow is.</summary>
    private const float KeyFace = 0.0395f, BowThickness = 0.007f;

    /// <summary>From the arrow's tail, low on the left, clockwise over the top to its head on the right.</summary>
    private const float GaugeSweep = 233;

    private static readonly Vector3 KeyPlace = new(-0.075f, -0.105f, 0);
    private static readonly Vector3 FusePlace = new(0.08f, -0.105f, 0);

    public static PeekholeDoorPuzzle Build(Works works)
    {
        var module = works.Fit(Bays.Peekhole);
        var dial = module.Entity.NewChild("dial", new Vector3(0, Middle, 0));
        BuildNumberedRing(module, dial);
        BuildVent(module.Entity);
        var (top, bottom) = (Shutter(dial, "top-shutter", 1), Shutter(dial, "bottom-shutter", -1));

        // Comes before the lens view, which takes it as the view to go back to.
        var node = works.Rig.Node("Peekhole", module.Entity, distance: 0.36f, at: new Vector3(0, 0.055f, 0)).Target(0.34f, 0.56f);
        var lensNode = works.Rig.Node("Lens", dial, distance: 0.21f, at: new Vector3(0, -0.007f, -0.012f))
            .Target(0.085f, 0.085f, depth: 0.004f).BackTo(node).CloseUp().Look(0, 0);
        lensNode.Entity.Active = false;

        var barrel = BuildBarrel(dial);
        var opener = BuildKey(module.Entity, top, bottom);
        // Relies on the order inside BuildKey: the socket is at 0 and the key at 1. Swapping them
        // would point this hint at the wrong thing or fail at the cast.
        works.Rig.Hints.TeachTurning(RotateBackKeyInteractable.WindHint, Term.Of("works.hint.wind-key"), (TurningInteractable)opener.interactables[1], radius: 0.05f, degrees: 360, node);
        // The barrel waits 0.3 seconds, then comes forward 0.089 while it unwinds from 120 degrees
        // to 0. From its rest at 0.075 that brings it to -0.014, just in front of the dial's
        // plane. The sound starts a little earlier, and the key's puzzle is told when the clip
        // ends.
        var extend = new Clip(ExtendSeconds)
            .At(0.2f, () => Sounds.ServoLong.Play(opener.Entity.Require<SoundSource>(), 0))
            .ShiftZ(barrel, (0.3f, 0), (ExtendSeconds, -Withdrawn - 0.014f))
            .Turn(barrel, (0.3f, 120), (ExtendSeconds, 0))
            .AtEnd(opener.AnimationFinished);
        // The machine sits with the key's puzzle and starts disabled. The state and the parameter
        // that sets its speed are named by the puzzle's constants, so both sides use the same
        // names.
        var animator = opener.Entity.Animate(enabled: false, graph: new StateGraph()
            .State(PeekholeOpenPuzzle.ExtendState, extend).SpeedFrom(PeekholeOpenPuzzle.Direction));

        var (fuseDoor, fuse) = BuildFuseDoor(module);
        // Has to come before BuildRings: the lens holder it adds is the barrel's first child, and
        // the puzzle takes barrel.Children[0] as its vorrow. With the rings built first, that
        // would be a pointer.
        var view = new LensView(barrel);
        works.Rig.Hints.Press(PeekholeDoorPuzzle.VorrowHint, Term.Of("works.hint.vorrow"), view.Page["vorrow-near"], lensNode);
        dial.Add(new SoundSource());
        dial.Add(new SoundSource());
        // The one puzzle is stored in the key's puzzle and returned by the same statement, so both
        // refer to the same object. Its interactables are the three pointers, right, left and top,
        // followed by the glass.
        return opener.puzzle = dial.Add(new PeekholeDoorPuzzle
        {
            Id = "peekhole-door",
            interactables = [.. BuildRings(barrel), view.TapTarget],
            beeCodes = CodesOf(Clues.Bee),
            butterflyCodes = CodesOf(Clues.Butterfly),
            zoomedNode = lensNode,
            lensAlpha = view.Glass.Add(new LensAlpha { descending = true, remove = 0.64f, Enabled = false }),
            lensRenderer = view.Glass.Visual,
            backGround = view.Room,
            backgroundNew = LensView.Art["alarmed-room"],
            crackedLens = LensView.Art["cracked-glass"],
            doorRenderers = view.Panes,
            doorLeft = view.Page["door-left"],
            doorRight = view.Page["door-right"],
            nelka = view.Nelka,
            nelkaZoomedSprite = LensView.NelkaClose,
            curve = Curve.From(Ease.OutCubic),
            vorrow1 = view.Page["vorrow-near"],
            vorrow2 = view.Page["vorrow-close"],
            vorrow = barrel.Children[0],
            fuseDoor = fuseDoor,
            fuse = fuse,
            doorAnimator = animator,
            peekholeTop = top.Require<Visual>(),
            peekholeBot = bottom.Require<Visual>(),
            codeTaken = Sounds.Latch,
            zoomIn = Sounds.ZoomIn,
            zoomOut = Sounds.ZoomOut,
            cutsceneNelkaA = Sounds.HeavyDoorSlide,
            cutsceneNelkaB = Sounds.NelkaHum,
            cutsceneSoulA = Sounds.StingDread,
            cutsceneSoulB = Sounds.SoulShriek,
            corruptedSoul1 = Sounds.SoulMurmur,
            corruptedSoul2 = Sounds.SoulGrowl,
            corruptedSoul3 = Sounds.SoulGrowl.Pitched(1.3f),
            glassBreak = Sounds.GlassBreak,
            fuseReveal = Sounds.FuseReveal,
        });
    }

    // The last code clears every pane.
    private static PeekholeCodes CodesOf(Clues clues) => new(
        [.. clues.DoorDials.Select(code => code.Hours)],
        [.. clues.Panes.Append(Enum.GetValues<Pane>()).Select(panes => Array.ConvertAll(panes, pane => (int)pane))],
        clues.VorrowDial.Hours);

    /// <summary>
    /// Cuts the hole in the module's front and dresses it with the ring, its marks and the hours.
    /// The face value is negative because that is the side towards the player.
    /// </summary>
    private static void BuildNumberedRing(Module module, Entity dial)
    {
        const float face = -0.006f;
        // The hole is 0.004 wider than the ring's inner edge, so the ivory covers the cut. It is
        // made in the module's space, hence the Middle that the dial's own parts do not need.
        module.Cut(Outline.Circle(Opening + 0.004f).At(0, Middle));
        // The last cylinder is turned inside out so that its inner wall is seen, as a dark lining
        // from z 0.02 back to 0.15.
        dial.Show(new Model
        {
            { Materials.Ivory, Shape.Flat(Outline.Circle(0.142f) - Outline.Circle(Opening)).At(0, 0, face) },
            { Materials.Brass, Shape.Lathe("M.154 0V.006Q.152 .014 .146 .014Q.141 .013 .14 .006").Facing(), Shape.Ring(Opening, 0.004f).Facing().At(0, 0, face) },
            { Materials.Soot, Shape.Plane(0.003f, 0.008f).At(0, Opening + 0.008f, face - Fittings.Film).AroundZ(PeekholeRing.Stops) },
            { Materials.Soot, Shape.Cylinder(Opening + 0.003f, 0.13f).Facing().At(0, 0, 0.085f).InsideOut() },
        });
        for (var hour = 1; hour <= PeekholeRing.Stops; hour++)
        {
            // Turns a point at the top clockwise by 30 degrees an hour: 3 gives -90 degrees and
            // lands at x 0.122, y 0. The step fits a dial of twelve stops, so it depends on
            // PeekholeRing.Stops.
            var place = Rotations.Euler(0, 0, -30 * hour).Turn(Vector3.UnitY * 0.122f);
            dial.AddLegend($"{hour}", 0.027f, place.WithZ(face - Fittings.Film));
        }
    }

    /// <summary>
    /// The frames are mirrored top and bottom, but the slats are copied with Row, so that both sets
    /// lean the same way. Row spreads the copies about 0.36, to 0 and 0.72, and the last shift
    /// brings them to -0.36 and 0.36.
    /// </summary>
    private static void BuildVent(Entity module) => module.NewChild("vents", new Model
    {
        { Materials.Brass, Shape.Frame(0.27f, 0.11f, 0.01f, 0.01f, corner: 0.016f).At(0, 0.36f, 0).PairedY() },
        { Materials.Soot, Shape.Plane(0.255f, 0.095f).At(0, 0.36f, -0.001f).PairedY() },
        { Materials.Iron, Shape.Box(0.252f, 0.012f, 0.004f).Turned(35, 0, 0).Row(5, 0, 0.018f, 0).At(0, 0.36f, -0.005f).Row(2, 0, 0.72f, 0).At(0, -0.36f, 0) },
    });

    /// <summary>
    /// Side is 1 for the upper leaf and -1 for the lower. Each is drawn outwards from y 0, so its
    /// origin lies on the edge where the two meet, and it reaches 0.098, the radius of the hole.
    /// </summary>
    private static Entity Shutter(Entity dial, string name, int side) => dial.NewChild(name, new Model
    {
        // Pressed ribs stiffen each leaf.
        { Materials.Steel, Shape.Box(0.2f, 0.098f, 0.004f).At(0, 0.049f * side, 0), Shape.Box(0.19f, 0.005f, 0.002f).Row(3, 0, 0.019f, 0).At(0, 0.057f * side, -0.002f) },
        { Materials.Brass, Shape.Box(0.2f, 0.008f, 0.007f).At(0, 0.004f * side, 0), Shape.Sphere(0.003f).Row(5, 0.034f, 0, 0).At(0, 0.018f * side, -0.002f) },
    }, new Vector3(0, 0, 0.015f));

    /// <summary>
    /// Its front is at its own z 0 and its body runs back from there, so the entity's z tells where
    /// the front stands.
    /// </summary>
    private static Entity BuildBarrel(Entity dial) => dial.NewChild("barrel", new Model
    {
        { Materials.Bakelite, Shape.Lathe("M.088 -.09V-.003L.085 0H.054").Facing() },
        { Materials.Brass, Shape.Lathe("M.055 0Q.055 .003 .052 .003Q.05 .003 .05 0V-.004", sides: 64).Facing(), Shape.Lathe("M.088 0L.086 .002L.084 0", sides: 64).Facing() },
    }, new Vector3(0, 0, Withdrawn));

    private static PeekholeRing[] BuildRings(Entity barrel)
    {
        PeekholeRing[] rings =
        [
            Ring("PeekholeRingRight", 3, "triangle", Materials.Lamp(Palette.Flame, lit: true)),
            Ring("PeekholeRingLeft", 9, "circle", Materials.Lamp(Color.Hex(0x7fc8e8), lit: true)),
            Ring("PeekholeRingTop", 0, "square", Materials.Lamp(Color.Hex(0xa8d878), lit: true)),
        ];
        // Done after all three exist, since each refers to the other two. The right one, at 0,
        // gets the top one before it and the left one after it, which is the clockwise order on
        // the dial: 3, 9, 12.
        foreach (var (index, ring) in rings.Index())
            (ring.beforePointer, ring.afterPointer) = (rings[(index + 2) % 3], rings[(index + 1) % 3]);
        return rings;

        PeekholeRing Ring(string name, int hour, string tip, Material glow)
        {
            const float reach = 0.073f;
            glow.Emission *= 0.22f;
            var (symbol, size) = (Sheet.Load("symbols")[tip], tip == "triangle" ? 0.032f : 0.026f);
            // The pointer is turned in its shapes and the entity is left unturned, so the entity's
            // zero rotation stands for the starting hour and not for twelve.
            var ring = barrel.NewChild(name, new Model
            {
                { glow, Shape.Extrude(Outline.Of(symbol, size), 0.005f, bevel: 0.002f).At(0, reach - 0.001f, -0.005f).Turned(0, 0, -30 * hour) },
                {
                    Materials.Brass,
                    Shape.Extrude(Outline.Path("M-.002 .054H.002V.088L0 .1L-.002 .088Z"), 0.002f).At(0, 0, -0.002f).Turned(0, 0, -30 * hour),
                    // Each glass sits in a brass cup a little larger than itself.
                    Shape.Extrude(Outline.Of(symbol, size + 0.008f), 0.003f, bevel: 0.001f).At(0, reach - 0.001f, -0.002f).Turned(0, 0, -30 * hour)
                },
            });
            // Works out where the tip was drawn, by the same angle and reach, so that the hit box
            // lies over it. For hour 9 this is x -0.073, y 0.
            var grip = Rotations.Euler(0, 0, -30 * hour).Turn(Vector3.UnitY * reach);
            ring.Add(new HitBox { Centre = grip, Size = new Vector3(PeekholeComputerRotateInteractable.GripSize) });
            // The starting index must be the hour the pointer was drawn at, or the puzzle would
            // read a different hour from the one on show.
            return ring.As(new PeekholeComputerRotateInteractable
            {
                rotationAxis = Vector3.UnitZ,
                freeRotation = true,
                startIndex = hour,
                distanceAmount = reach,
                myInteractAudio = Sounds.DragRatchet,
                snapSound = Sounds.IndexClick,
                blockedText = Term.Of("works.rings.blocked"),
                Enabled = false,
            });
        }
    }

    /// <summary>
    /// Builds the key's plate and returns its puzzle. The shutters go to the key and to the puzzle
    /// alike, so both act on the same two entities.
    /// </summary>
    private static PeekholeOpenPuzzle BuildKey(Entity module, Entity top, Entity bottom)
    {
        // The polygon takes away the part of the band from the right, round the bottom, to the
        // lower left diagonal. That leaves 225 degrees over the top. GaugeSweep is 233, so the
        // bead goes 8 degrees further, into the arrowhead.
        var arrow = Outline.Circle(0.056f) - Outline.Circle(0.051f) - Outline.Polygon((0, 0), (0.07f, 0), (0.07f, -0.07f), (-0.07f, -0.07f))
            + Outline.Polygon((0.044f, 0.002f), (0.063f, 0.002f), (0.0535f, -0.016f));
        var mount = module.NewChild("keyhole", Fittings.Screws(0.112f, 0.112f, -0.004f, 0.004f)
            .Add(Materials.CreamEnamel, Shape.Extrude(Outline.Rectangle(0.134f, 0.134f, 0.014f), 0.008f))
            .Add(Materials.RedEnamel, Shape.Flat(arrow).At(0, 0, -0.004f - Fittings.Film)), KeyPlace);
        // Spelt out: the typeface's own half is small enough to be read as a third.
        mount.AddLegend("1 1/2", 0.018f, new Vector3(0, -0.05f, -0.004f - Fittings.Film));
        // A bead rides the arrow from its tail to its head as the key winds, so that the plate shows when it is wound.
        var tail = new Vector2(-0.0535f, -0.0535f) * MathF.Sqrt(0.5f);
        // The gauge's origin is the middle of the plate and the bead is drawn off to one side, so
        // turning the gauge carries the bead along the arrow. Its radius, 0.0535, is the middle of
        // the band between 0.051 and 0.056.
        var gauge = mount.NewChild("winding-gauge", new Model
        {
            { Materials.Brass, Shape.Lathe("M.008 .004V.0055Q.0075 .009 0 .009").Facing().At(tail.X, tail.Y, 0) },
            { Materials.Soot, Shape.Flat(Outline.Circle(0.0026f)).At(tail.X, tail.Y, -0.0092f) },
        });
        var escutcheon = mount.NewChild("escutcheon", new Model
        {
            { Materials.Brass, Shape.Lathe("M.03 .004V.009Q.028 .014 .022 .014H0").Facing() },
            { Materials.Soot, Shape.Flat(Outline.Circle(0.007f).At(0, 0.005f) + Outline.Polygon((-0.003f, 0), (0.003f, 0), (0.006f, -0.015f), (-0.006f, -0.015f))).At(0, 0, -0.0145f) },
        });

        var socket = mount.NewChild("key-socket");
        socket.Add(new HitBox { Size = new Vector3(0.13f, 0.13f, 0.02f) });
        // Two discs joined by a bar, with a hole in each. The holes are 0.052 apart and the discs
        // 0.048, so the metal is thinner at the outer ends.
        var bow = Outline.Circle(0.023f).Row(2, 0.048f, 0) + Outline.Rectangle(0.03f, 0.022f) - Outline.Circle(0.011f).Row(2, 0.052f, 0);
        // The key stands on the face of its bow, which the finger circles: seen from aside, a point on the plate lies well off the
        // bow's middle, and the finger's turns about it are not the hand's. The bow looks the same after half a turn, so a red pip
        // on one end shows how far it has gone round.
        var key = mount.NewChild("key", new Model
        {
            { Materials.Brass, Shape.Extrude(bow, BowThickness).At(0, 0, BowThickness / 2) + Shape.Lathe("M.006 .012V.028H.01V.04Q.008 .044 0 .044").Facing().At(0, 0, KeyFace) },
            { Materials.RedEnamel, Shape.Lathe("M.005 .03V.042Q.005 .044 0 .044").Facing().At(0.04f, 0, KeyFace) },
        }, new Vector3(0, 0, -KeyFace));
        // Unseen at first, and its interactable is created disabled below; the socket is what
        // accepts the player's key.
        key.Require<Visual>().Enabled = false;
        // Square, so that the bow, the shaft and a margin round them stay inside it however far the key has turned; the margin
        // takes a hand that circles the bow as wide as the plate and a little beyond.
        key.Add(new HitBox { Centre = new Vector3(0, 0, KeyFace - 0.03f), Size = new Vector3(0.17f, 0.17f, 0.03f) });

        // Shared: the key plays the shutters through it, and Build fetches it from the same entity
        // for the barrel's sound, so it must stay on the mount.
        var source = mount.Add(new SoundSource());
        // Keep the socket first and the key second, as Build picks the key out by its index.
        return mount.Add(new PeekholeOpenPuzzle
        {
            Id = "peekhole-key",
            interactables =
            [
                socket.AsTarget(WorksItems.Key).With(target => target.myInteractAudio = Sounds.KeyInsert),
                key.As(new RotateBackKeyInteractable
                {
                    rotationAxis = -Vector3.UnitZ,
                    rotationIsInverted = true,
                    topDoor = top,
                    botDoor = bottom,
                    shutAudio = source,
                    myInteractAudio = Sounds.DragRatchet,
                    notchClick = Sounds.MetalTick,
                    shuttingDoor = Sounds.ShutterClose,
                    openingPeekhole = Sounds.ShutterOpen,
                    windingGauge = gauge,
                    gaugeSweep = GaugeSweep,
                    Enabled = false,
                }),
            ],
            keySurrounding = escutcheon,
            topDoor = top,
            botDoor = bottom,
        });
    }

    // Hinged at the bottom, so that it falls open towards the player.
    private static (Entity Door, PickUpInteractable Fuse) BuildFuseDoor(Module module)
    {
        // Sizes both the niche and its door. The door is 0.004 larger each way, so it covers the
        // edges of the opening.
        const float height = 0.124f;
        var niche = module.Recess("fuse-niche", FusePlace.X, FusePlace.Y, 0.076f, height, depth: 0.05f, Materials.Wine);
        // Sits in the niche from the start but cannot be picked up yet; it is returned with the
        // door so that the dial's puzzle gets both.
        var fuse = niche.NewChild("peekhole-fuse", ItemModels.Fuse(), new Vector3(0, 0, -0.024f)).AsPickUp(WorksItems.Fuse, available: false);
        // The door's model stands on its origin, so it is set half the niche's height below the
        // middle. Its lower edge then meets the niche's at -0.105 - 0.062 = -0.167, and a turn of
        // the entity swings it about that edge.
        var door = module.Entity.NewChild("fuse-door", FuseDoor.Model(0.08f, height + 0.004f), FusePlace + new Vector3(0, -height / 2, -0.007f));
        return (door, fuse);
    }
}
