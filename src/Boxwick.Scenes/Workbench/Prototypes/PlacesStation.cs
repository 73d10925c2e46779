/*
 * Builds five separate puzzles on one console, with the loose coal and fan blade beside them.
 * Build makes the console first, then calls one method for each puzzle; each builds its models,
 * makes the interactables and adds a puzzle component that holds them along with the part that is
 * to move or appear. Socket, Spare and Blade are shared helpers. The puzzles share no state, but
 * Envelope also adds camera nodes, so it needs the rig and the console's own node.
 */
using Boxwick.Game.Prototypes.Mechanisms;
using Boxwick.Scenes.Workbench.Kinds;

namespace Boxwick.Scenes.Workbench.Prototypes;

/// <summary>
/// A console of things that open on what is put in or set: a stove hatch on a lump of coal, a vent on a fan blade, a bolted door on
/// three of its four knobs, a coin box on a toggle code and an envelope on its seal.
/// </summary>
internal static class PlacesStation
{
    public const string Node = "Places";
    public const string LetterNode = "Letter";
    public const string LetterBoxNode = "LetterBox";
    public const int Knobs = 4;

    public static void Build(Rig3D rig, Entity place)
    {
        var console = new BenchConsole(rig, place, Node, Term.Of("bench.proto.places"), Materials.Painted(0x5e5a3c));
        var face = console.Face;
        BenchLamp.Light(face);
        face.AddPlate("places-caption", new Vector3(0.12f, 0.255f, 0), Term.Of("bench.proto.places.caption"), width: 0.56f, height: 0.035f);
        Stove(face, new Vector3(-0.43f, 0.09f, 0));
        Vent(face, new Vector3(-0.2f, 0.09f, 0));
        Door(face, new Vector3(0.06f, 0.06f, 0));
        CoinBox(face, new Vector3(0.4f, 0.1f, 0));
        Envelope(rig, console, new Vector3(-0.3f, -0.19f, 0));
        // Spare parents its entity to the console and not to the face, so these heights are
        // measured from the console's origin, unlike the positions above.
        Spare(face, "coal-lump", ProtoItems.Coal, new Model { { Materials.Bakelite, Shape.Sphere(0.022f).Scaled(1.2f, 0.8f, 1).At(0, 0.017f, 0) } }, new Vector3(-0.42f, 0.875f, -0.14f));
        Spare(face, "fan-blade", ProtoItems.FanBlade, Blade().Add(Materials.Brass, Shape.Cylinder(0.008f, 0.012f).Facing()), new Vector3(-0.22f, 0.9f, -0.15f));
    }

    private static void Stove(Entity face, Vector3 at)
    {
        var (frame, hatch) = ServeFrame.Build(face, "stove", at, Materials.Painted(0x3a1a10));
        var coals = frame.NewChild("coals", Materials.Lamp(Palette.Flame, lit: true), Shape.Join(Enumerable.Range(0, 5).Select(lump =>
            Shape.Sphere(0.018f).Scaled(1.3f, 0.8f, 1).At(-0.05f + 0.025f * lump, 0.02f + 0.012f * (lump % 2), -0.02f))));
        // The glowing coals are built but inactive, and are passed to the puzzle with the hatch
        // that covers them.
        coals.Active = false;
        var grate = Socket(face, "coal-grate", new Vector3(0, -0.1f, 0) + at, Materials.Iron);
        face.NewChild("stove-puzzle").Add(new CoalPlacePuzzle { Id = "places/coal", interactables = [grate.AsTarget(ProtoItems.Coal)], serveHatch = hatch, coals = coals });
    }

