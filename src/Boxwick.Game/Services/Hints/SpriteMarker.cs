namespace Boxwick.Game.Services.Hints;

/// <summary>A marker that stands in the world: a sprite below its first child, brightest when the camera looks the way it faces.</summary>
public abstract class SpriteMarker : TutorialObject
{
    private const float FadeRate = 3;
    private const float HandFadeRate = 5;
    private const float FadedInAlpha = 0.6f;
    private const float FacingGain = 1.25f;
    private const float InViewFacing = 0.5f;

    /// <summary>Plays the swiping hand, whose image is among its children.</summary>
    public required AnimationMachine myAnimator;

    private Tween? fade;
    private Tween? handFade;

    protected SpriteVisual myRenderer { get; private set; } = null!;

    protected Vector3 originalScale { get; private set; }

    protected UiImage Hand { get; private set; } = null!;

    /// <summary>Whether the camera, rather than a fade, decides how the marker looks.</summary>
    protected bool FollowsCamera => isActivated && fade is not { IsRunning: true };

    /// <summary>1 seen head-on, 0 edge-on, -1 from behind.</summary>
    protected float Facing => Camera.Main is { } camera ? Vector3.Dot(camera.Entity.Forward, Entity.Forward) : 0;

    protected bool IsFaced => Facing > InViewFacing;

    protected static bool IsZoomedIn => CameraManager3D.IfPresent is { } manager && manager.currentNode != manager.baseNode;

    public override void Deactivate()
    {
        isActivated = false;
        FadeHand();
        fade?.Kill();
        fade = FadeAway(myRenderer, FadeRate).OnComplete(() => myRenderer.Enabled = false);
        SwitchChildren(on: false);
    }

    protected override void OnStart()
    {
        myRenderer = Entity.Children[0].InChildren<SpriteVisual>(includeInactive: true)!;
        originalScale = myRenderer.Entity.LocalScale;
        Hand = myAnimator.Entity.InChildren<UiImage>(includeInactive: true)!;
        base.OnStart();
    }

    protected override void OnFrame()
    {
        if (FollowsCamera)
            myRenderer.Color = Color.White.WithAlpha(Maths.Clamp01(Facing * Facing * FacingGain));
    }

    /// <summary>Switches the sprite and its animations on, and fades it in if the player is looking at it.</summary>
    protected void Appear(bool fadeIn)
    {
        isActivated = true;
        myRenderer.Enabled = true;
        SwitchChildren(on: true);
        fade?.Kill();
        if (!fadeIn)
            return;
        myRenderer.Color = Color.White.WithAlpha(0);
        fade = myRenderer.FadeTo(FadedInAlpha, FadedInAlpha / FadeRate, Ease.Linear);
    }

    protected void ReportFocus(bool inView)
    {
        if (inView)
            TutorialManager.instance.InFocus(text);
        else
            TutorialManager.instance.OutOfFocus();
    }

    protected virtual void FadeHand()
    {
        if (Hand.Alpha > 0 && handFade is not { IsRunning: true })
            handFade = FadeAway(Hand, HandFadeRate);
    }

    private static ValueTween<float> FadeAway(Visual visual, float rate) =>
        Tween.Value(visual, () => visual.Alpha, alpha => visual.Alpha = alpha, 0, visual.Alpha / rate, Ease.Linear);

    private void SwitchChildren(bool on)
    {
        Entity.AllInChildren<AnimationMachine>().ForEach(machine => machine.Enabled = on);
        Entity.AllInChildren<TrailVisual>().ForEach(trail => trail.Enabled = on);
    }
}
