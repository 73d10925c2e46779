/*
 * Enabling shows the image on the entity, and a single endless routine from OnStart then changes
 * its picture, its tint and the other sprite's sorting order at short random intervals.
 */
namespace Boxwick.Game.Core.Effects;

/// <summary>Covers the screen with the noise of a broken picture, through which a sprite jumps back and forth.</summary>
public sealed class ScreenEffect : Component
{
    private const int HighestOrder = 14;

    public required List<Sprite> staticImages;
    public required SpriteVisual otherImage;

    private UiImage MyRenderer => Entity.Require<UiImage>();

    protected override void OnEnabled() => MyRenderer.Enabled = true;

    protected override void OnStart() => Run(Noise());

    private IEnumerable<Wait> Noise()
    {
        otherImage.Enabled = true;
        var frame = 0;
        while (true)
        {
            // The remainder keeps the index inside the list, which must not be empty: of 5 images,
            // 4 plus 2 gives 1.
            frame = (frame + Dice.Whole(1, 4)) % staticImages.Count;
            MyRenderer.Sprite = staticImages[frame];
            yield return Wait.Between(0.02f, 0.12f);
            var paleness = Dice.Between(0.5f, 1);
            MyRenderer.Color = new Color(1, paleness, paleness, Dice.Between(0.2f, 1));
            otherImage.SortingOrder = Dice.Whole(1, HighestOrder + 1);
        }
    }
}
