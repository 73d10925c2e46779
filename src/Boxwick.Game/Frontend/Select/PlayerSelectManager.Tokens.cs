/*
 * Lets the player take one of two figures as the token. OfferTokens restores any figure that had
 * crumbled, stops the blinking and shows both buttons; TakeToken stores the choice, starts the
 * blinking and crumbles the other figure. A null Sprite marks a crumbled figure, which is how
 * OfferTokens knows what to restore.
 */
namespace Boxwick.Game.Frontend.Select;

// The two figures: the chosen one blinks, and the other crumbles away.
public sealed partial class PlayerSelectManager
{
    private const float CrumbleSeconds = 1;
    private const float BlinkSeconds = 1;
    private const float DimAlpha = 0.5f;

    public required SpriteVisual bee;
    public required SpriteVisual butterfly;

    /// <summary>The frames of crumbling; the first is the whole figure.</summary>
    public required List<Sprite> beeSprites, butterflySprites;

    public required UiButton beeButton;
    public required UiButton butterflyButton;

    private static IEnumerable<Wait> Crumble(SpriteVisual figure, List<Sprite> frames, bool reverse)
    {
        // With 4 frames, a share of 0.5 gives frame 2; a share of 1 gives 4, which Min holds at 3.
        // Reversed, it runs from frame 3 back to 0.
        yield return Wait.Over(CrumbleSeconds, share =>
            figure.Sprite = frames[Math.Min((int)((reverse ? 1 - share : share) * frames.Count), frames.Count - 1)]);
        if (!reverse)
            figure.Sprite = null;
    }

    private void OfferTokens()
    {
        if (bee.Sprite is null)
            Run(Crumble(bee, beeSprites, reverse: true));
        if (butterfly.Sprite is null)
            Run(Crumble(butterfly, butterflySprites, reverse: true));
        StopRoutines(nameof(BlinkItems));
        ShowFigures(DimAlpha);
        beeButton.Entity.Active = butterflyButton.Entity.Active = true;
    }

    private void TakeToken(int token)
    {
        GameTokenManager.instance.SetTokenID(token);
        Run(BlinkItems(), nameof(BlinkItems));
        // The pairs are passed in swapped order, so Choose returns the figure that was not taken;
        // the token must be set first.
        var (rejected, frames) = GameTokenManager.Choose((butterfly, butterflySprites), (bee, beeSprites));
        Run(Crumble(rejected, frames, reverse: false));
        beeButton.Entity.Active = butterflyButton.Entity.Active = false;
    }

    private IEnumerable<Wait> BlinkItems()
    {
        yield return Wait.Seconds(CrumbleSeconds);
        for (var time = 0f; ; time += Clock.Delta)
        {
            // The alpha is 0.5 at time 0, 1 after one second and 0.5 again after two.
            ShowFigures(Maths.Blend(1, DimAlpha, MathF.Abs(time / BlinkSeconds % 2 - 1)));
            yield return Wait.Frame;
        }
    }

    private void ShowFigures(float alpha) => bee.Color = butterfly.Color = Color.White.WithAlpha(alpha);
}
