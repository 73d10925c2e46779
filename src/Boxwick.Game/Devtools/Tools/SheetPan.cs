namespace Boxwick.Game.Devtools.Tools;

/// <summary>A drag on its window slides a large sheet sideways under it, so that a sheet wider than the window can be read through.</summary>
public sealed class SheetPan : Component, IPointerListener
{
    public required Entity sheet;

    void IPointerListener.OnDrag(Vector2 point, Vector2 moved)
    {
        var scale = sheet.Parent?.WorldScale.X is > 0 and var parentScale ? parentScale : 1;
        sheet.LocalPosition += new Vector3(moved.X / scale, 0, 0);
    }
}
