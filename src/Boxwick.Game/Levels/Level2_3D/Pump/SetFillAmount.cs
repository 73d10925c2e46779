namespace Boxwick.Game.Levels.Level2_3D.Pump;

/// <summary>
/// The blood tank's level, eased towards the one asked for, its surface shaken while it moves. The liquid's fill value runs the
/// other way from the level: <see cref="Full"/> is a full tank and <see cref="Empty"/> an empty one.
/// </summary>
public sealed class SetFillAmount : Component
{
    public const float Full = 0.41f;
    public const float Empty = 0.59f;

    private const float Settled = 0.002f;
    private const float Rate = 8;

    public required Wobble wobbleFX;

    private float targetValue = Full;
    private float currentValue = Full;
    private Routine? blood;

    public float TargetValue => targetValue;

    /// <summary>Asks for a level, 1 full and 0 empty.</summary>
    public void SetFill(float fillAmount)
    {
        targetValue = Maths.Clamp(Empty - (Empty - Full) * fillAmount, Full, Empty);
        blood?.Stop();
        blood = Run(MoveLevel());
    }

    // Full at once, before any step is replayed: a full tank set later would cover an emptied one.
    protected override void OnCreate() => Show(Full);

    private void Show(float value) => Entity.Require<MeshVisual>().Material.FillAmount = currentValue = value;

    private IEnumerable<Wait> MoveLevel()
    {
        while (MathF.Abs(currentValue - targetValue) > Settled)
        {
            wobbleFX.BigNudge();
            Show(currentValue + (targetValue - currentValue) * Clock.Delta * Rate);
            yield return Wait.Seconds(0.01f);
        }
    }
}
