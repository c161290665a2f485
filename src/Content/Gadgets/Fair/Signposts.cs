/*
 * Puts up a signpost as two pieces, a lettered board and the post beneath it, with a collider
 * each. The two are siblings in the tree, so it is the post's list of dependencies that ties the
 * board to its fall. The board has to be made first, as it goes into that list.
 */
using Brightport.Content;
using Brightport.Content.City;
using Brightport.Content.People;
using Brightport.Engine.Graphics;
using Brightport.Engine.Physics;
using Brightport.Game.Core;
using Brightport.Game.World;

namespace Brightport.Content.Gadgets;

/// <summary>A post that takes its board with it when it is knocked over.</summary>
internal static class Signposts
{
    private const float Height = 2.2f;
    private static readonly Vector3 BoardSize = new(2.6f, 0.7f, 0.1f);

    public static void Add(SceneObject spot, string text, Color color)
    {
        var face = new MeshBuilder().Paint(color).BevelledBox(Vector3.Up * BoardSize.Y / 2, BoardSize, 0.03f);
        // The letters stand 1 cm clear of the board's faces, and those on the back are turned by
        // 180 degrees to read the right way round.
        foreach (var side in (ReadOnlySpan<int>)[1, -1])
            face.Letters(Palette.White, text, new(0, 0.2f, side * 0.06f), 0.3f, yaw: side > 0 ? 0 : 180);
        var board = Piece(spot.AddChild("Board", Vector3.Up * Height), face, BoardSize)
            .Add(new PseudoDynamicObject { m_Config = StreetFurniture.Light });

        var pole = new MeshBuilder().Turned(Palette.White, Vector3.Zero, 6, 0.16f, 0, 0.07f, 0.3f, 0.07f, Height);
        Piece(spot.AddChild("Post"), pole, new(0.2f, Height, 0.2f))
            .Add(new PseudoDynamicObjectWithDependencies { m_Config = StreetFurniture.Light, Dependencies = [board] });
    }

    /// <summary>
    /// Expects a mesh standing on the piece's origin, and raises the box by half its height to
    /// match.
    /// </summary>
    private static SceneObject Piece(SceneObject piece, MeshBuilder mesh, Vector3 size)
    {
        piece.Showing(mesh, isStatic: true).Layer = Layers.SmallDynamic;
        return piece.Add(new BoxCollider { Centre = Vector3.Up * size.Y / 2, Size = size }).Object;
    }
}
