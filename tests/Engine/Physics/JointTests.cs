/*
 * Drives jointed bodies and cloth through simulated time and checks where they end up. The hinge
 * tests overwrite the turret's spin after each step, so it is pushed steadily against a limit, and
 * then read the angle it stopped at. The ragdoll test yanks bones once, records the worst values
 * seen over all steps and then asks for rest. The cloth test drags its object along and compares
 * meshes.
 */
using Brightport.Content.People;
using Brightport.Engine.Graphics;
using Brightport.Engine.Physics;
using Brightport.Tools.Scenarios;

namespace Brightport.Tests.Engine.Physics;

public class JointTests : PhysicsTest
{
    [Fact]
    public void AHingeKeepsItsRestPoseAndLimitsThroughCopiesAndRebuilds()
    {
        var template = SceneObject.Template("Hull");
        var hull = template.Add(new Body { IsKinematic = true });
        var top = template.AddChild("Turret", Vector3.Up);
        top.Add<BoxCollider>();
        top.Add<Body>();
        // The turret is connected before it is turned by 40 degrees, and the copy below is turned
        // by 100 more. The limits must still be measured from the pose at connection, whatever the
        // copy's own heading.
        top.Add(new HingeJoint { Limits = (-20, 60), UsesLimits = true }).ConnectTo(hull);
        top.Turn(new(0, 40, 0));

        var hinge = template.Copy(Vector3.Zero, Quaternion.FromAngles(0, 100, 0)).GetBelow<HingeJoint>()!;
        var turret = hinge.Require<Body>();
        // Two seconds at 1 radian a second is about 115 degrees, more than the 80 between the
        // limits, so the limit and not the time must stop the turret.
        Assert.Equal(60, TurnFor(2, 1), 3f);
        // Moving the centre of mass must not shift the angle's zero or the anchor, so the lower
        // limit is tried after it.
        turret.CentreOfMass = Vector3.Forward * 0.2f;
        Assert.Equal(-20, TurnFor(2, -1), 3f);
        hinge.UsesLimits = false;
        // Without limits, one second turns it about 57 degrees on from -20, to roughly -77.
        Assert.InRange(TurnFor(1, -1), -85, -55);
        AssertNear(Vector3.Up, turret.Position, 0.02f);

        float TurnFor(float seconds, float spin)
        {
            RunSteps(seconds, () => turret.AngularVelocity = Vector3.Up * spin);
            return hinge.Angle;
        }
    }

    [Fact]
    public void AJointedPairThatIsPutAwayAndTakenOutAgainHoldsAsNewAndMakesNoGarbage()
    {
        var hull = SceneObject.Create("Hull");
        var top = hull.AddChild("Turret", Vector3.Up);
        top.Add<BoxCollider>();
        var turret = top.Add<Body>();
        var hinge = top.Add(new HingeJoint { Limits = (-20, 60), UsesLimits = true });
        hinge.ConnectTo(hull.Add(new Body { IsKinematic = true }));
        var garbage = new List<long>();
        for (var take = 0; take < 3; take++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            hull.SetActive(false);
            hull.SetActive(true);
            // The difference is taken before the list can grow, so the list's own memory is not
            // counted. The last take alone must be free of garbage; earlier ones may still
            // allocate.
            garbage.Add(GC.GetAllocatedBytesForCurrentThread() - before);

            RunSteps(2, () => turret.AngularVelocity = Vector3.Up * (take % 2 == 0 ? 1 : -1));
            Assert.Equal(take % 2 == 0 ? 60 : -20, hinge.Angle, 3f);
            AssertNear(Vector3.Up, turret.Position, 0.02f);
        }
        Assert.Equal(0, garbage[^1]);
    }

    [Theory]
    [InlineData(Bone.Hips, 0, -1, 0.2f, false)]
    [InlineData(Bone.Hips, 0, 0.1f, 1, false)]
    [InlineData(Bone.Head, 1, -1, 0, true)]
    [InlineData(Bone.ShinL, -1, 0.5f, 0, false)]
    [InlineData(Bone.ForearmR, 0.3f, -1, 0, true)]
    [InlineData(null, 0.05f, -1, 0, true)]
    [InlineData(null, 0, 0, 0, false)]
    public void AYankedRagdollStaysWholeAndAboveGroundAndSettles(Bone? bone, float x, float y, float z, bool onMesh)
    {
        if (onMesh)
            Put(new MeshCollider { Mesh = Sheet(40, 5) });
        else
            Floor();
        var ragdoll = YardProps.Ragdoll(Vector3.Zero).Copy();
        var bodies = ragdoll.GetAllBelow<Body>();
        RunFrames();
        // A null bone means that the whole ragdoll is thrown at 150, not one body.
        foreach (var yanked in bone is { } one ? [one.In(ragdoll).Require<Body>()] : bodies)
            yanked.Velocity = new Vector3(x, y, z).Normalized * 150;
        var (lowest, widest) = (1f, 0f);
        RunSteps(
            7,
            () =>
                (lowest, widest) = (
                    MathF.Min(lowest, bodies.Min(body => body.WorldCentreOfMass.Y)),
                    MathF.Max(widest, YardProps.WidestJoint(ragdoll))
                )
        );
        Assert.InRange(lowest, 0, 1);
        Assert.InRange(widest, 0, 0.2f);
        Assert.All(bodies, body => Assert.True(body.IsAsleep, $"{body} {body.Velocity} {body.AngularVelocity}"));
        Assert.InRange(bodies.Max(body => body.WorldCentreOfMass.Y), 0, 0.5f);
    }

    [Fact]
    public void AClothStreamsBehindAndRestsWhenSwitchedOff()
    {
        var shape = new MeshBuilder();
        for (var row = 0; row < 5; row++)
            shape.Panel(Vector3.Down * (row * 0.25f + 0.125f), new(0.5f, 0.25f), Vector3.Back);
        var cloak = SceneObject.Create("Cloak");
        var view = cloak.Add(new MeshView { Mesh = shape.Build() });
        // The mesh is read before the cloth is added, so that the test can later tell whether this
        // very mesh comes back, still flat.
        var (rest, cloth) = (view.Mesh!, cloak.Add<Cloth>());
        RunSteps(1, () => cloak.Position += Vector3.Forward);
        Assert.InRange(view.Mesh!.Bounds.Min.Z, -1.26f, -0.8f);
        cloth.Enabled = false;
        Assert.Same(rest, view.Mesh);
        Assert.Equal(0, rest.Bounds.Size.Z);
    }
}
