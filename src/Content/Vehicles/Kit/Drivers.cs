using Brightport.Content.Clips;
using Brightport.Content.Npcs;
using Brightport.Content.People;
using Brightport.Engine.Physics;
using Brightport.Game.Characters;
using Brightport.Game.Core;
using Brightport.Game.Npc;
using Brightport.Game.Vehicles;

namespace Brightport.Content.Vehicles;

/// <summary>The templates of people at the wheel.</summary>
public static class Drivers
{
    private static readonly Dictionary<Appearance, DummyDriver> Built = [];

    /// <summary>Takes the shots that are meant for a driver, be he the hero or not.</summary>
    public static SceneObject HitBox => field ??= BuildHitBox();

    /// <summary>A seated figure, who turns into the NPC of that look when he gets out.</summary>
    public static DummyDriver Of(Appearance look) => Built.GetOrMake(look, Build);

    private static DummyDriver Build(Appearance look) =>
        SceneObject
            .Template($"{look.Name}Driver")
            .Add(
                new DummyDriver
                {
                    DriverModel = NpcTemplates.ModelOf(look),
                    DriverNPC = NpcTemplates.Of(look).Object,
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
