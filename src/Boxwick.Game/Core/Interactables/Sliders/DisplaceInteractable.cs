namespace Boxwick.Game.Core.Interactables.Sliders;

/// <summary>
/// A drawer, bolt or panel that slides and finishes on reaching its goal value. Put the goal at an end: a fast drag skips.
/// </summary>
public class DisplaceInteractable : PathSliderInteractable
{
    private const float GoalWindow = 0.05f;
    private const float LoudnessPerSpeed = 50;
    private const float LowestPitch = 0.5f;
    private const float HighestPitch = 1.2f;

    public float goalValue;

    /// <summary>Let go at least this close to its goal, as a share of the way, it goes the rest by itself.</summary>
    public float runsOnWithin;

    public bool turnOffCollider;
    public bool influencePitch;

    /// <summary>Shows how to slide it to a player whose press barely moved it; it counts the way in hundredths.</summary>
    public TurnLesson? lesson;

    private bool startedLoop;

    private float Way => currentValue * 100;

    public override void Interact(Vector2 position)
    {
        base.Interact(position);
        StartDragLoop();
        lesson?.Pressed(Way);
    }

    public override void StopInteraction(Vector2 position)
    {
        base.StopInteraction(position);
        if (MathF.Abs(lerpValue - goalValue) <= runsOnWithin)
            lerpValue = goalValue;
        myAudio?.Stop();
        myAudio?.Loop = startedLoop;
        lesson?.Released(Way, IsFinished);
    }

    protected override void OnStart()
    {
        base.OnStart();
        startedLoop = myAudio is { Loop: true };
    }

    protected override void Advance()
    {
        DragToValue();
        FollowValue();
        var loudness = Lag * FollowRate * Clock.Delta * LoudnessPerSpeed;
        SetDragVolume(loudness);
        if (influencePitch)
            myAudio?.Pitch = Maths.Clamp(loudness, LowestPitch, HighestPitch);
        Entity.LocalPosition = ShownPoint;
        if (IsInteracting)
            lesson?.Held(Way);
        if (MathF.Abs(currentValue - goalValue) < GoalWindow)
            Finish();
    }

    private void Finish()
    {
        lesson?.Finished();
        SetDragVolume(0);
        base.StopInteraction(Vector2.Zero);
        CompleteInteractable(true, this);
        Entity.LocalPosition = PointAt(goalValue);
        if (turnOffCollider)
            this.SetHittable(false);
    }
}
