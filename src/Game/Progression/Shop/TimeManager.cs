namespace Brightport.Game.Progression;

/// <summary>Days and cooldowns on the real clock. Instants are file times: ticks since the start of 1601, UTC.</summary>
public static class TimeManager
{
    public static long Now => Clock.Source.GetUtcNow().ToFileTime();

    /// <summary>The last local midnight.</summary>
    public static long Today
    {
        get
        {
            var midnight = Clock.Now.Date;
            return new DateTimeOffset(midnight, Clock.Source.LocalTimeZone.GetUtcOffset(midnight)).ToFileTime();
        }
    }

    public static bool OnCoolDown(long start, long cooldownSeconds) => TicksLeft(start, cooldownSeconds) > 0;

    /// <summary>In whole seconds; negative once the cooldown is over.</summary>
    public static int RemainingCooldawn(long start, long cooldownSeconds) =>
        int.CreateSaturating(TicksLeft(start, cooldownSeconds) / TimeSpan.TicksPerSecond);

    /// <summary>Whether the instant lies on an earlier local date than today.</summary>
    public static bool AnotherDay(long time) => time < Today;

    private static long TicksLeft(long start, long cooldownSeconds) =>
        start + cooldownSeconds * TimeSpan.TicksPerSecond - Now;
}
