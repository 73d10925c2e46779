/*
 * Searches the loaded scene, inactive objects included, for mechanisms whose lists or numbers
 * break what their own code counts on, and words one complaint for each. Each spread is a separate
 * query: its Where states the broken rule and its Select the sentence, so a scene without that
 * kind of component adds nothing. SceneCheck appends the result to its own complaints.
 * SceneCheckTests searches for parts of these sentences, so a change of wording has to be matched
 * there.
 */
using Boxwick.Game.Prototypes.Boards;
using Boxwick.Game.Prototypes.Maze;
using Boxwick.Game.Prototypes.Mechanisms;

namespace Boxwick.Tests.Scenes.Checks;

/// <summary>What the mechanisms take on trust, which would otherwise go wrong only when a player reaches them.</summary>
internal static class MechanismCheck
{
    /// <summary>
    /// The collection expression runs each query at once, so the result describes the scene as it
    /// is at the call. Counts are compared as well as types because TrueForAll holds for an empty
    /// list; the TopDragPuzzle rule checks types alone and accepts an empty board. A stage of a
    /// PipeBoard must match the count exactly, while a marker row may be longer. The panel rule
    /// looks at the whole scene: once a MachineMainPuzzle exists, no panel and two panels are both
    /// wrong.
    /// </summary>
    public static IEnumerable<string> Problems() =>
    [
        .. Find.All<SwitchStatic>(includeInactive: true).Where(veil => veil.staticSprites.Count == 0).Select(veil => $"{veil} has no static pictures"),
        .. Find.All<NotchedInteractable>(includeInactive: true).Where(dial => dial.amountOptions <= 0).Select(dial => $"{dial} has no notches"),
        .. Find.All<PaintingLightingPuzzle>(includeInactive: true)
            .Where(puzzle => puzzle.interactables.Count != PaintingLightingPuzzle.code.Length || !puzzle.interactables.TrueForAll(pane => pane is WindowPartInteractable))
            .Select(puzzle => $"{puzzle} needs {PaintingLightingPuzzle.code.Length} window panes"),
        .. Find.All<SymbolComputerPuzzle>(includeInactive: true)
            .Where(computer => computer.interactables.Count != 3 || computer.paintingRenderers.Count != 3 || computer.paintings.Count != SymbolComputerPuzzle.possibleIndexes)
            .Select(computer => $"{computer} needs three buttons, three screens and six paintings"),
        .. Find.All<KeycodePuzzle>(includeInactive: true)
            .Where(keypad => keypad.interactables.Count != KeycodePuzzle.Code.Length || !keypad.interactables.TrueForAll(key => key is PressButtonInteractable))
            .Select(keypad => $"{keypad} needs {KeycodePuzzle.Code.Length} toggle keys"),
        .. Find.All<PaintingScrollPuzzle>(includeInactive: true)
            .Where(puzzle => puzzle.interactables.Count != PaintingScrollPuzzle.Dials || !puzzle.interactables.TrueForAll(dial => dial is ScrollRotateInteractable))
            .Select(puzzle => $"{puzzle} needs {PaintingScrollPuzzle.Dials} number drums"),
        .. Find.All<TopDragPuzzle>(includeInactive: true)
            .Where(board => !board.interactables.TrueForAll(piece => piece is TopDragInteractable))
            .Select(board => $"{board} lists something that is not a piece"),
        .. Find.All<PipeBoard>(includeInactive: true)
            .Where(board => ((List<ProtoButton>[])[board.pushCubes, board.pushCylinders, board.pushTriangles]).Any(stage => stage.Count != PipeBoard.Buttons)
                || board.readCubes.Count < PipeBoard.Buttons || board.readCylinders.Count < PipeBoard.Buttons)
            .Select(board => $"{board} needs six buttons to a stage and six markers to a row"),
        .. Find.All<MazeMovementPuzzle>(includeInactive: true)
            .Where(maze => maze.interactables.OfType<PlaceInteractable>().Any() && !maze.interactables.OfType<RotateInteractable>().Any())
            .Select(maze => $"{maze} arms a handle but lists none to turn"),
        .. Find.All<MachineMainPuzzle>(includeInactive: true).Count > 0 && Find.All<ButtonMachinePuzzle>(includeInactive: true).Count != 1
            ? [$"The symbol machine needs one panel of keys, not {Find.All<ButtonMachinePuzzle>(includeInactive: true).Count}"] : (string[])[],
        .. Find.All<ChimneyRotateInteractable>(includeInactive: true)
            .Where(lever => lever.amountOptions > 0 && !ChimneyRotateInteractable.Reachable(lever.amountOptions).Contains(lever.targetIndex))
            .Select(lever => $"{lever} cannot reach its detent {lever.targetIndex}"),
    ];
}
