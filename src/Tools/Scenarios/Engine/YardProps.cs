/*
 * Makes simple objects for physics tests, each with a mesh and the colliders, body or joints it
 * needs. Block, Crate, Walker and Car start from Shown, which creates the template, sets its layer
 * and adds the mesh; the maker then places it and adds the physics. Ragdoll starts from a built
 * person instead. AddCloak extends a walker that already exists, and WidestJoint measures a
 * ragdoll.
 */
using Brightport.Content;
using Brightport.Content.People;
using Brightport.Content.Physics;
using Brightport.Engine.Graphics;
using Brightport.Engine.Physics;
using Brightport.Game.Core;

namespace Brightport.Tools.Scenarios;

/// <summary>The things that the physics yard and its benchmark are made of, as templates.</summary>
public static class YardProps
{
    public const float WalkerRadius = 0.3f;

    /// <summary>
    /// Takes the centre, while Walker, Ragdoll and Car take a point on the ground: a block 2 high
    /// that is to stand on 0 needs a centre at height 1. It gets no Body, unlike a crate.
    /// </summary>
    public static SceneObject Block(Vector3 centre, Vector3 size, Color color, int layer = Layers.SimpleStaticObject)
    {
        var block = Shown("Block", layer, new MeshBuilder().Paint(color).Box(Vector3.Zero, size));
        block.Position = centre;
        block.Add(new BoxCollider { Size = size });
        return block;
    }

    public static SceneObject Crate(Vector3 centre, Color color)
    {
        var crate = Shown(
            "Crate",
            Layers.SmallDynamic,
            new MeshBuilder().Paint(color).BevelledBox(Vector3.Zero, Vector3.One, 0.05f)
        );
        crate.Position = centre;
        // Given no size, unlike the collider in Block, so a crate that is not a unit cube would
        // need one here.
        crate.Add<BoxCollider>();
        crate.Add(new Body { Mass = 20 });
        return crate;
    }

    /// <summary>A slick upright capsule, as people have.</summary>
    public static SceneObject Walker(Vector3 feet)
    {
        // The centres of the two end spheres, one radius in from the feet and the crown, so that
        // the whole shape is exactly Skeleton.Height tall, as the collider is.
        var (low, high) = (Vector3.Up * WalkerRadius, Vector3.Up * (Skeleton.Height - WalkerRadius));
        var shape = new MeshBuilder { Smooth = true }
            .Paint(Palette.Teal)
            .Cylinder(low, high, WalkerRadius, 14);
        var walker = Shown(
            "Walker",
            Layers.Character,
            shape.Sphere(low, WalkerRadius, 14).Sphere(high, WalkerRadius, 14)
        );
        walker.Position = feet;
        // With its rotation locked, a pushed walker slides upright instead of toppling.
        walker.Add(new Body { Mass = 70, Locks = RotationLocks.All });
        walker.Add(
            new CapsuleCollider
            {
                Centre = (low + high) / 2,
                Height = Skeleton.Height,
                Radius = WalkerRadius,
                Material = FrictionMaterial.Slick,
            }
        );
        return walker;
    }

    /// <summary>Hangs a cloak on the back of a walker.</summary>
    public static void AddCloak(SceneObject walker)
    {
        const float cell = 0.12f;
        var shape = new MeshBuilder().Paint(Palette.Red);
        // Forty cells make 4 columns and 10 rows, 0.48 wide and 1.2 long, hanging down from the
        // origin. Cell 5 is in column 1 of row 1, so its centre is at x -0.06, y -0.18.
        for (var i = 0; i < 40; i++)
        {
            var centre = new Vector3((i % 4 - 1.5f) * cell, -(i / 4 + 0.5f) * cell, 0);
            // Two panels back to back, so that the cloak has a face towards either side.
            shape.Panel(centre, new(cell), Vector3.Back).Panel(centre, new(cell), Vector3.Forward);
        }
        var cloak = walker.AddChild("Cloak", new(0, 1.5f, -WalkerRadius));
        cloak.Add(new MeshView { Mesh = shape.Build() });
        // Requires a collider on the walker, which Walker has added by then; the cloth is kept off
        // it.
        cloak.Add(new Cloth { Obstacles = [walker.Require<Collider>()] });
    }

    public static SceneObject Ragdoll(Vector3 feet)
    {
        // The rig goes on a copy, so the person that the builder returned gets no joints.
        var ragdoll = RagdollRig.AddTo(PersonBuilder.Build(Looks.Hero).CopyAsTemplate());
        ragdoll.Position = feet;
        return ragdoll;
    }

    /// <summary>How far, in metres, the ragdoll's most stretched joint is drawn apart.</summary>
    public static float WidestJoint(SceneObject ragdoll) => ragdoll.GetAllBelow<Joint>().Max(joint => joint.Stretch);

    public static SceneObject Car(Vector3 ground)
    {
        var shape = new MeshBuilder()
            .Paint(Palette.Coral)
            .BevelledBox(new(0, 0.62f, 0), new(1.7f, 0.6f, 4.2f), 0.12f)
            .Paint(Palette.DarkGlass)
            .TaperedBox(new(0, 0.92f, -0.3f), new(1.5f, 2.3f), new(1.3f, 1.4f), 0.48f);
        var car = Shown("Car", Layers.BigDynamic, shape);
        car.Position = ground;
        // Reaches from 0.3 to 1.4 above the ground, so the body clears the ground and the wheels
        // carry it.
        car.Add(new BoxCollider { Centre = new(0, 0.85f, 0), Size = new(1.8f, 1.1f, 4.2f) });
        // The centre of mass lies below the collider's centre at 0.85, which makes the car harder
        // to tip over.
        car.Add(new Body { Mass = 1500, CentreOfMass = new(0, 0.5f, 0) });
        car.Add<YardCar>();

        // The tyre lies along x, the axle. The steel bar is 0.26 wide against the tyre's 0.24, so
        // it shows on both sides and makes the turning visible.
        var tyre = new MeshBuilder().Paint(Palette.Ink).Cylinder(new(-0.12f, 0, 0), new(0.12f, 0, 0), 0.35f, 14);
        var tyreMesh = tyre.Paint(Palette.Steel).Box(Vector3.Zero, new(0.26f, 0.1f, 0.45f)).Build();
        // YardCar relies on this layout: it steers the wheels whose z is positive and uses the
        // sign of x to tell left from right. It collects the wheels in OnCreate, so they must be
        // mounted before that runs.
        foreach (var (x, z) in new[] { (-0.8f, 1.35f), (0.8f, 1.35f), (-0.8f, -1.35f), (0.8f, -1.35f) })
        {
            var wheel = new Wheel();
            var mount = car.AddChild("Wheel", new Vector3(x, wheel.RestHeight, z));
            mount.Add(wheel);
            // Must stay the first child of the mount, because YardCar poses Children[0] to follow
            // the hub.
            mount.AddChild("Tyre").Add(new MeshView { Mesh = tyreMesh });
        }
        return car;
    }

    private static SceneObject Shown(string name, int layer, MeshBuilder shape)
    {
        var shown = SceneObject.Template(name);
        shown.Layer = layer;
        shown.Add(new MeshView { Mesh = shape.Build(name) });
        return shown;
    }
}
