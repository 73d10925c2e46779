/*
 * Fixed colour values, with green and red each paired with black as lists from which a glitch
 * draws its glow.
 */
namespace Boxwick.Game.Levels.Level1_3D.Terminal;

/// <summary>The colours of the terminal's picture tube.</summary>
public static class Phosphor
{
    public static Color Red => new(1, 0, 0);

    public static Color Green => new(0, 1, 0);

    public static Color Text => new(0, 1, 0.2805746f);

    public static IReadOnlyList<Color> GreenGlitch { get; } = [Green, Color.Black];

    public static IReadOnlyList<Color> RedGlitch { get; } = [Red, Color.Black];
}
