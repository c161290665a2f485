/*
 * Dresses the hero: it stocks outfits, tops, trousers and hats, and offers helpers for picturing
 * clothes and for wrapping what a model already wears as items. A Cut ties the slots a kind of
 * clothing takes to its camera and pose. Clothes pass through Stock, which bakes a garment into
 * one mesh for the hero's body, while hats go through a local function that bakes the head in as
 * well. Pictures take a function rather than a mesh, so an icon's scene is put together when the
 * portrait calls for it. Accessories uses Picture and UnderGlasses for its own face icons.
 */
using Brightport.Content.People;
using Brightport.Content.Screens;
using Brightport.Engine.Graphics;
using Brightport.Game.Characters;
using Brightport.Game.Progression;
using static Brightport.Content.Palette;
using static Brightport.Game.Characters.StatsList;

namespace Brightport.Content.Items;

/// <summary>Outfits, tops, trousers and hats, all cut to fit the hero.</summary>
internal static class Clothing
{
    /// <summary>
    /// These slots are what an item made with this cut occupies. A garment stocked under it should
    /// cover the same parts, as Stock takes the slots from the cut and does not compare them with
    /// the garment.
    /// </summary>
    private static readonly Cut Top = new(
        [SkinSlot.Body, SkinSlot.Arms, SkinSlot.Forearms, SkinSlot.ExternalBody],
        PreviewCameraPositions.Wardrobe,
        PreviewAnimType.Body
    );
    /// <summary>
    /// The feet belong to this cut, so trousers are sold together with footwear.
    /// </summary>
    private static readonly Cut Trousers = new(
        [SkinSlot.Thighs, SkinSlot.Shins, SkinSlot.Foots, SkinSlot.ExternalFoots],
        PreviewCameraPositions.WardrobeLegs,
        PreviewAnimType.Legs
    );
    /// <summary>
    /// Must stay below Top and Trousers, because static fields are initialised in the order they
    /// are written and both are read here. It adds the hands to their slots, 4 + 1 + 4 = 9 in all,
    /// and keeps the camera and pose of Top.
    /// </summary>
    private static readonly Cut Outfit = Top with { Slots = [.. Top.Slots, SkinSlot.Hands, .. Trousers.Slots] };
    /// <summary>
    /// Includes the head as well as the hat, since the two are baked into one mesh.
    /// </summary>
    private static readonly Cut Headwear = new(
        [SkinSlot.Head, SkinSlot.Hat],
        PreviewCameraPositions.WardrobeHead,
        PreviewAnimType.Idle
    );

