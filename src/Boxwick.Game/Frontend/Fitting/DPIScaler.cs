/*
 * Derives a factor from the screen's diagonal in inches, then multiplies the canvases' reference
 * sizes by it and divides the rects' scales by it. OnStart records the starting values, and
 * OnResized calculates from those, so repeated resizes do not add up. A subclass changes the
 * strength through Growth.
 */
namespace Boxwick.Game.Frontend.Fitting;

/// <summary>Keeps an interface from growing with a physically large screen, and follows every change of size.</summary>
public class DPIScaler : Component
{
    private const float LeastDpi = 80;
    private const float MostDpi = 250;

    public const float diagonalInches = PhysicalScreen.TabletInches;

    public List<UiCanvas> dpiCanvasScalers = [];
    public List<UiRect> dpiRectScalers = [];

    private List<Vector2> startResoltion = [];
    private List<Vector3> startResoltionRect = [];

    /// <summary>How many inches of diagonal add 1 to the factor, and the most it may be.</summary>
    protected virtual (float Inches, float Most) Growth => MenuGrowth;

    internal static (float Inches, float Most) MenuGrowth => (30, 2.125f);

    private float Factor => World.Current.Device.IsHandheld && !PhysicalScreen.IsTablet ? 1 : FactorFor(Growth);

    internal static float FactorFor((float Inches, float Most) growth)
    {
        // With MenuGrowth, a diagonal 15 inches above diagonalInches gives 15 / 30 + 1 = 1.5, and
        // the limit of 2.125 is reached at 33.75 inches above. Smaller screens stay at 1.
        var diagonal = PhysicalScreen.Diagonal(Maths.Clamp(World.Current.Device.Dpi, LeastDpi, MostDpi));
        return Maths.Clamp((diagonal - diagonalInches) / growth.Inches + 1, 1, growth.Most);
    }

    protected override void OnStart()
    {
        startResoltion = dpiCanvasScalers.ConvertAll(canvas => canvas.ReferenceSize);
        startResoltionRect = dpiRectScalers.ConvertAll(rect => rect.Entity.LocalScale);
        OnResized();
    }

    protected override void OnResized()
    {
        // Pairs by position, so the lists must keep their order after OnStart.
        foreach (var (canvas, reference) in dpiCanvasScalers.Zip(startResoltion))
            canvas.ReferenceSize = reference * Factor;
        foreach (var (rect, scale) in dpiRectScalers.Zip(startResoltionRect))
            rect.Entity.LocalScale = scale / Factor;
    }
}