    private static void Vent(Entity face, Vector3 at)
    {
        var vent = face.NewChild("vent", new Model
        {
            { Materials.Brass, Shape.Ring(0.07f, 0.008f).Facing().At(0, 0, -0.01f) },
            { Materials.Soot, Shape.Cylinder(0.068f, 0.01f).Facing().At(0, 0, -0.004f) },
        }, at);
        // The slot gives the fan door a local frame with its origin 0.08 below the vent's centre,
        // so the door's local y is measured from there.
        var slot = vent.NewChild("vent-slot", new Vector3(0, -0.08f, -0.02f));
        var grille = slot.NewChild("fan-door", Materials.Iron, Shape.Box(0.15f, 0.012f, 0.006f).Row(7, 0, 0.02f, 0).At(0, 0.02f, 0), new Vector3(0, 0.08f, 0));
        var hub = Socket(face, "fan-hub", at + new Vector3(0, -0.17f, 0), Materials.Copper);
        var blade = hub.NewChild("fitted-blade", Blade(), new Vector3(0, 0, -0.02f));
        // The socket takes the item while the fitted blade stays undrawn; since the blade's Visual
        // is listed in RenderersToEnable, a placed blade shows up in the hub.
        var target = hub.AsTarget(ProtoItems.FanBlade);
        target.RenderersToEnable = [blade.Require<Visual>()];
        blade.Require<Visual>().Enabled = false;
        face.NewChild("vent-puzzle").Add(new FanPuzzle { Id = "places/fan", interactables = [target], fanDoor = grille });
    }

    private static void Door(Entity face, Vector3 at)
    {
        var jamb = face.NewChild("bolted-jamb", new Model
        {
            { Materials.DarkOak, Shape.Frame(0.2f, 0.24f, 0.012f, 0.04f).At(0, 0, -0.02f) },
            { Materials.Wine, Shape.Plane(0.18f, 0.22f).At(0, 0, -0.001f) },
            { Materials.Brass, Shape.Cylinder(0.03f, 0.004f).Facing().At(0, 0, -0.003f) },
        }, at);
        // The hinge stands at the door's left edge and the leaf is shifted by half its width, so
        // turning this entity swings the door. The bolts are children of the hinge too and travel
        // with it.
        var hinge = jamb.NewChild("bolted-door", new Vector3(-0.09f, 0, -0.044f));
        hinge.NewChild("bolted-door-leaf", new Model
        {
            { Materials.Steel, Shape.Box(0.18f, 0.22f, 0.008f).At(0.09f, 0, 0) },
            { Materials.Iron, Shape.Frame(0.16f, 0.2f, 0.006f, 0.004f).At(0.09f, 0, -0.006f) },
        });
        var graph = new StateGraph();
        var bolts = new List<string>();
        for (var bolt = 0; bolt < Knobs; bolt++)
        {
            // The same formula places the knobs, at 0.08, 0.025, -0.03 and -0.085, so each knob
            // stands level with its bolt. Change both together.
            var y = 0.08f - 0.055f * bolt;
            var bar = hinge.NewChild($"bolt-{bolt + 1}", Materials.Brass, Shape.Box(0.06f, 0.012f, 0.01f), new Vector3(0.19f, y, -0.008f));
            // The graph already has a first layer, so a new one is opened only from the second
            // bolt on. With a layer each, one bolt can be drawn without disturbing the others.
            if (bolt > 0)
                graph.Layer();
            // The first state leaves the bolt shot; the second slides it back by 0.05 in 0.4
            // seconds, taking its outer end from 0.22 to 0.17, inside the leaf's edge at 0.18.
            graph.State($"Bolt{bolt + 1}Shot").State($"Bolt{bolt + 1}", new Clip(0.4f).ShiftX(bar, (0, 0), (0.4f, -0.05f)));
            bolts.Add($"Bolt{bolt + 1} (drawn)");
        }
        hinge.Animate(graph);
        var knobs = Enumerable.Range(0, Knobs).Select(knob =>
        {
            var mount = face.AddKnob($"bolt-knob-{knob + 1}", at + new Vector3(0.15f, 0.08f - 0.055f * knob, 0), Materials.Brass, scale: 0.6f);
            // The cast makes the list a List of InteractableBase, the type the puzzle is given
            // here; a list of the knobs' own type would not convert to it.
            return (InteractableBase)mount.AsKnob(finishAt: 270, Sounds.DragRatchet);
        }).ToList();
        // Knobs and clips are parallel lists: entry n of each belongs to bolt n + 1, so neither
        // can be reordered alone.
        hinge.Add(new DoorPlacePuzzle { Id = "places/door", interactables = knobs, clips = bolts });
    }

