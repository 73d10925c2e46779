namespace Boxwick.Engine.Animation;

/// <summary>
/// Plays a <see cref="StateGraph"/>, starting in its default state. Disabling it freezes it and frees what it animates; enabling it
/// carries on; deactivating its entity starts it over. Naming a state or parameter that the graph lacks logs an error.
/// </summary>
public sealed partial class AnimationMachine : Component
{
    private readonly Dictionary<string, float> values = [];
    private StateGraph graph;
    private Layer[] layers = [];

    public AnimationMachine(StateGraph graph)
    {
        this.graph = graph;
        Graph = graph;
    }

    /// <summary>Setting another graph starts the machine over in that one.</summary>
    public StateGraph Graph
    {
        get => graph;
        set
        {
            graph = value;
            layers = [.. graph.Defaults.Select(state => new Layer(state))];
            Restart();
            foreach (var name in graph.DeadEnds())
                Log.Fault($"An animation leads to '{name}', which is no state of that layer.");
        }
    }

    /// <summary>Multiplies the speed of every state.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>The name of the first layer's current state.</summary>
    public string StateName => layers[0].State.Name;

    /// <summary>How far the first layer's state has played, in lengths of its clip. It goes on rising past 1.</summary>
    public float NormalisedTime => (float)layers[0].Head.Position;

    public bool IsIn(string state) => StateNamed(state) is { } found && layers[found.Layer].State == found;

    /// <summary>Goes to a state, unless the machine is in it already.</summary>
    public void Play(string state)
    {
        if (StateNamed(state) is { } found && layers[found.Layer].State != found)
            Enter(found, StartOf(found));
    }

    /// <summary>Goes to a point of a state. The pose follows at the next step, so a disabled machine shows it only once enabled.</summary>
    public void Play(string state, float normalisedTime)
    {
        if (StateNamed(state) is { } found)
            Enter(found, normalisedTime);
    }

    /// <summary>Goes to a point of the first layer's current state.</summary>
    public void Seek(float normalisedTime) => layers[0].Head.Jump(layers[0].State.Clip, normalisedTime);

    /// <summary>Goes to a point of a state and shows it at once, enabled or not.</summary>
    public void Pose(string state, float normalisedTime)
    {
        Play(state, normalisedTime);
        foreach (var layer in layers)
            layer.Head.Advance(0);
    }

    /// <summary>Goes back to the default states and parameter values, without exit calls.</summary>
    public void Restart()
    {
        values.Clear();
        foreach (var (name, parameter) in graph.Parameters)
            values[name] = parameter.Initial;
        for (var i = 0; i < layers.Length; i++)
            layers[i].Enter(graph.Defaults[i], StartOf(graph.Defaults[i]));
    }

    public void SetTrigger(string name) => Set(name, ParameterKind.Trigger, 1);

    /// <summary>Withdraws a trigger that no transition has taken yet.</summary>
    public void ResetTrigger(string name) => Set(name, ParameterKind.Trigger, 0);

    public void SetBool(string name, bool value) => Set(name, ParameterKind.Bool, value ? 1 : 0);

    public void SetFloat(string name, float value) => Set(name, ParameterKind.Float, value);

    public float GetFloat(string name) => Declares(name, ParameterKind.Float) ? values[name] : 0;

    /// <summary>Logs a fault for each name the graph lacks. Called in a start hook, it has loading the scene prove them.</summary>
    public void Expect(params ReadOnlySpan<string> names)
    {
        foreach (var name in names)
        {
            if (!graph.Has(name))
                ReportMissing("state or parameter", name);
        }
    }

    protected override void OnAnimate() => Step(Clock.Delta);

    protected override void OnDisabled()
    {
        if (Enabled)
            Restart();
    }

    protected internal override void OnCopied() => Clip.RefuseCopy(this);

    private void Set(string name, ParameterKind kind, float value)
    {
        if (Declares(name, kind))
            values[name] = value;
    }

    private bool Declares(string name, ParameterKind kind)
    {
        var declared = graph.Parameters.TryGetValue(name, out var parameter) && parameter.Kind == kind;
        if (!declared)
            ReportMissing($"{kind} parameter", name);
        return declared;
    }

    private State? StateNamed(string name)
    {
        var state = graph.Find(name);
        if (state is null)
            ReportMissing("state", name);
        return state;
    }

    private void ReportMissing(string what, string name) => Log.Fault($"The animation of {Entity.Path} has no {what} named '{name}'.");
}
