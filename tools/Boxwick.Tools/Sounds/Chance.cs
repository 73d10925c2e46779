namespace Boxwick.Tools.Sounds;

/// <summary>Random numbers seeded by a name, so that a sound comes out the same at every rebuild.</summary>
internal sealed class Chance(string seed)
{
    private ulong state = seed.Aggregate(14695981039346656037UL, (hash, letter) => (hash ^ letter) * 1099511628211UL);

    /// <summary>From 0 up to 1.</summary>
    public float Unit()
    {
        state = (state * 6364136223846793005UL) + 1442695040888963407UL;
        return (state >> 40) / (float)(1 << 24);
    }

    /// <summary>From -1 up to 1.</summary>
    public float Signed() => (Unit() * 2) - 1;

    /// <summary>A factor within <paramref name="spread"/> octaves of 1.</summary>
    public float Factor(float spread) => MathF.Pow(2, Signed() * spread);
}
