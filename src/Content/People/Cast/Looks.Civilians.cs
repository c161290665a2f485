/*
 * Lists the ready-made looks of sixteen townspeople, each a name, a figure and a skin dressed with
 * hair and garments. The entries are plain data: garment factories such as Tops and Legwear turn
 * palette colours into pieces, and Appearance later gathers those pieces for the model to be sewn
 * from. Colours appear by bare name through the static import of Palette, so a new member of Looks
 * that shares a colour's name would hide that colour here. Whatever an entry leaves out takes the
 * default in Appearance: bare hands, a plain new Face, no extras and the figure's own height.
 */
using static Brightport.Content.Palette;

namespace Brightport.Content.People;

public static partial class Looks
{
    /// <summary>
    /// Built once, when Looks is initialised, and shared by its users. The readonly keyword fixes
    /// the array itself but not its slots, so writing to an element would change the look for
    /// everyone. Height is given where a person should differ from the figure: the Student keeps
    /// the height of Figure.Slim, while the Musician on the same figure is set to 1.84 and the
    /// Skater to 1.72. Copying an entry using a with expression and another Figure keeps the old
    /// Height, because the default is read from the figure only at construction.
    /// </summary>
    public static readonly Appearance[] Civilians =
    [
        new("Student", Figure.Slim, WarmSkin)
        {
            // Hair, Top, Legs and Shoes are required members, so an entry lacking one doesn't
            // compile; even the bald Grandfather states a style and a colour. Extras is a list
            // because it mixes bags, glasses, coats and hats. Its pieces follow those of the head,
            // top, hands, legs and shoes, in the order written. A hat may stand anywhere in it,
            // since WearsHat searches the slots of every extra: the Docker's comes after his vest,
            // the Tourist's before the sunglasses.
            Hair = new(HairStyle.Parted, Chestnut),
            Top = Tops.Hoodie(Teal),
            Legs = Legwear.Jeans(Denim),
            Shoes = Footwear.Trainers(Red),
            Extras = [Gear.Backpack(Orange)],
        },
        new("Shopper", Figure.Woman, FairSkin)
        {
            Hair = new(HairStyle.Long, Blond),
            Face = new(Mood.Cheerful) { Eyes = Blue },
            Top = Tops.Singlet(Coral),
            Legs = Legwear.Skirt(Coral),
            Shoes = Footwear.Sandals(White),
            Extras = [Gear.Satchel(Timber)],
        },
        new("Docker", Figure.Burly, BrownSkin)
        {
            Hair = new(HairStyle.Crop, Raven),
            Face = new(Beard: Beard.Full),
            Top = Tops.Tee(Slate),
            Legs = Legwear.Trousers(Navy),
            Shoes = Footwear.Boots(Timber, 0.2f),
            Hands = Handwear.Gloves(Ochre),
            Extras = [Outerwear.SafetyVest(Orange), Hats.HardHat(White)],
        },
        new("Jogger", Figure.Woman, DeepSkin)
        {
            Hair = new(HairStyle.Ponytail, Raven),
            Top = Tops.Singlet(Lime),
            Legs = Legwear.Trousers(Purple),
            Shoes = Footwear.Trainers(Pink),
        },
        new("Banker", Figure.Man, FairSkin)
        {
            Hair = new(HairStyle.Parted, Raven),
            Top = Tops.Suit(Steel, White, Blue),
            Legs = Legwear.Trousers(Steel),
            Shoes = Footwear.Shoes(Bark),
            Extras = [Facewear.Spectacles(Ink)],
        },
        new("Tourist", Figure.Stout, FairSkin)
        {
            Hair = new(HairStyle.Crop, Rust),
            Face = new(Mood.Cheerful, Beard.Moustache),
            Top = Tops.Shirt(Pink, Sleeves.Short),
            Legs = Legwear.Shorts(Cream),
            Shoes = Footwear.Sandals(Bark),
            Extras = [Hats.SunHat(Sand, Teal), Facewear.Sunglasses(Red)],
        },
        new("Lawyer", Figure.Woman, TanSkin)
        {
            Hair = new(HairStyle.Bob, Raven),
            Top = Tops.Jacket(Wine, Cream),
            Legs = Legwear.Skirt(Charcoal, 0.58f),
            Shoes = Footwear.Shoes(Ink),
        },
        new("Skipper", Figure.Stout, WarmSkin)
        {
            Hair = new(HairStyle.Crop, Silver),
            Face = new(Beard: Beard.Full) { Eyes = Blue, NoseSize = 1.25f },
            Top = Tops.Striped(White, Navy),
            Legs = Legwear.Trousers(Slate, Bark),
            Shoes = Footwear.Boots(Pine, 0.36f),
            Extras = [Hats.Beanie(Orange)],
        },
        new("Musician", Figure.Slim, DeepSkin)
        {
            Hair = new(HairStyle.Afro, Raven),
            Face = new(Mood.Cheerful),
            Top = Tops.Jacket(Purple, Butter, White),
            Legs = Legwear.Jeans(Charcoal),
            Shoes = Footwear.Trainers(Yellow),
            Height = 1.84f,
        },
        new("Grandmother", Figure.Curvy, FairSkin)
        {
            Hair = new(HairStyle.Bun, Silver),
            Top = Tops.Jacket(Lilac, White),
            Legs = Legwear.Skirt(Teal, 0.48f),
            Shoes = Footwear.Shoes(Bark),
            Extras = [Facewear.Spectacles(Wine)],
            Height = 1.58f,
        },
        new("Skater", Figure.Slim, TanSkin)
        {
            Hair = new(HairStyle.Bob, Chestnut),
            Face = new(Mood.Cocky),
            Top = Tops.Tee(White, Coral),
            Legs = Legwear.Shorts(Denim),
            Shoes = Footwear.Trainers(Ink),
            Extras = [Hats.Cap(Purple, Lime)],
            Height = 1.72f,
        },
        new("Painter", Figure.Woman, FairSkin)
        {
            Hair = new(HairStyle.Bob, Terracotta),
            Face = new() { Eyes = Green },
            Top = Tops.Striped(White, Red, Sleeves.Rolled),
            Legs = Legwear.Jeans(Denim),
            Shoes = Footwear.Shoes(Wine),
            Extras = [Hats.Beret(Charcoal)],
        },
        new("Grocer", Figure.Curvy, BrownSkin)
        {
            Hair = new(HairStyle.Afro, Chestnut),
            Face = new(Mood.Cheerful),
            Top = Tops.Tee(Butter),
            Legs = Legwear.Skirt(Green, 0.52f),
            Shoes = Footwear.Trainers(White),
            Extras = [Outerwear.Bib(Green)],
        },
        new("Grandfather", Figure.Man, TanSkin)
        {
            Hair = new(HairStyle.Bald, Silver),
            Face = new(Beard: Beard.Moustache) { NoseSize = 1.2f },
            Top = Tops.Shirt(Cream, Sleeves.Long),
            Legs = Legwear.Trousers(Bark),
            Shoes = Footwear.Shoes(Chestnut),
            Extras = [Outerwear.Waistcoat(Ochre, Ochre)],
            Height = 1.7f,
        },
        new("Surfer", Figure.Athlete, TanSkin)
        {
            Hair = new(HairStyle.Swept, Blond),
            Face = new(Mood.Cheerful, Beard.Stubble) { Eyes = Blue },
            Top = Tops.Singlet(Cyan),
            Legs = Legwear.Shorts(Orange),
            Shoes = Footwear.Sandals(Navy),
        },
        new("Commuter", Figure.Woman, WarmSkin)
        {
            Hair = new(HairStyle.Long, Chestnut),
            Top = Tops.Jersey(White, Mint),
            Legs = Legwear.Trousers(Navy, Bark),
            Shoes = Footwear.Boots(Bark, 0.4f),
            Extras = [Outerwear.LongCoat(Mint, Copper, 0.66f), Gear.Scarf(Rose)],
            Height = 1.74f,
        },
    ];
}
