namespace Boxwick.Game.Levels.Level1_3D.Terminal;

/// <summary>A label on the screen, with the bar that grows while a percentage in its text counts up.</summary>
/// <param name="Fill">Scaled along x, from its left end.</param>
public sealed record TextPlace(Label Text, SpriteVisual Border, Entity Fill)
{
    public void ShowBar(float share)
    {
        Border.Enabled = true;
        Fill.LocalScale = new Vector3(share, 1, 1);
    }

    public void HideBar()
    {
        Border.Enabled = false;
        Fill.LocalScale = new Vector3(0, 1, 1);
    }
}
