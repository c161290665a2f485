/*
 * Sets the stage for tests with people on a street: a scene with the hero, the services and drops
 * they rely on, and a walled yard to walk in. Derived tests spawn people by the name of their look
 * and ask which of them is in a fighting mood.
 */
using Brightport.Content.Npcs;
using Brightport.Content.Pickups;
using Brightport.Content.Scenes;
using Brightport.Content.Screens;
using Brightport.Content.Weapons;
using Brightport.Engine.Navigation;
using Brightport.Engine.Physics;
using Brightport.Game.Core;
using Brightport.Game.Npc;

namespace Brightport.Tests.Game.Npc;

/// <summary>The hero at the origin of a yard 80 metres wide, with one wall across it at z = -10.</summary>
public abstract class StreetTest()
    : HeroTest(Services.AddSectors, ShotEffects.AddTo, WeaponHud.Add, PickupScene.AddDrops, AddYard)
{
    /// <summary>
    /// An unknown or repeated look name throws. The person comes from the pool, so it may be one
    /// used before.
    /// </summary>
    protected static HumanoidStatusNPC Spawn(string look, float x = 0, float z = 5) =>
        PoolManager
            .Instance.GetFromPool(
                NpcTemplates.Of(Roster.All.Single(design => design.Look.Name == look)),
                new(x, 0, z),
                Quaternion.Identity
            )
            .Require<HumanoidStatusNPC>();

    /// <summary>
    /// Null means that the person is calm or has another kind of controller.
    /// </summary>
    protected static SmartHumanoidController? FighterIn(BaseStatusNPC person) =>
        person.BaseNPC.CurrentController as SmartHumanoidController;

    private static void AddYard(Scene scene)
    {
        scene.Find("Ground")!.Require<BoxCollider>().Size = new(80, 2, 80);
        scene.Add("Wall", new(0, 2, -10)).Add(new BoxCollider { Size = new(10, 4, 1) }).Object.Layer =
            Layers.SimpleStaticObject;
        // Baking comes last, so that paths take in the widened ground and the wall.
        NavigationSurface.Bake(scene, NavigationGeometry.Of(scene, LayerMask.Of(Layers.Water)));
    }
}
