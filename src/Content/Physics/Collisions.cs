/*
 * Holds the one table of layers that may meet, built when the class is first used. Each row joins
 * a layer to a mask.
 */
using Brightport.Engine.Physics;
using static Brightport.Game.Core.Layers;

namespace Brightport.Content.Physics;

/// <summary>Which layers meet. Many sensors react to any collider at all, so this decides what they feel.</summary>
public static class Collisions
{
    /// <summary>
    /// A pair can be written from one side: Water names WaterSensor, which has no row of its own.
    /// Check both layers before adding or removing a pair.
    /// </summary>
    public static CollisionTable Table { get; } =
        new CollisionTable()
            .Let(Default, Solids)
            .Let(BigDynamic, Solids)
            .Let(SmallDynamic, Solids)
            .Let(Character, Solids)
            .Let(Water, Movers | LayerMask.Of(Default, WaterSensor))
            .Let(SurfaceSensor, Solids)
            .Let(CollisionSensor, Solids.Without(Terrain))
            .Let(TargetSensor, Movers | LayerMask.Of(BodyPart))
            .Let(MoverSensor, Movers)
            .Let(Zone, Movers | LayerMask.Of(BodyPart))
            .Let(HeroSensor, Movers | LayerMask.Of(BodyPart, Zone, AmbiantSound))
            .Let(VehicleSource, LayerMask.Of(Zone, MoverSensor))
            .Let(TrafficSensor, Movers | LayerMask.Of(TrafficPseudoObstacles));
}
