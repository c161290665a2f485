/*
 * Holds the street plan as plain data: each street has a name, a class that sets its width, and a
 * line of corner points. StreetGraph takes such streets, finds where their lines meet, and cuts
 * them into roads and junctions. Nothing here names a junction, so two streets are joined only by
 * the coordinates they share or cross.
 */
namespace Brightport.Content.City;

/// <summary>A street as it is drawn on the plan. It meets others wherever their lines touch or cross.</summary>
public sealed record Street(string Name, RoadClass Class, Vector2[] Line)
{
    /// <summary>
    /// Each line needs two points or more. A corner that another street touches stays sharp, while
    /// others are rounded: Foundry Street keeps (360, -170), where Dock Road ends, but is eased at
    /// (360, 130). A street is not tested against itself, so one that crosses its own line gets no
    /// junction there.
    /// </summary>
    public static readonly Street[] All =
    [
        // Across the channel
        new("Harbour Avenue", RoadClass.Avenue, Planar.Points(-360, 30, 360, 30)),
        new("Foundry Street", RoadClass.Street, Planar.Points(-60, -170, 360, -170, 360, 130, 60, 130)),
        new("Garrison Road", RoadClass.Street, Planar.Points(-360, 230, 260, 230)),
        // East island
        new("Grand Avenue", RoadClass.Avenue, Planar.Points(160, -270, 160, 320)),
        new("Quay Street", RoadClass.Street, Planar.Points(160, -270, 60, -270, 60, 320, 160, 320)),
        new("Exchange Street", RoadClass.Street, Planar.Points(260, -270, 260, 320, 160, 320)),
        new("Dock Road", RoadClass.Street, Planar.Points(160, -270, 360, -270, 360, -170)),
        new("Mint Street", RoadClass.Street, Planar.Points(60, -70, 360, -70)),
        // West island
        new("Canal Street", RoadClass.Street, Planar.Points(-165, -275, -60, -272, -60, 320, -160, 320)),
        new(
            "Ocean Drive",
            RoadClass.Street,
            Planar.Points(-165, -275, -255, -265, -320, -240, -345, -170, -360, -70, -360, 30)
        ),
        new(
            "Cliff Road",
            RoadClass.Street,
            Planar.Points(-360, 30, -368, 130, -360, 230, -335, 312, -260, 320, -160, 320)
        ),
        new("Rope Walk", RoadClass.Lane, Planar.Points(-60, -170, -150, -162, -250, -182, -345, -170)),
        new("Market Lane", RoadClass.Lane, Planar.Points(-60, -70, -165, -62, -255, -80, -360, -70)),
        new("Bell Lane", RoadClass.Lane, Planar.Points(-160, 30, -165, -62, -150, -162, -165, -275)),
        new("Palm Street", RoadClass.Street, Planar.Points(-260, 30, -255, -80, -250, -182, -255, -265)),
        new("Park Side", RoadClass.Street, Planar.Points(-260, 30, -260, 320)),
        new("Orchard Way", RoadClass.Lane, Planar.Points(-368, 130, -320, 140, -260, 130)),
        new("Linden Close", RoadClass.Lane, Planar.Points(-160, 230, -160, 320)),
    ];
}
