/*
 * Brings pickups into a scene in two ways. AddDrops registers the manager that holds every
 * template with the sounds for picking things up, while AddSupplies goes through a table of places
 * and sets a respawner at each spot. Both draw on PickupTemplates, so a dropped pickup and one
 * that lies about come from the same template. The table gives offsets from named places, not
 * coordinates, so supplies move along when the city plan changes.
 */
using Brightport.Content.City;
using Brightport.Content.Scenes;
using Brightport.Content.Sounds;
using Brightport.Game.Combat;
using Brightport.Game.World;
using static Brightport.Content.Pickups.PickupTemplates;
using static Brightport.Game.World.PickUpManager;

namespace Brightport.Content.Pickups;

/// <summary>The steps that let the dead drop things, and leave supplies about the city.</summary>
public static class PickupScene
{
    /// <summary>
    /// Shared by all supplies, whatever they hold.
    /// </summary>
    private const float RespawnSeconds = 180;

    /// <summary>Each lies some metres to the right of a place and ahead of it.</summary>
    private static (string Place, float Right, float Ahead, PickUp Pickup)[] Supplies =>
        [
            ("Hospital", -5, 0, Health(HealthPackType.Large)),
            ("Hospital", 5, 0, Stamina),
            ("Police Station", 7, 0, Bullets(AmmoTypes.mm9)),
            ("Police Station", -7, 0, Health(HealthPackType.Small)),
            ("Port", 5, 0, Health(HealthPackType.Medium)),
            // Off to the side of the giver who stands on the square's point: straight behind her, it was hidden by her
            // and out of reach, since she stops the hero as a wall does.
            ("Market Square", 6, 6, Money),
            ("Cathedral", 6, 0, Health(HealthPackType.Medium)),
            ("Lighthouse", 0, 5, Money),
            ("Marina Gang", 0, -4, Money),
            ("Boardwalk", 8, 0, Stamina),
            ("Beach", 6, 0, Health(HealthPackType.Small)),
            ("Beach Gang", 0, -4, Bullets(AmmoTypes.cal12)),
            ("Pier", 0, -5, Money),
            ("Bandstand", 6, 0, Health(HealthPackType.Small)),
            ("Park Hill", 5, 0, Stamina),
            ("Park Gang", 0, -4, Money),
            ("Spire Plaza", 7, 0, Stamina),
            ("Court Gang", 0, -4, Health(HealthPackType.Medium)),
            ("Quay Gang", 4, 0, Bullets(AmmoTypes.Magnum357)),
            ("Docks Gang", 4, 0, Bullets(AmmoTypes.mm9)),
            ("Docks Gang", -4, 0, Money),
            ("Container Yard", 0, 6, Health(HealthPackType.Medium)),
            ("Yard Gang", 0, -4, Bullets(AmmoTypes.mm762)),
            ("Parade Ground", -2, -6, Bullets(AmmoTypes.NATO556mm)),
            ("Parade Ground", 2, -6, Bullets(AmmoTypes.Rocket)),
            ("Parade Ground", 0, -9, Health(HealthPackType.Large)),
        ];

    /// <summary>
    /// Hands over the template objects themselves, the same ones that the supplies' respawners
    /// point to. Quest items and weapons share one sound.
    /// </summary>
    public static void AddDrops(Scene scene) =>
        scene.AddManager(
            new PickUpManager
            {
                Pickups = All,
                MoneyPickupSound = InterfaceSounds.Money,
                BulletsPickupSound = InterfaceSounds.Ammunition,
                HealthPackPickupSound = InterfaceSounds.Health,
                QuestItemPickupSound = InterfaceSounds.Item,
                WeaponItemPickupSound = InterfaceSounds.Item,
            }
        );

    /// <summary>
    /// Adds only respawners, not pickups: each holds a reference to its template. Place names are
    /// looked up in the city plan, and the pickup in a row must have a template, or reading the
    /// table throws.
    /// </summary>
    public static void AddSupplies(Scene scene)
    {
        var supplies = scene.Add("Supplies");
        // The place and the template's name together name the spot, as in "Docks Gang Money
        // Pickup". A place may therefore have several rows, as long as their pickups differ.
        foreach (var (place, right, ahead, pickup) in Supplies)
        {
            // The offset follows the place's own right and ahead, so turning a place swings its
            // supplies around it. The result is cut down to plan coordinates and set on the ground
            // again, since the height may differ a few metres away.
            var spot = CityPlan.Brightport.OnGround(CityPlan.Brightport[place].Offset(right, ahead).OnPlan);
            supplies
                .AddChild($"{place} {pickup.Object.Name}", spot)
                .Add(
                    new ObjectRespawner
                    {
                        ObjectPrefab = pickup.Object,
                        ObjectType = RespawnedObjectType.Pickup,
                        RespawnTime = RespawnSeconds,
                    }
                );
        }
    }
}
