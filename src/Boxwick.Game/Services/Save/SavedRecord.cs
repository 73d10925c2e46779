/*
 * Turns one JSON record into values ready for its owner, or refuses it whole. Check converts and
 * tests the saved properties without touching the owner, and only Apply writes to it. This lets
 * the serializer check a whole list of records before it applies the first, and apply a puzzle's
 * record a second time just before its replay.
 */
using System.Text.Json;

namespace Boxwick.Game.Services.Save;

/// <summary>The record of one puzzle or interactable, checked as a whole so that it is never applied in part.</summary>
internal sealed class SavedRecord
{
    private readonly List<(SavedProperty Property, object Value)> values = [];
    private readonly Component owner;

    private SavedRecord(Component owner) => this.owner = owner;

    /// <summary>Local position, angles and scale, for an interactable saved as modified.</summary>
    public Vector3[]? Transform { get; private set; }

    /// <summary>Null if any value in it is unusable.</summary>
    public static SavedRecord? Check(JsonElement stored, Component owner)
    {
        var record = new SavedRecord(owner);
        foreach (var property in SavedProperty.Of(owner))
        {
            // A missing or null entry leaves the owner's present value as it is and does not spoil
            // the record.
            if (!stored.TryGetProperty(property.Name, out var element) || element.ValueKind == JsonValueKind.Null)
                continue;
            // Convert has to come first, because the range check calls GetDouble, which throws on
            // anything but a JSON number.
            if (property.Convert(element) is not { } value || !IsInRange(property, element))
                return null;
            record.values.Add((property, value));

            // A modified interactable without a usable transform is refused, even if its other
            // values are good.
            if (owner is InteractableBase && property.Name == nameof(InteractableBase.MyCurrentState)
                && element.GetDouble() == (int)E_InteractableState.ModifiedState && (record.Transform = TransformIn(stored)) is null)
                return null;
        }
        return record;
    }

    public void Apply() => values.ForEach(saved => Log.Guard(target => saved.Property.Set(target, saved.Value), owner));

    /// <summary>
    /// Matched by name alone, so an interactable's MyCurrentState is held to the puzzle range as
    /// well.
    /// </summary>
    private static bool IsInRange(SavedProperty property, JsonElement value) => property.Name switch
    {
        nameof(PuzzleBase.MyCurrentState) => value.GetDouble() is >= 0 and <= (int)E_PuzzleState.EndState,
        nameof(PuzzleBase.CurrentPuzzleStep) => value.GetDouble() >= 0,
        _ => true,
    };

    private static Vector3[]? TransformIn(JsonElement stored) =>
        stored.TryGetProperty(Snapshot.TransformKey, out var transform) && FirstThree(transform, TripleIn) is { } triples ? triples : null;

    private static Vector3? TripleIn(JsonElement element) => FirstThree(element, NumberIn) is { } axes ? new Vector3(axes) : null;

    private static float? NumberIn(JsonElement element) =>
        element.ValueKind == JsonValueKind.Number && element.TryGetSingle(out var number) && float.IsFinite(number) ? number : null;

    /// <summary>
    /// Entries after the third are ignored, so [1, 2, 3, 4] gives 1, 2, 3. With [1, 2], or an
    /// unreadable entry among the first three, the result is null.
    /// </summary>
    private static T[]? FirstThree<T>(JsonElement array, Func<JsonElement, T?> read) where T : struct =>
        array.ValueKind == JsonValueKind.Array && array.EnumerateArray().Take(3).Select(read).ToArray() is [{ } a, { } b, { } c]
            ? [a, b, c]
            : null;
}
