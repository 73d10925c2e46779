/*
 * Fades the panes, lens and background that are seen through the peekhole, and plays Nelka's scene
 * once the last code is entered. The scene runs from MoveDoors to OfferNelka, which waits for a
 * tap, and NelkaTapped then picks the next part: the first tap leads through FadeAndUpdateNelka to
 * a second offer, the second to FadeAndFinishNelka, which frees the camera. The parts share
 * nelkaIndex, and they need the position that OnStart stores before anything moves her.
 */
using Boxwick.Game.Levels.Level1_3D.Mouse;

namespace Boxwick.Game.Levels.Level1_3D.Peekhole;

// What is seen in the lens: the tiles, the door, and Nelka behind it.
public sealed partial class PeekholeDoorPuzzle
{
    public static readonly Vector3 NelkaScale = new(-0.0059f, 0.0059f, 0.002100212f);

    private const float FadeSeconds = 0.3f;
    private const float Parting = 0.0326f;
    private const float RestoredParting = 0.025f;
    private const float NelkaRise = 0.01457f;
    private const float NelkaPatienceSeconds = 6;

    public required SpriteVisual lensRenderer;
    public required SpriteVisual backGround;

    /// <summary>The frosted panes.</summary>
    public required List<SpriteVisual> doorRenderers;

    public required Entity doorLeft, doorRight;
    public required SpriteVisual nelka;
    public required Sprite nelkaZoomedSprite;

    /// <summary>Her rise towards the lens.</summary>
    public required Curve curve;

    public required SimpleAudioEvent cutsceneNelkaA, cutsceneNelkaB;

    private Sprite? originalNelka;
    private Vector3 nelkaPosition;
    /// <summary>
    /// Taps taken so far: 0 while the first is awaited, 1 while the second is, and 2 once the scene
    /// is ending.
    /// </summary>
    private int nelkaIndex;

    /// <summary>The last of the entity's sound sources carries the cutscenes, over the sounds of the first.</summary>
    private void PlayCutscene(AudioEvent sound) => sound.Play(Entity.GetAll<SoundSource>()[^1], 0);

    private static IEnumerable<Wait> transitionColor(SpriteVisual renderer, Color targetColor, float seconds = FadeSeconds)
    {
        // Read when the routine begins to run, so the fade starts from whatever colour the
        // renderer has by then.
        var start = renderer.Color;
        yield return Wait.Over(seconds, t => renderer.Color = Color.Blend(start, targetColor, t));
    }

    private void ClearLens()
    {
        Run(transitionColor(lensRenderer, Color.Grey(0.2f, 0.2f)));
        lensAlpha.Enabled = true;
    }

    /// <summary>
    /// Codes count from 1 and the lists from 0, so code 3 reads Results[2]. Both fades start
    /// together here, while SwitchHints runs them one after the other.
    /// </summary>
    private void ShowTiles(int code)
    {
        FadeTiles(Codes.Results[code - 1], cleared: false);
        FadeTiles(Codes.Results[code - 1], cleared: true);
    }

    private void FadeTiles(int[] result, bool cleared)
    {
        // With result { 0, 2 } and four panes, cleared picks panes 0 and 2 and fades them out; not
        // cleared picks 1 and 3 and brings them back.
        foreach (var (index, tile) in doorRenderers.Index().Where(entry => result.Contains(entry.Index) == cleared))
            Run(transitionColor(tile, Color.White.WithAlpha(cleared ? 0 : 1)));
    }

    // The panes change as soon as the camera is in the lens: a pause there reads as no answer, and players looked away or tapped
    // the eye before it came. A camera that stays outside waits the whole second.
    private IEnumerable<Wait> SwitchHints(int[] newSolutions)
    {
        var until = Clock.Time + 1;
        yield return Wait.Until(() => Clock.Time >= until || IsInTheLens);
        FadeTiles(newSolutions, cleared: false);
        // Lets the returning panes finish their fade before the new ones start to go.
        yield return Wait.Seconds(FadeSeconds);
        FadeTiles(newSolutions, cleared: true);
    }

    private bool IsInTheLens => CameraManager3D.instance is { isTransitioning: false } camera && camera.currentNode == zoomedNode;

    private IEnumerable<Wait> BlackFlicker()
    {
        yield return Wait.For(transitionColor(lensRenderer, Color.Black, 0.1f));
        yield return Wait.For(transitionColor(lensRenderer, Color.Clear, 0.1f));
    }

