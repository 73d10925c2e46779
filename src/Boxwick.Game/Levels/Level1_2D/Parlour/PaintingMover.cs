namespace Boxwick.Game.Levels.Level1_2D.Parlour;

/// <summary>Rehangs the paintings for the butterfly: the crow takes the house's place and bares the tree, which is upside down.</summary>
public sealed class PaintingMover : Component
{
    public const float TreeScale = 0.8f;

    public required Entity housePainting, treePainting, crowPainting;

    protected override void OnStart()
    {
        if (GameTokenManager.Current != GameTokenManager.Butterfly)
            return;
        housePainting.LocalScale = Vector3.Zero;
        treePainting.LocalScale = new Vector3(TreeScale, -TreeScale, 1);
        crowPainting.LocalPosition = housePainting.LocalPosition;
    }
}
