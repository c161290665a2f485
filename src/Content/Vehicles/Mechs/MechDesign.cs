/*
 * Assembles a mech from its measurements. Build makes the drivable object, with chassis, model,
 * guns, hull, sensors, animator and controller; Showpiece makes the model alone. Both go through
 * AddModel, which hangs the bones as MechLegs places them and poses them with the parked clip. The
 * legs also shape the clips and set the pitch of the stomps, so a change to them reaches looks,
 * movement and sound together.
 */
using Brightport.Content.Sounds;
using Brightport.Engine.Animation;
using Brightport.Engine.Graphics;
using Brightport.Engine.Physics;
using Brightport.Game.Combat;
using Brightport.Game.Ui;
using Brightport.Game.Vehicles;

namespace Brightport.Content.Vehicles;

/// <summary>A mech is drawn facing +Z like any vehicle, and then turned round: its front is its root's back.</summary>
public sealed class MechDesign(VehicleList name, Phrase title) : VehicleDesign(name, title)
{
    private const float Radius = 1.3f;

    public required MechLegs Legs { get; init; }

    /// <summary>The part above the legs, which carries the guns.</summary>
    public required Action<MeshBuilder, MechDesign> DrawTop { get; init; }
    public required Func<RangeWeaponProjectile> Launcher { get; init; }

    // In the trunk. The right laser has its twin on the left.
    public required Vector3 LaserMuzzle { get; init; }
    public required Vector3 LauncherMuzzle { get; init; }

    /// <summary>How thick its legs are, in metres.</summary>
    public float Girth { get; init; } = 0.5f;

    /// <summary>Degrees a second.</summary>
    public float TurnRate { get; init; } = 90;

    /// <summary>It can make a quarter or a half turn in one stride.</summary>
    public bool StampsRound { get; init; }

    /// <summary>A spider's top turns with the camera; the lasers of the others reach only so far to the side.</summary>
    public bool IsSpider => Legs.RightLegs.Length > 1;

    private float Height => Legs.Height + 1.9f;

    /// <summary>
    /// Made on first use, because the animator reads Legs as it is constructed, and Legs is set
    /// only after this object's own constructor has run.
    /// </summary>
    private MechAnimator Clips => field ??= new(this);

    public override SceneObject Showpiece()
    {
        var piece = SceneObject.Template(Label);
        AddModel(piece);
        return piece;
    }

    protected override SceneObject Build()
    {
        // With its weight below the middle of its round foot, it rights itself.
        var mech = VehicleParts.Chassis(
            this,
            new DrivableMech { DamagingFromCollision = false, MaxAcceptableWaterHigh = Legs.Height },
            centreOfMassHeight: 0.1f
        );
        var root = mech.Object;
        mech.MainRigidbody.AngularDrag = 8;
        // Comes before Arm, which hangs the guns' points on the top made here.
        var (frame, top) = AddModel(root);
        mech.FixCameraTarget = frame;
        mech.RotatedPart = IsSpider ? top.Object.Parent : null;
        Arm(mech, top.Object);

        var smoke = Vector3.Up * (Legs.ParkedHeight + 1.2f);
        // The capsule stands on the ground: with legs of 3 m its height is 4.9 and its centre is
        // at 2.45.
        mech.AddHull(
            this,
            new CapsuleCollider
            {
                Radius = Radius,
                Height = Height,
                Centre = Vector3.Up * Height / 2,
            },
            smoke,
            Wrecks.Build(Label, top.Mesh!, Vector3.Up)
        );
        mech.VehStatus.DestroyOffset = Vector3.Up * Legs.ParkedHeight;
        var size = new Vector3(2 * Radius, Height, 2 * Radius);
        mech.AddSensors(size);
        mech.AddEntries(smoke, Vector3.Left * (Radius + 0.8f));

        // It starts switched off, and until then the mech keeps the parked pose that AddModel gave
        // it.
        root.Add(new Animator { Controller = Clips.Build(), Enabled = false });
        root.Add(new MechAnimationController { IsSpider = IsSpider });
        mech.VehicleSpecificPrefab = VehicleParts.Rig(
            this,
            new VehicleSpecific { PlayerDriverStatusPosition = smoke },
            size
        );
        mech.VehicleControllerPrefab = BuildController();
        return root;
    }

