namespace Boxwick.Game.Prototypes.Mechanisms;

/// <summary>A veil of television static: every second frame it shows the next of its pictures, at a faint random transparency.</summary>
public sealed class SwitchStatic : Component
{
    private const float Faintest = 2 / 255f;
    private const float Strongest = 5 / 255f;

    /// <summary>At least one; the scene check refuses an empty list.</summary>
    public required List<Sprite> staticSprites;

    public int count;

    private SpriteVisual? myRenderer;

    protected override void OnStart()
    {
        myRenderer = Entity.Get<SpriteVisual>();
        Run(staticSwitch());
    }

    private IEnumerable<Wait> staticSwitch()
    {
        while (true)
        {
            yield return Wait.Frame;
            yield return Wait.Frame;
            count++;
            if (myRenderer is null || staticSprites.Count == 0)
                continue;
            myRenderer.Sprite = staticSprites[count % staticSprites.Count];
            myRenderer.Color = Color.White.WithAlpha(Dice.Between(Faintest, Strongest));
        }
    }
}
