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

    private bool startedLoop;

    protected override float Progress => currentValue * 100;

    public override void Interact(Vector2 position)
    {
        base.Interact(position);
        StartDragLoop();
    }

    public override void StopInteraction(Vector2 position)
    {
        base.StopInteraction(position);
        if (MathF.Abs(lerpValue - goalValue) <= runsOnWithin)
            lerpValue = goalValue;
        myAudio?.Stop();
        myAudio?.Loop = startedLoop;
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
        if (MathF.Abs(currentValue - goalValue) < GoalWindow)
            Finish();
    }

    private void Finish()
    {
        SetDragVolume(0);
        LetGo(Vector2.Zero);
        CompleteInteractable(true, this);
        Entity.LocalPosition = PointAt(goalValue);
        if (turnOffCollider)
            this.SetHittable(false);
    }
}
