namespace Boxwick.Game.Services.Hints;

/// <summary>A marker in the world that keeps its size on the screen, however near the camera comes.</summary>
public sealed class TutorialObjectWorld2D : SpriteMarker
{
    private const int HandOrnaments = 2;

    /// <summary>The scale below which it never shrinks, however near the camera comes: a ring stays wide enough to go round its thing.</summary>
    public float leastScale;

    public override void Activate()
    {
        if (IsZoomedIn)
            ReportFocus(IsFaced);
        Appear(fadeIn: true);
    }

    protected override void OnFrame()
    {
        if (Camera.Main is { } camera)
            myRenderer.Entity.LocalScale = Vector3.Max(originalScale * Vector3.Distance(camera.Entity.Position, Entity.Position), new Vector3(leastScale));
        base.OnFrame();
    }

    protected override void FadeHand()
    {
        foreach (var ornament in Hand.Entity.Children.Take(1).SelectMany(child => child.Children).Take(HandOrnaments))
            ornament.Get<UiImage>()?.Alpha = 0;
        base.FadeHand();
    }
}
