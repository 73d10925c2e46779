using System.Collections.Concurrent;

namespace Boxwick.Engine.Host;

/// <summary>
/// Keeps slow writes out of the frame. Jobs run in order: on another thread for a slow disk, at once for any other.
/// All are done before <see cref="World.Disk"/> is next used and before the game quits.
/// </summary>
public sealed class DiskWorker : Service
{
    private readonly List<Job> waiting = [];
    private readonly ConcurrentQueue<(string Name, Exception Cause)> failures = new();
    private Task running = Task.CompletedTask;
    private bool busy;

    /// <summary>Queues a job in place of any waiting one of the same name. It must touch nothing but its disk; failure is logged.</summary>
    public static void Do(string name, Action<IDisk> work) => World.Current.Get<DiskWorker>().Add(new Job(name, work));

    internal void Finish()
    {
        running.Wait();
        ReportFailures();
    }

    protected internal override void EndStep() => ReportFailures();

    protected internal override void Quit() => Finish();

    private void Add(Job job)
    {
        var disk = World.Current.BusyDisk;
        if (!disk.IsSlow)
        {
            Attempt(job, disk);
            ReportFailures();
            return;
        }

        lock (waiting)
        {
            waiting.RemoveAll(earlier => earlier.Name == job.Name);
            waiting.Add(job);
            if (busy)
                return;
            busy = true;
        }
        // A thread of its own: the shared pool may be full of picture painting.
        running = Task.Factory.StartNew(() => WorkThrough(disk), TaskCreationOptions.LongRunning);
    }

    private void WorkThrough(IDisk disk)
    {
        while (TakeNext() is { } job)
            Attempt(job, disk);
    }

    private Job? TakeNext()
    {
        lock (waiting)
        {
            var job = waiting.FirstOrDefault();
            busy = job is not null && waiting.Remove(job);
            return job;
        }
    }

    private void Attempt(Job job, IDisk disk)
    {
        try
        {
            job.Work(disk);
        }
        catch (Exception cause)
        {
            failures.Enqueue((job.Name, cause));
        }
    }

    private void ReportFailures()
    {
        while (failures.TryDequeue(out var failure))
        {
            if (failure.Cause is IOException)
                Log.Warning($"Could not {failure.Name}: {failure.Cause.Message}");
            else
                Log.Fault($"Could not {failure.Name}.", failure.Cause);
        }
    }

    private sealed record Job(string Name, Action<IDisk> Work);
}
