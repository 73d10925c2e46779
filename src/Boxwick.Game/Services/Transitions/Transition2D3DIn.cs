/*
 * Plays the effects that cover the loading of the next scene. StartTransition launches
 * TransitionToLevel, which keeps the timeline and runs the flicker, beams, flashes and preview
 * beside it, while OnFrame raises the intensity they read. Flags end the loops: increasingBloom
 * stops the flashes and the preview, and fadingToBlack, set later, stops the flicker. The loaded
 * scene may appear only after picture and sound have faded.
 */
namespace Boxwick.Game.Services.Transitions;

/// <summary>
/// The fourteen seconds that carry the Past player out of the house. Everything follows one rising number, the intensity.
/// The scene holds two active full-screen images, <see cref="FlickerImage"/> and <see cref="FadeImage"/>.
/// </summary>
public sealed class Transition2D3DIn : Component
{
    public const string FlickerImage = "FadeOut";
    public const string FadeImage = "GameFader";

    private const float FullIntensity = 3;
    private const float IntensityPerSecond = 0.15f;
    private const float ShakePerIntensity = 0.005f;
    private const float RestingThreshold = 1.5f;
    private const float PreviewAlpha = 0.7f;
    private const float BeamLife = 3;
    private const int BeamsPerSound = 4;

    private static readonly Color Warm = new(1, 0.78f, 0.6f);

    public required PostEffects postFXVolume;

    /// <summary>An inactive template with a sprite and a sound source. Its copies grow along their y axis.</summary>
    public required Entity beam;

    public required Entity beamSocket;
    public required SpriteVisual previewLevel3B;
    public required SimpleAudioEvent beamBackground;
    public required SimpleAudioEvent beamIndividual;
    public required List<SpriteVisual> spritesToChange;
    public required UiImage vignette;
    public required Entity goldenCube;

    /// <summary>
    /// Climbs from 1.2 to 3 in 12 seconds, so it peaks during the fade to black.
    /// </summary>
    private float intensity = 1.2f;
    private bool increasingBloom;
    private bool fadingToBlack;
    private bool startedTransition;
    private Vector3 goldenCubeStartPos;

    /// <summary>The pause in a flicker or between flashes, which shortens as the intensity rises.</summary>
    private float Pause => Maths.Blend(0.5f, 0.2f, intensity / FullIntensity);

    public void StartTransition()
    {
        // A second run would double every effect and take the cube's shaken position for its
        // resting place.
        if (startedTransition)
            return;
        startedTransition = true;
        goldenCubeStartPos = goldenCube.LocalPosition;
        Run(TransitionToLevel());
    }

    protected override void OnFrame()
    {
        if (!startedTransition)
            return;
        intensity = Maths.Clamp(intensity + IntensityPerSecond * Clock.Delta, 1, FullIntensity);
        // Offsets the stored start rather than the last position, so the cube shakes without
        // drifting.
        goldenCube.LocalPosition = goldenCubeStartPos + (Dice.InCircle() * ShakePerIntensity * intensity).WithZ(0);
    }

    /// <summary>
    /// The image must be in the scene under this name; a missing one fails here.
    /// </summary>
    private static UiImage Image(string name) => Find.Named(name)!.Require<UiImage>();

    private IEnumerable<Wait> TransitionToLevel()
    {
        var loadLevel = ChapterLoadHelper.instance.Load(SceneIds.PastLevel2);
        // Holds the next scene back until the timeline has run: 3.5 + 6.55 seconds of waiting, 1.5
        // of bloom and 2.5 of fading, about 14 in all.
        loadLevel.AllowActivation = false;
        beamBackground.Play(Entity.Require<SoundSource>(), 0);
        Run(ChangeSpriteColor());
        Run(FlickerScene());
        Run(SpawnBeams());
        Run(BloomFlashes());
        yield return Wait.Seconds(3.5f);

        Run(LerpPreview());
        yield return Wait.Seconds(6.55f);

        yield return Wait.For(IncreaseBloom());
        Find.First<ISettingsOverlay>()?.FadeOutSettingBtn();
        yield return Wait.For(FadeToBlack());
        loadLevel.AllowActivation = true;
    }

    private IEnumerable<Wait> ChangeSpriteColor()
    {
        var start = vignette.Color;
        // Takes about 3.3 seconds, just less than the 3.5 before the preview starts.
        yield return Wait.Over(1 / 0.3f, t =>
        {
            foreach (var sprite in spritesToChange)
            {
                sprite.Color = Color.Blend(Color.White, Warm, t);
                vignette.Color = Color.Blend(start, Color.Black.WithAlpha(0.5f), t);
            }
        });
    }

