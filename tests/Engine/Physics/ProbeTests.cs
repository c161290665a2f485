/*
 * Checks the scene queries: rays, sweeps, lines and overlaps. Shapes are put at known places and
 * the hits compared with distances worked out by hand. Apart from the garbage test, no time is
 * run, so the queries must see additions, moves and removals at once.
 */
using System.Runtime.CompilerServices;
using Brightport.Engine.Physics;

namespace Brightport.Tests.Engine.Physics;

public class ProbeTests : PhysicsTest
{
    private static readonly Vector3 Far = new(400, 0, -300);

    /// <summary>
    /// The second value is the height of the shape's top above its centre once it is scaled by 2: a
    /// unit box reaches 0.5 * 2 = 1, a flat sheet 0.
    /// </summary>
    [Theory]
    [InlineData("box", 1)]
    [InlineData("sphere", 1)]
    [InlineData("capsule", 2)]
    [InlineData("mesh", 0)]
    public void RaysSweepsAndOverlapsFindAScaledShape(string kind, float top)
    {
        Collider shape = kind switch
        {
            "box" => new BoxCollider(),
            "sphere" => new SphereCollider(),
            "capsule" => new CapsuleCollider(),
            _ => new MeshCollider { Mesh = Sheet(4, 1) },
        };
        Put(shape, Far).Object.LocalScale = new Vector3(2);
        shape.Object.Turn(new(0, 30, 0));
        var (above, summit) = (Far + Vector3.Up * 10, Far + Vector3.Up * top);

        foreach (var radius in new[] { 0, 0.5f })
        {
            // The distance is how far the sphere's centre travels, so the radius comes off: for
            // the box and radius 0.5 it is 10 - 1 - 0.5 = 8.5. The point still lies on the
            // surface.
            var hit = Probe.Sweep(above, radius, Vector3.Down)!.Value;
            Assert.Same(shape, hit.Collider);
            Assert.Equal(10 - top - radius, hit.Distance, 0.002f);
            AssertNear(summit, hit.Point, 0.005f);
            AssertNear(Vector3.Up, hit.Normal, 0.005f);
            // A sweep that ends a hundredth short of the hit must find nothing.
            Assert.Null(Probe.Sweep(above, radius, Vector3.Down, hit.Distance - 0.01f));
        }
        AssertNear(summit, shape.ClosestPoint(above), 0.005f);
        // The sphere's centre is 1 above the summit, so these two radii lie just past it and just
        // short of it.
        Assert.Single(Probe.InSphere(summit + Vector3.Up, 1.02f));
        Assert.Empty(Probe.InSphere(summit + Vector3.Up, 0.98f));
        // The capsule's lower end is 0.2 above the summit, and its radius of 0.25 takes it 0.05
        // below.
        Assert.Single(Probe.InCapsule(above, summit + Vector3.Up * 0.2f, 0.25f));
        // Turned on end, the box's long side reaches down to the summit; left level, it does not.
        Assert.Single(Probe.InBox(summit + Vector3.Up, new(0.1f, 0.1f, 2.1f), Quaternion.FromAngles(90, 0, 0)));
        Assert.Empty(Probe.InBox(summit + Vector3.Up, new(0.1f, 0.1f, 2.1f), Quaternion.Identity));
    }

    [Fact]
    public void RaysSkipWhatTheyStartInAndObeyMasks()
    {
        // Both shapes surround the ray's start and must be missing from the hits below.
        Put(new SphereCollider());
        Put(new BoxCollider());
        var far = Put(new BoxCollider(), new(0, 0, 9));
        var trigger = Put(new BoxCollider { IsTrigger = true }, new(0, 0, 3));
        var masked = Put(new BoxCollider(), new(0, 0, 6));
        masked.Object.Layer = 5;

        // Hits come back by distance (3, 6, 9), not in the order the shapes were added.
        Assert.Equal([trigger, masked, far], Probe.RayAll(Vector3.Zero, Vector3.Forward).Select(hit => hit.Collider));
        Assert.Same(far, Probe.Ray(Vector3.Zero, Vector3.Forward, mask: LayerMask.Of(0), triggers: false)?.Collider);
        Assert.Same(trigger, Probe.Sweep(Vector3.Zero, 0.2f, Vector3.Forward)?.Collider);
        // A direction of zero gives no hit instead of an error.
        Assert.Null(Probe.Ray(new(0, 0, -5), Vector3.Zero));
        // The line ends at 2, short of the trigger's near face at 2.5.
        Assert.Null(Probe.Line(Vector3.Zero, new(0, 0, 2)));
        var buffer = new Hit[2];
        // Three shapes lie on the ray, but the buffer has room for two; the second one kept is the
        // second nearest.
        Assert.Equal(2, Probe.RayInto(buffer, Vector3.Zero, Vector3.Forward));
        Assert.Same(masked, buffer[1].Collider);
    }

    [Fact]
    public void ChangesAreSeenAtOnceWithoutAStep()
    {
        var body = Floating(new SphereCollider());
        var part = body.Object.AddChild("Part", new(5, 0, 0)).Add<BoxCollider>();
        // A collider on a child reports the object that carries the body, until it is detached
        // further down.
        Assert.Same(body.Object, Below(5)?.Object);

        body.Position = new(20, 0, 0);
        Assert.Null(Below(5));
        Assert.Same(part, Below(25)?.Collider);
        // Centred on 25 and 6 wide, the part now spans 22 to 28, so 27.5 is inside.
        part.Size = new(6, 1, 1);
        Assert.NotNull(Below(27.5f));
        part.Object.SetParent(null);
        Assert.Same(part.Object, Below(25)?.Object);
        part.Object.SetActive(false);
        Assert.Null(Below(25));

        // Back, moved and turned into a trigger while away, it is found once, where it is now.
        part.Object.Position = new(40, 0, 0);
        part.IsTrigger = true;
        part.Object.SetActive(true);
        Assert.Null(Below(25));
        Assert.Equal([part], Probe.RayAll(new(40, 5, 0), Vector3.Down).Select(hit => hit.Collider));
        Assert.Null(Probe.Ray(new(40, 5, 0), Vector3.Down, triggers: false));

        static Hit? Below(float x) => Probe.Ray(new(x, 5, 0), Vector3.Down);
    }

    [Fact]
    public void ASweepKeepsNothingItFoundAliveAfterItsObjectIsGone()
    {
        var found = SweepAGoneBox();
        RunFrames();
        GC.Collect();
        GC.WaitForPendingFinalizers();

        Assert.False(found.TryGetTarget(out _));
    }

    // Out of line, so that no temporary of the test holds the box.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference<SceneObject> SweepAGoneBox()
    {
        var box = Put(new BoxCollider(), Far).Object;
        var hits = new Hit[1];
        // The hit is asserted first, so that the test cannot pass because the sweep found nothing
        // to hold on to.
        Assert.Equal(1, Probe.RayInto(hits, Far + Vector3.Up * 5, Vector3.Down));
        box.DestroyNow();
        return new(box);
    }
}
