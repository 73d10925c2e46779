namespace Boxwick.Game.Frontend.Texts;

/// <summary>Turns the escaped line breaks in its entity's label into real ones.</summary>
public sealed class ForceTextUpdate : Component
{
    public void UpdateText() => RunAfter(0, () =>
    {
        var label = Entity.Require<Label>();
        label.Text = label.Text.Replace("\\n", "\n", StringComparison.Ordinal);
    });
}
