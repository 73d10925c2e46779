/*
 * Checks how a label reads markup, breaks and aligns lines, fits its size and finds links. Typed
 * makes a label in a fixed-width font, so expected sizes follow from counting characters. Changing
 * a property afterwards must show in the next value read, with no step in between.
 */
namespace Boxwick.Tests.Engine.Text;

public class LabelTests
{
    // At this size a character of the machine font is 6 wide, and a line 12.5 high.
    private static Label Typed(string text, float width = 0, float height = 0) =>
        TestWorld.With(() => new Entity("label").Add(
            new Label { Text = text, Font = Font.Mono, FontSize = 10, Size = new(width, height) }));

    /// <summary>
    /// A tag with an unknown name or value stays in the text as typed, as does a lone bracket.
    /// </summary>
    [Theory]
    [InlineData("<b>a<u>b</u></b><color=white>c</color><color=#ff0000>d<size=110%>e</size>", "abcde")]
    [InlineData("<!!!> 1 < 2 <b>x</b> <color=nothing>", "<!!!> 1 < 2 x <color=nothing>")]
    [InlineData("a <link=\"https://a.example/?q=1\">b</link> <", "a b <")]
    public void OnlyKnownTagsAreMarkup(string text, string shown)
    {
        var label = Typed(text);
        Assert.Equal((shown, shown.Length), (label.PlainText, label.CharacterCount));
    }

    /// <summary>
    /// In a width of 43, "aaa bbb" takes 7 * 6 = 42 and "ccc" wraps; the space at the break is not
    /// counted. A width or height of 0 sets no limit. Splitting a word counts as overflow even when
    /// the lines fit the height.
    /// </summary>
    [Theory]
    [InlineData("aaa bbb ccc", 0, 0, 1, 66, false)]
    [InlineData("aaa bbb ccc", 43, 0, 2, 42, false)]
    [InlineData("aaa bbb ccc", 43, 20, 2, 42, true)]
    [InlineData("aa\n\nb", 100, 100, 3, 12, false)]
    [InlineData("aaaaaaaa", 31, 100, 2, 30, true)]
    [InlineData("", 10, 10, 0, 0, false)]
    public void WrapsAtSpacesAndKnowsWhenItOverflows(string text, float width, float height, int lines, float laidWidth, bool overflows)
    {
        var label = Typed(text, width, height);
        Assert.Equal((lines, overflows), (label.LineCount, label.Overflows));
        Assert.Equal(laidWidth, label.TextBounds.Width, 0.1f);
        Assert.Equal(lines * 12.5f, label.TextBounds.Height, 0.01f);
    }

    /// <summary>
    /// The box is centred on the entity, from -50 to 50 and -25 to 25. At the bottom right, "ab"
    /// starts at 50 - 12 = 38. The hidden second character keeps its place.
    /// </summary>
    [Theory]
    [InlineData(TextAlign.TopLeft, -50, 12.5f)]
    [InlineData(TextAlign.Centre, -6, -6.25f)]
    [InlineData(TextAlign.BottomRight, 38, -25)]
    public void AlignsInItsBoxAndTypingMovesNothing(TextAlign align, float left, float bottom)
    {
        var label = Typed("ab", 100, 50);
        (label.Align, label.VisibleCharacters) = (align, 1);
        Assert.True(Vector2.Distance(new(left, bottom), label.TextBounds.Min) < 0.1f);
        Assert.True(Vector2.Distance(new(left + 6, bottom), label.CharacterRect(1).Min) < 0.1f);
    }

    [Fact]
    public void BestFitTakesTheLargestSizeUpToItsCapWithoutSplittingWords()
    {
        var label = Typed("aaaaaaaaaa", 120, 100);
        (label.AutoSize, label.MaxFontSize) = (true, 32);
        // Ten characters in 120 leave 12 each, which is size 20. Size 32 would fit the height on
        // two lines, but only by splitting the word.
        Assert.Equal(20, label.FittedSize, 0.15f);
        Assert.False(label.Overflows);
        label.Text = "a";
        Assert.Equal(32, label.FittedSize);
    }

    [Fact]
    public void FindsTheLinkUnderAPoint()
    {
        var label = Typed("<b>see</b> <link=here>this</link>");
        label.Entity.Position = new Vector3(100, 50, 0);
        // The eight characters span 76 to 124, so the link covers 100 to 124 and x 90 falls in
        // "see".
        Assert.Equal(new TextLink("here", 4, 4), label.LinkAt(new(110, 50)));
        Assert.Null(label.LinkAt(new(90, 50)));
        Assert.Null(label.LinkAt(new(110, 70)));
        // SourceIndex leads from the shown text back past the tags: character 4 stands at position
        // 22 of the source.
        Assert.StartsWith("this", label.Text[label.SourceIndex(4)..]);
    }

    [Fact]
    public void ACopyIsLaidOutOnItsOwn()
    {
        var label = Typed("one");
        // Reading the count lays out the first label before it is copied, so a layout shared by
        // both would show below.
        Assert.Equal(3, label.CharacterCount);
        var copy = label.Entity.Copy().Require<Label>();
        copy.Text = "three";
        Assert.Equal((5, 3), (copy.CharacterCount, label.CharacterCount));
    }
}
