/*
 * Checks the geometry that lines, trails, skinned meshes and projectors produce. The constructor
 * makes a camera and an object 10 m ahead, to which each test adds its view. Corners has a view
 * write its quads for that camera and collects the vertex positions, while the skinning test poses
 * vertices directly.
 */
using Brightport.Engine.Graphics;
using Brightport.Engine.Physics;

namespace Brightport.Tests.Engine.Graphics;

public class ViewTests : EngineTest
{
    private readonly Camera camera;
    private readonly SceneObject thing;

    public ViewTests()
    {
        camera = SceneObject.Create("Camera").Add<Camera>();
        thing = SceneObject.Create("Thing");
        thing.Position = Vector3.Forward * 10;
    }

    [Theory]
    [InlineData(0, null)]
    [InlineData(0.25f, 2.5f)]
    [InlineData(1, 10f)]
    public void ProgressRevealsALineByLengthNotByPoints(float progress, float? reach)
    {
        // The copy keeps the progress set below out of the shared material, which the last
        // assertion confirms.
        var line = thing.Add(new LineView { Material = Material.Translucent.Copy() });
        line.SetPoints(Vector3.Zero, Vector3.Right * 0.1f, Vector3.Right * 0.2f, Vector3.Right * 10);

        line.Material.Properties.Set(MaterialProperties.Progress, progress);

        // The line is 10 long, so 0.25 reaches 2.5, though three of its four points lie within the
        // first 0.2. The cast to a nullable float makes an empty list give null instead of
        // throwing.
        Assert.Equal(reach, Corners(line).Max(corner => (float?)MathF.Round(corner.X, 2)));
        Assert.True(Material.Translucent.Properties.IsEmpty);
    }

    [Fact]
    public void ATrailFollowsForItsSecondsAndDoesNotSurviveBeingPutAway()
    {
        var trail = thing.Add(new TrailView { Seconds = 0.2f });
        for (var i = 0; i < 50; i++)
        {
            thing.Position += Vector3.Right;
            RunFrames();
        }
        // The object ends at x = 50 after moving 1 m a frame, so the tail is as many metres behind
        // as frames fit into 0.2 s.
        Assert.InRange(Corners(trail).Min(corner => corner.X), 38, 41);

        thing.SetActive(false);
        thing.Position = Vector3.Forward;
        thing.SetActive(true);
        RunFrames();
        Assert.Empty(Corners(trail));
    }

    [Fact]
    public void SkinAndBoundsFollowBonesThatHaveLeftTheObject()
    {
        SceneObject[] bones = [thing.AddChild("Root"), thing.AddChild("Tip", Vector3.Up)];
        var mesh = new Mesh
        {
            Positions = [Vector3.Zero, Vector3.Up, Vector3.Up * 2],
            Normals = [Vector3.Up, Vector3.Up, Vector3.Up],
            Skin = [new(0, 0, 0), new(0, 1, 0.25f), new(1, 1, 0)],
            BindPoses = [Matrix4x4.Identity, Matrix4x4.CreateTranslation(Vector3.Down)],
        };
        var view = thing.Add(new SkinnedMeshView { Mesh = mesh, Bones = bones });
        Array.ForEach(bones, bone => bone.SetParent(null));
        bones[0].Position = new Vector3(100, 0, 0);
        bones[1].SetPose(new Vector3(100, 1, 0.4f), Quaternion.FromAngles(90, 0, 0));

        var posed = new Vertex[3];
        view.Pose(mesh, posed);

        // Bone 0 puts this vertex at z = 0 and bone 1 at 0.4; with a quarter of the weight on bone
        // 1 it lands at 0.1.
        AssertNear(new Vector3(100, 1, 0.1f), posed[1].Position);
        // The bind pose takes the vertex from 2 up to 1 up, and the quarter turn lays that 1
        // forward: 0.4 + 1 = 1.4.
        AssertNear(new Vector3(100, 1, 1.4f), posed[2].Position);
        AssertNear(Vector3.Forward, posed[2].Normal);
        Assert.All(posed, vertex => Assert.True(view.Bounds.Contains(vertex.Position)));
    }

    [Fact]
    public void AProjectorsSpotLiesOnTheSceneryAndNotOnBodiesInTheWay()
    {
        SceneObject.Create("Ground").Add(new BoxCollider { Size = new Vector3(50, 2, 50) });
        thing.SetPose(Vector3.Up * 5, Quaternion.Look(Vector3.Down));
        var crate = thing.AddChild("Crate", Vector3.Forward * 2);
        crate.Add<Body>();
        crate.Add<BoxCollider>();

        var corners = Corners(thing.Add(new Projector { FieldOfView = 90 }));

        Assert.Equal(4, corners.Count);
        // The ground's top is at 1, 4 m below the projector, and half of 90 degrees spreads the
        // spot 4 m each way. Landing on the crate would make it higher and smaller.
        Assert.All(corners, corner => AssertNear(new Vector3(4, 1, 4), Vector3.Abs(corner), 0.1f));
    }

    private List<Vector3> Corners(QuadView view)
    {
        List<Vector3> corners = [];
        var quads = new QuadList(
            (_, vertices) => corners.AddRange(vertices.ToArray().Select(vertex => vertex.Position))
        );
        view.Write(quads, camera);
        // Quads are handed over in batches, so those still held back must be flushed before the
        // list is read.
        quads.Flush();
        return corners;
    }
}
