using Brightport.Content;
using Brightport.Content.Cameras;
using Brightport.Content.Hero;
using Brightport.Content.Npcs;
using Brightport.Content.Pickups;
using Brightport.Content.Scenes;
using Brightport.Content.Screens;
using Brightport.Content.Sounds;
using Brightport.Content.Weapons;
using Brightport.Engine.Navigation;
using Brightport.Engine.Physics;
using Brightport.Game.Characters;
using Brightport.Game.Core;
using Brightport.Game.Npc;

namespace Brightport.Tests.Game.Npc;

/// <summary>The real hero at the origin of a bare yard, with one wall across it at z = -10.</summary>
public abstract class StreetTest : EngineTest
{
    protected StreetTest()
    {
        GameContent.Install();
        Stage.Define(
            nameof(StreetTest),
            AddYard,
            Services.AddLasting,
            Services.AddPool,
            Services.AddSectors,
            SoundRigs.AddPointSounds,
            Hud.AddRoot,
            CameraRig.Add,
            HeroScene.Add,
            ShotEffects.AddTo,
            WeaponHud.Add,
            NpcScene.AddFactions,
            PickupScene.AddDrops,
            BareManagers.Add,
            Hud.Finish,
            scene => scene.Require<Player>().Object.SetPose(Vector3.Zero, Quaternion.Identity)
        );
        Stage.Load(nameof(StreetTest));
        RunFrames(3);
    }

    protected static Player Hero => PlayerManager.Instance.Player;

    protected static HumanoidStatusNPC Spawn(string look, float x = 0, float z = 5) =>
        PoolManager
            .Instance.GetFromPool(
                NpcTemplates.Of(Roster.All.Single(design => design.Look.Name == look)),
                new(x, 0, z),
                Quaternion.Identity
            )
            .Require<HumanoidStatusNPC>();

    protected static void Hit(HitEntity victim, float damage, HitEntity? by = null) =>
        victim.OnHit(DamageType.Instant, by, damage, victim.Object.Position, Vector3.Forward);

    protected static SmartHumanoidController? FighterIn(BaseStatusNPC person) =>
        person.BaseNPC.CurrentController as SmartHumanoidController;

    private static void AddYard(Scene scene)
    {
        AddBlock(Layers.Terrain, Vector3.Down, new(80, 2, 80));
        AddBlock(Layers.SimpleStaticObject, new(0, 2, -10), new(10, 4, 1));
        NavigationSurface.Bake(scene, NavigationGeometry.Of(scene, LayerMask.Of(Layers.Water)));

        void AddBlock(int layer, Vector3 centre, Vector3 size) =>
            scene.Add("Block", centre).Add(new BoxCollider { Size = size }).Object.Layer = layer;
    }
}
