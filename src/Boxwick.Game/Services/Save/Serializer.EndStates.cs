using System.Text.Json;

namespace Boxwick.Game.Services.Save;

// The table of how each interactable stood when it last reported. It is never written; its first entry starts the timed saves.
public sealed partial class Serializer
{
    private Dictionary<string, object>? endStateInteractables;
    private bool endStatesUpdated;

    public InteractableBase? SelectedInteractable { get; private set; }

    /// <summary>Records <paramref name="interactable"/>, or with null the one recorded last.</summary>
    public void SaveInteractableEndState(InteractableBase? interactable, bool forceSave)
    {
        SelectedInteractable = interactable ?? SelectedInteractable;
        if (SelectedInteractable is { Entity: var entity } selected)
        {
            endStateInteractables ??= ReadEndStates();
            endStateInteractables[selected.Id] =
                new EndStateStruct(selected.Enabled, entity.LocalPosition, entity.LocalEuler, entity.LocalScale);
        }
        endStatesUpdated = true;
        if (forceSave)
            SaveAutoSaveData();
    }

    public void RetrieveInteractableEndStates() => endStateInteractables = ReadEndStates();

    private Dictionary<string, object> ReadEndStates()
    {
        var table = new Dictionary<string, object>();
        if (Json.Read(World.Current.Disk, $"EndStates{Entity.Scene.Name}.json", JsonValueKind.Object) is { } stored)
        {
            foreach (var record in stored.EnumerateObject())
                table[record.Name] = record.Value;
        }
        return table;
    }
}
