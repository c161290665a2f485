using Brightport.Engine.Graphics;
using Brightport.Engine.Physics;

namespace Brightport.Content.City;

/// <summary>One finished square of the city, in world space.</summary>
public sealed record Tile(
    Vector2 Centre,
    Mesh Near,
    Mesh Far,
    Mesh Detail,
    Mesh Hull,
    Mesh Canopies,
    List<Solid> Solids,
    List<Solid> Interiors
)
{
    /// <summary>Half a sector, so that each tile is stashed with exactly one.</summary>
    public const float Size = 50;

    /// <summary>Walls darken towards the ground over this height, as they would in bounced light.</summary>
    private const float ShadeHeight = 9;
    private const float ShadeAtGround = 0.92f;

    internal static Vector2 CentreAt(Vector2 point) =>
        Vector2.Round(point / Size - new Vector2(0.5f)) * Size + new Vector2(Size / 2);

    /// <summary>The solid shapes of the hull and the canopies, made with the tile, so that play finds them ready.</summary>
    public CollisionMesh? HullShape { get; private init; }

    /// <inheritdoc cref="HullShape"/>
    public CollisionMesh? CanopyShape { get; private init; }

    internal static Tile Finish(Vector2 centre, Works works)
    {
        var (shell, hull, canopies) = (works.Shell.Build(), works.Hull.Build(), works.Canopies.Build());
        return new Tile(
            centre,
            Grounded(works.Near.Append(shell).Build()),
            Grounded(works.Far.Append(shell).Build()),
            works.Detail.Build(),
            hull,
            canopies,
            works.Solids,
            works.Interiors
        )
        {
            HullShape = ShapeOf(hull),
            CanopyShape = ShapeOf(canopies),
        };
    }

    private static CollisionMesh? ShapeOf(Mesh mesh) =>
        mesh.Triangles.Length > 0 ? new CollisionMesh(mesh).PrepareSearch() : null;

    private static Mesh Grounded(Mesh mesh)
    {
        for (var i = 0; i < mesh.Colors.Length; i++)
        {
            if (mesh.Normals[i].Y < 0.5f)
                mesh.Colors[i] = mesh.Colors[i]
                    .Shaded(Scalar.Blend(ShadeAtGround, 1, mesh.Positions[i].Y / ShadeHeight));
        }
        return mesh;
    }
}
