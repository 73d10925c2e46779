namespace Boxwick.Game.Prototypes.Mechanisms;

/// <summary>Turns its image black as it starts, and fades it out a second later.</summary>
public sealed class AutoFade : Component
{
    protected override void OnStart() => Run(Fade());

    private IEnumerable<Wait> Fade()
    {
        var image = Entity.Require<UiImage>();
        image.Color = Color.Black;
        image.RenderAlpha = 1;
        yield return Wait.Seconds(1);
        image.CrossFadeAlpha(0, 0.5f);
    }
}
