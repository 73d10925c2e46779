namespace Boxwick.Engine.Host;

/// <summary>The part of a window that shows the game; the rest is black bars.</summary>
public readonly record struct Viewport(int X, int Y, int Width, int Height)
{
    private const float Narrowest = 4f / 3;
    private const float Widest = 16f / 9;

    /// <summary>The largest centred rectangle between 4:3 and 16:9.</summary>
    public static Viewport Within(int windowWidth, int windowHeight)
    {
        var width = Math.Min(windowWidth, Maths.Round(windowHeight * Widest));
        var height = Math.Min(windowHeight, Maths.Round(windowWidth / Narrowest));
        return new Viewport((windowWidth - width) / 2, (windowHeight - height) / 2, width, height);
    }

    /// <summary>Turns a window position, measured from the top left, into a screen point.</summary>
    public Vector2 ToScreen(float windowX, float windowY) => new(windowX - X, Y + Height - windowY);
}
