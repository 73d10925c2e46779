namespace Boxwick.Game.Levels.Level2_3D.Pump;

/// <summary>
/// The sway of a tank's surface: small random nudges while it stands idle, a strong one when asked, each dying away. The first strong
/// nudge ends the idle ones for good.
/// </summary>
public sealed class Wobble : Component
{
    public float MaxWobble = 0.03f;

    /// <summary>Cycles a second.</summary>
    public float WobbleSpeed = 1;

    public float Recovery = 1;
    public bool active = true;
    public float minVelocity = 0.01f, maxVelocity = 0.1f;
    public float minRot = 0.01f, maxRot = 0.1f;

    private Vector3 velocity, angularVelocity;
    private float wobbleAmountToAddX, wobbleAmountToAddZ;
    private float time = 0.5f;

    private Material Liquid => Entity.Require<MeshVisual>().Material;

    /// <summary>A strong nudge in a random direction; the idle nudges stop.</summary>
    public void BigNudge()
    {
        active = false;
        velocity = RandomVector(-0.5f, 0.05f);
        angularVelocity = RandomVector(-0.5f, 0.05f);
        Nudge();
        Recovery = 1;
    }

    protected override void OnStart()
    {
        if (active)
            Run(IdleNudges());
    }

    protected override void OnFrame()
    {
        time += Clock.Delta;
        var decay = MathF.Min(Clock.Delta * Recovery, 1);
        wobbleAmountToAddX = Maths.Blend(wobbleAmountToAddX, 0, decay);
        wobbleAmountToAddZ = Maths.Blend(wobbleAmountToAddZ, 0, decay);
        var swing = MathF.Sin(2 * MathF.PI * WobbleSpeed * time);
        var liquid = Liquid;
        (liquid.WobbleX, liquid.WobbleZ) = (wobbleAmountToAddX * swing, wobbleAmountToAddZ * swing);
    }

    private static Vector3 RandomVector(float min, float max) => new(Dice.Between(min, max), Dice.Between(min, max), Dice.Between(min, max));

    private void Nudge()
    {
        wobbleAmountToAddX += Maths.Clamp((angularVelocity.Z * 0.2f + velocity.X) * MaxWobble, -MaxWobble, MaxWobble);
        wobbleAmountToAddZ += Maths.Clamp(MaxWobble * (velocity.Z + angularVelocity.X * 0.2f), -MaxWobble, MaxWobble);
    }

    private IEnumerable<Wait> IdleNudges()
    {
        while (active)
        {
            velocity = RandomVector(minVelocity, maxVelocity);
            angularVelocity = RandomVector(minRot, maxRot);
            Nudge();
            yield return Wait.Between(2, 15);
        }
    }
}
