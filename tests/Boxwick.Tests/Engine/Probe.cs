/*
 * Lets tests observe a component's hooks from outside, as "name hook" lines in a list that several
 * probes can share, so that their relative order shows.
 */
namespace Boxwick.Tests.Engine;

/// <summary>Writes each hook it gets into a shared trace.</summary>
internal sealed class Probe(string name, List<string> trace, int rank = 0) : Component
{
    public Action<Probe>? Creating { get; init; }

    public Action<Probe>? EachFrame { get; set; }

    public override int Rank => rank;

    protected override void OnCreate()
    {
        Note("create");
        // Runs after the note, so hooks set off by the callback are listed after "create".
        Creating?.Invoke(this);
    }

    protected override void OnEnabled() => Note("enable");

    protected override void OnDisabled() => Note("disable");

    protected override void OnStart() => Note("start");

    protected override void OnDestroyed() => Note("destroy");

    protected override void OnFocusChanged(bool focused) => Note($"focus {focused}");

    protected override void OnQuit() => Note("quit");

    protected override void OnResized() => Note("resize");

    /// <summary>
    /// Writes no line of its own; otherwise stepping the world would flood the traces.
    /// </summary>
    protected override void OnFrame() => EachFrame?.Invoke(this);

    private void Note(string hook) => trace.Add($"{name} {hook}");
}
