namespace Brightport.Game.Vehicles;

/// <summary>The speeds of impact, in metres a second, at which metal makes a noise.</summary>
internal static class ImpactSounds
{
    public const float Slight = 2;
    public const float Firm = 7;
    public const float Strong = 30;

    /// <summary>Loose things below this many kilograms thud.</summary>
    public const float LightMass = 5;

    public static TypeOfSound Crash(float impact, TypeOfSound usual = TypeOfSound.CarHit) =>
        impact < Strong ? usual : TypeOfSound.StrongCarHit;
}
