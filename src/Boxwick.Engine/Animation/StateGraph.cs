namespace Boxwick.Engine.Animation;

/// <summary>
/// The states of an <see cref="AnimationMachine"/>, written as one chain. Each call after <see cref="State"/> describes that state;
/// the first state of a layer is its default. Naming a parameter declares it.
/// </summary>
public sealed class StateGraph
{
    private static readonly Clip Nothing = new(1);

    private readonly List<State> states = [];
    private int layer;

    internal List<State> Defaults { get; } = [];

    internal List<Transition> FromAnyState { get; } = [];

    internal Dictionary<string, (ParameterKind Kind, float Initial)> Parameters { get; } = [];

    private State Last => states[^1];

    /// <summary>Adds a state. Without a clip it moves nothing.</summary>
    public StateGraph State(string name, Clip? clip = null)
    {
        states.Add(Find(name) is null ? new(name, clip ?? Nothing, layer) : throw new ArgumentException($"Two states are named '{name}'."));
        if (Defaults.Count == layer)
            Defaults.Add(Last);
        return this;
    }

    /// <summary>Puts the states that follow on a new layer, which plays alongside the earlier ones and is posed after them.</summary>
    public StateGraph Layer()
    {
        layer = Defaults.Count;
        return this;
    }

    /// <summary>Leaves for another state when the clip has played through.</summary>
    public StateGraph Then(string to) => Leave(new(to, null, true, WaitsForEnd: true));

    /// <summary>Leaves for another state on a trigger: at once, or when the clip next ends.</summary>
    public StateGraph On(string trigger, string to, bool atEnd = false) => Trigger(trigger).Leave(new(to, trigger, true, atEnd));

    /// <summary>Leaves for another state while a flag has a value: at once, or when the clip next ends.</summary>
    public StateGraph When(string flag, bool value, string to, bool atEnd = false) =>
        Declare(flag, ParameterKind.Bool, 0).Leave(new(to, flag, value, atEnd));

    /// <summary>Enters this state on a trigger from any state of its layer, itself included.</summary>
    public StateGraph FromAnyOn(string trigger) => Trigger(trigger).Enter(new(Last.Name, trigger, true, false));

    /// <summary>Sets this state's speed. At a negative one it is entered at its end and plays backwards.</summary>
    public StateGraph AtSpeed(float speed)
    {
        Last.Speed = speed;
        return this;
    }

    /// <summary>Multiplies this state's speed by a number parameter.</summary>
    public StateGraph SpeedFrom(string parameter, float initial = 1)
    {
        Last.SpeedParameter = parameter;
        return Float(parameter, initial);
    }

    /// <summary>Makes a call whenever the machine leaves this state.</summary>
    public StateGraph OnExit(Action call)
    {
        Last.Exited += call;
        return this;
    }

    public StateGraph Trigger(string name) => Declare(name, ParameterKind.Trigger, 0);

    /// <summary>Declares a flag; to have it start true, do so before the states that use it.</summary>
    public StateGraph Bool(string name, bool initial = false) => Declare(name, ParameterKind.Bool, initial ? 1 : 0);

    public StateGraph Float(string name, float initial = 0) => Declare(name, ParameterKind.Float, initial);

    /// <summary>Whether a state or a parameter has this name.</summary>
    public bool Has(string name) => Find(name) is not null || Parameters.ContainsKey(name);

    internal State? Find(string name)
    {
        foreach (var state in states)
        {
            if (state.Name == name)
                return state;
        }

        return null;
    }

    /// <summary>The names that transitions lead to but no state of their layer has.</summary>
    internal IEnumerable<string> DeadEnds() =>
        states.SelectMany(state => state.Transitions.Select(way => way.To).Where(to => Find(to)?.Layer != state.Layer));

    private StateGraph Declare(string name, ParameterKind kind, float initial) =>
        Parameters.TryAdd(name, (kind, initial)) || Parameters[name].Kind == kind
            ? this
            : throw new ArgumentException($"'{name}' is already a {Parameters[name].Kind} parameter.");

    private StateGraph Leave(Transition transition)
    {
        Last.Transitions.Add(transition);
        return this;
    }

    private StateGraph Enter(Transition transition)
    {
        FromAnyState.Add(transition);
        return this;
    }
}
