using Brightport.Content.Clips;
using Brightport.Content.People;
using Brightport.Engine.Physics;
using Brightport.Game.Combat;
using Brightport.Game.Core;
using Brightport.Game.Npc;
using Brightport.Game.Vehicles;

namespace Brightport.Content.Vehicles;

/// <summary>The templates of people at the wheel.</summary>
public static class Drivers
{
    /// <summary>Takes the shots that are meant for a driver, be he the hero or not.</summary>
    public static SceneObject HitBox => field ??= BuildHitBox();

    /// <param name="npc">The template of the person who takes his place when he gets out.</param>
    public static DummyDriver Of(Appearance look, SceneObject npc) =>
        SceneObject
            .Template($"{look.Name}Driver")
            .Add(
                new DummyDriver
                {
                    DriverModel = PersonBuilder.Build(look),
                    DriverNPC = npc,
                    DriverVehStatusPrefab = HitBox,
                    GetOutAnimationLength = CarClips.GetOutSeconds,
                }
            );

    private static SceneObject BuildHitBox()
    {
        var box = SceneObject.Template(nameof(DriverStatus));
        box.Layer = Layers.Character;
        var solid = box.Add(new BoxCollider { IsTrigger = true, Size = new(0.55f, 0.95f, 0.6f) });
        box.Add(new DriverStatus { MainCollider = solid, HitEffect = HitEffectType.Blood });
        return box;
    }
}
