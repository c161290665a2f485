namespace Brightport.Content.City;

/// <summary>A quarter of the city. Together they cover the whole plan, sea included.</summary>
/// <param name="Heart">A point well inside it, for its name on the map and for what is typical of it.</param>
public sealed record District(string Name, Vector2 Heart, Region Area)
{
    public static readonly District Downtown = new(
        "Downtown",
        new(210, -20),
        Bounded(0, -170, 500, -170, 500, 130, 0, 130)
    );
    public static readonly District Uptown = new("Uptown", new(160, 230), Bounded(0, 130, 260, 130, 260, 500, 0, 500));
    public static readonly District ArmyBase = new(
        "Fort Gale",
        new(350, 240),
        Bounded(260, 130, 500, 130, 500, 500, 260, 500)
    );
    public static readonly District Docks = new(
        "Docks",
        new(230, -290),
        Bounded(0, -500, 500, -500, 500, -170, 0, -170)
    );
    public static readonly District Park = new(
        "Heron Park",
        new(-160, 130),
        Bounded(-260, 30, 0, 30, 0, 230, -260, 230)
    );

    public static readonly District OldTown = new(
        "Old Town",
        new(-155, -150),
        Bounded(-255, -500, 0, -500, 0, 30, -260, 30, -255, -80, -250, -182, -255, -265)
    );

    public static readonly District Beach = new(
        "Coral Beach",
        new(-345, -130),
        Bounded(-500, -500, -255, -500, -255, -265, -250, -182, -255, -80, -260, 30, -500, 30)
    );

    public static readonly District Gardens = new(
        "The Gardens",
        new(-290, 250),
        Bounded(-500, 30, -260, 30, -260, 230, 0, 230, 0, 500, -500, 500)
    );

    public static readonly District[] All = [Downtown, Uptown, ArmyBase, Docks, Park, OldTown, Beach, Gardens];

    /// <summary>Beyond the plan's edge it is the district with the nearest heart.</summary>
    public static District At(Vector2 point) =>
        Array.Find(All, district => district.Area.Contains(point))
        ?? All.MinBy(district => Vector2.Distance(district.Heart, point))!;

    private static Region Bounded(params float[] outline) => Region.Of(Planar.Points(outline));
}
