namespace Boxwick.Engine.Graph;

/// <summary>A manager that others reach by its type. The last one created wins, unless <see cref="KeepsFirst"/>.</summary>
public abstract class Singleton<T> : Component where T : Singleton<T>
{
    /// <summary>For callers that cannot work without it.</summary>
    public static T instance => Sole<T>.Required;

    /// <summary>For callers that carry on when the scene has none.</summary>
    public static T? IfPresent => Sole<T>.IfPresent;

    /// <summary>When true, a later one destroys its own entity instead of taking over.</summary>
    protected virtual bool KeepsFirst => false;

    protected override void OnCreate()
    {
        if (KeepsFirst && IfPresent is not null)
            Entity.Destroy();
        else
            Sole<T>.IfPresent = (T)this;
    }
}
