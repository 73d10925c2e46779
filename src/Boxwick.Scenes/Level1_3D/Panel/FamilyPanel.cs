/*
 * Assembles the panel's working parts on one face and hands them to a PaintingComputerPuzzle.
 * Build has SplitFlaps make the four flaps first, because the puzzle needs the texture map and
 * mesh list that fill up as flaps are added. The match socket reveals the knob from AddKnob, which
 * is built in place but unseen. Trim draws the fixed frames, marks and rings from the same
 * constants that place the moving parts, so both shift together.
 */
using Boxwick.Game.Levels.Level1_3D.Panel;

namespace Boxwick.Scenes.Level1_3D.Panel;

/// <summary>Four numbered split flaps over a socket for the match, between a red lamp and a green one.</summary>
internal static class FamilyPanel
{
    private const float Width = 0.68f, Height = 0.45f;
    /// <summary>
    /// A flap is 0.142 wide, which leaves 0.02 between neighbours; their brass frames take up 0.018
    /// of that, so a smaller pitch would soon make them overlap.
    /// </summary>
    private const float FlapPitch = 0.162f, FlapY = 0.062f, SocketY = -0.15f;
    private const float SlidersInView = 0.16f;

    /// <summary>
    /// The card number each flap shows first. None matches the solving number for its place, so no
    /// flap starts out right. The length also sets how many flaps and frames are made, though FlapX
    /// is centred for four.
    /// </summary>
    private static readonly int[] FirstPictures = [2, 1, 0, 3];

    public static void Build(Works works, PickUpInteractable match)
    {
        var module = works.Fit(Bays.Panel);
        var face = module.Entity.AddPanel("family", Vector3.Zero, Width, Height, Materials.BlueEnamel);
        face.NewChild("fittings", Trim());
        face.AddPlate("title", new(0, 0.196f, 0), Term.Of("works.plate.family"), width: 0.24f, height: 0.036f);

        var maker = new SplitFlaps();
        // The list is made at once because Add has side effects: left lazy, the flaps would be
        // built anew on every pass, and the maker's meshes would not be ready for the puzzle.
        var flaps = FirstPictures.Select((first, place) => maker.Add(face, place, new(FlapX(place), FlapY, -0.004f), first)).ToList();
        for (var place = 0; place < flaps.Count; place++)
            face.AddLegend($"{place + 1}", 0.03f, new(FlapX(place), -0.062f, -0.0055f));

        var knob = AddKnob(face);
        // The knob's picture is off until the socket, which holds it in RenderersToEnable, turns
        // it on for the match.
        var shown = knob.Entity.Require<Visual>();
        shown.Enabled = false;
        var hole = face.NewChild("match-socket", new Vector3(0, SocketY, -0.01f));
        hole.Add(new HitBox { Size = new Vector3(0.14f, 0.13f, 0.01f) });
        var socket = hole.AsTarget(WorksItems.Match)
            .With(target => (target.RenderersToEnable, target.myInteractAudio) = ([shown], Sounds.KeyInsert));

        // The flame sliders beside the panel are whole in its view, where the bar at the right once covered their last.
        var node = module.AddNode("Panel", distance: 0.5f, lookRight: SlidersInView);
        // The socket was made before the view existed, so the link is filled in here.
        socket.zoomedNode = node;
        // The flaps come first, in order of place, then the socket and the knob. The maker's map
        // and mesh list are complete by now, as the last flap has been added.
        face.Add(new PaintingComputerPuzzle
        {
            Id = "family-panel",
            interactables = [.. flaps, socket, knob],
            myNode = node,
            doneNode = works.Rig.Node("PanelDone", face, 0.41f, at: new(0.02f, -0.005f, 0)),
            altPictures = maker.ForButterfly,
            replaceMaterialMeshes = maker.Meshes,
        });

        var hints = works.Rig.Hints;
        hints.LookAt("P17", Term.Of("works.hint.panel"), node, ringWidth: 0.5f, around: module.Entity.Position);
        hints.OnSlot("Inventory", Term.Of("works.hint.use-match"), match);
        hints.Turn("KnobAnimated", Term.Of("works.hint.turn-knob"), knob.Entity, radius: 0.05f, degrees: -70, node);
        hints.Press("Painting", Term.Of("works.hint.flaps"), flaps[0].Entity, node);
    }

    /// <summary>
    /// Centres four places on the face: 0 to 3 give -0.243, -0.081, 0.081 and 0.243. The 1.5 is the
    /// middle of 0 to 3 and would have to change with the number of flaps.
    /// </summary>
    private static float FlapX(int place) => (place - 1.5f) * FlapPitch;

