/*
 * Fills a scene with one object per blended effect: Build adds a named object and hands it to the
 * method that places it and attaches its components. The fire stacks three emitters on one object,
 * and their styles are static values shared by whoever uses them, Smoke being derived from Flame.
 * The comet is the one thing that code here moves while the scene runs, through its Circler
 * component, and its trail follows from that movement. The map is not a picture but a second
 * camera that looks down on the same scene.
 */
using Brightport.Content;
using Brightport.Engine.Effects;
using Brightport.Engine.Graphics;

namespace Brightport.Tools.Scenarios;

/// <summary>The blended things of the showcase: a fire, a beam, a trail, a marker, and a round map over the view.</summary>
internal static class ShowcaseEffects
{
    /// <summary>
    /// Age runs from 0 to 1 in the curve and the gradient. The last colour keeps the red and drops
    /// its alpha to 0, so a flame has faded out by the time its life ends.
    /// </summary>
    private static readonly ParticleStyle Flame = new()
    {
        Radius = 0.4f,
        Lifetime = (0.5f, 0.8f),
        Speed = (1.5f, 2.5f),
        Size = (0.9f, 1.3f),
        Texture = Stamps.Puff,
        SizeOverLife = Curve.Linear((0, 1), (1, 0.3f)),
        ColorOverLife = new Gradient((0, Palette.Yellow), (0.4f, Palette.Orange), (1, Palette.Red with { A = 0 })),
    };

    /// <summary>
    /// Must stay below Flame: static fields are set in the order they are written, so higher up
    /// this would copy from a field not yet set. Radius, Speed, Size and Texture still come from
    /// Flame, and a change to them there changes the smoke too.
    /// </summary>
    private static readonly ParticleStyle Smoke = Flame with
    {
        Lifetime = (2, 3),
        Spin = 40,
        SizeOverLife = Curve.Linear((0, 0.6f), (1, 3)),
        ColorOverLife = new Gradient(
            (0, Color.Clear),
            (0.3f, Palette.Slate with { A = 0.6f }),
            (1, Color.Grey with { A = 0 })
        ),
    };

    private static readonly ParticleStyle Sparks = new()
    {
        Spread = 35,
        Speed = (4, 8),
        Size = 0.08f,
        Gravity = 9.8f,
        Stretch = 0.05f,
        Texture = Stamps.Dot,
        ColorOverLife = Gradient.Fading(Palette.Yellow),
    };

    public static void Build(Scene scene)
    {
        AddFire(scene.Add("Fire"));
        AddBeam(scene.Add("Beam"));
        AddComet(scene.Add("Comet"));
        AddMarker(scene.Add("Marker"));
        AddSign(scene.Add("Sign"));
        AddProjector(scene.Add("Projector"));
        AddMap(scene.Add("Map"));
    }

    private static void AddFire(SceneObject fire)
    {
        // The styles give a speed but no direction, so the pose gives it: forward is turned up.
        fire.SetPose(new Vector3(9, 0.4f, -2), Quaternion.Look(Vector3.Up));
        fire.Add(
            new ParticleEmitter
            {
                Style = Smoke,
                Rate = 10,
                PlaysOnEnable = true,
            }
        );
        fire.Add(
            new ParticleEmitter
            {
                Style = Flame,
                Rate = 40,
                PlaysOnEnable = true,
            }
        );
        fire.Add(
            new ParticleEmitter
            {
                Style = Sparks,
                Rate = 30,
                PlaysOnEnable = true,
                Material = Material.Luminous,
            }
        );
        fire.Add(new PointLight { Color = Palette.Orange, Range = 4 });
    }

    /// <summary>
    /// This object gets no position, so the points alone decide where the beam runs. Additive
    /// blending adds light to what lies behind, so the beam never darkens it.
    /// </summary>
    private static void AddBeam(SceneObject beam) =>
        beam.Add(
            new LineView
            {
                Points = [new(-7, 0, 0), new(-5, 3, 0), new(-2, 4, 1), new(2, 4.2f, 1)],
                Width = 0.3f,
                Colors = Palette.Cyan,
                Material = Material.Unlit(Blending.Additive, Stamps.Beam),
            }
        );

    private static void AddComet(SceneObject comet)
    {
        // An orbit keeps its distance from the centre, so this start sets the radius: it is 1 away
        // from the centre (6, 2, -5) in Circler. Move both together.
        comet.Position = new Vector3(7, 2, -5);
        comet.Add<Circler>();
        // At Circler's 300 degrees a second, 0.8 seconds of trail cover 240 degrees, two thirds of
        // the circle, so the head does not run into its own tail.
        comet.Add(new TrailView { Seconds = 0.8f, Colors = Gradient.Fading(Palette.Pink) });
    }

    private static void AddMarker(SceneObject marker)
    {
        // Raised 0.05 above the quay's top at height 0, so that the two flat surfaces do not
        // flicker through each other.
        marker.SetPose(new Vector3(5, 0.05f, -6), Quaternion.Look(Vector3.Down));
        var pulse = new Material { Shading = Shading.Pulse, Blending = Blending.Alpha };
        pulse.Properties.Set(MaterialProperties.Progress, 0.6f);
        marker.Add(
            new SpriteView
            {
                Material = pulse,
                Color = Palette.Blue,
                Size = new Vector2(4),
            }
        );
    }

    private static void AddSign(SceneObject sign)
    {
        sign.Position = new Vector3(0.4f, 2.3f, -3);
        sign.Add(
            new TextView
            {
                Text = "Brightport 港口",
                Style = new(Size: 0.6f, Bold: true),
                FacesCamera = true,
            }
        );
    }

    private static void AddProjector(SceneObject projector)
    {
        projector.SetPose(new Vector3(1, 4, -6), Quaternion.Look(Vector3.Down));
        projector.Add<Projector>().Overrides.Set(MaterialProperties.MainColor, Palette.Green);
    }

    private static void AddMap(SceneObject map)
    {
        // A pitch of 90 degrees looks straight down. The camera is orthographic, so the height of
        // 80 does not change the scale of the map; OrthographicSize does.
        map.SetPose(Vector3.Up * 80, Quaternion.FromAngles(90, 0, 0));
        // The rectangle is 180 square and ends 20 short of the right edge: on a screen 1280 wide
        // it runs from 1080 to 1260. Screen.Width is read once, when the map is built.
        map.Add(
            new Camera
            {
                Depth = 1,
                IsOrthographic = true,
                OrthographicSize = 34,
                Backdrop = Backdrop.Color,
                Roundness = 1,
                PixelRect = new Rect(Screen.Width - 200, 20, 180, 180),
            }
        );
    }

    private sealed class Circler : Component
    {
        /// <summary>
        /// Scaled by the frame's time, so the pace does not depend on the frame rate: a frame of
        /// 1/60 second turns it by 5 degrees, and a lap takes 1.2 seconds.
        /// </summary>
        protected override void OnFrame() => Object.Orbit(new Vector3(6, 2, -5), Vector3.Up, 300 * Clock.Delta);
    }
}
