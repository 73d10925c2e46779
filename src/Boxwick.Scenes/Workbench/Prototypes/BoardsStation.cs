/*
 * Builds one console that carries two separate puzzles. Build makes the console first, because
 * ColourBoard and PairBoard hang their controls on its Face and register their finish checks
 * through its Watch. Each of the two creates its buttons, hands them to a puzzle component on a
 * child of the face, and adds a chore that reads the outcome back from the lamps or from the
 * puzzle.
 */
using Boxwick.Game.Prototypes.Boards;
using Boxwick.Scenes.Workbench.Kinds;

namespace Boxwick.Scenes.Workbench.Prototypes;

/// <summary>
/// A console with the two-player colour board on its left, both players' halves side by side, and the pair-order board on its right.
/// </summary>
internal static class BoardsStation
{
    public const string Node = "Boards";
    /// <summary>
    /// Key count of the pair-order board. PairBoard lays the keys out as two rows of four, so a
    /// ninth key (index 8) would land on the place of index 4.
    /// </summary>
    public const int Pairs = 8;

    public static void Build(Rig3D rig, Entity place)
    {
        var console = new BenchConsole(rig, place, Node, Term.Of("bench.proto.boards"), Materials.Painted(0x4d5a6e));
        var face = console.Face;
        face.AddPlate("boards-caption", new Vector3(0, -0.255f, 0), Term.Of("bench.proto.boards.caption"), width: 1.02f, height: 0.045f);
        face.NewChild("boards-rule", Materials.Brass, Shape.Box(0.006f, 0.44f, 0.006f), new Vector3(0.02f, 0, -0.003f));
        ColourBoard(console);
        PairBoard(console);
    }

    private static void ColourBoard(BenchConsole console)
    {
        var face = console.Face;
        var lead = face.AddButton("lead-player-1", new Vector3(-0.47f, 0.13f, 0), Materials.Brass).AsButton(Sounds.Click);
        face.AddPlate("player-1-plate", new Vector3(-0.47f, 0.19f, 0), Term.Of("bench.proto.player1"), width: 0.1f, height: 0.03f);
        var hint = face.AddPlate("player-1-hint", new Vector3(-0.3f, 0.15f, 0), Term.Of("bench.proto.player1.hint"), width: 0.22f, height: 0.035f).Entity.Parent!;
        var text = face.AddPlate("player-1-text", new Vector3(-0.3f, 0.1f, 0), Term.Of("bench.proto.player1.text"), width: 0.22f, height: 0.035f).Entity.Parent!;
        var light1 = face.AddLamp("player-1-light", new Vector3(-0.1f, 0.12f, 0), Color.White, scale: 2.2f);
        var light2 = face.AddLamp("player-2-light", new Vector3(-0.1f, -0.1f, 0), Color.White, scale: 2.2f);
        face.AddPlate("player-2-plate", new Vector3(-0.37f, -0.03f, 0), Term.Of("bench.proto.player2"), width: 0.1f, height: 0.03f);
        // ToList builds the three buttons once; left lazy, the query would add new entities each
        // time it was read below. Index 2 sits at x -0.27 and is lettered C.
        var buttons = Enumerable.Range(0, 3).Select(index =>
        {
            var at = new Vector3(-0.47f + 0.1f * index, -0.1f, 0);
            var cap = face.AddButton($"order-{index}", at, Materials.Painted(0xd8d0bc)).AsButton(Sounds.Click);
            face.AddLegend(((char)('A' + index)).ToString(), 0.022f, at + new Vector3(0, -0.042f, -0.01f));
            return cap;
        }).ToList();
        var lights = (One: light1.Entity.Parent!, Two: light2.Entity.Parent!);
        var board = face.NewChild("colour-board").Add(new EndPuzzle
        {
            player1Img = light1,
            player2Img = light2,
            player1hint = hint,
            playertext = text,
            player1light = lights.One,
            player2light = lights.Two,
            buttons = buttons,
        });
        // Each pass has its own index, so A sends 0, B sends 1 and C sends 2.
        foreach (var (index, button) in buttons.Index())
            button.onInteractableComplete += (_, _) => board.SetButton(index);
        lead.onInteractableComplete += (_, _) => board.ShowLastHint();
        foreach (var shown in (Entity[])[hint, text, lights.One, lights.Two])
            shown.Active = false;
        // Solved only while both lights are on and show the same value; the test against default
        // rules out two lamps that agree merely on the default value.
        console.Watch(Chore.For(buttons[2], () => lights.One.Active && lights.Two.Active
            && EndPuzzle.ShownBy(light1) == EndPuzzle.ShownBy(light2) && EndPuzzle.ShownBy(light1) != default));
    }

    private static void PairBoard(BenchConsole console)
    {
        var face = console.Face;
        // Four keys to a row: index 5 gives column 1 of the lower row, at (0.22, -0.06), with the
        // legend 6.
        var buttons = Enumerable.Range(0, Pairs).Select(index =>
        {
            var at = new Vector3(0.12f + 0.1f * (index % 4), index < 4 ? 0.1f : -0.06f, 0);
            var button = face.AddKey($"pair-{index}", at, Materials.Ivory).AsButton(Sounds.Click);
            button.Entity.AddLegend($"{index + 1}", 0.03f);
            return button;
        }).ToList<InteractableBase>();
        var pairs = face.NewChild("pair-board").Add(new MiniGameAPuzzle { Id = "boards/pairs", interactables = buttons });
        console.Watch(Chore.For(buttons[6], pairs.GetIsFinished));
    }
}
