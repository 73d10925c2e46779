/*
 * Builds the computer's close-up, the giant ear on the board wall and the ear's own close-up, and
 * hands their pieces to two puzzles. Build runs once the cellar's walls exist and the scalpel's
 * pick-up is at hand. It writes the screen texts, draws the gear and slider pictures as SVG from
 * the clues, and turns both mazes into linked MazePoint nodes before ComputerEarPuzzle takes them.
 * Ear must also come before the puzzles: ComputerEarPuzzle gets the entity it returns, and
 * EarFleshPuzzle gets the far pimple found inside it.
 */
using Boxwick.Game.Levels.Level2_2D.Computer;
using Boxwick.Scenes.Chapter2;
using Boxwick.Scenes.Level2_3D.Gears;

namespace Boxwick.Scenes.Level2_2D.Computer;

/// <summary>The computer by the schoolboard, its hidden maze for each token, and the giant ear that its maze brings down.</summary>
internal static class ComputerCorner
{
    /// <summary>
    /// Static fields are initialised in the order they are written, so this sheet must stay above
    /// the two items that take their icons from it.
    /// </summary>
    private static readonly Sheet Icons = Sheet.Load("cellar/computer/items");

    public static readonly Item Scalpel = new(nameof(Scalpel), Icons["scalpel"], Term.Of("cellar.item.scalpel"));
    public static readonly Item FleshLump = new(nameof(FleshLump), Icons["flesh-lump"], Term.Of("cellar.item.flesh-lump"));

