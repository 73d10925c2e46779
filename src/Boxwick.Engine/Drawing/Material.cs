namespace Boxwick.Engine.Drawing;

/// <summary>What a surface is made of. Materials change at run time, so a scene makes its own and never keeps them in a static.</summary>
public sealed class Material : ITinted
{
    public const int OpaqueQueue = 2000;
    public const int TransparentQueue = 3000;

    private int? renderQueue;

    public string Name { get; set; } = "";

    /// <summary>Multiplies the texture. Channels above 1 make the surface shine.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Light given off, times the texture. From about 1 up to 10 it feeds the bloom. Alpha is ignored.</summary>
    public Color Emission { get; set; }

    public bool EmissionOn { get; set; } = true;

    public Texture? Texture { get; set; }

    public Vector2 TextureOffset { get; set; }

    public Vector2 TextureScale { get; set; } = Vector2.One;

    /// <summary>Whether the texture tiles; if not, its edge stretches on.</summary>
    public bool TextureRepeats { get; set; } = true;

    /// <summary>0 for paint, wood and glass; 1 for bare metal.</summary>
    public float Metal { get; set; }

    /// <summary>From 0, a mirror polish, to 1, chalk.</summary>
    public float Roughness { get; set; } = 0.7f;

    public Surface Surface { get; set; }

    /// <summary>Texels whose alpha is below this are cut away.</summary>
    public float Cutoff { get; set; }

    /// <summary>Shows its exact colours, untouched by light and fog.</summary>
    public bool Unlit { get; set; }

    public bool DoubleSided { get; set; }

    /// <summary>Lower queues are drawn first. Unless set, it follows <see cref="Surface"/>.</summary>
    public int RenderQueue
    {
        get => renderQueue ?? (Surface == Surface.Opaque ? OpaqueQueue : TransparentQueue);
        set => renderQueue = value;
    }

    public MaterialEffect Effect { get; set; }

    public float NoiseStrength { get; set; }

    public Vector2 NoiseTiling { get; set; } = Vector2.One;

    /// <summary>The liquid stands (0.5 - this) x <see cref="FillRange"/> world units above its object's origin: more is emptier.</summary>
    public float FillAmount { get; set; } = 0.5f;

    public float FillRange { get; set; } = 1;

    /// <summary>The slope of the liquid's surface along world x.</summary>
    public float WobbleX { get; set; }

    /// <summary>The slope of the liquid's surface along world z.</summary>
    public float WobbleZ { get; set; }

    /// <summary>How far a rippling surface moves off its place, in world units.</summary>
    public float RippleHeight { get; set; }

    /// <summary>The length of its waves, in world units.</summary>
    public float RippleLength { get; set; } = 0.2f;

    /// <summary>Its waves a second.</summary>
    public float RippleRate { get; set; } = 1;

    /// <summary>The light it gives off just now.</summary>
    public Vector3 Glow => EmissionOn ? Emission.Rgb : Vector3.Zero;

    bool IAlive.IsAlive => true;

    public Material Copy() => (Material)MemberwiseClone();
}
