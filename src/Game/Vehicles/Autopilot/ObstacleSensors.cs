using Sensor = Brightport.Game.Vehicles.CollisionTrigger.Sensor;

namespace Brightport.Game.Vehicles;

/// <summary>An autopilot's five boxes, and what they have felt since the last step.</summary>
internal sealed class ObstacleSensors(SceneObject triggers)
{
    /// <summary>Metres of box for each metre a second.</summary>
    private const float SensorSizeVelocityFactor = 0.6f;
    private const float MaxSensorVelocity = 50;
    private const float FrontExpander = 2;

    /// <summary>The boxes along the flanks keep this length at a standstill.</summary>
    private const float BlockingShift = 3;
    private const float Swerve = 0.5f;

    private readonly Dictionary<Sensor, BoxCollider> boxes = triggers
        .GetAllBelow<CollisionTrigger>(includeInactive: true)
        .ToDictionary(trigger => trigger.SensorType, trigger => trigger.Require<BoxCollider>());

    // What each box has felt since the last step.
    private bool frontS;
    private bool leftS;
    private bool leftBlockS;
    private bool rightS;
    private bool rightBlockS;

    public bool FrontIsBlocked => frontS;

    public void Note(Sensor sensor)
    {
        switch (sensor)
        {
            case Sensor.Front:
                frontS = true;
                break;
            case Sensor.Right:
                rightS = true;
                break;
            case Sensor.Left:
                leftS = true;
                break;
            case Sensor.RightBlocking:
                rightBlockS = true;
                break;
            case Sensor.LeftBlocking:
                leftBlockS = true;
                break;
        }
    }

    public void Clear() => frontS = leftS = leftBlockS = rightS = rightBlockS = false;

    /// <summary>Three boxes share the vehicle's width, and the other two run outside it.</summary>
    public void Fit(float width, float height)
    {
        foreach (var (sensor, box) in boxes)
        {
            var (boxWidth, distance) = sensor switch
            {
                Sensor.Front => (width / 2, 0),
                Sensor.Left or Sensor.Right => (width / 4, (width / 2 + width / 4) / 2),
                _ => (box.Size.X, (width + box.Size.X) / 2),
            };
            var side = sensor is Sensor.Left or Sensor.LeftBlocking ? -1 : 1;
            box.Size = box.Size with { X = boxWidth, Y = height };
            box.Object.LocalPosition = box.Object.LocalPosition with { X = side * distance, Y = height / 2 };
        }
        Stretch(0);
    }

    public void Stretch(float speed)
    {
        var reach = MathF.Min(MathF.Abs(speed), MaxSensorVelocity) * SensorSizeVelocityFactor;
        foreach (var (sensor, box) in boxes)
        {
            var length = sensor switch
            {
                Sensor.Front => reach * FrontExpander,
                Sensor.Left or Sensor.Right => reach,
                _ => reach + BlockingShift,
            };
            (box.Size, box.Centre) = (box.Size with { Z = length }, box.Centre with { Z = length / 2 });
        }
    }

    /// <summary>Never steers into a blocked flank, and swerves from what is ahead on one side.</summary>
    public float Avoid(float steer)
    {
        steer = Scalar.Clamp(steer, leftBlockS ? 0 : -1, rightBlockS ? 0 : 1);
        if (leftS && !rightBlockS)
            steer += Swerve;
        else if (rightS && !leftBlockS)
            steer -= Swerve;
        return Scalar.Clamp(steer, -1, 1);
    }
}
