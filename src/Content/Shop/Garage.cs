/*
 * Builds the garage's bay in the scene and offers positions around it. Add puts a trigger box, the
 * respawner and the sensor on one bay object, then places a garage object whose manager holds the
 * latter two, with the painted markings below it, and last the weapon stand. Positions are derived
 * from Place, so they follow the garage's entry in the city plan.
 */
using Brightport.Content.City;
using Brightport.Content.Scenes;
using Brightport.Content.Screens;
using Brightport.Engine.Graphics;
using Brightport.Engine.Physics;
using Brightport.Game.Core;
using Brightport.Game.Vehicles;
using Brightport.Game.World;

namespace Brightport.Content.Shop;

/// <summary>The marked bay on the garage's forecourt, where the hero's own vehicle waits.</summary>
public static class Garage
{
    /// <summary>
    /// Sizes the trigger box in full and the painted floor by X and Z, so the two stay matched.
    /// </summary>
    private static readonly Vector3 BaySize = new(4.5f, 3, 8);

    /// <summary>The gun board stands beside the bay, with its face to the street.</summary>
    private static readonly Vector2 StandPlace = new(-7, 1);

    public static Place Place => CityPlan.Brightport["Garage"];

    /// <summary>Where to stand to look at the gun board.</summary>
    public static Vector3 StandSpot => Place.Offset(StandPlace.X, StandPlace.Y + 1.6f);

    internal static void Add(Scene scene)
    {
        var bay = CityScene.Root(scene).AddChild("Garage Bay");
        bay.SetPose(Place.Position + Vector3.Up * 0.1f, Place.Rotation);
        bay.Layer = Layers.Zone;
        bay.Add(
            new BoxCollider
            {
                IsTrigger = true,
                Size = BaySize,
                Centre = Vector3.Up * BaySize.Y / 2,
            }
        );
        // Made before the sensor and the manager, since both are given this same instance.
        var respawner = bay.Add(
            new ControlableObjectRespawner { ObjectType = RespawnedObjectType.Entity, RespawnTime = 30 }
        );
        var sensor = bay.Add(new GarageSensor { GarageRespawner = respawner });

        var garage = scene.Add("Garage", Place.Position);
        garage.Rotation = Place.Rotation;
        garage.Add(new GarageManager { MainRespawner = respawner, GarageSensor = sensor });
        garage
            .AddChild("Markings")
            .Add(
                new MeshView
                {
                    Mesh = Markings(),
                    CastsShadow = false,
                    DrawDistance = 120,
                }
            );
        WeaponStand.Add(scene, Place.Offset(StandPlace.X, StandPlace.Y), Place.Yaw + 90);
    }

    private static Mesh Markings()
    {
        // The teal panel is 4 by 7.5 on a yellow one of 4.5 by 8, which leaves a yellow border
        // 0.25 wide. Lying 0.02 higher keeps the two from flickering in one plane.
        var floor = new Vector2(BaySize.X, BaySize.Z);
        return new MeshBuilder()
            .Paint(Palette.Yellow)
            .Panel(Vector3.Up * 0.03f, floor, Vector3.Up)
            .Paint(Palette.Teal.Shaded(0.8f))
            .Panel(Vector3.Up * 0.05f, floor - new Vector2(0.5f), Vector3.Up)
            .Build("Garage Bay");
    }
}
