using System.Text.Json;

namespace Boxwick.Game.Services.Save;

/// <summary>The two arrays of records of a save, parsed but not yet applied.</summary>
internal sealed record SavedGame(JsonElement Puzzles, JsonElement Interactables)
{
    public const string NoRecords = "[]";

    public static SavedGame? Parse(string puzzles, string interactables) =>
        Of(Json.Parse(puzzles, JsonValueKind.Array), Json.Parse(interactables, JsonValueKind.Array));

    /// <summary>Whether <see cref="Parse"/> would give a game.</summary>
    public static bool IsWellFormed(string puzzles, string interactables) =>
        Json.IsWellFormed(puzzles, JsonValueKind.Array) && Json.IsWellFormed(interactables, JsonValueKind.Array);

    public static SavedGame? Of(JsonElement? puzzles, JsonElement? interactables) =>
        puzzles is null || interactables is null ? null : new SavedGame(puzzles.Value, interactables.Value);
}
