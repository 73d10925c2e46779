namespace Boxwick.Game.Levels.Level2_3D.Soul;

/// <summary>On the part of the corrupted soul that peeks at the table: letting go of a press on it sends the soul away.</summary>
public sealed class CorruptedSoulMouseUp : Component, IPressedDirectly
{
    private bool pressed;

    public void OnColliderPressed() => pressed = true;

    public void OnColliderReleased()
    {
        if (!pressed)
            return;
        pressed = false;
        CorruptedSoulAnims.IfPresent?.StopPeekGrabTable();
    }
}
