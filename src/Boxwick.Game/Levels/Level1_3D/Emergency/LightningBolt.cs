/*
 * Plays the ending as one main routine with others running beside it. LightningSequence starts the
 * camera move and the glare flashes without waiting for them, but waits for ChargeUp, Aftermath
 * and Transition in turn. The preview and the flashes loop until Transition sets increasingBloom,
 * and they share an intensity that quickens both. The next chapter loads meanwhile and is let in
 * only at the very end.
 */
using Boxwick.Game.Levels.Level1_3D.Terminal;

namespace Boxwick.Game.Levels.Level1_3D.Emergency;

/// <summary>The thirteen seconds that end the level: the camera backs away, lightning strikes the receiver, and chapter 2 loads.</summary>
public sealed class LightningBolt : Component
{
    private const float EndFieldOfView = 47.3f;
    private const float RestingThreshold = 5;
    private const float RestingGlare = 0.05f;
    private const float FullIntensity = 3;
    private const float SwellSeconds = 1.25f;

    private static readonly Vector3 EndRigPosition = new(2.79f, 0.36f, -0.0049f);

    public required Entity introStrikes;
    public required Entity introChargeUpBolt;
    public required List<ParticleVisual> chargeUpStatic;
    public required ParticleVisual aftermathStatic;
    public Entity computerScreen = null!;
    public required Material screenMat;

    /// <summary>Its parent is inactive until the strike.</summary>
    public required UiImage whiteFrame;

    public AnimationMachine? paperAnimator;
    public AnimationMachine? chessCoverAnimator;
    public AnimationMachine? fuseVentAnimator;
    public AnimationMachine? matchesAnimator;
    public Entity? printerReceipt;
    public required Camera cam;
    public required Curve FOVCurve;
    public required Curve camCurve;
    public required SpriteVisual preview2D;
    public required SoundClip stinger;
    public required SoundClip stinger2;

    private bool increasingBloom;
    /// <summary>
    /// Keeps the camera move, which tests it on each update, from starting the preview more than
    /// once.
    /// </summary>
    private bool previewing2D;

    /// <summary>The pace of the preview and the flashes.</summary>
    private float intensity = 1;

    private Visual ScreenVisual => computerScreen.Require<MeshVisual>();

    public void StartLightningSequence() => Run(LightningSequence());

    /// <summary>
    /// The waits add up to 2.5 before the flashes, 4.35 for ChargeUp, 2.6 for Aftermath, 1 of rest
    /// and 2.5 for Transition, or 12.95 seconds. The camera's 4 seconds run alongside and add
    /// nothing.
    /// </summary>
    public IEnumerable<Wait> LightningSequence()
    {
        printerReceipt?.Active = false;
        computerScreen.Active = true;
        CameraShake.instance.TraumaOverTime(0.1f, 0.4f, 12);
        var load = ChapterLoadHelper.instance.Load(SceneIds.FutureLevel2);
        // Holds the loaded chapter back, or it could cut the ending short as soon as it was ready.
        load.AllowActivation = false;
        yield return Wait.Frame;

        Run(FOVTransition());
        yield return Wait.Seconds(2.5f);
        Run(BloomFlashes());
        yield return Wait.For(ChargeUp());
        yield return Wait.For(Aftermath());
        yield return Wait.Seconds(1);
        yield return Wait.For(Transition());
        load.AllowActivation = true;
    }

    private static void SetGlare(float threshold, float strength)
    {
        var effects = RuntimeImageEffects.imageEffectSettings;
        (effects.GlareThreshold, effects.GlareIntensity) = (threshold, strength);
    }

    private IEnumerable<Wait> FOVTransition()
    {
        var lens = cam.Entity.Require<ConstantFOV>();
        // The rig is two levels above the camera, so the camera must already hang under its node
        // when this runs.
        var rig = cam.Entity.Parent!.Parent!;
        var (startField, startPosition) = (lens.CalculateFieldOfView(), rig.LocalPosition);
        // Both are switched off so that they do not work against the field of view and position
        // set below. The starting field is read from the lens first.
        lens.Enabled = CameraManager3D.instance.Enabled = false;
        yield return Wait.Over(4, t =>
        {
            // Passed after about 3.6 of the 4 seconds.
            if (t > 0.9f && !previewing2D)
                Run(LerpPreview());
            cam.FieldOfView = Maths.Blend(startField, EndFieldOfView, FOVCurve.At(t));
            rig.LocalPosition = Maths.Blend(startPosition, EndRigPosition, camCurve.At(t));
        });
    }

