using System.Text.Json;

namespace Boxwick.Game.Services.Save;

// How records are applied: every puzzle's step, then the replays, then the interactables, then those who wait for all of it.
public sealed partial class Serializer
{
    // Puzzles that have not started have no step actions yet. They replay when they start, however late that is.
    private readonly List<PuzzleBase> waitingToReplay = [];
    private bool afterRestoreIsOwed;
    private bool currentlyLoading;
    private bool skippedRecords;

    /// <summary>True while saved state is being applied. Changes made meanwhile ask for no save.</summary>
    public bool IsRestoring => currentlyLoading;

    // The first hook of a step after the start hooks, so a puzzle never runs a frame without its replay.
    protected override void OnFixedStep()
    {
        if (!afterRestoreIsOwed && waitingToReplay.Count == 0)
            return;
        currentlyLoading = true;
        CatchUp();
        currentlyLoading = false;
    }

    /// <summary>False if some records had to be skipped.</summary>
    private bool Restore(SavedGame game)
    {
        (currentlyLoading, skippedRecords) = (true, false);
        waitingToReplay.Clear();

        // Replays call other puzzles and read their steps, so all steps are in place before the first runs.
        var puzzles = RecordsIn(game.Puzzles, GUIDPuzzleTable);
        puzzles.ForEach(saved => saved.Record.Apply());
        foreach (var (puzzle, record) in puzzles)
            RestorePuzzle(puzzle, record);
        foreach (var (interactable, record) in RecordsIn(game.Interactables, GUIDInteractableTable))
            RestoreInteractable(interactable, record);

        afterRestoreIsOwed = true;
        CatchUp();
        currentlyLoading = false;
        return !skippedRecords;
    }

    private void RestorePuzzle(PuzzleBase puzzle, SavedRecord record)
    {
        if (!puzzle.IsAlive)
            return;
        // Once more, since an earlier replay may have nudged this puzzle.
        record.Apply();
        if ((E_PuzzleState)puzzle.MyCurrentState == E_PuzzleState.StartState)
            return;
        if (puzzle.HasStarted)
            Replay(puzzle);
        else
            waitingToReplay.Add(puzzle);
    }

    private static void RestoreInteractable(InteractableBase interactable, SavedRecord record)
    {
        record.Apply();
        if (record.Transform is not [var position, var angles, var scale])
            return;
        var entity = interactable.Entity;
        (entity.LocalPosition, entity.LocalEuler, entity.LocalScale) = (position, angles, scale);
        Log.Guard(static restored => restored.Initialize(), interactable);
    }

    private static void Replay(PuzzleBase puzzle) => Log.Guard(static restored => restored.Initialize(), puzzle);

    private void CatchUp()
    {
        while (waitingToReplay.Find(static puzzle => puzzle is { IsAlive: true, HasStarted: true }) is { } started)
        {
            waitingToReplay.Remove(started);
            Replay(started);
        }
        if (!afterRestoreIsOwed || waitingToReplay.Exists(static puzzle => puzzle.IsRunning))
            return;
        afterRestoreIsOwed = false;
        foreach (var listener in Find.All<IAfterRestore>(includeInactive: true))
        {
            if (listener is Component { HasStarted: true })
                Log.Guard(static waiter => waiter.AfterRestore(), listener);
        }
    }

    private List<(T Owner, SavedRecord Record)> RecordsIn<T>(JsonElement array, Dictionary<string, T> table) where T : Component
    {
        var records = new List<(T, SavedRecord)>();
        foreach (var stored in array.EnumerateArray())
        {
            if (stored.ValueKind != JsonValueKind.Object)
            {
                Skip(stored);
            }
            else if (stored.TryGetProperty(Snapshot.IdKey, out var id) && table.GetValueOrDefault(id.ToString()) is { IsAlive: true } owner)
            {
                if (SavedRecord.Check(stored, owner) is { } record)
                    records.Add((owner, record));
                else
                    Skip(stored);
            }
        }
        return records;
    }

    private void Skip(JsonElement record)
    {
        skippedRecords = true;
        Log.Warning($"Skipped a damaged record of the save: {record.GetRawText()}");
    }
}
