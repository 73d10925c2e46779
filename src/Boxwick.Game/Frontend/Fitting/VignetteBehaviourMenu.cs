namespace Boxwick.Game.Frontend.Fitting;

/// <summary>Scales the menu's vignette to the screen, and sizes the camera so that every screen shows the same width.</summary>
public sealed class VignetteBehaviourMenu : Component
{
    /// <summary>The camera's size on a screen of the starting shape.</summary>
    private const float ReferenceSize = 2.33f;

    public float startWidth = 800;
    public float startHeight = 480;

    protected override void OnStart() => OnResized();

    protected override void OnResized()
    {
        var (widthRatio, heightRatio) = (Screen.Width / startWidth, Screen.Height / startHeight);

        // On a canvas, that has done some or all of the scaling already.
        var scale = MathF.Min(widthRatio, heightRatio) / (Entity.InParents<UiCanvas>()?.ScaleFactor ?? 1);
        Entity.LocalScale = new Vector3(scale, scale, 1);
        Camera.Main?.OrthographicSize = heightRatio * ReferenceSize / widthRatio;
    }
}
