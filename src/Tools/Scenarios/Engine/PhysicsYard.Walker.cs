/*
 * Sends an animated figure past a wall and a crate to a goal, to test path finding and root motion
 * together. The agent only says which way to go, Steer turns the figure that way, and the walk
 * clip carries it forward. Steer runs every frame, both for the pictures and while waiting for the
 * arrival.
 */
using Brightport.Content;
using Brightport.Content.Clips;
using Brightport.Content.People;
using Brightport.Engine.Animation;
using Brightport.Engine.Navigation;
using Brightport.Engine.Physics;

namespace Brightport.Tools.Scenarios;

public sealed partial class PhysicsYard
{
    /// <summary>The figure is only ever turned: all its travel comes from the walk clip.</summary>
    private void WalkRoundObstacles()
    {
        const float walk = 0.4f;
        const float turnRate = 360;
        var (start, goal) = (new Vector3(0, 0, 40), new Vector3(12, 0, 40));
        // Spans z from 38 to 42 and so lies across the straight line at z = 40.
        var wall = Put(YardProps.Block(new(4, 0.6f, 40), new(1, 1.2f, 4), Palette.Terracotta));
        NavigationSurface.Bake(Stage.Current, NavigationGeometry.Of(Stage.Current));
        // Put down after the surface is baked, so the path can avoid it only through its obstacle
        // component.
        var crate = Put(YardProps.Crate(new(8.5f, 0.5f, 39), Palette.Timber));
        crate.Add<NavigationObstacle>();

        var figure = Put(PersonBuilder.Build(Looks.Civilians[0]));
        figure.SetPose(start, Quaternion.Look(goal - start));
        figure
            .Add(new Animator { Controller = HeroAnimator.Machine, ApplyRootMotion = true })
            .SetFloat("Forward", walk);
        var agent = figure.Add<NavigationAgent>();
        Expect(agent.SetDestination(goal), "a path to the goal");

        Strip("path", 7, eachFrame: () => Steer());
        // Steer is the condition here because the figure must still be turned while it is waited
        // for.
        RunUntil(() => Steer() < 0.2f, 5, "the figure to reach the goal");
        figure.Destroy();

        float Steer()
        {
            // Turns by 360 degrees a second at most, which is 6 degrees in a sixtieth of a second.
            figure.Rotation = Quaternion.Towards(
                figure.Rotation,
                Quaternion.Look(agent.DesiredVelocity),
                turnRate * Clock.Delta
            );
            Watch(figure.Position + Vector3.Up, new(0, 3, -5));
            foreach (var obstacle in (ReadOnlySpan<SceneObject>)[wall, crate])
                Expect(
                    !obstacle.Require<Collider>().Bounds.Contains(figure.Position + Vector3.Up / 2),
                    "the figure to walk round what is in its way"
                );
            return Vector3.Distance(figure.Position, goal);
        }
    }
}
