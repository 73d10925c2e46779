using Boxwick.Game.Levels.Level2_3D.Characters;
using Boxwick.Game.Levels.Level2_3D.Finale;
using Boxwick.Game.Levels.Level2_3D.Highlights;
using Boxwick.Game.Levels.Level2_3D.Printer;
using Boxwick.Game.Levels.Level2_3D.Room;
using Boxwick.Game.Levels.Level2_3D.Window;

namespace Boxwick.Scenes.Level2_3D;

/// <summary>Chapter 2 for the Past player: Tobrel's cabinet, in the middle of his panelled workshop of 1926.</summary>
internal static class CabinetScene
{
    /// <summary>Begun as soon as the level is asked for; <see cref="Build"/> waits for what is left of it.</summary>
    public static void Prepare() => Sheet.Preload("cabinet");

    public static void Build()
    {
        Prepare();
        var workshop = new Workshop();
        var hub = Printer.PrinterModule.Build(workshop);
        var highlights = Highlights.FirstHighlights.Build(workshop, hub);
        var insect = Characters.Insect.Build(workshop, hub);
        var mechanisms = new Mechanisms(workshop);
        var chain = new Gears.GearChain(workshop, hub, insect);
        _ = new Alcove.Apparatus(workshop);
        var window = Finale.StainedGlassWindow.Build(workshop, insect);
        var telescope = Telescope.TelescopeModule.Build(workshop);
        var sockets = mechanisms.Sockets(window.Entity, chain.Doll.Puzzle.gem);
        WireTheDevice(mechanisms, hub, highlights, insect, chain);
        WireTheEnd(mechanisms, hub, insect, window, sockets);
        hub.EndCodeAccepted += telescope.End;
        hub.EndRestored += _ => telescope.End();
        window.TelescopeFolded += telescope.ReverseTelescope;
        window.Opened += _ => workshop.Nodes.TurnTopToTheWindow();
        var pump = new Pump.PumpCabinet(workshop);
        pump.Puzzle.onDoorLit += window.LightDoor;
        // The lever that opens the pump unlocks the fourth peekhole, but the Future's desk shows its hours only once both pumps have
        // run: asked for at once, players left the pump for the clock.
        var device = mechanisms.Device.Puzzle;
        device.hoursMayHaveCome = peekhole => peekhole != 4 || pump.Puzzle.DoorLit;
        pump.Puzzle.onDoorLit += _ => device.PartnerMayHaveNewHours();
        var ways = Lab.StrawStation.Ways(workshop.Nodes);
        new Lab.StrawStation(workshop, ways, workshop.Nodes.Straw).HatchSoundsOn(pump.ValveSource);
        PointToTheAlcove(workshop, ways);
        _ = new Microscope.MicroscopeStation(workshop);
        var cube = Finale.GoldenCube.Build(workshop, window);
        var soul = Soul.CorruptedSoul.Build(workshop, hub, insect, window, cube, telescope);
        mechanisms.Piano.Puzzle.onPianoDone += soul.ClimbWall;
        mechanisms.Ear.Puzzle.onCodeShown += soul.StandInCorner;
        pump.Puzzle.StandInCornerEnded += soul.DeactivateStandInCorner;
        Characters.CandleInsect.Build();
        workshop.CloseCabinet();
    }

    /// <summary>
    /// Players walked past the archway for whole sittings: a while after the drained blood opens the alcove, if they have not gone in,
    /// a ring round the archway says where it leads. Going in, they are told that nothing there is needed to get out.
    /// </summary>
    private static void PointToTheAlcove(Workshop workshop, Entity ways)
    {
        var alcove = workshop.Nodes.Alcove.Component;
        var archway = new Vector3(Room.Panelling.ArchX, 1.1f, -Room.Panelling.Half);
        var ring = workshop.Rig.Hints.LookAt(AlcoveHint, Term.Of("cabinet.hint.alcove"), alcove, ringWidth: Room.Panelling.ArchWidth + 0.4f, around: archway);
        // Facing the room through the archway, and not along the alcove, as its node does.
        ring.Entity.Rotation = Rotations.Look(-Vector3.UnitZ);
        // Players spent most of an hour there while the Future waited, taking it for the way on.
        ways.Add(new WayInHint { way = alcove, hint = AlcoveHint, delay = AlcoveHintDelay, arrivalLine = Term.Of("cabinet.alcove.aside") });
    }

