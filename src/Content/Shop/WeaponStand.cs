/*
 * Builds a weapon stand: a board with a collider, three guns hung on it, a camera mode and a
 * trigger zone in front. Add places the board, has Frame build its mesh and Hang copy the guns,
 * then gives the resulting sale entries to an AmmoShop. The sensor in the trigger zone holds that
 * AmmoShop, which links the hero's spot to the goods. Positions are local to the board, so they
 * turn with its yaw.
 */
using Brightport.Content.Scenes;
using Brightport.Content.Weapons;
using Brightport.Engine.Graphics;
using Brightport.Engine.Physics;
using Brightport.Game.Cameras;
using Brightport.Game.Combat;
using Brightport.Game.Core;
using Brightport.Game.Progression;
using static Brightport.Content.Palette;

namespace Brightport.Content.Shop;

/// <summary>
/// The gun board on the garage's forecourt. Its weapons hang above head height, so that the camera that comes to look
/// at one passes over the hero who stands below. Its front faces the board's -X, where the camera stops.
/// </summary>
internal static class WeaponStand
{
    private const float HangingHeight = 2.35f;
    private const float Spacing = 1.05f;
    private const float BoardWidth = 3.6f;
    private const float BoardTop = 3;
    private const float BoardBottom = 1.75f;
    private const float PostWidth = 0.16f;

    /// <summary>The share of the way to the gun that the camera covers in a frame.</summary>
    private const float CameraSpeed = 0.06f;

    /// <summary>Where the hero stands to be shown a weapon: in front of the board, under the camera's way.</summary>
    private static readonly Vector3 SpotSize = new(2.4f, 2, 2.6f);

    /// <summary>
    /// Add and Frame both centre a gun with (index - 1) * Spacing, which gives -1.05, 0 and 1.05.
    /// That is symmetrical for three entries only, so a longer or shorter list needs another offset
    /// in both places.
    /// </summary>
    private static readonly WeaponNameList[] OnShow =
    [
        WeaponNameList.Glock,
        WeaponNameList.Shotgun,
        WeaponNameList.Ak74,
    ];

    internal static void Add(Scene scene, Vector3 position, float yaw)
    {
        var board = scene.Add("Weapon Stand", position);
        board.Rotation = Quaternion.FromAngles(0, yaw, 0);
        board.Layer = Layers.SimpleStaticObject;
        board.AddChild("Frame").Add(new MeshView { Mesh = Frame() });
        // The box stands on the ground, with its centre at half of its height, and reaches 1.88 to
        // either side, the middle of each post.
        board.Add(
            new BoxCollider { Size = new(0.3f, BoardTop, BoardWidth + PostWidth), Centre = new(0.12f, BoardTop / 2, 0) }
        );

        // The query is turned into an array at once, so each gun is copied a single time. The
        // camera needs a first target, which is why the guns are hung before the AmmoShop is made.
        WeaponInSale[] weapons = [.. OnShow.Select((id, index) => Hang(board, id, (index - 1) * Spacing))];
        var stand = board.Add(
            new AmmoShop
            {
                CameraMode = board
                    .AddChild("Camera")
                    .Add(new ShopCameraMode { CameraSpeed = CameraSpeed, Target = weapons[0].WeaponObject }),
                Weapons = weapons,
            }
        );

        // The centre lies at -1.2 - 0.4 = -1.6, so the zone runs from 0.4 to 2.8 in front of the
        // board. It rises from the ground to 2, below the guns.
        var spot = board.AddChild("Spot", new Vector3(-SpotSize.X / 2 - 0.4f, 0, 0));
        spot.Layer = Layers.Zone;
        spot.Add(
            new BoxCollider
            {
                IsTrigger = true,
                Size = SpotSize,
                Centre = Vector3.Up * SpotSize.Y / 2,
            }
        );
        spot.Add(new WeaponStandSensor { Stand = stand });
    }

    /// <summary>
    /// The rate of attack is the inverse of the delay: 0.5 gives 2. A delay must therefore be above
    /// zero. A weapon without ammunition gets a bullet price of 0, and no price is looked up for
    /// it.
    /// </summary>
    private static WeaponInSale Hang(SceneObject board, WeaponNameList id, float along)
    {
        var design = Armoury.Of(id);
        var weapon = Armoury.Model(id).Copy(board);
        weapon.LocalPosition = new(0, HangingHeight, along);
        return new()
        {
            WeaponName = id,
            WeaponArchetype = design.Template.Archetype,
            WeaponObject = weapon,
            Damage = design.Damage,
            AttackSpeed = 1 / design.Delay,
            Price = design.Price,
            BulletPrice = design.Ammo == AmmoTypes.None ? 0 : Ammunition.Of(design.Ammo).Price,
        };
    }

    private static Mesh Frame()
    {
        var builder = new MeshBuilder().Paint(Timber);
        // The posts' centres are 1.88 from the middle, so their inner faces, at 1.8, meet the
        // edges of the panel.
        foreach (var side in new[] { -1, 1 })
            builder.Box(
                new Vector3(0.15f, BoardTop / 2, side * (BoardWidth + PostWidth) / 2),
                new(PostWidth, BoardTop, PostWidth)
            );
        builder.Paint(Steel);
        // Two pegs per gun, 0.2 to either side of its middle. They run from 0.02 to 0.18 in depth
        // and so end just inside the panel, whose front is at 0.17.
        for (var index = 0; index < OnShow.Length; index++)
            foreach (var side in new[] { -0.2f, 0.2f })
                builder.Box(
                    new Vector3(0.1f, HangingHeight - 0.06f, (index - 1) * Spacing + side),
                    new(0.16f, 0.03f, 0.03f)
                );
        return builder
            .Paint(Teal.Shaded(0.7f))
            .Box(new Vector3(0.2f, (BoardTop + BoardBottom) / 2, 0), new(0.06f, BoardTop - BoardBottom, BoardWidth))
            .Paint(Coral)
            .Box(new Vector3(0.05f, BoardTop + 0.08f, 0), new(0.5f, 0.16f, BoardWidth + 0.6f))
            .Paint(Yellow)
            .Box(new Vector3(0.16f, BoardBottom + 0.06f, 0), new(0.12f, 0.12f, BoardWidth))
            .Build("Weapon Stand");
    }
}
