using Brightport.Engine.Effects;
using Brightport.Engine.Graphics;
using Brightport.Engine.Physics;
using Brightport.Game.Core;
using Brightport.Game.World;

namespace Brightport.Content.Pickups;

/// <summary>Makes the template of any pickup: a model that turns in the air over a glowing ring.</summary>
public static class PickupBuilder
{
    private const float HoverHeight = 0.75f;
    private const float Reach = 0.6f;
    private const float DrawDistance = 70;

    /// <param name="name">Unique among all pooled things.</param>
    /// <param name="model">About half a metre across, with its middle at the origin.</param>
    /// <param name="glow">Tells its kind from afar.</param>
    /// <returns>The pickup, on a template whose origin stands on the ground.</returns>
    public static T Build<T>(string name, T pickup, Mesh model, Color glow)
        where T : PickUp
    {
        var root = SceneObject.Template(name);
        root.Layer = Layers.Zone;
        root.Add(
            new SphereCollider
            {
                IsTrigger = true,
                Centre = Vector3.Up * HoverHeight,
                Radius = Reach,
            }
        );
        pickup.RotateCenter = root.AddChild("Model", Vector3.Up * HoverHeight);
        pickup.RotateCenter.Add(new MeshView { Mesh = model, DrawDistance = DrawDistance });

        var ring = root.AddChild("Ring", Vector3.Up * 0.04f);
        ring.LocalAngles = new(90, 0, 0);
        ring.Add(Light(Stamps.Ring, glow, 1.1f, Material.Translucent));
        root.AddChild("Halo", Vector3.Up * HoverHeight)
            .Add(Light(Stamps.Glow, glow with { A = 0.45f }, 1.5f, Material.Luminous))
            .FacesCamera = true;
        root.AddChild("Sparkles", Vector3.Up * HoverHeight).Add(Sparkles(glow));
        return root.Add(pickup);
    }

    private static SpriteView Light(Texture stamp, Color color, float size, Material material) =>
        new()
        {
            Texture = stamp,
            Color = color,
            Size = new(size),
            Material = material,
            DrawDistance = DrawDistance,
        };

    private static ParticleEmitter Sparkles(Color glow) =>
        new()
        {
            Style = new()
            {
                Shape = EmitterShape.Sphere,
                Radius = 0.38f,
                Speed = 0.1f,
                Size = 0.16f,
                Lifetime = 0.7f,
                Texture = Stamps.Star,
                FollowsEmitter = true,
                ColorOverLife = Gradient.Fading(Color.Blend(glow, Palette.White, 0.6f)),
            },
            Material = Material.Luminous,
            Rate = 4,
            PlaysOnEnable = true,
            DrawDistance = DrawDistance / 2,
        };
}
