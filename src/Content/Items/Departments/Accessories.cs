/*
 * Fills a shelf with glasses, masks, bracelets and knuckles for the hero, each with one stat
 * bonus. Every entry hands a listing, a garment and a bonus to the local function Add, which
 * derives the model, icon and preview and puts the item on the shelf. The garment's first slot
 * decides how it is pictured and posed, so an entry needs no display settings of its own. Icons of
 * face items borrow helpers from Clothing, while the rest show the accessory's own model.
 */
using Brightport.Content.People;
using Brightport.Content.Screens;
using Brightport.Game.Characters;
using Brightport.Game.Progression;
using static Brightport.Content.Palette;
using static Brightport.Game.Characters.StatsList;

namespace Brightport.Content.Items;

internal static class Accessories
{
    public static void Stock(Department shelf)
    {
        // The last constructor argument is the price, in money unless InGems is set: 200 here is
        // money, while the laser visor's 25 is gems.
        Add(
            new(
                ItemIds.Sunglasses,
                ("Sunglasses", "太阳镜"),
                ("Brightport lives up to its name.", "亮港的阳光名不虚传。"),
                200
            ),
            Facewear.Sunglasses(Red),
            new(Stamina, 5)
        );
        Add(
            new(ItemIds.Spectacles, ("Spectacles", "圆框眼镜"), ("The perfect disguise.", "完美的伪装。"), 400),
            Facewear.Spectacles(White),
            new(Health, 5)
        );
        Add(
            new(
                ItemIds.GoldShades,
                ("Gold shades", "金框墨镜"),
                ("For looking away from explosions.", "真英雄从不回头看爆炸。"),
                5000
            )
            {
                Level = 6,
            },
            Facewear.Sunglasses(Yellow),
            new(ExplosionsDefence, 0.1f)
        );
        Add(
            new(
                ItemIds.Visor,
                ("Laser visor", "激光护目镜"),
                ("Filters out hostile light.", "滤掉一切不友好的光。"),
                25
            )
            {
                InGems = true,
            },
            Facewear.Visor(Cyan),
            new(EnergyDefence, 0.15f)
        );
        Add(
            new(
                ItemIds.Bandana,
                ("Bandana", "蒙面巾"),
                ("Keeps the dust out and the witnesses guessing.", "既防尘，又让目击者认不出你。"),
                350
            ),
            Facewear.Bandana(Blue),
            new(Stamina, 5)
        );
        // The health pack in Bonuses refers to this mask and to the medic's band by id. Bought
        // separately they cost 2500 + 2500 = 5000 against 4000 for the pack, so changing either
        // price changes that saving.
        Add(
            new(
                ItemIds.FilterMask,
                ("Medic's mask", "医用口罩"),
                ("Breathe easy, heal faster.", "呼吸顺畅，恢复更快。"),
                2500
            )
            {
                Level = 3,
            },
            Facewear.Bandana(Mint),
            new(HealthRegeneration, 0.5f)
        );
        Add(
            new(ItemIds.Sweatband, ("Sweatband", "运动护腕"), ("One more lap.", "再跑一圈。"), 250),
            Handwear.Bracelet(SkinSlot.LeftBracelet, Lime),
            new(Stamina, 10)
        );
        Add(
            new(
                ItemIds.MedicsBand,
                ("Medic's band", "医疗手环"),
                ("It watches your pulse so that you need not.", "替你盯着脉搏。"),
                2500
            )
            {
                Level = 3,
            },
            Handwear.Bracelet(SkinSlot.RightBracelet, Red),
            new(Health, 25)
        );
        // Made for the same left bracelet slot as the sweatband, whereas the medic's band is made
        // for the right one.
        Add(
            new(ItemIds.GoldBangle, ("Gold bangle", "金手镯"), ("Heavier than it looks.", "比看上去更沉。"), 20)
            {
                InGems = true,
                Vip = 1,
            },
            Handwear.Bracelet(SkinSlot.LeftBracelet, Gold),
            new(Health, 40)
        );
        Add(
            new(ItemIds.BrassKnuckles, ("Brass knuckles", "黄铜指虎"), ("A firm handshake.", "握手格外有力。"), 1200)
            {
                Level = 2,
            },
            Handwear.Knuckles(SkinSlot.RightHuckle, Gold),
            new(MeleeWeaponDamage, 0.15f)
        );
        // Made for the other hand than the brass pair, so the two occupy different slots. The left
        // slot also makes Add turn the icon the opposite way.
        Add(
            new(
                ItemIds.SteelKnuckles,
                ("Steel knuckles", "精钢指虎"),
                ("For the other hand.", "另一只手也不能闲着。"),
                3000
            )
            {
                Level = 5,
            },
            Handwear.Knuckles(SkinSlot.LeftHuckle, Silver),
            new(MeleeWeaponDamage, 0.25f)
        );

        // Reads garment.Slots[0] without a check, so a garment must have at least one slot, and
        // its most telling slot must come first.
        void Add(Listing listing, Garment garment, StatAttribute bonus)
        {
            // Built once, at stocking time, and shared: it is the prefab of the item and, for
            // anything not worn on the face, also the subject of the icon.
            var model = PersonBuilder.Accessory(Looks.Hero, garment);
            var isOnFace = garment.Slots[0] is SkinSlot.Glass or SkinSlot.Mask;
            // A face item is drawn on the hero's head and face, because it would say little by
            // itself. For glasses the hero's eye mask is taken off first, or both would show in
            // the same place. The mesh is built inside the lambda, only when the portrait asks for
            // it. Other items are seen at an angle of 65 degrees, or -65 for the left knuckles.
            var icon = isOnFace
                ? Clothing.Picture(() =>
                    PersonBuilder.SlotMesh(
                        (garment.Slots[0] == SkinSlot.Glass ? Clothing.UnderGlasses(Looks.Hero) : Looks.Hero) with
                        {
                            Extras = [garment],
                        },
                        SkinSlot.Head,
                        SkinSlot.Face,
                        garment.Slots[0]
                    )
                )
                : new Portrait(() => model, Yaw: garment.Slots[0] == SkinSlot.LeftHuckle ? -65 : 65, Pitch: 30);
            // The camera aims at the head for all accessories, so those worn on wrists and hands
            // need the extra 0.5 of distance. The pose follows the slot, and face items fall
            // through to Idle.
            var preview = new PreviewVariables
            {
                CameraPosition = PreviewCameraPositions.WardrobeHead,
                AdditionalCameraDistance = isOnFace ? 0 : 0.5f,
                DummyPosition = PreviewDummyPositions.Wardrobe,
                PreviewAnimation = garment.Slots[0] switch
                {
                    SkinSlot.LeftBracelet or SkinSlot.RightBracelet => PreviewAnimType.Braslet,
                    SkinSlot.LeftHuckle or SkinSlot.RightHuckle => PreviewAnimType.Hands,
                    _ => PreviewAnimType.Idle,
                },
            };
            shelf.Stock(
                new GameItemAccessory
                {
                    OccupiedSlots = garment.Slots,
                    ModelPrefab = model,
                    StatAttributes = [bonus],
                },
                listing,
                icon,
                preview
            );
        }
    }
}
