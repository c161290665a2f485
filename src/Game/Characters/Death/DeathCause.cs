namespace Brightport.Game.Characters;

/// <summary>What knocked the hero out, in words a player understands, for the dead screen and the log.</summary>
public static class DeathCause
{
    private static readonly Phrase VehicleBlewUp = ("Your vehicle blew up with you inside.", "你所在的车辆爆炸了。");
    private static readonly Phrase FlewTooHigh = ("You flew too high.", "你飞得太高了。");
    private static readonly Phrase Drowned = ("You drowned.", "你溺水了。");
    private static readonly Phrase Blast = ("You were caught in an explosion.", "你被爆炸波及。");
    private static readonly Phrase ShotByPolice = ("The police shot you down.", "你被警察击倒。");
    private static readonly Phrase Shot = ("You were shot.", "你中枪了。");
    private static readonly Phrase Beaten = ("You were beaten in a fight.", "你在打斗中被击倒。");
    private static readonly Phrase Knock = ("You struck something too hard.", "你撞得太重了。");
    private static readonly Phrase Zapped = ("An energy weapon struck you down.", "你被能量武器击倒。");
    private static readonly Phrase Burned = ("The flames were too much for you.", "你被火焰烧倒了。");
    private static readonly Phrase Exhausted = ("Your health ran out.", "你的生命值耗尽了。");

    /// <param name="vehicle">The vehicle that he died in, if he died in one.</param>
    public static Phrase Of(Player hero, DrivableVehicle? vehicle)
    {
        // The blast that kills the driver comes before the wreck is marked dead, but its health is already gone.
        if (vehicle is { VehStatus.Health.Current: <= 0 })
            return VehicleBlewUp;
        if (hero.ToHighToFly)
            return FlewTooHigh;
        return hero.LastDamageType switch
        {
            DamageType.Water => Drowned,
            DamageType.Explosion => Blast,
            DamageType.Bullet when hero.LastHitOwner?.Faction == Faction.Police => ShotByPolice,
            DamageType.Bullet => Shot,
            DamageType.MeleeHit => Beaten,
            DamageType.Collision => Knock,
            DamageType.Energy => Zapped,
            DamageType.Fire => Burned,
            _ => Exhausted,
        };
    }

    /// <summary>The log's line, in English whatever the language shown, with the damage and its dealer.</summary>
    public static string LogLine(Player hero, Phrase cause) =>
        $"Knocked out: {cause.English} (last damage {hero.LastDamageType}, dealt by {hero.LastHitOwner?.Object.Name ?? "nobody"})";
}