    private static PaintingRotateInteractable AddKnob(Entity face)
    {
        var head = face.NewChild("match-knob", new Model
        {
            { Materials.RedEnamel, Shape.Lathe("M.008 .016C.014 .022 .028 .026 .028 .042Q.026 .062 0 .063").Facing() },
            {
                Materials.Brass,
                Shape.Box(0.012f, 0.012f, 0.03f).At(0, 0, -0.01f),
                Shape.Extrude(Outline.Path("M-.011 0H.011L0 .047Z"), 0.004f).At(0, 0, -0.016f)
            },
        }, new Vector3(0, SocketY, 0));
        head.AddHitBox(margin: 0.022f);
        // One angle serves as the limit of the turn and as its target, and Trim draws its second
        // mark at the same angle, so the pointer reaches that mark at the end of its travel.
        var end = Vector3.UnitZ * PaintingRotateInteractable.EndAngle;
        var knob = head.As(new PaintingRotateInteractable
        {
            rotationAxis = Vector3.UnitZ,
            maximumRotation = end,
            targetRotation = end,
            myInteractAudio = Sounds.DragRatchet,
        });
        // Require expects a source to be there, and this method adds none to the head itself, so
        // the line has to stay below the calls that set the knob up.
        head.Require<SoundSource>().Loop = true;

        // Made ahead of the lights because its entity also carries their sound source.
        var red = face.AddLamp("red-lamp", new(0.115f, SocketY, 0), new Color(1, 0.16f, 0.1f), scale: 1.2f);
        head.Add(new ButtonLights
        {
            Enabled = false,
            redButton = red,
            greenButton = face.AddLamp("green-lamp", new(-0.115f, SocketY, 0), new Color(0.25f, 1, 0.35f), scale: 1.2f),
            redLight = Sounds.TerminalBlip.Scaled(0.35f),
            myAudio = red.Entity.Add(new SoundSource { Range = 2.5f }),
        });
        return knob;
    }

    private static Model Trim()
    {
        // Spans 0.037 to 0.049 from the middle, inside the ivory dial's edge at 0.051, and stands
        // 0.0005 in front of it. It is drawn once upright and once turned to the knob's end angle.
        var mark = Shape.Plane(0.004f, 0.012f).At(0, 0.043f, -0.0085f);
        var scroll = Shape.Tube(0.0022f, new(0.15f, 0, 0), new(0.2f, 0.012f, 0), new(0.25f, -0.014f, 0), new(0.285f, -0.004f, 0),
            new(0.28f, 0.02f, 0), new(0.258f, 0.018f, 0), new(0.262f, 0.004f, 0));
        return new Model
        {
            { Materials.Soot, Flaps(Shape.Plane(SplitFlaps.Width + 0.006f, SplitFlaps.Height + 0.006f).At(0, FlapY, -0.002f)) },
            {
                Materials.Brass,
                Flaps(Shape.Frame(SplitFlaps.Width + 0.018f, SplitFlaps.Height + 0.018f, 0.007f, 0.02f, corner: 0.006f).At(0, FlapY, 0)),
                Flaps(Shape.Cylinder(0.004f, 0.012f).Turned(0, 0, 90).At(SplitFlaps.Width / 2, FlapY, -0.009f).PairedX()),
                Flaps(Shape.Ring(0.018f, 0.0025f).Facing().At(0, -0.062f, -0.004f)),
                Shape.Lathe("M.06 0V.005Q.059 .011 .053 .011L.051 .006H.016V.013H.011V0").Facing().At(0, SocketY, 0),
                scroll.PairedX().At(0, SocketY, -0.001f)
            },
            {
                Materials.Ivory,
                Flaps(Shape.Cylinder(0.018f, 0.01f).Facing().At(0, -0.062f, 0)),
                Shape.Flat(Outline.Circle(0.051f) - Outline.Circle(0.016f)).At(0, SocketY, -0.008f)
            },
            {
                Materials.Soot,
                (mark + mark.Turned(0, 0, PaintingRotateInteractable.EndAngle) + Shape.Flat(Outline.Circle(0.012f)).At(0, 0, -0.004f))
                    .At(0, SocketY, 0)
            },
        };

        // Spreads copies about the middle at the same pitch as FlapX, so a shape drawn at x 0
        // lands on each flap.
        static Shape Flaps(Shape one) => one.Row(FirstPictures.Length, FlapPitch, 0, 0);
    }
}
