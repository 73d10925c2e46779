using Boxwick.Game.Devtools.Tools;
using Boxwick.Scenes.Workbench.Devtools;
using Boxwick.Tools.Playing;

namespace Boxwick.Tools.Photos;

/// <summary>The term sheet of the layout bench, at its key column and slid to each language, with the fonts set.</summary>
internal sealed class LayoutTour : Tour
{
    public override string Scene => LayoutBench.Name;

    public override IEnumerable<string> Stops(Player player)
    {
        player.Pass(1);
        yield return "tools";
        var terms = Find.First<GenerateAllTerms>(includeInactive: true)!;
        player.Tap("sheet");
        // Every term takes a frame, in the key column and in each language's.
        var frames = terms.library.Keys.Count * (terms.library.Languages.Count + 1);
        var rows = terms.library.Keys.Count(key => terms.library.KindOf(key) == TermKind.Text);
        player.WaitFor("the sheet", () => terms.canvas.FindChild(terms.library.Languages[^1])?.Children.Count == rows, patience: (frames / 60f) + 1);
        player.Tap("roll");
        yield return "sheet";
        player.Tap("fonts");
        player.WaitFor("the fonts", () => terms.fonts.Count == terms.library.Languages.Count, patience: (rows * terms.library.Languages.Count / 60f) + 1);
        var keysAt = terms.canvas.LocalPosition.X;
        foreach (var (index, language) in terms.library.Languages.Index())
        {
            terms.canvas.LocalPosition = terms.canvas.LocalPosition with { X = keysAt - (GenerateAllTerms.ColumnPitch * (index + 1)) };
            player.Pass(0.2f);
            yield return "sheet-" + language.ToLowerInvariant();
        }
    }
}
