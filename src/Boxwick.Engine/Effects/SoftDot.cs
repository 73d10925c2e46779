namespace Boxwick.Engine.Effects;

/// <summary>A white dot that fades towards its rim: the plain particle and, cut across its middle, the plain trail.</summary>
internal static class SoftDot
{
    public static Sprite Picture { get; } = Sheet.Parse("soft-dot", """
        <svg viewBox="0 0 64 64">
          <radialGradient id="dot">
            <stop offset=".25" stop-color="#fff"/>
            <stop offset=".6" stop-color="#fff" stop-opacity=".4"/>
            <stop offset="1" stop-color="#fff" stop-opacity="0"/>
          </radialGradient>
          <circle cx="32" cy="32" r="31" fill="url(#dot)"/>
        </svg>
        """).Picture;
}
