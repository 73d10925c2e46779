using Boxwick.Game.Levels.Level2_2D.Opening;
using Boxwick.Game.Levels.Level2_2D.Switchboard;
using Boxwick.Scenes.Chapter2;
using Boxwick.Scenes.Level2_2D.Opening;

namespace Boxwick.Scenes.Level2_2D.Switchboard;

/// <summary>
/// The switchboard and the alarm beside the tank; Tobrel in the tank, on the floor and in the left locker, whose states the
/// switchboard's patterns bring about.
/// </summary>
internal sealed class SwitchboardArea
{
    // Where the holders stand before the power, as their code moves them: the close one and its copy on the wall.
    private const float HolderY = -5.318399f, FarHolderY = -5.289738f;

    // The crawling figure's parent: its code sends it to (-40, 13), which this takes off the left of the floor.
    private const float CrawlScale = 0.1f;

    // The area that leads onto the board once the tank is open is 40 by 60 of these.
    private const float SwitchAreaScale = 0.06f;

    // Shards fall from above into their places: their code moves them down and back, in a parent that is upside down.
    private const float ShardScale = 0.25f;

    private const float SymbolSeconds = 0.8f, FlickerSeconds = 2.4f;

    public SwitchboardArea(Cellar cellar, InitialCubeBehaviour opening)
    {
        var rig = cellar.Rig;
        var wall = cellar.Walls[cellar.Machine];
        var lockers = cellar.Walls[cellar.Lockers];
        var board = cellar.Switchboard.Place("cellar/machine/switchboard");

        Alarm = BuildAlarm(rig, wall);
        var creepy = CreepySounds(rig);

        var cubeHolder = Unscaled.Of(cellar.Switchboard).Take(board["cube-holder"], Unscaled.FromPixels(330, 520) with { Y = HolderY });
        var farHolder = Unscaled.Of(cellar.Machine).Take(wall["other-holder"], Unscaled.FromPixels(366, 548) with { Y = FarHolderY });
        var cube = board["cube"].AsPickUp(SwitchboardItems.ChargedCube, available: false).AlsoHiding(wall["far-cube"]);
        cube.Entity.Require<SpriteVisual>().Enabled = false;
        var holder = board["holder"].AsTarget(OpeningItems.BlackCube);
        holder.RenderersToEnable = [cube.Entity.Require<SpriteVisual>()];
        // The wall shows it seated too, from the moment it is placed until it is taken.
        holder.AlsoShowing(wall["far-cube"]);
        holder.myInteractAudio = Sounds.CubeForms;
        var glow = board["holder-glow"];
        holder.Entity.Animate(new Clip(4)
            .Show(glow, (0, true))
            .Fade(glow.Visual, (0, 0), (0.6f, 1), (1.6f, 0.4f), (2.6f, 1), (4, 0.6f)), enabled: false);

        var switches = Enumerable.Range(1, 9).Select(number => Switch(board[$"switch-{number}"])).ToArray();
        // The machine's wall shows each switch down or up, as the close-up has it.
        foreach (var number in Enumerable.Range(1, 9))
            wall[$"far-switch-{number}"].ShowsFrameOf(board[$"switch-{number}"]);
        var takenLamps = Enumerable.Range(1, 9).Select(number => board[$"taken-{number}"].Visual.With(lamp => lamp.Alpha = 0)).ToList();
        var haze = board["haze"];
        haze.AsButton(Sounds.GlassTap).Enabled = false;
        haze.Add(new SoundSource { Loop = true });
        rig.Hints.Press(PowerCubePuzzle.HazeHint, Term.Of("cellar.hint.haze"), haze.Entity);
        var flash = board["flash"].Visual;
        flash.Alpha = 0;
        var screenStatic = board["static"].Visual;
        screenStatic.Enabled = false;
        // The machine's wall shows on the board's screen what the close-up shows there.
        wall["far-screen"].Echoes(tinted: false, ("far-static", board["static"]), ("far-candle", board["candle"]), ("far-chess", board["chess"]),
            ("far-clock", board["clock"]), ("far-rose", board["rose"]));
        wall["far-screen"].Echoes(tinted: true, ("far-haze", haze));

        var way = WayOnToTheBoard(cellar);
        var (tank, crawling) = (wall["tank"], wall["crawling"]);
        tank.AsButton().Enabled = false;
        tank.Add(new SoundSource());
        rig.Hints.Press(PowerCubePuzzle.TankHint, Term.Of("cellar.hint.tank"), tank.Entity);
        wall["tobrel-alive"].Add(new SoundSource());
        var figure = CrawlingFigure(crawling);
        var hugeFlash = wall["flash-huge"].Visual;
        hugeFlash.Enabled = false;

        var locker = lockers["left-locker"];
        locker.AsButton().Enabled = false;
        locker.Add(new SoundSource());
        // On its door, which rocks with it: the locker itself turns about its foot.
        rig.Hints.Press(PowerCubePuzzle.LockerHint, Term.Of("cellar.hint.locker"), lockers["left-door"].Entity);
        var rumble = rig.Managers.NewChild("LockerRumble").Add(new SoundSource { Loop = true });

        var clues = (Clues.Bee, Clues.Butterfly);
        Puzzle = board.Add(new PowerCubePuzzle
        {
            Id = nameof(PowerCubePuzzle),
            interactables = [holder, .. switches],
            powerPattern = Clues.Power.On,
            beeSymbolPatterns = [.. clues.Bee.Sights.Select(sight => sight.On)],
            butterflySymbolPatterns = [.. clues.Butterfly.Sights.Select(sight => sight.On)],
            beeFinalPattern = clues.Bee.Final.On,
            butterflyFinalPattern = clues.Butterfly.Final.On,
            otherCubeHolder = farHolder,
            cubeHolder = cubeHolder,
            myView = cellar.Switchboard,
            bigView = cellar.Machine,
            switchesView = way,
            pulseInventory = InventoryPulse(rig),
            pickUp = opening.blackCube,
            cube = cube,
            whiteHaze = haze.Visual,
            staticImage = screenStatic,
            whiteFlash = flash,
            whiteFlashHuge = hugeFlash,
            takenLamps = takenLamps,
            candle = Symbol(board["candle"], creepy.PlayCandleSound),
            chess = Symbol(board["chess"], creepy.PlayChessSound),
            clock = Symbol(board["clock"], creepy.PlayClockSound),
            rose = Symbol(board["rose"], () => { creepy.StopScreenNoise(); creepy.PlayRoseSound(); }),
            soulSmall = wall["soul-small"],
            soulBig = board["soul-big"],
            pressEvent = Sounds.PowerOn,
            unPressEvent = Sounds.Relay,
            cubeBlinking = Sounds.SparkLoop.Scaled(0.4f),
            flashes = Sounds.Flash,
            normalMusic = Tracks.Cellar,
            musicMute = new MixerSnapshot(Music: -30),
            musicInit = MixerSnapshot.Normal,
            tobrelAlive = wall["tobrel-alive"],
            tank = tank.Entity.Require<ButtonInteractable>(),
            tankCrack = wall["tank-crack"],
            tankCracked = wall["tank-cracked"],
            glassLayer = wall["glass-layer"],
            bubblesSmall = wall["bubbles-small"],
            bubblesBig = wall["bubbles-big"],
            shards = FallingShards(wall["shards"]),
            smallStream = Stream(wall["small-stream"]),
            biggerStream = Stream(wall["bigger-stream"]),
            tobrelCrawling = figure,
            crawlLine = Term.Of("cellar.crawl-off"),
            armFrontOld = crawling["arm-front-old"],
            armBackOld = crawling["arm-back-old"],
            legFrontOld = crawling["leg-front-old"],
            legBackOld = crawling["leg-back-old"],
            armFrontNew = Limb(crawling["arm-front-new"]),
            armBackNew = Limb(crawling["arm-back-new"]),
            legFrontNew = Limb(crawling["leg-front-new"]),
            legBackNew = Limb(crawling["leg-back-new"]),
            cabinet = locker.Entity.Require<ButtonInteractable>(),
            cabinetDoor = lockers["left-door"].Visual,
            door = lockers["left-door"],
            openDoor = lockers["left-open"],
            clothing = lockers["clothing"],
            glassCrackEvent = Sounds.GlassCrack,
            glassBreakEvent = Sounds.GlassBreak,
            tobrelCrawl = Sounds.VorrowCrawl,
            shakeCabinetEvent = Sounds.DoorRattle,
            cabinetOpen = Sounds.HingeCreak,
            rumbleAudio = Sounds.Rumble,
            rumbleSource = rumble,
            rumbleViews = [cellar.Lockers, cellar.Bench, cellar.Board],
        });
        board.Add(new SoundSource());

        rig.Hints.Press(PowerCubePuzzle.CubeHolderHint, Term.Of("cellar.hint.cube-holder"), wall["switchboard"]);
        rig.Hints.Press(PowerCubePuzzle.PlaceCubeHint, Term.Of("cellar.hint.place-cube"), board["holder"]);
    }

