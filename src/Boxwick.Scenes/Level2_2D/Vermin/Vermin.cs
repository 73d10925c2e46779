using Boxwick.Game.Levels.Level2_2D.Vermin;
using Boxwick.Scenes.Level2_2D.Feeders;

namespace Boxwick.Scenes.Level2_2D.Vermin;

/// <summary>The mice that the tooth pull lets loose, the round key behind the skirting board, and the insect of the flesh pull.</summary>
internal static class Vermin
{
    private static readonly Sheet Art = Sheet.Load("cellar/vermin/vermin");

    /// <summary>Where the sitting mouse waits in the feeders, the lockers, the coffee and the fountain, in their sheets' units.</summary>
    /// <summary>Where each runner waits out of sight: the skirting board's and the bench's come in from the right, the others from the left.</summary>
    private static readonly float[] StartX = [13.5f, 4.2f, 13.5f, 4.2f, 4.2f];

    /// <summary>In front of the walls' own things, as the mouse is re-seated in each view's drawings.</summary>
    private static readonly Vector3[] Seats = [new(1.6f, -2.5f, -0.5f), new(-3.2f, -2.5f, -0.5f), new(4.4f, -2.3f, -0.5f), new(-4.4f, -2.3f, -0.5f)];

    public static void Build(Cellar cellar)
    {
        BuildMice(cellar);
        BuildInsect(cellar);
    }

    private static void BuildMice(Cellar cellar)
    {
        View2D[] running = [cellar.Door, cellar.Machine, cellar.Bench, cellar.Board];
        List<Entity> mice = [.. running.Select(Runner)];
        var skirting = cellar.Skirting.Place("cellar/vermin/skirting");
        var viewer = cellar.Skirting.WayIn;
        viewer.Enabled = false;
        var board = skirting["board"].AsButton(Sounds.WoodKnock);
        board.Entity.Add(new SoundSource());
        board.Enabled = false;
        Unscaled.Of(cellar.Skirting).Take(skirting["board"]);
        var key = skirting["key"].AsPickUp(FeederItems.RoundKey);

        // The close-up mouse has a frame of its own: at x 0 it peeks out of the board's end, at 20 it is gone.
        var door = skirting["mouse-door"].Entity;
        var big = Art.Place("big-mouse", door);
        big.Entity.LocalPosition = new Vector3(-2.2f, 0.55f, 0.002f);
        big.Add(new SoundSource());
        Legs(big["big-mouse-legs"]);
        var sitter = Unscaled.InFront(Art.Place("sitter", cellar.Lockers.Art), cellar.Lockers);
        sitter.Entity.Active = false;
        sitter.AsButton();
        sitter.Add(new SoundSource());
        sitter["sitter-legs"].Entity.Animate(new StateGraph().State("StationaryMouse", Scurry(sitter["sitter-legs"]).Looping()), enabled: false);

        cellar.Skirting.Entity.NewChild("Mice").Add(new MouseManager
        {
            Id = nameof(MouseManager),
            interactables = [key],
            views = [.. running.Select(view => view.Component)],
            mouses = mice,
            plint = board,
            plintViewer = viewer,
            plintZoomedView = cellar.Skirting,
            mouseZoomed = big,
            bigPlint = cellar.Walls[cellar.Door]["skirting"],
            stationaryMouse = sitter,
            sittingMouseSprite = Art["sitting"],
            stationaryViews = [cellar.Feeders, cellar.Lockers, cellar.Coffee, cellar.Fountain],
            mousePositions = [.. Seats],
            squeek = Sounds.MouseSqueak,
            baseBoard = Sounds.WoodCrack,
        });
    }

    /// <summary>A mouse on the floor of a wall, in that wall's own units, waiting to run.</summary>
    private static Entity Runner(View2D wall, int index)
    {
        var mouse = Unscaled.InFront(Art.Place("runner", wall.Art), wall);
        mouse.Entity.Name = $"mouse-{index}";
        mouse.Add(new SoundSource());
        Legs(mouse["runner-legs"]);
        var runner = Unscaled.Of(wall).Take(mouse, new Vector2(StartX[index], MouseManager.MouseY));
        runner.Active = false;
        return runner;
    }

