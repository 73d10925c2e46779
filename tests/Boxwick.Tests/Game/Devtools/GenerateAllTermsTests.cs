/*
 * Checks the sheet that lays translation terms out in columns, against a small library of two
 * languages held in memory. Each test builds a fresh sheet with Sheet, drives its routines one
 * world step at a time through FramesOf, and reads the result back with Rows. The frame counts are
 * asserted beside the content, so a change in how often a routine yields breaks these tests as
 * well.
 */
namespace Boxwick.Tests.Game.Devtools;

public class GenerateAllTermsTests
{
    private const string Hebrew = "Hebrew";

    // A font term between the two texts, and a right-to-left language in the hand.
    private static readonly TextLibrary Library = new([
        (Languages.English, new TextTable("text/en.txt", "apple = Apple\nsign [font] = Mono\nbread = Bread 2")),
        (Hebrew, new TextTable("text/he.txt", "#! direction = right-to-left\n#! font = Hand\napple = תפוח\nsign [font] = Hand\nbread = לחם 2")),
    ]);

    private static GenerateAllTerms Sheet() => TestWorld.With(() =>
    {
        var canvas = new Entity("canvas");
        var row = canvas.NewChild("row");
        row.Add(new Label());
        // The template row is switched off, so Rows, which keeps active children only, leaves it
        // out of the result.
        row.Active = false;
        var samples = new Entity("samples");
        foreach (var language in Library.Languages)
            samples.NewChild(language).Add(new Label { Font = Library.FontOf(language) });
        return new Entity("sheet").Add(new GenerateAllTerms { textObject = row, canvas = canvas, englishTermContainer = samples, library = Library });
    });

    /// <summary>
    /// Steps the world until the routine is done and returns the steps taken. A routine that
    /// doesn't end gives 100, which fails the caller's count instead of hanging the run.
    /// </summary>
    private static int FramesOf(GenerateAllTerms sheet, IEnumerable<Wait> work)
    {
        var routine = sheet.Run(work);
        var frames = 0;
        for (; !routine.IsDone && frames < 100; frames++)
            TestWorld.Step();
        return frames;
    }

    private static IEnumerable<(string Name, float Y, string Text)> Rows(Entity column) =>
        column.Children.Where(row => row.Active).Select(row => (row.Name, row.LocalPosition.Y, row.Require<Label>().Text));

    /// <summary>
    /// The number in a row's name counts terms, while its height counts rows: "bread" is term 2,
    /// but stands second, at 2 * -35 = -70, because the font term between takes a frame and no
    /// place.
    /// </summary>
    [Fact]
    public void OnlyTextTermsMakeRowsButEveryTermTakesAFrame()
    {
        var sheet = Sheet();
        Assert.Equal(3, FramesOf(sheet, sheet.Test()));
        Assert.Equal([("0 apple", -35f, "apple"), ("2 bread", -70f, "bread")], Rows(sheet.canvas));
    }

    [Fact]
    public void EachLanguageHasItsColumnWithRightToLeftLinesTurnedForDisplayAndItsOwnFont()
    {
        var sheet = Sheet();
        // Three columns (keys, English, Hebrew) times three terms, the font term included.
        Assert.Equal(3 * 3, FramesOf(sheet, sheet.GenerateTerms()));
        Assert.Equal([("apple", -35f, "apple"), ("bread", -70f, "bread")], Rows(sheet.canvas.FindChild(GenerateAllTerms.KeyColumn)!));
        Assert.Equal([("apple", -35f, "Apple"), ("bread", -70f, "Bread 2")], Rows(sheet.canvas.FindChild(Languages.English)!));
        var hebrew = sheet.canvas.FindChild(Hebrew)!;
        Assert.Equal(2 * GenerateAllTerms.ColumnPitch, hebrew.LocalPosition.X);
        // The letters come out reversed and the number moves to the left end, ready for drawing
        // from left to right.
        Assert.Equal([("apple", -35f, "חופת"), ("bread", -70f, "2 םחל")], Rows(hebrew));

        // A frame for each sample, then one for each label of the columns after the first language's.
        Assert.Equal(2 + 2, FramesOf(sheet, sheet.GetFontsFromEnglish()));
        Assert.Equal([Font.Serif, Font.Hand], sheet.fonts);
        Assert.All(hebrew.AllInChildren<Label>(), label => Assert.Equal(Font.Hand, label.Font));
        Assert.All(sheet.canvas.FindChild(Languages.English)!.AllInChildren<Label>(), label => Assert.Equal(Font.Serif, label.Font));
    }
}
