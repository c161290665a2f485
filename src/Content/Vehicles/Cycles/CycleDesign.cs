/*
 * Builds the physical and visible parts that two-wheelers share, from the riding position, wheel
 * and drawing callbacks that a concrete design supplies. A subclass's Build calls Assemble first,
 * which fits chassis, frame, hull, sensors, wheels and head trigger, and then adds what is its
 * own. Showpiece puts together the same frame, fork and wheels without the physics. The two meshes
 * are cached per design and drawn in one space, whose origin lies midway between the hubs.
 */
using Brightport.Content.Clips;
using Brightport.Engine.Graphics;
using Brightport.Engine.Physics;
using Brightport.Game.Core;
using Brightport.Game.Ui;
using Brightport.Game.Vehicles;

namespace Brightport.Content.Vehicles;

/// <summary>What motorcycles and the bicycle have in common: a frame, a fork that steers, and a rider astride.</summary>
public abstract class CycleDesign(VehicleList name, Phrase title) : VehicleDesign(name, title)
{
    /// <summary>Degrees of the fork at full lock.</summary>
    public const float Lock = 24;

    private const float HullRadius = 0.28f;
    /// <summary>
    /// Also the height of the stand's box, so that box ends where the hull begins: the capsule runs
    /// from 0.38 to 0.94 above the origin.
    /// </summary>
    private const float HullClearance = 0.38f;

    public required RidingPosition Rider { get; init; }
    public required SpokedWheel Wheel { get; init; }
    public required Action<MeshBuilder, CycleDesign> DrawFrame { get; init; }

    /// <summary>All that turns with the handlebar, drawn in its place on the frame.</summary>
    public required Action<MeshBuilder, CycleDesign> DrawFork { get; init; }

    public Vector3 FrontHub => Rider.FrontHub;
    public Vector3 RearHub => FrontHub with { Z = -FrontHub.Z };

    /// <summary>
    /// The length goes from tyre to tyre: a hub at Z 0.74 with a radius of 0.33 gives 2 * 1.07 =
    /// 2.14.
    /// </summary>
    protected Vector3 Size => new(0.7f, 1.2f, 2 * (FrontHub.Z + Wheel.Radius));

    /// <summary>
    /// Drawn on first use and not in the constructor, because the init properties that the callback
    /// reads are set after the constructor has run.
    /// </summary>
    private Mesh Frame => field ??= Drawn(DrawFrame);
    private Mesh Fork => field ??= Drawn(DrawFork);

    public override SceneObject Showpiece()
    {
        var piece = SceneObject.Template(Label);
        AddFrame(piece);
        AddFork(piece);
        AddWheels(piece);
        return piece;
    }

    /// <summary>Gives it its frame, wheels and hull, and returns the trigger that guards the rider's head.</summary>
    protected BikeTrigger Assemble(DrivableVehicle cycle)
    {
        VehicleParts.Chassis(this, cycle, centreOfMassHeight: 0.4f);
        (cycle.MainRigidbody.Drag, cycle.MainRigidbody.AngularDrag) = (0.1f, 2);
        // This replaces the list, so a subclass adds its own renderers after Assemble has
        // returned.
        cycle.Renderers = [AddFrame(cycle.Object)];

        var hull = new CapsuleCollider
        {
            Axis = CapsuleAxis.Z,
            Radius = HullRadius,
            Height = Size.Z,
            Centre = Vector3.Up * (HullClearance + HullRadius),
        };
        var smoke = Vector3.Up * 0.7f;
        var wreck = Wrecks.Build(Label, new MeshBuilder().Append(Frame).Append(Fork).Build(Label), smoke);
        cycle.AddHull(this, hull, smoke, wreck);
        cycle.AddSensors(Size);
        AddRunningGear(cycle);

        var head = cycle.Object.AddPart(
            "RiderTrigger",
            Layers.CollisionSensor,
            Rider.Hips + new Vector3(0, 0.55f, 0.3f)
        );
        head.Add(new SphereCollider { IsTrigger = true, Radius = 0.15f });
        head.SetActive(false);
        return head.Add<BikeTrigger>();
    }

    /// <summary>A fork under a pivot of that name, which steers about its own Z axis.</summary>
    protected (SceneObject Pivot, MeshView View) AddSteeringFork(SceneObject owner, string pivotName)
    {
        var column = owner.AddChild("Column", Rider.Head);
        column.LocalRotation = Quaternion.Look(Rider.SteeringAxis, Vector3.Back);
        var pivot = column.AddChild(pivotName);
        var view = AddFork(pivot);
        // The fork is drawn in the owner's space, not the column's, so its pose is set back to the
        // owner's after it is hung on the tilted pivot. It then looks unmoved at rest, yet swings
        // about the steering axis through Rider.Head.
        view.Object.SetPose(owner.Position, owner.Rotation);
        return (pivot, view);
    }

    protected MeshView AddFork(SceneObject owner) => owner.AddChild("Fork").AddPainted(Fork, Colors[0]);

    private MeshView AddFrame(SceneObject owner)
    {
        var view = owner.AddChild("Frame").AddPainted(Frame, Colors[0]);
        view.BlobShadow = new Vector2(0.4f, Size.Z * 0.6f);
        return view;
    }

    /// <summary>
    /// The front wheel comes first; AddRunningGear counts on that order when it takes the first
    /// wheel as the one that steers.
    /// </summary>
    private SceneObject[] AddWheels(SceneObject owner) =>
        [Wheel.AddTo(owner, "FrontWheel", FrontHub), Wheel.AddTo(owner, "RearWheel", RearHub)];

    private void AddRunningGear(DrivableVehicle cycle)
    {
        var mounts = cycle.Wheels = cycle.Object.AddChild("Wheels");
        var wheels = Array.ConvertAll(
            AddWheels(cycle.Object),
            model =>
                mounts.AddWheel(
                    new Wheel
                    {
                        Radius = Wheel.Radius,
                        Grip = 1.8f,
                        SideGrip = 2.6f,
                        Sag = 0.07f,
                        Damping = 0.8f,
                    },
                    model
                )
        );
        cycle.Object.Add(new SteeringWheels { Wheels = wheels[..1] });

        // A box from the origin's level up to the hull's underside and as long as the distance
        // between the hubs. It starts switched off, like the rider's head trigger.
        var stand = cycle.VehicleSubstrateColider = cycle.Object.AddPart("Substrate", Layers.BigDynamic);
        stand.Add(
            new BoxCollider { Size = new(0.3f, HullClearance, 2 * FrontHub.Z), Centre = Vector3.Up * HullClearance / 2 }
        );
        stand.SetActive(false);
    }

    private Mesh Drawn(Action<MeshBuilder, CycleDesign> draw)
    {
        var mesh = new MeshBuilder();
        draw(mesh, this);
        return mesh.Build(Label);
    }
}