    private IEnumerable<Wait> FlickerScene()
    {
        var image = Image(FlickerImage);
        // The flags are tested only between rounds, so a round that has begun still finishes and
        // leaves the image clear.
        while (!(fadingToBlack && increasingBloom))
        {
            // The target alpha lies between 0.06 and 0.18 at intensity 1.2, and between 0.15 and
            // 0.45 at 3.
            var (start, target) = (image.Color.A, Dice.Between(0.1f, 0.3f) * intensity / 2);
            yield return Wait.Over(0.1f, t => image.Color = Color.Black.WithAlpha(Maths.Blend(start, target, t)));
            yield return Wait.Seconds(Pause);
            image.Color = Color.Clear;
            yield return Wait.Seconds(Pause);
        }
    }

    private IEnumerable<Wait> SpawnBeams()
    {
        // The loop has no end condition, so beams keep coming during the fade to black.
        for (var count = 1; ; count++)
        {
            var copy = beam.Copy();
            (copy.Position, copy.Euler, copy.Active) = (beamSocket.Position, new Vector3(0, 0, Dice.Between(-20, 190)), true);
            if (count % BeamsPerSound == 0)
                beamIndividual.Play(copy.Require<SoundSource>(), 0);
            // About 1.39 seconds at intensity 1.2 and 0.22 at 3. Growing and shrinking take twice
            // that, at most 2.78, which must stay below BeamLife or a copy would vanish in
            // mid-animation.
            var seconds = 2 / (intensity * intensity);
            new Sequence()
                .Append(copy.ScaleYTo(Dice.Between(0.7f, 1.3f), seconds))
                .Append(copy.ScaleYTo(0, seconds))
                .Join(copy.Require<SpriteVisual>().FadeTo(0, 0.8f));
            copy.Destroy(BeamLife);
            // Beams follow each other after 0.44 seconds at intensity 1.2 and after 0.2 at 2.
            yield return Wait.Seconds(Maths.Blend(0.8f, 0.2f, intensity / 2));
        }
    }

    private IEnumerable<Wait> BloomFlashes()
    {
        while (!increasingBloom)
        {
            // Flashes strengthen with the intensity: threshold 1.26 and strength 3.6 at 1.2, but
            // 0.9 and 9 at 3.
            SetBloom(RestingThreshold - 0.2f * intensity, 3 * intensity);
            yield return Wait.Seconds(0.2f);
            SetBloom(RestingThreshold, 1);
            yield return Wait.Seconds(Pause);
        }
    }

    private IEnumerable<Wait> LerpPreview()
    {
        // Tested only between rounds, so the preview is always faded out again before the loop
        // ends.
        while (!increasingBloom)
        {
            yield return Wait.Over(1 / 8f, t => ShowPreview(t));
            yield return Wait.Seconds(0.5f);
            yield return Wait.Over(1 / 15f, t => ShowPreview(1 - t));
            yield return Wait.Seconds(Maths.Blend(1, 0.5f, intensity / FullIntensity));
        }

        void ShowPreview(float share) => previewLevel3B.Color = Color.White.WithAlpha(PreviewAlpha * share);
    }

    private IEnumerable<Wait> IncreaseBloom()
    {
        // Must come before the ramp, or new flashes would keep setting the bloom back while it
        // rises.
        increasingBloom = true;
        // Starting from the present values, whether in a flash or at rest, keeps the glow from
        // jumping.
        var (threshold, strength) = (postFXVolume.BloomThreshold, postFXVolume.BloomIntensity);
        yield return Wait.Over(1, t => SetBloom(Maths.Blend(threshold, 0, t), Maths.Blend(strength, 4, t)));
        yield return Wait.Over(0.5f, t => SetBloom(0, Maths.Blend(4, 20, t)));
        Image(FlickerImage).Color = Color.Clear;
    }

    private IEnumerable<Wait> FadeToBlack()
    {
        // Runs beside the picture's fade and takes 2 seconds to its 2.5, so the sound is gone
        // before the next scene may appear.
        Run(MasterFade.ReduceVolume());
        fadingToBlack = true;
        yield return Image(FadeImage).FadeTo(1, 2.5f);
    }

    private void SetBloom(float threshold, float strength) => (postFXVolume.BloomThreshold, postFXVolume.BloomIntensity) = (threshold, strength);
}
