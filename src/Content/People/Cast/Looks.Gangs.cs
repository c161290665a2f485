/*
 * Builds the looks of the gangs, one array for each, with a private helper below that holds what a
 * gang has in common. A helper takes the name and the parts that differ, then returns a new
 * Appearance whose Extras are laid over the basic clothes. Some colours do double duty, such as a
 * fan's hair, which also tints the eyes and boots. The arrays depend on the helpers, the palette
 * and the shared figures but not on one another, so they can be edited separately. Where the
 * position of an entry has a meaning, as with the chief and the boss, new entries belong after it.
 */
using static Brightport.Content.Palette;

namespace Brightport.Content.People;

public static partial class Looks
{
    /// <summary>Convention-goers with sweet-shop hair.</summary>
    public static readonly Appearance[] Anime =
    [
        Fan(
            "Idol",
            Figure.Woman,
            new(HairStyle.Bunches, Pink),
            Tops.Shirt(White, Sleeves.Short, Pink),
            Legwear.Skirt(Purple, 0.68f, Lilac)
        ),
        Fan("Duellist", Figure.Slim, new(HairStyle.Spiky, Cyan), Tops.Jacket(White, Purple), Legwear.Trousers(Purple)),
        Fan(
            "Sorceress",
            Figure.Woman,
            new(HairStyle.Long, Purple),
            Tops.Hoodie(White),
            Legwear.Skirt(Pink, 0.68f, Ink)
        ),
    ];

    /// <summary>A gang of theme-park mascots who never took the suits off.</summary>
    public static readonly Appearance[] Dino =
    [
        Mascot("Raptor", Figure.Man, TanSkin, Lime, Orange),
        Mascot("Rex", Figure.Stout, FairSkin, Green, Yellow),
    ];

    public static readonly Appearance[] MilitaryCowboys =
    [
        Cowboy("Ranger", Figure.Athlete, WarmSkin, new(HairStyle.Crop, Chestnut), Beard.Stubble),
        Cowboy("Marshal", Figure.Burly, BrownSkin, new(HairStyle.Crop, Silver), Beard.Moustache),
        Cowboy("Outrider", Figure.Woman, FairSkin, new(HairStyle.Ponytail, Rust), Beard.None),
    ];

    /// <summary>
    /// Tops and hats are passed as finished garments because they differ in kind and not just in
    /// colour. The Trucker and the Mechanic share a cap, while the Moonshiner has a sun hat.
    /// </summary>
    public static readonly Appearance[] Rednecks =
    [
        Farmhand(
            "Trucker",
            Figure.Stout,
            new(HairStyle.Bob, Rust),
            Beard.Full,
            Tops.Singlet(White),
            Hats.Cap(Orange, White)
        ),
        Farmhand(
            "Moonshiner",
            Figure.Slim,
            new(HairStyle.Crop, Concrete),
            Beard.Long,
            Tops.Striped(Red, Wine, Sleeves.Rolled),
            Hats.SunHat(Butter, Bark)
        ),
        Farmhand(
            "Mechanic",
            Figure.Curvy,
            new(HairStyle.Braids, Blond),
            Beard.None,
            Tops.Tee(Red),
            Hats.Cap(Orange, White)
        ),
    ];

    /// <summary>
    /// The first colour is for hair and beard together, the second for the tunic and the jersey
    /// under it.
    /// </summary>
    public static readonly Appearance[] Gnomes =
    [
        Gnome("Garden gnome", White, Blue),
        Gnome("Mine gnome", Orange, Green),
        Gnome("Elder gnome", Silver, Purple),
    ];

    /// <summary>A riding club in turquoise; the first is its chief.</summary>
    public static readonly Appearance[] Indians =
    [
        Rider("Chief", Figure.Burly, new(HairStyle.Braids, Silver), Outerwear.Poncho(Teal, Terracotta)),
        Rider("Warrior", Figure.Athlete, new(HairStyle.Long, Raven), Outerwear.Waistcoat(Teal, Cream)),
        Rider("Tracker", Figure.Woman, new(HairStyle.Braids, Raven), Outerwear.Poncho(Teal, Terracotta)),
    ];

    public static readonly Appearance[] Transformers =
    [
        Machine("Sentinel", Orange, Cyan),
        Machine("Enforcer", Slate, Red),
    ];

    /// <summary>The first is the boss.</summary>
    public static readonly Appearance[] BossMafia =
    [
        Mobster("Boss", Figure.Stout, WarmSkin, new(HairStyle.Crop, Silver), Beard.Moustache, White),
        Mobster("Bodyguard", Figure.Burly, TanSkin, new(HairStyle.Crop, Raven), Beard.Stubble, Ink),
        Mobster("Fixer", Figure.Slim, FairSkin, new(HairStyle.Crop, Chestnut), Beard.None, Ink),
    ];

    /// <summary>
    /// The with expression copies the figure before enlarging the head to 1.2 and narrowing the jaw
    /// to 0.86, so the shared Figure.Woman and Figure.Slim keep their own values. Bust is copied
    /// too, so a fan made from Woman still counts as feminine when the face is modelled.
    /// </summary>
    private static Appearance Fan(string name, Figure figure, Hair hair, Garment top, Garment legs) =>
        new(name, figure with { Head = 1.2f, Jaw = 0.86f }, FairSkin)
        {
            // The hair colour is reused for the irises and the boots, so the Idol gets pink eyes.
            // An EyeSize of 1.3 also lifts the brows, since Brow adds 0.014 times that size to
            // their height.
            Hair = hair,
            Face = new(Mood.Cheerful)
            {
                Eyes = hair.Color,
                EyeSize = 1.3f,
                NoseSize = 0.6f,
            },
            Top = top,
            Legs = legs,
            Shoes = Footwear.Boots(White, 0.36f, hair.Color),
        };

