namespace Boxwick.Game.Services.Scenes;

/// <summary>The cross-fade that the full-screen fades and prompts share.</summary>
internal static class CrossFades
{
    public static void CrossFadeFromClear(this Graphic graphic, float alpha, float seconds)
    {
        graphic.RenderAlpha = 0;
        graphic.CrossFadeAlpha(alpha, seconds);
    }
}
