/*
 * Lists, in order, the steps that build the playable city when its scene loads. Each step takes
 * the scene and adds to it, so a later step can look up what an earlier one has put there. The
 * city, the services and the sounds come first, then the hero, the people and the traffic, and
 * after them the shops, the quests and the gadgets.
 */
using Brightport.Content.Cameras;
using Brightport.Content.City;
using Brightport.Content.DevTools;
using Brightport.Content.Gadgets;
using Brightport.Content.Gifts;
using Brightport.Content.Hero;
using Brightport.Content.Npcs;
using Brightport.Content.Pickups;
using Brightport.Content.Quests;
using Brightport.Content.Robots;
using Brightport.Content.Screens;
using Brightport.Content.Shop;
using Brightport.Content.Sounds;
using Brightport.Content.Traffic;
using Brightport.Content.Transit;
using Brightport.Content.Vehicles;
using Brightport.Content.Weapons;

namespace Brightport.Content.Scenes;

/// <summary>The city and everything in it, as the steps of its loading.</summary>
public static class GameScene
{
    public const string Name = "Game";

    /// <summary>
    /// Keep the order when adding a step: WeaponHud.Add, for one, requires the Player from the
    /// scene, so it stands after HeroScene.Add. The two dots splice another list in at that place.
    /// A read builds a new array.
    /// </summary>
    public static Action<Scene>[] Steps =>
        [
            ContentWarmup.Start,
            // People find their way round what stands before the city is finished.
            GadgetScene.AddSights,
            .. CityScene.Steps,
            Services.AddLasting,
            Services.AddPool,
            Services.AddSwitches,
            Services.AddSectors,
            Services.AddQuality,
            SoundRigs.AddMusic,
            SoundRigs.AddPointSounds,
            ContentWarmup.Finish,
            Hud.AddRoot,
            CameraRig.Add,
            HeroScene.Add,
            ShotEffects.AddTo,
            WeaponHud.Add,
            NpcScene.AddFactions,
            NpcScene.AddPosts,
            NpcScene.AddToMapLegend,
            Sentries.AddTo,
            PickupScene.AddDrops,
            PickupScene.AddSupplies,
            .. TrafficScene.Steps,
            VehicleScene.AddDriving,
            RobotScene.AddHunters,
            ParkedCars.AddTo,
            .. ShopScene.Steps,
            .. QuestScene.Steps,
            MetroScene.Add,
            CameraVolumes.Add,
            CheatPanel.Add,
            .. GadgetScene.Steps,
            GiftScene.Add,
            Hud.Finish,
            CityScene.AddStash,
        ];
}
