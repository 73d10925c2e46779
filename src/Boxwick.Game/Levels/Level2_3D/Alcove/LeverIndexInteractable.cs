namespace Boxwick.Game.Levels.Level2_3D.Alcove;

/// <summary>
/// A lever with a few positions, which follows the finger between them and settles on the nearest when let go. It raises and
/// lowers a pump part with it, and reports as it moves and when it settles, without ever finishing.
/// </summary>
public sealed class LeverIndexInteractable : TurningInteractable
{
    private const float PumpTravel = 0.05240535f;
    private const float PumpFollow = 12;
    private const float EaseNear = 5;

    public Vector3 initialRotation;
    public int amountOptions = 3;
    public int targetIndex;
    public bool isCorrect;

    /// <summary>Fractional while it is held, whole once it settles.</summary>
    public float currentIndex;

    public Entity? pump;

    private Vector3 startPumpPosition;
    private float lerpValue = 0.5f;

    private float Minimum => MathF.Min(Project(minimalRotation), Project(maximumRotation));

    private float Spacing => (MathF.Max(Project(minimalRotation), Project(maximumRotation)) - Minimum) / (amountOptions - 1);

    /// <summary>Goes to a position as a release there would, and reports.</summary>
    public void SetIndex(int index)
    {
        currentIndex = index;
        isCorrect = index == targetIndex;
        goalAngle = Minimum + Spacing * index;
        RaiseComplete(false);
    }

    public override void StopInteraction(Vector2 position)
    {
        base.StopInteraction(position);
        PlaySound(myInteractAudio);
        SetIndex(Maths.Round((currentAngle - Minimum) / Spacing));
    }

    protected override float FirstAngle => Project(initialRotation);

    protected override void OnStart()
    {
        base.OnStart();
        startPumpPosition = pump?.LocalPosition ?? Vector3.Zero;
        RaiseComplete(false);
    }

    protected override void Advance()
    {
        if (canBeInteractedWith)
            FollowPointer();
        TurnTo(ClampToLimits(Chase(easeWithin: EaseNear)));
        if (IsInteracting)
        {
            currentIndex = Maths.Round(currentAngle - Minimum) / Spacing;
            RaiseComplete(false);
        }
        lerpValue += Clock.Delta * (currentIndex * 0.5f - lerpValue) * PumpFollow;
        pump?.LocalPosition = startPumpPosition - Vector3.UnitY * (0.5f - lerpValue) * PumpTravel;
    }
}