    /// <summary>
    /// Clothes, gloves and shoes all take the hide colour so that they read as one suit with the
    /// hood and body over them. The plate colour reaches only those two costume pieces.
    /// </summary>
    private static Appearance Mascot(string name, Figure figure, Color skin, Color hide, Color plates) =>
        new(name, figure, skin)
        {
            Hair = new(HairStyle.Crop, Chestnut),
            Face = new(Mood.Cocky),
            Top = Tops.Jersey(hide, hide),
            Hands = Handwear.Gloves(hide),
            Legs = Legwear.Trousers(hide),
            Shoes = Footwear.Trainers(hide),
            Extras = [Costumes.DinosaurHood(hide, plates), Costumes.DinosaurBody(hide, plates)],
        };

    private static Appearance Cowboy(string name, Figure figure, Color skin, Hair hair, Beard beard) =>
        new(name, figure, skin)
        {
            Hair = hair,
            Face = new(Mood.Stern, beard),
            Top = Tops.Jersey(Olive, Khaki),
            Hands = Handwear.Gloves(Bark),
            Legs = Legwear.Trousers(Bark, Chestnut),
            Shoes = Footwear.Boots(Chestnut, 0.36f),
            Extras = [Outerwear.LongCoat(Khaki, Bark), Gear.Bandolier(Chestnut), Hats.CowboyHat(Bark, Gold)],
        };

    /// <summary>
    /// Skin is not a parameter here: each farmhand gets FairSkin blended with Coral at 0.25.
    /// Trousers and bib must stay the same Denim to look like one pair of dungarees.
    /// </summary>
    private static Appearance Farmhand(string name, Figure figure, Hair hair, Beard beard, Garment top, Garment hat) =>
        new(name, figure, Color.Blend(FairSkin, Coral, 0.25f))
        {
            Hair = hair,
            Face = new(Mood.Cocky, beard) { NoseSize = 1.2f },
            Top = top,
            Legs = Legwear.Trousers(Denim),
            Shoes = Footwear.Boots(Timber, 0.22f),
            Extras = [Outerwear.Bib(Denim), hat],
        };

    /// <summary>
    /// The beard colour is handed to Hair because Beards.Sew takes its colour from there; Face
    /// carries only the beard's shape. Beard.Long brings the moustache and jaw covering with it, as
    /// the later beard styles include those pieces.
    /// </summary>
    private static Appearance Gnome(string name, Color beard, Color tunic) =>
        new(name, Figure.Gnome, FairSkin)
        {
            Hair = new(HairStyle.Crop, beard),
            Face = new(Mood.Stern, Beard.Long) { NoseSize = 1.6f, Eyes = Blue },
            Top = Tops.Jersey(tunic, tunic),
            Legs = Legwear.Trousers(Bark),
            Shoes = Footwear.Boots(Chestnut, 0.36f),
            Extras = [Outerwear.Tunic(tunic, Ink), Hats.Pointed(Red)],
        };

    /// <summary>
    /// Face is left unset, so riders show whatever face Appearance starts with. The colours garment
    /// is the outer layer, a poncho or a waistcoat.
    /// </summary>
    private static Appearance Rider(string name, Figure figure, Hair hair, Garment colours) =>
        new(name, figure, TanSkin)
        {
            Hair = hair,
            Top = Tops.Tee(Cream, sleeves: Sleeves.Rolled),
            Legs = Legwear.Trousers(Rust),
            Shoes = Footwear.Boots(Bark, 0.32f, Teal),
            Extras = [colours, Hats.Headband(Terracotta)],
        };

    /// <summary>
    /// Skin and hair are both Steel because the bald style still sews a patch round the back of the
    /// head, and this makes it match the metal. Height is set on the look itself, so the shared
    /// Figure.Burly stays at 1.86 for the others who use it.
    /// </summary>
    private static Appearance Machine(string name, Color paint, Color glow) =>
        new(name, Figure.Burly, Steel)
        {
            Hair = new(HairStyle.Bald, Steel),
            Face = new() { NoseSize = 0.3f },
            Top = Tops.Jersey(Ink, Charcoal) + Gear.ShoulderPlates(paint) + Gear.Gauntlets(paint, glow),
            Hands = Handwear.Gloves(Steel),
            Legs = Legwear.Cargo(Charcoal, Steel),
            Shoes = Footwear.Boots(paint, 0.42f, Steel),
            Extras = [Costumes.MachineShell(paint, glow), Facewear.Visor(glow)],
            Height = 2,
        };

    /// <summary>
    /// The second suit colour is picked to contrast with the first. The Boss in White gets Ink, and
    /// the other two in Ink get White. The fedora follows the suit, so one argument recolours the
    /// outfit from hat to trousers.
    /// </summary>
    private static Appearance Mobster(string name, Figure figure, Color skin, Hair hair, Beard beard, Color suit) =>
        new(name, figure, skin)
        {
            Hair = hair,
            Face = new(Mood.Stern, beard),
            Top = Tops.Suit(suit, suit == White ? Ink : White, Red),
            Legs = Legwear.Trousers(suit),
            Shoes = Footwear.Shoes(Ink),
            Extras = [Hats.Fedora(suit, Red), Facewear.Sunglasses(Gold)],
        };
}
