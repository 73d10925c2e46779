namespace Boxwick.Engine.UI;

/// <summary>
/// Makes a running component hear the pointer; implement only what is needed. Enter and exit reach the top ray target and all its
/// ancestors. The rest go to the nearest of those that listens when the press begins. Points are screen pixels.
/// </summary>
public interface IPointerListener
{
    void OnPointerEnter() { }

    void OnPointerExit() { }

    void OnPointerDown(Vector2 point) { }

    void OnPointerUp(Vector2 point) { }

    /// <summary>After <see cref="OnPointerUp"/>, if the press ended where it began.</summary>
    void OnPointerClick(Vector2 point) { }

    void OnDragBegin(Vector2 point) { }

    void OnDrag(Vector2 point, Vector2 moved) { }

    void OnDragEnd(Vector2 point) { }
}
