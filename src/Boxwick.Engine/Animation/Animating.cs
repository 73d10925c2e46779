namespace Boxwick.Engine.Animation;

/// <summary>One-line ways to give an entity an <see cref="AnimationMachine"/>.</summary>
public static class Animating
{
    public static AnimationMachine Animate(this Entity entity, StateGraph graph, bool enabled = true) =>
        entity.Add(new AnimationMachine(graph) { Enabled = enabled });

    /// <summary>A machine of one state.</summary>
    public static AnimationMachine Animate(this Entity entity, string state, Clip clip, bool enabled = true) =>
        entity.Animate(new StateGraph().State(state, clip), enabled);

    /// <summary>A machine of one state that no code names.</summary>
    public static AnimationMachine Animate(this Entity entity, Clip clip, bool enabled = true) => entity.Animate("Default", clip, enabled);
}
