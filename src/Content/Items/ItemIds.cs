/*
 * Gives each shop item a fixed number, in bands of a hundred or so by kind: weapons from 100,
 * ammunition from 200, powers from 300, clothes from 400, accessories from 500, packs and services
 * from 600, power-ups from 700 and vehicles from 800. Most are constants; weapons, ammunition, VIP
 * levels and vehicles are worked out from an enum value or a level. Those enums are therefore part
 * of the saved identity too: renumbering a member moves its item to another ID.
 */
using Brightport.Game.Ads;
using Brightport.Game.Combat;
using Brightport.Game.Vehicles;

namespace Brightport.Content.Items;

/// <summary>The items' identities. They stand in saves and in the quest list: add to them, but never change one.</summary>
public static class ItemIds
{
    // 1 to 19 are the departments, and 20 to 39 the hero's own clothes.
    public const int FirstDepartment = 1;
    public const int FirstDefaultClothes = 20;

    public const int Flight = 300;
    public const int BlastproofFlight = 301;
    public const int CrashproofFlight = 302;
    public const int Rope = 303;
    public const int RopeInFlight = 304;
    public const int SuperKick = 305;
    public const int SuperLanding = 306;
    public const int LandingBlast = 307;
    public const int WallClimb = 308;

    public const int Beachwear = 400;
    public const int DockerOutfit = 401;
    public const int RacerOutfit = 402;
    public const int RangerOutfit = 403;
    public const int CommandoOutfit = 404;
    public const int Pinstripe = 405;
    public const int MascotSuit = 406;
    public const int NeonArmour = 407;
    public const int Hoodie = 420;
    public const int VarsityJacket = 421;
    public const int Jeans = 440;
    public const int CargoTrousers = 441;
    public const int Cap = 460;
    public const int Beanie = 461;
    public const int HardHat = 462;
    public const int CowboyHat = 463;
    public const int Fedora = 464;
    public const int CaptainsCap = 465;
    public const int Helmet = 466;

    public const int Sunglasses = 500;
    public const int Spectacles = 501;
    public const int GoldShades = 502;
    public const int Visor = 503;
    public const int Bandana = 510;
    public const int FilterMask = 511;
    public const int Sweatband = 520;
    public const int MedicsBand = 521;
    public const int GoldBangle = 522;
    public const int BrassKnuckles = 530;
    public const int SteelKnuckles = 531;

    public const int StarterPack = 600;
    public const int HealthPack = 601;
    public const int AmmoCrate = 602;
    public const int Purse = 620;
    public const int CashPile = 621;
    public const int Treasure = 622;
    /// <summary>
    /// Goods looks up this and the next one to set what unlocks the sixth and seventh weapon slots.
    /// </summary>
    public const int SixthSlot = 640;
    public const int SeventhSlot = 641;
    public const int Lesson = 650;
    public const int Masterclass = 651;

    public const int Colossus = 700;
    public const int Robot = 701;

    /// <summary>The weapons that can be picked up for a video go by the publisher's numbers.</summary>
    public static int Of(WeaponNameList weapon) =>
        weapon switch
        {
            WeaponNameList.SPAS => showwq.WeaponIds[0],
            WeaponNameList.Lasergun => showwq.WeaponIds[1],
            WeaponNameList.Railgun => showwq.WeaponIds[2],
            _ => 100 + (int)weapon,
        };

    /// <summary>
    /// Values from 0 to 99 fit; 100 would give 300, which is Flight.
    /// </summary>
    public static int Of(AmmoTypes ammunition) => 200 + (int)ammunition;

    /// <summary>
    /// Level 1 gives 661. Levels up to 39 stay below the Colossus at 700.
    /// </summary>
    public static int OfVip(int level) => 660 + level;

    public static int Of(VehicleList vehicle) => 800 + (int)vehicle;
}