    private IEnumerable<Wait> LerpPreview()
    {
        previewing2D = true;
        while (!increasingBloom)
        {
            yield return Wait.Over(2 / (8 * intensity), Show);
            yield return Wait.Seconds(0.5f);
            yield return Wait.Over(2 / (15 * intensity), t => Show(1 - t));
            // The first preview appears in 2 / 8 = 0.25 seconds and leaves in about 0.13. The
            // intensity is then 1.5, half of the full 3, so the pause is 0.65 seconds, and later
            // rounds are quicker still.
            intensity += 0.5f;
            yield return Wait.Seconds(Maths.Blend(1, 0.3f, intensity / FullIntensity));
        }
        preview2D.Color = Color.White.WithAlpha(0);

        void Show(float share) => preview2D.Color = Color.Grey(0.9f, 0.7f * share);
    }

    private IEnumerable<Wait> BloomFlashes()
    {
        while (!increasingBloom)
        {
            SetGlare(Dice.Between(0.4f, 0.6f), Dice.Between(0.08f, 0.15f));
            yield return Wait.Seconds(0.2f);
            SetGlare(RestingThreshold, RestingGlare);
            // At intensity 1 the pause is 0.5 seconds, and at 3 it is 0.3.
            yield return Wait.Seconds(Maths.Blend(0.6f, 0.3f, intensity / FullIntensity));
        }
    }

    private IEnumerable<Wait> ChargeUp()
    {
        Entity.Require<SoundSource>().PlayOneShot(stinger2);
        Run(ComputerPuzzle.instance.TransitionAnimation());
        introStrikes.Active = introChargeUpBolt.Active = true;
        yield return Wait.Seconds(0.3f);

        // Eight rates from 0 to 7, held for 0.4 seconds each, build the static up over 3.2
        // seconds.
        for (var rate = 0; rate <= 7; rate++)
        {
            foreach (var crackle in chargeUpStatic)
                (crackle.Entity.Active, crackle.Rate) = (true, rate);
            yield return Wait.Seconds(0.4f);
        }
        yield return Wait.Seconds(0.8f);

        // The animators are switched on before their triggers are set. Those left unset are
        // skipped.
        foreach (var blown in (AnimationMachine?[])[matchesAnimator, paperAnimator, chessCoverAnimator, fuseVentAnimator])
            blown?.Enabled = true;
        matchesAnimator?.SetTrigger("MoveMatches");
        chessCoverAnimator?.SetTrigger("BlowChessCover");
        fuseVentAnimator?.SetTrigger("BlowVentTable");
        // Swapped before Aftermath and Transition, which set the emission of whatever material the
        // screen then has.
        ScreenVisual.SharedMaterial = screenMat;
        yield return Wait.Seconds(0.05f);

        paperAnimator?.SetTrigger("FlyEnd");
        introStrikes.Active = false;
    }

    private IEnumerable<Wait> Aftermath()
    {
        Entity.Require<SoundSource>().PlayOneShot(stinger);
        ScreenVisual.Material.Emission = Color.Grey(1.91f);
        whiteFrame.Entity.Parent!.Active = true;
        var flash = whiteFrame.FadeTo(0.8f, 0.2f);
        yield return Wait.Seconds(0.1f);

        // Stopped halfway through its 0.2 seconds, so the white never reaches 0.8 and the fade out
        // does not compete with it.
        flash.Kill();
        whiteFrame.FadeTo(0, 0.4f);
        aftermathStatic.Entity.Active = true;
        // The static's rate climbs from 0 to 4 and its size from 0 to 0.5 over 2.5 seconds.
        for (var i = 0; i <= 4; i++)
        {
            (aftermathStatic.Rate, aftermathStatic.StartSize) = (i, i / 8f);
            yield return Wait.Seconds(0.5f);
        }
    }

    private IEnumerable<Wait> Transition()
    {
        Run(MasterFade.ReduceVolume());
        // Ends the preview and the flashes, which would otherwise loop on, each at its next check.
        increasingBloom = true;
        ScreenVisual.Material.Emission = Color.White;
        // The threshold falls as the strength rises, so ever darker parts of the picture glare.
        // Halfway they are 2.5 and about 2.03.
        yield return Wait.Over(SwellSeconds, t => SetGlare(Maths.Blend(RestingThreshold, 0, t), Maths.Blend(RestingGlare, 4, t)));

        var fade = FadeImage.instance.Entity.Require<UiImage>();
        fade.RenderAlpha = 1;
        yield return Wait.Over(SwellSeconds, t =>
        {
            SetGlare(0, Maths.Blend(4, 20, t));
            fade.Color = Color.Black.WithAlpha(t);
        });
        // The settings are static and would outlast this level, so they are put back once the
        // screen is black.
        SetGlare(RestingThreshold, RestingGlare);
        Find.First<ISettingsOverlay>()?.FadeOutSettingBtn();
    }
}
