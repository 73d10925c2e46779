namespace Boxwick.Engine.Effects;

/// <summary>
/// Smoke, sparks, snow, bubbles: small pictures that face the camera. Lengths are in the entity's units. Changing a setting that
/// describes birth leaves the living particles as they are. In a flat scene keep every z at 0.
/// </summary>
public sealed class ParticleVisual : Visual
{
    private Particle[] particles = [];
    private int count;
    private int now;
    private float owed;
    private Random? chance;

    /// <summary>Without one, a soft round dot.</summary>
    public Texture? Picture { get; set; }

    public Blend Blend { get; set; }

    /// <summary>Births per second while playing.</summary>
    public float Rate { get; set; } = 10;

    /// <summary>Born at once each time it starts to play.</summary>
    public int Burst { get; set; }

    /// <summary>No more than this live at once; further births are dropped.</summary>
    public int Capacity { get; init; } = 256;

    public bool PlaysWhenEnabled { get; set; } = true;

    /// <summary>Starts as if it had been playing for a lifetime.</summary>
    public bool Prewarm { get; set; }

    /// <summary>Whether living particles move with the entity. If not they stay behind in the world.</summary>
    public bool Attached { get; init; }

    public float Lifetime { get; set; } = 1;

    public float StartSize { get; set; } = 0.1f;

    /// <summary>The size at death as a multiple of the size at birth.</summary>
    public float Growth { get; set; } = 1;

    /// <summary>The share by which lifetime and size differ, either way, from particle to particle.</summary>
    public float Variety { get; set; } = 0.3f;

    public Color StartColor { get; set; } = Color.White;

    /// <summary>What the colour has been multiplied by at death.</summary>
    public Color EndTint { get; set; } = Color.White;

    /// <summary>The shares of a life spent fading in and fading out.</summary>
    public (float In, float Out) Fade { get; set; } = (0.1f, 0.5f);

    /// <summary>The size of the box they are born in.</summary>
    public Vector3 Area { get; set; }

    public Vector3 Velocity { get; set; }

    /// <summary>A random velocity within these radii is added to each.</summary>
    public Vector3 Scatter { get; set; }

    /// <summary>Acceleration along the world's axes, or the entity's if attached.</summary>
    public Vector3 Gravity { get; set; }

    /// <summary>How fast the starting velocity dies away, per second.</summary>
    public float Drag { get; set; }

    /// <summary>How far each sways to and fro, along the same axes as gravity.</summary>
    public Vector3 Sway { get; set; }

    /// <summary>The fastest turn in degrees per second. With any spin, each also starts at a random angle.</summary>
    public float Spin { get; set; }

    public bool IsPlaying { get; private set; }

    public int Count => count;

    public override Bounds LocalBounds => Bounds.Around(Vector3.Zero, Area);

    public override Bounds WorldBounds
    {
        get
        {
            var bounds = Bounds.Around(count > 0 ? PositionOf(particles[0]) : Entity.Position, Vector3.Zero);
            foreach (ref readonly var particle in Living)
                bounds = bounds.Including(Bounds.Around(PositionOf(particle), new Vector3(2 * SizeOf(particle))));
            return bounds;
        }
    }

    private ReadOnlySpan<Particle> Living => particles.AsSpan(0, count);

    private float Scale => MathF.Abs(Entity.WorldScale.X);

    public void Play()
    {
        if (IsPlaying)
            return;
        IsPlaying = true;
        Emit(Burst);
        for (var due = Prewarm ? (int)(Rate * Lifetime) : 0; due > 0; due--)
            Bear(now - Clock.StepsIn(due / Rate));
    }

    /// <summary>Ends the births; the living live out their time.</summary>
    public void Stop() => IsPlaying = false;

    public void Clear() => count = 0;

    /// <summary>Bears that many now, playing or not.</summary>
    public void Emit(int number)
    {
        for (var i = 0; i < number; i++)
            Bear(now);
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (PlaysWhenEnabled)
            Play();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Stop();
        Clear();
    }