    private static void CoinBox(Entity face, Vector3 at)
    {
        var box = face.NewChild("coin-box", new Model
        {
            { Materials.Brass, Shape.Ring(0.05f, 0.006f).Facing().At(0, 0, -0.03f) },
            { Materials.DarkOak, Shape.Cylinder(0.05f, 0.03f).Facing().At(0, 0, -0.015f) },
            { Materials.Wine, Shape.Cylinder(0.04f, 0.002f).Facing().At(0, 0, -0.031f) },
        }, at);
        // The pivot lies on the right rim and the lid is shifted back by 0.05, its radius, so the
        // lid swings about its edge and not its centre.
        var pivot = box.NewChild("coin-lid-pivot", new Vector3(0.05f, 0.0f, -0.036f));
        pivot.NewChild("coin-lid", new Model
        {
            { Materials.Steel, Shape.Cylinder(0.05f, 0.006f).Facing().At(-0.05f, 0, 0) },
            { Materials.Brass, Shape.Sphere(0.006f).At(0, 0, -0.004f), Shape.Ring(0.04f, 0.002f).Facing().At(-0.05f, 0, -0.003f) },
        }).Add(new HitBox { Size = new Vector3(0.1f, 0.1f, 0.01f), Centre = new Vector3(-0.05f, 0, 0) });
        var coin = box.NewChild("box-coin", new Model
        {
            { Materials.Brass, Shape.Cylinder(0.02f, 0.004f).Facing() },
            { Materials.Copper, Shape.Ring(0.017f, 0.0015f).Facing().At(0, 0, -0.002f) },
        }, new Vector3(0, 0, -0.034f));
        // The coin's box reaches to z -0.038 and the closed lid's to -0.041, so from the front the
        // lid is in the way until it swings aside.
        coin.Add(new HitBox { Size = new Vector3(0.045f, 0.045f, 0.008f) });
        var toggles = Enumerable.Range(0, 9).Select(index =>
        {
            // Lays out a 3 by 3 pad in reading order. Index 5 gives column 2 and row 1, so an
            // offset of 0.075 and -0.165 and the label 6; the integer division is what picks the
            // row.
            var place = at + new Vector3(-0.075f + 0.075f * (index % 3), -0.1f - 0.065f * (index / 3), 0);
            var toggle = face.AddButton($"coin-toggle-{index + 1}", place, Materials.Ivory, scale: 0.8f).AsPressButton();
            face.AddLegend($"{index + 1}", 0.018f, place + new Vector3(-0.034f, 0.012f, -0.004f));
            return (InteractableBase)toggle;
        }).ToList();
        // The nine toggles take indices 0 to 8 and the coin comes last, at index 9, so the order
        // of this list has to be kept.
        pivot.Add(new CoinBoxPuzzle { Id = "places/coin-box", interactables = [.. toggles, coin.AsPickUp(ProtoItems.Coin)], door = pivot });
    }

