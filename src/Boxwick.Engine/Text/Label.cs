namespace Boxwick.Engine.Text;

/// <summary>
/// Text on a canvas or in the world, with <see cref="Markup"/>. It is laid out whenever something about the layout is asked,
/// so every measure is up to date. Sizes are in the entity's local units.
/// </summary>
public sealed partial class Label : Graphic
{
    private const float SmallestFit = 0.4f;

    private Markup markup = new();
    private TextLayout layout = new();
    private (string Text, TextFormat Format, float Smallest)? laidOut;
    private string? translatedInto;

    /// <summary>Raised after the wording has changed because of <see cref="Term"/> or the language.</summary>
    public event Action? Translated;

    /// <summary>With its markup. On a label with a term it holds until the next translation.</summary>
    public string Text { get; set; } = "";

    /// <summary>Shows this term now and whenever the language changes.</summary>
    public Term Term
    {
        get;
        set
        {
            field = value;
            translatedInto = Languages.Current;
            Text = value.Text;
            Translated?.Invoke();
        }
    }

    public Font Font { get; set; } = Font.Serif;

    /// <summary>The height of an em; capitals are about two thirds of it.</summary>
    public float FontSize { get; set; } = 24;

    public TextStyle Style { get; set; }

    public TextAlign Align { get; set; } = TextAlign.Centre;

    public bool Wrap { get; set; } = true;

    /// <summary>From one baseline to the next, in em.</summary>
    public float LineSpacing { get; set; } = 1.25f;

    /// <summary>Extra space after every character, in em.</summary>
    public float LetterSpacing { get; set; }

    /// <summary>Whether to use the largest size that fits the box. The result is <see cref="FittedSize"/>.</summary>
    public bool AutoSize { get; set; }

    /// <summary>The cap for <see cref="AutoSize"/>; <see cref="FontSize"/> when there is none.</summary>
    public float? MaxFontSize { get; set; }

    /// <summary>How many characters are drawn. The others keep their places, so typing never reflows a line.</summary>
    public int VisibleCharacters { get; set; } = int.MaxValue;

    /// <summary>An outline, shadow or glow.</summary>
    public TextEffect? Effect { get; set; }

    /// <summary>Displayed characters, spaces and line breaks included and tags left out.</summary>
    public int CharacterCount => Layout.Characters.Length;

    /// <summary>The text without its tags.</summary>
    public string PlainText => string.Concat(Layout.Characters.ToArray().Select(character => character.Source.Value));

    public int LineCount => Layout.LineCount;

    public float FittedSize => Layout.Size;

    /// <summary>The width that would need no wrapping.</summary>
    public float PreferredWidth => Layout.PreferredWidth;

    /// <summary>Around all the lines, whether visible yet or not.</summary>
    public Rectangle TextBounds => Layout.Bounds.Moved(Area.Centre);

    /// <summary>Whether the text leaves its box, or a word had to be split to keep it in.</summary>
    public bool Overflows => Layout.Overflows;

    public override Bounds LocalBounds => TextBounds.Grown(new Vector2(FittedSize / 2)).ToBounds();

    private TextLayout Layout
    {
        get
        {
            var largest = AutoSize ? MaxFontSize ?? FontSize : FontSize;
            var format = new TextFormat(Font, largest, Style, Align, Vector2.Max(Size, Vector2.Zero), Wrap, LineSpacing, LetterSpacing);
            var smallest = AutoSize ? largest * SmallestFit : largest;
            if (laidOut == (Text, format, smallest))
                return layout;
            if (laidOut?.Text != Text)
                markup.Read(Text);
            layout.Fit(markup.Characters, format, smallest);
            laidOut = (Text, format, smallest);
            return layout;
        }
    }

    /// <summary>The cell of a displayed character.</summary>
    public Rectangle CharacterRect(int index)
    {
        var character = Layout.Characters[index];
        var bottom = character.Size * (character.Face.CapHeight - LineSpacing) / 2;
        return Rectangle.From(Area.Centre + character.Pen + new Vector2(0, bottom), new(character.Advance, character.Size * LineSpacing));
    }

    /// <summary>Where a displayed character stands in <see cref="Text"/>.</summary>
    public int SourceIndex(int index) => Layout.Characters[index].Source.SourceIndex;

    /// <summary>The link at a world point, which on a canvas is a screen point.</summary>
    public TextLink? LinkAt(Vector2 point)
    {
        var local = Entity.ToLocal(point.WithZ(Entity.Position.Z)).XY();
        for (var i = 0; i < CharacterCount; i++)
        {
            if (CharacterRect(i).Contains(local))
                return markup.LinkAround(i);
        }
        return null;
    }

    internal void FollowLanguage()
    {
        if (!Term.IsEmpty && translatedInto != Languages.Current)
            Term = Term;
    }

    protected override void OnCreate() => FollowLanguage();

    protected internal override void OnCopied()
    {
        base.OnCopied();
        (markup, layout, laidOut) = (new(), new(), null);
    }
}
