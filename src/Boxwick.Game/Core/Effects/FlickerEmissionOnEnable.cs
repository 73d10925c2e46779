namespace Boxwick.Game.Core.Effects;

/// <summary>A glow that struggles to come on: usually a short stutter, now and then a long blink. Either way it ends lit.</summary>
public sealed class FlickerEmissionOnEnable : Component
{
    private const float StutterChance = 0.8f;
    private const int Blinks = 20;

    public required Color emissionColor;

    protected override void OnEnabled() => Run(Dice.Between(0, 1) < StutterChance
        ? Flash(Dice.Whole(4, 6), dark: (0.03f, 0.205f), lit: (0.01f, 0.03f))
        : Flash(Blinks, dark: (0.3f, 0.3f), lit: (0.5f, 0.5f)));

    private IEnumerable<Wait> Flash(int times, (float Min, float Max) dark, (float Min, float Max) lit)
    {
        var renderer = Entity.Require<Visual>();
        for (; times > 0; times--)
        {
            renderer.Material.Emission = Color.Black;
            yield return Wait.Between(dark.Min, dark.Max);
            renderer.Material.Emission = emissionColor;
            yield return Wait.Between(lit.Min, lit.Max);
        }
    }
}
