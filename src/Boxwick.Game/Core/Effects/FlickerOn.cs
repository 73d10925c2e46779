namespace Boxwick.Game.Core.Effects;

/// <summary>Flashes the screen image on its entity once, just after it starts.</summary>
public sealed class FlickerOn : Component
{
    private const float Seconds = 0.15f;

    protected override void OnStart() => Run(Flash(Entity.Require<UiImage>()));

    private static IEnumerable<Wait> Flash(UiImage image)
    {
        yield return Wait.Seconds(Seconds);
        image.Enabled = true;
        yield return Wait.Seconds(Seconds);
        image.Enabled = false;
    }
}
