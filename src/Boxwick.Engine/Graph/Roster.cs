namespace Boxwick.Engine.Graph;

/// <summary>The running components of one kind, in the order they were enabled. They enter and leave it themselves.</summary>
public sealed class Roster<T> : Service where T : Component
{
    private readonly List<T> members = [];

    public static List<T> Members => World.Current.Get<Roster<T>>().members;
}
