using System.Collections.Concurrent;

namespace Boxwick.Engine.Host;

/// <summary>
/// Keeps slow writes out of the frame. Jobs run in order: on another thread for a slow disk, at once for any other.
/// All are done before <see cref="World.Disk"/> is next used and before the game quits.
/// </summary>
public sealed class DiskWorker : Service
{
    private readonly IDisk disk = World.Current.BusyDisk;
    private readonly List<Job> waiting = [];
    private readonly ConcurrentQueue<(string Name, Exception Cause)> failures = new();
    private bool working;
    private bool retired;

    public DiskWorker()
    {
        // Started ahead and kept: starting a thread can cost more than a save is allowed, and the shared pool is busy painting.
        if (disk.IsSlow)
            new Thread(WorkThrough) { IsBackground = true, Name = nameof(DiskWorker) }.Start();
    }

    /// <summary>Queues a job in place of any waiting one of the same name. It must touch nothing but its disk; failure is logged.</summary>
    public static void Do(string name, Action<IDisk> work) => World.Current.Get<DiskWorker>().Add(new Job(name, work));

    internal void Finish()
    {
        lock (waiting)
        {
            while (working || waiting.Count > 0)
                Monitor.Wait(waiting);
        }
        ReportFailures();
    }

    protected internal override void EndStep() => ReportFailures();

    protected internal override void Quit()
    {
        lock (waiting)
        {
            retired = true;
            Monitor.PulseAll(waiting);
        }
        Finish();
    }

    private void Add(Job job)
    {
        if (!disk.IsSlow || retired)
        {
            Attempt(job);
            ReportFailures();
            return;
        }

        lock (waiting)
        {
            waiting.RemoveAll(earlier => earlier.Name == job.Name);
            waiting.Add(job);
            Monitor.PulseAll(waiting);
        }
    }

    private void WorkThrough()
    {
        while (AwaitNext() is { } job)
            Attempt(job);
    }

    /// <summary>Null once the game has quit and nothing is left.</summary>
    private Job? AwaitNext()
    {
        lock (waiting)
        {
            working = false;
            Monitor.PulseAll(waiting);
            while (waiting.Count == 0 && !retired)
                Monitor.Wait(waiting);
            if (waiting is not [var job, ..])
                return null;
            waiting.RemoveAt(0);
            working = true;
            return job;
        }
    }

    private void Attempt(Job job)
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
