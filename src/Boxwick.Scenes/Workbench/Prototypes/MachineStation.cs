/*
 * Furnishes a table with two cabinets, a panel of eight keys and a card that links symbols to
 * keys. Build calls Cabinet twice: the large one gets symbol windows and goes to MachineMainPuzzle
 * with a start button, the small one gets a cog and goes to MachinePuzzle without any button. The
 * keys go to a ButtonMachinePuzzle that is given no reference to the main puzzle here. Signs and
 * MachineMainPuzzle.Table must agree on the order of symbols, since the windows are filled from
 * the first and the card is printed from both.
 */
using Boxwick.Game.Prototypes.Mechanisms;
using Boxwick.Scenes.Workbench.Kinds;

namespace Boxwick.Scenes.Workbench.Prototypes;

/// <summary>
/// A table with the symbol machine: its start button opens the cabinet and slides the machine into the window, whose four symbols
/// the card beside it turns into an order for the eight keys in front. A smaller cabinet opens by itself when the scene starts.
/// </summary>
internal static class MachineStation
{
    public const string Node = "Machine";
    public const string FrontNode = "MachineFront";
    public const int Keys = 8;

    /// <summary>
    /// Depth of the cabinet's front panels, in the cabinet's units before it is scaled.
    /// </summary>
    private const float Front = -0.56f;
    /// <summary>
    /// The position is the symbol's index in a window's list and in Table. Moving a name changes
    /// which keys the card gives for it, and there must be at least MachineMainPuzzle.Symbols
    /// names.
    /// </summary>
    private static readonly string[] Signs = ["anchor", "moon", "star", "hourglass", "eye", "ladder"];

    public static void Build(Rig3D rig, Entity place)
    {
        var top = BenchTable.Build(place, "machine-table", 1.1f, 0.7f);
        // Comes before the close-up nodes, which look up rig[Node] as the view to go back to.
        rig.Node(Node, top, distance: 1.0f, pitch: 30, at: new Vector3(0, 0.2f, 0)).Target(1.1f, 0.5f, 0.7f);
        top.AddPlate("machine-caption", new Vector3(0, 0.001f, -0.3f), Term.Of("bench.proto.machine.caption"), width: 0.7f, height: 0.04f)
            .Entity.Parent!.LocalEuler = new Vector3(90, 0, 0);

        var (door, machine, windows) = Cabinet(top, "symbol-cabinet", new Vector3(0.05f, 0, 0.2f), 0.34f, MachineMotion.MainDoorTop, withWindows: true);
        // Hung on the machine, so it slides into the window with it and takes on the cabinet's
        // scale. The four rings run from x = -0.135 to 0.135, even about the middle.
        var drum = machine.NewChild("symbol-drum", Materials.Brass, Shape.Cylinder(0.06f, 0.36f).Turned(0, 0, 90) + Shape.Ring(0.062f, 0.01f).Turned(0, 0, 90).Row(4, 0.09f, 0, 0).At(-0.135f, 0, 0), new Vector3(0, 0.32f, 0));
        // A full turn ends in the pose it began with, so the loop has no jump. It starts disabled
        // and is handed to the puzzle as symbolMachine.
        var spin = drum.Animate(new Clip(2).Turn(drum, Vector3.UnitX, (0, 0), (2, 360)).Looping(), enabled: false);
        var start = top.AddButton("machine-start", new Vector3(-0.2f, 0.02f, 0.02f), Materials.RedEnamel, scale: 1.3f);
        // The parent is turned and not the button, which leaves the button's own axes as they
        // were; the keys below are laid flat in the same way.
        start.Parent!.LocalEuler = new Vector3(90, 0, 0);
        top.NewChild("symbol-machine").Add(new MachineMainPuzzle
        {
            Id = "machine/main",
            interactables = [start.AsButton(Sounds.Click)],
            sprites1 = windows[0],
            sprites2 = windows[1],
            sprites3 = windows[2],
            sprites4 = windows[3],
            door = door,
            machine = machine,
            symbolMachine = spin,
        });

        // Two rows of four: index 5 is column 1 of the second row, at x = -0.025 and z = -0.13,
        // and is labelled 6. The list keeps this order, so the label is always the list index plus
        // one.
        var keys = Enumerable.Range(0, Keys).Select(index =>
        {
            var key = top.AddKey($"machine-key-{index + 1}", new Vector3(-0.09f + 0.065f * (index % 4), 0.008f, -0.06f - 0.07f * (index / 4)), Materials.Ivory, scale: 0.9f);
            key.Parent!.LocalEuler = new Vector3(90, 0, 0);
            key.AddLegend($"{index + 1}", 0.026f);
            return (InteractableBase)key.AsButton(Sounds.Click);
        }).ToList();
        top.NewChild("machine-panel").Add(new ButtonMachinePuzzle { Id = "machine/panel", interactables = keys });
        var card = Card(top, new Vector3(-0.38f, 0.002f, -0.02f));
        rig.Node("MachineCard", card, distance: 0.42f, pitch: 68).Target(0.3f, 0.36f, 0.01f).BackTo(rig[Node]);
        rig.Node(FrontNode, top, distance: 0.62f, pitch: 24, at: new Vector3(-0.02f, 0.2f, -0.05f))
            .Target(0.46f, 0.42f, 0.3f, shift: new Vector3(0, -0.02f, 0.05f)).BackTo(rig[Node]);

        // The windows are discarded because without them the array holds four nulls.
        var (standingDoor, standingMachine, _) = Cabinet(top, "standing-cabinet", new Vector3(0.44f, 0, 0.22f), 0.12f, MachineMotion.StandingDoorTop, withWindows: false);
        top.NewChild("standing-machine").Add(new MachinePuzzle { door = standingDoor, machine = standingMachine });
    }

