/*
 * Assembles the terminal's puzzle: it draws the screen on the monitor's face, picks the sprites
 * that depend on the bee and butterfly clues, and hands all of it, with the words and sounds, to
 * one ComputerPuzzle. Build does this in a single pass, calling Lids for the coffin pictures and
 * Messages for the table of texts. The monitor, camera node, power switch and drawer must exist
 * beforehand, because their parts are read straight into the puzzle's fields. Several sprite
 * arrays go both to a picture on the display and to the puzzle, so the two must stay in step.
 */
using Boxwick.Game.Levels.Level1_3D.Terminal;
using Boxwick.Scenes.Chapter1;
using static Boxwick.Game.Levels.Level1_3D.Terminal.TerminalMessage;

namespace Boxwick.Scenes.Level1_3D.Terminal;

/// <summary>Gives the terminal its words, pictures and sounds.</summary>
internal static class Script
{
    /// <summary>
    /// Returns the puzzle after it has been added to its entity, and TerminalArea keeps it as
    /// Computer. Each call makes another "computer" child and another Display on the same face, so
    /// it is meant to run once for a monitor.
    /// </summary>
    public static ComputerPuzzle Build(Works works, TerminalMonitor monitor, CameraNode node, PowerSwitch power, CassetteDrawer drawer)
    {
        // The puzzle's entity hangs under the machine and not under the monitor's Tube, which
        // starts inactive.
        var terminal = works.Machine.NewChild("computer");
        // The sources must be in place before the puzzle is made, since its initialiser takes
        // index 1 of them as promptAudio. With fewer than two the index would throw, and one
        // inserted ahead of it would shift which source plays the prompts.
        for (var source = 0; source < 4; source++)
            terminal.Add(new SoundSource());

        // The display is laid on the monitor's Face, which is scaled by the monitor's Unit, so
        // offsets passed to it are in display units. The y of 4.4 given to the hatch comes to 4.4
        // × 0.0127, about 0.056 on the monitor.
        var (display, art) = (new Display(monitor.Face), Display.Art);
        // Two sets of clues feed the pictures, and the puzzle receives the sprites of both.
        var (bee, butterfly) = (Clues.Bee, Clues.Butterfly);
        var cube = display.Cube();
        // Kept in a variable because it is used twice: as the texts themselves, and to put a
        // button on each text's entity. Text and button therefore share an index, and the buttons
        // start disabled.
        var answers = display.Answers();
        // The order is fixed: 0 is the box with no switches given, 1 the bee's and 2 the
        // butterfly's. The puzzle's hintEmpty, hintImageBee and hintImageBut are read by these
        // indices, and both the "pattern" and "slide-show" pictures take the whole array.
        Sprite[] boxes = [CluePictures.Box([]), CluePictures.Box(bee.BoxSwitches), CluePictures.Box(butterfly.BoxSwitches)];
        // The bee's two lids close the main sequence, while the butterfly's stay apart as
        // replacements. The renderer is given both runs: after n zoom frames come the bee's lids
        // at n and n + 1, then the butterfly's at n + 2 and n + 3.
        Sprite[] coffin = [.. art.Frames("coffin-zoom"), .. Lids(bee)], otherLids = Lids(butterfly);
        // The cocoon is given both runs joined, bee first, and the puzzle gets each run by itself.
        Sprite[] beeFrames = art.Frames("bee-hatching"), butterflyFrames = art.Frames("butterfly-hatching");
        // These three runs follow the single "awake" sprite in the "tobrel" picture, and go to the
        // puzzle again as bloodAnimation, bloodAnimationAlt and bloodGreenImages. A sprite added
        // to only one of the two places would leave the picture and the puzzle with different
        // sets.
        Sprite[] weeping = art.Frames("weeping"), bleeding = art.Frames("bleeding"), waking = art.Frames("waking");
        Sprite[] hatches = art.Frames("hatches"), soul = art.Frames("soul-coming");

        // The initialiser is evaluated from top to bottom before Add attaches the puzzle. In
        // interactables the six keys come first, at 0 to 5 in the order of TerminalKey, and the
        // power switch follows at 6. The noise frames are named from 1 to 4, whereas the hint
        // layers are numbered from 0, in the order of the "door-hints" frames. Only chapters 1, 2,
        // 5 and 8 have a title, so a lookup of another number finds no entry.
        return terminal.Add(new ComputerPuzzle
        {
            Id = "terminal",
            interactables = [.. monitor.Keys, power.Switch],
            computerNode = node,
            powerButtonNode = power.Node,
            backArrow = works.Rig.BackArrow.Entity,
            atmosphere = works.Rig.Atmosphere,
            cassetteAnimator = drawer.Slide,
            cassette = drawer.Cassette,

            lettersPerSecond = 55,
            titleText = display.Title,
            screenText = display.Main.Text,
            loadingBar = display.Main.Border,
            loadingFill = display.Main.Fill,
            continueText = display.Prompt,
            textStart = display.Hatch.Text,
            loadingBarStart = display.Hatch.Border,
            loadingFillStart = display.Hatch.Fill,
            yearTexts = display.Year(),
            codeTexts = display.Letters(),
            sureTexts = answers,
            sureButtons = [.. answers.Select(answer => answer.Entity.As(new ButtonInteractable { Enabled = false }))],
            step1001Texts = display.Menu(
                Term.Of("terminal.menu.bone"), Term.Of("terminal.menu.flesh"),
                Term.Of("terminal.menu.blood"), Term.Of("terminal.menu.unseal")),

            imageStart = display.Logo,
            beginAnimation = display.BootAnimation,
            topCube = cube.Top,
            bottomCube = cube.Bottom,
            hint = display.Picture("pattern", boxes, y: -4.4f),
            hintEmpty = boxes[0],
            hintImageBee = boxes[1],
            hintImageBut = boxes[2],
            hintRenderer = display.Picture("slide-show", boxes),
            staticImages = [.. Enumerable.Range(1, 4).Select(frame => Sheet.Load("rigs/static")[$"noise-{frame}"])],
            fanImageScroll = display.Picture("scroll", [CluePictures.Scroll]),
            tobrelImage = display.Picture("tobrel", [art["awake"], .. weeping, .. bleeding, .. waking]),
            tobrelMask = display.Mask("portrait-shape"),
            modeImage = display.Cocoon([.. beeFrames, .. butterflyFrames]),
            beeSprites = beeFrames,
            butterflySPrites = butterflyFrames,
            familyButtonImage = display.Picture("fit-the-match"),
            fanImage = display.Picture("flames"),
            fanImage2 = display.Picture("fan-mount"),
            coffinRenderer = display.Picture("coffin", [.. coffin, .. otherLids]).With(picture => picture.Entity.Add(new SoundSource())),
            coffinImages = coffin,
            alternativeCoffin9Alt = otherLids[0],
            alternativeCoffin10Alt = otherLids[1],
            completedHintsIcon = art.Frames("door-icons"),
            completedHintsIconWhite = art.Frames("done-icons"),
            hatchSpriteRenderer = display.Layer("hatch", hatches, y: 4.4f),
            hatchSprites = hatches,
            hints = [.. art.Frames("door-hints").Select((picture, door) => display.Layer($"hint-{door}", [picture]).Entity)],
            bloodAnimation = weeping,
            bloodAnimationAlt = bleeding,
            corrputedSoulImage = display.Picture("soul", soul),
            corrputedSoulMask = display.Mask("window-shape"),
            corruptionAnimation = soul,
            emergencyRenderer = display.Picture("break-the-glass"),
            bloodGreenImages = waking,

            localisedMessages = Messages(),
            chapterTitles = new()
            {
                [1] = Term.Of("terminal.chapter-1"),
                [2] = Term.Of("terminal.chapter-2"),
                [5] = Term.Of("terminal.chapter-5"),
                [8] = Term.Of("terminal.chapter-8"),
            },
            warningString = Term.Of("terminal.warning"),
            confirmTranslatable = Term.Of("terminal.enter-to-confirm"),
            chooseAndEnter = Term.Of("terminal.choose"),
            answerAndEnter = Term.Of("terminal.answer"),
            XtoReturn = Term.Of("terminal.back"),
            XtoReturnAndEnter = Term.Of("terminal.enter-or-back"),
            takeTheMatch = Term.Of("terminal.take-the-match"),
            emergency = Term.Of("terminal.container"),
            communicateAndEnter = Term.Of("terminal.describe-cells"),
            loadingImages = Term.Of("terminal.loading-images"),
            collectedBoneString = Term.Of("terminal.has-tooth"),
            teethNamedText = Term.Of("terminal.bone-done"),
            collectedFleshString = Term.Of("terminal.has-ear"),
            collectedBloodString = Term.Of("terminal.has-blood"),
            powerSurge = Term.Of("terminal.surge"),
            processTimeAltText = Term.Of("terminal.clock.butterfly"),
            altEnd = Term.Of("terminal.hold.butterfly"),

            promptAudio = terminal.GetAll<SoundSource>()[1],
            letterPrompt = Sounds.TerminalTyping,
            staticNoise = Sounds.TerminalBoot,
            enterYes = Sounds.TerminalYes,
            enterNo = Sounds.TerminalNo,
            puzzleWin = Sounds.TerminalWin,
            puzzleFail = Sounds.TerminalFail,
            redLight = Sounds.TerminalBlip.Scaled(0.5f),
            cutsceneBee = Sounds.BeeFlight,
            cutsceneButterfly = Sounds.ButterflyFlight,
            cutsceneCoffin = Sounds.StingDread,
            cutsceneBlood = Sounds.StingSorrow,
            cutsceneCS = Sounds.SoulGrowl,
            casseteEject = Sounds.CompartmentEject,
            cassetteUnfold = Sounds.Servo,
            alarmEvent = Sounds.AlarmLoop,
            blastDoor = Sounds.BlastDoor,
            cutSceneEvent = Sounds.HoldLoop,
            newMusic = Tracks.Alarm,
        });
    }