    /// <summary>
    /// The chain is Frame, Trunk, then Thigh, Shin and Foot for each leg. MechAnimator's tracks go
    /// by these names and by the numbers from Legs.All, so rename or reorder them only together.
    /// </summary>
    private (SceneObject Frame, MeshView Top) AddModel(SceneObject root)
    {
        var frame = TurnedRound(root.AddChild("Frame"));
        var trunk = frame.AddChild(MechLegs.Trunk);
        trunk.AddPainted(MechModels.Pelvis(this), Colors[0]).BlobShadow = new Vector2(Radius * 1.4f);

        var (thigh, shin, foot) = MechModels.Leg(this);
        foreach (var (i, leg) in Legs.All.Index())
        {
            var hip = trunk.AddChild($"Thigh{i}", leg.Hip).AddPainted(thigh, Colors[0]).Object;
            var knee = hip.AddChild($"Shin{i}", Legs.Bones.Upper).AddPainted(shin, Colors[0]).Object;
            knee.AddChild($"Foot{i}", Legs.Bones.Lower).AddPainted(foot, Colors[0]);
        }

        var mesh = new MeshBuilder();
        DrawTop(mesh, this);
        // Two half turns cancel out, so the top faces as the trunk does, while the swivel between
        // them has the root's own axes. The swivel is the part that Build names as a spider's
        // RotatedPart.
        var top = TurnedRound(TurnedRound(trunk.AddChild("Swivel")).AddChild("Top"))
            .AddPainted(mesh.Build(Label), Colors[0]);
        // Comes last, since the clip moves the bones just added. Without it the trunk would lie at
        // the root's origin with its legs straight down.
        Clips.Parked.Pose(root, 0);
        return (frame, top);

        static SceneObject TurnedRound(SceneObject part)
        {
            part.LocalAngles = Vector3.Up * 180;
            return part;
        }
    }

    private void Arm(DrivableMech mech, SceneObject top)
    {
        // The points are children of the top, so that they follow a spider's as it turns.
        mech.LasergunPoint1 = top.AddChild("RightLaser", LaserMuzzle);
        mech.LasergunPoint2 = top.AddChild("LeftLaser", LaserMuzzle with { X = -LaserMuzzle.X });
        mech.LauncherPoint1 = top.AddChild("Launcher", LauncherMuzzle);
        mech.GunControllerPrefab = VehicleGuns.Gunner(
            this,
            new MechGunController
            {
                RangedWeaponPrefab = VehicleGuns.Laser,
                LauncherPrefab = Launcher(),
                LimitedShotDirections = !IsSpider,
                PermittedAngleForShooting = 70,
            }
        );
    }

    /// <summary>
    /// IsSpider is asked first, so a design that also stamps round still gets the spider's
    /// controller. The pitch counts on two footfalls a cycle: a stomp of 0.6 seconds is played at
    /// pitch 1 for a cycle of 1.2 seconds, and at 1.2 for a cycle of 1.
    /// </summary>
    private SceneObject BuildController()
    {
        MechController controller =
            IsSpider ? new MechSpiderController()
            : StampsRound
                ? new MechBigfootController { ToSideRotation = MachineSounds.Turn, ToBackRotation = MachineSounds.Turn }
            : new MechController();
        controller.ConfigName = IsSpider ? "Spider" : "Mech";
        (controller.FootStepsClip, controller.IdleClip) = (MachineSounds.Stomp, MachineSounds.Hum);
        (controller.StadUp, controller.SitDown) = (MachineSounds.PowerUp, MachineSounds.PowerDown);

        // About one stomp to each footfall.
        controller.MinMovePitch = controller.MaxMovePitch = MachineSounds.Stomp.Length * 2 / Legs.CycleSeconds;
        var root = VehicleParts.Controller(this, controller).Object;
        controller.EngineAudioSource!.Loops = false;
        return root;
    }
}
