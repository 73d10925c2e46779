/*
 * Woken components that have not started wait here until RunStarts starts them by rank and enlists
 * them under each step hook they override. Run walks one hook's list and passes over components
 * that are not running, so switching off needs no removal. ForgetDestroyed takes out the dead.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Boxwick.Engine.Graph;

/// <summary>Who waits to start, and who is called in each phase of a step: by rank, then in the order of starting.</summary>
internal sealed class HookSchedule
{
    /// <summary>
    /// Must keep the order of Hook's first values, because a hook's number is its index into
    /// callees.
    /// </summary>
    private static readonly Hook[] EveryStep = [Hook.FixedStep, Hook.Frame, Hook.Animate, Hook.AfterFrame];
    private static readonly ConcurrentDictionary<Type, Hook[]> Overridden = new();

    private readonly List<Component>[] callees = [.. EveryStep.Select(_ => new List<Component>())];
    private readonly List<Component> waiting = [];

    public void StartSoon(Component component) => waiting.Add(component);

    public void RunStarts()
    {
        // A start hook may enable more components; they start in the same step.
        while (waiting.Count > 0)
        {
            var batch = waiting.OrderBy(component => component.Rank).ToArray();
            waiting.Clear();
            foreach (var component in batch)
            {
                // False for a component that has already started, so one queued twice is enlisted
                // once.
                if (component.TryStart())
                    Enlist(component);
            }
        }
    }

    public void Run(Hook hook)
    {
        // This list must not change during the walk; a component woken by a hook only joins
        // waiting.
        foreach (var component in callees[(int)hook])
        {
            if (component.IsRunning)
                component.Call(hook);
        }
    }

    public void ForgetDestroyed()
    {
        foreach (var list in callees)
            list.RemoveAll(static component => !component.IsAlive);
    }

    private void Enlist(Component component)
    {
        foreach (var hook in Overridden.GetOrAdd(component.GetType(), HooksOf))
        {
            var list = callees[(int)hook];
            var at = list.Count;
            // Equal ranks keep their starting order: a new rank 0 among ranks 0, 0, 5 lands at
            // index 2.
            while (at > 0 && list[at - 1].Rank > component.Rank)
                at--;
            list.Insert(at, component);
        }
    }

    private static Hook[] HooksOf(Type type) => Array.FindAll(EveryStep, hook =>
        type.GetMethod($"On{hook}", BindingFlags.Instance | BindingFlags.NonPublic, [])!.DeclaringType != typeof(Component));
}
