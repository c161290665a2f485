/*
 * Assembles a car's object tree from a CarDesign, which calls Build for the car that is driven and
 * Showpiece for one that is only looked at. Build sets up the chassis first, then attaches a
 * controller, a detailed rig from CarRig, a simple shut model, a hull with its wreck, sensors,
 * wheels and entry points. The simple model, the rig and the wreck all draw on the one CarModel
 * that the design keeps. Dimensions come from CarShape, so a change of shape moves the colliders
 * along with the looks.
 */
using Brightport.Content.Clips;
using Brightport.Engine.Graphics;
using Brightport.Engine.Physics;
using Brightport.Game.Core;
using Brightport.Game.Vehicles;

namespace Brightport.Content.Vehicles;

/// <summary>Turns a car's design into its templates.</summary>
public static class CarBuilder
{
    /// <summary>Low, so that no bend tips a car over.</summary>
    private const float CentreOfMassHeight = 0.38f;

    /// <summary>A car rolls out when the throttle is let go.</summary>
    private const float Drag = 0.12f;

    /// <summary>The hull clears this much, so that kerbs and ramps meet only the wheels.</summary>
    private const float Clearance = 0.3f;
    /// <summary>
    /// Grip along the car, the same for all designs; grip in a bend comes from the design instead.
    /// </summary>
    private const float BrakingGrip = 1.7f;

    /// <summary>How much of the tyres' force tips the body. Much more would lift the inner wheels of the grippiest cars.</summary>
    private const float Dive = 0.45f;

    public static SceneObject Build(CarDesign design) => Build(design, new DrivableCar());

    /// <summary>Builds it round a special kind of car.</summary>
    public static SceneObject Build(CarDesign design, DrivableCar car)
    {
        var shape = design.Shape;
        // This comes first because the steps below use the car's rigidbody and object.
        VehicleParts.Chassis(design, car, CentreOfMassHeight);
        (car.MainRigidbody.Drag, car.MainRigidbody.AngularDrag) = (Drag, 1);
        (car.VehicleControllerPrefab, car.VehicleSpecificPrefab) = (BuildController(design), CarRig.Build(design));
        var model = AddShutModel(car.Object, design);
        (car.SimpleModel, car.Renderers) = (model.Object, [model]);
        car.AddHull(
            design,
            new MeshCollider { Mesh = HullOf(shape), IsConvex = true },
            shape.Engine,
            BuildWreck(design)
        );
        car.AddSensors(shape.Size);
        AddRunningGear(car, design);
        AddEntries(car, shape.Seat);
        if (design.HasBeacons)
            Beacons.AddLamps(car.Object, shape);
        return car.Object;
    }

    /// <summary>
    /// Just the painted body, glass and tyres, with no physics or controller. Clearing the far mesh
    /// keeps the full model in use at a distance.
    /// </summary>
    public static SceneObject Showpiece(CarDesign design)
    {
        var piece = SceneObject.Template(design.Label);
        AddShutModel(piece, design).FarMesh = null;
        AddTyres(piece, design.Shape);
        return piece;
    }

    /// <summary>
    /// Paints with the design's first colour, so a design needs at least one. The default shape of
    /// 1.9 by 4.5 m gets a blob shadow value of about 1.18 by 2.79.
    /// </summary>
    internal static MeshView AddBody(SceneObject owner, CarDesign design, Mesh body, Mesh panes)
    {
        var view = owner.AddChild("Model").AddPainted(body, design.Colors[0]);
        view.BlobShadow = new Vector2(design.Shape.Width, design.Shape.Length) * 0.62f;
        AddGlass(view.Object, panes);
        return view;
    }

    internal static void AddGlass(SceneObject owner, Mesh panes) =>
        owner
            .AddChild("Glass")
            .Add(
                new MeshView
                {
                    Mesh = panes,
                    Material = Material.Translucent,
                    CastsShadow = false,
                    DrawDistance = VehicleParts.FarDistance,
                }
            );

    private static MeshView AddShutModel(SceneObject owner, CarDesign design)
    {
        var view = AddBody(owner, design, design.Model.Shut, design.Model.ShutPanes);
        view.FarMesh = design.Model.Far;
        return view;
    }

    /// <summary>
    /// Keeps the order of CarShape.Hubs, front pair first, which AddRunningGear relies on to pick
    /// the steering wheels.
    /// </summary>
    private static SceneObject[] AddTyres(SceneObject owner, CarShape shape) =>
        [.. shape.Hubs.Select((hub, i) => shape.Tyre.AddTo(owner, $"Wheel{i}", hub))];

