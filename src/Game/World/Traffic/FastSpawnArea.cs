/*
 * Keeps one time stamp, shared by all areas, of the hero's last contact, which counts as presence
 * for less than a second afterwards.
 */
namespace Brightport.Game.World;

/// <summary>A volume in which robot hunters come for the hero without pause.</summary>
public sealed class FastSpawnArea : Component, IStayListener
{
    private const float Memory = 1;

    private static float lastTimeTriggerStay;

    public bool DebugLog;

    /// <summary>
    /// Zero means no contact yet, and a stamp later than the clock counts as outside.
    /// </summary>
    public static bool PlayerInArea =>
        lastTimeTriggerStay != 0 && Clock.Time - lastTimeTriggerStay is >= 0 and < Memory;

    public void OnStay(Collider other)
    {
        var isHero = other.Object.Tag == "Player";
        if (isHero)
            lastTimeTriggerStay = Clock.Time;
        if (DebugLog)
            Log.Info(isHero ? $"{other.Object.Name}\nИгрок в зоне." : other.Object.Name);
    }
}
