using Brightport.Content.Scenes;
using Brightport.Engine.Graphics;
using Brightport.Engine.Navigation;
using Brightport.Engine.Physics;
using Brightport.Game.Cameras;
using Brightport.Game.Core;
using Brightport.Game.World;

namespace Brightport.Content.City;

/// <summary>The steps that put the city into a scene, all under one object.</summary>
public static class CityScene
{
    public const string RootName = "City";

    /// <summary>Metres beyond which a tile shows its simple mesh, at the best quality.</summary>
    private const float TileDetailRange = 105;
    private const float SmallDetailRange = 130;

    public static Action<Scene>[] Steps =>
        [AddGround, AddWaters, AddTiles, AddEscapeVolumes, AddFurniture, AddMachines, AddBoundary, BakeNavigation];

    public static SceneObject Root(Scene scene) => scene.Find(RootName) ?? scene.Add(RootName);

    /// <summary>Comes after every step that adds something to be stashed.</summary>
    public static void AddStash(Scene scene) => Services.AddStash(scene, Root(scene));

    private static void AddGround(Scene scene)
    {
        var model = CityModel.Brightport;
        var ground = Group(scene, "Ground", Layers.Terrain);
        ground.Add(new MeshCollider { Mesh = model.Ground });
        foreach (var (mesh, material) in model.Pavings)
            ground.AddChild(mesh.Name).Add(Flat(mesh, material));
        ground.AddChild(model.Shore.Name).Add(Flat(model.Shore, model.BuildingMaterial));
        Group(scene, "QuayWalls", Layers.SimpleStaticObject).Add(new MeshCollider { Mesh = model.QuayWalls });
    }

    private static void AddWaters(Scene scene)
    {
        var waters = Group(scene, "Waters", Layers.Water);
        var material = new Material { Shading = Shading.Water };
        var model = CityModel.Brightport;
        Add(model.Sea, model.SeaVolumes, Coast.SeaLevel, depth: Coast.SeaLevel - Coast.SeaFloor + 2);
        Add(Waters.Pond(), WaterVolumes.PondBoxes(), Coast.PondLevel, depth: 2);

        // Swimmers take the height of the surface from the trigger's origin. Each volume is an object of its own,
        // since whatever a trigger meets is told to all the components of its object.
        void Add(Mesh surface, List<Rect> volumes, float level, float depth)
        {
            var water = waters.AddChild(surface.Name, Vector3.Up * level);
            water.Add(Flat(surface, material));
            foreach (var area in volumes)
            {
                var volume = water.AddChild("Volume");
                volume.Add<WaterSurface>();
                volume.Add(
                    new BoxCollider
                    {
                        IsTrigger = true,
                        Centre = area.Centre.At(-depth / 2),
                        Size = area.Size.At(depth),
                    }
                );
            }
        }
    }

    private static void AddTiles(Scene scene)
    {
        var model = CityModel.Brightport;
        var tiles = Group(scene, "Tiles", Layers.ComplexStaticObject);
        foreach (var tile in model.Tiles)
        {
            var holder = tiles.AddChild($"Tile {tile.Centre.X} {tile.Centre.Y}");
            holder.Add(
                new MeshView
                {
                    Mesh = tile.Near,
                    FarMesh = tile.Far,
                    FarDistance = TileDetailRange,
                    Material = model.BuildingMaterial,
                    IsStatic = true,
                    IsSkyline = true,
                    // A roof's hollow is closed only by the roof's hull, which is not its drawn mesh.
                    Occluders =
                    [
                        .. tile
                            .Interiors.Where(inside => !inside.IsHollow)
                            .Select(inside => new Occluder(
                                inside.Centre,
                                inside.Size,
                                inside.Yaw,
                                Works.WallThickness
                            )),
                    ],
                }
            );
            if (tile.HullShape is { } hull)
                holder.Add(new MeshCollider { Mesh = hull });
            if (tile.CanopyShape is { } canopies)
                AddCanopies(holder, canopies);
            foreach (var solid in tile.Solids)
                AddSolid(holder, solid);
            if (tile.Detail.Triangles.Length > 0)
                AddStashedDetail(holder, tile);
        }
    }

    /// <summary>What the city calls an unseen box that fills open air, where only the camera goes.</summary>
    public const string FillName = "Fill";

    private static void AddSolid(SceneObject holder, Solid solid)
    {
        var box = AddBox(holder, solid);
        if (solid.IsClearToTheCamera)
            box.Name = FillName;
        box.Layer = Layers.SimpleStaticObject;
        if (solid.IsPole || solid.IsClearToTheCamera)
            box.Add<IgnoreCollision>();
        if (solid.IsPole && !solid.IsClearToTheCamera)
            box.Add<KeptClearOfTheLens>();
    }

