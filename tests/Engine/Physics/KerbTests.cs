using Brightport.Engine.Physics;

namespace Brightport.Tests.Engine.Physics;

/// <summary>A street's mesh: the road, a kerb sloping up to the pavement along x = 0, and the pavement.</summary>
public sealed class KerbTests : PhysicsTest
{
    private const float Pavement = 0.12f;
    private const float KerbWidth = 0.4f;

    /// <summary>The box that a parked car rests on, and its mass.</summary>
    private static readonly Vector3 CarBase = new(1.84f, 0.3f, 3.3f);
    private const float CarMass = 2200;

    [Theory]
    [InlineData(36, 0.57f)]
    [InlineData(36, 0.2f)]
    [InlineData(0, 0.7f)]
    [InlineData(90, 0.3f)]
    public void ACarLeftAcrossTheKerbRestsOnTheStreetAndNotUnderIt(float yaw, float pastTheKerb)
    {
        Put(new MeshCollider { Mesh = Street() });
        // As its wheels left it when they were taken away: level, a hand's breadth up, a little into the pavement.
        var car = Falling(
            new BoxCollider { Size = CarBase, Centre = Vector3.Up * CarBase.Y / 2 },
            new(pastTheKerb, 0.09f, 0),
            CarMass
        );
        car.Object.Rotation = Quaternion.FromAngles(0, yaw, 2);
        var lowest = float.MaxValue;
        RunSteps(2, () => lowest = MathF.Min(lowest, car.Position.Y));
        Assert.InRange(lowest, 0.05f, 0.15f);
        Assert.InRange(car.Position.Y, 0.05f, Pavement + 0.02f);
    }

    private static CollisionMesh Street()
    {
        const float reach = 30;
        Vector3[] corners =
        [
            new(-reach, 0, -reach),
            new(-reach, 0, reach),
            new(0, 0, reach),
            new(0, 0, -reach),
            new(-KerbWidth, 0, -reach),
            new(-KerbWidth, 0, reach),
            new(0, Pavement, reach),
            new(0, Pavement, -reach),
            new(reach, Pavement, reach),
            new(reach, Pavement, -reach),
        ];
        // The road runs on under the kerb, as the city's does.
        return new CollisionMesh(corners, [0, 1, 2, 0, 2, 3, 4, 5, 6, 4, 6, 7, 7, 6, 8, 7, 8, 9]);
    }
}
