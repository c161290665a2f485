/*
 * Builds the looks of the police and of two rival armies as ready-made arrays. Each array is
 * filled once, when the class is first initialised, through a private helper that fixes the shared
 * uniform and takes only what varies from person to person. The arrays read no other field of this
 * class, so the order in which its parts are initialised does not matter to them. All then lists
 * them with the rest of the cast.
 */
using static Brightport.Content.Palette;

namespace Brightport.Content.People;

public static partial class Looks
{
    /// <summary>
    /// The riot officer is written out in full because Officer would give him the short-sleeved
    /// shirt and peaked cap. A change to the uniform in Officer therefore does not reach him.
    /// </summary>
    public static readonly Appearance[] Police =
    [
        Officer("Constable", Figure.Man, WarmSkin, new(HairStyle.Crop, Chestnut), new(Mood.Stern)),
        Officer("Sergeant", Figure.Stout, DeepSkin, new(HairStyle.Crop, Raven), new(Mood.Stern, Beard.Moustache)),
        Officer("Inspector", Figure.Woman, FairSkin, new(HairStyle.Ponytail, Blond), new(Mood.Stern) { Eyes = Blue }),
        new("Riot officer", Figure.Burly, TanSkin)
        {
            Hair = new(HairStyle.Crop, Raven),
            Face = new(Mood.Stern),
            Top = Tops.Jersey(Blue, Blue) + Gear.ShoulderPlates(Ink),
            Hands = Handwear.Gloves(Ink),
            Legs = Legwear.Cargo(Navy, Ink),
            Shoes = Footwear.Boots(Ink),
            Extras = [Outerwear.BodyArmour(Navy), Gear.DutyBelt, Hats.Helmet(Navy), Facewear.Sunglasses(Ink)],
        },
    ];

    public static readonly Appearance[] GreenSoldiers =
    [
        GreenSoldier("Green private", Figure.Man, FairSkin, new(HairStyle.Crop, Blond), Beard.None),
        GreenSoldier("Green gunner", Figure.Burly, DeepSkin, new(HairStyle.Crop, Raven), Beard.Stubble),
        GreenSoldier("Green scout", Figure.Woman, TanSkin, new(HairStyle.Ponytail, Chestnut), Beard.None),
    ];

    public static readonly Appearance[] RedSoldiers =
    [
        RedSoldier("Red trooper", Figure.Athlete, WarmSkin, new(HairStyle.Crop, Raven)),
        RedSoldier("Red heavy", Figure.Burly, FairSkin, new(HairStyle.Crop, Rust)),
        RedSoldier("Red sniper", Figure.Woman, BrownSkin, new(HairStyle.Bob, Raven)),
    ];

    /// <summary>
    /// Takes a whole Face rather than a mood or a beard, which is how the Inspector gets blue eyes
    /// and the Sergeant a moustache.
    /// </summary>
    private static Appearance Officer(string name, Figure figure, Color skin, Hair hair, Face face) =>
        new(name, figure, skin)
        {
            Hair = hair,
            Face = face,
            Top = Tops.Shirt(Blue, Sleeves.Short, Ink),
            Legs = Legwear.Trousers(Navy),
            Shoes = Footwear.Shoes(Ink),
            Extras = [Gear.DutyBelt, Hats.PeakedCap(Navy, White)],
        };

    /// <summary>
    /// The mood is fixed, so callers choose only the beard. Tee and helmet both start from Leaf but
    /// use factors 0.8 and 0.7, which keeps them apart in shade.
    /// </summary>
    private static Appearance GreenSoldier(string name, Figure figure, Color skin, Hair hair, Beard beard) =>
        new(name, figure, skin)
        {
            Hair = hair,
            Face = new(Mood.Stern, beard),
            Top = Tops.Tee(Leaf.Shaded(0.8f), sleeves: Sleeves.Rolled),
            Hands = Handwear.Fingerless(Charcoal),
            Legs = Legwear.Cargo(Olive, Charcoal),
            Shoes = Footwear.Boots(Charcoal),
            Extras = [Outerwear.BodyArmour(Olive.Shaded(0.75f)), Gear.Backpack(Olive), Hats.Helmet(Leaf.Shaded(0.7f))],
        };

    /// <summary>
    /// Takes no beard, so Face falls back to Beard.None for every trooper.
    /// </summary>
    private static Appearance RedSoldier(string name, Figure figure, Color skin, Hair hair) =>
        new(name, figure, skin)
        {
            Hair = hair,
            Face = new(Mood.Stern),
            Top = Tops.Jersey(Red, Red) + Gear.ShoulderPlates(Ink),
            Hands = Handwear.Gloves(Ink),
            Legs = Legwear.Cargo(Wine, Ink),
            Shoes = Footwear.Boots(Ink, 0.36f),
            Extras = [Outerwear.BodyArmour(Charcoal), Hats.Beret(Red), Facewear.Bandana(Ink)],
        };
}
