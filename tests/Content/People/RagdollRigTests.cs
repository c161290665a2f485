/*
 * Throws ragdolls of three heights onto flat ground and checks how they lie after five seconds.
 * All the bodies get the same velocity, so the figure starts as one piece and its joints come
 * under load when it hits the ground.
 */
using Brightport.Content.People;
using Brightport.Content.Physics;
using Brightport.Engine.Physics;

namespace Brightport.Tests.Content.People;

public class RagdollRigTests : EngineTest
{
    /// <summary>Nobody gets up until every bone is slower than this.</summary>
    private const float RestingSpeed = 0.1f;

    [Theory]
    [InlineData(1.8f, 14, 5, 6)]
    [InlineData(1.2f, -5, 1, 0)]
    [InlineData(2f, 0, -25, 1)]
    public void AThrownRagdollOfAnyHeightSettlesWithItsLimbsFoldedTheRightWay(float height, float x, float y, float z)
    {
        // The box is 2 m thick and centred 1 m down, so its top lies at height 0.
        SceneObject.Create("Ground").Add(new BoxCollider { Centre = Vector3.Down, Size = new(200, 2, 200) });
        var template = RagdollRig.AddTo(PersonBuilder.Build(Looks.Hero with { Height = height }));
        var ragdoll = template.Copy(Vector3.Up * 0.1f, Quaternion.FromAngles(0, 30, 0));
        Bone.ShinL.In(ragdoll).LocalAngles = new(60, 0, 0);
        var bodies = ragdoll.GetAllBelow<Body>();
        bodies.ForEach(body => body.Velocity = new(x, y, z));

        RunSeconds(5);

        Assert.Equal("hips", bodies[0].Object.Name);
        Assert.All(bodies, body => Assert.InRange(body.Velocity.Length(), 0, RestingSpeed));
        Assert.InRange(Bone.Head.In(ragdoll).Position.Y, 0, 0.45f);
        // A straight shin points down with Z at 0 and a folded knee sends it backward, below 0.
        // The 0.1 forgives about 6 degrees the wrong way; elbows are held to the opposite sign.
        Assert.All(
            [Bone.ShinL, Bone.ShinR],
            knee => Assert.True((knee.In(ragdoll).LocalRotation * Vector3.Down).Z < 0.1f)
        );
        Assert.All(
            [Bone.ForearmL, Bone.ForearmR],
            elbow => Assert.True((elbow.In(ragdoll).LocalRotation * Vector3.Down).Z > -0.1f)
        );
    }
}
