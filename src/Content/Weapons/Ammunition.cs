/*
 * Lists how each kind of ammunition is sold and drawn: its title, pack size, price and a function
 * that makes its model. The table is built once, but meshes and icons wait until they are first
 * asked for. Of finds the row for a type.
 */
using Brightport.Engine.Graphics;
using Brightport.Engine.Interface;
using Brightport.Game.Combat;
using Brightport.Game.Ui;
using static Brightport.Content.Weapons.MunitionModels;

namespace Brightport.Content.Weapons;

/// <param name="Pack">The rounds in one pack.</param>
/// <param name="Price">Of one pack.</param>
public sealed record Ammunition(AmmoTypes Type, Phrase Title, int Pack, int Price, Func<Mesh> Shape)
{
    /// <summary>
    /// Shapes are passed as functions, so building the list makes no mesh. Price is for the pack: 9
    /// mm costs 60 for 90 rounds, or two thirds each.
    /// </summary>
    public static IReadOnlyList<Ammunition> All { get; } =
    [
        new(AmmoTypes.mm9, ("9 mm rounds", "9毫米子弹"), 90, 60, () => Bullets(6, Palette.Terracotta)),
        new(AmmoTypes.Magnum357, (".357 rounds", ".357子弹"), 36, 120, () => Bullets(9, Palette.Silver)),
        new(AmmoTypes.NATO556mm, ("5.56 mm rounds", "5.56毫米子弹"), 180, 220, () => Bullets(12, Palette.Green)),
        new(AmmoTypes.mm762, ("7.62 mm rounds", "7.62毫米子弹"), 150, 200, () => Bullets(14, Palette.Red)),
        new(AmmoTypes.cal12, ("12 gauge shells", "12号霰弹"), 32, 140, Shells),
        new(AmmoTypes.Rocket, ("Rockets", "火箭弹"), 6, 500, () => Rocket(Palette.Olive, Palette.Yellow)),
        new(AmmoTypes.HomingRocket, ("Fire rockets", "燃烧火箭弹"), 8, 700, () => Rocket(Palette.White, Palette.Red)),
        new(AmmoTypes.Grenade, ("Grenades", "榴弹"), 12, 450, Grenade),
        new(AmmoTypes.Battery, ("Batteries", "电池"), 160, 350, () => Battery(Palette.Red)),
        new(AmmoTypes.HVBattery, ("High-voltage cells", "高压电池"), 15, 550, () => Battery(Palette.Cyan)),
    ];

    /// <summary>
    /// Shape runs on the first read and its mesh is kept. A copy made using "with" carries a cached
    /// mesh along, even if Shape is changed.
    /// </summary>
    public Mesh Mesh => field ??= Shape();
    public Sprite Icon => field ??= SideView.Of($"{Type}", () => Mesh, slant: 60);

    /// <summary>
    /// Takes the first match and throws when a type has no row, so a new AmmoTypes value needs one
    /// before it is looked up.
    /// </summary>
    public static Ammunition Of(AmmoTypes type) => All.First(ammunition => ammunition.Type == type);
}