    /// <summary>Stages the computer and the ear. <paramref name="scalpel"/> is the pick-up that the ear's pimple waits for.</summary>
    public static void Build(Cellar cellar, PickUpInteractable scalpel)
    {
        var near = cellar.Computer.Place("cellar/computer/computer");
        var body = near["body"];
        near["hint-words"].Inscribe(Term.Of("cellar.computer.hint"), Font.Mono, lines: 6).With(label => label.Color = ScreenGreen);
        near["sliders-label"].Inscribe(Term.Of("cellar.computer.sliders"), Font.Mono).With(label => label.Color = ScreenGreen);
        near["password-label"].Inscribe(Term.Of("cellar.computer.password"), Font.Mono).With(label => label.Color = ScreenGreen);
        near["gears-label"].Inscribe(Term.Of("cellar.computer.gears"), Font.Mono).With(label => label.Color = ScreenGreen);
        near["wrong-words"].Inscribe(Term.Of("cellar.computer.wrong"), Font.Mono).With(label => (label.Color, label.Style) = (ScreenGreen, TextStyle.Bold));
        var gears = GearPictures(Clues.GearCarvings);
        near["hint-gears"].Add(new SpriteVisual { Sprite = gears });
        // The start-up screen's foot repeats them small.
        var footer = near["gears-footer"];
        footer.Add(new SpriteVisual { Sprite = gears });
        // The sprite is the same one, so the ratio of the two places' heights fits it: a foot a
        // quarter as high gives a scale of 0.25. Width shrinks by the same factor, which keeps the
        // cogs round.
        var small = footer.Size.Y / near["hint-gears"].Size.Y;
        footer.Entity.LocalScale = new Vector3(small, small, 1);
        MapLabel(near["map-label"]);
        var code = near["sliders-code"].Add(new SpriteVisual { Sprite = SliderCode(Clues.Bee.EarSliders) });
        // The bezel's little display repeats them small, for after the login.
        near["note-label"].Inscribe(Term.Of("cellar.computer.sliders"), Font.Mono, lines: 2).With(label => label.Color = ScreenGreen);
        var note = near["note-code"].Add(new SpriteVisual { Sprite = code.Sprite });
        var smaller = near["note-code"].Size.Y / near["sliders-code"].Size.Y;
        note.Entity.LocalScale = new Vector3(smaller, smaller, 1);
        var cells = near["cells"];
        // Both graphs lie over the same cells, so a column and row has the same position in
        // either; only the links, rewards and starts differ.
        var (bee, butterfly) = (Graph(cells, Clues.Bee.Maze, "bee"), Graph(cells, Clues.Butterfly.Maze, "butterfly"));
        var wipe = near["wipe"];
        var mask = wipe.Visual;
        mask.Sprite = wipe.Frames[0];

        // The body sinks until its top is under the stand's lip, and the board's wall shows its small one sinking as far.
        var sunk = body.Entity.LocalPosition.Y + body.Area.Max.Y - (near["stand-front"].Entity.LocalPosition.Y + near["stand-front"].Area.Max.Y);
        var farMonitor = cellar.Walls[cellar.Board]["far-monitor"];
        // The ratio turns the close-up's movement into the wall's smaller measure: with a far
        // monitor a tenth as high as the body, a sink of 2 units moves it 0.2.
        farMonitor.Follows(body.Entity, farMonitor.Size.Y / body.Size.Y);
        var ear = Ear(cellar);
        var computer = cellar.Computer.Entity.NewChild("ComputerPuzzle");
        computer.Add(new SoundSource());
        // The bee's start, rim and slider code fill the main fields and the butterfly's the Alt
        // ones, so the three must be swapped together. The whole sinking distance is divided by
        // ComputerEarPuzzle.Sinks, so that many steps bring the body exactly under the lip.
        // Buttons, shadows and pressed pictures share the index 0 to 3 and must stay in the same
        // order.
        computer.Add(new ComputerEarPuzzle
        {
            Id = nameof(ComputerEarPuzzle),
            interactables = [.. Enumerable.Range(0, 4).Select(button => near[$"button-{button}"].AsButton(Sounds.KeyDown))],
            gearHintScreen = near["hint-screen"],
            startUpScreen = near["startup-screen"],
            gridScreen = near["grid-screen"],
            EarScreen = near["ear-screen"],
            passwordDots = [.. Enumerable.Range(0, 6).Select(place => near[$"place-{place}"].Visual)],
            dot = Sheet.Load("cellar/computer/computer")["dot"],
            arrow = Sheet.Load("cellar/computer/computer")["arrow"],
            hook = near["hook"].Visual,
            startPoint = bee.Start,
            startPointAlt = butterfly.Start,
            edge = bee.Rim,
            edgeAlt = butterfly.Rim,
            rewards = [.. Enumerable.Range(1, 3).Select(reward => near[$"reward-{reward}"].Entity)],
            ear = ear,
            earView = cellar.Board,
            mask = mask,
            spriteMaskSprites = [.. wipe.Frames],
            earPC = body,
            sinkStep = sunk / ComputerEarPuzzle.Sinks,
            shadowSprites = [.. Enumerable.Range(0, 4).Select(button => near[$"shadow-{button}"].Visual)],
            presserSprites = [.. Enumerable.Range(0, 4).Select(button => near[$"pressed-{button}"].Visual.With(visual => visual.Enabled = false))],
            codeRenderer = code,
            altCode = SliderCode(Clues.Butterfly.EarSliders),
            slidersNote = near["sliders-note"].Entity,
            slidersNoteCode = note,
            hummEvent = Sounds.MachineHum.Scaled(0.5f),
            MazeStepEvent = new SimpleAudioEvent { clips = [Sounds.TerminalBlip.clips[0], Sounds.MetalTick.clips[0]] },
            MazeFindEvent = Sounds.TerminalYes,
            MazeFailEvent = Sounds.TerminalNo,
            earDrop = Sounds.ServoLong,
            earDropBig = Sounds.Boom,
            hummSource = body.Entity.Add(new SoundSource()),
            wrongCode = near["wrong-code"].Entity,
        });
        // The pressed pictures were switched off by their visuals in the initialiser above, so
        // waking their entities shows nothing yet and leaves the visual as the only switch.
        foreach (var pressed in Enumerable.Range(0, 4).Select(button => near[$"pressed-{button}"]))
            pressed.Entity.Active = true;
        // World positions are used because the hook and the maze's nodes hang under different
        // parents. The hook keeps its own Z, and so its depth among the screen's layers.
        near["hook"].Entity.Position = bee.Start.Entity.Position with { Z = near["hook"].Entity.Position.Z };

        var closeUp = cellar.Ear.Place("cellar/computer/ear");
        // The lump goes straight into the bar when the pimple is cut: its pick-up is never seen.
        var lumpPiece = Icons.Place("flesh-lump", closeUp.Entity);
        // A local position is copied, so the lump lands on the pimple only while both are measured
        // from the same parent.
        lumpPiece.Entity.LocalPosition = closeUp["pimple"].Entity.LocalPosition;
        var lump = lumpPiece.AsPickUp(FleshLump, available: false);
        lumpPiece.Visual.Enabled = false;
        // The pimple takes only the Scalpel item, while the scalpel's own pick-up is listed
        // second; the order of the two is part of what the puzzle is given. The far pimple is
        // looked up by name, and a renamed piece would pass a null here without a compile error.
        cellar.Ear.Entity.NewChild("EarFlesh").Add(new SoundSource()).Entity.Add(new EarFleshPuzzle
        {
            Id = nameof(EarFleshPuzzle),
            interactables = [closeUp["pimple"].AsTarget(Scalpel), scalpel],
            thingy = lump,
            otherPimple = ear.FindChild("far-pimple")!,
            cutEar = Sounds.FleshCut,
        });
    }

