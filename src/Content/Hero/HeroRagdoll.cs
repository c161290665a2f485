using Brightport.Content.Clips;
using Brightport.Content.Physics;
using Brightport.Engine.Animation;
using Brightport.Engine.Physics;
using Brightport.Game.Core;

namespace Brightport.Content.Hero;

/// <summary>The body that lies in a fallen hero's place, and what lets it get up.</summary>
internal static class HeroRagdoll
{
    /// <summary>This much of a get-up clip has played by the end of the blend into it.</summary>
    private const float BlendSeconds = 0.55f;

    /// <summary>The end of the clip only settles him, which his idle does as well: control comes back sooner.</summary>
    private const float SettlingSeconds = 0.15f;

    public static SceneObject Build(HeroDesign design)
    {
        var ragdoll = RagdollRig.AddTo(design.BuildModel(design.Look));
        ragdoll.Name = $"{design.Name}Ragdoll";
        ragdoll.Add(new Animator { Enabled = false });
        ragdoll.Add(HeroBuilder.WardrobeOf(ragdoll));
        return ragdoll;
    }

    public static SceneObject BuildWakeUp(HeroDesign design)
    {
        var wakeUp = SceneObject.Template("HeroWakeUp");
        wakeUp.Layer = Layers.WaterSensor;
        wakeUp.Add(new SphereCollider { IsTrigger = true, Radius = 0.2f });
        wakeUp.Add(new RagdollStatus { HitEffect = design.HitEffect, WaterSensor = wakeUp.Add<CharacterWaterSensor>() });
        wakeUp.Add(
            new RagdollWakeUper
            {
                WakeUpAnimController = WakeUpAnimator.Machine,
                RayLayerMask = Layers.Scenery | LayerMask.Of(Layers.BigDynamic),
                WakeUpFromBackAnimationLength = FloorClips.GetUpFromBack.Length - BlendSeconds - SettlingSeconds,
                WakeUpFromChestAnimLength = FloorClips.GetUpFromChest.Length - BlendSeconds - SettlingSeconds,
            }
        );
        return wakeUp;
    }
}
