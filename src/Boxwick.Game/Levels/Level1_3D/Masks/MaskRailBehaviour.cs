namespace Boxwick.Game.Levels.Level1_3D.Masks;

/// <summary>A stretch of rail for masks. Its collider lies on <see cref="MaskDragInteractable.RailLayer"/>.</summary>
public sealed class MaskRailBehaviour : Component
{
    /// <summary>It runs across; the others run up and down.</summary>
    public bool centreRail;

    /// <summary>The rails that a mask can pass to from this one.</summary>
    public List<MaskRailBehaviour> neighbours = [];

    public bool occupiedtop, occupiedcentre, occupiedbottom;
}
