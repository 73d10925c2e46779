/*
 * Advances each layer in turn by taking a transition that need not wait, moving the playhead, then
 * taking one that waits for the clip's end. Both kinds go through Take, which tests the parameter,
 * spends a trigger and calls Enter. Layers share the parameter values, so a trigger spent by one
 * layer is gone for the next.
 */
namespace Boxwick.Engine.Animation;

public sealed partial class AnimationMachine
{
    /// <summary>Plays on by some seconds, enabled or not. An enabled machine does this itself every frame.</summary>
    public void Step(float seconds)
    {
        // A timed call may swap the graph, and with it the layers.
        for (var i = 0; i < layers.Length; i++)
        {
            var layer = layers[i];
            if (!TakeAnyStateTransition(layer))
                TakeTransition(layer, atEnd: false);
            layer.Head.Advance(seconds * SpeedOf(layer.State));
            // A timed call that enters a state jumps the playhead, which clears PassedEnd, so the
            // new state is not left at once.
            if (layer.Head.PassedEnd && i < layers.Length && layers[i] == layer)
                TakeTransition(layer, atEnd: true);
        }
    }

    private bool TakeAnyStateTransition(Layer layer)
    {
        foreach (var transition in graph.FromAnyState)
        {
            var to = graph.Find(transition.To)!;
            // A flag stays set, and would restart its state on every step.
            var mayEnter = to != layer.State || graph.Parameters[transition.Parameter!].Kind == ParameterKind.Trigger;
            // Take comes last because it spends the trigger and enters the state.
            if (to.Layer == layer.State.Layer && mayEnter && Take(transition))
                return true;
        }

        return false;
    }

    private void TakeTransition(Layer layer, bool atEnd)
    {
        foreach (var transition in layer.State.Transitions)
        {
            if (transition.WaitsForEnd == atEnd && Take(transition))
                return;
        }
    }

    private bool Take(Transition transition)
    {
        // Any nonzero value counts as set. An unknown target returns here, before the trigger is
        // spent.
        if ((transition.Parameter is { } wanted && values[wanted] != 0 != transition.Wanted) || graph.Find(transition.To) is not { } to)
            return false;
        if (transition.Parameter is { } name && graph.Parameters[name].Kind == ParameterKind.Trigger)
            values[name] = 0;
        Enter(to, StartOf(to));
        return true;
    }

    private void Enter(State state, float normalisedTime)
    {
        var left = layers[state.Layer].State;
        layers[state.Layer].Enter(state, normalisedTime);
        // Runs after the switch, so the call already sees the new state; re-entering the same
        // state makes none.
        if (left != state && left.Exited is { } exited)
            Log.Guard(exited);
    }

    private float SpeedOf(State state) => Speed * state.Speed * (state.SpeedParameter is { } name ? values.GetValueOrDefault(name) : 1);

    /// <summary>
    /// Speeds of -1 and -2 multiply to 2, so that state starts at 0.
    /// </summary>
    private float StartOf(State state) => SpeedOf(state) < 0 ? 1 : 0;

    private sealed class Layer(State first)
    {
        public State State { get; private set; } = first;

        public Playhead Head { get; } = new(first.Clip);

        public void Enter(State state, float normalisedTime)
        {
            State = state;
            Head.Jump(state.Clip, normalisedTime);
        }
    }
}
