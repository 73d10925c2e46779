namespace Boxwick.Scenes.Chapter1;

/// <summary>The pictures of the shared vocabulary, so that both players see the same ones.</summary>
internal static class Symbols
{
    /// <summary>Of a <see cref="BandSymbol"/>, a <see cref="Pane"/> or a <see cref="PrinterSign"/>.</summary>
    public static Sprite Of(Enum symbol) => Sheet.Load("symbols")[symbol.ToString().ToLowerInvariant()];
}
