namespace Boxwick.Game.Services.Save;

/// <summary>
/// Changes that take a few frames and must not be saved half done, such as an item on its way to the bar.
/// Saves that can wait do so; one that cannot has the changes finished first.
/// </summary>
public sealed class PendingChanges : Service
{
    // A change whose routine was cut short must not hold saves back for ever.
    private const float LongestSeconds = 5;

    private readonly List<PendingChange> changes = [];

    internal bool Any => changes.Count > 0;

    /// <param name="finishNow">Completes the change on the spot, in place of its usual course.</param>
    public static PendingChange Begin(Component owner, Action finishNow)
    {
        var pending = World.Current.Get<PendingChanges>();
        pending.changes.Add(new PendingChange(owner, finishNow, Clock.Time + LongestSeconds));
        return pending.changes[^1];
    }

    internal void End(PendingChange change) => changes.Remove(change);

    internal void FinishAll() => FinishThoseDueBy(float.PositiveInfinity);

    protected override void BeginStep() => FinishThoseDueBy(Clock.Time);

    // Finishing one change may begin another, which is then finished in its turn.
    private void FinishThoseDueBy(float time)
    {
        while (changes is [var oldest, ..] && (oldest.Deadline <= time || !oldest.Owner.IsAlive))
        {
            End(oldest);
            if (oldest.Owner.IsAlive)
                Log.Guard(oldest.FinishNow);
        }
    }
}
