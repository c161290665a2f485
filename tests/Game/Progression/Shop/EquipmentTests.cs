/*
 * Checks what the hero wears and carries after items are given, equipped or taken off, and how a
 * damaged loadout is repaired. Clothing cases compare the meshes shown on the hero, his ragdoll
 * and the shop's dummy with those of the items. Weapon and power-up cases ask the equipment
 * manager and the items themselves. Start comes first in most cases; the loadout case stores its
 * broken data before it, because the repair happens while the game starts.
 */
using Brightport.Content.Items;
using Brightport.Engine.Graphics;
using Brightport.Game.Characters;
using Brightport.Game.Combat;
using Brightport.Game.Core;
using Brightport.Game.Progression;

namespace Brightport.Tests.Game.Progression;

public sealed class EquipmentTests : ShopTest
{
    /// <summary>
    /// Gives the mesh that can be seen in a slot, or null when the slot has no renderer or a
    /// disabled one. Without a model it looks at the hero.
    /// </summary>
    private static Mesh? Shown(SkinSlot slot, StuffHelper? model = null) =>
        (model ?? Stuff.CurrentHelper).SlotRenderers.GetRenderer(slot) is { Enabled: true } view ? view.Mesh : null;

    private static Mesh? MeshOf(int id) => ((GameItemClothes)Item(id)).SkinMesh;

    [Fact]
    public void ClothesPushOffWhatTheyOverlapAndBarePlacesGetTheDefault()
    {
        Start();
        // Notes the hero's own look and health, against which the later steps are compared.
        var (head, body, legs, health) = (
            Shown(SkinSlot.Head),
            Shown(SkinSlot.Body),
            Shown(SkinSlot.Thighs),
            Hero.Health.Max
        );
        // The outfit covers several slots with one mesh: it shows at the body, the thighs are
        // hidden, and health rises by 20.
        Shop.Give(Item(ItemIds.DockerOutfit));
        Assert.Equal(
            (MeshOf(ItemIds.DockerOutfit), null, health + 20),
            (Shown(SkinSlot.Body), Shown(SkinSlot.Thighs), Hero.Health.Max)
        );

        ((GameItemClothes)Item(ItemIds.Hoodie)).OccupiedSlots = [SkinSlot.Body, SkinSlot.ExternalForearms];
        // The hoodie shares only the body slot with the outfit, yet the whole outfit comes off:
        // the legs reappear and the 20 extra health is gone.
        Shop.Give(Item(ItemIds.Hoodie));
        Assert.Equal(
            (head, MeshOf(ItemIds.Hoodie), legs, health),
            (Shown(SkinSlot.Head), Shown(SkinSlot.Body), Shown(SkinSlot.Thighs), Hero.Health.Max)
        );

        // With equipOnly false, equipping something already worn takes it off, so the default body
        // returns on both the hero and his ragdoll.
        Shop.Equip(Item(ItemIds.Hoodie), equipOnly: false);
        Assert.Equal((body, body), (Shown(SkinSlot.Body), Shown(SkinSlot.Body, Stuff.CurrentHelperRagdoll)));
    }

    [Fact]
    public void GlassesTakeThePlaceOfTheEyeMaskUntilTheyComeOff()
    {
        Start();
        var (masked, bare) = (Shown(SkinSlot.Face), Stuff.CurrentHelper.FaceUnderGlasses);
        Assert.NotNull(bare);
        // The two faces must differ, or the checks below could not tell whether the mask had gone.
        Assert.NotSame(masked, bare);

        Shop.Give(Item(ItemIds.Sunglasses));
        Assert.Equal((bare, bare), (Shown(SkinSlot.Face), Shown(SkinSlot.Face, Stuff.CurrentHelperRagdoll)));

        Shop.Equip(Item(ItemIds.Sunglasses), equipOnly: false);
        Assert.Equal((masked, masked), (Shown(SkinSlot.Face), Shown(SkinSlot.Face, Stuff.CurrentHelperRagdoll)));
    }

    [Fact]
    public void ClickingClothesAgainSwitchesTheDummyBetweenThemAndTheHerosOwn()
    {
        Start();
        RunFrames(4);
        Open();
        Select(ItemIds.Hoodie);
        var dummy = Stage.Find<PreviewStuffHelper>();
        // The hero's own mesh is looked up once, when the array is built. The selection above
        // dresses the dummy in the hoodie, and selecting the same item again switches it to that
        // mesh and back.
        foreach (var expected in new[] { MeshOf(ItemIds.Hoodie), Shown(SkinSlot.Body), MeshOf(ItemIds.Hoodie) })
        {
            Assert.Same(expected, Shown(SkinSlot.Body, dummy));
            Shop.SelectItem(Shop.CurrentItem);
        }
        // Trying clothes on the dummy must not equip them on the hero.
        Assert.Empty(PlayerStoreProfile.CurrentLoadout.GetEquipedSkinIDs());
    }

