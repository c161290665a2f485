using Brightport.Content;
using Brightport.Engine.Assets;
using Brightport.Game.Cameras;

namespace Brightport.Tests.Content.Cameras;

public sealed class CameraDocumentTests : EngineTest
{
    /// <summary>A mode that the big document lacks would frame a big hero with a small one's numbers.</summary>
    [Fact]
    public void TheBigHerosDocumentTunesEveryModeThatTheHerosDocumentDoes()
    {
        GameContent.Install();
        var (hero, big) = (Modes<ThirdPersonConfig>(), Modes<ThirdPersonConfigBIG>());

        Assert.Equal(hero, big);
        Assert.Contains("SuperFly", big);
    }

    private static string[] Modes<T>()
        where T : Config
    {
        var text = Library.Find<TextAsset>(Config.ResourceDirRel + typeof(T).Name)!.Text;
        return [.. System.Text.Json.JsonDocument.Parse(text).RootElement.EnumerateObject().Select(mode => mode.Name)];
    }
}
