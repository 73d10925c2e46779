using System.Text.RegularExpressions;
using Boxwick.Scenes;

namespace Boxwick.Tests.Engine.Text;

public partial class TextFilesTests
{
    private static IEnumerable<string> EnglishKeys => Languages.TextsOf(Languages.English).Keys;

    [Fact]
    public void EveryLanguageHasEveryKeyInLettersWeCanDraw()
    {
        foreach (var texts in Languages.All.Select(Languages.TextsOf))
        {
            Assert.Empty(EnglishKeys.Except(texts.Keys));
            Assert.Empty(texts.Keys.Except(EnglishKeys));
            Assert.DoesNotContain(texts, text => text.Value.Any(character => character != '\n' && !Font.Serif.Has(character)));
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
        Assert.Empty(EnglishKeys.Except(literals).Except(Term.KeysInUse));
    }

    [Theory]
    [InlineData("a = 1\nno equals sign")]
    [InlineData("a = 1\na = 2")]
    public void ABrokenFileNamesItselfAndTheLine(string source) =>
        Assert.Matches("text/x.txt .* line 2", Assert.Throws<ContentException>(() => new TextTable("text/x.txt", source)).Message);

    [Fact]
    public void AnUnknownKeyIsRefused() => Assert.Throws<ContentException>(() => Term.Of("no.such.key"));

    [GeneratedRegex("\"([\\w.-]+)\"")]
    private static partial Regex QuotedWord();
}
