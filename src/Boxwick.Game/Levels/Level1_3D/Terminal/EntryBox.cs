namespace Boxwick.Game.Levels.Level1_3D.Terminal;

/// <summary>The box round a digit, letter or answer. It comes and goes with its text, and stands out while the cursor is there.</summary>
public sealed class EntryBox : Component
{
    public required Label text;
    public required SpriteVisual box;
    public required Sprite plain, selected;

    protected override void OnAfterFrame()
    {
        box.Enabled = text.Enabled;
        box.Sprite = ComputerPuzzle.instance.Cursor == text ? selected : plain;
    }
}
