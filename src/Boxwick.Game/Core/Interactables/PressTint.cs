namespace Boxwick.Game.Core.Interactables;

/// <summary>The brightness that shows a press: it rises while the finger is down and flashes on a completion.</summary>
internal struct PressTint()
{
    private const float Arrived = 0.01f;

    public float targetColorMultiplier = 1;
    public float maxAmplifier = 1.15f;

    private float currentColorMultiplier = 1;
    private float minAmplifier = 1;
    private float amplifySpeed = 24;
    private bool colorGoalReached = true;

    public void Press()
    {
        colorGoalReached = false;
        targetColorMultiplier = maxAmplifier;
    }

    public void Release() => targetColorMultiplier = 1;

    /// <summary>The wider range stays, so later presses are brighter.</summary>
    public void Flash()
    {
        amplifySpeed = 8;
        currentColorMultiplier = maxAmplifier = 1.3f;
        targetColorMultiplier = minAmplifier = 0.9f;
    }

    /// <summary>Advances by a frame and gives the multiplier to show, which is 1 once settled.</summary>
    public float Step(bool held)
    {
        if (colorGoalReached)
            return 1;
        var eased = Maths.BlendUnclamped(currentColorMultiplier, targetColorMultiplier, Clock.Delta * amplifySpeed);
        currentColorMultiplier = Maths.Clamp(eased, minAmplifier, maxAmplifier);
        if (MathF.Abs(currentColorMultiplier - targetColorMultiplier) < Arrived)
        {
            currentColorMultiplier = targetColorMultiplier;
            colorGoalReached = !held;
        }
        return currentColorMultiplier;
    }
}
