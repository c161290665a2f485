using Brightport.Content.People;
using Brightport.Engine.Animation;
using Brightport.Engine.Graphics;
using Brightport.Game.Cameras;
using Brightport.Game.Characters;

namespace Brightport.Content.Hero;

/// <summary>What sets one hero template apart from another.</summary>
public sealed record HeroDesign(string Name, Appearance Look)
{
    public static readonly HeroDesign Vigilante = new("Player", Looks.Hero);

    /// <summary>Each call makes a model of the human skeleton: one for the body, one for its ragdoll.</summary>
    public Func<Appearance, SceneObject> BuildModel { get; init; } = PersonBuilder.BuildDressable;

    /// <summary>With none, the hero's own state machine.</summary>
    public StateMachine? Machine { get; init; }

    /// <summary>Of the capsule, in metres.</summary>
    public float Height { get; init; } = 1.8f;
    public float Radius { get; init; } = 0.32f;
    public float Mass { get; init; } = 75;

    /// <summary>In m/s: a fall faster than this turns into a glide. With none, the motion's own.</summary>
    public float? FallToGlideSpeed { get; init; }

    public HitEffectType HitEffect { get; init; }
    public CameraModeType Camera { get; init; } = CameraModeType.ThirdPerson;
    public string CollisionConfig { get; init; } = Config.DefaultMode;
}