    protected internal override void OnCopied()
    {
        base.OnCopied();
        (particles, count, chance, IsPlaying) = ([], 0, null, false);
    }

    protected override void OnAnimate()
    {
        now++;
        var kept = 0;
        foreach (ref readonly var particle in Living)
        {
            if (AgeOf(particle) < particle.Lifetime)
                particles[kept++] = particle;
        }
        count = kept;

        owed += IsPlaying ? Rate * Clock.Delta : 0;
        Emit((int)owed);
        owed %= 1;
    }

    protected internal override void Draw(DrawList list)
    {
        foreach (ref readonly var particle in Living)
        {
            var life = AgeOf(particle) / particle.Lifetime;
            var color = particle.Color * Color.Blend(Color.White, EndTint, life) * Color;
            var fade = MathF.Min(Fade.In > 0 ? life / Fade.In : 1, Fade.Out > 0 ? (1 - life) / Fade.Out : 1);
            var angle = particle.Angle + particle.Spin * AgeOf(particle);
            DrawOne(list, PositionOf(particle), SizeOf(particle), angle, color.WithAlpha(color.A * Maths.Clamp01(fade)));
        }
    }

    protected internal override void Foresee(DrawList list) =>
        DrawOne(list, Entity.Position, StartSize * Scale * MathF.Max(Growth, 1) * (1 + Variety), 0, Color.White);

    private void DrawOne(DrawList list, Vector3 centre, float size, float degrees, Color color)
    {
        var picture = Picture ?? SoftDot.Picture;
        var half = picture.Size / MathF.Max(picture.Size.X, picture.Size.Y) * size / 2;
        var (sin, cos) = float.SinCosPi(degrees / 180);
        var pose = Matrix4x4.CreateTranslation(centre);
        pose.X = new Vector4(list.View.Right * cos + list.View.Up * sin, 0);
        pose.Y = new Vector4(list.View.Up * cos - list.View.Right * sin, 0);
        list.Quad(picture, pose, -half, half, color, Blend);
    }

    private void Bear(int step)
    {
        if (particles.Length == 0)
            particles = new Particle[Capacity];
        if (count == particles.Length)
            return;
        var position = new Vector3(EitherWay(), EitherWay(), EitherWay()) * Area / 2;
        var velocity = Velocity + InsideBall() * Scatter;
        particles[count++] = new Particle(
            Attached ? position : Entity.ToWorld(position),
            Attached ? velocity : Vector3.TransformNormal(velocity, Entity.LocalToWorld),
            step,
            Lifetime * (1 + EitherWay() * Variety),
            StartSize * (1 + EitherWay() * Variety),
            StartColor,
            Angle: Spin == 0 ? 0 : EitherWay() * 180,
            Spin: EitherWay() * Spin,
            Phase: EitherWay());
    }

    // A source of its own, so that decoration does not shift the draws that the game makes afterwards.
    private float EitherWay() => (chance ??= new Random(Dice.Index(int.MaxValue))).NextSingle() * 2 - 1;

    private Vector3 InsideBall()
    {
        Vector3 point;
        do
            point = new Vector3(EitherWay(), EitherWay(), EitherWay());
        while (point.LengthSquared() > 1);
        return point;
    }

    private float AgeOf(in Particle particle) => (now - particle.BornAt) * Clock.Delta;

    private float SizeOf(in Particle particle) => particle.Size * Scale * Maths.Blend(1, Growth, AgeOf(particle) / particle.Lifetime);

    private Vector3 PositionOf(in Particle particle)
    {
        const float SwaysPerSecond = 0.4f;
        var age = AgeOf(particle);
        var coasted = Drag > 0 ? (1 - MathF.Exp(-Drag * age)) / Drag : age;
        var swing = float.SinPi(2 * SwaysPerSecond * age + particle.Phase) - float.SinPi(particle.Phase);
        var blown = Gravity * (age * age / 2) + Sway * swing;
        var coasting = particle.Position + particle.Velocity * coasted;
        return Attached ? Entity.ToWorld(coasting + blown) : coasting + blown * Scale;
    }
}
