namespace Brightport.Content.City;

/// <summary>The two level islands inside their quay walls, and the water round them.</summary>
public static class Coast
{
    /// <summary>From the middle of the plan to its edges.</summary>
    public const float Reach = 500;

    /// <summary>Roads lie at 0, and all other level ground a kerb higher.</summary>
    public const float GroundLevel = 0.12f;

    /// <summary>Below the floor of the metro, so that one body of water can lie under everything.</summary>
    public const float SeaLevel = -3.2f;
    public const float SeaFloor = -18;
    public const float PondLevel = -0.25f;
    public const float ChannelHalfWidth = 36;

    public static readonly Vector2 PondCentre = new(-150, 128);
    public static readonly Vector2[] Breakwater = Planar.Points(-43, -295, -43, -372, -84, -412);

    public static readonly Region Pond = (
        Region.Oval(PondCentre, new(30, 19)) + Region.Oval(PondCentre + new Vector2(20, 16), new(18, 15))
    ).Filleted(12);

    // csharpier-ignore
    public static readonly Region WestIsland = Region.Of(Planar.Points(
        -36, -298, -36, 362, -270, 366, -366, 350, -402, 240, -410, 130, -402, 52, -384, 30, -384, -72,
        -368, -176, -338, -258, -262, -289, -166, -300))
        + Region.Band(Breakwater, 14) + Region.Oval(Breakwater[^1], new(17), 12);

    // csharpier-ignore
    public static readonly Region EastIsland = Region.Of(Planar.Points(
        36, -380, 140, -380, 140, -325, 200, -325, 200, -380, 410, -380, 410, -205, 386, -180, 386, 128,
        440, 146, 440, 348, 36, 348));

    public static readonly Region Land = WestIsland + EastIsland;

    /// <summary>
    /// Ramps down the quay walls for swimmers, so that no stretch of wall is far from one. Each runs downhill
    /// towards its front.
    /// </summary>
    public static readonly Plot[] Slipways =
    [
        new(-33, -110, 6, 30, 0),
        new(-33, 140, 6, 30, 180),
        new(33, -30, 6, 30, 180),
        new(33, 180, 6, 30, 0),
        new(33, -320, 6, 30, 180),
        new(170, -340, 12, 30, 180),
        new(389, -10, 6, 30, 180),
        new(413, -300, 6, 30, 0),
        new(-185, -312, 8, 30, 186),
        new(-135, -302.5f, 6, 30, 270),
        new(-33, -278, 6, 30, 0),
        new(-33, -9.5f, 6, 30, 0),
        new(-33, 280.5f, 6, 30, 180),
        new(33, -250.5f, 6, 30, 180),
        new(33, -210.5f, 6, 30, 0),
        new(33, 109.5f, 6, 30, 180),
        new(33, 328, 6, 30, 180),
        new(-53, -348, 6, 30, 180),
        new(-52, -395, 6, 30, 226),
        new(56, -383, 6, 30, 90),
        new(216, -383, 6, 30, 270),
        new(390, -383, 6, 30, 90),
        new(413, -260, 6, 30, 0),
        new(389, -160, 6, 30, 0),
        new(389, 62, 6, 30, 0),
        new(406, 131.5f, 6, 30, 72),
        new(443, 176, 6, 30, 0),
        new(443, 296, 6, 30, 0),
        new(410, 351, 6, 30, 270),
        new(-408, 200, 6, 30, 184),
    ];
}
