/*
 * Carries out the clock's lightning effect. CheckTime calls CallLightning, which records the step,
 * notifies two other puzzles, plays the wind and ends in StartStorm. The loader for that step in
 * OnStart calls StartStorm directly, so a continued game gets the storm without the wind or those
 * calls. StartStorm leaves two routines running side by side, one for the flashes and one for the
 * bolts.
 */
using Boxwick.Game.Levels.Level1_2D.Altar;
using Boxwick.Game.Levels.Level1_2D.Coffin;

namespace Boxwick.Game.Levels.Level1_2D.Parlour;

// The third effect: the Future's power arrives as a storm, which lasts until the scene ends.
public sealed partial class ClockTimePuzzle
{
    private const float BoltScale = 0.3f;
    private const float ThunderSeconds = 0.3f;
    private const float ThunderFade = 0.04f;

    public required UiImage whiteImage;

    /// <summary>Each has a sound source.</summary>
    public required List<FlipBook> allLightning;

    /// <summary>Activated as the storm begins.</summary>
    public required Entity lightningLoader;
    public required SimpleAudioEvent LightningSound;
    public Entity vorrowOld = null!;

    private void CallLightning()
    {
        ReachStep(LightningStriking);
        Find.First<TobrelCubePuzzle>()?.Activate();
        var source = Entity.Require<SoundSource>();
        windEffect.Play(source, 1);
        source.Volume /= 2;
        Find.First<TobrelCoinPuzzle>()?.TurnOffVorrows();
        StartStorm();
    }

    private void StartStorm()
    {
        // CheckTime tests this flag, so clearing it keeps a second release at the same time from
        // starting two more routines.
        thirdEffectReady = false;
        vorrowOld.Active = false;
        Run(WhiteFlashEffect());
        Run(Lightning());
        MoodEnhancer2D.instance.DisableVignette(0.1f);
        MoodEnhancer2D.instance.DisableColor(0.1f);
    }

    private IEnumerable<Wait> WhiteFlashEffect()
    {
        while (true)
        {
            whiteImage.Color = Color.White.WithAlpha(Dice.Between(0.1f, 0.3f));
            // The fade takes 0.3 seconds and the shortest wait is 0.5, so each flash is gone
            // before the next one begins.
            whiteImage.FadeTo(0, 0.3f);
            yield return Wait.Between(0.5f, 1.5f);
        }
    }

    private IEnumerable<Wait> Lightning()
    {
        lightningLoader.Active = true;
        yield return Wait.Seconds(0.1f);
        while (allLightning.Count > 0)
        {
            // A bolt that is still playing is passed over. The wait below stands outside this
            // test, so the loop gives up the frame even then.
            if (Dice.Pick(allLightning) is { IsPlaying: false } bolt)
            {
                bolt.Entity.Active = true;
                var side = Dice.Between(0f, 1f) < 0.5f ? -1 : 1;
                // A side of -1 mirrors the bolt: with a width of 1.1 the scale becomes (-0.33,
                // 0.3, 0.3).
                bolt.Entity.LocalScale = new Vector3(side * Dice.Between(0.8f, 1.2f), 1, 1) * BoltScale;
                yield return Wait.Frame;

                bolt.Play(rewind: true);
                var thunder = bolt.Entity.Require<SoundSource>();
                LightningSound.Play(thunder, ThunderFade);
                thunder.FadeTo(0, ThunderFade).Delayed(ThunderSeconds);
            }
            yield return Wait.Between(0.1f, 0.5f);
        }
    }
}
