/*
 * Guards the translation tables and the parser that reads them. The first tests run over the real
 * content and source, with English as the reference for which keys exist. The others feed short
 * texts straight to TextTable and check what it reads or how it reports a fault.
 */
using System.Text.RegularExpressions;
using Boxwick.Scenes;

namespace Boxwick.Tests.Engine.Text;

public partial class TextFilesTests
{
    private static IEnumerable<string> EnglishKeys => Languages.TextsOf(Languages.English).Keys;

    [Fact]
    public void EveryLanguageHasEveryKeyInLettersWeCanDraw()
    {
        foreach (var table in Languages.All.Select(language => Languages.Library[language]))
        {
            var texts = table.Texts;
            Assert.Equal(Languages.Library[Languages.English].Kinds, table.Kinds);
            // Comparing in both directions catches a missing key as well as one left behind after
            // English dropped it.
            Assert.Empty(EnglishKeys.Except(texts.Keys));
            Assert.Empty(texts.Keys.Except(EnglishKeys));
            // Characters are checked against the table's own font; a line break is exempt because
            // it needs no glyph.
            Assert.DoesNotContain(texts, text => text.Value.Any(character => character != '\n' && !table.Font.Has(character)));
        }
    }

    [Fact]
    public void EveryKeyIsUsed()
    {
        // A key that is put together at run time is found by building the scenes; any other stands in the source.
        foreach (var scene in SceneList.All)
            TestWorld.Of([scene, .. SceneList.All.Except([scene])]);
        var literals = Directory.EnumerateFiles(Path.Join(Content.Root, "..", "src"), "*.cs", SearchOption.AllDirectories)
            .SelectMany(file => QuotedWord().Matches(File.ReadAllText(file)).Select(match => match.Groups[1].Value));
        // Term.KeysInUse is read after the loop above has built the scenes, since keys put
        // together at run time appear there and not among the literals.
        Assert.Empty(EnglishKeys.Except(literals).Except(Term.KeysInUse));
    }

    /// <summary>
    /// In these cases the first line is valid or a comment and the second is at fault, so lines
    /// count from 1 and comments count too. The last case fails by its place: a font setting must
    /// come before the terms.
    /// </summary>
    [Theory]
    [InlineData("a = 1\nno equals sign")]
    [InlineData("a = 1\na = 2")]
    [InlineData("a = 1\na [text] = 2")]
    [InlineData("a = 1\nb [colour] = red")]
    [InlineData("a = 1\nb [font] = Gothic")]
    [InlineData("# a comment\n#! direction = upwards")]
    [InlineData("a = 1\n#! font = Hand")]
    public void ABrokenFileNamesItselfAndTheLine(string source) =>
        Assert.Matches("text/x.txt .* line 2", Assert.Throws<ContentException>(() => new TextTable("text/x.txt", source)).Message);

    [Fact]
    public void AFileSaysItsDirectionItsFontAndTheKindOfEachTermAndAnOlderFileReadsAsText()
    {
        var older = new TextTable("text/x.txt", "# Old\na = 1\nb = two words");
        Assert.Equal((TextDirection.LeftToRight, Font.Serif), (older.Direction, older.Font));
        Assert.All(older.Kinds.Values, kind => Assert.Equal(TermKind.Text, kind));

        // The doubled backslash puts a backslash and an n in the file, which the table turns into
        // a line break inside the value.
        var table = new TextTable("text/x.txt", "# New\n#! direction = right-to-left\n#! font = Hand\na [font] = Mono\nb [text] = x\\ny\nc = z");
        Assert.Equal((TextDirection.RightToLeft, Font.Hand), (table.Direction, table.Font));
        Assert.Equal([TermKind.Font, TermKind.Text, TermKind.Text], table.Kinds.Values);
        Assert.Equal(["Mono", "x\ny", "z"], table.Texts.Values);
    }

    [Fact]
    public void AnUnknownKeyIsRefused() => Assert.Throws<ContentException>(() => Term.Of("no.such.key"));

    /// <summary>
    /// Matches a quoted string made up entirely of word characters, dots and hyphens. A key with
    /// any other character would not be found and would be reported as unused.
    /// </summary>
    [GeneratedRegex("\"([\\w.-]+)\"")]
    private static partial Regex QuotedWord();
}