    /// <summary>A cabinet with a window in its front, a door behind the window that drops away and a machine that slides in from the left.</summary>
    private static (Entity Door, Entity Machine, List<Entity>[] Windows) Cabinet(
        Entity top, string name, Vector3 at, float scale, float doorTop, bool withWindows)
    {
        // The housing reaches down to -1.75 in its own units, so the root is raised by that much
        // times the scale to stand on the table: 0.595 at a scale of 0.34.
        var root = top.NewChild(name, at + new Vector3(0, 1.75f * scale, 0));
        root.LocalScale = new Vector3(scale);
        var (left, right, bottom, high) = (-0.7f, 0.7f, -1.75f, 0f);
        // The four front panels below are sized from these edges to leave the opening free. The
        // panels beside it and the brass frame use -0.65, the middle of -0.95 and -0.35, as a
        // plain number, so moving the window means changing that as well.
        var windowBox = (Left: -0.26f, Right: 0.24f, Bottom: -0.95f, Top: -0.35f);
        root.NewChild($"{name}-housing", new Model
        {
            {
                Materials.DarkOak,
                Shape.Box(right - left, high - windowBox.Top, 0.06f).At(0, (high + windowBox.Top) / 2, Front),
                Shape.Box(right - left, windowBox.Bottom - bottom, 0.06f).At(0, (windowBox.Bottom + bottom) / 2, Front),
                Shape.Box(windowBox.Left - left, windowBox.Top - windowBox.Bottom, 0.06f).At((left + windowBox.Left) / 2, -0.65f, Front),
                Shape.Box(right - windowBox.Right, windowBox.Top - windowBox.Bottom, 0.06f).At((right + windowBox.Right) / 2, -0.65f, Front),
                Shape.Box(right - left, high - bottom, 0.05f).At(0, (high + bottom) / 2, 0.1f)
            },
            { Materials.Oak, Shape.Box(right - left + 0.08f, 0.06f, 0.8f).At(0, high + 0.03f, -0.22f), Shape.Box(0.05f, high - bottom, 0.7f).At(left, (high + bottom) / 2, -0.22f).PairedX() },
            { Materials.Brass, Shape.Frame(windowBox.Right - windowBox.Left + 0.06f, windowBox.Top - windowBox.Bottom + 0.06f, 0.04f, 0.03f).At(-0.01f, -0.65f, Front - 0.04f) },
            { Materials.Soot, Shape.Plane(1.3f, 1.7f).At(0, -0.87f, 0.07f) },
        });
        // The slot is lowered by doorTop and the door raised by it, so the shut door is always at
        // -0.647, behind the window. With a doorTop of 1, the slot is at -1.647 and the door at a
        // local y of 1. This lets each cabinet start its door at its own local height without
        // moving it in the scene.
        var doorSlot = root.NewChild($"{name}-door-slot", new Vector3(0, -0.647f - doorTop, -0.02f));
        var door = doorSlot.NewChild($"{name}-door", new Model
        {
            { Materials.Steel, Shape.Box(0.56f, 0.66f, 0.02f) },
            { Materials.Iron, Shape.Box(0.5f, 0.03f, 0.03f).Row(5, 0, 0.12f, 0).At(0, -0.24f, -0.01f) },
        }, new Vector3(-0.007991218f, doorTop, -0.5005342f));
        // Starts behind the panel left of the window: the body spans x = -0.667 to -0.247, and the
        // opening begins at -0.26.
        var machine = root.NewChild($"{name}-machine", new Model
        {
            { Materials.Painted(0x7a3a2e), Shape.Box(0.42f, 0.52f, 0.12f, bevel: 0.02f).At(0, 0, 0.08f) },
            { Materials.Brass, Shape.Frame(0.44f, 0.54f, 0.02f, 0.04f).At(0, 0, 0.02f) },
        }, new Vector3(-0.4571275f, -0.6469909f, -0.4999998f));
        var windows = new List<Entity>[4];
        if (!withWindows)
        {
            machine.NewChild($"{name}-cog", Dials.CogWheel(14, Materials.Brass), new Vector3(0, 0, 0)).LocalScale = new Vector3(4);
            return (door, machine, windows);
        }
        var symbols = Sheet.Load("symbols");
        for (var window = 0; window < 4; window++)
        {
            var pane = machine.NewChild($"window-{window + 1}", new Model
            {
                { Materials.Ivory, Shape.Box(0.085f, 0.12f, 0.01f).At(0, 0, 0.01f) },
                { Materials.Brass, Shape.Frame(0.095f, 0.13f, 0.008f, 0.02f) },
            }, new Vector3(-0.15f + 0.1f * window, -0.05f, 0));
            // The symbols of a window lie on top of one another, all inactive, so one must be
            // activated for the window to show anything, and only one at a time to stay readable.
            windows[window] = [.. Signs.Select((sign, symbol) =>
            {
                var image = pane.NewChild($"window-{window + 1}-{sign}", new Vector3(0, 0, -0.001f));
                image.AddLegend(symbols[sign], 0.07f, Vector3.Zero);
                image.Active = false;
                return image;
            })];
        }
        return (door, machine, windows);
    }

