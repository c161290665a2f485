/*
 * Sets up the hero with his powers switched on and gives power tests shared moves: walls ahead of
 * him, people from the pool, key taps, take-off, and death with return. The constructor runs
 * before each test, so tests start from a settled scene.
 */
using Brightport.Content.Npcs;
using Brightport.Content.People;
using Brightport.Engine.Input;
using Brightport.Game.Cameras;
using Brightport.Game.Characters;
using Brightport.Game.Combat;
using Brightport.Game.Core;
using Brightport.Game.Npc;

namespace Brightport.Tests.Game.Characters;

/// <summary>The hero at the origin, looking along +Z, with rope, climbing and flight.</summary>
public abstract class PowerTest : VehicleTest
{
    protected PowerTest()
    {
        // A target manager is created only when none is current, so there are never two.
        if (Sole<TargetManager>.Current is null)
            SceneObject.Create(nameof(TargetManager)).Add<TargetManager>();
        Motion.UseRope = Motion.EnableClimbWalls = Motion.UseSuperFly = true;
        RunSeconds(1.2f);
    }

    protected static Vector3 Position => Hero.Object.Position;

    protected static SceneObject Eye => CameraManager.Instance.CameraHolder;

    /// <summary>
    /// The centre lies half the depth beyond the face: with face 6 the block spans z = 6 to 26,
    /// standing on the ground.
    /// </summary>
    protected static SceneObject AddWall(float face, float height = 30, int layer = Layers.SimpleStaticObject) =>
        AddBlock(new(0, height / 2, face + 10), new(20, height, 20), layer);

    protected static HumanoidStatusNPC AddPerson(Vector3 position) => AddPerson(position, Looks.Civilians[0]);

    protected static HumanoidStatusNPC AddPerson(Vector3 position, Appearance look) =>
        Pool.GetFromPool(NpcTemplates.Of(look), position, Quaternion.Identity).Require<HumanoidStatusNPC>();

    protected static void Tap(Key key)
    {
        // A short hold followed by two frames lets the release be seen before the next step.
        Hold(0.04f, key);
        RunFrames(2);
    }

    protected static void TakeOff()
    {
        // The tap toggles flight, so call this only while he is not flying.
        Tap(Key.G);
        RunUntil(() => Motion.IsSuperFlying, 1);
    }

    protected static void DieAndReturn()
    {
        Hurt(Hero, 10_000, DamageType.Instant);
        RunFrames(5);
        Hero.Resurrect();
        RunSeconds(1);
    }
}
