using Brightport.Engine.Graphics;
using Silk.NET.OpenGL;

namespace Brightport.Desktop.Rendering;

/// <summary>Two shadow maps: a wide one of the scenery, which seldom changes, and a fine one of what moves near the camera.</summary>
internal sealed class SunShadows
{
    /// <summary>The scenery's map moves in steps of this share of its half side. The shader's fade allows for it.</summary>
    private const float SceneryStep = 0.25f;
    private const float MoverShareOfRange = 0.25f;
    private const float MoverLead = 0.6f;
    private const float NormalOffsetInPixels = 1.3f;

    /// <summary>From this height, and again from each doubling of it, the camera sees further and the range grows.</summary>
    private const float HighUp = 45;
    private const float RangeGrowth = 1.7f;
    private const int MostGrowths = 3;

    private readonly GL gl;
    private readonly ShadowMap scenery;
    private readonly ShadowMap movers;

    public SunShadows(GL gl, Geometry geometry)
    {
        this.gl = gl;
        var program = new ShaderProgram(gl, ["ShadowVertex"], ["ShadowFragment"]);
        scenery = new ShadowMap(gl, geometry, program);
        movers = new ShadowMap(gl, geometry, program);
    }

    public static bool AreSeenBy(Camera camera) =>
        Quality.Current.HasSunShadows && camera.Lighting.CastsShadows && !camera.IsOrthographic;

    /// <summary>Whether the shadow of anything that moves may fall within the bounds.</summary>
    public bool MoversMayShade(Bounds bounds) => movers.MayShade(bounds);

    public void Update(Camera camera, ref SceneUniforms scene)
    {
        var (quality, eye, toSun) = (Quality.Current, camera.Object.Position, camera.Lighting.ToSun);
        var wide = quality.ShadowRange * MathF.Pow(RangeGrowth, Growths(eye.Y));
        var wideFrame = ShadowFrame.Around(eye, toSun, wide, wide * SceneryStep);
        scenery.Update(wideFrame, quality.ShadowPixels, camera.Mask, ofScenery: true);

        var (near, nearPixels) = (quality.ShadowRange * MoverShareOfRange, quality.ShadowPixels / 2);
        var ahead = eye + camera.Object.Forward * (near * MoverLead);
        var nearFrame = ShadowFrame.Around(ahead, toSun, near, 2 * near / nearPixels);
        movers.Update(nearFrame, nearPixels, camera.Mask, ofScenery: false);

        gl.Bind(Sampler.SceneryMap, scenery.Texture);
        gl.Bind(Sampler.MoverMap, movers.Texture);
        // The scenery's map may still be the last one while the next is drawn.
        var shown = scenery.Frame.Matrix;
        (scene.SceneryShadow, scene.MoverShadow) = (shown, nearFrame.Matrix);
        scene.ShadowFade = new Vector4(
            Vector3.Transform(eye, shown).AsVector2(),
            scenery.MetresPerPixel * NormalOffsetInPixels,
            movers.MetresPerPixel * NormalOffsetInPixels
        );
    }

    private static float Growths(float height) =>
        height < HighUp ? 0 : MathF.Min(MostGrowths, 1 + MathF.Floor(MathF.Log2(height / HighUp)));
}