    /// <summary>
    /// The duration is the pause before the fade, which takes FadeSeconds more: 0.05 gives black
    /// after about 0.35 seconds.
    /// </summary>
    private IEnumerable<Wait> ClosePeekhole(float duration)
    {
        yield return Wait.Seconds(duration);
        yield return Wait.For(transitionColor(lensRenderer, Color.Black));
    }

    private IEnumerable<Wait> FlickerBackground()
    {
        while (true)
        {
            for (var dip = 0; dip < 2; dip++)
            {
                yield return Wait.Seconds(0.1f);
                backGround.Color = Color.White.WithAlpha(0.7f);
                yield return Wait.Seconds(0.08f);
                backGround.Color = Color.White;
            }
            yield return Wait.Seconds(Dice.Between(0.5f, 1.5f));
        }
    }

    private void PartDoors(float by)
    {
        // Moves from where the halves stand now, so a second call would add to the first. The gap
        // grows by twice the amount.
        doorLeft.LocalPosition -= Vector3.UnitX * by;
        doorRight.LocalPosition += Vector3.UnitX * by;
    }

    private IEnumerable<Wait> MoveDoors()
    {
        PlayCutscene(cutsceneNelkaA);
        yield return Wait.Seconds(1);
        // Not waited for, so that both halves slide at once; they take equally long, and waiting
        // for the right one covers both.
        doorLeft.LocalMoveBy(-Vector3.UnitX * Parting, 4.5f, Ease.Linear);
        yield return doorRight.LocalMoveBy(Vector3.UnitX * Parting, 4.5f, Ease.Linear);
        yield return Wait.Seconds(0.4f);
        yield return Wait.For(OfferNelka());
    }

    private void MoveDoorsFloppy()
    {
        zoomedNode.Enabled = false;
        PartDoors(Parting);
    }

    private void NelkaTapped()
    {
        // Switched off before the count goes up, so that one offer cannot be answered twice.
        // OfferNelka switches it on again.
        TapTarget.Enabled = false;
        if (nelkaIndex < 2)
            Run(++nelkaIndex == 1 ? FadeAndUpdateNelka() : FadeAndFinishNelka());
    }

    private IEnumerable<Wait> FadeAndUpdateNelka()
    {
        Run(BlackFlicker());
        // As long as the flicker's fade to black, so the picture is swapped while the lens is
        // dark.
        yield return Wait.Seconds(0.1f);
        PlayCutscene(cutsceneNelkaB);
        nelka.Sprite = nelkaZoomedSprite;
        // Where the curve gives 0 she is NelkaRise below her stored place, and where it gives 1
        // she is back at it.
        yield return Wait.Over(1, t => nelka.Entity.LocalPosition = nelkaPosition - Vector3.UnitY * NelkaRise * (1 - curve.At(t)));
        yield return Wait.Seconds(2);
        yield return Wait.For(OfferNelka());
    }

    // The camera is held here and the way back is hidden: a player who does not think of tapping must not be kept in the lens.
    private IEnumerable<Wait> OfferNelka()
    {
        var taps = nelkaIndex;
        EnableAndHear(TapTarget);
        yield return Wait.Seconds(NelkaPatienceSeconds);
        // A tap in the meantime has raised the count, and this timer then does nothing. If it is
        // unchanged, the tap is made for the player.
        if (nelkaIndex == taps)
            NelkaTapped();
    }

    private IEnumerable<Wait> FadeAndFinishNelka()
    {
        yield return Wait.Seconds(0.1f);
        Run(ClosePeekhole(0.05f));
        yield return Wait.Seconds(1);
        AchievementManager.IfPresent?.Level13DAchievement1();
        zoomedNode.Enabled = false;
        LeaveLens();
        nelka.Entity.LocalPosition = nelkaPosition;
        MouseAnimations.IfPresent?.ClickNewMouse(false);
    }

    /// <summary>
    /// Lifts the zoom lock that the last code or the creature's code has set, then sends the camera
    /// back.
    /// </summary>
    private static void LeaveLens()
    {
        InteractionManager.instance.SetInteractionMode(E_InteractionMode.Interacting, false);
        CameraManager3D.instance.MoveToBaseNode();
    }
}
