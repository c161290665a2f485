using static Brightport.Content.Palette;

namespace Brightport.Content.People;

/// <summary>The cast: the hero here, townspeople and factions in the other files.</summary>
public static partial class Looks
{
    /// <summary>A dockside vigilante in a yellow oilskin, with the harbour light on his back.</summary>
    public static readonly Appearance Hero = new("Hero", Figure.Athlete, WarmSkin)
    {
        Hair = new(HairStyle.Swept, Chestnut),
        Face = new(Mood.Cocky) { Eyes = Teal, EyeMask = Navy },
        Top = Tops.Jersey(Ink, Yellow) + Gear.ShoulderPlates(Navy) + Gear.Gauntlets(Navy, Cyan),
        Hands = Handwear.Fingerless(Ink),
        Legs = Legwear.Cargo(Charcoal, Navy),
        Shoes = Footwear.Boots(Bark, 0.38f, Ink),
        Extras = [Outerwear.LongCoat(Yellow, Navy), Gear.Scarf(Red), Costumes.BeaconMantle(Navy, Red)],
    };

    public static IEnumerable<Appearance> All =>
        [
            Hero,
            .. Civilians,
            .. Anime,
            .. Dino,
            .. Police,
            .. MilitaryCowboys,
            .. Rednecks,
            .. Gnomes,
            .. Indians,
            .. Transformers,
            .. BossMafia,
            .. GreenSoldiers,
            .. RedSoldiers,
        ];
}
