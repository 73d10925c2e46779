/*
 * Builds the close-ups of the box and the note, and makes the way from the door's wall to the box
 * and from there to the note. The box's close-up holds the number display, the wandering pixel,
 * the cube and the powder, and some of these have small copies on the wall. InitialCubeBehaviour
 * gets both sets and runs the countdown and the burst. The lid's animation is made before that
 * puzzle, yet ends by calling it.
 */
using Boxwick.Game.Levels.Level2_2D.Opening;
using Boxwick.Scenes.Chapter2;

namespace Boxwick.Scenes.Level2_2D.Opening;

/// <summary>The box on the table by the door, in which the black cube waits, and Nelka's note beside it.</summary>
internal static class BoxOnTheTable
{
    // The wandering pixel's range, in the box's window: its code moves it within 1.75 of the middle and from 2.4 to 0.4 below it.
    private const float PixelScale = 0.6f, PixelRangeMiddle = -1.4f;
    /// <summary>
    /// The times in the opening clip must stay within OpeningSeconds: the cube comes to rest at
    /// 2.3, which leaves 0.3 seconds before the clip's end calls the puzzle.
    /// </summary>
    private const float OpeningSeconds = 2.6f, CubeRise = 1.3f, LidLift = 0.35f, LidTurn = 24;

    public static InitialCubeBehaviour Build(Cellar cellar)
    {
        var wall = cellar.Walls[cellar.Door];
        cellar.Door.WayTo(cellar.Box, wall["box"]);

        var view = cellar.Box.Place("cellar/opening/box");
        cellar.Box.WayTo(cellar.Paper, view["note"]);
        Note(cellar);

        var numbers = Sheet.Load("cellar/opening/box");
        var box = view["box"];
        // The cube hums in its box until it bursts, but only the box's close-up hears it.
        box.Add(new SoundSource { Range = Rig2D.Earshot });
        var pixel = WanderingPixel(box["pixel"]);
        var figure = numbers["number-3"];
        // The near display starts disabled while the far one below starts enabled. Both show the
        // idle sprite but are scaled by the height of number-3: a window half as tall as that
        // figure gives a stretch of 0.5.
        var display = Display(box["display"], numbers["number-idle"], figure, enabled: false);
        display.Entity.Add(new SoundSource());
        var farDisplay = Display(wall["small-display"], numbers["number-idle"], figure, enabled: true);

        // Hidden in the box until the opening shows it.
        var cube = view["black-cube"];
        var blackCube = cube.AsPickUp(OpeningItems.BlackCube, available: false);
        cube.Add(new SoundSource { Loop = true });

        var powder = view["powder"];
        // The pickup is unavailable and its picture is turned off as well, so the powder can be
        // neither taken nor seen before the burst.
        var filter = powder.AsPickUp(OpeningItems.Filter, available: false);
        powder.Add(new SoundSource());
        powder.Visual.Enabled = false;

        // The clip's end needs the puzzle, which does not exist yet, so the callback captures this
        // variable and reads it only when it runs. The animation is built disabled, so that can't
        // happen before the variable is set below.
        InitialCubeBehaviour? opened = null;
        Opening(box, cube, () => opened!.MoveBlackCube());
        var flash = view["flash"].Visual;
        flash.Enabled = false;
        var puzzle = box.Add(new InitialCubeBehaviour
        {
            Id = nameof(InitialCubeBehaviour),
            interactables = [box.AsButton(Sounds.WoodKnock).With(tap => tap.Enabled = false)],
            paperView = cellar.Paper,
            myView = cellar.Box,
            newView = cellar.Door,
            randomPixel = pixel,
            blackCube = blackCube,
            textRenderer = display,
            otherTextRenderer = farDisplay,
            number3 = numbers["number-3"],
            number2 = numbers["number-2"],
            number1 = numbers["number-1"],
            flashWhite = flash,
            table = view["table"].Visual,
            powder = filter,
            powderSmall = wall["powder-small"],
            otherCube = wall["box-body"],
            openCube = Sounds.BoxOpen,
            humm = Sounds.CubeHum.Scaled(0.5f),
            explode = Sounds.Boom,
            countDown = Sounds.TerminalBlip,
            floatCube = Sounds.CubeForms,
        });
        // Without this assignment the opening clip would end on a null reference and the cube
        // would never be handed over.
        opened = puzzle;

        var hints = cellar.Rig.Hints;
        hints.Press(InitialCubeBehaviour.CubeHint, Term.Of("cellar.hint.cube"), view["note"]);
        hints.Press(InitialCubeBehaviour.CountdownHint, Term.Of("cellar.hint.countdown"), box);
        // The countdown has one hint for the close-up and one for the door's wall, with the same
        // words but a different thing to press.
        hints.Press(InitialCubeBehaviour.CountdownFarHint, Term.Of("cellar.hint.countdown"), wall["box"]);
        hints.OnScreen(InitialCubeBehaviour.BackArrowHint, Term.Of("hint.back-arrow"), cellar.Rig.CameraManager.DownArrow.Entity);
        hints.OnScreen(InitialCubeBehaviour.RightArrowHint, Term.Of("hint.side-arrows"), cellar.Rig.CameraManager.rightArrow.Entity);
        return puzzle;
    }

