using Boxwick.Game.Levels.Level2_2D.Feeders;
using Boxwick.Scenes.Chapter2;

namespace Boxwick.Scenes.Level2_2D.Feeders;

/// <summary>The valve under the drop sign, the pump behind the two-leaf hatch, and the jug that the pump fills.</summary>
internal static class BloodPump
{
    /// <summary>The column behind its glass, the animal's window, and the shutter that falls into it with the animal on it.</summary>
    public const int ColumnMask = 6, WindowMask = 7, ShutterMask = 12;

    /// <summary>The hatch's opening on the wall, which its leaves show only inside, and the jug's glass, which holds the blood.</summary>
    private const int HatchMask = 4, JugMask = 2;

    /// <summary>The shutter falls 0.347 of its own units; this stretches them to the window's height.</summary>
    private const float MaskStretch = 2.66f;

    public static void Build(Cellar cellar)
    {
        var wall = cellar.Walls[cellar.Feeders];
        var way = cellar.Pump.WayIn;
        way.Enabled = false;
        var (valve, pump) = (cellar.Valve.Place("cellar/feeders/valve"), cellar.Pump.Place("cellar/feeders/pump"));
        var (frame, near) = (Unscaled.Of(cellar.Feeders), Unscaled.Of(cellar.Pump));

        valve["wheel"].Add(new SoundSource());
        var wheel = valve["wheel"].AsKnob(-330);
        valve["wheel"].Entity.Active = false;
        var added = cellar.Feeders.Place("cellar/feeders/pump-far");
        var small = added["valve-small"];
        small.Entity.Active = false;
        cellar.Feeders.Entity.NewChild("Valve").Add(new ValvePuzzle
        {
            Id = nameof(ValvePuzzle),
            interactables = [valve["spindle"].AsTarget(FeederItems.ValveWheel), wheel],
            valveSmall = small,
            bloodView = way,
            backView = cellar.Feeders,
        });

        wall["pump-opening"].AsStencil(HatchMask);
        var (left, right) = (Leaf(frame, wall["left-leaf"]), Leaf(frame, wall["right-leaf"]));

        // The glass stays on the floor; the blood in it is what rises full and sinks when it is sent on, drawn only inside the glass.
        wall["jug-inside"].AsStencil(JugMask);
        var blood = wall["jug"].Masked(Masking.Inside, JugMask);
        var jug = blood.AsButton();
        jug.Enabled = false;
        frame.Take(blood, new Vector2(blood.Entity.Position.X, EndPumpPuzzle2D.JugFullY));
        blood.Entity.LocalPosition = blood.Entity.LocalPosition with { Y = EndPumpPuzzle2D.JugEmptyY };
        var dripping = jug.Entity.Parent!;
        var stream = added["stream"];
        stream.Entity.SetParent(dripping, keepWorldPose: true);
        stream.Visual.Enabled = false;
        stream.Add(new SoundSource { Clip = Sounds.Pour.clips[0], Volume = 0.5f });
        List<Piece> falling = [.. Enumerable.Range(0, 3).Select(index => added[$"drop-{index}"])];
        foreach (var drop in falling)
        {
            drop.Entity.SetParent(dripping, keepWorldPose: true);
            drop.Visual.Alpha = 0;
        }
        var dripClip = new Clip(0.9f);
        foreach (var (index, drop) in falling.Index())
            dripClip.ShiftY(drop, (index * 0.3f, 0), (index * 0.3f + 0.6f, -0.5f, Ease.InQuad)).Fade(drop.Visual, (index * 0.3f, 1), (index * 0.3f + 0.6f, 0));
        dripping.Animate(dripClip.Looping(), enabled: false);
        dripping.Add(new SoundSource()).Entity.Add(new BloodDripSound { bloodDrip = Sounds.Drip });

        pump["column-glass"].AsStencil(ColumnMask);
        pump["column"].Masked(Masking.Inside, ColumnMask);
        pump["mask-window"].AsStencil(WindowMask);
        pump["mask"].Masked(Masking.Inside, WindowMask);
        pump["mask-reveal"].AsStencil(ShutterMask);
        var mask = near.Take(pump["mask"], new Vector2(pump["mask"].Entity.Position.X, 0));
        mask.Parent!.LocalScale = new Vector3(1, MaskStretch, 1);
        mask.LocalScale = mask.LocalScale with { Y = mask.LocalScale.Y / MaskStretch };
        mask.LocalPosition = mask.LocalPosition with { Y = 0 };
        pump["plate"].Inscribe(Term.Of("cellar.pump.plate"), Font.Serif).With(label => label.Color = Palette.Linen);

        // At rest the needle lies at the end of the twelve seconds.
        pump["needle"].Entity.LocalEuler = new Vector3(0, 0, 50);
        var window = pump["window"];
        // Each press lifts the shutter and lets it fall again: the animal shows where the shutter is, so it comes in with it and stays.
        var symbol = window.Add(new SpriteVisual { Enabled = false, Color = Palette.Ink, SortingOrder = 1, Masking = Masking.Inside, MaskChannel = ShutterMask });
        var animals = Enum.GetValues<Animal>().Select(Animals.Of).ToList();
        symbol.Stretch = new(window.Size.X * 0.8f / animals.Max(animal => animal.Bounds.Size.X));
        var rod = pump["rod"];
        var symbols = Sheet.Load("symbols");
        foreach (var (row, rounds) in Clues.PumpRows.Index())
        {
            var place = pump[$"row-{row}"];
            var first = symbols[rounds[0].Shape.ToString().ToLowerInvariant()];
            var legend = place.Add(new SpriteVisual { Sprite = first, Color = Palette.Ink, SortingOrder = 1 });
            legend.Stretch = new(place.Size.X / MathF.Max(first.Bounds.Size.X, first.Bounds.Size.Y));
        }
        var machine = cellar.Pump.Entity.NewChild("BloodPump");
        machine.NewChild("rumble").Add(new SoundSource());
        machine.Add(new EndPumpPuzzle2D
        {
            Id = nameof(EndPumpPuzzle2D),
            interactables = [pump["power"].AsButton(), pump["plunger"].AsButton(), .. Enumerable.Range(0, 8).Select(outlet => pump[$"outlet-{outlet}"].AsButton(Sounds.Click))],
            hintSprites = animals,
            hintRenderer = symbol,
            beeSprite = Sheet.Load("symbols")["bee"],
            pointer = near.Take(pump["needle"]),
            pump = near.Take(rod, new Vector2(rod.Entity.Position.X, 0)),
            pumpStartPosition = new Vector3(rod.Entity.LocalPosition.X, 0, 0),
            pumpEndPosition = new Vector3(rod.Entity.LocalPosition.X, -0.25f, 0),
            pumpLightGood = pump["good"],
            pumpLightBad = pump["bad"],
            blood = near.Take(pump["column"]),
            pumpHintMask = mask,
            shakeHolderMachine = pump["machine-holder"],
            shakeHolderPipe = pump["pipe-holder"],
            topDoor = left,
            botDoor = right,
            backView = cellar.Feeders,
            currentView = way,
            bloodRenderer = jug.Entity.Require<Visual>(),
            bloodRendererLine = stream.Visual,
            pipe = Flowing(added["pipe"], added["pipe-run"]),
            powerSwitch = Sounds.SwitchOn,
            plungerFail = Sounds.Refused,
            pressureDrop = Sounds.SteamHiss.Scaled(0.5f),
            plungerRumble = Sounds.MechanismRun,
            bloodJugFill = Sounds.Pour,
            bloodJugEmpty = Sounds.Slurp,
            hatchOpen = Sounds.HatchOpen,
            plungerPress = new SimpleAudioEvent { clips = [.. Enumerable.Range(0, 8).Select(press => Sounds.TileNotes.clips[press % Sounds.TileNotes.clips.Length])] },
            pressureAudio = pump["needle"].Entity.Parent!.Add(new SoundSource()),
            hatchSource = left.Add(new SoundSource()),
            RowLamps = [.. Enumerable.Range(0, Clues.PumpRows.Length).Select(row => pump[$"row-{row}-lit"].Entity)],
        });
        cellar.Rig.Hints.Press(EndPumpPuzzle2D.PlungerHint, Term.Of("cellar.hint.plunger"), pump["plunger"].Entity);
        cellar.Rig.Hints.Press(TwinPumps.SlipHint, Term.Of("cellar.hint.pump-slip"), pump["power"].Entity);
        pump["power"].Entity.Add(new SoundSource());
        pump["plunger"].Entity.Add(new SoundSource());
        jug.Entity.Add(new SoundSource());
    }

    /// <summary>
    /// A leaf slides apart sideways into the frame, so that the pump behind it comes into sight: it stands in a holder turned so that
    /// its height runs along the wall, and turned back within it so that it looks as drawn.
    /// </summary>
    private static Entity Leaf(Unscaled frame, Piece leaf)
    {
        leaf.Masked(Masking.Inside, HatchMask);
        var entity = frame.Take(leaf, Vector2.Zero);
        entity.Parent!.LocalEuler = new Vector3(0, 0, -90);
        entity.LocalEuler = new Vector3(0, 0, 90);
        return entity;
    }

    /// <summary>The blood climbs from the jug up into the pump's foot, as one lump, seen only in the jug and on its way up.</summary>
    private static FlipBook Flowing(Piece pipe, Piece run)
    {
        run.AsStencil(JugMask);
        return PipeLump.Along(pipe, pipe["blood-lump"].Masked(Masking.Inside, JugMask), Sounds.BloodTrickle, 1.6f, (1.6f, Vector3.UnitY * 2.6f, Ease.InQuad));
    }
}
