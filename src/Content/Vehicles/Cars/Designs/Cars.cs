namespace Brightport.Content.Vehicles;

/// <summary>Every car in the city.</summary>
public static partial class Cars
{
    /// <summary>What ordinary people drive.</summary>
    public static CarDesign[] Traffic =>
        [Taxi, Cervo, MamasCar, Universal, Van, RateSpacer, Avalanche, Alpine, Jeep, ZBird, SteelSnake];

    /// <summary>The cars on the shop's floor, from the humblest to the finest. Each sells on the terms of its design.</summary>
    public static CarDesign[] Garage =>
        [
            Cervo,
            Jeep,
            Buggy,
            Alpine,
            ZBird,
            Steam,
            SteelSnake,
            Longcarr,
            Hammster,
            Skull,
            SkyRay,
            F80Guard,
            Arancione,
            Pregunta,
            SportJet,
        ];

    /// <summary>From the patrol car to the heaviest.</summary>
    public static CarDesign[] PoliceFleet => [Police, PoliceInterceptor, PoliceTruck];

    public static CarDesign[] All => [.. Traffic.Union(Garage), Ambulance, .. PoliceFleet];
}
