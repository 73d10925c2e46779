namespace Boxwick.Game.Services.Save;

/// <summary>One of the <see cref="PendingChanges"/>.</summary>
public sealed class PendingChange
{
    internal PendingChange(Component owner, Action finishNow, float deadline) =>
        (Owner, FinishNow, Deadline) = (owner, finishNow, deadline);

    internal Component Owner { get; }

    internal Action FinishNow { get; }

    internal float Deadline { get; }

    /// <summary>Says that the change has run its course. Harmless when it is already over.</summary>
    public void End() => World.Current.Get<PendingChanges>().End(this);
}
