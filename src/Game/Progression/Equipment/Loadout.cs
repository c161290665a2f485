/*
 * Keeps item IDs under string keys for weapons and skin, and in fixed-length arrays for
 * superpowers. Static tables translate between skin keys and SkinSlot values, and a pair of
 * methods does the same for weapon keys and slot numbers. Skin lookups need every key to be
 * present: the field initialiser provides them all, and Repaired restores them for a loadout that
 * was read back.
 */
namespace Brightport.Game.Progression;

/// <summary>What the hero has equipped, as item IDs; 0 is an empty slot.</summary>
[JsonKind("Game.Shop")]
public sealed class Loadout
{
    public const string WeaponsKeyPrefix = "WeaponSlot";
    public const int ActiveSlots = 3;
    public const int PassiveSlots = 5;

    public Dictionary<string, int> Weapons = [];
    /// <summary>
    /// Every key starts at 0 because IDIn indexes directly and would throw on a missing one.
    /// </summary>
    public Dictionary<string, int> Skin = SkinSlotFromKey.Keys.ToDictionary(key => key, _ => 0);
    public int[] ActiveSuperpowers = new int[ActiveSlots];
    public int[] PasiveSuperpowers = new int[PassiveSlots];

    /// <summary>
    /// Repaired copies only IDs stored under these keys, so renaming a key drops what was saved
    /// under the old name.
    /// </summary>
    public static IReadOnlyDictionary<string, SkinSlot> SkinSlotFromKey { get; } =
        new OrderedDictionary<string, SkinSlot>
        {
            ["HeadID"] = SkinSlot.Head,
            ["FaceID"] = SkinSlot.Face,
            ["BodyID"] = SkinSlot.Body,
            ["ArmsID"] = SkinSlot.Arms,
            ["ForearmsID"] = SkinSlot.Forearms,
            ["HandsID"] = SkinSlot.Hands,
            ["UpperLegsID"] = SkinSlot.Thighs,
            ["LowerLegsID"] = SkinSlot.Shins,
            ["FootsID"] = SkinSlot.Foots,
            ["HatID"] = SkinSlot.Hat,
            ["GlassID"] = SkinSlot.Glass,
            ["MaskID"] = SkinSlot.Mask,
            ["LeftBraceletID"] = SkinSlot.LeftBracelet,
            ["RightBraceletID"] = SkinSlot.RightBracelet,
            ["LeftHuckleID"] = SkinSlot.LeftHuckle,
            ["RightHuckleID"] = SkinSlot.RightHuckle,
            ["LeftPalmID"] = SkinSlot.LeftPalm,
            ["RightPalmID"] = SkinSlot.RightPalm,
            ["LeftToeID"] = SkinSlot.LeftToe,
            ["RightToeID"] = SkinSlot.RightToe,
            ["ExternalBodyID"] = SkinSlot.ExternalBody,
            ["ExternalForearmsID"] = SkinSlot.ExternalForearms,
            ["ExternalFootsID"] = SkinSlot.ExternalFoots,
        };

    /// <summary>
    /// Must stay below the table it is built from, as static initialisers run in textual order. A
    /// slot listed there twice would make ToDictionary throw.
    /// </summary>
    public static IReadOnlyDictionary<SkinSlot, string> KeyFromSkinSlot { get; } =
        SkinSlotFromKey.ToDictionary(entry => entry.Value, entry => entry.Key);

    /// <summary>
    /// Keeps zeros and repeats, and leaves superpowers out.
    /// </summary>
    public List<int> AllValues => [.. Skin.Values, .. Weapons.Values];

    /// <summary>
    /// WeaponSlotFromKey reverses this: 2 gives "WeaponSlot2", which parses back to 2.
    /// </summary>
    public static string KeyFromWeaponSlot(int index) => $"{WeaponsKeyPrefix}{index}";

    /// <summary>-1 for a key that names no slot.</summary>
    public static int WeaponSlotFromKey(string key) =>
        key.StartsWith(WeaponsKeyPrefix, StringComparison.Ordinal)
        && int.TryParse(key.AsSpan(WeaponsKeyPrefix.Length), out var index)
            ? index
            : -1;

    /// <summary>
    /// One item can fill several slots, so it is returned once: 0, 7, 7, 9 gives 7 and 9.
    /// </summary>
    public List<int> GetEquipedSkinIDs() => [.. Skin.Values.Where(id => id != 0).Distinct()];

    public int IDIn(SkinSlot slot) => Skin[KeyFromSkinSlot[slot]];

    /// <summary>
    /// Null for an empty slot, and also when the ID belongs to an item that is not a GameItemSkin.
    /// </summary>
    public GameItemSkin? SkinIn(SkinSlot slot) =>
        IDIn(slot) is var id and not 0 ? ItemsManager.Instance.GetItem(id) as GameItemSkin : null;

    /// <summary>
    /// Writes one ID into all the given slots; 0 empties them.
    /// </summary>
    internal void Fill(SkinSlot[] slots, int id) => Array.ForEach(slots, slot => Skin[KeyFromSkinSlot[slot]] = id);

    /// <summary>A whole loadout with all that is valid of this one, which may have been read from a damaged save.</summary>
    internal Loadout Repaired() =>
        new()
        {
            Weapons = Weapons?.Where(entry => WeaponSlotFromKey(entry.Key) >= 0).ToDictionary() ?? [],
            Skin = SkinSlotFromKey.Keys.ToDictionary(key => key, key => Skin?.GetValueOrDefault(key) ?? 0),
            ActiveSuperpowers = Resized(ActiveSuperpowers, ActiveSlots),
            PasiveSuperpowers = Resized(PasiveSuperpowers, PassiveSlots),
        };

    /// <summary>
    /// Null becomes an array of zeros, a long array loses its tail and a short one is padded: 4, 9
    /// at length 3 gives 4, 9, 0. An array already of the right length is returned itself, not
    /// copied.
    /// </summary>
    private static int[] Resized(int[]? ids, int length)
    {
        Array.Resize(ref ids, length);
        return ids;
    }
}
