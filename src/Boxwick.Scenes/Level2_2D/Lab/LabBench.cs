using Boxwick.Game.Levels.Level2_2D.Lab;
using Boxwick.Scenes.Chapter2;
using Boxwick.Scenes.Level2_2D.Computer;

namespace Boxwick.Scenes.Level2_2D.Lab;

/// <summary>The lab bench where the flesh is grown from the ear's lump, and its way from the bench into the funnel.</summary>
internal static class LabBench
{
    private static readonly Sheet Art = Sheet.Load("cellar/lab/lab");

    private static readonly string[] Shapes = ["ball", "cone", "tube"];

    /// <summary>How far above its crawl's end, in units, the prodded lump is drawn on the bench's wall.</summary>
    private static readonly Vector2 CreepUp = new(0.15f, 1.7f);

    /// <summary>The looks of tests 2 to 4, variants a to c, and test 4's for the butterfly.</summary>
    private static readonly string[][] Looks =
        [["blisters", "hair", "stitches"], ["eye", "mouth", "finger"], ["stripes", "honeycomb", "sting"], ["feelers", "scales", "tongue"]];

    /// <summary>Stages the lab. The glass of water and the coffee are the items that its two outlines take.</summary>
    public static LiquidLabPuzzle Build(Cellar cellar, Item waterGlass, Item coffeeCup)
    {
        var near = cellar.Lab.Place("cellar/lab/lab");
        var frame = Unscaled.Of(cellar.Lab);
        var meatPiece = near["meat"].DrawnAtScale(0.5f, -0.5f);
        var meat = meatPiece.Visual;
        meat.Enabled = false;
        var flesh = near["flesh-place"].AsTarget(ComputerCorner.FleshLump);
        flesh.RenderersToEnable.Add(meat);
        var flame = near["wrong-flame"].DrawnAtScale(1.08f, -1.2825f);
        flame.Entity.LocalScale = Vector3.Zero;
        var valve = near["valve"].AsButton(Sounds.Click);
        frame.Take(near["valve"]);
        var igniter = near["igniter"].AsButton(Sounds.Spark);
        igniter.Enabled = false;
        var grown = near["grown"].AsButton();
        grown.Enabled = false;
        var moving = near["grownMove"].AsButton();
        moving.Enabled = false;
        grown.Entity.Add(new SoundSource());
        moving.Entity.Add(new SoundSource());
        frame.Take(near["grownMove"]);

        var far = cellar.Bench.Place("cellar/lab/flesh-far");
        var crawling = far["crawling"].AsButton();
        crawling.Enabled = false;
        crawling.Entity.Add(new SoundSource());
        // Prodded, it creeps from the bench's left end down its side to the floor, on the way to the funnel's wall.
        Unscaled.Of(cellar.Bench).Take(far["crawling"], drawnAt: LiquidLabPuzzle.SmallMeatTo.XY() + CreepUp);
        // The bench's wall shows only the lump's way across the floor; its way into the funnel is the feeders' wall's.
        foreach (var unused in new[] { "at-the-funnel", "flesh-pipe" })
            far[unused].Entity.Destroy();
        var fed = cellar.Feeders.Place("cellar/lab/flesh-far");
        foreach (var unused in new[] { "crawling", "trail" })
            fed[unused].Entity.Destroy();
        var funnel = cellar.Funnel.Place("cellar/lab/funnel");
        var suck = funnel["in-the-funnel"].AsButton();
        suck.Enabled = false;
        suck.Entity.Add(new SoundSource());
        funnel["in-the-funnel"].Entity.Animate(new Clip(1.2f)
            .Swell(funnel["in-the-funnel"], (0, 1), (1.2f, 0.1f, Ease.InQuad))
            .ShiftY(funnel["in-the-funnel"], (0, 0), (1.2f, -1.6f, Ease.InQuad)), enabled: false);
        funnel["in-the-funnel"].Entity.Active = false;

        // The bench's wall shows the glass, the cup and the flame as the close-up does.
        cellar.Walls[cellar.Bench]["lab-state"].Echoes(tinted: false, ("far-fire", near["flame"]), ("far-glass", near["water"]), ("far-cup", near["coffee"]));
        var screen = near["screen"].Inscribe(Term.Empty, Font.Mono, lines: 5).With(label => (label.Color, label.Align) = (Color.Hex(0x7fe08f), TextAlign.Left));
        var puzzle = cellar.Lab.Entity.NewChild("LabPuzzle");
        var voices = puzzle.NewChild("voices");
        voices.Add(new SoundSource());
        voices.Add(new SoundSource());
        puzzle.Add(new LiquidLabPuzzle
        {
            Id = nameof(LiquidLabPuzzle),
            interactables = [near["water-place"].AsTarget(waterGlass), flesh, near["coffee-place"].AsTarget(coffeeCup), valve, igniter],
            smoke = near["smoke"],
            fire = near["flame"].Entity.Animate(new Clip(0.6f).Swell(near["flame"], (0, 1), (0.3f, 1.08f), (0.6f, 1)).Looping()),
            water = near["water"],
            coffee = near["coffee"],
            meat = meat,
            wrongFlame = flame,
            meatDone = grown.Entity,
            meatDoneMoving = moving.Entity,
            smallMeat1 = crawling.Entity,
            smallMeat2 = far["trail"],
            smallMeat3 = fed["at-the-funnel"],
            suckMeat = suck.Entity,
            pipe = Flowing(fed["flesh-pipe"]),
            labText = screen,
            indicators = [near["pour-1"], near["pour-2"], near["pour-3"]],
            noHeatText = Term.Of("cellar.lab.no-heat"),
            noCoffeeText = Term.Of("cellar.lab.no-coffee"),
            noWaterText = Term.Of("cellar.lab.no-water"),
            noMeatText = Term.Of("cellar.lab.no-flesh"),
            CompletedText = Term.Of("cellar.lab.done"),
            wrongText = Term.Of("cellar.lab.wrong"),
            labTexts = [.. Enumerable.Range(1, 4).Select(test => Term.Of($"cellar.lab.test-{test}"))],
            startSequence = [.. Clues.FirstPours],
            Sequence1a = [.. Clues.LaterPours[0][0]],
            Sequence1b = [.. Clues.LaterPours[0][1]],
            Sequence1c = [.. Clues.LaterPours[0][2]],
            Sequence2a = [.. Clues.LaterPours[1][0]],
            Sequence2b = [.. Clues.LaterPours[1][1]],
            Sequence2c = [.. Clues.LaterPours[1][2]],
            Sequence3a = [.. Clues.LaterPours[2][0]],
            Sequence3b = [.. Clues.LaterPours[2][1]],
            Sequence3c = [.. Clues.LaterPours[2][2]],
            spriteStart = Art["lump-smooth"],
            sprites1 = Lumps(0),
            sprites2 = Lumps(1),
            sprites3 = Lumps(2),
            sprites3Alt = Lumps(3),
            burnerEvent = Sounds.SteamHiss,
            fireBurnerEvent = Sounds.FireIgnite,
            acidAdded = Sounds.Pour,
            cookedAdded = Sounds.Drip,
            flameEvent = Sounds.FireIgnite.Pitched(0.8f),
            pimpleFlesh = Sounds.Squelch,
            slitherEvent = Sounds.Squelch.Scaled(0.6f),
            slitherEnterTubeEvent = Sounds.Slurp,
            slitherThroughTubeEvent = Sounds.Squelch,
            pimpleBrick = Sounds.Solved,
            pimplePimple = Sounds.TerminalYes,
            burner = near["flame"].Entity.Parent!.NewChild("burner").Add(new SoundSource()),
        });
        var lab = puzzle.Require<LiquidLabPuzzle>();
        foreach (var flask in Enumerable.Range(0, 3))
            Flask(near, flask, lab, meat);
        near["flame"].Entity.Active = false;
        return lab;
    }

