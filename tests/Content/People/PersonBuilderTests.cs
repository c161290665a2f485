/*
 * Builds people with PersonBuilder and checks their meshes, bones and accessories. Build gives a
 * figure in one mesh, with a coarser one for far away, while BuildDressable gives one split into
 * slots that can be changed, and the tests hold the two against each other. SewAhead prepares
 * dressable figures on another thread for BuildDressable to hand out later. Outline and Meshes
 * reduce a figure to what can be compared.
 */
using Brightport.Content;
using Brightport.Content.People;
using Brightport.Engine.Graphics;
using Brightport.Game.Progression;

namespace Brightport.Tests.Content.People;

public class PersonBuilderTests : EngineTest
{
    [Fact]
    public void EverybodyStandsOnTheGroundAndIsTiedToNearbyBones()
    {
        foreach (var look in Looks.All)
        {
            var view = PersonBuilder.Build(look).GetBelow<SkinnedMeshView>(includeInactive: true)!;

            // The far mesh must have fewer than half the triangles of the near one, or it would
            // save little.
            Assert.True(view.FarMesh!.Triangles.Length < view.Mesh!.Triangles.Length / 2, look.Name);
            foreach (var mesh in new[] { view.Mesh, view.FarMesh })
            {
                // The lowest point may sink 5 mm into the ground or hover 15 mm above it.
                Assert.InRange(mesh.Bounds.Min.Y, -0.005f, 0.015f);
                Assert.True(
                    mesh.Positions.Zip(mesh.Skin!)
                        .All(vertex => FollowsANearbyBone(vertex.First, vertex.Second, 0.75f * look.Figure.Head)),
                    look.Name
                );
            }
        }
    }

    [Fact]
    public void TheSlotsOfADressableModelAddUpToTheWholePerson()
    {
        var hero = PersonBuilder.BuildDressable(Looks.Hero).Copy();
        var views = PersonBuilder.MeshSlots.Select(slot => PersonBuilder.ViewOf(hero, slot)).ToList();
        var whole = PersonBuilder.Build(Looks.Hero).Copy().GetBelow<SkinnedMeshView>()!.Mesh!;

        Assert.Equal(11, views.Count);
        Assert.Equal(whole.Triangles.Length, views.Sum(view => view.Mesh!.Triangles.Length));
        var hand = hero.Find("metarig/hips/spine/chest/shoulder.R/upper_arm.R/forearm.R/hand.R");
        // All the slots must share one skeleton: a view bound to bones of its own would stay
        // behind when the body moves.
        Assert.All(views, view => Assert.Same(hand, view.Bones[(int)Bone.HandR]));
    }

    [Fact]
    public void AnAccessoryInItsSocketSitsWhereItWasModelled()
    {
        var cap = Hats.Cap(Palette.Red);
        var hero = PersonBuilder.BuildDressable(Looks.Hero).Copy();
        var worn = PersonBuilder.Accessory(Looks.Hero, cap).Copy(Socket.Of(SkinSlot.Hat).In(hero));

        // The garment's mesh is in the model's space and the worn cap's bounds are in the world's,
        // so they agree only because the hero stands unmoved at the origin.
        AssertNear(PersonBuilder.GarmentMesh(Looks.Hero, cap).Bounds.Centre, worn.GetBelow<MeshView>()!.Bounds.Centre);
    }

    /// <summary>The hero's body and his ragdoll's are sewn on another core before the city needs them.</summary>
    [Fact]
    public void FiguresSewnAheadAreHandedOutOnceEachAndAreAsThoseSewnWhenAsked()
    {
        var sewing = new Thread(() => PersonBuilder.SewAhead(Looks.Hero, count: 2));
        sewing.Start();
        sewing.Join();
        // Asks for three where two were sewn, so the request beyond the stock is covered as well.
        var figures = Enumerable.Range(0, 3).Select(_ => PersonBuilder.BuildDressable(Looks.Hero)).ToList();
        var asked = PersonBuilder.BuildDressable(Looks.Hero);

        Assert.Equal(figures.Count, figures.Distinct().Count());
        Assert.All(figures, figure => Assert.Equal(Outline(asked), Outline(figure)));
        Assert.Empty(Meshes(figures[0]).Intersect(Meshes(figures[1])));
    }

    /// <summary>
    /// A line for each part, with its path and the length of its triangle array, so two figures
    /// match only if their parts come in the same order. Parts without a mesh give the path alone.
    /// </summary>
    private static IEnumerable<string> Outline(SceneObject figure) =>
        figure.Tree().Select(part => $"{part.Path} {part.Get<SkinnedMeshView>()?.Mesh?.Triangles.Length}");

    private static IEnumerable<Mesh> Meshes(SceneObject figure) =>
        figure.GetAllBelow<SkinnedMeshView>(includeInactive: true).Select(view => view.Mesh).OfType<Mesh>();

    /// <summary>
    /// Goes by the bone with the larger share, BoneB at exactly half. The product of the two X
    /// values is negative when point and joint lie on opposite sides, as 0.1 and -0.1 do, which
    /// catches a leg tied to the other leg. A joint on the middle line gives zero and passes.
    /// </summary>
    private static bool FollowsANearbyBone(Vector3 point, SkinWeight weight, float reach)
    {
        var joint = ((Bone)(weight.ShareOfB < 0.5f ? weight.BoneA : weight.BoneB)).Rest;
        return Vector3.Distance(point, joint) < reach && point.X * joint.X >= 0;
    }
}
