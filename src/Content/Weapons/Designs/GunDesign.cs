/*
 * Turns the figures of one firearm into a wieldable template. The base record's Build makes the
 * root and model and calls Fit, where the Mechanism puts the gun component on the root and the
 * design's figures are then written to it; Build adds damage, delay, ammunition and names
 * afterwards. A moving part stays a separate object in the template so that the mechanism can
 * drive it, while the mesh used for display has it merged in. Copies for NPCs pass through
 * Weakened, on a build of their own.
 */
using Brightport.Content.Clips;
using Brightport.Content.People;
using Brightport.Content.Sounds;
using Brightport.Engine.Graphics;
using Brightport.Game.Combat;
using Brightport.Game.Combat.IKanimations;
using Brightport.Game.Ui;

namespace Brightport.Content.Weapons;

/// <param name="Muzzle">Ahead of and above the hand, in centimetres.</param>
public sealed record GunDesign(
    WeaponNameList Id,
    Phrase Title,
    Func<Mesh> Shape,
    WeaponTypes Class,
    RangedWeaponType Hold,
    (float Z, float Y) Muzzle
) : WeaponDesign(Id, Title, Shape)
{
    private const int NpcStock = 999;

    /// <summary>In metres, between the two eyes.</summary>
    private const float EyeSpacing = 0.065f;

    public int Magazine { get; init; } = 1;

    /// <summary>In metres.</summary>
    public float Range { get; init; } = 120;

    /// <summary>Degrees to either side.</summary>
    public float Scatter { get; init; }

    /// <summary>Degrees that a shot throws the camera.</summary>
    public float Kick { get; init; } = 1;

    /// <summary>How it fires: see <see cref="Mechanisms"/>.</summary>
    public Mechanism Mechanism { get; init; } = Mechanisms.Bullets;

    /// <summary>A second mesh that the mechanism moves or hides, and where it sits.</summary>
    public (Func<Mesh> Shape, Vector3 Place)? MovingPart { get; init; }

    public override Quaternion InHand => Grasp.Handshake.Inverted;

    /// <summary>
    /// Compares by the enum's order, so moving a hold to the other side of Revolver changes its
    /// icon.
    /// </summary>
    protected override float IconSlant => Hold <= RangedWeaponType.Revolver ? 12 : 32;

    protected override Mesh WholeShape()
    {
        var whole = new MeshBuilder().Append(Shape());
        if (MovingPart is var (shape, place))
        {
            using (whole.At(place))
                whole.Append(shape());
        }
        return whole.Build($"{Id}");
    }

    /// <summary>
    /// The mechanism runs first because it creates the component; a field set both there and here
    /// keeps the value from here. The NPC firing distance is a quarter of the range, at most 18: a
    /// range of 120 gives 30, cut to 18, while 40 gives 10.
    /// </summary>
    protected override Weapon Fit(SceneObject root, SceneObject model)
    {
        var hold = GunHolds.Of(Hold);
        var gun = Mechanism(root, AddMovingPart(model));
        (gun.Type, gun.RangedWeaponType, gun.AmmoCartridgeCapacity) = (Class, Hold, Magazine);
        (gun.AttackDistance, gun.ScatterAngle, gun.FireKickPower) = (Range, Scatter, Kick);
        (gun.RechargeDelay, gun.RechargeSound, gun.SoundHit) = (
            hold.ReloadSeconds,
            WeaponSounds.Reload,
            WeaponSounds.BulletHit
        );
        (gun.ShootAlarmRange, gun.RangedFireDistanceNPC) = (25, MathF.Min(18, Range / 4));
        gun.Muzzle = model.AddChild("Muzzle", new Vector3(0, Muzzle.Y, Muzzle.Z) * Gunsmith.Centimetre);
        // Measured from the first muzzle, which must therefore be placed already.
        if (gun is FireEyes eyes)
            eyes.SecondMuzzle = model.AddChild("SecondMuzzle", gun.Muzzle.LocalPosition + Vector3.Left * EyeSpacing);
        AddLeftHand(model, hold.Support);
        return gun;
    }

    protected override Weapon Weakened(Weapon weapon)
    {
        // The cast holds because Fit returns a RangedWeapon and the base method hands back the
        // object it was given.
        var gun = (RangedWeapon)base.Weakened(weapon);
        (gun.IsFiniteAmmo, gun.AmmoOutOfCartridgeCount) = (false, NpcStock);
        // A magazine of 30 becomes 12, while one of 6 stays 6.
        gun.AmmoCartridgeCapacity = Math.Min(Magazine, 12);
        return gun;
    }

    private static void AddLeftHand(SceneObject model, Grasp support)
    {
        var grip = model.AddChild("LeftHand", support.WristFor(Socket.LeftWeapon));
        grip.LocalRotation = support.HandRotation;
        grip.Add(new IKPointOnGun { LeftHandHintOnWeapon = model.AddChild("LeftElbow", new(-0.4f, -0.4f, 0)) });
    }

    /// <summary>
    /// Gives null for a design without a moving part, which Mechanisms.Rotary cannot work with.
    /// </summary>
    private SceneObject? AddMovingPart(SceneObject model) =>
        MovingPart is var (shape, place)
            ? model.AddChild("Part", place).Add(new MeshView { Mesh = shape() }).Object
            : null;
}
