namespace Boxwick.Tests.Engine.Text;

public class DisplayOrderTests
{
    // Each case is read from right to left; what a left-to-right drawing shows is written as it appears on screen.
    [Theory]
    [InlineData("שלום עולם", "םלוע םולש")]
    [InlineData("בית 42 כאן", "ןאכ 42 תיב")]
    [InlineData("מחיר 3.5 או 1,000", "1,000 וא 3.5 ריחמ")]
    [InlineData("אני אוהב big world מאוד", "דואמ big world בהוא ינא")]
    [InlineData("קוד A1 כאן", "ןאכ A1 דוק")]
    [InlineData("שם: Ana 7", "7 Ana :םש")]
    [InlineData("(אב) [ג]", "[ג] (בא)")]
    [InlineData("שָׁלוֹם", "םוֹלשָׁ")]
    [InlineData("אב\nגד", "בא\nדג")]
    [InlineData("plain words", "plain words")]
    [InlineData("", "")]
    public void RightToLeftRunsTurnWhileNumbersAndLeftToRightWordsKeepTheirOrder(string text, string shown) =>
        Assert.Equal(shown, DisplayOrder.RightToLeft(text));
}
