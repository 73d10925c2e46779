namespace Boxwick.Game.Frontend.Fitting;

/// <summary>Keeps an interface from growing with a physically large screen, and follows every change of size.</summary>
public class DPIScaler : Component
{
    private const float LeastDpi = 80;
    private const float MostDpi = 250;

    public readonly float diagonalInches = PhysicalScreen.TabletInches;
    public List<UiCanvas> dpiCanvasScalers = [];
    public List<UiRect> dpiRectScalers = [];

    private List<Vector2> startResoltion = [];
    private List<Vector3> startResoltionRect = [];

    /// <summary>How many inches of diagonal add 1 to the factor, and the most it may be.</summary>
    protected virtual (float Inches, float Most) Growth => (30, 2.125f);

    private float Factor
    {
        get
        {
            var device = World.Current.Device;
            if (device.IsHandheld && !PhysicalScreen.IsTablet)
                return 1;
            var diagonal = PhysicalScreen.Diagonal(Maths.Clamp(device.Dpi, LeastDpi, MostDpi));
            return Maths.Clamp((diagonal - diagonalInches) / Growth.Inches + 1, 1, Growth.Most);
        }
    }

    protected override void OnStart()
    {
        startResoltion = dpiCanvasScalers.ConvertAll(canvas => canvas.ReferenceSize);
        startResoltionRect = dpiRectScalers.ConvertAll(rect => rect.Entity.LocalScale);
        OnResized();
    }

    protected override void OnResized()
    {
        foreach (var (canvas, reference) in dpiCanvasScalers.Zip(startResoltion))
            canvas.ReferenceSize = reference * Factor;
        foreach (var (rect, scale) in dpiRectScalers.Zip(startResoltionRect))
            rect.Entity.LocalScale = scale / Factor;
    }
}
