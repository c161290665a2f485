/*
 * Loads the game scene with a real hero before each test and gives derived classes helpers to
 * place obstacles, press keys, pass time and deal damage. The constructor defines the scene's
 * steps, runs frames until loading is done, removes the ad manager and lets 0.3 s pass. The hero
 * and his parts are read through the player manager, so they are there only once that load has
 * finished.
 */
using Brightport.Content;
using Brightport.Content.Cameras;
using Brightport.Content.Hero;
using Brightport.Content.Npcs;
using Brightport.Content.Scenes;
using Brightport.Content.Screens;
using Brightport.Content.Sounds;
using Brightport.Engine.Animation;
using Brightport.Engine.Assets;
using Brightport.Engine.Input;
using Brightport.Engine.Physics;
using Brightport.Game.Ads;
using Brightport.Game.Characters;
using Brightport.Game.Combat;
using Brightport.Game.Core;
using Brightport.Game.Progression;

namespace Brightport.Tests;

/// <summary>The real hero, camera and interface on level ground at height 0, with nothing of the city.</summary>
public abstract class HeroTest : EngineTest
{
    /// <param name="furtherSteps">Load what a family of tests needs besides.</param>
    protected HeroTest(params Action<Scene>[] furtherSteps)
    {
        GameContent.Install();
        // AddSurroundings looks up the interface, the weapon controller and the player, so it
        // stands after the steps that add them. The further steps come last and can build on all
        // of these.
        Stage.Define(
            GameScene.Name,
            [
                Services.AddLasting,
                Services.AddPool,
                SoundRigs.AddPointSounds,
                Hud.AddRoot,
                CameraRig.Add,
                HeroScene.Add,
                NpcScene.AddFactions,
                AddSurroundings,
                .. furtherSteps,
            ]
        );
        var load = Stage.Load(GameScene.Name);
        // Loading moves on as frames run, so waiting without running them would never end.
        while (!load.IsDone)
            RunFrames();
        // Its offers would pause the game.
        Sole<HelpfullAdsManager>.Current?.DestroyNow();
        RunSeconds(0.3f);
    }

    protected static Player Hero => PlayerManager.Instance.Player;

    protected static AnimationController Motion => Hero.AnimController;

    protected static CharacterStat Stamina => Hero.Stats.Stamina;

    /// <summary>
    /// Position is the middle of the box: a block 2 high stands on the ground when its centre is at
    /// height 1.
    /// </summary>
    protected static SceneObject AddBlock(Vector3 centre, Vector3 size, int layer = Layers.SimpleStaticObject)
    {
        var block = SceneObject.Create("Block");
        (block.Position, block.Layer) = (centre, layer);
        return block.Add(new BoxCollider { Size = size }).Object;
    }

    protected static SceneObject AddWater(float surface)
    {
        // The box is 50 high with its middle 25 below the object, so its top lies at the surface:
        // for 2 it reaches from -48 to 2. It is a trigger, so bodies pass into it, and it spans 25
        // to each side of the origin.
        var water = SceneObject.Create("Water");
        (water.Position, water.Layer) = (Vector3.Up * surface, Layers.Water);
        return water
            .Add(
                new BoxCollider
                {
                    IsTrigger = true,
                    Centre = Vector3.Down * 25,
                    Size = new(50),
                }
            )
            .Object;
    }

    protected static void Hold(float seconds, params Key[] keys)
    {
        Array.ForEach(keys, InputFeed.Press);
        RunSeconds(seconds);
        Array.ForEach(keys, InputFeed.Release);
    }

    protected static void RunUntil(Func<bool> condition, float limitSeconds = 10)
    {
        // The condition is tested before each frame, so one that already holds costs no time. It
        // is asked again below, which lets success on the very last step count; it should
        // therefore change nothing itself.
        for (var left = limitSeconds; left > 0 && !condition(); left -= Clock.StepLength)
            RunFrames();
        Assert.True(condition(), $"It did not happen within {limitSeconds} s");
    }

    protected static void Hurt(
        HitEntity victim,
        float damage,
        DamageType type = DamageType.Bullet,
        HitEntity? by = null
    ) => victim.OnHit(type, by, damage, Vector3.Zero, Vector3.Zero);

    private static void AddSurroundings(Scene scene)
    {
        // Centred at height -1 and 2 high, the ground has its top at exactly 0, where the hero is
        // placed below.
        var ground = scene.Add("Ground", Vector3.Down);
        ground.Layer = Layers.Terrain;
        ground.Add(new BoxCollider { Size = new(1000, 2, 1000) });
        scene.AddManager(new GameEventManager { SerializedQwests = new TextAsset("[]") });
        scene.AddManager(new BloodHitEffect());
        scene.Require<WeaponController>().AmmoText = scene.Hud().AddText("Ammo", "");
        scene.Require<Player>().Object.SetPose(Vector3.Zero, Quaternion.Identity);
    }
}