    /// <summary>
    /// Writes the note's words, code and signature onto its close-up; the code is taken from
    /// Clues.Greeting, so it changes along with the clue.
    /// </summary>
    private static void Note(Cellar cellar)
    {
        var note = cellar.Paper.Place("cellar/opening/paper");
        note["words"].Inscribe(Term.Of("cellar.paper.words"), Font.Hand, lines: 6).With(label => label.Align = TextAlign.Left);
        note["code"].Inscribe(Clues.Greeting.ToString(), Font.Mono).With(label => label.Style = TextStyle.Bold);
        note["signature"].Inscribe(Term.Of("cellar.paper.signature"), Font.Hand);
    }

    /// <summary>
    /// Puts a scaled parent between the pixel and the box, so that code which moves the pixel in
    /// its own local units stays within the window. The returned entity is the pixel, not the
    /// parent.
    /// </summary>
    private static Entity WanderingPixel(Piece pixel)
    {
        var entity = pixel.Entity;
        var range = entity.Parent!.NewChild("pixel-range");
        // Subtracting a negative middle raises the parent by 1.4 * 0.6 = 0.84, so local Y -1.4
        // falls on the drawn place. The range from -2.4 to -0.4 then spans 0.6 below to 0.6 above
        // it, and 1.75 sideways becomes 1.05.
        range.LocalPosition = entity.LocalPosition - Vector3.UnitY * (PixelRangeMiddle * PixelScale);
        range.LocalScale = new Vector3(PixelScale, PixelScale, 1);
        // Keeping the world pose stops the parent's scale from shrinking the pixel's drawing; only
        // its later moves are scaled.
        entity.SetParent(range, keepWorldPose: true);
        return entity;
    }

    // A window of lit figures, the number fitted to its height.
    private static SpriteVisual Display(Piece mark, Sprite idle, Sprite figure, bool enabled) =>
        mark.Add(new SpriteVisual { Sprite = idle, Stretch = new(mark.Size.Y / figure.Bounds.Size.Y), Enabled = enabled });

    // The lid tips back and the cube rises out of the box; its end hands the cube to the puzzle.
    private static void Opening(Piece box, Piece cube, Action atEnd)
    {
        // The cube waits 1.3 below its drawn place and is hidden until 0.7 seconds, when the lid
        // is nearly open at 0.8. It then rises to its drawn place, offset 0, by 2.3.
        var clip = new Clip(OpeningSeconds)
            .Turn(box["lid"], (0, 0), (0.8f, LidTurn, Ease.OutBack))
            .ShiftY(box["lid"], (0, 0), (0.8f, LidLift, Ease.OutCubic))
            .Show(cube, (0, false), (0.7f, true))
            .ShiftY(cube, (0, -CubeRise), (0.7f, -CubeRise), (2.3f, 0, Ease.OutCubic))
            .AtEnd(atEnd);
        // The animation sits on the box's entity under the name "Opening" and stays still until it
        // is enabled.
        box.Entity.Animate("Opening", clip, enabled: false);
    }
}
