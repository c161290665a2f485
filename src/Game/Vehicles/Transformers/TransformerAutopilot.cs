/*
 * Ends a chase by swapping the car, once PullUp succeeds, for a pooled robot at the same pose,
 * which starts in car form and is told to transform; the car then returns to the pool.
 */
namespace Brightport.Game.Vehicles;

/// <summary>At the end of the chase the car itself stands up and attacks.</summary>
public sealed class TransformerAutopilot : Autopilot
{
    public override void DropPassangers()
    {
        if (!PullUp())
            return;
        var (pool, car) = (PoolManager.Instance, Vehicle.Object);
        var robot = pool.GetFromPool(car.Require<CarTransformer>().NPCRobotPrefab, car.Position, car.Rotation)
            .Require<Transformer>();
        TrafficManager.Instance.TakeTransformerVehicleSlot();
        // Pairs with the slot taken above: it is freed when the robot goes back to the pool.
        pool.AddBeforeReturnEvent(
            robot,
            _ =>
            {
                TrafficManager.Instance.FreeTransformerVehicleSlot();
                robot.DeInit();
            }
        );
        Watch(robot.Require<HitEntity>());
        robot.Require<BaseNPC>().WaterSensor?.Reset();

        robot.Init();
        robot.CurrentForm = TransformerForm.Car;
        robot.Transform(car, PlayerManager.Instance.Player);
        pool.ReturnToPool(this);
    }
}
