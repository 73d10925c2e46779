namespace Boxwick.Game.Services.Hints;

/// <summary>A marker in the world that keeps its size on the screen, however near the camera comes.</summary>
public sealed class TutorialObjectWorld2D : SpriteMarker
{
    private const int HandOrnaments = 2;

    public override void Activate()
    {
        if (IsZoomedIn)
            ReportFocus(IsFaced);
        Appear(fadeIn: true);
    }

    protected override void OnFrame()
    {
        if (Camera.Main is { } camera)
            myRenderer.Entity.LocalScale = originalScale * Vector3.Distance(camera.Entity.Position, Entity.Position);
        base.OnFrame();
    }

    protected override void FadeHand()
    {
        foreach (var ornament in Hand.Entity.Children.Take(1).SelectMany(child => child.Children).Take(HandOrnaments))
            ornament.Get<UiImage>()?.Alpha = 0;
        base.FadeHand();
    }
}
