/*
 * Checks line breaking, shrinking, missing characters and the switch between languages. Widths are
 * measured from laid out text and not written as numbers, so the tests do not hang on the metrics
 * of a font.
 */
using Brightport.Content.Screens;
using Brightport.Engine.Interface;
using Brightport.Game.Ui;

namespace Brightport.Tests.Engine.Interface;

public class TextTests : InterfaceTest
{
    /// <summary>
    /// The language is static and outlives the test; it is reset here so that a failed test does
    /// not leave later ones in Chinese.
    /// </summary>
    public override void Dispose()
    {
        Language.IsChinese = false;
        base.Dispose();
        GC.SuppressFinalize(this);
    }

    [Theory]
    [InlineData("harbour harbour", "harbour", 2, true)]
    [InlineData("one\n\ntwo", "one two three", 3, true)]
    [InlineData("harbourmaster", "harbourm", 2, false)]
    [InlineData("一二三四五六", "一二三", 2, true)]
    [InlineData("一二三，四五", "一二三", 3, true)]
    public void LinesBreakBetweenWordsAndIdeographsButNotBeforePunctuation(
        string text,
        string asWideAs,
        int lines,
        bool fits
    )
    {
        var layout = new TextLayout();
        layout.Arrange(asWideAs, new(20));
        // The first Arrange only measures the width allowed here. A word too long for it is split
        // but does not count as fitting. A comma may not start a line, so 一二三，四五 breaks as 一二, 三，四
        // and 五.
        layout.Arrange(text, new(20) { Wraps = true }, new(0, 0, layout.Size.X, 500));

        Assert.Equal((lines, fits), (layout.LineCount, layout.Fits));
    }

    [Fact]
    public void TextShrinksToFitButOnlySoFar()
    {
        var label = Root.AddText("Text", "Brightport harbour");
        var width = label.TextSize.X;

        Assert.False(label.Wide(width * 0.7f).Overflows);
        Assert.InRange(label.TextSize.X, width * 0.6f, width * 0.7f);
        Assert.True(label.Wide(width * 0.4f).Overflows);
    }

    [Fact]
    public void OnlyCharactersThatNoFontHasAreMissing() =>
        Assert.Equal("\U0010FFFD", Font.Default.MissingFrom("暂停 Pause\nСome \U0010FFFD"));

    [Fact]
    public void AuthoredTextsFollowTheLanguageAndTextsFromCodeStay()
    {
        Phrase boat = ("boat", "小船");
        var authored = Root.AddText("Authored", new Phrase("{0} x {1}", "{1}{0}艘").With(2, boat)).Hidden();
        var written = Root.AddText("Written", boat);
        written.Text = "42";

        Language.IsChinese = true;
        // The hidden label catches up when it is shown. Assigning Text cuts the other label loose
        // from its phrase.
        authored.Object.SetActive(true);
        Assert.Equal(("小船2艘", "42"), (authored.Text, written.Text));
        Language.IsChinese = false;
        Assert.Equal("2 x boat", authored.Text);
    }
}
