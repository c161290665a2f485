using Brightport.Content.Screens;
using Brightport.Game.Ads;
using Brightport.Game.Ads.UITemplate;
using Brightport.Game.Core;
using Brightport.Game.Ui;
using Brightport.UsefulTools.Performance.ObjectActivation;

namespace Brightport.Content.Scenes;

/// <summary>The managers that scenes rest on, as steps of their loading. Their creation hooks run first.</summary>
public static class Services
{
    /// <summary>Every scene that a run can start in has these. The first ones last for the run.</summary>
    public static void AddLasting(Scene scene)
    {
        scene.AddManager(new PlayerInfoManager());
        scene.AddManager(new MainThreadExecuter());

        // The language follows the bridge's region, so the bridge comes first.
        var bridge = scene.AddManager(new ADManager { Locale_area = Publisher.Current?.Region ?? gnhw.EN });
        bridge.Logoimg = Covers.AddStartLogo(bridge.Object);
        scene.AddManager(new LanguageManager());
        scene.AddManager(new AdsController { InitialyEnableBanner = false });
    }

    public static void AddPool(Scene scene) => scene.AddManager(new PoolManager());

    /// <summary>The game-wide switches. The robots here are hunters, and the dead leave money as anywhere else.</summary>
    public static void AddSwitches(Scene scene) => scene.AddManager(new GameManager { IsTransformersGame = false });

    /// <summary>Ten by ten sectors of 100 metres about the origin.</summary>
    public static void AddSectors(Scene scene)
    {
        scene.AddManager(new SectorManager());
        scene.AddManager(new ObjectActivationManager());
    }

    /// <summary>Has the city's objects switched with their sectors. It collects what stands by now, so it comes late.</summary>
    public static void AddStash(Scene scene, SceneObject city) =>
        scene.AddManager(new StashManager { RootCity = city }).Object.Add<StashHelper>().UpdateObjects();

    /// <summary>Applies the stored quality at the start, which keeps the waiting panel up for three seconds.</summary>
    public static void AddQuality(Scene scene)
    {
        Covers.AddWaitingPanel(scene);
        scene.AddManager(new QualityManager());
    }

    /// <summary>A component on an object of its own, created before everything that is not a manager.</summary>
    public static T AddManager<T>(this Scene scene, T manager)
        where T : Component
    {
        scene.CreateFirst(scene.Add(typeof(T).Name).Add(manager).Object);
        return manager;
    }
}
