namespace Boxwick.Game.Core.Cameras;

/// <summary>Fits a 2D scene to the screen: scales the frame it sits on, and sizes the camera so that every screen shows the same width.</summary>
public sealed class VignetteBehaviour : Component
{
    public const float startWidth = 800;
    public const float startHeight = 480;

    /// <summary>The camera's size on a screen of the reference shape.</summary>
    private const float ReferenceSize = 2.33f;

    private const float BarScale = 1.2f;
    private const float WideAspect = 16f / 9;

    /// <summary>Passes the frame's scale on to the inventory bar above it.</summary>
    public bool setScalingFactor = true;

    public void RescaleVignette()
    {
        if (Camera.Main is not { } camera)
            return;
        var ratio = Screen.Size / new Vector2(startWidth, startHeight);
        camera.OrthographicSize = ratio.Y * ReferenceSize / ratio.X;

        // The canvas has done some or all of the scaling already.
        var scale = MathF.Min(ratio.X, ratio.Y) / (Entity.InParents<UiCanvas>()?.ScaleFactor ?? 1);
        Entity.LocalScale = new Vector3(scale, scale, 1);
        if (setScalingFactor)
            Entity.InParents<InventoryVisualiser>()?.vignetteScaleFactor = scale * BarScale;
    }

    /// <summary>Switches to a 16:9 window of the present height.</summary>
    public void SetWindow() => World.Current.Device.ShowWindowed(Maths.Round(Screen.Height * WideAspect), Screen.Height);

    protected override void OnStart() => RescaleVignette();

    protected override void OnFocusChanged(bool focused) => RescaleVignette();

    protected override void OnResized() => RescaleVignette();
}
