namespace Boxwick.Engine.Dynamics;

/// <summary>Lets an entity fall and be pushed about, for show only: it collides with nothing but an optional level floor.</summary>
public sealed class Body : Component
{
    public const float EarthGravity = 9.81f;

    // Far below any scene; a body with no floor comes to rest here instead of gathering speed for ever.
    private const float Abyss = -1000;
    private const float Bounciness = 0.3f;
    private const float FloorFriction = 0.8f;

    /// <summary>A held body stays where code puts it and ignores pushes.</summary>
    public bool IsHeld { get; set; }

    public float Mass { get; set; } = 1;

    /// <summary>Downward acceleration; 0 for things that drift.</summary>
    public float Gravity { get; set; } = EarthGravity;

    /// <summary>The share of its speed that the body loses per second, roughly.</summary>
    public float Drag { get; set; }

    /// <summary>The world height at which the entity's origin bounces and comes to rest.</summary>
    public float Floor { get; set; } = Abyss;

    public Vector3 Velocity { get; set; }

    /// <summary>Applies a force for one step.</summary>
    public void Push(Vector3 force) => Kick(force * Clock.Delta);

    /// <summary>Applies an instant impulse.</summary>
    public void Kick(Vector3 impulse)
    {
        if (!IsHeld)
            Velocity += impulse / Mass;
    }

    /// <summary>Kicks the body away from a centre, with an impulse that falls off to nothing at the radius.</summary>
    public void Blast(float impulse, Vector3 centre, float radius)
    {
        var away = Entity.Position - centre;
        var distance = away.Length();
        Kick((distance > 0 ? away / distance : Vector3.UnitY) * impulse * Math.Max(0, 1 - distance / radius));
    }

    protected override void OnFixedStep()
    {
        if (IsHeld)
        {
            Velocity = Vector3.Zero;
            return;
        }

        var seconds = Clock.Delta;
        Velocity = (Velocity - Vector3.UnitY * (Gravity * seconds)) / (1 + Drag * seconds);
        var position = Entity.Position + Velocity * seconds;
        if (position.Y < Floor && Velocity.Y < 0)
        {
            position.Y = Floor;
            Velocity *= new Vector3(FloorFriction, -Bounciness, FloorFriction);
        }

        Entity.Position = position;
    }
}