    public PowerCubePuzzle Puzzle { get; }

    public AlarmEffect Alarm { get; }

    private static AlarmEffect BuildAlarm(Rig2D rig, Piece wall)
    {
        var canvas = UiCanvas.On(rig.Managers.NewChild("Alarm"), CanvasOrder.Mood);
        var wash = canvas.AddImage("Wash", At.Fill(), Sheet.Load("cellar/backdrops")["alarm-edge"], ImageFit.Stretch);
        wash.Alpha = 0;
        wash.Entity.Add(new SoundSource { Loop = true });
        return wash.Entity.Add(new AlarmEffect
        {
            Id = nameof(AlarmEffect),
            lamp = wall["lamp"].Visual,
            lampRadiance = wall["lamp-glow"].Visual,
            alarmSound = Sounds.AlarmLoop,
        });
    }

    private static PlayCreepyAnimationSounds CreepySounds(Rig2D rig)
    {
        var speaker = rig.Managers.NewChild("SymbolSounds");
        speaker.Add(new SoundSource());
        speaker.NewChild("ScreenNoise").Add(new SoundSource { Loop = true });
        return speaker.Add(new PlayCreepyAnimationSounds
        {
            CreepySounds = [Sounds.CandleLight, Sounds.ChessPlace, Sounds.ClockTicking, Sounds.StingDread],
            screenNoise = Sounds.SparkLoop.Scaled(0.25f),
        });
    }

