namespace Boxwick.Engine.Text;

/// <summary>A swollen, blurred or shifted copy of the letters, drawn behind them. Measures are in em, up to about 0.15.</summary>
public readonly record struct TextEffect(Color Color, float Swell = 0, float Blur = 0, Vector2 Offset = default)
{
    public static TextEffect Outline(Color color, float width = 0.05f) => new(color, width);

    public static TextEffect Shadow(Color color) => new(color, 0.015f, 0.05f, new Vector2(0.02f, -0.05f));

    public static TextEffect Glow(Color color) => new(color, 0.02f, 0.12f);
}
