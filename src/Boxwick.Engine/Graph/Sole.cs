namespace Boxwick.Engine.Graph;

/// <summary>The world's slot for the one component of a kind. A destroyed holder reads as none.</summary>
public sealed class Sole<T> : Service where T : Component
{
    private T? holder;

    public static T? IfPresent
    {
        get => World.Current.Get<Sole<T>>().holder is { IsAlive: true } live ? live : null;
        set => World.Current.Get<Sole<T>>().holder = value;
    }

    public static T Required => IfPresent ?? throw new InvalidOperationException($"No loaded scene has a {typeof(T).Name}.");
}