    private static List<Sprite> Lumps(int test) => [.. Looks[test].Select(look => Art[$"lump-{look}"])];

    private static void Flask(Piece near, int id, LiquidLabPuzzle lab, Visual lump)
    {
        var flask = near[$"flask-{id}"];
        var boil = near[$"boil-{id}"];
        // The bubbles wander over a span of their own units: a small frame keeps them in the glass.
        var bubbles = boil.Entity.Parent!.NewChild($"bubbles-{id}", boil.Entity.LocalPosition);
        bubbles.LocalScale = new Vector3(0.12f, 1, 1);
        boil.Entity.SetParent(bubbles, keepWorldPose: true);
        // The stream is drawn as long as it falls from the tilted flask's lip onto the lump.
        var stream = near[$"stream-{id}"].DrawnAtScale(1, LiquidExperimentInteractable.StreamScale);
        stream.Entity.Active = true;
        stream.Entity.LocalScale = stream.Entity.LocalScale with { Y = 0 };
        flask.As(new LiquidExperimentInteractable
        {
            tray = near["tray"],
            heater = near["heater"],
            lump = lump,
            rotater = near[$"tilt-{id}"],
            mask = near[$"liquid-{id}"],
            maskMove = 0.2f,
            puzzle = lab,
            id = id,
            pourVisual = stream.Visual,
            pourVisualTracker = near[$"stream-{id}-at"],
            cook = boil,
            noCook = near[$"still-{id}"],
            liquid = near[$"liquid-{id}"],
            glow = near[$"glow-{id}"],
            boilEvent = Sounds.SoupLoop,
            liquidEvent = Sounds.Pour,
            placeEvent = Sounds.GlassTap,
            Id = $"flask-{Shapes[id]}",
        });
        flask.Add(new SoundSource());
        flask.Add(new SoundSource());
    }

    /// <summary>The flesh runs down the funnel's tube as one lump.</summary>
    private static FlipBook Flowing(Piece pipe) =>
        PipeLump.Along(pipe, pipe["flesh-bulge"], Sounds.Squelch, 1.8f, (0.4f, -Vector3.UnitY * 0.4f), (1.8f, new Vector3(-6.5f, -0.4f, 0), Ease.InQuad));
}
