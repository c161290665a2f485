/*
 * Holds the speakers of the story: a name in two languages, a look, and for those who wait in the
 * city a Post that pairs a spot with words for where it is. Campaign passes a speaker to a quest
 * as its giver and calls Says on it for dialogue, while SideJobs uses only the lines. The
 * instances are created once and shared, so a change to one shows wherever it is used. Cast reads
 * nothing from the quests, which lets their initialisers rely on it.
 */
using Brightport.Content.People;
using static Brightport.Content.Palette;
using static Brightport.Content.Quests.Shorthand;

namespace Brightport.Content.Quests;

/// <summary>The people of the story.</summary>
public static class Cast
{
    /// <summary>
    /// Takes a ready-made look and has no Post, since he answers in other people's scenes and gives
    /// none of the quests shown with a giver here.
    /// </summary>
    public static readonly Speaker Beacon = new(("Beacon", "灯塔侠"), Looks.Hero);

    public static readonly Speaker Nell = new(
        ("Nell Harrow", "奈尔·哈罗"),
        new("Nell", Figure.Woman, FairSkin)
        {
            Hair = new(HairStyle.Bun, Silver),
            Face = new() { Eyes = Blue },
            Top = Tops.Jersey(Cream, Cream),
            Legs = Legwear.Trousers(Slate),
            Shoes = Footwear.Boots(Green),
            Extras = [Outerwear.LongCoat(Navy, Cream), Gear.Scarf(Yellow), Facewear.Spectacles(Gold)],
        }
    )
    {
        // Written in plan coordinates with a heading of 210, where other posts use a place name.
        // LightsOut's first leg is measured out from here, so moving her changes its length.
        Post = (Spot(-39.5f, -36.5f, 210), ("on the Canal Walk", "运河步道")),
    };

    public static readonly Speaker Pip = new(
        ("Pip", "皮普"),
        new("Pip", Figure.Slim, BrownSkin)
        {
            Hair = new(HairStyle.Afro, Raven),
            Face = new(Mood.Cheerful) { EyeSize = 1.15f },
            Top = Tops.Hoodie(Orange),
            Legs = Legwear.Cargo(Teal, Navy),
            Shoes = Footwear.Trainers(Yellow),
            Extras = [Gear.Satchel(Bark)],
        }
    )
    {
        // Named places have to match the map's own names, as the string is looked up and not
        // checked by the compiler.
        Post = (Spot("Market Square"), ("in Market Square", "集市广场")),
    };

    public static readonly Speaker Osk = new(
        ("Captain Osk", "奥斯克船长"),
        new("Osk", Figure.Burly, WarmSkin)
        {
            Hair = new(HairStyle.Crop, Rust),
            Face = new(Mood.Stern, Beard.Long) { NoseSize = 1.3f },
            Top = Tops.Striped(White, Navy),
            Legs = Legwear.Trousers(Navy),
            Shoes = Footwear.Boots(Ink),
            Extras = [Hats.Beanie(Red)],
        }
    )
    {
        Post = (Spot("Marina"), ("at the Marina", "游艇码头")),
    };

    public static readonly Speaker Coco = new(
        ("Coco", "可可"),
        new("Coco", Figure.Woman, TanSkin)
        {
            Hair = new(HairStyle.Ponytail, Blond),
            Face = new(Mood.Cheerful) { Eyes = Green },
            Top = Tops.Singlet(Red),
            Legs = Legwear.Shorts(Yellow),
            Shoes = Footwear.Sandals(White),
            Extras = [Hats.Headband(White)],
        }
    )
    {
        Post = (Spot("Boardwalk"), ("on the Boardwalk", "海滨栈道")),
    };

    /// <summary>
    /// The named argument sets the beard alone and leaves the mood at its default, where Osk passes
    /// both in order.
    /// </summary>
    public static readonly Speaker Fern = new(
        ("Professor Fern", "弗恩教授"),
        new("Fern", Figure.Stout, DeepSkin)
        {
            Hair = new(HairStyle.Spiky, Silver),
            Face = new(Beard: Beard.Moustache),
            Top = Tops.Suit(Olive, Cream, Wine),
            Legs = Legwear.Trousers(Bark),
            Shoes = Footwear.Shoes(Timber),
            Extras = [Facewear.Spectacles(Gold)],
        }
    )
    {
        Post = (Spot("Bandstand"), ("at the bandstand in Heron Park", "苍鹭公园音乐台")),
    };

    public static readonly Speaker Lin = new(
        ("Inspector Lin", "林探长"),
        new("Lin", Figure.Woman, WarmSkin)
        {
            Hair = new(HairStyle.Bob, Raven),
            Face = new(Mood.Stern),
            Top = Tops.Shirt(White, tie: Navy),
            Legs = Legwear.Trousers(Charcoal),
            Shoes = Footwear.Shoes(Ink),
            Extras = [Outerwear.LongCoat(Khaki, Bark)],
        }
    )
    {
        Post = (Spot("Spire Plaza"), ("on Spire Plaza", "尖塔广场")),
    };

    /// <summary>
    /// Sets no Face, so the look keeps its default one.
    /// </summary>
    public static readonly Speaker Amara = new(
        ("Doctor Amara", "阿玛拉医生"),
        new("Amara", Figure.Woman, DeepSkin)
        {
            Hair = new(HairStyle.Bun, Raven),
            Top = Tops.Tee(Teal),
            Legs = Legwear.Trousers(Teal),
            Shoes = Footwear.Trainers(White),
            Extras = [Outerwear.LongCoat(White, Mint)],
        }
    )
    {
        Post = (Spot(96, 147, 180), ("at the hospital", "医院")),
    };

    public static readonly Speaker Rosa = new(
        ("Rosa", "罗莎"),
        new("Rosa", Figure.Woman, TanSkin)
        {
            Hair = new(HairStyle.Bunches, Wine),
            Face = new(Mood.Cocky),
            Top = Tops.Tee(White),
            Legs = Legwear.Cargo(Denim, Ink),
            Shoes = Footwear.Boots(Timber),
            Hands = Handwear.Gloves(Ochre),
            Extras = [Outerwear.Bib(Denim), Hats.Cap(Red)],
        }
    )
    {
        // SideJobs.Repossession ends at (150, -203), about 16 units from here, so the garage in
        // its text and this post have to move together.
        Post = (Spot(143, -217, 90), ("at the garage", "修车厂")),
    };

    /// <summary>
    /// Borrows the first of the BossMafia looks, so reordering that list changes his appearance. He
    /// has no Post, and so no standing place is given for him.
    /// </summary>
    public static readonly Speaker Gloam = new(("Silas Gloam", "塞拉斯·格洛姆"), Looks.BossMafia[0]);

    /// <summary>
    /// Builds a new list on each read, but of the same shared speakers. A new speaker has to be
    /// added by hand to be found through it.
    /// </summary>
    public static IEnumerable<Speaker> All => [Beacon, Nell, Pip, Osk, Coco, Fern, Lin, Amara, Rosa, Gloam];
}
