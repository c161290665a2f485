using Brightport.Engine.Animation;

namespace Brightport.Tests.Engine.Animation;

public abstract class AnimationTest : EngineTest
{
    protected StateMachine Machine { get; } = new("Test");

    /// <summary>Holds "lever" at a distance along X, so that its position shows the weights of a mix.</summary>
    protected static Clip Holding(float x, float length = 1) =>
        new ClipBuilder($"At {x}", length, loops: true).Move("lever", (0, Vector3.Right * x)).Build();

    protected static float LeverOf(Component player) => player.Object.FindBelow("lever")!.LocalPosition.X;

    protected Animator Spawn(params Component[] others)
    {
        var template = SceneObject.Template("Thing");
        template.AddChild("lever");
        template.Add(new Animator { Controller = Machine });
        foreach (var other in others)
            template.Add(other);
        return template.Copy().Require<Animator>();
    }
}
