namespace Brightport.Content.City;

/// <summary>A road's cross-section. Distances are metres from its centre line.</summary>
/// <param name="Lanes">In each direction.</param>
/// <param name="Spacer">To the inner edge of the first lane.</param>
/// <param name="HalfWidth">To the kerb.</param>
/// <param name="SpeedLimit">In km/h.</param>
public sealed record RoadClass(int Lanes, float Spacer, float HalfWidth, float SpeedLimit)
{
    public const float LaneWidth = 3.5f;
    public const float PavementWidth = 5;
    public const float KerbRadius = 6;

    /// <summary>From the kerb to the row of lamps, trees and benches.</summary>
    public const float FurnitureInset = 1;

    /// <summary>From the kerb to the middle of the clear strip that people walk on.</summary>
    public const float WalkingInset = 3;

    public static readonly RoadClass Avenue = new(Lanes: 2, Spacer: 0.4f, HalfWidth: 8, SpeedLimit: 60);
    public static readonly RoadClass Street = new(Lanes: 1, Spacer: 0.4f, HalfWidth: 5.5f, SpeedLimit: 50);
    public static readonly RoadClass Lane = new(Lanes: 1, Spacer: 0.3f, HalfWidth: 4.8f, SpeedLimit: 40);

    public float WalkingOffset => HalfWidth + WalkingInset;

    /// <summary>To the house fronts.</summary>
    public float FrontageOffset => HalfWidth + PavementWidth;
}