    /// <summary>
    /// Outfits come first, then tops, then trousers. Among the outfits sold for money, price and
    /// level climb together, from 600 with no level set to 25000 at level 12, and those sold for
    /// gems follow.
    /// </summary>
    public static void StockClothes(Department shelf)
    {
        // An outfit takes the Hands slot too, so it needs handwear even when the hands are to look
        // bare. A single bonus has to name its type: given a bare new(...), the compiler would try
        // to make the whole params array from it.
        Stock(
            shelf,
            Outfit,
            new(
                ItemIds.Beachwear,
                ("Beach day", "沙滩装"),
                ("Light enough to run in all day.", "轻便凉爽，跑一整天也不累。"),
                600
            ),
            Tops.Striped(White, Coral, Sleeves.Short) + Handwear.Bare + Legwear.Shorts(Teal) + Footwear.Sandals(Orange),
            new StatAttribute(Stamina, 10)
        );
        // Garments are joined with +, and the result is baked into a single mesh, so the vest
        // cannot be taken off or sold apart from the shirt.
        Stock(
            shelf,
            Outfit,
            new(
                ItemIds.DockerOutfit,
                ("Docker", "码头工装"),
                ("Made for heavy lifting, and for being seen.", "为重活而生，隔着码头都看得见。"),
                1500
            )
            {
                Level = 2,
            },
            Tops.Shirt(Blue)
                + Outerwear.SafetyVest(Orange)
                + Handwear.Gloves(Timber)
                + Legwear.Jeans(Navy)
                + Footwear.Boots(Ochre),
            new StatAttribute(Health, 20)
        );
        // With two bonuses the short new(...) works, because two arguments can only be elements of
        // the params array.
        Stock(
            shelf,
            Outfit,
            new(
                ItemIds.RacerOutfit,
                ("Street racer", "街头车手"),
                ("Every car seems quicker in red leather.", "穿上红色皮衣，什么车都更快。"),
                3500
            )
            {
                Level = 4,
            },
            Tops.Jacket(Red, Ink, White)
                + Handwear.Gloves(Ink)
                + Legwear.Cargo(Ink, Red)
                + Footwear.Boots(Red, 0.3f, White),
            new(DrivingMaxSpeed, 0.1f),
            new(CarAcceleration, 0.1f)
        );
        Stock(
            shelf,
            Outfit,
            new(
                ItemIds.RangerOutfit,
                ("Drifter", "荒野游侠"),
                ("A poncho, a bandolier and a long way home.", "一件斗篷，一条弹带，一路风尘。"),
                6000
            )
            {
                Level = 6,
            },
            Tops.Shirt(Cream, Sleeves.Long)
                + Outerwear.Poncho(Terracotta, Cream)
                + Handwear.Fingerless(Bark)
                + Legwear.Jeans(Denim)
                + Footwear.Boots(Bark, 0.4f),
            new(Health, 20),
            new(Stamina, 20)
        );
        Stock(
            shelf,
            Outfit,
            new(
                ItemIds.CommandoOutfit,
                ("Commando", "突击队员"),
                ("Army surplus. The plates still work.", "军队的剩余物资，防弹板依然管用。"),
                14000
            )
            {
                Level = 9,
            },
            Tops.Shirt(Olive)
                + Outerwear.BodyArmour(Charcoal)
                + Gear.Bandolier(Bark)
                + Handwear.Fingerless(Ink)
                + Legwear.Cargo(Olive, Charcoal)
                + Footwear.Boots(Ink),
            new(Health, 50),
            new(BulletsDefence, 0.1f)
        );
        Stock(
            shelf,
            Outfit,
            new(
                ItemIds.Pinstripe,
                ("The big shot", "大人物西装"),
                ("Nobody argues with a white suit.", "没有人敢和白西装顶嘴。"),
                25000
            )
            {
                Level = 12,
            },
            Tops.Suit(White, Ink, Red) + Handwear.Bare + Legwear.Trousers(White, Ink) + Footwear.Shoes(Wine),
            new(Health, 60),
            new(Stamina, 40)
        );
        // Priced in gems and open at any level as far as its listing goes, since no Level is set.
        // The gloves, trousers and long sleeves share the body's lime, so that the suit reads as
        // one piece.
        Stock(
            shelf,
            Outfit,
            new(
                ItemIds.MascotSuit,
                ("Mascot suit", "恐龙布偶装"),
                ("All that padding soaks up a blast.", "厚厚的填充物能吸收爆炸冲击。"),
                40
            )
            {
                InGems = true,
            },
            Tops.Tee(Lime, sleeves: Sleeves.Long)
                + Costumes.DinosaurBody(Lime, Orange)
                + Handwear.Gloves(Lime)
                + Legwear.Trousers(Lime, Lime)
                + Footwear.Boots(Green),
            new(Health, 40),
            new(ExplosionsDefence, 0.2f)
        );
        // The one outfit that sets Vip, and the only one with three bonuses. The finish is applied
        // per piece, so the scarf and the trouser trim glow while the armour is glossy.
        Stock(
            shelf,
            Outfit,
            new(
                ItemIds.NeonArmour,
                ("Neon armour", "霓虹战甲"),
                ("A prototype that nobody has reported missing.", "一套至今无人报失的原型装甲。"),
                120
            )
            {
                InGems = true,
                Vip = 2,
            },
            Tops.Jersey(Ink, Ink)
                + Gear.ShoulderPlates(Purple)
                + Gear.Gauntlets(Purple, Cyan)
                + Outerwear.BodyArmour(Purple.With(Finish.Gloss))
                + Gear.Scarf(Cyan.With(Finish.Glow))
                + Handwear.Gloves(Ink)
                + Legwear.Cargo(Ink, Cyan.With(Finish.Glow))
                + Footwear.Boots(Purple, 0.38f, Cyan),
            new(Health, 100),
            new(Stamina, 50),
            new(EnergyDefence, 0.2f)
        );
        Stock(
            shelf,
            Top,
            new(ItemIds.Hoodie, ("Hoodie", "连帽衫"), ("For days off.", "休息日的标配。"), 300),
            Tops.Hoodie(Teal),
            new StatAttribute(Stamina, 5)
        );
        // The starter pack in Bonuses includes this jacket by id, along with the baseball cap and
        // the bat.
        Stock(
            shelf,
            Top,
            new(
                ItemIds.VarsityJacket,
                ("Team jacket", "球队夹克"),
                ("Go, Brightport Gulls!", "亮港海鸥队，加油！"),
                900
            ),
            Tops.Jacket(Wine, White, Cream),
            new StatAttribute(Health, 10)
        );
        // Trousers occupy the foot slots as well, so the trainers are part of the garment. Leaving
        // them out would give an item that claims the feet but has no mesh for them.
        Stock(
            shelf,
            Trousers,
            new(
                ItemIds.Jeans,
                ("Jeans and trainers", "牛仔裤和运动鞋"),
                ("They go with everything.", "怎么搭配都合适。"),
                300
            ),
            Legwear.Jeans(Denim) + Footwear.Trainers(Red),
            new StatAttribute(Stamina, 5)
        );
        Stock(
            shelf,
            Trousers,
            new(
                ItemIds.CargoTrousers,
                ("Cargo trousers", "工装裤"),
                ("With knee pads, for hard landings.", "自带护膝，不怕硬着陆。"),
                900
            ),
            Legwear.Cargo(Khaki, Olive) + Footwear.Boots(Ochre),
            new StatAttribute(Health, 10)
        );
    }

