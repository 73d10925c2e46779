namespace Boxwick.Game.Levels.Level1_2D.Coffin;

/// <summary>One tooth. It reports every tap; its puzzle makes it pull back and wobble.</summary>
public sealed class TobrelToothInteractable : InteractableBase
{
    private const float RetreatSeconds = 0.15f;
    private const float RetreatUnits = 0.15f;
    private const float AnswerDelay = 0.2f;
    private const float WobbleDegrees = 15;
    private const float ReturnSeconds = 0.3f;

    /// <summary>The pull-back over a time of 0 to 1, in units up the screen: below zero for a tooth that pulls back down.</summary>
    public required Curve retreatCurve;

    /// <summary>One wobble, over one second.</summary>
    public required Curve bounceCurve;
    public required AudioEvent wiggle, wiggleLeft, wiggleRight, resetEvent;

    private Vector3 startPosition;
    private Routine? retreat;
    private Routine? bounce;
    private bool stoppingBounce;

    public override void Interact(Vector2 position)
    {
        base.Interact(position);
        PlaySound(myInteractAudio);
        CompleteInteractable(false, this);
    }

    public void Activate(bool withBounce) => retreat = Run(RetreatTooth(withBounce));

    public void StopBounce(bool alsoRetreat)
    {
        if (bounce is not null)
        {
            PlaySound(resetEvent);
            bounce.Stop();
            bounce = null;
        }
        stoppingBounce = true;
        Entity.LocalRotation = Quaternion.Identity;
        if (!alsoRetreat)
            return;
        // A pull-back still to come would leave the tooth out of line after the return.
        retreat?.Stop();
        Entity.LocalMoveTo(startPosition, ReturnSeconds, Ease.OutBounce);
    }

    protected override void OnStart()
    {
        startPosition = Entity.LocalPosition;
        base.OnStart();
    }

    private IEnumerable<Wait> RetreatTooth(bool shouldBounce)
    {
        stoppingBounce = false;
        if (shouldBounce)
            yield return Wait.Seconds(AnswerDelay);
        PlaySound(wiggle);
        Entity.KillTweens();
        yield return Wait.Over(RetreatSeconds, share =>
            Entity.LocalPosition = startPosition + Vector3.UnitY * retreatCurve.At(share) * RetreatUnits);
        if (shouldBounce && !stoppingBounce)
            bounce ??= Run(BounceTooth());
    }

    private IEnumerable<Wait> BounceTooth()
    {
        var frames = Clock.StepsIn(1);
        for (var frame = 0; ; frame = (frame + 1) % frames)
        {
            if (frame == 0 || frame == frames / 2)
                PlaySound(frame == 0 ? wiggleLeft : wiggleRight);
            Entity.LocalEuler = Vector3.UnitZ * bounceCurve.At(frame * Clock.Delta) * WobbleDegrees;
            yield return Wait.Frame;
        }
    }
}
