namespace Boxwick.Engine.Routines;

/// <summary>A running sequence of steps and waits, owned by the component that started it.</summary>
public sealed class Routine : Operation
{
    private readonly Stack<IEnumerator<Wait>> calls = new();
    private readonly int deactivationsAtStart;
    private bool ended;
    private int resumeFrame;
    private object? subject;

    internal Routine(Component owner, IEnumerable<Wait> steps, string? name)
    {
        Owner = owner;
        Name = name;
        deactivationsAtStart = owner.Entity.Deactivations;
        calls.Push(steps.GetEnumerator());
    }

    public override bool IsDone =>
        ended || !Owner.IsAlive || !Owner.Entity.IsActiveInScene || Owner.Entity.Deactivations != deactivationsAtStart;

    internal Component Owner { get; }

    internal string? Name { get; }

    internal bool WaitsForEndOfFrame { get; private set; }

    /// <summary>Harmless once it has ended. A routine that stops itself runs on to its next wait.</summary>
    public void Stop() => ended = true;

    /// <summary>Runs on to the next wait if the present one is over.</summary>
    internal void Resume(int frame)
    {
        try
        {
            if (frame >= resumeFrame && !IsDone && SubjectIsReady())
                Advance(frame);
        }
        catch (Exception fault)
        {
            ended = true;
            Log.Fault($"A routine of {Owner} failed.", fault);
        }
    }

    private bool SubjectIsReady() => subject switch
    {
        Operation operation => operation.IsDone,
        Func<bool> condition => condition(),
        _ => true,
    };

    private void Advance(int frame)
    {
        while (calls.TryPeek(out var call) && !IsDone)
        {
            if (!call.MoveNext())
            {
                calls.Pop();
            }
            else if (call.Current.Subject is IEnumerable<Wait> nested)
            {
                calls.Push(nested.GetEnumerator());
            }
            else
            {
                subject = call.Current.Subject;
                WaitsForEndOfFrame = call.Current.Steps == 0;
                resumeFrame = frame + call.Current.Steps;
                return;
            }
        }
        ended = true;
    }
}
