namespace Brightport.Content.Quests;

/// <summary>Spots on the city's roofs. Saved games know a collectible by its place in these lists.</summary>
public static class Perches
{
    /// <summary>The lowest flat roof near the market.</summary>
    public static readonly Vector3 Lookout = new(-90.5f, 7.5f, -3);

    /// <summary>The roof terraces of Old Town, and the cathedral's dome.</summary>
    public static readonly Vector3[] Lanterns =
    [
        new(-128, 10, -23),
        new(-142.5f, 13.9f, -4.5f),
        new(-212, 33.5f, -22),
        new(-210, 13.2f, -106.5f),
        new(-206, 16.4f, -154),
        new(-193, 13.2f, -223),
        new(-119, 16.4f, -254),
        new(-79.5f, 16.4f, -207.5f),
        new(-40.5f, 13.2f, -204.5f),
    ];

    /// <summary>The beach hotels, the villas, the water tower and the bandstand.</summary>
    public static readonly Vector3[] Feathers =
    [
        new(-302, 20.6f, -196),
        new(-332.5f, 14.2f, -110.5f),
        new(-286.5f, 17.1f, -100.5f),
        new(-282, 17.1f, -19),
        new(-282, 10, 162),
        new(-235, 10, 252),
        new(-310, 28.6f, 272),
        new(-219, 8, 100),
    ];

    /// <summary>The towers of Downtown, the hospital, a crane and the fort.</summary>
    public static readonly Vector3[] Stars =
    [
        new(130, 46.1f, -110),
        new(130, 74.9f, -14.5f),
        new(204.5f, 87.7f, 0),
        new(297.5f, 74.9f, 0),
        new(118, 65.1f, 62),
        new(208, 82.9f, 89),
        new(281, 65.1f, 62),
        new(108, 26.7f, 170),
        new(323.5f, 33.5f, -359),
        new(355, 25.9f, 178),
    ];
}
