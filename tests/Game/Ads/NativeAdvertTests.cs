/*
 * Checks how an advert panel takes the description that the publisher sends as text. Show builds a
 * fresh panel, gives it time to ask, and answers with a description; the tests then look at the
 * panel's picture, text and visibility.
 */
using Brightport.Content.Screens;
using Brightport.Game.Ads;

namespace Brightport.Tests.Game.Ads;

public sealed class NativeAdvertTests : EngineTest
{
    /// <summary>
    /// Ends in an empty picture address, so a test can append one. Empty addresses still make a
    /// whole description; a missing img part or a second logo does not.
    /// </summary>
    private const string Advert = "clickBnText,Install;logo,;img,";

    public NativeAdvertTests()
    {
        Publisher.Connect(new ScriptedPublisher());
        SceneObject.Create(nameof(ADManager)).Add<ADManager>();
    }

    [Theory]
    [InlineData(Advert, true)]
    [InlineData("clickBnText,Install;logo,", false)]
    [InlineData(Advert + ";logo,again", false)]
    [InlineData("", false)]
    public void OnlyAWholeDescriptionShowsAnything(string description, bool shows)
    {
        var panel = Show(description);
        Assert.Equal((shows, shows), (panel.Bg.Object.IsActive, panel.Adtext.Text == "Install"));
    }

    [Theory]
    [InlineData("/home/someone/private.png")]
    [InlineData("file:///home/someone/private.jpg")]
    public void APictureIsNeverFetchedFromAFile(string address)
    {
        Assert.Null(Show(Advert + address).Bg.Sprite);
        Assert.Contains(Warnings, warning => warning.Contains("not a web address"));
    }

    /// <summary>
    /// The second panel hides the first one. That first one is then destroyed, and showing a third
    /// must hide the second without stumbling over the destroyed panel.
    /// </summary>
    [Fact]
    public void OneAdvertShowsAtATimeAndADestroyedPanelIsForgotten()
    {
        var gone = Show(Advert);
        var first = Show(Advert);
        Assert.False(gone.Bg.Object.IsActive);
        gone.Object.DestroyNow();
        var second = Show(Advert);
        Assert.Equal((false, true), (first.Bg.Object.IsActive, second.Bg.Object.IsActive));
    }

    private static Native_Selfad Show(string description)
    {
        const float GapBetweenRequests = 60;
        // Lets the gap since an earlier request run out, without which a second panel in the same
        // test could go unanswered.
        RunFrames(length: GapBetweenRequests);
        var canvas = SceneObject.Create("Panel").AsCanvas();
        var panel = canvas.Object.Add(
            new Native_Selfad
            {
                Bg = canvas.AddImage("Picture", null),
                Logo = canvas.AddImage("Logo", null),
                Adtext = canvas.AddText("Text", ""),
                ClickBtn = canvas.AddGroup("Button").Object,
            }
        );
        // The new panel needs these frames to start and make its request before the description
        // arrives.
        RunFrames(2);
        Publisher.Send(nameof(ADManager.onRetrurnBtnStr), description);
        return panel;
    }
}