    private static void Legs(Piece legs) => legs.Entity.Animate(Scurry(legs).Looping());

    private static Clip Scurry(Piece legs) => new Clip(0.2f).ShiftY(legs, (0, 0), (0.1f, 0.03f), (0.2f, 0));

    private static void BuildInsect(Cellar cellar)
    {
        var (door, board, lockers) = (cellar.Walls[cellar.Door], cellar.Walls[cellar.Board], cellar.Walls[cellar.Lockers]);
        var added = cellar.Door.Place("cellar/vermin/vermin");
        foreach (var unused in new[] { "runner", "sitter", "chaser", "insect", "resting-bee", "resting-butterfly", "flier", "smashed", "fallen", "key-peeking", "blink", "big-mouse" })
            added[unused].Entity.Destroy();
        var vent = added["vent"];
        var ventButton = added["vent-hit"].AsButton();
        ventButton.Enabled = false;
        ventButton.Entity.Add(new SoundSource());
        vent.Entity.SetParent(ventButton.Entity, keepWorldPose: true);
        added["grille"].Entity.SetParent(ventButton.Entity, keepWorldPose: true);
        added["grille"].Entity.SiblingIndex = 0;
        var ventVisual = ventButton.Entity.Add(new SpriteVisual { Sprite = vent.Frames[0] });
        (ventVisual.Stretch, ventVisual.Offset) = (vent.Visual.Stretch, vent.Visual.Offset);
        vent.Visual.Enabled = false;

        cellar.Rig.Hints.Press(ButterflyManager.VentHint, Term.Of("cellar.hint.vent"), ventButton.Entity);

        var fleeing = Runner(cellar.Door, 4);
        fleeing.Name = "fleeing-mouse";
        var restingBee = Unscaled.InFront(Art.Place("resting-bee", cellar.Lockers.Art), cellar.Lockers);
        var restingButterfly = Unscaled.InFront(Art.Place("resting-butterfly", cellar.Lockers.Art), cellar.Lockers);
        // In the last wall the insect rests on the desk, and its two forms are the ones to tap.
        var resting = cellar.Lockers.Art.NewChild("insect-2", restingBee.Entity.LocalPosition with { X = 0, Y = 0 });
        restingButterfly.Entity.SetParent(resting, keepWorldPose: true);
        restingBee.Entity.SetParent(resting, keepWorldPose: true);
        resting.Active = false;
        List<Entity> insects = [Insect(cellar.Door, 0), Insect(cellar.Board, 1), resting];
        var chaser0 = Chaser(cellar.Door, 9.6f);
        var chaser1 = Chaser(cellar.Board, 10.4f);

        var smashed = Unscaled.InFront(Art.Place("smashed", cellar.Board.Art), cellar.Board);
        smashed.Add(new SoundSource());
        var fallen = Unscaled.InFront(Art.Place("fallen", cellar.Lockers.Art), cellar.Lockers);
        fallen.Entity.LocalEuler = new Vector3(0, 0, 90);
        fallen.Add(new SoundSource());
        var flier = Unscaled.InFront(Art.Place("flier", cellar.Lockers.Art), cellar.Lockers);
        Unscaled.Of(cellar.Lockers).Take(flier, Vector2.Zero);
        // Its wings are heard where it flies, not all over the cellar.
        flier["bee-flying"].Add(new SoundSource { Clip = Sounds.BeeLoop.clips[0], Loop = true, AutoPlay = true, Range = Rig2D.Earshot });
        flier["butterfly-flying"].Add(new SoundSource { Clip = Sounds.ButterflyLoop.clips[0], Loop = true, AutoPlay = true, Range = Rig2D.Earshot });
        // The key's bow shows from under the cabinet's foot with the blink, so that what glints there is plainly the square key; it
        // goes with the key when that is taken in the close-up.
        var peeking = Unscaled.InFront(Art.Place("key-peeking", cellar.Lockers.Art), cellar.Lockers);
        (peeking.Entity.Active, peeking.Visual.Enabled) = (true, false);
        // Drawn hidden, it would never show: the insect's flight switches on its picture and its pulse, not the place that holds them.
        var blink = Unscaled.InFront(Art.Place("blink", cellar.Lockers.Art), cellar.Lockers);
        (blink.Entity.Active, blink.Visual.Enabled) = (true, false);
        var marked = lockers["under-cabinet"].Entity;
        marked.Active = true;
        cellar.Rig.Hints.Press(ButterflyManager.KeyHint, Term.Of("cellar.hint.under-cabinet"), marked);
        var underWay = cellar.UnderCabinet.WayIn;
        underWay.Enabled = false;
        var under = cellar.UnderCabinet.Place("cellar/vermin/under-cabinet");
        var squareKey = under["key"].AsPickUp(FeederItems.SquareKey);
        squareKey.RenderersToDisable.Add(peeking.Visual);
        var chair = lockers["chair"].As(new FurnitureInteractable { startPos = lockers["chair"].Entity.LocalPosition, movePos = lockers["chair"].Entity.LocalPosition + new Vector3(0.7f, 0, 0), duration = 1 });
        chair.Entity.Add(new SoundSource());

        cellar.Door.Entity.NewChild("Insect").Add(new ButterflyManager
        {
            Id = nameof(ButterflyManager),
            interactables = [squareKey],
            vent = ventButton,
            ventBee = vent.Frames[0],
            ventButterfly = vent.Frames[1],
            ventDrop = Art["grille-open"],
            emptyVent = vent.Frames[2],
            ventSound = Sounds.HatchOpen,
            rumbleAudio = Sounds.RumbleRising,
            rumbleViews = [cellar.Door, cellar.Machine, cellar.Board],
            rumbleSource = added.Entity.Add(new SoundSource()),
            mouseBee = fleeing,
            butterflies = insects,
            views = [cellar.Door, cellar.Board, cellar.Lockers],
            curve = new Curve((0, 0), (0.3f, 0.1f), (0.7f, 0.8f), (1, 1)),
            mouseClick0 = chaser0,
            mouseClick1 = chaser1,
            oldTable = board["side-table"],
            newTable = smashed,
            tableDestroyEvent = Sounds.WoodCrack,
            oldCabinet = lockers["cabinet"],
            newCabinet = fallen,
            lockerFall = Sounds.Thud,
            drawer = cellar.Drawer.WayIn,
            chair = chair,
            locker = cellar.RightLock.WayIn,
            beeInteractable = restingBee.AsButton(),
            butterflyInteractable = restingButterfly.AsButton(),
            beeSitting = restingBee["bee-sitting"],
            beeFlyingAway = flier["bee-flying"],
            holderSittingButterfly = restingButterfly["butterfly-holder"],
            animatingButterfly = flier["butterfly-flying"],
            butterflyShadow = restingButterfly["butterfly-shadow"],
            blinkAnim = blink.Entity.Animate(new Clip(1).Fade(blink.Visual, (0, 0.2f), (0.5f, 1), (1, 0.2f)).Looping(), enabled: false),
            key = squareKey,
            mouseInteractable = underWay,
            mouseSqueek = Sounds.MouseSqueak,
        });
    }

    /// <summary>The insect as it shows in a wall: it flies in from the right, in that wall's own units.</summary>
    private static Entity Insect(View2D wall, int index)
    {
        var insect = Unscaled.InFront(Art.Place("insect", wall.Art), wall);
        insect.Entity.Name = $"insect-{index}";
        var entity = Unscaled.Of(wall).Take(insect, new Vector2(index == 0 ? 13 : 8.76f, index == 0 ? -5 : -6.93f));
        entity.Active = false;
        return entity;
    }

    private static ButtonInteractable Chaser(View2D wall, float x)
    {
        var mouse = Unscaled.InFront(Art.Place("chaser", wall.Art), wall);
        var button = mouse.AsButton();
        mouse.Add(new SoundSource());
        mouse["chaser-legs"].Entity.Animate(Scurry(mouse["chaser-legs"]).Looping(), enabled: false);
        Unscaled.Of(wall).Take(mouse, new Vector2(x, -8.132f));
        mouse.Entity.Active = false;
        return button;
    }
}
