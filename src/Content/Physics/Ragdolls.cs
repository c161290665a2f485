using Brightport.Content.Clips;
using Brightport.Engine.Animation;
using Brightport.Engine.Physics;
using Brightport.Game.Characters;
using Brightport.Game.Core;

namespace Brightport.Content.Physics;

/// <summary>The templates of fallen bodies, and of what lets them get up.</summary>
public static class Ragdolls
{
    /// <summary>The seconds of a get-up clip that pass while the ragdoll is blended into it.</summary>
    private const float BlendSeconds = 0.55f;

    public static SceneObject WakeUper => field ??= BuildWakeUper();

    /// <summary>Turns a model in its rest pose into a ragdoll that can borrow the get-up clips.</summary>
    public static SceneObject Of(SceneObject model, string name)
    {
        model.Name = name;
        model.Add(new Animator { Enabled = false });
        return RagdollRig.AddTo(model);
    }

    public static CharacterWaterSensor AddWaterSensor(SceneObject body) =>
        body.AddSensor("Water Sensor", Layers.WaterSensor, new SphereCollider { Radius = 0.2f })
            .Add<CharacterWaterSensor>();

    private static SceneObject BuildWakeUper()
    {
        var wakeUper = SceneObject.Template("Wake-Up");
        var sensor = AddWaterSensor(wakeUper);
        sensor.DepthForDrowning = 0.5f;
        wakeUper.Add(new RagdollStatus { WaterSensor = sensor });
        wakeUper.Add(
            new RagdollWakeUper
            {
                WakeUpAnimController = WakeUpAnimator.Machine,
                WakeUpFromBackAnimationLength = FloorClips.GetUpFromBack.Length - BlendSeconds,
                WakeUpFromChestAnimLength = FloorClips.GetUpFromChest.Length - BlendSeconds,
            }
        );
        return wakeUper;
    }
}
