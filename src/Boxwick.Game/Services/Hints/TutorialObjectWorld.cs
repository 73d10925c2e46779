namespace Boxwick.Game.Services.Hints;

/// <summary>A marker in the room. While the player looks elsewhere, a swiping hand shows which way to turn.</summary>
public sealed class TutorialObjectWorld : SpriteMarker
{
    private const float CentredFacing = 0.3f;
    private const float TurnAboutSeconds = 0.5f;

    /// <summary>The states of <see cref="SpriteMarker.myAnimator"/>.</summary>
    public required string swipeLeft, swipeRight;
    public bool swipeWhenNotCentered = true;

    private bool isSwipingLeft;
    private bool isAnimating;
    private bool switchDirectionDelay;

    public override void Activate()
    {
        var inView = CameraManager3D.IfPresent is null || (IsZoomedIn && IsFaced);
        ReportFocus(inView);
        Appear(fadeIn: inView);
    }

    public override void Deactivate()
    {
        base.Deactivate();
        if (isAnimating)
            StopSwiping();
    }

    protected override void OnStart()
    {
        base.OnStart();
        myAnimator.Expect(swipeLeft, swipeRight);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        // It stands for a place to go to from the overview. Nearer in it would lie over what it points out, large as the view.
        if (FollowsCamera && IsZoomedIn)
            myRenderer.Color = Color.White.WithAlpha(0);
        if (!FollowsCamera || !swipeWhenNotCentered || Camera.Main is not { } camera)
            return;
        var centred = Facing > CentredFacing;
        ReportFocus(centred);
        // Only its own swipe: the hand may be teaching the player to look round.
        if (centred && isAnimating)
            StopSwiping();
        else if (!centred)
            Swipe(left: Vector3.Dot(camera.Entity.Forward, Entity.Right) > 0);
    }

    private void Swipe(bool left)
    {
        isAnimating = true;
        if (switchDirectionDelay)
            return;
        var state = left ? swipeLeft : swipeRight;
        if (left != isSwipingLeft)
        {
            isSwipingLeft = left;
            switchDirectionDelay = true;
            StopSwiping();
            RunAfter(TurnAboutSeconds, () => switchDirectionDelay = false);
        }
        else if (myAnimator.Enabled)
        {
            myAnimator.Play(state);
        }
        else if (!TutorialManager.instance.disableTrail)
        {
            Hand.KillTweens();
            myAnimator.Play(state, 0);
            myAnimator.Enabled = true;
        }
    }

    private void StopSwiping()
    {
        isAnimating = myAnimator.Enabled = false;
        FadeHand();
    }
}
