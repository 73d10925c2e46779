namespace Boxwick.Game.Frontend.Buttons;

/// <summary>Answers the pointer on behalf of the button on its entity, for as long as that button is interactable.</summary>
public abstract class ButtonFeedback : Component, IPointerListener
{
    internal const float Seconds = 0.2f;
    internal const float UsualScale = 1.2f;

    public required Graphic targetGraphic;

    /// <summary>The pointer rested on the button when this component was enabled.</summary>
    public bool pointerOnObj;

    /// <summary>A finger cannot hover, so there it is the press that enlarges a button.</summary>
    internal static bool PressEnlarges => World.Current.Device.IsHandheld;

    protected bool Answers => Entity.Get<UiButton>() is not { Interactable: false };

    void IPointerListener.OnPointerEnter() => IfAnswering(Entered);

    void IPointerListener.OnPointerExit() => IfAnswering(Left);

    void IPointerListener.OnPointerDown(Vector2 point) => IfAnswering(Pressed);

    void IPointerListener.OnPointerUp(Vector2 point) => IfAnswering(Released);

    protected abstract void Entered();

    protected abstract void Left();

    protected abstract void Pressed();

    protected abstract void Released();

    protected abstract void EnabledUnderPointer();

    protected override void OnEnabled()
    {
        pointerOnObj = !PressEnlarges && UiPointer.IsOver(Entity);
        if (pointerOnObj)
            EnabledUnderPointer();
    }

    private void IfAnswering(Action answer)
    {
        if (Answers)
            answer();
    }
}
