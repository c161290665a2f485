using Brightport.Content.Clips;
using Brightport.Content.Sounds;
using Brightport.Engine.Animation;
using Brightport.Engine.Audio;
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
    /// <param name="cry">Heard as the body falls, whether it was knocked down or killed.</param>
    public static SceneObject Of(SceneObject model, string name, SoundClip? cry = null)
    {
        model.Name = name;
        model.Add(new Animator { Enabled = false });
        if (cry is not null)
            model
                .AddChild("Cry", Vector3.Up)
                .AddGameSound(
                    new SoundSource
                    {
                        Clip = cry,
                        PlaysOnEnable = true,
                        NearDistance = 6,
                        FarDistance = 60,
                    }
                );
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