    /// <summary>The machine's card: for each window, what each symbol adds to the order of keys.</summary>
    private static Entity Card(Entity top, Vector3 at)
    {
        var card = top.NewChild("machine-card", new Model
        {
            { Materials.Ivory, Shape.Box(0.3f, 0.003f, 0.36f).At(0, 0.0015f, 0) },
            { Materials.Brass, Shape.Frame(0.31f, 0.37f, 0.006f, 0.004f).Lying().At(0, 0.002f, 0) },
        }, at);
        var face = card.NewChild("machine-card-face", new Vector3(0, 0.0035f, 0));
        face.LocalEuler = new Vector3(90, 0, 0);
        var symbols = Sheet.Load("symbols");
        for (var window = 0; window < 4; window++)
        {
            var x = -0.11f + 0.075f * window;
            face.AddLegend(((string[])["I", "II", "III", "IV"])[window], 0.018f, new Vector3(x + 0.012f, 0.16f, 0));
            // Bounded by the puzzle's count and not by Signs, so a row is printed for exactly the
            // symbols that Table is read for.
            for (var symbol = 0; symbol < MachineMainPuzzle.Symbols; symbol++)
            {
                var y = 0.115f - 0.05f * symbol;
                face.AddLegend(symbols[Signs[symbol]], 0.022f, new Vector3(x - 0.012f, y, 0));
                // Table holds key indices from 0, while the keys are labelled from 1: the entries
                // 0 and 3 are printed as "14". No separator is needed, as the eight keys have one
                // digit each.
                var keys = string.Join("", MachineMainPuzzle.Table[window][symbol].Select(index => index + 1));
                face.AddLegend(keys, 0.016f, new Vector3(x + 0.02f, y, 0));
            }
        }
        return card;
    }
}
