namespace Brightport.Game.Vehicles;

/// <summary>Six automatic gears. Gear 0 is for standing and reversing. Speeds are in km/h.</summary>
public sealed class Gearbox
{
    public const int GearsCount = 6;

    /// <summary>The share of the top speed that the last gear covers.</summary>
    private const float LastGearOverallPercentage = 0.3f;
    private const float LeastSpeed = 0.1f;
    private const float LeastThrottle = 0.2f;
    private const float TractionAfterUpshift = 0.5f;

    private readonly float shiftTimeOut;
    private float shiftTimer;

    public Gearbox(float maxSpeed)
    {
        SpeedToNextGear = maxSpeed * (1 - LastGearOverallPercentage) / (GearsCount - 1);
        shiftTimeOut = maxSpeed / (SpeedToNextGear * GearsCount);
    }

    public float SpeedToNextGear { get; }
    public int Gear { get; private set; }

    /// <summary>The share of the engine's pull that reaches the road: it dips at each upshift.</summary>
    public float GearEffect { get; private set; } = 1;

    public void Shift(float speed, float throttle)
    {
        shiftTimer -= Clock.Delta;
        if (shiftTimer > 0 || MathF.Abs(speed) < LeastSpeed || MathF.Abs(throttle) < LeastThrottle)
            return;

        var gearsOfSpeed = speed / SpeedToNextGear;
        var recovery = 1 - ((float)Gear / GearsCount + gearsOfSpeed - (Gear - 1)) / 2;
        if (Gear != 0 && speed <= 0)
        {
            Engage(0);
            recovery = 1;
        }
        else if (Gear < GearsCount && gearsOfSpeed > Math.Max(1, Gear))
        {
            Engage(Gear + 1);
            GearEffect = TractionAfterUpshift;
        }
        else if (Gear >= 2 && gearsOfSpeed + 0.5f < Gear - 1)
            Engage(Gear - 1);
        GearEffect = Scalar.Blend(GearEffect, 1, MathF.Abs(recovery) * Clock.Delta);
    }

    private void Engage(int gear) => (Gear, shiftTimer) = (gear, shiftTimeOut);
}
