using Boxwick.Game.Levels.Level1_3D.Chess;
using Boxwick.Game.Levels.Level2_2D.Masks;
using Boxwick.Game.Levels.Level2_2D.Switchboard;
using Boxwick.Game.Levels.Level2_3D.Window;

namespace Boxwick.Tests.Scenes.Campaign;

/// <summary>
/// What a game holds at a moment: every puzzle's step (and the tank's breaking out, saved beside one), the items in the bar, and those of them that could be taken again.
/// Two games that agree on the steps must agree on the items, or one has lost or doubled something. When a pick-up is offered
/// may differ, as with things that wait under a cover, so only the pick-ups that are in the bar already are counted. A level that has
/// ended and gone on to a scene without a bar holds only the name of that scene.
/// </summary>
internal sealed record Ledger(string Steps, string Items)
{
    public static Ledger Take()
    {
        if (InventorySystem.IfPresent is not { } inventory)
            return new Ledger($"in {Stage.Active.Name}", "");
        var bar = inventory.interactables;
        // The screwdriver standing in a screw is still the player's: which screws are out is not saved, so a Continue hands it back.
        var inUse = Find.All<ScrewdriverPuzzle>(includeInactive: true)
            .Where(puzzle => puzzle.CurrentPuzzleStep == 1 && !bar.Contains(puzzle.screwDriver))
            .Select(puzzle => puzzle.screwDriver.Name);
        // So is a gem seated in one of the window's sockets, which a Continue hands back too.
        var seated = Find.All<GemPuzzle>(includeInactive: true)
            .Where(socket => socket.isPlaced)
            .Select(socket => new[] { socket.whiteGem, socket.redGem, socket.orangeGem }[socket.CurrentPuzzleStep - 1].Name);
        // So is a mask on Tobrel's face: a Continue takes it off and hands it back.
        var worn = Find.All<TobrelMaskPuzzle>(includeInactive: true)
            .SelectMany(masks => new[] { (masks.deerMaskSmall, masks.deerMask), (masks.musicMaskSmall, masks.musicMask), (masks.snowMaskSmall, masks.snowMask) })
            .Where(mask => mask.Item1.Enabled && !bar.Contains(mask.Item2))
            .Select(mask => mask.Item2.Name);
        // And so are the masks left in the box once one has been worn, which belong to the mask phase from then on.
        var boxed = Find.All<TobrelMaskPuzzle>(includeInactive: true)
            .Where(masks => masks.CurrentPuzzleStep is >= TobrelMaskPuzzle.Worn and <= TobrelMaskPuzzle.AllChecked)
            .SelectMany(masks => new[] { masks.deerMask, masks.musicMask, masks.snowMask })
            .Where(mask => mask.Entity.Active && mask.Enabled && !bar.Contains(mask))
            .Select(mask => mask.Name);
        var held = bar.ConvertAll(item => item.Name).Concat(inUse).Concat(seated).Concat(worn).Concat(boxed);
        // Tobrel's breaking out of the tank is saved beside the switchboard's step, as far as it has gone.
        var breakouts = Find.All<PowerCubePuzzle>(includeInactive: true).Select(board => $"{board.Entity.Path}/tank={board.TankBreakout}");
        var steps = Find.All<PuzzleBase>(includeInactive: true)
            .Select(puzzle => $"{puzzle.Entity.Path}={puzzle.CurrentPuzzleStep}")
            .Concat(breakouts)
            .Order(StringComparer.Ordinal);
        var again = Find.All<PickUpInteractable>()
            .Where(item => bar.Contains(item) && item.Enabled && item.Entity.Get<HitShape>() is { IsRunning: true })
            .Select(item => item.Name);
        return new Ledger(string.Join(' ', steps), $"held {Names(held)}; to be taken {Names(again)}");
    }

    /// <summary>The puzzles whose steps differ from those of the other, as "path=step" on each side.</summary>
    public string StepsBeside(Ledger other)
    {
        string[] mine = Steps.Split(' '), theirs = other.Steps.Split(' ');
        return $"{string.Join(", ", mine.Except(theirs))}, where the other has {string.Join(", ", theirs.Except(mine))}";
    }

    public override string ToString() => Items;

    private static string Names(IEnumerable<string> names) => string.Join(", ", names.Order(StringComparer.Ordinal));
}