    // Saved under the board's own name, and woken with the board.
    private static SpriteToggle Switch(Piece piece) =>
        piece.AsSwitch().With(toggle => (toggle.Id, toggle.Enabled) = ($"{nameof(PowerCubePuzzle)}/{piece.Entity.Name}", false));

    // Each symbol swells onto the screen with its sound, then flickers there.
    private static Entity Symbol(Piece symbol, Action sound)
    {
        var appear = new Clip(SymbolSeconds).Swell(symbol, (0, 0.6f), (SymbolSeconds, 1, Ease.OutBack)).At(0.05f, sound);
        var flicker = new Clip(FlickerSeconds).Looping()
            .Swell(symbol, (0, 1), (FlickerSeconds / 2, 1.04f), (FlickerSeconds, 1));
        symbol.Entity.Animate(new StateGraph().State("Appear", appear).Then("Flicker").State("Flicker", flicker), enabled: false);
        return symbol;
    }

    // The way from the wall onto the board; its area is set afresh, 40 by 60, once the tank is broken.
    private static ChangeCameraView2D WayOnToTheBoard(Cellar cellar)
    {
        var way = cellar.Switchboard.WayIn;
        var area = way.Entity.Require<HitBox>();
        var holder = way.Entity.Parent!.NewChild("switch-area", area.Centre);
        holder.LocalScale = new Vector3(SwitchAreaScale, SwitchAreaScale, 1);
        way.Entity.SetParent(holder, keepWorldPose: false);
        (area.Centre, area.Size) = (Vector3.Zero, area.Size / SwitchAreaScale);
        return way;
    }

    // He lies behind the cracked glass until it breaks, and the glass takes the taps aimed at him: his own button, which nothing hears
    // until then, took them and did nothing.
    private static ButtonInteractable CrawlingFigure(Piece crawling)
    {
        var figure = crawling.AsButton();
        figure.Enabled = false;
        var entity = crawling.Entity;
        entity.Add(new SoundSource());
        var parent = entity.Parent!.NewChild("crawl-from", entity.LocalPosition);
        parent.LocalScale = new Vector3(CrawlScale, -CrawlScale, 1);
        entity.SetParent(parent, keepWorldPose: true);
        return figure;
    }

    private static List<Entity> FallingShards(Piece shards)
    {
        var entity = shards.Entity;
        var parent = entity.Parent!.NewChild("shards-from", entity.LocalPosition);
        parent.LocalScale = new Vector3(ShardScale, -ShardScale, 1);
        entity.SetParent(parent, keepWorldPose: true);
        return [.. shards.All("shard-").Select(static shard => shard.Entity)];
    }

    private static FlipBook Stream(Piece stream) => Frames(stream, framesPerSecond: 8, loops: false);

    private static FlipBook Limb(Piece limb) => Frames(limb, framesPerSecond: 4, loops: true);

    // Its frames, switched off until the puzzle plays them.
    private static FlipBook Frames(Piece piece, float framesPerSecond, bool loops) =>
        piece.AddFlipBook(framesPerSecond, loops).With(book => book.Enabled = false);

    // Moved onto the cube's slot when the board is first seen; it pulses there until the cube is placed.
    private static Entity InventoryPulse(Rig2D rig)
    {
        var ring = rig.Hud.AddImage("CubePulse", At.Centre(0, 0, 110, 110), Sheet.Load("rigs/hints")["ring"]);
        ring.RayTarget = false;
        ring.Entity.Animate(new Clip(1.2f).Looping().Swell(ring.Entity, (0, 0.9f), (0.6f, 1.1f), (1.2f, 0.9f)).Fade(ring, (0, 0.9f), (0.6f, 0.4f), (1.2f, 0.9f)));
        ring.Entity.Active = false;
        return ring.Entity;
    }
}