    /// <summary>
    /// Each entry gives a listing, a hat and one bonus, and the local function Hat does the rest. A
    /// lone bonus can use the short new(...) here, because the parameter is a single StatAttribute
    /// and not a params array.
    /// </summary>
    public static void StockHats(Department shelf)
    {
        // Also part of the starter pack, which finds it by id.
        Hat(
            new(ItemIds.Cap, ("Baseball cap", "棒球帽"), ("Keeps the sun out of your eyes.", "挡住刺眼的阳光。"), 150),
            Hats.Cap(Red, White),
            new(Stamina, 5)
        );
        Hat(
            new(ItemIds.Beanie, ("Beanie", "毛线帽"), ("It gets cold on the rooftops.", "楼顶上的风可不小。"), 250),
            Hats.Beanie(Orange),
            new(Health, 5)
        );
        Hat(
            new(ItemIds.HardHat, ("Hard hat", "安全帽"), ("Safety first.", "安全第一。"), 700) { Level = 2 },
            Hats.HardHat(Yellow),
            new(Health, 10)
        );
        Hat(
            new(
                ItemIds.CowboyHat,
                ("Cowboy hat", "牛仔帽"),
                ("This port is big enough for the both of us.", "这座港口容得下我们俩。"),
                1800
            )
            {
                Level = 4,
            },
            Hats.CowboyHat(Timber, Bark),
            new(Stamina, 15)
        );
        Hat(
            new(ItemIds.Fedora, ("Fedora", "礼帽"), ("Strictly business.", "公事公办。"), 4000) { Level = 7 },
            Hats.Fedora(White, Ink),
            new(Stamina, 25)
        );
        Hat(
            new(
                ItemIds.Helmet,
                ("Combat helmet", "战斗头盔"),
                ("Dented, but only on the outside.", "有点凹痕，不过只在外面。"),
                8000
            )
            {
                Level = 9,
            },
            Hats.Helmet(Olive),
            new(BulletsDefence, 0.1f)
        );
        // Sold for gems and tied to a VIP level in place of a player level.
        Hat(
            new(ItemIds.CaptainsCap, ("Captain's cap", "船长帽"), ("Ship not included.", "船需另购。"), 15)
            {
                InGems = true,
                Vip = 1,
            },
            Hats.PeakedCap(White, Navy),
            new(Health, 30)
        );

        // A hat comes with the head under it, whose hair is flattened to fit.
        void Hat(Listing listing, Garment hat, StatAttribute bonus)
        {
            // The hat is put on as an extra of a copied look, so the shared Looks.Hero stays as it
            // was. Both the item's mesh and its icon are built from this copy.
            var look = Looks.Hero with { Extras = [hat] };
            // The mesh is built at once from the same slots the item claims, so what it replaces
            // and what it supplies stay in step.
            var item = new GameItemClothes
            {
                OccupiedSlots = Headwear.Slots,
                SkinMesh = PersonBuilder.SlotMesh(look, Headwear.Slots),
                StatAttributes = [bonus],
            };
            // The icon adds the face, which the item itself leaves out because its slots are only
            // the head and the hat. Without it the picture would show a head with no face.
            shelf.Stock(
                item,
                listing,
                Picture(() => PersonBuilder.SlotMesh(look, SkinSlot.Head, SkinSlot.Face, SkinSlot.Hat)),
                Headwear.Preview
            );
        }
    }

