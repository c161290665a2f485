/*
 * Loads the HUD scene once per test, with a headless publisher connected beforehand, and offers
 * helpers for reading labels and pressing keys. Derived tests find the scene already running for
 * two frames.
 */
using Brightport.Content.Scenes;
using Brightport.Content.Screens;
using Brightport.Desktop;
using Brightport.Engine.Input;
using Brightport.Engine.Interface;
using Brightport.Game.Ads;
using Brightport.Game.Ui;

namespace Brightport.Tests.Game.Ui;

/// <summary>The real HUD and the services under it, without a city or a hero.</summary>
public abstract class HudTest : EngineTest
{
    protected HudTest()
    {
        Publisher.Connect(Desktop);
        Stage.Define("Hud", Services.AddLasting, Services.AddPool, Hud.AddRoot);
        Stage.Load("Hud");
        RunFrames(2);
    }

    protected HeadlessPublisher Desktop { get; } = new();

    protected static Scene Scene => Stage.Current;

    public override void Dispose()
    {
        // The language is static, so a test that chose Chinese would otherwise pass it on to the
        // next.
        Language.IsChinese = false;
        base.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static string[] TextsUnder(string path) =>
        [.. Scene.Find(path)!.GetAllBelow<Label>().Select(label => label.Text)];

    protected static void Tap(Key key)
    {
        // A frame runs while the key is down and another after it is up, so both changes are seen
        // by the game.
        InputFeed.Press(key);
        RunFrames();
        InputFeed.Release(key);
        RunFrames();
    }
}
