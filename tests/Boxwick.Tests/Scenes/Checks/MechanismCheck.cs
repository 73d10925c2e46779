using Boxwick.Game.Prototypes.Mechanisms;

namespace Boxwick.Tests.Scenes.Checks;

/// <summary>What the mechanisms take on trust, which would otherwise go wrong only when a player reaches them.</summary>
internal static class MechanismCheck
{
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
    ];
}
