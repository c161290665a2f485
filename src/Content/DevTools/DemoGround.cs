/*
 * Builds a square court with scenery and colliders, then bakes the navigation surface for it. Add
 * draws one side four times, a quarter turn apart, into a single mesh, while each block also gets
 * a child object with a collider of its own. AddFloor makes the ground separately, on its own
 * layer. Baking comes last because its geometry is gathered from the scene as it then stands.
 */
using Brightport.Content.City;
using Brightport.Engine.Graphics;
using Brightport.Engine.Navigation;
using Brightport.Engine.Physics;
using Brightport.Game.Core;
using Brightport.Game.DevTools;

namespace Brightport.Content.DevTools;

/// <summary>The walled court in which every demo plays: a chequered floor, pillars and crates.</summary>
internal static class DemoGround
{
    private const float Side = 48;
    /// <summary>
    /// Must divide Side evenly for the tiles to end at the walls: 48 / 4 gives 12 a side.
    /// </summary>
    private const float Tile = 4;
    private const float WallHeight = 2.6f;
    private const float Horizon = 2000;

    /// <summary>
    /// One colour for each side. The length also sets the number of sides, and with turns of 90
    /// degrees it has to stay four.
    /// </summary>
    private static readonly Color[] Accents = [Palette.Coral, Palette.Teal, Palette.Yellow, Palette.Blue];

    public static void Add(Scene scene)
    {
        var (court, mesh) = (scene.Add("Court"), new MeshBuilder());
        court.Add(new DrawAllBoxColliders { m_Color = Palette.Red });
        AddFloor(court);
        for (var side = 0; side < Accents.Length; side++)
        {
            var yaw = side * 90;
            // Turns what is drawn until the end of this pass; disposing of it lets the next side
            // start from an unturned builder.
            using var frame = mesh.At(Vector3.Zero, yaw);
            // The wall is centred on z = 24 and 1 thick, so it reaches 24.5. The extra unit of
            // length makes it run from -24.5 to 24.5 and close the corners.
            Block(new(0, 0, Side / 2), new(Side + 1, WallHeight, 1), Palette.Cream, Accents[side]);
            Block(new(10, 0, 10), new(1.6f, 5, 1.6f), Palette.White, Accents[side]);
            Block(new(-17, 0, 16), new(2, 2, 2), Palette.Timber, Palette.Bark);
            Block(new(-14.8f, 0, 17), new(1.2f, 1, 1.2f), Palette.Timber, Palette.Bark);
            // Six bushes, at x = -24, -16 and so on to 16, stand 5 units beyond the wall's centre
            // line and have no colliders.
            for (var x = -Side / 2; x < Side / 2; x += 2 * Tile)
                Greenery.Bush(mesh, new(x, 0, Side / 2 + 5), 4, Palette.Leaf);

            // The foot is the middle of the block's base, in the coordinates of the unturned side.
            void Block(Vector3 foot, Vector3 size, Color color, Color cap)
            {
                var centre = foot + Vector3.Up * size.Y / 2;
                mesh.Paint(color).BevelledBox(centre, size, 0.08f);
                // The cap is 0.2 thick and 0.2 wider than the block, so it juts out 0.1 all round
                // and rises 0.1 above the collider.
                mesh.Paint(cap).BevelledBox(foot + Vector3.Up * size.Y, size with { Y = 0 } + new Vector3(0.2f), 0.05f);
                // The mesh frame doesn't turn scene objects, so position and angle are turned here
                // by the same yaw. Without this the colliders of all four sides would pile up on
                // the first.
                var block = court.AddChild("Block", Quaternion.FromAngles(0, yaw, 0) * centre);
                (block.Layer, block.LocalAngles) = (Layers.SimpleStaticObject, Vector3.Up * yaw);
                block.Add(new BoxCollider { Size = size });
            }
        }
        court.Add(new MeshView { Mesh = mesh.Build("Court"), IsStatic = true });
        NavigationSurface.Bake(scene, NavigationGeometry.Of(scene, LayerMask.Of(Layers.Water)));
    }

    private static void AddFloor(SceneObject court)
    {
        const float Thickness = 2;
        // Lies 0.3 below the tiles, so the two surfaces never share a plane and flicker.
        var mesh = new MeshBuilder().Paint(Palette.Grass).Panel(Vector3.Down * 0.3f, new(Horizon), Vector3.Up);
        // Tiles are placed by their centres: row 0, column 0 gives 0.5 * 4 - 24 = -22, so that
        // tile covers -24 to -20.
        for (var row = 0; row < Side / Tile; row++)
        for (var column = 0; column < Side / Tile; column++)
            mesh.Paint((row + column) % 2 == 0 ? Palette.Steel : Palette.Concrete)
                .Panel(
                    new Vector3(column + 0.5f, 0, row + 0.5f) * Tile - new Vector3(Side, 0, Side) / 2,
                    new(Tile),
                    Vector3.Up
                );
        var floor = court.AddChild("Floor");
        floor.Layer = Layers.Terrain;
        floor.Add(
            new MeshView
            {
                Mesh = mesh.Build("Floor"),
                IsStatic = true,
                IsSkyline = true,
                CastsShadow = false,
            }
        );
        // The centre is half the thickness down, at -1, which puts the top at 0, level with the
        // tiles. At 96 a side it also carries what stands beyond the walls.
        floor.Add(new BoxCollider { Centre = Vector3.Down * Thickness / 2, Size = new(2 * Side, Thickness, 2 * Side) });
    }
}
