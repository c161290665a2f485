/*
 * Creates pickups from templates and keeps two records: the drops now lying about, oldest first,
 * and the pickups that were taken. Each Generate method chooses a template and goes through Drop
 * and PlacePickupPrefab to RegisterPickup, which makes room before it adds. PickUp reports back:
 * OnTakedPickup when it is taken, ForgetTaking when it is enabled and ForgetDrop when it is
 * disabled. Pickups must be filled before OnCreate, which sorts it once into the lists that the
 * Generate methods search.
 */
namespace Brightport.Game.World;

/// <summary>Drops pickups for the dead, keeps their number down, and remembers which were taken.</summary>
public sealed class PickUpManager : Component
{
    public const int MinMoney = 80;
    public const int MaxMoney = 120;

    private const int MaxPlacedPickups = 20;

    /// <summary>The templates of the drops.</summary>
    public PickUp[] Pickups = [];

    public SoundClip? MoneyPickupSound;
    public SoundClip? BulletsPickupSound;
    public SoundClip? HealthPackPickupSound;
    public SoundClip? QuestItemPickupSound;
    public SoundClip? WeaponItemPickupSound;

    // The templates by kind, in the order in which they are listed.
    private readonly List<MoneyPickup> moneyPickupPrefabs = [];
    private readonly List<BulletsPickup> bulletsPickupPrefabs = [];
    private readonly List<HealthPickup> healthPackPrefabs = [];
    private readonly List<EnergyPickup> energyPackPrefabs = [];
    private readonly List<WeaponPickup> weaponPackPrefabs = [];
    private readonly List<CollectionPickup> CollectionPackPrefabs = [];

    /// <summary>
    /// The order matters: new drops go to the end, so the entry at 0 is the oldest and the first to
    /// make room.
    /// </summary>
    private readonly List<PickUp> dropedPickup = [];
    /// <summary>
    /// Holds instances, not kinds. A pooled pickup that appears again is the same object, so its
    /// mark must be removed or it would still count as taken.
    /// </summary>
    private readonly HashSet<PickUp> takedPickup = [];

    public enum PickupType
    {
        Money,
        Bullets,
        HealthPack,
        QuestItem,
        EnegryPack,
        Weapon,
        Collection,
    }

    public enum HealthPackType
    {
        /// <summary>
        /// At -1 it leaves 0 to Small, which is therefore what an unset field of this type means.
        /// </summary>
        Random = -1,
        Small,
        Medium,
        Large,
    }

    /// <summary>
    /// A manager created here starts without templates, so it can register pickups, but its
    /// Generate methods throw.
    /// </summary>
    public static PickUpManager Instance =>
        Sole<PickUpManager>.Found ?? SceneObject.Create("PickupManager").Add<PickUpManager>();

    public void GenerateMoneyOnPoint(Vector3 position) =>
        Drop(moneyPickupPrefabs.FirstOrDefault(), position, "Pickup Money");

    /// <summary>
    /// Takes the last energy template listed, whereas money takes the first.
    /// </summary>
    public void GenerateEnergyOnPoint(Vector3 position) =>
        Drop(energyPackPrefabs.LastOrDefault(), position, "Energy prefab");

    public void GenerateBulletsOnPoint(Vector3 position, AmmoTypes bulletsType) =>
        Drop(
            bulletsPickupPrefabs.FirstOrDefault(pack => pack.BulletType == bulletsType),
            position,
            $"Pickup bullets for weapon {bulletsType}"
        );

    public void GenerateHealthPackOnPoint(Vector3 position, HealthPackType healthPackType)
    {
        // Random is settled before the search, because templates are matched by exact size.
        var size =
            healthPackType == HealthPackType.Random
                ? Dice.Pick([HealthPackType.Small, HealthPackType.Medium, HealthPackType.Large])
                : healthPackType;
        Drop(
            healthPackPrefabs.FirstOrDefault(pack => pack.HealthPackType == size),
            position,
            $"Pickup for Helathpack type of {healthPackType}"
        );
    }

    public void PlacePickupPrefab(PickUp template, Vector3 position) =>
        RegisterPickup(PoolManager.Instance.GetFromPool(template, position, Quaternion.Identity));

    public void RegisterPickup(PickUp pickUp)
    {
        // Room is made before adding: with 20 drops the oldest goes, 19 remain, and the new one
        // makes 20 again.
        ControllPickupsCount();
        dropedPickup.Add(pickUp);
        ForgetTaking(pickUp);
    }

    /// <summary>Makes room for one more drop by taking the oldest away.</summary>
    public void ControllPickupsCount()
    {
        if (dropedPickup.Count < MaxPlacedPickups)
            return;
        var oldest = dropedPickup[0];
        ForgetDrop(oldest);
        PoolManager.Instance.ReturnToPool(oldest);
        // A drop removed to make room counts as taken too, so PickupWasTaked does not tell the two
        // cases apart.
        takedPickup.Add(oldest);
    }

    /// <summary>
    /// PickUp calls this before it leaves, while its position can still be used for the sound.
    /// </summary>
    public void OnTakedPickup(PickUp pickUp)
    {
        PickupSound(pickUp);
        takedPickup.Add(pickUp);
        ForgetDrop(pickUp);
    }

    public bool PickupWasTaked(PickUp pickUp) => takedPickup.Contains(pickUp);

    public void PickupSound(PickUp pickup)
    {
        if (pickup.SoundFrom(this) is { } sound)
            PointSoundManager.Instance?.PlayCustomClipAtPoint(pickup.Object.Position, sound);
    }

    /// <summary>
    /// Removing a pickup that is not listed does nothing, which matters because a taken drop is
    /// forgotten in OnTakedPickup and again when it is disabled.
    /// </summary>
    internal void ForgetDrop(PickUp pickUp) => dropedPickup.Remove(pickUp);

    internal void ForgetTaking(PickUp pickUp) => takedPickup.Remove(pickUp);

    protected override void OnCreate()
    {
        Sole<PickUpManager>.Replace(this);
        foreach (var template in Pickups)
            Sort(template);
    }

    private void Sort(PickUp template)
    {
        // Kinds without a case, such as QuestPickUp, are passed over silently.
        switch (template)
        {
            case BulletsPickup bullets:
                bulletsPickupPrefabs.Add(bullets);
                break;
            case HealthPickup health:
                healthPackPrefabs.Add(health);
                break;
            case MoneyPickup money:
                moneyPickupPrefabs.Add(money);
                break;
            case EnergyPickup energy:
                energyPackPrefabs.Add(energy);
                break;
            case WeaponPickup weapon:
                weaponPackPrefabs.Add(weapon);
                break;
            case CollectionPickup collection:
                CollectionPackPrefabs.Add(collection);
                break;
        }
    }

    private void Drop(PickUp? template, Vector3 position, string what) =>
        PlacePickupPrefab(template ?? throw new InvalidOperationException($"{what} not assigned!"), position);
}
