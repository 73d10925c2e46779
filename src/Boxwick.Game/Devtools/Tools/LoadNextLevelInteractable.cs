namespace Boxwick.Game.Devtools.Tools;

/// <summary>A tap plays an end animation and then goes straight to the Past's house, without the loader. It acts once.</summary>
public sealed class LoadNextLevelInteractable : InteractableBase
{
    public const int TargetIndex = SceneIds.PastLevel1Index;

    public required AnimationMachine endAnimation;

    public override void Interact(Vector2 position)
    {
        base.Interact(position);
        if (canBeInteractedWith)
            Run(EndEffect());
    }

    public IEnumerable<Wait> EndEffect()
    {
        canBeInteractedWith = false;
        var load = Stage.LoadInBackground(TargetIndex);
        yield return Wait.Frame;
        load.AllowActivation = false;
        yield return Wait.Until(() => load.Progress >= SceneLoad.Ready || load.IsDone);
        endAnimation.Enabled = true;
        yield return Wait.Seconds(1);
        load.AllowActivation = true;
    }
}
