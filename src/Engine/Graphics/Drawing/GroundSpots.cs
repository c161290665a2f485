using Brightport.Engine.Physics;

namespace Brightport.Engine.Graphics;

/// <summary>Pictures laid on the scenery, such as the soft spots under people and vehicles when there are no sun shadows.</summary>
public static class GroundSpots
{
    private const float Lift = 0.05f;
    private const float BlobRange = 60;

    /// <summary>The ground is sought from a little above the object, whose origin may have sunk into it.</summary>
    private const float BlobHeadroom = 0.5f;

    /// <summary>The height above the ground at which a blob has faded away.</summary>
    private const float BlobDrop = 6;

    private static readonly Color Shade = new(0.04f, 0.06f, 0.14f, 0.42f);
    private static readonly Look BlobLook = new(Material.Translucent, Stamps.Dot);

    public static void AddBlobShadows(this QuadList quads, ReadOnlySpan<Sighting> seen)
    {
        quads.Use(BlobLook);
        foreach (var (view, _, distance) in seen)
        {
            if (view is not MeshView { BlobShadow: { X: > 0 } half } || distance > BlobRange)
                continue;
            // A fallen body's bones leave its object behind.
            var origin = view is SkinnedMeshView { Bones: [var root, ..] } ? root.Position : view.Object.Position;
            if (Find(origin + Vector3.Up * BlobHeadroom, Vector3.Down, BlobDrop) is not { } ground)
                continue;
            var strength = Scalar.Fraction(BlobDrop, BlobDrop / 3, ground.Distance);
            quads.AddSpot(
                ground,
                view.Object.Forward,
                half * view.Object.WorldScale.Y,
                Shade with
                {
                    A = Shade.A * strength,
                }
            );
        }
    }

    internal static void AddSpot(this QuadList quads, Hit ground, Vector3 heading, Vector2 half, Color color)
    {
        var lying = Quaternion.Look(ground.Normal, heading);
        var centre = ground.Point + ground.Normal * Lift;
        quads.Add(centre, lying * Vector3.Left * half.X, lying * Vector3.Up * half.Y, color);
    }

    /// <summary>Where a ray first meets something that no body moves.</summary>
    internal static Hit? Find(Vector3 origin, Vector3 direction, float distance)
    {
        return Probe.FirstRayHit(
            origin,
            direction,
            static hit => hit is { Body: null, Collider.IsTrigger: false },
            distance
        );
    }
}