    /// <summary>What a model wears now, as unlisted items: one for each mesh slot.</summary>
    public static GameItemClothes[] AsWorn(StuffHelper wardrobe, SceneObject parent) =>
        [
            .. wardrobe.SlotRenderers.Renderers.Select(worn =>
                parent
                    .AddChild($"{worn.Key}")
                    .Add(
                        new GameItemClothes
                        {
                            ID = ItemIds.FirstDefaultClothes + (int)worn.Key,
                            Type = ItemsTypes.Clothes,
                            ShopVariables = new()
                            {
                                HideInShop = true,
                                ItemIcon = worn.Value.Mesh is { } mesh
                                    ? (Engine.Interface.Sprite)Picture(() => mesh)
                                    : null,
                            },
                            OccupiedSlots = [worn.Key],
                            SkinMesh = worn.Value.Mesh,
                            HideByDefault = worn.Value.Mesh is null,
                        }
                    )
            ),
        ];

    /// <summary>Glasses take the place of an eye mask rather than sit on it.</summary>
    public static Mesh? FaceUnderGlasses(Appearance look) =>
        look.Face.EyeMask is null ? null : PersonBuilder.SlotMesh(UnderGlasses(look), SkinSlot.Face);

    /// <summary>The head and face, where the eye mask is seen as it is worn.</summary>
    public static Portrait OwnMask(Appearance look) =>
        Picture(() => PersonBuilder.SlotMesh(look, SkinSlot.Head, SkinSlot.Face));

    /// <summary>
    /// Works on copies at both levels, the look and its face, so the look passed in keeps its eye
    /// mask. If there was none to begin with, the result looks the same.
    /// </summary>
    public static Appearance UnderGlasses(Appearance look) => look with { Face = look.Face with { EyeMask = null } };

    /// <summary>A picture of a mesh from the front.</summary>
    public static Portrait Picture(Func<Mesh?> mesh) =>
        new(() => SceneObject.Template("Sitter").Add(new MeshView { Mesh = mesh() }).Object, Pitch: 6);

    /// <summary>
    /// The common path for outfits, tops and trousers. The cut decides slots, camera, pose and
    /// style of icon, and the garment supplies only the mesh, so the caller must pair the two
    /// correctly.
    /// </summary>
    private static void Stock(
        Department shelf,
        Cut cut,
        Listing listing,
        Garment garment,
        params StatAttribute[] bonuses
    )
    {
        // Fitted to the hero's body and built once. The item keeps it, and for tops and trousers
        // the icon's lambda captures the same mesh.
        var mesh = PersonBuilder.GarmentMesh(Looks.Hero, garment);
        // Only whole outfits are pictured on the hero. Records compare their members, but arrays
        // compare by reference, so Outfit differs from Top through its own Slots array even though
        // the two share camera and pose.
        shelf.Stock(
            new GameItemClothes
            {
                OccupiedSlots = cut.Slots,
                SkinMesh = mesh,
                StatAttributes = bonuses,
            },
            listing,
            cut == Outfit ? Modelled(garment) : Picture(() => mesh),
            cut.Preview
        );
    }

    /// <summary>A whole outfit is too thin for a square, so it is pictured on the hero from the hips up.</summary>
    private static Portrait Modelled(Garment outfit) =>
        Picture(() => PersonBuilder.GarmentMesh(Looks.Hero, Head.Of(Looks.Hero) + outfit)) with
        {
            Subject = Bounds.Around(new(0, 1.5f, 0), new(2, 1.3f, 2)),
        };

    /// <summary>A kind of clothes: the slots it takes and how it is shown.</summary>
    private sealed record Cut(SkinSlot[] Slots, PreviewCameraPositions Camera, PreviewAnimType Pose)
    {
        /// <summary>
        /// Makes a new object on each read, so items of the same cut do not share one set of
        /// preview settings and changing one leaves the others alone.
        /// </summary>
        public PreviewVariables Preview =>
            new()
            {
                CameraPosition = Camera,
                DummyPosition = PreviewDummyPositions.Wardrobe,
                PreviewAnimation = Pose,
            };
    }
}
