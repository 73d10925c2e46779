namespace Boxwick.Engine.Animation;

/// <summary>A named clip in a <see cref="StateGraph"/>, with its ways out.</summary>
internal sealed class State(string name, Clip clip, int layer)
{
    public string Name => name;

    public Clip Clip => clip;

    public int Layer => layer;

    public List<Transition> Transitions { get; } = [];

    public float Speed { get; set; } = 1;

    public string? SpeedParameter { get; set; }

    public Action? Exited { get; set; }
}
