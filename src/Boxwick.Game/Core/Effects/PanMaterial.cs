namespace Boxwick.Game.Core.Effects;

/// <summary>Lets its mesh's texture drift slowly along the diagonal.</summary>
public sealed class PanMaterial : Component
{
    private const float Speed = 0.0625f;

    private float pan;

    protected override void OnFrame()
    {
        Entity.Require<MeshVisual>().Material.TextureOffset = new Vector2(pan);
        pan += Speed * Clock.Delta;
    }
}
