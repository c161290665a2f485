/*
 * Turns the weapon designs of the Armoury and the kinds of ammunition into shop items. Weapons get
 * a preview model built by Held and a pose chosen by PoseFor, and Held consults PoseFor again to
 * decide whether the left hand needs a grip. Ammunition goes on the counter instead, as a mesh
 * that Upright enlarges and stands on end. Both stocking methods read their lists afresh and keep
 * nothing between calls.
 */
using Brightport.Content.Weapons;
using Brightport.Engine.Graphics;
using Brightport.Game.Combat;
using Brightport.Game.Combat.IKanimations;
using Brightport.Game.Progression;
using Brightport.Game.Ui;

namespace Brightport.Content.Items;

/// <summary>Weapons and ammunition. Their prices and texts are on their own sheets in the <see cref="Armoury"/>.</summary>
internal static class Arms
{
    /// <summary>The length, in metres, to which a pack of ammunition is enlarged on the counter.</summary>
    private const float DisplaySize = 0.62f;
    /// <summary>
    /// Added to the camera distance for every design that is not a GunDesign.
    /// </summary>
    private const float RoomForALongHandle = 0.8f;

    private static readonly Phrase PackText = ("A pack of {0}.", "每包 {0} 发。");

    public static void StockWeapons(Department shelf)
    {
        // Sorted by unlock level, and by price within a level, so the order of the Armoury's own
        // list matters only for ties in both.
        foreach (var design in Armoury.All.OrderBy(design => design.Level).ThenBy(design => design.Price))
        {
            var listing = new Listing(ItemIds.Of(design.Id), design.Title, design.Description, design.Price)
            {
                Level = design.Level,
            };
            var preview = new PreviewVariables
            {
                PreviewModel = Held(design),
                PreviewAnimation = PoseFor(design),
                AdditionalCameraDistance = design is GunDesign ? 0 : RoomForALongHandle,
            };
            shelf.Stock(new GameItemWeapon { Weapon = design.Template }, listing, design.Icon, preview);
        }
    }

    public static void StockAmmunition(Department shelf)
    {
        foreach (var ammo in Ammunition.All)
        {
            // The pack size is used twice, in the text and as the stack, so what the buyer reads
            // and the listed amount stay equal.
            var listing = new Listing(ItemIds.Of(ammo.Type), ammo.Title, PackText.With(ammo.Pack), ammo.Price)
            {
                IsInstant = true,
                IsRepeatable = true,
                Stack = ammo.Pack,
            };
            shelf.StockOnCounter(new GameItemAmmo { AmmoType = ammo.Type }, listing, Upright(ammo.Mesh), ammo.Icon);
        }
    }

    /// <summary>
    /// The first matching arm wins, so the order matters: the minigun is named before the Heavy
    /// class can claim it, and the pistol test comes before the tests by class. That test compares
    /// enum values, so it covers Revolver and whatever is declared with a lower value.
    /// </summary>
    private static PreviewAnimType PoseFor(WeaponDesign design) =>
        design switch
        {
            { Id: WeaponNameList.Bat or WeaponNameList.GolfClub } => PreviewAnimType.BaseBoll,
            { Id: WeaponNameList.Knife or WeaponNameList.SmallKnife } => PreviewAnimType.Knife,
            { Id: WeaponNameList.Axe } => PreviewAnimType.AXE,
            { Id: WeaponNameList.Minigun } => PreviewAnimType.Minigun,
            GunDesign { Hold: <= RangedWeaponType.Revolver } => PreviewAnimType.Pistol,
            GunDesign { Class: WeaponTypes.Shotgun } => PreviewAnimType.Shotgun,
            GunDesign { Class: WeaponTypes.Heavy } => PreviewAnimType.RPG,
            GunDesign => PreviewAnimType.Rifle,
            _ => PreviewAnimType.Melee,
        };

    /// <summary>The bare model as it lies in the hand. A long gun takes the left hand where the real one does.</summary>
    private static SceneObject Held(WeaponDesign design)
    {
        var held = SceneObject.Template($"{design.Id} Preview");
        var model = held.AddChild(Armoury.Model(design.Id));
        model.LocalRotation = design.InHand;
        // Pistol poses get no left-hand target, nor do weapons whose template has no IKPointOnGun
        // below it.
        if (
            PoseFor(design) != PreviewAnimType.Pistol
            && design.Template.Object.GetBelow<IKPointOnGun>() is { Object: var grip }
        )
        {
            var hand = model.AddChild(grip.Name);
            PreviewManager.CopyTransform(grip, hand);
            // The elbow hint is a child of the model, so it turns with the weapon, and its offset
            // is measured in the model's own axes.
            hand.Add(
                new PreviewHandTarget { LeftHandHintOnWeapon = model.AddChild("LeftElbow", new(-0.4f, -0.5f, 0)) }
            );
        }
        return held;
    }

    private static SceneObject Upright(Mesh mesh)
    {
        var stand = SceneObject.Template(mesh.Name);
        var model = stand.AddChild("Model");
        // The size is the diagonal of the bounding box, not its longest side. A mesh of 0.03 by
        // 0.04 by 0.12 has a diagonal of 0.13, so it is scaled by 0.62 / 0.13, about 4.77.
        var scale = DisplaySize / mesh.Bounds.Size.Length();
        (model.LocalAngles, model.LocalScale) = (new(-90, 90, 0), new(scale));
        // The rotation must be set first, as it is read here. Subtracting the turned and scaled
        // centre puts the middle of the mesh on the origin, and half the scaled Z size, which is
        // now the height, lifts it until its base rests there.
        model.LocalPosition =
            Vector3.Up * mesh.Bounds.Size.Z * scale / 2 - model.LocalRotation * mesh.Bounds.Centre * scale;
        model.Add(new MeshView { Mesh = mesh });
        return stand;
    }
}