    private static readonly Color ScreenGreen = Color.Hex(0x7fe08f);

    /// <summary>Each ear slider's stops, 0 to 4.</summary>
    private const int EarStops = 5;

    /// <summary>The giant ear above the board wall's ceiling hole, with the way into its close-up, in a frame of a tenth of a unit.</summary>
    private static Entity Ear(Cellar cellar)
    {
        var wall = cellar.Walls[cellar.Board];
        var dropped = cellar.Board.Place("cellar/computer/ear-far")["dropped-ear"];
        dropped["ear-sound"].Add(new SoundSource());
        dropped["ear-sound"].Entity.SiblingIndex = 0;
        // This is the piece that Cellar made the way into the ear's close-up. Hung under the
        // dropped ear, it travels with it, and being active itself it depends on the ear alone to
        // appear.
        var way = wall["ear"].Entity;
        way.SetParent(dropped.Entity, keepWorldPose: true);
        way.Active = true;
        var frame = cellar.Board.Entity.NewChild("ear-frame");
        frame.LocalScale = new Vector3(0.1f, 0.1f, 1);
        var ear = dropped.Entity;
        // Keeping the world pose under a frame of scale 0.1 makes the ear's local numbers ten
        // times as large; the next step reads the new local Y, so it must follow this one.
        ear.SetParent(frame, keepWorldPose: true);
        // Shifts the frame so that a local Y of EarDownY is the place where the sheet draws the
        // ear. If the ear's local Y were 8 above EarDownY, the frame would rise by 0.8.
        frame.LocalPosition += new Vector3(0, (ear.LocalPosition.Y - ComputerEarPuzzle.EarDownY) * 0.1f, 0);
        // Starts the ear 30 local units above its resting place, which is 3 units outside the
        // frame.
        ear.LocalPosition = ear.LocalPosition with { Y = ComputerEarPuzzle.EarDownY + 30 };
        ear.Active = false;
        return ear;
    }

    /// <summary>Above the empty grid, the code that prints the maze's page in the Past.</summary>
    private static void MapLabel(Piece mark)
    {
        var label = mark.Inscribe(Term.Of("cellar.computer.map"), Font.Mono).With(label => (label.Color, label.Style) = (ScreenGreen, TextStyle.Bold));
        void WithCode() => label.Text = $"{label.Term.Text} {Clues.MazeCode}";
        WithCode();
        // A change of language sets the label to its term alone, so the code has to be put behind
        // it again each time.
        label.Translated += WithCode;
    }

    /// <summary>The hint screen's three gears, in the order in which it names them: a cog round each carving, in the screen's green.</summary>
    private static Sprite GearPictures(IReadOnlyList<Carving> carvings)
    {
        // Centres fall at x = 100, 300 and 500, which fills the 600 wide picture with three; a
        // fourth would lie outside it. One dash and gap measure 23.74, and the circle of radius 68
        // is about 427.3 round, so the cog closes evenly with 18 teeth.
        var gears = string.Concat(carvings.Select((carving, index) => FormattableString.Invariant($"""
            <g transform="translate({100 + index * 200} 85)">
            <circle r="68" fill="none" stroke="#7fe08f" stroke-width="14" stroke-dasharray="13 10.74" stroke-linecap="butt"/>
            <circle r="58" fill="#0e1a12" stroke="#7fe08f" stroke-width="5"/>
            <use href="cabinet/carvings.svg#{Compartments.NameOf(carving)}" filter="url(#phosphor)" transform="scale(.8)"/></g>
            """)));
        // The filter replaces the carving's own colours with constants and keeps its alpha, so any
        // carving comes out as a flat green shape.
        var svg = $"""
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 600 170">
            <defs><filter id="phosphor"><feColorMatrix values="0 0 0 0 .5 0 0 0 0 .88 0 0 0 0 .56 0 0 0 1 0"/></filter></defs>
            <g id="gears"><rect class="crop" width="600" height="170"/>{gears}</g></svg>
            """;
        return Sheet.Parse("cellar/computer/gears", svg)["gears"];
    }

