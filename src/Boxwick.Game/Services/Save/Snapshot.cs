/*
 * Copies the saved values of puzzles and interactables into two lists of records, and writes each
 * list as a JSON array. The Add overloads read the live components, while PuzzlesJson and
 * InteractablesJson read only the records, so every Add belongs before them. The lists have no
 * locking, so adding must be over before another thread writes.
 */
using System.Text.Json;

namespace Boxwick.Game.Services.Save;

/// <summary>The saved values of a scene at one moment. Taking it is quick; it can be turned into text on any thread.</summary>
internal sealed class Snapshot
{
    public const string IdKey = "Id";
    public const string TransformKey = "Transform";

    private readonly List<Record> puzzles = [];
    private readonly List<Record> interactables = [];

    public void Add(PuzzleBase puzzle) => puzzles.Add(RecordOf(puzzle, puzzle.Id, null));

    public void Add(InteractableBase interactable)
    {
        var entity = interactable.Entity;
        var moved = (E_InteractableState)interactable.MyCurrentState == E_InteractableState.ModifiedState;
        // Stays null unless the state is ModifiedState, and Write then leaves the Transform member
        // out. The order is position, Euler angles, scale, and nothing in the JSON names the
        // three, so a reader depends on it: [[1,2,3],[0,90,0],[1,1,1]].
        Vector3[]? transform = moved ? [entity.LocalPosition, entity.LocalEuler, entity.LocalScale] : null;
        interactables.Add(RecordOf(interactable, interactable.Id, transform));
    }

    public byte[] PuzzlesJson() => Write(puzzles);

    public byte[] InteractablesJson() => Write(interactables);

    private static Record RecordOf(Component owner, string id, Vector3[]? transform)
    {
        // The two arrays run in parallel: values[i] belongs to properties[i], and Write pairs them
        // by that index.
        var properties = SavedProperty.Of(owner);
        var values = new object?[properties.Length];
        for (var i = 0; i < values.Length; i++)
            values[i] = properties[i].Get(owner);
        return new Record(id, transform, properties, values);
    }

    private static byte[] Write(List<Record> records) => Json.Write(writer =>
    {
        writer.WriteStartArray();
        foreach (var record in records)
        {
            writer.WriteStartObject();
            writer.WriteString(IdKey, record.Id);
            if (record.Transform is not null)
                WriteTransform(writer, record.Transform);
            for (var i = 0; i < record.Properties.Length; i++)
                writer.WriteMember(record.Properties[i].Name, record.Values[i]);
            writer.WriteEndObject();
        }
        writer.WriteEndArray();
    });

    private static void WriteTransform(Utf8JsonWriter writer, Vector3[] transform)
    {
        writer.WriteStartArray(TransformKey);
        foreach (var triple in transform)
        {
            writer.WriteStartArray();
            for (var axis = 0; axis < 3; axis++)
                writer.WriteScalar(triple[axis]);
            writer.WriteEndArray();
        }
        writer.WriteEndArray();
    }

    private readonly record struct Record(string Id, Vector3[]? Transform, SavedProperty[] Properties, object?[] Values);
}
