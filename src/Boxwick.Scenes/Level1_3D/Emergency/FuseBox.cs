/*
 * Builds a recess with three fuse holders and hands their slots, with sparks for each, to a
 * FusePuzzle, along with a door supplied by the caller. A separate vent hangs in front and is
 * exposed as an animation that starts disabled. Enabling it throws the vent on to the table, and a
 * later trigger sweeps it off again.
 */
using Boxwick.Game.Levels.Level1_3D.Emergency;
using Boxwick.Scenes.Level1_3D.Room;

namespace Boxwick.Scenes.Level1_3D.Emergency;

/// <summary>Three empty fuse holders behind a vent, which the alarm blows off on to the table.</summary>
internal sealed class FuseBox
{
    private const float Width = 0.29f;
    private const float Height = 0.22f;
    /// <summary>
    /// Puts the holders at -0.09, 0 and 0.09. Each is 0.07 wide, so 0.02 stays free between them
    /// and the outer edges, at 0.125, stay inside the recess's half width of 0.145.
    /// </summary>
    private const float Spacing = 0.09f;

    public FuseBox(Works works, Entity lastDoor)
    {
        var module = works.Fit(Bays.Fuses);
        var node = module.AddNode("Fuses");
        works.Rig.Hints.LookAt(FusePuzzle.SlotsHint, Term.Of("works.hint.fuses"), node.Component, ringWidth: 0.4f);
        var back = module.Recess("box", 0, 0, Width, Height, depth: 0.06f, Materials.BlueEnamel);
        // A ring with its lower part cut away, which leaves an open spring clip. It is centred at
        // the same depth as the fuse, -0.028, so the fuse sits in the middle of the ring.
        var clip = Shape.Extrude(Outline.Circle(0.024f) - Outline.Circle(0.02f) - Outline.Rectangle(0.034f, 0.03f).At(0, -0.022f), 0.016f)
            .Lying();
        var holder = new Model
        {
            { Materials.Bakelite, Shape.Box(0.07f, 0.16f, 0.012f, 0.005f) },
            { Materials.Copper, clip.At(0, 0.044f, -0.028f).PairedY(), Shape.Cylinder(0.004f, 0.04f).At(0, 0.092f, -0.004f).PairedY() },
        }.Add(Fittings.Screw(), shape => shape.At(0, 0.068f, -0.006f).PairedY());

        List<PlaceInteractable> slots = [];
        for (var i = 0; i < 3; i++)
        {
            var mount = back.NewChild($"holder-{i}", holder, new Vector3((i - 1) * Spacing, 0, -0.006f));
            mount.AddLegend(Sheet.Load("symbols")["lightning"], 0.04f, new Vector3(0, 0, -0.007f)).Color = Color.Hex(0xd9a836);
            // The fuse's own model is the drop target and appears when a fuse is placed. All three
            // ask for the same item, so any fuse fits any holder.
            var fuse = mount.NewChild($"fuse-slot-{i}", ItemModels.Fuse(), new Vector3(0, 0, -0.028f));
            fuse.AddHitBox(margin: 0.02f);
            slots.Add(fuse.AsTarget(WorksItems.Fuse, appears: true));
        }

        module.Entity.Add(new SoundSource());
        module.Entity.Add(new FusePuzzle
        {
            Id = "FusePuzzle",
            interactables = [.. slots],
            sparks = [.. slots.Select(slot => slot.AddSparks(new Material { Color = Color.Hex(0xffb060), Roughness = 0.4f }))],
            lastDoor = lastDoor,
            curve = Curve.From(Ease.OutBounce),
            lastHatch = Sounds.HatchFall,
            fuseInsert = Sounds.FuseInsert,
        });
        Vent = BuildVent(module);
    }

    /// <summary>Enabling it blows the vent off.</summary>
    public AnimationMachine Vent { get; }

    private static AnimationMachine BuildVent(Module module)
    {
        var vent = module.Entity.NewChild("vent", new Model
        {
            {
                Materials.CreamEnamel,
                Shape.Frame(Width + 0.04f, Height + 0.04f, 0.03f, 0.012f, corner: 0.012f),
                Decor.Louvres(9, Width - 0.01f)
            },
            { Materials.Soot, Shape.Box(Width, Height, 0.002f).At(0, 0, 0.005f) },
            { Materials.Brass, Shape.Lathe("M.034 0V.003Q.033 .006 .029 .006H0").Facing().At(0, 0, -0.01f) },
        }.Add(Fittings.Screws(Width + 0.01f, Height + 0.01f, -0.006f), shape => shape), new Vector3(0, 0, -0.012f));
        // A badge on the grille tells what lies behind it.
        vent.AddLegend(Sheet.Load("symbols")["lightning"], 0.042f, new Vector3(0, 0, -0.016f - Fittings.Film)).Color = Palette.Wine;

        // The vent's resting place on the table, in the module's space: the bay's height is taken
        // off the table's, and 0.008 keeps the sheet just above the top.
        var lying = new Vector3(0.03f, Works.TableTop - module.Bay.Position.Y + 0.008f, -0.42f);
        // Ends in the same attitude as +90 about x, but gets there through three quarters of a
        // turn the other way, so the vent tumbles in flight.
        var flat = new Vector3(-270, 20, 0);
        // It starts wherever the vent hangs, flies straight out, and lands at 0.55 seconds, just
        // as the turning ends, so it meets the table flat. The hop of 0.02 afterwards is the
        // bounce.
        var blast = new Clip(0.7f)
            .Move(vent, (0, vent.LocalPosition), (0.2f, new Vector3(0.01f, 0, -0.25f)), (0.55f, lying, Ease.InQuad),
                (0.62f, lying + new Vector3(0, 0.02f, 0)), (0.7f, lying))
            .Rotate(vent, (0, Vector3.Zero), (0.55f, flat, Ease.Linear));
        // Starts from the exact place and angle in which the first clip ends; otherwise the vent
        // would jump. It then makes two full turns about x while falling past the table's edge.
        var blow = new Clip(1.2f)
            .Move(vent, (0, lying), (0.4f, lying + new Vector3(0.5f, 0.6f, -0.6f)),
                (1.2f, lying + new Vector3(1, -0.83f, -1.3f), Ease.InQuad))
            .Rotate(vent, (0, flat), (1.2f, flat + new Vector3(-720, 90, 0), Ease.Linear));
        return vent.Animate(new StateGraph().State("Blast", blast).On("BlowVentTable", "Blow").State("Blow", blow), enabled: false);
    }
}