    [Fact]
    public void AGiftTakesOnlyAnEmptySlotAndAPickedSlotMovesOrRemovesTheWeapon()
    {
        Start();
        var (bat, axe) = ((GameItemWeapon)Item(ItemIds.Of(WeaponNameList.Bat)), Item(ItemIds.Of(WeaponNameList.Axe)));
        Shop.Give(bat);
        Shop.Give(axe);
        // The bat took the slot first. The axe is given but stays unequipped, as a gift does not
        // push out what is already there.
        Assert.Equal((true, false), (Stuff.AlredyEquiped(bat), Stuff.AlredyEquiped(axe)));

        // Naming another slot moves the bat, which leaves slot 1 empty. Naming the slot it is
        // already in, as the next call does, removes it.
        Stuff.EquipWeapon(bat, 5, equipOnly: false);
        Assert.Equal((true, false), (Stuff.WeaponSlotIsEmpty(1), Stuff.WeaponSlotIsEmpty(5)));
        Stuff.EquipWeapon(bat, 5, equipOnly: false);
        Assert.False(Stuff.AlredyEquiped(bat));
    }

    [Fact]
    public void APowerUpRunsDownInTicksAndRechargesAfterItsCooldown()
    {
        Start();
        var powerUp = (GameItemPowerUp)Item(ItemIds.Colossus);
        powerUp.Duration = 4;
        Shop.Give(powerUp);
        Shop.Equip(powerUp, equipOnly: false);
        // After 3.1 seconds three of the four one-second ticks have passed, which leaves 1. Three
        // more seconds use that up, and the item then cannot be equipped until it has recharged.
        RunSeconds(3.1f);
        Assert.Equal((true, 1), (powerUp.IsActive, powerUp.RemainingDuration));
        RunSeconds(3);
        Assert.False(powerUp.IsActive || powerUp.CanBeEquiped);

        // Moves the clock ahead by the whole cooldown instead of running that many frames;
        // UpdateItem then finds the time has passed and restores the full 4.
        Clock.Source = new SimulatedTime(Clock.Source.GetUtcNow().AddSeconds(powerUp.Cooldawn));
        powerUp.UpdateItem();
        Assert.Equal(4, powerUp.RemainingDuration);
    }

    [Fact]
    public void ADamagedLoadoutKeepsOnlyWhatCanBeWhereItIsAndALostOneGivesBackTheFirstPowers()
    {
        var (bat, pistol) = (ItemIds.Of(WeaponNameList.Bat), ItemIds.Of(WeaponNameList.Glock));
        // Mixes entries that fit with ones that do not: a rope in a weapon slot, the same bat in
        // two slots, and a superpower listed twice.
        var loadout = new Loadout
        {
            Weapons = new()
            {
                ["WeaponSlot0"] = ItemIds.Rope,
                ["WeaponSlot1"] = bat,
                ["WeaponSlot2"] = bat,
                ["WeaponSlot5"] = pistol,
            },
            ActiveSuperpowers = [ItemIds.WallClimb, ItemIds.Rope, ItemIds.Rope],
        };
        (loadout.Skin["UpperLegsID"], loadout.Skin["HatID"]) = (ItemIds.DockerOutfit, ItemIds.Sunglasses);
        BaseProfile.StoreValue(loadout, "Loadout");
        Start();

        var repaired = PlayerStoreProfile.CurrentLoadout;
        // Only the bat in slot 1 survives; the rope, the second bat and the pistol in slot 5
        // become 0.
        Assert.Equal(
            [0, bat, 0, 0],
            [.. new[] { 0, 1, 2, 5 }.Select(slot => repaired.Weapons[Loadout.KeyFromWeaponSlot(slot)])]
        );
        Assert.Equal([0, ItemIds.Rope, 0], repaired.ActiveSuperpowers);
        // The outfit was recorded under one slot only, and the repair writes it into all the slots
        // it occupies.
        Assert.All(
            ((GameItemSkin)Item(ItemIds.DockerOutfit)).OccupiedSlots,
            slot => Assert.Equal(ItemIds.DockerOutfit, repaired.IDIn(slot))
        );
        Assert.Equal((0, MeshOf(ItemIds.DockerOutfit)), (repaired.IDIn(SkinSlot.Hat), Shown(SkinSlot.Body)));

        // A value that is not a loadout at all counts as lost, and the new one comes with both
        // starting abilities active.
        BaseProfile.StoreValue("not a loadout", "Loadout");
        Start();
        Assert.True(
            PlayerAbilityManager.IsAbilityAdded((GameItemAbility)Item(ItemIds.Rope))
                && PlayerAbilityManager.IsAbilityAdded((GameItemAbility)Item(ItemIds.WallClimb))
        );
    }
}
