/*
 * Keeps stars and availability as two separate profile values for each level. Reads fall back to
 * no stars and closed. RecordWin compares with what is stored before it writes, so a poorer replay
 * changes nothing.
 */
namespace Brightport.Game.Ui;

/// <summary>Which levels are open, and the most stars won in each.</summary>
public static class LevelsProfile
{
    public const string LevelInfo_isAvaiable = "LevelInfo.isAvaiable";
    public const string LevelInfo_StarsCount = "LevelInfo.StarsCount";

    public static LevelInfo GetLevelInfo(int level) =>
        new(
            BaseProfile.ResolveValue(KeyOf(level, LevelInfo_StarsCount), 0),
            BaseProfile.ResolveValue(KeyOf(level, LevelInfo_isAvaiable), false)
        );

    public static void SetLevelInfo(int level, LevelInfo info)
    {
        BaseProfile.StoreValue(info.IsAvailable, KeyOf(level, LevelInfo_isAvaiable));
        BaseProfile.StoreValue(info.StarsCount, KeyOf(level, LevelInfo_StarsCount));
    }

    /// <summary>Keeps the better result, and opens the next level.</summary>
    public static void RecordWin(int level, int starsCount)
    {
        var record = GetLevelInfo(level);
        if (record.StarsCount < starsCount)
            SetLevelInfo(level, record with { StarsCount = starsCount });
        // Without this check, replaying a level would overwrite the next one's stars with 0.
        if (!GetLevelInfo(level + 1).IsAvailable)
            SetLevelInfo(level + 1, new LevelInfo(0, true));
    }

    /// <summary>
    /// Level 3's stars lie under "LevelInfo_3_LevelInfo.StarsCount"; a change to this format or to
    /// the constants would lose sight of saved results.
    /// </summary>
    private static string KeyOf(int level, string field) => $"LevelInfo_{level}_{field}";
}
