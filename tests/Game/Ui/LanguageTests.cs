/*
 * Adds texts and objects to the HUD canvas and checks what they show in either language. The
 * language is chosen first; ChangeText then goes over the scene, while GetLanguageText looks up a
 * single text and needs no objects.
 */
using Brightport.Content.Screens;
using Brightport.Engine.Interface;
using Brightport.Game.Ui;

namespace Brightport.Tests.Game.Ui;

/// <summary>Texts that scenes write in English alone, turned Chinese by the table in the Chinese region only.</summary>
public sealed class LanguageTests : HudTest
{
    [Theory]
    [InlineData(false, "PAUSE", "City", "Nothing like it", "Desktop edition")]
    [InlineData(true, "暂停", "城市", "Nothing like it", "电脑版")]
    public void TheTableAndTheSwitchesTurnWhatScenesWriteInEnglish(
        bool isChinese,
        string pause,
        string city,
        string unknown,
        string edition
    )
    {
        Language.IsChinese = isChinese;
        var canvas = Scene.Canvas();
        // The three texts cover a plain label, a label below a TranslateObject, and one the table
        // does not know.
        var (title, name, other) = (
            canvas.AddText("Title", "PAUSE"),
            canvas.AddGroup("Card").With(new TranslateObject()).AddText("Name", "City"),
            canvas.AddText("Other", "Nothing like it")
        );
        // This label brings its own Chinese text, so it needs no row in the table.
        var fixedText = canvas.AddText("Edition", "Desktop edition").With(new ItemTransalte { Transstr = "电脑版" });
        var (domestic, english) = (
            canvas.AddGroup("Domestic").With(new guoneishow()),
            canvas.AddGroup("English").With(new Chinese_show { ChinaShow = Chinese_show.showType.english_show })
        );
        english.Require<Chinese_show>().Showorhide();
        RunFrames();
        // After the frames, TranslateObject has already turned the name, while the plain title
        // waits for ChangeText.
        Assert.Equal(("PAUSE", city), (title.Text, name.Text));

        LanguageManager.Instance.ChangeText();
        Assert.Equal((pause, city, unknown, edition), (title.Text, name.Text, other.Text, fixedText.Text));
        Assert.Equal((isChinese, !isChinese), (domestic.Object.IsActive, english.Object.IsActive));
    }

    [Theory]
    [InlineData("None", "无")]
    [InlineData("Pistol", "手枪")]
    [InlineData("LEVEL UP", "升级")]
    [InlineData("pause", "pause")]
    [InlineData("", "")]
    public void TheFirstRowOfAnEnglishTextGivesItsChinese(string english, string chinese)
    {
        // Lookup is exact: "PAUSE" has a row but "pause" does not, and a text without a match
        // comes back as it was, as does the empty one.
        Language.IsChinese = true;
        Assert.Equal(chinese, LanguageManager.GetLanguageText(english));
        // Pins the number of rows, so adding or removing one means changing this figure too.
        Assert.Equal(155, LanguageConfig.LanguageArray.GetLength(0));
    }
}