    private static void AddRunningGear(DrivableCar car, CarDesign design)
    {
        var shape = design.Shape;
        var mounts = car.Wheels = car.Object.AddChild("Wheels");
        // The visible tyres hang from the car itself, while the physical wheels are mounted under
        // "Wheels"; each wheel is given the tyre that it belongs to.
        var wheels = Array.ConvertAll(
            AddTyres(car.Object, shape),
            tyre =>
                mounts.AddWheel(
                    new Wheel
                    {
                        Radius = shape.Tyre.Radius,
                        Grip = BrakingGrip,
                        SideGrip = design.Grip,
                        Tipping = Dive,
                    },
                    tyre
                )
        );
        car.Object.Add(new SteeringWheels { Wheels = wheels[..2] });

        // A box that fills the gap between the road and the lowest hull, as long as the wheelbase:
        // 1.7 by 0.3 by 2.7 m for the default shape. It starts switched off.
        var size = new Vector3(shape.Width - 0.2f, Clearance, shape.FrontAxle - shape.RearAxle);
        car.VehicleSubstrateColider = car.Object.AddPart("Substrate", Layers.BigDynamic);
        car.VehicleSubstrateColider.Add(new BoxCollider { Size = size, Centre = Vector3.Up * Clearance / 2 });
        car.VehicleSubstrateColider.SetActive(false);
    }

    private static void AddEntries(DrivableCar car, Vector3 seat)
    {
        // The driver sits on the left, at negative X, so negating X gives the matching place at
        // the right-hand door.
        var door = CarClips.StandingPlace(seat);
        car.AddEntries(seat, door, door with { X = -door.X }, door + CarClips.ToWhereThrown, door, door);
    }

    /// <summary>The body with its corners and its chin cut off, so that it glances off walls and rides up ramps.</summary>
    private static CollisionMesh HullOf(CarShape shape)
    {
        // A sill lower than the clearance is raised to it: the default sill of 0.24 gives a floor
        // of 0.3.
        var (half, floor) = (shape.Width / 2, MathF.Max(shape.Sill, Clearance));
        var (nose, tail) = (shape.HalfWidthAt(shape.Front) - 0.1f, shape.HalfWidthAt(shape.Back) - 0.1f);
        // An open car has no roof to collide with, so its hull stops 0.3 m above the belt. The
        // ribs below run from front to back; the limit on the third keeps it behind the front
        // axle, or the loft would fold over itself.
        var roof = shape.IsOpen ? shape.Belt + 0.3f : shape.Roof;
        (float Z, float HalfWidth, float Bottom, float Top)[] ribs =
        [
            (shape.Front, nose, floor + 0.1f, MathF.Max(shape.Nose, floor + 0.3f)),
            (shape.FrontAxle, half, floor, shape.Belt),
            (MathF.Min(shape.RoofFront, shape.FrontAxle - 0.1f), half, floor, roof),
            (shape.RearAxle, half, floor, roof),
            (shape.Back, tail, floor + 0.1f, shape.Tail),
        ];
        // Each rib gives its corners in the same order, bottom left, top left, top right, bottom
        // right, so that the loft joins like to like: five ribs make 20 points.
        var corners = ribs.SelectMany(rib =>
            new Vector3[]
            {
                new(-rib.HalfWidth, rib.Bottom, rib.Z),
                new(-rib.HalfWidth, rib.Top, rib.Z),
                new(rib.HalfWidth, rib.Top, rib.Z),
                new(rib.HalfWidth, rib.Bottom, rib.Z),
            }
        );
        return new CollisionMesh(new MeshBuilder().Loft([.. corners], sides: 4).Build());
    }

    private static SceneObject BuildWreck(CarDesign design)
    {
        // Uses the body without its doors, the same mesh to which CarRig adds them. The tyres are
        // added to the wreck before Loosen takes them.
        var wreck = Wrecks.Build(design.Label, design.Model.Body, design.Shape.Engine);
        Wrecks.Loosen(wreck, AddTyres(wreck, design.Shape), design.Shape.Tyre);
        return wreck;
    }

    private static SceneObject BuildController(CarDesign design)
    {
        const float reach = 0.5f;
        var shape = design.Shape;
        // The moment that lifts a car about its wheels on one side: its weight times half its
        // width. Gravity points down, hence the minus sign. The controller gets 1.2 times this,
        // enough to overcome the weight.
        var torqueToTipOver = design.Mass * -Simulation.Gravity.Y * shape.Width / 2;
        var controller = new CarController
        {
            ScratchParticles = DamageEffects.Scrape,
            RollTorqueForce = torqueToTipOver * 1.2f,
        };
        var root = VehicleParts.Controller(design, controller).Object;

        // It feels the road only with the car on its side or roof, so steering during a jump does not turn it over.
        var sensor = root.AddPart("SurfaceSensor", Layers.SurfaceSensor, Vector3.Up * (shape.Roof + 2 * reach) / 2);
        // With the default roof of 1.52 the box spans heights from 0.5 to 2.02, and it reaches 0.5
        // m past each flank. Upright, its underside is therefore clear of the road.
        sensor.Add(new BoxCollider { IsTrigger = true, Size = new(shape.Width + 2 * reach, shape.Roof, 1) });
        sensor.Add<CarSurfaceSensor>();
        return root;
    }
}
