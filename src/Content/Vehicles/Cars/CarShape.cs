namespace Brightport.Content.Vehicles;

/// <summary>The lines of a car's body, in metres.</summary>
public sealed record CarShape
{
    public const float DoorLength = 1.12f;

    /// <summary>From a driver's hips to the roof.</summary>
    private const float Headroom = 0.92f;
    private const float ArchGap = 0.06f;

    /// <summary>The length over which the corners are drawn in.</summary>
    private const float CornerLength = 0.6f;

    public float Length { get; init; } = 4.5f;
    public float Width { get; init; } = 1.9f;
    public Tyre Tyre { get; init; } = new();

    /// <summary>From the ends to the axles.</summary>
    public (float Front, float Rear) Overhang { get; init; } = (0.85f, 0.95f);

    /// <summary>How far the wheels stand out from the flanks.</summary>
    public float Stance { get; init; } = 0.02f;

    // Heights above the road.
    public float Sill { get; init; } = 0.24f;
    public float Nose { get; init; } = 0.76f;
    public float Belt { get; init; } = 0.95f;
    public float Tail { get; init; } = 0.88f;
    public float Roof { get; init; } = 1.52f;

    // Lengths along the car: from the nose back, and from the tail forwards.
    public float Bonnet { get; init; } = 1.25f;
    public float Windscreen { get; init; } = 0.62f;
    public float Boot { get; init; } = 0.7f;
    public float RearWindow { get; init; } = 0.55f;

    /// <summary>How much narrower each side is at the ends.</summary>
    public (float Front, float Rear) Taper { get; init; } = (0.17f, 0.12f);

    /// <summary>How far each side of the cabin leans in.</summary>
    public float Tumble { get; init; } = 0.15f;

    /// <summary>Windows on each side behind the door; with none the side is a panel.</summary>
    public int RearPanes { get; init; } = 1;

    /// <summary>It has a windscreen and no roof.</summary>
    public bool IsOpen { get; init; }

    public Vector3 Size => new(Width, Roof, Length);
    public float Front => Length / 2;
    public float Back => -Length / 2;
    public float FrontAxle => Front - Overhang.Front;
    public float RearAxle => Back + Overhang.Rear;
    public float ArchRadius => Tyre.Radius + ArchGap;
    public float Cowl => Front - Bonnet;
    public float RoofFront => Cowl - Windscreen;
    public float CabinBack => Back + Boot;
    public float RoofBack => CabinBack + RearWindow;
    public float RoofHalfWidth => Width / 2 - Tumble - 0.1f;
    public float DoorFront => MathF.Min(Cowl, FrontAxle - ArchRadius - 0.05f);
    public float DoorBack => MathF.Min(DoorFront - DoorLength, RoofFront - 0.45f);

    /// <summary>Where the driver's hips are.</summary>
    public Vector3 Seat => new(0.52f - Width / 2, Roof - Headroom, DoorBack + 0.3f);
    public Vector3 Engine => new(0, Belt, (Cowl + Front) / 2);

    /// <summary>Front left, front right, rear left, rear right.</summary>
    public IEnumerable<Vector3> Hubs =>
        from z in new[] { FrontAxle, RearAxle }
        from side in new[] { -1, 1 }
        select new Vector3(side * (Width / 2 - Tyre.Width / 2 + Stance), Tyre.Radius, z);

    public float HalfWidthAt(float z)
    {
        var corner = Scalar.Fraction(Front - CornerLength, Front, MathF.Abs(z));
        return Width / 2 - (z > 0 ? Taper.Front : Taper.Rear) * corner * corner;
    }

    /// <summary>The height of the bonnet, the window ledge or the boot.</summary>
    public float DeckAt(float z)
    {
        var (end, along) =
            z > 0 ? (Nose, Scalar.Fraction(Cowl, Front, z)) : (Tail, Scalar.Fraction(-CabinBack, Front, -z));
        return Scalar.Blend(Belt, end, along * (0.4f + 0.6f * along * along));
    }

    /// <summary>The top of the flank, which swells over a wheel that the deck is too low for.</summary>
    public float WingAt(float z)
    {
        var fromAxle = FromAxle(z);
        return MathF.Max(DeckAt(z), Tyre.Radius + ArchRadius + 0.1f - 0.4f * fromAxle * fromAxle);
    }

    /// <summary>The bottom of the flank, with the wheel arches cut out.</summary>
    public float HemAt(float z)
    {
        var squared = ArchRadius * ArchRadius - FromAxle(z) * FromAxle(z);
        return squared > -0.001f ? MathF.Max(Sill, Tyre.Radius + MathF.Sqrt(MathF.Max(0, squared))) : Sill;
    }

    private float FromAxle(float z) => MathF.Min(MathF.Abs(z - FrontAxle), MathF.Abs(z - RearAxle));
}
