/*
 * Runs the finale once the last dialogue page has closed. Tree starts FormTree, which plays the
 * growth animation to its end, opens the flowers one by one, fills the crown and sends the animal
 * on its last move, while the credit roll's delay runs beside it. The token decides the colours,
 * and the guard in delay is shared with the dialogue pages.
 */
namespace Boxwick.Game.Frontend.Outro;

// The tree grows, and comes into flower: white for the bee, pink for the butterfly.
public sealed partial class OutroBehaviour
{
    private const float TreeDelaySeconds = 0.5f;
    private const float BlossomInterval = 0.03f;
    /// <summary>
    /// Compared for equality, so the scene changes colour only if flowers starts with at least 90
    /// entries. The remaining 90 intervals of 0.03 add up to 2.7 seconds, so the 7-second change
    /// outlasts the blossoming.
    /// </summary>
    private const int BlossomsLeftAtColorChange = 90;
    private const float ColorChangeSeconds = 7;
    private const float BunchDelaySeconds = 1.5f;
    private const float BunchSeconds = 2;

    public required AnimationMachine treeAnimator;
    public required SimpleAudioEvent treeEvent;
    public required List<UiImage> flowers;
    public required List<Sprite> flowerSprites;
    public required UiImage flowerBunch;
    public required UiImage flowerBunch2;
    public required UiImage quibb;

    private bool ready;

    /// <summary>
    /// Rolled anew at each read, so a flower's growth and its turn end at different times.
    /// </summary>
    private static float BloomSeconds => Dice.Between(0.9f, 1.3f);

    private static void ChangeSceneColor()
    {
        var (scene, vignette) = GameTokenManager.Choose(
            (Color.White, Color.Grey(0.1f)), (new Color(0.6f, 0.44f, 0.53f), new Color(1, 0.8f, 0.95f, 0.2f)));
        MoodEnhancer2D.instance.LerpSceneColor(scene, ColorChangeSeconds);
        MoodEnhancer2D.instance.LerpVignette(vignette, ColorChangeSeconds);
    }

    private void Tree()
    {
        if (IsDelayed)
            return;
        animalMoving = false;
        Run(FormTree());
        // Blossom sets no guard, so a second call could schedule Tree again within half a second;
        // this guard turns that one away.
        DelayAction(GuardSeconds);
    }

    private IEnumerable<Wait> FormTree()
    {
        treeAnimator.Enabled = true;
        treeEvent.Play(treeAnimator.Entity.Require<SoundSource>(), 0);
        Run(DelayCreditRoll());
        yield return Wait.Until(() => treeAnimator.NormalisedTime >= 1);

        while (flowers.Count > 0)
        {
            if (flowers.Count == BlossomsLeftAtColorChange)
                ChangeSceneColor();
            var index = Dice.Index(flowers.Count - 1);
            Bloom(flowers[index]);
            flowers.RemoveAt(index);
            yield return Wait.Seconds(BlossomInterval);
        }
        // Longer than the slowest bloom of 1.3 seconds, so the last flower is open before the
        // crown fills.
        yield return Wait.Seconds(BunchDelaySeconds);

        FillCrown();
        ready = true;
        Run(HasBee ? LastBeeMove() : LastButterflyMove());
        DelayAction(GuardSeconds);
        AutoSaves.DeleteAll();
    }

    private void Bloom(UiImage flower)
    {
        flower.Sprite = flowerSprites[Dice.Index(flowerSprites.Count - 1)];
        flower.Color = HasBee ? Color.Grey(1 - Dice.Between(0, 0.1f)) : new Color(1, 0.67f, 0.78f) + Color.Grey(Dice.Between(0, 0.15f), 0);
        var blossom = flower.Entity;
        // The last sibling is drawn in front: a white flower of 0.97 passes the bee's 0.95 and
        // moves there, one of 0.92 keeps its place.
        if (flower.Color.R > GameTokenManager.Choose(0.95f, 0.85f))
            blossom.SiblingIndex = blossom.Parent!.Children.Count - 1;

        // Read before the scale is zeroed, since it is the size to grow back to.
        var size = blossom.LocalScale.X;
        blossom.LocalScale = Vector3.Zero;
        blossom.ScaleTo(size, BloomSeconds);
        blossom.LocalRotateTo(Dice.Between(0, 360), BloomSeconds);
    }

    private void FillCrown()
    {
        foreach (var bunch in (UiImage[])[flowerBunch, flowerBunch2])
        {
            if (!HasBee)
                bunch.Color = new Color(0.68f, 0.43f, 0.53f, 0);
            bunch.FadeTo(1, BunchSeconds);
        }
        if (AchievementManager.IfPresent?.AllAchievementsComplete() is true)
            quibb.FadeTo(0.5f, BunchSeconds);
    }
}
