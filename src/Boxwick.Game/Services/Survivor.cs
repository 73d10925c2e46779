namespace Boxwick.Game.Services;

/// <summary>A manager that lasts for the whole run: the first one outlives its scene and later ones destroy their entity.</summary>
public abstract class Survivor<T> : Singleton<T> where T : Survivor<T>
{
    protected sealed override bool KeepsFirst => true;

    protected override void OnCreate()
    {
        base.OnCreate();
        if (IfPresent == this)
            Entity.SurviveSceneChanges();
    }
}
