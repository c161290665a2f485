namespace Brightport.Game.Vehicles;

public sealed class SteeringWheels : Component
{
    /// <summary>On a two-wheeler the first is the front wheel.</summary>
    public Wheel[] Wheels = [];

    /// <summary>
    /// Turns the inner wheel further than the outer, so that both roll round one point. At a sharp lock, parallel
    /// wheels fight each other until the car cannot move. The axles are taken to lie evenly about the origin.
    /// </summary>
    public void Turn(float degrees)
    {
        var (sine, cosine) = MathF.SinCos(degrees * Scalar.DegreesToRadians);
        foreach (var wheel in Wheels)
        {
            var place = Object.PointToLocal(wheel.Object.Position);
            var wheelbase = 2 * MathF.Abs(place.Z);
            wheel.SteerAngle =
                MathF.Atan2(wheelbase * sine, wheelbase * cosine - place.X * sine) * Scalar.RadiansToDegrees;
        }
    }
}