    private static void Envelope(Rig3D rig, BenchConsole console, Vector3 at)
    {
        var face = console.Face;
        var paper = Materials.Painted(0xe9dcc0);
        var envelope = face.NewChild("envelope", new Model
        {
            { paper, Shape.Box(0.22f, 0.12f, 0.006f).At(0, 0, -0.006f) },
            { Materials.Painted(0xd5c5a4), Shape.Extrude(Outline.Polygon((-0.11f, -0.06f), (0, 0.0f), (0.11f, -0.06f)), 0.002f).At(0, 0, -0.0095f) },
        }, at);
        var hinge = envelope.NewChild("envelope-hinge", new Vector3(0, 0.06f, -0.011f));
        // The turn points the flap's local x out of the envelope and lays its local z along the
        // top edge, so a turn about z lifts the flap. The paper and seal are turned by -90 degrees
        // to cancel it and face the viewer.
        hinge.LocalEuler = new Vector3(0, 90, 0);
        var flap = hinge.NewChild("envelope-flap", new Vector3(0, 0, 0));
        flap.NewChild("envelope-flap-paper", paper, Shape.Extrude(Outline.Polygon((-0.11f, 0), (0, -0.07f), (0.11f, 0)), 0.002f).Turned(0, -90, 0));
        var seal = flap.NewChild("envelope-seal", Materials.RedEnamel, Shape.Cylinder(0.014f, 0.005f).Facing().Turned(0, -90, 0), new Vector3(0.004f, -0.055f, 0));
        seal.AddHitBox(margin: 0.004f);
        // The letter lies between the lower fold, at z -0.0095, and the flap, at -0.011, so it
        // shows once the flap is up.
        var letter = envelope.NewChild("letter", new Model
        {
            { Materials.Ivory, Shape.Box(0.12f, 0.05f, 0.001f) },
            { Materials.Soot, Shape.Box(0.09f, 0.003f, 0.0005f).Row(3, 0, 0.012f, 0).At(0, -0.012f, -0.001f) },
        }, new Vector3(0, 0.03f, -0.0102f));
        letter.AddHitBox(margin: 0.004f);
        var pick = letter.AsPickUp(ProtoItems.Letter);
        // The letter cannot be taken at first; its pickup is given to the puzzle as the second
        // interactable, after the seal.
        pick.Enabled = false;
        // Both close views lead back to the console's node, which must already be registered.
        // Their entities start inactive, and the puzzle receives them as newNode and boxNode.
        var close = rig.Node(LetterNode, face, distance: 0.3f, at: at).BackTo(rig[Node]);
        close.Entity.Active = false;
        var above = rig.Node(LetterBoxNode, face, distance: 0.5f, pitch: 30, at: at).BackTo(rig[Node]);
        above.Entity.Active = false;
        face.NewChild("envelope-puzzle").Add(new EnveloppePuzzle
        {
            Id = "places/envelope",
            interactables = [seal.AsButton(Sounds.PaperRustle), pick],
            enveloppeTop = flap,
            newNode = close,
            boxNode = above,
        });
    }

    /// <summary>
    /// Makes only the visible hole and its hit box. The caller decides which item it accepts
    /// through AsTarget, so the coal grate and the fan hub can share it.
    /// </summary>
    private static Entity Socket(Entity face, string name, Vector3 at, Material rim)
    {
        var socket = face.NewChild(name, new Model
        {
            { rim, Shape.Ring(0.024f, 0.004f).Facing().At(0, 0, -0.006f) },
            { Materials.Soot, Shape.Cylinder(0.021f, 0.006f).Facing().At(0, 0, -0.003f) },
        }, at);
        socket.Add(new HitBox { Size = new Vector3(0.06f, 0.06f, 0.02f), Centre = new Vector3(0, 0, -0.008f) });
        return socket;
    }

    private static void Spare(Entity face, string name, Item item, Model model, Vector3 at)
    {
        // Relies on the face having a parent; the null-forgiving operator only silences the
        // compiler, so a face without one would fail here.
        var spare = face.Parent!.NewChild(name, model, at);
        spare.AddHitBox(margin: 0.012f);
        spare.AsPickUp(item);
    }

    /// <summary>
    /// Four vanes, each pitched by 20 degrees and set 90 degrees apart. Each call builds a new
    /// Model, so the brass hub added to the spare blade does not appear on the fitted one.
    /// </summary>
    private static Model Blade() => new()
    {
        { Materials.Copper, Shape.Join(Enumerable.Range(0, 4).Select(vane => Shape.Box(0.018f, 0.05f, 0.002f).At(0, 0.03f, 0).Turned(20, 0, 90 * vane))) },
    };
}
