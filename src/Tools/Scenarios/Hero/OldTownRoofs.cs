using Brightport.Content.Quests;

namespace Brightport.Tools.Scenarios;

/// <summary>The roof terrace that the rope quest sends the player to, between the gables of its neighbours.</summary>
internal static class OldTownRoofs
{
    public static Vector3 Lookout => Perches.Lookout;

    /// <summary>On the terrace, facing the west neighbour's gable.</summary>
    public static readonly Vector3 Terrace = new(-93.6f, 7.6f, -4.5f);

    /// <summary>On the ridge of a house of the next row, whose stepped gable stands over the street behind him.</summary>
    public static readonly Vector3 BeforeASteppedGable = new(-85.5f, 12, 14.6f);

    /// <summary>Where the player stands to jump at a gable, and the heading he jumps in.</summary>
    public static readonly (Vector3 Foot, float Yaw)[] Gables =
    [
        (Terrace, 270),
        // The stair head in the terrace's corner, facing the taller house behind.
        (new(-91.7f, 10.1f, -8.4f), 171),
    ];

    /// <summary>
    /// The east end of the stair head, facing the gable of the taller house behind where its slope has come down low:
    /// walking on into the wall, he takes hold of it, and the climb goes over the gable's edge onto the slope.
    /// </summary>
    public static readonly (Vector3 Foot, float Yaw) UnderALowRake = (new(-89.2f, 10.25f, -8.6f), 160);
}
