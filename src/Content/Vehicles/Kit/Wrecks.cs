/*
 * Turns a vehicle's model into the burning template that takes its place after the explosion.
 * Build makes the body, the charred mesh, the fire and the sound of glass. For a vehicle whose
 * wheels should come off, the caller then hangs wheel models on the wreck and passes them to
 * Loosen, which gives each its own body. VehicleParts.AddHull ties the result to the vehicle.
 */
using Brightport.Content.Sounds;
using Brightport.Engine.Audio;
using Brightport.Engine.Graphics;
using Brightport.Engine.Physics;
using Brightport.Game.Core;
using Brightport.Game.Vehicles;

namespace Brightport.Content.Vehicles;

/// <summary>Makes the templates of what an exploded vehicle leaves.</summary>
public static class Wrecks
{
    /// <summary>
    /// VehicleParts.AddHull passes this on as the time after which the wreck is removed.
    /// </summary>
    public const float Lifetime = 9;

    /// <summary>Every wreck is thrown by the same force, so all weigh the same: it hops about a metre and a half.</summary>
    private const float Mass = 900;
    private const float WheelMass = 20;
    /// <summary>
    /// Goes with WheelMass: the same push throws a lighter wheel faster.
    /// </summary>
    private const float WheelPush = 6000;

    private static readonly Color Soot = Color.Hex(0x2A2628);
    private static readonly Color Ash = Color.Hex(0x5E4E48);

    /// <summary>The vehicle's own model, charred and burning.</summary>
    public static SceneObject Build(string name, Mesh model, Vector3 fire)
    {
        var wreck = SceneObject.Template($"{name}Wreck");
        wreck.Layer = Layers.BigDynamic;
        // Models stand on y 0, so their origin is at the ground; taking the centre of the bounds
        // makes the wreck tumble about its middle.
        var bounds = model.Bounds;
        wreck.Add(
            new Body
            {
                Mass = Mass,
                CentreOfMass = bounds.Centre,
                MaxAngularSpeed = 1.6f,
            }
        );
        // Smaller than what is seen: a model 2 high gets a box of 1.7 and can sink 0.15 into the
        // ground.
        wreck.Add(new BoxCollider { Centre = bounds.Centre, Size = bounds.Size * 0.85f });
        wreck.Add(new MeshView { Mesh = Charred(model), BlobShadow = new Vector2(bounds.Size.X, bounds.Size.Z) / 2 });
        DamageEffects.AddFire(wreck.AddChild("Fire", fire));
        wreck
            .AddChild("Glass", bounds.Centre)
            .AddGameSound(
                new SoundSource
                {
                    Clip = WorldSounds.Glass,
                    PlaysOnEnable = true,
                    NearDistance = 10,
                    FarDistance = 90,
                }
            );
        return wreck;
    }

    /// <summary>Lets wheel models that are children of the wreck fly off.</summary>
    public static void Loosen(SceneObject wreck, SceneObject[] wheels, Tyre tyre)
    {
        var bodies = Array.ConvertAll(
            wheels,
            wheel =>
            {
                wheel.Layer = Layers.SmallDynamic;
                // The box's sides are 1.6 radii, not the full 2, so a tyre of radius 0.35 gets
                // 0.56 instead of 0.7.
                wheel.Add(new BoxCollider { Size = new(tyre.Width, tyre.Radius * 1.6f, tyre.Radius * 1.6f) });
                return wheel.Add(new Body { Mass = WheelMass });
            }
        );
        // Sides are told by the wheel's X within the wreck, so the wheels must already be placed.
        // One at exactly 0 counts as right.
        wreck.Add(
            new DestroyedCar
            {
                LeftWheels = Array.FindAll(bodies, wheel => wheel.Object.LocalPosition.X < 0),
                RightWheels = Array.FindAll(bodies, wheel => wheel.Object.LocalPosition.X >= 0),
                WheelPushStrength = WheelPush,
            }
        );
    }

    /// <summary>
    /// Recolours a new mesh, so the intact vehicle keeps its colours. The brighter of red and green
    /// picks the shade: white turns to ash, while black and pure blue turn to soot.
    /// </summary>
    private static Mesh Charred(Mesh model)
    {
        var charred = new MeshBuilder().Append(model).Build($"{model.Name} wreck");
        foreach (ref var color in charred.Colors.AsSpan())
            color = Color.Blend(Soot, Ash, MathF.Max(color.R, color.G));
        return charred;
    }
}
