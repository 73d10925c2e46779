namespace Boxwick.Game.Levels.Level1_3D.Projector;

/// <summary>The projector's lever: it reports when pulled far enough, springs back, and takes no new pull until it is at rest.</summary>
public sealed class DiaSlideInteractable : PathSliderInteractable
{
    private const float LeverRate = 10;
    private const float AtRest = 0.01f;
    private const float GoalWindow = 0.2f;
    private const float FiresOnRelease = 0.6f;

    public required float goalValue;

    /// <summary>Plays on the entity's second sound source, so that the pull's own sound goes on.</summary>
    public required AudioEvent clickAudio;

    public bool turnOffCollider;

    public override void Interact(Vector2 position)
    {
        base.Interact(position);
        PlaySound(myInteractAudio);
        SetDragVolume(0);
    }

    public override void StopInteraction(Vector2 position)
    {
        base.StopInteraction(position);
        if (lerpValue > FiresOnRelease)
            Fire();
        SpringBack();
    }

    protected override void Advance()
    {
        canBeInteractedWith |= currentValue < AtRest;
        if (canBeInteractedWith)
            DragToValue();
        FollowValue(LeverRate);
        SetDragVolume(Lag * 300 * Clock.Delta);
        myAudio?.Pitch = Maths.Clamp(Lag * 20 * Clock.Delta, 0.65f, 1.5f);
        Entity.LocalPosition = ShownPoint;
        if (MathF.Abs(currentValue - goalValue) < GoalWindow)
        {
            Fire();
            SpringBack();
        }
    }

    private void Fire()
    {
        CompleteInteractable(false, this);
        clickAudio.Play(Entity.GetAll<SoundSource>()[^1], 0);
    }

    private void SpringBack()
    {
        lerpValue = 0;
        canBeInteractedWith = false;
        if (turnOffCollider)
            this.SetHittable(false);
    }
}
