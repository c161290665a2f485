using Brightport.Engine.Physics;

namespace Brightport.Tests.Engine.Physics;

/// <summary>A scenery mesh is solid from both sides, for a sharp-cornered hull as much as for a rounded box.</summary>
public sealed class WallSidesTests : PhysicsTest
{
    [Theory]
    [InlineData(-1)]
    [InlineData(1)]
    public void AHullDrivenAtAWallStopsOnItsOwnSide(int side)
    {
        Put(new MeshCollider { Mesh = Wall() });
        var car = Floating(new MeshCollider { Mesh = Block(new(1.6f, 0.4f, 0.9f)) }, new(3 * side, 0, 0), 1500);
        // Driven on against it, as a car whose wheels still turn.
        RunSteps(
            3,
            () =>
            {
                car.AddForce(new(-12000 * side, 0, 0));
                Assert.True(car.Position.X * side > 1.4f, $"the hull went into the wall at {car.Position}");
            }
        );
    }

    /// <summary>A single sheet in the plane x = 0.</summary>
    private static CollisionMesh Wall() =>
        new([new(0, -3, -3), new(0, 3, -3), new(0, 3, 3), new(0, -3, 3)], [0, 1, 2, 0, 2, 3]);

    private static CollisionMesh Block(Vector3 half)
    {
        var corners = Enumerable
            .Range(0, 8)
            .Select(i => new Vector3(
                (i & 1) == 0 ? -half.X : half.X,
                (i & 2) == 0 ? -half.Y : half.Y,
                (i & 4) == 0 ? -half.Z : half.Z
            ))
            .ToArray();
        int[] faces =
        [
            0,
            1,
            3,
            0,
            3,
            2,
            4,
            6,
            7,
            4,
            7,
            5,
            0,
            4,
            5,
            0,
            5,
            1,
            2,
            3,
            7,
            2,
            7,
            6,
            0,
            2,
            6,
            0,
            6,
            4,
            1,
            5,
            7,
            1,
            7,
            3,
        ];
        return new CollisionMesh(corners, faces);
    }
}
