namespace Boxwick.Game.Services.Hints;

/// <summary>A marker in the room. While the player looks elsewhere, a swiping hand shows which way to turn.</summary>
public sealed class TutorialObjectWorld : SpriteMarker
{
    private const float CentredFacing = 0.3f;
    private const float TurnAboutSeconds = 0.5f;

    // Fainter than this, a ring is not what the player aims at.
    private const float ShownAlpha = 0.3f;

    /// <summary>The states of <see cref="SpriteMarker.myAnimator"/>.</summary>
    public required string swipeLeft, swipeRight;
    public bool swipeWhenNotCentered = true;

    /// <summary>The place that the ring stands for at the overview: a tap anywhere inside its brass goes there.</summary>
    public CameraNode? leadsTo;

    /// <summary>Half the width that the ring's brass leaves clear, in the world.</summary>
    public float reach;

    private bool isSwipingLeft;
    private bool isAnimating;
    private bool switchDirectionDelay;

    public override void Activate()
    {
        var inView = CameraManager3D.IfPresent is null || (IsZoomedIn && IsFaced);
        ReportFocus(inView);
        Appear(fadeIn: inView);
    }

    /// <summary>Whether the ring shows at the overview round this screen point, so that a tap there is meant for its place.</summary>
    public bool Encircles(Camera eye, Vector2 point)
    {
        // Seen from behind it is as bright as from in front, and it stands for a place on the far side.
        if (leadsTo is null || !isActivated || IsZoomedIn || Facing <= CentredFacing || !myRenderer.Enabled || myRenderer.Alpha < ShownAlpha)
            return false;
        var centre = eye.WorldToScreen(Entity.Position);
        // Seen aslant it is an ellipse: the circle inside it counts.
        var across = MathF.Min(Reach(Entity.Right), Reach(Entity.Up));
        return centre.Z > 0 && Vector2.Distance(centre.XY(), point) <= across;

        float Reach(Vector3 way) => Vector2.Distance(centre.XY(), eye.WorldToScreen(Entity.Position + way * reach).XY());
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