    public const string AlcoveHint = "Alcove";

    public const float AlcoveHintDelay = 60;

    /// <summary>The peekhole device and what its openings give and wake: the piano, the insect's rounds, the gear chain and the doll.</summary>
    private static void WireTheDevice(Mechanisms mechanisms, PrinterCodeBehaviour hub, HighlightManagerLevel2Puzzle highlights, BeeAnimations insect,
        Gears.GearChain chain)
    {
        var device = mechanisms.Device.Puzzle;
        hub.LineOpened += () =>
        {
            device.activated = true;
            device.Peekhole1Unlocked();
        };
        hub.peekholeSet = () => device.sliderDone;
        mechanisms.Piano.Puzzle.wokenInPlay = () => device.Opened >= 1;
        device.onPeekholeOpened += peekhole =>
        {
            if (peekhole == 1)
                mechanisms.Piano.Puzzle.Wake();
            if (peekhole is 2 or 3)
                insect.DisableBee();
            if (peekhole == 3)
                (insect.beeHatch as AnimationInteractable)?.CloseCompartmentWithoutBee();
            if (peekhole == 5)
                chain.Doll.Puzzle.EnableNeedle();
        };
        // The hatch that the third opening shut stays shut in a continued game, where the gears' replay opens every compartment.
        device.onOpeningRestored += peekhole =>
        {
            if (peekhole == 3)
                (insect.beeHatch as AnimationInteractable)?.ShowShut();
        };
        chain.Panel.Door.tool = (PickUpInteractable)device.interactables[3 + Array.IndexOf(CabinetItems.Carousel, CabinetItems.Screwdriver)];

        // After the printer's first key, the first two hands pulse until they are turned.
        var key = highlights.highlighters[0];
        foreach (var dial in device.interactables.Take(2))
        {
            var pulse = dial.Entity.Add(new HighlightUntillCompleted { interactable = dial, Enabled = false });
            key.next.Add(pulse);
            highlights.sliders.Add(pulse);
        }

        mechanisms.Ear.Puzzle.onEarLifted += insect.PlaySecondBeeAnimation;
    }

    /// <summary>The end code, the lens door that lets the insect out, and the window that it opens, whose doors light and whose sockets take the gems.</summary>
    private static void WireTheEnd(Mechanisms mechanisms, PrinterCodeBehaviour hub, BeeAnimations insect, StainedGlassPuzzle window, List<GemPuzzle> sockets)
    {
        var (ear, piano, door) = (mechanisms.Ear.Puzzle, mechanisms.Piano.Puzzle, mechanisms.Lens.Door);
        hub.EndCodeAccepted += () =>
        {
            mechanisms.Device.Puzzle.Peekhole5Unlocked();
            ear.GemReady();
            piano.GemReady();
        };
        hub.EndRestored += stillToShake =>
        {
            ear.GemReady();
            piano.GemReady();
            if (stillToShake)
                door.StartShaking();
        };
        hub.LeftAfterEndCode += door.StartShaking;
        hub.DoorRestored += asInPlay => door.BlowOpenDoor(fromLoad: !asInPlay);
        door.onShaking += () =>
        {
            if (!insect.Enabled)
                insect.TriggerBeeToLensDoor();
        };
        door.onBlownOpen += () =>
        {
            hub.BeeEscaped();
            insect.TriggerBeeToEnd();
        };

        mechanisms.ToothDoor.Puzzle.onDoorLit += window.LightDoor;
        ear.onDoorLit += window.LightDoor;
        window.Opened += _ => sockets.ForEach(static socket => socket.Activate());
        foreach (var socket in sockets)
            socket.onGemReport += window.GemCorrect;
        window.GemsSet += () => sockets.ForEach(static socket => socket.DeactivateGems());
        // Each socket's own gem, the one seated there by now, blazes as its statue lights.
        window.StatueLit += index => sockets[index].interactables[index].Entity.Get<HighlightGem>()?.DoSolutionHighlight();
    }
}
