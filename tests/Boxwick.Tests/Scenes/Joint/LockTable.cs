using System.Reflection;

namespace Boxwick.Tests.Scenes.Joint;

/// <summary>
/// Every lock of one chapter that the walkthroughs open, with the clues on the other side's screen that it needs. Each side builds a
/// table of its own in its own world, and uses only its half of it.
/// </summary>
internal abstract class LockTable
{
    private readonly Dictionary<Type, List<Component>> found = [];

    /// <summary>Shown in the Past, for the Future's locks.</summary>
    public IReadOnlyList<Clue> PastClues { get; protected init; } = [];

    public IReadOnlyList<Clue> FutureClues { get; protected init; } = [];

    public IReadOnlyList<Lock> PastLocks { get; protected init; } = [];

    public IReadOnlyList<Lock> FutureLocks { get; protected init; } = [];

    /// <summary>The four scrolls, by their place among the awards: one on each side of each chapter.</summary>
    protected enum Scroll
    {
        Terminal = 0,
        SymbolBox = 1,
        Piano = 2,
        Board = 3,
    }

    protected static bool Found(Scroll scroll) => AchievementManager.instance.GetScrollValues()[(int)scroll];

    protected int Step<T>() where T : PuzzleBase => The<T>().CurrentPuzzleStep;

    // Locks are asked at every step, so what they look at is found once.
    protected T The<T>() where T : Component => Every<T>()[0];

    protected List<T> Every<T>() where T : Component
    {
        if (!found.TryGetValue(typeof(T), out var all) || !all.TrueForAll(component => component.Entity.Exists()))
            found[typeof(T)] = all = [.. Find.All<T>(includeInactive: true)];
        return all.Count > 0 ? [.. all.Cast<T>()] : throw new InvalidOperationException($"There is no {typeof(T).Name}.");
    }

    // What a code has reached before the game saves it, which only the puzzle itself keeps.
    protected static T Field<T>(object owner, string name) =>
        (T)(owner.GetType().GetField(name, BindingFlags.NonPublic | BindingFlags.Instance) ?? throw new MissingFieldException(owner.GetType().Name, name))
            .GetValue(owner)!;
}