    /// <summary>
    /// The three blinking ear sliders, upright as the Past's panel has them: one, two and three dots over their tracks, the stops
    /// numbered 0 at the foot to 4 at the top, and a knob on each at its stop.
    /// </summary>
    private static Sprite SliderCode(int[] stops)
    {
        // SVG's Y grows downwards, so stops are subtracted from the foot: stop 0 lies at 176, stop
        // 3 at 74 and stop 4 at 40.
        const int Foot = 176, Step = 34;
        var sliders = string.Concat(stops.Select((stop, track) =>
        {
            var x = 110 + track * 90;
            // Dots are centred over their track: the second track, at x = 200, has them at 192 and
            // 208. The spacing of 16 keeps the halves whole; a spacing of 15 would give fractions,
            // which this culture-dependent formatting could write with a comma.
            var dots = string.Concat(Enumerable.Range(0, track + 1).Select(dot => $"<circle cx=\"{x + (dot - track / 2f) * 16}\" cy=\"16\" r=\"6\"/>"));
            var numbers = string.Concat(Enumerable.Range(0, EarStops).Select(number =>
                $"<text x=\"{x - 34}\" y=\"{Foot - number * Step}\" class=\"numeral\" font-family=\"monospace\" font-size=\"24\">{number}</text>" +
                $"<path d=\"M{x - 14} {Foot - number * Step}h28\" stroke=\"#2f6a3f\" stroke-width=\"4\"/>"));
            // The knob comes last so that it is painted over the track and the tick at its stop.
            return $"{dots}{numbers}<path d=\"M{x} {Foot - (EarStops - 1) * Step - 8}V{Foot + 8}\" stroke=\"#2f6a3f\" stroke-width=\"8\"/>" +
                $"<circle cx=\"{x}\" cy=\"{Foot - stop * Step}\" r=\"14\"/>";
        }));
        var svg = $"<svg xmlns=\"http://www.w3.org/2000/svg\" viewBox=\"0 0 400 200\"><g id=\"code\" fill=\"#7fe08f\">{sliders}</g></svg>";
        // The stops are part of the name, so the bee's and the butterfly's pictures get different
        // ones: stops 3, 1, 4 end in 314.
        return Sheet.Parse($"cellar/computer/sliders-{string.Concat(stops)}", svg)["code"];
    }

    /// <summary>The nodes of one token's maze, one in each cell's middle; every way out through the rim leads to the rim node.</summary>
    private static (MazePoint Start, MazePoint Rim) Graph(Piece cells, Maze maze, string token)
    {
        var root = cells.Entity.NewChild($"maze-{token}");
        var size = cells.Size;
        var rim = root.NewChild("rim").Add(new MazePoint());
        var nodes = new MazePoint[Maze.Columns, Maze.Rows];
        // Cells are measured from the middle of the piece, with row 0 at the top. Four columns
        // over a width of 2 would have their middles at -0.75, -0.25, 0.25 and 0.75.
        for (var row = 0; row < Maze.Rows; row++)
            for (var column = 0; column < Maze.Columns; column++)
                nodes[column, row] = root.NewChild($"cell-{column}-{row}", new Vector3(
                    (column + 0.5f) / Maze.Columns * size.X - size.X / 2, size.Y / 2 - (row + 0.5f) / Maze.Rows * size.Y, 0)).Add(new MazePoint());
        // Linking needs a second pass, because a cell's right and lower neighbours do not exist
        // yet while the first one is making it.
        for (var row = 0; row < Maze.Rows; row++)
            for (var column = 0; column < Maze.Columns; column++)
            {
                var node = nodes[column, row];
                node.down = Link(Arrow.Down);
                node.left = Link(Arrow.Left);
                node.up = Link(Arrow.Up);
                node.right = Link(Arrow.Right);

                // The neighbour is looked up only for an open way, so a way out through the rim
                // never indexes past the array. Anything else gives null, meaning no link in that
                // direction.
                MazePoint? Link(Arrow arrow) => maze.Way((column, row), arrow) switch
                {
                    MazeWay.Open => nodes[Maze.Next((column, row), arrow).Column, Maze.Next((column, row), arrow).Row],
                    MazeWay.Rim => rim,
                    _ => null,
                };
            }
        // Rewards count from 1 to match the pieces reward-1 to reward-3, so the first in the
        // maze's list gets 1.
        foreach (var (reward, (column, row)) in maze.Rewards.Index())
            nodes[column, row].mazeReward = reward + 1;
        return (nodes[maze.Start.Column, maze.Start.Row], rim);
    }
}