    /// <summary>
    /// Gives two sprites from the same tiles, the plain lid first and the ringed one second. Build
    /// relies on that order when it takes otherLids[0] and otherLids[1].
    /// </summary>
    private static Sprite[] Lids(Clues clues) =>
        [CluePictures.Lid(clues.CoffinTiles, ringed: false), CluePictures.Lid(clues.CoffinTiles, ringed: true)];

    /// <summary>
    /// Pairs each message listed with its translatable term. ClockQuestion and FinalTask hold the
    /// bee's wording here; the butterfly's reaches the puzzle separately, through
    /// processTimeAltText and altEnd. Because entries are set by indexer, a repeated key would
    /// silently replace the earlier term instead of throwing.
    /// </summary>
    private static Dictionary<TerminalMessage, Term> Messages() => new()
    {
        [PressEnter] = Term.Of("terminal.enter"),
        [Boot] = Term.Of("terminal.boot"),
        [Intro] = Term.Of("terminal.intro"),
        [YearQuestion] = Term.Of("terminal.year"),
        [Pattern] = Term.Of("terminal.pattern"),
        [BoxQuestion] = Term.Of("terminal.box-open"),
        [FitTheMatch] = Term.Of("terminal.fit-the-match"),
        [PanelSolved] = Term.Of("terminal.symbols"),
        [SmokeSolved] = Term.Of("terminal.smoke"),
        [FanMounted] = Term.Of("terminal.fan"),
        [PeekholeSolved] = Term.Of("terminal.panes"),
        [LettersQuestion] = Term.Of("terminal.letters"),
        [DoorMenu] = Term.Of("terminal.doors"),
        [Unlocking] = Term.Of("terminal.unlocking"),
        [BoneHint] = Term.Of("terminal.bone"),
        [FleshHint] = Term.Of("terminal.flesh"),
        [BloodHint] = Term.Of("terminal.blood"),
        [LastYearQuestion] = Term.Of("terminal.last-year"),
        [TakeTheCassette] = Term.Of("terminal.unsealed"),
        [PlayTheCassette] = Term.Of("terminal.play"),
        [TerminalMessage.Chess] = Term.Of("terminal.chess"),
        [ReadingDisk] = Term.Of("terminal.reading"),
        [TwoCoins] = Term.Of("terminal.coins"),
        [FuseChecklist] = Term.Of("terminal.checklist"),
        [Done] = Term.Of("terminal.done"),
        [FusesIn] = Term.Of("terminal.fuses-in"),
        [ClockQuestion] = Term.Of("terminal.clock.bee"),
        [CubeQuestion] = Term.Of("terminal.cube"),
        [FinalTask] = Term.Of("terminal.hold.bee"),
    };
}
