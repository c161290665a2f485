/*
 * Holds one template for each kind of pickup, built once by the static initialisers and shared by
 * all who ask. Money and Stamina stand alone, while health packs and ammunition sit in arrays that
 * Health and Bullets search by type. Each is put together by PickupBuilder from a mesh of
 * PickupModels, and All joins them into one list.
 */
using Brightport.Game.Combat;
using Brightport.Game.World;
using static Brightport.Content.Palette;
using static Brightport.Game.World.PickUpManager;

namespace Brightport.Content.Pickups;

/// <summary>The pickups that the dead drop, and that lie about the city.</summary>
public static class PickupTemplates
{
    public static MoneyPickup Money { get; } =
        PickupBuilder.Build("Money Pickup", new MoneyPickup(), PickupModels.Cash(), Lime);

    public static EnergyPickup Stamina { get; } =
        PickupBuilder.Build("Stamina Pickup", new EnergyPickup(), PickupModels.LightningBolt(), Cyan);

    /// <summary>
    /// The number scales the whole case, which is 0.5 wide at 1: small comes out at 0.35 and large
    /// at 0.625.
    /// </summary>
    private static HealthPickup[] HealthPacks { get; } =
    [Case(HealthPackType.Small, 0.7f), Case(HealthPackType.Medium, 0.95f), Case(HealthPackType.Large, 1.25f)];

    /// <summary>
    /// The colour paints the tips and the stripe. Colour and number of rounds together tell crates
    /// apart: shells and rockets are both red but show 4 and 2, and the two rockets both show 2 but
    /// differ in colour.
    /// </summary>
    private static BulletsPickup[] AmmunitionPacks { get; } =
    [
        Crate(AmmoTypes.mm9, Terracotta, 6),
        Crate(AmmoTypes.Magnum357, Silver, 5),
        Crate(AmmoTypes.NATO556mm, Green, 6),
        Crate(AmmoTypes.mm762, Orange, 5),
        Crate(AmmoTypes.cal12, Red, 4),
        Crate(AmmoTypes.Rocket, Red, 2),
        Crate(AmmoTypes.HomingRocket, Blue, 2),
        Crate(AmmoTypes.Grenade, Yellow, 3),
        Crate(AmmoTypes.Battery, Cyan, 3),
        Crate(AmmoTypes.HVBattery, Purple, 3),
    ];

    /// <summary>
    /// A new array on each read, but with the same templates in it.
    /// </summary>
    public static PickUp[] All => [Money, Stamina, .. HealthPacks, .. AmmunitionPacks];

    /// <summary>
    /// Single throws unless exactly one pack matches, so a size needs one entry in the array, no
    /// more and no less.
    /// </summary>
    public static HealthPickup Health(HealthPackType size) => HealthPacks.Single(pack => pack.HealthPackType == size);

    /// <summary>
    /// Throws for a type that has no crate above, so add the crate before a supply or drop asks for
    /// it.
    /// </summary>
    public static BulletsPickup Bullets(AmmoTypes type) => AmmunitionPacks.Single(pack => pack.BulletType == type);

    private static HealthPickup Case(HealthPackType type, float size) =>
        PickupBuilder.Build(
            $"{type} Health Pickup",
            new HealthPickup { HealthPackType = type },
            PickupModels.FirstAidCase(size),
            Coral
        );

    private static BulletsPickup Crate(AmmoTypes type, Color tips, int rounds) =>
        PickupBuilder.Build(
            $"{type} Pickup",
            new BulletsPickup { BulletType = type },
            PickupModels.AmmunitionCrate(tips, rounds),
            Yellow
        );
}
