/*
 * Keeps a row of cards in step with taps, indicators and swipes. levelScrollValue is the target in
 * cards, and OnFrame eases the panel towards it. A Swipe component on each card passes drags to
 * the carousel: SwipeTo moves the target, and EndSwipe settles on the nearest card through Select.
 * A tap on the card already selected covers the screen and loads its level.
 */
namespace Boxwick.Game.Frontend.Select;

/// <summary>A carousel of level cards. A swipe or an indicator selects an unlocked card, and a tap on the selected one loads it.</summary>
public sealed class LevelSelect : Component
{
    public const float CardPitch = 800;

    private const float ApproachRate = 12;
    private const int CardsPerScreen = 4;
    private const int SwipesPerScreen = 20;
    private const float TapSlipPixels = 12;

    /// <summary>The furthest card that is unlocked.</summary>
    public int levelsCompleted;

    /// <summary>
    /// Cards and indicators are paired by position, and a card's position is also its level number.
    /// </summary>
    public required List<UiButton> levelSelectButtons;
    public required List<UiButton> levelSelectIndicatorButtons;
    public required List<UiImage> levelLinkers;
    public required Sprite levelSelectSprite;
    public required Sprite levelDeselectSprite;
    public required UiRect levelPreview;
    public required UiImage fadeImage;
    public float fadeTime = 0.2f;

    /// <summary>
    /// Fractional during a swipe, while levelSelected keeps the card that the swipe started from.
    /// </summary>
    private float levelScrollValue;
    private Vector2 startPosition;
    private bool dragging;
    private bool levelChanged;

    public int levelSelected { get; private set; }

    /// <summary>
    /// EndSwipe clears both flags, so a click is turned down only if it arrives before the drag
    /// ends.
    /// </summary>
    private bool IsSwiping => levelChanged || (dragging && Vector2.Distance(Pointer.Position, startPosition) > TapSlipPixels);

    public void LevelIndicatorSelected(UiButton selectedButton) => Select(levelSelectIndicatorButtons.IndexOf(selectedButton));

    public void LevelSelected(UiButton selectedButton)
    {
        // A card moves with the pointer, so a swipe often ends on the card that it began on.
        var card = levelSelectButtons.IndexOf(selectedButton);
        if (card > levelsCompleted || IsSwiping)
            return;
        // Scene indices must follow one another from FutureLevel1Index in card order.
        if (card == levelSelected)
            Run(LoadLevelASync(SceneIds.FutureLevel1Index + card));
        Select(card);
    }

    protected override void OnStart()
    {
        foreach (var (i, linker) in levelLinkers.Index())
            linker.Enabled = i < levelsCompleted;
        // Only unlocked cards get handlers: with levelsCompleted at 2 these are cards 0 to 2, and
        // linkers 0 and 1 are shown.
        foreach (var (card, indicator) in levelSelectButtons.Zip(levelSelectIndicatorButtons).Take(levelsCompleted + 1))
        {
            card.Clicked += () => LevelSelected(card);
            indicator.Clicked += () => LevelIndicatorSelected(indicator);
        }
        levelSelectButtons.ForEach(card => card.Entity.Add(new Swipe(this)));
        Select(levelsCompleted);
        // Puts the panel straight on its target, so that it does not glide in from the first card.
        levelPreview.AnchoredPosition = new Vector2(-CardPitch * levelsCompleted, 0);
    }

    protected override void OnFrame()
    {
        // Card 3 has its target at -2400. At 60 frames a second each frame covers a fifth of what
        // is left.
        var toGo = -CardPitch * levelScrollValue - levelPreview.AnchoredPosition.X;
        levelPreview.AnchoredPosition += new Vector2(toGo * ApproachRate * Clock.Delta, 0);
    }

    private void Select(int card)
    {
        (levelSelected, levelScrollValue) = (card, card);
        Indicate(card);
    }

    private void Indicate(int? card)
    {
        foreach (var (i, indicator) in levelSelectIndicatorButtons.Index())
            indicator.Entity.Require<UiImage>().Sprite = i == card ? levelSelectSprite : levelDeselectSprite;
    }

    private void SwipeTo(Vector2 point)
    {
        // On a screen 1000 pixels wide a swipe starts beyond 50 pixels. A drag of 30 does not
        // scroll, yet is over the 12 allowed for a tap. Once begun, the swipe goes on even if the
        // pointer comes back.
        if (!levelChanged && Vector2.Distance(point, startPosition) <= Screen.Width / SwipesPerScreen)
            return;
        levelChanged = true;
        // No index equals null, so all indicators show as deselected until the swipe ends.
        Indicate(null);
        // On that screen, 250 pixels to the left add 250 / 1000 * 4 = 1 card. The clamp keeps
        // locked cards out of reach.
        levelScrollValue = Maths.Clamp((startPosition.X - point.X) / Screen.Width * CardsPerScreen + levelSelected, 0, levelsCompleted);
    }

    private void EndSwipe()
    {
        dragging = levelChanged = false;
        // Without a real swipe the value is still the selected card, which is then selected again.
        Select(Maths.Round(levelScrollValue));
    }

    private IEnumerable<Wait> LoadLevelASync(int index)
    {
        Cover(true);
        // Waits until the cover is opaque before loading starts.
        yield return Wait.Seconds(fadeTime);
        yield return Stage.LoadInBackground(index);
        // Still here, so the level could not be loaded.
        Cover(false);
    }

    private void Cover(bool covered)
    {
        fadeImage.RayTarget = covered;
        fadeImage.CrossFadeAlpha(covered ? 1 : 0, fadeTime);
    }

    /// <summary>Stands on each card, because a drag is told only to the entity that took the press.</summary>
    private sealed class Swipe(LevelSelect carousel) : Component, IPointerListener
    {
        public void OnDragBegin(Vector2 point) => (carousel.dragging, carousel.startPosition) = (true, point);

        public void OnDrag(Vector2 point, Vector2 moved) => carousel.SwipeTo(point);

        public void OnDragEnd(Vector2 point) => carousel.EndSwipe();
    }
}