    private static void AddCanopies(SceneObject holder, CollisionMesh canopies)
    {
        var cloth = holder.AddChild("Canopies");
        cloth.Layer = Layers.CameraObstacle;
        cloth.Add(new MeshCollider { Mesh = canopies });
    }

    /// <summary>The stash goes by an object's position, while the mesh is in world space: hence the two objects.</summary>
    private static void AddStashedDetail(SceneObject holder, Tile tile)
    {
        var stashed = holder.AddChild("Detail", tile.Centre.At(0));
        stashed.Add<CityObject>();
        stashed
            .AddChild("Mesh", -tile.Centre.At(0))
            .Add(
                new MeshView
                {
                    Mesh = tile.Detail,
                    CastsShadow = false,
                    DrawDistance = SmallDetailRange,
                }
            );
    }

    /// <summary>The insides of closed buildings, and the hollow under the land: whoever gets in is put back outside.</summary>
    private static void AddEscapeVolumes(Scene scene)
    {
        var interiors = Group(scene, "Interiors", Layers.Zone);
        foreach (var interior in CityModel.Brightport.Interiors.Concat(UnderTheLand()))
        {
            var volume = AddBox(interiors, interior);
            volume.Require<BoxCollider>().IsTrigger = true;
            volume.Add(new DontGoTrowBuilding { WatchesTheMiddle = interior.IsHollow });
        }
    }

    /// <summary>
    /// Below the metro, down past the floor that closes the world; nothing belongs there. It reaches out to the face of
    /// the quay walls, short of it by less than a body's width, so that nobody who gets behind a wall can stand there.
    /// A quay wall is solid only at its face, and a swimmer or a faller pressed on to it from the water reaches that
    /// little way in: it is a hollow, which puts out only a body whose middle has gone behind the face.
    /// </summary>
    private static IEnumerable<Solid> UnderTheLand()
    {
        var (top, bottom) = (Coast.SeaLevel - 0.5f, Coast.SeaFloor - 4);
        return Strips
            .Boxes(Coast.Land.Grown(Shores.WallFace - 0.05f), WaterVolumes.StripDepth)
            .Select(area => new Solid(
                area.Centre.At((top + bottom) / 2),
                area.Size.At(top - bottom),
                0,
                IsHollow: true
            ));
    }

    private static void AddFurniture(Scene scene)
    {
        var furniture = Group(scene, "Furniture", Layers.SmallDynamic);
        furniture.Add(new PDOManager { m_PdoConfigs = [StreetFurniture.Heavy, StreetFurniture.Light] });
        foreach (var kind in CityPlan.Brightport.Furniture.GroupBy(piece => piece.Kind))
        {
            var template = StreetFurniture.Template(kind.Key);
            foreach (var piece in kind)
                furniture
                    .AddChild(template.CopyAsTemplate())
                    .SetPose(piece.Position, Quaternion.FromAngles(0, piece.Yaw, 0));
        }
    }

    private static void AddMachines(Scene scene) =>
        Machines.AddTo(Group(scene, "Machines", Layers.Default), CityPlan.Brightport);

    /// <summary>Unseen walls just beyond the buoys keep swimmers and fliers inside the sector grid.</summary>
    private static void AddBoundary(Scene scene)
    {
        const float margin = 5;
        const float thickness = 60;
        const float height = 4000;
        var boundary = Group(scene, "Boundary", Layers.Default);
        foreach (var yaw in Planar.Headings(4))
        {
            var centre = Vector2.Facing(yaw) * (Coast.Reach - margin + thickness / 2);
            AddBox(
                boundary,
                new Solid(
                    centre.At(height / 2 + Coast.SeaFloor - margin),
                    new(2 * (Coast.Reach + thickness), height, thickness),
                    yaw
                )
            );
        }
    }

    private static void BakeNavigation(Scene scene) =>
        NavigationSurface.Bake(
            scene,
            NavigationGeometry.Of(scene, water: LayerMask.Of(Layers.Water), unmet: LayerMask.Of(Layers.CameraObstacle))
        );

    private static SceneObject Group(Scene scene, string name, int layer)
    {
        var group = Root(scene).AddChild(name);
        group.Layer = layer;
        return group;
    }

    private static SceneObject AddBox(SceneObject parent, Solid solid)
    {
        var box = parent.AddChild("Solid", solid.Centre);
        box.LocalAngles = Vector3.Up * solid.Yaw;
        box.Add(new BoxCollider { Size = solid.Size });
        return box;
    }

    private static MeshView Flat(Mesh mesh, Material material) =>
        new()
        {
            Mesh = mesh,
            Material = material,
            IsStatic = true,
            IsSkyline = true,
            IsGround = true,
            CastsShadow = false,
        };
}
