namespace Boxwick.Game.Core.Cameras;

/// <summary>An on-screen arrow that acts while it is held: sliding off it takes the action back, and sliding on again repeats it.</summary>
public abstract class HeldArrow : InteractableBase
{
    /// <summary>The canvas that tells whether the finger is still on the arrow.</summary>
    public UiCanvas? caster;

    private bool isHolding;

    protected bool hoveringObject { get; private set; }

    public override void StopInteraction(Vector2 position)
    {
        base.StopInteraction(position);
        isHolding = hoveringObject = false;
    }

    protected void BeginHold()
    {
        isHolding = hoveringObject = true;
        SlideOn();
    }

    protected void DropHold() => isHolding = hoveringObject = false;

    protected abstract void SlideOn();

    protected abstract void SlideOff();

    protected override void OnFrame()
    {
        if (!isHolding || caster is null || InteractionManager.MenuIsOpen || IsUnderFinger(caster) == hoveringObject)
            return;
        hoveringObject = !hoveringObject;
        if (hoveringObject)
            SlideOn();
        else
            SlideOff();
    }

    private bool IsUnderFinger(UiCanvas canvas) =>
        canvas.Raycast(InputProcessor.instance.currentFramePointerPosition).Exists(hit => hit.Entity == Entity);
}
