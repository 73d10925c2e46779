namespace Boxwick.Game.Core.Interactables.Buttons;

/// <summary>An animated mouse that scurries on when its <see cref="TriggerOnClicked"/> is tapped.</summary>
public interface IMouseFigure
{
    /// <summary>Advances the mouse to its next stage; <paramref name="manualClick"/> says that the player tapped it.</summary>
    void ClickNewMouse(bool manualClick);
}
