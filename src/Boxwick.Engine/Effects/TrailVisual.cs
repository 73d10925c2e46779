namespace Boxwick.Engine.Effects;

/// <summary>A soft ribbon along the path its entity has lately taken. Its start is at the entity; widths are in world units.</summary>
public sealed class TrailVisual : Visual
{
    /// <summary>Where the entity stood at each step, as a ring.</summary>
    private Vector3[] path = [];
    private int newest;
    private int count;

    /// <summary>How long a point of the trail lasts.</summary>
    public float Seconds { get; init; } = 0.5f;

    public float StartWidth { get; set; } = 0.1f;

    public float EndWidth { get; set; }

    public Color StartColor { get; set; } = Color.White;

    public Color EndColor { get; set; } = Color.White.WithAlpha(0);

    public Blend Blend { get; set; }

    public override Bounds LocalBounds => default;

    public override Bounds WorldBounds
    {
        get
        {
            var bounds = Bounds.Around(Entity.Position, Vector3.Zero);
            for (var age = 0; age < count; age++)
                bounds = bounds.Including(At(age));
            return Bounds.Around(bounds.Centre, bounds.Size + new Vector3(MathF.Max(StartWidth, EndWidth)));
        }
    }

    /// <summary>Forgets the path, so that a jump leaves no streak.</summary>
    public void Clear() => count = 0;

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Clear();
    }

    protected internal override void OnCopied()
    {
        base.OnCopied();
        Clear();
    }

    protected override void OnAfterFrame()
    {
        if (path.Length == 0)
            path = new Vector3[Clock.StepsIn(Seconds) + 1];
        newest = (newest + 1) % path.Length;
        path[newest] = Entity.Position;
        count = Math.Min(count + 1, path.Length);
    }

    protected internal override void Draw(DrawList list)
    {
        for (var age = 1; age < count; age++)
        {
            if (At(age) == At(age - 1))
                continue;
            var (nearLeft, nearRight) = Edge(age - 1, list.View.Forward);
            var (farLeft, farRight) = Edge(age, list.View.Forward);
            list.Quads(SoftDot.Picture, Matrix4x4.Identity, [nearLeft, nearRight, farRight, farLeft], Blend);
        }
    }

    private Vector3 At(int age) => path[(newest - Math.Clamp(age, 0, count - 1) + path.Length) % path.Length];

    private (Vertex, Vertex) Edge(int age, Vector3 sight)
    {
        var along = age / (path.Length - 1f);
        var side = Vector3.Cross(At(age + 1) - At(age - 1), sight).Direction() * Maths.Blend(StartWidth, EndWidth, along) / 2;
        var color = Color.Blend(StartColor, EndColor, along) * Color;
        return (new Vertex(At(age) - side, new Vector2(0.5f, 0), color), new Vertex(At(age) + side, new Vector2(0.5f, 1), color));
    }
}
