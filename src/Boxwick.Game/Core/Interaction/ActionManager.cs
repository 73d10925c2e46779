namespace Boxwick.Game.Core.Interaction;

/// <summary>A marker that outlives its scene; there is only ever the first.</summary>
public sealed class ActionManager : Singleton<ActionManager>
{
    protected override bool KeepsFirst => true;

    protected override void OnCreate()
    {
        base.OnCreate();
        if (IfPresent == this)
            Entity.SurviveSceneChanges();
    }
}
