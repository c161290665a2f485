namespace Brightport.Engine.Physics;

/// <summary>A body's centre of mass and its inertia about its own axes.</summary>
internal readonly record struct MassLayout(Vector3 Centre, Vector3 Inertia)
{
    private const float SmallestSize = 0.02f;

    /// <summary>Spreads the mass evenly over the solid colliders, each taken as its bounds in the body's axes.</summary>
    public static MassLayout Of(Body body)
    {
        if (body.Solids.Count == 0)
            return new MassLayout(Vector3.Zero, new Vector3(body.Mass));

        var (volume, moment, squares) = (0f, Vector3.Zero, Vector3.Zero);
        foreach (var solid in body.Solids)
        {
            var bounds = solid.Shape.BoundsIn(body.Rotation, body.Position);
            var size = Vector3.Max(bounds.Size, new Vector3(SmallestSize));
            var (fill, spread) = solid.Shape.Kind == ConvexKind.Box ? (1, 1 / 12f) : (0.6f, 1 / 16f);
            var share = size.X * size.Y * size.Z * fill;
            volume += share;
            moment += bounds.Centre * share;
            squares += (bounds.Centre * bounds.Centre + size * size * spread) * share;
        }

        var centre = moment / volume;
        var variance = Vector3.Max(squares / volume - centre * centre, new Vector3(SmallestSize * SmallestSize));
        return new MassLayout(centre, (new Vector3(Vector3.Sum(variance)) - variance) * body.Mass);
    }
}
