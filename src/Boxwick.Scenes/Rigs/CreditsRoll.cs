namespace Boxwick.Scenes.Rigs;

/// <summary>The credits as one tall column, for whoever scrolls it.</summary>
internal static class CreditsRoll
{
    /// <summary>Each entry's texts, and the symbol over them.</summary>
    private static readonly (string Name, string Symbol)[] Entries =
    [
        ("title", "hourglass"), ("past", "moon"), ("future", "sun"), ("tobrel", "crown"), ("nelka", "leaf"), ("vorrow", "eye"),
        ("fenna", "star"), ("animals", "bee"), ("pictures", "spiral"), ("music", "bell"), ("instruments", "wind"), ("lettering", "scroll"),
        ("libraries", "floppy"), ("thanks", "heart"),
    ];

    /// <summary>Spreads the entries evenly between two heights in <paramref name="holder"/>.</summary>
    public static void Build(UiRect holder, float top, float bottom, float width = 560)
    {
        foreach (var (index, (name, symbol)) in Entries.Index())
        {
            var entry = holder.AddRect(name, At.Centre(0, Maths.Blend(top, bottom, index / (Entries.Length - 1f)), width, 0));
            entry.AddImage("Symbol", At.Centre(0, 62, 46, 46), Sheet.Load("symbols")[symbol]).Tinted(Palette.Brass.WithAlpha(0.8f));
            entry.AddLabel(
                "Heading", At.Centre(0, 12, width, 44), MenuLook.Heading(Term.Of($"credits.{name}.heading"), index == 0 ? 35 : 28));
            entry.AddLabel("Text", At.Centre(0, -58, width, 84), MenuLook.Body(Term.Of($"credits.{name}.text"), 20, TextAlign.Top));
        }
    }
}
