namespace Boxwick.Scenes.Level2_2D;

/// <summary>
/// The cellar's views and the arrows between them: six walls in a ring, and close-ups that lead only back. The walls are drawn here; the
/// rooms place their mechanisms on them and open the ways into the close-ups. A save remembers a view by its name.
/// </summary>
internal sealed class Cellar
{
    public Cellar(Rig2D rig)
    {
        Rig = rig;
        // The level opens at the box.
        Box = rig.View(nameof(Box));
        Paper = Behind(Box, nameof(Paper));

        Door = rig.View(nameof(Door));
        Box.BackTo(Door);
        Machine = rig.View(nameof(Machine));
        Feeders = rig.View(nameof(Feeders));
        Bench = rig.View(nameof(Bench));
        Lockers = rig.View(nameof(Lockers));
        Board = rig.View(nameof(Board));
        View2D.Ring(Door, Machine, Feeders, Bench, Lockers, Board);

        Peephole = Behind(Door, nameof(Peephole));
        Skirting = Behind(Door, nameof(Skirting));

        Switchboard = Behind(Machine, nameof(Switchboard));
        Controls = Behind(Machine, nameof(Controls));

        ToothHatch = Behind(Feeders, nameof(ToothHatch));
        Funnel = Behind(Feeders, nameof(Funnel));
        Valve = Behind(Feeders, nameof(Valve));
        Pump = Behind(Feeders, nameof(Pump));

        Lab = Behind(Bench, nameof(Lab));
        Coffee = Behind(Bench, nameof(Coffee));
        Fountain = Behind(Bench, nameof(Fountain));
        Radio = Behind(Bench, nameof(Radio));

        LeftLock = Behind(Lockers, nameof(LeftLock));
        Jacket = Behind(Lockers, nameof(Jacket));
        Pocket = Behind(Lockers, nameof(Pocket));
        RightLock = Behind(Lockers, nameof(RightLock));
        RightInside = Behind(Lockers, nameof(RightInside));
        Drawer = Behind(Lockers, nameof(Drawer));
        UnderCabinet = Behind(Lockers, nameof(UnderCabinet));
        Tobrel = Behind(Lockers, nameof(Tobrel));
        Cube = Behind(Tobrel, nameof(Cube));

        Schoolboard = Behind(Board, nameof(Schoolboard));
        Computer = Behind(Board, nameof(Computer));
        Ear = Behind(Board, nameof(Ear));
        MaskBox = Behind(Board, nameof(MaskBox));

        Walls = new Dictionary<View2D, Piece>
        {
            [Door] = Door.Place("cellar/walls/door-wall"),
            [Machine] = Machine.Place("cellar/walls/machine-wall"),
            [Feeders] = Feeders.Place("cellar/walls/feeders-wall"),
            [Bench] = Bench.Place("cellar/walls/bench-wall"),
            [Lockers] = Lockers.Place("cellar/walls/lockers-wall"),
            [Board] = Board.Place("cellar/walls/board-wall"),
        };

        TobrelStand = Tobrel.Place("cellar/lockers/tobrel");
        OpenWays();

        View2D Behind(View2D back, string name) => rig.View(name).BackTo(back);
    }

    public Rig2D Rig { get; }

    /// <summary>Where Tobrel stands once he has left the locker; its "cube" is the way to his hands.</summary>
    public Piece TobrelStand { get; }

    /// <summary>The six walls, going right from the door.</summary>
    public View2D[] Ring => [Door, Machine, Feeders, Bench, Lockers, Board];

    /// <summary>Each wall's sheet, on which the rooms find their furniture by name.</summary>
    public IReadOnlyDictionary<View2D, Piece> Walls { get; }

    /// <summary>
    /// Each close-up is entered by a press on its thing in the wall. The ways into those that open later start hidden, and their
    /// mechanisms show them when due.
    /// </summary>
    private void OpenWays()
    {
        (View2D Wall, string Thing, View2D CloseUp)[] ways =
        [
            (Door, "peephole", Peephole), (Door, "skirting", Skirting),
            (Machine, "switchboard", Switchboard), (Machine, "controls", Controls),
            (Feeders, "tooth-hatch", ToothHatch), (Feeders, "funnel", Funnel), (Feeders, "valve", Valve), (Feeders, "pump", Pump),
            (Bench, "lab", Lab), (Bench, "coffee", Coffee), (Bench, "fountain", Fountain), (Bench, "radio", Radio),
            (Lockers, "left-door", LeftLock), (Lockers, "jacket", Jacket), (Lockers, "pocket", Pocket), (Lockers, "right-locker", RightLock),
            (Lockers, "right-inside", RightInside), (Lockers, "drawer", Drawer), (Lockers, "under-cabinet", UnderCabinet), (Lockers, "tobrel", Tobrel),
            (Board, "schoolboard", Schoolboard), (Board, "computer", Computer), (Board, "ear", Ear), (Board, "mask-box", MaskBox),
        ];
        foreach (var (wall, thing, closeUp) in ways)
            wall.WayTo(closeUp, Walls[wall][thing]);
        Tobrel.WayTo(Cube, TobrelStand["cube"]);
    }

    public View2D Box { get; }
    public View2D Paper { get; }

    public View2D Door { get; }
    public View2D Peephole { get; }
    public View2D Skirting { get; }

    public View2D Machine { get; }
    public View2D Switchboard { get; }
    public View2D Controls { get; }

    public View2D Feeders { get; }
    public View2D ToothHatch { get; }
    public View2D Funnel { get; }
    public View2D Valve { get; }
    public View2D Pump { get; }

    public View2D Bench { get; }
    public View2D Lab { get; }
    public View2D Coffee { get; }
    public View2D Fountain { get; }
    public View2D Radio { get; }

    public View2D Lockers { get; }
    public View2D LeftLock { get; }
    public View2D Jacket { get; }
    public View2D Pocket { get; }
    public View2D RightLock { get; }
    public View2D RightInside { get; }
    public View2D Drawer { get; }
    public View2D UnderCabinet { get; }
    public View2D Tobrel { get; }
    public View2D Cube { get; }

    public View2D Board { get; }
    public View2D Schoolboard { get; }
    public View2D Computer { get; }
    public View2D Ear { get; }
    public View2D MaskBox { get; }
}
